using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Entry point of the tween engine for game code: generic value tweens, sequences and the
/// kill/complete/pause helpers by id or target. Works on the current host's tweens.
/// </summary>
public static class DOTween
{
    /// <summary>How the facade finds the current host's runner (set by the host; tests may set it directly).</summary>
    internal static Func<TweenRunner?>? RunnerSource = () =>
        GameHost.Current is { isDisposed: false } host ? host.GetSystem<TweenSystem>().runner : null;

    internal static TweenRunner Runner =>
        RunnerSource?.Invoke() ?? throw new InvalidOperationException("Tweens need a running game host.");

    static TweenRunner? RunnerOrNull => RunnerSource?.Invoke();

    internal static T Register<T>(T tween) where T : Tween
    {
        Runner.Add(tween);
        return tween;
    }

    public static Sequence Sequence() => Register(new Sequence());

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new Tweener<float>(getter, setter, endValue, duration, TweenMaths.Float));

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Register(new Tweener<int>(getter, setter, endValue, duration, TweenMaths.Int));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new Tweener<Vector2>(getter, setter, endValue, duration, TweenMaths.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new Tweener<Vector3>(getter, setter, endValue, duration, TweenMaths.Vector3));

    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        Register(new Tweener<Vector4>(getter, setter, endValue, duration, TweenMaths.Vector4));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new Tweener<Color>(getter, setter, endValue, duration, TweenMaths.Color));

    /// <summary>Tweens only the alpha of a colour value.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        To(() => getter().a, a => setter(getter().WithAlpha(a)), endAlpha, duration);

    /// <summary>Kills every tween with this id or target; returns how many. Completes them first when asked.</summary>
    public static int Kill(object idOrTarget, bool complete = false) => RunnerOrNull?.Kill(idOrTarget, complete) ?? 0;

    public static int KillAll(bool complete = false) => RunnerOrNull?.KillAll(complete) ?? 0;

    public static int Complete(object idOrTarget) => RunnerOrNull?.Complete(idOrTarget) ?? 0;

    public static int Pause(object idOrTarget) => RunnerOrNull?.Pause(idOrTarget) ?? 0;

    public static int Play(object idOrTarget) => RunnerOrNull?.Play(idOrTarget) ?? 0;

    public static int Restart(object idOrTarget) => RunnerOrNull?.Restart(idOrTarget) ?? 0;

    public static bool IsTweening(object idOrTarget, bool alsoPaused = false) => RunnerOrNull?.IsTweening(idOrTarget, alsoPaused) ?? false;

    public static List<Tween> TweensById(object id) => RunnerOrNull?.TweensById(id) ?? new List<Tween>();

    public static int TotalPlayingTweens() => RunnerOrNull?.PlayingCount ?? 0;

    public static int TotalActiveTweens() => RunnerOrNull?.ActiveCount ?? 0;
}
