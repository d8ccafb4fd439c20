/*
 * Selects between one constant, two constants and a curve.
 */
namespace KitchenDays.Engine;

public enum ParticleSystemCurveMode
{
    Constant,
    TwoConstants,
    Curve,
}
