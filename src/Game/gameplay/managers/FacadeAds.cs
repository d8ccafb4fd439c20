namespace KitchenDays.Game;

/// <summary>
/// The loop's ad requests through the game's ads facade. Without a facade in the process (a scene started on its
/// own) ads count as switched off: nothing shows and a rewarded request succeeds at once.
/// </summary>
public sealed class FacadeAds : IGameAds
{
    static GameServicesController? Facade => GameServicesController.Instance;

    public void ShowContinuousInter() => Facade?.ShowContinuousInter();

    public void ShowInterstitial() => Facade?.ShowInterstitial();

    public void ShowReward(Action onSuccess)
    {
        var facade = Facade;
        if (facade == null) onSuccess();
        else facade.ShowReward(onSuccess);
    }

    public void LoadReward() => Facade?.LoadReward();
    public void ShowBanner() => Facade?.ShowBanner();
    public void HideBanner() => Facade?.HideBanner();
    public void ShowNative() => Facade?.ShowNative(AdAnchor.Bottom);
    public void HideNative() => Facade?.HideNative();

    public void RestartAds()
    {
        MediationManager.Instance?.InitAds();
        GoogleAdsController.Instance?.Init();
    }
}
