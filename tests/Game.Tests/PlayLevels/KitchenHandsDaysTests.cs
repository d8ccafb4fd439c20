/*
 * Plays four whole days from the home screen with PlayerBot and checks the task order, the HUD
 * bar, where the floured meat lands and the ending. Each row of Days pairs a dish with the task
 * names expected for it. DayFromHome.Start opens the day and returns its index, the bot finishes
 * the tasks in order, and a CompleteTaskEvent listener records each end. One helper that closes
 * interstitial ads is handed to the start, the bot and the waits, so an open ad does not stall the
 * day.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The hand, tap and stir days, each played by the bot from the home screen to the ending card.</summary>
public class KitchenHandsDaysTests
{
    public static TheoryData<string, string[]> Days => new()
    {
        { "Meatball Feast", ["turn the meat grinder", "squish the mince", "roll the meatballs", "coat the meatballs in flour", "ladle the tomato sauce"] },
        { "Burger Stack", ["press the patty flat", "cook the patty", "stack the burger", "buy a cola"] },
        { "Vanilla Sponge", ["break the eggs", "whisk the batter", "whip the cream", "close the oven", "swipe the cake onto the plate"] },
        { "Pizza Bianca", ["spin the dough", "stir the white sauce", "bake the pizza"] },
    };

    static void CloseInterstitials(LoopRig rig)
    {
        var sdk = rig.Mediation;
        if (sdk.OpenScreen != null && sdk.OpenFormat == MediationAdFormat.Interstitial) sdk.Close();
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_bot_plays_the_day_from_home_to_the_ending_card(string dish, string[] taskNames)
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, dish, () => CloseInterstitials(rig));
        Assert.True(index >= 5, dish + " is not among the later days");
        // Seconds become frames at 60 to the second, so 3 allows 180 frames, and an open
        // interstitial is closed before each look at the condition.
        bool Until(Func<bool> done, float seconds) => rig.host.RunUntil(() => { CloseInterstitials(rig); return done(); }, (int)(seconds * 60));
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host) { Tend = () => CloseInterstitials(rig) };
        var completions = new List<string>();
        // The event's argument is not used: the finished task is the first completed one whose
        // name is not yet listed, which needs the names within a day to differ.
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(_ => completions.Add(tasks.First(t => t.IsCompleted && !completions.Contains(t.name)).name));
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task), task.name + " could not be finished with the pointer");
            if (task is TaskModeByInput { touchInput: not TouchInput.Click })
                Assert.True(bot.HighestFill > 0.2f, task.name + ": the HUD bar did not follow (" + bot.HighestFill + ")");
            // A finished task's bar stays hidden through its end delay: nothing pushes it back on.
            var bar = MenuInGame.Instance!.ProgressBarObj!;
            bool barBack = false;
            // The flag is sticky, so a bar seen for a single frame counts, but only while no task
            // is live, since a live task may show it.
            Assert.True(Until(() => { barBack |= bar.activeSelf && PlayerBot.LiveTask() == null; return completions.Contains(task.name); }, 3), task.name + " never reported its end");
            Assert.False(barBack, task.name + ": the HUD bar came back after the task was done");
        }
        foreach (var coat in tasks.OfType<CoatFlourTask>())
            Assert.All(coat.MeatRbs, r =>
            {
                // Closeness is measured flat, with height checked apart: offsets of 0.2 and 0.2
                // give about 0.28 and pass, 0.3 and 0.2 give about 0.36 and fail.
                var d = r!.transform.position - coat.MeatJumpToPos!.position;
                Assert.True(MathF.Sqrt(d.X * d.X + d.Z * d.Z) < 0.35f && r.transform.position.Y > -0.05f, r.name + " is not on the plate: " + d);
            });
        Assert.Equal(taskNames, completions);
        Assert.True(Until(() => MenuEnding.Instance != null, 10), "no ending card");
        Assert.StartsWith("Happy", ModeManager.Instance!.GetComponentInChildren<CharacterEndingHandler>()!.LastPlayedState);
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
