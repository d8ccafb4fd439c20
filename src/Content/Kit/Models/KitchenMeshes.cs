namespace KitchenDays.Content;

/// <summary>Procedural kitchen props, resting on y = 0.</summary>
public static class KitchenMeshes
{
    /// <summary>A shallow round plate: white body (submesh 0) and a coloured rim band (submesh 1).</summary>
    public static Mesh Plate(float radius = 0.2f)
    {
        var b = new MeshBuilder();
        float R = radius, h = radius * 0.14f;
        // Profiles run with the outside on their right: underside outwards, then back in over the top.
        Lathe.AddTo(b, [new(0, 0), new(0.58f * R, 0), new(0.58f * R, 0), new(0.62f * R, 0.02f * h), new(0.8f * R, 0.3f * h), new(0.93f * R, 0.7f * h), new(R, 0.92f * h)], 56);
        Lathe.AddTo(b, [new(0.86f * R, 0.8f * h), new(0.7f * R, 0.4f * h), new(0.6f * R, 0.2f * h), new(0.56f * R, 0.16f * h), new(0, 0.16f * h)], 56);
        b.NextSubmesh();
        Lathe.AddTo(b, [new(R, 0.92f * h), new(0.97f * R, h), new(0.9f * R, 0.93f * h), new(0.86f * R, 0.8f * h)], 56);
        return b.ToMesh("plate");
    }

    /// <summary>A kitchen knife lying flat along x with the blade towards +x: steel blade (submesh 0), handle (submesh 1).</summary>
    public static Mesh Knife(float length = 0.32f)
    {
        var b = new MeshBuilder();
        float blade = length * 0.62f, bh = length * 0.14f;
        var outline = new List<Vector2>
        {
            new(0, 0), new(blade * 0.8f, 0), new(blade * 0.93f, bh * 0.18f), new(blade, bh * 0.55f),
            new(blade * 0.82f, bh * 0.8f), new(blade * 0.4f, bh), new(0, bh),
        };
        var bladeMesh = Extrusion.Extrude(outline, 0.004f, 25);
        var lay = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.004f, bh / 2);
        b.Append(bladeMesh, lay);
        b.NextSubmesh();
        float handle = length - blade;
        b.Append(Shapes.RoundedBox(new Vector3(handle, 0.022f, bh * 0.62f), 0.01f, 3), Matrix4x4.CreateTranslation(-handle / 2, 0.011f, 0));
        b.Append(Shapes.Cylinder(0.005f, 0.024f, 8), Matrix4x4.CreateTranslation(-handle * 0.3f, 0.011f, 0));
        b.Append(Shapes.Cylinder(0.005f, 0.024f, 8), Matrix4x4.CreateTranslation(-handle * 0.7f, 0.011f, 0));
        return b.ToMesh("knife");
    }

    /// <summary>A wooden cutting board with a hole for hanging.</summary>
    public static Mesh CuttingBoard(float length = 0.5f, float depth = 0.32f, float thickness = 0.025f)
    {
        var board = Shapes.RoundedBox(new Vector3(length, thickness, depth), 0.012f, 3, "cutting board");
        var v = board.vertices;
        for (int i = 0; i < v.Length; i++) v[i].Y += thickness / 2;
        board.vertices = v;
        board.RecalculateBounds();
        return board;
    }
}
