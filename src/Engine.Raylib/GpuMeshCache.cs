using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Uploaded copies of meshes, keyed by the mesh object. A mesh is uploaded again when its version moves;
/// copies not drawn for a while are freed.
/// </summary>
public sealed class GpuMeshCache : IDisposable
{
    public readonly record struct Part(int submesh, RL.Mesh mesh);

    sealed class Entry
    {
        public int version;
        public long lastFrame;
        public Part[] parts = [];
    }

    readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    long _frame;
    public int uploads { get; private set; }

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
            Free(e);
            e.parts = Upload(mesh);
            e.version = mesh.version;
            uploads++;
        }
        return e.parts;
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
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Free(e);
        _entries.Clear();
    }
}
