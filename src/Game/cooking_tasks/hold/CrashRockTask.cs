namespace KitchenDays.Game;

/// <summary>
/// The crushing machine run by holding: every held frame is one step; at every step that is a whole multiple of
/// <see cref="spawmRockMileStone"/> a piece drops out with a twinkle and pays its coins. It completes at the total.
/// </summary>
public class CrashRockTask : ModeTask
{
    public const string MixerState = "SnowCone_Mixer";

    public GameObject? rockPiece;
    public int numberOfRockPiece = 3;
    public Transform? spawnPoint;
    public int totalProcess = 300;
    public Animator? crashMachineAnim;
    public int currentProcess;
    public int spawmRockMileStone;
    public bool canPlaySound = true;

    public override void StartTask()
    {
        base.StartTask();
        currentProcess = 1;
        // No pieces, or more pieces than steps, leaves a step of 0: the bar still fills, nothing drops.
        spawmRockMileStone = numberOfRockPiece > 0 ? totalProcess / numberOfRockPiece : 0;
        OnStart += () =>
        {
            if (totalProcess > currentProcess) return;
            Log.Warning("CrashRockTask: " + name + " has a total of " + totalProcess + " steps, completing", this);
            CompleteTask();
        };
    }

    protected override void Update()
    {
        if (!canComplete) return;
        if (Input.GetMouseButton(0)) Held();
        else if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
    }

    /// <summary>One held frame: one step of the machine.</summary>
    public void Held()
    {
        if (!canComplete) return;
        currentProcess += 1;
        if (spawmRockMileStone > 0 && currentProcess % spawmRockMileStone == 0 && rockPiece != null) SpawnRock();
        MenuInGame.Instance?.CaculationProcess(currentProcess, totalProcess, true);
        VibrationManager.Instance?.DoMedium();
        DisableTutorial();
        if (currentProcess >= totalProcess)
        {
            CompleteTask();
            return;
        }
        if (canPlaySound) SoundManagerExtends.Instance?.PlaySameSound(GameSounds.GrinderSound, true, 1);
        crashMachineAnim?.Play(MixerState);
    }

    void SpawnRock()
    {
        SoundManager.Instance?.PlaySound(GameSounds.MagicWand, 1);
        var at = spawnPoint != null ? spawnPoint : transform;
        var piece = Instantiate(rockPiece!, at.position, Quaternion.Identity);
        piece.SetActive(true);
        EventManager.Instance.TriggerEvent(new BonusCoinInGame.BonusCoinEvent { CoinPos = at, AmountCoin = GameStaticConfig.MoneyPerStoneDrop });
    }

    public override void CompleteTask()
    {
        if (canComplete && canPlaySound)
        {
            // Cleared first, so the grinder is not started again in the frames before the end.
            canPlaySound = false;
            SoundManagerExtends.Instance?.StopPlaySound();
        }
        base.CompleteTask();
    }
}
