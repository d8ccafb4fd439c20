namespace KitchenDays.Game;

/// <summary>
/// Meat pieces dropped one by one into flour: holding coats the current piece and nudges it about; when it is coated
/// it jumps to the plate and stays there, and the next piece falls. After the last piece every piece is frozen.
/// </summary>
public class CoatFlourTask : TaskModeByInput
{
    public const string FlourState = "Flour";
    const float SettleTime = 1f;

    public List<Animator?> MeatAnims = new();
    public List<Rigidbody?> MeatRbs = new();
    public Transform? MeatJumpToPos;
    public Transform? CartoonSmoke;
    public ParticleSystem? StarVfx;
    /// <summary>Height of the hop to the plate, in scene units.</summary>
    public float JumpPower = 5;
    public int MeatIndex;
    public bool canMoveMeat;

    protected override void Start()
    {
        base.Start();
        MeatIndex = 0;
        foreach (var rb in MeatRbs)
            if (rb != null) rb.gameObject.SetActive(false);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            onHold += OnHold;
            onUpdate += OnUpdate;
            onStopHold += OnStopHold;
            if (MeatRbs.Count == 0)
            {
                Log.Warning(name + ": no meat pieces to coat; the task completes");
                CompleteTask();
                return;
            }
            // Input opens when the piece has settled in the flour.
            canGetInput = false;
            WaitForMeatFall();
        };
    }

    /// <summary>The current piece drops into the flour and is ready to coat once it has settled.</summary>
    public void WaitForMeatFall()
    {
        var rb = MeatRbs[MeatIndex];
        if (rb != null)
        {
            rb.gameObject.SetActive(true);
            rb.isKinematic = false;
        }
        DOVirtual.DelayedCall(SettleTime, () =>
        {
            if (!canComplete) return;
            canGetInput = true;
            canMoveMeat = true;
        }).SetTarget(this);
    }

    public void OnUpdate()
    {
        if (!canMoveMeat || CartoonSmoke == null) return;
        var rb = MeatRbs[MeatIndex];
        if (rb == null) return;
        var p = rb.transform.position;
        CartoonSmoke.position = new Vector3(p.X, CartoonSmoke.position.Y, p.Z);
        CartoonSmoke.gameObject.SetActive(true);
    }

    public void OnHold()
    {
        if (!canMoveMeat)
        {
            process = 0;
            return;
        }
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.PouringPowder, true, 1);
        float p = TotalProcess > 0 ? process / TotalProcess : 1;
        var anim = MeatAnims.Count > MeatIndex ? MeatAnims[MeatIndex] : null;
        anim?.Play(FlourState, 0, Math.Clamp(p, 0, 1));
        MenuInGame.Instance?.CaculationProcess(process, TotalProcess, false);
        var rb = MeatRbs[MeatIndex];
        rb?.AddForce(new Vector3(Input.GetAxis("Mouse X") * 17, -255, Input.GetAxis("Mouse Y") * 17), ForceMode.Force);
    }

    public void OnStopHold() => SoundManagerExtends.Instance?.StopPlaySound();

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        if (!canMoveMeat) return;
        canMoveMeat = false;
        CartoonSmoke?.gameObject.SetActive(false);
        StarVfx?.Play();
        SoundManagerExtends.Instance?.StopPlaySound();
        var rb = MeatRbs[MeatIndex];
        if (rb == null || MeatJumpToPos == null)
        {
            Landed(rb);
            return;
        }
        rb.DOJump(MeatJumpToPos.position, JumpPower, 1, 0.9f).SetTarget(this).OnComplete(() => Landed(rb));
    }

    void Landed(Rigidbody? rb)
    {
        SoundManager.Instance?.PlaySound(GameSounds.MoveDrag, 1);
        xMove = yMove = process = 0;
        if (!canComplete) return;
        MenuInGame.Instance?.CaculationProcess(0, TotalProcess, true);
        if (rb != null)
        {
            // It lands: the hop's speed must not carry it on through the plate.
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
            if (MeatJumpToPos != null) rb.transform.SetParent(MeatJumpToPos);
            rb.mass = 1000;
            rb.angularDrag = 1000;
            rb.drag = 1;
        }
        MeatIndex++;
        if (MeatIndex < MeatRbs.Count) WaitForMeatFall();
        else CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live) return;
        foreach (var rb in MeatRbs)
            if (rb != null) rb.isKinematic = true;
    }
}
