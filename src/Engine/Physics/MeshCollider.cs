using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace KitchenDays.Engine;

/// <summary>
/// A collider from a mesh's vertices. The solver only takes convex shapes, so the collider is always the
/// convex hull of the (scaled) vertices, built by <see cref="ConvexHullBuilder"/> with its box fallback.
/// </summary>
public sealed class MeshCollider : Collider
{
    Mesh? _mesh;
    bool _convex;
    int _maxPoints = ConvexHullBuilder.DefaultMaxPoints;
    [NonSerialized] int _builtMeshVersion = -1;

    public Mesh? sharedMesh { get => _mesh; set { _mesh = value; _builtMeshVersion = -1; MarkShapeDirty(); } }
    public bool convex { get => _convex; set { _convex = value; MarkShapeDirty(); } }
    /// <summary>Most hull points kept; more points follow the mesh closer and cost more per contact.</summary>
    public int maxHullPoints { get => _maxPoints; set { _maxPoints = Math.Max(4, value); MarkShapeDirty(); } }

    protected internal override void Awake()
    {
        base.Awake();
        TakeFilterMesh();
    }

    /// <summary>Like the original platform, a mesh collider without a mesh takes its object's mesh filter's mesh.</summary>
    void TakeFilterMesh()
    {
        if (_mesh is not null) return;
        var filter = GetComponent<MeshFilter>();
        if (filter != null) _mesh = filter.sharedMesh;
    }

    /// <summary>A mesh edited in place is picked up before the next step.</summary>
    internal bool MeshChanged => _mesh is not null && _mesh.version != _builtMeshVersion;

    internal override RigidBodyShape? CreateShape(Vector3 scale, out Vector3 center, out Quaternion rotation, out string? error)
    {
        center = Vector3.Zero;
        rotation = Quaternion.Identity;
        TakeFilterMesh();
        _builtMeshVersion = _mesh?.version ?? -1;
        if (_mesh is null) { error = "no mesh"; return null; }
        if (IsZeroScale(scale)) { error = "zero scale"; return null; }
        var src = _mesh.VertexSpan;
        var pts = new Vector3[src.Length];
        for (int i = 0; i < src.Length; i++) pts[i] = src[i] * scale;
        var hull = ConvexHullBuilder.Build(pts, _maxPoints);
        switch (hull.kind)
        {
            case ConvexHullKind.Hull:
                error = null;
                var jp = new JVector[hull.points.Count];
                for (int i = 0; i < jp.Length; i++) jp[i] = hull.points[i].ToJ();
                return new PointCloudShape(jp);
            case ConvexHullKind.Box:
                error = null;
                center = hull.boxCenter;
                rotation = hull.boxRotation;
                return new BoxShape(hull.boxSize.X, hull.boxSize.Y, hull.boxSize.Z);
            default:
                error = $"mesh '{_mesh.name}': {hull.reason}";
                return null;
        }
    }

    /// <summary>
    /// A static mesh that is not convex keeps its real surface: one solver triangle per mesh triangle, so bowls
    /// and trays hold what falls into them. Bodies and triggers always use the convex hull.
    /// </summary>
    internal override bool CreateShapes(Vector3 scale, bool onStaticBody, List<(RigidBodyShape shape, Vector3 center, Quaternion rotation)> output, out string? error)
    {
        TakeFilterMesh();
        if (_convex || !onStaticBody || isTrigger || _mesh is null || _mesh.IndexSpan.Length < 3 || IsZeroScale(scale))
            return base.CreateShapes(scale, onStaticBody, output, out error);
        _builtMeshVersion = _mesh.version;
        var src = _mesh.VertexSpan;
        var verts = new JVector[src.Length];
        for (int i = 0; i < src.Length; i++) verts[i] = (src[i] * scale).ToJ();
        var indices = _mesh.IndexSpan;
        foreach (var i in indices)
            if ((uint)i >= (uint)verts.Length) { error = $"mesh '{_mesh.name}': index {i} out of range"; return false; }
        int count = indices.Length - indices.Length % 3;
        if (scale.X * scale.Y * scale.Z < 0f)
        {
            // A mirrored object turns its triangles inside out; flip them back so their fronts still face out.
            var flipped = indices[..count].ToArray();
            for (int t = 0; t < count; t += 3) (flipped[t + 1], flipped[t + 2]) = (flipped[t + 2], flipped[t + 1]);
            indices = flipped;
        }
        TriangleMesh tm;
        try { tm = new TriangleMesh(verts, indices[..count], true); }
        catch (Exception e) { error = $"mesh '{_mesh.name}': {e.Message}"; return false; }
        var before = output.Count;
        foreach (var t in TriangleShape.CreateAllShapes(tm)) output.Add((t, Vector3.Zero, Quaternion.Identity));
        if (output.Count == before) return base.CreateShapes(scale, onStaticBody, output, out error);
        error = null;
        return true;
    }
}
