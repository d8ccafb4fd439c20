/*
 * Builds tweens for UI components from a getter and a setter that capture the component. Each
 * method passes its new tweener through On, which records the component as target and registers
 * the tween. The getter is not read here but when the tween first passes its delay, so the start
 * value is whatever the component shows then.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Tweens of UI elements: colours and fades of graphics (images, texts), fills, canvas groups and rectangles.</summary>
public static class UiTweens
{
    static T On<T>(this T tween, Component target) where T : Tween
    {
        // The target lets the runner find the tween by component and end it silently once that
        // component is destroyed.
        tween.target = target;
        return DOTween.Register(tween);
    }

    public static Tweener<Color> DOColor(this Graphic g, Color endValue, float duration) =>
        new Tweener<Color>(() => g.color, c => g.color = c, endValue, duration, TweenMaths.Color).On(g);

    /// <summary>
    /// Rereads the colour on each write and replaces only alpha, so red, green and blue changed
    /// meanwhile are kept.
    /// </summary>
    public static Tweener<float> DOFade(this Graphic g, float endValue, float duration) =>
        new Tweener<float>(() => g.color.a, a => g.color = g.color.WithAlpha(a), endValue, duration, TweenMaths.Float).On(g);

    public static Tweener<float> DOFillAmount(this Image image, float endValue, float duration) =>
        new Tweener<float>(() => image.fillAmount, v => image.fillAmount = v, System.Math.Clamp(endValue, 0f, 1f), duration, TweenMaths.Float).On(image);

    public static Tweener<float> DOFade(this CanvasGroup group, float endValue, float duration) =>
        new Tweener<float>(() => group.alpha, a => group.alpha = a, endValue, duration, TweenMaths.Float).On(group);

    /// <summary>
    /// Snapping rounds only what is written; the tween calculates with unrounded values, so
    /// rounding errors do not build up. Halves go to the even number: 2.5 becomes 2, 3.5 becomes 4.
    /// </summary>
    public static Tweener<Vector2> DOAnchorPos(this RectTransform rt, Vector2 endValue, float duration, bool snapping = false) =>
        new Tweener<Vector2>(() => rt.anchoredPosition,
            snapping ? v => rt.anchoredPosition = new Vector2(MathF.Round(v.X), MathF.Round(v.Y)) : v => rt.anchoredPosition = v,
            endValue, duration, TweenMaths.Vector2).On(rt);

    /// <summary>
    /// Y is read back at each write, so a DOAnchorPosY tween can run on the same rectangle at once.
    /// </summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform rt, float endValue, float duration) =>
        new Tweener<float>(() => rt.anchoredPosition.X, x => rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y), endValue, duration, TweenMaths.Float).On(rt);

    public static Tweener<float> DOAnchorPosY(this RectTransform rt, float endValue, float duration) =>
        new Tweener<float>(() => rt.anchoredPosition.Y, y => rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, y), endValue, duration, TweenMaths.Float).On(rt);

    public static Tweener<Vector2> DOSizeDelta(this RectTransform rt, Vector2 endValue, float duration) =>
        new Tweener<Vector2>(() => rt.sizeDelta, v => rt.sizeDelta = v, endValue, duration, TweenMaths.Vector2).On(rt);

    /// <summary>
    /// The end value is passed on as given, without the 0..1 limit DOFillAmount applies.
    /// </summary>
    public static Tweener<float> DOValue(this Slider slider, float endValue, float duration) =>
        new Tweener<float>(() => slider.value, v => slider.value = v, endValue, duration, TweenMaths.Float).On(slider);
}
