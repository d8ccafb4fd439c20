namespace KitchenDays.Content;

/// <summary>
/// Placing helpers for steps the kitchen plays by itself: the task (not a big task, no bar: the player only
/// watches), its sound-and-puff cue, and kinematic props that can be freed.
/// </summary>
public static class ScriptedSteps
{
    public static T Task<T>(ModeBuilder m, Transform s, string name, MovingCamera view, Action<T> configure) where T : ModeTask, new() =>
        m.Task<T>(s, name, view, null, t =>
        {
            t.isBigTask = false;
            t.isUseProcessMenu = false;
            configure(t);
        });

    public static TaskCue Cue(ModeTask task, string? start, string? end = null, ParticleSystem? endBurst = null, ParticleSystem? startBurst = null)
    {
        var cue = task.gameObject.AddComponent<TaskCue>();
        cue.task = task;
        cue.startSound = start;
        cue.endSound = end;
        cue.endBurst = endBurst;
        cue.startBurst = startBurst;
        return cue;
    }

    public static Rigidbody Kinematic(GameObject go, Vector3 size, bool fallsWhenFreed = false)
    {
        go.AddComponent<BoxCollider>().size = size;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = fallsWhenFreed;
        return body;
    }

    /// <summary>An entry that cross-fades <paramref name="anim"/> to <paramref name="state"/> after <paramref name="delay"/>, with a one-shot sound.</summary>
    public static AnimationInfo Play(Animator? anim, string state, float delay = 0, string? sound = null, int layer = 0, float transition = 0.1f) => new()
    {
        Anim = anim,
        AnimationStateName = state,
        AnimationLayer = layer,
        DelayPlayAnimation = delay,
        TransitionTime = transition,
        SoundOneshotStartAnim = sound != null ? KitchenSoundBank.Clip(sound) : null,
    };

    /// <summary>Starts <paramref name="task"/>'s start (or end) with a call to <paramref name="method"/> on <paramref name="target"/>, copied with the template.</summary>
    public static EngineEventForTask OnStartCall(ModeTask task, Behaviour target, string method)
    {
        var relay = task.gameObject.AddComponent<EngineEventForTask>();
        relay.Task = task;
        relay.OnStartTask = new UiEvent();
        relay.OnStartTask.AddPersistentListener(target, method);
        return relay;
    }

    /// <summary>
    /// The day's watched steps ask for no interstitial when they end: an ad between two steps the kitchen plays by
    /// itself would cut into one motion. The player's own steps keep theirs.
    /// </summary>
    public static void NoAdsBetweenScriptedSteps(GameObject template)
    {
        foreach (var task in template.GetComponent<ModeManager>()!.ModeTasks)
            if (!task.isBigTask) task.IsIgnoreAds = true;
    }
}
