/*
 * Tests the pouring tasks in a headless scene: how liquid is counted, when a task completes, and
 * what it moves, hides or switches on the way. A test builds an ObjectRig, creates tasks directly
 * or through Vessel or Family, then calls StartTask and runs frames until the task is live,
 * because a notification before that is dropped. Liquid arrives either from a simulated particle
 * stream or as SendParticleCollision calls, usually one a frame so that expected counts can be
 * worked out by hand. The last two tests also drive the scripted pointer, to check when a
 * container may move or pour.
 */
namespace KitchenDays.Game.Tests.Objects;

public class PourTaskTests
{
    static readonly GameObject?[] none = [];

    /// <summary>
    /// Builds a narrow jet aimed straight down: the 90 degree turn about x points the emitter's
    /// forward axis at -Y. At speed 2 with a 2 second lifetime a drop can travel about 4 units,
    /// enough to reach a vessel at the origin from a height of 2. The fixed seed setting keeps runs
    /// repeatable, and a lifetimeLoss of 1 ends a drop at its first hit, so it can't bounce and be
    /// reported again.
    /// </summary>
    static ParticleSystem Stream(Vector3 at, float rate)
    {
        var go = new GameObject("stream") { tag = WaterHits.WaterTag };
        go.transform.position = at;
        go.transform.rotation = Mathx.Euler(90, 0, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.main.startSpeed = 2;
        ps.main.startLifetime = 2;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.radius = 0.01f;
        ps.shape.angle = 1;
        ps.emission.rateOverTime = rate;
        ps.collision.enabled = true;
        ps.collision.lifetimeLoss = 1;
        return ps;
    }

    /// <summary>
    /// Makes a box vessel at the origin that needs the given seconds of liquid. The bottom and top
    /// marks stand at x = z = 9, away from the receiver's (5, 3, 0), so a receiver that copied more
    /// than their height would show up in the position checks. With receiver false all three marks
    /// stay null, whatever top says.
    /// </summary>
    static PourWaterTask Vessel(ObjectRig rig, float total, bool receiver = true, bool top = true)
    {
        var task = ObjectRig.Box("vessel", Vector3.Zero).AddComponent<PourWaterTask>();
        task.totalWaterUnit = total;
        if (receiver)
        {
            task.PourWaterDectect = new GameObject("receiver").transform;
            task.PourWaterDectect.position = new Vector3(5, 3, 0);
            task.PourWaterBottom = new GameObject("bottom") { transform = { position = new Vector3(9, -0.5f, 9) } }.transform;
            if (top) task.PourWaterTop = new GameObject("top") { transform = { position = new Vector3(9, 0.5f, 9) } }.transform;
        }
        // Starts inactive so that a test can tell when the live task switches it on, and later
        // when it is hidden again.
        var hint = new GameObject("pour tutorial");
        task.NeedActiveObjectsWhenStartTask.Add(hint);
        hint.SetActive(false);
        return task;
    }

    /// <summary>
    /// At 60 frames a second the two rates emit about 2.5 and 10 drops a frame. Both must fill the
    /// vessel in the same time, so contact has to count once per frame and not once per drop.
    /// </summary>
    [Theory]
    [InlineData(150)]
    [InlineData(600)]
    public void A_stream_held_on_the_vessel_fills_it_in_its_total_seconds_whatever_the_particle_count(float rate)
    {
        using var rig = new ObjectRig();
        var task = Vessel(rig, 1.5f);
        task.StartTask();
        rig.Frames(2);
        var ps = Stream(new Vector3(0, 2, 0), rate);
        ps.Play();
        // The first drops need a moment to fall; from then on every frame of contact counts one frame's time.
        Assert.True(rig.host.RunUntil(() => task.waterUnit > 0, 120));
        // Timing starts at the first counted contact, which leaves out the fall. A total of 1.5
        // then needs about 90 frames, and the accepted range of 1.4 to 1.6 seconds is 84 to 96
        // frames.
        int from = Time.frameCount;
        Assert.True(rig.host.RunUntil(() => task.IsCompleted, 300));
        Assert.InRange((Time.frameCount - from) / 60f, 1.4f, 1.6f);
    }

    [Fact]
    public void The_vessel_rises_its_receiver_hides_the_hint_at_half_and_drops_early_or_foreign_liquid()
    {
        using var rig = new ObjectRig();
        var task = Vessel(rig, 1);
        var hint = task.NeedActiveObjectsWhenStartTask[0]!;
        var water = new GameObject("stream") { tag = WaterHits.WaterTag };
        var juice = new GameObject("juice");
        // The receiver is moved to the bottom mark in this frame, before StartTask, so the next
        // check sees it at height -0.5 and no longer at 3.
        rig.Frames(1);
        Assert.Equal(new Vector3(5, -0.5f, 0), task.PourWaterDectect!.position);   // at the bottom, x and z kept
        task.gameObject.SendParticleCollision(water);   // before the task is live: dropped
        Assert.Equal(0, task.waterUnit);
        task.StartTask();
        rig.Frames(2);
        // The hint must be showing before the loop starts; otherwise the first false in hintShown
        // would mean "not shown yet" and not "hidden at half".
        rig.host.RunUntil(() => hint.activeSelf, 60);
        var heights = new List<float>();
        var hintShown = new List<bool>();
        // A total of 1 needs about 60 frames of contact. The cap of 70 ends the loop if the task
        // never completes, and the check after it then fails.
        for (int i = 0; i < 70 && !task.IsCompleted; i++)
        {
            task.gameObject.SendParticleCollision(water);
            task.gameObject.SendParticleCollision(juice);
            // Height and hint are read before the next frame runs, so they must already reflect
            // the notification just sent. Entry i belongs to notification i + 1.
            heights.Add(task.PourWaterDectect.position.Y);
            hintShown.Add(hint.activeSelf);
            rig.Frames(1);
        }
        Assert.True(task.IsCompleted);
        Assert.InRange(heights.Count, 59, 61);   // a second of frames, the untagged liquid counting for nothing
        // The final notification leaves the receiver at the top mark's height, and the check below
        // requires a strict rise on each one before it.
        Assert.Equal(0.5f, heights[^1], 3);
        Assert.True(heights.Zip(heights.Skip(1)).All(p => p.Second > p.First));
        // Index 29 is the thirtieth notification: 30 / 60 = 0.5 of the total of 1.
        Assert.Equal(29, hintShown.IndexOf(false));   // hidden on the notification that reaches half
    }

    /// <summary>
    /// The first case has none of the three marks, the second lacks only the top. In both the
    /// liquid must still be counted.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_all_three_receiver_marks_the_receiver_never_moves(bool receiverSet, bool topSet)
    {
        using var rig = new ObjectRig();
        var task = Vessel(rig, 1, receiverSet, topSet);
        var receiver = task.PourWaterDectect;
        rig.Frames(1);
        task.StartTask();
        rig.Frames(2);
        var water = new GameObject("stream") { tag = WaterHits.WaterTag };
        // Thirty frames of contact are half a second, hence a waterUnit of 0.5, while the receiver
        // stays at (5, 3, 0) and isn't even lowered to the bottom mark.
        for (int i = 0; i < 30; i++) { task.gameObject.SendParticleCollision(water); rig.Frames(1); }
        if (receiver != null) Assert.Equal(new Vector3(5, 3, 0), receiver.position);
        Assert.Equal(0.5f, task.waterUnit, 3);
    }

    public static TheoryData<string> Families => new() { "lead", "tree", "trees", "milk" };

    /// <summary>
    /// Lets one theory run over task classes that each have their own waterUnit. The returned
    /// delegate reads the field anew on each call, so it can be fetched before any liquid arrives.
    /// Optional parts such as marks and animators stay unset, and a kind without its own case gets
    /// the milk task.
    /// </summary>
    static (ModeTask task, Func<float> count) Family(string kind, int total)
    {
        switch (kind)
        {
            case "lead": var a = ObjectRig.Box(kind, Vector3.Zero).AddComponent<PourWaterTask>(); a.totalWaterUnit = total; return (a, () => a.waterUnit);
            case "tree": var b = ObjectRig.Box(kind, Vector3.Zero).AddComponent<SprinkleTreeTask>(); b.totalWaterUnit = total; return (b, () => b.waterUnit);
            case "trees": var c = ObjectRig.Box(kind, Vector3.Zero).AddComponent<SprinklersTreeTask>(); c.totalWaterUnit = total; return (c, () => c.waterUnit);
            default: var d = ObjectRig.Box(kind, Vector3.Zero).AddComponent<PourMilkTask>(); d.totalWaterUnit = total; return (d, () => d.waterUnit);
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_zero_total_completes_on_the_first_accepted_notification_with_a_warning(string kind)
    {
        using var rig = new ObjectRig();
        var (task, count) = Family(kind, 0);
        rig.Frames(1);
        task.StartTask();
        // Waits until the task may complete; the check that follows proves it, so the single
        // notification can't be lost for coming too early.
        rig.host.RunSeconds(1.1f);
        Assert.True(task.canComplete);
        task.gameObject.SendParticleCollision(new GameObject("stream") { tag = WaterHits.WaterTag });
        Assert.True(task.IsCompleted);
        // A share worked out by dividing by a total of 0 would be infinite or NaN; the count must
        // not be spoiled by it.
        Assert.True(float.IsFinite(count()));
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Warning, "totalWaterUnit 0"));
    }

    [Fact]
    public void The_tree_completes_on_its_thirtieth_notification_and_leaves_both_animators_empty()
    {
        using var rig = new ObjectRig();
        var (task, count) = Family("tree", 30);
        var tree = (SprinkleTreeTask)task;
        // Builds an animator whose grow state runs at speed 0, so its normalizedTime changes only
        // when the task sets it. At normal speed the frame after each notification would add 1/60
        // and break the exact i / 30 comparison.
        Animator Grower(string name)
        {
            var a = new GameObject(name).AddComponent<Animator>();
            var c = new AnimatorController(name);
            c.AddState(SprinkleTreeTask.GrowState, AnimationClip.Create(SprinkleTreeTask.GrowState, 1)).Speed(0);
            c.AddState(SprinkleTreeTask.EmptyState);
            a.runtimeAnimatorController = c;
            return a;
        }
        tree.liquid = Grower("soil");
        tree.GrowAnim = Grower("tree");
        var hint = new GameObject("tree tutorial");
        tree.NeedActiveObjectsWhenStartTask.Add(hint);
        rig.Frames(1);
        tree.StartTask();
        rig.Frames(2);
        var water = new GameObject("stream") { tag = WaterHits.WaterTag };
        for (int i = 1; i <= 30; i++)
        {
            // Checked before each notification, the thirtieth included, so completing early fails
            // too.
            Assert.False(tree.IsCompleted);
            tree.gameObject.SendParticleCollision(water);
            rig.Frames(1);
            // After notification 15, for example, the animation stands at 15 / 30 = 0.5. The last
            // one is left out because the animator has then switched to the empty state.
            if (i < 30) Assert.Equal(i / 30f, tree.GrowAnim!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        }
        Assert.True(tree.IsCompleted);
        Assert.Equal(30, count());
        Assert.True(tree.liquid!.GetCurrentAnimatorStateInfo(0).IsName(SprinkleTreeTask.EmptyState));
        Assert.True(tree.GrowAnim!.GetCurrentAnimatorStateInfo(0).IsName(SprinkleTreeTask.EmptyState));
        Assert.True(hint.activeSelf);   // the tree task keeps its hint
    }

    [Fact]
    public void The_milk_churn_pours_only_once_it_has_arrived_and_its_drag_is_off_after()
    {
        using var rig = new ObjectRig();
        var (task, count) = Family("milk", 3);
        var milk = (PourMilkTask)task;
        var churn = new GameObject("churn");
        churn.transform.position = new Vector3(-5, 0, 0);
        milk.MilkChurn = churn.transform;
        milk.MoveChurnToPos = new GameObject("spot").transform;
        milk.MoveInOneDimension = churn.AddComponent<MoveInOneDimension>();
        // Off at the start, so finding it enabled later shows that the task switched it on.
        milk.MoveInOneDimension.enabled = false;
        milk.PourMilkAnim = churn.AddComponent<Animator>();
        var c = new AnimatorController("churn");
        c.AddBool(PourWater.PourParameter);
        c.AddState("Idle");
        milk.PourMilkAnim.runtimeAnimatorController = c;
        rig.Frames(1);
        milk.StartTask();
        // The 90 frames of holding outlast both waits below, about 66 frames together, and the
        // three notifications after them. Neither the early refusal nor the stop at the end can
        // therefore come from a released pointer.
        rig.pointer.Hold(rig.Middle, 90);
        // Half a second in, the pointer is down but the churn is still on its way, so nothing
        // pours. It has to arrive between this check and the one at 1.1 seconds.
        rig.host.RunSeconds(0.5f);
        Assert.False(milk.CanPour);
        Assert.False(milk.PourMilkAnim.GetBool(PourWater.PourParameter));
        rig.host.RunSeconds(0.6f);
        Assert.True(milk.CanPour);
        Assert.True(milk.MoveInOneDimension.enabled);
        Assert.True(milk.PourMilkAnim.GetBool(PourWater.PourParameter));
        var water = new GameObject("stream") { tag = WaterHits.WaterTag };
        for (int i = 0; i < 3; i++) { milk.gameObject.SendParticleCollision(water); rig.Frames(1); }
        Assert.True(milk.IsCompleted);
        Assert.False(milk.MoveInOneDimension.enabled);
        Assert.False(milk.CanPour);
    }

    /// <summary>
    /// Both containers see the same pointer, and each DragBottleLiquidManager names the task its
    /// own container serves. The same swipe is made twice with a different task live, so only the
    /// live task can explain the different result.
    /// </summary>
    [Fact]
    public void With_two_pour_tasks_in_a_day_each_bottle_pours_for_its_own()
    {
        using var rig = new ObjectRig();
        var glass = ObjectRig.Box("glass", new Vector3(10, 0, 0)).AddComponent<PourWaterTask>();
        glass.totalWaterUnit = 1;
        var tree = ObjectRig.Box("tree", new Vector3(-10, 0, 0)).AddComponent<SprinkleTreeTask>();
        tree.totalWaterUnit = 30;
        var jug = new GameObject("jug");
        var drag = jug.AddComponent<MoveInOneDimension>();
        drag.swipeSpeed = 20;
        jug.AddComponent<DragBottleLiquidManager>().dragTask = glass;
        var can = new GameObject("can");
        can.transform.position = new Vector3(0, 9, 0);
        var water = can.AddComponent<SprinklerWater>();
        can.AddComponent<DragBottleLiquidManager>().dragTask = tree;
        rig.Frames(1);

        // The tree's day part comes first: the can pours, the jug waits for its glass.
        tree.StartTask();
        rig.host.RunSeconds(0.3f);
        rig.pointer.Drag(rig.Middle, rig.Middle + new Vector2(300, 0), 20);
        rig.Frames(22);
        // Exactly 0 and not merely small: the jug must ignore the whole swipe while its glass is
        // not live.
        Assert.Equal(0, jug.transform.position.X);
        Assert.True(water.CanPour);

        // The tree is finished before the glass starts, so the two are not live together during
        // the second swipe.
        tree.TestCompletTask();
        glass.StartTask();
        rig.Frames(2);
        rig.pointer.Drag(rig.Middle, rig.Middle + new Vector2(300, 0), 20);
        rig.Frames(22);
        Assert.True(jug.transform.position.X > 0.5f);
    }
}
