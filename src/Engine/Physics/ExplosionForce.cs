using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The push an explosion gives a body: away from the (upward-shifted) centre, full strength at the centre,
/// falling off linearly to nothing at the radius, none beyond. A radius of 0 means no falloff.
/// </summary>
internal static class ExplosionForce
{
    public static Vector3 At(Vector3 bodyPoint, float force, Vector3 centre, float radius, float upwardsModifier)
    {
        var apparent = centre - new Vector3(0f, upwardsModifier, 0f);
        var offset = bodyPoint - apparent;
        float distance = offset.Length();
        float scale = 1f;
        if (radius > 0f)
        {
            if (distance >= radius) return Vector3.Zero;
            scale = 1f - distance / radius;
        }
        var direction = distance > 1e-6f ? offset / distance : Vector3.UnitY;
        return direction * (force * scale);
    }
}
