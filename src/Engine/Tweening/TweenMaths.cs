/*
 * Supplies the stateless arithmetic that lets one generic tweener animate several value types.
 * Tweener<T> keeps one of these objects: at startup it calls Sub to get the change from start to
 * end, after Add when the end is relative, and on later steps it computes Add(start, Scale(change,
 * progress)). The instances hold no fields, so tweens of the same type can share one.
 */
namespace KitchenDays.Engine;

/// <summary>The arithmetic of each value type tweens support.</summary>
internal static class TweenMaths
{
    public static readonly TweenMath<float> Float = new FloatMath();
    public static readonly TweenMath<int> Int = new IntMath();
    public static readonly TweenMath<System.Numerics.Vector2> Vector2 = new Vector2Math();
    public static readonly TweenMath<System.Numerics.Vector3> Vector3 = new Vector3Math();
    public static readonly TweenMath<System.Numerics.Vector4> Vector4 = new Vector4Math();
    public static readonly TweenMath<Color> Color = new ColorMath();

    sealed class FloatMath : TweenMath<float>
    {
        public override float Add(float a, float b) => a + b;
        public override float Sub(float a, float b) => a - b;
        /// <summary>
        /// The factor is not limited to 0..1: an incremental tween halfway through its third loop
        /// passes 2.5, and overshooting eases go past either end.
        /// </summary>
        public override float Scale(float a, float k) => a * k;
    }

    /// <summary>Whole numbers round to nearest (away from zero on halves) so a count shows every value.</summary>
    sealed class IntMath : TweenMath<int>
    {
        public override int Add(int a, int b) => a + b;
        public override int Sub(int a, int b) => a - b;
        /// <summary>
        /// Rounds the scaled change, not the final value: 10 to 5 at half gives -2.5, so -3, and
        /// shows 7. Multiplying as double keeps large ints exact, which float cannot do above
        /// 16,777,216.
        /// </summary>
        public override int Scale(int a, float k) => (int)System.Math.Round((double)a * k, MidpointRounding.AwayFromZero);
    }

    sealed class Vector2Math : TweenMath<System.Numerics.Vector2>
    {
        public override System.Numerics.Vector2 Add(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => a + b;
        public override System.Numerics.Vector2 Sub(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => a - b;
        public override System.Numerics.Vector2 Scale(System.Numerics.Vector2 a, float k) => a * k;
    }

    sealed class Vector3Math : TweenMath<System.Numerics.Vector3>
    {
        public override System.Numerics.Vector3 Add(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => a + b;
        public override System.Numerics.Vector3 Sub(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => a - b;
        public override System.Numerics.Vector3 Scale(System.Numerics.Vector3 a, float k) => a * k;
    }

    sealed class Vector4Math : TweenMath<System.Numerics.Vector4>
    {
        public override System.Numerics.Vector4 Add(System.Numerics.Vector4 a, System.Numerics.Vector4 b) => a + b;
        public override System.Numerics.Vector4 Sub(System.Numerics.Vector4 a, System.Numerics.Vector4 b) => a - b;
        public override System.Numerics.Vector4 Scale(System.Numerics.Vector4 a, float k) => a * k;
    }

    sealed class ColorMath : TweenMath<Engine.Color>
    {
        public override Engine.Color Add(Engine.Color a, Engine.Color b) => a + b;
        /// <summary>
        /// Differences may be negative and must stay so: a channel going from 1 to 0.25 gives
        /// -0.75, and half of that added to the start gives 0.625. Alpha is treated like the other
        /// channels.
        /// </summary>
        public override Engine.Color Sub(Engine.Color a, Engine.Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
        public override Engine.Color Scale(Engine.Color a, float k) => a * k;
    }
}
