namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Stirring (the pointer's travel squared, in reference pixels) and spinning pizza dough.</summary>
public class StirAndSpinTaskTests
{
    /// <summary>
    /// The default distance of 1000 is far above what the test strokes reach, so a stroke can be
    /// measured without completing the task. The stirring clip has speed 0 and does not advance by
    /// itself.
    /// </summary>
    static TaskRig<MixingTask> Stir(float completeDistance = 1000) => new((root, t) =>
    {
        var tool = new AnimatorController("spoon");
        tool.AddState(MixingTask.StartState, AnimationClip.Create("StartMixing", 0.3f));
        tool.AddState(MixingTask.StirToolState, AnimationClip.Create("StirAnim", 1)).Speed(0).Loop();
        t.mixingToolAnim = TaskRig<MixingTask>.Animated(root, "spoon", tool);
        t.targetStartPos = new GameObject("in the pan", root.transform).transform;
        var liquid = new GameObject("sauce", root.transform).AddComponent<SkinnedMeshRenderer>();
        liquid.sharedMaterial = Material.Lit(new Color(1, 0.8f, 0.4f, 0.5f), "sauce");
        t.liquidMeshRenderer = liquid;
        t.completeDistance = completeDistance;
        t.isSpoon = true;
    });

    /// <summary>Presses at <paramref name="from"/> (a share of the screen), then moves <paramref name="step"/> of the screen per frame.</summary>
    static void Drag(TaskRig<MixingTask> r, Vector2 from, Vector2 step, int frames)
    {
        var size = new Vector2(r.Host.screenWidth, r.Host.screenHeight);
        // One point more than frames, because the first is only the press. Points are shares
        // multiplied by the window's size, so the same arguments make the same stroke in a window
        // of any size.
        var points = Enumerable.Range(0, frames + 1).Select(i => (from + step * i) * size).ToList();
        r.Pointer.Press(points[0]);
        // Runs a frame with the pointer down but unmoved, giving the task a starting point; the
        // next frames then add exactly one step each.
        r.Host.RunFrames(1);
        foreach (var p in points.Skip(1))
        {
            r.Pointer.MoveTo(p);
            r.Host.RunFrames(1);
        }
        r.Pointer.Release();
        r.Host.RunFrames(1);
    }

    /// <summary>
    /// At 20 pixels a frame: 400 / 60 * 0.001 * 30 = 0.2. At 40 the square makes it 1600 / 60 *
    /// 0.001 * 30 = 0.8.
    /// </summary>
    public static TheoryData<int, int, float, float> Strokes => new()
    {
        // window, pixels of the reference screen per frame, frames, stir expected = d² · dt · 0.001 · frames
        { 1080, 0, 30, 0 },
        { 1080, 20, 30, 20 * 20 / 60f * 0.001f * 30 },
        { 1080, 40, 30, 40 * 40 / 60f * 0.001f * 30 },   // twice as fast, four times the stir
        { 540, 20, 30, 20 * 20 / 60f * 0.001f * 30 },    // the same stroke in the small window
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void A_stroke_stirs_by_its_speed_squared_in_reference_pixels_at_any_window_size(int width, int referencePerFrame, float frames, float expected)
    {
        using var r = Stir();
        // Keeps the window at 9:16, so 1080 gives 1920 and 540 gives 960, and both scale evenly to
        // the reference screen.
        r.Host.SetScreenSize(width, width * 16 / 9);
        r.Seconds(1.2f); // the spoon slides in
        Assert.True(r.task.canMix);
        // Pressing far from where the spoon came in: the first held frame measures from the press, not from there.
        Drag(r, new Vector2(0.2f, 0.3f), new Vector2(referencePerFrame / 1080f, 0), (int)frames);
        Assert.Equal(expected, r.task.distance, 3);
    }

    [Fact]
    public void The_sauce_blends_toward_white_with_its_alpha_capped_and_the_stir_completes_past_the_distance()
    {
        using var r = Stir(completeDistance: 0.5f);
        r.Seconds(1.2f);
        // Each moving frame adds about 0.027, so the limit of 0.5 is passed on the nineteenth of
        // the twenty.
        Drag(r, new Vector2(0.1f, 0.5f), new Vector2(40 / 1080f, 0), 20); // 0.53: past the distance
        Assert.True(r.task.IsCompleted);
        var c = r.task.liquidMeshRenderer!.material!.GetColor("_BaseColor");
        // The sauce starts at alpha 0.5 and stops at 0.75 while its colour goes all the way to
        // white.
        Assert.Equal(new Vector4(1, 1, 1, 0.75f), new Vector4(c.r, c.g, c.b, c.a), new ApproxVector(0.02f));
    }

    /// <summary>
    /// Compares colours by the length of their difference over all four channels together, so the
    /// tolerance is shared among them.
    /// </summary>
    sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values that compare equal must have equal hashes, and with a tolerance nearly any two
        /// could be linked, so a constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }

    /// <summary>
    /// Covers both tasks with everything in place, then a missing tool on the plain one and a
    /// missing start on the cake one.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void The_stirring_tool_slides_from_its_show_up_point_to_the_start_or_the_task_completes_without_one(bool cake, bool hasTool, bool hasStart)
    {
        // The fields are set through delegates because the shared check knows T only as a
        // ModeTask, which does not give it these members.
        if (cake) Entrance<MixingCakeTask>(hasTool, hasStart, (t, tool, start, showUp) => (t.mixingToolAnim, t.targetStartPos, t.ShowUpPoint) = (tool, start, showUp), t => t.canMix);
        else Entrance<MixingTask>(hasTool, hasStart, (t, tool, start, showUp) => (t.mixingToolAnim, t.targetStartPos, t.ShowUpPoint) = (tool, start, showUp), t => t.canMix);
    }

    static void Entrance<T>(bool hasTool, bool hasStart, Action<T, Animator?, Transform?, Transform> wire, Func<T, bool> canMix) where T : ModeTask, new()
    {
        Animator? tool = null;
        Transform? start = null;
        using var r = new TaskRig<T>((root, t) =>
        {
            var controller = new AnimatorController("tool");
            controller.AddState(MixingTask.StartState, AnimationClip.Create("StartMixing", 0.3f));
            controller.AddState(MixingTask.StirToolState, AnimationClip.Create("StirAnim", 1)).Speed(0).Loop();
            var showUp = new GameObject("off the side", root.transform).transform;
            showUp.localPosition = new Vector3(5, 1, 0);
            var at = hasStart ? new GameObject("in the bowl", root.transform).transform : null;
            if (at != null) at.localPosition = new Vector3(0, 1, 0);
            wire(t, hasTool ? TaskRig<T>.Animated(root, "tool", controller) : null, at, showUp);
        });
        // Without a tool or a place to bring it, canMix could not be reached by the slide, so the
        // task has to finish within a few frames and with no input.
        if (!hasTool || !hasStart)
        {
            r.Host.RunFrames(3);
            Assert.True(r.task.IsCompleted);
            return;
        }
        // The objects were made inside the build callback, so they are looked up in the rig's
        // hierarchy here.
        tool = r.Root.GetComponentInChildren<Animator>();
        start = r.Root.transform.Find("in the bowl");
        Assert.False(canMix(r.task));
        // The tool comes from x = 5 and ends at 0. The loose limit allows for frames that have
        // already moved it.
        Assert.True(tool!.transform.position.X > 0.5f, "the tool did not start at its show-up point");
        r.Seconds(1.2f);
        Assert.True(canMix(r.task));
        Assert.Equal(start!.position, tool.transform.position);
        Assert.True(tool.GetCurrentAnimatorStateInfo(0).IsName(MixingTask.StartState));
    }

    [Fact]
    public void Cake_layers_are_all_opaque_at_full_whisk_and_a_cream_texture_past_the_list_is_ignored()
    {
        using var r = new TaskRig<MixingCakeTask>((root, t) =>
        {
            for (int i = 0; i < 3; i++)
            {
                var layer = new GameObject("layer " + i, root.transform).AddComponent<MeshRenderer>();
                layer.sharedMaterial = Material.Lit(Color.white, "cream");
                t.CreamMeshRenderers.Add(layer);
            }
            t.FirstAlphaOfCake = 0.5f;
            t.DifferentAlphaBetweenProcess = 0.1f;
        });
        r.task.SetProcess(0);
        // Each layer starts DifferentAlphaBetweenProcess below the one before: 0.5, 0.4, 0.3.
        // Rounding removes the float error of the subtraction. At process 1 the offsets are gone
        // and the layers meet at 1.
        Assert.Equal([0.5f, 0.4f, 0.3f], r.task.CreamMeshRenderers.Select(m => MathF.Round(m!.material!.color.a, 3)));
        r.task.SetProcess(1);
        Assert.All(r.task.CreamMeshRenderers, m => Assert.Equal(1, m!.material!.color.a, 3));

        var cream = new GameObject("cream").AddComponent<MixingCreamAnimationBehavior>();
        cream.CreamMeshRenderer = new GameObject("cream mesh").AddComponent<MeshRenderer>();
        cream.CreamMeshRenderer.sharedMaterial = Material.Lit(Color.white, "cream");
        var first = new Texture2D(2, 2);
        cream.ProcessTextures = [first];
        cream.SetTexture(0);
        // Index 5 is past the single texture; the call must neither throw nor clear the one
        // already set.
        cream.SetTexture(5);
        Assert.Same(first, cream.CreamMeshRenderer.material!.mainTexture);
    }

    /// <summary>
    /// The dough lies off the camera's axis, so the camera has to turn to follow it. The clips
    /// raise the events that tell the task when the hands are ready and when they touch the dough;
    /// the component added to the animated object passes them on through its StretchPizzaTask
    /// reference.
    /// </summary>
    static TaskRig<StretchPizzaTask> Dough() => new((root, t) =>
    {
        var cam = new GameObject("Main Camera", root.transform) { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0, 2, -3);
        cam.AddComponent<Camera>();
        t.Pizza = new GameObject("dough", root.transform).transform;
        t.Pizza.position = new Vector3(1, 0, 0);
        var root2 = new AnimatorController("toss");
        root2.AddState("Idle");
        root2.AddState(StretchPizzaTask.ReadyLiftState, AnimationClip.Create("ready", 0.3f).Event(0.28f, nameof(StretchPizzaAnimationEvent.OnReadyLifePizza)));
        root2.AddState(StretchPizzaTask.LiftState, AnimationClip.Create("lift", 0.5f).Event(0.48f, nameof(StretchPizzaAnimationEvent.OnHandTouchPizza)));
        t.RootAnim = TaskRig<StretchPizzaTask>.Animated(root, "root", root2);
        t.RootAnim.gameObject.AddComponent<StretchPizzaAnimationEvent>().StretchPizzaTask = t;
        t.liftMileStone = 1;
        t.rotationSpeedLeftRight = 40;
    });

    /// <summary>
    /// Sweeps 600 pixels through the centre, so the frame count sets the speed: 20 pixels a frame
    /// over 30 frames, or a 100-pixel flick over 6.
    /// </summary>
    static void Sweep(TaskRig<StretchPizzaTask> r, Vector2 direction, int frames)
    {
        var from = TaskRig<ModeTask>.Centre - direction * 300;
        r.Pointer.Drag(from, from + direction * 600, frames);
        r.Settle(0);
    }

    [Fact]
    public void Only_moves_right_or_up_spread_the_dough_and_stillness_lets_it_fall_back()
    {
        using var r = Dough();
        var t = r.task;
        r.Seconds(0.6f);
        Sweep(r, new Vector2(-1, 0), 40);
        Sweep(r, new Vector2(0, -1), 40);
        // Exactly zero, since moves to the left or down must add nothing, not merely less.
        Assert.Equal(0, t.spinprogress);
        Sweep(r, new Vector2(1, 0), 30);
        float spread = t.spinprogress;
        Assert.True(spread > 0.3f);
        // 0.29 s is just inside the grace time; the further 0.3 s takes the stillness well past
        // it, so the spread must have dropped.
        r.Seconds(0.29f);
        Assert.True(t.spinprogress >= spread); // still within the 0.3 s grace
        r.Seconds(0.3f);
        Assert.True(t.spinprogress < spread);
    }

    [Fact]
    public void Three_tosses_complete_the_spin_a_flick_before_the_ready_is_ignored_and_the_camera_is_let_go()
    {
        using var r = Dough();
        var t = r.task;
        var cam = Camera.main!;
        r.Seconds(0.6f);
        var swings = new List<float>();
        for (int toss = 1; toss <= 3; toss++)
        {
            // Spreads the dough until the lift milestone is met, noting the swing angle after each
            // sweep for the range check at the end.
            while (t.liftProgress < t.liftMileStone)
            {
                Sweep(r, new Vector2(1, 0), 20);
                swings.Add(t.currentrotationLeftRight);
            }
            if (toss == 1)
            {
                // Ready to toss only after the hands' event: a flick before it does nothing.
                Assert.False(t.canLift);
                // Forcing Idle takes the animator out of the ready clip so that its event cannot
                // fire during the flick. The clip is then replayed from the start, and 0.4 s is
                // enough to pass its event at 0.28 s.
                t.RootAnim!.Play("Idle");
                Sweep(r, new Vector2(0, 1), 6);
                Assert.Equal(0, t.liftCounter);
                t.RootAnim.Play(StretchPizzaTask.ReadyLiftState, 0, 0);
                r.Seconds(0.4f);
            }
            r.Host.RunUntil(() => t.canLift, 60);
            Sweep(r, new Vector2(0, 1), 6);
            // The toss is counted once the hands touch the dough, an event 0.48 s into the lift
            // clip, so the wait must be longer than that.
            r.Seconds(0.6f);
            Assert.Equal(toss, t.liftCounter);
            // Following the dough while live.
            var toDough = Vector3.Normalize(t.Pizza!.position - cam.transform.position);
            // A dot product above 0.999 means the camera points within about 2.6 degrees of the
            // dough. The check is skipped after the last toss, when the camera is no longer held.
            if (!t.IsCompleted) Assert.True(Vector3.Dot(cam.transform.forward, toDough) > 0.999f);
        }
        Assert.True(t.IsCompleted);
        Assert.All(swings, a => Assert.InRange(a, -t.maxRotateLefRight, t.maxRotateLefRight));
        // Done: the camera is free for the next task's point.
        cam.transform.rotation = Quaternion.Identity;
        r.Host.RunFrames(3);
        Assert.Equal(Quaternion.Identity, cam.transform.rotation);
    }
}
