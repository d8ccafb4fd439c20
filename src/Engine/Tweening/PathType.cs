namespace KitchenDays.Engine;

/// <summary>The curve a path tween draws through its waypoints.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}
