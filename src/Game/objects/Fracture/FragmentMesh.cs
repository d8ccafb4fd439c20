namespace KitchenDays.Game;

/// <summary>
/// One finished fragment mesh. Every fragment with triangles gets a collision shape and a body: the collider is the
/// mesh's convex hull, or a thin box for a flat sliver, so no piece falls through the counter or hangs in the air.
/// </summary>
public sealed record FragmentMesh(Mesh mesh, MeshDefect defect)
{
    public bool hasColliderShape => mesh.IndexSpan.Length >= 3;

    /// <summary>Only an empty piece makes no object.</summary>
    public bool isSolid => hasColliderShape;
}
