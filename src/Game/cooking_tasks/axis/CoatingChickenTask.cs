/*
 * Runs a state machine for each piece: Update reads pointer travel for the current stage, and a
 * full counter triggers the jump to the next one. OnStart calls Enter for the first piece; after
 * Exit, a delayed callback reveals the finished piece and either calls EnterFlour for the next or
 * completes the task. canGetInput gates Update, and the jumps close it while their animations
 * begin. The flour and crumb stages share rollCounter and rollProgressAnim, so both return to zero
 * between them.
 */
namespace KitchenDays.Game;

/// <summary>
/// Coating chicken pieces one after another on one rig: roll each in flour, swish it through the egg wash, roll it in
/// crumbs, then it leaves and its finished piece appears. Rolling counts only while the piece is not tipped fully to a
/// side, so the player rolls back and forth.
/// </summary>
public class CoatingChickenTask : ModeTask
{
    public enum CoatState { Flour = 0, Eggs = 1, Crumb = 2 }

    /// <summary>
    /// Stage moves play on animator layer 0, rolls on layer 1 and swishes on layer 2, so scrubbing
    /// a roll or swish does not restart the stage move.
    /// </summary>
    public const string EnterState = "Enter";
    public const string ToEggWashState = "ToEggWash";
    public const string ToCrumbState = "ToCrumb";
    public const string ExitState = "Exit";
    public const string RollRightState = "RollRight";
    public const string RollLeftState = "RollLeft";
    public const string SwishState = "Swish";

    public List<GameObject?> ChickenCompletes = new();
    public ParticleSystem? SparkComplete;
    public AudioClip? RollSound;
    public AudioClip? SwishSound;
    public GameObject? FlourCamPoint;
    public GameObject? FlourTutorial;
    public GameObject? EggCamPoint;
    public GameObject? EggTutorial;
    public GameObject? CrumbCamPoint;
    public CoatState currentState;
    public Animator? CoatingAnimParent;
    public float TotalSwish = 10;
    public float rollTotalAnim = 0.3f;
    public float rollDpi = 2;
    public float TotalRollTime = 1;
    public GameObject? ChickenFlour;
    public GameObject? ChickenEgg;
    public GameObject? ChickenCrumb;
    public GameObject? ChickenNormal;

    public float rollCounter;
    /// <summary>
    /// Signed tilt, from -rollTotalAnim (fully left) to rollTotalAnim (fully right).
    /// </summary>
    public float rollProgressAnim;
    public float swishCounter;
    public bool isRollRight;
    public bool canGetInput;
    public int chickenIndex;

    /// <summary>
    /// Lets a new reset stop the one before it without touching the other tweens that target this
    /// task.
    /// </summary>
    const string RollTweenId = "CoatingChickenRoll";

    protected override void Start()
    {
        base.Start();
        foreach (var done in ChickenCompletes) done?.SetActive(false);
        chickenIndex = 0;
        isRollRight = true;
        rollProgressAnim = 0;
        swishCounter = 0;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (ChickenCompletes.Count == 0)
            {
                Log.Warning(name + ": no chicken to coat; the task completes");
                CompleteTask();
                return;
            }
            Enter();
        };
    }

    protected override void Update()
    {
        if (!canComplete || !canGetInput) return;
        float dt = Time.deltaTime;
        var hud = MenuInGame.Instance;
        switch (currentState)
        {
            case CoatState.Flour:
                Roll();
                hud?.CaculationProcess(rollCounter, TotalRollTime, true);
                if (rollCounter >= TotalRollTime * 0.5f) TurnToChickenFlour();
                if (rollCounter >= TotalRollTime)
                {
                    // Cleared here because the crumb stage counts in the same field; a leftover
                    // full counter would finish it at once.
                    rollCounter = 0;
                    ResetRollToZero();
                    JumpToEggWash();
                }
                break;
            case CoatState.Eggs:
                PlaySound(SwishSound);
                rollProgressAnim = 0;
                swishCounter += (MathF.Abs(Input.GetAxis("Mouse X")) + MathF.Abs(Input.GetAxis("Mouse Y"))) * dt;
                hud?.CaculationProcess(swishCounter, TotalSwish, true);
                if (swishCounter >= TotalSwish * 0.5f) TurnToChickenEgg();
                // The third argument is normalized time, so 2 points of swishing span one clip
                // length; the default total of 10 ends at 5.
                CoatingAnimParent?.Play(SwishState, 2, swishCounter * 0.5f);
                if (swishCounter >= TotalSwish) JumpToCrumbs();
                break;
            case CoatState.Crumb:
                Roll();
                rollCounter = Math.Clamp(rollCounter, 0, TotalRollTime);
                hud?.CaculationProcess(rollCounter, TotalRollTime, true);
                if (rollCounter >= TotalRollTime * 0.5f) TurnToChickenCrumb();
                if (rollCounter >= TotalRollTime)
                {
                    rollCounter = 0;
                    ResetRollToZero();
                    Exit();
                }
                break;
        }
    }

    public void Enter()
    {
        MenuInGame.Instance?.CaculationProcess(0, 1, true);
        canGetInput = true;
        FlourTutorial?.SetActive(true);
        currentState = CoatState.Flour;
        TurnToChickenNormal();
        CoatingAnimParent?.Play(EnterState, 0, 0);
    }

    public void EnterFlour()
    {
        MenuInGame.Instance?.CaculationProcess(0, 1, true);
        SoundManagerExtends.Instance?.StopPlaySound();
        Enter();
        FlourCamPoint?.SetActive(true);
        FlourTutorial?.SetActive(true);
        EggTutorial?.SetActive(false);
        // Has to follow Enter, which sets canGetInput to true and would otherwise cancel the
        // pause.
        WaitForInput();
    }

    public void JumpToEggWash()
    {
        MenuInGame.Instance?.CaculationProcess(0, 1, true);
        EggCamPoint?.SetActive(true);
        EggTutorial?.SetActive(true);
        FlourTutorial?.SetActive(false);
        currentState = CoatState.Eggs;
        CoatingAnimParent?.Play(ToEggWashState, 0, 0);
        WaitForInput();
        SoundManagerExtends.Instance?.StopPlaySound();
    }

    public void JumpToCrumbs()
    {
        MenuInGame.Instance?.CaculationProcess(0, 1, true);
        // Ready for the next piece, since nothing else clears this counter between pieces.
        swishCounter = 0;
        isRollRight = true;
        CrumbCamPoint?.SetActive(true);
        FlourTutorial?.SetActive(true);
        EggTutorial?.SetActive(false);
        currentState = CoatState.Crumb;
        CoatingAnimParent?.Play(ToCrumbState, 0, 0);
        CoatingAnimParent?.Play(SwishState, 2, 0);
        WaitForInput();
        SoundManagerExtends.Instance?.StopPlaySound();
    }

    public void Exit()
    {
        CoatingAnimParent?.Play(ExitState, 0, 0);
        // Without this, Update would keep running the crumb stage during the second before the
        // callback and could call Exit again.
        canGetInput = false;
        SparkComplete?.Play();
        SoundManager.Instance?.PlaySound(GameSounds.Twinklesparkle, 1);
        DOTween.Sequence().AppendInterval(1f).AppendCallback(() =>
        {
            if (chickenIndex >= 0 && chickenIndex < ChickenCompletes.Count) ChickenCompletes[chickenIndex]?.SetActive(true);
            // With two pieces, index 0 is revealed and becomes 1, which enters flour again; then
            // index 1 is revealed and becomes 2, which completes the task.
            chickenIndex++;
            if (chickenIndex < ChickenCompletes.Count) EnterFlour();
            else CompleteTask();
        }).SetTarget(this);
    }

    /// <summary>Counts horizontal travel while the piece is between the sides, then tips it by the same travel.</summary>
    public void Roll()
    {
        float x = Input.GetAxis("Mouse X") * Time.deltaTime;
        // The tilt is tested before this frame's move, so the move that reaches a side still
        // counts and the first one back from it does not. With the defaults, 0.15 of travel tips
        // the piece from the middle to a side and 0.3 from side to side, so a TotalRollTime of 1
        // takes several sweeps.
        if (rollProgressAnim > -rollTotalAnim && rollProgressAnim < rollTotalAnim) rollCounter += MathF.Abs(x);
        PlaySound(RollSound);
        rollProgressAnim = Math.Clamp(rollProgressAnim + x * rollDpi, -rollTotalAnim, rollTotalAnim);
        ScrubRoll();
    }

    void ScrubRoll()
    {
        // Both sides use the share of full tilt as clip time: -0.15 of 0.3 plays the left roll at
        // 0.5. Zero tilt falls to the left branch at time 0.
        float t = rollTotalAnim > 0 ? MathF.Abs(rollProgressAnim / rollTotalAnim) : 0;
        if (rollProgressAnim > 0)
        {
            isRollRight = true;
            RollRight(t);
        }
        else
        {
            isRollRight = false;
            RollLeft(t);
        }
    }

    public void RollRight(float t) => CoatingAnimParent?.Play(RollRightState, 1, t);

    public void RollLeft(float t) => CoatingAnimParent?.Play(RollLeftState, 1, t);

    /// <summary>Swishes the piece to <paramref name="t"/> of the egg-wash clip.</summary>
    public void Swish(float t) => CoatingAnimParent?.Play(SwishState, 2, t);

    public void ResetRollToZero()
    {
        DOTween.Kill(RollTweenId);
        // Runs 0.3 s, inside the 0.5 s for which JumpToEggWash shuts input and the 1 s before
        // Exit's callback, so Roll does not write the same field meanwhile.
        DOVirtual.Float(rollProgressAnim, 0, 0.3f, v =>
        {
            rollProgressAnim = v;
            ScrubRoll();
        }).SetId(RollTweenId).SetTarget(this);
    }

    /// <summary>Loops <paramref name="clip"/> while the pointer is held; a release fades it.</summary>
    public void PlaySound(AudioClip? clip)
    {
        var sound = SoundManagerExtends.Instance;
        if (sound == null) return;
        // Release is tested first; with the button neither held nor just released, the sound is
        // left as it is.
        if (Input.GetMouseButtonUp(0)) sound.StopPlaySound();
        else if (Input.GetMouseButton(0)) sound.PlaySameSound(clip, true, 1);
    }

    void WaitForInput()
    {
        canGetInput = false;
        DOTween.Sequence().AppendInterval(0.5f).AppendCallback(() => canGetInput = true).SetTarget(this);
    }

    public void TurnToChickenNormal() => ShowLook(ChickenNormal);
    public void TurnToChickenFlour() => ShowLook(ChickenFlour);
    public void TurnToChickenEgg() => ShowLook(ChickenEgg);
    public void TurnToChickenCrumb() => ShowLook(ChickenCrumb);

    void ShowLook(GameObject? look)
    {
        // An unassigned look hides the others and shows nothing.
        foreach (var each in new[] { ChickenNormal, ChickenFlour, ChickenEgg, ChickenCrumb })
            each?.SetActive(each == look);
    }
}
