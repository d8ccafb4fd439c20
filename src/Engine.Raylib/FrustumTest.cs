namespace KitchenDays.Engine.Raylib;

/// <summary>Sphere against a camera's view volume, in camera space (x right, y up, z forward).</summary>
public static class FrustumTest
{
    public static bool SphereInView(System.Numerics.Vector3 c, float radius, float fovDegrees, float aspect, float near, float far, bool orthographic = false, float orthographicSize = 5)
    {
        if (c.Z + radius < near || c.Z - radius > far) return false;
        if (orthographic)
            return MathF.Abs(c.Y) - radius <= orthographicSize && MathF.Abs(c.X) - radius <= orthographicSize * aspect;
        float halfV = fovDegrees * MathF.PI / 360f;
        float halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        // Distance from the centre to each side plane through the eye; outside when beyond the radius.
        if (MathF.Abs(c.X) * MathF.Cos(halfH) - c.Z * MathF.Sin(halfH) > radius) return false;
        if (MathF.Abs(c.Y) * MathF.Cos(halfV) - c.Z * MathF.Sin(halfV) > radius) return false;
        return true;
    }
}
