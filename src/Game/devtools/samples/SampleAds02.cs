namespace KitchenDays.Game;

/// <summary>The second ads sample: app-open and interstitial ads of the backfill network.</summary>
public class SampleAds02 : Behaviour
{
    public void ShowInter() { }
    public void ShowOpenAds() => GoogleAdsController.Instance?.ShowAppOpenAd();
    public void ShowOpenAdsAdmob() => GoogleAdsController.Instance?.ShowAppOpenAd();
    public void ShowInterAdmob() => GoogleAdsController.Instance?.ShowInter();
}
