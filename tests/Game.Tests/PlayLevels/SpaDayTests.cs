/*
 * Starts the spa day from the home screen, lets a PlayerBot finish the three tasks in list order,
 * checks the state the scene ends in, then leaves through the ending card back to Home. The steps
 * share one rig and build on each other, so the waits between tasks decide when the bot may go on.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The spa day, played by the bot with the pointer from the home screen to the ending card and home again.</summary>
public class SpaDayTests
{
    [Fact]
    public void The_bot_makes_and_peels_the_mask_from_home_to_the_ending_and_back()
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, FaceMaskLevels.SpaDay);
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(["choose the mask base", "make the face mask", "peel off the face mask"], tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host);
        var bar = MenuInGame.Instance!.ProgressBarObj!;
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            bool barBack = false;
            // The condition samples the bar each time it is evaluated, and the |= keeps a brief
            // reappearance on record even if the bar hides again. Because && binds before ||, the
            // wait ends when this task is closed and another is live, or when the ending card
            // exists, which covers the last task.
            Assert.True(rig.host.RunUntil(() => { barBack |= bar.activeSelf && PlayerBot.LiveTask() == null; return !task.canComplete && PlayerBot.LiveTask() != null || MenuEnding.Instance != null; }, 600));
            Assert.False(barBack, task.name + ": the HUD bar came back after the task was done");
        }
        var peel = (TaskTakeOfMask)tasks[2];
        var chosen = ((TaskSelectObjectToSpawn)tasks[0]).IngredientData!.Ingredients.Select(i => i!.color).ToList();
        // Ties the last task to the first: the peeled mask must wear one of the ingredient
        // colours.
        Assert.Contains(peel.takeOfMask!.GetComponentInChildren<MeshRenderer>(true)!.material!.color, chosen);
        Assert.True(peel.takeOfMask!.transform.position.Y > 500, "the peeled mask is still in sight");
        var glue = ModeManager.Instance!.GetComponentInChildren<AttachToObjectVertex>()!;
        Assert.True(glue.IsEnable, "the cucumber slices never started following the face");

        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
