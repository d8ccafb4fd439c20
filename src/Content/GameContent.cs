/*
 * Feeds the scene list to SceneManager and keeps a matching list of names for callers to read.
 * Register empties that list, gives the simulated ad screen its sprites, then passes each scene
 * through Add, which records it in both places. PrepareArt is a separate early step that only
 * starts picture drawing and registers nothing.
 */
namespace KitchenDays.Content;

/// <summary>The content entry point: registers every scene with the running host, in build order.</summary>
public static class GameContent
{
    /// <summary>
    /// Shared static state, changed only by Register and Add; sceneNames is a live view of it, not
    /// a snapshot.
    /// </summary>
    static readonly List<string> Names = [];

    /// <summary>Names registered by the last <see cref="Register"/>, in build order.</summary>
    public static IReadOnlyList<string> sceneNames => Names;

    /// <summary>
    /// Starts drawing the first scenes' procedural pictures (ingredient icons, shop skin pictures) on worker threads;
    /// called at launch, so they are drawn while the window opens.
    /// </summary>
    public static void PrepareArt()
    {
        IngredientCatalogue.PrepareIcons();
        ShopPreviewIcons.Prepare();
    }

    public static void Register()
    {
        // Without this, a second call would list each name twice.
        Names.Clear();
        // The ad screen takes its shapes through static style fields, filled here before any scene
        // is registered.
        SimulatedAdScreen.Style.card = UiSprites.RoundedPanel();
        SimulatedAdScreen.Style.pill = UiSprites.RoundedFill();
        SimulatedAdScreen.Style.circle = UiSprites.Circle();
        Add(BootScene.Name, BootScene.Build);
        // Home also hands over a list of preparation actions; the other direct calls here go
        // through the overload that passes an empty one.
        Add(HomeScene.Name, HomeScene.Build, HomeScene.Prepare);
        Add("DemoKitchen", DemoKitchenScene.Build);
        Add(RenderCheckScene.Name, RenderCheckScene.Build);
        Add(FrameworkSampleScene.Name, FrameworkSampleScene.Build);
        Add(FrameworkSampleMenuScene.Name, FrameworkSampleMenuScene.Build);
        Add(GamePlayScene.Name, GamePlayScene.Build);
        Add(DecorationScene.Name, DecorationScene.Build);
        Add(DecorationShowcase.Name, DecorationShowcase.Build);
        // Tasks count from 1 up to and including MaxTask, and Task(task) returns the build action
        // for that number.
        for (int task = 1; task <= GamePlayShowcaseScene.MaxTask; task++) Add(GamePlayShowcaseScene.TaskName(task), GamePlayShowcaseScene.Task(task));
        Add(GamePlayShowcaseScene.EndingName, GamePlayShowcaseScene.Ending);
        Add(AdsSampleScene.Name, AdsSampleScene.Build);
        Add(AdsSampleScene.InterstitialName, AdsSampleScene.BuildInterstitial);
        Add(AdsSampleScene.BoardName, AdsSampleScene.BuildBoard);
        Add(ServiceSampleBoards.ServicesName, ServiceSampleBoards.BuildServices);
        Add(PreviewScenes.Pause, PreviewScenes.BuildPause);
        Add(PreviewScenes.Ending, PreviewScenes.BuildEnding);
        Add(PreviewScenes.Settings, PreviewScenes.BuildSettings);
        Add(PreviewScenes.Congrat, PreviewScenes.BuildCongrat);
        // Receives Add itself, so the scenes it registers also enter Names, at this point in the
        // order.
        HomeMetaPreviews.Register(Add);
        Add(WorkshopScene.Name, WorkshopScene.Build);
        Add(SliceWorkshopScene.Name, SliceWorkshopScene.Build);
        Add(BreakWorkshopScene.Name, BreakWorkshopScene.Build);
        Add(PreviewScenes.BugSmash, PreviewScenes.BuildBugSmash);
        Add(DevTestsScene.Name, DevTestsScene.Build);
        Add(FractureDemoScene.Name, FractureDemoScene.Build);
        Add(MeshSplitTestsScene.Name, MeshSplitTestsScene.Build);
    }

    static void Add(string name, Action<SceneBuilder> build) => Add(name, build, []);

    static void Add(string name, Action<SceneBuilder> build, IReadOnlyList<Action> prepare)
    {
        // The name is listed only after registration returns, so a registration that throws leaves
        // no entry behind.
        SceneManager.Register(name, build, prepare);
        Names.Add(name);
    }
}
