using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Loop;

/// <summary>
/// A headless host with the game's own scenes registered and the loop's static hooks reset; ad requests are recorded
/// (and passed to the simulated ad networks when <c>realAds</c> is set). One rig per test.
/// </summary>
public sealed class LoopRig : IDisposable
{
    public readonly GameHost host;
    public readonly RecordingAds ads;
    public readonly AdSimSettings sim = new()
    {
        mediation = new AdSimSettings.Network { latency = 0, fill = 1 },
        backfill = new AdSimSettings.Network { latency = 0, fill = 1, networkName = "SimBackfill" },
        rewardedSeconds = 1,
    };
    readonly ManualResetEventSlim analyticsGate = new(false);

    public LoopRig(string? dataFolder = null, bool realAds = false)
    {
        ThreadDispatcher.ClearQueue();
        host = new GameHost(HostOptions.ForTests(dataFolder: dataFolder));
        EventManager.Instance.RemoveAllListeners();
        AppOpenAdSwitch.ResetForLaunch();
        AndroidNotificationHelper.ResetForLaunch();
        ServicePorts.Settings = new ServiceSettings { AppConfigHost = "" };
        host.GetSystem<SimulatedMediationSdk>().Settings = sim;
        host.GetSystem<SimulatedSecondNetwork>().Settings = sim;
        host.GetSystem<SimulatedConsentModule>().Settings = sim;
        ServicePorts.Analytics = new JsonLinesAnalyticsService(host.dataFolder) { Gate = analyticsGate };
        ads = new RecordingAds(realAds ? new FacadeAds() : null);
        GameAds.Current = ads;
        NetworkChecker.Reachability = () => true;
        GameCounter.CountRate = 0;
        MenuInGame.OpenPause = null;
        GameContent.Register();
    }

    public SimulatedMediationSdk Mediation => host.GetSystem<SimulatedMediationSdk>();

    public void Frames(int n) => host.RunFrames(n);

    public void Seconds(float s) => host.RunFrames((int)MathF.Ceiling(s * 60));

    /// <summary>Taps the middle of a UI element with the scripted pointer.</summary>
    public void Tap(Component c)
    {
        var p = c.transform.position;
        host.pointer!.Tap(new Vector2(p.X, p.Y));
        host.RunUntil(() => host.pointer!.idle, 100);
        host.RunFrames(2);
    }

    /// <summary>A scene holding a menu manager with the given dialog templates, loaded at once.</summary>
    public void Screens(string scene, params Dialog[] dialogs)
    {
        SceneManager.Register(scene, b => b.Create<MenuManager>("MenuManager").dialogProtos = dialogs);
        SceneManager.LoadScene(scene);
    }

    public string Scene => SceneManager.GetActiveScene().name;

    public void Dispose()
    {
        analyticsGate.Set();
        host.Dispose();
        analyticsGate.Dispose();
        GameAds.Reset();
        NetworkChecker.Reachability = () => true;
        MenuInGame.OpenPause = null;
        ThreadDispatcher.ClearQueue();
        AppOpenAdSwitch.ResetForLaunch();
        AndroidNotificationHelper.ResetForLaunch();
    }
}
