/*
 * Guards the rule that making the level list stays cheap, with a day's objects created on demand.
 * The first test counts template roots around GameLevels.Design and looks for custom days that are
 * already built. The second starts one named day from the home menu, checks that no other day was
 * built with it, then loads the play scene again and checks that the template is reused. Both rely
 * on IsCustomModeReady, because reading CustomModeProto would itself build the day.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;
using KitchenDays.Game.Tests.PlayLevels;

namespace KitchenDays.Game.Tests.Levels;

/// <summary>The level list is made at start-up for names and icons; a day's template is built when it is first played.</summary>
public class LazyDayTemplateTests
{
    [Fact]
    public void Making_the_level_list_builds_no_day_template()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var food = new IngredientCatalogue();
        // Counted after the ingredient catalogue is made, so templates belonging to the
        // ingredients are not blamed on the level list.
        var before = host.scenes.templates._roots.Count;
        var design = GameLevels.Design(food);
        var built = design.LevelGroup.Where(l => l.ModeType == ModeType.None && l.IsCustomModeReady).Select(l => l.ModeName).ToList();
        Assert.True(built.Count == 0,
            "days built with the level list (give their LevelData a CustomModeFactory instead of a built CustomModeProto): " + string.Join(", ", built));
        // Leaves room for a few shared templates; the limit catches a list that builds templates
        // day by day.
        Assert.True(host.scenes.templates._roots.Count - before < 10, "the level list built templates of its own");
        // Asking builds the template once; asking again hands out the same one.
        var day = design.LevelGroup.First(l => l.ModeType == ModeType.None);
        var template = day.CustomModeProto;
        Assert.NotNull(template);
        Assert.True(day.IsCustomModeReady);
        Assert.Same(template, day.CustomModeProto);
    }

    [Fact]
    public void Playing_a_day_builds_that_day_only_once()
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, "Garden Salad");
        var levels = SharedContent.Levels.LevelGroup;
        Assert.True(levels[index].IsCustomModeReady);
        // The predicate accepts anything, so this asserts that the filtered list is empty: no
        // custom day other than the played one is ready.
        Assert.DoesNotContain(levels.Where((l, i) => i != index && l.ModeType == ModeType.None && l.IsCustomModeReady), l => true);
        int salads = rig.host.scenes.templates._roots.Count(r => r.name == "Garden Salad");
        Assert.Equal(1, salads);

        // A second visit to the play scene must find the existing template; a rebuild would raise
        // the count by name to two.
        SceneManager.LoadScene(GamePlayScene.Name);
        Assert.True(rig.host.RunUntil(() => ModeManager.Instance != null, 600));
        Assert.Equal(1, rig.host.scenes.templates._roots.Count(r => r.name == "Garden Salad"));
    }
}
