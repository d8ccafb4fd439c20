namespace KitchenDays.Game;

/// <summary>
/// One finished fragment mesh and what its object may get: a mesh collider only in the index range the collider
/// accepts, and no physics at all when the mesh is no solid.
/// </summary>
public sealed record FragmentMesh(Mesh mesh, MeshDefect defect)
{
    /// <summary>The fragment collider takes meshes of 100 to 254 indices (indices, not triangles).</summary>
    public const int MinColliderIndices = 100;
    public const int MaxColliderIndices = 254;

    public bool hasColliderShape =>
        defect == MeshDefect.None && mesh.IndexSpan.Length >= MinColliderIndices && mesh.IndexSpan.Length <= MaxColliderIndices;

    /// <summary>Empty, flat or volume-less pieces get no collider and no rigid body.</summary>
    public bool isSolid => defect == MeshDefect.None;
}
