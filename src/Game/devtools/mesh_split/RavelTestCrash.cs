namespace KitchenDays.Game;

/// <summary>
/// A shattering test: an object tagged "Cutable" entering its trigger is cut by random planes, up to
/// <see cref="slice"/> tries and that deep; the hulls fly apart and each is shattered again with the tries left.
/// </summary>
public class RavelTestCrash : Behaviour
{
    public GameObject? source;
    public Material? crossMat;
    public int slice = 3;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(ContactTags.Cutable)) return;
        source = other.gameObject;
        if (Shatter(source, slice)) source.SetActive(false);
    }

    public bool Shatter(GameObject obj, int n)
    {
        var random = GameRandom.Shared;
        GameObject[]? hulls = null;
        while (n >= 1 && hulls == null)
        {
            var point = obj.transform.position + random.insideUnitSphere;
            var normal = random.insideUnitSphere.Normalized();
            hulls = PlaneSlicer.SliceInstantiate(obj, point, normal, new TextureRegion(0, 0, 1, 1), crossMat);
            n -= 1;
        }
        if (hulls == null) return false;
        foreach (var hull in hulls)
        {
            hull.tag = ContactTags.Cutable;
            hull.AddComponent<SphereCollider>().radius = Radius(hull);
            var body = hull.AddComponent<Rigidbody>();
            body.AddExplosionForce(20, obj.transform.position, 10);
            if (Shatter(hull, n)) Destroy(hull);
        }
        return true;
    }

    static float Radius(GameObject go)
    {
        var e = go.GetComponent<MeshFilter>()!.sharedMesh!.bounds.extents;
        return MathF.Max(0.01f, MathF.Max(e.X, MathF.Max(e.Y, e.Z)));
    }
}
