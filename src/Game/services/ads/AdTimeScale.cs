namespace KitchenDays.Game;

/// <summary>
/// Ads that pause the game hold the time scale at 0 under a key; when the last hold ends the time scale goes back to
/// what the first hold found (a pause dialog's 0 stays 0). Releasing a key that holds nothing does nothing.
/// </summary>
public static class AdTimeScale
{
    /// <summary>The key of the interstitial flow (either network).</summary>
    public static readonly object Interstitial = "interstitial";

    internal sealed class State
    {
        public readonly HashSet<object> keys = new();
        public float found = 1f;
    }

    public static bool IsHeld => ServicePorts.TimeScaleHolds.keys.Count > 0;

    public static bool IsHeldBy(object key) => ServicePorts.TimeScaleHolds.keys.Contains(key);

    public static void Hold(object key)
    {
        var s = ServicePorts.TimeScaleHolds;
        if (s.keys.Count == 0) s.found = Time.timeScale;
        if (s.keys.Add(key)) Time.timeScale = 0f;
    }

    public static void Release(object key)
    {
        var s = ServicePorts.TimeScaleHolds;
        if (!s.keys.Remove(key)) return;
        if (s.keys.Count == 0) Time.timeScale = s.found;
    }
}
