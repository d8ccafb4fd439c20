namespace KitchenDays.Game;

/// <summary>The game's own plane slicer: cuts a <see cref="Sliceable"/> object into two capped, physical halves.</summary>
public static class Slicer
{
    public const float HalfMass = 2f;

    /// <summary>
    /// Cuts <paramref name="objectToCut"/> along <paramref name="plane"/> (in the object's own space) into
    /// [positive, negative] halves; null when it is not sliceable or the plane leaves one side empty, so the food
    /// stays whole. The caller decides what happens to the cut object.
    /// </summary>
    public static GameObject[]? Slice(Plane plane, GameObject objectToCut, float drag, Transform? parent)
    {
        var mesh = objectToCut.GetComponent<MeshFilter>()?.sharedMesh;
        var sliceable = objectToCut.GetComponent<Sliceable>();
        if (mesh == null || sliceable == null) return null;
        if (!float.IsFinite(plane.D) || plane.Normal.LengthSquared() < 0.5f) return null;
        var cut = new SlicesMetadata(plane, mesh, sliceable.IsSolid, sliceable.ReverseWireTriangles, sliceable.ShareVertices, sliceable.SmoothVertices);
        if (!cut.CutsThrough) return null;
        sliceable.SpawnVfx();
        var positive = CreateMeshEntity(objectToCut, parent);
        positive.name = objectToCut.name + "_positive";
        var negative = CreateMeshEntity(objectToCut, parent);
        negative.name = objectToCut.name + "_negative";
        SetupCollidersAndRigidBodys(positive, cut.PositiveSideMesh, sliceable.UseGravity, drag);
        SetupCollidersAndRigidBodys(negative, cut.NegativeSideMesh, sliceable.UseGravity, drag);
        return [positive, negative];
    }

    /// <summary>A new sliceable object posed like <paramref name="source"/>, with its materials, tag and layer.</summary>
    public static GameObject CreateMeshEntity(GameObject source, Transform? parent)
    {
        var piece = new GameObject(source.name) { tag = source.tag, layer = source.layer };
        piece.AddComponent<MeshFilter>();
        var renderer = piece.AddComponent<MeshRenderer>();
        var sourceRenderer = source.GetComponent<MeshRenderer>();
        if (sourceRenderer != null) renderer.sharedMaterials = sourceRenderer.sharedMaterials;
        piece.AddComponent<SetKinematicWhenEat>();
        var from = source.GetComponent<Sliceable>();
        var sliceable = piece.AddComponent<Sliceable>();
        if (from != null)
        {
            sliceable.CuttingVfx = from.CuttingVfx;
            sliceable.IsSolid = from.IsSolid;
            sliceable.ReverseWireTriangles = from.ReverseWireTriangles;
            sliceable.UseGravity = from.UseGravity;
        }
        piece.transform.position = source.transform.position;
        piece.transform.rotation = source.transform.rotation;
        piece.transform.localScale = source.transform.lossyScale;
        piece.transform.SetParent(parent, true);
        return piece;
    }

    public static void SetupCollidersAndRigidBodys(GameObject piece, Mesh mesh, bool useGravity, float drag)
    {
        piece.GetComponent<MeshFilter>()!.sharedMesh = mesh;
        var shape = piece.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        var body = piece.AddComponent<Rigidbody>();
        body.mass = HalfMass;
        body.useGravity = useGravity;
        body.drag = drag;
    }
}
