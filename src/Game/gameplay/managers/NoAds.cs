namespace KitchenDays.Game;

/// <summary>Ads switched off: nothing shows and a rewarded request is answered with success at once.</summary>
public sealed class NoAds : IGameAds
{
    public void ShowContinuousInter() { }
    public void ShowInterstitial() { }
    public void ShowReward(Action onSuccess) => onSuccess();
    public void LoadReward() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void ShowNative() { }
    public void HideNative() { }
    public void RestartAds() { }
}
