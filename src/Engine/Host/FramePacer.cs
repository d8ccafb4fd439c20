namespace KitchenDays.Engine;

/// <summary>
/// Decides how many fixed 60 Hz game frames to run before each drawn frame, so game time follows the clock whatever
/// the drawing rate: a slow draw runs more frames, a fast one none. A long stall runs at most
/// <see cref="maxStepsPerFrame"/> frames and forgets the rest, so catching up never spirals.
/// </summary>
public sealed class FramePacer
{
    /// <summary>How early a frame may come and still count: vsync intervals wobble around 1/60 s.</summary>
    const double Slack = 0.002;

    readonly IClock _clock;
    double _last;
    double _owed;
    bool _started;

    public FramePacer(IClock clock, int maxStepsPerFrame = 4)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxStepsPerFrame, 1);
        _clock = clock;
        this.maxStepsPerFrame = maxStepsPerFrame;
    }

    public int maxStepsPerFrame { get; }

    /// <summary>Clock time the cap threw away so far (stalls the game did not replay).</summary>
    public double droppedSeconds { get; private set; }

    /// <summary>Frames due since the last call; the first call gives one, so the first drawing has a frame.</summary>
    public int StepsDue()
    {
        double now = _clock.Now;
        if (!_started)
        {
            _started = true;
            _last = now;
            return 1;
        }
        _owed += Math.Max(0, now - _last);
        _last = now;
        int steps = (int)Math.Floor((_owed + Slack) / TimeState.FrameSeconds);
        if (steps > maxStepsPerFrame)
        {
            droppedSeconds += _owed - maxStepsPerFrame * TimeState.FrameSeconds;
            _owed = 0;
            return maxStepsPerFrame;
        }
        _owed -= steps * TimeState.FrameSeconds;
        return steps;
    }

    /// <summary>Runs the frames due on <paramref name="host"/> (stopping if it quits); returns how many ran.</summary>
    public int Run(GameHost host) => host.TickForOneDrawing(StepsDue());
}
