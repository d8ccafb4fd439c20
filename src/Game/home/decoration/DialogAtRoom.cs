namespace KitchenDays.Game;

/// <summary>
/// The decoration feature's own dialog kind: it behaves as the framework's <see cref="Dialog"/> but is created, sorted
/// and closed only by a <see cref="MenuManagerAtRoom"/>. No screen of the game uses it yet.
/// </summary>
public abstract class DialogAtRoom : ScreenDialog
{
}
