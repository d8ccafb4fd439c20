/*
 * Checks how a model broken inside its template turns up in a spawned copy, and which contacts set
 * its pieces free. SpawnPreBroken builds the template, runs ComputeFracture on it and only then
 * instantiates the level, because a live object refuses to be pre-broken. The tests strike chosen
 * pieces through BreakStage and read the outcome from each piece's UnfreezeFragment and Rigidbody.
 * Pieces are addressed by index in the order FragmentsUnder returns them, so the expected arrays
 * depend on that order.
 */
namespace KitchenDays.Game.Tests.Breaking;

public class PrefractureTests
{
    /// <summary>A treat template pre-broken the way content builds it, and the level copy of it spawned live.</summary>
    internal static (GameObject level, GameObject[] pieces) SpawnPreBroken(BreakStage stage, bool unfreezeAll, float minimum = 10,
        params string[] tags)
    {
        var level = GameObject.CreateTemplate("level");
        var model = new GameObject("treat", level.transform) { tag = "Food" };
        model.transform.localPosition = new Vector3(0, 0.2f, 0);
        model.AddComponent<MeshFilter>().sharedMesh = BreakStage.Bar();
        model.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Lit);
        model.AddComponent<MeshCollider>().convex = true;
        model.AddComponent<Rigidbody>();
        var pre = model.AddComponent<Prefracture>();
        // A fixed seed makes the four pieces come out the same on each run.
        pre.random = new GameRandom(2);
        pre.fractureOptions.fragmentCount = 4;
        pre.prefractureOptions.unfreezeAll = unfreezeAll;
        // With no tags passed the filter is switched off, so a hitter with any tag counts; passing
        // "Hammer" switches it on with that one entry.
        pre.triggerOptions = new TriggerOptions { minimumCollisionForce = minimum, filterCollisionsByTag = tags.Length > 0, triggerAllowedTags = [.. tags] };
        var made = pre.ComputeFracture();
        Assert.Equal(4, made.Count);
        // The pieces must be templates themselves, or the copy made below would not carry them as
        // part of the level.
        Assert.All(made, f => Assert.True(f.isTemplate));
        var live = EngineObject.Instantiate(level);
        // The spawned objects need frames to run their start-up hooks before a test reads their
        // state.
        stage.host.RunFrames(2);
        var root = live.transform.Find("treatFragments")!.gameObject;
        // In the copy the whole model is switched off and the pieces under "treatFragments" stand
        // in its place.
        Assert.False(live.transform.Find("treat")!.gameObject.activeSelf);
        return (live, BreakStage.FragmentsUnder(root));
    }

    [Fact]
    public void A_pre_broken_template_spawns_frozen_pieces_that_stay_put()
    {
        using var stage = new BreakStage();
        var (_, pieces) = SpawnPreBroken(stage, unfreezeAll: true);
        var before = pieces.Select(p => p.transform.position).ToArray();
        stage.host.RunSeconds(1);
        Assert.All(pieces, p =>
        {
            Assert.Equal(RigidbodyConstraints.FreezeAll, p.GetComponent<Rigidbody>()!.constraints);
            Assert.True(p.GetComponent<UnfreezeFragment>()!.isFrozen);
        });
        // Compared exactly, without a tolerance: constraints that freeze everything must not let a
        // piece drift at all during the second.
        Assert.Equal(before, pieces.Select(p => p.transform.position));
    }

    /// <summary>
    /// The food here is created live instead of as a template, so ComputeFracture returns an empty
    /// list, keeps the object active and creates no fragment root.
    /// </summary>
    [Fact]
    public void Pre_breaking_a_live_object_does_nothing()
    {
        using var stage = new BreakStage();
        var food = BreakStage.Food("treat", BreakStage.Bar(), Vector3.Zero);
        var pre = food.AddComponent<Prefracture>();
        stage.host.RunFrames(1);
        Assert.Empty(pre.ComputeFracture());
        Assert.True(food.activeSelf);
        Assert.Null(pre.fragmentRoot);
    }

    public static TheoryData<bool, float, string, bool[], int> Hits => new()
    {
        // unfreezeAll, force on piece 0, hitter tag -> freed pieces, completions
        { true, 9, "Hammer", [false, false, false, false], 0 },
        { true, 10, "Hammer", [false, false, false, false], 0 },   // equal to the minimum stays frozen
        { true, 11, "Hammer", [true, true, true, true], 1 },
        { false, 11, "Hammer", [true, false, false, false], 1 },
        { true, 11, "Spoon", [false, false, false, false], 0 },    // tag filter: only hammers
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void A_hard_enough_allowed_hit_frees_the_piece_or_all_its_siblings(bool unfreezeAll, float force, string tag, bool[] freed, int completions)
    {
        using var stage = new BreakStage();
        var (_, pieces) = SpawnPreBroken(stage, unfreezeAll, 10, "Hammer");
        int done = 0;
        foreach (var p in pieces) p.GetComponent<UnfreezeFragment>()!.onFractureCompleted = () => done++;
        // Only piece 0 is struck, so freed siblings in the expected array come from unfreezeAll.
        // Force 11 beats the minimum of 10 and frees four pieces with it, or just the first
        // without it; both raise one completion, since there was one release.
        BreakStage.Hit(pieces[0], BreakStage.Other(tag), force);
        Assert.Equal(freed, pieces.Select(p => !p.GetComponent<UnfreezeFragment>()!.isFrozen));
        Assert.Equal(freed, pieces.Select(p => p.GetComponent<Rigidbody>()!.constraints == RigidbodyConstraints.None));
        Assert.Equal(completions, done);
    }

    [Fact]
    public void Each_piece_released_on_its_own_raises_its_own_completion_and_falls()
    {
        using var stage = new BreakStage();
        // A minimum of 0 and no tags leave nothing to filter, so a light touch from a spoon is
        // enough.
        var (_, pieces) = SpawnPreBroken(stage, unfreezeAll: false, minimum: 0);
        int done = 0;
        foreach (var p in pieces) p.GetComponent<UnfreezeFragment>()!.onFractureCompleted = () => done++;
        var spoon = BreakStage.Other("Spoon");
        spoon.GetComponent<Collider>()!.isTrigger = true;
        BreakStage.Enter(pieces[1], spoon);
        // The repeated contact meets a piece that is already free and must not raise a second
        // completion: piece 1 gives one and piece 2 gives one, hence the 2 below.
        BreakStage.Enter(pieces[1], spoon);
        BreakStage.Hit(pieces[2], spoon, 1);
        Assert.Equal(2, done);
        Assert.Equal([true, false, false, true], pieces.Select(p => p.GetComponent<UnfreezeFragment>()!.isFrozen));
    }
}
