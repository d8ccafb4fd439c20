namespace KitchenDays.Engine;

/// <summary>Marker of every pointer handler interface; any component may implement them.</summary>
public interface IEventSystemHandler
{
}
