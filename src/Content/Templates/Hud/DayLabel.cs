namespace KitchenDays.Content;

/// <summary>Writes the day number into its label when the screen opens ("Day 3"); the ending shows the day just played.</summary>
public sealed class DayLabel : Behaviour
{
    public Text? label;
    public string format = "Day {0}";
    /// <summary>Added to the saved day number: the ending opens after the day has moved on, so it shows -1.</summary>
    public int offset;

    protected override void OnEnable()
    {
        if (label == null) return;
        int day = Math.Max(1, SaveManager.Instance.GetCurrentLevelTextId() + offset);
        label.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, day);
    }
}
