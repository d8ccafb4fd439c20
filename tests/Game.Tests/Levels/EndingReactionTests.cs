/*
 * Checks how a customer reacts at the end of a level and how effect records combine. One test
 * plays a whole level: ingredients are selected, the only task is completed, then the score
 * manager's record and the handler's last played state are read. Another drives the handler
 * directly over four launches that share a data folder, because the place in the happy sequence
 * has to survive a restart. The last one calls Mix on bare records, with no scene at all.
 */
namespace KitchenDays.Game.Tests.Levels;

public class EndingReactionTests
{
    /// <summary>
    /// The score starts from 8 and each selected ingredient adds its own: Fire 1 and None 2 give
    /// 11, while a lone None of -8.5 gives -0.5 and the sad state. None never replaces a type
    /// chosen earlier, so Fire then None still burns, and Hulk then Ink ends as Ink.
    /// </summary>
    [Theory]
    [InlineData(new EndingType[0], new float[0], "Happy01")]
    [InlineData(new[] { EndingType.Fire, EndingType.None }, new[] { 1f, 2f }, "FireBlast")]
    [InlineData(new[] { EndingType.None }, new[] { -8.5f }, "Sad01")]
    [InlineData(new[] { EndingType.Cold }, new[] { 0f }, "Frozen")]
    [InlineData(new[] { EndingType.Spider }, new[] { 0f }, "EatenBySpider")]
    [InlineData(new[] { EndingType.Hulk, EndingType.Ink }, new[] { 0f, 0f }, "TurnToInkFish")]
    public void The_last_typed_choice_decides_the_reaction_and_the_scores_add_up(EndingType[] types, float[] scores, string state)
    {
        using var rig = new LevelRig();
        CharacterEndingHandler? customer = null;
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            LevelRig.Task<ModeTask>(root, tasks, "only");
            customer = new GameObject("customer", root.transform).AddComponent<CharacterEndingHandler>();
        }, endWait: 0);
        var ingredients = types.Select((t, i) => LevelRig.Ingredient("i" + i, t, scores[i])).ToArray();
        rig.Start([new LevelData { ModeType = ModeType.None, CustomModeProto = mode }], ingredients);
        rig.host.RunFrames(3);
        // Selection has to come after the level is live and before its task completes, since
        // completion is what triggers the reaction.
        foreach (var g in ingredients) g.Select();
        var live = rig.spawner.CurrentMode!;
        live.GetComponent<ModeManager>()!.ModeTasks[0].CompleteTask();
        rig.host.RunFrames(3);

        var record = GameEndingScoreManager.Instance!.CurrentEffectScore;
        Assert.Equal(8 + scores.Sum(), record.Score, 3);
        Assert.Equal(state, live.GetComponentInChildren<CharacterEndingHandler>()!.LastPlayedState);
    }

    [Fact]
    public void Happy_endings_take_turns_across_launches_and_none_plays_nothing()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kd-ending-" + Guid.NewGuid().ToString("N"));
        var played = new List<string?>();
        for (int launch = 0; launch < 4; launch++)
        {
            // The rig is disposed at the end of each pass, so whatever the next launch knows about
            // earlier endings comes from the shared folder.
            using var rig = new LevelRig(folder);
            var handler = new GameObject("customer").AddComponent<CharacterEndingHandler>();
            var scores = new GameObject("score").AddComponent<GameEndingScoreManager>();
            rig.host.Tick();
            scores.CurrentEffectScore = new EffectScore { Type = EndingType.Normal, Score = 8 };
            handler.PlayAnimationByEndingType();
            played.Add(handler.LastPlayedState);
            // A blank record must neither play nor count. If it counted, each launch would advance
            // by two and the list would read Happy01, Happy03, Happy02, Happy01.
            scores.CurrentEffectScore = new EffectScore();
            handler.PlayAnimationByEndingType();
            rig.host.Tick();
        }
        Directory.Delete(folder, true);
        Assert.Equal(["Happy01", "Happy02", "Happy03", "Happy01"], played);
    }

    [Fact]
    public void Effect_records_mix_by_their_types()
    {
        EffectScore R(EndingType t, float s) => new() { Type = t, Score = s };
        Assert.Equal("Fire - 3", R(EndingType.Fire, 1).Mix(R(EndingType.None, 2)).ToString());
        Assert.Equal("Cold - 0", R(EndingType.None, 0).Mix(R(EndingType.Cold, 0)).ToString());
        // Two different real types mix to Normal, unlike the level above where the last typed
        // ingredient wins, so Mix cannot stand in for that choice.
        Assert.Equal("Normal - 0", R(EndingType.Fire, 0).Mix(R(EndingType.Cold, 0)).ToString());
    }
}
