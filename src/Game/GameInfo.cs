namespace KitchenDays.Game;

/// <summary>The game's identity, shared by the window title, the data folder and logs.</summary>
public static class GameInfo
{
    public const string Title = "Kitchen Days";
    public const string DataFolderName = "KitchenDays";
}
