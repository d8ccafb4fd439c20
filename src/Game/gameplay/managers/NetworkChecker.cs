using System.Net.NetworkInformation;

namespace KitchenDays.Game;

/// <summary>Keeps a level from being played offline when the remote switch asks for it.</summary>
public static class NetworkChecker
{
    /// <summary>The device's reachability; tests and the desktop build may replace it.</summary>
    public static Func<bool> Reachability = DefaultReachability;

    public static bool IsNetworkAvailable() => Reachability();

    public static void CheckNetwork()
    {
        var remote = FirebaseRemoteConfigProvider.Instance;
        bool required = remote != null ? remote.is_network_require() : true;
        if (!required) return;
        bool reachable = IsNetworkAvailable();
        Log.Info("Check Network: " + (reachable ? "True" : "False"));
        if (!reachable) PopupNetworkRequire.Show();
    }

    static bool DefaultReachability()
    {
        try { return NetworkInterface.GetIsNetworkAvailable(); }
        catch (NetworkInformationException) { return true; }
    }
}
