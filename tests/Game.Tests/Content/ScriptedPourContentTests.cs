/*
 * Checks the cupcake, calzone and boba days, where scripted steps run between the ones the player
 * performs. The first test collects the task and relay types met over the three days, compares
 * them with Kinds and Relays, and checks the serving table's links. The second goes through each
 * task and relay and confirms, through Has and Inside, that the states exist on the right layer
 * and the links stay under the day's root. The last looks at each level with its own template and
 * makes sure the air fryer is in no task chain.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>
/// The days where the kitchen pours, plays animations and serves at the table by itself: every state a step plays
/// exists on its layer, every link points into its own template, and the air fryer stays outside every chain.
/// </summary>
public class ScriptedPourContentTests
{
    static readonly string[] Days = [ScriptedPourLevels.CupcakeDay, ScriptedPourLevels.CalzoneDay, ScriptedPourLevels.BobaDay];

    /// <summary>
    /// Used in two ways: a task of one of these exact types must not be a big task, and each type
    /// must turn up in at least one of the three days.
    /// </summary>
    static readonly Type[] Kinds =
    [
        typeof(AutoPourObjectTask), typeof(AutoPourFruitToMortorTask), typeof(AutoPouringBlenderToCupCakeTask), typeof(PourMixtureTask),
        typeof(MixColorTask), typeof(PlayAnimationTask), typeof(EatingCakeTask), typeof(PlayAnimtionTask), typeof(ComplainTask),
        typeof(StoreFruitTask), typeof(ClockCoutDownTask), typeof(SpawnOnlyOneItemTask),
    ];

    /// <summary>
    /// These are searched for among all components of a template, not in the task list, which is
    /// how AirFryerTask can be required here and still be barred from the chains.
    /// </summary>
    static readonly Type[] Relays =
    [
        typeof(BlenderPourIntoAnimationEvent), typeof(PourToppingInBottle), typeof(YolkBehavior), typeof(StoreBoxAnimationEvent),
        typeof(CalzoneAnimEvent), typeof(EatingCupCakeAnimationEvent), typeof(AirFryerTask), typeof(SliceObjectsManager),
    ];

    sealed class Built : IDisposable
    {
        /// <summary>
        /// Initialisers run from top to bottom, so the host must stay above the design for the
        /// templates to be built with it in place.
        /// </summary>
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
        public readonly LevelDesign design = GameLevels.Design(new IngredientCatalogue());

        /// <summary>
        /// Single throws when no level or more than one has the name, so a duplicate day name also
        /// fails.
        /// </summary>
        public GameObject Day(string name) => design.LevelGroup.Single(l => l.ModeName == name).CustomModeProto!;

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// Gives false, not an exception, for a missing animator, a missing controller or a layer past
    /// the end; a controller with two layers answers false for layer 2.
    /// </summary>
    static bool Has(Animator? a, string state, int layer = 0)
    {
        var c = a?.runtimeAnimatorController;
        return c != null && layer < c.layers.Count && c.layers[layer].FindState(state) != null;
    }

    /// <summary>
    /// Reports an unset link and a link into another template with different messages. The
    /// comparison is by root, so any depth inside the template is accepted.
    /// </summary>
    static void Inside(GameObject root, Component? link, string what)
    {
        Assert.True(link != null, what + " is not set");
        Assert.True(link!.transform.root == root.transform, what + " points outside its template: " + link.name);
    }

    [Fact]
    public void The_three_days_play_every_kind_and_relay_keep_their_player_steps_and_serve_the_queue_customer()
    {
        using var b = new Built();
        // Filled across all three days and compared only after the loop, so no single day has to
        // contain every kind.
        var seen = new HashSet<Type>();
        foreach (var day in Days)
        {
            var root = b.Day(day);
            var tasks = root.GetComponent<ModeManager>()!.ModeTasks;
            seen.UnionWith(tasks.Select(t => t.GetType()));
            seen.UnionWith(root.GetComponentsInChildren<Component>(true).Select(c => c.GetType()).Where(Relays.Contains));
            // The scripted kinds are watched, not played: only the player's steps count as the day's tasks.
            Assert.All(tasks.Where(t => Kinds.Contains(t.GetType())), t => Assert.False(t.isBigTask, day + ": " + t.name));
            // No interstitial cuts in between two watched steps.
            Assert.All(tasks.Where(t => !t.isBigTask), t => Assert.True(t.IsIgnoreAds, day + ": " + t.name + " would ask for an ad"));
            Assert.True(tasks.Count(t => t.isBigTask) >= 2, day + " keeps fewer than two steps the player plays");
            // The day must open with a played step, and a later played step must be of a type
            // outside Kinds. The count above has already made sure that the list is not empty.
            Assert.True(tasks[0].isBigTask && tasks.Skip(1).Any(t => t.isBigTask && !Kinds.Contains(t.GetType())), day + ": scripted steps sit between played ones");

            var table = root.GetComponentInChildren<RestaurentHomeManager>(true)!;
            Assert.False(table.IsHomeTable);
            Inside(root, table.JumpToTask, day + " table's jump");
            Inside(root, table.EatingCakeTask, day + " table's eating");
            // Single also requires that the chain has just one jump task, and Same that the table
            // points at that very task. The eating task is held to the same rule on the next line.
            Assert.Same(tasks.OfType<AutoJumpTask>().Single(), table.JumpToTask);
            Assert.Same(tasks.OfType<EatingCakeTask>().Single(), table.EatingCakeTask);
            Inside(root, table.CharController, day + " table's queue");
            Assert.All(table.CharController!.CustomersInScene, seat => Inside(root, seat, day + " seat"));
        }
        // Except leaves the types that no day contained, so a failure shows what is missing.
        Assert.Empty(Kinds.Concat(Relays).Except(seen));
    }

    [Fact]
    public void Every_state_a_scripted_step_plays_exists_and_every_link_points_into_its_own_template()
    {
        using var b = new Built();
        // The first queue customer's animator serves for checking the eating states; the other
        // customers' controllers are not examined here.
        var customer = SharedContent.Get("queue customers", QueueCustomers.Templates)[0].Anim;
        foreach (var day in Days)
        {
            var root = b.Day(day);
            var tasks = root.GetComponent<ModeManager>()!.ModeTasks;
            foreach (var task in tasks)
            {
                string at = day + ": " + task.name;
                // The eating task is dealt with inside the PlayAnimationTask case. Kinds without a
                // case get no check from this switch, only those in the loops after it.
                switch (task)
                {
                    case PlayAnimationTask play:
                        // An empty list would let the state check below pass without looking at
                        // anything.
                        Assert.NotEmpty(play.AnimationInfos);
                        // An entry without an animator is the eating customer's, handed over by the table.
                        Assert.All(play.AnimationInfos, e => Assert.True(Has(e.Anim ?? (task is EatingCakeTask ? customer : null), e.AnimationStateName, e.AnimationLayer), at + " plays a missing " + e.AnimationStateName));
                        if (task is EatingCakeTask eat)
                        {
                            // The idle state is checked apart from the entries, because it is a
                            // constant of the task and need not appear in AnimationInfos.
                            Assert.True(Has(customer, EatingCakeTask.EatingIdleState));
                            Inside(root, eat.Vfx?.transform, at + " crumbs");
                        }
                        break;
                    case PlayAnimtionTask timed:
                        Assert.True(Has(timed.anim, timed.AnimName), at);
                        // The bound is strict: a start delay of 1 with an animTime of 1 fails.
                        Assert.True(timed.animTime > timed.DelayStartTask, at + ": its time must outlast its start delay");
                        break;
                    case AutoPouringBlenderToCupCakeTask fill:
                        Assert.NotNull(fill.BlenderAnim!.runtimeAnimatorController!.FindParameter(AutoPouringBlenderToCupCakeTask.PouringParameter));
                        // Pour points and cups must match in number, so six points with five cups
                        // fail.
                        Assert.Equal(fill.PourPoint.Count, fill.CupCakeLiquid.Count);
                        Assert.All(fill.CupCakeLiquid, cup => Assert.True(Has(cup, AutoPouringBlenderToCupCakeTask.LiquidRiseState), at));
                        break;
                    case AutoPourFruitToMortorTask tip:
                        Assert.True(Has(tip.knifeAnim, AutoPourFruitToMortorTask.KnifeWipeState), at);
                        // Moving and turning times are added up: with 0.5 and 0.3, the start delay
                        // has to stay below 0.8.
                        Assert.True(tip.DelayStartTask < tip.speedMove + tip.speedRotae, at + ": it would go live after its pour");
                        // The search covers the whole template, so each slice manager in the day
                        // must name this very task as its mortar task.
                        Assert.All(root.GetComponentsInChildren<SliceObjectsManager>(true), f => Assert.Same(tip, f.mortarTask));
                        break;
                    case PourMixtureTask jelly:
                        Assert.True(Has(jelly.PourMixtureAnim, PourMixtureTask.PouringState) && Has(jelly.PourMixtureLiquidAnim, PourMixtureTask.PouringState), at);
                        // The layer comes from the task itself, so a rise state on another layer
                        // of the controller does not satisfy the check.
                        Assert.True(Has(jelly.MixtureRiseAnim, PourMixtureTask.RiseState, jelly.MixtureRiseAnimLayer), at);
                        Inside(root, jelly.SpawnPiecePoint, at + " piece point");
                        break;
                    case ComplainTask complain:
                        Assert.True(Has(complain.CocaAnimator, ComplainTask.BrokenState), at);
                        Inside(root, complain.QuestionMark?.transform, at + " question mark");
                        break;
                    case StoreFruitTask store:
                        Assert.True(Has(store.boxAnim, StoreFruitTask.CloseState), at);
                        // The relay has to sit on the same object as the box's animator and lead
                        // back to this task, not just to some task in the template.
                        Assert.Same(store, store.boxAnim!.GetComponent<StoreBoxAnimationEvent>()!.Task);
                        break;
                }
            }
            foreach (var a in root.GetComponentsInChildren<Animator>(true))
            {
                Assert.Empty(a.runtimeAnimatorController!.Validate());
                Assert.Empty(a.MissingEventReceivers());
            }
            // This covers relays on inactive objects too, and a relay with no task at all fails as
            // unset.
            foreach (var relay in root.GetComponentsInChildren<EngineEventForTask>(true)) Inside(root, relay.Task, day + " event relay");
            foreach (var egg in root.GetComponentsInChildren<YolkBehavior>(true)) Assert.True(Has(egg.YolkAnim, YolkBehavior.StaticYolkState));
            // Runs only where a template holds a fryer. For the start check at the end, a relay
            // with a null start event counts as having no listener, because a null count compared
            // with 0 is false; some relay must hold a listener and belong to a task in the chain.
            foreach (var fryer in root.GetComponentsInChildren<AirFryerTask>(true))
            {
                Assert.True(Has(fryer.FryerAnim, AirFryerTask.SlidingState) && Has(fryer.FryerAnim, AirFryerTask.SlidingOpenState));
                // Shaking is looked for on layer 1 and sliding on layer 0, so the two can play at
                // the same time.
                Assert.True(Has(fryer.FryerAnim, AirFryerTask.ShakeState, 1) && Has(fryer.FryerAnim, AirFryerTask.ShakeFastState, 1));
                Inside(root, fryer.ChickenJumpPoint, day + " fryer basket");
                Assert.False(fryer.isUseProcessMenu);
                // Its only start is a chain task's start event.
                Assert.Contains(root.GetComponentsInChildren<EngineEventForTask>(true), r => r.OnStartTask?.persistentListenerCount > 0 && tasks.Contains(r.Task!));
            }
            foreach (var scoop in root.GetComponentsInChildren<PourToppingInBottle>(true)) Inside(root, scoop.spawnPoint, day + " scoop");
        }
    }

    [Fact]
    public void No_day_chains_the_air_fryer_since_it_never_completes()
    {
        using var b = new Built();
        // Covers each level with its own template, not just the three days above; templates from
        // the mode table are not looked at. A chained task that never completes would keep the
        // tasks after it from being reached.
        foreach (var level in b.design.LevelGroup.Where(l => l.ModeType == ModeType.None))
            Assert.DoesNotContain(level.CustomModeProto!.GetComponent<ModeManager>()!.ModeTasks, t => t is AirFryerTask);
    }
}
