/*
 * Checks the shipped level design and play scene as built data, without playing a level. The first
 * test gathers the ingredient-choosing tasks from the levels' custom modes and checks their
 * ingredients, spawn points and camera objects. The second loads the play scene and looks for the
 * dialog templates the loop needs.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Loop;

public class ChoosingDaysContentTests
{
    [Fact]
    public void The_choosing_days_offer_known_ingredients_some_locked_and_use_both_panels()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var food = new IngredientCatalogue();
        var design = GameLevels.Design(food);
        Assert.True(design.LevelGroup.Count >= 5);
        var choices = design.LevelGroup
            .Where(l => l.CustomModeProto != null)
            .SelectMany(l => l.CustomModeProto!.GetComponent<ModeManager>()!.ModeTasks.OfType<TaskSelectObjectToSpawn>())
            .ToList();
        // Four or more and three or fewer cannot be the same task, so these two checks also prove
        // that the loop below has at least two tasks to inspect.
        Assert.Contains(choices, c => c.IngredientData!.Ingredients.Count >= 4); // the wide panel
        Assert.Contains(choices, c => c.IngredientData!.Ingredients.Count <= 3); // the three-cell panel
        var unlockedByLevels = design.LevelGroup.SelectMany(l => l.NeedToUnlockIngredients).Select(i => i.name).ToHashSet();
        foreach (var choice in choices)
        {
            // Compares by reference: an ingredient must be the catalogue's own object, and an
            // equal copy under the same name would fail.
            Assert.All(choice.IngredientData!.Ingredients, i => Assert.Same(food.Get(i.name), i));
            Assert.True(choice.spawnPoints.Count > 0 && choice.spawnParent != null, choice.name);
            Assert.Contains(choice.NeedActiveObjectsWhenStartTask, o => o != null && o.GetComponent<MovingCamera>() != null);
        }
        // At least one cell stays locked until a rewarded ad opens it.
        Assert.Contains(choices.SelectMany(c => c.IngredientData!.Ingredients), i => !unlockedByLevels.Contains(i.name));
    }

    [Fact]
    public void The_play_scene_holds_every_dialog_of_the_loop()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
        SceneManager.LoadScene(GamePlayScene.Name);
        var protos = MenuManager.Instance!.dialogProtos.Select(d => d.GetType()).ToList();
        // The first argument is the superset, so the scene may hold further dialogs but must hold
        // these five.
        Assert.Subset(protos.ToHashSet(), new[] { typeof(MenuInGame), typeof(MenuEnding), typeof(MenuPause), typeof(PopupNetworkRequire), typeof(NewIngredientCongratMenu) }.ToHashSet());
        // Reads the template held by the menu manager, not an opened dialog, so the panels and
        // button must already be wired when the scene is built.
        var hud = (MenuInGame)MenuManager.Instance.dialogProtos.First(d => d is MenuInGame);
        Assert.NotNull(hud.UIPanelIngredient);
        Assert.NotNull(hud.UIPanelThreeIngredient);
        Assert.NotNull(hud.CompleteButton);
    }
}
