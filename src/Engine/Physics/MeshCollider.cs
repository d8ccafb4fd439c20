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

    /// <summary>A mesh edited in place is picked up before the next step.</summary>
    internal bool MeshChanged => _mesh is not null && _mesh.version != _builtMeshVersion;

    internal override RigidBodyShape? CreateShape(Vector3 scale, out Vector3 center, out Quaternion rotation, out string? error)
    {
        center = Vector3.Zero;
        rotation = Quaternion.Identity;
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
}
