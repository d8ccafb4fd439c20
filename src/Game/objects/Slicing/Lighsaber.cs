/*
 * Runs two separate jobs from the same tip and base objects. Start allocates the trail mesh and
 * its buffers, and LateUpdate then writes the strip swept since the previous frame into the next
 * slot. For cutting, OnTriggerEnter stores the tip and base positions, and OnTriggerExit adds the
 * tip's exit position to get three points of a plane. That plane is moved into the target's space
 * and passed to Slicer, whose two halves replace the target.
 */
namespace KitchenDays.Game;

/// <summary>
/// A glowing blade: it leaves a short ring-buffer trail between its tip and base, and cuts anything cuttable that
/// passes through it into two halves along the plane it swept between entry and exit.
/// </summary>
public class Lighsaber : BaseBehaviour
{
    public const int NUM_VERTICES = 12;

    public Transform? SetNewParent;
    public float drag = 1;
    public float MinSizeOfCutableObject;
    public float TimeBetweenCut = 0.25f;
    public bool canCut;
    public GameObject? _tip;
    public GameObject? _base;
    public GameObject? _meshParent;
    public int _trailFrameLength = 3;
    public Color _colour = Color.red;
    public float _forceAppliedToCut = 3;
    public float MinCutting = 0.3f;

    [NonSerialized] Mesh? _mesh;
    [NonSerialized] Vector3[] _vertices = [];
    [NonSerialized] int[] _triangles = [];
    [NonSerialized] int _frameCount;
    [NonSerialized] Vector3 _previousTipPosition, _previousBasePosition;
    [NonSerialized] Vector3 _triggerEnterTipPosition, _triggerEnterBasePosition, _triggerExitTipPosition;

    protected override void Start()
    {
        canCut = true;
        if (_meshParent != null)
        {
            // The trail is drawn in world space.
            _meshParent.transform.SetParent(null, false);
            _meshParent.transform.position = Vector3.Zero;
            _meshParent.transform.rotation = Quaternion.Identity;
            _mesh = new Mesh("blade trail");
            var filter = _meshParent.GetComponent<MeshFilter>() ?? _meshParent.AddComponent<MeshFilter>();
            filter.mesh = _mesh;
            var renderer = _meshParent.GetComponent<MeshRenderer>();
            if (renderer != null)
            {
                // Copied first, so the colour and transparency set here do not reach other users
                // of the shared material.
                var material = renderer.sharedMaterial != null ? new Material(renderer.sharedMaterial) : new Material(Shader.Unlit);
                material.color = _colour;
                material.transparent = true;
                renderer.sharedMaterial = material;
                renderer.castShadows = false;
            }
        }
        // Three frames give 36 vertices; a length of zero or less still gives one slot of 12. No
        // vertex is shared, so the index array has the same size.
        int n = Math.Max(1, _trailFrameLength) * NUM_VERTICES;
        _vertices = new Vector3[n];
        _triangles = new int[n];
        // Seeded here so the first strip does not stretch from the world origin.
        if (_tip != null) _previousTipPosition = _tip.transform.position;
        if (_base != null) _previousBasePosition = _base.transform.position;
    }

    protected override void LateUpdate()
    {
        if (_mesh == null || _tip == null || _base == null) return;
        // With 36 vertices the slots start at 0, 12 and 24, then the oldest is overwritten. The
        // equality test suffices because the length is a multiple of NUM_VERTICES.
        if (_frameCount == _vertices.Length) _frameCount = 0;
        Vector3 B = _base.transform.position, T = _tip.transform.position, PB = _previousBasePosition, PT = _previousTipPosition;
        int f = _frameCount;
        // Two triangles span the strip, each listed in both windings so it shows from either side.
        ReadOnlySpan<Vector3> quad = [B, T, PT, B, PT, T, PT, B, PB, PT, PB, B];
        for (int i = 0; i < NUM_VERTICES; i++)
        {
            _vertices[f + i] = quad[i];
            _triangles[f + i] = f + i;
        }
        _mesh.vertices = _vertices;
        _mesh.triangles = _triangles;
        _mesh.RecalculateBounds();
        _previousTipPosition = T;
        _previousBasePosition = B;
        _frameCount += NUM_VERTICES;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_tip == null || _base == null) return;
        // Stored even while canCut is false, so food entered during the delay can still be cut if
        // it leaves afterwards.
        _triggerEnterTipPosition = _tip.transform.position;
        _triggerEnterBasePosition = _base.transform.position;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!canCut || _tip == null) return;
        if (!CanBeCut(other, MinSizeOfCutableObject, MinCutting)) return;
        _triggerExitTipPosition = _tip.transform.position;
        // A collider may sit below its rigidbody, so the body's object is the one cut.
        var target = other.attachedRigidbody != null ? other.attachedRigidbody.gameObject : other.gameObject;
        // Entry and exit in one spot (or a slide along the blade) sweep no plane: nothing to cut.
        var sweep = Vector3.Cross(_triggerExitTipPosition - _triggerEnterTipPosition, _triggerExitTipPosition - _triggerEnterBasePosition);
        var normal = sweep.Normalized();
        if (normal == Vector3.Zero) return;
        // Set before slicing, so a plane that misses also starts the delay.
        canCut = false;
        DOVirtual.DelayedCall(TimeBetweenCut, () => canCut = true).SetTarget(this);

        var toWorld = target.transform.localToWorldMatrix;
        // Normals need the inverse transpose of the world-to-local matrix, which is the transpose
        // of local-to-world. With scale (2, 1, 1), a world normal (0.71, 0.71, 0) becomes (0.89,
        // 0.45, 0).
        var local = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toWorld)).Normalized();
        var plane = Plane.Create(local, target.transform.InverseTransformPoint(_triggerEnterTipPosition));
        // Keeps the normal from pointing down the target's own Y axis, so the swing's direction
        // does not decide which half is positive.
        if (Vector3.Dot(Vector3.UnitY, plane.Normal) < 0) plane = plane.Flipped();

        var halves = Slicer.Slice(plane, target, drag, SetNewParent);
        // A plane that leaves one side empty keeps the food whole.
        if (halves == null) return;
        Destroy(target);
        // This is the negative half; its mass of 2 turns the default impulse of 3 into 1.5 units
        // per second upward.
        halves[1].GetComponent<Rigidbody>()?.AddForce(Vector3.UnitY * _forceAppliedToCut, ForceMode.Impulse);
    }

    /// <summary>Big enough (volume and every side of its bounds) and tagged for cutting.</summary>
    public static bool CanBeCut(Collider other, float minVolume, float minSide)
    {
        if (!other.CompareTag(ContactTags.Cutable) && !other.CompareTag(ContactTags.DecoratePlane)) return false;
        var size = other.bounds.size;
        // The volume is that of the bounding box, not the mesh. With limits 0.7 and 0.3, a 2 x 2 x
        // 0.2 slab passes here at 0.8 but fails the side test.
        if (size.X * size.Y * size.Z < minVolume) return false;
        return size.X >= minSide && size.Y >= minSide && size.Z >= minSide;
    }

    protected override void OnDestroy()
    {
        // Drops the pending delay, which would otherwise call back into a destroyed component.
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
