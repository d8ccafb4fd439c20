namespace KitchenDays.Engine.Tests.Tweening;

/// <summary>A tween runner installed as the current one, stepped by hand in exact binary time steps.</summary>
public sealed class TweenTestRig : IDisposable
{
    public readonly TweenRunner Runner = new();
    public readonly List<Exception> Errors = new();
    readonly Func<TweenRunner?>? previousSource;
    readonly Action<Exception>? previousSink;
    readonly Func<object, bool>? previousCheck;

    public TweenTestRig()
    {
        previousSource = DOTween.RunnerSource;
        previousSink = TweenRunner.ExceptionSink;
        previousCheck = TweenRunner.DestroyedCheck;
        DOTween.RunnerSource = () => Runner;
        TweenRunner.ExceptionSink = Errors.Add;
        TweenRunner.DestroyedCheck = o => o is FakeTarget f && f.Destroyed;
    }

    /// <summary>Advances by <paramref name="seconds"/> in steps of <paramref name="dt"/> (scaled and unscaled alike unless told).</summary>
    public void Run(float seconds, float dt = 0.125f, float timeScale = 1f)
    {
        int frames = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < frames; i++) Runner.Update(dt * timeScale, dt);
    }

    public void Frame(float dt, float unscaledDt) => Runner.Update(dt, unscaledDt);

    public void Dispose()
    {
        DOTween.RunnerSource = previousSource;
        TweenRunner.ExceptionSink = previousSink;
        TweenRunner.DestroyedCheck = previousCheck;
    }
}

/// <summary>A stand-in animated object that can be "destroyed".</summary>
public sealed class FakeTarget
{
    public float Value;
    public bool Destroyed;
}
