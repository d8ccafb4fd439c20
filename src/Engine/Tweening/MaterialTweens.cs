namespace KitchenDays.Engine;

/// <summary>
/// Colour, alpha and float tweens of materials and sprites. A material is not an engine object, so these
/// tweens only end when killed or complete; kill them by the material (their target) when done with it.
/// </summary>
public static class MaterialTweens
{
    static T On<T>(this T tween, object target) where T : Tween
    {
        tween.target = target;
        return DOTween.Register(tween);
    }

    /// <summary>The main colour (the same as "_BaseColor").</summary>
    public static Tweener<Color> DOColor(this Material m, Color endValue, float duration) =>
        new Tweener<Color>(() => m.color, c => m.color = c, endValue, duration, TweenMaths.Color).On(m);

    public static Tweener<Color> DOColor(this Material m, Color endValue, string property, float duration) =>
        new Tweener<Color>(() => m.GetColor(property), c => m.SetColor(property, c), endValue, duration, TweenMaths.Color).On(m);

    public static Tweener<float> DOFade(this Material m, float endValue, float duration) =>
        new Tweener<float>(() => m.color.a, a => m.color = m.color.WithAlpha(a), endValue, duration, TweenMaths.Float).On(m);

    public static Tweener<float> DOFade(this Material m, float endValue, string property, float duration) =>
        new Tweener<float>(() => m.GetColor(property).a, a => m.SetColor(property, m.GetColor(property).WithAlpha(a)), endValue, duration, TweenMaths.Float).On(m);

    public static Tweener<float> DOFloat(this Material m, float endValue, string property, float duration) =>
        new Tweener<float>(() => m.GetFloat(property), v => m.SetFloat(property, v), endValue, duration, TweenMaths.Float).On(m);

    public static int DOKill(this Material m, bool complete = false) => DOTween.Kill(m, complete);

    public static Tweener<Color> DOColor(this SpriteRenderer r, Color endValue, float duration) =>
        new Tweener<Color>(() => r.color, c => r.color = c, endValue, duration, TweenMaths.Color).On(r);

    public static Tweener<float> DOFade(this SpriteRenderer r, float endValue, float duration) =>
        new Tweener<float>(() => r.color.a, a => r.color = r.color.WithAlpha(a), endValue, duration, TweenMaths.Float).On(r);
}
