namespace KitchenDays.Game;

/// <summary>The kind of an ingredient; tutorials and panels select by it.</summary>
public enum ItemType
{
    Slice = 0,
    Crush = 1,
    Liquid = 2,
    NotInMainGame = 3,
}
