/*
 * Plays three days in which scripted steps run between the player's own, and looks at the kitchen
 * while each day is still going on. PlayFromHome does the common course: it puts a known customer
 * at the front of the queue, starts the day from home, lets PlayerBot play each task, returns home
 * and checks that the queue moved on. Each test passes it a callback that runs after every task
 * and switches on the task's type to inspect what that task left behind. The callback may advance
 * the game itself, so its waits use up time before the next task is played.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>
/// The days where the kitchen pours and serves by itself between the player's steps, played by the bot with the
/// pointer from the home screen to the ending and home again; the day's customer is the front of the home queue.
/// </summary>
public class ScriptedPourDaysTests
{
    /// <summary>Plays the day from home; <paramref name="midway"/> looks at the day after each task while the level runs.</summary>
    static void PlayFromHome(string day, Action<ModeTask, LoopRig>? midway = null)
    {
        using var rig = new LoopRig();
        // Must be set before the day starts, so that the day picks queue entry 2 as its customer;
        // the checks after the return home then expect entry 3.
        Settings.SetInt("customer_index", 2);
        int index = DayFromHome.Start(rig, day);
        var driver = ModeManager.Instance!;
        var tasks = driver.ModeTasks.ToList();
        // The day's customer is the home queue's front one, and the day never moves the queue.
        var table = RestaurentHomeManager.Instance!;
        // The play scene has a RestaurentHomeManager of its own, which must report that it is not
        // the home table.
        Assert.False(table.IsHomeTable);
        // Instantiated objects carry a "(Clone)" suffix, which is removed so the name can be
        // compared with the template's.
        Assert.Equal(QueueCustomerName(2), table.CurrentCustomer!.name.Replace("(Clone)", ""));

        var bot = new PlayerBot(rig.host);
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 40), task.name + " could not be finished");
            // Runs straight after the bot finishes the task, while its end delay or the next
            // scripted step may still be under way, so callbacks wait where an effect needs time.
            midway?.Invoke(task, rig);
        }
        Assert.All(tasks, t => Assert.True(t.IsCompleted, t.name));
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 900), "no ending card");
        // The index must still be 2 at the ending card; it becomes 3 only after the return home.
        Assert.Equal(2, Settings.GetInt("customer_index"));
        rig.Seconds(2.5f);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(rig.host.RunUntil(() => DayFromHome.AtHome(rig), 900), "did not return home");
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());

        // At home the served customer walks out and the next one steps up to the front.
        rig.Seconds(2.5f);
        // Read again because the manager held in table belonged to the play scene.
        var home = RestaurentHomeManager.Instance!;
        Assert.True(home.IsHomeTable);
        Assert.True(home.CharController!.advanced);
        Assert.Equal(QueueCustomerName(3), home.CharController.CurrentCustomer!.name.Replace("(Clone)", ""));
        Assert.Equal(3, Settings.GetInt("customer_index"));
        // The first entry is taken as the served customer, who must have reached the exit point
        // within the 2.5 seconds above.
        var walkedOut = home.CharController.RestaurentCustomerAnimationBehaviors[0].transform;
        Assert.True(Vector3.Distance(walkedOut.position, home.CharController.MoveOutPos!.position) < 0.05f);
    }

    static string QueueCustomerName(int i) => SharedContent.Get("queue customers", QueueCustomers.Templates)[i].name;

    [Fact]
    public void The_bot_plays_the_cupcake_picnic_from_home_and_the_customer_eats_her_cupcake_from_her_hand()
    {
        // A switch with no matching case passes silently, so this flag proves that the eating step
        // was reached and checked.
        bool sawEating = false;
        PlayFromHome(ScriptedPourLevels.CupcakeDay, (task, rig) =>
        {
            var mode = ModeManager.Instance!.transform;
            switch (task)
            {
                case AutoPourObjectTask pour:
                    // After pouring, each object must be back under the blender jug, not left at
                    // its pouring place.
                    Assert.All(pour.PouringObjects, b => Assert.Equal(mode.Find("stations/blender station/blender jug"), b!.transform.parent));
                    break;
                case AutoPouringBlenderToCupCakeTask fill:
                    Assert.All(fill.CupCakeLiquid, a => Assert.True(a!.GetCurrentAnimatorStateInfo(0).IsName(AutoPouringBlenderToCupCakeTask.LiquidRiseState)));
                    break;
                case ClockCoutDownTask bake:
                    Assert.All(bake.ActiveObjectWhenClockComplete, top => Assert.True(top!.activeSelf));
                    break;
                case EatingCakeTask eat:
                    var customer = RestaurentHomeManager.Instance!.CurrentCustomer!;
                    var cupcake = ModeManager.Instance!.ModeTasks.OfType<AutoJumpTask>().Single().Cake!;
                    // Being a child of the hand is what makes the cupcake follow the customer;
                    // Same checks the very transform, not one that looks alike.
                    Assert.Same(customer.HandPos, cupcake.parent);
                    Assert.Same(customer.Anim, eat.GirlAnim);
                    Assert.True(customer.isInGame);
                    // The crumbs and the eating animation are checked 0.8 seconds later, once the
                    // scripted eating has had time to begin.
                    rig.Seconds(0.8f);
                    Assert.True(eat.Vfx!.activeSelf, "no crumbs");
                    Assert.True(customer.Anim!.GetCurrentAnimatorStateInfo(0).IsName(CustomerHomeAnimations.EatingState));
                    sawEating = true;
                    break;
            }
        });
        Assert.True(sawEating);
    }

    [Fact]
    public void The_bot_plays_the_calzone_market_from_home_with_the_slices_in_the_mortar_and_the_calzone_eaten()
    {
        bool sawMortar = false;
        PlayFromHome(ScriptedPourLevels.CalzoneDay, (task, rig) =>
        {
            var mode = ModeManager.Instance!.transform;
            switch (task)
            {
                // The day may hold other animation tasks, so the name picks out the egg.
                case PlayAnimationTask when task.name == "the egg cracks open":
                    var shell = mode.Find("stations/yolk station/egg shell")!.GetComponent<YolkBehavior>()!;
                    // The crack plays out by itself after the task, so 1.1 seconds pass before the
                    // yolk and the shell are examined.
                    rig.Seconds(1.1f);
                    // The yolk dropped free into the bowl and the shell flew off.
                    Assert.Null(shell.YolkAnim!.transform.parent);
                    Assert.True(shell.YolkAnim.gameObject.activeSelf);
                    Assert.False(shell.gameObject.activeSelf);
                    break;
                case AutoPourFruitToMortorTask tip:
                    var mortar = mode.Find("stations/mortar station/mortar")!;
                    Assert.Equal(4, tip.fruits.Count);
                    rig.Seconds(1f);
                    // Every slice fell into the mortar and stayed there.
                    Assert.All(tip.fruits, b =>
                    {
                        Assert.Equal(mortar, b!.transform.parent);
                        var off = b.position - mortar.position;
                        // A box around the mortar's origin: a slice at 0.1 across, 0.2 up and 0.25
                        // deep is inside, one at 0.3 across is not. The small negative height
                        // allows for a slice resting slightly below the origin.
                        Assert.True(MathF.Abs(off.X) < 0.26f && MathF.Abs(off.Z) < 0.26f && off.Y > -0.05f && off.Y < 0.4f, "a slice missed the mortar: " + off);
                    });
                    sawMortar = true;
                    break;
                case AutoMoveObjectTask carry when task.name.Contains("cheese"):
                    var cheese = ModeManager.Instance!.CurrentIngredient!;
                    // The ingredient the day currently holds must have been carried to the task's
                    // target, within 0.02.
                    Assert.True(Vector3.Distance(cheese.transform.position, carry.TargetPoint!.position) < 0.02f);
                    break;
                case EatingCakeTask:
                    var customer = RestaurentHomeManager.Instance!.CurrentCustomer!;
                    Assert.Same(customer.HandPos, ModeManager.Instance!.ModeTasks.OfType<AutoJumpTask>().Single().Cake!.parent);
                    break;
            }
        });
        Assert.True(sawMortar);
    }

    [Fact]
    public void The_bot_plays_the_boba_snack_bar_from_home_with_the_topping_in_the_jelly_and_the_fryer_beside_the_chain()
    {
        AirFryerTask? fryer = null;
        PlayFromHome(ScriptedPourLevels.BobaDay, (task, rig) =>
        {
            var mode = ModeManager.Instance!.transform;
            // Looked up on the first callback and kept, so the checks after the day can still ask
            // about the same fryer.
            fryer ??= mode.GetComponentInChildren<AirFryerTask>();
            switch (task)
            {
                case PourMixtureTask jelly:
                    // The bot chose the first topping, a strawberry: its pieces sit in the jelly, freed from the drop point.
                    Assert.Equal(jelly.PiecePerItem, jelly.pieceObjects.Count);
                    Assert.All(jelly.pieceObjects, p => Assert.Null(p!.transform.parent));
                    break;
                case ComplainTask complain:
                    // The task no longer counts as started, yet its question mark stays up for the
                    // end delay; the extra 0.1 seconds lets that run out.
                    Assert.False(complain.HasStarted);
                    Assert.True(complain.QuestionMark!.activeSelf);
                    rig.Seconds(complain.DelayEndTask + 0.1f);
                    Assert.False(complain.QuestionMark.activeSelf);
                    break;
                case PlayAnimationTask when task.name.Contains("boba"):
                    // The scoop's start sets the fryer going beside the chain.
                    rig.Seconds(0.1f);
                    Assert.True(fryer!.HasStarted);
                    // Together with the 0.1 seconds above, the fryer has had about 2.3 seconds to
                    // drop its nuggets into the basket.
                    rig.Seconds(2.2f);
                    var basket = mode.Find("stations/boba station/air fryer/drawer/in the basket")!;
                    Assert.All(fryer.Chickens, n => Assert.True(Vector3.Distance(n!.position, basket.position) < 0.05f, "a nugget missed the basket"));
                    Assert.True(fryer.TopDryerCollider!.activeSelf);
                    break;
            }
        });
        Assert.NotNull(fryer);
        // The day reached its ending and went home with the fryer not completed, which shows that
        // the chain does not wait for it.
        Assert.False(fryer!.IsCompleted);
    }
}
