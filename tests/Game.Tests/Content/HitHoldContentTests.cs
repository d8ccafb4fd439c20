using System.Reflection;
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The hit and hold days: every state and event their rigs are asked for exists, and every link stays inside its template.</summary>
public class HitHoldContentTests
{
    static readonly Type[] Hits = [typeof(MilkingTask), typeof(TakeFruitTask), typeof(BeatPizzaTask), typeof(BreakColaMachineTask)];

    /// <summary>The components of these families whose links must stay inside their day.</summary>
    static readonly Type[] Linked = [.. Hits, typeof(PlayAttackCowAnim), typeof(PlayAttackVendingMachineAnim), typeof(TreeBehavior), typeof(MilkProcessAnimEvent)];

    static readonly string[] Days = [HitHoldLevels.FarmyardDay];

    /// <summary>The kinds whose gesture is answered by their own rigs rather than a gesture reaction.</summary>
    public static bool OwnRigs(ModeTask task) => Hits.Contains(task.GetType());

    sealed class Built : IDisposable
    {
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
        public readonly List<GameObject> days;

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
        _ => [],
    };

    static T? Relay<T>(ModeTask task, Func<T, bool> mine) where T : Component =>
        task.transform.root.GetComponentsInChildren<T>(true).FirstOrDefault(mine);

    [Fact]
    public void Every_rig_has_the_states_its_task_plays_and_a_receiver_for_every_event()
    {
        using var b = new Built();
        var kinds = b.Tasks().Select(t => t.GetType()).ToHashSet();
        Assert.All(Hits, k => Assert.Contains(k, kinds));
        foreach (var task in b.Tasks())
            foreach (var (animator, layer, state) in Plays(task))
            {
                Assert.True(animator != null, task.name + " has no animator for " + state);
                var controller = animator!.runtimeAnimatorController!;
                Assert.Empty(controller.Validate());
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
            Assert.Contains(day.GetComponentsInChildren<Collider>(true), c => c.CompareTag("Player") && c.GetComponent<Rigidbody>() is { isKinematic: true });
            foreach (var task in day.GetComponent<ModeManager>()!.ModeTasks.Where(OwnRigs))
            {
                // The blow lands in the task's own trigger, or the tree's for the apples.
                var target = task is TakeFruitTask fruit ? root.GetComponentsInChildren<TreeBehavior>(true).Single(t => t.takeFruitTask == fruit).gameObject : task.gameObject;
                Assert.Contains(target.GetComponents<Collider>(), c => c.isTrigger);
            }
            foreach (var component in day.GetComponentsInChildren<Component>(true).Where(c => Linked.Contains(c.GetType())))
                foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(GameObject)))
                {
                    var go = field.GetValue(component) switch { GameObject g => g, Component c => c.gameObject, _ => null };
                    if (go != null) Assert.True(go.transform.root == root, component.GetType().Name + "." + field.Name + " points outside its template: " + go.name);
                }
        }
    }
}
