namespace KitchenDays.Game;

/// <summary>
/// Keeps objects glued to chosen vertices of an animated face: once the mask is on the face, every physics step
/// bakes the face's pose and moves each active glued object onto its vertex. An inactive object keeps its place.
/// </summary>
public class AttachToObjectVertex : BaseBehaviour
{
    public SkinnedMeshRenderer? skinnedMeshRenderer;
    public List<Transform?> ObjectNeedToAttachs = new();
    public int[] closedIndexs = [];
    public List<Transform?> FaceObjectParents = new();
    public bool IsEnable;

    [NonSerialized] Mesh? baked;

    protected override void Start()
    {
        EventManager.Instance.AddListener<ModeEvents.OnMaskPlaceOnFace>(_ => IsEnable = true, ref OnEntityDestroy);
    }

    protected override void FixedUpdate()
    {
        if (!IsEnable || skinnedMeshRenderer == null) return;
        var face = Bake();
        var vertices = face.VertexSpan;
        var toWorld = skinnedMeshRenderer.transform;
        for (int i = 0; i < ObjectNeedToAttachs.Count; i++)
        {
            var glued = ObjectNeedToAttachs[i];
            if (glued == null || !glued.gameObject.activeInHierarchy) continue;
            if (i >= closedIndexs.Length || (uint)closedIndexs[i] >= (uint)vertices.Length) continue;
            glued.position = toWorld.TransformPoint(vertices[closedIndexs[i]]);
        }
    }

    Mesh Bake()
    {
        baked ??= new Mesh("glued face (pose)");
        skinnedMeshRenderer!.BakeMesh(baked);
        return baked;
    }

    /// <summary>A designer tool: the glued objects become the children of <see cref="FaceObjectParents"/>, in order.</summary>
    public void CacheListObjects()
    {
        ObjectNeedToAttachs = new List<Transform?>();
        foreach (var parent in FaceObjectParents)
        {
            if (parent == null) continue;
            for (int i = 0; i < parent.childCount; i++) ObjectNeedToAttachs.Add(parent.GetChild(i));
        }
    }

    /// <summary>A designer tool: each glued object's vertex is the face vertex nearest to it now (the first on ties).</summary>
    public void CaculationIndexOfVertices()
    {
        closedIndexs = new int[ObjectNeedToAttachs.Count];
        if (skinnedMeshRenderer == null) return;
        var vertices = Bake().VertexSpan;
        var toWorld = skinnedMeshRenderer.transform;
        for (int i = 0; i < ObjectNeedToAttachs.Count; i++)
        {
            var glued = ObjectNeedToAttachs[i];
            if (glued == null) continue;
            var at = glued.position;
            float best = float.MaxValue;
            for (int v = 0; v < vertices.Length; v++)
            {
                float d = Vector3.DistanceSquared(toWorld.TransformPoint(vertices[v]), at);
                if (d < best) { best = d; closedIndexs[i] = v; }
            }
            Log.Info(i + ": " + closedIndexs[i]);
        }
    }
}
