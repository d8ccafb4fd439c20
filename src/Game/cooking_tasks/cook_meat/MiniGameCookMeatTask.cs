/*
 * Works through a list of pan-cooking steps in order and completes the task when the list is used
 * up. Going live clears the browning counters, drops the meat into the pan and calls
 * ChangeTaskType, which closes input and starts the AnnounceNextStep coroutine. That coroutine
 * raises the index, sets up the pan, camera and hint for the step and reopens input. Update then
 * browns a face and passes the frame to the current step's handling, which calls ChangeTaskType
 * once its goal is met. Both canComplete and canGetInput gate Update, and canSquish additionally
 * gates the press.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Cooking meat in a pan through a list of short steps: squish it with a press (hold), flip it with a toss (flick
/// up) or shake the pan (alternating strokes, the first one down). While a step takes input the face against the
/// pan browns. Each step is announced by 0.4 s without input; the HUD shows the steps done.
/// </summary>
public class MiniGameCookMeatTask : ModeTask
{
    public const string SquishState = "SquishMeat";
    public const string SquishRemoveState = "SquishMeatRemove";
    public const string FlipState = "PanFlipMeatSoft";
    public const string FlipBackState = "PanFlipMeatSoftReverse";
    public const string CookedState = "Cooked";
    const float AnnounceTime = 0.4f;

    public List<miniGameCookMeatType> MiniGameCookMeatTypeList = new();
    public Transform? Pan;
    public Animator? PanAnim;
    public float TotalBurnTime = 14;
    /// <summary>
    /// Seconds of browning, kept apart from burnMeatUCounter so that a face turned back to the pan
    /// resumes where it stopped.
    /// </summary>
    public float burnMeatDCounter;
    public float burnMeatUCounter;
    public Transform? BasePanPos;
    public Animator? BurnMeatD;
    public Animator? BurnMeatU;
    /// <summary>
    /// Start sets this to -1 because AnnounceNextStep raises it before reading the list; right
    /// after that it equals the number of finished steps.
    /// </summary>
    public int cookMeatTypeIndex;
    public miniGameCookMeatType CurrentMiniGameCookMeatType;
    public bool canGetInput;
    public Transform? Meat;
    public Transform? MeatInPanParent;
    public Vector3 ScaleInPan = Vector3.One;
    public Transform? PostitionInPan;
    /// <summary>How high the meat is lifted before it drops into the pan, in scene units.</summary>
    public float MeatLiftHeight = 5;
    public Vector3 orignalScale;

    public GameObject? SquishMeatCamPoint;
    public float SquishMeatTotalTime = 1;
    public float SquishMeatTimeCouter;
    public GameObject? SquishTutorial;
    public Transform? SquishToolPoint;
    public Transform? SquishTool;
    public Transform? SquishMoveToolAway;
    public List<ParticleSystem?> SmokeParticles = new();
    public List<ParticleSystem?> BubbleParticles = new();
    public Vector3 SquishScale = new(1.1f, 0.8f, 1.1f);
    public bool canSquish;
    public bool isSquish;
    public bool canPlayBurstSound;

    public GameObject? ShakeMeatCamPoint;
    public int TotalShakeY = 5;
    public GameObject? ShakeMeatTutorial;
    /// <summary>
    /// Carries the shake offset and the squish scale alike, so its rest pose is local position zero
    /// and scale one.
    /// </summary>
    public Transform? ShakeMeatTransform;
    public Transform? PanTransform;
    public float ZMoveValue = 5;
    public float ZMoveMeatValue = 1;
    public float SwipeTime = 0.4f;
    /// <summary>
    /// Twice SwipeTime by default, so the meat trails the pan on a stroke.
    /// </summary>
    public float SwipeMeatTime = 0.8f;
    public float TotalYProcess = 5;
    public float yProcess;
    public int shakeCounterY;
    public bool isDown;

    public GameObject? FlipMeatCamPoint;
    public GameObject? FlipTutorial;
    public Transform? PanFlipPos;
    public bool isReverse;

    bool warnedBurnTime;

    protected override void Start()
    {
        base.Start();
        isDown = false;
        canGetInput = false;
        isReverse = false;
        shakeCounterY = 0;
        cookMeatTypeIndex = -1;
        SquishMeatTimeCouter = 0;
        if (MiniGameCookMeatTypeList.Count > 0) CurrentMiniGameCookMeatType = MiniGameCookMeatTypeList[0];
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            burnMeatDCounter = 0;
            burnMeatUCounter = 0;
            Panel?.StartSquishPanel();
            SetMeatToPan();
            // Must follow SetMeatToPan: without a Meat or a PostitionInPan that method opens input
            // at once, and this call closes it again for the announcement.
            ChangeTaskType();
        };
    }

    static SquishPanel? Panel => MenuInGame.Instance?.SquishPanel;

    /// <summary>
    /// Starts a tween of 1.5 s in all and returns at once, so the first step is announced while the
    /// meat is still moving.
    /// </summary>
    public void SetMeatToPan()
    {
        if (Meat == null || PostitionInPan == null)
        {
            canGetInput = true;
            return;
        }
        var meat = Meat;
        var to = PostitionInPan.position;
        orignalScale = meat.localScale;
        if (MeatInPanParent != null) meat.SetParent(MeatInPanParent);
        var from = orignalScale;
        // The lift takes 0.5 s; the drop and the change of scale then share the next 1 s, because
        // Join runs beside the tween appended before it.
        DOTween.Sequence()
            .Append(meat.DOMoveY(to.Y + MeatLiftHeight, 0.5f))
            .Append(DOVirtual.Float(0, 1, 1, v => { if (meat != null) meat.localScale = Vector3.Lerp(from, ScaleInPan, Mathx.Clamp01(v)); }))
            .Join(meat.DOMove(to, 1))
            .AppendCallback(() => canGetInput = true)
            .SetTarget(this);
    }

    /// <summary>Ends the current step: hints off, 0.4 s without input, then the next step or the completion.</summary>
    public void ChangeTaskType()
    {
        if (!canComplete) return;
        DisableAllTutorial();
        canGetInput = false;
        StartCoroutine(AnnounceNextStep());
    }

    IEnumerator AnnounceNextStep()
    {
        yield return new WaitForSeconds(AnnounceTime);
        // The task may have ended during the wait, so the state is tested again before anything is
        // set up.
        if (!canComplete) yield break;
        canGetInput = true;
        cookMeatTypeIndex++;
        // Comes before the end check so that the HUD also gets the full count, such as 3 of 3.
        MenuInGame.Instance?.CaculationProcess(cookMeatTypeIndex, MiniGameCookMeatTypeList.Count, true);
        Panel?.SetProgress(SquishMeatTimeCouter, SquishMeatTotalTime);
        Panel?.gameObject.SetActive(false);
        // An empty list ends here too: the index goes from -1 to 0, and 0 >= 0 completes the task.
        if (cookMeatTypeIndex >= MiniGameCookMeatTypeList.Count)
        {
            CompleteTask();
            yield break;
        }
        CurrentMiniGameCookMeatType = MiniGameCookMeatTypeList[cookMeatTypeIndex];
        switch (CurrentMiniGameCookMeatType)
        {
            case miniGameCookMeatType.Shake:
                MovePan(BasePanPos);
                ShakeMeatCamPoint?.SetActive(true);
                ShakeMeatTutorial?.SetActive(true);
                break;
            case miniGameCookMeatType.SoftFlip:
                MovePan(PanFlipPos);
                FlipMeatCamPoint?.SetActive(true);
                FlipTutorial?.SetActive(true);
                break;
            case miniGameCookMeatType.Squish:
                Panel?.StartSquishPanel();
                MovePan(BasePanPos);
                isSquish = false;
                SquishMeatCamPoint?.SetActive(true);
                SquishTutorial?.SetActive(true);
                Panel?.gameObject.SetActive(true);
                PanAnim?.Play(SquishState, 1, 0);
                // The press counts only after ToolArrived sets canSquish. With no tool or no
                // target point it is called directly, since the step could not end otherwise.
                if (SquishTool != null && SquishToolPoint != null)
                    SquishTool.DOMove(SquishToolPoint.position, 0.4f).SetTarget(this).OnComplete(ToolArrived);
                else ToolArrived();
                break;
        }
    }

    void ToolArrived()
    {
        canSquish = true;
        canPlayBurstSound = true;
    }

    void MovePan(Transform? to)
    {
        if (Pan != null && to != null) Pan.DOMove(to.position, 0.7f).SetTarget(this);
    }

    protected override void Update()
    {
        if (!canComplete || !canGetInput) return;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Fried, true, 1);
        Brown(Time.deltaTime);
        switch (CurrentMiniGameCookMeatType)
        {
            case miniGameCookMeatType.Shake: Shake(Input.GetAxis("Mouse Y"), Time.deltaTime); break;
            case miniGameCookMeatType.SoftFlip:
                // The threshold applies to a single frame's movement, so a slow drag does not add
                // up to a toss. ChangeTaskType closes input in the same frame, which keeps one
                // flick from flipping the meat twice.
                if (Input.GetAxis("Mouse Y") > 0.5f)
                {
                    SoftFlipMeat();
                    ChangeTaskType();
                }
                break;
            case miniGameCookMeatType.Squish: Squish(Time.deltaTime); break;
        }
    }

    void Brown(float dt)
    {
        // Before a flip the D face lies against the pan, after it the U face; SoftFlipMeat toggles
        // isReverse.
        var face = isReverse ? BurnMeatU : BurnMeatD;
        if (TotalBurnTime <= 0)
        {
            // No cooking time set: the face simply shows cooked, never divided by zero.
            if (!warnedBurnTime) Log.Warning(name + ": TotalBurnTime is not set; the meat shows cooked");
            warnedBurnTime = true;
            face?.Play(CookedState, 0, 1);
            return;
        }
        // A ref local, so the assignment below writes into the chosen field and not into a copy.
        ref float counter = ref isReverse ? ref burnMeatUCounter : ref burnMeatDCounter;
        if (counter > TotalBurnTime) return;
        // The counter stops at the total, which holds the clip on its last frame. With a total of
        // 14, 7 s against the pan shows the clip at 0.5.
        counter = Math.Clamp(counter + dt, 0.01f, TotalBurnTime);
        face?.Play(CookedState, 0, counter / TotalBurnTime);
    }

    void Shake(float y, float dt)
    {
        // Only movement in the awaited direction counts, and the opposite one is ignored, not
        // subtracted. With isDown false, downward strokes push yProcess below zero until it passes
        // -TotalYProcess; SwipeDown then sets isDown and upward movement is awaited.
        if ((y > 0 && isDown) || (y < 0 && !isDown)) yProcess += y * dt;
        if (yProcess > TotalYProcess)
        {
            yProcess = 0;
            shakeCounterY++;
            SwipeUp();
        }
        else if (yProcess < -TotalYProcess)
        {
            yProcess = 0;
            shakeCounterY++;
            SwipeDown();
        }
        // With the default of 5 the strokes run down, up, down, up, down.
        if (shakeCounterY >= TotalShakeY)
        {
            ResetAfterShakeMeatUpDown();
            ChangeTaskType();
        }
    }

    void Squish(float dt)
    {
        if (!canSquish) return;
        isSquish = Input.GetMouseButton(0);
        // Holding adds time and letting go drains it at the same rate: 0.6 s held and 0.2 s
        // released leaves 0.4. The upper bound lies 1 s above the goal, so the goal stays within
        // reach.
        SquishMeatTimeCouter = Math.Clamp(SquishMeatTimeCouter + (isSquish ? dt : -dt), 0, SquishMeatTotalTime + 1);
        Panel?.SetProgress(SquishMeatTimeCouter, SquishMeatTotalTime);
        // Must run before the counter is zeroed below, so that the last pose is the fully pressed
        // one from which RemoveSquishTool eases back.
        SquishMeat();
        if (SquishMeatTimeCouter >= SquishMeatTotalTime)
        {
            SquishMeatTimeCouter = 0;
            Panel?.CompleteProgress();
            RemoveSquishTool();
            ChangeTaskType();
        }
    }

    public void SwipeUp()
    {
        SoundManagerExtends.Instance?.PlaySound(GameSounds.DragMetalSoft, 1);
        isDown = false;
        // Meat and pan slide in opposite directions along local z; SwipeDown mirrors both signs.
        ShakeMeatTransform?.DOLocalMove(new Vector3(0, 0, ZMoveMeatValue), SwipeMeatTime).SetTarget(this);
        PanTransform?.DOLocalMove(new Vector3(0, 0, -ZMoveValue), SwipeTime).SetTarget(this);
    }

    public void SwipeDown()
    {
        SoundManagerExtends.Instance?.PlaySound(GameSounds.DragMetalSoft, 1);
        isDown = true;
        ShakeMeatTransform?.DOLocalMove(new Vector3(0, 0, -ZMoveMeatValue), SwipeMeatTime).SetTarget(this);
        PanTransform?.DOLocalMove(new Vector3(0, 0, ZMoveValue), SwipeTime).SetTarget(this);
    }

    /// <summary>
    /// Also rearms the direction, so a later shake step starts with a downward stroke again.
    /// </summary>
    public void ResetAfterShakeMeatUpDown()
    {
        isDown = false;
        shakeCounterY = 0;
        ShakeMeatTransform?.DOLocalMove(Vector3.Zero, SwipeMeatTime).SetTarget(this);
        PanTransform?.DOLocalMove(Vector3.Zero, SwipeTime).SetTarget(this);
    }

    public void SoftFlipMeat()
    {
        SoundManager.Instance?.PlaySound(GameSounds.WhooshUp, 1);
        // The clip is chosen by the side before the toss, so isReverse may change only afterwards.
        PanAnim?.Play(isReverse ? FlipBackState : FlipState, 0);
        isReverse = !isReverse;
    }

    public void SquishMeat()
    {
        if (canPlayBurstSound)
        {
            canPlayBurstSound = false;
            SoundManager.Instance?.PlaySound(GameSounds.FryBurst, 1);
        }
        foreach (var ps in SmokeParticles) ps?.Emit(1);
        foreach (var ps in BubbleParticles) ps?.Emit(1);
        // A total of zero or less counts as fully pressed, which avoids the division.
        float p = SquishMeatTotalTime > 0 ? SquishMeatTimeCouter / SquishMeatTotalTime : 1;
        PanAnim?.Play(SquishState, 1, Mathx.Clamp01(p));
        if (ShakeMeatTransform != null) ShakeMeatTransform.localScale = Vector3.Lerp(Vector3.One, SquishScale, Mathx.Clamp01(p));
    }

    public void RemoveSquishTool()
    {
        Log.Info("Remove Squish Meat");
        if (SquishTool != null && SquishMoveToolAway != null) SquishTool.DOMove(SquishMoveToolAway.position, 1).SetTarget(this);
        var holder = ShakeMeatTransform;
        // The holder is tested again inside the callback because it can be destroyed during the
        // 0.8 s the tween runs.
        if (holder != null)
            DOVirtual.Float(0, 1, 0.8f, v => { if (holder != null) holder.localScale = Vector3.Lerp(SquishScale, Vector3.One, v); }).SetTarget(this);
        PanAnim?.CrossFade(SquishRemoveState, 0.1f, 1);
        canSquish = false;
    }

    public void DisableAllTutorial()
    {
        SquishTutorial?.SetActive(false);
        ShakeMeatTutorial?.SetActive(false);
        FlipTutorial?.SetActive(false);
    }

    public override void CompleteTask()
    {
        // Read before the base call, which may change canComplete; hints and the frying sound are
        // then stopped only for a task that was live.
        bool live = canComplete;
        base.CompleteTask();
        if (!live) return;
        DisableAllTutorial();
        SoundManagerExtends.Instance?.StopPlaySound();
    }
}
