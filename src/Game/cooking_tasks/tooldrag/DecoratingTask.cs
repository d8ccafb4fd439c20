namespace KitchenDays.Game;

/// <summary>
/// What the two decorating tasks share: a shaker dragged over the food with <see cref="MoveInTwoDimesion"/> aims a
/// marker straight down at it and, while held, drops a piece of the chosen decoration every
/// <see cref="TimeBetweenSpawnPiece"/> seconds; <see cref="TotalDecorate"/> pieces or the HUD's Done button end it.
/// Pieces fall, count and fill the bar only while the task is live.
/// </summary>
public abstract class DecoratingTask : ModeTask
{
    public const string ShakeParameter = "IsShake";

    public Animator? DecorateAnim;
    public IngredientData? IngredientData;
    public AudioClip? DecorateLoopSound;
    public MoveInTwoDimesion? MoveInTwoDimesion;
    public Transform? SpawnPiecePoint;
    public SpriteRenderer? BottleIcon;
    public int TotalDecorate = 15;
    public float TimeBetweenSpawnPiece = 0.5f;
    public float spawnPieceTimer = 0.5f;
    public Transform? SpawnParrent;
    public int decorateCounter;
    public Transform? Bulleyes;
    public LayerMask DecorateTargetLayer = ~0;
    public RaycastHit hit;
    public List<GameIngredient> decorates = new();
    public GameObject? CurrentPiece;

    bool stepsAdded;

    protected override void Start()
    {
        base.Start();
        decorateCounter = 0;
        if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelect, ref OnEntityDestroy);
        EventManager.Instance.AddListener<IngredientEvents.ClickCompleteSelectIngredient>(OnClickComplete, ref OnEntityDestroy);
    }

    /// <summary>Shows the ingredient on the shaker and makes it the falling piece.</summary>
    protected virtual void Apply(GameIngredient ingredient)
    {
        if (BottleIcon != null) BottleIcon.sprite = ingredient.IconSprite;
        CurrentPiece = ingredient.IngredientPieceProto;
    }

    protected abstract void OnSelect(IngredientEvents.OnSelectIngredient e);

    /// <summary>A live task with nothing to drop cannot be finished by the player: logged, and it completes.</summary>
    protected bool NothingToDrop()
    {
        if (MoveInTwoDimesion != null && decorates.Count > 0) return false;
        ScriptedTasks.Missing(this, null, MoveInTwoDimesion == null ? "drag component" : "decoration to drop");
        return true;
    }

    /// <summary>Switches the drag on and, the first time, hangs the aim, spawn and stop steps on it.</summary>
    protected void EnableDrag()
    {
        if (MoveInTwoDimesion == null) return;
        MoveInTwoDimesion.enabled = true;
        if (stepsAdded) return;
        stepsAdded = true;
        MoveInTwoDimesion.OnUpdate += Aim;
        MoveInTwoDimesion.OnMoveUpdate += Spawn;
        MoveInTwoDimesion.OnStopMoveUpdate += StopShake;
    }

    void Aim()
    {
        if (SpawnPiecePoint != null && Bulleyes != null &&
            Physics.Raycast(SpawnPiecePoint.position, new Vector3(0, -1, 0), out hit, float.PositiveInfinity, DecorateTargetLayer))
            Bulleyes.position = hit.point;
        spawnPieceTimer -= Time.deltaTime;
    }

    void Spawn()
    {
        // A held pointer during the end delay only finishes its motion: no shake, no piece, no count.
        if (!canComplete) return;
        DisableTutorial();
        DecorateAnim?.SetBool(ShakeParameter, true);
        SoundManagerExtends.Instance?.PlaySameSound(DecorateLoopSound, true, 1);
        if (CurrentPiece == null || spawnPieceTimer > 0) return;
        decorateCounter++;
        MenuInGame.Instance?.CaculationProcess(decorateCounter, TotalDecorate, false);
        if (decorateCounter >= TotalDecorate) CompleteTask();
        spawnPieceTimer = TimeBetweenSpawnPiece;
        // The piece that completes the task still falls.
        var at = SpawnPiecePoint != null ? SpawnPiecePoint.position : transform.position;
        Instantiate(CurrentPiece, at, Quaternion.Identity, SpawnParrent);
    }

    protected virtual void StopShake()
    {
        DecorateAnim?.SetBool(ShakeParameter, false);
        SoundManagerExtends.Instance?.StopPlaySound();
    }

    void OnClickComplete(IngredientEvents.ClickCompleteSelectIngredient e)
    {
        if (!canComplete) return;
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        // The shaker stops with the accepted completion, not only after the end delay.
        StopShake();
        if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
        OnComplete += () =>
        {
            Bulleyes?.gameObject.SetActive(false);
            MenuInGame.Instance?.SetActivePanelIngredient(false);
            MenuInGame.Instance?.DisableCompleteButton();
            DecorateAnim?.SetBool(ShakeParameter, false);
            if (MoveInTwoDimesion != null) MoveInTwoDimesion.enabled = false;
        };
    }
}
