namespace KitchenDays.Game;

/// <summary>
/// Choosing a paste: the panel and its title come up as soon as the task is started; once live, the first pick
/// places the paste's effect under every effect parent, colours copies of the listed materials, keeps the colour in
/// <see cref="PasteColor"/> for the spreading task and completes. A pick before the task is live changes nothing.
/// </summary>
public class SelectPasteTask : ModeTask
{
    public string SuggestTitle = "Choose Paste";
    public IngredientData? IngredientData;
    public List<SkinnedMeshRenderer?> ChangeColorOfSkinMesh = new();
    public List<MeshRenderer?> ChangeColorOfMeshRen = new();

    /// <summary>The chosen colour; white until a paste is picked.</summary>
    public Color PasteColor = Color.white;
    public List<Transform?> SpawnVfxParents = new();

    public override bool HasOwnInstruction => SuggestTitle.Length > 0;

    protected override void Start() =>
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelectIngredient, ref OnEntityDestroy);

    public override void StartTask()
    {
        base.StartTask();
        var manager = IngredientManager.Instance;
        var list = manager != null && IngredientData != null ? manager.GetIngredient(IngredientData.Ingredients) : new List<GameIngredient>();
        var hud = MenuInGame.Instance;
        if (list.Count == 0 || hud == null)
        {
            // Nothing the player could pick: the level goes on rather than wait for a pick that cannot come.
            Log.Error("SelectPasteTask: " + name + (list.Count == 0 ? " has no paste known to the catalogue" : " has no panel") + ", completing");
            OnStart += CompleteTask;
            return;
        }
        manager!.Unlock(list[0]);
        hud.ShowListPreArrangedIngredinent(list);
        hud.ChangeTitleOfIngredientPanel(SuggestTitle);
    }

    void OnSelectIngredient(IngredientEvents.OnSelectIngredient e)
    {
        if (!canComplete || e.Ingredient == null) return;
        var vfx = e.Ingredient.Proto.GetComponent<VfxTransfer>()?.vfx;
        if (vfx != null)
            foreach (var parent in SpawnVfxParents)
            {
                if (parent == null) continue;
                var copy = Instantiate(vfx, parent.position, Quaternion.Identity, parent);
                copy.transform.localPosition = Vector3.Zero;
                copy.SetActive(true);
            }
        SetColor(e.Ingredient.color);
        SoundManager.Instance?.PlaySound(GameSounds.SpreadJam, 1);
        CompleteTask();
    }

    void SetColor(Color color)
    {
        foreach (var r in ChangeColorOfSkinMesh) Recolour(r, color);
        foreach (var r in ChangeColorOfMeshRen) Recolour(r, color);
        PasteColor = color;
    }

    static void Recolour(Renderer? renderer, Color color)
    {
        if (renderer == null || renderer.sharedMaterial == null) return;
        var copy = new Material(renderer.sharedMaterial);
        copy.SetColor("_BaseColor", color);
        copy.color = color;
        renderer.material = copy;
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        OnComplete += () => MenuInGame.Instance?.SetActivePanelIngredient(false);
    }
}
