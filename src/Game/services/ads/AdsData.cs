namespace KitchenDays.Game;

/// <summary>The app-config file: whether the second ad identity may be used, the tracking permission then, and the share of installs.</summary>
public sealed class AdsData
{
    public bool IsUseDefault;
    public bool IsEnableTracking;
    public float Ratio;
}
