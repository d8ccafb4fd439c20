/*
 * Tests the face-mask steps of the game: a machine is pressed to make the mask, the mask is peeled
 * off by a downward drag, and small objects ride on the moving face. The helpers build small
 * animators whose clips call back into the tested component near their end, so completion depends
 * on simulated time passing. For the peel, a score decides whether there is anything to take off,
 * and a mask on the face makes input wait for a clock. The gluing test skips touch input and moves
 * a bone of the face instead.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>The face-mask tasks: the machine that makes the mask, the peel, and the objects glued to the face.</summary>
public class FaceMaskTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    /// <summary>A mask whose peel clip ("Take001" on layer 1) calls Complete near its end.</summary>
    static TakeOfMask Mask(GameObject root, TaskTakeOfMask task, bool onFace = true)
    {
        var c = new AnimatorController("mask").AddFloat(TakeOfMask.SpeedParameter);
        c.AddState("Rest", AnimationClip.Create("Rest", 1));
        // This is the animator's second layer, index 1. Its speed is multiplied by SpeedParameter,
        // which starts at zero, so the peel stands still until the mask raises it. The event at
        // 0.97 seconds of the one-second clip is what calls Complete.
        c.AddLayer("peel").AddState(TakeOfMask.PeelState, AnimationClip.Create(TakeOfMask.PeelState, 1)
            .Move("sheet", 0, Vector3.Zero).Move("sheet", 1, new Vector3(0, -1, 0)).Event(0.97f, nameof(TakeOfMask.Complete))).Speed(1, TakeOfMask.SpeedParameter);
        var anim = TaskRig<TaskTakeOfMask>.Animated(root, "mask", c);
        // The clip moves a child by the name "sheet", so an object with that name must exist below
        // the animator.
        new GameObject("sheet", anim.transform);
        var mask = anim.gameObject.AddComponent<TakeOfMask>();
        mask.anim = anim;
        mask.isMaskOnFace = onFace;
        // Mask and task point at each other: the mask reports its completion to the task, and the
        // task shows the mask.
        mask.taskTakeOfMask = task;
        task.takeOfMask = mask;
        // Hidden here so that a test can see the task itself bring the mask up.
        anim.gameObject.SetActive(false);
        return mask;
    }

    /// <summary>A peel task that goes live after half a second, with a hint, an end-hide object and a HUD clock.</summary>
    static TaskRig<TaskTakeOfMask> Peel(float score = 8, bool onFace = true, bool withMask = true)
    {
        var r = new TaskRig<TaskTakeOfMask>((root, t) =>
        {
            t.DelayStartTask = 0.5f;
            if (withMask) Mask(root, t, onFace);
            var hint = new GameObject("peel tutorial", root.transform);
            hint.SetActive(false);
            t.NeedActiveObjectsWhenStartTask.Add(hint);
            t.NeedInactiveObjectsWhenEndTask.Add(new GameObject("cucumber bowl", root.transform));
        });
        var clock = new GameObject("clock", r.Hud.transform);
        var face = clock.AddComponent<Image>();
        face.fillAmount = 1;
        var countdown = clock.AddComponent<UIClockCountDown>();
        countdown.ImageBackground = face;
        r.Hud.UIClockCountdown = countdown;
        clock.SetActive(false);
        // Set after the rig is built, because the level start writes a score of its own (8) and
        // would replace an earlier value. The half-second delay leaves time for this before the
        // task reads it.
        GameEndingScoreManager.Instance!.CurrentEffectScore.Score = score;
        return r;
    }

    /// <summary>
    /// Looks the hint up by name, so the result does not depend on what else the list holds or in
    /// which order.
    /// </summary>
    static GameObject Hint(TaskRig<TaskTakeOfMask> r) => r.task.NeedActiveObjectsWhenStartTask.First(g => g!.name.Contains("tutorial"))!;

    static void Drag(TaskRig<TaskTakeOfMask> r, float dy, int frames = 20)
    {
        r.Pointer.Drag(C, C + new Vector2(0, dy), frames);
        r.Settle();
    }

    [Fact]
    public void The_level_start_sets_the_score_the_peel_decision_reads()
    {
        // The start handler's record (Normal, 8) is in place before any task goes live, so a plain day has a mask to peel.
        using var r = new TaskRig<TaskTakeOfMask>((root, t) => { t.DelayStartTask = 0.5f; Mask(root, t); });
        Assert.Equal(8, GameEndingScoreManager.Instance!.CurrentEffectScore.Score);
        r.Seconds(1);
        Assert.True(r.task.canComplete);
        Assert.True(r.task.takeOfMask!.needTakeOfMask);
    }

    [Fact]
    public void With_nothing_to_peel_the_task_completes_once_live_and_the_mask_stays()
    {
        // A score of 0 is the case with nothing to peel. The waits of 0.4 and 0.3 seconds lie on
        // either side of the half-second start delay.
        using var r = Peel(score: 0);
        var mask = r.task.takeOfMask!;
        mask.canControl = true;
        Assert.False(r.task.IsCompleted);
        r.Seconds(0.4f);
        Assert.False(r.task.IsCompleted);
        Assert.True(mask.gameObject.activeSelf, "the mask shows from the task's start");
        r.Seconds(0.3f);
        Assert.True(r.task.IsCompleted, "the task completes itself once live");
        Assert.False(mask.needTakeOfMask);
        // A peeled mask is moved to AwayPosition; staying at zero shows that this one was left in
        // place.
        Assert.Equal(Vector3.Zero, mask.transform.localPosition);
        // The list held the cucumber bowl when the scene was built, so an empty list means the end
        // of the task has worked through it.
        Assert.Empty(r.task.NeedInactiveObjectsWhenEndTask);
        Assert.False(r.Hud.UIClockCountdown!.gameObject.activeSelf);
    }

    [Fact]
    public void With_something_to_peel_the_clock_runs_first_and_input_and_hints_wait_for_it()
    {
        using var r = Peel(score: 8);
        var mask = r.task.takeOfMask!;
        r.Seconds(0.6f);
        mask.showMask();
        Assert.True(r.Hud.UIClockCountdown!.gameObject.activeSelf);
        Assert.False(mask.isEnable);
        // A long downward drag would normally peel. With the clock still running, the peel clip
        // must not leave its start.
        Drag(r, -400);
        Assert.Equal(0, mask.anim!.GetCurrentAnimatorStateInfo(TakeOfMask.PeelLayer).normalizedTime, 3);
        r.Seconds(1);
        Assert.False(Hint(r).activeSelf, "hints wait for the clock");
        // About three seconds have now passed since the mask was shown, enough for the clock to
        // finish and release both the input and the hint.
        r.Seconds(2);
        Assert.True(mask.isEnable);
        Assert.True(Hint(r).activeSelf);
        Assert.False(r.task.IsCompleted);
    }

    /// <summary>
    /// Screen y grows upwards, so 300 is a drag up, which must do nothing, and -300 a drag down,
    /// which peels.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(-300, true)]
    public void Only_a_drag_down_from_the_press_point_peels_and_the_peel_then_finishes_by_itself(float dy, bool peels)
    {
        using var r = Peel(score: 8, onFace: false);
        var mask = r.task.takeOfMask!;
        r.Seconds(0.6f);
        mask.showMask();
        Assert.True(mask.isEnable, "a mask not on the face needs no clock");
        r.Pointer.Press(C);
        // One frame passes between press and move, so the mask registers the press point from
        // which the drag is measured.
        r.Host.RunFrames(1);
        r.Pointer.MoveTo(C + new Vector2(0, dy));
        r.Host.RunFrames(6);
        // Once the peel has begun the mask gives up control, and the speed of 1 lets the clip run
        // without the finger.
        Assert.Equal(peels, !mask.canControl);
        Assert.Equal(peels ? 1 : 0, mask.anim!.GetFloat(TakeOfMask.SpeedParameter));
        r.Pointer.Release();
        // The bar follows the peel as the mask comes away, and stays empty without one.
        float highest = 0;
        // Reads the bar while the task is live. Six frames plus these fifty are about 0.93 seconds
        // at 60 a second, just short of the 0.97-second event, so the bar can pass 0.6 before the
        // task completes.
        for (int i = 0; i < 50 && !r.task.IsCompleted; i++)
        {
            r.Host.RunFrames(1);
            if (r.task.canComplete) highest = Math.Max(highest, r.Hud.processBar!.fillAmount);
        }
        if (peels) Assert.InRange(highest, 0.6f, 1);
        else Assert.Equal(0, highest);
        // Gives the clip time to reach its event. In the upward case the same wait shows that the
        // task does not complete later either.
        r.Seconds(1.2f);
        Assert.Equal(peels, r.task.IsCompleted);
        Assert.Equal(peels, mask.transform.position == TakeOfMask.AwayPosition);
        if (!peels) Assert.Equal(0, mask.anim.GetCurrentAnimatorStateInfo(TakeOfMask.PeelLayer).normalizedTime, 3);
    }

    [Fact]
    public void Haptic_pulses_come_at_most_every_half_second_while_the_mask_is_held()
    {
        using var r = Peel(score: 8, onFace: false);
        var vibration = SoundRig.CreateVibrationManager();
        r.Seconds(0.6f);
        var mask = r.task.takeOfMask!;
        mask.showMask();
        // Held on the press point: no offset, so no peel, but the pulses run for the 1.2 s of the hold.
        r.Pointer.Hold(C, 72);
        r.Settle();
        // Pulses at 0, 0.5 and 1.0 seconds fit into the 1.2-second hold, which makes three.
        Assert.Equal(3, ((DesktopHaptics)vibration.plugin).pops);
        Assert.False(r.task.IsCompleted);
    }

    [Fact]
    public void A_missing_mask_or_machine_is_logged_and_its_task_completes_once_live()
    {
        // The score is the default 8, for which a mask would have to be peeled. Without one there
        // is nothing to drag, so the task must complete by itself after its delay or the level
        // would hang.
        using (var r = Peel(withMask: false))
        {
            r.Seconds(0.4f);
            Assert.False(r.task.IsCompleted);
            r.Seconds(0.3f);
            Assert.True(r.task.IsCompleted);
        }
        using (var m = new TaskRig<ShowMaskTask>((_, t) => t.DelayStartTask = 0.3f))
        {
            m.Seconds(0.5f);
            Assert.True(m.task.IsCompleted);
        }
    }

    /// <summary>
    /// Builds a machine whose shake loops until a trigger moves it to Ready. The pressed state
    /// lasts half a second and calls Complete at 0.48, so a press finishes the task with a short
    /// delay and not at once.
    /// </summary>
    static TaskRig<ShowMaskTask> Machine() => new((root, t) =>
    {
        var c = new AnimatorController("machine").AddTrigger(ShowMask.ShakeCompleteTrigger);
        c.AddState("Idle", AnimationClip.Create("Idle", 1));
        c.AddState(ShowMask.ShakeState, AnimationClip.Create(ShowMask.ShakeState, 0.5f)).Loop().AddTransition("Ready").If(ShowMask.ShakeCompleteTrigger);
        c.AddState("Ready", AnimationClip.Create("Ready", 1)).Loop();
        c.AddState(ShowMask.ButtonPressedState, AnimationClip.Create(ShowMask.ButtonPressedState, 0.5f).Event(0.48f, nameof(ShowMask.Complete)));
        var anim = TaskRig<ShowMaskTask>.Animated(root, "machine", c);
        var show = anim.gameObject.AddComponent<ShowMask>();
        show.anim = anim;
        show.taskShowMask = t;
        show.tutorialWhenCanPressButtonMakeMask = new GameObject("press tutorial", root.transform);
        show.tutorialWhenCanPressButtonMakeMask.SetActive(false);
        t.showMask = show;
        t.showObject = new GameObject("mask ready", root.transform);
        t.showObject.SetActive(false);
    });

    [Fact]
    public void The_machine_ignores_presses_while_it_shakes_and_after_the_first_press()
    {
        using var r = Machine();
        var show = r.task.showMask!;
        Assert.True(show.anim!.GetCurrentAnimatorStateInfo(0).IsName(ShowMask.ShakeState));
        // This press arrives while the machine shakes. It must be neither obeyed nor remembered,
        // as the pressed state is not expected later without a new tap.
        r.Pointer.Tap(C);
        r.Seconds(1);
        Assert.False(show.canClick);
        Assert.True(show.anim!.GetCurrentAnimatorStateInfo(0).IsName(ShowMask.ShakeState));
        r.Seconds(1.2f);
        Assert.True(show.canClick);
        Assert.True(show.tutorialWhenCanPressButtonMakeMask!.activeSelf);
        Assert.True(show.anim!.GetCurrentAnimatorStateInfo(0).IsName("Ready"));
        // Far from the centre on purpose: the press counts wherever the screen is touched.
        r.Pointer.Tap(C + new Vector2(300, -700));
        r.Settle(1);
        Assert.True(show.anim!.GetCurrentAnimatorStateInfo(0).IsName(ShowMask.ButtonPressedState));
        Assert.False(r.task.IsCompleted);
        Assert.False(r.task.showObject!.activeSelf);
        // A second press during the pressed state must not disturb it; 0.6 seconds then covers the
        // event at 0.48.
        r.Pointer.Tap(C);
        r.Seconds(0.6f);
        Assert.True(r.task.IsCompleted);
        Assert.True(r.task.showObject.activeSelf);
        Assert.True(show.anim!.GetCurrentAnimatorStateInfo(0).IsName(ShowMask.ButtonPressedState));
    }

    [Fact]
    public void Glued_objects_follow_their_face_vertex_once_the_mask_is_on_and_an_inactive_one_keeps_its_place()
    {
        using var r = new TaskRig<ModeTask>((root, _) =>
        {
            var head = new GameObject("head", root.transform);
            var bone = new GameObject("brow", head.transform);
            var face = new GameObject("face", head.transform).AddComponent<SkinnedMeshRenderer>();
            face.sharedMesh = Shapes.Sphere(0.3f, 12);
            face.bones = [bone.transform];
            // A new array is all zeros, which ties each vertex to bone 0, the brow.
            face.boneIndices = new int[face.sharedMesh.vertexCount];
            // Converts from the face's space to the bone's space as they stand now. The skin is
            // therefore undistorted at rest, and a later move of the bone carries the vertices
            // along by the same amount.
            face.bindposes = [face.transform.localToWorldMatrix * bone.transform.worldToLocalMatrix];
            var slices = new GameObject("slices", head.transform);
            new GameObject("left", slices.transform).transform.localPosition = new Vector3(-0.1f, 0.05f, 0.29f);
            new GameObject("right", slices.transform).transform.localPosition = new Vector3(0.1f, 0.05f, 0.29f);
            var glue = head.AddComponent<AttachToObjectVertex>();
            glue.skinnedMeshRenderer = face;
            glue.FaceObjectParents.Add(slices.transform);
            // The objects are collected first because the next call picks a nearest vertex for
            // each of them, and the two lists are matched by index.
            glue.CacheListObjects();
            glue.CaculationIndexOfVertices();
        });
        var glue = r.Root.GetComponentInChildren<AttachToObjectVertex>()!;
        Assert.Equal(["left", "right"], glue.ObjectNeedToAttachs.Select(t => t!.name));
        var vertices = glue.skinnedMeshRenderer!.sharedMesh!.vertices;
        for (int i = 0; i < 2; i++)
        {
            var local = glue.ObjectNeedToAttachs[i]!.localPosition;
            float best = vertices.Min(v => Vector3.DistanceSquared(v, local));
            // Compares distances and not indexes, since several vertices may lie equally close and
            // any of them is a valid choice.
            Assert.Equal(best, Vector3.DistanceSquared(vertices[glue.closedIndexs[i]], local), 6);
        }
        var left = glue.ObjectNeedToAttachs[0]!;
        var right = glue.ObjectNeedToAttachs[1]!;
        var bone = glue.skinnedMeshRenderer.bones[0]!;
        // The bone moves before the mask is on. The slice must keep its place, which shows that
        // following starts with the event below.
        bone.localPosition = new Vector3(0, 0.2f, 0);
        r.Host.RunFrames(3);
        Assert.Equal(new Vector3(-0.1f, 0.05f, 0.29f), left.localPosition);

        EventManager.Instance.TriggerEvent(new ModeEvents.OnMaskPlaceOnFace());
        right.gameObject.SetActive(false);
        // Noted after the right slice is switched off, as the reference for showing that an
        // inactive object is left alone.
        var rightBefore = right.position;
        r.Host.RunFrames(3);
        var face = glue.skinnedMeshRenderer.transform;
        // The bone went up by 0.2, so the expected point is the rest vertex plus 0.2 in y, taken
        // from face space to world space. The small tolerance absorbs rounding in the matrix work.
        Assert.True(Vector3.Distance(face.TransformPoint(vertices[glue.closedIndexs[0]] + new Vector3(0, 0.2f, 0)), left.position) < 1e-4f, "the glued slice rides the moved bone");
        Assert.Equal(rightBefore, right.position);
    }
}
