namespace KitchenDays.Content;

/// <summary>A round tube swept along a path that lies in the xy plane, with round ends: letters, hooks and handles.</summary>
public static class Tube
{
    public static Mesh Sweep(IReadOnlyList<Vector2> path, float radius, int sides = 12, string name = "tube")
    {
        var b = new MeshBuilder();
        int start = b.vertexCount;
        for (int i = 0; i < path.Count; i++)
        {
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var t = along.LengthSquared() > 1e-12f ? Vector2.Normalize(along) : Vector2.UnitY;
            var side = new Vector3(t.Y, -t.X, 0);
            var centre = new Vector3(path[i], 0);
            for (int k = 0; k <= sides; k++)
            {
                float a = MathF.Tau * k / sides;
                var n = side * MathF.Cos(a) + Vector3.UnitZ * MathF.Sin(a);
                b.Vertex(centre + n * radius, n, new Vector2(k / (float)sides, i / (float)Math.Max(1, path.Count - 1)));
            }
        }
        for (int i = 0; i + 1 < path.Count; i++)
            for (int k = 0; k < sides; k++)
            {
                int a = start + i * (sides + 1) + k;
                b.Quad(a, a + 1, a + sides + 2, a + sides + 1);
            }
        // Round ends.
        var cap = Shapes.Sphere(radius, sides);
        b.Append(cap, Matrix4x4.CreateTranslation(new Vector3(path[0], 0)));
        b.Append(cap, Matrix4x4.CreateTranslation(new Vector3(path[^1], 0)));
        return b.ToMesh(name);
    }

    /// <summary>The stroke of a question mark, about 0.3 tall, its stem ending at the origin (the dot goes below).</summary>
    public static List<Vector2> QuestionHook(int steps = 28)
    {
        var points = new List<Vector2>();
        var centre = new Vector2(0, 0.2f);
        const float r = 0.085f;
        // Over the top from the left, round the right side and in toward the middle.
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI * Mathx.Lerp(1.05f, -0.45f, i / (float)steps);
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        // Then an S-bend into the stem.
        var from = points[^1];
        var bend = new Vector2(0, 0.09f);
        var to = new Vector2(0, 0.04f);
        for (int i = 1; i <= 8; i++)
        {
            float t = i / 8f;
            points.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * bend + t * t * to);
        }
        points.Add(Vector2.Zero);
        return points;
    }
}
