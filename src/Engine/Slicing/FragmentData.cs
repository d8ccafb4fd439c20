using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// One piece of a mesh under construction: its vertices, the cap copies of the latest cut, one index list per
/// submesh (the last is the cut face) and the cut outline as directed edges into <see cref="CutVertices"/>.
/// </summary>
public sealed class FragmentData
{
    public List<MeshVertex> Vertices;
    /// <summary>Second copies of the latest cut's points, used for the cap (they follow <see cref="Vertices"/> in the mesh).</summary>
    public List<MeshVertex> CutVertices;
    /// <summary>Index lists by submesh; <see cref="SlicedMeshSubmesh.CutFace"/> is list 1 for fracture pieces.</summary>
    public List<int>[] Triangles;
    public List<EdgeConstraint> Constraints;
    /// <summary>Source vertex index -> index in this piece.</summary>
    public int[] IndexMap;
    public Bounds Bounds;

    /// <summary>The index list that receives cap triangles.</summary>
    public int cutFaceSubmesh { get; }

    public int vertexCount => Vertices.Count + CutVertices.Count;

    public int triangleCount
    {
        get
        {
            int n = 0;
            foreach (var list in Triangles) n += list.Count;
            return n;
        }
    }

    public FragmentData(int vertexCount, int triangleCount) : this(vertexCount, triangleCount, 2, (int)SlicedMeshSubmesh.CutFace) { }

    internal FragmentData(int vertexCount, int triangleCount, int listCount, int cutFaceSubmesh)
    {
        vertexCount = Math.Max(0, vertexCount);
        triangleCount = Math.Max(0, triangleCount);
        Vertices = new List<MeshVertex>(vertexCount);
        CutVertices = new List<MeshVertex>(vertexCount / 10);
        Triangles = new List<int>[listCount];
        for (int i = 0; i < listCount; i++) Triangles[i] = new List<int>(i == cutFaceSubmesh ? triangleCount / 10 : triangleCount);
        Constraints = [];
        IndexMap = new int[vertexCount];
        this.cutFaceSubmesh = cutFaceSubmesh;
    }

    /// <summary>
    /// Reads a mesh: one vertex per mesh vertex that has both a normal and a UV; list 0 = submesh 0, list 1 =
    /// submesh 1 when there is one (so earlier cut faces stay cut faces).
    /// </summary>
    public FragmentData(Mesh mesh) : this(mesh, keepAllSubmeshes: false, fillMissingStreams: false) { }

    /// <summary>
    /// With <paramref name="keepAllSubmeshes"/> every submesh keeps its own list and the cut face becomes a new last list;
    /// with <paramref name="fillMissingStreams"/> a mesh without normals or UVs gets computed normals and zero UVs
    /// instead of yielding no vertices.
    /// </summary>
    internal FragmentData(Mesh mesh, bool keepAllSubmeshes, bool fillMissingStreams, int existingCutFace = -1)
    {
        var positions = mesh.VertexSpan;
        var normals = mesh.NormalSpan;
        var uvs = mesh.UvSpan;
        if (fillMissingStreams && positions.Length > 0 && normals.Length != positions.Length)
        {
            var copy = mesh.Clone();
            copy.RecalculateNormals();
            normals = copy.NormalSpan;
        }
        int count = fillMissingStreams ? positions.Length : Math.Min(positions.Length, Math.Min(normals.Length, uvs.Length));

        // A mesh that already has a cut-face submesh keeps cutting into it rather than growing a new one per cut.
        bool reuse = keepAllSubmeshes && existingCutFace >= 0 && existingCutFace < mesh.subMeshCount;
        int lists = !keepAllSubmeshes ? 2 : reuse ? mesh.subMeshCount : mesh.subMeshCount + 1;
        cutFaceSubmesh = !keepAllSubmeshes ? (int)SlicedMeshSubmesh.CutFace : reuse ? existingCutFace : mesh.subMeshCount;
        Vertices = new List<MeshVertex>(count);
        for (int i = 0; i < count; i++)
            Vertices.Add(new MeshVertex(positions[i], i < normals.Length ? normals[i] : Vector3.Zero,
                i < uvs.Length ? uvs[i] : Vector2.Zero));
        CutVertices = new List<MeshVertex>(count / 10);
        Triangles = new List<int>[lists];
        for (int i = 0; i < lists; i++) Triangles[i] = [];
        if (keepAllSubmeshes)
            for (int s = 0; s < mesh.subMeshCount; s++) Triangles[s].AddRange(mesh.GetIndexSpan(s).ToArray());
        else
        {
            Triangles[0].AddRange(mesh.GetIndexSpan(0).ToArray());
            if (mesh.subMeshCount > 1) Triangles[1].AddRange(mesh.GetIndexSpan(1).ToArray());
        }
        Constraints = [];
        IndexMap = new int[count];
        CalculateBounds();
    }

    /// <summary>Appends a cut point to both the surface vertices and the cap copies.</summary>
    public void AddCutFaceVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var v = new MeshVertex(position, normal, uv);
        Vertices.Add(v);
        CutVertices.Add(v);
    }

    /// <summary>Appends a source vertex and remembers where source index <paramref name="sourceIndex"/> went.</summary>
    public void AddMappedVertex(MeshVertex vertex, int sourceIndex)
    {
        Vertices.Add(vertex);
        IndexMap[sourceIndex] = Vertices.Count - 1;
    }

    public void AddTriangle(int v1, int v2, int v3, SlicedMeshSubmesh subMesh) => AddTriangle(v1, v2, v3, (int)subMesh);

    internal void AddTriangle(int v1, int v2, int v3, int list)
    {
        var t = Triangles[list];
        t.Add(v1);
        t.Add(v2);
        t.Add(v3);
    }

    /// <summary>Adds a triangle given by source vertex indices, mapped into this piece.</summary>
    public void AddMappedTriangle(int v1, int v2, int v3, SlicedMeshSubmesh subMesh) => AddMappedTriangle(v1, v2, v3, (int)subMesh);

    internal void AddMappedTriangle(int v1, int v2, int v3, int list) =>
        AddTriangle(IndexMap[v1], IndexMap[v2], IndexMap[v3], list);

    public List<int> GetTriangles(int subMeshIndex) => Triangles[subMeshIndex];

    /// <summary>
    /// Keeps the first of every group of cut points with equal positions (closer than 1e-5), remaps the outline to
    /// the kept points and replaces <see cref="CutVertices"/> with them.
    /// </summary>
    public void WeldCutFaceVertices()
    {
        var map = new int[CutVertices.Count];
        var welded = new List<MeshVertex>(CutVertices.Count);
        var grid = new PositionGrid(CutVertices.Count);
        for (int i = 0; i < CutVertices.Count; i++)
        {
            var p = CutVertices[i].position;
            int found = grid.FindSmallest(p);
            if (found >= 0) { map[i] = found; continue; }
            map[i] = welded.Count;
            grid.Add(p, welded.Count);
            welded.Add(CutVertices[i]);
        }
        foreach (var e in Constraints)
        {
            if ((uint)e.v1 < (uint)map.Length) e.v1 = map[e.v1];
            if ((uint)e.v2 < (uint)map.Length) e.v2 = map[e.v2];
        }
        CutVertices = welded;
    }

    /// <summary>Box of the surface vertex positions (an empty piece gives a zero box at the origin).</summary>
    public void CalculateBounds()
    {
        if (Vertices.Count == 0) { Bounds = default; return; }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(-float.MaxValue);
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v.position);
            max = Vector3.Max(max, v.position);
        }
        Bounds = new Bounds((max + min) / 2, max - min);
    }

    /// <summary>
    /// Builds a mesh: <see cref="Vertices"/> then <see cref="CutVertices"/>, one submesh per index list, consecutive
    /// in one 32-bit index buffer, bounds recalculated.
    /// </summary>
    public Mesh ToMesh()
    {
        int n = vertexCount;
        var pos = new Vector3[n];
        var nor = new Vector3[n];
        var uv = new Vector2[n];
        int k = 0;
        foreach (var list in new[] { Vertices, CutVertices })
            foreach (var v in list)
            {
                pos[k] = v.position;
                nor[k] = v.normal;
                uv[k] = v.uv;
                k++;
            }
        var mesh = new Mesh();
        mesh.SetVertices(pos);
        mesh.SetNormals(nor);
        mesh.SetUVs(uv);
        var all = new int[triangleCount];
        var subs = new SubMeshDescriptor[Triangles.Length];
        int at = 0;
        for (int s = 0; s < Triangles.Length; s++)
        {
            Triangles[s].CopyTo(all, at);
            subs[s] = new SubMeshDescriptor(at, Triangles[s].Count);
            at += Triangles[s].Count;
        }
        mesh.SetIndexBuffer(all, subs);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>What is wrong with this piece as a solid, if anything (callers give defective pieces no physics).</summary>
    public MeshDefect FindDefect() => MeshUtils.FindDefect(ToMesh());
}
