namespace KitchenDays.Game;

/// <summary>
/// Pressing a meat ball flat between two hands: once the right hand holds it, each gesture pushes it to the other
/// hand; each arrival is a press, every <see cref="TimeBetweenFlat"/> presses show the next flatter look, and the
/// task completes on an arrival in the left hand once the last look shows.
/// </summary>
public class PressedMeatTask : TaskModeByInput
{
    public const string GetMeatTrigger = "GetMeat";
    public const string DragState = "Drag";
    public const string PushState = "Push";
    public const string StoreMeatState = "StoreMeat";

    public Animator? LeftHandAnim;
    public int TimeBetweenFlat = 1;
    public Animator? RightHandAnim;
    public Transform? Meat;
    public List<GameObject?> PressToFlatMeats = new();
    public Transform? LeftHandPos;
    public Transform? RightHandPos;
    public bool CanStartFlatMeat;
    public List<PressMeatHandAnimationEvent> PressMeatHandAnimationEvents = new();
    public GameObject? SmokeVfx;
    public GameObject? TrailVfx;
    public bool isFromRightHand;
    public int FlatCouter;
    public int MeatFlatIndex;

    protected override void Start()
    {
        base.Start();
        FlatCouter = 0;
        MeatFlatIndex = 1;
        isFromRightHand = true;
        CanStartFlatMeat = false;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += BeginPressing;
    }

    void BeginPressing()
    {
        if (Meat == null || RightHandPos == null || LeftHandPos == null || PressToFlatMeats.Count == 0)
        {
            Log.Warning(name + ": the meat, a hand point or the flat looks are missing; the task completes");
            CompleteTask();
            return;
        }
        TrailVfx?.SetActive(false);
        foreach (var relay in PressMeatHandAnimationEvents)
            if (relay != null) relay.PressedMeatTask = this;
        RightHandAnim?.SetTrigger(GetMeatTrigger);
        HLog.Log("Start Press Meat Task");
        foreach (var look in PressToFlatMeats) look?.SetActive(false);
        Meat.position = RightHandPos.position;
        Meat.rotation = Quaternion.Identity;
        Meat.SetParent(RightHandPos);
        // A rig whose take animation never reports back would lock the day.
        if (RightHandAnim == null) CanStartFlatMeat = true;
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        // Every push is its own gesture, and a tap before the meat is in hand is simply made again.
        GestureSteps.Rearm(this);
        if (!CanStartFlatMeat || !canComplete) return;
        TrailVfx?.SetActive(true);
        if (isFromRightHand) PushMeatFromRighHand();
        else PushMeatFromLeftHand();
    }

    public void PushMeatFromRighHand()
    {
        LeftHandAnim?.Play(DragState);
        RightHandAnim?.Play(PushState);
        if (RightHandAnim == null) MoveMeat();
    }

    public void PushMeatFromLeftHand()
    {
        LeftHandAnim?.Play(PushState);
        RightHandAnim?.Play(DragState);
        if (LeftHandAnim == null) MoveMeat();
    }

    /// <summary>Called by the pushing hand's relay: the meat crosses to the other hand, which presses it.</summary>
    public void MoveMeat()
    {
        if (Meat == null) return;
        var to = isFromRightHand ? LeftHandPos : RightHandPos;
        if (to == null) return;
        bool toLeft = isFromRightHand;
        Meat.DOMove(to.position, 0.1f).SetTarget(this).OnComplete(() =>
        {
            isFromRightHand = !toLeft;
            FlatMeat();
        });
    }

    public void FlatMeat()
    {
        FlatCouter++;
        if (SmokeVfx != null && Meat != null) Instantiate(SmokeVfx, Meat.position, Quaternion.Identity);
        SoundManager.Instance?.PlaySound(GameSounds.SoftHit, 1);
        if (!canComplete) return;
        if (FlatCouter >= TimeBetweenFlat)
        {
            foreach (var look in PressToFlatMeats) look?.SetActive(false);
            PressToFlatMeats[Math.Min(MeatFlatIndex, PressToFlatMeats.Count - 1)]?.SetActive(true);
            FlatCouter = 0;
            MeatFlatIndex++;
        }
        // The bar moves first: a completion hides it, and a later push would bring a full bar back.
        MenuInGame.Instance?.CaculationProcess(MeatFlatIndex, PressToFlatMeats.Count, false);
        if (MeatFlatIndex >= PressToFlatMeats.Count && !isFromRightHand) CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live) return;
        CanStartFlatMeat = false;
        TrailVfx?.SetActive(false);
        LeftHandAnim?.Play(StoreMeatState);
        RightHandAnim?.Play(DragState);
    }
}
