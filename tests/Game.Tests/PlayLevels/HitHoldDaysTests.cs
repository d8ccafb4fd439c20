using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>
/// The days of hit and hold tasks, each played by the bot with the pointer from the home screen to the ending card
/// and home again; the day's customer is the front of the home queue, and the queue moves on at home afterwards.
/// </summary>
public class HitHoldDaysTests
{
    static void PlayFromHome(string day, Action<List<ModeTask>> check)
    {
        using var rig = new LoopRig();
        Settings.SetInt("customer_index", 1);
        int index = DayFromHome.Start(rig, day);
        var table = RestaurentHomeManager.Instance!;
        Assert.False(table.IsHomeTable);
        Assert.Equal(QueueCustomerName(1), table.CurrentCustomer!.name.Replace("(Clone)", ""));

        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        var bot = new PlayerBot(rig.host);
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            // The bar follows the hits and holds (a task that completes on its last hit, or with a gliding bar, is seen short of full).
            if (task.isBigTask) Assert.True(bot.HighestFill >= 0.6f, task.name + ": the bar only reached " + bot.HighestFill);
        }
        check(tasks);
        // The day's food is in the customer's hand and she has eaten.
        Assert.True(tasks.OfType<EatingCakeTask>().Single().IsCompleted);
        Assert.Same(table.CurrentCustomer!.HandPos, tasks.OfType<AutoJumpTask>().Single().Cake!.parent);

        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
        rig.Seconds(2.5f);
        var home = RestaurentHomeManager.Instance!;
        Assert.True(home.IsHomeTable);
        Assert.Equal(QueueCustomerName(2), home.CharController!.CurrentCustomer!.name.Replace("(Clone)", ""));
    }

    static string QueueCustomerName(int i) => SharedContent.Get("queue customers", QueueCustomers.Templates)[i].name;

    [Fact]
    public void The_bot_plays_the_farmyard_from_home_with_taps_and_the_farm_ends_milked_picked_beaten_and_broken() =>
        PlayFromHome(HitHoldLevels.FarmyardDay, tasks =>
        {
            Assert.Equal(0, tasks.OfType<MilkingTask>().Single().health);
            var fruit = tasks.OfType<TakeFruitTask>().Single();
            Assert.Equal(3, fruit.fruitTransforms.Count);
            var basket = fruit.targetPointWhenFinish!.position;
            Assert.All(fruit.fruitTransforms, a => Assert.True(Vector3.Distance(a.position, basket) < 0.15f, "an apple missed the basket: " + a.position));
            var dough = tasks.OfType<BeatPizzaTask>().Single();
            Assert.Equal(dough.TotalProgress, dough.progressCounter);
            var machine = tasks.OfType<BreakColaMachineTask>().Single();
            Assert.True(machine.ExplosionVfx!.activeSelf);
            Assert.Equal(5, EngineObject.FindObjectsOfType<ColaBottleBehavior>().Count(c => c.gameObject.activeInHierarchy));
        });

    [Fact]
    public void The_bot_plays_the_torched_tart_from_home_holding_and_the_apple_is_sliced_and_the_tart_risen() =>
        PlayFromHome(HitHoldLevels.TartDay, tasks =>
        {
            var chop = tasks.OfType<ChopObjectTask>().Single();
            // Every slice has jumped aside and the whole apple is gone.
            var apple = chop.transform.root.GetComponentsInChildren<SliceObjectsManager>(true).Single();
            Assert.False(apple.originalObject!.activeSelf);
            Assert.All(apple.slicePieces, p => Assert.Equal(-1, p!.index));
            var torch = tasks.OfType<BakeCakeByFlameThrowerTask>().Single();
            Assert.InRange(torch.FalmethrowerTransform!.position.Y, torch.BottomLimit!.position.Y - 0.001f, torch.TopLimit!.position.Y + 0.001f);
            Assert.True(torch.CakeAnim!.GetCurrentAnimatorStateInfo(2).normalizedTime >= 0.99f);
        });

    [Fact]
    public void The_bot_plays_the_snow_cone_stand_from_home_holding_and_every_machine_delivers() =>
        PlayFromHome(HitHoldLevels.SnowConeDay, tasks =>
        {
            var crusher = tasks.OfType<CrashRockTask>().Single();
            Assert.Equal(crusher.totalProcess, crusher.currentProcess);
            Assert.All(tasks.OfType<MultiChopFruitTask>().Single().transform.root.GetComponentsInChildren<SliceObjectsManager>(true),
                berry => Assert.False(berry.originalObject!.activeSelf, berry.name + " was never cut"));
            Assert.True(tasks.OfType<FillSyringeTask>().Single().frame <= 0);
            Assert.True(tasks.OfType<PushSyringeTask>().Single().frame >= 1);
            Assert.Equal(3, tasks.OfType<CreateMilkTask>().Single().currentProcess);
        });
}
