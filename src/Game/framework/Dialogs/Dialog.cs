namespace KitchenDays.Game;

/// <summary>
/// A screen of the game: a template with a canvas, created on its first open by the scene's menu manager
/// and sorted above every other open screen.
/// </summary>
public abstract class Dialog : ScreenDialog
{
}
