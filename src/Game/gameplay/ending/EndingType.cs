namespace KitchenDays.Game;

/// <summary>How the customer reacts at the end of a level.</summary>
public enum EndingType
{
    None = 0,
    Normal = 1,
    Cold = 2,
    Vomit = 3,
    Fire = 4,
    Death = 5,
    Toilet = 6,
    Lightning = 7,
    Ink = 8,
    Flash = 9,
    Hulk = 10,
    Magical = 11,
    OhMyHead = 12,
    Spider = 13,
}
