namespace KitchenDays.Game;

/// <summary>Marker of every payload raised on the event bus.</summary>
public interface IEventParameterBase
{
}
