namespace KitchenDays.Content;

/// <summary>Sandboxes that show one of the loop's screens over its own scene: pause, ending, settings, congratulation.</summary>
public static class PreviewScenes
{
    public const string Pause = "PausePreview";
    public const string Ending = "EndingPreview";
    public const string Settings = "SettingsPreview";
    public const string Congrat = "CongratPreview";
    public const string BugSmash = "BugSmashPreview";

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

    /// <summary>The bug-smash day playing itself for pictures: START, a wave walking in, the swatter striking, the black hole, the congratulation.</summary>
    public static void BuildBugSmash(SceneBuilder s)
    {
        LaunchOptions.level ??= BugSmashLevels.Day(new IngredientCatalogue());
        GamePlayScene.Build(s);
        s.Create<BugSmashShowcase>("showcase");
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
