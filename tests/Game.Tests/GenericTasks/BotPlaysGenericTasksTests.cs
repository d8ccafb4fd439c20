/*
 * Builds one level from seven generic tasks, from a multiple choice to a congratulation, and has
 * the player bot finish them one after another. The tasks are played in the order the mode manager
 * lists them, and one that cannot be finished fails the test by name. After the last one the
 * finish event must have arrived, and the choice task must have spawned its two copies.
 */
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class BotPlaysGenericTasksTests
{
    /// <summary>A pick that a cooking task would follow with its own step; here the pick is the goal.</summary>
    sealed class PickToFinish : Target3DObjectTask
    {
        /// <summary>
        /// Being selected is enough to finish this task, so the level can move on without a cooking
        /// step after the pick.
        /// </summary>
        public override void OnSelect() => CompleteTask();
    }

    /// <summary>
    /// Three entries open the small choice panel and five the large one, so the bot has to find its
    /// cells in both.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_bot_plays_a_level_of_generic_tasks_to_its_end(int ingredientCount)
    {
        using var rig = new PanelRig();
        var catalogue = Enumerable.Range(0, ingredientCount).Select(i => PanelRig.Ingredient("i" + i)).ToArray();
        var level = PanelRig.Level((root, tasks) =>
        {
            Levels.LevelRig.Task<TaskSelectObjectToSpawn>(root, tasks, "choose", t =>
            {
                t.IngredientData = new IngredientData { Ingredients = catalogue.ToList() };
                t.spawnPoints = [TaskScenes.Child(root, "bowl", new Vector3(0, -1, 0)).transform];
                t.canChoiceMultiObjects = true;
                // The level asks for two choices in place of the default three, which is why two
                // spawned copies are expected at the end.
                t.numberOfMultiplierChoice = 2;
            });
            Levels.LevelRig.Task<PickToFinish>(root, tasks, "pick", t =>
            {
                var box = TaskScenes.Child(root, "lid", new Vector3(1, 1, 0));
                box.tag = Target3DObjectTask.TargetTag;
                box.AddComponent<BoxCollider>();
            });
            Levels.LevelRig.Task<TaskMoveObjectToTargetByTouch>(root, tasks, "carry", t =>
            {
                var food = TaskScenes.Child(root, "food", Vector3.Zero);
                food.AddComponent<BoxCollider>();
                t.MoveableObject = food.AddComponent<Rigidbody>();
                t.targetTransform = TaskScenes.Child(root, "plate", new Vector3(2, 0, 0)).transform;
                t.touchInput = TouchInput.SwipeUp;
            });
            Levels.LevelRig.Task<MakeEntityToKinematicTask>(root, tasks, "freeze");
            Levels.LevelRig.Task<MakeChildTask>(root, tasks, "tidy");
            Levels.LevelRig.Task<TimeTask>(root, tasks, "wait", t => t.TimeCompleteTask = 1);
            // Shows the first catalogue entry, so the dialog has a real ingredient to present and
            // the bot has to close it.
            Levels.LevelRig.Task<CongratNewIngredientTask>(root, tasks, "congrats", t => t.CongratIngredient = catalogue[0].Proto);
        });
        rig.Start(level, catalogue);
        bool finished = false;
        // Subscribed before the first frame and before the bot plays, as an event raised earlier
        // would be missed.
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(_ => finished = true);
        rig.host.RunFrames(1);
        var bot = new PlayerBot(rig.host);

        foreach (var task in rig.spawner.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks)
            Assert.True(bot.Play(task, 15), task.name + " could not be finished");
        // Gives the level two frames to notice the last completion and raise its finish event
        // before the check.
        rig.host.RunFrames(2);
        Assert.True(finished);
        Assert.Equal(2, rig.spawner.CurrentMode!.GetComponentInChildren<TaskSelectObjectToSpawn>()!.Spawned.Count);
    }
}
