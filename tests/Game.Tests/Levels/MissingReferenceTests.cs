/*
 * Feeds the game broken input and checks that it recovers and logs the problem. Three kinds are
 * covered: empty entries in a mode's task list, a saved unlock list that cannot be parsed, and a
 * stored face index that the character does not have. The first two run a level through LevelRig
 * and search the captured log, while the face test adds the component to a bare object and lets
 * one tick pass.
 */
namespace KitchenDays.Game.Tests.Levels;

/// <summary>Missing references and damaged saved values never leave a day stuck nor lose what was saved.</summary>
public class MissingReferenceTests
{
    /// <summary>
    /// Adds no behaviour of its own; the test completes it by hand.
    /// </summary>
    sealed class Step : ModeTask { }

    /// <summary>
    /// The list a, null, b should shrink to two tasks that still chain. A list holding only null
    /// ends up as empty as one with no entries, and both log the same message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", null, "b" }, "empty entries in the task list were skipped")]
    [InlineData(new[] { (string?)null }, "lists no task")]
    [InlineData(new string?[0], "lists no task")]
    public void A_task_list_with_holes_is_logged_and_the_rest_still_chains(string?[] entries, string logged)
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            foreach (var name in entries)
                if (name == null) tasks.Add(null!);
                else LevelRig.Task<Step>(root, tasks, name);
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, logged));

        // Read from the spawned level after its start-up, when the holes should be gone; a null
        // left behind would throw in the loop below.
        var live = rig.spawner.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks;
        bool finished = false;
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(_ => finished = true);
        // The frames between completions give the next task time to start.
        foreach (var task in live) { task.CompleteTask(); rig.host.RunFrames(2); }
        // Only a list with at least one real task can finish; with none, no finish event is
        // expected.
        Assert.Equal(live.Count > 0, finished);
    }

    [Fact]
    public void A_malformed_unlock_list_is_kept_under_its_backup_key()
    {
        using var rig = new LevelRig();
        // An array cut off after its first entry. It must be saved before Start, because the
        // ingredient manager reads it while the level comes up.
        Settings.SetString(IngredientManager.KeyName, "[\"cheese\", ");
        var cheese = LevelRig.Ingredient("cheese");
        var mode = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<Step>(root, tasks, "only"));
        rig.Start([new LevelData { ModeType = ModeType.None, CustomModeProto = mode }], [cheese]);
        rig.host.RunFrames(2);
        // The damaged text is kept character for character, so the player's unlocks are not lost
        // when the main key is written again.
        Assert.Equal("[\"cheese\", ", Settings.GetString(IngredientManager.BackupKeyName));
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, IngredientManager.KeyName));
    }

    /// <summary>
    /// The character has three looks, so 0 to 2 are valid; 3 is the first value beyond them and 7
    /// is well past.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(3)]
    public void A_face_choice_beyond_this_character_is_drawn_again(int stored)
    {
        using var rig = new LevelRig();
        var face = new GameObject("face");
        for (int i = 0; i < 3; i++) new GameObject("look " + i, face.transform).SetActive(false);
        // Set after the rig is made, since its constructor resets the choice to -1, and before the
        // component that reads it is added.
        CharacterFaceObjectsChanger.id = stored;
        face.AddComponent<CharacterFaceObjectsChanger>();
        rig.host.Tick();
        Assert.InRange(CharacterFaceObjectsChanger.id, 0, 2);
        // The looks all start hidden, so exactly one active child means the new choice was really
        // shown.
        Assert.Equal(1, Enumerable.Range(0, 3).Count(i => face.transform.GetChild(i).gameObject.activeSelf));
    }
}
