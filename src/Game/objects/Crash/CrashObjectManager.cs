namespace KitchenDays.Game;

/// <summary>
/// Breaks its food model into chunks the moment a hammer enters it: rounds of random planes through the model, a
/// capped chunk object for each side, blown apart from where the food was; then the model itself goes away.
/// A chunk is armed only once no hammer touches it, and chunks too small to cut stay whole.
/// </summary>
public partial class CrashObjectManager : MeshChunkCutter
{
    public bool canDestroy = true;
    /// <summary>Chunks smaller than this (largest world extent) or with fewer triangles do not break again.</summary>
    public float MinBreakSize = 0.08f;
    public int MinBreakTriangles = 8;

    [NonSerialized] internal bool waitsForHammerToLeave;
    [NonSerialized] int hammersInside;
    [NonSerialized] bool steppedOnce;

    /// <summary>Every chunk of the last break, empty ones included (they make no object); read by tests and tools.</summary>
    public List<PartMesh> LastParts { get; private set; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(ContactTags.Hammer)) return;
        hammersInside++;
        if (!canDestroy || TooSmallToBreak()) return;
        canDestroy = false;
        DestroyMesh();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Hammer) && hammersInside > 0) hammersInside--;
    }

    protected override void FixedUpdate()
    {
        if (!waitsForHammerToLeave) return;
        // The first step's trigger pass tells whether the chunk was born inside the hammer.
        if (!steppedOnce) { steppedOnce = true; return; }
        if (hammersInside > 0) return;
        waitsForHammerToLeave = false;
        canDestroy = true;
    }

    bool TooSmallToBreak()
    {
        var mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh == null) return true;
        mesh.RecalculateBounds();
        var size = mesh.bounds.size * transform.lossyScale;
        return MathF.Max(MathF.Abs(size.X), MathF.Max(MathF.Abs(size.Y), MathF.Abs(size.Z))) < MinBreakSize
               || mesh.IndexSpan.Length / 3 < MinBreakTriangles;
    }

    public void DestroyMesh()
    {
        var mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh == null)
        {
            Log.Warning(name + ": nothing to break without a mesh", this);
            return;
        }
        var parts = SplitMesh(mesh);
        // The chunks fly apart from where the food was, in the world.
        var centre = transform.TransformPoint(mesh.bounds.center);
        foreach (var part in parts)
        {
            // An empty side has nothing to show or collide with: no object.
            if (part.Vertices.Length == 0) continue;
            part.MakeEntity(this);
            part.Entity!.GetComponent<Rigidbody>()!.AddExplosionForce(ExplodeForce, centre, 10);
        }
        LastParts = parts;
        Destroy(gameObject);
    }
}
