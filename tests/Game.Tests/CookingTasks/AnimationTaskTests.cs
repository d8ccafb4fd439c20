/*
 * Plays animation-driven cooking tasks through simulated pointer input and checks when they
 * progress and complete. A TaskRig builds the scene: its callback makes small animator controllers
 * whose clip lengths and event times are chosen so that the tests can predict each moment.
 * Gestures are queued on the pointer, and Settle, Seconds or RunFrames then lets the host advance.
 * Some tasks move on by events in their clips, which reach them through a relay component on the
 * animator's object; others set the position of a clip that stands still by itself.
 */
namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Tasks whose gestures drive animations: pressing meat between hands, squishing, grinding, scrubbing by progress.</summary>
public class AnimationTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    /// <summary>Two hands whose take clip reports after 0.5 s and whose push clip reports at 0.1 s; three flat looks.</summary>
    static TaskRig<PressedMeatTask> PressRig() => new((root, t) =>
    {
        var hand = new AnimatorController("hand");
        hand.AddTrigger(PressedMeatTask.GetMeatTrigger);
        // Of the states here only GetMeat has a transition leading into it, fired by the trigger.
        // The push, drag and store states have none, so they are reached by being played by name.
        hand.AddState("Idle").AddTransition("GetMeat").If(PressedMeatTask.GetMeatTrigger);
        // The event sits just inside the clip's 0.5 s, so the meat counts as taken at 0.49 s.
        hand.AddState("GetMeat", AnimationClip.Create("GetMeat", 0.5f).Event(0.49f, nameof(PressMeatHandAnimationEvent.OnGetMeatComplete)));
        hand.AddState(PressedMeatTask.PushState, AnimationClip.Create("Push", 0.3f).Event(0.1f, nameof(PressMeatHandAnimationEvent.OnHandPush)));
        hand.AddState(PressedMeatTask.DragState, AnimationClip.Create("Drag", 0.3f));
        hand.AddState(PressedMeatTask.StoreMeatState, AnimationClip.Create("StoreMeat", 0.3f));
        var meat = new GameObject("meat", root.transform).transform;
        t.touchInput = TouchInput.Click;
        t.TotalProcess = 0.5f;
        t.TimeBetweenFlat = 1;
        t.Meat = meat;
        t.LeftHandAnim = TaskRig<PressedMeatTask>.Animated(root, "left hand", hand);
        t.RightHandAnim = TaskRig<PressedMeatTask>.Animated(root, "right hand", hand);
        t.LeftHandPos = Set(root, "left point", new Vector3(-1, 0, 0));
        t.RightHandPos = Set(root, "right point", new Vector3(1, 0, 0));
        t.PressToFlatMeats = [new GameObject("ball", root.transform), new GameObject("flatter", root.transform), new GameObject("flat", root.transform)];
        // Clip events call methods by name on the animator's own object, so each hand needs its
        // own relay there. Both relays share the one piece of meat.
        foreach (var a in new[] { t.LeftHandAnim, t.RightHandAnim })
        {
            var relay = a.gameObject.AddComponent<PressMeatHandAnimationEvent>();
            relay.Meat = meat;
            t.PressMeatHandAnimationEvents.Add(relay);
        }
    });

    static Transform Set(GameObject root, string name, Vector3 at)
    {
        var go = new GameObject(name, root.transform);
        go.transform.position = at;
        return go.transform;
    }

    [Fact]
    public void Pressing_takes_no_push_before_the_meat_is_in_hand_then_completes_on_the_first_left_arrival_after_the_last_look()
    {
        using var r = PressRig();
        var t = r.task;
        r.Host.RunFrames(2);
        r.Pointer.Tap(C);
        r.Settle(10);
        // Too early: the right hand is still taking the meat; the tap is used up but input stays on.
        Assert.False(t.CanStartFlatMeat);
        Assert.True(t.canGetInput);
        Assert.True(Vector3.Distance(t.Meat!.position, t.RightHandPos!.position) < 0.01f);
        // 0.6 s takes the clip past its event at 0.49 s, after which pushes are accepted.
        r.Seconds(0.6f);
        Assert.True(t.CanStartFlatMeat);

        var shown = new List<string>();
        // Odd pushes carry the meat to the left hand and even ones to the right. The last look
        // appears on push 2, but that one ends on the right, so completion waits for push 3, which
        // shows the same look again.
        for (int push = 1; push <= 3; push++)
        {
            r.Pointer.Tap(C);
            r.Settle(40);
            // Single also proves that exactly one look is visible after the push; two overlapping
            // looks would throw.
            shown.Add(t.PressToFlatMeats.Single(o => o!.activeSelf)!.name);
            Assert.Equal(push == 3, t.IsCompleted);
            Assert.True(Vector3.Distance(t.Meat.position, (push % 2 == 1 ? t.LeftHandPos! : t.RightHandPos).position) < 0.01f, "push " + push);
        }
        Assert.Equal(["flatter", "flat", "flat"], shown);
        // The bar moved before the completion hid it, and nothing put it back.
        Assert.False(r.Hud.ProgressBarObj!.activeSelf);
        // A tap after completion must not bring the progress bar back.
        r.Pointer.Tap(C);
        r.Settle(40);
        Assert.False(r.Hud.ProgressBarObj.activeSelf);
    }

    /// <summary>
    /// The wait runs from the last counted squish. In the third row the tap at 1.0 is refused, yet
    /// 2.3 still counts, being 2.2 s after the first; if refused taps restarted the wait, it would
    /// come only 1.3 s after and be refused too.
    /// </summary>
    public static TheoryData<float[], int, bool> SquishTaps => new()
    {
        // tap times (s), squishes counted, completed
        { [0.1f, 2.3f, 4.5f], 3, true },
        { [0.1f, 1.0f, 1.8f], 1, false },  // the second and third fall in the 2 s wait
        { [0.1f, 1.0f, 2.3f, 4.5f], 3, true },
    };

    [Theory]
    [MemberData(nameof(SquishTaps))]
    public void Squishing_counts_taps_at_least_the_wait_apart_and_keeps_input_on_during_the_wait(float[] taps, int squishes, bool completed)
    {
        using var r = new TaskRig<SquishMeatTask>((root, t) =>
        {
            t.touchInput = TouchInput.Click;
            t.TotalProcess = 0.5f;
            var c = new AnimatorController("mince");
            c.AddState("Idle");
            c.AddState("Squish", AnimationClip.Create("Squish", 0.5f));
            t.AnimationInfos = [new AnimationInfo { Anim = TaskRig<SquishMeatTask>.Animated(root, "mince", c), AnimationStateName = "Squish" }];
        });
        float now = 0;
        foreach (var at in taps)
        {
            // The run covers just the gap to the next tap: after the tap at 0.1 the clock stands
            // at 0.15, so 2.15 s remain until 2.3.
            r.Seconds(at - now);
            now = at;
            r.Pointer.Tap(C);
            r.Settle(0);
            // The tap itself takes three frames, which must be added or the later taps would drift
            // late.
            now += 3 / 60f;
            // Completion may switch input off, so that case is let through; a refused tap must
            // leave it on.
            Assert.True(r.task.canGetInput || r.task.IsCompleted, "input went off after the tap at " + at);
        }
        Assert.Equal(squishes, r.task.squishCouter);
        Assert.Equal(completed, r.task.IsCompleted);
        Assert.True(r.task.AnimationInfos[0].Anim!.GetCurrentAnimatorStateInfo(0).IsName("Squish"));
    }

    /// <summary>
    /// Two layers run side by side, each with its speed multiplied by a float parameter, so a
    /// parameter at 0 freezes its layer. The fall is a 0.5 s loop that reports at 0.45 s. The turn
    /// is a single 2 s pass that lets a slice out at 0.5 s and completes the task at 1.98 s.
    /// </summary>
    static TaskRig<GrindMeatTask> GrinderRig(float totalProcess) => new((root, t) =>
    {
        var c = new AnimatorController("grinder");
        c.AddFloat(GrindMeatTask.FallSpeed).AddFloat(GrindMeatTask.TurnSpeed);
        c.AddState(GrindMeatTask.SliceState, AnimationClip.Create("fall", 0.5f).Event(0.45f, nameof(MeatSliceAnimationEvent.SliceFallComplete)))
            .Speed(1, GrindMeatTask.FallSpeed).Loop();
        c.AddLayer("turn").AddState(GrindMeatTask.SliceState, AnimationClip.Create("turn", 2f)
            .Event(0.5f, nameof(MeatSliceAnimationEvent.SliceOut)).Event(1.98f, nameof(MeatSliceAnimationEvent.CompleteTask))).Speed(1, GrindMeatTask.TurnSpeed);
        var anim = TaskRig<GrindMeatTask>.Animated(root, "grinder", c);
        // The relay needs the task set on it, since the clip events arrive at the relay and not at
        // the task.
        anim.gameObject.AddComponent<MeatSliceAnimationEvent>().GrindMeatTask = t;
        t.touchInput = TouchInput.Circular;
        t.TotalProcess = totalProcess;
        t.GrinderAnimator = anim;
    });

    [Theory]
    [InlineData(0.5f)]  // reached many times over by the circling: input must stay on
    [InlineData(1000f)] // never reached: the clip's own end completes the task
    public void The_grinder_runs_only_while_circled_and_completes_by_its_clip_whatever_the_total(float totalProcess)
    {
        using var r = GrinderRig(totalProcess);
        var t = r.task;
        var a = t.GrinderAnimator!;
        r.Pointer.Circle(C, 250, 1, 40);
        r.Settle(0);
        float after = a.GetCurrentAnimatorStateInfo(1).normalizedTime;
        // 40 frames are about 0.67 s, or a third of the 2 s clip; the range leaves room for
        // starting and stopping.
        Assert.InRange(after, 0.2f, 0.6f);
        Assert.True(t.canGetInput);
        // Let go: the crank stops and so does the bar, which follows the clip itself.
        r.Seconds(1);
        Assert.Equal(0, a.GetFloat(GrindMeatTask.TurnSpeed));
        // Comparing with the value from before the idle second shows that the clip stood still,
        // not merely that the speed reads 0 now.
        Assert.Equal(after, a.GetCurrentAnimatorStateInfo(1).normalizedTime, 3);
        Assert.Equal(after, r.Hud.processBar!.fillAmount, 2);
        Assert.False(t.IsCompleted);
        // At about a third of the clip per round, two or three more rounds reach the end. The
        // limit of four makes a stuck grinder fail rather than loop forever.
        for (int i = 0; i < 4 && !t.IsCompleted; i++)
        {
            r.Pointer.Circle(C, 250, 1, 40);
            r.Settle(2);
        }
        Assert.True(t.IsCompleted);
    }

    [Fact]
    public void A_falling_slice_finishes_its_fall_when_the_circling_stops()
    {
        using var r = GrinderRig(1);
        var t = r.task;
        // The flag is set and StopHold called directly, so the test needs no circling to catch a
        // slice in mid-fall.
        t.OnMeatFall = true;
        t.StopHold();
        r.Host.RunFrames(1);
        Assert.Equal(1, t.GrinderAnimator!.GetFloat(GrindMeatTask.FallSpeed));
        r.Seconds(0.6f); // the loop's end clears the fall
        Assert.False(t.OnMeatFall);
        // With no slice falling, the same call now stops the fall layer at once.
        t.StopHold();
        Assert.Equal(0, t.GrinderAnimator.GetFloat(GrindMeatTask.FallSpeed));
    }

    [Fact]
    public void Holding_scrubs_the_progress_state_and_completes_at_the_total()
    {
        using var r = new TaskRig<PlayAnimationByProgressTask>((root, t) =>
        {
            var c = new AnimatorController("ladle");
            // Speed 0 keeps the clip from advancing by itself, so any movement seen comes from the
            // task setting its position.
            c.AddState("Ladle", AnimationClip.Create("Ladle", 1f)).Speed(0);
            t.Anim = TaskRig<PlayAnimationByProgressTask>.Animated(root, "ladle", c);
            t.AnimName = "Ladle";
            t.touchInput = TouchInput.Hold;
            t.TotalProcess = 2;
        });
        // 60 frames are 1 s of the 2 s total, which puts the clip at 0.5. The next 64 bring the
        // sum to 124 frames, just past the 120 needed.
        r.Pointer.Hold(C, 60);
        r.Settle(1);
        Assert.Equal(0.5f, r.task.Anim!.GetCurrentAnimatorStateInfo(0).normalizedTime, 1);
        Assert.False(r.task.IsCompleted);
        r.Pointer.Hold(C, 64);
        r.Settle(2);
        Assert.True(r.task.IsCompleted);
    }

    [Fact]
    public void Circling_scrubs_on_moving_frames_only_and_completes_at_the_total()
    {
        using var r = new TaskRig<PlayAnimationProgressByInputTask>((root, t) =>
        {
            var c = new AnimatorController("roll");
            c.AddState("Roll", AnimationClip.Create("Roll", 1f)).Speed(0);
            t.AnimationInfos = [new AnimationInfo { Anim = TaskRig<PlayAnimationProgressByInputTask>.Animated(root, "balls", c), AnimationStateName = "Roll" }];
            t.touchInput = TouchInput.Circular;
            t.TotalProcess = 10;
        });
        var anim = r.task.AnimationInfos[0].Anim!;
        r.Pointer.Hold(C, 30); // held still: nothing moves
        r.Settle(1);
        Assert.Equal(0, r.task.process);
        Assert.Equal(0, anim.GetCurrentAnimatorStateInfo(0).normalizedTime);
        r.Pointer.Circle(C, 200, 1, 40);
        r.Settle(1);
        // The clip's position is the share of the total: a process of 3 out of 10 puts it at 0.3.
        Assert.Equal(r.task.process / 10, anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        for (int i = 0; i < 10 && !r.task.IsCompleted; i++)
        {
            r.Pointer.Circle(C, 250, 2, 60);
            r.Settle(2);
        }
        Assert.True(r.task.IsCompleted);
    }

    /// <summary>
    /// The entry's 0.5 s delay outlasts the tap, so the task is already complete while the door
    /// still shows its first state. The delayed play must survive that completion, which the check
    /// after a further 0.6 s confirms.
    /// </summary>
    [Fact]
    public void One_tap_plays_the_list_and_completes_before_the_delayed_entries_play()
    {
        using var r = new TaskRig<PlayAnimationByGetInputTask>((root, t) =>
        {
            var c = new AnimatorController("oven door");
            c.AddState("Open");
            c.AddState("Close", AnimationClip.Create("Close", 0.5f));
            t.AnimationInfos = [new AnimationInfo { Anim = TaskRig<PlayAnimationByGetInputTask>.Animated(root, "door", c), AnimationStateName = "Close", DelayPlayAnimation = 0.5f }];
            t.touchInput = TouchInput.Click;
            t.TotalProcess = 0.5f;
        });
        var door = r.task.AnimationInfos[0].Anim!;
        r.Pointer.Tap(C);
        r.Settle(1);
        Assert.True(r.task.IsCompleted);
        Assert.True(door.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        r.Seconds(0.6f);
        Assert.True(door.GetCurrentAnimatorStateInfo(0).IsName("Close"));
    }
}
