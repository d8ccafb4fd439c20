namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// Plays the live task of a level with the scripted pointer the way a player would: a tap, a swipe across the
/// screen, a press held long enough, circles, or alternating up and down strokes, repeated until the task is done.
/// It also samples the HUD bar while the task is live, so tests can see the bar follow the gesture.
/// </summary>
sealed class PlayerBot(GameHost host)
{
    readonly ScriptedPointer pointer = host.pointer!;

    /// <summary>Runs on every frame the bot waits (for example to close a full-screen ad the way a player would).</summary>
    public Action? Tend { get; set; }

    /// <summary>Runs one game frame; the host's Tick unless a test paces frames its own way (a window loop).</summary>
    public Action? Step { get; set; }

    /// <summary>Highest HUD fill seen while the last played task was live.</summary>
    public float HighestFill { get; private set; }

    /// <summary>A level that ends itself (the bug-smash game) opens its ending while its task is still live.</summary>
    static bool LevelEnded => MenuEnding.Instance != null;

    /// <summary>Waits for <paramref name="task"/> to go live, then plays it until it completes (or its level has ended); false when neither happened.</summary>
    public bool Play(ModeTask task, float maxSeconds = 40)
    {
        HighestFill = 0;
        if (!Until(() => { Tend?.Invoke(); return task.canComplete || task.IsCompleted; }, (int)(maxSeconds * 60))) return false;
        int deadline = Time.frameCount + (int)(maxSeconds * 60);
        while (!task.IsCompleted && !LevelEnded && Time.frameCount < deadline)
        {
            Gesture(task);
            while (!pointer.idle && Time.frameCount < deadline)
            {
                Frames(1);
                Tend?.Invoke();
                Sample(task);
            }
            // A short pause between gestures, as a hand would take.
            Frames(2);
            Tend?.Invoke();
        }
        return task.IsCompleted || LevelEnded;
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

    /// <summary>Plays every task of the running level, in whatever order they go live, until the last one completed.</summary>
    public bool PlayLevel(float maxSeconds = 180)
    {
        var driver = ModeManager.Instance;
        if (driver == null || driver.ModeTasks.Count == 0) return false;
        var last = driver.ModeTasks[^1];
        int deadline = Time.frameCount + (int)(maxSeconds * 60);
        while (!last.IsCompleted && !LevelEnded && Time.frameCount < deadline)
        {
            var live = LiveTask();
            if (live == null)
            {
                Frames(1);
                Tend?.Invoke();
                continue;
            }
            if (!Play(live)) return false;
        }
        return last.IsCompleted || LevelEnded;
    }

    void Frames(int n)
    {
        for (int i = 0; i < n && !host.isQuitting; i++)
        {
            if (Step != null) Step();
            else host.Tick();
        }
    }

    bool Until(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frames(1);
        }
        return condition();
    }

    void Sample(ModeTask task)
    {
        var bar = MenuInGame.Instance?.processBar;
        if (bar != null && task.canComplete) HighestFill = Math.Max(HighestFill, bar.fillAmount);
    }

    void Gesture(ModeTask task)
    {
        float w = host.screenWidth, h = host.screenHeight;
        var centre = new Vector2(w / 2, h / 2);
        // Families with their own play (Bot/Plays) come first: many of them derive from the gesture kind.
        if (TaskPlays.TryQueue(host, pointer, task)) return;
        if (GenericTasks.GenericTaskPlays.TryQueue(pointer, task)) return;
        if (task is not TaskModeByInput input)
        {
            pointer.Tap(centre);
            return;
        }
        switch (input.touchInput)
        {
            case TouchInput.Click:
                pointer.Tap(centre);
                break;
            case TouchInput.SwipeRight:
                pointer.Drag(new Vector2(w * 0.15f, h / 2), new Vector2(w * 0.85f, h / 2), 24);
                break;
            case TouchInput.SwipeLeft:
                pointer.Drag(new Vector2(w * 0.85f, h / 2), new Vector2(w * 0.15f, h / 2), 24);
                break;
            case TouchInput.SwipeUp:
                pointer.Drag(new Vector2(w / 2, h * 0.3f), new Vector2(w / 2, h * 0.7f), 24);
                break;
            case TouchInput.SwipeDown:
                pointer.Drag(new Vector2(w / 2, h * 0.7f), new Vector2(w / 2, h * 0.3f), 24);
                break;
            case TouchInput.Hold:
                pointer.Hold(centre, (int)(input.TotalProcess * 60) + 20);
                break;
            case TouchInput.Circular:
                pointer.Circle(centre, w * 0.22f, 2, 90);
                break;
            case TouchInput.UpDown:
                // The next stroke that counts goes against the last one: down after an up, up after a down. It always starts
                // from the far side, so a stroke the task ignored (while it was busy) is simply made again.
                var high = new Vector2(w / 2, h * 0.62f);
                var low = new Vector2(w / 2, h * 0.38f);
                if (input.IsDown) pointer.Drag(low, high, 10);
                else pointer.Drag(high, low, 10);
                break;
        }
    }
}
