namespace KitchenDays.Game;

/// <summary>
/// Chopping along the food by holding: once the knife has come in (its show clip's <see cref="KnifeBehavior"/> event
/// sets <see cref="canCut"/>), each held frame chops and moves the knife on by <see cref="speed"/> of its travel per
/// second; the travel's normalised time is the progress. At the end the knife slides away and the task completes.
/// </summary>
public class ChopObjectTask : ModeTask
{
    public const string ShowState = "ShowKnifeAnim";
    public const string MoveRightState = "MoveRightKnifeAnim";
    public const string MoveLeftState = "MoveLeftKnifeAnim";
    public const string CuttingState = "CuttingWithKnifeAnim";
    public const float timeBetweenCutSound = 0.1f;

    public Animator? moveKnifeAnim;
    public Animator? showKnifeAnim;
    public Animator? knifeChopAnim;
    public BoxCollider? knifeCollider;
    public bool canCut;
    public float speed = 1;
    public float cutSoundTimer;

    // The travel when no animator holds it, so a rig without one still finishes.
    [NonSerialized] float travel;

    /// <summary>Whether the HUD bar glides to each new value.</summary>
    protected virtual bool TweenHud => false;

    public override void StartTask()
    {
        cutSoundTimer = 0;
        travel = 0;
        base.StartTask();
        showKnifeAnim?.Play(ShowState);
        moveKnifeAnim?.Play(MoveRightState, 0, 0);
    }

    /// <summary>How far along the food the knife is, 0..1.</summary>
    public float Progress => moveKnifeAnim != null && moveKnifeAnim.GetCurrentAnimatorStateInfo(0).IsName(MoveRightState)
        ? moveKnifeAnim.GetCurrentAnimatorStateInfo(0).normalizedTime
        : travel;

    protected override void Update()
    {
        // Only a live task reads the pointer: a knife that came in early must not move during the task before.
        if (!canComplete || !canCut) return;
        if (Input.GetMouseButton(0)) Held();
        else if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
        cutSoundTimer -= Time.deltaTime;
    }

    /// <summary>One frame of holding: chop, and move the knife on.</summary>
    public void Held()
    {
        if (!canComplete || !canCut) return;
        if (knifeCollider != null) knifeCollider.isTrigger = true;
        knifeChopAnim?.Play(CuttingState);
        if (cutSoundTimer <= 0)
        {
            cutSoundTimer = timeBetweenCutSound;
            SoundManager.Instance?.PlaySound(GameSounds.CuttingOnBoardSound, 1);
            VibrationManager.Instance?.DoLoopVibration();
        }
        travel = Math.Clamp(Progress + speed * Time.deltaTime, 0, 1);
        moveKnifeAnim?.Play(MoveRightState, 0, travel);
        OnProcessChange(travel);
    }

    public void OnProcessChange(float amount)
    {
        MenuInGame.Instance?.CaculationProcess(amount, 1, TweenHud);
        if (amount >= 0.5f) DisableTutorial();
        if (amount < 1) return;
        canCut = false;
        moveKnifeAnim?.Play(MoveLeftState);
        CompleteTask();
    }
}
