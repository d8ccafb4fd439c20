namespace KitchenDays.Engine;

/// <summary>
/// The two hulls of one plane cut. The upper hull lies on the side the plane normal points to. Each hull keeps the
/// source's submeshes and carries the cut face in <see cref="crossSectionSubmesh"/>, which takes the
/// cross-section material when hull objects are made.
/// </summary>
public sealed class SlicedHull
{
    public Mesh upperHull { get; }
    public Mesh lowerHull { get; }
    public int crossSectionSubmesh { get; }
    /// <summary>False when some outline edge could not be placed, so a cut face may have a gap.</summary>
    public bool capSealed { get; }
    public MeshDefect upperDefect { get; }
    public MeshDefect lowerDefect { get; }

    public SlicedHull(Mesh upperHull, Mesh lowerHull, int crossSectionSubmesh, bool capSealed)
    {
        this.upperHull = upperHull;
        this.lowerHull = lowerHull;
        this.crossSectionSubmesh = crossSectionSubmesh;
        this.capSealed = capSealed;
        upperDefect = MeshUtils.FindDefect(upperHull);
        lowerDefect = MeshUtils.FindDefect(lowerHull);
    }

    /// <summary>An object showing the upper hull where <paramref name="original"/> stands (see <see cref="CreateHull"/>).</summary>
    public GameObject CreateUpperHull(GameObject original, Material? crossSection = null) =>
        CreateHull(original, upperHull, "_upper", crossSection);

    public GameObject CreateLowerHull(GameObject original, Material? crossSection = null) =>
        CreateHull(original, lowerHull, "_lower", crossSection);

    /// <summary>
    /// A new object beside <paramref name="original"/> (same parent and local pose) with a mesh filter holding the
    /// hull and a mesh renderer using the original's materials, the cross-section material on the cut face.
    /// No collider or body: callers add what the hull needs.
    /// </summary>
    GameObject CreateHull(GameObject original, Mesh hull, string suffix, Material? crossSection)
    {
        var parent = original.transform.parent;
        var go = parent != null ? new GameObject(original.name + suffix, parent) : new GameObject(original.name + suffix);
        var t = go.transform;
        var from = original.transform;
        t.localPosition = from.localPosition;
        t.localRotation = from.localRotation;
        t.localScale = from.localScale;
        go.AddComponent<MeshFilter>().sharedMesh = hull;

        var renderer = go.AddComponent<MeshRenderer>();
        var source = original.GetComponent<Renderer>()?.sharedMaterials ?? [];
        var materials = new Material?[hull.subMeshCount];
        for (int i = 0; i < materials.Length; i++)
            materials[i] = i < source.Length ? source[i] : source.Length > 0 && i != crossSectionSubmesh ? source[^1] : null;
        if (crossSectionSubmesh >= 0 && crossSectionSubmesh < materials.Length && crossSection != null)
            materials[crossSectionSubmesh] = crossSection;
        renderer.sharedMaterials = materials;
        go.AddComponent<HullMarker>().crossSectionSubmesh = crossSectionSubmesh;
        return go;
    }
}
