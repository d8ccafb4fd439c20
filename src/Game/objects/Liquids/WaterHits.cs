namespace KitchenDays.Game;

/// <summary>Liquid recognition shared by every receiver: a particle system counts when its object is tagged "Water".</summary>
public static class WaterHits
{
    public const string WaterTag = "Water";

    public static bool IsWater(GameObject? other) => other != null && other.CompareTag(WaterTag);

    /// <summary>A designer total as a usable divisor: a total of 0 or less is logged once and counts as 1.</summary>
    public static float SafeTotal(float total, Component owner, ref bool warned)
    {
        if (total > 0) return total;
        if (!warned)
        {
            warned = true;
            Log.Warning(owner.GetType().Name + " on " + owner.name + ": totalWaterUnit " + total + " is not positive, using 1");
        }
        return 1;
    }
}
