namespace KitchenDays.Game;

/// <summary>
/// Frying chicken and lifting it out: pieces drop into the oil a few at a time (one at the start, then up to
/// <see cref="MaxMeatInFryer"/>), cook through their stages, and a tap on a done piece jumps it onto the plate. Each
/// piece is taken once and counted once, when it has landed; completes when every piece has left the oil.
/// </summary>
public class DrainChickenMeatTask : Target3DObjectTask
{
    public const string EmptyState = "Empty";

    public List<ParticleSystem?> Flames = new();
    public Transform? JumpToPos;
    public Transform? SurfacePos;
    public List<ChickenFriedInOil?> Meats = new();
    public int MaxMeatInFryer = 1;
    public Animator? BoilAnim;
    public int meatCouter;
    public int meatHadGet;
    public ChickenFriedInOil? ChickenFriedInOil;
    public int MeatInFryerCouter;

    readonly HashSet<ChickenFriedInOil> taken = new();
    readonly HashSet<ChickenFriedInOil> landed = new();

    protected override void Start()
    {
        base.Start();
        Meats.RemoveAll(m => m == null);
        foreach (var meat in Meats)
        {
            meat!.SurfacePos = SurfacePos;
            meat.DrainChickenMeatTask = this;
        }
    }

    public override void StartTask()
    {
        base.StartTask();
        MeatInFryerCouter = 0;
        meatCouter = 0;
        meatHadGet = 0;
        taken.Clear();
        landed.Clear();
        OnStart += () =>
        {
            if (Meats.Count == 0)
            {
                Log.Error("DrainChickenMeatTask: " + name + " has no chicken, completing");
                CompleteTask();
                return;
            }
            InitMeat(1);
        };
    }

    /// <summary>Drops up to <paramref name="numberInit"/> more pieces into the oil, never past <see cref="MaxMeatInFryer"/> at once.</summary>
    public void InitMeat(int numberInit)
    {
        for (int i = 0; i < numberInit && MeatInFryerCouter < MaxMeatInFryer && meatCouter < Meats.Count; i++)
        {
            Meats[meatCouter]!.Init();
            meatCouter += 1;
            MeatInFryerCouter += 1;
        }
    }

    public override void OnUpdate() => SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);

    public override void OnSelect()
    {
        var piece = hitInfo.collider != null ? hitInfo.collider.GetComponentInParent<ChickenFriedInOil>() : null;
        // A piece still jumping or already plated is not taken again.
        if (piece == null || !piece.canGetMeat || piece.IsTaken || !taken.Add(piece)) return;
        ChickenFriedInOil = piece;
        DisableTutorial();
        SoundManager.Instance?.PlaySound(GameSounds.MoveDrag, 1);
        VibrationManager.Instance?.DoSoft();
        piece.GetMeat(JumpToPos, () => GetMeat(piece));
        if (piece.Collider != null) piece.Collider.enabled = false;
    }

    /// <summary>A piece has landed on the plate.</summary>
    public void GetMeat(ChickenFriedInOil piece)
    {
        if (!canComplete || !landed.Add(piece)) return;
        meatHadGet = landed.Count;
        MeatInFryerCouter -= 1;
        MenuInGame.Instance?.CaculationProcess(meatHadGet, Meats.Count, false);
        if (meatHadGet >= Meats.Count)
        {
            CompleteTask();
            return;
        }
        InitMeat(MaxMeatInFryer);
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        OnComplete += () =>
        {
            foreach (var flame in Flames) flame?.Stop();
            BoilAnim?.CrossFade(EmptyState, 0.1f);
        };
    }
}
