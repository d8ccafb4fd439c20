namespace KitchenDays.Game.FractureDemo;

/// <summary>
/// The demo's slicing plane: Q and E turn it about its forward axis, Left Shift cuts every sliceable food the plane
/// passes through (normal = the plane's up), and food inside the plane shows where the cut will go.
/// </summary>
public class PlaneSlicer : Behaviour
{
    public const string HighlightPrefix = "HighlightSlice";
    public const string CutPlaneNormal = "CutPlaneNormal";
    public const string CutPlaneOrigin = "CutPlaneOrigin";
    static readonly Vector4 Nowhere = new(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity, 0);

    public float RotationSensitivity = 1;

    protected override void Update()
    {
        if (Input.GetKey(KeyCode.Q)) transform.Rotate(new Vector3(0, 0, RotationSensitivity), Space.Self);
        if (Input.GetKey(KeyCode.E)) transform.Rotate(new Vector3(0, 0, -RotationSensitivity), Space.Self);
        if (Input.GetKeyDown(KeyCode.LeftShift)) Cut();
    }

    /// <summary>Cuts every sliceable the plane's box passes through; the number cut.</summary>
    public int Cut()
    {
        var mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh == null) return 0;
        var scale = transform.localScale;
        // A flat plane has no thickness; the cast needs a little.
        var extents = Vector3.Max(mesh.bounds.extents * scale, new Vector3(0.005f));
        var hits = Physics.BoxCastAll(transform.position, extents, transform.forward, transform.rotation, mesh.bounds.extents.Z * scale.Z);
        int cut = 0;
        foreach (var hit in hits)
        {
            var slice = hit.collider?.GetComponent<Slice>();
            if (slice == null) continue;
            slice.GetComponent<MeshRenderer>()?.material?.SetVector(CutPlaneOrigin, Nowhere);
            if (slice.ComputeSlice(transform.up, transform.position)) cut++;
        }
        return cut;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var material = other.GetComponent<MeshRenderer>()?.sharedMaterial;
        if (material == null || !material.name.StartsWith(HighlightPrefix, StringComparison.Ordinal)) return;
        var up = transform.up;
        var at = transform.position;
        material.SetVector(CutPlaneNormal, new Vector4(up.X, up.Y, up.Z, 0));
        material.SetVector(CutPlaneOrigin, new Vector4(at.X, at.Y, at.Z, 1));
    }

    protected override void OnTriggerExit(Collider other)
    {
        var material = other.GetComponent<MeshRenderer>()?.sharedMaterial;
        if (material == null || !material.name.StartsWith(HighlightPrefix, StringComparison.Ordinal)) return;
        material.SetVector(CutPlaneOrigin, Nowhere);
    }
}
