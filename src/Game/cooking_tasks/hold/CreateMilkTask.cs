namespace KitchenDays.Game;

/// <summary>
/// The milk machine run by holding: 2 s after the task goes live the first bottle comes at the next held frame, then
/// one every 0.7 s of holding, at the spawn points in turn, each paying its coins and rolling to its point.
/// </summary>
public class CreateMilkTask : ModeTask
{
    public const string MachineState = "CreateMilkMachine";

    public GameObject? milk;
    public int numberOfMilk = 3;
    public List<Transform?> spawnPoints = new();
    public float TimeBetweenSpawnMilk = 0.7f;
    public Animator? crashMachineAnim;
    public Transform? MoveToPoint;
    public float timeBeforeStartSpawmMilk = 2;
    public int currentProcess;
    public int spawnIndex;
    public float SpawnMilkTimer;

    public override void StartTask()
    {
        spawnIndex = 0;
        SpawnMilkTimer = timeBeforeStartSpawmMilk;
        base.StartTask();
        currentProcess = 0;
        spawnPoints.RemoveAll(p => p == null);
        OnStart += () =>
        {
            if (numberOfMilk > 0 && spawnPoints.Count > 0 && milk != null) return;
            // Nothing to make, or nowhere to make it: the day goes on rather than waiting for bottles that never come.
            Log.Warning("CreateMilkTask: " + name + (numberOfMilk <= 0 ? " makes no milk" : " has no milk or spawn point") + ", completing", this);
            CompleteTask();
        };
    }

    protected override void Update()
    {
        if (!canComplete || currentProcess >= numberOfMilk) return;
        if (Input.GetMouseButton(0) && !Held()) return;
        SpawnMilkTimer -= Time.deltaTime;
        if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
    }

    /// <summary>One held frame: the gears turn and, when its time has come, a bottle drops; false once the last one is out.</summary>
    public bool Held()
    {
        if (!canComplete || currentProcess >= numberOfMilk) return false;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.GearSound, true, 1);
        DisableTutorial();
        if (SpawnMilkTimer <= 0)
        {
            SpawnMilkTimer = TimeBetweenSpawnMilk;
            SpawnMilk();
            if (currentProcess >= numberOfMilk)
            {
                CompleteTask();
                return false;
            }
        }
        crashMachineAnim?.Play(MachineState);
        return true;
    }

    void SpawnMilk()
    {
        currentProcess += 1;
        var at = spawnPoints[spawnIndex]!;
        var bottle = Instantiate(milk!, at.position, Quaternion.Identity);
        bottle.SetActive(true);
        EventManager.Instance.TriggerEvent(new BonusCoinInGame.BonusCoinEvent { CoinPos = at, AmountCoin = GameStaticConfig.MoneyPerStoneDrop });
        spawnIndex = (spawnIndex + 1) % spawnPoints.Count;
        var cola = bottle.GetComponent<ColaBottleBehavior>();
        if (cola != null) cola.MoveToPoint = MoveToPoint;
        var body = bottle.GetComponent<Rigidbody>();
        if (body != null) body.isKinematic = false;
        MenuInGame.Instance?.CaculationProcess(currentProcess, numberOfMilk, true);
    }

    public override void CompleteTask()
    {
        if (canComplete) SoundManagerExtends.Instance?.StopPlaySound();
        base.CompleteTask();
    }
}
