namespace KitchenDays.Game;

/// <summary>Sand that flattens to 85 % of its height as liquid reaches it, over <see cref="totalWaterUnit"/> hits.</summary>
public class SandMeltdown : Behaviour
{
    public const float FlatHeight = 0.85f;

    public Transform? sandParent;
    public int totalWaterUnit;
    public int waterUnit;
    bool warned;

    protected override void OnParticleCollision(GameObject other)
    {
        if (!WaterHits.IsWater(other)) return;
        float total = WaterHits.SafeTotal(totalWaterUnit, this, ref warned);
        waterUnit = (int)Math.Clamp(waterUnit + 1, 0, total);
        if (sandParent == null) return;
        var s = sandParent.localScale;
        s.Y = Mathx.Lerp(1, FlatHeight, waterUnit / total);
        sandParent.localScale = s;
    }
}
