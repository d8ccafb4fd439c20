using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

/// <summary>Helpers to play one-task levels in the panel scene and find what their template spawned.</summary>
static class TaskScenes
{
    public static readonly Vector2 Middle = new(540, 960);

    /// <summary>Starts a level with one task (plus whatever else <paramref name="build"/> adds) and returns that task.</summary>
    public static T Play<T>(PanelRig rig, Action<GameObject, T>? build = null, GameIngredient[]? catalogue = null, params string[] unlocked)
        where T : ModeTask, new()
    {
        var level = PanelRig.Level((root, tasks) =>
        {
            var task = Levels.LevelRig.Task<T>(root, tasks, "task");
            build?.Invoke(root, task);
        });
        rig.Start(level, catalogue ?? [], unlocked);
        rig.host.RunFrames(1);
        return rig.spawner.CurrentMode!.GetComponentInChildren<T>()!;
    }

    public static GameObject Child(GameObject root, string name, Vector3 position)
    {
        var o = new GameObject(name, root.transform);
        o.transform.position = position;
        return o;
    }

    public static GameObject Find(PanelRig rig, string path) => rig.spawner.CurrentMode!.transform.Find(path)!.gameObject;

    public static List<GameEvents.CompleteTaskEvent> RecordCompletions()
    {
        var seen = new List<GameEvents.CompleteTaskEvent>();
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(seen.Add);
        return seen;
    }
}
