namespace KitchenDays.Game;

/// <summary>
/// The stone hammer's wiring: the check sphere, the hammer and its animator for the stone-breaking task, and the
/// task's crack and sparkle templates for the hammer's head. The task takes these when it goes live.
/// </summary>
public class HammerManager : BaseBehaviour
{
    public BreakStoneTask? BreakStoneTask;
    public HammerCrackStoneBehavior? HammerCrackStoneBehavior;
    public float CheckRadius = 0.3f;
    public Transform? CheckPos;
    public Transform? Hammer;
    public Animator? HammerAnim;
    /// <summary>Sideways ends of the hammer's slide, used when it has no animator to scrub.</summary>
    public float SlideMinX = -1;
    public float SlideMaxX = 1;

    protected override void Start()
    {
        if (BreakStoneTask == null) BreakStoneTask = FindObjectOfType<BreakStoneTask>();
        if (BreakStoneTask == null) return;
        WireHead(BreakStoneTask);
    }

    /// <summary>Hands the task's effect templates to the head.</summary>
    public void WireHead(BreakStoneTask task)
    {
        if (HammerCrackStoneBehavior == null) return;
        HammerCrackStoneBehavior.stoneCrackProtos = task.StoneCrackProtos;
        HammerCrackStoneBehavior.sparkleProtos = task.SparkleProtos;
    }
}
