namespace KitchenDays.Game;

/// <summary>
/// Shows a balance that counts from the last shown value to the new one on game time (a tween, so it goes on
/// while the label is hidden). A newer count replaces a running one and starts again from the value of the
/// last count that finished.
/// </summary>
public class LabelCurrencyTween : Behaviour
{
    public float defaultDuration = 1f;
    public float delay;
    public int type;
    public Text? label;
    public int lastValue;
    public bool isTweenEnabled;

    protected override void Awake()
    {
        isTweenEnabled = true;
        var found = gameObject.GetComponent<Text>();
        label = found == null ? null : found;
        int balance = CurrencySystem.GetCurrency(type);
        if (label != null) label.text = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
        lastValue = balance;
        GlideCurrency(defaultDuration);
        EventManager.Instance.AddListener<OnCurrencyChange>(OnCurrencyChange);
    }

    protected override void OnEnable() => GlideCurrency(defaultDuration);

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListener<OnCurrencyChange>(OnCurrencyChange);
        DOTween.Kill(GetInstanceID());
    }

    public void OnCurrencyChange(OnCurrencyChange change) => GlideCurrency(defaultDuration);

    public void SetActiveTween(bool active) => isTweenEnabled = active;

    public void GlideCurrency(float duration)
    {
        if (!isTweenEnabled) return;
        try
        {
            // The label's own count (id = its instance id); a killed count leaves lastValue alone.
            int id = GetInstanceID();
            DOTween.Kill(id);
            DOVirtual.Int(lastValue, CurrencySystem.GetCurrency(type), duration, Show)
                .SetDelay(delay)
                .SetId(id)
                .OnComplete(() => lastValue = CurrencySystem.GetCurrency(type));
        }
        catch (Exception)
        {
            // A label that cannot count keeps its text; the balance itself is safe in the store.
        }
    }

    void Show(int value)
    {
        if (label != null) label.text = value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
