namespace KitchenDays.Game;

/// <summary>A bug was hit (by a tap or a tool).</summary>
public class SmashBugEvent : IEventParameterBase
{
}
