/*
 * Init creates the bridge object and fetches the current activity, and both stay in static fields
 * for the rest of the process. RequestNotification counts calls and decides when
 * RequestPermissions runs, which needs both objects. Failures are logged, not thrown, so a failed
 * Init leaves later requests doing nothing.
 */
namespace KitchenDays.Game;

/// <summary>
/// Asks Android for the notification permission through a small bridge object made at process start: on the first
/// home visit of a launch and then on every third.
/// </summary>
public static class AndroidNotificationHelper
{
    public const string PlayerClass = "com.kitchendays.engine.GamePlayer";
    public const string ActivityField = "currentActivity";
    public const string RequestMethod = "RequestForNotification";
    public const int StartCount = 100;

    public static int countRequestNotification = StartCount;
    public static object? mainActivity;
    public static IAndroidObject? javaObj;

    public static void Init()
    {
        try
        {
            var bridge = ServicePorts.Android;
            javaObj = bridge.CreateObject(ServicePorts.Settings.NotificationBridgeClass);
            if (javaObj != null)
            {
                mainActivity = bridge.GetStaticObjectField(PlayerClass, ActivityField);
                if (mainActivity == null) Log.Info("Activity is null");
            }
            else
            {
                Log.Error("Java Obj is null");
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    public static void RequestNotification()
    {
        // From 100 the first call gives 101, which passes the test and resets to 0; the next two
        // give 1 and 2, and the third gives 3 and asks again.
        countRequestNotification++;
        if (countRequestNotification > 2)
        {
            RequestPermissions();
            // Reset even when the request returned early or failed, so the next try is three calls
            // away.
            countRequestNotification = 0;
        }
    }

    public static void RequestPermissions()
    {
        if (mainActivity == null || javaObj == null) return;
        Log.Info("Request Notification Permission");
        try
        {
            javaObj.Call(RequestMethod, mainActivity);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>The state of a fresh process.</summary>
    internal static void ResetForLaunch()
    {
        // Back to the high start value, so the next call asks at once.
        countRequestNotification = StartCount;
        mainActivity = null;
        javaObj = null;
    }
}
