namespace KitchenDays.Game;

/// <summary>Waters a tree that grows one step per liquid notification; at the end both animators go "Empty".</summary>
public class SprinkleTreeTask : PourWaterTask
{
    public const string GrowState = "TreeGrow";
    public const string EmptyState = "Empty";

    public Animator? GrowAnim;

    public override void OnWaterDetect()
    {
        waterUnit += 1;
        float total = Total;
        liquid?.Play(GrowState, 0, waterUnit / total);
        GrowAnim?.Play(GrowState, 0, waterUnit / total);
        MenuInGame.Instance?.CaculationProcess(waterUnit, total, true);
        if (waterUnit < total) return;
        liquid?.Play(EmptyState, 0);
        GrowAnim?.Play(EmptyState, 0);
        CompleteTask();
    }
}
