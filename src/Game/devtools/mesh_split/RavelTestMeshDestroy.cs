namespace KitchenDays.Game;

/// <summary>
/// A splitting test: an object tagged "Cutable" that carries its own copy of this component is split into chunks when
/// it enters this trigger (with this component's rounds); each submesh's index list is logged as it is built. The
/// chunks get a convex collider, a body and the entering object's settings, and are blown apart.
/// </summary>
public class RavelTestMeshDestroy : MeshChunkCutter
{
    public bool canDestroy = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(ContactTags.Cutable) || !canDestroy) return;
        var target = other.gameObject;
        var own = target.GetComponent<RavelTestMeshDestroy>();
        var mesh = target.GetComponent<MeshFilter>()?.sharedMesh;
        // Only objects made for this test split here; other cutable things pass through.
        if (own == null || mesh == null) return;
        canDestroy = false;
        int rounds = own.CutCascades;
        own.CutCascades = CutCascades;
        var parts = own.SplitMesh(mesh);
        own.CutCascades = rounds;
        foreach (var part in parts)
        {
            if (part.Vertices.Length == 0) continue;
            Mesh built;
            try
            {
                built = part.BuildMesh(mesh.name, (i, tris) => Log.Info(i + " " + string.Join(",", tris)));
            }
            catch (Exception e)
            {
                Log.Exception(e, this);
                throw;
            }
            var go = part.MakeObject(own, built);
            go.tag = ContactTags.Cutable;
            var shape = go.AddComponent<MeshCollider>();
            shape.sharedMesh = built;
            shape.convex = true;
            shape.maxHullPoints = PartMesh.ChunkHullPoints;
            var body = go.AddComponent<Rigidbody>();
            var copy = go.AddComponent<RavelTestMeshDestroy>();
            copy.CutCascades = own.CutCascades;
            copy.ExplodeForce = own.ExplodeForce;
            copy.canDestroy = own.canDestroy;
            body.AddExplosionForce(ExplodeForce, go.transform.TransformPoint(part.Bounds.center), 10);
        }
        Destroy(target);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Cutable)) canDestroy = true;
    }
}
