namespace KitchenDays.Game;

/// <summary>Names a test button after its object: its first child label shows the object's name.</summary>
public class ButtonAutoText : Behaviour
{
    protected override void Start()
    {
        var label = GetComponentInChildren<Text>(true);
        if (label != null) label.text = name;
    }
}
