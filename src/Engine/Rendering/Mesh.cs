using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>Where one submesh's triangles sit in the mesh's single index buffer.</summary>
public readonly record struct SubMeshDescriptor(int indexStart, int indexCount);

/// <summary>
/// A CPU-side triangle mesh: vertex streams, one 32-bit index buffer split into submeshes, and bounds.
/// The renderer uploads it and uploads again whenever <see cref="version"/> moves.
/// </summary>
public sealed class Mesh
{
    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    Vector2[] _uv = [];
    Color[] _colors = [];
    int[] _indices = [];
    SubMeshDescriptor[] _subMeshes = [new SubMeshDescriptor(0, 0)];

    public string name = "";
    public Bounds bounds;

    /// <summary>Moves on every change, so backends know to upload again.</summary>
    public int version { get; private set; }

    public Mesh() { }
    public Mesh(string name) { this.name = name; }

    public int vertexCount => _vertices.Length;

    /// <summary>Setting vertices keeps other streams only when their length still matches.</summary>
    public Vector3[] vertices
    {
        get => (Vector3[])_vertices.Clone();
        set { _vertices = (Vector3[])value.Clone(); Touch(); }
    }

    public Vector3[] normals
    {
        get => _normals.Length == _vertices.Length ? (Vector3[])_normals.Clone() : [];
        set { _normals = (Vector3[])value.Clone(); Touch(); }
    }

    public Vector2[] uv
    {
        get => _uv.Length == _vertices.Length ? (Vector2[])_uv.Clone() : [];
        set { _uv = (Vector2[])value.Clone(); Touch(); }
    }

    public Color[] colors
    {
        get => _colors.Length == _vertices.Length ? (Color[])_colors.Clone() : [];
        set { _colors = (Color[])value.Clone(); Touch(); }
    }

    /// <summary>All indices of every submesh, in submesh order.</summary>
    public int[] triangles
    {
        get => (int[])_indices.Clone();
        set
        {
            ValidateIndices(value);
            _indices = (int[])value.Clone();
            _subMeshes = [new SubMeshDescriptor(0, _indices.Length)];
            Touch();
        }
    }

    /// <summary>Read-only views for hot paths (renderers, colliders, slicers) that must not copy.</summary>
    public ReadOnlySpan<Vector3> VertexSpan => _vertices;
    public ReadOnlySpan<Vector3> NormalSpan => _normals.Length == _vertices.Length ? _normals : default;
    public ReadOnlySpan<Vector2> UvSpan => _uv.Length == _vertices.Length ? _uv : default;
    public ReadOnlySpan<Color> ColorSpan => _colors.Length == _vertices.Length ? _colors : default;
    public ReadOnlySpan<int> IndexSpan => _indices;

    public int subMeshCount
    {
        get => _subMeshes.Length;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), "A mesh has at least one submesh");
            var list = new SubMeshDescriptor[value];
            for (int i = 0; i < value; i++)
                list[i] = i < _subMeshes.Length ? _subMeshes[i] : new SubMeshDescriptor(_indices.Length, 0);
            _subMeshes = list;
            Touch();
        }
    }

    public SubMeshDescriptor GetSubMesh(int index) => _subMeshes[index];

    public ReadOnlySpan<int> GetIndexSpan(int submesh)
    {
        var d = _subMeshes[submesh];
        return _indices.AsSpan(d.indexStart, d.indexCount);
    }

    public int[] GetTriangles(int submesh) => GetIndexSpan(submesh).ToArray();
    public int[] GetIndices(int submesh) => GetTriangles(submesh);

    /// <summary>Replaces one submesh's triangles, keeping the others; the index buffer is rebuilt in submesh order.</summary>
    public void SetTriangles(ReadOnlySpan<int> tris, int submesh)
    {
        if (submesh < 0) throw new ArgumentOutOfRangeException(nameof(submesh));
        if (submesh >= _subMeshes.Length) subMeshCount = submesh + 1;
        ValidateIndices(tris);
        var parts = new int[_subMeshes.Length][];
        for (int i = 0; i < parts.Length; i++) parts[i] = i == submesh ? tris.ToArray() : GetTriangles(i);
        int total = 0;
        foreach (var p in parts) total += p.Length;
        var all = new int[total];
        int at = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].CopyTo(all, at);
            _subMeshes[i] = new SubMeshDescriptor(at, parts[i].Length);
            at += parts[i].Length;
        }
        _indices = all;
        Touch();
    }

    public void SetTriangles(IReadOnlyList<int> tris, int submesh)
    {
        var arr = new int[tris.Count];
        for (int i = 0; i < arr.Length; i++) arr[i] = tris[i];
        SetTriangles(arr.AsSpan(), submesh);
    }

    /// <summary>Sets the whole index buffer and its submesh ranges at once (the explicit-layout path).</summary>
    public void SetIndexBuffer(ReadOnlySpan<int> indices, ReadOnlySpan<SubMeshDescriptor> subMeshes)
    {
        ValidateIndices(indices);
        if (subMeshes.Length == 0) throw new ArgumentException("A mesh has at least one submesh", nameof(subMeshes));
        foreach (var d in subMeshes)
            if (d.indexStart < 0 || d.indexCount < 0 || d.indexStart + d.indexCount > indices.Length || d.indexCount % 3 != 0)
                throw new ArgumentException($"Submesh range {d} does not fit an index buffer of {indices.Length}");
        _indices = indices.ToArray();
        _subMeshes = subMeshes.ToArray();
        Touch();
    }

    public void SetVertices(IReadOnlyList<Vector3> v) { _vertices = [.. v]; Touch(); }
    public void SetNormals(IReadOnlyList<Vector3> v) { _normals = [.. v]; Touch(); }
    public void SetUVs(IReadOnlyList<Vector2> v) { _uv = [.. v]; Touch(); }
    public void SetColors(IReadOnlyList<Color> v) { _colors = [.. v]; Touch(); }

    public void Clear()
    {
        _vertices = []; _normals = []; _uv = []; _colors = []; _indices = [];
        _subMeshes = [new SubMeshDescriptor(0, 0)];
        bounds = default;
        Touch();
    }

    public void RecalculateBounds() => bounds = Bounds.FromPoints(_vertices);

    /// <summary>Area-weighted vertex normals from the clockwise front faces of our left-handed world.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _indices.Length; i += 3)
        {
            int a = _indices[i], b = _indices[i + 1], c = _indices[i + 2];
            // Clockwise seen from the front in a left-handed frame: (b-a) x (c-a) points towards the viewer.
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
        {
            float len = n[i].Length();
            n[i] = len > 1e-12f ? n[i] / len : Vector3.Zero;
        }
        _normals = n;
        Touch();
    }

    /// <summary>A deep copy with its own buffers.</summary>
    public Mesh Clone()
    {
        var m = new Mesh(name)
        {
            _vertices = (Vector3[])_vertices.Clone(),
            _normals = (Vector3[])_normals.Clone(),
            _uv = (Vector2[])_uv.Clone(),
            _colors = (Color[])_colors.Clone(),
            _indices = (int[])_indices.Clone(),
            _subMeshes = (SubMeshDescriptor[])_subMeshes.Clone(),
            bounds = bounds,
        };
        return m;
    }

    void ValidateIndices(ReadOnlySpan<int> idx)
    {
        if (idx.Length % 3 != 0) throw new ArgumentException($"Index count {idx.Length} is not a multiple of 3");
        foreach (var i in idx)
            if ((uint)i >= (uint)_vertices.Length)
                throw new ArgumentException($"Index {i} is out of range for {_vertices.Length} vertices");
    }

    void Touch() => version++;
}
