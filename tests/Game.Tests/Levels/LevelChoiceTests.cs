/*
 * Covers which level is chosen from the saved index, mainly once that index has run past the end
 * of the list. A saved flag permits one random draw; the draw is stored and clears the flag, so
 * the home menu and the play scene agree on the level. Finishing the last level sets the flag
 * again for the next day. The final test covers the step after the choice, where a typed level is
 * looked up in the spawner's mode table.
 */
namespace KitchenDays.Game.Tests.Levels;

public class LevelChoiceTests
{
    /// <summary>
    /// With ten levels, 0 to 9 are used as they are and leave the flag alone. Index 10 or -1 draws
    /// when the flag is 1 and sets it to 0; with the flag at 0 they fall back to the nearest end, 9
    /// or 0. The -1 given as expected index in the drawing rows is never compared.
    /// </summary>
    [Theory]
    // saved index, draw flag -> fallback stored, flag after, drew at random
    [InlineData(3, 1, 3, 1, false)]
    [InlineData(9, 1, 9, 1, false)]
    [InlineData(10, 0, 9, 0, false)]
    [InlineData(10, 1, -1, 0, true)]
    [InlineData(-1, 1, -1, 0, true)]
    [InlineData(-1, 0, 0, 0, false)]
    public void The_home_menu_choice_draws_only_past_the_end_and_once(int saved, int flag, int expectedIndex, int flagAfter, bool drew)
    {
        using var rig = new LevelRig();
        var design = Enumerable.Range(0, 10).Select(i => new LevelData { ModeName = "level " + i }).ToArray();
        var manager = new GameObject("levels").AddComponent<GameLevelManager>();
        manager.GameLevelDesign.LevelGroup = design.ToList();
        Settings.SetInt("can_get_out__max_level_id", flag);

        var chosen = manager.GetCurrentLevelData(saved);

        int index = design.ToList().IndexOf(chosen);
        // A draw can land on any level, so only its range is checked; IndexOf gives -1 for a level
        // outside the list, which would fail here.
        if (drew) Assert.InRange(index, 0, 9);
        else Assert.Equal(expectedIndex, index);
        // The index is stored even when nothing was drawn, so a later reader finds the level that
        // was actually chosen.
        Assert.Equal(index, SaveManager.Instance.GetRandomLevelWhenMax());
        Assert.Equal(flagAfter, SaveManager.Instance.IsCanGetOutLevelID());
    }

    [Fact]
    public void Past_the_end_the_play_scene_plays_the_level_the_home_menu_drew()
    {
        using var rig = new LevelRig();
        var templates = new List<GameObject>();
        var design = Enumerable.Range(0, 4).Select(i =>
        {
            var mode = LevelRig.Mode("mode " + i, (root, tasks) => LevelRig.Task<ModeTask>(root, tasks, "only"));
            templates.Add(mode);
            return new LevelData { ModeType = ModeType.None, CustomModeProto = mode };
        }).ToArray();
        // Four levels have indexes 0 to 3, so 4 is the first value past the end.
        Settings.SetInt("current_level_id", 4);
        rig.Start(design);
        // The home menu's choice is made before the frames run; the spawner, asked with the same
        // index, must then return the stored draw and not make another.
        var home = rig.levels.GetCurrentLevelData(4);
        int drawn = design.ToList().IndexOf(home);
        rig.host.RunFrames(2);

        Assert.Same(design[drawn], rig.spawner.GetLevelData(4));
        Assert.Same(design[drawn], rig.levels.GetCurrentLevelData(SaveManager.Instance.GetRandomLevelWhenMax()));
        Assert.Equal(0, SaveManager.Instance.IsCanGetOutLevelID());
    }

    [Fact]
    public void Finishing_the_last_level_rests_the_index_at_the_count_and_lets_the_next_day_draw_again()
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode("mode", (root, tasks) => LevelRig.Task<ModeTask>(root, tasks, "only"), endWait: 0);
        Settings.SetInt("current_level_id", 1);
        // Starts from 0 so the 1 read at the end can only have been set by finishing the level.
        Settings.SetInt("can_get_out__max_level_id", 0);
        // The empty first level is never played; it makes the list two long, so index 1 is the
        // last level.
        rig.Start(new LevelData(), new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(2);
        rig.spawner.CurrentMode!.GetComponent<ModeManager>()!.ModeTasks[0].CompleteTask();
        rig.host.RunFrames(3);

        // The index stops at 2, the number of levels, which is the value that leads to a draw on
        // the next choice.
        Assert.Equal(2, SaveManager.Instance.GetCurrentLevelId());
        Assert.Equal(1, SaveManager.Instance.IsCanGetOutLevelID());
    }

    [Fact]
    public void The_mode_table_serves_typed_levels_and_a_missing_type_is_logged_not_thrown()
    {
        using var rig = new LevelRig();
        var pizza = LevelRig.Mode("pizza", (root, tasks) => LevelRig.Task<ModeTask>(root, tasks, "only"));
        rig.Start(new LevelData { ModeType = ModeType.Pizza });
        // A type without a template leaves no current mode. The host rethrows exceptions from
        // hooks, so reaching this line also shows that nothing was thrown.
        Assert.Null(rig.spawner.CurrentMode);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, "Pizza"));

        rig.spawner.ModeProto[ModeType.Pizza] = pizza;
        rig.spawner.CreateLevel();
        // The suffix shows that the spawner made a copy of the registered template.
        Assert.Equal("pizza(Clone)", rig.spawner.CurrentMode!.name);
    }
}
