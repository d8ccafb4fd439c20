namespace KitchenDays.Game;

/// <summary>The kinds of step a pan of meat is cooked through.</summary>
public enum miniGameCookMeatType
{
    Squish = 0,
    SoftFlip = 1,
    Shake = 2,
}
