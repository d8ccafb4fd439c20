namespace KitchenDays.Engine;

/// <summary>How a clip's curves pass through their keys.</summary>
public enum KeyInterpolation
{
    Linear,
    Smooth,
}
