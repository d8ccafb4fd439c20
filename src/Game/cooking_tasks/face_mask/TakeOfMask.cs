namespace KitchenDays.Game;

/// <summary>
/// The face mask the player peels off by pressing and dragging down: the offset below the press point scrubs the
/// peel clip ("Take001" on layer 1); once it has passed 1 % the mask comes off by itself and the clip's end calls
/// <see cref="Complete"/>. Whether there is anything to peel is decided by its task when the task goes live.
/// </summary>
public class TakeOfMask : Behaviour
{
    public const string PeelState = "Take001";
    public const int PeelLayer = 1;
    public const string SpeedParameter = "Speed";
    /// <summary>Where a peeled mask is put, out of sight.</summary>
    public static readonly Vector3 AwayPosition = new(999, 999, 999);

    public bool isMaskOnFace;
    public TaskTakeOfMask? taskTakeOfMask;
    public Animator? anim;
    public List<GameObject?> NeedActiveObjects = new();
    public GameObject? VfxParent;
    public float speed = 3;
    public GameObject? Tutorial;
    public float mousePosY;
    public float lastFrameMousePosY;
    public bool canControl;
    public float timeBetweenVibrate = 0.5f;
    public float VibrateTimer;
    public bool isEnable;
    public bool needTakeOfMask = true;

    protected override void Start()
    {
        VibrateTimer = 0;
        anim?.SetFloat(SpeedParameter, 0);
        canControl = false;
        if (VfxParent != null) VfxParent.transform.SetEmptyParent();
    }

    protected override void Update()
    {
        if (!isEnable || !canControl) return;
        if (Input.GetMouseButtonDown(0)) lastFrameMousePosY = Input.mousePosition.Y;
        if (Input.GetMouseButton(0) && lastFrameMousePosY != 0) Drag();
        if (!canControl) return;
        if (Input.GetMouseButtonUp(0))
        {
            SoundManagerExtends.Instance?.StopPlaySound();
            mousePosY = 0;
            lastFrameMousePosY = 0;
        }
        VibrateTimer -= Time.deltaTime;
    }

    void Drag()
    {
        // The offset below the press point, scaled by the frame time: holding further down peels faster.
        mousePosY = (Input.mousePosition.Y - lastFrameMousePosY) * Time.deltaTime * speed;
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.PeelLoop, true, 0.5f);
        if (VibrateTimer <= 0)
        {
            VibrationManager.Instance?.DoSoft();
            VibrateTimer = timeBetweenVibrate;
        }
        if (anim == null)
        {
            // Nothing to scrub: a downward drag takes the mask off at once rather than leaving the day stuck.
            if (mousePosY < 0) { Log.Warning(name + ": the mask has no animator; peeled at once"); canControl = false; Complete(); }
            return;
        }
        float t = anim.GetCurrentAnimatorStateInfo(PeelLayer).normalizedTime;
        float target = Math.Clamp(t - mousePosY / Math.Max(1, Screen.height), 0, 1);
        if (t > 0.01f) AutoComplete();
        else anim.Play(PeelState, PeelLayer, target);
    }

    /// <summary>The peel has started: it plays on to its end by itself.</summary>
    public void AutoComplete()
    {
        HLog.Log("auto complete");
        SoundManagerExtends.Instance?.StopPlaySound();
        SoundManager.Instance?.PlaySound(GameSounds.Peel, 1);
        canControl = false;
        anim?.SetFloat(SpeedParameter, 1);
    }

    /// <summary>End of the peel clip (an animation event).</summary>
    public void Complete()
    {
        if (needTakeOfMask) transform.position = AwayPosition;
        canControl = false;
        taskTakeOfMask?.CompleteTask();
    }

    /// <summary>The mask lands on the face (an animation event).</summary>
    public void PutMaskOnFace() => SoundManager.Instance?.PlaySound(GameSounds.MoveDrag, 1);

    /// <summary>The mask lies on the face (an animation event): glued face objects start following the face.</summary>
    public void DoWhenMaskOnCharacterFace() => EventManager.Instance.TriggerEvent(new ModeEvents.OnMaskPlaceOnFace());

    /// <summary>The mask has been shown (an animation event): peeling may start and the objects that wait for it appear.</summary>
    public void SetActiveObjectWhenMaskShowComplete()
    {
        if (taskTakeOfMask == null) return;
        Log.Info("Set empty parent vfx");
        canControl = true;
        foreach (var go in NeedActiveObjects)
            if (go != null) go.SetActive(true);
    }

    /// <summary>The mask is ready to peel (an animation event).</summary>
    public void showMask()
    {
        canControl = true;
        if (Tutorial != null) Tutorial.SetActive(true);
    }

    public void SetActive(bool enable) => isEnable = enable;

    public bool IsNeedToTakeOffMask() => needTakeOfMask;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}
