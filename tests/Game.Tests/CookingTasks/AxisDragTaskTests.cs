/*
 * Drives tasks that turn pointer movement into progress, along with one pan that needs no input,
 * and checks their counters, limits and timing. Move is the shared gesture: a straight stroke
 * through the centre at a fixed speed per frame, which lets the expected sums be worked out by
 * hand. Layers builds animator controllers with frozen states, and Coating and Sieve use it to set
 * up their rigs with small totals, so that a few strokes finish a stage. Tests wait a moment after
 * building a rig before they send input.
 */
namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Tasks that read the pointer's axes: coating chicken, shaking the air fryer, searing meat and sifting flour.</summary>
public class AxisDragTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    /// <summary>Moves the pointer by <paramref name="perFrame"/> reference pixels each frame, pressed or only hovering.</summary>
    static void Move<T>(TaskRig<T> r, Vector2 perFrame, int frames, bool held = true) where T : ModeTask, new()
    {
        // Starting half the path before the centre keeps the stroke centred: 20 px over 40 frames
        // runs from 400 px left of it to 400 px right.
        var p = C - perFrame * (frames / 2f);
        if (held) r.Pointer.Press(p);
        else r.Pointer.MoveTo(p);
        // One frame at the starting point lets the press register before any movement, so the jump
        // to that point is not part of the stroke.
        r.Host.RunFrames(1);
        for (int i = 0; i < frames; i++)
        {
            p += perFrame;
            r.Pointer.MoveTo(p);
            r.Host.RunFrames(1);
        }
        if (held) r.Pointer.Release();
        // The extra frame lets the release be seen before the caller reads the task.
        r.Host.RunFrames(1);
    }

    /// <summary>
    /// Layers are added until the requested index exists, so states may be listed in any layer
    /// order. Speed 0 leaves each state's position to the task.
    /// </summary>
    static AnimatorController Layers(string name, params (string state, int layer)[] states)
    {
        var c = new AnimatorController(name);
        foreach (var (state, layer) in states)
        {
            while (c.layers.Count <= layer) c.AddLayer("layer " + c.layers.Count);
            c.layers[layer].AddState(state, AnimationClip.Create(state, 1)).Speed(0);
        }
        return c;
    }

    static TaskRig<CoatingChickenTask> Coating(int chickens, float roll = 0.3f, float swish = 0.3f) => new((root, t) =>
    {
        t.CoatingAnimParent = TaskRig<CoatingChickenTask>.Animated(root, "chicken rig", Layers("coating",
            (CoatingChickenTask.EnterState, 0), (CoatingChickenTask.ToEggWashState, 0), (CoatingChickenTask.ToCrumbState, 0), (CoatingChickenTask.ExitState, 0),
            (CoatingChickenTask.RollRightState, 1), (CoatingChickenTask.RollLeftState, 1), (CoatingChickenTask.SwishState, 2)));
        // One finished look per chicken: the length of this list sets how many chickens the rig
        // offers.
        for (int i = 0; i < chickens; i++) t.ChickenCompletes.Add(new GameObject("coated " + i, root.transform));
        t.ChickenNormal = new GameObject("plain", root.transform);
        t.ChickenFlour = new GameObject("floured", root.transform);
        t.ChickenEgg = new GameObject("egg washed", root.transform);
        t.ChickenCrumb = new GameObject("crumbed", root.transform);
        t.rollTotalAnim = 0.3f;
        t.rollDpi = 2;
        t.TotalRollTime = roll;
        t.TotalSwish = swish;
    });

    [Fact]
    public void Rolling_past_a_side_adds_nothing_until_the_chicken_is_rolled_back()
    {
        // A total of 10 is far beyond what these strokes add, so the flour stage cannot end in the
        // middle of the test.
        using var r = Coating(1, roll: 10);
        r.Seconds(0.1f);
        var t = r.task;
        Assert.Equal(CoatingChickenTask.CoatState.Flour, t.currentState);
        // 20 px a frame: 0.033 of travel and 0.067 of tip, so the chicken reaches the side (0.3) on the fifth frame.
        Move(r, new Vector2(20, 0), 40);
        float atSide = t.rollCounter;
        Assert.Equal(0.3f, t.rollProgressAnim, 3);
        // Five frames at 0.033 add about 0.17 before the side stops the count, though the stroke
        // lasts 40 frames.
        Assert.InRange(atSide, 0.1f, 0.2f);
        Move(r, new Vector2(20, 0), 40);
        Assert.Equal(atSide, t.rollCounter, 4);
        Move(r, new Vector2(-20, 0), 40);
        // Rolling from 0.3 to -0.3 takes nine frames at 0.067, which adds about 0.3, well over the
        // 0.1 asked for.
        Assert.True(t.rollCounter > atSide + 0.1f, "rolling back counts again");
        Assert.Equal(-0.3f, t.rollProgressAnim, 3);
    }

    [Fact]
    public void Two_chickens_pass_flour_eggs_and_crumbs_in_turn_and_the_task_completes_after_the_second_leaves()
    {
        using var r = Coating(2);
        var t = r.task;
        r.Seconds(0.1f);
        var seen = new List<(int chicken, CoatingChickenTask.CoatState state)>();
        // The cap of 60 steps ends the loop if a stage never finishes, and the completion check
        // then fails.
        for (int step = 0; step < 60 && !t.IsCompleted; step++)
        {
            // A pair is recorded only when it differs from the last one, so the list holds the
            // order of stages and not the number of steps spent in each.
            if (seen.Count == 0 || seen[^1] != (t.chickenIndex, t.currentState)) seen.Add((t.chickenIndex, t.currentState));
            if (!t.canGetInput)
            {
                r.Seconds(0.1f);
                continue;
            }
            // Eggs get a diagonal swish. The other stages get strokes that switch sides with the
            // step's parity, since rolling on in one direction stops counting at the side.
            if (t.currentState == CoatingChickenTask.CoatState.Eggs)
            {
                Move(r, new Vector2(10, 10), 20);
                Assert.True(t.ChickenEgg!.activeSelf || t.currentState != CoatingChickenTask.CoatState.Eggs);
            }
            else Move(r, new Vector2(step % 2 == 0 ? 20 : -20, 0), 10);
        }
        Assert.True(t.IsCompleted);
        Assert.Equal([(0, CoatingChickenTask.CoatState.Flour), (0, CoatingChickenTask.CoatState.Eggs), (0, CoatingChickenTask.CoatState.Crumb),
            (1, CoatingChickenTask.CoatState.Flour), (1, CoatingChickenTask.CoatState.Eggs), (1, CoatingChickenTask.CoatState.Crumb)], seen);
        Assert.All(t.ChickenCompletes, c => Assert.True(c!.activeSelf));
        Assert.True(t.ChickenCrumb!.activeSelf && !t.ChickenNormal!.activeSelf);
    }

    [Fact]
    public void Each_stage_waits_half_a_second_before_it_takes_input_and_the_finished_chicken_shows_a_second_after_it_leaves()
    {
        using var r = Coating(2);
        var t = r.task;
        // The strokes below turn back at 0.29, just under the limit of 0.3, so that rounding
        // cannot leave the chicken pressed against the side with nothing counted.
        r.Seconds(0.1f);
        while (t.currentState == CoatingChickenTask.CoatState.Flour) Move(r, new Vector2(t.rollProgressAnim >= 0.29f ? -20 : 20, 0), 4);
        Assert.False(t.canGetInput);
        r.Seconds(0.35f); // with the frames of the last move, still short of half a second
        Assert.False(t.canGetInput);
        // 0.35 s and 0.2 s make 0.55 s, past the half second; the check between them shows that
        // input did not return early.
        r.Seconds(0.2f);
        Assert.True(t.canGetInput);
        while (t.currentState == CoatingChickenTask.CoatState.Eggs) Move(r, new Vector2(10, 10), 4);
        r.Seconds(0.6f);
        while (t.canGetInput) Move(r, new Vector2(t.rollProgressAnim >= 0.29f ? -20 : 20, 0), 4);
        Assert.False(t.ChickenCompletes[0]!.activeSelf);
        // The finished look and the switch to the second chicken are both checked after this wait
        // of just over a second.
        r.Seconds(1.05f);
        Assert.True(t.ChickenCompletes[0]!.activeSelf);
        Assert.Equal((1, CoatingChickenTask.CoatState.Flour), (t.chickenIndex, t.currentState));
        Assert.False(t.IsCompleted);
    }

    [Fact]
    public void Hovering_moves_nothing_while_a_held_drag_counts_both_axes_tilts_within_bounds_and_stops_at_completion()
    {
        using var r = new TaskRig<ShakeAirFryerTask>((root, t) =>
        {
            t.RotateObject = new GameObject("basket", root.transform).transform;
            t.TotalTime = 1;
            t.dpi = 3;
        });
        var t = r.task;
        r.Seconds(0.1f);
        Move(r, new Vector2(30, 30), 20, held: false);
        Assert.Equal(0, t.couter);
        Move(r, new Vector2(30, -30), 10);
        // 10 frames of 3 + 3 axis units over a sixtieth of a second each.
        Assert.Equal(1f, t.couter, 2);
        // Euler angles may be read as 0 to 360, so values above 180 are folded back: 350 becomes
        // -10 before the bound of 17 is applied.
        foreach (var a in new[] { t.RotateObject!.localEulerAngles.X, t.RotateObject.localEulerAngles.Y })
            Assert.True(MathF.Abs(a > 180 ? a - 360 : a) <= 17.01f, "tilt " + a);
        // The stroke adds up to almost exactly the total of 1, and rounding may leave it a hair
        // short; two more frames settle it.
        if (!t.IsCompleted) Move(r, new Vector2(30, 0), 2);
        Assert.True(t.IsCompleted);
        // A drag during the end delay neither counts nor brings the bar back.
        float done = t.couter;
        Move(r, new Vector2(30, 30), 10);
        Assert.Equal(done, t.couter);
        Assert.False(r.Hud.ProgressBarObj!.activeSelf);
        // Past the end delay the basket must be level again, whatever tilt the last drag gave it.
        r.Seconds(0.6f);
        Assert.Equal(Quaternion.Identity, t.RotateObject.localRotation, new QuaternionNear());
    }

    sealed class QuaternionNear : IEqualityComparer<Quaternion>
    {
        /// <summary>
        /// A quaternion and its negative describe the same rotation, hence the absolute value. A
        /// dot above 0.9999 allows a difference of about 1.6 degrees.
        /// </summary>
        public bool Equals(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;
        /// <summary>
        /// Values that compare as equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Quaternion q) => 0;
    }

    /// <summary>
    /// In the 6 s row the level equals the whole seconds passed. In the shorter rows it must stay 0
    /// at each second checked until the task completes.
    /// </summary>
    public static TheoryData<float, int[]> Searing => new()
    {
        // searing time, burn level at each whole second from 1 on (0: the task has completed by then)
        { 6, [1, 2, 3, 4, 5, 6] },
        { 3, [0, 0, 0] },
        { 2, [0, 0] },
    };

    [Theory]
    [MemberData(nameof(Searing))]
    public void The_pan_browns_one_level_a_second_past_three_seconds_of_searing_and_completes_on_its_own(float time, int[] levels)
    {
        using var r = new TaskRig<BurnMeatTask>((root, t) =>
        {
            var c = new AnimatorController("steak").AddInt(BurnMeatTask.BurnLevelParameter);
            c.AddState("Raw", AnimationClip.Create("Raw", 1));
            t.MeatAnim = TaskRig<BurnMeatTask>.Animated(root, "steak", c);
            t.TimeComplete = time;
        });
        var t = r.task;
        r.Host.RunFrames(1);
        float start = t.couter;
        for (int i = 0; i < levels.Length; i++)
        {
            // Half a frame of slack lets a sum that falls just short of the whole second still
            // count. The 200-frame limit, over 3 s, stops the wait if the counter stands still.
            r.Host.RunUntil(() => t.couter - start >= i + 1 - 0.5f / 60 || t.IsCompleted, 200);
            if (t.IsCompleted) break;
            Assert.Equal(levels[i], t.MeatAnim!.GetInteger(BurnMeatTask.BurnLevelParameter));
        }
        r.Seconds(0.2f);
        Assert.True(t.IsCompleted);
        Assert.True(float.IsFinite(t.couter));
        // The counter must stop at completion: 0.2 s more has been run, yet it may exceed the time
        // by no more than 0.05, or three frames.
        Assert.InRange(t.couter, time, time + 0.05f);
    }

    /// <summary>
    /// The one particle system serves both as the effect and as the entry to recolour, so a test
    /// can read the new colour from FlouringVfx. Without a picked colour no earlier pick is linked.
    /// </summary>
    static TaskRig<FlouringTask> Sieve(Color? picked = null, float delay = 0) => new((root, t) =>
    {
        t.DelayStartTask = delay;
        t.MoveInOneDimension = new GameObject("sieve", root.transform).AddComponent<MoveInOneDimension>();
        t.FlouringAnim = TaskRig<FlouringTask>.Animated(root, "bowl", Layers("bowl", (FlouringTask.FillState, 0)));
        t.FlourSieveAnim = TaskRig<FlouringTask>.Animated(root, "sieve", Layers("sieve", (FlouringTask.SieveState, 0)));
        var dust = new GameObject("flour dust", root.transform).AddComponent<ParticleSystem>();
        t.FlouringVfx = dust;
        t.FlouringVfxNeedChangeColor.Add(dust);
        t.TotalProcess = 1;
        if (picked is Color c)
        {
            var pick = new GameObject("choose the flour", root.transform).AddComponent<TaskSelectObjectToSpawn>();
            pick.IngredientColor = c;
            t.TaskSelectObjectToSpawn = pick;
        }
    });

    /// <summary>
    /// A pixel is worth 0.1 axis units, so 0.6 px over 30 frames at a sixtieth of a second gives
    /// 0.03. The first row lies under the threshold and counts nothing; the negative row shows that
    /// direction does not matter.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0f)]
    [InlineData(0.6f, 0.6f * 0.1f * 30 / 60)]
    [InlineData(-0.6f, 0.6f * 0.1f * 30 / 60)]
    public void Sifting_counts_sideways_movement_from_the_threshold_on_and_the_bar_is_refreshed_every_frame(float pixelsPerFrame, float expected)
    {
        using var r = Sieve();
        var t = r.task;
        r.Seconds(0.1f);
        // -1 is a value the task would not report, so the later match proves that the bar was
        // written even when nothing was counted.
        r.Hud.currentProcess = -1;
        Move(r, new Vector2(pixelsPerFrame, 0), 30);
        Assert.Equal(expected, t.currentProcess, 4);
        Assert.Equal(t.currentProcess, r.Hud.currentProcess);
        Assert.Equal(expected > 0, t.FlouringAnim!.GetCurrentAnimatorStateInfo(0).normalizedTime > 0);
    }

    [Fact]
    public void The_flour_takes_the_colour_of_the_earlier_pick_and_the_sieve_moves_only_while_live()
    {
        var cocoa = new Color(0.45f, 0.28f, 0.18f, 1);
        using var r = Sieve(cocoa, delay: 0.5f);
        var t = r.task;
        var sieve = t.MoveInOneDimension!;
        Assert.False(sieve.enabled);
        // Still inside the start delay: neither the colour nor the sieve may have changed yet.
        Assert.NotEqual(cocoa, t.FlouringVfx!.main.startColor.color);
        r.Seconds(0.6f);
        Assert.True(t.canComplete);
        Assert.Equal(cocoa, t.FlouringVfx!.main.startColor.color);
        Assert.True(sieve.enabled);
        while (!t.IsCompleted) Move(r, new Vector2(40, 0), 20);
        // One stroke is enough to get here: 40 px gives 4 units a frame, and 20 frames add about
        // 1.33 to a total of 1.
        Assert.False(sieve.enabled);
    }
}
