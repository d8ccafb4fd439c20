namespace KitchenDays.Game;

/// <summary>
/// Breaks its model ahead of play into frozen fragments that wait for a hit (<see cref="UnfreezeFragment"/>). Content
/// runs it on templates while it builds them, so a level spawns the pieces already made; on a live object it does nothing.
/// </summary>
public class Prefracture : BaseBehaviour
{
    public TriggerOptions triggerOptions = new();
    public FractureOptions fractureOptions = new();
    public CallbackOptions callbackOptions = new();
    public PrefractureOptions prefractureOptions = new();
    public GameObject? fragmentRoot;
    /// <summary>Speed (m/s) the frozen pieces fly apart at when a hit frees them; 0 lets them just drop.</summary>
    public float separationSpeed;

    /// <summary>Random source of the cut planes; content seeds it so a level always spawns the same pieces.</summary>
    [NonSerialized] public GameRandom random = GameRandom.Shared;

    /// <summary>Pre-breaks a template model; returns its frozen fragments (none on a live object or a failed break).</summary>
    public List<GameObject> ComputeFracture()
    {
        if (!gameObject.isTemplate)
        {
            Log.Warning($"'{name}' is live: pieces are pre-broken only while content builds its templates", this);
            return [];
        }
        if (GetComponent<MeshFilter>()?.sharedMesh is null) return [];
        if (transform.parent is { } p && !Fracture.IsUniform(p.localScale)) Log.Warning(Fracture.NonUniformParentWarning, this);
        bool madeRoot = fragmentRoot == null;
        fragmentRoot ??= FragmentTemplate.Root(this, "Fragments");
        var (template, body) = FragmentTemplate.Build(this, "Fragment", fractureOptions.insideMaterial, copyMotion: false);
        body.constraints = RigidbodyConstraints.FreezeAll;
        var unfreeze = template.AddComponent<UnfreezeFragment>();
        unfreeze.unfreezeAll = prefractureOptions.unfreezeAll;
        unfreeze.triggerOptions = triggerOptions;
        unfreeze.onFractureCompleted = callbackOptions.onCompleted;
        unfreeze.separationSpeed = separationSpeed;
        var fragments = Fragmenter.Fracture(gameObject, fractureOptions, template, fragmentRoot.transform,
            prefractureOptions.saveFragmentsToDisk, prefractureOptions.saveLocation, random);
        DestroyImmediate(template);
        if (fragments.Count == 0)
        {
            Log.Warning($"'{name}' made no fragment (its mesh needs normals and UVs); it stays whole", this);
            if (madeRoot) { DestroyImmediate(fragmentRoot); fragmentRoot = null; }
            return fragments;
        }
        gameObject.SetActive(false);
        callbackOptions.onCompleted?.Invoke();
        return fragments;
    }
}
