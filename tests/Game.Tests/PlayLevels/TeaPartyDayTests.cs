using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The tea-party day, played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class TeaPartyDayTests
{
    [Fact]
    public void The_bot_plays_the_tea_party_from_home_to_the_ending_and_back_with_the_food_where_the_script_put_it()
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, TeaPartyLevels.TeaPartyDay);
        var driver = ModeManager.Instance!;
        var tasks = driver.ModeTasks.ToList();
        // Only the two steps the player plays count as the day's big tasks.
        Assert.Equal(2, driver.GetTotalTask());

        var bot = new PlayerBot(rig.host);
        foreach (var task in tasks)
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
        Assert.All(tasks, t => Assert.True(t.IsCompleted, t.name));

        var mode = driver.transform;
        var serve = tasks.OfType<AutoJumpTask>().Single();
        Assert.Equal(mode.Find("serving spot/dish"), serve.Cake!.parent);
        Assert.False(mode.Find("stations/cupcake station/berry bowl")!.gameObject.activeSelf);
        var glass = mode.Find("stations/glass station/glass")!;
        Assert.Equal(glass, mode.Find("stations/glass station/glass/straw")?.parent);
        var ice = tasks.OfType<ObjectAutoJumpToTarget>().Single().stoneRbs;

        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        // Settled by now: every cube inside the glass, none bounced out onto the counter or still above the rim.
        Assert.All(ice, cube =>
        {
            var off = cube!.position - glass.position;
            Assert.True(MathF.Sqrt(off.X * off.X + off.Z * off.Z) < 0.17f && off.Y > 0.2f && off.Y < 0.5f, "an ice cube missed the glass: " + off);
        });
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
