namespace KitchenDays.Game;

/// <summary>
/// The trip both smashing tasks send a tool on: to the tapped point in 0.3 s, the blow, then back home in 0.2 s
/// after a 0.4 s rest. The trip is not cancelled when its task ends; the task decides what an arrival counts.
/// </summary>
static class SmashToolTrip
{
    public const float Out = 0.3f;
    public const float Rest = 0.4f;
    public const float Back = 0.2f;
    public const float TapLock = 0.22f;

    /// <summary>Takes no further tap for <see cref="TapLock"/> seconds, so a burst of taps cannot pile up tools.</summary>
    public static void LockTaps(Target3DObjectTask task)
    {
        task.CanSelect = false;
        DOTween.Sequence().AppendInterval(TapLock).AppendCallback(() => task.CanSelect = true).SetTarget(task);
    }

    /// <summary>The tool that serves the next tap: <paramref name="index"/> wrapped round the list.</summary>
    public static SmashMeatToolBehavior? Next(List<SmashMeatToolBehavior?> tools, ref int index)
    {
        if (tools.Count == 0) return null;
        if (index >= tools.Count) index = 0;
        return tools[index];
    }

    public static void Send(SmashMeatToolBehavior tool, Vector3 point, Vector3 home, Action onArrive)
    {
        // A second tap during a trip sends the same tool on a second trip; both arrive and both count.
        var t = tool.transform;
        t.DOMove(point, Out).SetTarget(t).OnComplete(() =>
        {
            onArrive();
            t.DOMove(home, Back).SetDelay(Rest).SetTarget(t);
        });
    }
}
