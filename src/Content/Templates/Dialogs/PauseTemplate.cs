/*
 * Builds the pause card and returns its MenuPause with both buttons and the home scene's name
 * assigned. Create makes a new tree on each call, which fits a menu that is destroyed when it
 * closes.
 */
namespace KitchenDays.Content;

/// <summary>The pause card: a big green Resume and an orange Home, over the dimmed level. Destroyed on close.</summary>
public static class PauseTemplate
{
    public static MenuPause Create()
    {
        var root = DialogParts.Root("MenuPause");
        // A higher sorting order draws this canvas over those with a lower one. The line relies on
        // DialogParts.Root having put a Canvas on the root; without one it throws.
        root.GetComponent<Canvas>()!.sortingOrder = 30;
        var menu = root.AddComponent<MenuPause>();
        menu.DestroyWhenClosed = true;
        var (_, panel) = DialogParts.Card(root, new Vector2(820, 820), "Paused", Palette.ButtonBlue, 330);
        var cup = SampleUi.Image(panel.transform, "cup", new Vector2(0.5f, 0.5f), new Vector2(0, 175), new Vector2(200, 200), UiSprites.Circle(), Palette.Mint);
        DialogParts.Outlined(SampleUi.Label(cup.transform, "pause", "II", 110, Palette.TextLight), 6);
        SampleUi.Label(panel.transform, "hint", "Take a breath, the food will wait!", 44, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, 25), new Vector2(720, 70));
        menu.ButtonResume = SampleUi.Button(panel.transform, "resume", "Resume", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(0, 285), new Vector2(560, 140), 64);
        menu.ButtonQuit = SampleUi.Button(panel.transform, "quit", "Home", Palette.ButtonOrange, new Vector2(0.5f, 0), new Vector2(0, 115), new Vector2(560, 130), 60);
        // The menu is told which scene is home, so it needs no name of its own.
        menu.SceneHome = HomeLoopManager.HomeScene;
        return menu;
    }
}
