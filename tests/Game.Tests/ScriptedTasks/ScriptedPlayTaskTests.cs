/*
 * Checks the tasks that play animations, wait on a clock, spawn an ingredient or run the air
 * fryer. Most tests bind one task through ScriptedLevel, while the ingredient test builds its own
 * three-task chain on LevelRig. Time is advanced to either side of an expected moment, and
 * completion, animator states and object visibility are compared. Several cases pit a task's start
 * delay against an earlier finish, which must be held or honoured depending on the task.
 */
using KitchenDays.Game.Tests.Levels;

namespace KitchenDays.Game.Tests.ScriptedTasks;

public class ScriptedPlayTaskTests
{
    static readonly Vector3 Start = new(0, 1, 0), Target = new(3, 1, 0);

    static Animator Animated(GameObject root, string name, params string[] states) => ScriptedPourTaskTests.Animated(root, name, states);

    static bool Playing(Animator a, string state, int layer = 0) => ScriptedPourTaskTests.Playing(a, state, layer);

    /// <summary>
    /// Completion comes with the start delay at 0.3 s, but the third entry's 2 s delay counts from
    /// there, so it plays at 2.3 s. The checks at 2.2 and 2.5 s bracket that and show the list
    /// still running after the task has completed.
    /// </summary>
    [Fact]
    public void An_animation_list_completes_at_once_and_plays_each_entry_after_its_delay_skipping_one_without_an_animator()
    {
        using var level = new ScriptedLevel<PlayAnimationTask>((root, t) =>
        {
            t.DelayStartTask = 0.3f;
            t.AnimationInfos.Add(new AnimationInfo { Anim = Animated(root, "egg", "Open"), AnimationStateName = "Open" });
            // Sits in the middle on purpose: the entry without an animator must be logged and
            // passed over without blocking the one after it.
            t.AnimationInfos.Add(new AnimationInfo { AnimationStateName = "Nowhere" });
            t.AnimationInfos.Add(new AnimationInfo { Anim = Animated(root, "pan", "Sizzle"), AnimationStateName = "Sizzle", DelayPlayAnimation = 2 });
        });
        level.Seconds(0.4f);
        Assert.True(level.task.IsCompleted);
        Assert.True(Playing(level.task.AnimationInfos[0].Anim!, "Open"));
        Assert.False(Playing(level.task.AnimationInfos[2].Anim!, "Sizzle"));
        Assert.True(level.rig.host.capturedLog!.Contains(LogLevel.Warning, "\"Nowhere\" without an animator"));
        level.Seconds(1.8f);
        Assert.False(Playing(level.task.AnimationInfos[2].Anim!, "Sizzle"));
        level.Seconds(0.3f);
        Assert.True(Playing(level.task.AnimationInfos[2].Anim!, "Sizzle"), "the routine stopped with the completion");
    }

    /// <summary>A customer template for the level table: a rig whose animator has the eating states and the in-game flag.</summary>
    static RestaurentCustomerAnimationBehavior CustomerTemplate()
    {
        var root = GameObject.CreateTemplate("customer");
        var c = new AnimatorController("customer");
        c.AddState("Idle");
        // The eating and idle states each get a one-second clip of their own name, while "Idle"
        // above has none.
        foreach (var s in new[] { EatingCakeTask.EatingIdleState, "Bite", "BaseIdle", "Idle01", "Idle02", "Idle03", "Idle04" })
            c.AddState(s, AnimationClip.Create(s, 1f));
        // Declared here so that the GetBool check in the eating test has a parameter to read.
        c.AddBool(RestaurentCustomerAnimationBehavior.InGameParameter);
        var rig = new GameObject("rig", root.transform);
        var anim = rig.AddComponent<Animator>();
        anim.runtimeAnimatorController = c;
        var customer = root.AddComponent<RestaurentCustomerAnimationBehavior>();
        customer.Anim = anim;
        customer.HandPos = new GameObject("hand", rig.transform).transform;
        return customer;
    }

    /// <summary>
    /// With a table, the customer spawned from the template supplies the animator. Without one, the
    /// same task runs with no customer, and must still complete and show its crumbs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_customer_at_the_level_table_eats_with_crumbs_half_a_second_in_and_without_a_table_nothing_throws(bool withTable)
    {
        using var level = new ScriptedLevel<EatingCakeTask>((root, t) =>
        {
            t.DelayStartTask = 0.3f;
            t.Vfx = ScriptedLevel<EatingCakeTask>.Point(root, "crumbs", Target).gameObject;
            t.AnimationInfos.Add(new AnimationInfo { AnimationStateName = "Bite" });
            // Leaves the scene without a RestaurentHomeManager, which is the case with no
            // customer.
            if (!withTable) return;
            var queue = new GameObject("queue", root.transform).AddComponent<RestaurentHomeCharacterController>();
            queue.CustomerProtos = [CustomerTemplate()];
            queue.CustomersInScene = [ScriptedLevel<EatingCakeTask>.Point(root, "seat", Target)];
            var table = new GameObject("table", root.transform).AddComponent<RestaurentHomeManager>();
            table.CharController = queue;
            table.EatingCakeTask = t;
        });
        var task = level.task;
        // New objects are active, so the crumbs being off here shows that the task hid them during
        // the level's first frame.
        Assert.False(task.Vfx!.activeSelf);
        if (withTable)
        {
            var customer = RestaurentHomeManager.Instance!.CurrentCustomer!;
            // The table has to pass its customer's animator to the task and also to the "Bite"
            // entry, which was added without one.
            Assert.Same(customer.Anim, task.GirlAnim);
            Assert.Same(customer.Anim, task.AnimationInfos[0].Anim);
        }
        level.Seconds(0.4f);
        Assert.True(task.IsCompleted);
        // The task goes live at 0.3 s and the crumbs follow half a second later, at 0.8 s: off at
        // 0.4 s, on at 0.9 s.
        Assert.False(task.Vfx.activeSelf);
        level.Seconds(0.5f);
        Assert.True(task.Vfx.activeSelf);

        // Called directly, after the task is done. With a customer it must put it in its in-game
        // state; without one it must only log a warning.
        task.InitAnimation();
        level.Seconds(0.1f);
        if (withTable)
        {
            var customer = RestaurentHomeManager.Instance!.CurrentCustomer!;
            Assert.True(customer.isInGame);
            Assert.True(customer.Anim!.GetBool(RestaurentCustomerAnimationBehavior.InGameParameter));
        }
        else Assert.True(level.rig.host.capturedLog!.Contains(LogLevel.Warning, "Null current customer"));
    }

    /// <summary>
    /// The left arm, its fingers and the hand IK have to change as one group in both directions.
    /// The right arm is checked as well, so that switching off the whole mask would not pass.
    /// </summary>
    [Fact]
    public void The_eating_pose_switches_the_left_arm_fingers_and_hand_together()
    {
        using var level = new ScriptedLevel<EatingCakeTask>((root, t) => t.EatingAvatar = new AvatarMask());
        var mask = level.task.EatingAvatar!;
        var parts = new[] { AvatarMaskBodyPart.LeftArm, AvatarMaskBodyPart.LeftFingers, AvatarMaskBodyPart.LeftHandIK };
        level.task.DisableLeftHandAndHeadIK();
        Assert.All(parts, p => Assert.False(mask.GetHumanoidBodyPartActive(p)));
        Assert.True(mask.GetHumanoidBodyPartActive(AvatarMaskBodyPart.RightArm));
        level.task.EnableTwoHandAndHeadIK();
        Assert.All(parts, p => Assert.True(mask.GetHumanoidBodyPartActive(p)));
    }

    /// <summary>
    /// Completion falls at the later of the two times: 2 s of animation against a 0.6 s delay gives
    /// 2 s, and 0.3 s against 0.6 s gives 0.6 s. In the second row the animation ends before the
    /// task is live, so its completion has to be kept until then.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.6f, 2f)]
    [InlineData(0.3f, 0.6f, 0.6f)]
    public void A_timed_animation_plays_at_once_and_completes_after_its_time_or_when_live_if_that_is_later(float animTime, float delay, float completesAt)
    {
        using var level = new ScriptedLevel<PlayAnimtionTask>((root, t) =>
        {
            t.DelayStartTask = delay;
            t.anim = Animated(root, "oven door", "Close");
            t.AnimName = "Close";
            t.animTime = animTime;
        });
        level.Seconds(0.05f);
        // At 0.05 s neither row's start delay has passed, so the animation does not wait for the
        // task to go live.
        Assert.True(Playing(level.task.anim!, "Close"));
        // Brings the total to 0.1 s before the expected completion; the next step goes 0.1 s past
        // it.
        level.Seconds(completesAt - 0.15f);
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted, "the early completion was dropped");
        level.Seconds(1f);
        Assert.True(level.next.HasStarted);
    }

    [Fact]
    public void A_complaint_breaks_the_machine_and_completes_at_start_showing_its_camera_and_hiding_the_question_mark_after_its_end_delay()
    {
        using var level = new ScriptedLevel<ComplainTask>((root, t) =>
        {
            t.DelayStartTask = 0.6f;
            t.DelayEndTask = 1f;
            t.CocaAnimator = Animated(root, "machine", ComplainTask.BrokenState);
            var mark = ScriptedLevel<ComplainTask>.Point(root, "question mark", Target).gameObject;
            // The mark and the camera view both start hidden, so seeing them active proves that
            // the task showed them.
            mark.SetActive(false);
            t.QuestionMark = mark;
            var view = ScriptedLevel<ComplainTask>.Point(root, "machine view", Target).gameObject;
            view.SetActive(false);
            t.NeedActiveObjectsWhenStartTask.Add(view);
        });
        // The level has run a single frame, so this completion did not wait for the 0.6 s start
        // delay.
        Assert.True(level.task.IsCompleted);
        Assert.True(level.Find("question mark").gameObject.activeSelf);
        Assert.True(level.Find("machine view").gameObject.activeSelf);
        level.Seconds(0.1f);
        Assert.True(Playing(level.task.CocaAnimator!, ComplainTask.BrokenState));
        // The 1 s end delay is bracketed here: the mark is still up at 0.9 s and gone at 1.1 s.
        level.Seconds(0.8f);
        Assert.True(level.Find("question mark").gameObject.activeSelf);
        level.Seconds(0.2f);
        Assert.False(level.Find("question mark").gameObject.activeSelf);
        // 1.1 s is past the 0.6 s start delay, so an already completed task must not start late.
        Assert.False(level.task.HasStarted);
        Assert.True(Assert.Single(level.completions) != null);
        level.Seconds(0.5f);
        Assert.True(level.next.HasStarted);
    }

    /// <summary>
    /// The expected time is the later of the clip event and the start delay: an event at 1.0 s with
    /// a 0.2 s delay gives 1.0 s. An event at 0.3 s with a 0.6 s delay comes too early, and is held
    /// until the task is live at 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.2f, 1.0f)]
    [InlineData(0.3f, 0.6f, 0.6f)]
    public void The_fruit_box_completes_on_its_clip_event_or_when_live_if_the_event_came_first(float eventAt, float delay, float completesAt)
    {
        using var level = new ScriptedLevel<StoreFruitTask>((root, t) =>
        {
            t.DelayStartTask = delay;
            var c = new AnimatorController("box");
            c.AddState("Open");
            // Both events must lie within the 1.2 s clip to be reached. They name their receiver
            // methods as text, so nameof keeps them in step with the component.
            c.AddState(StoreFruitTask.CloseState, AnimationClip.Create(StoreFruitTask.CloseState, 1.2f)
                .Event(0.1f, nameof(StoreBoxAnimationEvent.ShakeBox)).Event(eventAt, nameof(StoreBoxAnimationEvent.CompleteTask)));
            var box = ScriptedLevel<StoreFruitTask>.Point(root, "box", Target).gameObject;
            var a = box.AddComponent<Animator>();
            a.runtimeAnimatorController = c;
            // Unity delivers animation events to components on the Animator's own object, so the
            // receiver has to sit on the box. The MissingEventReceivers check below confirms that
            // both names resolve.
            box.AddComponent<StoreBoxAnimationEvent>().Task = t;
            t.boxAnim = a;
        });
        Assert.Empty(level.task.boxAnim!.MissingEventReceivers());
        level.Seconds(completesAt - 0.1f);
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted);
        level.Seconds(1f);
        Assert.True(level.next.HasStarted);
        // The event and the moment of going live are two chances to complete, yet only one
        // completion may be raised.
        Assert.Single(level.completions);
    }

    /// <summary>
    /// The wait is 3 s after a 0.5 s start delay, with checks at 3.4 and 3.6 s. The HUD clock is
    /// only a display: without it the task must take just as long and still show its objects.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_waits_its_time_with_or_without_a_hud_clock_then_shows_what_it_made(bool hudClock)
    {
        using var level = new ScriptedLevel<ClockCoutDownTask>((root, t) =>
        {
            t.DelayStartTask = 0.5f;
            var tops = ScriptedLevel<ClockCoutDownTask>.Point(root, "baked tops", Target).gameObject;
            tops.SetActive(false);
            t.ActiveObjectWhenClockComplete.Add(tops);
        });
        // Bound after the level's first frame but within the 0.5 s start delay, so the clock is in
        // place by the time the task starts. It is created inactive, and finding it active later
        // shows that the task turned it on.
        if (hudClock)
        {
            var hud = MenuInGame.Instance!;
            var clock = new GameObject("clock", hud.transform).AddComponent<UIClockCountDown>();
            clock.ImageBackground = new GameObject("dial", clock.transform).AddComponent<Image>();
            clock.gameObject.SetActive(false);
            hud.UIClockCountdown = clock;
        }
        level.Seconds(0.5f + 3f - 0.1f);
        Assert.False(level.task.IsCompleted);
        if (hudClock) Assert.True(MenuInGame.Instance!.UIClockCountdown!.gameObject.activeSelf);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted);
        Assert.True(level.Find("baked tops").gameObject.activeSelf);
    }

    [Fact]
    public void One_fixed_ingredient_is_put_under_its_point_made_current_and_carried_by_the_next_task()
    {
        // Uses LevelRig directly because two specific tasks must run in sequence, where
        // ScriptedLevel offers one scripted task and a plain one.
        using var rig = new LevelRig();
        var cheese = LevelRig.Ingredient("cheese");
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            var point = new GameObject("on the board", root.transform);
            point.transform.position = Start;
            var target = new GameObject("on the dough", root.transform);
            target.transform.position = Target;
            LevelRig.Task<SpawnOnlyOneItemTask>(root, tasks, "cheese", t =>
            {
                t.SpawnPoint = point.transform;
                t.IngredientSelect = cheese;
            });
            // No MoveableObject is bound, so the carry has to pick up the current ingredient that
            // the task before it set.
            LevelRig.Task<AutoMoveObjectTask>(root, tasks, "carry", t =>
            {
                t.TargetPoint = target.transform;
                t.TimeMoveTo = 1f;
            });
            LevelRig.Task<ModeTask>(root, tasks, "next");
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunSeconds(0.1f);
        var driver = ModeManager.Instance!;
        // Kept from here on, because the same object has to be found at the target after the
        // carry.
        var spawned = driver.CurrentIngredient!;
        Assert.NotNull(spawned.GetComponent<GameIngredient>());
        Assert.Equal(rig.spawner.CurrentMode!.transform.Find("on the board"), spawned.transform.parent);
        Assert.True(driver.ModeTasks[0].IsCompleted);
        // Brings the total to about 1.6 s, enough for the one-second carry that follows the spawn.
        rig.host.RunSeconds(1.5f);
        Assert.True(driver.ModeTasks[1].IsCompleted);
        Assert.True(Vector3.Distance(spawned.transform.position, Target) < 0.02f);
    }

    /// <summary>
    /// The hops begin at about 0, 0.5 and 1 s, so the checks at 0.1, 0.6 and 1.1 s find one, two
    /// and then three bites moved. The fryer closes between 1.9 and 2.1 s. At just over 7 s the
    /// task must still be open.
    /// </summary>
    [Fact]
    public void The_air_fryer_takes_its_chicken_in_one_by_one_closes_at_two_seconds_and_never_completes()
    {
        using var level = new ScriptedLevel<AirFryerTask>((root, t) =>
        {
            t.isUseProcessMenu = false;
            for (int i = 0; i < 3; i++) t.Chickens.Add(ScriptedLevel<AirFryerTask>.Body(root, "bite " + i, Start + new Vector3(i * 0.3f, 0, 0)));
            t.ChickenJumpPoint = ScriptedLevel<AirFryerTask>.Point(root, "basket", Target);
            t.JumpPower = 0.5f;
            var c = new AnimatorController("fryer");
            c.AddState("Open");
            c.AddState(AirFryerTask.SlidingState, AnimationClip.Create("slide", 0.5f));
            // Shaking lives on a second layer, index 1, apart from the sliding state on the base
            // layer. The later check therefore passes that index to Playing.
            var shake = c.AddLayer("shake");
            shake.AddState("Still");
            shake.AddState(AirFryerTask.ShakeState, AnimationClip.Create("shake", 0.5f));
            var fryer = ScriptedLevel<AirFryerTask>.Point(root, "fryer", Target).gameObject;
            t.FryerAnim = fryer.AddComponent<Animator>();
            t.FryerAnim.runtimeAnimatorController = c;
            var lid = ScriptedLevel<AirFryerTask>.Point(root, "lid", Target).gameObject;
            // Starts off, so its being active after the close shows that the task switched it on.
            lid.SetActive(false);
            t.TopDryerCollider = lid;
        });
        var bites = Enumerable.Range(0, 3).Select(i => level.Find("bite " + i)).ToArray();
        var from = bites.Select(b => b.position).ToArray();
        // Counts a bite as moved only beyond 0.001 units, so a minute shift in position is not
        // taken for a hop.
        bool[] Moved() => bites.Select((b, i) => Vector3.Distance(b.position, from[i]) > 0.001f).ToArray();
        level.Seconds(0.1f);
        Assert.Equal([true, false, false], Moved());
        level.Seconds(0.5f);
        Assert.Equal([true, true, false], Moved());
        level.Seconds(0.5f);
        Assert.Equal([true, true, true], Moved());
        level.Seconds(0.8f);
        Assert.False(Playing(level.task.FryerAnim!, AirFryerTask.SlidingState));
        level.Seconds(0.2f);
        Assert.True(Playing(level.task.FryerAnim!, AirFryerTask.SlidingState));
        Assert.True(level.Find("lid").gameObject.activeSelf);
        level.task.Shake();
        level.Seconds(0.05f);
        Assert.True(Playing(level.task.FryerAnim!, AirFryerTask.ShakeState, 1));
        level.Seconds(5f);
        Assert.False(level.task.IsCompleted);
    }

    /// <summary>
    /// Each row names its task type outright, and that type must match the cast in its builder or
    /// the cast throws. The fruit box row binds nothing at all. The eating row has an entry to
    /// play, but no customer to supply an animator.
    /// </summary>
    public static TheoryData<string, Type, Action<GameObject, ModeTask>> MissingCases => new()
    {
        { "one item without an ingredient", typeof(SpawnOnlyOneItemTask), (r, t) => ((SpawnOnlyOneItemTask)t).SpawnPoint = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
        { "one item without a point", typeof(SpawnOnlyOneItemTask), (r, t) => ((SpawnOnlyOneItemTask)t).IngredientSelect = LevelRig.Ingredient("cheese") },
        { "timed animation without an animator", typeof(PlayAnimtionTask), (r, t) => ((PlayAnimtionTask)t).animTime = 0.1f },
        { "fruit box without an animator", typeof(StoreFruitTask), (r, t) => { } },
        { "eating without a customer", typeof(EatingCakeTask), (r, t) => ((EatingCakeTask)t).AnimationInfos.Add(new AnimationInfo { AnimationStateName = "Bite" }) },
    };

    [Theory]
    [MemberData(nameof(MissingCases))]
    public void A_missing_reference_logs_and_completes_and_the_day_goes_on(string name, Type kind, Action<GameObject, ModeTask> build) =>
        ScriptedCases.PlayMissing(name, kind, build, 0.3f);
}
