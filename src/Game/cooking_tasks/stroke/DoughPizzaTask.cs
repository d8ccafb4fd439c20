/*
 * Runs kneading as a repeating cycle: LiftMileStone counted strokes, an up swipe that lifts the
 * dough, then a down swipe that beats it down. Swipes go to Push and Back while liftCounter is
 * below the milestone, and to Lift and BeatDown once it is reached. LiftWait and BeatDownWait
 * block swipes during those moves, and the latter starts the next cycle. swipeCounter only feeds
 * the gauge; completion depends on BeatDownCounter, raised in Landed.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Kneading pizza dough with two hands: up and down strokes push and pull it, every few strokes the dough is lifted
/// and beaten down; enough beat-downs complete the task.
/// </summary>
public class DoughPizzaTask : TaskModeByInput
{
    public Animator? PizzaDoughAnim;
    public Animator? RightHandAnim;
    public Animator? LeftHandAnim;
    public Transform? RootEntity;
    public ParticleSystem? BeatDownHeatVfx;
    public List<ParticleSystem> SmokeVfxs = new();
    public float LiftPower;
    public float LiftTime = 0.5f;
    public float OriginalYPos;
    public float LiftPosY;
    public int TotalSwipe = 18;
    public int LiftMileStone = 4;
    public int swipeCounter;
    public int liftCounter;
    public bool isLift;
    /// <summary>
    /// Checked by the swipe methods themselves, next to the canGetInput flag that the coroutines
    /// switch along with it.
    /// </summary>
    public bool canSwipe;
    public int BeatDownCounter;

    /// <summary>Beat-downs that complete the task; an unset milestone counts as one stroke between lifts.</summary>
    public int BeatDownsNeeded => TotalSwipe / Math.Max(1, LiftMileStone);

    protected override void Start()
    {
        base.Start();
        if (LiftMileStone <= 0) Log.Warning(name + ": LiftMileStone must be positive, using 1");
        BeatDownCounter = 0;
        IsDown = true;
        isLift = false;
        canSwipe = true;
        swipeCounter = liftCounter = 0;
        float y = RootEntity != null ? RootEntity.position.Y : 0;
        // Both heights are fixed once as absolute positions, so repeated lifts cannot make the
        // dough drift.
        LiftPosY = y + LiftPower;
        OriginalYPos = y;
    }

    public override void SwipeUp()
    {
        base.SwipeUp();
        if (!canSwipe) return;
        if (liftCounter < Math.Max(1, LiftMileStone)) Push();
        else
        {
            // The coroutine runs up to its first yield right here, so swipes are already blocked
            // when Lift begins.
            StartCoroutine(LiftWait());
            Lift();
        }
    }

    public override void SwipeDown()
    {
        base.SwipeDown();
        if (!canSwipe) return;
        // At the milestone a down swipe counts only after a lift. If the fourth stroke was an up
        // swipe, the down swipe after it does nothing and the next up swipe lifts.
        if (liftCounter < Math.Max(1, LiftMileStone)) Back();
        else if (isLift)
        {
            StartCoroutine(BeatDownWait());
            BeatDown();
        }
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        UpDownCounter = 0;
    }

    public override void CompleteTask()
    {
        bool accepted = canComplete;
        base.CompleteTask();
        // Landed restarts the smoke just before it completes the task, so the smoke is stopped
        // again on completion.
        if (accepted) OnComplete += () => { foreach (var smoke in SmokeVfxs) smoke?.Stop(); };
    }

    public void Push() => Stroke("Push");

    public void Back() => Stroke("Back");

    void Stroke(string state)
    {
        SoundManager.Instance?.PlaySound(GameSounds.Whoosh, 1);
        PizzaDoughAnim?.CrossFade(state, 0.1f);
        RightHandAnim?.CrossFade(state, 0.1f);
        LeftHandAnim?.CrossFade(state, 0.1f);
        CaculationTaskProgress();
    }

    public void CaculationTaskProgress()
    {
        swipeCounter++;
        // Lifts and beat-downs do not pass through here, so they add to neither counter.
        liftCounter++;
        MenuInGame.Instance?.CaculationProcess(swipeCounter, TotalSwipe, false);
    }

    public void Lift()
    {
        foreach (var smoke in SmokeVfxs) smoke?.Stop();
        isLift = true;
        RootEntity?.DOMoveY(LiftPosY, LiftTime);
        var cam = Camera.main;
        // The camera moves relative to where it is, and BeatDown subtracts the same LiftPower. The
        // two cancel out only if the lift has ended before the beat-down starts.
        if (cam != null) cam.transform.DOMoveY(cam.transform.position.Y + LiftPower, LiftTime);
        PizzaDoughAnim?.Play("Squeeze");
        RightHandAnim?.Play("Lift");
        LeftHandAnim?.Play("Lift");
    }

    public void BeatDown()
    {
        RightHandAnim?.Play("BeatDown");
        LeftHandAnim?.Play("BeatDown");
        var cam = Camera.main;
        if (cam != null) cam.transform.DOMoveY(cam.transform.position.Y - LiftPower, LiftTime * 0.5f);
        // Without a root there is no fall to wait for, so the landing happens at once and the
        // cycle still counts.
        if (RootEntity == null)
        {
            Landed();
            return;
        }
        RootEntity.DOMoveY(OriginalYPos, LiftTime * 0.5f).OnComplete(Landed);
    }

    void Landed()
    {
        BeatDownHeatVfx?.Play();
        PizzaDoughAnim?.Play("Down");
        BeatDownCounter++;
        SoundManager.Instance?.PlaySound(GameSounds.HitPillow, 1);
        foreach (var smoke in SmokeVfxs) smoke?.Play();
        // The division in BeatDownsNeeded drops the remainder: 18 swipes with a milestone of 4
        // need four beat-downs, reached after 16 counted strokes.
        if (BeatDownCounter >= BeatDownsNeeded) CompleteTask();
    }

    IEnumerator LiftWait()
    {
        canGetInput = false;
        canSwipe = false;
        // This matches the default LiftTime; a longer LiftTime would let a beat-down start while
        // dough and camera are still rising.
        yield return new WaitForSeconds(0.5f);
        canGetInput = true;
        canSwipe = true;
    }

    IEnumerator BeatDownWait()
    {
        canGetInput = false;
        canSwipe = false;
        yield return new WaitForSeconds(1f);
        // The count stays at the milestone through the wait, and the landing, 0.25 s in by
        // default, falls inside it. Resetting here makes the next swipe the first stroke of a new
        // cycle.
        liftCounter = 0;
        isLift = false;
        canSwipe = true;
        canGetInput = true;
    }
}
