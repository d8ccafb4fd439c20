/*
 * Runs the play scene directly, without the home screen, and checks a day's course, its saved
 * progress, reloading and the choice of level. The nested Scene prepares the saved settings, loads
 * the scene and owns the host, so each test gets its own and disposes it at the end. Tests reach
 * the day's tasks through LevelSpawner's current mode and its ModeManager, and PlayerBot finishes
 * them in order. The order of setup matters throughout: settings and launch options must be in
 * place before the scene loads, because the level is chosen from them.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The real play scene, played by the bot from the spawn of a day to its ending card.</summary>
public class PlayLevelTests
{
    sealed class Scene : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor body, so the host already exists when
        /// the settings are written and the scene is loaded.
        /// </summary>
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));

        public Scene(int levelIndex, int day, Action? before = null)
        {
            // The event listeners and the face id are reached through static members, so they are
            // reset here to keep an earlier test from affecting this one.
            EventManager.Instance.RemoveAllListeners();
            CharacterFaceObjectsChanger.id = -1;
            Settings.SetInt(SaveManager.CurrentLevelIdKey, levelIndex);
            Settings.SetInt(SaveManager.CurrentLevelTextIdKey, day);
            Settings.SetInt(SaveManager.CanGetOutLevelIdKey, 0);
            Settings.SetInt(RestaurentHomeDataController.CanReceiveNewCustomerKey, 0);
            // Runs after the defaults and before the scene loads, so a test can add or override a
            // setting in time for the level choice.
            before?.Invoke();
            SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
            SceneManager.LoadScene(GamePlayScene.Name);
            // Tests read LevelSpawner.Instance and its current mode as soon as the constructor
            // returns, so the scene gets two frames to come up first.
            host.RunFrames(2);
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// The number is the level index put into the settings, and the names are the tasks expected in
    /// playing order.
    /// </summary>
    public static TheoryData<int, string[]> Days => new()
    {
        { 0, ["tap to crack the egg", "swipe the tomato onto the board", "hold to fry the pancake", "stir the batter in circles", "mash the potatoes up and down"] },
        { 1, ["knead the pizza dough", "roll the dough flat", "carve the pumpkin face", "slice the steak"] },
        { 2, ["slice the steak", "carve the pumpkin face", "tap to crack the egg", "stir the batter in circles", "hold to fry the steak"] },
        { 4, ["meet the strawberry", "choose a topping", "stir the cream in circles", "hold to chill the cream", "swipe the cake onto the plate"] },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_bot_plays_a_day_from_spawn_to_the_ending_card(int levelIndex, string[] taskNames)
    {
        // The day number is kept apart from the level index, so mixing them up shows: index 0 is
        // played as day 4, the card must read "Day 4", and the saved values end at 1 and 5.
        using var scene = new Scene(levelIndex, levelIndex + 4);
        var host = scene.host;
        var mode = LevelSpawner.Instance!.CurrentMode!;
        var driver = mode.GetComponent<ModeManager>()!;
        var tasks = driver.ModeTasks;
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var completed = new List<bool>();
        // Records the last-task flag of each completion, so the list gives both the number of
        // tasks ended and which of them claimed to be last.
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(e => completed.Add(e.IsLastTask));
        float finishedAt = -1;
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(_ => finishedAt = Time.time);
        var circles = EngineObject.FindObjectOfType<UITaskCircleGroup>()!;
        var bot = new PlayerBot(host);

        for (int i = 0; i < tasks.Count; i++)
        {
            // Later tasks wait for the one before them.
            Assert.All(tasks.Skip(i + 1), t => Assert.False(t.HasStarted, t.name + " started early"));
            Assert.True(bot.Play(tasks[i]), tasks[i].name + " could not be finished");
            // Click tasks are left out of the bar check; the other input tasks must have pushed
            // the bar above a fifth at some point.
            if (tasks[i] is TaskModeByInput { touchInput: not TouchInput.Click })
                Assert.True(bot.HighestFill > 0.2f, tasks[i].name + ": the HUD bar did not follow (" + bot.HighestFill + ")");
            // The result is not looked at, because the count check below fails with the numbers if
            // the event did not come within 120 frames.
            host.RunUntil(() => completed.Count == i + 1, 120);
            Assert.Equal(i + 1, completed.Count);
            // The circle row lights every done task and grows the next one in.
            Assert.All(circles._uiTaskCircles.Take(Math.Min(i + 2, tasks.Count)), c => Assert.True(c.IconCircle!.activeSelf));
        }
        // Carried food stays where its task put it, with nothing of the station pulling it back.
        foreach (var carry in tasks.OfType<TaskMoveObjectToTargetByTouch>())
            Assert.True(Vector3.Distance(carry.MoveableObject!.transform.position, carry.targetTransform!.position) < 0.01f, carry.name + ": the food is not on its target");
        Assert.Equal(tasks.Count, circles._uiTaskCircles.Count);
        // With five tasks the flags must read false four times and then true, so exactly the final
        // task reports itself as last.
        Assert.Equal(Enumerable.Range(0, tasks.Count).Select(i => i == tasks.Count - 1), completed);
        Assert.True(finishedAt >= 0);

        Assert.Equal(levelIndex + 1, SaveManager.Instance.GetCurrentLevelId());
        Assert.Equal(levelIndex + 5, SaveManager.Instance.GetCurrentLevelTextId());
        // Scene set this and the next setting to 0, so a 1 here can only have been written while
        // the day was played.
        Assert.Equal(1, Settings.GetInt(RestaurentHomeDataController.CanReceiveNewCustomerKey));
        Assert.Equal(1, Settings.GetInt(SaveManager.CanGetOutLevelIdKey));

        var customer = mode.GetComponentInChildren<CharacterEndingHandler>()!;
        Assert.StartsWith("Happy", customer.LastPlayedState);
        Assert.True(host.RunUntil(() => MenuEnding.Instance != null, 600));
        // RunUntil stops once the card exists, so the game time now is when it appeared: 3.5
        // seconds after the finish event, with up to two frames, about 0.033 seconds, of slack.
        Assert.InRange(Time.time - finishedAt, 3.5f - 0.001f, 3.5f + 2f / 60);
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame, MenuEnding.Instance!.Reward);
        // The camera went to the customer as soon as the dish was done, so the reaction was in view before the card.
        Assert.True(Vector3.Distance(Camera.main!.transform.position, driver.EndGameCamPoint!.transform.position) < 0.01f);
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame.ToString(System.Globalization.CultureInfo.InvariantCulture), MenuEnding.Instance.LabelMoney!.text);
        Assert.Equal("Day " + (levelIndex + 4), MenuEnding.Instance.LabelLevel!.text);
    }

    [Fact]
    public void A_hint_never_pops_up_under_a_gesture_already_under_way()
    {
        using var scene = new Scene(0, 1);
        var host = scene.host;
        var tasks = LevelSpawner.Instance!.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks;
        var bot = new PlayerBot(host);
        // Tasks run in order, so the first two must be finished before the frying task at index 2
        // can start.
        Assert.True(bot.Play(tasks[0]) && bot.Play(tasks[1]));
        var fry = (TaskModeByInput)tasks[2];
        var hint = fry.NeedActiveObjectsWhenStartTask.First(o => o!.name.Contains("tutorial"))!;
        // Pressing begins only once the task accepts completion, so the whole hold counts towards
        // its process.
        Assert.True(host.RunUntil(() => fry.canComplete, 300));
        // Pressing at once: the hint's delay runs out while the pan is already on the heat.
        host.pointer!.Hold(new Vector2(540, 960), 50);
        host.RunFrames(45);
        // Shows that the hint's delay really has run out; without this, an inactive hint could
        // just mean it was too early. The check that the task is not completed likewise shows the
        // gesture was still going on.
        Assert.True(fry.process > fry.DelayTutorial);
        Assert.False(hint.activeSelf);
        Assert.False(fry.IsCompleted);
    }

    [Fact]
    public void Playing_on_reloads_the_scene_with_one_of_each_service_and_the_next_day()
    {
        using var scene = new Scene(0, 1);
        var host = scene.host;
        var bot = new PlayerBot(host);
        foreach (var task in LevelSpawner.Instance!.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks) Assert.True(bot.Play(task), task.name);
        // The ending card marks the day as over, with progress saved, before the scene is loaded a
        // second time.
        Assert.True(host.RunUntil(() => MenuEnding.Instance != null, 600));

        SceneManager.LoadScene(GamePlayScene.Name);
        host.RunFrames(3);
        // A service that survives the reload next to a newly built one would give two here; one
        // that was lost would give none.
        Assert.Single(EngineObject.FindObjectsOfType<GameLevelManager>());
        Assert.Single(EngineObject.FindObjectsOfType<IngredientManager>());
        Assert.Single(EngineObject.FindObjectsOfType<SoundManager>());
        Assert.Single(EngineObject.FindObjectsOfType<SoundManagerExtends>());
        Assert.Single(EngineObject.FindObjectsOfType<VibrationManager>());
        var tasks = LevelSpawner.Instance!.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks;
        // Finishing index 0 moved the saved level on to index 1, whose first task is this one in
        // Days.
        Assert.Equal("knead the pizza dough", tasks[0].name);
        // The new copy's camera points drive the new scene's camera.
        var cam = Camera.main!;
        var first = tasks[0].NeedActiveObjectsWhenStartTask.First(o => o!.GetComponent<MovingCamera>() != null)!;
        // The camera is given time to travel, first until the task can be completed and then 1.2
        // seconds more, before its position is compared.
        Assert.True(host.RunUntil(() => tasks[0].canComplete, 300));
        host.RunSeconds(1.2f);
        Assert.True(Vector3.Distance(cam.transform.position, first.transform.position) < 0.01f);
        Assert.True(bot.Play(tasks[0]));
    }

    [Fact]
    public void A_day_past_the_last_level_plays_the_saved_fallback_level()
    {
        int days;
        // A host of its own lives just long enough to count the designed levels, and is disposed
        // before Scene creates the one that plays.
        using (new GameHost(HostOptions.ForTests())) days = GameLevels.Design(new IngredientCatalogue()).LevelGroup.Count;
        using var scene = new Scene(days, days + 1, () => Settings.SetInt(SaveManager.RandomLevelWhenMaxKey, 1)); // the first index past the end
        // The saved fallback is 1, so the tasks must be those of level index 1, although the
        // current index lies past the end.
        Assert.Equal(["knead the pizza dough", "roll the dough flat", "carve the pumpkin face", "slice the steak"],
            LevelSpawner.Instance!.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks.Select(t => t.name));
    }

    /// <summary>
    /// Launch days count from 1 and level indexes from 0: day 2 gives index 1 and text 2, day 1
    /// gives index 0 and text 1, and day 0 ends up the same as day 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 1)]
    public void The_day_asked_for_at_launch_is_stored_before_the_spawner_reads_it(int day, int index, int text)
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        EventManager.Instance.RemoveAllListeners();
        LaunchOptions.level = day;
        // The launch level is static and would carry over into later tests, so it is reset in the
        // finally block even when a check fails.
        try
        {
            SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
            SceneManager.LoadScene(GamePlayScene.Name);
            host.RunFrames(2);
            Assert.Equal(index, SaveManager.Instance.GetCurrentLevelId());
            Assert.Equal(text, SaveManager.Instance.GetCurrentLevelTextId());
            // Same compares references, so the spawner must hold the very entry of the design at
            // that index, not just one with equal values.
            Assert.Same(GameLevelManager.Instance!.GameLevelDesign.LevelGroup[index], LevelSpawner.Instance!.CurrentLevelData);
            // Taken once: playing on reloads the scene without going back to the launch day.
            Assert.Null(LaunchOptions.level);
        }
        finally { LaunchOptions.Reset(); }
    }
}
