/*
 * Runs one coroutine over the pour points after the task's start event: move, tilt, start the
 * batter, straighten, next point. PourPoint and CupCakeLiquid are matched by index. Fixed waits,
 * not callbacks from the tween or the clips, keep the steps in order, so the time constants have
 * to fit the animations.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Carries the blender from cup to cup: over each one it tilts to pour ("IsPouring"), the cup's batter rises, the
/// blender straightens; after the last cup the task completes.
/// </summary>
public class AutoPouringBlenderToCupCakeTask : ModeTask
{
    public const string PouringParameter = "IsPouring", LiquidRiseState = "CupCakeLiquidRise";
    public const float MoveTime = 0.25f, RiseAfter = 1.5f, PourTime = 2.55f;

    public List<Transform?> PourPoint = new();
    public List<Animator?> CupCakeLiquid = new();
    public Animator? BlenderAnim;
    public Transform? Blender;
    public float TimePourPerCupCake;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += PourInToCupCake;
    }

    public void PourInToCupCake()
    {
        if (ScriptedTasks.Missing(this, Blender, "blender")) return;
        if (PourPoint.Count != CupCakeLiquid.Count)
            Log.Warning($"{name}: {PourPoint.Count} pour points but {CupCakeLiquid.Count} cups; a point without a cup pours into nothing", this);
        StartCoroutine(PourEachCup());
    }

    IEnumerator PourEachCup()
    {
        for (int i = 0; i < PourPoint.Count; i++)
        {
            var point = PourPoint[i];
            // A skipped point costs no time; with an empty list the coroutine goes straight to
            // CompleteTask.
            if (point == null || Blender == null) continue;
            Blender.DOMove(point.position, MoveTime);
            yield return new WaitForSeconds(MoveTime);
            BlenderAnim?.SetBool(PouringParameter, true);
            yield return new WaitForSeconds(RiseAfter);
            var cup = i < CupCakeLiquid.Count ? CupCakeLiquid[i] : null;
            if (cup != null) cup.Play(LiquidRiseState, 0);
            // PourTime counts from the start of the move, so 2.55 - 0.25 - 1.5 leaves 0.8 seconds
            // here; a longer MoveTime or RiseAfter shortens this wait.
            yield return new WaitForSeconds(PourTime - MoveTime - RiseAfter);
            BlenderAnim?.SetBool(PouringParameter, false);
            if (TimePourPerCupCake > 0) yield return new WaitForSeconds(TimePourPerCupCake);
        }
        CompleteTask();
    }
}
