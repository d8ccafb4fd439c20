namespace KitchenDays.Game;

/// <summary>The usual base of the game's screens: <see cref="Show"/> and <see cref="Hide"/>.</summary>
public abstract class SimpleMenu<T> : Dialog<T> where T : SimpleMenu<T>
{
    public static void Show() => Open();

    public static void Hide() => Close();
}
