namespace KitchenDays.Game;

/// <summary>A smash tool came into play: taps stop dealing damage from now on.</summary>
public class SpawnSmashBugWeaponEvent : IEventParameterBase
{
}
