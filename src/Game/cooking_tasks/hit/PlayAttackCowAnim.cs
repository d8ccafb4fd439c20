namespace KitchenDays.Game;

/// <summary>The milking hand; it hides with its task at the end.</summary>
public class PlayAttackCowAnim : StrikeHandRelay
{
    public MilkingTask? MilkingTask;

    protected override bool CanStrike => MilkingTask is { canComplete: true, canPlayHandAnim: true };

    protected override void Start()
    {
        if (MilkingTask == null) MilkingTask = FindObjectOfType<MilkingTask>();
        if (MilkingTask != null) MilkingTask.NeedInactiveObjectsWhenEndTask.Add(gameObject);
    }
}
