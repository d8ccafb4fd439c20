namespace KitchenDays.Game;

/// <summary>
/// A sand mesh that stays hidden until crushed food raises it as a mound, then is pressed down around the hammer's
/// tip (the scene object "HammerPoint") while the tip sits in it. Once raised, the mesh holds world coordinates and
/// the object sits at the origin.
/// </summary>
public class SandController : BaseBehaviour
{
    public const string HammerPointName = "HammerPoint";

    public bool canUseSandBehaviour = true;
    public bool isSpawnToHammerPoint = true;
    public Transform? hammer;
    public float highOfSandAtStart = 0.5f;
    public float radiusOfSandAtStart = 0.5f;
    public float radiusUp;
    public float radiusDown = 750f;
    public float deformationStrength = 2f;
    public float speed;
    public bool CanInteractive;
    public BoxCollider? boxCollider;
    public MeshRenderer? meshRenderer;
    public Mesh? mesh;
    public Vector3[] verticies = [];
    public Vector3[] modifiedVerts = [];
    public Vector3 scale = Vector3.One;
    public Vector3 pos;
    public Vector3 spawnSandPos;

    protected override void Start()
    {
        var point = GameObject.Find(HammerPointName);
        if (point != null) hammer = point.transform;
        meshRenderer = GetComponent<MeshRenderer>();
        boxCollider = GetComponent<BoxCollider>();
        mesh = GetComponent<MeshFilter>()?.mesh;
        if (mesh == null) return;
        verticies = mesh.vertices;
        modifiedVerts = mesh.vertices;
    }

    protected override void Update()
    {
        if (meshRenderer == null || !meshRenderer.enabled || !canUseSandBehaviour) return;
        SandInteractiveWithHammer(deformationStrength);
    }

    /// <summary>Raises the mound where the crushed food was (called when a smashable turns to sand).</summary>
    public void SpawnSand()
    {
        if (isSpawnToHammerPoint) transform.position = new Vector3(spawnSandPos.X, transform.position.Y, spawnSandPos.Z);
        if (meshRenderer != null) meshRenderer.enabled = true;
        CanInteractive = true;
        RecalculationTranform();
        CreateSandShape();
    }

    public void MakeSandCanInteractive(bool enable) => CanInteractive = enable;

    public void SetHammer(Transform? newHammer) => hammer = newHammer;

    /// <summary>Pushes the current shape into the mesh, with fresh normals.</summary>
    public void RecalculateMesh()
    {
        if (mesh == null) return;
        mesh.vertices = modifiedVerts;
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }

    /// <summary>
    /// Bakes the whole pose (parents, rotation, scale) into the vertices, so a turned or parented sand object keeps
    /// its place on screen; then the object itself goes to the origin with no rotation and unit scale.
    /// </summary>
    void RecalculationTranform()
    {
        pos = transform.position;
        scale = transform.lossyScale;
        var toWorld = transform.localToWorldMatrix;
        for (int i = 0; i < modifiedVerts.Length; i++)
        {
            modifiedVerts[i] = Vector3.Transform(modifiedVerts[i], toWorld);
            verticies[i] = modifiedVerts[i];
        }
        RecalculateMesh();
        if (boxCollider != null)
        {
            boxCollider.size *= scale.X;
            boxCollider.center = pos;
        }
        transform.SetParent(null, true);
        transform.position = Vector3.Zero;
        transform.rotation = Quaternion.Identity;
        transform.localScale = Vector3.One;
    }

    void CreateSandShape()
    {
        float r2 = radiusOfSandAtStart * radiusOfSandAtStart;
        for (int i = 0; i < modifiedVerts.Length; i++)
        {
            var v = modifiedVerts[i];
            float dx = pos.X - v.X, dz = pos.Z - v.Z;
            float d = dx * dx + dz * dz;
            if (d < r2) modifiedVerts[i].Y = verticies[i].Y + MathF.Max(0, highOfSandAtStart * (radiusOfSandAtStart - d));
        }
        RecalculateMesh();
    }

    /// <summary>Moves every vertex at or above the tip towards its pressed (or ringed) target; true when any moved.</summary>
    public bool SandInteractiveWithHammer(float force)
    {
        if (!CanInteractive || hammer == null || mesh == null) return false;
        var tip = hammer.position;
        float down2 = radiusDown * radiusDown, up2 = radiusUp * radiusUp;
        float step = speed * Time.deltaTime;
        bool moved = false;
        for (int i = 0; i < modifiedVerts.Length; i++)
        {
            var current = modifiedVerts[i];
            if (current.Y < tip.Y) continue;
            var rest = verticies[i];
            float dx = tip.X - current.X, dz = tip.Z - current.Z;
            float d = dx * dx + dz * dz;
            // Straight under the tip the difference is zero, and so is the push (never NaN).
            var u = (rest - tip).Normalized();
            Vector3 target;
            if (d < down2) target = new Vector3(rest.X + u.X, rest.Y - (radiusDown - d) * force, rest.Z + u.Z);
            else if (d > down2 && d < up2) target = new Vector3(rest.X + u.X, rest.Y + 0.2f, rest.Z + u.Z);
            else continue;
            var next = Mathx.MoveTowards(current, target, step);
            if (next == current) continue;
            modifiedVerts[i] = next;
            moved = true;
        }
        // A frame in which nothing moved shows the same picture: skip the upload.
        if (moved) RecalculateMesh();
        return moved;
    }
}
