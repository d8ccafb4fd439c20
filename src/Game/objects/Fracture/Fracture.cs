namespace KitchenDays.Game;

/// <summary>
/// A breakable model: a hard enough hit, a trigger contact, a key or <see cref="CauseFracture"/> breaks it into
/// fragments under one root, made from a template of its own renderer, collider and body; then the model hides and
/// raises its callbacks. It breaks at most once: while breaking and after, triggers and calls are ignored.
/// </summary>
public class Fracture : BaseBehaviour
{
    public const string NonUniformParentWarning =
        "Warning: Parent transform of fractured object must be uniformly scaled in all axes or fragments will not render correctly.";

    public TriggerOptions triggerOptions = new();
    public FractureOptions fractureOptions = new();
    public RefractureOptions refractureOptions = new();
    public CallbackOptions callbackOptions = new();
    /// <summary>0 for a model placed in a scene; one more for each generation of fragments.</summary>
    public int currentRefractureCount;
    /// <summary>Holds the fragments; made on first use, shared by fragments of fragments.</summary>
    public GameObject? fragmentRoot;
    /// <summary>Speed (m/s) the pieces leave the hit point at; 0 lets them just drop. A collision scales it by its force.</summary>
    public float separationSpeed;
    /// <summary>The collision force that gives <see cref="separationSpeed"/>; harder hits push more (up to three times).</summary>
    public float referenceForce = 10;
    /// <summary>Seconds after it starts before the model can break; a piece born inside its striker waits for the next hit.</summary>
    public float armDelay;

    /// <summary>Random source of cut planes (and of the game's sand rule); seed it for repeatable breaks.</summary>
    [NonSerialized] public GameRandom random = GameRandom.Shared;

    [NonSerialized] FractureState _state;
    [NonSerialized] GameObject? _template;
    [NonSerialized] bool _createdRoot;
    [NonSerialized] Vector3? _hitPoint;
    [NonSerialized] float _hitScale = 1;
    [NonSerialized] float _armedAt;

    public FractureState state => _state;

    protected override void Start()
    {
        _armedAt = Time.time + armDelay;
        if (transform.parent is { } p && !IsUniform(p.localScale)) Log.Warning(NonUniformParentWarning, this);
    }

    /// <summary>Hits, contacts and keys count once <see cref="armDelay"/> has passed; a call always breaks.</summary>
    bool Armed => Time.time >= _armedAt;

    internal static bool IsUniform(Vector3 s) => MathF.Abs(s.X - s.Y) < 1e-5f && MathF.Abs(s.Y - s.Z) < 1e-5f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!Armed || triggerOptions.triggerType != TriggerType.Collision || !triggerOptions.IsHardEnough(collision)) return;
        float scale = Math.Clamp(TriggerOptions.Force(collision) / MathF.Max(referenceForce, 1e-3f), 0.25f, 3f);
        Break(collision.collider, collision.GetContact(0).point, scale);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Armed || triggerOptions.triggerType != TriggerType.Trigger || !triggerOptions.Passes(other.gameObject.tag)) return;
        Break(other, transform.position, scatterFrom: other.bounds.center);
    }

    protected override void Update()
    {
        if (Armed && triggerOptions.triggerType == TriggerType.Keyboard && triggerOptions.triggerKey != KeyCode.None
            && Input.GetKeyDown(triggerOptions.triggerKey))
            Break(null, transform.position);
    }

    /// <summary>Breaks the model now, whatever its trigger type.</summary>
    public void CauseFracture() => Break(null, transform.position);

    /// <summary>
    /// <paramref name="scatterFrom"/> is where the pieces fly away from: the contact, or the striker for a trigger
    /// (the callbacks still get the model's own position there).
    /// </summary>
    void Break(Collider? instigator, Vector3 point, float scale = 1, Vector3? scatterFrom = null)
    {
        if (_state != FractureState.Whole) return;
        _hitPoint = scatterFrom ?? point;
        _hitScale = scale;
        callbackOptions.CallOnFracture(instigator, gameObject, point);
        ComputeFracture();
    }

    /// <summary>The break itself: root, template, fragments, then the model hides (see <see cref="FractureState"/>).</summary>
    public void ComputeFracture()
    {
        if (_state != FractureState.Whole) return;
        if (GetComponent<MeshFilter>()?.sharedMesh is null)
        {
            Log.Warning($"'{name}' cannot break: it has no mesh", this);
            return;
        }
        EnsureRoot();
        var template = CreateFragmentTemplate();
        PrepareTemplate(template);
        if (fractureOptions.asynchronous)
        {
            _state = FractureState.Breaking;
            _template = template;
            StartCoroutine(Fragmenter.FractureAsync(gameObject, fractureOptions, template, fragmentRoot!.transform, Finish, random));
        }
        else
        {
            _template = template;
            Finish(Fragmenter.Fracture(gameObject, fractureOptions, template, fragmentRoot!.transform, false, "", random));
        }
    }

    void Finish(List<GameObject> fragments)
    {
        DiscardTemplate();
        if (fragments.Count == 0)
        {
            // Food never vanishes and a failed break never reads as a finished one.
            _state = FractureState.Failed;
            Log.Warning($"'{name}' made no fragment (its mesh needs normals and UVs); it stays whole", this);
            if (_createdRoot && fragmentRoot != null && fragmentRoot.transform.childCount == 0) DestroyImmediate(fragmentRoot);
            return;
        }
        _state = FractureState.Broken;
        gameObject.SetActive(false);
        FragmentScatter.Apart(fragments, _hitPoint ?? transform.position, separationSpeed * _hitScale);
        if (currentRefractureCount == 0 || refractureOptions.invokeCallbacks) callbackOptions.onCompleted?.Invoke();
    }

    void EnsureRoot()
    {
        if (fragmentRoot != null) return;
        fragmentRoot = FragmentTemplate.Root(this, "Fragments");
        _createdRoot = true;
    }

    /// <summary>
    /// The fragment template (see <see cref="FragmentTemplate"/>); with refracturing left, each fragment can break again.
    /// </summary>
    public GameObject CreateFragmentTemplate()
    {
        var (template, _) = FragmentTemplate.Build(this, "Fragment", fractureOptions.insideMaterial, copyMotion: true);
        if (refractureOptions.enableRefracturing && currentRefractureCount < refractureOptions.maxRefractureCount)
            CopyFractureComponent(template);
        return template;
    }

    /// <summary>A hook for copies of this component to add to every fragment of one break.</summary>
    protected virtual void PrepareTemplate(GameObject template) { }

    /// <summary>Adds the same class to <paramref name="obj"/>, sharing the option records, one generation deeper, same root.</summary>
    public Fracture CopyFractureComponent(GameObject obj)
    {
        var copy = (Fracture)obj.AddComponent(GetType());
        copy.triggerOptions = triggerOptions;
        copy.fractureOptions = fractureOptions;
        copy.refractureOptions = refractureOptions;
        copy.callbackOptions = callbackOptions;
        copy.currentRefractureCount = currentRefractureCount + 1;
        copy.fragmentRoot = fragmentRoot;
        copy.separationSpeed = separationSpeed;
        copy.referenceForce = referenceForce;
        copy.armDelay = armDelay;
        copy.random = random;
        CopyInto(copy);
        return copy;
    }

    /// <summary>Copies fields a derived class adds.</summary>
    protected virtual void CopyInto(Fracture copy) { }

    /// <summary>Logs the model's mesh vertex by vertex (a diagnostic).</summary>
    public void PrintMeshInfo()
    {
        if (GetComponent<MeshFilter>()?.sharedMesh is not { } mesh) return;
        var text = new System.Text.StringBuilder("Positions\n");
        var pos = mesh.VertexSpan;
        var normals = mesh.normals;
        var uvs = mesh.uv;
        for (int v = 0; v < pos.Length; v++)
        {
            var n = v < normals.Length ? normals[v] : Vector3.Zero;
            var uv = v < uvs.Length ? uvs[v] : Vector2.Zero;
            text.Append($"Vertex {v}\n");
            text.Append($"POS | X: {pos[v].X} Y: {pos[v].Y} Z: {pos[v].Z}\n");
            text.Append($"NRM | X: {n.X} Y: {n.Y} Z: {n.Z} LEN: {n.Length()}\n");
            text.Append($"UV  | U: {uv.X} V: {uv.Y}\n\n");
        }
        Log.Info(text.ToString(), this);
    }

    void DiscardTemplate()
    {
        if (_template != null) DestroyImmediate(_template);
        _template = null;
    }

    protected override void OnDisable()
    {
        // A routine stops with its object; the template must not outlive it, and a later enable may break again.
        if (_state == FractureState.Breaking) { DiscardTemplate(); _state = FractureState.Whole; }
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        DiscardTemplate();
        base.OnDestroy();
    }
}
