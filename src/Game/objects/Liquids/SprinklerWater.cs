/*
 * Steers a pouring can from mouse input, frame by frame. Start disarms it, schedules CanPour and
 * tints the liquid from a GameIngredient if there is one. Once armed, Update moves the can and
 * sets the pour flag on the animator while the button is held. The stream and its sound start
 * through PlayWaterParticle and stop through StopWaterParticle. DragBottleLiquidManager links
 * itself in and blocks pouring while its task is not live.
 */
namespace KitchenDays.Game;

/// <summary>
/// A watering can that follows the pointer: a horizontal drag tilts it (scrubbing "MoveXAnim" on layer 1 within
/// 10..90 %), a vertical one lifts it within a height band. It ignores the pointer for its first 0.2 s.
/// </summary>
public class SprinklerWater : Behaviour
{
    public const string TiltState = "MoveXAnim";
    public const int TiltLayer = 1;
    public const float ArmDelay = 0.2f;
    public const float MinTilt = 0.1f, MaxTilt = 0.9f;
    public const float MinHeight = 7f, MaxHeight = 13f;

    public AudioClip? pourWaterSound;
    public List<ParticleSystem?> liquidParticleSystems = new();
    public Animator? anim;
    public ParticleSystem? waterEffect;
    public DragBottleLiquidManager? dragBottleLiquidManager;
    public bool CanPour;
    public GameIngredient? gameIngredient;
    public Color liquidColor = Color.white;
    public Material? particleMat;

    protected override void Start()
    {
        CanPour = false;
        DOVirtual.DelayedCall(ArmDelay, () => CanPour = true).SetTarget(this);
        anim?.Play(TiltState, TiltLayer, 0);
        anim?.SetBool(PourWater.PourParameter, false);
        gameIngredient = GetComponent<GameIngredient>();
        if (gameIngredient != null) Init(gameIngredient.color);
    }

    public void Init(Color color)
    {
        liquidColor = color;
        // Without particleMat the particles keep their look, though liquidColor still changes.
        LiquidTint.Apply(liquidParticleSystems, particleMat, color);
    }

    protected override void Update()
    {
        // With no manager linked, this gate is skipped and the can pours freely.
        if (dragBottleLiquidManager != null && CanPour && !dragBottleLiquidManager.TaskIsLive)
        {
            waterEffect?.Stop();
            anim?.SetBool(PourWater.PourParameter, false);
            return;
        }
        if (Input.GetMouseButton(0) && CanPour)
        {
            Move();
            anim?.SetBool(PourWater.PourParameter, true);
        }
        if (Input.GetMouseButtonUp(0) && CanPour) anim?.SetBool(PourWater.PourParameter, false);
    }

    void Move()
    {
        if (anim != null)
        {
            float t = anim.GetCurrentAnimatorStateInfo(TiltLayer).normalizedTime;
            // Dragging right lowers the tilt: from 0.5, an axis value of 2 over 0.02 s gives 0.46.
            // The clamp lifts the starting 0 to 0.1 on the first move.
            anim.Play(TiltState, TiltLayer, Math.Clamp(t - Input.GetAxis("Mouse X") * Time.deltaTime, MinTilt, MaxTilt));
        }
        var cam = Camera.main;
        if (cam == null) return;
        var p = transform.position;
        float y = PointerWorld.AtDepthOf(cam, p).Y;
        // Closes a share of the gap per frame: at 0.02 s the share is 0.14, so 8 heading for 10
        // becomes 8.28. Clamp01 prevents overshoot on frames longer than 1/7 s.
        p.Y = Math.Clamp(Mathx.Lerp(p.Y, y, Mathx.Clamp01(Time.deltaTime * 7)), MinHeight, MaxHeight);
        transform.position = p;
    }

    public void PlayWaterParticle() => LiquidStream.Play(waterEffect, pourWaterSound);

    public void StopWaterParticle() => LiquidStream.Stop(waterEffect);

    protected override void OnDestroy()
    {
        // Cancels the arming call if it is still pending.
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
