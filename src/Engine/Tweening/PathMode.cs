namespace KitchenDays.Engine;

/// <summary>Kept for call compatibility: paths always move in full 3D here.</summary>
public enum PathMode
{
    Ignore,
    Full3D,
    TopDown2D,
    Sidescroller2D,
}
