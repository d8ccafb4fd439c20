namespace KitchenDays.Game;

// The in-level coin effect component is declared elsewhere; its payload lives with the other payloads.
public partial class BonusCoinInGame
{
    /// <summary>Pay <see cref="AmountCoin"/> coins flying from <see cref="CoinPos"/>.</summary>
    public class BonusCoinEvent : IEventParameterBase
    {
        public int AmountCoin;
        public Transform? CoinPos;
    }
}
