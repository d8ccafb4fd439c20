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
    /// <summary>The food turns over and over in its bowl while the tool circles through it.</summary>
    Toss,
    /// <summary>The tool (a bottle, a jug) tips over the food while held and pours; the food takes the colour.</summary>
    Pour,
    /// <summary>The food cools while held: its colour moves to the cold one under a fall of frost.</summary>
    Chill,
}
