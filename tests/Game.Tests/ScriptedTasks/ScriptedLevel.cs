/*
 * Builds and runs a two-task level around one task of type T, with static helpers for making the
 * points and bodies that the task refers to. The constructor lets the caller bind the task, starts
 * the rig, listens for completions and runs one frame, so a test begins with the level already
 * live. Tests then advance time, and disposing the level disposes the rig.
 */
using KitchenDays.Game.Tests.Levels;

namespace KitchenDays.Game.Tests.ScriptedTasks;

/// <summary>A level of one scripted task followed by a plain task, so a test can see whether the chain moved on.</summary>
sealed class ScriptedLevel<T> : IDisposable where T : ModeTask, new()
{
    public readonly LevelRig rig = new();
    public readonly T task;
    public readonly ModeTask next;
    /// <summary>
    /// Listening begins after rig.Start but before the first frame, so a completion raised in that
    /// frame is counted.
    /// </summary>
    public readonly List<GameEvents.CompleteTaskEvent> completions = new();
    public GameObject Root => task.transform.root.gameObject;

    public ScriptedLevel(Action<GameObject, T> build)
    {
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            LevelRig.Task<T>(root, tasks, "scripted", t => build(root, t));
            LevelRig.Task<ModeTask>(root, tasks, "next");
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(completions.Add);
        rig.host.RunFrames(1);
        var driver = rig.spawner.CurrentMode!.GetComponent<ModeManager>()!;
        // The cast relies on the scripted task having been added first.
        task = (T)driver.ModeTasks[0];
        next = driver.ModeTasks[1];
    }

    public static Transform Point(GameObject root, string name, Vector3 at)
    {
        var o = new GameObject(name, root.transform);
        o.transform.position = at;
        return o.transform;
    }

    public static Rigidbody Body(GameObject root, string name, Vector3 at, bool kinematic = true)
    {
        var o = Point(root, name, at).gameObject;
        o.AddComponent<BoxCollider>().size = new Vector3(0.1f);
        var body = o.AddComponent<Rigidbody>();
        body.isKinematic = kinematic;
        return body;
    }

    /// <summary>
    /// Takes a path from the mode's root, so a reparented object needs its new one, such as
    /// "tray/cup a".
    /// </summary>
    public Transform Find(string name) => rig.spawner.CurrentMode!.transform.Find(name)!;

    public void Seconds(float s) => rig.host.RunSeconds(s);

    public void Dispose() => rig.Dispose();
}
