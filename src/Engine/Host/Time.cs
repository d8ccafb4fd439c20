namespace KitchenDays.Engine;

/// <summary>
/// Time of the running host. Each frame is 1/60 s of real time and <see cref="deltaTime"/> = 1/60 x <see cref="timeScale"/>;
/// physics runs fixed steps of <see cref="fixedDeltaTime"/> as many times as the scaled time needs (inside FixedUpdate
/// <see cref="deltaTime"/> reads the fixed step).
/// </summary>
public static class Time
{
    static TimeState S => GameHost.Current?.time ?? s_idle;
    static readonly TimeState s_idle = new();

    public static float deltaTime => S.inFixedStep ? S.fixedDeltaTime : S.deltaTime;
    public static float unscaledDeltaTime => S.unscaledDeltaTime;
    public static float smoothDeltaTime => deltaTime;
    /// <summary>Seconds of game time since the host started (at the start of this frame).</summary>
    public static float time => S.inFixedStep ? (float)S.fixedTimeExact : S.time;
    public static float unscaledTime => (float)S.unscaledTimeExact;
    public static float fixedTime => (float)S.fixedTimeExact;
    public static float fixedUnscaledDeltaTime => S.fixedDeltaTime;
    /// <summary>Seconds of the monotonic clock since the host started (moves with real time, or the fake clock in tests).</summary>
    public static float realtimeSinceStartup => (float)S.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => S.realtimeSinceStartup;
    /// <summary>Game time since the last scene load.</summary>
    public static float timeSinceLevelLoad => (float)(S.timeExact - S.levelLoadTime);
    public static int frameCount => (int)S.frameCount;
    public static bool inFixedTimeStep => S.inFixedStep;

    /// <summary>0 pauses game time (routines on real time, unscaled tweens and UI keep running); negative values are refused.</summary>
    public static float timeScale
    {
        get => S.timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) { Log.Error($"Time scale {value} refused: it must be 0 or more"); return; }
            S.timeScale = value;
        }
    }

    public static float fixedDeltaTime
    {
        get => S.fixedDeltaTime;
        set
        {
            if (!(value > 0f)) { Log.Error($"Fixed time step {value} refused: it must be above 0"); return; }
            S.fixedDeltaTime = value;
        }
    }

    /// <summary>What the window loop aims for; the simulation itself always steps 1/60 s per frame.</summary>
    public static int targetFrameRate
    {
        get => S.targetFrameRate;
        set => S.targetFrameRate = value;
    }
}
