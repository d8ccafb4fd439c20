/*
 * Builds the settings card and returns its MenuSettings. The switches are not assigned to the menu
 * but to a UIPanelSettings on the card, while the menu itself gets the close button and the
 * version label. Row makes one line of the card and returns the toggle for it.
 */
namespace KitchenDays.Content;

/// <summary>The settings card: sound, music and vibration switches, and the version line.</summary>
public static class SettingsTemplate
{
    public static MenuSettings Create()
    {
        var root = DialogParts.Root("MenuSettings");
        var menu = root.AddComponent<MenuSettings>();
        menu.DestroyWhenClosed = true;
        var (_, panel) = DialogParts.Card(root, new Vector2(860, 900), "Settings", Palette.ButtonBlue, 370);
        menu.ButtonClose = DialogParts.CloseButton(panel.transform);
        var switches = panel.gameObject.AddComponent<UIPanelSettings>();
        // Rows are 170 apart (190, 20, -150), which leaves 50 between the 120 high badges. Another
        // row needs a taller card or closer steps.
        switches.ToggleTweenSound = Row(panel.transform, "Sound", 190, Palette.ButtonOrange, UiGlyphs.Speaker());
        switches.ToggleTweenMusic = Row(panel.transform, "Music", 20, Palette.ButtonBlue, UiGlyphs.MusicNote());
        switches.ToggleTweenVibrate = Row(panel.transform, "Vibration", -150, Palette.ButtonGreen, UiGlyphs.Vibration());
        menu.LabelVersion = SampleUi.Label(panel.transform, "version", "Version", 38, Palette.Text.WithAlpha(0.6f), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(700, 60));
        return menu;
    }

    /// <summary>
    /// Lays out one row around height y: the badge spans x -360 to -240, the caption starts at
    /// -210, and the switch is centred at 260. The caption also names the row's objects, so it
    /// should differ from row to row.
    /// </summary>
    static ToggleTween Row(Transform panel, string caption, float y, Color color, Sprite glyph)
    {
        var badge = SampleUi.Image(panel, caption + " icon", new Vector2(0.5f, 0.5f), new Vector2(-300, y), new Vector2(120, 120), UiSprites.Circle(), color);
        SampleUi.Image(badge.transform, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(92, 92), glyph, Color.white).raycastTarget = false;
        SampleUi.Label(panel, caption, caption, 58, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(-40, y), new Vector2(340, 100), TextAnchor.MiddleLeft);
        var toggle = SampleUi.Switch(panel, caption + " switch", new Vector2(0.5f, 0.5f), new Vector2(260, y));
        // The ToggleTween goes on the switch's own object, and the caller stores it as the handle
        // to that setting.
        return toggle.gameObject.AddComponent<ToggleTween>();
    }
}
