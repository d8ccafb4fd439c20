namespace KitchenDays.Engine;

/// <summary>The arithmetic a tweened value type needs: add, subtract and scale.</summary>
internal abstract class TweenMath<T>
{
    public abstract T Add(T a, T b);
    public abstract T Sub(T a, T b);
    public abstract T Scale(T a, float k);
}

