/*
 * Lets the player break a stone by holding the pointer and moving a hammer into it. StartTask
 * queues GoLive, which must fetch the hammer parts before it poses the hammer and opens control.
 * From then on Update passes each held frame to Hold, which first tests for contact and advances
 * the crack, then moves the hammer. When the count reaches Total, Hold closes control and calls
 * CompleteTask, which swaps the whole stone for loose pieces and pushes them apart.
 */
namespace KitchenDays.Game;

/// <summary>
/// Drag the stone hammer sideways and up and down; every held frame its check sphere touches the stone cracks it one
/// step, and at <see cref="totalProcess"/> frames the stone bursts into pieces that fall through the table.
/// The hammer parts come from <see cref="hammerManager"/> when the task goes live.
/// </summary>
public class BreakStoneTask : ModeTask
{
    public const string MoveXState = "HammerMoveXAnim";
    public const int MoveXLayer = 1;
    public const string BreakState = "HammerBreakStoneAnim";
    public const string CrackState = "CrackStoneAnim";
    public const float MinHammerY = 0;
    public const float MaxHammerY = 20;

    public HammerManager? hammerManager;
    public float checkRadius;
    public Transform? checkPos;
    public LayerMask crashableLayer = -1;
    public bool canMove;
    public int totalProcess = 60;
    public Transform? hammerTransform;
    public Animator? hammerAnim;
    public List<GameObject?> StoneCrackProtos = new();
    public List<GameObject?> SparkleProtos = new();
    public Animator? stoneAnim;
    public ParticleSystem? explosionSmokeParticle;
    public GameObject? StoneOriginal;
    public List<Rigidbody?> stoneCrackRbs = new();
    public int currentProcess;
    public bool canControl;
    public bool canPlaysound;

    /// <summary>Where the hammer sits along its sideways slide, 0..1 (the clip's time, or the slide between the manager's ends).</summary>
    public float slide = 0.5f;

    /// <summary>
    /// At least 1, so the crack fraction never divides by zero; a totalProcess of 0 breaks the
    /// stone on the first frame of contact.
    /// </summary>
    int Total => Math.Max(1, totalProcess);

    public override void StartTask()
    {
        base.StartTask();
        OnStart += GoLive;
    }

    void GoLive()
    {
        TakeHammerParts();
        var panel = FindObjectOfType<UIPanelIngredient>();
        if (panel != null && panel.PanelParent != null) panel.PanelParent.SetActive(false);
        canPlaysound = true;
        if (totalProcess <= 0) Log.Warning(name + ": totalProcess must be positive, using 1", this);
        slide = 0.5f;
        PoseSlide();
        canControl = true;
        canMove = true;
    }

    /// <summary>
    /// A manager that is found overwrites the hammer fields of this task; without one they keep the
    /// values they had.
    /// </summary>
    void TakeHammerParts()
    {
        var manager = hammerManager;
        if (manager == null)
        {
            manager = FindObjectOfType<HammerManager>();
            if (manager != null) Log.Warning(name + ": hammer manager found by search; link it in the template", this);
        }
        if (manager == null)
        {
            Log.Warning(name + ": no hammer manager; the hammer cannot move", this);
            return;
        }
        hammerManager = manager;
        checkRadius = manager.CheckRadius;
        checkPos = manager.CheckPos;
        hammerTransform = manager.Hammer;
        hammerAnim = manager.HammerAnim;
        manager.WireHead(this);
        if (hammerAnim == null) Log.Warning(name + ": the hammer has no animator; it slides without its pose", this);
    }

    protected override void Update()
    {
        if (Input.GetMouseButton(0)) Hold(Input.mousePosition, Input.GetAxis("Mouse X"));
    }

    /// <summary>One frame of the pointer held at <paramref name="pointer"/>, having moved <paramref name="mouseX"/> sideways.</summary>
    public void Hold(Vector3 pointer, float mouseX)
    {
        if (!canControl || !canComplete) return;
        // Trigger colliders do not count as contact, and without a checkPos the crack cannot
        // advance.
        if (checkPos != null && Physics.CheckSphere(checkPos.position, checkRadius, crashableLayer, QueryTriggerInteraction.Ignore))
        {
            DisableTutorial();
            if (hammerAnim != null) hammerAnim.Play(BreakState);
            // Uses the count before it is raised, so with a total of 60 the clip is posed from
            // 0/60 on the first contact to 59/60 on the last.
            if (stoneAnim != null) stoneAnim.Play(CrackState, 0, (float)currentProcess / Total);
            currentProcess += 1;
            MenuInGame.Instance?.CaculationProcess(currentProcess, Total, true);
            if (currentProcess >= Total)
            {
                // Closed before completing, so later held frames neither crack the stone nor move
                // the hammer.
                canControl = false;
                CompleteTask();
            }
        }
        MoveHammer(pointer, mouseX);
    }

    void MoveHammer(Vector3 mouse, float mouseX)
    {
        if (!canMove || hammerTransform == null) return;
        float dt = Time.deltaTime;
        // Starts from the pose the animator really shows. From 0.5, a mouseX of 1 over a 0.02 s
        // frame gives 0.5 + 1 * 0.02 * 2 = 0.54.
        slide = Math.Clamp(CurrentSlide() + mouseX * dt * 2, 0, 1);
        PoseSlide();
        var cam = Camera.main;
        if (cam == null) return;
        // The pointer has no depth of its own, so it is projected at the hammer's distance from
        // the camera to get a comparable world height.
        float depth = cam.WorldToScreenPoint(hammerTransform.position).Z;
        var world = cam.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, depth));
        var p = hammerTransform.position;
        // Moves part of the way to the pointer's height each frame: at 0.02 s that is 0.14 of the
        // gap. Only Y is replaced, so the sideways pose set just before is kept.
        p.Y = Math.Clamp(Mathx.Lerp(p.Y, world.Y, Mathx.Clamp01(dt * 7)), MinHammerY, MaxHammerY);
        hammerTransform.position = p;
    }

    /// <summary>
    /// With an animator the clip time on the slide layer is the reference, and the slide field
    /// matters only without one.
    /// </summary>
    float CurrentSlide() => hammerAnim != null ? Mathx.Clamp01(hammerAnim.GetCurrentAnimatorStateInfo(MoveXLayer).normalizedTime) : slide;

    /// <summary>Scrubs the sideways clip, or without an animator slides the hammer between the manager's ends.</summary>
    void PoseSlide()
    {
        if (hammerAnim != null)
        {
            hammerAnim.Play(MoveXState, MoveXLayer, slide);
            return;
        }
        if (hammerTransform == null || hammerManager == null) return;
        var p = hammerTransform.localPosition;
        // A slide of 0.5 puts the hammer midway between the two ends.
        p.X = Mathx.Lerp(hammerManager.SlideMinX, hammerManager.SlideMaxX, slide);
        hammerTransform.localPosition = p;
    }

    public override void CompleteTask()
    {
        // Keeps the burst from running for a task that is not live, or again once the base call
        // has ended it.
        if (!canComplete) return;
        if (stoneAnim != null) stoneAnim.enabled = false;
        if (explosionSmokeParticle != null) explosionSmokeParticle.Emit(1);
        var origin = StoneOriginal != null ? StoneOriginal.transform.position : transform.position;
        if (StoneOriginal != null) StoneOriginal.SetActive(false);
        foreach (var body in stoneCrackRbs)
        {
            if (body == null) continue;
            // The order matters: a body must be active and no longer kinematic before the
            // explosion force can move it, and its colliders become triggers before it is
            // released.
            body.gameObject.SetActive(true);
            // The pieces pass through the table as they fly off.
            foreach (var shape in body.GetComponents<Collider>()) shape.isTrigger = true;
            body.isKinematic = false;
            body.AddExplosionForce(1000, origin, 1000);
        }
        // Set in GoLive and cleared here, so the explosion is heard once per start.
        if (canPlaysound)
        {
            canPlaysound = false;
            SoundManagerExtends.Instance?.PlaySameSound(GameSounds.StoneExplosion, false, 1);
        }
        base.CompleteTask();
    }
}
