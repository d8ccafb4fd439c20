namespace KitchenDays.Engine.Tests.Rendering.Painting;

/// <summary>Meshes with known UVs: a unit quad filling UV space, and a cube whose faces sit apart in a 3 x 2 atlas.</summary>
static class PaintMeshes
{
    /// <summary>The quad lies in y = 0 over x, z in -0.5..0.5; UV = (x + 0.5, z + 0.5).</summary>
    public static Mesh Quad()
    {
        var m = new Mesh("quad");
        m.SetVertices([new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)]);
        m.SetNormals([Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY]);
        m.SetUVs([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        m.triangles = [0, 2, 1, 0, 3, 2];
        m.RecalculateBounds();
        return m;
    }

    /// <summary>Atlas cell of face f: column f % 3, row f / 3; the face fills its cell inset by <see cref="Inset"/>.</summary>
    public const float Inset = 0.05f;

    /// <summary>
    /// A unit cube centred at the origin; face 0 is +y (the top): UV = cell origin + inset + (x + 0.5, z + 0.5) times
    /// the inner cell size. Faces 1..5 are the other sides in their cells.
    /// </summary>
    public static Mesh AtlasCube()
    {
        (Vector3 n, Vector3 u, Vector3 v)[] faces =
        [
            (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        var pos = new List<Vector3>(); var nor = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
        for (int f = 0; f < 6; f++)
        {
            var (n, u, v) = faces[f];
            int b = pos.Count;
            Vector3[] corners = [n - u - v, n + u - v, n + u + v, n - u + v];
            Vector2[] local = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
            for (int i = 0; i < 4; i++) { pos.Add(corners[i] * 0.5f); nor.Add(n); uv.Add(AtlasUv(f, local[i])); }
            idx.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
        }
        var m = new Mesh("atlas cube");
        m.SetVertices(pos); m.SetNormals(nor); m.SetUVs(uv);
        m.triangles = [.. idx];
        m.RecalculateBounds();
        return m;
    }

    public static Vector2 AtlasUv(int face, Vector2 local)
    {
        var cell = new Vector2(1f / 3, 0.5f);
        var origin = new Vector2(face % 3, face / 3) * cell;
        return origin + new Vector2(Inset) + local * (cell - new Vector2(2 * Inset));
    }

    /// <summary>The texel showing UV <paramref name="uv"/> in a <paramref name="size"/>² texture.</summary>
    public static (int x, int y) Texel(Vector2 uv, int size) => ((int)(uv.X * size), (int)(uv.Y * size));
}
