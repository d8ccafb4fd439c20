namespace KitchenDays.Game;

/// <summary>Raised on every balance change: the currency type, the change (0 when set) and the new balance.</summary>
public class OnCurrencyChange : IEventParameterBase
{
    public int type;
    public int amount;
    public int total;
}
