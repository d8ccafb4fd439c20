namespace KitchenDays.Game;

/// <summary>A block that melts one animation step per liquid hit; past its total the melt holds its end (the count goes on).</summary>
public class StoneMeltDownBehavior : Behaviour
{
    public const string MeltState = "ObjectMeltDown";

    public Animator? liquid;
    public int totalWaterUnit;
    public int waterUnit;
    bool warned;

    protected override void OnParticleCollision(GameObject other)
    {
        if (!WaterHits.IsWater(other)) return;
        float total = WaterHits.SafeTotal(totalWaterUnit, this, ref warned);
        waterUnit += 1;
        liquid?.Play(MeltState, 0, waterUnit / total);
    }
}
