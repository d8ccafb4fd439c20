/*
 * Checks the drumstick day's template without playing it. Plays turns a task into the animator
 * states it relies on, and the test looks those up on the animator's layers, then checks the
 * fields particular to the task types. Both parts read the same ModeTasks list, whose types and
 * order are pinned first, so the later lookups by type find what they expect.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The drag-to-follow tasks of the drumstick day: every state a task plays is on its layer and nothing is left unset.</summary>
public class ChickenContentTests
{
    /// <summary>
    /// Maps a task to rows of animator, layer index and state name. Types without a case, here
    /// ShakeAirFryerTask, give an empty list and so get no state check; a task that starts playing
    /// a new state needs a row here.
    /// </summary>
    static IEnumerable<(Animator? animator, int layer, string state)> Plays(ModeTask task) => task switch
    {
        CoatingChickenTask c => [(c.CoatingAnimParent, 0, CoatingChickenTask.EnterState), (c.CoatingAnimParent, 0, CoatingChickenTask.ToEggWashState),
            (c.CoatingAnimParent, 0, CoatingChickenTask.ToCrumbState), (c.CoatingAnimParent, 0, CoatingChickenTask.ExitState),
            (c.CoatingAnimParent, 1, CoatingChickenTask.RollRightState), (c.CoatingAnimParent, 1, CoatingChickenTask.RollLeftState),
            (c.CoatingAnimParent, 2, CoatingChickenTask.SwishState)],
        FlouringTask f => [(f.FlouringAnim, 0, FlouringTask.FillState), (f.FlourSieveAnim, 0, FlouringTask.SieveState)],
        BurnMeatTask b => [(b.MeatAnim, 0, "Brown 0")],
        _ => [],
    };

    [Fact]
    public void The_drumstick_day_plays_every_drag_task_with_its_states_looks_sounds_and_hints_in_place()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var day = GameLevels.Design(new IngredientCatalogue()).LevelGroup.Single(l => l.ModeName == ChickenLevels.GoldenDrumsticks);
        var tasks = day.CustomModeProto!.GetComponent<ModeManager>()!.ModeTasks;
        // Compares exact runtime types in order, so swapping two tasks or using a subclass fails.
        Assert.Equal([typeof(FlouringTask), typeof(CoatingChickenTask), typeof(BurnMeatTask), typeof(ShakeAirFryerTask)], tasks.Select(t => t!.GetType()));
        foreach (var task in tasks)
        {
            foreach (var (animator, layer, state) in Plays(task!))
            {
                Assert.True(animator != null, task!.name + ": animator for " + state);
                var layers = animator!.runtimeAnimatorController!.layers;
                // Checked before indexing, so a missing layer fails with the task's name instead
                // of an index exception. The swish state on layer 2 needs at least three layers.
                Assert.True(layer < layers.Count, task!.name + ": layer " + layer);
                Assert.Contains(layers[layer].states, s => s.name == state);
            }
            // At least one object switched on at the task's start must carry a moving camera; null
            // entries in the list are skipped.
            Assert.Contains(task!.NeedActiveObjectsWhenStartTask, o => o != null && o.GetComponent<MovingCamera>() != null);
        }
        var coat = tasks.OfType<CoatingChickenTask>().Single();
        Assert.True(coat.ChickenCompletes.Count > 0 && coat.ChickenCompletes.All(c => c != null));
        Assert.All(new[] { coat.ChickenNormal, coat.ChickenFlour, coat.ChickenEgg, coat.ChickenCrumb, coat.FlourTutorial, coat.EggTutorial }, Assert.NotNull);
        Assert.NotNull(coat.RollSound);
        Assert.NotNull(coat.SwishSound);
        // Three seconds or less would leave the pan no browning steps.
        var sear = tasks.OfType<BurnMeatTask>().Single();
        Assert.True(sear.TimeComplete > 3);
        Assert.True(sear.Meat != null && sear.Pan != null && sear.FlameVfxs.Count > 0);
        var shake = tasks.OfType<ShakeAirFryerTask>().Single();
        Assert.True(shake.RotateObject != null && shake.ShakeLoopSound != null);
        var sift = tasks.OfType<FlouringTask>().Single();
        Assert.True(sift.MoveInOneDimension != null && sift.FlouringVfx != null);
        // The coating task is left out because its hints are separate fields, FlourTutorial and
        // EggTutorial, checked above. The others must list an object with "tutorial" in its name.
        Assert.All(tasks.Where(t => t is not CoatingChickenTask), t => Assert.Contains(t!.NeedActiveObjectsWhenStartTask, o => o != null && o.name.Contains("tutorial")));
    }
}
