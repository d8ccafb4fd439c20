namespace KitchenDays.Game;

/// <summary>The one-time tutorials, remembered per install.</summary>
public enum TutorialType
{
    ChooseCrushObject = 0,
    ChooseSliceObject = 1,
    ChooseLiquidObject = 2,
    ClickDecorationMode = 3,
    ChooseDecorationRoom = 4,
    UpgradeDecorationRoomItem = 5,
}
