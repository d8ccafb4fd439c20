namespace KitchenDays.Game;

/// <summary>Where a banner or native ad sits.</summary>
public enum AdAnchor
{
    Bottom = 0,
    Top = 1,
    Left = 2,
    Right = 3,
}
