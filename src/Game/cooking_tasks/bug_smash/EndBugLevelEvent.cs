namespace KitchenDays.Game;

/// <summary>Raised once when the bug-smash game ends: bugs, tools and the countdown bar stop.</summary>
public class EndBugLevelEvent : IEventParameterBase
{
}
