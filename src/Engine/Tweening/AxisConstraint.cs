namespace KitchenDays.Engine;

/// <summary>Keeps a look-at turn about one axis (Y: only turn left/right).</summary>
public enum AxisConstraint
{
    None,
    X,
    Y,
    Z,
}
