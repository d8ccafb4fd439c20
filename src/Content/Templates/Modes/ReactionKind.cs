namespace KitchenDays.Content;

/// <summary>How the food of a gesture task answers the gesture.</summary>
public enum ReactionKind
{
    Crack,
    Slide,
    Fry,
    Stir,
    Mash,
}
