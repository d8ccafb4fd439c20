using KitchenDays.Game.Tests.Levels;

namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>One task of a kind on a small play scene (HUD included), live at once, driven by the scripted pointer.</summary>
sealed class TaskRig<T> : IDisposable where T : ModeTask, new()
{
    public static readonly Vector2 Centre = new(540, 960);
    public readonly LevelRig rig = new();
    public readonly T task;
    public GameObject Root => task.transform.root.gameObject;

    /// <summary><paramref name="build"/> adds the rig's objects under the template root and sets the task's fields.</summary>
    public TaskRig(Action<GameObject, T> build)
    {
        var mode = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<T>(root, tasks, typeof(T).Name, t => build(root, t)));
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        task = rig.spawner.CurrentMode!.GetComponentInChildren<T>()!;
    }

    public GameHost Host => rig.host;
    public ScriptedPointer Pointer => rig.host.pointer!;
    public MenuInGame Hud => MenuInGame.Instance!;

    /// <summary>Plays every queued pointer step, then <paramref name="extra"/> frames more.</summary>
    public void Settle(int extra = 3)
    {
        Host.RunUntil(() => Pointer.idle, 2000);
        Host.RunFrames(extra);
    }

    public void Seconds(float s) => Host.RunFrames((int)MathF.Ceiling(s * 60));

    /// <summary>A child of the template root with an animator playing <paramref name="controller"/>.</summary>
    public static Animator Animated(GameObject root, string name, AnimatorController controller)
    {
        var go = new GameObject(name, root.transform);
        var a = go.AddComponent<Animator>();
        a.runtimeAnimatorController = controller;
        return a;
    }

    public void Dispose() => rig.Dispose();
}
