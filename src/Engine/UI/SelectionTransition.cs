namespace KitchenDays.Engine;

/// <summary>How a selectable shows its state.</summary>
public enum SelectionTransition
{
    None = 0,
    /// <summary>Tints the target graphic (pressed darker, disabled faded).</summary>
    ColorTint = 1,
    /// <summary>Scales the object while pressed.</summary>
    Scale = 2,
}
