/*
 * Loads the developers' test scene and checks its controls by their effects: keys, taps, drags and
 * typed text go in through the rig, and events, component fields, saved settings and the captured
 * log are read back. xUnit builds a new instance for each test case, so the constructor gives each
 * case its own rig and freshly loaded scene, and Dispose ends it.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.DevTools;

/// <summary>The developers' test scene: its buttons, keys and the sand maker's fields, in the real scene.</summary>
public sealed class DevTestsSceneTests : IDisposable
{
    readonly LoopRig rig = new();

    public DevTestsSceneTests()
    {
        SceneManager.LoadScene(DevTestsScene.Name);
        rig.Frames(5);
        // The game services switch the engine's log off, as in shipped play; these checks read it.
        Log.enabled = true;
    }

    public void Dispose() => rig.Dispose();

    static T Find<T>() where T : Behaviour => EngineObject.FindObjectOfType<T>()!;

    [Fact]
    public void F1_ends_the_level_and_shows_the_ending_with_300()
    {
        int finished = 0;
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(_ => finished++);
        rig.host.pointer!.PressKey(KeyCode.F1);
        rig.Frames(10);
        // Counts the events over all ten frames, so a key press that ended the level more than
        // once would fail here.
        Assert.Equal(1, finished);
        Assert.NotNull(MenuEnding.Instance);
        Assert.Equal(TestMirel.EndReward, MenuEnding.Instance!.Reward);
    }

    [Fact]
    public void Removing_while_walking_the_list_removes_one_object_and_logs_one_error()
    {
        var remover = Find<TestRemoveInFor>();
        int before = remover.Lists.Count;
        var button = EngineObject.FindObjectsOfType<Button>().First(b => b.name == "remove in loop");
        rig.Tap(button);
        // Removing from a list while enumerating it makes the enumerator's next step throw, so the
        // loop stops after one removal and the exception ends up in the log instead of reaching
        // the test.
        Assert.Equal(before - 1, remover.Lists.Count);
        Assert.Single(rig.host.capturedLog!.Of(LogLevel.Exception), e => e.message.Contains("InvalidOperationException"));
    }

    /// <summary>
    /// "0.5" is not a whole number, so the count stays 3 while the size still becomes 2. "abc" in
    /// both fields leaves 3 and 1, and 999999999 is cut to the two maximums.
    /// </summary>
    [Theory]
    [InlineData("4", "2", 4, 2f)]
    [InlineData("0.5", "2", 3, 2f)]
    [InlineData("abc", "abc", 3, 1f)]
    [InlineData("999999999", "999999999", AutoCreateSand.MaxPieces, AutoCreateSand.MaxSize)]
    public void The_sand_maker_takes_whole_numbers_keeps_the_old_value_on_bad_text_and_bounds_the_rest(string amount, string size, int pieces, float scale)
    {
        var maker = Find<AutoCreateSand>();
        // Gives the bad-text row a known size to keep. The count is not set here, so the 3 in the
        // rows is the maker's own starting value.
        maker.miniPieceSize = 1;
        maker.amount!.text = amount;
        maker.amount.EndEdit();
        maker.size!.text = size;
        maker.size.EndEdit();
        Assert.Equal(pieces, maker.numberOfMiniPiece);
        Assert.Equal(scale, maker.miniPieceSize);
        rig.Tap(maker.spawnButton!);
        // Only active pieces count as spawned, because the pool also holds idle ones: with 4
        // pieces asked for, the last check still expects 6 in the pool.
        var made = maker.GetComponentsInChildren<Rigidbody>().Where(r => r.gameObject.activeInHierarchy).ToList();
        Assert.Equal(pieces, made.Count);
        Assert.All(made, r => Assert.Equal(new Vector3(scale), r.transform.localScale));
        Assert.Equal(pieces.ToString(), maker.amoutText!.text);
        Assert.Equal(Math.Max(6, pieces), ObjectPooler.Instance!.CountOf(AutoCreateSand.PoolKey));
    }

    [Fact]
    public void The_steppers_step_within_their_bounds()
    {
        var maker = Find<AutoCreateSand>();
        rig.Tap(maker.amount!.plusButton!);
        Assert.Equal(4, maker.numberOfMiniPiece);
        // Six taps down from 4 would reach -2 without a lower bound; the value has to stop at 1.
        for (int i = 0; i < 6; i++) rig.Tap(maker.amount.minusButton!);
        Assert.Equal("1", maker.amount.text);
        Assert.Equal(1, maker.numberOfMiniPiece);
    }

    [Fact]
    public void Unlock_all_ingredients_saves_every_key()
    {
        var button = EngineObject.FindObjectsOfType<Button>().First(b => b.name == "unlock ingredients");
        rig.Tap(button);
        var saved = Settings.GetString(IngredientManager.KeyName, "");
        // The key is searched for with its quotes, so a key that is part of a longer one cannot
        // pass by accident.
        Assert.All(IngredientManager.Instance!.GameIngredients.Keys, k => Assert.Contains("\"" + k + "\"", saved));
    }

    [Fact]
    public void The_swipe_up_check_logs_where_the_swipe_went()
    {
        Find<TestMirel>().TestGestureUp();
        rig.host.pointer!.Drag(new Vector2(500, 600), new Vector2(500, 1300), 12);
        // The drag is played over several frames, so the log is read only after the pointer is
        // idle and two more frames have run.
        rig.host.RunUntil(() => rig.host.pointer.idle, 100);
        rig.Frames(2);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Info, "Swiped from 500,600 to 500,1300"));
    }
}
