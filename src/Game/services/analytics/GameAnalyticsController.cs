using System.Globalization;

namespace KitchenDays.Game;

/// <summary>The persistent analytics manager: starts the analytics component and offers a few shaped events.</summary>
public class GameAnalyticsController : SingletonDontDestroyMono<GameAnalyticsController>
{
    public FirebaseAnalytics? _analytics;

    protected override void PostAwake()
    {
        base.PostAwake();
        if (_analytics == null) _analytics = GetComponent<FirebaseAnalytics>() ?? gameObject.AddComponent<FirebaseAnalytics>();
        _analytics.Init();
    }

    public FirebaseAnalytics? GetAnalytics() => _analytics;

    public void LogEvent(string eventName) => _analytics?.LogEvent(eventName);

    public void LogLevelPlay(int levelNumber) => _analytics?.LogEvent("checkpoint_" + levelNumber.ToString("00", CultureInfo.InvariantCulture));

    public void LogLevelStart(int level, int current_gold)
    {
        _analytics?.LogEvent("level_start", new Dictionary<string, object> { ["level"] = level, ["current_gold"] = current_gold });
        _analytics?.LogEvent("level_start_" + level.ToString(CultureInfo.InvariantCulture));
    }

    public void LogLevelComplete(int level, int timeplayed)
    {
        _analytics?.LogEvent("level_complete", new Dictionary<string, object> { ["level"] = level, ["timeplayed"] = timeplayed });
        _analytics?.LogEvent("level_complete_" + level.ToString(CultureInfo.InvariantCulture));
    }

    public void LogLevelFail(int level, int failcount) =>
        _analytics?.LogEvent("level_fail", new Dictionary<string, object> { ["level"] = level, ["failcount"] = failcount });

    public void LogEarnCurrency(string name, long value, string source) =>
        _analytics?.LogEvent("earn_virtual_currency", new Dictionary<string, object> { ["virtual_currency_name"] = name, ["value"] = value, ["source"] = source });

    public void LogSpendCurrency(string name, long value, string item_name) =>
        _analytics?.LogEvent("spend_virtual_currency", new Dictionary<string, object> { ["virtual_currency_name"] = name, ["value"] = value, ["item_name"] = item_name });

    /// <summary>An attribution event sent directly, whatever the tracking switch says.</summary>
    public void LogAppsflyer(string eventName, Dictionary<string, string> values)
    {
        try
        {
            ServicePorts.Attribution.SendEvent(eventName, values);
        }
        catch (Exception)
        {
            // Attribution never gets in the way of play.
        }
    }

    public string GetAppsflyerRevenue(decimal amount) => (amount * 0.63m).ToString(CultureInfo.InvariantCulture);

    /// <summary>The analytics component of the running manager, or null.</summary>
    public static FirebaseAnalytics? Analytics
    {
        get
        {
            var c = Instance;
            return c == null ? null : c._analytics;
        }
    }

    /// <summary>Sends an event by name through the running manager's component, when there is one.</summary>
    public static void Send(string eventName)
    {
        var a = Analytics;
        if (a != null) a.LogEvent(eventName);
    }

    /// <summary>An attribution event sent directly (not subject to the tracking switch).</summary>
    public static void SendAttribution(string eventName, string key, string value)
    {
        try
        {
            ServicePorts.Attribution.SendEvent(eventName, new Dictionary<string, string> { [key] = value });
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    public static void SendAttribution(string eventName) => SendAttribution(eventName, eventName, eventName);
}
