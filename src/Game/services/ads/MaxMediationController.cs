/*
 * Drives the mediation SDK for interstitial, rewarded, rewarded interstitial, banner and medium
 * rectangle ads. Init sets the identity and starts the SDK; its ready event then subscribes
 * handlers and creates or loads the formats flagged in TypeAdsUse. Interstitial and rewarded ads
 * run in a cycle: a show closes the app-open gate, and the hidden or display-failed handler
 * reopens it and loads the next ad, while failed loads retry with growing delays. Rewarded results
 * travel through OnRewarded and ThreadDispatcher to the caller. Init must run before the load and
 * show methods, which take their unit ids from GameAdsConfig.
 */
namespace KitchenDays.Game;

/// <summary>
/// The wrapper around the mediation SDK: takes the active ad identity, starts the SDK, sets up the flagged formats
/// when it is ready, reloads failed loads with back-off (2, 4 ... 64 s of game time), keeps the rewarded callback,
/// and reports the ad events and paid impressions.
/// </summary>
public class MaxMediationController : Behaviour
{
    /// <summary>
    /// Caps the reload delay at 2^6 = 64 s.
    /// </summary>
    public const int MaxBackoffExponent = 6;

    public GameAdsConfig GameAdsConfig = new();
    public bool isBannerShowing;
    public bool isMRecShowing;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public int rewardedInterstitialRetryAttempt;
    /// <summary>
    /// One bit per format, read when the SDK reports ready. A format whose bit is missing is not
    /// set up there; rewarded interstitial is left out by default.
    /// </summary>
    public TypeAdsMax TypeAdsUse = TypeAdsMax.Inter | TypeAdsMax.Reward | TypeAdsMax.Banner | TypeAdsMax.MRec;
    /// <summary>
    /// The caller's callback for the latest rewarded show. It stays set after the ad closes, until
    /// the next show replaces it.
    /// </summary>
    public Action<bool>? OnRewarded;

    private IMediationSdk? sdk;

    // Each SDK callback is subscribed at most once, however often Init runs, so one reward pays once.
    private bool readySubscribed;
    /// <summary>
    /// Bits of the formats whose handlers are already attached; SubscribeOnce tests and sets them.
    /// </summary>
    private TypeAdsMax formatsSubscribed;

    private IMediationSdk Sdk => sdk ??= ServicePorts.Mediation;

    /// <summary>Seconds before the reload after the given number of consecutive failures.</summary>
    public static float BackoffSeconds(int attempt) => MathF.Pow(2, Math.Min(MaxBackoffExponent, attempt));

    public void Init()
    {
        var changer = RemoteAdsChanger.Instance;
        if (changer != null) changer.IsTimeOut = true;
        GameAdsConfig = RemoteAdsChanger.ActiveConfig();
        if (!readySubscribed)
        {
            // Subscribed before InitializeSdk below, so the ready event cannot be missed even if
            // the SDK raises it during that call.
            Sdk.Initialized += OnSdkInitialized;
            readySubscribed = true;
        }
        // The SDK key has to be set before the SDK is initialised.
        Sdk.SetSdkKey(GameAdsConfig.MaxSdkKey);
        Sdk.InitializeSdk();
    }

    /// <summary>
    /// Can run more than once, as Init may be repeated. Loads and view creation are then requested
    /// again with the current unit ids, while SubscribeOnce keeps the handlers from doubling.
    /// </summary>
    private void OnSdkInitialized(MediationSdkConfiguration configuration)
    {
        if (this == null) return;
        Log.Info("MAX SDK Initialized");
        if ((TypeAdsUse & TypeAdsMax.Inter) != 0)
        {
            SubscribeOnce(TypeAdsMax.Inter, () =>
            {
                var e = Sdk.Events(MediationAdFormat.Interstitial);
                e.Loaded += OnInterstitialLoaded;
                e.LoadFailed += OnInterstitialLoadFailed;
                e.DisplayFailed += OnInterstitialDisplayFailed;
                e.Hidden += OnInterstitialHidden;
                e.Clicked += OnInterstitialClicked;
                e.Displayed += OnInterstitialDisplayed;
                e.RevenuePaid += OnInterstitialRevenuePaid;
            });
            LoadInterstitial();
        }
        if ((TypeAdsUse & TypeAdsMax.Reward) != 0)
        {
            // Only handlers are attached here. The first rewarded load comes from LoadRewardedAd,
            // or from ShowRewardedAd when it finds no ad ready.
            SubscribeOnce(TypeAdsMax.Reward, () =>
            {
                var e = Sdk.Events(MediationAdFormat.Rewarded);
                e.Loaded += OnRewardedLoaded;
                e.LoadFailed += OnRewardedLoadFailed;
                e.DisplayFailed += OnRewardedDisplayFailed;
                e.Displayed += OnRewardedDisplayed;
                e.Clicked += OnRewardedClicked;
                e.Hidden += OnRewardedHidden;
                e.RewardReceived += OnRewardedReceived;
                e.RevenuePaid += OnRewardedRevenuePaid;
            });
        }
        if ((TypeAdsUse & TypeAdsMax.Inter_Reward) != 0) LoadRewardedInterstitialAd();
        if ((TypeAdsUse & TypeAdsMax.Banner) != 0)
        {
            Sdk.CreateView(MediationAdFormat.Banner, GameAdsConfig.BannerAdUnitId);
            Sdk.SetViewBackgroundColor(GameAdsConfig.BannerAdUnitId, Color.black);
            SubscribeOnce(TypeAdsMax.Banner, () =>
            {
                var e = Sdk.Events(MediationAdFormat.Banner);
                e.LoadFailed += (_, error) => Log.Error("Error when load banner: " + error.Message);
                e.RevenuePaid += (_, info) => LogRevenue(info, "banner");
                e.Clicked += (_, _) => { };
            });
        }
        if ((TypeAdsUse & TypeAdsMax.MRec) != 0)
        {
            Sdk.CreateView(MediationAdFormat.MRec, GameAdsConfig.MRecAdUnitId);
            SubscribeOnce(TypeAdsMax.MRec, () =>
            {
                var e = Sdk.Events(MediationAdFormat.MRec);
                e.LoadFailed += (_, error) => Log.Error("Error when load MREC: " + error.Message);
                e.RevenuePaid += (_, info) => LogRevenue(info, "mrec");
                e.Clicked += (_, _) => { };
            });
        }
    }

    private void SubscribeOnce(TypeAdsMax format, Action subscribe)
    {
        // For example, the first call for Inter sets its bit and runs the action; a second call
        // finds the bit set and returns, so one SDK event is not handled twice.
        if ((formatsSubscribed & format) != 0) return;
        formatsSubscribed |= format;
        subscribe();
    }

    protected override void OnDestroy()
    {
        // The field is read instead of the Sdk property: null means the SDK was never used, so
        // there is nothing to detach. Removing a handler that was never added does nothing, so the
        // flags in formatsSubscribed need no check.
        if (sdk == null) return;
        sdk.Initialized -= OnSdkInitialized;
        var i = sdk.Events(MediationAdFormat.Interstitial);
        i.Loaded -= OnInterstitialLoaded;
        i.LoadFailed -= OnInterstitialLoadFailed;
        i.DisplayFailed -= OnInterstitialDisplayFailed;
        i.Hidden -= OnInterstitialHidden;
        i.Clicked -= OnInterstitialClicked;
        i.Displayed -= OnInterstitialDisplayed;
        i.RevenuePaid -= OnInterstitialRevenuePaid;
        var r = sdk.Events(MediationAdFormat.Rewarded);
        r.Loaded -= OnRewardedLoaded;
        r.LoadFailed -= OnRewardedLoadFailed;
        r.DisplayFailed -= OnRewardedDisplayFailed;
        r.Displayed -= OnRewardedDisplayed;
        r.Clicked -= OnRewardedClicked;
        r.Hidden -= OnRewardedHidden;
        r.RewardReceived -= OnRewardedReceived;
        r.RevenuePaid -= OnRewardedRevenuePaid;
    }

    // ---- interstitial ----------------------------------------------------------------------------------

    public void LoadInterstitial()
    {
        Log.Info("MAX Loading interstitial...");
        Sdk.Load(MediationAdFormat.Interstitial, GameAdsConfig.InterstitialAdUnitId);
    }

    public bool IsLoadInterstitial() => Sdk.IsReady(MediationAdFormat.Interstitial, GameAdsConfig.InterstitialAdUnitId);

    public void ShowInterstitial(string? placement)
    {
        if (IsLoadInterstitial())
        {
            Log.Info("MAX - Showing interstitial ad");
            // Both are set before the show because TryShow can run the failure handler before it
            // returns, and that handler has to find them set in order to undo them.
            AdTimeScale.Hold(AdTimeScale.Interstitial);
            AppOpenAdSwitch.IsEnable = false;
            TryShow(MediationAdFormat.Interstitial, GameAdsConfig.InterstitialAdUnitId, placement, OnInterstitialDisplayFailed);
        }
        else
        {
            // No ad is ready: drop any hold taken for this request and load one for a later call.
            AdTimeScale.Release(AdTimeScale.Interstitial);
            LoadInterstitial();
        }
    }

    private void OnInterstitialLoaded(string unit, MediationAdInfo info)
    {
        // A successful load ends the run of failures, so the next failure starts again at a 2 s
        // delay.
        interstitialRetryAttempt = 0;
        GameAnalyticsController.Send("inters_ad_loaded");
    }

    private void OnInterstitialLoadFailed(string unit, MediationError error)
    {
        Log.Error("Error when load inter: " + error.Message);
        // Counted before the delay is worked out: the first failure waits 2 s, the third 2^3 = 8
        // s, and the sixth and later ones 64 s. SetLink ties the pending call to this component,
        // so it is dropped once the component is destroyed.
        interstitialRetryAttempt++;
        DOVirtual.DelayedCall(BackoffSeconds(interstitialRetryAttempt), LoadInterstitial).SetLink(this);
    }

    /// <summary>
    /// Reached from the SDK's event and from TryShow when the show throws. The pacing stamp is not
    /// moved, so a failed show does not delay the next interstitial.
    /// </summary>
    private void OnInterstitialDisplayFailed(string unit, MediationError error, MediationAdInfo info)
    {
        Log.Error("Error when show inter: " + error.Message);
        AdTimeScale.Release(AdTimeScale.Interstitial);
        LoadInterstitial();
        AppOpenAdSwitch.IsEnable = true;
    }

    private void OnInterstitialHidden(string unit, MediationAdInfo info)
    {
        Log.Info("Interstitial dismissed");
        AdTimeScale.Release(AdTimeScale.Interstitial);
        // The interval to the next interstitial counts from the moment this one is dismissed.
        GameServicesController.MovePacingStamp();
        LoadInterstitial();
        // Starts the 2 s delay of the gate, so app-open ads stay blocked just after the
        // interstitial closes.
        AppOpenAdSwitch.IsEnable = true;
    }

    private void OnInterstitialClicked(string unit, MediationAdInfo info)
    {
        interstitialRetryAttempt = 0;
        GameAnalyticsController.SendAttribution("event_interstitial_ad_clicked", "interstitial_ad_clicked", "interstitial_ad_clicked");
    }

    private void OnInterstitialDisplayed(string unit, MediationAdInfo info)
    {
        GameAnalyticsController.SendAttribution("af_inters_displayed");
        GameAnalyticsController.Send("inters_ad_displayed");
    }

    private void OnInterstitialRevenuePaid(string unit, MediationAdInfo info)
    {
        Log.Info("Interstitial revenue paid");
        LogRevenue(info, "interstitial");
    }

    // ---- rewarded --------------------------------------------------------------------------------------

    public void LoadRewardedAd() => Sdk.Load(MediationAdFormat.Rewarded, GameAdsConfig.RewardedAdUnitId);

    public bool IsLoadedRewardedAd() => Sdk.IsReady(MediationAdFormat.Rewarded, GameAdsConfig.RewardedAdUnitId);

    public void ShowRewardedAd(Action<bool>? onRewarded)
    {
        if (!IsLoadedRewardedAd())
        {
            // With no ad ready, onRewarded is neither stored nor called; the caller gets no answer
            // and a load is started for a later try.
            LoadRewardedAd();
            return;
        }
        // Stored before the show, so a show that fails at once still answers this caller and not
        // the previous one.
        OnRewarded = onRewarded;
        AppOpenAdSwitch.IsEnable = false;
        TryShow(MediationAdFormat.Rewarded, GameAdsConfig.RewardedAdUnitId, null, OnRewardedDisplayFailed);
    }

    private void OnRewardedLoaded(string unit, MediationAdInfo info)
    {
        Log.Info("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
        GameAnalyticsController.SendAttribution("af_rewarded_successfullyloaded");
        GameAnalyticsController.Send("reward_ad_loaded");
    }

    private void OnRewardedLoadFailed(string unit, MediationError error)
    {
        Log.Error("Error when load reward: " + error.Message);
        rewardedRetryAttempt++;
        DOVirtual.DelayedCall(BackoffSeconds(rewardedRetryAttempt), LoadRewardedAd).SetLink(this);
    }

    private void OnRewardedDisplayFailed(string unit, MediationError error, MediationAdInfo info)
    {
        Log.Error("Error when show reward: " + error.Message);
        // Tells the caller that no reward came. The answer is posted, so it arrives after this
        // handler has finished.
        TriggerRewardedEvent(false);
        LoadRewardedAd();
        AppOpenAdSwitch.IsEnable = true;
    }

    private void OnRewardedDisplayed(string unit, MediationAdInfo info)
    {
        Log.Info("Rewarded ad displayed");
        GameAnalyticsController.SendAttribution("af_rewarded_displayed");
        GameAnalyticsController.Send("reward_ad_displayed");
    }

    private void OnRewardedClicked(string unit, MediationAdInfo info)
    {
        Log.Info("Rewarded ad clicked");
        GameAnalyticsController.SendAttribution("event_video_reward_clicked", "clicked_video", "clicked_video");
    }

    private void OnRewardedHidden(string unit, MediationAdInfo info)
    {
        Log.Info("Rewarded ad dismissed");
        // Sent on every dismissal, including after a granted reward: a player who earns the reward
        // gives the caller true from OnRewardedReceived and then false from here. Callers must not
        // take the false as cancelling the earlier true.
        TriggerRewardedEvent(false);
        // A rewarded ad also pushes back the next interstitial, so the two do not follow each
        // other closely.
        GameServicesController.MovePacingStamp();
        LoadRewardedAd();
        AppOpenAdSwitch.IsEnable = true;
    }

    private void OnRewardedReceived(string unit, MediationAdInfo info)
    {
        Log.Info("Rewarded ad received reward");
        TriggerRewardedEvent(true);
    }

    private void OnRewardedRevenuePaid(string unit, MediationAdInfo info)
    {
        Log.Info("Rewarded ad revenue paid");
        LogRevenue(info, "reward");
    }

    /// <summary>Hands the result to the main thread's next dispatcher drain, to the callback held at that moment.</summary>
    public void TriggerRewardedEvent(bool success)
    {
        // Nothing is posted when no caller is waiting. The field is read again inside the posted
        // action, hence the second null test there.
        if (OnRewarded == null) return;
        ThreadDispatcher.Post(() => OnRewarded?.Invoke(success));
    }

    /// <summary>
    /// A show that throws counts as a show that failed to display: its failure callback runs at once, so the time
    /// scale hold, the app-open gate and a rewarded caller are all answered as for any display failure.
    /// </summary>
    private void TryShow(MediationAdFormat format, string unit, string? placement, Action<string, MediationError, MediationAdInfo> failed)
    {
        try
        {
            Sdk.Show(format, unit, placement);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            // Builds the arguments the SDK would have passed. Both failure handlers read only the
            // error message, so the other values are fillers.
            failed(unit, new MediationError(-1, e.Message), new MediationAdInfo(unit, "", placement ?? "", 0));
        }
    }

    // ---- rewarded interstitial -------------------------------------------------------------------------

    public void LoadRewardedInterstitialAd()
    {
        // An ad that is already loaded is kept and no second request is made.
        if (IsRewardedInterstitialAdReady()) return;
        Sdk.Load(MediationAdFormat.RewardedInterstitial, GameAdsConfig.RewardedInterstitialAdUnitId);
    }

    public void InitializeRewardedInterstitialAds() => LoadRewardedInterstitialAd();

    public bool IsRewardedInterstitialAdReady() => Sdk.IsReady(MediationAdFormat.RewardedInterstitial, GameAdsConfig.RewardedInterstitialAdUnitId);

    public void ShowRewardedInterstitialAd(string? placeId)
    {
        // Does nothing when no ad is ready. Unlike ShowInterstitial, it neither starts a load nor
        // touches the time scale hold or the app-open gate.
        if (IsRewardedInterstitialAdReady()) Sdk.Show(MediationAdFormat.RewardedInterstitial, GameAdsConfig.RewardedInterstitialAdUnitId, placeId);
    }

    // ---- banner and medium rectangle -------------------------------------------------------------------

    public bool ShowBanner()
    {
        // Shows the view created in OnSdkInitialized, so the SDK must be ready and the Banner flag
        // set. The result is true whatever the SDK does.
        Sdk.ShowView(MediationAdFormat.Banner, GameAdsConfig.BannerAdUnitId);
        return true;
    }

    public void HideBanner() => Sdk.HideView(MediationAdFormat.Banner, GameAdsConfig.BannerAdUnitId);

    public void ShowMREC()
    {
        Log.Info("Try to show MREC");
        Sdk.ShowView(MediationAdFormat.MRec, GameAdsConfig.MRecAdUnitId);
    }

    public void HideMREC()
    {
        Log.Info("Try to Hide MREC");
        Sdk.HideView(MediationAdFormat.MRec, GameAdsConfig.MRecAdUnitId);
    }

    public void ToggleBannerVisibility()
    {
        if (isBannerShowing) HideBanner();
        else ShowBanner();
        // Flipped after the call: from the initial false, the first toggle shows the banner and
        // stores true, and the second hides it and stores false.
        isBannerShowing = !isBannerShowing;
    }

    public void ToggleMRecVisibility()
    {
        if (isMRecShowing) HideMREC();
        else ShowMREC();
        isMRecShowing = !isMRecShowing;
    }

    // ---- revenue ---------------------------------------------------------------------------------------

    public void LogRevenue(MediationAdInfo adInfo, string format)
    {
        // The country comes from the SDK configuration, the other values from the impression
        // itself. Revenue is passed on unscaled, unlike the second network's amounts, which arrive
        // in micros.
        var data = new ImpressionData
        {
            AdFormat = format,
            AdUnitIdentifier = adInfo.AdUnitIdentifier,
            CountryCode = Sdk.Configuration.CountryCode,
            NetworkName = adInfo.NetworkName,
            Placement = adInfo.Placement,
            Revenue = adInfo.Revenue,
        };
        var analytics = GameAnalyticsController.Analytics;
        // With no analytics object running, the impression is not reported.
        if (analytics != null) analytics.LogAdRevenue(data);
    }
}
