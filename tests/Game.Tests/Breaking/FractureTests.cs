/*
 * Checks what makes a breakable model break and what the break leaves behind. A test opens a
 * BreakStage, stands a model on its counter, sets the options, runs a frame and then breaks it by
 * a faked collision, a trigger contact, a key or a direct CauseFracture. The outcome is read from
 * the component's state, from whether the model is still active, from counters hung on the
 * callbacks and from the children of fragmentRoot. An asynchronous break needs further frames
 * before its fragments can be read.
 */
namespace KitchenDays.Game.Tests.Breaking;

using Fracture = KitchenDays.Game.Fracture;

public class FractureTests
{
    /// <summary>
    /// The rows lean on values set in the theory below: the minimum force is 10, so 9, 10 and 11
    /// lie under, on and over it, and the hitter is tagged Hammer, so a Knife filter turns it away.
    /// With the filter on, an empty list lets no tag through.
    /// </summary>
    public static TheoryData<TriggerType, string, float, bool, string[], bool> Triggers => new()
    {
        // kind, how it is hit, force, tag filter, allowed tags -> breaks?
        { TriggerType.Collision, "hit", 9, false, [], false },
        { TriggerType.Collision, "hit", 10, false, [], false },     // equal to the minimum does not break
        { TriggerType.Collision, "hit", 11, false, [], true },
        { TriggerType.Collision, "hit", 11, true, ["Hammer"], true },
        { TriggerType.Collision, "hit", 11, true, ["Knife"], false },
        { TriggerType.Collision, "hit", 11, true, [], false },
        { TriggerType.Collision, "enter", 0, false, [], false },   // a trigger contact is not a collision
        { TriggerType.Trigger, "enter", 0, false, [], true },
        { TriggerType.Trigger, "enter", 0, true, ["Hammer"], true },
        { TriggerType.Trigger, "enter", 0, true, [], false },
        { TriggerType.Trigger, "hit", 50, false, [], false },
        { TriggerType.Keyboard, "key", 0, true, [], true },         // keys ignore the tag filter
        { TriggerType.Keyboard, "hit", 50, false, [], false },
        { TriggerType.Collision, "key", 0, false, [], false },
        { TriggerType.Collision, "call", 0, true, [], true },       // CauseFracture ignores trigger type and filter
        { TriggerType.Trigger, "call", 0, true, [], true },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Trigger_kinds_force_and_tags_decide_the_break(TriggerType kind, string how, float force, bool filter, string[] tags, bool breaks)
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        bar.triggerOptions = new TriggerOptions
        {
            triggerType = kind, minimumCollisionForce = 10, filterCollisionsByTag = filter,
            triggerAllowedTags = [.. tags], triggerKey = KeyCode.F,
        };
        int hits = 0;
        bar.callbackOptions.onFracture = (_, _, _) => hits++;
        stage.host.RunFrames(1);
        var hammer = BreakStage.Other("Hammer");
        switch (how)
        {
            // Hit sends the force as an impulse, force times the fixed step, so the component has
            // to take the step into account before the limit of 10 means anything.
            case "hit": BreakStage.Hit(bar.gameObject, hammer, force); break;
            case "enter": BreakStage.Enter(bar.gameObject, hammer); break;
            // The other cases act within the call itself; a key press is only noticed while frames
            // run, so it gets three.
            case "key": stage.host.pointer!.PressKey(KeyCode.F); stage.host.RunFrames(3); break;
            case "call": bar.CauseFracture(); break;
        }
        // The three results go together: a row that breaks must end Broken, hidden and with
        // onFracture raised once, and a row that doesn't must show none of these.
        Assert.Equal(breaks, bar.state == FractureState.Broken);
        Assert.Equal(breaks, !bar.gameObject.activeSelf);
        Assert.Equal(breaks ? 1 : 0, hits);
    }

    [Fact]
    public void Fragments_break_once_more_and_theirs_never_all_under_the_first_root()
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        bar.fractureOptions.fragmentCount = 2;
        // The model starts at count 0 and its fragments get 1, which the maximum of 1 still allows
        // to break. Pieces of those would be one further, so they must carry no Fracture at all.
        bar.refractureOptions = new RefractureOptions { enableRefracturing = true, maxRefractureCount = 1 };
        stage.host.RunFrames(1);
        bar.CauseFracture();
        var root = bar.fragmentRoot!;
        Assert.Equal("barFragments", root.name);
        var first = BreakStage.FragmentsUnder(root);
        Assert.Equal(2, first.Length);
        var child = first[0].GetComponent<Fracture>()!;
        Assert.Equal(1, child.currentRefractureCount);
        // The options are shared by reference, not copied: a change made through a fragment also
        // reaches the model and its other fragments.
        Assert.Same(bar.fractureOptions, child.fractureOptions);
        Assert.Same(root, child.fragmentRoot);

        child.CauseFracture();
        // The root now holds the broken child, its untouched sibling and the new pieces. Breaking
        // hides the child, so dropping inactive objects and first[1] leaves just the second
        // generation.
        var second = BreakStage.FragmentsUnder(root).Where(f => f.activeSelf && f != first[1]).ToArray();
        Assert.Equal(2, second.Length);
        Assert.All(second, f => Assert.Null(f.GetComponent<Fracture>()));
    }

    [Fact]
    public void A_piece_that_flew_off_and_turned_breaks_where_it_lies()
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        // A kinematic body stays put during the frame, so the bar's position is still known when
        // the siblings are filtered out below.
        bar.GetComponent<Rigidbody>()!.isKinematic = true;
        bar.fractureOptions.fragmentCount = 2;
        bar.refractureOptions = new RefractureOptions { enableRefracturing = true, maxRefractureCount = 1 };
        stage.host.RunFrames(1);
        bar.CauseFracture();
        var piece = BreakStage.FragmentsUnder(bar.fragmentRoot!)[0];
        piece.GetComponent<Rigidbody>()!.isKinematic = true;
        piece.transform.SetPositionAndRotation(new Vector3(3, 0.5f, -1), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f));
        // Measured after the move, in world space; the new pieces have to appear around this point
        // and not around the bar.
        var middle = piece.GetComponent<MeshRenderer>()!.bounds.center;
        stage.host.RunFrames(1);
        piece.GetComponent<Fracture>()!.CauseFracture();

        // Fragments take over the position of what they came from, so the first-generation sibling
        // still sits at the bar's position and is filtered out, while the broken piece is out
        // because it is inactive.
        var made = BreakStage.FragmentsUnder(bar.fragmentRoot!).Where(f => f.activeSelf && f.transform.position != bar.transform.position).ToArray();
        Assert.Equal(2, made.Length);
        // The centres of two halves lie a little off the middle of their piece, which 0.6 allows
        // for. Pieces made back at the bar would be more than 3 units away.
        Assert.All(made, f => Assert.True(Vector3.Distance(f.GetComponent<MeshRenderer>()!.bounds.center, middle) < 0.6f, f.name + " appeared away from its piece"));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void Completion_is_raised_for_the_model_and_for_fragments_only_when_asked(int generation, bool invokeCallbacks, bool raised)
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        bar.fractureOptions.fragmentCount = 2;
        // Setting the count by hand makes the bar pass for a fragment of that generation, without
        // a first break. At 0 the callback is raised whatever invokeCallbacks says; at 1 the flag
        // decides.
        bar.currentRefractureCount = generation;
        bar.refractureOptions.invokeCallbacks = invokeCallbacks;
        int done = 0;
        bar.callbackOptions.onCompleted = () => done++;
        stage.host.RunFrames(1);
        bar.CauseFracture();
        Assert.Equal(raised ? 1 : 0, done);
    }

    [Fact]
    public void A_second_hit_during_an_asynchronous_break_gives_one_set_of_fragments()
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        bar.fractureOptions.fragmentCount = 5;
        bar.fractureOptions.asynchronous = true;
        int done = 0, hits = 0;
        bar.callbackOptions.onCompleted = () => done++;
        bar.callbackOptions.onFracture = (_, _, _) => hits++;
        stage.host.RunFrames(1);
        // Taken before the break, so that a template the break makes and doesn't remove shows up
        // as a higher count at the end.
        int templatesBefore = stage.TemplateCount;
        var hammer = BreakStage.Other("Hammer");
        BreakStage.Hit(bar.gameObject, hammer, 100);
        // Five fragments take four cuts at one per frame, so after a single frame the break is
        // still under way; the ten frames further down are enough to finish it.
        stage.host.RunFrames(1);
        Assert.Equal(FractureState.Breaking, bar.state);
        Assert.True(bar.gameObject.activeSelf, "the model shows while the cuts run");
        // Both a hit and a direct call arrive while the state is Breaking. Either one starting a
        // second break would show as extra children or a count of 2.
        BreakStage.Hit(bar.gameObject, hammer, 100);
        bar.CauseFracture();
        stage.host.RunFrames(10);

        Assert.Equal(5, bar.fragmentRoot!.transform.childCount);
        Assert.Equal((1, 1), (done, hits));
        Assert.Equal(templatesBefore, stage.TemplateCount);
        Assert.DoesNotContain(stage.host.scenes.active.GetRootGameObjects(), g => g.name == "Fragment");
    }

    [Fact]
    public void A_model_whose_mesh_makes_no_fragment_stays_whole_without_completion()
    {
        using var stage = new BreakStage();
        var noUv = BreakStage.Bar();
        // Without texture coordinates the mesh can't be turned into fragments, which is the
        // failure this test needs.
        noUv.uv = [];
        var bar = BreakStage.Breakable<Fracture>(noUv, new Vector3(0, 0.2f, 0));
        int done = 0;
        bar.callbackOptions.onCompleted = () => done++;
        stage.host.RunFrames(1);
        bar.CauseFracture();
        // The second call must not try again: a model that has Failed stays so, and the log below
        // may hold just one warning.
        bar.CauseFracture();
        Assert.True(bar.gameObject.activeInHierarchy);
        Assert.Equal(0, done);
        Assert.Equal(FractureState.Failed, bar.state);
        Assert.Single(stage.log.Of(LogLevel.Warning), e => e.message.Contains("made no fragment"));
        // The root for the fragments must not stay behind empty when nothing was made.
        Assert.DoesNotContain(stage.host.scenes.active.GetRootGameObjects(), g => g.name == "barFragments");
    }

    [Fact]
    public void A_model_without_collider_or_body_breaks_with_default_physics()
    {
        using var stage = new BreakStage();
        // Only a mesh and a renderer, so the break has no collider or body to take settings from.
        // It must still give each fragment a shape and a falling body, and say so in a warning.
        var food = BreakStage.Food("bare", BreakStage.Bar(), new Vector3(0, 0.2f, 0), collider: false, body: false);
        var bar = food.AddComponent<Fracture>();
        bar.fractureOptions.fragmentCount = 3;
        stage.host.RunFrames(1);
        bar.CauseFracture();
        Assert.Equal(3, bar.fragmentRoot!.transform.childCount);
        Assert.All(BreakStage.FragmentsUnder(bar.fragmentRoot), f =>
        {
            Assert.NotNull(f.GetComponent<MeshCollider>()!.sharedMesh);
            Assert.True(f.GetComponent<Rigidbody>()!.useGravity);
        });
        Assert.True(stage.log.Contains(LogLevel.Warning, "default physics"));
    }

    [Fact]
    public void The_game_copy_gives_sand_to_eight_draws_in_ten_and_to_every_fragment_of_that_break()
    {
        Assert.Equal(8, Enumerable.Range(0, 10).Count(CrumblingFracture.DrawGivesSand));
        using var stage = new BreakStage();
        int sandy = 0;
        for (int seed = 0; seed < 40; seed++)
        {
            // Each bar gets its own seed, and a spacing of 3 keeps the bars, 2 wide, from
            // touching.
            var bar = BreakStage.Breakable<CrumblingFracture>(BreakStage.Bar(), new Vector3(seed * 3, 0.2f, 0), seed);
            bar.fractureOptions.fragmentCount = 3;
            stage.host.RunFrames(1);
            bar.CauseFracture();
            var sand = BreakStage.FragmentsUnder(bar.fragmentRoot!).Select(f => f.GetComponent<PieceIntoSand>()).ToArray();
            // Sand is drawn once per break, not per fragment: either no piece has the component or
            // all three do, with the same values.
            Assert.True(sand.All(s => s is null) || sand.All(s => s is { miniPieceSize: 0.25f, numberOfMiniPiece: 3, health: 3 }));
            if (sand[0] is not null) sandy++;
        }
        // Eight in ten of 40 breaks is 32, and the range leaves 6 either way for chance.
        Assert.InRange(sandy, 26, 38);
    }
}
