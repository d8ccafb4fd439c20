/*
 * Audits the tasks of the kinds listed in Families across the design's custom-mode levels. Built
 * starts a host and collects those tasks into one list, and each test disposes it when done. Plays
 * and EndEvents translate a task into the animator states and clip events it depends on, and the
 * second test holds the controllers to that map. The first test proves that each kind occurs at
 * all, without which the others would check nothing for it; the third follows relays, hints,
 * camera points and some task-specific parts.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>
/// The wiring of the hand, tap and stir families in the days that play them: the states each task plays exist on
/// the layer it plays them on, the clips that end a task carry their event, relays point into their own template,
/// and every task shows a hint and a camera point.
/// </summary>
public class KitchenHandsContentTests
{
    /// <summary>
    /// This list decides which tasks Built collects. A kind added here also needs an arm in Plays,
    /// or the state test fails on its empty result, and an entry in the first test's set if some
    /// day must play it.
    /// </summary>
    static readonly Type[] Families =
    [
        typeof(PressedMeatTask), typeof(SquishMeatTask), typeof(PlayAnimationByGetInputTask), typeof(PlayAnimationByProgressTask),
        typeof(PlayAnimationProgressByInputTask), typeof(GrindMeatTask), typeof(PlayGrinderTask), typeof(CoatFlourTask),
        typeof(MiniGameCookMeatTask), typeof(BreakEggsTask), typeof(BuyCocaTask), typeof(SelectHamburgerIngredientTask),
        typeof(MixingTask), typeof(MixingCakeTask), typeof(StretchPizzaTask),
    ];

    /// <summary>True for the task kinds whose rigs answer the gesture themselves (no generic reaction).</summary>
    public static bool OwnRigs(ModeTask task) => Families.Contains(task.GetType());

    sealed class Built : IDisposable
    {
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
        public readonly List<ModeTask> tasks;

        /// <summary>
        /// Levels without a CustomModeProto are skipped, so a family task that exists only in a
        /// shared mode template is not examined.
        /// </summary>
        public Built()
        {
            var design = GameLevels.Design(new IngredientCatalogue());
            tasks = design.LevelGroup.Where(l => l.CustomModeProto != null)
                .SelectMany(l => l.CustomModeProto!.GetComponent<ModeManager>()!.ModeTasks).Where(OwnRigs).ToList();
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// Pairs a task with the states it will ask for. Some arms use constants of the task class;
    /// others read the layer and state name from the task's own data, so a wrong name typed in
    /// content is caught too. Lists expand per item: a BreakEggsTask with 3 eggs gives 6 egg
    /// entries plus 2 for the bowl, 8 in all. An unlisted kind gives an empty sequence.
    /// </summary>
    static IEnumerable<(Animator? animator, int layer, string state)> Plays(ModeTask task) => task switch
    {
        GrindMeatTask g => [(g.GrinderAnimator, 0, GrindMeatTask.SliceState), (g.GrinderAnimator, 1, GrindMeatTask.SliceState)],
        SquishMeatTask s => s.AnimationInfos.Select(i => (i.Anim, i.AnimationLayer, i.AnimationStateName)),
        PlayAnimationByGetInputTask p => p.AnimationInfos.Select(i => (i.Anim, i.AnimationLayer, i.AnimationStateName)),
        PlayAnimationProgressByInputTask p => p.AnimationInfos.Select(i => (i.Anim, i.AnimationLayer, i.AnimationStateName)),
        PlayAnimationByProgressTask p => [(p.Anim, p.Layer, p.AnimName)],
        CoatFlourTask c => c.MeatAnims.Select(a => (a, 0, CoatFlourTask.FlourState)),
        PressedMeatTask p => [(p.LeftHandAnim, 0, PressedMeatTask.PushState), (p.LeftHandAnim, 0, PressedMeatTask.DragState), (p.LeftHandAnim, 0, PressedMeatTask.StoreMeatState),
            (p.RightHandAnim, 0, PressedMeatTask.PushState), (p.RightHandAnim, 0, PressedMeatTask.DragState)],
        PlayGrinderTask g => [(g.BlenderAnim, 0, PlayGrinderTask.BlendState), (g.LiquidAnim, 0, PlayGrinderTask.FillState)],
        MiniGameCookMeatTask c => [(c.PanAnim, 0, MiniGameCookMeatTask.FlipState), (c.PanAnim, 0, MiniGameCookMeatTask.FlipBackState),
            (c.PanAnim, 1, MiniGameCookMeatTask.SquishState), (c.PanAnim, 1, MiniGameCookMeatTask.SquishRemoveState),
            (c.BurnMeatD, 0, MiniGameCookMeatTask.CookedState), (c.BurnMeatU, 0, MiniGameCookMeatTask.CookedState)],
        BreakEggsTask e => e.EggAnims.SelectMany(a => new[] { (a, 0, BreakEggsTask.HitState), (a, 0, BreakEggsTask.OpenState) })
            .Append((e.EggBowlAnim, 0, BreakEggsTask.RiseState)).Append((e.EggBowlAnim, 1, BreakEggsTask.ShakeState)),
        BuyCocaTask b => [(b.AnimNeedToStop, 0, BuyCocaTask.EmptyState)],
        SelectHamburgerIngredientTask => [(null, -1, "")], // no animator: checked by its pieces below
        MixingTask x => [(x.mixingToolAnim, 0, MixingTask.StartState), (x.mixingToolAnim, 0, MixingTask.StirToolState), (x.mixingLiquidAnim, 0, MixingTask.StirLiquidState)],
        MixingCakeTask x => [(x.mixingToolAnim, 0, MixingTask.StartState), (x.mixingToolAnim, 0, MixingTask.StirToolState), (x.mixingLiquidAnim, 0, MixingTask.StirLiquidState),
            (x.FlourAnim, 0, MixingCakeTask.FlourState)],
        StretchPizzaTask p => [(p.PizzaAnim, 0, StretchPizzaTask.StretchState), (p.HandAnim, 0, StretchPizzaTask.SpinState),
            (p.RootAnim, 0, StretchPizzaTask.ReadyLiftState), (p.RootAnim, 0, StretchPizzaTask.LiftState)],
        _ => [],
    };

    /// <summary>Clip events a task's completion rides on: without them the day would never end.</summary>
    static IEnumerable<(Animator? animator, string method)> EndEvents(ModeTask task) => task switch
    {
        GrindMeatTask g => [(g.GrinderAnimator, nameof(MeatSliceAnimationEvent.CompleteTask)), (g.GrinderAnimator, nameof(MeatSliceAnimationEvent.SliceOut)),
            (g.GrinderAnimator, nameof(MeatSliceAnimationEvent.SliceFallComplete))],
        PressedMeatTask p => [(p.RightHandAnim, nameof(PressMeatHandAnimationEvent.OnGetMeatComplete)), (p.RightHandAnim, nameof(PressMeatHandAnimationEvent.OnHandPush)),
            (p.LeftHandAnim, nameof(PressMeatHandAnimationEvent.OnHandPush))],
        StretchPizzaTask p => [(p.RootAnim, nameof(StretchPizzaAnimationEvent.OnReadyLifePizza)), (p.RootAnim, nameof(StretchPizzaAnimationEvent.OnHandTouchPizza))],
        _ => [],
    };

    [Fact]
    public void Every_family_is_played_by_some_day()
    {
        using var b = new Built();
        var played = b.tasks.Select(t => t.GetType()).ToHashSet();
        // Subset takes the expected superset first: the kinds found in the days may include more,
        // but each kind in this set must be among them.
        Assert.Subset(played, new HashSet<Type> { typeof(GrindMeatTask), typeof(SquishMeatTask), typeof(PlayAnimationProgressByInputTask), typeof(CoatFlourTask),
            typeof(PlayAnimationByProgressTask), typeof(PressedMeatTask), typeof(MiniGameCookMeatTask), typeof(SelectHamburgerIngredientTask), typeof(BuyCocaTask),
            typeof(BreakEggsTask), typeof(MixingCakeTask), typeof(PlayGrinderTask), typeof(PlayAnimationByGetInputTask), typeof(StretchPizzaTask), typeof(MixingTask) });
    }

    [Fact]
    public void Every_state_a_task_plays_is_on_its_layer_and_every_ending_clip_carries_its_event()
    {
        using var b = new Built();
        foreach (var task in b.tasks)
        {
            var plays = Plays(task).ToList();
            // Catches a kind with no arm in Plays and a task whose animation list is empty; both
            // would otherwise skip the loop and pass.
            Assert.NotEmpty(plays);
            // Drops the burger task's placeholder, whose layer of -1 only serves to get it past
            // the check above.
            foreach (var (animator, layer, state) in plays.Where(p => p.layer >= 0))
            {
                Assert.True(animator != null, task.name + ": animator for " + state);
                var c = animator!.runtimeAnimatorController!;
                // Has to come before the lookup, since indexing a missing layer would throw
                // without naming the task.
                Assert.True(layer < c.layers.Count, task.name + ": layer " + layer);
                Assert.Contains(c.layers[layer].states, s => s.name == state);
            }
            foreach (var (animator, method) in EndEvents(task))
            {
                Assert.True(animator != null, task.name + ": animator for " + method);
                // Asks the controller as a whole, not a particular state, so this proves that the
                // event exists but not which clip carries it.
                Assert.Contains(method, animator!.runtimeAnimatorController!.EventFunctionNames());
            }
        }
    }

    [Fact]
    public void Relays_point_at_the_task_of_their_own_template_and_every_task_shows_a_hint_and_a_camera_point()
    {
        using var b = new Built();
        foreach (var task in b.tasks)
        {
            var root = task.transform.root.gameObject;
            // Relays are searched from the task's root, so a template with several family tasks
            // has its relays checked once for each. An unset link throws, which fails the test
            // too.
            foreach (var relay in root.GetComponentsInChildren<MeatSliceAnimationEvent>(true))
                Assert.Same(root, relay.GrindMeatTask!.transform.root.gameObject);
            foreach (var relay in root.GetComponentsInChildren<StretchPizzaAnimationEvent>(true))
                Assert.Same(root, relay.StretchPizzaTask!.transform.root.gameObject);
            // Null slots are allowed in the start list and dropped before the hint and camera
            // checks.
            var starts = task.NeedActiveObjectsWhenStartTask.Where(o => o != null).Select(o => o!).ToList();
            // The pan shows one hint per step itself.
            GameObject?[] own = task switch
            {
                MiniGameCookMeatTask c => [c.SquishTutorial, c.FlipTutorial, c.ShakeMeatTutorial],
                BreakEggsTask e => [e.SwipeTutorial, e.ClickTutorial],
                MixingTask x => [x.tutorial],
                MixingCakeTask x => [x.tutorial],
                StretchPizzaTask p => [p.SpreadTutorial, p.LiftTutorial],
                _ => [],
            };
            // Kinds that keep hints in their own fields are judged by those alone; for the rest
            // the hint must be among the start objects.
            var hints = own.Length > 0 ? own.Select(o => o!).ToList() : starts;
            // One matching object is enough. It must be switched off in the template, so a hint
            // left active does not count.
            Assert.Contains(hints, o => o.name.Contains("tutorial") && !o.activeSelf);
            // The camera component must sit on a start object itself; one on a child is not found
            // by this lookup.
            Assert.Contains(starts, o => o.GetComponent<MovingCamera>() != null);
            if (task is SelectHamburgerIngredientTask burger)
            {
                // Every ingredient hands out at least one piece, the tap lands on its tagged plate, and one is the meat.
                var all = burger.HamburgerIngredients.Append(burger.BurgerTop).ToList();
                Assert.All(all, i => Assert.True(i!.ingredient.Count > 0 && i.CompareTag(SelectHamburgerIngredientTask.TargetTag) && i.GetComponent<Collider>() != null, i.name));
                Assert.All(all.SelectMany(i => i!.ingredient), p => Assert.Equal(2, p!.gameObject.layer));
                // Looks at the listed ingredients without the appended top, so a top marked as
                // meat would not satisfy it.
                Assert.Contains(burger.HamburgerIngredients, i => i!.IsMeat);
            }
            if (task is BuyCocaTask coin) Assert.True(coin.Target != null && coin.Coin != null && coin.ObjectWaitToActive.Contains(coin.Coin.gameObject));
            if (task is CoatFlourTask coat)
            {
                // Equal counts let the next line test one list and rule out both being empty.
                Assert.Equal(coat.MeatAnims.Count, coat.MeatRbs.Count);
                Assert.NotEmpty(coat.MeatRbs);
                Assert.All(coat.MeatRbs, r => Assert.Same(root, r!.transform.root.gameObject));
            }
        }
    }
}
