using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>
/// "Choco Pancakes", played by the bot with the pointer from the home screen to the ending and home again: the bar
/// breaks into pieces that rest on the board, the cookie's frozen pieces are freed, the syrup and the spoon paint the
/// pancake.
/// </summary>
public class BreakDayTests
{
    /// <summary>The piece's lowest corner (its box in the world is larger than the piece once it lies tilted).</summary>
    static float Lowest(MeshRenderer piece)
    {
        var mesh = piece.GetComponent<MeshFilter>()!.sharedMesh!;
        float low = float.MaxValue;
        foreach (var v in mesh.VertexSpan) low = MathF.Min(low, piece.transform.TransformPoint(v).Y);
        return low;
    }

    static int Painted(Paintable p) => p.getMask!.PixelSpan.ToArray().Count(c => c.a > 0);

    [Fact]
    public void The_bot_plays_the_breaking_day_from_home_to_the_ending_and_back()
    {
        using var rig = new LoopRig();
        int index = DayFromHome.Start(rig, BreakLevels.ChocoPancakes);
        var mode = LevelSpawner.Instance!.CurrentMode!;
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(["tap to break the treats", "pour the syrup on the pancake", "spread the syrup with the spoon"], tasks.Select(t => t.name));
        var bot = new PlayerBot(rig.host);

        var bar = mode.GetComponentsInChildren<CrumblingFracture>().Single(f => f.currentRefractureCount == 0);
        var counter = mode.GetComponentInChildren<CrashObjectMenu>()!;
        Assert.Equal(0, counter.currentProcess);
        Assert.True(bot.Play(tasks[0]), "the treats were not broken");
        Assert.True(bot.HighestFill > 0.6f, "the HUD bar did not follow the breaks (" + bot.HighestFill + ")");
        Assert.Equal(FractureState.Broken, bar.state);
        Assert.False(bar.gameObject.activeSelf);
        Assert.Equal(BreakLevels.BreaksNeeded, counter.currentProcess);
        Assert.DoesNotContain(mode.GetComponentsInChildren<UnfreezeFragment>(), f => f.isFrozen);
        rig.Seconds(2);
        var board = tasks[0].transform.parent!.position.Y;
        var pieces = bar.fragmentRoot!.GetComponentsInChildren<MeshRenderer>();
        Assert.True(pieces.Length >= 8, "the bar made " + pieces.Length + " pieces");
        Assert.All(pieces, p => Assert.True(Lowest(p) > board - 0.02f, p.name + " fell below the board (" + Lowest(p) + ")"));
        // The pieces fell apart rather than staying in the bar's outline.
        float spread = pieces.Max(p => Vector3.Distance(p.bounds.center, bar.transform.position));
        Assert.True(spread > 0.3f, "the pieces stayed together (" + spread + ")");

        var pancake = mode.GetComponentInChildren<Paintable>()!;
        Assert.Equal(0, Painted(pancake));
        Assert.True(bot.Play(tasks[1]), "the syrup was not poured");
        int poured = Painted(pancake);
        Assert.True(poured > 200, "the syrup painted " + poured + " texels");
        // The glossy film over the pancake shows that same paint.
        var glaze = mode.GetComponentInChildren<SyrupGlaze>()!;
        Assert.Same(pancake.getMask, glaze.GetComponent<MeshRenderer>()!.material!.mainTexture);
        Assert.True(bot.Play(tasks[2]), "the syrup was not spread");
        int spread2 = Painted(pancake);
        Assert.True(spread2 > poured + 500, "the spoon painted " + (spread2 - poured) + " texels");

        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null && MenuEnding.Instance.isActiveAndEnabled, 900), "no ending card");
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        rig.host.RunUntil(() => { var s = rig.Mediation; if (s.OpenScreen != null) s.Close(); return DayFromHome.AtHome(rig); }, 900);
        Assert.True(DayFromHome.AtHome(rig), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
    }
}
