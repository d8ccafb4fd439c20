namespace KitchenDays.Game;

/// <summary>How an item is meant to be had; only <see cref="Free"/> matters at play time (the starting unlocked set).</summary>
public static class PriceTypes
{
    public const int Free = 0;
    public const int Money = 1;
    public const int RewardVideo = 2;
}
