/*
 * Builds three small popups, one per method, all in the same way: a root, the popup's component, a
 * card, then the contents, with the parts the component works on assigned to its fields. Each is
 * marked to be destroyed when closed, and each call makes a new one. The first two can be
 * dismissed with a close button; the network popup only offers a retry.
 */
namespace KitchenDays.Content;

/// <summary>The small popups: coming soon, locked until a day, and the offline block.</summary>
public static class PopupTemplates
{
    public static MenuComingSoon ComingSoon()
    {
        var root = DialogParts.Root("MenuComingSoon");
        var menu = root.AddComponent<MenuComingSoon>();
        menu.DestroyWhenClosed = true;
        var (_, panel) = DialogParts.Card(root, new Vector2(820, 760), "Coming soon", Palette.ButtonOrange, 330);
        menu.ButtonClose = DialogParts.CloseButton(panel.transform);
        var pot = SampleUi.Image(panel.transform, "pot", new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(240, 240), UiSprites.Circle(), Palette.Cheese);
        DialogParts.Outlined(SampleUi.Label(pot.transform, "glyph", "!", 150, Palette.TextLight), 7);
        var text = SampleUi.Label(panel.transform, "text", "Our cooks are still working on this.\nCheck back after the next update!", 46, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(720, 160));
        // The text has its own line break, and wrapping also breaks a line that would be wider
        // than the 720 box.
        text.wrap = true;
        menu.LabelVersion = SampleUi.Label(panel.transform, "version", "Version", 36, Palette.Text.WithAlpha(0.6f), new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(700, 60));
        return menu;
    }

    public static MenuLockByLevel LockByLevel()
    {
        var root = DialogParts.Root("MenuLockByLevel");
        var menu = root.AddComponent<MenuLockByLevel>();
        menu.DestroyWhenClosed = true;
        // The header colour is 85% lavender and 15% button blue. The weights add up to 1, so the
        // mix stays within the range of the two colours, and lavender's alpha is set to 1 first so
        // that it does not make the header see-through.
        var (_, panel) = DialogParts.Card(root, new Vector2(820, 760), "Locked", Palette.Lavender.WithAlpha(1) * 0.85f + Palette.ButtonBlue * 0.15f, 330);
        menu.ButtonClose = DialogParts.CloseButton(panel.transform);
        var padlock = SampleUi.Image(panel.transform, "padlock", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(220, 200), FrameworkSprites.Outlined, Palette.JarLid);
        // The shackle's centre is 40 above the top edge of the body. At 150 high it reaches 35
        // down into the body, so the two join without a gap.
        SampleUi.Image(padlock.transform, "shackle", new Vector2(0.5f, 1), new Vector2(0, 40), new Vector2(150, 150), FrameworkSprites.Hoop, Palette.Outline);
        SampleUi.Image(padlock.transform, "hole", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50), UiSprites.Circle(), Palette.Outline);
        menu.TextLevel = SampleUi.Label(panel.transform, "day", "Unlock on\n day 4", 66, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(720, 200));
        return menu;
    }

    /// <summary>
    /// There is no close button on this popup, so the player's only control is "Try again".
    /// </summary>
    public static PopupNetworkRequire NetworkRequire()
    {
        var root = DialogParts.Root("PopupNetworkRequire");
        var popup = root.AddComponent<PopupNetworkRequire>();
        popup.DestroyWhenClosed = true;
        var (_, panel) = DialogParts.Card(root, new Vector2(840, 820), "No internet", Palette.ButtonOrange);
        // The description and the "Checking..." text are two full-size holders on the same card.
        // They cover the same area, so only one should be active at a time; the description is the
        // one shown first.
        var description = new GameObject("description", panel.transform);
        SampleUi.Stretch(description);
        var wifi = SampleUi.Image(description.transform, "wifi", new Vector2(0.5f, 0.5f), new Vector2(0, 130), new Vector2(220, 220), FrameworkSprites.Hoop, Palette.ButtonBlue);
        SampleUi.Image(wifi.transform, "dot", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60), UiSprites.Circle(), Palette.ButtonBlue);
        var text = SampleUi.Label(description.transform, "text", "Please connect to the internet\nto keep cooking.", 46, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(720, 150));
        text.wrap = true;
        var checking = new GameObject("checking", panel.transform);
        SampleUi.Stretch(checking);
        SampleUi.Label(checking.transform, "text", "Checking...", 64, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(720, 150));
        checking.SetActive(false);
        popup.PanelDescription = description;
        popup.PanelChecking = checking;
        // The button hangs on the panel and not on either holder, so swapping the two does not
        // hide it.
        popup.ButtonCheck = SampleUi.Button(panel.transform, "check", "Try again", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(520, 150), 60);
        return popup;
    }
}
