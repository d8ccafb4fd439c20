using System.Collections;

namespace KitchenDays.Game;

/// <summary>The scene side of breaking: pieces become fragment objects made from a template, with shape, body and mass share.</summary>
public static partial class Fragmenter
{
    /// <summary>More pieces than this cost more than a frame and read as dust; larger counts are cut down with a log.</summary>
    public const int MaxFragmentCount = 64;

    /// <summary>Lightest share of the source's mass a fragment gets, so a thin sliver still weighs something.</summary>
    public const float MinMassShare = 0.01f;

    /// <summary>Most hull points a piece's collider keeps: a piece is small, and ten fresh hulls must fit in a frame.</summary>
    public const int FragmentHullPoints = 32;

    /// <summary>
    /// Breaks <paramref name="sourceObject"/>'s mesh into <c>options.fragmentCount</c> fragments under
    /// <paramref name="parent"/>, each a copy of <paramref name="fragmentTemplate"/>. Saving to disk is accepted and
    /// does nothing. Returns the fragments (none when the mesh has no normals or UVs, or no mesh).
    /// </summary>
    public static List<GameObject> Fracture(GameObject sourceObject, FractureOptions options, GameObject fragmentTemplate,
        Transform parent, bool saveToDisk = false, string saveFolderPath = "", GameRandom? random = null)
    {
        var fragments = new List<GameObject>();
        if (SourceData(sourceObject, options) is not { } data) return fragments;
        var result = FracturePieces(data, Capped(options), random ?? GameRandom.Shared);
        int i = 0;
        foreach (var piece in result.pieces)
            CreateFragment(piece, sourceObject, fragmentTemplate, parent, saveToDisk, saveFolderPath,
                options.detectFloatingFragments, ref i, fragments);
        return fragments;
    }

    /// <summary>
    /// <see cref="Fracture"/> with one cut per frame; every fragment is made in one frame after the last cut, then
    /// <paramref name="onCompletion"/> gets them. A source or template destroyed on the way stops it with nothing made.
    /// </summary>
    public static IEnumerator FractureAsync(GameObject sourceObject, FractureOptions options, GameObject fragmentTemplate,
        Transform parent, Action<List<GameObject>> onCompletion, GameRandom? random = null)
    {
        var fragments = new List<GameObject>();
        if (SourceData(sourceObject, options) is not { } data) { onCompletion(fragments); yield break; }
        FractureResult? result = null;
        var cuts = FracturePiecesAsync(data, Capped(options), random ?? GameRandom.Shared, r => result = r);
        while (cuts.MoveNext())
        {
            yield return null;
            if (sourceObject == null || fragmentTemplate == null || parent == null) yield break;
        }
        int i = 0;
        foreach (var piece in result!.pieces)
            CreateFragment(piece, sourceObject, fragmentTemplate, parent, false, "", options.detectFloatingFragments, ref i, fragments);
        onCompletion(fragments);
    }

    /// <summary>
    /// One cut by a plane in the source's local space; both halves become fragments, the top one (the normal's side)
    /// first. A zero normal or a plane that misses the mesh cuts nothing and makes no fragment.
    /// </summary>
    public static List<GameObject> Slice(GameObject sourceObject, Vector3 sliceNormal, Vector3 sliceOrigin,
        SliceOptions options, GameObject fragmentTemplate, Transform parent)
    {
        var fragments = new List<GameObject>();
        if (sliceNormal.LengthSquared() < 1e-12f) return fragments;
        if (SourceMesh(sourceObject) is not { } mesh) return fragments;
        var (top, bottom, _) = SlicePieces(new FragmentData(mesh), sliceNormal, sliceOrigin, options.textureScale, options.textureOffset);
        if (top.triangleCount == 0 || bottom.triangleCount == 0) return fragments;
        int i = 0;
        CreateFragment(top, sourceObject, fragmentTemplate, parent, false, "", options.detectFloatingFragments, ref i, fragments);
        CreateFragment(bottom, sourceObject, fragmentTemplate, parent, false, "", options.detectFloatingFragments, ref i, fragments);
        return fragments;
    }

    /// <summary>
    /// Turns one piece into one object (or one per connected part) named "Fragment{i}" under <paramref name="parent"/>:
    /// at the source's pose, the source's scale, a new mesh named by a GUID, the mesh's convex hull as its collider and a
    /// share of the source's mass by bounds volume. The template is filled before each copy, so a fragment wakes whole.
    /// </summary>
    public static void CreateFragment(FragmentData fragmentMeshData, GameObject sourceObject, GameObject fragmentTemplate,
        Transform parent, bool saveToDisk, string saveFolderPath, bool detectFloatingFragments, ref int i,
        List<GameObject>? output = null)
    {
        var sourceMesh = SourceMesh(sourceObject);
        float sourceMass = sourceObject.GetComponent<Rigidbody>()?.mass ?? 1f;
        var filter = fragmentTemplate.GetComponent<MeshFilter>() ?? fragmentTemplate.AddComponent<MeshFilter>();
        var collider = fragmentTemplate.GetComponent<MeshCollider>();
        var body = fragmentTemplate.GetComponent<Rigidbody>();
        // Where the source lies now, in the parent's space: zero for a first break (the root sits at the model), and
        // the pieces of a piece that flew off and turned appear where it landed rather than back in the whole model.
        var source = sourceObject.transform;
        fragmentTemplate.transform.localPosition = parent.InverseTransformPoint(source.position);
        fragmentTemplate.transform.localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.rotation) * source.rotation);
        fragmentTemplate.transform.localScale = FragmentScale(sourceObject.transform.localScale);
        foreach (var part in BuildFragmentMeshes(fragmentMeshData, detectFloatingFragments))
        {
            if (!part.isSolid) continue;
            var mesh = part.mesh;
            mesh.name = Guid.NewGuid().ToString();
            filter.sharedMesh = mesh;
            if (collider != null) collider.sharedMesh = mesh;
            if (body != null)
            {
                float share = sourceMesh is null ? 0 : MassShare(mesh.bounds, sourceMesh.bounds);
                body.mass = sourceMass * MathF.Max(share, MinMassShare);
            }
            var fragment = EngineObject.Instantiate(fragmentTemplate, parent);
            fragment.name = $"Fragment{i}";
            i++;
            output?.Add(fragment);
        }
        filter.sharedMesh = null;
        if (collider != null) collider.sharedMesh = null;
    }

    static Mesh? SourceMesh(GameObject sourceObject) => sourceObject.GetComponent<MeshFilter>()?.sharedMesh;

    static FragmentData? SourceData(GameObject sourceObject, FractureOptions options)
    {
        if (SourceMesh(sourceObject) is not { } mesh) return null;
        var data = new FragmentData(mesh);
        return data.Vertices.Count == 0 ? null : data;
    }

    static FractureOptions Capped(FractureOptions options)
    {
        if (options.fragmentCount <= MaxFragmentCount) return options;
        Log.Warning($"Fracture into {options.fragmentCount} fragments is cut down to {MaxFragmentCount}");
        return new FractureOptions
        {
            fragmentCount = MaxFragmentCount, xAxis = options.xAxis, yAxis = options.yAxis, zAxis = options.zAxis,
            detectFloatingFragments = options.detectFloatingFragments, asynchronous = options.asynchronous,
            insideMaterial = options.insideMaterial, textureScale = options.textureScale, textureOffset = options.textureOffset,
        };
    }
}
