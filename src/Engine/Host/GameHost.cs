namespace KitchenDays.Engine;

/// <summary>
/// Runs the game headless, one fixed 60 Hz frame per <see cref="Tick"/>. Frame order: input snapshot, pending Starts,
/// fixed steps (systems' OnFixedStep, FixedUpdate, WaitForFixedUpdate routines), Update, routines, systems' OnAnimate,
/// LateUpdate, systems' OnTweens, end of frame (WaitForEndOfFrame routines, systems' OnEndOfFrame, deferred destroys,
/// scene loads), settings flush. Static facades (Time, Input, SceneManager, Screen, Application, Log, Settings) read
/// <see cref="Current"/>, the host created last. Dispose it to destroy everything.
/// </summary>
public sealed class GameHost : IDisposable
{
    static GameHost? s_current;

    /// <summary>The host the static facades read (the one created last, until disposed).</summary>
    public static GameHost? Current => s_current;

    readonly List<HostSystem> _systems = new();
    readonly Dictionary<Type, HostSystem> _systemsByType = new();
    HostSystem[] _ordered = [];
    readonly FakeClock? _drivenClock;
    readonly double _clockStart;
    readonly List<string> _openedUrls = new();
    readonly GameHost? _previous;
    internal bool disposing;

    internal readonly TimeState time = new();
    internal readonly Lifecycle lifecycle;
    internal readonly RoutineScheduler routines;
    internal readonly SceneStore scenes;
    internal readonly InputState input = new();
    internal readonly GameRandom random;
    internal bool logEnabled = true;
    internal bool inFrame;

    public HostOptions options { get; }
    public IClock clock { get; }
    public IWallClock wallClock { get; }
    public IInputSource inputSource { get; }
    public ILogSink logSink { get; }
    public SettingsStore settings { get; }
    public string dataFolder { get; }
    public int screenWidth { get; private set; }
    public int screenHeight { get; private set; }
    public float screenDpi { get; set; } = 96f;
    public bool isFocused { get; private set; } = true;
    public bool isPaused { get; private set; }
    public bool isQuitting { get; private set; }
    public bool isDisposed { get; private set; }
    /// <summary>The connection the device reports; tests switch it to try the offline paths.</summary>
    public NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>The test pointer when the input source is one (else null).</summary>
    public ScriptedPointer? pointer => inputSource as ScriptedPointer;
    /// <summary>The captured log when the sink is a capture sink (else null).</summary>
    public CaptureLogSink? capturedLog => logSink as CaptureLogSink;
    /// <summary>The fake clock when the host runs on one (else null).</summary>
    public FakeClock? fakeClock => clock as FakeClock;
    public FakeWallClock? fakeWallClock => wallClock as FakeWallClock;

    /// <summary>URLs the game asked to open.</summary>
    public IReadOnlyList<string> openedUrls => _openedUrls;

    public event Action? quitRequested;

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        this.options = options;
        clock = options.clock ?? new FakeClock();
        if (clock is FakeClock fc && options.driveFakeClock) _drivenClock = fc;
        wallClock = options.wallClock ?? new FakeWallClock(new DateTime(2026, 1, 5, 10, 0, 0), clock);
        inputSource = options.input ?? new NullInputSource();
        logSink = options.logSink ?? new ConsoleLogSink();
        screenWidth = Math.Max(1, options.screenWidth);
        screenHeight = Math.Max(1, options.screenHeight);
        random = new GameRandom(options.seed ?? System.Random.Shared.Next());
        dataFolder = DataFolder.Resolve(options.dataFolder);
        _clockStart = clock.Now;

        lifecycle = new Lifecycle(this);
        routines = new RoutineScheduler(this);
        scenes = new SceneStore(this);
        _previous = s_current;
        s_current = this;
        try { Directory.CreateDirectory(dataFolder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still runs; saving reports its own failures.
            Log.Error($"Data folder {dataFolder} cannot be created: {e.Message}");
        }
        settings = new SettingsStore(dataFolder);
    }

    // ---- systems --------------------------------------------------------------------------------------------

    /// <summary>The host's system of that type, created and registered on first use.</summary>
    public T GetSystem<T>() where T : HostSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var sys = new T { host = this };
        _systemsByType[typeof(T)] = sys;
        _systems.Add(sys);
        _ordered = [.. _systems.Select((x, i) => (x, i)).OrderBy(p => p.x.Order).ThenBy(p => p.i).Select(p => p.x)];
        sys.OnRegistered();
        return sys;
    }

    /// <summary>The system of that type if one was registered.</summary>
    public T? FindSystem<T>() where T : HostSystem => _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    internal void NotifySceneUnloaded(Scene scene)
    {
        foreach (var s in _ordered)
        {
            try { s.OnSceneUnloaded(scene); } catch (Exception e) { Lifecycle.Report(this, e, null); }
        }
    }

    // ---- frames ---------------------------------------------------------------------------------------------

    /// <summary>Runs one frame.</summary>
    /// <summary>
    /// The drawn frame the current game frame belongs to. A paced window runs several game frames before one
    /// drawing (see <see cref="FramePacer"/>); without pacing every game frame counts as its own drawing.
    /// </summary>
    public long drawing { get; private set; }
    bool _paced;

    /// <summary>Runs <paramref name="steps"/> game frames as the catch-up of one drawing.</summary>
    internal int TickForOneDrawing(int steps)
    {
        drawing++;
        _paced = true;
        int ran = 0;
        try
        {
            while (ran < steps && !isQuitting) { Tick(); ran++; }
        }
        finally { _paced = false; }
        return ran;
    }

    public void Tick()
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (!_paced) drawing++;
        s_current = this;
        inFrame = true;
        try
        {
            BeginFrame();
            input.Poll(inputSource);
            lifecycle.RunPendingStarts();
            FixedSteps();
            RunBehaviours(lifecycle.updates, Hooks.Update);
            routines.RunFrame();
            RunSystems(Phase.Animate);
            RunBehaviours(lifecycle.lateUpdates, Hooks.LateUpdate);
            RunSystems(Phase.Tweens);
            routines.RunEndOfFrame();
            RunSystems(Phase.EndOfFrame);
            lifecycle.ProcessDestroys();
            scenes.AdvanceLoads();
        }
        finally
        {
            inFrame = false;
            time.inFixedStep = false;
        }
        settings.FlushIfDue();
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && !isQuitting; i++) Tick();
    }

    /// <summary>Runs as many frames as <paramref name="seconds"/> of real time hold (rounded up).</summary>
    public void RunSeconds(float seconds) => RunFrames((int)Math.Ceiling(seconds * 60.0 - 1e-6));

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each frame); false if it never did within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }

    void BeginFrame()
    {
        _drivenClock?.Advance(TimeState.FrameSeconds);
        time.realtimeSinceStartup = clock.Now - _clockStart;
        time.frameCount++;
        time.unscaledDeltaTime = (float)TimeState.FrameSeconds;
        time.deltaTime = (float)(TimeState.FrameSeconds * time.timeScale);
        time.unscaledTimeExact += TimeState.FrameSeconds;
        time.timeExact += TimeState.FrameSeconds * time.timeScale;
        time.fixedAccumulator += TimeState.FrameSeconds * time.timeScale;
    }

    void FixedSteps()
    {
        double step = time.fixedDeltaTime;
        // A cap keeps a huge time scale from stalling the frame.
        for (int n = 0; time.fixedAccumulator >= step - 1e-9 && n < 50; n++)
        {
            time.fixedAccumulator -= step;
            time.fixedStepCount++;
            time.fixedTimeExact += step;
            time.inFixedStep = true;
            try
            {
                RunSystems(Phase.FixedStep);
                RunBehaviours(lifecycle.fixedUpdates, Hooks.FixedUpdate);
                routines.RunFixed();
            }
            finally { time.inFixedStep = false; }
        }
        if (time.fixedAccumulator > step * 50) time.fixedAccumulator = 0;
    }

    void RunBehaviours(BehaviourList list, Hooks hook)
    {
        list.Compact();
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var b = list[i];
            if (b is null || b._destroyed || !b._enableCalled) continue;
            if (!b._startCalled)
            {
                lifecycle.EnsureStarted(b);
                if (b._destroyed || !b._enableCalled) continue;
            }
            try
            {
                switch (hook)
                {
                    case Hooks.Update: b.CallUpdate(); break;
                    case Hooks.LateUpdate: b.CallLateUpdate(); break;
                    default: b.CallFixedUpdate(); break;
                }
            }
            catch (Exception e) { Lifecycle.Report(this, e, b); }
        }
    }

    enum Phase { FixedStep, Animate, Tweens, EndOfFrame }

    void RunSystems(Phase phase)
    {
        var systems = _ordered;   // a system registered during the pass joins from the next pass
        for (int i = 0; i < systems.Length; i++)
        {
            var s = systems[i];
            try
            {
                switch (phase)
                {
                    case Phase.FixedStep: s.OnFixedStep(time.fixedDeltaTime); break;
                    case Phase.Animate: s.OnAnimate(time.deltaTime, time.unscaledDeltaTime); break;
                    case Phase.Tweens: s.OnTweens(time.deltaTime, time.unscaledDeltaTime); break;
                    default: s.OnEndOfFrame(); break;
                }
            }
            catch (Exception e) { Lifecycle.Report(this, e, null); }
        }
    }

    // ---- application --------------------------------------------------------------------------------------

    public void SetScreenSize(int width, int height)
    {
        screenWidth = Math.Max(1, width);
        screenHeight = Math.Max(1, height);
    }

    /// <summary>Window focus changed (the desktop's stand-in for foreground/background): behaviours get OnApplicationFocus.</summary>
    public void SetFocus(bool focused)
    {
        if (isFocused == focused) return;
        isFocused = focused;
        Broadcast(Hooks.ApplicationFocus, b => b.CallApplicationFocus(focused));
    }

    /// <summary>The app was paused or resumed (minimised, or a full-screen ad): behaviours get OnApplicationPause.</summary>
    public void SetPaused(bool paused)
    {
        if (isPaused == paused) return;
        isPaused = paused;
        Broadcast(Hooks.ApplicationPause, b => b.CallApplicationPause(paused));
        if (paused) settings.Flush();
    }

    void Broadcast(Hooks hook, Action<Behaviour> call)
    {
        var prev = s_current;
        s_current = this;
        try
        {
            foreach (var b in lifecycle.EnabledBehaviours())
            {
                if (b._destroyed || (b.hooks & hook) == 0) continue;
                try { call(b); } catch (Exception e) { Lifecycle.Report(this, e, b); }
            }
        }
        finally { s_current = prev ?? this; }
    }

    /// <summary>Asks the program to end: behaviours get OnApplicationQuit, settings are written, <see cref="isQuitting"/> turns true.</summary>
    public void Quit()
    {
        if (isQuitting || isDisposed) return;
        isQuitting = true;
        Broadcast(Hooks.ApplicationQuit, b => b.CallApplicationQuit());
        settings.Flush();
        quitRequested?.Invoke();
    }

    internal void OpenUrl(string url)
    {
        _openedUrls.Add(url);
        if (options.openUrl is { } open)
        {
            try { open(url); } catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>Writes settings, destroys every object (so stored references read null), and releases the systems.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        var prev = s_current;
        s_current = this;
        disposing = true;
        try
        {
            settings.Flush();
            scenes.DestroyAll();
            routines.Clear();
            lifecycle.Clear();
            // OnDisable/OnDestroy handlers may save too.
            settings.Flush();
            foreach (var s in _ordered)
            {
                try { s.OnDispose(); } catch (Exception e) { Log.Exception(e); }
            }
        }
        finally
        {
            isDisposed = true;
            // A host made inside another's test hands the facades back to the one that was current before it.
            s_current = !ReferenceEquals(prev, this) ? prev : _previous is { isDisposed: false } p ? p : null;
            if (options.deleteDataFolderOnDispose)
            {
                try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            }
        }
    }
}
