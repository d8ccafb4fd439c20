/*
 * Builds the game's levels, mode table and ingredient catalogue and checks that the links, names
 * and numbers inside them fit together. A test that inspects templates opens a Built, which owns
 * the host and the content made under it, and disposes it when it ends. Templates() joins the mode
 * table's templates with the levels' own, and Tasks() flattens those into the tasks that the
 * gesture, rig and sound checks walk. Gesture tasks with rigs of their own are let through here by
 * the OwnRigs predicates of other test classes. The clip theory needs no Built and asks the sound
 * bank directly.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>Checks what the play scene's content promises the game: tasks, mode table, animator states, sounds, hints, ingredients.</summary>
public class PlayContentTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up before the catalogue,
    /// levels and table are created. Callers hold it in a using declaration, which disposes the
    /// host even when an assertion throws.
    /// </summary>
    sealed class Built : IDisposable
    {
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
        public readonly IngredientCatalogue food;
        public readonly LevelDesign design;
        public readonly ModeProtoData table;

        public Built()
        {
            // The catalogue comes first because the levels are designed against this same
            // instance; the catalogue test later looks for the unlocked ingredients among its
            // entries.
            food = new IngredientCatalogue();
            design = GameLevels.Design(food);
            table = GameLevels.ModeTable();
        }

        /// <summary>Every template a level can play: the table's and the levels' own.</summary>
        public IEnumerable<GameObject> Templates() =>
            table.Types.Select(t => table[t]!).Concat(design.LevelGroup.Where(l => l.CustomModeProto != null).Select(l => l.CustomModeProto!));

        /// <summary>
        /// Evaluated lazily, so each enumeration walks the templates again, and duplicates are not
        /// removed. GetComponent looks only at the template's top object, so a template without a
        /// ModeManager there ends in a null reference.
        /// </summary>
        public IEnumerable<ModeTask> Tasks() => Templates().SelectMany(t => t.GetComponent<ModeManager>()!.ModeTasks);

        public void Dispose() => host.Dispose();
    }

    [Fact]
    public void Every_level_plays_a_template_that_lists_its_tasks_in_its_own_tree()
    {
        using var b = new Built();
        // Without a minimum, an empty level list would let the loop below pass with nothing
        // checked.
        Assert.True(b.design.LevelGroup.Count >= 3);
        foreach (var level in b.design.LevelGroup)
        {
            // Mode type None means the level brings its own template; any other type is looked up
            // in the table. Either way may give null, which the next assertion reports with the
            // level's name and type.
            var proto = level.ModeType == ModeType.None ? level.CustomModeProto : b.table[level.ModeType];
            Assert.True(proto != null, level.ModeName + ": mode type " + level.ModeType + " is not in the mode table");
            var driver = proto!.GetComponent<ModeManager>();
            Assert.NotNull(driver);
            Assert.NotEmpty(driver!.ModeTasks);
            // Compares object identity at the root, so a task that belongs to another template
            // fails even if it looks the same.
            Assert.All(driver.ModeTasks, t => Assert.Same(proto, t.transform.root.gameObject));
            Assert.NotNull(proto.GetComponent<ModeStartHandler>()!.CameraPoint);
            Assert.NotNull(driver.EndGameCamPoint);
            Assert.NotEmpty(Customers(proto));
        }
    }

    /// <summary>
    /// The customers a template can end with: its own, or, at a restaurant table, those of the queue (the front one
    /// takes the seat when the day starts).
    /// </summary>
    static List<CharacterEndingHandler> Customers(GameObject template)
    {
        // Inactive children are searched too. A handler of the template's own wins and the queue
        // is then ignored. With neither a handler nor a queue the list is empty, which the level
        // test rejects but the ending-state test simply passes over.
        var own = template.GetComponentInChildren<CharacterEndingHandler>(true);
        if (own != null) return [own];
        var queue = template.GetComponentInChildren<RestaurentHomeManager>(true)?.CharController;
        if (queue == null) return [];
        // The seats in the scene are checked here while the handlers come from the prototypes, so
        // an empty queue fails inside whichever test called this helper.
        Assert.NotEmpty(queue.CustomersInScene);
        return queue.CustomerProtos.Select(p => p.GetComponentInChildren<CharacterEndingHandler>(true)!).ToList();
    }

    [Fact]
    public void Every_task_has_positive_totals_a_gesture_hint_and_a_camera_point()
    {
        using var b = new Built();
        // The gesture and stroke tasks; the choosing days' generic tasks are checked with their own content.
        foreach (var task in b.Tasks().Where(t => t is TaskModeByInput))
        {
            var input = Assert.IsAssignableFrom<TaskModeByInput>(task);
            // One total is checked per task: totalUpDownCouter for the UpDown gesture,
            // TotalProcess for the others. A zero in the total that is not checked goes through.
            if (input.touchInput == TouchInput.UpDown) Assert.True(input.totalUpDownCouter > 0, task.name);
            else Assert.True(input.TotalProcess > 0, task.name);
            // Cases are tried from the top: stroke tasks by type, then the families with their own
            // rigs, and what is left must carry a GestureReaction. A new gesture task without a
            // case or a rig predicate therefore fails in the default arm unless it has that
            // component.
            switch (task)
            {
                case DoughPizzaTask d: Assert.True(d.TotalSwipe > 0 && d.LiftMileStone > 0 && d.BeatDownsNeeded > 0, task.name); break;
                case StretchDoughTask s: Assert.True(s.TotalSwipe > 0, task.name); break;
                case CuttingPumpkinTask p: Assert.True(p.TotalSwipe > 0, task.name); break;
                case SpreadSauceTask sp: Assert.True(sp.TotalSwipe > 0, task.name); break;   // its spoon: BreakDayContentTests
                case CuttingMeatTask m:
                    // A list of one piece equals its sorted self, so at least two are needed for
                    // the order check to mean anything. That check compares the x positions as
                    // listed with the same values sorted downwards: 3, 1, 2 sorts to 3, 2, 1 and
                    // fails, while equal neighbours pass.
                    Assert.True(m.Meats.Count >= 2, task.name);
                    // Pieces are cut in order along x, from the right-hand end.
                    Assert.Equal(m.Meats.Select(r => r.transform.position.X).OrderByDescending(x => x), m.Meats.Select(r => r.transform.position.X));
                    break;
                // Families that answer the gesture with their own rigs; their wiring is checked in KitchenHandsContentTests.
                case var _ when KitchenHandsContentTests.OwnRigs(task): break;
                case var _ when HitHoldContentTests.OwnRigs(task): break;
                default: Assert.NotNull(task.GetComponent<GestureReaction>()); break;
            }
            // Null entries in the start list are tolerated and dropped before the checks.
            var starts = task.NeedActiveObjectsWhenStartTask.Where(o => o != null).Select(o => o!).ToList();
            // The hint has to be inactive in the template, and the name match is case-sensitive,
            // so an object called "Tutorial" would not count.
            Assert.Contains(starts, o => o.name.Contains("tutorial") && !o.activeSelf);
            // One start object with a MovingCamera is enough. The name check that follows is a
            // plain substring test on the lowered name, so "Beads" is refused as well, since it
            // contains "ads".
            Assert.Contains(starts, o => o.GetComponent<MovingCamera>() != null);
            // Any other start object whose name reads as a hint would be held back by the hint delay.
            Assert.All(starts.Where(o => !o.name.Contains("tutorial")),
                o => Assert.DoesNotContain("ads", o.name.ToLowerInvariant()));
        }
    }

    /// <summary>
    /// The labels are keys shared with the switch in the theory below; a label without an arm there
    /// finds no animators and fails. Where a label covers several animators, such as both hands,
    /// each one needs all the listed states.
    /// </summary>
    public static TheoryData<string, string[]> RigStates => new()
    {
        { "dough", ["Push", "Back", "Squeeze", "Down"] },
        { "hands", ["Push", "Back", "Lift", "BeatDown"] },
        { "rolling pin", ["Push", "Back"] },
        { "rolled dough", ["Stretch", "Push", "Back"] },
        { "carving knife", ["Push", "Back", "Empty"] },
        { "pumpkin", ["CuttingPumpkinHeadAnim"] },
        { "meat knife", ["CutingMeatUpAnimation", "CutingMeatDownAnimation", "Static", "KnifeAfterCutting"] },
    };

    [Theory]
    [MemberData(nameof(RigStates))]
    public void Every_rig_has_the_states_its_stroke_task_plays(string rig, string[] states)
    {
        using var b = new Built();
        // The label and the task's type together choose the animators, and any other pairing adds
        // an empty array. For "hands", two dough tasks would give four animators to check.
        var animators = b.Tasks().SelectMany<ModeTask, Animator?>(t => (rig, t) switch
        {
            ("dough", DoughPizzaTask d) => [d.PizzaDoughAnim],
            ("hands", DoughPizzaTask d) => [d.LeftHandAnim, d.RightHandAnim],
            ("rolling pin", StretchDoughTask s) => [s.RollPinAnim],
            ("rolled dough", StretchDoughTask s) => [s.DoughPizzaAnim],
            ("carving knife", CuttingPumpkinTask p) => [p.KnifeAnim],
            ("pumpkin", CuttingPumpkinTask p) => [p.PumpkinProccessAnim],
            ("meat knife", CuttingMeatTask m) => [m.CuttingMeat, m.KnifeAnim],
            _ => [],
        }).ToList();
        Assert.NotEmpty(animators);
        foreach (var animator in animators)
        {
            // IsType asks for exactly AnimatorController, so a missing controller or one of a
            // derived class fails before any state is looked up.
            var c = Assert.IsType<AnimatorController>(animator!.runtimeAnimatorController);
            foreach (var state in states) Assert.True(c.HasState(state), rig + " lacks " + state);
        }
    }

    [Fact]
    public void Scrubbed_states_hold_still_and_the_rolled_dough_wobbles_on_its_second_layer()
    {
        using var b = new Built();
        var stretch = b.Tasks().OfType<StretchDoughTask>().First().DoughPizzaAnim!.runtimeAnimatorController!;
        // At speed 0 a state does not advance with time, so its pose depends on the position it is
        // set to. Only the first stretch task found is examined.
        Assert.Equal(0, stretch.layers[0].FindState("Stretch")!.speed);
        Assert.NotNull(stretch.layers[1].FindState("Push"));
        Assert.NotNull(stretch.layers[1].FindState("Back"));
        var pumpkin = b.Tasks().OfType<CuttingPumpkinTask>().First().PumpkinProccessAnim!.runtimeAnimatorController!;
        Assert.Equal(0, pumpkin.layers[0].FindState("CuttingPumpkinHeadAnim")!.speed);
    }

    [Fact]
    public void Every_customer_has_each_ending_state_and_blinks_on_layer_one()
    {
        using var b = new Built();
        foreach (var handler in b.Templates().SelectMany(Customers))
        {
            var c = handler.Animator!.runtimeAnimatorController!;
            // The 18 distinct names counted at the end come from this same list. A repeated name
            // leaves that count alone, whereas adding or removing a state means the number must
            // change too.
            foreach (var state in CustomerAnimations.EndingStates) Assert.NotNull(c.layers[0].FindState(state));
            // A separate layer lets the blink run while an ending state occupies layer 0.
            Assert.NotNull(c.layers[1].FindState("Blink"));
            // The animator must sit on the handler's very object; one on a child would fail.
            Assert.Same(handler.Animator.gameObject, handler.gameObject);
            Assert.NotNull(handler.GetComponent<CharacterEyeAutoBlink>());
            Assert.NotNull(handler.GetComponentInChildren<CharacterFaceObjectsChanger>(true));
        }
        // Every state the ending handler can name is among them.
        Assert.Equal(18, CustomerAnimations.EndingStates.Distinct().Count());
    }

    [Fact]
    public void Every_animator_is_sound_and_every_clip_event_has_a_receiver()
    {
        using var b = new Built();
        foreach (var template in b.Templates())
            foreach (var animator in template.GetComponentsInChildren<Animator>(true))
            {
                var c = animator.runtimeAnimatorController!;
                // Both calls hand back what they found wrong, so an empty result is the pass
                // condition.
                Assert.Empty(c.Validate());
                Assert.Empty(animator.MissingEventReceivers());
            }
    }

    [Fact]
    public void Every_sound_the_content_names_is_in_the_sound_bank()
    {
        using var b = new Built();
        // Tasks without a GestureReaction are left out, and names of length zero are dropped
        // before the lookup.
        var keys = b.Tasks().Select(t => t.GetComponent<GestureReaction>()).Where(r => r != null)
            .SelectMany(r => new[] { r!.doneSound, r.heldSound, r.strokeSound }).Where(k => k.Length > 0).ToList();
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            // Both conditions are needed: a name may be listed in GameSounds.All and still have no
            // clip in the bank.
            Assert.Contains(key, GameSounds.All);
            Assert.NotNull(KitchenSoundBank.Clip(key));
        }
    }

    /// <summary>
    /// Each row is one test case whose names arrive together as the params array; the first name
    /// without a clip ends that row and is shown as the message.
    /// </summary>
    [Theory]
    [InlineData("YaySound", "HummingSound", "Ahhh", "Freeze", "Vomit01", "FireBreath", "HalloweenWolf", "MermaidSing")]
    [InlineData("Fart", "GrrSound", "SpiderWalk", "MummySound", "ShotFireWork", "FireworkExplosion", "BabyOctopus", "Electric", "ElectricSpeed")]
    [InlineData("Whoosh", "HitPillow", "CuttingMeatSoundUp", "CuttingMeatSoundDown", "win")]
    public void The_sounds_the_reactions_and_stroke_rigs_play_have_clips(params string[] keys)
    {
        foreach (var key in keys) Assert.True(KitchenSoundBank.Clip(key) != null, key);
    }

    [Fact]
    public void The_catalogue_has_a_dozen_distinct_ingredients_and_the_levels_unlock_some_of_them()
    {
        using var b = new Built();
        var all = b.food.Groups().SelectMany(g => g.Ingredients).ToList();
        Assert.True(all.Count >= 12);
        // Two ingredients with one key make the distinct count smaller than the total, for example
        // 11 against 12.
        Assert.Equal(all.Count, all.Select(g => g.Key).Distinct().Count());
        Assert.All(all, g =>
        {
            // A key must equal its own lower-case form, so "Water" fails here, in line with the
            // exact search for "water" below.
            Assert.Equal(g.Key.ToLowerInvariant(), g.Key);
            Assert.NotNull(g.IconSprite);
            Assert.Contains(g.GetComponentsInChildren<MeshFilter>(true), m => m.sharedMesh != null);
        });
        Assert.Contains(all, g => g.ItemType == ItemType.Liquid);
        Assert.Contains(all, g => g.EffectScore.Type != EndingType.None);
        var unlocked = b.design.LevelGroup.SelectMany(l => l.NeedToUnlockIngredients).ToList();
        // Entries are counted, not distinct ingredients, so one ingredient unlocked by three
        // levels would be enough.
        Assert.True(unlocked.Count >= 3);
        Assert.All(unlocked, g => Assert.Contains(g, all));
        Assert.Contains(unlocked, g => g!.Key == "water");
    }
}
