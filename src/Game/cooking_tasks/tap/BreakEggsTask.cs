/*
 * Runs a chain in which each tween's completion unlocks the next input. MoveEggsTo lifts the
 * current egg and allows a flick, BeatEggToBowl strikes it until enough hits are counted and then
 * allows a tap, and CrackEgg opens it and either lifts the next egg or completes the task. Update
 * polls the pointer and acts only on the input whose flag is set. The flags, eggIndex and
 * beatIndex carry the state between these steps.
 */
namespace KitchenDays.Game;

/// <summary>
/// Breaking eggs into a bowl: each egg rises, is struck on the rim by flicks to the left, then opened by a tap;
/// the bowl's contents rise after each egg. The HUD counts the eggs.
/// </summary>
public class BreakEggsTask : ModeTask
{
    public const string HitState = "Hit";
    public const string OpenState = "Open";
    public const string RiseState = "Rise";
    public const string ShakeState = "Shake";

    public List<Animator?> EggAnims = new();
    public Animator? EggBowlAnim;
    public Transform? OnAirPoint;
    public Transform? BreakPoint;
    public Transform? OpenPoint;
    public int TotalBeat = 2;
    public GameObject? SwipeTutorial;
    public GameObject? ClickTutorial;
    public Transform? ParentAfterCrack;
    public bool canBreakEgg;
    public bool canBeatEggToBowl;
    public int eggIndex;
    public int beatIndex;

    protected override void Start()
    {
        base.Start();
        // Puts the bowl at the start of the state that CrackEgg later scrubs by the fraction of
        // eggs opened.
        EggBowlAnim?.Play(RiseState, 0, 0);
    }

    public override void StartTask()
    {
        base.StartTask();
        canBreakEgg = false;
        OnStart += () =>
        {
            eggIndex = 0;
            beatIndex = 0;
            if (EggAnims.Count == 0 || OnAirPoint == null || BreakPoint == null || OpenPoint == null)
            {
                Log.Warning(name + ": no eggs or no egg points; the task completes");
                CompleteTask();
                return;
            }
            MoveEggsTo(1);
        };
    }

    /// <summary>
    /// Null past the last egg or for an empty slot, so callers test it before moving anything.
    /// </summary>
    Transform? Egg => eggIndex < EggAnims.Count ? EggAnims[eggIndex]?.transform : null;

    public void MoveEggsTo(float delayTime)
    {
        DOVirtual.DelayedCall(delayTime, () =>
        {
            // Looked up when the delay ends, so it follows eggIndex as it stands then.
            var egg = Egg;
            if (egg == null || OnAirPoint == null || !canComplete) return;
            egg.DOMove(OnAirPoint.position, 0.4f).SetTarget(this).OnComplete(() =>
            {
                canBeatEggToBowl = true;
                SwipeTutorial?.SetActive(true);
            });
        }).SetTarget(this);
    }

    protected override void Update()
    {
        if (!canComplete) return;
        if (Input.GetMouseButtonDown(0) && canBreakEgg)
        {
            // Cleared before the call, so further taps do nothing until the next egg has been
            // struck.
            canBreakEgg = false;
            CrackEgg();
        }
        if (Input.GetAxis("Mouse X") < -0.5f && canBeatEggToBowl)
        {
            canBeatEggToBowl = false;
            BeatEggToBowl();
        }
    }

    public void BeatEggToBowl()
    {
        SwipeTutorial?.SetActive(false);
        var egg = Egg;
        if (egg == null || BreakPoint == null || OnAirPoint == null || OpenPoint == null) return;
        var anim = EggAnims[eggIndex];
        egg.DOMove(BreakPoint.position, 0.2f).SetTarget(this).OnComplete(() =>
        {
            // Shaking plays on layer 1, leaving the rise on layer 0 where it was.
            EggBowlAnim?.Play(ShakeState, 1, 0);
            SoundManager.Instance?.PlaySound(GameSounds.EggCrackBig, 1);
            anim?.Play(HitState, 0, 0);
            beatIndex++;
            // With TotalBeat 2, the first hit makes beatIndex 1 and the egg goes back up for
            // another flick; the second makes it 2 and the egg moves on to be opened.
            if (beatIndex < TotalBeat)
                egg.DOMove(OnAirPoint.position, 0.2f).SetTarget(this).OnComplete(() => canBeatEggToBowl = true);
            else
                egg.DOMove(OpenPoint.position, 0.2f).SetTarget(this).OnComplete(() =>
                {
                    ClickTutorial?.SetActive(true);
                    beatIndex = 0;
                    canBreakEgg = true;
                });
        });
    }

    public void CrackEgg()
    {
        ClickTutorial?.SetActive(false);
        SoundManager.Instance?.PlaySound(GameSounds.OpenEgg, 1);
        Log.Info("Play crack egg animation");
        var anim = EggAnims[eggIndex];
        anim?.Play(OpenState);
        if (anim != null && ParentAfterCrack != null) anim.transform.SetParent(ParentAfterCrack);
        eggIndex++;
        int count = EggAnims.Count;
        // eggIndex is already advanced here: with 4 eggs, the first scrubs the bowl from 0 to 0.25
        // and the last from 0.75 to 1. The casts avoid integer division.
        float from = (eggIndex - 1) / (float)count, to = eggIndex / (float)count;
        var bowl = EggBowlAnim;
        DOVirtual.Float(from, to, 0.5f, v => { if (bowl != null) bowl.Play(RiseState, 0, v); }).SetDelay(0.5f).SetTarget(this);
        MenuInGame.Instance?.CaculationProcess(eggIndex, count, true);
        if (eggIndex < count) MoveEggsTo(1);
        else CompleteTask();
    }
}
