/*
 * Holds one of three colour sources, with mode deciding which fields Evaluate reads. The
 * constructors and implicit conversions set mode together with its fields, so a plain Color or
 * Gradient can be assigned directly.
 */
namespace KitchenDays.Engine;

/// <summary>A particle colour: constant, random between two colours, or a gradient (over lifetime).</summary>
public struct MinMaxGradient
{
    public ParticleSystemGradientMode mode;
    public Color colorMin;
    public Color colorMax;
    /// <summary>
    /// Held by reference: copies of this struct share the same gradient, and editing its keys
    /// affects them all.
    /// </summary>
    public Gradient? gradient;

    public MinMaxGradient(Color color)
    {
        mode = ParticleSystemGradientMode.Color;
        colorMin = colorMax = color;
        gradient = null;
    }

    public MinMaxGradient(Color min, Color max)
    {
        mode = ParticleSystemGradientMode.TwoColors;
        colorMin = min;
        colorMax = max;
        gradient = null;
    }

    public MinMaxGradient(Gradient gradient)
    {
        mode = ParticleSystemGradientMode.Gradient;
        colorMin = colorMax = Color.white;
        this.gradient = gradient;
    }

    /// <summary>The constant colour (setting it makes the value constant).</summary>
    public Color color
    {
        // Returns the upper colour in two-colour mode, and white for a value built from a
        // gradient.
        readonly get => colorMax;
        set { mode = ParticleSystemGradientMode.Color; colorMin = colorMax = value; }
    }

    public static implicit operator MinMaxGradient(Color color) => new(color);
    public static implicit operator MinMaxGradient(Gradient gradient) => new(gradient);

    /// <summary>
    /// The two inputs serve different modes: t is read only for a gradient, random only for two
    /// colours, where the default 1 gives colorMax.
    /// </summary>
    public readonly Color Evaluate(float t, float random = 1f) => mode switch
    {
        ParticleSystemGradientMode.TwoColors => Color.LerpUnclamped(colorMin, colorMax, random),
        ParticleSystemGradientMode.Gradient => gradient?.Evaluate(t) ?? Color.white,
        _ => colorMax,
    };
}
