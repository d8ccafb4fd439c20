/*
 * Runs the second network's ads, holding at most one interstitial and one app-open ad and
 * requesting a replacement when one closes or fails to show. Init takes the active ad identity,
 * starts the network and requests both ads; a successful load stores the ad and attaches its event
 * handlers. ShowInter starts the interstitial, while an app-open ad starts from a return to the
 * foreground or a direct ShowAppOpenAd call. Event handlers log where they are raised, then post
 * analytics, time scale, pacing and reload work through ThreadDispatcher. Until Init has run,
 * LoadInter and ShowInter neither load nor show an ad.
 */
using System.Collections;
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The second ad network: an interstitial the mediation flow falls back to, and an app-open ad shown when the app
/// returns to the foreground (paced, gated by <see cref="AppOpenAdSwitch"/>, stale after 3 hours). The network may
/// raise its ad events on a worker thread; whatever touches game state is handed to the main thread.
/// </summary>
public class GoogleAdsController : SingletonDontDestroyMono<GoogleAdsController>
{
    public static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(3);
    public const float AppOpenShowDelay = 0.2f;
    public const string NetworkName = "Admob_BackFill";

    public ISecondNetworkAd? interstitialAd;
    public GameAdsConfig GameAdsConfig = new();
    public bool isInited;
    public DateTime _expireTime;
    public ISecondNetworkAd? _appOpenAd;
    /// <summary>
    /// Earliest time stamp at which an app-open ad may be shown. It starts at 0, so the first one
    /// is not held back by pacing.
    /// </summary>
    public long validTimeToShowOpen;

    /// <summary>
    /// Filled by the Network property on first use. OnDestroy reads this field instead of the
    /// property, so teardown does not fetch a network that was never used.
    /// </summary>
    private ISecondAdNetwork? network;
    private bool appStateSubscribed;

    private ISecondAdNetwork Network => network ??= ServicePorts.SecondNetwork;

    private static readonly string[] Keywords = ["cooking-game"];

    protected override void PostStart()
    {
        base.PostStart();
        Init();
    }

    public void Init()
    {
        // Set first, because LoadInter at the end of this method returns at once while the flag is
        // false.
        isInited = true;
        // Must come before the loads, which read their unit ids from it. Running Init again
        // therefore switches to the identity active at that time and replaces both ads.
        GameAdsConfig = RemoteAdsChanger.ActiveConfig();
        Network.Initialize(() => Log.Info("Google Mobile Ads Inited!"));
        InitAppOpenAd();
        LoadInter();
    }

    public void InitAppOpenAd()
    {
        LoadAppOpenAd();
        // Once per component, however often Init runs.
        if (!appStateSubscribed)
        {
            Network.AppStateChanged += OnAppStateChanged;
            appStateSubscribed = true;
        }
    }

    public bool IsInited()
    {
        if (!isInited)
        {
            Log.Info("Google Admob is not init...");
            return false;
        }
        return true;
    }

    // ---- interstitial ----------------------------------------------------------------------------------

    public void LoadInter()
    {
        if (!IsInited()) return;
        // The old ad is destroyed and cleared before the request goes out, so ShowInter finds
        // nothing to show until the new one arrives.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        Network.LoadInterstitial(GameAdsConfig.AdmobInterId, Keywords, (ad, error) =>
        {
            // The answer may arrive after this component was destroyed; the ad is then neither
            // stored nor given handlers.
            if (this == null) return;
            // An error counts as a failure even when an ad comes with it. The field stays null,
            // and the next ShowInter or Init asks again.
            if (ad == null || error != null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + (error ?? ""));
                return;
            }
            Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
            interstitialAd = ad;
            RegisterInterstitialEvents(ad);
        });
    }

    public void ShowInter()
    {
        if (!IsInited())
        {
            // Each path that shows nothing releases the interstitial hold, so one taken earlier
            // for this request does not outlive it.
            AdTimeScale.Release(AdTimeScale.Interstitial);
            return;
        }
        if (interstitialAd != null && interstitialAd.CanShowAd())
        {
            Log.Info("Admob - Showing interstitial ad.");
            // The hold and the closed app-open gate are in place before the ad covers the game.
            // The closed and failed handlers undo both.
            AdTimeScale.Hold(AdTimeScale.Interstitial);
            AppOpenAdSwitch.IsEnable = false;
            interstitialAd.Show();
            return;
        }
        // This load serves a later ShowInter; the current call gives up without waiting for it.
        LoadInter();
        AdTimeScale.Release(AdTimeScale.Interstitial);
        Log.Error("Interstitial ad is not ready yet.");
    }

    private void RegisterInterstitialEvents(ISecondNetworkAd ad)
    {
        // Read once at registration, so revenue is still reported under this unit id if a later
        // Init swaps the identity.
        var unit = GameAdsConfig.AdmobInterId;
        ad.Paid += (micros, currency) =>
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Interstitial ad paid {0} {1}.", micros, currency));
            var data = Impression("interstitial", unit, micros, currency);
            ThreadDispatcher.Post(() => ReportRevenue(data));
        };
        ad.ImpressionRecorded += () =>
        {
            Log.Info("Interstitial ad recorded an impression.");
            ThreadDispatcher.Post(() =>
            {
                GameAnalyticsController.SendAttribution("af_inters_displayed");
                GameAnalyticsController.Send("inters_ad_displayed");
            });
        };
        ad.Clicked += () =>
        {
            Log.Info("Interstitial ad was clicked.");
            ThreadDispatcher.Post(() => GameAnalyticsController.SendAttribution("event_interstitial_ad_clicked", "interstitial_ad_clicked", "interstitial_ad_clicked"));
        };
        ad.FullScreenContentOpened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            // The release, pacing stamp and gate are shared with other classes, so they run even
            // if this component is gone; only the reload needs it alive. The gate reopens after
            // its 2 s delay, so a foreground event raised by closing this ad does not bring up an
            // app-open ad at once.
            ThreadDispatcher.Post(() =>
            {
                AdTimeScale.Release(AdTimeScale.Interstitial);
                GameServicesController.MovePacingStamp();
                AppOpenAdSwitch.IsEnable = true;
                if (this != null) LoadInter();
            });
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + error);
            // Unlike a close, a failed show leaves the interstitial pacing stamp alone, so it does
            // not push back the next attempt.
            ThreadDispatcher.Post(() =>
            {
                AdTimeScale.Release(AdTimeScale.Interstitial);
                AppOpenAdSwitch.IsEnable = true;
                if (this != null) LoadInter();
            });
        };
    }

    // ---- app-open --------------------------------------------------------------------------------------

    public void LoadAppOpenAd()
    {
        _appOpenAd?.Destroy();
        _appOpenAd = null;
        Log.Info("Loading the app open ad.");
        Network.LoadAppOpen(GameAdsConfig.AdmobOpenId, true, (ad, error) =>
        {
            if (this == null) return;
            if (ad == null || error != null)
            {
                Log.Error("app open ad failed to load an ad with error : " + (error ?? ""));
                return;
            }
            Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
            // Age counts from the load answer, not from the request: an ad that arrives at 10:00
            // is available until just before 13:00 on the local clock.
            _expireTime = Application.wallClock.LocalNow + AppOpenLifetime;
            _appOpenAd = ad;
            RegisterAppOpenEvents(ad);
        });
    }

    public bool IsAdAvailable => _appOpenAd != null && _appOpenAd.CanShowAd() && Application.wallClock.LocalNow < _expireTime;

    public void OnAppStateChanged(AppForegroundState state)
    {
        Log.Info("App State changed to : " + state);
        if (state != AppForegroundState.Foreground) return;
        // An ad that is missing, unshowable or stale is replaced now and can be shown on a later
        // return; this return shows none.
        if (IsAdAvailable) ShowAppOpenAd();
        else LoadAppOpenAd();
    }

    /// <summary>
    /// Passes four gates in turn: ads switched off, the remote setting, pacing and the full-screen
    /// ad gate. A stamp equal to validTimeToShowOpen passes. Readiness is not tested here but in
    /// Rout_ShowOpenAd, since callers other than OnAppStateChanged may arrive without an ad.
    /// </summary>
    public void ShowAppOpenAd()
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
        long now = GameUltilities.Instance.GetCurrentTimeStamp();
        if (now < validTimeToShowOpen)
        {
            Log.Info("Open Ads is still waiting to show: " + (now - validTimeToShowOpen).ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (!AppOpenAdSwitch.IsEnable)
        {
            Log.Info("Open Ads is temporary disable...");
            return;
        }
        // The foreground event may arrive off the main thread, and a coroutine has to be started
        // on it. The component is tested when the posted action runs, as it may be destroyed in
        // between.
        ThreadDispatcher.Post(() =>
        {
            if (this != null) StartCoroutine(Rout_ShowOpenAd());
        });
    }

    public IEnumerator Rout_ShowOpenAd()
    {
        yield return new WaitForSecondsRealtime(AppOpenShowDelay);
        // Asked after the wait, because a reload during it may have cleared or replaced the ad.
        if (_appOpenAd != null && _appOpenAd.CanShowAd())
        {
            Log.Info("Showing app open ad.");
            _appOpenAd.Show();
        }
        else
        {
            Log.Error("App open ad is not ready yet.");
        }
    }

    private void RegisterAppOpenEvents(ISecondNetworkAd ad)
    {
        var unit = GameAdsConfig.AdmobOpenId;
        ad.Paid += (micros, currency) =>
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "App open ad paid {0} {1}.", micros, currency));
            var data = Impression("open", unit, micros, currency);
            ThreadDispatcher.Post(() => ReportRevenue(data));
        };
        ad.ImpressionRecorded += () =>
        {
            Log.Info("App open ad recorded an impression.");
            ThreadDispatcher.Post(() =>
            {
                GameAnalyticsController.SendAttribution("af_openad_displayed");
                GameAnalyticsController.Send("open_ad_displayed");
            });
        };
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.FullScreenContentOpened += () => Log.Info("App open ad full screen content opened.");
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            ThreadDispatcher.Post(() =>
            {
                // Pacing counts from the moment the ad closes, so time spent watching it does not
                // use up the interval. A failed show leaves the stamp unchanged.
                validTimeToShowOpen = GameUltilities.Instance.GetCurrentTimeStamp() + RemoteSettings.IntervalAppOpenAd();
                if (this != null) LoadAppOpenAd();
            });
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + error);
            ThreadDispatcher.Post(() =>
            {
                if (this != null) LoadAppOpenAd();
            });
        };
    }

    /// <summary>
    /// The network reports revenue in millionths of a currency unit. Dividing by a double keeps the
    /// fraction: 12,500 micros become 0.0125.
    /// </summary>
    private static ImpressionData Impression(string format, string unit, long micros, string currency) => new()
    {
        AdFormat = format,
        AdUnitIdentifier = unit,
        CountryCode = currency,
        NetworkName = NetworkName,
        Placement = "Backfill",
        Revenue = micros / 1_000_000.0,
    };

    private static void ReportRevenue(ImpressionData data)
    {
        // Without a running analytics object the impression is dropped, not queued.
        var analytics = GameAnalyticsController.Analytics;
        if (analytics != null) analytics.LogAdRevenue(data);
    }

    protected override void OnDestroy()
    {
        // Removes the handler so the network, which can outlive this component, does not keep
        // calling it.
        if (appStateSubscribed && network != null) network.AppStateChanged -= OnAppStateChanged;
        appStateSubscribed = false;
        base.OnDestroy();
    }
}
