namespace KitchenDays.Game;

/// <summary>
/// Pours a mixture into its mould and lets it rise, then completes at once while it runs on. Every ingredient chosen
/// in the level drops its pieces into the mixture, and a mixed colour tints the liquid.
/// </summary>
public class PourMixtureTask : ModeTask
{
    public const string PouringState = "PouringMixture", RiseState = "CakeRise", PourLoopSound = "PourMixture";
    public const float RiseAfter = 0.5f;

    public List<SkinnedMeshRenderer?> MixtureLiquids = new();
    public List<MeshRenderer?> MixtureLiquidMeshRenderers = new();
    public Animator? PourMixtureAnim;
    public Animator? PourMixtureLiquidAnim;
    public Animator? MixtureRiseAnim;
    public int MixtureRiseAnimLayer = 1;
    public bool CanSpawnPiece = true;
    public Transform? SpawnPiecePoint;
    public int PiecePerItem = 3;
    public float DefaultAlphaOfLiquid = -1;
    public List<GameObject?> pieceObjects = new();

    // Both listeners end with the task: a level left behind must not spawn into, or tint, objects being destroyed.
    protected override void Start()
    {
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(SpawnPiece, ref OnEntityDestroy);
        EventManager.Instance.AddListener<GameEvents.MixColorOfMixture>(OnMixColorEvent, ref OnEntityDestroy);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += PourMixture;
    }

    public void PourMixture()
    {
        PourMixtureAnim?.Play(PouringState);
        PourMixtureLiquidAnim?.Play(PouringState);
        DOVirtual.DelayedCall(RiseAfter, () =>
        {
            SoundManagerExtends.Instance?.PlaySameSound(PourLoopSound, true, 1);
            MixtureRiseAnim?.Play(RiseState, MixtureRiseAnimLayer);
        }).SetTarget(this);
        foreach (var piece in pieceObjects)
            if (piece != null) piece.transform.SetEmptyParent();
        CompleteTask();
    }

    public void SpawnPiece(IngredientEvents.OnSelectIngredient e)
    {
        var proto = e.Ingredient?.IngredientPieceProto;
        if (!CanSpawnPiece || proto == null) return;
        if (SpawnPiecePoint == null)
        {
            Log.Warning(name + ": no point to drop the chosen pieces at", this);
            return;
        }
        for (int i = 0; i < PiecePerItem; i++)
        {
            var piece = Instantiate(proto, SpawnPiecePoint.position, Quaternion.Identity);
            piece.transform.SetParent(SpawnPiecePoint);
            piece.SetActive(true);
            pieceObjects.Add(piece);
        }
    }

    public void OnMixColorEvent(GameEvents.MixColorOfMixture e)
    {
        // Later listeners see the replaced alpha too.
        if (DefaultAlphaOfLiquid >= 0) e.MixedColor = e.MixedColor.WithAlpha(DefaultAlphaOfLiquid);
        foreach (var r in MixtureLiquids)
            r?.material?.SetColor("_BaseColor", e.MixedColor);
        foreach (var r in MixtureLiquidMeshRenderers)
            r?.material?.SetColor("_BaseColor", e.MixedColor);
    }
}
