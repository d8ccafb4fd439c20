using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The engine's mesh-slicing library: cuts a mesh by a plane into an upper and a lower hull, each closed with a
/// cross-section face in its own submesh. Works on the same cutting core as the fracture pieces.
/// </summary>
public static class PlaneSlicer
{
    /// <summary>
    /// Cuts by the plane through <paramref name="position"/> with normal <paramref name="normal"/>, both in the mesh's
    /// own space. Returns null when the plane does not cross the mesh (one hull would be empty) or the normal is zero.
    /// Pass a hull's <see cref="SlicedHull.crossSectionSubmesh"/> when cutting it again so new faces join the old ones.
    /// </summary>
    public static SlicedHull? Slice(Mesh mesh, Vector3 position, Vector3 normal, TextureRegion region,
        int crossSectionSubmesh = -1)
    {
        if (!(normal.LengthSquared() > 0) || !float.IsFinite(normal.LengthSquared())) return null;
        if (mesh.vertexCount == 0 || mesh.IndexSpan.Length < 3) return null;
        var data = new FragmentData(mesh, keepAllSubmeshes: true, fillMissingStreams: true, existingCutFace: crossSectionSubmesh);
        bool sealedCap = MeshSlicer.Slice(data, normal, position, region.size, region.start, capUvInUnitSquare: true,
            out var upper, out var lower);
        if (upper.triangleCount == 0 || lower.triangleCount == 0) return null;
        var upperMesh = upper.ToMesh();
        var lowerMesh = lower.ToMesh();
        upperMesh.name = mesh.name + "_upper";
        lowerMesh.name = mesh.name + "_lower";
        return new SlicedHull(upperMesh, lowerMesh, data.cutFaceSubmesh, sealedCap);
    }

    public static SlicedHull? Slice(Mesh mesh, Vector3 position, Vector3 normal) => Slice(mesh, position, normal, TextureRegion.Full);

    /// <summary>Cuts by a plane given as normal and distance (points p with dot(Normal, p) + D = 0), in mesh space.</summary>
    public static SlicedHull? Slice(Mesh mesh, Plane plane, TextureRegion region, int crossSectionSubmesh = -1)
    {
        float lengthSquared = plane.Normal.LengthSquared();
        if (!(lengthSquared > 0)) return null;
        return Slice(mesh, -plane.D / lengthSquared * plane.Normal, plane.Normal, region, crossSectionSubmesh);
    }

    /// <summary>
    /// Cuts by a world-space plane: the point goes through the inverse of <paramref name="localToWorld"/>, the normal
    /// through the transpose of its linear part (normals transform with the inverse transpose of the point map).
    /// </summary>
    public static SlicedHull? SliceInWorld(Mesh mesh, Matrix4x4 localToWorld, Vector3 worldPosition, Vector3 worldNormal,
        TextureRegion region, int crossSectionSubmesh = -1)
    {
        if (!Matrix4x4.Invert(localToWorld, out var worldToLocal)) return null;
        var localPosition = Vector3.Transform(worldPosition, worldToLocal);
        var localNormal = Vector3.TransformNormal(worldNormal, Matrix4x4.Transpose(localToWorld));
        return Slice(mesh, localPosition, localNormal, region, crossSectionSubmesh);
    }

    /// <summary>
    /// Cuts an object's mesh by a world-space plane. Null when the object has no mesh or the plane misses it.
    /// A hull object made earlier by this library carries a <see cref="HullMarker"/>, so later cuts keep adding to its
    /// cross-section submesh.
    /// </summary>
    public static SlicedHull? Slice(GameObject obj, Vector3 worldPosition, Vector3 worldNormal, TextureRegion region)
    {
        var mesh = obj.GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh == null) return null;
        int existing = obj.GetComponent<HullMarker>() is { } marker ? marker.crossSectionSubmesh : -1;
        return SliceInWorld(mesh, obj.transform.localToWorldMatrix, worldPosition, worldNormal, region, existing);
    }

    public static SlicedHull? Slice(GameObject obj, Vector3 worldPosition, Vector3 worldNormal) =>
        Slice(obj, worldPosition, worldNormal, TextureRegion.Full);

    /// <summary>
    /// Cuts an object and builds both hull objects at once: [upper, lower], or null when nothing was cut.
    /// The original is left as it is.
    /// </summary>
    public static GameObject[]? SliceInstantiate(GameObject obj, Vector3 worldPosition, Vector3 worldNormal,
        TextureRegion region, Material? crossSection = null)
    {
        var hull = Slice(obj, worldPosition, worldNormal, region);
        if (hull == null) return null;
        return [hull.CreateUpperHull(obj, crossSection), hull.CreateLowerHull(obj, crossSection)];
    }
}
