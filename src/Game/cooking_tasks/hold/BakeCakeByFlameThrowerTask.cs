/*
 * Turns holding the mouse button into baking progress, one frame at a time. Once StartTask's
 * OnStart handler has set the height limits and zeroed process, Update sends each held frame to
 * Held, which moves the torch and then adds flame time. A release stops only the sound and the
 * flame, so process is kept and the next hold carries on from it. When process reaches
 * TotalProcess, PlayFlame calls CompleteTask.
 */
namespace KitchenDays.Game;

/// <summary>
/// Baking under the kitchen torch by holding: the torch follows the pointer's height between its limits and sways
/// with the pointer's sideways moves, the flame roars, and the cake rises with the seconds of flame it gets.
/// </summary>
public class BakeCakeByFlameThrowerTask : ModeTask
{
    public const string MoveXState = "MoveX";
    public const string BakingState = "Baking";
    public const string RiseState = "CakeRise";

    public Animator? FlamethrowerAnim;
    public Animator? CakeAnim;
    public float TotalProcess = 2;
    public ParticleSystem? FlameVfx;
    public Transform? FalmethrowerTransform;
    public Transform? BottomLimit;
    public Transform? TopLimit;
    public float process;
    public float botLimit;
    public float topLimit;

    protected override void Start() => FlamethrowerAnim?.Play(MoveXState, 1, 0.5f);

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            (botLimit, topLimit) = BottomLimit != null && TopLimit != null ? (BottomLimit.position.Y, TopLimit.position.Y) : (0f, 10f);
            process = 0;
            MenuInGame.Instance?.CaculationProcess(0, TotalProcess, true);
            // A total of zero or less completes here, before any held frame can divide by it.
            if (TotalProcess > 0) return;
            Log.Warning("BakeCakeByFlameThrowerTask: " + name + " needs no flame, completing", this);
            CompleteTask();
        };
    }

    protected override void Update()
    {
        if (!canComplete) return;
        if (Input.GetMouseButton(0)) Held();
        else if (Input.GetMouseButtonUp(0)) StopFlame();
    }

    /// <summary>One held frame: the torch follows the pointer and the flame bakes.</summary>
    public void Held()
    {
        if (!canComplete) return;
        Move();
        PlayFlame();
    }

    void Move()
    {
        var torch = FalmethrowerTransform;
        var cam = Camera.main;
        if (torch != null && cam != null)
        {
            // ScreenToWorldPoint needs a distance from the camera, so the torch's own depth is
            // used to find the pointer's height where the torch is.
            float depth = cam.WorldToScreenPoint(torch.position).Z;
            var pointer = Input.mousePosition;
            var world = cam.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, depth));
            var p = torch.position;
            // Each frame closes a share of the remaining gap: at 0.02 s that is 3 * 0.02 = 6%. The
            // clamp to 1 keeps a long frame from overshooting the pointer.
            float y = Mathx.Lerp(p.Y, world.Y, Math.Clamp(3 * Time.deltaTime, 0, 1));
            // Math.Clamp throws when its minimum exceeds its maximum, so BottomLimit must not sit
            // above TopLimit.
            torch.position = new Vector3(p.X, Math.Clamp(y, botLimit, topLimit), p.Z);
        }
        if (FlamethrowerAnim != null)
        {
            // The sway position lives in the animator itself: layer 1's current time is read back,
            // shifted by the mouse and replayed.
            float x = FlamethrowerAnim.GetCurrentAnimatorStateInfo(1).normalizedTime + Input.GetAxis("Mouse X") * Time.deltaTime;
            FlamethrowerAnim.Play(MoveXState, 1, Math.Clamp(x, 0.1f, 0.9f));
        }
    }

    void PlayFlame()
    {
        if (!canComplete) return;
        process += Time.deltaTime;
        MenuInGame.Instance?.CaculationProcess(process, TotalProcess, true);
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Flamethrower, true, 1);
        FlamethrowerAnim?.Play(BakingState, 0);
        CakeAnim?.Play(RiseState, 2, Math.Clamp(process / TotalProcess, 0, 1));
        if (FlameVfx != null && !FlameVfx.isPlaying) FlameVfx.Play();
        DisableTutorial();
        if (process >= TotalProcess) CompleteTask();
    }

    void StopFlame()
    {
        SoundManagerExtends.Instance?.StopPlaySound();
        FlameVfx?.Stop();
    }

    public override void CompleteTask()
    {
        // Read before the base call, which may change canComplete, so that only a call on a live
        // task stops the flame.
        bool live = canComplete;
        base.CompleteTask();
        if (live) FlameVfx?.Stop();
    }
}
