namespace KitchenDays.Game;

/// <summary>
/// A bottle tipped by its one-axis drag: while it moves it pours (animator "PourWater", the pouring loop); the
/// stream itself starts and stops from the pour animation's events.
/// </summary>
public class PourWater : Behaviour
{
    public const string PourParameter = "PourWater";

    public AudioClip? pourWaterSound;
    public AudioClip? waterShowSound;
    public ParticleSystem? waterEffect;
    public Animator? anim;
    public Color liquidColor = Color.white;
    public List<ParticleSystem?> liquidParticleSystems = new();
    public bool isSpawnBottle = true;
    public Material? particleMat;
    public MoveInOneDimension? _moveInOneDimension;
    public GameIngredient? gameIngredient;
    public bool isPouring;

    protected override void Awake()
    {
        _moveInOneDimension = GetComponent<MoveInOneDimension>();
        gameIngredient = GetComponent<GameIngredient>();
        if (_moveInOneDimension == null) return;
        _moveInOneDimension.OnCompleteTask += OnCompleteTask;
        _moveInOneDimension.OnMoveUpdate += OnMove;
        _moveInOneDimension.OnStopMoveUpdate += OnStopMove;
    }

    protected override void Start()
    {
        isPouring = false;
        anim?.SetBool(PourParameter, false);
        if (gameIngredient != null) Init(gameIngredient.color);
        if (waterShowSound != null) SoundManager.Instance?.PlaySound(waterShowSound, 1);
        if (isSpawnBottle)
        {
            transform.localScale = Vector3.Zero;
            transform.DOScale(Vector3.One, 1).SetEase(Ease.InOutElastic).SetTarget(this);
        }
    }

    public void Init(Color color)
    {
        liquidColor = color;
        LiquidTint.Apply(liquidParticleSystems, particleMat, color);
    }

    void OnMove()
    {
        isPouring = true;
        var sounds = SoundManagerExtends.Instance;
        if (sounds != null)
        {
            if (pourWaterSound != null) sounds.PlaySameSound(pourWaterSound, true, 1);
            else sounds.PlaySameSound(GameSounds.PouringWaterSound, true, 1);
        }
        anim?.SetBool(PourParameter, true);
    }

    // The loop keeps playing after release, until the pour animation's stop event.
    void OnStopMove()
    {
        isPouring = false;
        anim?.SetBool(PourParameter, false);
    }

    void OnCompleteTask()
    {
        waterEffect?.Stop();
        anim?.SetBool(PourParameter, false);
    }

    /// <summary>Animation event: the stream starts.</summary>
    public void PlayWaterParticle() => LiquidStream.Play(waterEffect, pourWaterSound);

    /// <summary>Animation event: the stream stops and the pouring loop fades out.</summary>
    public void StopWaterParticle() => LiquidStream.Stop(waterEffect);

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
