namespace KitchenDays.Game;

/// <summary>Interstitials in the decoration scene start only once the player has learned its three steps.</summary>
public static class DecorationAdsShower
{
    public static void ShowContinuousInter()
    {
        var tutorials = TutorialManager.Instance;
        if (!tutorials.IsTutorialComplete(TutorialType.ClickDecorationMode)) return;
        if (!tutorials.IsTutorialComplete(TutorialType.ChooseDecorationRoom)) return;
        if (!tutorials.IsTutorialComplete(TutorialType.UpgradeDecorationRoomItem)) return;
        GameAds.ShowContinuousInter();
    }
}
