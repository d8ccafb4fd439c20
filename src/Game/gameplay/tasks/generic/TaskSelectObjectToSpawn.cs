namespace KitchenDays.Game;

/// <summary>
/// Shows the ingredient choice panel and spawns each chosen ingredient at the next spawn point, tinting the listed
/// renderers. One choice completes it, or, with multiple choice, enough choices or the HUD's complete button.
/// </summary>
public class TaskSelectObjectToSpawn : ModeTask
{
    public string SuggestTitle = "";

    /// <summary>The choice panel shows <see cref="SuggestTitle"/> as its heading.</summary>
    public override bool HasOwnInstruction => SuggestTitle.Length > 0;
    public Transform? spawnParent;
    public List<Transform?> spawnPoints = new();
    public List<SkinnedMeshRenderer?> ChangeColorOfSkinMesh = new();
    public List<MeshRenderer?> ChangeColorOfMeshRen = new();
    public bool canChoiceMultiObjects;
    public float numberOfMultiplierChoice = 3f;
    public Color IngredientColor = Color.white;
    public List<Transform?> SpawnVfxParents = new();
    public List<Transform?> SpawnVfxStaticParents = new();
    public IngredientData? IngredientData;
    public float totalObjectSpawn;
    public int spawnPointIndex;

    /// <summary>The copies spawned so far, in choice order.</summary>
    public List<GameObject> Spawned { get; } = new();

    protected override void Start()
    {
        // The designer's value is the target; from here on the field holds the running score.
        totalObjectSpawn = numberOfMultiplierChoice;
        numberOfMultiplierChoice = 0;
        spawnPointIndex = 0;
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient, ref OnEntityDestroy);
        EventManager.Instance.AddListener<IngredientEvents.ClickCompleteSelectIngredient>(OnClickComplete, ref OnEntityDestroy);
    }

    public override void StartTask()
    {
        base.StartTask();
        var manager = IngredientManager.Instance;
        var list = manager != null && IngredientData != null
            ? manager.GetIngredient(IngredientData.GetIngredients())
            : new List<GameIngredient>();
        IsIgnoreAds = true;
        if (list.Count == 0)
        {
            // Nothing to choose from: let the level go on rather than wait for a choice that cannot come.
            Log.Error("TaskSelectObjectToSpawn: " + name + " has no ingredient known to the catalogue, skipping the choice");
            OnStart += CompleteTask;
            return;
        }
        manager!.Unlock(list[0]);
        var hud = MenuInGame.Instance;
        if (hud == null) return;
        hud.ShowListPreArrangedIngredinent(list);
        hud.ChangeTitleOfIngredientPanel(SuggestTitle);
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e)
    {
        if (!canComplete || e.Ingredient == null) return;
        var ingredient = e.Ingredient;
        numberOfMultiplierChoice += ingredient.ingredientScore;
        Spawn(ingredient);
        Tint(ingredient.color);
        if (!canChoiceMultiObjects)
        {
            CompleteTask();
            EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        }
        else if (numberOfMultiplierChoice >= totalObjectSpawn)
        {
            EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
            CompleteTask();
        }
        PlaceEffects(ingredient);
    }

    void Spawn(GameIngredient ingredient)
    {
        if (spawnPointIndex >= spawnPoints.Count) spawnPointIndex = 0;
        var point = spawnPoints.Count > 0 ? spawnPoints[spawnPointIndex] : null;
        spawnPointIndex++;
        // A missing point falls back to the spawn parent, then to the task itself.
        var anchor = point != null ? point : spawnParent != null ? spawnParent : transform;
        var parent = spawnParent != null ? spawnParent : anchor;
        var copy = Instantiate(ingredient.Proto, anchor.position, Quaternion.Identity, parent);
        copy.SetActive(true);
        Spawned.Add(copy);
        var mode = ModeManager.Instance;
        if (mode != null) mode.CurrentIngredient = copy;
    }

    void Tint(Color color)
    {
        IngredientColor = color;
        var tint = new Color(color.r, color.g, color.b, 0.75f);
        foreach (var r in ChangeColorOfSkinMesh) TintRenderer(r, tint);
        foreach (var r in ChangeColorOfMeshRen) TintRenderer(r, tint);
    }

    static void TintRenderer(Renderer? renderer, Color tint)
    {
        if (renderer == null || renderer.sharedMaterial == null) return;
        var own = renderer.material!;
        own.SetColor("_BaseColor", tint);
        own.color = tint;
    }

    /// <summary>The moving and the standing effect the ingredient's <see cref="VfxTransfer"/> carries, once under each of their parents.</summary>
    void PlaceEffects(GameIngredient ingredient)
    {
        var effects = ingredient.Proto.GetComponent<VfxTransfer>();
        if (effects == null) return;
        foreach (var parent in SpawnVfxParents) VfxTransfer.Spawn(effects.vfx, parent);
        foreach (var parent in SpawnVfxStaticParents) VfxTransfer.Spawn(effects.vfxStatic, parent);
    }

    void OnClickComplete(IngredientEvents.ClickCompleteSelectIngredient e)
    {
        Log.Info("numberOfMultiplierChoice: " + numberOfMultiplierChoice);
        if (!canComplete || numberOfMultiplierChoice < 1) return;
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        CompleteTask();
    }
}
