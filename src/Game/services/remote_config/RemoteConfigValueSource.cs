namespace KitchenDays.Game;

/// <summary>Where a remote value came from.</summary>
public enum RemoteConfigValueSource
{
    /// <summary>Neither fetched nor defaulted: the empty value.</summary>
    StaticValue = 0,
    DefaultValue = 1,
    RemoteValue = 2,
}
