/*
 * Each extension pairs a getter and setter over one camera property with the matching
 * interpolation function, then sends the tweener through On, which registers it with the current
 * runner and throws when there is none.
 */
namespace KitchenDays.Engine;

/// <summary>Camera zoom and colour tweens.</summary>
public static class CameraTweens
{
    static T On<T>(this T tween, Camera target) where T : Tween
    {
        // DOTween finds tweens by id or target, so this lets a kill or pause aimed at the camera
        // reach them.
        tween.target = target;
        return DOTween.Register(tween);
    }

    public static Tweener<float> DOFieldOfView(this Camera c, float endValue, float duration) =>
        new Tweener<float>(() => c.fieldOfView, v => c.fieldOfView = v, endValue, duration, TweenMaths.Float).On(c);

    public static Tweener<float> DOOrthoSize(this Camera c, float endValue, float duration) =>
        new Tweener<float>(() => c.orthographicSize, v => c.orthographicSize = v, endValue, duration, TweenMaths.Float).On(c);

    public static Tweener<Color> DOColor(this Camera c, Color endValue, float duration) =>
        new Tweener<Color>(() => c.backgroundColor, v => c.backgroundColor = v, endValue, duration, TweenMaths.Color).On(c);
}
