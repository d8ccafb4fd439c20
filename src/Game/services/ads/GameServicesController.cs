using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The one door through which the game asks for ads: the editor switch that turns ads off, the interstitial pacing
/// stamp (held in memory, 0 at launch), the level gate, and the rewarded callback adapters.
/// </summary>
public class GameServicesController : SingletonDontDestroyMono<GameServicesController>
{
    public bool IsDisableAds;
    public bool isLoadRewardCalled;
    public long nextTimeShowInterstitial;
    public bool isPreloadedReward;

    protected override void PostStart()
    {
        base.PostStart();
        Log.enabled = false;
        Application.targetFrameRate = 60;
    }

    public bool ShowInterstitial()
    {
        long now = GetCurrentTimeStamp();
        if (now < nextTimeShowInterstitial)
        {
            Log.Info("ShowAdInterstitial Wait: " + (nextTimeShowInterstitial - now).ToString(CultureInfo.InvariantCulture));
            return false;
        }
        GameAnalyticsController.SendAttribution("af_inters_logicgame");
        GameAnalyticsController.Send("inters_ad_logic");
        if (IsDisableAds) return true;
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.ShowInter();
        return true;
    }

    public void ShowContinuousInter()
    {
        long n = SaveManager.Instance.GetCurrentLevelId() + 1L;
        if (n >= RemoteSettings.LevelToStartShowAd()) ShowInterstitial();
    }

    /// <summary>True when the reward is granted, then false when the ad closes or fails to show; nothing when no ad is loaded.</summary>
    public void ShowReward(Action<bool>? onClose)
    {
        if (IsDisableAds)
        {
            onClose?.Invoke(true);
            return;
        }
        GameAnalyticsController.SendAttribution("af_rewarded_logicgame");
        GameAnalyticsController.Send("reward_ad_logic");
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.ShowReward(onClose);
    }

    /// <summary>The callback runs once per granted reward.</summary>
    public void ShowReward(Action? onClose)
    {
        if (IsDisableAds)
        {
            onClose?.Invoke();
            return;
        }
        ShowReward(granted =>
        {
            if (granted) onClose?.Invoke();
        });
    }

    public void LoadReward()
    {
        if (isPreloadedReward) return;
        isPreloadedReward = true;
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.LoadReward();
    }

    public void ShowBanner()
    {
        if (IsDisableAds) return;
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.ShowBanner();
    }

    public void HideBanner()
    {
        if (IsDisableAds) return;
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.HideBanner();
    }

    public void ShowNative(AdAnchor anchor = AdAnchor.Bottom)
    {
        if (IsDisableAds) return;
        HideBanner();
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.ShowMREC();
    }

    public void HideNative()
    {
        if (IsDisableAds) return;
        var mediation = MediationManager.Instance;
        if (mediation != null) mediation.HideMREC();
    }

    public void SetNextTimeShowInterstitial() => nextTimeShowInterstitial = GetCurrentTimeStamp() + RemoteSettings.IntervalInterAd();

    public void SetDelayInterFirstTime() => nextTimeShowInterstitial = GetCurrentTimeStamp() + RemoteSettings.DelayShowInterFirstPlay();

    public void SetIntervalShowInter(long value) => nextTimeShowInterstitial = value;

    /// <summary>Whole seconds since 1970-01-01 00:00 of the local clock, in 64 bits.</summary>
    public long GetCurrentTimeStamp() => UnixTime.NowLocal;

    public void LogEventAF(string eventName, Dictionary<string, string> values)
    {
        try
        {
            ServicePorts.Attribution.SendEvent(eventName, values);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>Moves the running facade's pacing stamp, when there is one.</summary>
    internal static void MovePacingStamp()
    {
        var facade = Instance;
        if (facade != null) facade.SetNextTimeShowInterstitial();
    }

    internal static bool AdsDisabled
    {
        get
        {
            var facade = Instance;
            return facade != null && facade.IsDisableAds;
        }
    }
}
