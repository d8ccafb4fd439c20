/*
 * Counts the particle hits that WaterHits accepts as water while the task can complete, and scrubs
 * the tree's growth clip to the share reached. StartTask zeroes the count, and the hit that
 * reaches the total completes the task.
 */
namespace KitchenDays.Game;

/// <summary>Trees watered by sprinklers: one unit per liquid notification on the task's own collider.</summary>
public class SprinklersTreeTask : ModeTask
{
    public Animator? TreeAnim;
    public int totalWaterUnit;
    public int waterUnit;
    public bool canPlayCompleteSound;
    bool warned;

    public override void StartTask()
    {
        base.StartTask();
        waterUnit = 0;
        canPlayCompleteSound = true;
    }

    protected override void OnParticleCollision(GameObject other)
    {
        if (!canComplete || !WaterHits.IsWater(other)) return;
        // Held as a float so the division below keeps its fraction: 3 hits of 12 put the clip at
        // 0.25.
        float total = WaterHits.SafeTotal(totalWaterUnit, this, ref warned);
        waterUnit += 1;
        TreeAnim?.Play(SprinkleTreeTask.GrowState, 0, waterUnit / total);
        MenuInGame.Instance?.CaculationProcess(waterUnit, total, true);
        if (waterUnit >= total) CompleteTask();
    }

    public override void CompleteTask()
    {
        base.CompleteTask();
        SoundManagerExtends.Instance?.StopPlaySound();
    }
}
