using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The analytics component every part of the game sends through. Events are dropped (with an error line) until the
/// service is ready and silently while the remote ad switch has tracking off; events sent by name are mirrored to
/// attribution as "af_" + name.
/// </summary>
public class FirebaseAnalytics : BaseAnalytics
{
    // Written on the main thread only (the dependency check hands over through the dispatcher).
    private bool isInited;

    /// <summary>The dependency check started by <see cref="Init"/>, for tools and tests.</summary>
    internal Task? InitTask { get; private set; }

    public bool IsInited => isInited;

    public override void Init()
    {
        Log.Info("Init firebase analytics!");
        var analytics = ServicePorts.Analytics;
        InitTask = analytics.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            // Worker thread: read nothing of the game here, only hand the answer to the main thread.
            var status = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
            ThreadDispatcher.Post(() => OnDependencyStatus(status));
        }, TaskScheduler.Default);
    }

    private void OnDependencyStatus(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            isInited = true;
            var provider = FirebaseRemoteConfigProvider.Instance;
            if (provider != null) provider.Init();
            Log.Info("Init firebase analytics success...");
        }
        else
        {
            Log.Error(string.Format("Could not resolve all Firebase dependencies: {0}", status));
        }
    }

    public bool CheckInited()
    {
        if (!RemoteAdsChanger.CanTrack()) return false;
        if (!isInited) Log.Error("Firebase is not inited!");
        return isInited;
    }

    public override void LogEvent(string eventName)
    {
        if (!CheckInited()) return;
        try
        {
            Log.Info("Log Event: " + eventName);
            ServicePorts.Analytics.LogEvent(eventName);
            var mirror = "af_" + eventName;
            ServicePorts.Attribution.SendEvent(mirror, new Dictionary<string, string> { [mirror] = mirror });
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    public override void LogEvent(string eventName, long value) => LogValue(eventName, value, value.ToString(CultureInfo.InvariantCulture));

    public override void LogEvent(string eventName, double value) => LogValue(eventName, value, value.ToString(CultureInfo.InvariantCulture));

    public override void LogEvent(string eventName, string value) => LogValue(eventName, value, value);

    private void LogValue(string eventName, object value, string text)
    {
        if (!CheckInited()) return;
        try
        {
            Log.Info("Log Event: " + eventName + " - " + text);
            ServicePorts.Analytics.LogEvent(eventName, new AnalyticsParameter("EventValue", value));
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    public override void LogEvent(string eventName, Dictionary<string, object> values)
    {
        if (!CheckInited()) return;
        try
        {
            Log.Info("Log events:\n");
            var parameters = new List<AnalyticsParameter>();
            foreach (var (key, value) in values)
            {
                var text = value switch
                {
                    null => "",
                    IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                    _ => value.ToString() ?? "",
                };
                bool numeric = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
                if (numeric || value is string) parameters.Add(new AnalyticsParameter(key, text));
            }
            ServicePorts.Analytics.LogEvent(eventName, parameters.ToArray());
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>The currency every revenue report names.</summary>
    public const string RevenueCurrency = "USD";

    /// <summary>Two analytics events and one attribution revenue report per paid impression.</summary>
    public void LogAdRevenue(ImpressionData impressionData)
    {
        if (!CheckInited()) return;
        try
        {
            var parameters = new[]
            {
                new AnalyticsParameter("ad_platform", "AppLovin"),
                new AnalyticsParameter("ad_source", impressionData.NetworkName),
                new AnalyticsParameter("ad_unit_name", impressionData.AdUnitIdentifier),
                // Dashboards key on these two as they have always been sent: the placement under "ad_format"
                // ("Backfill" for the second network) and dollars as the currency.
                new AnalyticsParameter("ad_format", impressionData.Placement),
                new AnalyticsParameter("value", impressionData.Revenue),
                new AnalyticsParameter("currency", RevenueCurrency),
            };
            ServicePorts.Analytics.LogEvent("ad_impression_abi", parameters);
            ServicePorts.Analytics.LogEvent("ad_impression", parameters);
            AppsFlyerAdRevenueReporter.Instance.LogRevenue(impressionData.NetworkName, impressionData.Revenue, RevenueCurrency);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }
}
