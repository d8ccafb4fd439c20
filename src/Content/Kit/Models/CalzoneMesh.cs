namespace KitchenDays.Content;

/// <summary>
/// A folded calzone: a half-moon pillow whose fold (along -z) is round and thick and whose top domes and thins to a
/// seam along the curved edge, with baked spots in its vertex colours; and the crimped rim, a row of pinched dough
/// bumps laid along that seam. Local origin at the middle of the fold line, resting on y = 0.
/// </summary>
public static class CalzoneMesh
{
    public readonly record struct Size(float halfWidth, float depth, float height);

    /// <summary>The fold is at z = 0; the seam reaches <see cref="Size.depth"/> at the middle.</summary>
    public static Mesh Body(Size size, int seed = 23)
    {
        const int across = 34, around = 30;
        var noise = new ValueNoise(seed);
        var b = new MeshBuilder();
        int start = b.vertexCount;
        for (int j = 0; j <= around; j++)
            for (int i = 0; i <= across; i++)
            {
                float u = i / (float)across, v = j / (float)around;
                var p = Surface(size, u, v);
                var n = Normal(size, u, v);
                // Browned spots on the top only; the underside stays pale.
                float top = Math.Clamp(p.Y / size.height * 1.6f, 0, 1);
                float spot = Math.Clamp((noise.Fractal(p.X * 14, p.Z * 14, 0, 2) - 0.45f) * 3, 0, 1) * top;
                b.vertexColor = Color.Lerp(Color.white, new Color(0.8f, 0.66f, 0.54f), spot * 0.55f);
                b.Vertex(p, n, new Vector2(u, v));
            }
        for (int j = 0; j < around; j++)
            for (int i = 0; i < across; i++)
            {
                int a = start + j * (across + 1) + i;
                b.Quad(a, a + 1, a + across + 2, a + across + 1);
            }
        return b.ToMesh("calzone");
    }

    /// <summary>Pinched bumps along the seam, each lying along it and turned a little, like a hand-crimped edge.</summary>
    public static Mesh Crimp(Size size, int bumps = 15)
    {
        var b = new MeshBuilder();
        var bump = Shapes.Ellipsoid(new Vector3(1, 0.55f, 0.7f), 10);
        for (int k = 0; k < bumps; k++)
        {
            // Stay off the two tips, where the seam meets the fold.
            float u = Mathx.Lerp(0.1f, 0.9f, k / (float)(bumps - 1));
            var at = Surface(size, u, 0.5f);
            var next = Surface(size, u + 0.01f, 0.5f);
            var along = Mathx.Normalized(next - at);
            float length = size.halfWidth * 1.5f / bumps;
            float yaw = MathF.Atan2(along.X, along.Z);
            var m = Matrix4x4.CreateScale(length * 0.75f, length * 0.5f, length)
                    * Matrix4x4.CreateRotationX(k % 2 == 0 ? 0.35f : -0.35f)
                    * Matrix4x4.CreateRotationY(yaw)
                    * Matrix4x4.CreateTranslation(at + new Vector3(0, length * 0.15f, 0));
            b.Append(bump, m);
        }
        return b.ToMesh("calzone crimp");
    }

    /// <summary>
    /// A point of the body's surface: <paramref name="u"/> runs along the fold (x), <paramref name="v"/> once around
    /// the cross-section: 0 at the fold's rounded back, 0.25 on top, 0.5 at the seam, 0.75 underneath.
    /// </summary>
    public static Vector3 Surface(Size size, float u, float v)
    {
        float x = Mathx.Lerp(-0.998f, 0.998f, u);
        float w = MathF.Sqrt(MathF.Max(0, 1 - x * x));
        float reach = size.depth * w;
        float back = size.height * 0.3f * MathF.Sqrt(w);
        float thick = size.height * MathF.Pow(w, 0.55f);
        float phi = MathF.Tau * v;
        float s = (1 - MathF.Cos(phi)) / 2;
        float z = -back + (reach + back) * s;
        // The top domes over the filling and keeps some puff up to the seam; the underside is flatter.
        float rise = MathF.Sin(phi) * (0.3f + 0.7f * MathF.Sqrt(1 - s));
        float y = (rise > 0 ? rise : rise * 0.3f) * thick + thick * 0.3f;
        return new Vector3(x * size.halfWidth, y, z);
    }

    static Vector3 Normal(Size size, float u, float v)
    {
        const float e = 0.002f;
        var du = Surface(size, Math.Min(u + e, 1), v) - Surface(size, Math.Max(u - e, 0), v);
        var dv = Surface(size, u, v + e) - Surface(size, u, v - e);
        var n = Vector3.Cross(dv, du);
        // Outward: away from the middle of the cross-section.
        var p = Surface(size, u, v);
        var middle = new Vector3(p.X * 0.8f, size.height * 0.3f, size.depth * 0.35f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(p.X / size.halfWidth, 2))));
        if (Vector3.Dot(n, p - middle) < 0) n = -n;
        return n;
    }
}
