/*
 * Builds a one-task level per test with ScriptedLevel, strikes the task's trigger with a Striker,
 * and reads task state, HUD progress and scene objects. The setup callback dresses the task and
 * adds the hand, which finds objects by name through the level. Time is advanced explicitly
 * between blows wherever a rest, delay or animation matters. Static helpers supply the trigger
 * box, the churn animator and the cola machine level.
 */
using KitchenDays.Game.Tests.ScriptedTasks;

namespace KitchenDays.Game.Tests.HitTasks;

/// <summary>
/// The hit tasks driven by a bare "Player" box entering their triggers: what counts, when, and that contacts before
/// the task is live or after it is done change nothing.
/// </summary>
public class HitTaskTests
{
    static readonly Vector3 Target = new(0, 1, 2);

    static float Hud => MenuInGame.Instance!.currentProcess;

    /// <summary>
    /// Moves the task itself to the point and gives it a half-unit trigger box, so a hand striking
    /// that same point enters it.
    /// </summary>
    static void Trigger(ModeTask task, Vector3 at)
    {
        task.transform.position = at;
        var box = task.gameObject.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.5f);
    }

    /// <summary>
    /// The fill state sits on layer 1 with speed 0, so it does not advance by itself and any
    /// progress comes from the task. The clip lifts the child named "milk" by one unit over one
    /// second.
    /// </summary>
    static AnimatorController Churn()
    {
        var c = new AnimatorController("churn");
        c.AddState("Idle");
        c.AddLayer("Fill").AddState(MilkingTask.FillState, AnimationClip.Create(MilkingTask.FillState, 1).Move("milk", 0, Vector3.Zero).Move("milk", 1, Vector3.UnitY)).Speed(0);
        return c;
    }

    /// <summary>
    /// The task starts with 7 health. Each counted blow takes one, a blow within CoolDown of the
    /// last counted one takes none, and completion follows CompleteDelay after the seventh.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Milking_counts_rested_hits_of_a_live_task_and_completes_after_the_last(float startDelay)
    {
        Striker hand = null!;
        // The setup lambda refers to level, so the variable must exist before the constructor
        // runs. The lookup handed to the Striker may only be called once the constructor has
        // returned.
        ScriptedLevel<MilkingTask> level = null!;
        level = new ScriptedLevel<MilkingTask>((root, t) =>
        {
            t.DelayStartTask = startDelay;
            Trigger(t, Target);
            var churn = new GameObject("churn", root.transform);
            // The name must match the path used in the churn clip, or the clip would move nothing.
            new GameObject("milk", churn.transform);
            t.MilkChurnAnim = churn.AddComponent<Animator>();
            t.MilkChurnAnim.runtimeAnimatorController = Churn();
            hand = Striker.Add(root, "hand", n => level.Find(n));
        });
        // A using variable cannot be reassigned, so the level is disposed through this second one.
        using var _ = level;
        var task = level.task;
        if (startDelay > 0)
        {
            // Struck during the task before: nothing counts, and the task still plays in full later (mend).
            hand.Hit(Target);
            Assert.Equal(7, task.health);
            Assert.False(task.HasStarted);
            level.Seconds(startDelay);
        }
        hand.Hit(Target);
        Assert.Equal((1f, 7f), (Hud, MenuInGame.Instance!.totalProcess));
        // A second blow inside the rest counts nothing.
        hand.Hit(Target);
        Assert.Equal(6, task.health);
        // Starts at 2 because the first blow has already counted; the wait before each further
        // blow lets the rest run out.
        for (int i = 2; i <= 7; i++)
        {
            level.Seconds(MilkingTask.CoolDown);
            hand.Hit(Target);
            Assert.Equal(i, Hud);
        }
        Assert.False(task.canPlayHandAnim);
        // Brackets the delay: 0.15 s before its end the task is still open, and 0.2 s later it is
        // about 0.05 s past it.
        level.Seconds(MilkingTask.CompleteDelay - 0.15f);
        Assert.False(task.IsCompleted);
        level.Seconds(0.2f);
        Assert.True(task.IsCompleted);
        Assert.Contains(level.rig.host.capturedLog!.entries, e => e.message == "Get Milk");
        level.Seconds(0.2f);
        // The following task must be live before the late blow, otherwise an untouched bar would
        // prove nothing.
        Assert.True(level.next.canComplete);

        // A late blow writes nothing into the next task's bar (mend).
        hand.Hit(Target);
        Assert.Equal(0, Hud);
        // Waits out the fill delay and more than the one-second clip. The fill must then be nearly
        // complete yet no higher than ChurnCap.
        level.Seconds(MilkingTask.FillDelay + 1.2f);
        float churn = task.MilkChurnAnim!.GetCurrentAnimatorStateInfo(1).normalizedTime;
        Assert.InRange(churn, 0.9f, MilkingTask.ChurnCap);
    }

    /// <summary>
    /// With no health to take, the task completes without a blow.
    /// </summary>
    [Fact]
    public void Milking_that_needs_no_hits_completes_when_live()
    {
        using var level = new ScriptedLevel<MilkingTask>((_, t) => t.health = 0);
        level.Seconds(0.1f);
        Assert.True(level.task.IsCompleted);
    }

    /// <summary>
    /// Builds the cola machine level with one hand on the layer the task accepts and a stray one on
    /// layer 5. Out parameters cannot be captured by a lambda, so the hands are held in locals and
    /// handed over at the end.
    /// </summary>
    static ScriptedLevel<BreakColaMachineTask> Machine(out Striker hand, out Striker stray, bool withCanBehaviour = true, float startDelay = 0)
    {
        Striker h = null!, s = null!;
        ScriptedLevel<BreakColaMachineTask> level = null!;
        level = new ScriptedLevel<BreakColaMachineTask>((root, t) =>
        {
            t.DelayStartTask = startDelay;
            Trigger(t, Target);
            // A layer mask with only bit 0 set, so contacts from layer 5 are filtered out.
            t.LayerContact = 1 << 0;
            var can = new GameObject("can", root.transform);
            can.AddComponent<BoxCollider>().size = new Vector3(0.1f);
            can.AddComponent<Rigidbody>().useGravity = false;
            if (withCanBehaviour) can.AddComponent<ColaBottleBehavior>();
            // The can is a template that stays inactive; those knocked out are active copies of
            // it.
            can.SetActive(false);
            t.ColaObject = [can];
            t.SpawnPoint = ScriptedLevel<BreakColaMachineTask>.Point(root, "slot", new Vector3(5, 1, 0));
            t.MoveToPoint = ScriptedLevel<BreakColaMachineTask>.Point(root, "floor", new Vector3(5, 0, -2));
            t.ExplosionVfx = new GameObject("boom", root.transform);
            t.ExplosionVfx.SetActive(false);
            var shell = new GameObject("shell", root.transform);
            // Starts red so that the later change to black can be seen.
            shell.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Find("Standard")) { color = Color.red };
            t.vendingMachineMeshs = [shell.GetComponent<MeshRenderer>()];
            h = Striker.Add(root, "hand", n => level.Find(n));
            s = Striker.Add(root, "stray hand", n => level.Find(n), layer: 5);
        });
        hand = h;
        stray = s;
        return level;
    }

    /// <summary>
    /// Counts active bodies whose name has the suffix given to instantiated copies, as in
    /// "can(Clone)". The template is plain "can" and is left out.
    /// </summary>
    static int Cans => EngineObject.FindObjectsOfType<Rigidbody>().Count(b => b.name.StartsWith("can(") && b.gameObject.activeInHierarchy);

    [Fact]
    public void The_cola_machine_counts_each_entry_on_its_layers_and_breaks_black_after_the_last()
    {
        using var level = Machine(out var hand, out var stray);
        level.Seconds(0.1f);
        stray.Hit(Target);
        Assert.Equal(7, level.task.health);
        // A hand resting inside counts once; it counts again only after it has left.
        hand.In(Target);
        // A full second inside costs one health, 7 to 6. The six separate blows that follow bring
        // it to 0, with no rest needed between them.
        level.Seconds(1);
        Assert.Equal(6, level.task.health);
        hand.Out();
        for (int i = 0; i < 6; i++) hand.Hit(Target);
        Assert.True(level.task.IsCompleted);
        Assert.Equal(7, Cans);
        Assert.True(level.Find("boom").gameObject.activeSelf);
        Assert.Equal(Color.black, level.Find("shell").GetComponent<MeshRenderer>()!.material!.color);
        Assert.False(level.task.canPlayHandAnim);
        // A late blow knocks out no eighth can (mend).
        hand.Hit(Target);
        Assert.Equal(7, Cans);
    }

    /// <summary>
    /// The blow during the one-second delay costs no health and releases no can, so all seven blows
    /// are still needed afterwards.
    /// </summary>
    [Fact]
    public void The_cola_machine_ignores_blows_before_it_is_live_and_cans_without_their_behaviour_still_fly()
    {
        using var level = Machine(out var hand, out _, withCanBehaviour: false, startDelay: 1);
        hand.Hit(Target);
        Assert.Equal((7f, 0), (level.task.health, Cans));
        level.Seconds(1);
        for (int i = 0; i < 7; i++) hand.Hit(Target);
        Assert.True(level.task.IsCompleted);
        Assert.Equal(7, Cans);
    }

    /// <summary>
    /// The hits needed are the smaller of fruits and take, times at least one hit per fruit: 3 x 2
    /// = 6, 2 x 2 = 4, 0 x 2 = 0 and 3 x 1 = 3.
    /// </summary>
    public static TheoryData<string, int, int, int, int> TreeCases => new()
    {
        // name, fruits on the tree, fruits to take, hits per fruit, hits until the gathering starts
        { "three of five, two hits each", 5, 3, 2, 6 },
        { "a tree with fewer fruits than asked", 2, 3, 2, 4 },
        { "a bare tree (mend)", 0, 3, 2, 0 },
        { "hits per fruit left at 0 count as 1", 5, 3, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(TreeCases))]
    public void The_tree_drops_a_fruit_every_few_hits_and_gathers_them_into_the_bowl(string name, int fruits, int take, int perFruit, int hits)
    {
        Striker hand = null!;
        ScriptedLevel<TakeFruitTask> level = null!;
        level = new ScriptedLevel<TakeFruitTask>((root, t) =>
        {
            var tree = new GameObject("tree", root.transform);
            tree.transform.position = Target;
            var box = tree.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(0.5f);
            var shaker = tree.AddComponent<TreeBehavior>();
            shaker.takeFruitTask = t;
            shaker.shakeStrength = 0.01f;
            for (int i = 0; i < fruits; i++)
            {
                var body = ScriptedLevel<TakeFruitTask>.Body(root, "apple " + i, new Vector3(3 + i, 1, 0));
                body.useGravity = false;
                // Passing true keeps world positions, so the fruits stay in a row from x 3 upward,
                // well away from the bowl at x -3.
                body.transform.SetParent(tree.transform, true);
                t.fruitRBs.Add(body);
            }
            t.numberOfObjectCanTake = take;
            t.maxHealth = perFruit;
            t.DropSpeed = 0;
            t.targetPointWhenFinish = ScriptedLevel<TakeFruitTask>.Point(root, "bowl", new Vector3(-3, 0, 0));
            t.basketObject = ScriptedLevel<TakeFruitTask>.Body(root, "basket", new Vector3(-5, 0, 0));
            t.BasketTarget = ScriptedLevel<TakeFruitTask>.Point(root, "basket stop", new Vector3(-3, 0, 0));
            t.BasketSpeed = 0.5f;
            hand = Striker.Add(root, "hand", n => level.Find(n));
        });
        using var _ = level;
        var task = level.task;
        level.Seconds(0.1f);
        // With no fruit to drop, the task completes once live and there is no gathering to follow.
        if (hits == 0)
        {
            Assert.True(task.IsCompleted, name);
            return;
        }
        // The bar's total goes by the fruits asked for, not those on the tree: with two fruits it
        // is 2 x 3 = 6, though gathering starts after 4 hits.
        int total = Math.Max(1, perFruit) * take;
        for (int i = 1; i <= hits; i++)
        {
            Assert.False(task.IsGathering, name);
            hand.Hit(Target);
            Assert.Equal((i, total), ((int)Hud, (int)MenuInGame.Instance!.totalProcess));
        }
        Assert.True(task.IsGathering, name);
        // Copied to a list so the order of taking stays fixed for the checks below.
        var taken = task.fruitTransforms.ToList();
        Assert.Equal(Math.Min(fruits, take), taken.Count);
        // No more hits while the fruits are gathered.
        hand.Hit(Target);
        Assert.Equal(hits, (int)Hud);
        // Just over the 0.5 set as BasketSpeed, by which time the basket has gone from x -5 to its
        // stop at -3.
        level.Seconds(0.55f);
        Assert.Equal(-3, level.Find("basket").position.X, 0.01f);
        for (int i = 0; i < taken.Count; i++)
        {
            // One hop per fruit, in the order they were taken.
            level.Seconds(task.fruitJumpSpeed);
            Assert.True(Vector3.Distance(taken[i].position, new Vector3(-3, 0, 0)) < 0.05f, name + ": fruit " + i);
            // The next fruit must still be away from the bowl, which shows the hops run one after
            // another and not together.
            if (i + 1 < taken.Count) Assert.True(Vector3.Distance(taken[i + 1].position, new Vector3(-3, 0, 0)) > 0.5f, name + ": fruit " + (i + 1) + " hopped early");
        }
        level.Seconds(0.1f);
        Assert.True(task.IsCompleted, name);
    }

    /// <summary>
    /// The same blow is struck before and after the one-second delay. With maxHealth 1 a single
    /// counted blow takes a fruit, so the empty list shows that the first one did not count.
    /// </summary>
    [Fact]
    public void The_tree_is_only_rustled_while_its_task_is_not_live()
    {
        Striker hand = null!;
        ScriptedLevel<TakeFruitTask> level = null!;
        level = new ScriptedLevel<TakeFruitTask>((root, t) =>
        {
            t.DelayStartTask = 1;
            var tree = new GameObject("tree", root.transform);
            tree.transform.position = Target;
            var box = tree.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(0.5f);
            tree.AddComponent<TreeBehavior>().takeFruitTask = t;
            t.fruitRBs.Add(ScriptedLevel<TakeFruitTask>.Body(root, "apple", new Vector3(3, 1, 0)));
            t.maxHealth = 1;
            hand = Striker.Add(root, "hand", n => level.Find(n));
        });
        using var _ = level;
        hand.Hit(Target);
        Assert.Empty(level.task.fruitTransforms);
        level.Seconds(1);
        hand.Hit(Target);
        Assert.Single(level.task.fruitTransforms);
    }

    /// <summary>
    /// Covers two separate inputs: taps move the hands in turn, while contacts with the trigger
    /// raise the progress.
    /// </summary>
    [Fact]
    public void Beating_alternates_the_hands_counts_every_landing_and_sends_the_hands_home_to_lift()
    {
        Striker hand = null!;
        ScriptedLevel<BeatPizzaTask> level = null!;
        var right = new Vector3(1, 2, 0);
        var left = new Vector3(-1, 2, 0);
        level = new ScriptedLevel<BeatPizzaTask>((root, t) =>
        {
            Trigger(t, Target);
            t.TotalProcess = 1;
            var hands = new AnimatorController("hands");
            // Both hands share this controller; its beat and lift states carry the names the task
            // plays.
            hands.AddState("Idle");
            hands.AddState(BeatPizzaTask.BeatState, AnimationClip.Create(BeatPizzaTask.BeatState, 0.2f));
            hands.AddState(BeatPizzaTask.LiftState, AnimationClip.Create(BeatPizzaTask.LiftState, 0.5f));
            t.RightHandParrent = ScriptedLevel<BeatPizzaTask>.Point(root, "right", right);
            t.LeftHandParrent = ScriptedLevel<BeatPizzaTask>.Point(root, "left", left);
            t.RightHandAnim = t.RightHandParrent.gameObject.AddComponent<Animator>();
            t.RightHandAnim.runtimeAnimatorController = hands;
            t.LeftHandAnim = t.LeftHandParrent.gameObject.AddComponent<Animator>();
            t.LeftHandAnim.runtimeAnimatorController = hands;
            t.RandomMoveHandRange = 0.3f;
            t.DelayEndTask = 0.3f;
            hand = Striker.Add(root, "hand", n => level.Find(n));
        });
        using var _ = level;
        var task = level.task;
        var pointer = level.rig.host.pointer!;
        level.Seconds(0.1f);
        var moved = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Positions are read again before each tap because a moved hand need not be back home;
            // only the change caused by this tap matters.
            var r = level.Find("right").position;
            var l = level.Find("left").position;
            pointer.Tap(new Vector2(500, 800));
            level.Seconds(0.2f);
            // The right hand is checked first, so a tap that moved both would read as R and break
            // the expected order at the second tap.
            moved.Add(level.Find("right").position != r ? "R" : level.Find("left").position != l ? "L" : "-");
        }
        Assert.Equal(["R", "L", "R"], moved);
        // The blows come without taps, so landings count by contact alone.
        for (int i = 1; i <= 10; i++)
        {
            hand.Hit(Target);
            Assert.Equal(i, task.progressCounter);
            // The last one completes the task, which hands the bar back empty.
            if (i < 10) Assert.Equal(i, Hud);
        }
        Assert.True(task.IsCompleted);
        Assert.False(task.canGetInput);
        // Longer than the 0.3 s DelayEndTask, so both hands have been sent back to exactly where
        // they started.
        level.Seconds(0.5f);
        Assert.Equal(right, level.Find("right").position);
        Assert.Equal(left, level.Find("left").position);
        Assert.True(task.RightHandAnim!.GetCurrentAnimatorStateInfo(0).IsName(BeatPizzaTask.LiftState));
        Assert.True(task.LeftHandAnim!.GetCurrentAnimatorStateInfo(0).IsName(BeatPizzaTask.LiftState));
        // A hand still coming down afterwards changes nothing (mend).
        hand.Hit(Target);
        Assert.Equal(10, task.progressCounter);
    }
}
