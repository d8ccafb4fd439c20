namespace KitchenDays.Content;

/// <summary>
/// Collects vertices and triangles for procedural meshes. Triangles are turned to face along their vertex
/// normals, so shape code only has to get normals right and the clockwise front-face rule follows.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> _positions = [];
    readonly List<Vector3> _normals = [];
    readonly List<Vector2> _uvs = [];
    readonly List<Color> _colors = [];
    readonly List<List<int>> _submeshes = [[]];

    /// <summary>Colour given to new vertices (white leaves the material colour alone).</summary>
    public Color vertexColor = Color.white;

    public int vertexCount => _positions.Count;
    public int currentSubmesh => _submeshes.Count - 1;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY);
        _uvs.Add(uv);
        _colors.Add(vertexColor);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle wound clockwise when seen from the side its normals point to. Degenerate ones are dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() < 1e-14f) return;
        var facing = _normals[a] + _normals[b] + _normals[c];
        var list = _submeshes[^1];
        if (Vector3.Dot(face, facing) >= 0) { list.Add(a); list.Add(b); list.Add(c); }
        else { list.Add(a); list.Add(c); list.Add(b); }
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Starts a new submesh: later triangles get their own material slot.</summary>
    public void NextSubmesh()
    {
        if (_submeshes[^1].Count > 0) _submeshes.Add([]);
    }

    /// <summary>A surface sampled on a (columns+1) x (rows+1) grid of (u, v) in 0..1.</summary>
    public void Grid(int columns, int rows, Func<float, float, (Vector3 position, Vector3 normal)> surface)
    {
        int start = vertexCount;
        for (int j = 0; j <= rows; j++)
            for (int i = 0; i <= columns; i++)
            {
                float u = i / (float)columns, v = j / (float)rows;
                var (p, n) = surface(u, v);
                Vertex(p, n, new Vector2(u, v));
            }
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < columns; i++)
            {
                int a = start + j * (columns + 1) + i;
                Quad(a, a + 1, a + columns + 2, a + columns + 1);
            }
    }

    /// <summary>Copies another mesh in, moved by <paramref name="transform"/>, into the current submesh.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform)
    {
        int start = vertexCount;
        var v = mesh.VertexSpan; var n = mesh.NormalSpan; var uv = mesh.UvSpan;
        Matrix4x4.Invert(transform, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        for (int i = 0; i < v.Length; i++)
            Vertex(Vector3.Transform(v[i], transform),
                n.Length > 0 ? Vector3.TransformNormal(n[i], normalMatrix) : Vector3.UnitY,
                uv.Length > 0 ? uv[i] : Vector2.Zero);
        var idx = mesh.IndexSpan;
        bool mirrored = transform.GetDeterminant() < 0;
        var list = _submeshes[^1];
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            list.Add(start + idx[i]);
            list.Add(start + (mirrored ? idx[i + 2] : idx[i + 1]));
            list.Add(start + (mirrored ? idx[i + 1] : idx[i + 2]));
        }
    }

    /// <summary>Replaces every UV by the vertex position projected on the xy plane (plus z for side faces), in metres times <paramref name="scale"/>: tiles stay square across blocks of any size.</summary>
    public void PlanarUvs(float scale = 1)
    {
        for (int i = 0; i < _positions.Count; i++)
        {
            var p = _positions[i];
            var n = _normals[i];
            _uvs[i] = MathF.Abs(n.X) > 0.7f ? new Vector2(p.Z, p.Y) * scale
                : MathF.Abs(n.Y) > 0.7f ? new Vector2(p.X, p.Z) * scale
                : new Vector2(p.X, p.Y) * scale;
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(_positions);
        mesh.SetNormals(_normals);
        mesh.SetUVs(_uvs);
        mesh.SetColors(_colors);
        var all = new List<int>();
        var ranges = new SubMeshDescriptor[_submeshes.Count];
        for (int s = 0; s < _submeshes.Count; s++)
        {
            ranges[s] = new SubMeshDescriptor(all.Count, _submeshes[s].Count);
            all.AddRange(_submeshes[s]);
        }
        mesh.SetIndexBuffer(all.ToArray(), ranges);
        mesh.RecalculateBounds();
        return mesh;
    }
}
