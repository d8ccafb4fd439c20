namespace KitchenDays.Content;

/// <summary>Procedural primitive meshes, centred on the origin, y up; sizes in metres.</summary>
public static class Shapes
{
    public static Mesh Box(Vector3 size) => RoundedBox(size, 0, 1);

    /// <summary>A box whose edges are rounded by <paramref name="radius"/> (0 gives sharp edges).</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 4, string name = "rounded box")
    {
        var half = size * 0.5f;
        radius = Math.Clamp(radius, 0, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        int n = radius > 0 ? Math.Max(2, segments * 2) : 1;
        var b = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var axis in axes)
        {
            var t1 = MathF.Abs(axis.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var t2 = Vector3.Cross(axis, t1);
            b.Grid(n, n, (u, v) =>
            {
                // A point on the unit cube's face, mapped so grid lines bunch up in the rounded band.
                var c = axis + t1 * Spread(u) + t2 * Spread(v);
                var onBox = c * half;
                if (radius <= 0) return (onBox, axis);
                var core = Vector3.Clamp(onBox, -inner, inner);
                var dir = onBox - core;
                var nrm = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : axis;
                return (core + nrm * radius, nrm);
            });
        }
        return b.ToMesh(name);

        float Spread(float t) => t * 2 - 1;
    }

    /// <summary>An ellipsoid with the given radii (a sphere when all are equal).</summary>
    public static Mesh Sphere(float radius, int segments = 24, string name = "sphere") => Ellipsoid(new Vector3(radius), segments, name);

    public static Mesh Ellipsoid(Vector3 radii, int segments = 24, string name = "ellipsoid")
    {
        var b = new MeshBuilder();
        int rings = Math.Max(4, segments / 2);
        b.Grid(segments, rings, (u, v) =>
        {
            float theta = u * MathF.Tau, phi = v * MathF.PI;
            var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
            var p = unit * radii;
            var nrm = unit / radii;
            return (p, nrm);
        });
        return b.ToMesh(name);
    }

    /// <summary>A capsule along y: total height includes both caps.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 20, string name = "capsule")
    {
        float body = Math.Max(0, height - 2 * radius);
        var profile = new List<Vector2>();
        int cap = Math.Max(3, segments / 4);
        for (int i = 0; i <= cap; i++)
        {
            float a = -MathF.PI / 2 + i / (float)cap * MathF.PI / 2;
            profile.Add(new Vector2(MathF.Cos(a) * radius, -body / 2 + MathF.Sin(a) * radius));
        }
        for (int i = 0; i <= cap; i++)
        {
            float a = i / (float)cap * MathF.PI / 2;
            profile.Add(new Vector2(MathF.Cos(a) * radius, body / 2 + MathF.Sin(a) * radius));
        }
        return Lathe.Revolve(profile, segments, name);
    }

    public static Mesh Cylinder(float radius, float height, int segments = 24, string name = "cylinder") =>
        Frustum(radius, radius, height, segments, name);

    public static Mesh Cone(float radius, float height, int segments = 24, string name = "cone") =>
        Frustum(radius, 0, height, segments, name);

    /// <summary>A capped cylinder with different bottom and top radii, along y, centred.</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments = 24, string name = "frustum")
    {
        float h = height / 2;
        var profile = new List<Vector2> { new(0, -h), new(bottomRadius, -h), new(bottomRadius, -h), new(topRadius, h) };
        if (topRadius > 0) { profile.Add(new Vector2(topRadius, h)); profile.Add(new Vector2(0, h)); }
        return Lathe.Revolve(profile, segments, name);
    }

    /// <summary>A ring in the xz plane: <paramref name="radius"/> to the tube's centre.</summary>
    public static Mesh Torus(float radius, float tube, int segments = 32, int sides = 12, string name = "torus")
    {
        var b = new MeshBuilder();
        b.Grid(segments, sides, (u, v) =>
        {
            float a = u * MathF.Tau, c = v * MathF.Tau;
            var ring = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var nrm = ring * MathF.Cos(c) + Vector3.UnitY * MathF.Sin(c);
            return (ring * radius + nrm * tube, nrm);
        });
        return b.ToMesh(name);
    }

    /// <summary>A flat rectangle in the xz plane facing up.</summary>
    public static Mesh Plane(float width, float depth, int divisions = 1, string name = "plane")
    {
        var b = new MeshBuilder();
        b.Grid(divisions, divisions, (u, v) => (new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY));
        return b.ToMesh(name);
    }

    /// <summary>A flat rectangle in the xy plane facing -z (towards a default camera).</summary>
    public static Mesh Quad(float width, float height, string name = "quad")
    {
        var b = new MeshBuilder();
        b.Grid(1, 1, (u, v) => (new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ));
        return b.ToMesh(name);
    }
}
