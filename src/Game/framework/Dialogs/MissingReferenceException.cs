namespace KitchenDays.Game;

/// <summary>A screen's template is missing from the menu manager.</summary>
public sealed class MissingReferenceException : Exception
{
    public MissingReferenceException(string message) : base(message) { }
}
