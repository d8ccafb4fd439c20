/*
 * Turns held pointer strokes into one running total, distance, and drives the whole batter scene
 * from its ratio to completeDistance. Start zeroes the total and sets the cream to its starting
 * alphas; StartTask only hooks the whisk's slide onto OnStart. The callback given to
 * StirTool.SlideIn opens canMix, and until then Update draws the gauge but ignores strokes. After
 * that each held frame adds a step, advances whisk, liquid, flour and cream, and completes the
 * task once the total is passed.
 */
namespace KitchenDays.Game;

/// <summary>
/// Whisking cake batter: the whisk slides in, held strokes whisk (the same measure as <see cref="MixingTask"/>,
/// times <see cref="mixingToolSpeed"/> for the whisk's own motion), the cream layers turn opaque and the flour
/// disappears; the task completes once the whisking passes <see cref="completeDistance"/>.
/// </summary>
public class MixingCakeTask : ModeTask
{
    public const string FlourState = "FlouringReverse";

    public AudioClip? MixingSound;
    public Animator? mixingToolAnim;
    public Animator? mixingLiquidAnim;
    public Animator? FlourAnim;
    public List<MeshRenderer?> CreamMeshRenderers = new();
    public float DifferentAlphaBetweenProcess;
    public float completeDistance;
    public float mixingToolSpeed = 0.1f;
    public GameObject? tutorial;
    public Transform? targetStartPos;
    public Transform? ShowUpPoint;
    public bool canMix;
    public float distance;
    public float FirstAlphaOfCake;
    public Vector2 touchStartPosition;
    const string LiquidTweenId = "MixingCakeTask_Stir";

    protected override void Start()
    {
        base.Start();
        canMix = false;
        distance = 0;
        SetProcess(0);
    }

    public void SetProcess(float process)
    {
        // The colour is read again on each call, so one mixed after Start shows from the next held
        // frame. White stands in when there is no ModeManager.
        var mix = ModeManager.Instance?.MixingColor ?? Color.white;
        for (int i = 0; i < CreamMeshRenderers.Count; i++)
        {
            if (CreamMeshRenderers[i]?.material is not { } m) continue;
            // Each deeper layer starts more transparent, and all of them reach alpha 1 at process
            // 1. With FirstAlphaOfCake 0.9 and a difference of 0.2, layer 2 starts at 0.5 and
            // stands at 0.75 when process is 0.5.
            m.SetColor("_BaseColor", new Color(mix.r, mix.g, mix.b, Mathx.Lerp(FirstAlphaOfCake - DifferentAlphaBetweenProcess * i, 1, process)));
        }
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () => StirTool.SlideIn(this, mixingToolAnim, ShowUpPoint, targetStartPos, 0.5f, tutorial, () =>
        {
            mixingLiquidAnim?.Play(MixingTask.StirLiquidState);
            canMix = true;
            // The stroke origin moves to the pointer on arrival; with the button already held, the
            // first step would otherwise square the travel from an old position and jump the
            // progress.
            touchStartPosition = StirMeasure.Pointer;
        });
    }

    protected override void Update()
    {
        if (!canComplete || mixingToolAnim == null) return;
        MenuInGame.Instance?.CaculationProcess(distance, completeDistance, true);
        if (!canMix) return;
        if (Input.GetMouseButtonDown(0)) touchStartPosition = StirMeasure.Pointer;
        if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
        if (!Input.GetMouseButton(0)) return;
        float s = StirMeasure.Step(ref touchStartPosition, Time.deltaTime);
        distance += s;
        mixingLiquidAnim?.Play(MixingTask.StirLiquidState);
        var tool = mixingToolAnim.GetCurrentAnimatorStateInfo(0);
        // Whisk time advances from where the state stands now. A move of 100 reference pixels in a
        // 0.02 s frame gives s = 0.2, which moves the whisk by 0.02 of its clip at the default
        // speed.
        mixingToolAnim.Play(MixingTask.StirToolState, 0, tool.normalizedTime + s * mixingToolSpeed);
        if (Input.GetAxis("Mouse X") != 0 || Input.GetAxis("Mouse Y") != 0)
        {
            if (MixingSound != null) SoundManagerExtends.Instance?.PlaySameSound(MixingSound, true, 1);
            else SoundManagerExtends.Instance?.PlaySameSound(GameSounds.SpoonStirSound, true, 1);
        }
        // An unset completeDistance gives full progress instead of a division by zero.
        float p = completeDistance > 0 ? distance / completeDistance : 1;
        if (mixingLiquidAnim != null)
        {
            var liquid = mixingLiquidAnim;
            float from = liquid.GetCurrentAnimatorStateInfo(0).normalizedTime;
            // Each held frame starts a new 0.11 s glide toward p, so the one before is killed
            // first; otherwise several tweens would set different liquid times at once.
            DOTween.Kill(LiquidTweenId);
            DOVirtual.Float(from, p, 0.11f, v => { if (liquid != null) liquid.Play(MixingTask.StirLiquidState, 0, v); })
                .SetEase(Ease.InOutSine).SetId(LiquidTweenId);
            FlourAnim?.Play(FlourState, 0, p);
        }
        // The frame that completes the task has p above 1, hence the clamp before it reaches the
        // cream.
        SetProcess(Mathx.Clamp01(p));
        MenuInGame.Instance?.CaculationProcess(distance, completeDistance, true);
        if (distance > completeDistance && canComplete) CompleteTask();
    }

    public override void CompleteTask()
    {
        // Refused while the task is not live, so such a call neither stops the sound nor closes
        // canMix.
        if (!canComplete) return;
        SoundManagerExtends.Instance?.StopPlaySound();
        canMix = false;
        base.CompleteTask();
    }
}
