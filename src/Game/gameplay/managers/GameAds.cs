namespace KitchenDays.Game;

/// <summary>
/// The one place the loop's screens reach the ads facade through. <see cref="Current"/> can be replaced
/// (tests record requests through it).
/// </summary>
public static class GameAds
{
    static IGameAds? current;

    public static IGameAds Current
    {
        get => current ??= new FacadeAds();
        set => current = value;
    }

    /// <summary>Back to the ads facade.</summary>
    public static void Reset() => current = null;

    public static void ShowContinuousInter() => Current.ShowContinuousInter();
    public static void ShowInterstitial() => Current.ShowInterstitial();
    public static void ShowReward(Action onSuccess) => Current.ShowReward(onSuccess);
    public static void LoadReward() => Current.LoadReward();
    public static void ShowBanner() => Current.ShowBanner();
    public static void HideBanner() => Current.HideBanner();
    public static void ShowNative() => Current.ShowNative();
    public static void HideNative() => Current.HideNative();
    public static void RestartAds() => Current.RestartAds();
}
