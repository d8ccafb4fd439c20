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
        float t = Fraction();
        liquid?.Play(GrowState, 0, t);
        GrowAnim?.Play(GrowState, 0, t);
        MenuInGame.Instance?.CaculationProcess(Math.Min(t, 1) * Total, Total, true);
        if (t < 1) return;
        liquid?.Play(EmptyState, 0);
        GrowAnim?.Play(EmptyState, 0);
        CompleteTask();
    }
}
