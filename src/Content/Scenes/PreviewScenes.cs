namespace KitchenDays.Content;

/// <summary>Sandboxes that show one of the loop's screens over its own scene: pause, ending, settings, congratulation.</summary>
public static class PreviewScenes
{
    public const string Pause = "PausePreview";
    public const string Ending = "EndingPreview";
    public const string Settings = "SettingsPreview";
    public const string Congrat = "CongratPreview";

    public static void BuildSettings(SceneBuilder s)
    {
        HomeScene.Build(s);
        s.Create<ScreenPreview>("preview").open = UIButtonSettings.OpenSettings;
    }

    public static void BuildCongrat(SceneBuilder s)
    {
        GamePlayScene.Build(s);
        var preview = s.Create<ScreenPreview>("preview");
        preview.afterFrames = 30;
        preview.open = () =>
        {
            NewIngredientCongratMenu.Show();
            NewIngredientCongratMenu.Instance?.Init(SharedContent.Food.Get("strawberry").Proto, null);
        };
    }

    public static void BuildPause(SceneBuilder s)
    {
        GamePlayScene.Build(s);
        s.Create<ScreenPreview>("preview").open = MenuPause.Show;
    }

    public static void BuildEnding(SceneBuilder s)
    {
        GamePlayScene.Build(s);
        var preview = s.Create<ScreenPreview>("preview");
        preview.afterFrames = 30;
        preview.open = () =>
        {
            SaveManager.Instance.IncreaseLevelTextId(); // as after a finished day
            ModeManager.Instance?.EndGameCamPoint?.SetActive(true);
            MenuInGame.Hide();
            MenuEnding.Show(GameStaticConfig.MoneyRewardPerGame);
        };
    }
}
