namespace KitchenDays.Game;

/// <summary>An abstract remote-settings provider; the game's provider does not derive from it.</summary>
public abstract class BaseRemoteConfigProvider : Behaviour
{
    public abstract void Init();

    public abstract string? GetConfigJson();
}
