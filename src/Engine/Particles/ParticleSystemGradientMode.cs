/*
 * Selects between one colour, two colours and a gradient.
 */
namespace KitchenDays.Engine;

public enum ParticleSystemGradientMode
{
    Color,
    TwoColors,
    Gradient,
}
