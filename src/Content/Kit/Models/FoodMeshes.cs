namespace KitchenDays.Content;

/// <summary>Procedural food models, sized for a kitchen counter (metres), resting on y = 0.</summary>
public static class FoodMeshes
{
    /// <summary>A ribbed, slightly squashed tomato (submesh 0) with a star-shaped calyx and stem (submesh 1).</summary>
    public static Mesh Tomato(float radius = 0.09f)
    {
        var b = new MeshBuilder();
        var profile = new List<Vector2>();
        const int steps = 18;
        for (int i = 0; i <= steps; i++)
        {
            float a = -MathF.PI / 2 + i / (float)steps * MathF.PI;
            float r = MathF.Cos(a) * radius * 1.08f;
            float y = (MathF.Sin(a) * 0.8f + 0.8f) * radius;
            // Dip at the top where the stem sits.
            if (i > steps - 3) y -= radius * 0.08f * (i - (steps - 3)) / 3f;
            profile.Add(new Vector2(MathF.Max(r, 0), y));
        }
        int start = b.vertexCount;
        Lathe.AddTo(b, profile, 40);
        // Ribs: push vertices in and out around the axis.
        var mesh = b.ToMesh("tomato");
        var v = mesh.vertices;
        for (int i = 0; i < v.Length; i++)
        {
            float ang = MathF.Atan2(v[i].Z, v[i].X);
            float k = 1 + 0.045f * MathF.Cos(ang * 6);
            v[i] = new Vector3(v[i].X * k, v[i].Y, v[i].Z * k);
        }
        mesh.vertices = v;
        mesh.RecalculateNormals();
        var body = mesh;

        var all = new MeshBuilder();
        all.Append(body, Matrix4x4.Identity);
        all.NextSubmesh();
        // Calyx: five thin leaves splayed over the top, plus a short stem.
        float top = radius * 1.52f;
        for (int i = 0; i < 5; i++)
        {
            float ang = i / 5f * MathF.Tau;
            var leaf = Shapes.Ellipsoid(new Vector3(radius * 0.38f, radius * 0.06f, radius * 0.16f), 12);
            var m = Matrix4x4.CreateTranslation(radius * 0.3f, radius * 0.05f, 0)
                    * Matrix4x4.CreateRotationZ(-0.12f)
                    * Matrix4x4.CreateRotationY(ang)
                    * Matrix4x4.CreateTranslation(0, top, 0);
            all.Append(leaf, m);
        }
        all.Append(Shapes.Cylinder(radius * 0.07f, radius * 0.35f, 10), Matrix4x4.CreateTranslation(0, top + radius * 0.15f, 0));
        return all.ToMesh("tomato");
    }

    /// <summary>A wedge of cheese: a triangular slab with rounded-off look from smooth side normals; holes as dents are submesh 1.</summary>
    public static Mesh CheeseWedge(float length = 0.22f, float height = 0.1f, float width = 0.16f)
    {
        var b = new MeshBuilder();
        var outline = new List<Vector2> { new(-length / 2, 0), new(length / 2, 0), new(length / 2, height), new(-length / 2, height * 0.18f) };
        // Extrude along z then rotate so the wedge lies flat with its thick end at +x.
        var slab = Extrusion.Extrude(outline, width, 10);
        var taper = slab.vertices;
        for (int i = 0; i < taper.Length; i++)
        {
            // Narrow the thin end so it reads as a wedge cut from a wheel.
            float t = (taper[i].X + length / 2) / length;
            taper[i] = new Vector3(taper[i].X, taper[i].Y, taper[i].Z * (0.25f + 0.75f * t));
        }
        slab.vertices = taper;
        slab.RecalculateNormals();
        b.Append(slab, Matrix4x4.Identity);
        b.NextSubmesh();
        var rnd = new Random(7);
        for (int i = 0; i < 6; i++)
        {
            float x = -length * 0.2f + (float)rnd.NextDouble() * length * 0.6f;
            float t = (x + length / 2) / length;
            float yTop = height * 0.18f + (height - height * 0.18f) * t;
            float y = 0.02f + (float)rnd.NextDouble() * (yTop - 0.04f);
            float zHalf = width / 2 * (0.25f + 0.75f * t);
            float r = 0.008f + (float)rnd.NextDouble() * 0.01f;
            var hole = Shapes.Ellipsoid(new Vector3(r, r, r * 0.35f), 10);
            b.Append(hole, Matrix4x4.CreateTranslation(x, y, (i % 2 == 0 ? 1 : -1) * (zHalf - r * 0.1f)));
        }
        return b.ToMesh("cheese wedge");
    }

    /// <summary>A bread loaf: rounded crust (submesh 0) with a pale cut face (submesh 1) at +x.</summary>
    public static Mesh BreadLoaf(float length = 0.3f, float height = 0.13f, float width = 0.15f)
    {
        var b = new MeshBuilder();
        var loaf = Shapes.RoundedBox(new Vector3(length, height, width), Math.Min(height, width) * 0.42f, 5);
        var v = loaf.vertices;
        for (int i = 0; i < v.Length; i++)
        {
            // Dome the top a little.
            float t = v[i].Y / (height / 2);
            if (t > 0) v[i].Y += MathF.Cos(v[i].Z / width * MathF.PI) * height * 0.12f * t;
            v[i].Y += height / 2;
        }
        loaf.vertices = v;
        loaf.RecalculateNormals();
        b.Append(loaf, Matrix4x4.Identity);
        b.NextSubmesh();
        // Three scores across the top crust.
        for (int i = -1; i <= 1; i++)
        {
            var cut = Shapes.Capsule(0.008f, width * 0.75f, 8);
            b.Append(cut, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(i * length * 0.25f, height * 1.1f, 0));
        }
        return b.ToMesh("bread");
    }

    /// <summary>A carrot lying along x: orange tapered body (submesh 0) with a green leafy top (submesh 1).</summary>
    public static Mesh Carrot(float length = 0.26f, float radius = 0.03f)
    {
        var profile = new List<Vector2>();
        const int steps = 14;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float r = radius * MathF.Pow(MathF.Sin(MathF.Min(1, t * 1.15f) * MathF.PI / 2), 0.7f) * (t > 0.93f ? MathF.Sqrt(MathF.Max(0, (1 - t) / 0.07f)) : 1);
            profile.Add(new Vector2(MathF.Max(0, r * (1 + 0.04f * MathF.Sin(t * 40))), t * length));
        }
        var body = Lathe.Revolve(profile, 20);
        var b = new MeshBuilder();
        var lay = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-length / 2, radius, 0);
        b.Append(body, lay);
        b.NextSubmesh();
        // Leafy top: short stalks ending in soft clumps of leaves.
        var rnd = new Random(5);
        for (int i = 0; i < 3; i++)
        {
            float spread = (i - 1) * 0.45f;
            var stalk = Shapes.Cylinder(radius * 0.12f, length * 0.22f, 6);
            var tilt = Matrix4x4.CreateRotationZ(spread) * Matrix4x4.CreateTranslation(0, length * 1.0f, 0) * lay;
            b.Append(stalk, Matrix4x4.CreateTranslation(0, length * 0.11f, 0) * tilt);
            for (int k = 0; k < 4; k++)
            {
                var leaf = Shapes.Ellipsoid(new Vector3(radius * 0.55f, radius * 0.5f, radius * 0.3f), 10);
                var at = new Vector3(((float)rnd.NextDouble() - 0.5f) * radius, length * (0.24f + 0.07f * k), ((float)rnd.NextDouble() - 0.5f) * radius);
                b.Append(leaf, Matrix4x4.CreateRotationY((float)rnd.NextDouble() * 3) * Matrix4x4.CreateTranslation(at) * tilt);
            }
        }
        return b.ToMesh("carrot");
    }
}
