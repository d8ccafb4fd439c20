namespace KitchenDays.Game;

/// <summary>The paste choice of a pizza day: the colour of the paste the player picked, read by the spreading task.</summary>
public class SelectPasteTask : ModeTask
{
    public Color PasteColor = Color.white;
}
