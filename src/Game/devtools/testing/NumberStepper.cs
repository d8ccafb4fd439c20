namespace KitchenDays.Game;

/// <summary>
/// A small number field for the test scenes, which have no text entry: minus and plus buttons step the value shown
/// in its label, and each step ends an edit with the label's text, as a typed field would.
/// </summary>
public class NumberStepper : Behaviour
{
    public Text? label;
    public Button? minusButton;
    public Button? plusButton;
    public int step = 1;
    public int min;
    public int max = 100;

    /// <summary>Heard with the text when an edit ends.</summary>
    public Action<string>? onEndEdit;

    public string text
    {
        get => label?.text ?? "";
        set { if (label != null) label.text = value; }
    }

    protected override void Start()
    {
        minusButton?.onClick.AddListener(() => Step(-step));
        plusButton?.onClick.AddListener(() => Step(step));
    }

    public void Step(int by)
    {
        int current = int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : min;
        text = Math.Clamp(current + by, min, max).ToString(System.Globalization.CultureInfo.InvariantCulture);
        EndEdit();
    }

    /// <summary>Ends an edit with whatever the label holds now.</summary>
    public void EndEdit() => onEndEdit?.Invoke(text);
}
