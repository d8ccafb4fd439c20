namespace KitchenDays.Game;

/// <summary>
/// Cuts its model once along a world plane given by the caller: both halves become pieces under one root and the model
/// hides. A plane that misses, a zero normal or a mesh that makes no piece leaves the model whole.
/// </summary>
public class Slice : BaseBehaviour
{
    public SliceOptions sliceOptions = new();
    public CallbackOptions callbackOptions = new();
    public int currentSliceCount;
    public GameObject? fragmentRoot;

    /// <summary>Cuts the model along the plane through <paramref name="sliceOriginWorld"/>; true when it was cut.</summary>
    public bool ComputeSlice(Vector3 sliceNormalWorld, Vector3 sliceOriginWorld)
    {
        if (!gameObject.activeInHierarchy || GetComponent<MeshFilter>()?.sharedMesh is null) return false;
        if (sliceNormalWorld.LengthSquared() < 1e-12f) return false;
        var normal = transform.InverseTransformDirection(sliceNormalWorld);
        var origin = transform.InverseTransformPoint(sliceOriginWorld);
        bool madeRoot = fragmentRoot == null;
        fragmentRoot ??= FragmentTemplate.Root(this, "Slices");
        var (template, _) = FragmentTemplate.Build(this, "Slice", sliceOptions.insideMaterial, copyMotion: true);
        if (sliceOptions.enableReslicing && currentSliceCount < sliceOptions.maxResliceCount)
        {
            var copy = template.AddComponent<Slice>();
            copy.sliceOptions = sliceOptions;
            copy.callbackOptions = callbackOptions;
            copy.currentSliceCount = currentSliceCount + 1;
            copy.fragmentRoot = fragmentRoot;
        }
        var halves = Fragmenter.Slice(gameObject, normal, origin, sliceOptions, template, fragmentRoot.transform);
        DestroyImmediate(template);
        if (halves.Count == 0)
        {
            if (madeRoot) { DestroyImmediate(fragmentRoot); fragmentRoot = null; }
            return false;
        }
        gameObject.SetActive(false);
        callbackOptions.onCompleted?.Invoke();
        return true;
    }
}
