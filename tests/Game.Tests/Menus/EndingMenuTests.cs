/*
 * Checks the ending menu: what each button pays, when home is loaded, and when the likes and the
 * photo moment appear. Each test builds its own rig and scene, shows the menu, and moves time on
 * in steps placed around the moment under test. Money is read straight after the tap and again
 * later, which separates the payment from the coin animation that follows.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class EndingMenuTests
{
    /// <summary>
    /// The reward button pays three times the base, 125 * 3 = 375. An ad that is not watched to the
    /// end pays nothing and leaves the menu open for another try.
    /// </summary>
    public static TheoryData<string, bool, int, bool> Payments => new()
    {
        // button pressed (twice), rewarded ad watched to the end, coins paid, both buttons still usable
        { "skip", true, 125, false },
        { "reward", true, 375, false },
        { "reward", false, 0, true },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void Collecting_pays_once_at_once_and_returns_home(string pressed, bool watched, int paid, bool buttonsStay)
    {
        using var rig = new LoopRig();
        rig.ads.rewardGranted = watched;
        rig.Screens("EndingTest", EndingTemplate.Create());
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, 2); // the level end has already moved on to day 2
        MenuEnding.Show(GameStaticConfig.MoneyRewardPerGame);
        rig.Seconds(2.5f); // Skip fades in after two seconds
        var menu = MenuEnding.Instance!;
        Assert.Equal("125", menu.LabelMoney!.text);
        Assert.Equal("375", menu.LabelMoneyBonus!.text);
        Assert.Equal("Day 1", menu.LabelLevel!.text);

        var button = pressed == "skip" ? menu.ButtonSkip! : menu.ButtonReward!;
        // Recorded before the tap, to show that an unfinished ad neither removes nor doubles a
        // button's handlers.
        int skipListeners = menu.ButtonSkip!.onClick.listenerCount, rewardListeners = menu.ButtonReward!.onClick.listenerCount;
        rig.Tap(button);
        Assert.Equal(paid, CurrencySystem.GetCurrency(0)); // paid before the coins fly
        rig.Tap(button);
        rig.Seconds(2);

        Assert.Equal(paid, CurrencySystem.GetCurrency(0));
        Assert.Equal(buttonsStay ? "EndingTest" : MenuEnding.HomeScene, rig.Scene);
        // Skip asks for one interstitial; the reward button shows its own ad instead.
        Assert.Equal(pressed == "skip" ? 1 : 0, rig.ads.Count("inter"));
        if (buttonsStay)
        {
            Assert.True(menu.ButtonSkip!.IsInteractable() && menu.ButtonReward!.IsInteractable());
            Assert.Equal(skipListeners, menu.ButtonSkip.onClick.listenerCount);
            Assert.Equal(rewardListeners, menu.ButtonReward.onClick.listenerCount);
        }
    }

    [Fact]
    public void Home_is_loaded_a_second_and_three_quarters_after_the_payment_on_real_time()
    {
        using var rig = new LoopRig();
        rig.Screens("EndingTest", EndingTemplate.Create());
        MenuEnding.Show(125);
        rig.Seconds(2.5f);
        Time.timeScale = 0; // an ad or the pause must not hold the way home
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        // 1.6 seconds is still before the 1.75 second mark; the next 0.3 brings it to 1.9, just
        // past it.
        rig.Seconds(1.6f);
        Assert.Equal("EndingTest", rig.Scene);
        rig.Seconds(0.3f);
        Assert.Equal(MenuEnding.HomeScene, rig.Scene);
    }

    [Fact]
    public void The_likes_grow_and_the_photo_moment_is_announced_half_a_second_after_opening()
    {
        using var rig = new LoopRig();
        rig.Screens("EndingTest", EndingTemplate.Create());
        int shown = 0;
        EventManager.Instance.AddListener<GameEvents.OnMenuEndingShowup>(_ => shown++);
        MenuEnding.Show(125);
        rig.Seconds(0.4f);
        Assert.Equal(0, shown);
        Assert.False(MenuEnding.Instance!.StarAnim!.gameObject.activeSelf);
        rig.Seconds(1.2f);
        Assert.Equal(1, shown);
        Assert.True(MenuEnding.Instance!.StarAnim!.gameObject.activeSelf);
        var likes = MenuEnding.Instance.LabelLikes!.text;
        Assert.EndsWith(" LIKES", likes);
        // The slice drops the six characters of " LIKES", so "3000 LIKES" parses as 3000.
        int n = int.Parse(likes[..^6], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(n, 3000, 9999);
        Assert.Equal(1, rig.ads.Count("mrec"));
    }
}
