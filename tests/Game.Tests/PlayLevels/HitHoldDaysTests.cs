using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The days of hit and hold tasks, each played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class HitHoldDaysTests
{
    [Fact]
    public void The_bot_plays_the_farmyard_from_home_with_taps_and_the_farm_ends_milked_picked_beaten_and_broken()
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, HitHoldLevels.FarmyardDay);
        var driver = ModeManager.Instance!;
        var tasks = driver.ModeTasks.ToList();
        var bot = new PlayerBot(rig.host);
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            // The bar follows the hits (a task that completes on its last hit is seen one short of full).
            Assert.True(bot.HighestFill >= 0.75f, task.name + ": the bar only reached " + bot.HighestFill);
        }

        var milk = tasks.OfType<MilkingTask>().Single();
        Assert.Equal(0, milk.health);
        var fruit = tasks.OfType<TakeFruitTask>().Single();
        Assert.Equal(3, fruit.fruitTransforms.Count);
        var basket = fruit.targetPointWhenFinish!.position;
        Assert.All(fruit.fruitTransforms, a => Assert.True(Vector3.Distance(a.position, basket) < 0.15f, "an apple missed the basket: " + a.position));
        var dough = tasks.OfType<BeatPizzaTask>().Single();
        Assert.Equal(dough.TotalProgress, dough.progressCounter);
        var machine = tasks.OfType<BreakColaMachineTask>().Single();
        Assert.True(machine.ExplosionVfx!.activeSelf);
        Assert.Equal(5, EngineObject.FindObjectsOfType<ColaBottleBehavior>().Count(c => c.gameObject.activeInHierarchy));

        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
