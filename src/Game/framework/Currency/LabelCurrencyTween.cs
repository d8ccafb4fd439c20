using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Shows a balance that counts from the last shown value to the new one on game time. A newer count replaces
/// a running one and starts again from the value of the last count that finished.
/// </summary>
public class LabelCurrencyTween : Behaviour
{
    public float defaultDuration = 1f;
    public float delay;
    public int type;
    public Text? label;
    public int lastValue;
    public bool isTweenEnabled;

    Coroutine? count;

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

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<OnCurrencyChange>(OnCurrencyChange);

    public void OnCurrencyChange(OnCurrencyChange change) => GlideCurrency(defaultDuration);

    public void SetActiveTween(bool active) => isTweenEnabled = active;

    public void GlideCurrency(float duration)
    {
        if (!isTweenEnabled) return;
        try
        {
            if (count != null) StopCoroutine(count);
            count = null;
            if (!isActiveAndEnabled) return;
            count = StartCoroutine(Count(lastValue, CurrencySystem.GetCurrency(type), duration));
        }
        catch (Exception)
        {
            // A label that cannot count keeps its text; the balance itself is safe in the store.
        }
    }

    IEnumerator Count(int from, int to, float duration)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        float elapsed = 0;
        while (elapsed < duration)
        {
            Show((int)(from + Math.Round((to - (double)from) * UiEase.OutQuad(elapsed / duration))));
            yield return null;
            elapsed += Time.deltaTime;
        }
        Show(to);
        lastValue = CurrencySystem.GetCurrency(type);
        count = null;
    }

    void Show(int value)
    {
        if (label != null) label.text = value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
