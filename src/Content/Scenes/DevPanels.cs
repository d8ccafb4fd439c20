/*
 * Builds the developer tools on a canvas of their own and hands each button to the component that
 * acts on it. PlaceIfDeveloper checks the launch switch and passes on to Place, which stacks three
 * panels down the left edge. The debug panel has one row more in a day, and its height sets where
 * the two panels under it go. Last, a DevOverlay on the canvas receives the DEV button and the
 * three panels.
 */
namespace KitchenDays.Content;

/// <summary>
/// The developer panels of Home and the day, placed only with the --dev switch: a small DEV button that shows the
/// debug panel (reload, coins, next or previous day, finish the day, unlock the shop, hide its buttons), the coin
/// cheat and the hide-the-interface switch. Each panel hides itself when it starts.
/// </summary>
public static class DevPanels
{
    public const string CanvasName = "Developer Panels";

    /// <summary>
    /// Without the switch nothing is created and the result is null, so a caller that wants the
    /// overlay must check it. Place itself makes no such test.
    /// </summary>
    public static DevOverlay? PlaceIfDeveloper(SceneBuilder s, MenuManager menus, bool inDay) =>
        LaunchOptions.developer ? Place(s, menus, inDay) : null;

    public static DevOverlay Place(SceneBuilder s, MenuManager menus, bool inDay)
    {
        var canvas = s.Create<Canvas>(CanvasName);
        canvas.sortingOrder = 900;
        var t = canvas.transform;
        // The interface the hide switch fades: every dialog lives under the menu manager.
        var uiRoot = menus.gameObject.GetComponent<CanvasGroup>() ?? menus.gameObject.AddComponent<CanvasGroup>();

        var left = new Vector2(0, 0.5f);
        int rows = inDay ? 6 : 5;
        // The first row sits 125 below the top, rows are 98 apart and 70 is extra room at the
        // bottom. In a day that gives 125 + 6 * 98 + 70 = 783, elsewhere 685. Centring the panel
        // at 760 - height / 2 keeps its top edge at 760 either way. A new row needs the row count
        // raised too.
        float height = 125 + rows * 98 + 70;
        var debug = SampleUi.Image(t, "debug panel", left, new Vector2(230, 760 - height / 2), new Vector2(400, height), FrameworkSprites.Panel, Color.white.WithAlpha(0.92f));
        var panel = debug.gameObject.AddComponent<PanelDebug>();
        panel.isActive = true;
        SampleUi.Label(debug.transform, "title", "Debug", 44, Palette.Text, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(360, 70));
        float y = -125;
        ExtendButton Row(string name, string caption, Color color)
        {
            var b = SampleUi.Button(debug.transform, name, caption, color, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(340, 84), 38);
            y -= 98;
            // Every button made by Row joins the panel's hide list; the Hide button is made
            // without Row and stays out of it.
            panel.ButtonUINeedToHide.Add(b.gameObject);
            return b;
        }
        panel.ResetButton = Row("reset", "Reload", Palette.ButtonBlue);
        panel.GainMoneyButton = Row("gain money", "+1000 coins", Palette.ButtonGreen);
        panel.nextLevelButton = Row("next level", "Next day", Palette.ButtonBlue);
        panel.prevLevelButton = Row("prev level", "Previous day", Palette.ButtonBlue);
        if (inDay) panel.FinishLevelButton = Row("finish level", "Finish day", Palette.ButtonOrange);
        panel.UnlockShopItem = Row("unlock shop", "Unlock shop", Palette.ButtonOrange);
        panel.HideDebug = SampleUi.Button(debug.transform, "hide debug", "Hide", Palette.ProgressFill, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(200, 66), 34);

        // The debug panel ends at 760 - height; going 80 lower leaves a gap of 20 above this
        // panel, which is 120 high. In a day the centre is 760 - 783 - 80 = -103.
        float below = 760 - height - 80;
        var cheat = SampleUi.Image(t, "cheat panel", left, new Vector2(230, below), new Vector2(400, 120), FrameworkSprites.Panel, Color.white.WithAlpha(0.92f));
        var money = cheat.gameObject.AddComponent<CheatMenuFunction>();
        money.CheatMoneyButton = SampleUi.Button(cheat.transform, "cheat money", "+10000 coins", Palette.ButtonGreen, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340, 84), 38);

        var hide = SampleUi.Image(t, "hide ui panel", left, new Vector2(230, below - 150), new Vector2(400, 130), FrameworkSprites.Panel, Color.white.WithAlpha(0.92f));
        var hideAll = hide.gameObject.AddComponent<HideAllUI>();
        hideAll.isActive = true;
        // The group is on the menu manager's object and not on this canvas, so fading the dialogs
        // leaves the developer buttons visible.
        hideAll.rootParentCanvas = uiRoot;
        hideAll.hideUiButton = SampleUi.Button(hide.transform, "hide ui", "Hide UI", Palette.ButtonOrange, new Vector2(0.5f, 0.5f), new Vector2(-75, 0), new Vector2(200, 84), 38);
        hideAll.dontDisableSomeUiToggle = SampleUi.Switch(hide.transform, "keep some", new Vector2(0.5f, 0.5f), new Vector2(100, 0));
        hideAll.dontDisableSomeUiToggle.isOn = false;

        var overlay = canvas.gameObject.AddComponent<DevOverlay>();
        overlay.toggleButton = SampleUi.Button(t, "dev button", "DEV", Palette.Outline, left, new Vector2(75, -560), new Vector2(120, 84), 36);
        overlay.panels.AddRange([debug.gameObject, cheat.gameObject, hide.gameObject]);
        return overlay;
    }
}
