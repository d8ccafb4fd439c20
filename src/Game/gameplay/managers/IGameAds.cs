namespace KitchenDays.Game;

/// <summary>The ad requests the loop's screens make; <see cref="GameAds"/> routes them to the ads facade.</summary>
public interface IGameAds
{
    void ShowContinuousInter();
    void ShowInterstitial();
    /// <summary>A rewarded ad; <paramref name="onSuccess"/> runs only when the reward was earned.</summary>
    void ShowReward(Action onSuccess);
    void LoadReward();
    void ShowBanner();
    void HideBanner();
    /// <summary>Banner off, medium rectangle on at the bottom.</summary>
    void ShowNative();
    void HideNative();
    /// <summary>Starts the ad networks again once the network is back.</summary>
    void RestartAds();
}
