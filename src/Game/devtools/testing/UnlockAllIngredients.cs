namespace KitchenDays.Game;

/// <summary>Unlocks the given ingredients, as if each had been won.</summary>
public class UnlockAllIngredients : Behaviour
{
    public void Unlock(IEnumerable<GameIngredient?> gameIngredients)
    {
        var manager = IngredientManager.Instance;
        if (manager == null) { Log.Warning("UnlockAllIngredients: no ingredient manager"); return; }
        foreach (var ingredient in gameIngredients) manager.UnlockItem(ingredient);
    }
}
