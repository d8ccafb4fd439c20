/*
 * Runs the ads sample scene frame by frame through a full round: an interstitial, a rewarded ad
 * and then the banner. The test follows the mediation's open screen and the showcase's step text,
 * and checks that game time stops under the interstitial and runs again afterwards.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Services;

public sealed class AdsSampleSceneTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    private void Until(Func<bool> condition, string what)
    {
        // Gives up after 1800 frames. The condition is tested before each frame, so one that
        // already holds costs no time.
        for (int i = 0; i < 60 * 30 && !condition(); i++) rig.Frame();
        Assert.True(condition(), what);
    }

    [Fact]
    public void Test_ads_appear_over_the_kitchen_and_close()
    {
        rig.AnalyticsGate.Set();
        GameContent.Register();
        rig.Test.Load(AdsSampleScene.Name);
        var showcase = EngineObject.FindObjectOfType<AdsShowcase>()!;

        Until(() => rig.Mediation.OpenScreen != null, "an interstitial opens");
        Assert.Equal("Test Interstitial", rig.Mediation.OpenScreen!.title.text);
        Assert.Equal(SimulatedAdScreen.SortingOrder, rig.Mediation.OpenScreen.root.GetComponent<Canvas>()!.sortingOrder);
        Assert.Equal(0f, Time.timeScale);

        Until(() => rig.Mediation.OpenScreen == null, "the interstitial closes");
        rig.Frame(2);
        Assert.Equal(1f, Time.timeScale);

        Until(() => rig.Mediation.OpenScreen != null, "a rewarded ad opens");
        Assert.Equal("Test Rewarded", rig.Mediation.OpenScreen!.title.text);
        // The step text is overwritten as the show goes on, so the grant must be awaited before
        // the banner.
        Until(() => showcase.step == "rewarded: granted", "the reward is granted");
        Until(() => showcase.step == "banner", "the rewarded ad closes and the banner shows");
        Assert.True(rig.Mediation.IsViewVisible(MediationAdFormat.Banner, RemoteAdsChanger.ActiveConfig().BannerAdUnitId));
        Assert.Equal(1f, Time.timeScale);
    }
}
