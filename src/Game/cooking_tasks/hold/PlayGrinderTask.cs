/*
 * Drives a blender from the hold events of its base class. StartTask's OnStart handler subscribes
 * OnHold, OnStopHold and OnUpdate and records the liquid's starting colour, which OnHold then
 * blends from using process as a share of TotalProcess. OnHold and OnUpdate share grinderTimer and
 * canTriggerGrinder to pulse the grinder's collider. GetInputComplete leads to CompleteTask, which
 * stops the effects first.
 */
namespace KitchenDays.Game;

/// <summary>
/// A blender run by holding: each held frame scrubs the blender and its contents, plays the motor and the effects,
/// and blends the liquid toward the level's mixing colour; the held time reaching the total completes the task.
/// </summary>
public class PlayGrinderTask : TaskModeByInput
{
    public const string BlendState = "Blend";
    public const string FillState = "FullFillMortorInBlend";
    const float ColliderPulse = 0.2f;

    public Animator? BlenderAnim;
    public Animator? LiquidAnim;
    public List<ParticleSystem> BlendVfxs = new();
    public SkinnedMeshRenderer? liquidMeshRenderer;
    public SkinnedMeshRenderer? mixtureMeshRenderer;
    public Collider? GrinderCollider;
    public Color liquidColorFromBottle;
    public bool canTriggerGrinder;
    public float grinderTimer;
    public float liquidAlphaFromBottle;

    protected override void Start()
    {
        base.Start();
        touchInput = TouchInput.Hold;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            grinderTimer = ColliderPulse;
            // Armed at the start, so the first held frame switches the collider on without waiting
            // for the timer.
            canTriggerGrinder = true;
            onHold += OnHold;
            onStopHold += OnStopHold;
            onUpdate += OnUpdate;
            if (liquidMeshRenderer != null && liquidMeshRenderer.material is { } liquid)
            {
                // Taken once, before OnHold overwrites the material, so every blend starts from
                // the same colour.
                liquidColorFromBottle = liquid.GetColor("_BaseColor");
                liquidAlphaFromBottle = liquidColorFromBottle.a;
            }
        };
    }

    public void OnUpdate()
    {
        if (GrinderCollider == null) return;
        grinderTimer -= Time.deltaTime;
        // When the 0.2 s run out the collider goes off and is armed again; the next held frame
        // turns it back on, so a long hold gives repeated pulses.
        if (grinderTimer <= 0)
        {
            canTriggerGrinder = true;
            GrinderCollider.enabled = false;
        }
    }

    public void OnHold()
    {
        if (canTriggerGrinder && GrinderCollider != null)
        {
            canTriggerGrinder = false;
            GrinderCollider.enabled = true;
            grinderTimer = ColliderPulse;
        }
        // A total of zero or less counts as fully blended, which avoids the division.
        float p = TotalProcess > 0 ? process / TotalProcess : 1;
        MenuInGame.Instance?.CaculationProcess(process, TotalProcess, true);
        SoundManagerExtends.Instance?.PlaySameSound(GameSounds.GrinderSound, true, 1);
        BlenderAnim?.Play(BlendState, 0, Math.Clamp(p, 0, 1));
        LiquidAnim?.Play(FillState, 0, Math.Clamp(p, 0, 1));
        foreach (var vfx in BlendVfxs)
            if (vfx != null && !vfx.isPlaying) vfx.Play();
        if (liquidMeshRenderer == null || liquidMeshRenderer.material is not { } material) return;
        var mix = ModeManager.Instance?.MixingColor ?? Color.white;
        // Alpha is eased twice, here and in the next Lerp. From 0.4 at p = 0.5, the target alpha
        // is 0.7 and the result 0.55.
        var target = new Color(mix.r, mix.g, mix.b, Mathx.Lerp(liquidAlphaFromBottle, 1, p));
        var c = Color.Lerp(liquidColorFromBottle, target, Math.Clamp(p, 0, 1));
        material.SetColor("_BaseColor", c);
        if (mixtureMeshRenderer != null && mixtureMeshRenderer.material is { } mixture) mixture.color = c;
    }

    public void OnStopHold()
    {
        // Letting go cuts the pulse short but does not re-arm it; OnUpdate does that once
        // grinderTimer runs out.
        if (GrinderCollider != null) GrinderCollider.enabled = false;
        foreach (var vfx in BlendVfxs) vfx?.Stop();
        SoundManagerExtends.Instance?.StopPlaySound();
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        CompleteTask();
    }

    public override void CompleteTask()
    {
        // Called directly because completion can come with the button still down, when motor and
        // effects are still running.
        OnStopHold();
        base.CompleteTask();
    }
}
