/*
 * Runs the game from its boot scene with LaunchOptions.developer off and then on, and drives the
 * developer overlay by taps, as a player would. The flag is static, so it is set before the rig
 * starts the game and reset in the finally block, or it would leak into later tests. The off case
 * returns once home shows neither a DevOverlay nor a PanelDebug; the on case goes on through the
 * home panels into a day.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;
using KitchenDays.Game.Tests.PlayLevels;

namespace KitchenDays.Game.Tests.DevTools;

/// <summary>The --dev switch: a DEV button in Home and the day that opens the developer panels; without it nothing is placed.</summary>
public class DevSwitchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switch_places_the_dev_button_in_home_and_the_day_and_its_panels_work(bool developer)
    {
        LaunchOptions.developer = developer;
        try
        {
            using var rig = new LoopRig();
            SceneManager.LoadScene(BootScene.Name);
            Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 600), "never reached home");
            rig.Frames(10);
            var overlay = EngineObject.FindObjectOfType<DevOverlay>(true);
            if (!developer)
            {
                Assert.True(overlay == null, "a normal run places no developer tools");
                Assert.Empty(EngineObject.FindObjectsOfType<PanelDebug>());
                return;
            }
            Assert.NotNull(overlay);
            Assert.All(overlay!.panels, p => Assert.False(p.activeSelf, p.name + " shows before the switch is pressed"));
            rig.Tap(overlay.toggleButton!);
            Assert.All(overlay.panels, p => Assert.True(p.activeSelf));
            // A known start makes the total exact: 5 plus the 1000 gained by one tap gives 1005.
            CurrencySystem.SetCurrency(0, 5);
            var debug = overlay.panels[0].GetComponent<PanelDebug>()!;
            // The finish button is null in home and tapped in the day below, so the same panel
            // type must cope with both.
            Assert.Null(debug.FinishLevelButton);
            rig.Tap(debug.GainMoneyButton!);
            Assert.Equal(1005, CurrencySystem.GetCurrency(0));
            rig.Tap(overlay.panels[2].GetComponent<HideAllUI>()!.hideUiButton!);
            Assert.Equal(0, MenuHome.Instance!.GetComponentInParent<MenuManager>()!.GetComponent<CanvasGroup>()!.alpha);
            rig.Tap(overlay.toggleButton!);
            Assert.All(overlay.panels, p => Assert.False(p.activeSelf));

            rig.Tap(MenuHome.Instance!.ButtonPlay!);
            Assert.True(rig.host.RunUntil(() => rig.Scene == GamePlayScene.Name && ModeManager.Instance != null, 600));
            rig.Frames(5);
            // Looked up again after the scene change instead of reusing the reference found in
            // home.
            overlay = EngineObject.FindObjectOfType<DevOverlay>(true)!;
            rig.Tap(overlay.toggleButton!);
            rig.Tap(overlay.panels[0].GetComponent<PanelDebug>()!.FinishLevelButton!);
            Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 600), "finishing the day from the panel shows its ending");
        }
        finally { LaunchOptions.Reset(); }
    }
}
