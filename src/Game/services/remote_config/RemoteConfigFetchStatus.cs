/*
 * Outcome of the latest fetch; the override-file service reports Pending until its first fetch
 * ends.
 */
namespace KitchenDays.Game;

public enum RemoteConfigFetchStatus
{
    Pending = 0,
    Success = 1,
    Failure = 2,
}
