namespace KitchenDays.Content;

/// <summary>How the food of a gesture task answers the gesture.</summary>
public enum ReactionKind
{
    Crack,
    Slide,
    Fry,
    Stir,
    Mash,
    /// <summary>The food lifts a little while the gesture builds; the task itself carries it to its target.</summary>
    Carry,
}
