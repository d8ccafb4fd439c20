namespace KitchenDays.Engine;

/// <summary>The host's frame clock: a fixed 60 Hz frame scaled by timeScale, and the fixed physics steps it holds.</summary>
internal sealed class TimeState
{
    public const double FrameSeconds = 1.0 / 60.0;

    public long frameCount;
    public long fixedStepCount;
    public double timeExact, unscaledTimeExact, fixedTimeExact;
    public float deltaTime, unscaledDeltaTime;
    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;
    public int targetFrameRate = 60;
    public double realtimeSinceStartup;
    public double levelLoadTime;
    public double fixedAccumulator;
    public bool inFixedStep;

    public float time => (float)timeExact;
}
