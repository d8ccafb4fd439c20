/*
 * Checks the tasks that carry, lift, push, turn, hop or reparent objects without the player's
 * help. Each test binds a task through ScriptedLevel, advances time to just before and just after
 * an expected moment, and compares completion, positions and parents. Jump holds the scenario
 * shared by two hop tasks, and PlayMissing the one shared by the tasks with incomplete bindings.
 * Across the tests, the task after the scripted one shows whether the chain moves on.
 */
namespace KitchenDays.Game.Tests.ScriptedTasks;

public class ScriptedMoveTaskTests
{
    static readonly Vector3 Start = new(0, 1, 0), Target = new(3, 1, 0), Show = new(-1, 2, 0);

    /// <summary>
    /// Rows that move something finish 2.5 s after the start delay, plus any wait before moving, so
    /// a wait of 0.5 gives 3. A zero means completion as soon as the start delay ends, either
    /// because nothing can move or because the task does not wait for its carry.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool, float, float> CarryCases => new()
    {
        // name, own object, chosen ingredient, target set, complete-immediately, delay before move, completes at (after the 0.5 s start delay)
        { "own object, defaults", true, false, true, false, 0f, 2.5f },
        { "own object, waits before moving", true, false, true, false, 0.5f, 3f },
        { "the ingredient the player chose", false, true, true, false, 0f, 2.5f },
        { "complete-immediately still carries", true, false, true, true, 0f, 0f },
        { "nothing to move", false, false, true, false, 0f, 0f },
        { "no target point", true, false, false, false, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(CarryCases))]
    public void A_carry_moves_its_object_with_its_riders_then_completes_once(string name, bool own, bool chosen, bool hasTarget,
        bool immediate, float delayBeforeMove, float completesAt)
    {
        using var level = new ScriptedLevel<AutoMoveObjectTask>((root, t) =>
        {
            t.DelayStartTask = 0.5f;
            // The tray exists in each row, even when it is not bound, so that the test can offer
            // it as the chosen ingredient or leave it unused.
            var tray = ScriptedLevel<AutoMoveObjectTask>.Body(root, "tray", Start);
            if (own) t.MoveableObject = tray.transform;
            if (hasTarget) t.TargetPoint = ScriptedLevel<AutoMoveObjectTask>.Point(root, "target", Target);
            t.ShowPoint = ScriptedLevel<AutoMoveObjectTask>.Point(root, "show", Show);
            t.ChildNeedPutToChild = [ScriptedLevel<AutoMoveObjectTask>.Body(root, "cup a", Show + new Vector3(0.2f, 0.1f, 0), false),
                ScriptedLevel<AutoMoveObjectTask>.Body(root, "cup b", Show + new Vector3(-0.2f, 0.1f, 0), false)];
            // Loose cups that would not drift off on their own before the carry starts.
            foreach (var cup in t.ChildNeedPutToChild) cup!.useGravity = false;
            t.InActiveWhenMoveTo = [ScriptedLevel<AutoMoveObjectTask>.Point(root, "lid", Target).gameObject];
            t.IsCompleteImmediatelyTask = immediate;
            t.DelayBeforeMove = delayBeforeMove;
        });
        var tray = level.Find("tray");
        // Set after the level has run its first frame but before the 0.5 s start delay ends, so
        // the task has to look up the chosen ingredient when it begins, not when it is built.
        if (chosen) ModeManager.Instance!.CurrentIngredient = tray.gameObject;
        bool moves = (own || chosen) && hasTarget;

        // Brackets the moment by 0.1 s on each side. For completesAt 2.5 the task must be open at
        // 2.9 s and complete at 3.1 s.
        level.Seconds(0.5f + completesAt - 0.1f);
        Assert.False(level.task.IsCompleted, name);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted, name);
        // Long enough for a carry that outlives its task: the complete-immediately row completes
        // at 0.5 s, but its tray is still travelling. By now about 4.1 s have passed, so the
        // position checks below hold for that row too.
        level.Seconds(3.5f);
        Assert.True(level.next.HasStarted, name + ": the next task never started");
        // Single fails on none or on several completions and returns the one it finds, so count
        // and flag are checked together.
        Assert.True(Assert.Single(level.completions).IsIgnoreAds, name + ": one completion, with no interstitial");
        if (!moves) return;
        Assert.True(Vector3.Distance(tray.position, Target) < 0.02f, name + ": tray at " + tray.position);
        Assert.False(level.Find("lid").gameObject.activeSelf);
        // These paths resolve only if the task has made the cups children of the tray.
        foreach (var cup in new[] { level.Find("tray/cup a"), level.Find("tray/cup b") })
        {
            Assert.True(cup.GetComponent<Rigidbody>()!.isKinematic);
            // The cups start 0.2 to either side of the show point and 0.1 above it. Keeping that
            // offset puts each one 0.2 from the position compared here, within the 0.25 allowed.
            Assert.True(Vector3.Distance(cup.position, Target + new Vector3(0, 0.1f, 0)) < 0.25f, name + ": a cup was left behind at " + cup.position);
        }
    }

    /// <summary>
    /// After 1 s the pan must be about 2 units up, with Y between 2.9 and 3.01, and still almost at
    /// its starting X. That separates a lift followed by a sideways move from a straight diagonal
    /// to the target. By 2.1 s it has arrived and is hidden.
    /// </summary>
    [Fact]
    public void A_removal_lifts_first_then_carries_away_and_hides_on_completion()
    {
        using var level = new ScriptedLevel<AutoRemoveObject>((root, t) =>
        {
            t.MoveableObject = ScriptedLevel<AutoRemoveObject>.Point(root, "pan", Start);
            t.TargetPoint = ScriptedLevel<AutoRemoveObject>.Point(root, "away", Target);
            t.DisableAfterRemove = true;
        });
        var pan = level.Find("pan");
        level.Seconds(1f);
        Assert.InRange(pan.position.Y, Start.Y + 1.9f, Start.Y + 2.01f);
        Assert.InRange(pan.position.X, -0.01f, 0.3f);
        Assert.True(pan.gameObject.activeSelf);
        level.Seconds(1.1f);
        Assert.True(level.task.IsCompleted);
        Assert.True(Vector3.Distance(pan.position, Target) < 0.02f);
        Assert.False(pan.gameObject.activeSelf);
    }

    /// <summary>
    /// The object is a kinematic Rigidbody rather than a bare point, since this task moves things
    /// through their body. Arrival must fall between 2.4 and 2.7 s.
    /// </summary>
    [Fact]
    public void A_physics_push_arrives_through_the_body()
    {
        using var level = new ScriptedLevel<MoveObjectByRbTask>((root, t) =>
        {
            t.MoveableObject = ScriptedLevel<MoveObjectByRbTask>.Body(root, "peel", Start);
            t.TargetPoint = ScriptedLevel<MoveObjectByRbTask>.Point(root, "oven", Target);
        });
        level.Seconds(2.4f);
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.3f);
        Assert.True(level.task.IsCompleted);
        Assert.True(Vector3.Distance(level.Find("peel").position, Target) < 0.02f);
    }

    /// <summary>
    /// The goal comes either from the Referrence transform's rotation or, without one, from the
    /// Euler angles in RotateIfDontHadReferrence. Both rows ask for 350 degrees, so the two sources
    /// must give the same turn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turn_reaches_its_goal_the_short_way_in_its_time(bool byReference)
    {
        var goal = Quaternion.Euler(0, 350, 0);
        using var level = new ScriptedLevel<AutoRotateTask>((root, t) =>
        {
            t.RotateObject = ScriptedLevel<AutoRotateTask>.Point(root, "jar", Start);
            t.RotateObject.rotation = Quaternion.Euler(0, 10, 0);
            if (byReference)
            {
                t.Referrence = ScriptedLevel<AutoRotateTask>.Point(root, "facing", Start);
                t.Referrence.rotation = goal;
            }
            else t.RotateIfDontHadReferrence = new Vector3(0, 350, 0);
        });
        var jar = level.Find("jar");
        // Near the middle of the turn, which must be complete by 1.1 s.
        level.Seconds(0.5f);
        // The short way is 20 degrees; the long way would be 340, so half way it would be far off both ends.
        Assert.True(Quaternion.Angle(jar.rotation, goal) < 20f, "turned the long way: " + Quaternion.Angle(jar.rotation, goal));
        level.Seconds(0.6f);
        Assert.True(level.task.IsCompleted);
        Assert.True(Quaternion.Angle(jar.rotation, goal) < 0.5f);
    }

    [Fact]
    public void An_auto_jump_freezes_the_food_leaves_after_its_delay_and_settles_into_the_hand() => Jump<AutoJumpTask>(t => t.IsSetFoodKinematic = true, 1);

    [Fact]
    public void A_jump_by_input_hops_the_same_without_freezing_the_food() => Jump<JumpToByInputTask>(_ => { }, 0);

    /// <summary>
    /// Plays one hop of a JumpTask type from start delay to landing. The freezes argument is how
    /// many SetFoodKinematicEvents the task should raise: 1 when it is configured to freeze the
    /// food, 0 otherwise.
    /// </summary>
    static void Jump<T>(Action<T> configure, int freezes) where T : JumpTask, new()
    {
        using var level = new ScriptedLevel<T>((root, t) =>
        {
            t.DelayStartTask = 0.2f;
            t.Cake = ScriptedLevel<T>.Point(root, "cupcake", Start);
            t.Targetoint = ScriptedLevel<T>.Point(root, "hand", Target);
            // The landing point doubles as the new parent, so the cake must end up as a child of
            // "hand".
            t.ParentPoint = t.Targetoint;
            // A new Animator is enabled, so finding it disabled at the end shows that the task
            // switched it off when handing over the cake.
            t.NeedToTurnOfAnimWhenSetParent = new GameObject("customer", root.transform).AddComponent<Animator>();
            configure(t);
        });
        int heard = 0;
        // Added while the 0.2 s start delay is still running, so the freeze at the start of the
        // task is heard.
        EventManager.Instance.AddListener<GameEvents.SetFoodKinematicEvent>(_ => heard++);
        var cake = level.Find("cupcake");

        level.Seconds(0.3f);
        Assert.Equal(freezes, heard);
        level.Seconds(1.3f);
        // At 1.6 s the start delay is long over but the jump's own delay is not. Exact equality is
        // meant: the cake must not have moved at all.
        Assert.Equal(Start, cake.position);
        level.Seconds(0.6f);
        // At 2.2 s the cake is in mid-flight, more than 10 units above its start, and the task
        // must stay open until it lands, by 2.8 s at the latest.
        Assert.True(cake.position.Y > Start.Y + 10f, "no high arc: " + cake.position);
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.6f);
        Assert.True(level.task.IsCompleted);
        Assert.Equal(level.Find("hand"), cake.parent);
        Assert.True(Vector3.Distance(cake.position, Target) < 0.02f);
        Assert.False(level.Find("customer").GetComponent<Animator>()!.enabled);
        // Counted again after the landing, so a second freeze at the end of the hop would fail the
        // test.
        Assert.Equal(freezes, heard);
    }

    /// <summary>
    /// Hops begin at about 0.2, 0.7 and 1.2 s, so the checks at 0.3, 0.8 and 1.3 s each find one
    /// more cake moving. The task is already complete at the first check, so the later hops have to
    /// survive its completion.
    /// </summary>
    [Fact]
    public void A_row_of_hops_starts_half_a_second_apart_and_the_task_does_not_wait_for_them()
    {
        using var level = new ScriptedLevel<MultiAutoJumpTask>((root, t) =>
        {
            t.DelayStartTask = 0.2f;
            for (int i = 0; i < 3; i++) t.ObjectNeedToJumps.Add(ScriptedLevel<MultiAutoJumpTask>.Point(root, "cupcake " + i, Start + new Vector3(i * 0.3f, 0, 0)));
            t.Targetoint = ScriptedLevel<MultiAutoJumpTask>.Point(root, "stand", Target);
        });
        var cakes = Enumerable.Range(0, 3).Select(i => level.Find("cupcake " + i)).ToArray();
        // Recorded before the start delay ends, while the cakes are still at rest, as the baseline
        // for Moved.
        var from = cakes.Select(c => c.position).ToArray();
        level.Seconds(0.3f);
        Assert.True(level.task.IsCompleted);
        bool[] Moved() => cakes.Select((c, i) => c.position != from[i]).ToArray();
        Assert.Equal([true, false, false], Moved());
        level.Seconds(0.5f);
        Assert.Equal([true, true, false], Moved());
        level.Seconds(0.5f);
        Assert.Equal([true, true, true], Moved());
        level.Seconds(0.6f);
        Assert.All(cakes, c => Assert.True(Vector3.Distance(c.position, Target) < 0.02f));
    }

    /// <summary>
    /// With a 3 s start delay, the four pieces finish between 1.9 and 2.1 s, before the task would
    /// have gone live. The last checks come at 4.1 s, past that delay: the completed task must not
    /// have started after all, and the next one must be running.
    /// </summary>
    [Fact]
    public void Pieces_hop_in_one_by_one_and_the_task_completes_with_the_last_even_before_its_start_delay()
    {
        using var level = new ScriptedLevel<ObjectAutoJumpToTarget>((root, t) =>
        {
            t.DelayStartTask = 3f;
            for (int i = 0; i < 4; i++) t.stoneRbs.Add(ScriptedLevel<ObjectAutoJumpToTarget>.Body(root, "ice " + i, Start + new Vector3(i * 0.3f, 0, 0)));
            t.targetPointWhenFinish = ScriptedLevel<ObjectAutoJumpToTarget>.Point(root, "cup", Target);
        });
        // Body makes kinematic bodies by default, so finding them loose after the first frame
        // shows that the task released them.
        Assert.All(level.task.stoneRbs, b => Assert.False(b!.isKinematic));
        level.Seconds(1.9f);
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted);
        level.Seconds(2f);
        Assert.False(level.task.HasStarted);
        Assert.True(level.next.HasStarted);
    }

    [Fact]
    public void A_reparent_without_a_parent_detaches_to_the_root_and_rescales()
    {
        using var level = new ScriptedLevel<SetParrentTask>((root, t) =>
        {
            t.Child = ScriptedLevel<SetParrentTask>.Point(root, "peel", Start);
            t.IsScaleAfterSetParent = true;
            t.NewLocalScale = new Vector3(0.5f);
        });
        // Taken from the task and not through level.Find, which searches under the mode's root and
        // would miss the peel once it is detached.
        var peel = level.task.Child!;
        level.Seconds(0.1f);
        Assert.True(level.task.IsCompleted);
        Assert.Null(peel.parent);
        Assert.Equal(new Vector3(0.5f), peel.localScale);
    }

    /// <summary>
    /// Each row leaves out at least one reference its task needs. The first word of the name
    /// selects the task type through KindOf, and the builder casts to that same type, so a mismatch
    /// between the two throws. The helpers are called on ScriptedLevel&lt;ModeTask&gt; only because
    /// the generic class needs some type argument; they do not use it.
    /// </summary>
    public static TheoryData<string, Action<GameObject, ModeTask>> MissingCases => new()
    {
        { "carry without target", (r, t) => ((AutoMoveObjectTask)t).MoveableObject = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "removal without object", (r, t) => ((AutoRemoveObject)t).TargetPoint = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "removal without target", (r, t) => ((AutoRemoveObject)t).MoveableObject = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "push without body", (r, t) => ((MoveObjectByRbTask)t).TargetPoint = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "push without target", (r, t) => ((MoveObjectByRbTask)t).MoveableObject = ScriptedLevel<ModeTask>.Body(r, "o", Start) },
        { "turn without object", (r, t) => ((AutoRotateTask)t).Referrence = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "jump without cake", (r, t) => ((AutoJumpTask)t).Targetoint = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "jump without landing (no customer bound)", (r, t) => ((AutoJumpTask)t).Cake = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "by-input jump without landing", (r, t) => ((JumpToByInputTask)t).Cake = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "hops without landing", (r, t) => ((MultiAutoJumpTask)t).ObjectNeedToJumps.Add(ScriptedLevel<ModeTask>.Point(r, "o", Start)) },
        { "hops with nothing to hop", (r, t) => ((MultiAutoJumpTask)t).Targetoint = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "pieces, none listed", (r, t) => ((ObjectAutoJumpToTarget)t).targetPointWhenFinish = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "pieces without target", (r, t) => ((ObjectAutoJumpToTarget)t).stoneRbs.Add(ScriptedLevel<ModeTask>.Body(r, "o", Start)) },
        { "reparent without child", (r, t) => ((SetParrentTask)t).NewParent = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
    };

    /// <summary>
    /// Keys must equal the leading word of the case names; a word that is not listed makes the
    /// lookup throw.
    /// </summary>
    static readonly Dictionary<string, Type> KindOf = new()
    {
        ["carry"] = typeof(AutoMoveObjectTask), ["removal"] = typeof(AutoRemoveObject), ["push"] = typeof(MoveObjectByRbTask),
        ["turn"] = typeof(AutoRotateTask), ["jump"] = typeof(AutoJumpTask), ["by-input"] = typeof(JumpToByInputTask),
        ["hops"] = typeof(MultiAutoJumpTask), ["pieces"] = typeof(ObjectAutoJumpToTarget), ["reparent"] = typeof(SetParrentTask),
    };

    [Theory]
    [MemberData(nameof(MissingCases))]
    public void A_missing_reference_or_an_empty_list_completes_the_task_and_the_day_goes_on(string name, Action<GameObject, ModeTask> build)
    {
        // Splits at a space or a comma, so "pieces, none listed" gives "pieces" and "by-input jump
        // without landing" gives "by-input".
        var kind = KindOf[name.Split(' ', ',')[0]];
        // The task type is known only at run time, so the generic method is closed through
        // reflection. PlayMissing is private and static, hence the two flags. A failed assertion
        // inside it surfaces wrapped in a TargetInvocationException.
        var run = typeof(ScriptedMoveTaskTests).GetMethod(nameof(PlayMissing), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(kind);
        run.Invoke(null, [name, build]);
    }

    /// <summary>
    /// An incompletely bound task must still complete soon after its 0.3 s start delay, and the
    /// plain task behind it must have started by 1 s. This keeps one unbound field from stalling a
    /// whole level.
    /// </summary>
    static void PlayMissing<T>(string name, Action<GameObject, ModeTask> build) where T : ModeTask, new()
    {
        using var level = new ScriptedLevel<T>((root, t) =>
        {
            t.DelayStartTask = 0.3f;
            build(root, t);
        });
        level.Seconds(0.5f);
        Assert.True(level.task.IsCompleted, name);
        level.Seconds(0.5f);
        Assert.True(level.next.HasStarted, name + ": the day stopped");
    }
}
