/*
 * Accumulates pointer strokes into distance and uses its ratio to completeDistance to play the
 * liquid's clip and blend its colour. StartTask resets the state and hooks SlideToolIn onto
 * OnStart; that call brings the tool in and records the liquid's colour as the start of the blend.
 * Update waits for both canComplete and canMix, the latter set when the tool arrives. It then adds
 * one step per held frame, with sound and vibration only while the mouse moves, and calls
 * CompleteTask when the total is passed.
 */
namespace KitchenDays.Game;

/// <summary>
/// Stirring a liquid with a spoon or a pestle: the tool slides in, then held strokes stir; the liquid blends toward
/// the level's mixing colour and the task completes once the stir passes <see cref="completeDistance"/>.
/// </summary>
public class MixingTask : ModeTask
{
    /// <summary>
    /// These state names are shared: StirTool plays StartState on arrival, and MixingCakeTask plays
    /// the other two on its own animators, so changing one affects those tools too.
    /// </summary>
    public const string StartState = "StartMixing";
    public const string StirToolState = "StirAnim";
    public const string StirLiquidState = "Stir";

    /// <summary>
    /// The two flags only pick the stirring sound and are tested separately; with neither set the
    /// stir is silent.
    /// </summary>
    public bool isSpoon;
    public bool isPestle;
    public Animator? mixingToolAnim;
    public Animator? mixingLiquidAnim;
    public SkinnedMeshRenderer? liquidMeshRenderer;
    public MeshRenderer? liquidMeshRen;
    public float completeDistance;
    public GameObject? tutorial;
    public Transform? targetStartPos;
    public Transform? ShowUpPoint;
    public float timeBetweenVibration = 0.25f;
    public float VibrationTimer;
    public bool canMix;
    public float distance;
    public Color liquidColorFromBottle;
    public float liquidAlphaFromBottle;
    public Vector2 touchStartPosition;

    protected override void Start()
    {
        base.Start();
        EventManager.Instance.AddListener<GameEvents.MixColorOfMixture>(OnMixColorEvent, ref OnEntityDestroy);
    }

    public void OnMixColorEvent(GameEvents.MixColorOfMixture e)
    {
        // This recolours liquidMeshRen at once, while the gradual blend in Update works on
        // liquidMeshRenderer.
        if (liquidMeshRen != null && liquidMeshRen.material is { } m) m.color = e.MixedColor;
    }

    public override void StartTask()
    {
        VibrationTimer = 0;
        base.StartTask();
        canMix = false;
        distance = 0;
        OnStart += SlideToolIn;
    }

    void SlideToolIn()
    {
        StirTool.SlideIn(this, mixingToolAnim, ShowUpPoint, targetStartPos, 1, tutorial, () =>
        {
            canMix = true;
            touchStartPosition = StirMeasure.Pointer;
        });
        if (liquidMeshRenderer != null && liquidMeshRenderer.material is { } liquid)
        {
            // Update blends from this fixed colour on every frame. Starting from the material's
            // current colour instead would compound the blend and outrun the progress.
            liquidColorFromBottle = liquid.GetColor("_BaseColor");
            liquidAlphaFromBottle = liquidColorFromBottle.a;
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // The timer runs down ahead of the guards, so pauses in stirring count toward the gap
        // between vibrations.
        VibrationTimer -= dt;
        if (!canComplete || mixingToolAnim == null) return;
        MenuInGame.Instance?.CaculationProcess(distance, completeDistance, true);
        if (!canMix) return;
        if (Input.GetMouseButtonDown(0)) touchStartPosition = StirMeasure.Pointer;
        if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
        if (!Input.GetMouseButton(0)) return;
        float s = StirMeasure.Step(ref touchStartPosition, dt);
        distance += s;
        var tool = mixingToolAnim.GetCurrentAnimatorStateInfo(0);
        mixingToolAnim.Play(StirToolState, 0, tool.normalizedTime + s);
        if (Input.GetAxis("Mouse X") != 0 || Input.GetAxis("Mouse Y") != 0)
        {
            // While the mouse keeps moving, a vibration is requested at most once per
            // timeBetweenVibration.
            if (VibrationTimer <= 0)
            {
                VibrationTimer = timeBetweenVibration;
                VibrationManager.Instance?.DoLoopVibration();
            }
            if (isSpoon) SoundManagerExtends.Instance?.PlaySameSound(GameSounds.SpoonStirSound, true, 1);
            if (isPestle) SoundManagerExtends.Instance?.PlaySameSound(GameSounds.PestleMixingSound, true, 1);
        }
        float p = completeDistance > 0 ? distance / completeDistance : 1;
        mixingLiquidAnim?.Play(StirLiquidState, 0, p);
        if (liquidMeshRenderer != null && liquidMeshRenderer.material is { } material)
        {
            var mix = ModeManager.Instance?.MixingColor ?? Color.white;
            // The target alpha rises with p but stops 0.25 above the starting alpha, and the blend
            // below applies p again. From 0.5, p = 0.1 gives a target of 0.6 and a shown alpha of
            // 0.51; p = 0.5 gives a target of 0.75 and shows 0.625.
            var target = new Color(mix.r, mix.g, mix.b, Math.Clamp(liquidAlphaFromBottle + p, 0, liquidAlphaFromBottle + 0.25f));
            material.SetColor("_BaseColor", Color.Lerp(liquidColorFromBottle, target, Math.Clamp(p, 0, 1)));
        }
        // The gauge is drawn a second time so that it includes this frame's step before the task
        // can complete.
        MenuInGame.Instance?.CaculationProcess(distance, completeDistance, true);
        if (distance > completeDistance && canComplete) CompleteTask();
    }

    public override void CompleteTask()
    {
        if (!canComplete) return;
        SoundManagerExtends.Instance?.StopPlaySound();
        // Closing canMix keeps Update from adding further strokes.
        canMix = false;
        base.CompleteTask();
    }
}
