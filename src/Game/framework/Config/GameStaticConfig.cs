/*
 * Gathers tuning numbers as compile-time constants, with the two waits as static readonly fields
 * because a TimeSpan cannot be const.
 */
namespace KitchenDays.Game;

/// <summary>Economy and unlock constants; they never change while the game runs.</summary>
public static class GameStaticConfig
{
    public const int MoneyGainAfterWatchAdInShop = 500;
    public const int UnlockKnifeShopItemCost = 500;
    public const int UnlockPlateShopItemCost = 300;
    public const int UnlockTableShopItemCost = 250;
    /// <summary>
    /// The arguments are hours, minutes and seconds, so this is 5 minutes.
    /// </summary>
    public static readonly TimeSpan TimeWaitForWatchAdsInShop = new(0, 5, 0);
    /// <summary>
    /// Three hours and one second, 10,801 seconds in all.
    /// </summary>
    public static readonly TimeSpan TimeWaitForDailyreward = new(3, 0, 1);
    public const int MoneyRewardPerGame = 125;
    public const float TimeWaitToShowEnding = 3.5f;
    public const int MoneyPerStoneDrop = 20;
    public const int MoneyPerStoneCrack = 20;
    public const int MoneyBonusMiniGame = 20;
    public const int LevelUnlockDecorationMode = 3;
    public const int LevelUnlockDailyReward = 1;
    public const int LevelUnlockShop = 2;
}
