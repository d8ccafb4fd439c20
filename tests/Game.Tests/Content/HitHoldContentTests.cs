/*
 * Checks the days listed in Days for the hit and hold task kinds. Each test opens its own Built,
 * which starts a host and picks those days' templates from the level design, and disposes it at
 * the end. Plays maps a task to the animators, layers and states it needs, using Relay where the
 * animator hangs on a separate component, and the first test compares that map with the
 * controllers. The other tests cover colliders, links between components and the chopping set-up.
 */
using System.Reflection;
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The hit and hold days: every state and event their rigs are asked for exists, and every link stays inside its template.</summary>
public class HitHoldContentTests
{
    /// <summary>
    /// OwnRigs matches these by exact runtime type, so a subclass of one of them is not covered
    /// until it is listed itself.
    /// </summary>
    static readonly Type[] Hits = [typeof(MilkingTask), typeof(TakeFruitTask), typeof(BeatPizzaTask), typeof(BreakColaMachineTask)];

    /// <summary>
    /// MultiChopFruitTask needs its own entry although it is a ChopObjectTask, because the kind
    /// check compares exact types.
    /// </summary>
    static readonly Type[] Holds =
    [
        typeof(ChopObjectTask), typeof(MultiChopFruitTask), typeof(FillSyringeTask), typeof(PushSyringeTask), typeof(CrashRockTask),
        typeof(CreateMilkTask), typeof(BakeCakeByFlameThrowerTask),
    ];

    /// <summary>The components of these families whose links must stay inside their day.</summary>
    static readonly Type[] Linked =
    [
        .. Hits, .. Holds, typeof(PlayAttackCowAnim), typeof(PlayAttackVendingMachineAnim), typeof(TreeBehavior), typeof(MilkProcessAnimEvent),
        typeof(KnifeBehavior), typeof(SliceObjectsManager), typeof(SprayAnimationBehavior), typeof(HeldStream),
    ];

    static readonly string[] Days = [HitHoldLevels.FarmyardDay, HitHoldLevels.TartDay, HitHoldLevels.SnowConeDay];

    /// <summary>The kinds whose gesture is answered by their own rigs rather than a gesture reaction.</summary>
    public static bool OwnRigs(ModeTask task) => Hits.Contains(task.GetType());

    sealed class Built : IDisposable
    {
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
        public readonly List<GameObject> days;

        /// <summary>
        /// The host field is initialised before this body runs, so the design is built with a host
        /// in place. Single makes a missing or duplicated day name throw here instead of leaving a
        /// day unchecked.
        /// </summary>
        public Built()
        {
            var design = GameLevels.Design(new IngredientCatalogue());
            days = Days.Select(d => design.LevelGroup.Single(l => l.ModeName == d).CustomModeProto!).ToList();
        }

        public IEnumerable<ModeTask> Tasks() => days.SelectMany(d => d.GetComponent<ModeManager>()!.ModeTasks);

        public void Dispose() => host.Dispose();
    }

    /// <summary>Each animator a task drives, with the layer and state it plays there.</summary>
    static IEnumerable<(Animator? animator, int layer, string state)> Plays(ModeTask task) => task switch
    {
        MilkingTask m => [(m.MilkChurnAnim, 1, MilkingTask.FillState),
            (Relay<PlayAttackCowAnim>(m, r => r.MilkingTask == m)?.Anim, 0, StrikeHandRelay.DefaultAttack)],
        TakeFruitTask f => [(f.anim, 0, TakeFruitTask.StrikeState)],
        BeatPizzaTask b => [(b.PizzaAnim, 0, BeatPizzaTask.BeatState), (b.RightHandAnim, 0, BeatPizzaTask.BeatState), (b.LeftHandAnim, 0, BeatPizzaTask.BeatState),
            (b.RightHandAnim, 0, BeatPizzaTask.LiftState), (b.LeftHandAnim, 0, BeatPizzaTask.LiftState)],
        BreakColaMachineTask c => [(Relay<PlayAttackVendingMachineAnim>(c, r => r.BreakColaMachineTask == c)?.Anim, 0, StrikeHandRelay.DefaultAttack)],
        ChopObjectTask k => [(k.moveKnifeAnim, 0, ChopObjectTask.MoveRightState), (k.moveKnifeAnim, 0, ChopObjectTask.MoveLeftState),
            (k.showKnifeAnim, 0, ChopObjectTask.ShowState), (k.knifeChopAnim, 0, ChopObjectTask.CuttingState)],
        FillSyringeTask f => [(f.anim, 0, FillSyringeTask.DipState), (f.anim, 0, FillSyringeTask.SyringeState)],
        PushSyringeTask p => [(p.anim, 0, FillSyringeTask.SyringeState)],
        CrashRockTask r => [(r.crashMachineAnim, 0, CrashRockTask.MixerState)],
        CreateMilkTask m => [(m.crashMachineAnim, 0, CreateMilkTask.MachineState)],
        BakeCakeByFlameThrowerTask t => [(t.FlamethrowerAnim, 0, BakeCakeByFlameThrowerTask.BakingState), (t.FlamethrowerAnim, 1, BakeCakeByFlameThrowerTask.MoveXState),
            (t.CakeAnim, 2, BakeCakeByFlameThrowerTask.RiseState)],
        _ => [],
    };

    /// <summary>
    /// Searches the whole template from its root and keeps the relay whose back link names this
    /// very task, so a relay serving another task is not taken by mistake. With no match it returns
    /// null; Plays then yields a null animator and the state test fails with the task's name.
    /// </summary>
    static T? Relay<T>(ModeTask task, Func<T, bool> mine) where T : Component =>
        task.transform.root.GetComponentsInChildren<T>(true).FirstOrDefault(mine);

    [Fact]
    public void Every_rig_has_the_states_its_task_plays_and_a_receiver_for_every_event()
    {
        using var b = new Built();
        var kinds = b.Tasks().Select(t => t.GetType()).ToHashSet();
        // Makes sure the loop over Plays has something to check: a kind dropped from these days
        // would otherwise pass unnoticed.
        Assert.All([.. Hits, .. Holds], k => Assert.Contains(k, kinds));
        foreach (var task in b.Tasks())
            foreach (var (animator, layer, state) in Plays(task))
            {
                Assert.True(animator != null, task.name + " has no animator for " + state);
                var controller = animator!.runtimeAnimatorController!;
                Assert.Empty(controller.Validate());
                // The layer count is tested first so that a missing layer fails with the message
                // instead of an index error; layer 1 needs at least two layers.
                Assert.True(layer < controller.layers.Count && controller.layers[layer].states.Any(s => s.name == state), task.name + ": no " + state + " on layer " + layer);
            }
        foreach (var day in b.days)
            foreach (var animator in day.GetComponentsInChildren<Animator>(true))
                Assert.True(animator.MissingEventReceivers().Count == 0, animator.name + " calls " + string.Join(", ", animator.MissingEventReceivers()));
        var pump = b.Tasks().OfType<MilkingTask>().Single().MilkingSystemAnim!.runtimeAnimatorController!;
        Assert.True(pump.HasParameter(MilkingTask.GetMilkTrigger));
    }

    [Fact]
    public void Every_hit_has_a_striking_hand_and_a_trigger_and_every_link_stays_in_its_template()
    {
        using var b = new Built();
        foreach (var day in b.days)
        {
            var root = day.transform;
            // Days without a hit task are let off; the others need a collider with the Player tag
            // and a kinematic body on the same object.
            if (day.GetComponent<ModeManager>()!.ModeTasks.Any(OwnRigs))
                Assert.Contains(day.GetComponentsInChildren<Collider>(true), c => c.CompareTag("Player") && c.GetComponent<Rigidbody>() is { isKinematic: true });
            foreach (var task in day.GetComponent<ModeManager>()!.ModeTasks.Where(OwnRigs))
            {
                // The blow lands in the task's own trigger, or the tree's for the apples.
                var target = task is TakeFruitTask fruit ? root.GetComponentsInChildren<TreeBehavior>(true).Single(t => t.takeFruitTask == fruit).gameObject : task.gameObject;
                Assert.Contains(target.GetComponents<Collider>(), c => c.isTrigger);
            }
            // Reflection reads public instance fields typed as a component or GameObject. Lists of
            // them are not followed and private fields are not seen, so a link kept that way needs
            // its own check.
            foreach (var component in day.GetComponentsInChildren<Component>(true).Where(c => Linked.Contains(c.GetType())))
                foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(GameObject)))
                {
                    var go = field.GetValue(component) switch { GameObject g => g, Component c => c.gameObject, _ => null };
                    // An unset link is tolerated here; this test judges where a link leads, not
                    // whether it is filled.
                    if (go != null) Assert.True(go.transform.root == root, component.GetType().Name + "." + field.Name + " points outside its template: " + go.name);
                }
        }
    }

    [Fact]
    public void Every_chop_knife_has_a_knife_blade_and_its_fruit_ready_in_pieces_and_the_single_chop_waits_for_its_knife()
    {
        using var b = new Built();
        foreach (var chop in b.Tasks().OfType<ChopObjectTask>())
        {
            Assert.Equal(ContactTags.Knife, chop.knifeCollider!.tag);
            Assert.False(chop.canCut, chop.name + " must not start ready to cut");
            // Knife and fruit are paired by position along x: a knife at 2 claims fruit at 1.5 or
            // 2.9 but not at 3.
            var fruit = chop.transform.root.GetComponentsInChildren<SliceObjectsManager>(true)
                .Where(f => MathF.Abs(f.transform.position.X - chop.moveKnifeAnim!.transform.position.X) < 1).ToList();
            Assert.NotEmpty(fruit);
            Assert.All(fruit, f => Assert.True(f.slicePieces.Count >= 3 && f.slicePieces.All(p => p!.GetComponent<Rigidbody>() != null), f.name));
            bool waits = chop.transform.root.GetComponentsInChildren<KnifeBehavior>(true).Any(k => k.controlTask == chop);
            // A plain chop must have a KnifeBehavior that names it as controlTask, and a
            // multi-fruit chop must have none, so the equality checks both directions.
            Assert.Equal(chop is not MultiChopFruitTask, waits);
        }
    }
}
