namespace KitchenDays.Content;

/// <summary>Sandboxes of the play scene frozen at a chosen moment: "GamePlayTask1".."GamePlayTask5" (part way through that task) and "GamePlayEnding".</summary>
public static class GamePlayShowcaseScene
{
    public const string EndingName = "GamePlayEnding";
    public const int MaxTask = 16;

    public static string TaskName(int task) => "GamePlayTask" + task;

    public static Action<SceneBuilder> Task(int task) => s =>
    {
        GamePlayScene.Build(s);
        s.Create<GamePlayShowcase>("showcase").taskIndex = task - 1;
    };

    public static void Ending(SceneBuilder s)
    {
        GamePlayScene.Build(s);
        s.Create<GamePlayShowcase>("showcase").toEnding = true;
    }
}
