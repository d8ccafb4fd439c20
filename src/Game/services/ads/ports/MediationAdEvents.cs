/*
 * Gathers the callbacks of one ad format in one object, so listeners subscribe here instead of to
 * the SDK. An event can only be invoked inside its declaring type, so each has an internal Raise
 * method through which the assembly fires it. Handlers run synchronously on the calling thread, in
 * subscription order, and nothing is stored or replayed for late subscribers.
 */
namespace KitchenDays.Game;

/// <summary>The callbacks of one ad format of the mediation SDK; every one carries the ad unit id.</summary>
public sealed class MediationAdEvents
{
    public event Action<string, MediationAdInfo>? Loaded;
    public event Action<string, MediationError>? LoadFailed;
    public event Action<string, MediationAdInfo>? Displayed;
    public event Action<string, MediationError, MediationAdInfo>? DisplayFailed;
    public event Action<string, MediationAdInfo>? Hidden;
    public event Action<string, MediationAdInfo>? Clicked;
    public event Action<string, MediationAdInfo>? RewardReceived;
    public event Action<string, MediationAdInfo>? RevenuePaid;

    /// <summary>
    /// With no subscriber the null-conditional call does nothing; an exception from one handler
    /// reaches the caller and skips the handlers after it.
    /// </summary>
    internal void RaiseLoaded(string unit, MediationAdInfo info) => Loaded?.Invoke(unit, info);
    internal void RaiseLoadFailed(string unit, MediationError error) => LoadFailed?.Invoke(unit, error);
    internal void RaiseDisplayed(string unit, MediationAdInfo info) => Displayed?.Invoke(unit, info);
    internal void RaiseDisplayFailed(string unit, MediationError error, MediationAdInfo info) => DisplayFailed?.Invoke(unit, error, info);
    internal void RaiseHidden(string unit, MediationAdInfo info) => Hidden?.Invoke(unit, info);
    internal void RaiseClicked(string unit, MediationAdInfo info) => Clicked?.Invoke(unit, info);
    internal void RaiseRewardReceived(string unit, MediationAdInfo info) => RewardReceived?.Invoke(unit, info);
    internal void RaiseRevenuePaid(string unit, MediationAdInfo info) => RevenuePaid?.Invoke(unit, info);
}
