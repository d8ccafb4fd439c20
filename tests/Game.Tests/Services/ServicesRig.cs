namespace KitchenDays.Game.Tests.Services;

/// <summary>
/// A headless host with the game services in a first scene and the desktop stand-ins tuned for tests: no latency,
/// full fill, no app-config address (no network) unless a test gives one. One rig per test.
/// </summary>
public sealed class ServicesRig : IDisposable
{
    public readonly TestHost Test;
    public readonly AdSimSettings Sim = new()
    {
        mediation = new AdSimSettings.Network { latency = 0, fill = 1 },
        backfill = new AdSimSettings.Network { latency = 0, fill = 1, networkName = "SimBackfill" },
        rewardedSeconds = 1,
    };
    public readonly ServiceSettings Settings = new() { AppConfigHost = "" };

    public ServicesRig(string? dataFolder = null)
    {
        ThreadDispatcher.ClearQueue();
        Test = TestHost.Create(dataFolder);
        AppOpenAdSwitch.ResetForLaunch();
        AndroidNotificationHelper.ResetForLaunch();
        ServicePorts.Settings = Settings;
        Mediation.Settings = Sim;
        Backfill.Settings = Sim;
        Consent.Settings = Sim;
        ServicePorts.Analytics = new JsonLinesAnalyticsService(Test.DataFolder) { Gate = AnalyticsGate };
    }

    /// <summary>Analytics turns ready only when a test says so.</summary>
    public readonly ManualResetEventSlim AnalyticsGate = new(false);

    public GameHost Host => Test.Host;
    public CaptureLogSink Logs => Test.Logs;
    public SimulatedMediationSdk Mediation => Host.GetSystem<SimulatedMediationSdk>();
    public SimulatedSecondNetwork Backfill => Host.GetSystem<SimulatedSecondNetwork>();
    public SimulatedConsentModule Consent => Host.GetSystem<SimulatedConsentModule>();
    public JsonLinesAnalyticsService Analytics => (JsonLinesAnalyticsService)ServicePorts.Analytics;
    public JsonLinesAttributionService Attribution => (JsonLinesAttributionService)ServicePorts.Attribution;

    public GameServicesController Facade => GameServicesController.Instance!;
    public MediationManager Manager => MediationManager.Instance!;
    public MaxMediationController Max => Manager.maxMediationController!;
    public GoogleAdsController Google => GoogleAdsController.Instance!;

    /// <summary>The usual start-up scene. <paramref name="extra"/> adds more objects after the services.</summary>
    public ServicesRig Boot(bool withChanger = true, bool withBackfill = true, Action<SceneScript>? extra = null, TypeAdsMax formats = TypeAdsMax.Inter | TypeAdsMax.Reward | TypeAdsMax.Banner | TypeAdsMax.MRec)
    {
        Test.Scene("ServicesBoot", s =>
        {
            s.Add<ThreadDispatcher>("dispatcher");
            if (withChanger) s.Add<RemoteAdsChanger>("remote ads");
            s.Add<FirebaseRemoteConfigProvider>("remote config");
            var analyticsObject = s.Object("analytics");
            var analytics = analyticsObject.AddComponent<FirebaseAnalytics>();
            analyticsObject.AddComponent<GameAnalyticsController>()._analytics = analytics;
            var mediationObject = s.Object("mediation");
            mediationObject.AddComponent<MaxMediationController>().TypeAdsUse = formats;
            mediationObject.AddComponent<MediationManager>();
            s.Add<GameServicesController>("services");
            if (withBackfill) s.Add<GoogleAdsController>("backfill");
            extra?.Invoke(s);
        });
        Test.Load("ServicesBoot");
        Log.enabled = true; // the facade switches the engine logger off at start; tests read it
        Frame(2); // the SDK's ready report and the first loads answer
        return this;
    }

    /// <summary>Waits for the analytics dependency check and lets the main thread take its answer.</summary>
    public ServicesRig AnalyticsReady()
    {
        var analytics = GameAnalyticsController.Analytics!;
        WaitForDependencyCheck();
        Frame(4); // hand-over, then remote config defaults, fetch and activation
        Assert.True(analytics.IsInited);
        return this;
    }

    /// <summary>Waits (bounded) for the analytics dependency check's worker to finish, without draining.</summary>
    public void WaitForDependencyCheck()
    {
        AnalyticsGate.Set();
        Assert.True(GameAnalyticsController.Analytics!.InitTask!.Wait(TimeSpan.FromSeconds(5)));
    }

    public void Frame(int n = 1) => Test.Frame(n);

    public void Seconds(double s) => Test.Frame((int)Math.Ceiling(s * 60 - 1e-6));

    public long Now => UnixTime.NowLocal;

    public string[] AnalyticsNames() => Analytics.Events.Select(e => e.Name).ToArray();

    public string[] AttributionNames() => Attribution.Events.Select(e => e.Name).ToArray();

    public void Dispose()
    {
        AnalyticsGate.Set();
        Test.Dispose();
        AnalyticsGate.Dispose();
        ThreadDispatcher.ClearQueue();
        AppOpenAdSwitch.ResetForLaunch();
        AndroidNotificationHelper.ResetForLaunch();
    }
}
