namespace KitchenDays.Game;

/// <summary>The order in which a choice panel shows its ingredients.</summary>
public static class IngredientPanelOrder
{
    /// <summary>Short lists keep the task's order; longer ones are sorted, by the remote custom order when it is on.</summary>
    public static List<GameIngredient> Arrange(IReadOnlyList<GameIngredient> ingredients, bool customSort)
    {
        var given = ingredients.Where(g => g != null).ToList();
        if (given.Count < 4) return given;
        return customSort ? CustomOrder(given) : DefaultOrder(given);
    }

    /// <summary>Unlocked first, then new first, then epic first; ties keep the task's order (LINQ's sort is stable).</summary>
    public static List<GameIngredient> DefaultOrder(List<GameIngredient> given) =>
        given.OrderByDescending(g => g.IsUnlocked).ThenByDescending(g => g.IsNew).ThenByDescending(g => g.IsEpic).ToList();

    /// <summary>All new ones (epic first), then locked and unlocked ones taken in turn, locked first.</summary>
    public static List<GameIngredient> CustomOrder(List<GameIngredient> given)
    {
        var sorted = given.OrderByDescending(g => g.IsNew).ThenByDescending(g => g.IsEpic).ToList();
        var result = sorted.Where(g => g.IsNew).ToList();
        var locked = sorted.Where(g => !g.IsNew && !g.IsUnlocked).ToList();
        var unlocked = sorted.Where(g => !g.IsNew && g.IsUnlocked).ToList();
        for (int i = 0; i < Math.Max(locked.Count, unlocked.Count); i++)
        {
            if (i < locked.Count) result.Add(locked[i]);
            if (i < unlocked.Count) result.Add(unlocked[i]);
        }
        return result;
    }
}
