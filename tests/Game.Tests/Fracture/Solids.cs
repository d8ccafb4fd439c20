/*
 * Builds the closed meshes that the fracture tests cut. Boxes and Sphere each fill matching
 * position, normal, UV and index lists, load them into a Mesh and recalculate its bounds. Normals
 * and UVs are included because a mesh with neither yields no fragments.
 */
namespace KitchenDays.Game.Tests.Fracture;

/// <summary>Small closed, outward-wound solids for fracture tests (clockwise front faces: (b-a) x (c-a) points out).</summary>
static class Solids
{
    public static Mesh Boxes(params (Vector3 center, Vector3 size)[] boxes)
    {
        var pos = new List<Vector3>(); var nor = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
        foreach (var (center, size) in boxes)
        {
            var h = size / 2;
            (Vector3 n, Vector3 u, Vector3 v)[] faces =
            [
                (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
                (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
                (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
            ];
            foreach (var (n, u, v) in faces)
            {
                // Index of this face's first vertex. Faces share no vertices, so each keeps its
                // own flat normal and a box has 24 vertices.
                int b = pos.Count;
                // In each row of faces u x v equals n. The first triangle's edges are 2u and 2u +
                // 2v, whose cross product is 4n, so it points outward; swapping u and v would turn
                // the face inside out.
                Vector3[] corners = [n - u - v, n + u - v, n + u + v, n - u + v];
                Vector2[] uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
                for (int i = 0; i < 4; i++) { pos.Add(center + corners[i] * h); nor.Add(n); uv.Add(uvs[i]); }
                idx.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
            }
        }
        var m = new Mesh("boxes");
        m.SetVertices(pos); m.SetNormals(nor); m.SetUVs(uv);
        m.triangles = [.. idx];
        m.RecalculateBounds();
        return m;
    }

    public static Mesh Cube() => Boxes((Vector3.Zero, Vector3.One));

    /// <summary>A UV sphere with shared poles; about 2 * rings * segments triangles.</summary>
    public static Mesh Sphere(int rings, int segments, float radius = 1)
    {
        var pos = new List<Vector3>(); var nor = new List<Vector3>(); var uv = new List<Vector2>(); var idx = new List<int>();
        // Both loops include their end value: the last column repeats the first one's positions
        // with u = 1, which closes the texture seam. Sphere(12, 16) has 13 * 17 = 221 vertices.
        for (int r = 0; r <= rings; r++)
            for (int s = 0; s <= segments; s++)
            {
                float th = MathF.PI * r / rings, ph = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(th) * MathF.Cos(ph), MathF.Cos(th), MathF.Sin(th) * MathF.Sin(ph));
                pos.Add(n * radius); nor.Add(n); uv.Add(new((float)s / segments, (float)r / rings));
            }
        int Id(int r, int s) => r * (segments + 1) + s;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = Id(r, s), b = Id(r, s + 1), c = Id(r + 1, s + 1), d = Id(r + 1, s);
                // Outward for this parameterisation: (a, b, c) runs clockwise seen from outside.
                if (r != 0) idx.AddRange([a, b, d]);
                // In the last row c and d both lie on the pole, as a and b do in the first, so
                // that triangle would have no area and is left out. Sphere(12, 16) ends up with 2
                // * 16 * 11 = 352 triangles.
                if (r != rings - 1) idx.AddRange([b, c, d]);
            }
        var m = new Mesh("sphere");
        m.SetVertices(pos); m.SetNormals(nor); m.SetUVs(uv);
        m.triangles = [.. idx];
        m.RecalculateBounds();
        return m;
    }
}
