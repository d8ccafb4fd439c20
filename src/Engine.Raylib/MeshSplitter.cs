using System.Numerics;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Splits a mesh for Raylib, whose index buffers are 16-bit: one or more chunks per submesh, each holding
/// only the vertices its triangles use, never more than <see cref="MaxVertices"/>.
/// Our front faces are clockwise on screen; the z mirror keeps the picture (and so the on-screen winding)
/// unchanged, so each triangle's order is reversed here to give GL its counter-clockwise front faces.
/// </summary>
public static class MeshSplitter
{
    public const int MaxVertices = 65535;
    static readonly int[] WindingOrder = [0, 2, 1];

    public static List<MeshChunk> Split(Mesh mesh, int maxVertices = MaxVertices)
    {
        if (maxVertices < 3) throw new ArgumentOutOfRangeException(nameof(maxVertices));
        var chunks = new List<MeshChunk>();
        var pos = mesh.VertexSpan; var nrm = mesh.NormalSpan; var uv = mesh.UvSpan; var col = mesh.ColorSpan;
        var remap = new Dictionary<int, int>();
        var p = new List<Vector3>(); var n = new List<Vector3>(); var t = new List<Vector2>(); var c = new List<Color32>();
        var idx = new List<ushort>();
        for (int s = 0; s < mesh.subMeshCount; s++)
        {
            var tris = mesh.GetIndexSpan(s);
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                int fresh = 0;
                for (int k = 0; k < 3; k++) if (!remap.ContainsKey(tris[i + k])) fresh++;
                if (p.Count + fresh > maxVertices) Flush(s);
                for (int k = 0; k < 3; k++)
                {
                    int v = tris[i + WindingOrder[k]];
                    if (!remap.TryGetValue(v, out int local))
                    {
                        local = p.Count;
                        remap[v] = local;
                        p.Add(pos[v]);
                        n.Add(nrm.Length > 0 ? nrm[v] : Vector3.UnitY);
                        t.Add(uv.Length > 0 ? uv[v] : Vector2.Zero);
                        c.Add(col.Length > 0 ? (Color32)col[v] : new Color32(255, 255, 255, 255));
                    }
                    idx.Add((ushort)local);
                }
            }
            Flush(s);
        }
        return chunks;

        void Flush(int submesh)
        {
            if (idx.Count > 0) chunks.Add(new MeshChunk(submesh, [.. p], [.. n], [.. t], [.. c], [.. idx]));
            remap.Clear(); p.Clear(); n.Clear(); t.Clear(); c.Clear(); idx.Clear();
        }
    }
}
