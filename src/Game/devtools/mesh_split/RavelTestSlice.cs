/*
 * Cuts nearby objects in two when a tagged collider enters the trigger. Update gathers the objects
 * in reach each frame, and OnTriggerEnter runs SliceRecursive over the latest list, so distance
 * and layer choose what is cut, not which object entered. SliceRecursive makes both halves, hides
 * the source and hangs the halves of its children under them. canCut allows one pass per entry
 * until a tagged collider leaves.
 */
namespace KitchenDays.Game;

/// <summary>
/// A slicing test: while something tagged "Cutable" is in its trigger, every cutable object near it is cut once by
/// its plane (its position, its up), children along with their parent; each half gets a body, a collider and a
/// fracture that breaks when a "Hammer" enters it.
/// </summary>
public class RavelTestSlice : Behaviour
{
    public float sphereRadius = 1;
    public Material? crossMat;
    public LayerMask cutableLayer = ~0;
    public GameObject[] sources = [];
    public bool canCut;

    protected override void Start() => canCut = true;

    protected override void Update()
    {
        // Distinct lists an object with several colliders once.
        sources = Physics.OverlapSphere(transform.position, sphereRadius, cutableLayer).Select(c => c.gameObject).Distinct().ToArray();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(ContactTags.Cutable) || !canCut) return;
        canCut = false;
        int number = 1;
        foreach (var source in sources)
        {
            // Cutting a parent hides its children too, so a child with its own entry in the list
            // is skipped here.
            if (source == null || !source.activeInHierarchy) continue;
            Log.Info(source.name + " " + number++);
            SliceRecursive(source);
        }
        Log.Info("-------------------");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Cutable)) canCut = true;
    }

    /// <summary>The lower and upper halves of <paramref name="source"/> with its children cut along, or null when the plane misses.</summary>
    public (GameObject lower, GameObject upper)? SliceRecursive(GameObject source)
    {
        // A miss returns before the children are looked at, so they stay uncut by this call.
        var hull = PlaneSlicer.Slice(source, transform.position, transform.up);
        if (hull == null) return null;
        var lower = Half(hull.CreateLowerHull(source, crossMat), source);
        var upper = Half(hull.CreateUpperHull(source, crossMat), source);
        source.SetActive(false);
        foreach (var go in new[] { lower, upper }) AddFracture(go);
        for (int i = 0; i < source.transform.childCount; i++)
        {
            var child = source.transform.GetChild(i).gameObject;
            if (child.transform.childCount == 0)
            {
                // Halves of a childless child skip Half and AddFracture, unlike those from the
                // recursive branch.
                var h = PlaneSlicer.Slice(child, transform.position, transform.up);
                if (h == null) continue;
                Adopt(h.CreateLowerHull(child, crossMat), lower);
                Adopt(h.CreateUpperHull(child, crossMat), upper);
            }
            else if (SliceRecursive(child) is var (l, u))
            {
                Adopt(l, lower);
                Adopt(u, upper);
            }
        }
        return (lower, upper);
    }

    static void Adopt(GameObject hull, GameObject parent)
    {
        // Writing the pose back keeps the same local numbers under the new parent, so the hull
        // follows that half.
        var pose = (hull.transform.localPosition, hull.transform.localRotation, hull.transform.localScale);
        hull.transform.SetParent(parent.transform, false);
        (hull.transform.localPosition, hull.transform.localRotation, hull.transform.localScale) = pose;
    }

    static GameObject Half(GameObject go, GameObject source)
    {
        go.tag = ContactTags.Cutable;
        int layer = LayerMask.NameToLayer(ContactTags.Cutable);
        // NameToLayer gives -1 for an undefined layer; the source's own layer is used then.
        go.layer = layer >= 0 ? layer : source.layer;
        var sphere = go.AddComponent<SphereCollider>();
        var bounds = go.GetComponent<MeshFilter>()!.sharedMesh!.bounds;
        sphere.center = bounds.center;
        // The radius is 80% of the largest half-extent: extents of 0.5, 0.2 and 0.1 give 0.4.
        sphere.radius = MathF.Max(bounds.extents.X, MathF.Max(bounds.extents.Y, bounds.extents.Z)) / 1.25f;
        go.AddComponent<Rigidbody>();
        return go;
    }

    void AddFracture(GameObject go)
    {
        var fracture = go.AddComponent<Fracture>();
        fracture.triggerOptions = new TriggerOptions { triggerType = TriggerType.Trigger, filterCollisionsByTag = true, triggerAllowedTags = [ContactTags.Hammer] };
        fracture.fractureOptions = new FractureOptions { insideMaterial = crossMat };
    }
}
