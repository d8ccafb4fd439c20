namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// Plays tasks the way a player would, with the scripted pointer only: for each task kind, the moves that complete
/// it. Moves are made one at a time and the task is looked at again after each, so slow tasks simply get more moves.
/// </summary>
public static class PlayerBot
{
    public static readonly Vector2 Centre = new(540, 960);

    /// <summary>Plays <paramref name="task"/> until it completes; false when it does not within the moves allowed.</summary>
    public static bool Play(GameHost host, ModeTask task, int maxMoves = 120)
    {
        var p = host.pointer!;
        int moves = 0;
        for (int guard = 0; guard < 20000 && !task.IsCompleted && moves < maxMoves; guard++)
        {
            if (!task.canComplete)
            {
                host.RunFrames(1);
                continue;
            }
            if (!Move(host, task, moves++)) return false;
            host.RunUntil(() => p.idle, 3000);
            host.RunFrames(4);
        }
        return task.IsCompleted;
    }

    /// <summary>The live task of the running level, if any.</summary>
    public static ModeTask? LiveTask()
    {
        var driver = ModeManager.Instance;
        if (driver == null) return null;
        foreach (var t in driver.ModeTasks)
            if (t != null && t.canComplete && !t.IsCompleted) return t;
        return null;
    }

    /// <summary>Plays every task of the running level until the last one has completed.</summary>
    public static bool PlayLevel(GameHost host, int maxFrames = 60 * 120)
    {
        var driver = ModeManager.Instance;
        if (driver == null) return false;
        var last = driver.ModeTasks[^1];
        for (int frame = 0; frame < maxFrames && !last.IsCompleted; frame++)
        {
            var live = LiveTask();
            if (live == null)
            {
                host.RunFrames(1);
                continue;
            }
            if (!Play(host, live)) return false;
        }
        return last.IsCompleted;
    }

    /// <summary>One move of the kind's play. False for a kind the bot does not know.</summary>
    static bool Move(GameHost host, ModeTask task, int move)
    {
        var p = host.pointer!;
        switch (task)
        {
            case DoughPizzaTask dough:
                // Four strokes lift the dough; a stroke down once it is up beats it down.
                if (dough.isLift)
                {
                    host.RunFrames(35);
                    Stroke(p, up: false);
                    host.RunFrames(70);
                }
                else Stroke(p, up: move % 2 == 0);
                return true;
            case TaskModeByInput input:
                Gesture(p, input, move);
                return true;
            case TimeTask:
                host.RunFrames(60);
                return true;
            default:
                return false;
        }
    }

    static void Gesture(ScriptedPointer p, TaskModeByInput task, int move)
    {
        var c = Centre;
        switch (task.touchInput)
        {
            case TouchInput.Click: p.Tap(c); break;
            case TouchInput.SwipeRight: p.Drag(c - new Vector2(300, 0), c + new Vector2(400, 0), 20); break;
            case TouchInput.SwipeLeft: p.Drag(c + new Vector2(300, 0), c - new Vector2(400, 0), 20); break;
            case TouchInput.SwipeUp: p.Drag(c - new Vector2(0, 400), c + new Vector2(0, 500), 20); break;
            case TouchInput.SwipeDown: p.Drag(c + new Vector2(0, 400), c - new Vector2(0, 500), 20); break;
            case TouchInput.Hold: p.Hold(c, (int)(60 * (task.TotalProcess + 0.25f)) + 10); break;
            case TouchInput.Circular: p.Circle(c, 300, 3, 90); break;
            case TouchInput.UpDown: Stroke(p, up: move % 2 == 1); break;
        }
    }

    static void Stroke(ScriptedPointer p, bool up)
    {
        var c = Centre;
        var from = up ? c - new Vector2(0, 300) : c + new Vector2(0, 300);
        var to = up ? c + new Vector2(0, 300) : c - new Vector2(0, 300);
        p.Drag(from, to, 12);
        p.Wait(2);
    }
}
