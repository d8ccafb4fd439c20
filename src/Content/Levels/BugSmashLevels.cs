namespace KitchenDays.Content;

/// <summary>The bug-smash mini game's day: a picnic lawn, three waves of bugs and the smash tools (the spray stays behind a rewarded ad).</summary>
public static class BugSmashLevels
{
    public static void AddTo(LevelDesign design, IngredientCatalogue food)
    {
        var icon = BugSmashIcons.Ant();
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = () => BugSmashTemplate.Create(food),
            ModeName = BugSmashTemplate.Name,
            NeedToUnlockIngredients = [food.Get(SmashTools.Keys[0]), food.Get(SmashTools.Keys[1])],
            ModeIcon = icon,
        });
    }

    /// <summary>The mini game's day number in the level list (1 is the first day).</summary>
    public static int Day(IngredientCatalogue food) =>
        GameLevels.Design(food).LevelGroup.FindIndex(l => l.ModeName == BugSmashTemplate.Name) + 1;
}
