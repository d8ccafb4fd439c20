namespace KitchenDays.Content;

/// <summary>Background props that dress a kitchen: window frame, potted herbs, jars, distant hills.</summary>
public static class DecorMeshes
{
    /// <summary>A wall with a rectangular window opening, in the xy plane facing -z; the opening is centred at (0, sillHeight + h/2).</summary>
    public static Mesh WallWithWindow(float width, float height, float thickness, float openingWidth, float openingHeight, float sillHeight)
    {
        var b = new MeshBuilder();
        float left = -width / 2, right = width / 2, ow = openingWidth / 2;
        float top = sillHeight + openingHeight;
        void Block(float x0, float x1, float y0, float y1)
        {
            if (x1 - x0 < 1e-4f || y1 - y0 < 1e-4f) return;
            b.Append(Shapes.Box(new Vector3(x1 - x0, y1 - y0, thickness)), Matrix4x4.CreateTranslation((x0 + x1) / 2, (y0 + y1) / 2, 0));
        }
        Block(left, -ow, 0, height);
        Block(ow, right, 0, height);
        Block(-ow, ow, 0, sillHeight);
        Block(-ow, ow, top, height);
        b.PlanarUvs();
        return b.ToMesh("wall with window");
    }

    /// <summary>A window frame: four bars and a cross, plus a deeper sill, around an opening at the origin (bottom centre).</summary>
    public static Mesh WindowFrame(float width, float height, float bar = 0.035f, float depth = 0.06f)
    {
        var b = new MeshBuilder();
        void Bar(float cx, float cy, float w, float h, float d) =>
            b.Append(Shapes.RoundedBox(new Vector3(w, h, d), Math.Min(0.01f, Math.Min(w, h) * 0.3f), 2), Matrix4x4.CreateTranslation(cx, cy, 0));
        Bar(0, height, width + bar, bar, depth);
        Bar(-width / 2, height / 2, bar, height, depth);
        Bar(width / 2, height / 2, bar, height, depth);
        Bar(0, height / 2, bar * 0.6f, height, depth * 0.6f);
        Bar(0, height * 0.55f, width, bar * 0.6f, depth * 0.6f);
        b.Append(Shapes.RoundedBox(new Vector3(width + bar * 3, bar, depth * 3), 0.012f, 2), Matrix4x4.CreateTranslation(0, 0, -depth));
        return b.ToMesh("window frame");
    }

    /// <summary>A terracotta pot (submesh 0), soil (1) and a bushy herb made of leaf blobs (2).</summary>
    public static Mesh PottedHerb(float radius = 0.06f, int seed = 11)
    {
        var b = new MeshBuilder();
        float h = radius * 1.5f;
        Lathe.AddTo(b, [new(0, 0), new(radius * 0.75f, 0), new(radius * 0.75f, 0), new(radius, h * 0.85f), new(radius * 1.12f, h * 0.87f), new(radius * 1.12f, h), new(radius * 0.95f, h), new(radius * 0.95f, h)], 24);
        b.NextSubmesh();
        Lathe.AddTo(b, [new(radius * 0.95f, h * 0.92f), new(0, h * 0.92f)], 24);
        b.NextSubmesh();
        var rnd = new Random(seed);
        for (int i = 0; i < 14; i++)
        {
            float a = (float)rnd.NextDouble() * MathF.Tau, r = (float)rnd.NextDouble() * radius * 0.7f;
            float y = h + radius * (0.4f + (float)rnd.NextDouble() * 1.4f);
            var leaf = Shapes.Ellipsoid(new Vector3(radius * 0.42f, radius * 0.28f, radius * 0.42f), 12);
            b.Append(leaf, Matrix4x4.CreateRotationZ((float)rnd.NextDouble()) * Matrix4x4.CreateTranslation(MathF.Cos(a) * r, y, MathF.Sin(a) * r));
        }
        return b.ToMesh("potted herb");
    }

    /// <summary>A round glass jar body (submesh 0) with a lid (submesh 1).</summary>
    public static Mesh Jar(float radius = 0.045f, float height = 0.12f)
    {
        var b = new MeshBuilder();
        Lathe.AddTo(b, [new(0, 0), new(radius * 0.9f, 0), new(radius, height * 0.08f), new(radius, height * 0.85f), new(radius * 0.8f, height * 0.92f), new(0, height * 0.92f)], 24);
        b.NextSubmesh();
        b.Append(Shapes.RoundedBox(new Vector3(radius * 1.7f, height * 0.14f, radius * 1.7f), height * 0.05f, 2), Matrix4x4.CreateTranslation(0, height * 0.97f, 0));
        return b.ToMesh("jar");
    }

    /// <summary>A soft rolling hill: a flattened half-dome resting on y = 0.</summary>
    public static Mesh Hill(float radius, float height)
    {
        var profile = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float a = i / 12f * MathF.PI / 2;
            profile.Add(new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * height));
        }
        return Lathe.Revolve(profile, 32, "hill");
    }
}
