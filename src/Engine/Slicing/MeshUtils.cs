using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Mesh helpers of the cutting code: the vertex layout, connected parts, volume and defect checks.</summary>
public static class MeshUtils
{
    /// <summary>One vertex attribute of the generated meshes' layout.</summary>
    public readonly record struct VertexAttribute(string attribute, string format, int dimension);

    /// <summary>Position (float32 x 3), normal (float32 x 3), texture coordinate 0 (float32 x 2).</summary>
    public static readonly VertexAttribute[] layout =
    [
        new("Position", "Float32", 3),
        new("Normal", "Float32", 3),
        new("TexCoord0", "Float32", 2),
    ];

    /// <summary>
    /// One mesh per connected part (parts without triangles are left out). Vertices at equal positions (closer than 1e-5) join parts even when the
    /// triangles do not share indices; lookups go through a spatial grid, so the cost stays linear.
    /// </summary>
    public static List<Mesh> FindDisconnectedMeshes(Mesh mesh)
    {
        var result = new List<Mesh>();
        var pos = mesh.VertexSpan;
        int vcount = pos.Length;
        int subCount = mesh.subMeshCount;
        var idx = mesh.IndexSpan;
        int triCount = idx.Length / 3;
        if (vcount == 0 || triCount == 0) return result;

        var triSub = new int[triCount];
        for (int s = 0; s < subCount; s++)
        {
            var d = mesh.GetSubMesh(s);
            for (int t = d.indexStart / 3; t < (d.indexStart + d.indexCount) / 3; t++) triSub[t] = s;
        }

        // Triangles by vertex (compact adjacency).
        var start = new int[vcount + 1];
        for (int i = 0; i < triCount * 3; i++) start[idx[i] + 1]++;
        for (int v = 0; v < vcount; v++) start[v + 1] += start[v];
        var fill = (int[])start.Clone();
        var vertTris = new int[triCount * 3];
        for (int i = 0; i < triCount * 3; i++) vertTris[fill[idx[i]]++] = i / 3;

        var grid = new PositionGrid(vcount);
        for (int v = 0; v < vcount; v++) grid.Add(pos[v], v);

        var normals = mesh.NormalSpan;
        var uvs = mesh.UvSpan;
        var vertexSeen = new bool[vcount];
        var triSeen = new bool[triCount];
        var queue = new Queue<int>();
        var newIndex = new int[vcount];
        for (int seed = 0; seed < vcount; seed++)
        {
            if (vertexSeen[seed]) continue;
            var order = new List<int>();
            var lists = new List<int>[subCount];
            for (int s = 0; s < subCount; s++) lists[s] = [];
            vertexSeen[seed] = true;
            queue.Enqueue(seed);
            while (queue.Count > 0)
            {
                int v = queue.Dequeue();
                newIndex[v] = order.Count;
                order.Add(v);
                for (int k = start[v]; k < start[v + 1]; k++)
                {
                    int t = vertTris[k];
                    if (triSeen[t]) continue;
                    triSeen[t] = true;
                    var list = lists[triSub[t]];
                    for (int c = 0; c < 3; c++)
                    {
                        int corner = idx[t * 3 + c];
                        list.Add(corner);
                        Visit(corner);
                    }
                }
                // Equal positions join the part; Visit ignores repeats, so colliding chains need no extra check.
                var pv = pos[v];
                grid.CellRange(pv, out long x0, out long x1, out long y0, out long y1, out long z0, out long z1);
                for (long x = x0; x <= x1; x++)
                    for (long y = y0; y <= y1; y++)
                        for (long z = z0; z <= z1; z++)
                            for (int s = grid.Head(x, y, z); s >= 0; s = grid.Next(s))
                                if (grid.IsNear(s, pv)) Visit(grid.Id(s));
            }
            // A lone vertex that no triangle uses would become an empty object: leave it out.
            bool any = false;
            foreach (var l in lists) any |= l.Count > 0;
            if (!any) continue;
            result.Add(BuildPart(pos, normals, uvs, order, lists, newIndex));
        }
        return result;

        void Visit(int v)
        {
            if (vertexSeen[v]) return;
            vertexSeen[v] = true;
            queue.Enqueue(v);
        }
    }

    static Mesh BuildPart(ReadOnlySpan<Vector3> pos, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uvs,
        List<int> order, List<int>[] lists, int[] newIndex)
    {
        var p = new Vector3[order.Count];
        var n = new Vector3[normals.Length > 0 ? order.Count : 0];
        var u = new Vector2[uvs.Length > 0 ? order.Count : 0];
        for (int i = 0; i < order.Count; i++)
        {
            p[i] = pos[order[i]];
            if (n.Length > 0) n[i] = normals[order[i]];
            if (u.Length > 0) u[i] = uvs[order[i]];
        }
        var m = new Mesh();
        m.SetVertices(p);
        if (n.Length > 0) m.SetNormals(n);
        if (u.Length > 0) m.SetUVs(u);
        int total = 0;
        foreach (var l in lists) total += l.Count;
        var all = new int[total];
        var subs = new SubMeshDescriptor[lists.Length];
        int at = 0;
        for (int s = 0; s < lists.Length; s++)
        {
            for (int i = 0; i < lists[s].Count; i++) all[at + i] = newIndex[lists[s][i]];
            subs[s] = new SubMeshDescriptor(at, lists[s].Count);
            at += lists[s].Count;
        }
        m.SetIndexBuffer(all, subs);
        m.RecalculateBounds();
        return m;
    }

    /// <summary>Signed enclosed volume: positive for a closed mesh whose clockwise front faces point outwards.</summary>
    public static double SignedVolume(Mesh mesh)
    {
        var pos = mesh.VertexSpan;
        var idx = mesh.IndexSpan;
        if (pos.Length == 0) return 0;
        var o = pos[0];
        double sum = 0;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            Vector3 a = pos[idx[i]] - o, b = pos[idx[i + 1]] - o, c = pos[idx[i + 2]] - o;
            // Clockwise front faces: (b - a) x (c - a) points out, so a . (b x c) is positive for an outward face.
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        }
        return sum / 6;
    }

    /// <summary>Empty, flat (all points in one plane) or enclosing no volume; <see cref="MeshDefect.None"/> for a solid.</summary>
    public static MeshDefect FindDefect(Mesh mesh)
    {
        var pos = mesh.VertexSpan;
        var idx = mesh.IndexSpan;
        if (pos.Length == 0 || idx.Length < 3) return MeshDefect.Empty;

        // Plane of the largest triangle; flat when no point leaves it.
        float best = 0;
        Vector3 n = Vector3.Zero, o = Vector3.Zero;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            Vector3 a = pos[idx[i]], b = pos[idx[i + 1]], c = pos[idx[i + 2]];
            var cr = Vector3.Cross(b - a, c - a);
            float len = cr.LengthSquared();
            if (len > best) { best = len; n = cr; o = a; }
        }
        if (!(best > 0)) return MeshDefect.Flat;
        n = Vector3.Normalize(n);
        float spread = 0;
        foreach (var idxV in idx)
            spread = MathF.Max(spread, MathF.Abs(Vector3.Dot(pos[idxV] - o, n)));
        if (spread < MathUtils.PositionTolerance) return MeshDefect.Flat;

        var size = Bounds.FromPoints(pos).size;
        double box = (double)size.X * size.Y * size.Z;
        double volume = Math.Abs(SignedVolume(mesh));
        if (!(volume > 1e-6 * box) || volume < 1e-15) return MeshDefect.ZeroVolume;
        return MeshDefect.None;
    }
}
