namespace KitchenDays.Game;

/// <summary>
/// The crash task's tap hammer: a tap on a crashable object sends it over that object and drops it; a tap on the
/// empty table drops it on a random spot near its rest. Each landing shakes, thuds and bursts crumbs, then the
/// hammer rises again. Once the crash counter is full it glides back to rest and takes no more taps.
/// </summary>
public class HammerController : BaseBehaviour
{
    public const float CrashDropY = 0.5f;
    public const float MissDropY = -2f;

    public float speed = 0.3f;
    public float speedMoveUp = 0.3f;
    public Vector3 firstPos;
    public LayerMask canClickLayer = -1;
    public ParticleSystem? crashEffect;
    public ModeTask? task;
    public bool isMixing;
    public bool canCrash = true;
    public Animator? anim;
    public Rigidbody? rb;

    [NonSerialized] bool glidingBack;
    [NonSerialized] Vector3 spot;

    object TweenId => GetInstanceID();

    protected override void OnEnable()
    {
        base.OnEnable();
        firstPos = transform.position;
    }

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        rb = GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        if (task == null || !task.canComplete) return;
        if (isMixing)
        {
            // One glide home; starting it every frame would restart it from rest each time and barely move.
            if (glidingBack) return;
            glidingBack = true;
            DOTween.Kill(TweenId);
            Move(firstPos, speed).SetEase(Ease.InOutSine).SetId(TweenId);
            return;
        }
        if (Input.GetMouseButtonDown(0)) Tap(Input.mousePosition);
    }

    /// <summary>A tap at a screen point: a crashable under it is struck, empty table drops the hammer nearby.</summary>
    public void Tap(Vector3 screenPoint)
    {
        if (task == null || !task.canComplete || isMixing || !canCrash) return;
        var cam = Camera.main;
        if (cam == null) return;
        if (Physics.Raycast(cam.ScreenPointToRay(screenPoint), out var hit, 100, canClickLayer))
        {
            // Taps on anything but crashable food do nothing.
            if (!hit.collider.CompareTag(ContactTags.CrashableObject)) return;
            // The shape's middle, not its pivot: a broken piece keeps its whole model's pivot, off to one side.
            var target = hit.collider.bounds.center;
            Strike(new Vector3(target.X, transform.position.Y, target.Z), CrashDropY);
            return;
        }
        var random = GameRandom.Shared;
        int a = random.Range(-2, 3), b = random.Range(-2, 3);
        Strike(new Vector3(firstPos.X + a, transform.position.Y, firstPos.Z + b), MissDropY);
    }

    void Strike(Vector3 over, float dropY)
    {
        task?.DisableTutorial();
        canCrash = false;
        spot = over;
        DOTween.Kill(TweenId);
        // Whole-position moves: a body's last step may still be pending when the next tween reads where it is.
        DOTween.Sequence()
            .Append(Move(over, speed).SetEase(Ease.InOutSine))
            .Append(Move(over.WithY(dropY), speed * 0.5f).SetEase(Ease.InOutSine))
            .AppendCallback(Land)
            .SetId(TweenId);
    }

    void Land()
    {
        VibrationManager.Instance?.DoMedium();
        SoundManager.Instance?.PlaySound(GameSounds.PestleCrash, 0.5f);
        if (crashEffect != null)
        {
            crashEffect.transform.position = transform.position;
            crashEffect.Emit(100);
        }
        var counter = CrashObjectMenu.Instance;
        if (counter != null && counter.IsFinish()) isMixing = true;
        Move(spot.WithY(firstPos.Y), speedMoveUp).SetEase(Ease.InOutSine).SetId(TweenId).OnComplete(() => canCrash = true);
    }

    Tween Move(Vector3 to, float duration) => rb != null ? rb.DOMove(to, duration) : transform.DOMove(to, duration);

    protected override void OnDestroy()
    {
        DOTween.Kill(TweenId);
        base.OnDestroy();
    }
}
