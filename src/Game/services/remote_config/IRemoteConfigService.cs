namespace KitchenDays.Game;

/// <summary>
/// The remote-configuration service the provider talks to: in-app defaults, fetch, activate, typed reads.
/// Reads answer the activated value, else the default, else the empty value.
/// </summary>
public interface IRemoteConfigService
{
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    Task<bool> ActivateAsync();

    RemoteConfigFetchStatus LastFetchStatus { get; }

    DateTime LastFetchTime { get; }

    RemoteConfigValue GetValue(string key);
}
