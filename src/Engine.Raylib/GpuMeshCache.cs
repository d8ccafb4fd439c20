using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Uploaded copies of meshes, keyed by the mesh object. A mesh is uploaded again when its version moves; one that
/// changes again after its first upload (particles, a skinned pose) is streamed instead: its buffers are made once
/// with room to spare and rewritten in place, so a moving mesh allocates nothing on the GPU frame after frame.
/// Copies not drawn for a while are freed.
/// </summary>
public sealed class GpuMeshCache : IDisposable
{
    public readonly record struct Part(int submesh, RL.Mesh mesh);

    sealed class Entry
    {
        public int version;
        public long lastFrame;
        public Part[] parts = [];
        public bool uploaded;
        /// <summary>Vertex and index room of a streamed mesh's buffers (0 when not streamed).</summary>
        public int vertexRoom, indexRoom;
    }

    readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    long _frame;
    public int uploads { get; private set; }
    /// <summary>Buffer sets made (first uploads, growth); streamed updates do not count.</summary>
    public int allocations { get; private set; }

    public void NextFrame()
    {
        _frame++;
        if (_frame % 600 != 0) return;
        foreach (var kv in _entries.Where(kv => _frame - kv.Value.lastFrame > 600).ToList())
        {
            Free(kv.Value);
            _entries.Remove(kv.Key);
        }
    }

    public Part[] Get(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var e))
        {
            e = new Entry { version = int.MinValue };
            _entries[mesh] = e;
        }
        e.lastFrame = _frame;
        if (e.version != mesh.version)
        {
            if (e.uploaded && Streamable(mesh)) Stream(e, mesh);
            else
            {
                Free(e);
                e.parts = Upload(mesh);
                allocations++;
            }
            e.uploaded = true;
            e.version = mesh.version;
            uploads++;
        }
        return e.parts;
    }

    static bool Streamable(Mesh mesh) => mesh.subMeshCount == 1 && mesh.vertexCount is > 0 and <= MeshSplitter.MaxVertices;

    unsafe void Stream(Entry e, Mesh mesh)
    {
        var pos = mesh.VertexSpan; var nrm = mesh.NormalSpan; var uv = mesh.UvSpan; var col = mesh.ColorSpan;
        var tris = mesh.GetIndexSpan(0);
        int n = pos.Length, count = tris.Length - tris.Length % 3;
        if (n > e.vertexRoom || count > e.indexRoom)
        {
            Free(e);
            e.vertexRoom = (int)Math.Min(MeshSplitter.MaxVertices, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(64, n)));
            e.indexRoom = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(96, count));
            var fresh = new RL.Mesh(e.vertexRoom, e.indexRoom / 3);
            fresh.AllocVertices(); fresh.AllocNormals(); fresh.AllocTexCoords(); fresh.AllocColors(); fresh.AllocIndices();
            RL.Raylib.UploadMesh(ref fresh, true);
            e.parts = [new Part(0, fresh)];
            allocations++;
        }
        var m = e.parts[0].mesh;
        pos.CopyTo(m.VerticesAs<Vector3>());
        var dn = m.NormalsAs<Vector3>();
        if (nrm.Length == n) nrm.CopyTo(dn); else dn[..n].Fill(Vector3.UnitY);
        var dt = m.TexCoordsAs<Vector2>();
        if (uv.Length == n) uv.CopyTo(dt); else dt[..n].Clear();
        var dc = m.ColorsAs<Color32>();
        if (col.Length == n) for (int i = 0; i < n; i++) dc[i] = col[i];
        else dc[..n].Fill(new Color32(255, 255, 255, 255));
        // Reversed winding, as MeshSplitter gives GL its counter-clockwise front faces.
        // The drawn triangle count shrinks and grows within the room, so the span is taken over the whole room.
        var di = new Span<ushort>(m.Indices, e.indexRoom);
        for (int i = 0; i < count; i += 3)
        {
            di[i] = (ushort)tris[i];
            di[i + 1] = (ushort)tris[i + 2];
            di[i + 2] = (ushort)tris[i + 1];
        }
        RL.Raylib.UpdateMeshBuffer(m, RL.Mesh.VboIdIndexVertices, m.Vertices, n * sizeof(Vector3), 0);
        RL.Raylib.UpdateMeshBuffer(m, RL.Mesh.VboIdIndexTexCoords, m.TexCoords, n * sizeof(Vector2), 0);
        RL.Raylib.UpdateMeshBuffer(m, RL.Mesh.VboIdIndexNormals, m.Normals, n * sizeof(Vector3), 0);
        RL.Raylib.UpdateMeshBuffer(m, RL.Mesh.VboIdIndexColors, m.Colors, n * 4, 0);
        RL.Rlgl.UpdateVertexBufferElements(m.VboId[RL.Mesh.VboIdIndexIndices], m.Indices, count * sizeof(ushort), 0);
        m.TriangleCount = count / 3;
        e.parts[0] = new Part(0, m);
    }

    static unsafe Part[] Upload(Mesh mesh)
    {
        var chunks = MeshSplitter.Split(mesh);
        var parts = new Part[chunks.Count];
        for (int i = 0; i < chunks.Count; i++)
        {
            var c = chunks[i];
            var m = new RL.Mesh(c.positions.Length, c.indices.Length / 3);
            m.AllocVertices(); m.AllocNormals(); m.AllocTexCoords(); m.AllocColors(); m.AllocIndices();
            c.positions.AsSpan().CopyTo(m.VerticesAs<Vector3>());
            c.normals.AsSpan().CopyTo(m.NormalsAs<Vector3>());
            c.uvs.AsSpan().CopyTo(m.TexCoordsAs<Vector2>());
            c.colors.AsSpan().CopyTo(m.ColorsAs<Color32>());
            c.indices.AsSpan().CopyTo(m.IndicesAs<ushort>());
            RL.Raylib.UploadMesh(ref m, false);
            parts[i] = new Part(c.submesh, m);
        }
        return parts;
    }

    static void Free(Entry e)
    {
        foreach (var p in e.parts) RL.Raylib.UnloadMesh(p.mesh);
        e.parts = [];
        e.vertexRoom = e.indexRoom = 0;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Free(e);
        _entries.Clear();
    }
}
