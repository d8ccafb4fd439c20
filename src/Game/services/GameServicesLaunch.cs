namespace KitchenDays.Game;

/// <summary>
/// The services' process-start hooks, run once before the first scene loads: the level tracking listeners on the
/// persistent half of the bus, and the Android notification bridge.
/// </summary>
public static class GameServicesLaunch
{
    public static void Init()
    {
        GameEventTracker.Init();
        AndroidNotificationHelper.Init();
    }
}
