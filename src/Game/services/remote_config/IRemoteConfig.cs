namespace KitchenDays.Game;

/// <summary>Marker of typed configuration records.</summary>
public interface IRemoteConfig
{
}
