namespace KitchenDays.Game;

/// <summary>The room dialogs' screen base: <see cref="Show"/> and <see cref="Hide"/>.</summary>
public abstract class SimpleDecorateMenu<T> : DialogAtRoom<T> where T : SimpleDecorateMenu<T>
{
    public static void Show() => Open();

    public static void Hide() => Close();
}
