/*
 * Plays one day to its last task and checks the knife skin offered at the serving spot, in three
 * cases: accepted without an ad screen, ignored, and accepted behind a simulated rewarded ad.
 * PlayerBot finishes the tasks while the offer must stay hidden, then the test taps or leaves the
 * button. An accepted knife has to show in the shop, on the serving table and back home, while an
 * ignored one leaves the default in place. Interstitials are closed in the waits, but the rewarded
 * ad is left for the test to finish.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>
/// The day that ends with a knife skin offered for a rewarded ad, played by the bot with the pointer from home:
/// tapping "FREE" makes the knife the player's on the serving table and at home; ignoring it changes nothing.
/// </summary>
public class SkinOfferDayTests
{
    const string Day = "Meatball Feast";

    static void CloseInterstitials(LoopRig rig)
    {
        var sdk = rig.Mediation;
        // The format check matters: this runs on every frame of a wait and would otherwise close
        // the rewarded ad before its countdown is finished.
        if (sdk.OpenScreen != null && sdk.OpenFormat == MediationAdFormat.Interstitial) sdk.Close();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_offer_shows_only_after_the_last_task_and_a_tap_on_free_gives_the_knife(bool accept, bool simulatedAds)
    {
        using var rig = new LoopRig(realAds: simulatedAds);
        DayFromHome.Start(rig, Day);
        bool Until(Func<bool> done, float seconds) => rig.host.RunUntil(() => { CloseInterstitials(rig); return done(); }, (int)(seconds * 60));
        var knives = ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Knife)!;
        var serve = ModeManager.Instance!.transform.Find("serving spot")!;
        var offerObject = serve.Find(SkinOffer.Name)!.gameObject;
        var servingKnife = serve.Find("serving knife")!.GetComponent<ItemShopSpawner>()!;
        // Establishes the starting point, so a later change of knife can be put down to the offer.
        Assert.StartsWith("knife_default", servingKnife.itemshop!.name);

        var bot = new PlayerBot(rig.host) { Tend = () => CloseInterstitials(rig) };
        foreach (var task in ModeManager.Instance.ModeTasks.ToList())
        {
            Assert.False(offerObject.activeSelf, "the offer showed while " + task.name + " was still to do");
            Assert.True(bot.Play(task), task.name + " could not be finished with the pointer");
        }
        var offer = offerObject.GetComponent<GetRandomShopItemInGame>()!;
        // The object being active is not enough; the item must also have been picked, as the
        // checks below read it.
        Assert.True(Until(() => offerObject.activeInHierarchy && offer.CurrentShopItem != null, 3), "the offer never showed");
        var offered = offer.CurrentShopItem!;
        Assert.False(offered.IsUnlocked());
        Assert.StartsWith(offered.Key, offer.SpawnItem!.name);
        Assert.True(offer.UnlockButton!.gameObject.activeInHierarchy);
        // Read before the tap and compared afterwards, to show that the knife cost no coins.
        int coins = CurrencySystem.GetCurrency(0);
        rig.Seconds(1); // a player reads the card first

        if (accept)
        {
            rig.Tap(offer.UnlockButton);
            if (simulatedAds)
            {
                Assert.True(Until(() => rig.Mediation.OpenScreen != null && rig.Mediation.OpenFormat == MediationAdFormat.Rewarded, 5), "no rewarded ad showed");
                rig.Seconds(ModeBuilder.OfferWait + 2); // a long ad: the day waits behind it, the ending does not come
                Assert.Null(MenuEnding.Instance);
                // The countdown is finished before the ad is closed, and frames run after each
                // step so the game can respond before the reward is checked.
                rig.Mediation.FinishCountdown();
                rig.Frames(3);
                rig.Mediation.Close();
                rig.Frames(5);
            }
            Assert.Equal(1, rig.ads.Count("reward"));
            Assert.True(offered.IsUnlocked());
            // The knife must be selected as well as unlocked, since the table and the home screen
            // show the current item.
            Assert.Equal(offered.Key, knives.GetCurrentItemId());
            Assert.False(offer.SpawnItem.activeSelf);
            Assert.False(offer.UnlockButton.gameObject.activeInHierarchy);
            Assert.StartsWith(offered.Key, servingKnife.itemshop!.name); // the gift lands on the table
            Assert.Equal(coins, CurrencySystem.GetCurrency(0));
        }
        Assert.True(Until(() => MenuEnding.Instance != null, 10), "no ending card");
        Assert.True(Until(() => !offerObject.activeSelf, 2), "the offer stayed under the ending card");
        // Covers both outcomes: unlocked after a tap, still locked when the offer was ignored.
        Assert.Equal(accept, offered.IsUnlocked());
        if (!accept) Assert.Equal(0, rig.ads.Count("reward"));

        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(Until(() => DayFromHome.AtHome(rig), 15), "did not return home");
        // Single requires exactly one knife spawner at home, so one left over from the play scene
        // would fail here.
        var homeKnife = EngineObject.FindObjectsOfType<ItemShopSpawner>().Single(s => s.ShopTypes == ShopTypesClass.ShopTypes.Knife);
        Assert.StartsWith(accept ? offered.Key : "knife_default", homeKnife.itemshop!.name);
    }
}
