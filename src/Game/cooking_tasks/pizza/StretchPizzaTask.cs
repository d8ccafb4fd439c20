/*
 * Runs a loop of two phases chosen each frame by liftProgress: below liftMileStone, pointer
 * movement stretches the dough, and at or above it the dough spins by itself and waits for the
 * toss. PreLift readies the hands, the root animation's event calls CanLift to allow the flick,
 * Lift plays the toss, and a second event calls CanSpreadPizza, which counts the catch and either
 * completes the task or returns to stretching. The flags canReadyLift and canLift keep each step
 * to one run per round. Without a root animator no events come, so PreLift and Lift take those
 * steps directly.
 */
namespace KitchenDays.Game;

/// <summary>
/// Spinning pizza dough on the hands: moving the pointer right or up spreads and spins it; once it has stayed fully
/// stretched long enough the hands get ready, an upward flick tosses it, and each catch counts a lift. The main
/// camera follows the dough while the task is live.
/// </summary>
public class StretchPizzaTask : ModeTask
{
    public const string StretchState = "StretchPizza";
    public const string SpinState = "SpinPizza";
    public const string ReadyLiftState = "PizzaRootReadyLift";
    public const string LiftState = "PizzaLift";

    public GameObject? LiftTutorial;
    public GameObject? SpreadTutorial;
    public Transform? Pizza;
    public Animator? PizzaAnim;
    public Animator? HandAnim;
    public Animator? RootAnim;
    public ParticleSystem? WindVfx;
    public float progressAndHandSpeed = 2;
    public float maxRotateLefRight = 10;
    public float rotationSpeed = 360;
    public float rotationSpeedLeftRight = 10;
    public float spinMakePizzaUpDownSpeed = 1;
    /// <summary>
    /// Seconds of spreading at full stretch needed before a toss, summed over pauses.
    /// </summary>
    public float liftMileStone = 5;
    public int totalLift = 3;
    public float TimeWaitForDisbleInput = 0.3f;

    public float disableInputCounter;
    public float liftProgress;
    public float spinprogress;
    public float currentrotation;
    public float currentrotationLeftRight;
    public float handProgress;
    public int liftCounter;
    public bool isSpread;
    public bool rotateRight;
    public bool canLift;
    public bool canReadyLift;
    public bool canLookAt;

    protected override void Start()
    {
        base.Start();
        WindVfx?.Stop();
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            canReadyLift = true;
            canLookAt = false;
            disableInputCounter = liftCounter = 0;
            liftProgress = spinprogress = handProgress = 0;
            isSpread = false;
            rotateRight = true;
            if (Pizza == null)
            {
                Log.Warning(name + ": no pizza to spin; the task completes");
                CompleteTask();
                return;
            }
            var e = Pizza.localEulerAngles;
            currentrotation = e.Y;
            // Turns the 0 to 360 reading into a signed tilt, so 350 becomes -10 and the swing
            // starts inside its range instead of unwinding from 350.
            currentrotationLeftRight = e.Z > 180 ? e.Z - 360 : e.Z;
            var cam = Camera.main;
            // LateUpdate's hard LookAt waits for this half-second turn to end; running both would
            // make the camera snap.
            if (cam != null) cam.transform.DOLookAt(Pizza.position, 0.5f).SetTarget(this).OnComplete(() => canLookAt = true);
            else canLookAt = true;
        };
    }

    protected override void Update()
    {
        if (!canComplete) return;
        float dt = Time.deltaTime;
        if (liftProgress < liftMileStone) SpreadPhase(dt);
        else LiftPhase();
    }

    protected override void LateUpdate()
    {
        // Only while live: afterwards the next task's camera point owns the camera.
        if (!canComplete || !canLookAt || Pizza == null) return;
        Camera.main?.transform.LookAt(Pizza.position);
    }

    void SpreadPhase(float dt)
    {
        SpreadTutorial?.SetActive(true);
        // The counter is set, not added to, so each movement buys the same 0.3 s of spreading and
        // short gaps between pointer movements do not interrupt it.
        if (Input.GetAxis("Mouse X") > 0 || Input.GetAxis("Mouse Y") > 0) disableInputCounter = TimeWaitForDisbleInput;
        disableInputCounter -= dt;
        if (disableInputCounter > 0)
        {
            isSpread = true;
            SpinPizza(dt);
            SoundManagerExtends.Instance?.PlaySameSound(GameSounds.SpinHeavy, true, 1);
            Spread(dt);
        }
        else
        {
            isSpread = false;
            StopSpread(dt);
        }
        spinprogress = Math.Clamp(spinprogress, 0, 1);
        // spinprogress is the normalized time of the clip, so 0.5 shows the dough half stretched
        // and falling values play it backwards.
        PizzaAnim?.Play(StretchState, 0, spinprogress);
        // Wind and sound outlast the input: from full stretch at speed 1 they stop about 1 s
        // later, once the dough has shrunk back.
        if (spinprogress <= 0)
        {
            WindVfx?.Stop();
            SoundManagerExtends.Instance?.StopPlaySound();
        }
    }

    void LiftPhase()
    {
        SpinPizza(Time.deltaTime);
        if (canReadyLift) PreLift();
        if (canLift && Input.GetAxis("Mouse Y") > 0.3f)
        {
            canLift = false;
            Lift();
        }
    }

    public void Spread(float dt)
    {
        handProgress += progressAndHandSpeed * dt;
        spinprogress += dt * spinMakePizzaUpDownSpeed;
        // Time counts only at full stretch. With the defaults the first round takes about 1 s to
        // stretch and 5 s more to reach the milestone.
        if (spinprogress >= 1) liftProgress += dt;
        HandAnim?.Play(SpinState, 0, handProgress);
    }

    /// <summary>
    /// Only the stretch is lost on a pause; liftProgress is kept, but grows again only after
    /// spinprogress is back at 1.
    /// </summary>
    public void StopSpread(float dt) => spinprogress -= dt * spinMakePizzaUpDownSpeed;

    public void SpinPizza(float dt)
    {
        if (WindVfx != null)
        {
            WindVfx.Emit(20);
            if (!WindVfx.isPlaying) WindVfx.Play();
        }
        float target = rotateRight ? maxRotateLefRight : -maxRotateLefRight;
        // MoveTowards stops exactly on the target, so the checks below flip the direction at the
        // limit. At 10 degrees per second, going from -10 to 10 takes 2 s.
        currentrotationLeftRight = Mathx.MoveTowards(currentrotationLeftRight, target, rotationSpeedLeftRight * dt);
        if (rotateRight && currentrotationLeftRight >= maxRotateLefRight) rotateRight = false;
        else if (!rotateRight && currentrotationLeftRight <= -maxRotateLefRight) rotateRight = true;
        currentrotation += rotationSpeed * dt;
        if (Pizza != null) Pizza.localEulerAngles = new Vector3(Pizza.localEulerAngles.X, currentrotation, currentrotationLeftRight);
    }

    public void PreLift()
    {
        // LiftPhase runs every frame, so this must be cleared at once or the ready animation would
        // restart each time.
        canReadyLift = false;
        RootAnim?.Play(ReadyLiftState);
        LiftTutorial?.SetActive(true);
        SpreadTutorial?.SetActive(false);
        // A rig with no ready animation would never allow the toss.
        if (RootAnim == null) canLift = true;
    }

    public void Lift()
    {
        RootAnim?.Play(LiftState);
        SoundManager.Instance?.PlaySound(GameSounds.WhooshUp, 1);
        SoundManagerExtends.Instance?.StopPlaySound();
        LiftTutorial?.SetActive(false);
        if (RootAnim == null) CanSpreadPizza();
    }

    /// <summary>The ready animation's event: the toss is allowed from now on.</summary>
    public void CanLift() => canLift = true;

    /// <summary>The lift animation's event: the hands caught the dough.</summary>
    public void CanSpreadPizza()
    {
        if (!canComplete) return;
        liftCounter++;
        MenuInGame.Instance?.CaculationProcess(liftCounter, totalLift, true);
        if (liftCounter >= totalLift)
        {
            CompleteTask();
            return;
        }
        isSpread = false;
        // Sends Update back to SpreadPhase. spinprogress stays at 1, so the next round starts
        // already stretched.
        liftProgress = 0;
        canReadyLift = true;
    }
}
