/*
 * Selects the branch ShapeModule.Sample takes; Cone is its default branch.
 */
namespace KitchenDays.Engine;

public enum ParticleSystemShapeType
{
    Sphere,
    Hemisphere,
    Cone,
    Box,
    Circle,
}
