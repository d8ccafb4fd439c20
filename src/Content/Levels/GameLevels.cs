/*
 * Supplies the level list and the templates its days refer to. Design writes the first three days
 * itself, then passes the same LevelDesign to each AddTo, which appends its own. Starter and Pizza
 * days match entries in ModeTable, while the third day has type None and carries its own factory.
 */
namespace KitchenDays.Content;

/// <summary>The days in play order and the mode table the spawner plays them from.</summary>
public static class GameLevels
{
    /// <summary>The shared templates by mode type.</summary>
    public static ModeProtoData ModeTable()
    {
        var table = new ModeProtoData();
        table[ModeType.Starter] = ModeTemplates.Starter();
        table[ModeType.Pizza] = ModeTemplates.Pizza();
        return table;
    }

    /// <summary>
    /// Returns a new design on each call. BugSmashLevels.Day calls this to find its day number, so
    /// no AddTo may call that method while the list is being built.
    /// </summary>
    public static LevelDesign Design(IngredientCatalogue food)
    {
        var design = new LevelDesign();
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.Starter,
            ModeName = "Breakfast",
            NeedToUnlockIngredients = [food.Get("water"), food.Get("egg"), food.Get("tomato")],
            ModeIcon = food.Get("egg").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.Pizza,
            ModeName = "Pizza Night",
            NeedToUnlockIngredients = [food.Get("cheese"), food.Get("mushroom"), food.Get("sausage")],
            ModeIcon = food.Get("cheese").IconSprite,
        });
        design.LevelGroup.Add(new LevelData
        {
            ModeType = ModeType.None,
            CustomModeFactory = ModeTemplates.Mix,
            ModeName = "Mixed Grill",
            NeedToUnlockIngredients = [food.Get("chili"), food.Get("ice cube"), food.Get("squid ink")],
            ModeIcon = food.Get("chili").IconSprite,
        });
        // Call order is play order: a day inserted before the bug smash raises the number
        // BugSmashLevels.Day returns.
        LoopLevels.AddTo(design, food);
        KitchenHandsLevels.AddTo(design, food);
        PourLevels.AddTo(design, food);
        CrashLevels.AddTo(design, food);
        BugSmashLevels.AddTo(design, food);
        TeaPartyLevels.AddTo(design, food);
        ChickenLevels.AddTo(design, food);
        FaceMaskLevels.AddTo(design, food);
        HitHoldLevels.AddTo(design, food);
        BreakLevels.AddTo(design, food);
        ScriptedPourLevels.AddTo(design, food);
        ToolGaugeLevels.AddTo(design, food);
        PickChooseLevels.AddTo(design, food);
        // Runs after all the AddTo calls so their levels get their own icon as a suggestion too;
        // levels without an icon are skipped.
        foreach (var level in design.LevelGroup)
            if (level.ModeIcon != null) level.IconSuggestions.Add(level.ModeIcon);
        return design;
    }
}
