/*
 * Holds the state and events of a single loaded ad that can be shown once. Show marks the ad as
 * used and passes it to the network, which opens the screen and calls back into the Raise methods
 * as things happen.
 */
namespace KitchenDays.Game;

/// <summary>One loaded test ad of the simulated second network. Its events are raised by the network off the main thread.</summary>
public sealed class SimulatedSecondNetworkAd : ISecondNetworkAd
{
    private readonly SimulatedSecondNetwork network;

    internal SimulatedSecondNetworkAd(SimulatedSecondNetwork network, string unitId, bool appOpen)
    {
        this.network = network;
        UnitId = unitId;
        IsAppOpen = appOpen;
    }

    public string UnitId { get; }
    public bool IsAppOpen { get; }
    public bool Destroyed { get; private set; }
    public bool Shown { get; private set; }

    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<string>? FullScreenContentFailed;

    public string ResponseInfo => "simulated " + (IsAppOpen ? "app-open" : "interstitial") + " ad";

    /// <summary>
    /// Both flags are only ever set, so an ad that cannot be shown stays that way and a new one
    /// must be loaded.
    /// </summary>
    public bool CanShowAd() => !Destroyed && !Shown;

    public void Show()
    {
        if (!CanShowAd())
        {
            // Destroyed is tested first, so an ad both shown and destroyed reports "ad was
            // destroyed".
            network.RaiseLater(() => FullScreenContentFailed?.Invoke(Destroyed ? "ad was destroyed" : "ad was already shown"));
            return;
        }
        // Set before the network decides, so an ad it refuses to display is used up as well.
        Shown = true;
        network.Open(this);
    }

    public void Destroy() => Destroyed = true;

    internal void RaisePaid(long micros, string currency) => Paid?.Invoke(micros, currency);
    internal void RaiseImpression() => ImpressionRecorded?.Invoke();
    internal void RaiseClicked() => Clicked?.Invoke();
    internal void RaiseOpened() => FullScreenContentOpened?.Invoke();
    internal void RaiseClosed() => FullScreenContentClosed?.Invoke();
    internal void RaiseFailed(string error) => FullScreenContentFailed?.Invoke(error);
}
