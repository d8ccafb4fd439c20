namespace KitchenDays.Game;

/// <summary>Developer cheat: a big handful of coins. Hidden when it starts.</summary>
public class CheatMenuFunction : BaseBehaviour
{
    public const int CurrencyGain = 10000;
    public Button? CheatMoneyButton;

    protected override void Start()
    {
        PanelDebug.Bind(CheatMoneyButton, GainCurrency);
        gameObject.SetActive(false);
    }

    public void GainCurrency() => CurrencySystem.AddCurrency(0, CurrencyGain);
}
