namespace KitchenDays.Game;

/// <summary>The in-level coin bonus that landing fruit and cans pay.</summary>
public static class CoinDrop
{
    public const string GroundTag = "Ground";

    public static void Pay(Transform at) =>
        EventManager.Instance.TriggerEvent(new BonusCoinInGame.BonusCoinEvent { CoinPos = at, AmountCoin = GameStaticConfig.MoneyBonusMiniGame });
}
