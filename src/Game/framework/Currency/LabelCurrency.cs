/*
 * Rereads the stored balance on Awake, on enable and on each currency event, ignoring the event's
 * own type and total, so a change to another currency only redraws the same number.
 */
namespace KitchenDays.Game;

/// <summary>Shows a balance on the text label of its object, updated on every currency change.</summary>
public class LabelCurrency : Behaviour
{
    public int type;
    public Text? label;

    protected override void Awake()
    {
        var found = gameObject.GetComponent<Text>();
        label = found == null ? null : found;
        SetTextMoney();
        EventManager.Instance.AddListener<OnCurrencyChange>(OnCurrencyChange);
    }

    protected override void OnEnable() => SetTextMoney();

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<OnCurrencyChange>(OnCurrencyChange);

    public void OnCurrencyChange(OnCurrencyChange change) => SetTextMoney();

    public virtual void SetTextMoney()
    {
        if (label == null) return;
        // Invariant grouping keeps the text the same in every locale: 1234567 shows as 1,234,567.
        label.text = CurrencySystem.GetCurrency(type).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
