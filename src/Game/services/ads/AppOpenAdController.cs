/*
 * Tries to show an app-open ad each time the application resumes. The checks run in order: ads
 * disabled, remote switch, then the pacing stamp. An ad that is not ready is only requested, so it
 * can appear on a later resume at the earliest. Closing an ad moves the stamp forward.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The mediation network's app-open ad, shown when the app returns from pause: ads on, the remote switch on and its
/// own pacing stamp passed. It does not consult the app-open gate, and loads its unit only when asked to show.
/// </summary>
public class AppOpenAdController : SingletonDontDestroyMono<AppOpenAdController>
{
    public long NextShowTime;
    public GameAdsConfig GameAdsConfig = new();

    private IMediationSdk? sdk;

    protected override void PostStart()
    {
        base.PostStart();
        GameAdsConfig = RemoteAdsChanger.ActiveConfig();
        sdk = ServicePorts.Mediation;
        sdk.Events(MediationAdFormat.AppOpen).Hidden += OnAdHiddenEvent;
    }

    public void OnAdHiddenEvent(string adUnitId, MediationAdInfo adInfo)
    {
        // Pacing counts from the closing of the ad, not its opening: closed at 1000 with an
        // interval of 60, the next may show from 1060 on. The stamp starts at 0 unless set
        // elsewhere.
        NextShowTime = GameUltilities.Instance.GetCurrentTimeStamp() + RemoteSettings.IntervalAppOpenAd();
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus) return;
        var controller = Instance;
        if (controller != null) controller.ShowAdIfReady();
    }

    public void ShowAdIfReady()
    {
        if (GameServicesController.AdsDisabled)
        {
            Log.Info("Open Ads is disabled");
            return;
        }
        if (!RemoteSettings.IsEnableAppOpenAd())
        {
            Log.Info("Open Ads is disabled from remote");
            return;
        }
        if (GameUltilities.Instance.GetCurrentTimeStamp() < NextShowTime)
        {
            Log.Info("Open Ads is still waiting to show");
            return;
        }
        // Covers a resume that arrives before PostStart has fetched the network.
        var s = sdk ??= ServicePorts.Mediation;
        if (s.IsReady(MediationAdFormat.AppOpen, GameAdsConfig.AppOpenAdUnitId))
        {
            s.Show(MediationAdFormat.AppOpen, GameAdsConfig.AppOpenAdUnitId);
        }
        else
        {
            s.Load(MediationAdFormat.AppOpen, GameAdsConfig.AppOpenAdUnitId);
            Log.Info("Open Ads is not ready");
        }
    }

    protected override void OnDestroy()
    {
        // Removes the handler so the network's event does not keep calling a destroyed controller.
        if (sdk != null) sdk.Events(MediationAdFormat.AppOpen).Hidden -= OnAdHiddenEvent;
        base.OnDestroy();
    }

    public override string ToString() => nameof(AppOpenAdController) + " next " + NextShowTime.ToString(CultureInfo.InvariantCulture);
}
