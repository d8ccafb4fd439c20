namespace KitchenDays.Bench;

/// <summary>Benchmark inputs: closed UV spheres of a given size and star-shaped cap outlines.</summary>
public static class SlicingMeshes
{
    /// <summary>A closed sphere with about 2 * rings * segments triangles (shared poles), normals and UVs.</summary>
    public static Mesh Sphere(int rings, int segments)
    {
        var pos = new List<Vector3>(); var nor = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
        for (int r = 0; r <= rings; r++)
            for (int s = 0; s <= segments; s++)
            {
                float th = MathF.PI * r / rings, ph = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(th) * MathF.Cos(ph), MathF.Cos(th), MathF.Sin(th) * MathF.Sin(ph));
                pos.Add(n); nor.Add(n); uv.Add(new((float)s / segments, (float)r / rings));
            }
        int Id(int r, int s) => r * (segments + 1) + s;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = Id(r, s), b = Id(r, s + 1), c = Id(r + 1, s + 1), d = Id(r + 1, s);
                if (r != 0) idx.AddRange([a, b, d]);
                if (r != rings - 1) idx.AddRange([b, c, d]);
            }
        var m = new Mesh("sphere");
        m.SetVertices(pos); m.SetNormals(nor); m.SetUVs(uv);
        m.triangles = [.. idx];
        m.RecalculateBounds();
        return m;
    }

    /// <summary>
    /// A star-shaped outline of n points in the y = 0 plane, wound for a cap facing -y, with its edges. A spread of
    /// 0.4 makes sharp spikes (each edge crosses many Delaunay edges); a small spread is a smooth cut outline.
    /// </summary>
    public static (List<Vector3> points, List<EdgeConstraint> edges) StarOutline(int n, int seed, float spread = 0.4f)
    {
        var rng = new Random(seed);
        var points = new List<Vector3>(n);
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            float r = 1 - spread + spread * (float)rng.NextDouble();
            points.Add(new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r));
        }
        var edges = new List<EdgeConstraint>(n);
        for (int i = 0; i < n; i++) edges.Add(new EdgeConstraint(i, (i + 1) % n));
        return (points, edges);
    }
}
