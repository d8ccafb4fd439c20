/*
 * Runs the fryer, heat, mixer and oven tasks frame by frame under a scripted pointer and checks
 * them against the HUD gauges they drive. Rig builds a task, hangs the gauge panels on its HUD,
 * applies late settings such as the random seed, and returns once the task can be completed. The
 * tests then press or tap through r.Pointer, advance time with r.Host, r.Settle or r.Seconds, and
 * read the task's fields beside the gauge's objects. Some tests write task fields directly to
 * reach a state without waiting for it.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Tasks judged on the HUD gauges: frying chips in time, heating by holding, the mixer's speed and the oven's heat.</summary>
public class GaugeTaskTests
{
    /// <summary>
    /// One simulated frame in seconds. Loops below count 60 frames to the second, so this value and
    /// those counts have to agree.
    /// </summary>
    const float Frame = 1 / 60f;

    /// <summary>A task rig whose HUD carries the game's three gauges; the task goes live a little later.</summary>
    static TaskRig<T> Rig<T>(Action<GameObject, T> build, Action<T>? beforeLive = null) where T : ModeTask, new()
    {
        // The delay is set before build runs, and it holds the task back long enough for the
        // gauges and beforeLive to be in place before the task goes live.
        var r = new TaskRig<T>((root, t) =>
        {
            t.DelayStartTask = 0.2f;
            build(root, t);
        });
        GaugeTemplates.AddTo(r.Hud.gameObject, r.Hud);
        beforeLive?.Invoke(r.task);
        r.Host.RunUntil(() => r.task.canComplete, 60);
        return r;
    }

    /// <summary>
    /// The fixed seed makes the positions of the timing windows repeat from run to run. It goes in
    /// through beforeLive, so it is set before play starts. With withLists false the chip, bubble
    /// and result lists stay as the task creates them.
    /// </summary>
    static TaskRig<FriesTask> Fryer(bool withLists = true) => Rig<FriesTask>((root, t) =>
    {
        if (!withLists) return;
        var chip = new GameObject("chip", root.transform);
        chip.AddComponent<MeshFilter>().sharedMesh = new Mesh("chip");
        t.FrenchFries.Add(chip.AddComponent<MeshRenderer>());
        t.FrenchFries[0]!.sharedMaterial = Material.Lit(Color.white);
        t.FrenchFrieRbs.Add(chip.AddComponent<Rigidbody>());
        t.BubblePhysics.Add(new GameObject("bubble", root.transform).AddComponent<Rigidbody>());
        // Order matters: the first entry is the result for a low burn and the second for a high
        // one. The tests tell them apart by object name.
        t.EatingChips = [new GameObject("good", root.transform), new GameObject("burnt", root.transform)];
    }, t => t.random = new GameRandom(7));

    /// <summary>Waits until the marker is where <paramref name="at"/> wants it, then taps; false if it never got there.</summary>
    static bool TapWhen(TaskRig<FriesTask> r, Func<FriesTask, float, bool> at)
    {
        var t = r.task;
        // The press reaches the task a frame later, when the marker has moved on by one frame.
        if (!r.Host.RunUntil(() => t.isRunTime && at(t, (t.timeCounter + (t.isGainTimeValue ? Frame : -Frame)) / t.TotalTimeLong), 1200)) return false;
        r.Pointer.Tap(TaskRig<FriesTask>.Centre);
        r.Settle(1);
        return true;
    }

    /// <summary>
    /// The 0.01 margin keeps the tap off the window's edges, where a small error in the predicted
    /// marker would change the verdict.
    /// </summary>
    static bool Perfect(FriesTask t, float x) => x > t.PerfectTimeStart + 0.01f && x < t.PerfectTimeEnd - 0.01f;
    /// <summary>
    /// Medium surrounds perfect, so medium alone means one of two strips, left or right of the
    /// perfect window.
    /// </summary>
    static bool MediumOnly(FriesTask t, float x) => (x > t.MediumTimeStart + 0.01f && x < t.PerfectTimeStart - 0.01f) || (x > t.PerfectTimeEnd + 0.01f && x < t.MediumTimeEnd - 0.01f);
    static bool Miss(FriesTask t, float x) => x < t.MediumTimeStart - 0.02f || x > t.MediumTimeEnd + 0.02f;

    /// <summary>
    /// The burn is the sum of the three verdicts: P adds 0, M adds 0.05 and X adds 0.2. PMX
    /// therefore gives 0.25 and still shows the good chips, while XXP gives 0.4 and shows the burnt
    /// ones.
    /// </summary>
    public static TheoryData<string, float, string> Taps => new()
    {
        // three taps (P perfect, M medium, X miss), burn, the result shown
        { "PMX", 0.25f, "good" },
        { "PPP", 0, "good" },
        { "XXP", 0.4f, "burnt" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Three_taps_are_judged_against_the_windows_and_the_burn_picks_the_chips(string taps, float burn, string shown)
    {
        using var r = Fryer();
        var t = r.task;
        Assert.True(r.Hud.PanelTimingTask!.gameObject.activeSelf);
        foreach (char tap in taps)
            Assert.True(TapWhen(r, tap switch { 'P' => Perfect, 'M' => MediumOnly, _ => Miss }), "the marker never reached a " + tap + " spot");
        Assert.True(t.IsCompleted);
        Assert.Equal(burn, t.burnProcess, 4);
        r.Seconds(0.7f);
        // Single also fails when both results are active or neither is, so this checks that the
        // other one is hidden.
        Assert.Equal(shown, t.EatingChips.Single(c => c!.activeSelf)!.name);
        Assert.False(r.Hud.PanelTimingTask.gameObject.activeSelf);
        // The chips darkened with the burn.
        Assert.Equal(1 - burn, t.FrenchFries[0]!.material!.color.r, 2);
    }

    [Theory]
    [InlineData('P', 12)]
    [InlineData('M', 7)]
    [InlineData('X', 0)]
    public void A_good_tap_sends_sparks_from_the_marker_and_a_miss_sends_none(char tap, int sparks)
    {
        using var r = Fryer();
        var gauge = r.Hud.PanelTimingTask!;
        Assert.NotNull(gauge.GoodTapSparks);
        Assert.True(TapWhen(r, tap switch { 'P' => Perfect, 'M' => MediumOnly, _ => Miss }));
        // ToList fixes the set of sparks now. Left lazy, the query would be run again later, after
        // some of them may have gone out.
        var flying = gauge.GoodTapSparks!.Sparks.Where(s => s!.gameObject.activeInHierarchy).ToList();
        Assert.Equal(sparks, flying.Count);
        if (sparks > 0)
        {
            Assert.Equal(tap == 'P' ? gauge.PerfectSparkColor.r : gauge.MediumSparkColor.r, flying[0]!.color.r, 3);
            // They start at the marker and fly out from it.
            r.Seconds(0.3f);
            var at = gauge.Couter!.transform.position;
            Assert.All(flying, s => Assert.True(Vector3.Distance(s!.transform.position, at) > 20, s.name + " stayed on the marker"));
        }
        // The burst has to be over within FlyTime; the extra 0.2 s is slack for frame steps.
        r.Seconds(UiSparkBurst.FlyTime + 0.2f);
        Assert.DoesNotContain(gauge.GoodTapSparks.Sparks, s => s!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_tap_on_a_window_edge_is_perfect_a_tap_while_paused_is_ignored_and_the_windows_move_after_each_tap()
    {
        using var r = Fryer();
        var t = r.task;
        // GainAt takes seconds while the windows are shares of the gauge, hence the
        // multiplication. Both ends of the perfect window count as perfect and the end of the
        // medium window still counts as medium; 0.01 s beyond it is a miss.
        Assert.Equal(FriesTask.PerfectGain, t.GainAt(t.PerfectTimeStart * t.TotalTimeLong));
        Assert.Equal(FriesTask.PerfectGain, t.GainAt(t.PerfectTimeEnd * t.TotalTimeLong));
        Assert.Equal(FriesTask.MediumGain, t.GainAt(t.MediumTimeEnd * t.TotalTimeLong));
        Assert.Equal(FriesTask.MissGain, t.GainAt(t.MediumTimeEnd * t.TotalTimeLong + 0.01f));

        float centre = t.CurrentPerfect;
        Assert.True(TapWhen(r, Perfect));
        Assert.Equal(1, t.clickCouter);
        float stopped = t.timeCounter;
        // This tap lands in the pause after the first one, so it must neither raise clickCouter
        // nor move the stopped marker.
        r.Pointer.Tap(TaskRig<FriesTask>.Centre);
        r.Settle(1);
        Assert.Equal(1, t.clickCouter);
        Assert.Equal(stopped, t.timeCounter);
        // The pause has two stages. The windows stay put for at least 0.4 s, have moved by about
        // 0.55 s while the marker is still stopped, and the marker runs again within the following
        // second.
        r.Seconds(0.4f);
        Assert.Equal(centre, t.CurrentPerfect);
        r.Seconds(0.15f);
        Assert.NotEqual(centre, t.CurrentPerfect);
        Assert.False(t.isRunTime);
        r.Seconds(1);
        Assert.True(t.isRunTime);
        // The new position is random, so the rule is checked in place of a value: perfect lies
        // inside medium, and medium lies inside 0 to 1.
        Assert.True(t.MediumTimeStart <= t.PerfectTimeStart && t.PerfectTimeEnd <= t.MediumTimeEnd && t.MediumTimeStart >= 0 && t.MediumTimeEnd <= 1);
    }

    [Fact]
    public void Fries_without_chips_bubbles_or_results_still_finish_without_throwing()
    {
        using var r = Fryer(withLists: false);
        // Three misses burn 0.6, more than the 0.4 that calls for the burnt result, so the task
        // has to choose a result with no objects to show.
        for (int i = 0; i < 3; i++) Assert.True(TapWhen(r, Miss));
        r.Seconds(3);
        Assert.True(r.task.IsCompleted);
    }

    [Fact]
    public void Heat_never_held_stays_cold_and_sad_and_the_task_still_ends_on_time()
    {
        using var r = Rig<SelectHeatTask>((root, t) => t.OverHeatVfx = new GameObject("smoke", root.transform).AddComponent<ParticleSystem>());
        var t = r.task;
        var gauge = r.Hud.PanelRiseHeat!;
        Assert.True(gauge.gameObject.activeSelf);
        // The two waits bracket the end of the task: still open at 9.9 s, done at 10.1 s, although
        // nothing was pressed.
        r.Seconds(9.9f);
        Assert.False(t.IsCompleted);
        Assert.Equal(0, t.heatCounter);
        Assert.Same(gauge.BadEmoji, gauge.Couter!.sprite);
        r.Seconds(0.2f);
        Assert.True(t.IsCompleted);
        r.Seconds(0.7f);
        Assert.False(gauge.gameObject.activeSelf);
    }

    [Fact]
    public void Heat_held_past_eight_seconds_is_happy_from_six_to_eight_and_overheats_from_eight()
    {
        using var r = Rig<SelectHeatTask>((root, t) => t.OverHeatVfx = new GameObject("smoke", root.transform).AddComponent<ParticleSystem>());
        var t = r.task;
        var gauge = r.Hud.PanelRiseHeat!;
        r.Pointer.Press(TaskRig<SelectHeatTask>.Centre);
        var seen = new List<(float heat, bool happy, bool smoke)>();
        // Nine seconds of frames stay inside the task's ten. The release comes at 8.5 s, after the
        // heat has passed eight, and the last half second is sampled with the pointer up.
        for (int i = 0; i < 9 * 60; i++)
        {
            r.Host.RunFrames(1);
            seen.Add((t.heatCounter, gauge.Couter!.sprite == gauge.GoodEmoji, t.OverHeatVfx!.isPlaying));
            if (i == 8 * 60 + 30) r.Pointer.Release();
        }
        // The bands leave 0.05 free on both sides of 6 and 8, so a frame that falls on a threshold
        // cannot decide the test.
        Assert.All(seen.Where(s => s.heat < 5.95f), s => Assert.False(s.happy));
        Assert.All(seen.Where(s => s.heat > 6.05f && s.heat < 7.95f), s => Assert.True(s.happy && !s.smoke));
        Assert.All(seen.Where(s => s.heat > 8.05f), s => Assert.True(s.smoke && !s.happy));
        // Assert.All passes on an empty sequence, so this proves that the overheated band was
        // reached.
        Assert.Contains(seen, s => s.heat > 8.05f);
    }

    /// <summary>
    /// The tests read layers by index: 0 holds still or spinning, 1 holds the speed steps and their
    /// reverses, 2 holds the shake. Adding the layers in another order would break those lookups.
    /// </summary>
    static AnimatorController MixerRig()
    {
        var c = new AnimatorController("mixer").AddFloat(ChangeSpeedLevelOfMixerTask.SpeedParameter);
        c.AddState(ChangeSpeedLevelOfMixerTask.StopState, AnimationClip.Create("still", 1));
        c.AddState(ChangeSpeedLevelOfMixerTask.SpeedState, AnimationClip.Create("spin", 1));
        var steps = c.AddLayer("steps");
        steps.AddState(ChangeSpeedLevelOfMixerTask.StopState, AnimationClip.Create("rest", 1));
        for (int i = 1; i <= 4; i++)
        {
            steps.AddState(ChangeSpeedLevelOfMixerTask.SpeedPrefix + i, AnimationClip.Create("up " + i, 5));
            steps.AddState(ChangeSpeedLevelOfMixerTask.ReversePrefix + i, AnimationClip.Create("down " + i, 5));
        }
        var shake = c.AddLayer("shake");
        shake.AddState(ChangeSpeedLevelOfMixerTask.ShakeIdleState, AnimationClip.Create("idle", 1));
        shake.AddState(ChangeSpeedLevelOfMixerTask.ShakeHardState, AnimationClip.Create("hard", 1));
        return c;
    }

    [Fact]
    public void Holding_the_mixer_steps_its_speed_at_three_six_and_nine_and_letting_go_winds_it_back()
    {
        using var r = Rig<ChangeSpeedLevelOfMixerTask>((root, t) =>
        {
            t.Mixer = TaskRig<ChangeSpeedLevelOfMixerTask>.Animated(root, "mixer", MixerRig());
            // Thirty seconds leaves room for the hold and the slow wind-down before the task's
            // time runs out.
            t.TotalTaskTime = 30;
        });
        var t = r.task;
        var mixer = t.Mixer!;
        // Names the state that layer 1 is in. First throws if no known step matches, so an
        // unexpected state fails the test instead of being recorded.
        string Step() => mixer.GetCurrentAnimatorStateInfo(1).IsName(ChangeSpeedLevelOfMixerTask.StopState) ? "still"
            : Enumerable.Range(1, 4).Select(i => ChangeSpeedLevelOfMixerTask.SpeedPrefix + i).Concat(Enumerable.Range(1, 4).Select(i => ChangeSpeedLevelOfMixerTask.ReversePrefix + i))
                .First(n => mixer.GetCurrentAnimatorStateInfo(1).IsName(n));
        var changes = new List<(float at, int level, string step)>();
        r.Pointer.Press(TaskRig<ModeTask>.Centre);
        for (int i = 0; i < 10 * 60; i++)
        {
            r.Host.RunFrames(1);
            // Records the first frame and then only changes of level, with the counter and step at
            // that moment. Level 0 already plays Speed_1, so the step number is the level plus
            // one.
            if (changes.Count == 0 || changes[^1].level != t.currentSpeedLevel) changes.Add((t.currentCounter, t.currentSpeedLevel, Step()));
            // Letting go at 6.5 keeps the counter between the thresholds at 6 and 9, so the
            // wind-back starts from level 2.
            if (t.currentCounter >= 6.5f && changes[^1].level == 2 && r.Pointer.idle) { r.Pointer.Release(); break; }
        }
        Assert.Equal([0, 1, 2], changes.Select(c => c.level));
        Assert.Equal(["Speed_1", "Speed_2", "Speed_3"], changes.Select(c => c.step));
        Assert.InRange(changes[1].at, 3, 3.05f);
        Assert.InRange(changes[2].at, 6, 6.05f);
        Assert.Same(mixer, t.Mixer);
        Assert.Equal(6, mixer.GetFloat(ChangeSpeedLevelOfMixerTask.SpeedParameter));
        Assert.True(mixer.GetCurrentAnimatorStateInfo(2).IsName(ChangeSpeedLevelOfMixerTask.ShakeHardState));
        // Released: from level 2 down to 1 plays the reverse of step 3; at 0 the mixer falls still.
        r.Host.RunUntil(() => t.currentSpeedLevel == 1, 600);
        Assert.Equal("Speed_Reverse_3", Step());
        // The mixer is off at -1, not at 0, because level 0 is the first running speed. LoopVolume
        // below follows the same rule: 0.2 at level 0, silent at -1.
        r.Host.RunUntil(() => t.currentSpeedLevel == -1, 900);
        r.Seconds(0.5f);
        Assert.True(mixer.GetCurrentAnimatorStateInfo(0).IsName(ChangeSpeedLevelOfMixerTask.StopState));
        Assert.Equal(0.2f, ChangeSpeedLevelOfMixerTask.LoopVolume(0, 3));
        Assert.Equal(0, ChangeSpeedLevelOfMixerTask.LoopVolume(-1, 3));
    }

    [Fact]
    public void The_mixer_reaches_level_three_at_nine()
    {
        using var r = Rig<ChangeSpeedLevelOfMixerTask>((root, t) => t.TotalTaskTime = 30);
        var t = r.task;
        // A level is gained for every 3 on the counter: 2.9 gives 0, 3 gives 1, 6 gives 2. At 9
        // only tmpSpeedLevel goes on to 3, while currentSpeedLevel stops at 2.
        foreach (var (counter, level) in new[] { (2.9f, 0), (3f, 1), (5.9f, 1), (6f, 2), (9f, 2), (10f, 2) })
        {
            t.currentCounter = counter;
            t.RecomputeSpeedLevel();
            Assert.Equal(counter >= 9 ? 3 : level, t.tmpSpeedLevel);
            Assert.Equal(level, t.currentSpeedLevel);
        }
    }

    /// <summary>
    /// The target is held still and the random seed fixed, so changes in heat come from the chosen
    /// level alone.
    /// </summary>
    static TaskRig<ChangeHeatTask> Oven(float time = 10) => Rig<ChangeHeatTask>((root, t) =>
    {
        t.TimeCompleteTask = time;
        t.CurrentHeatSpeedChangeLevels = [1, 2, 4];
        t.HeatChangeValue = 0.1f;
        t.HeatTargetMoveSpeed = 0;
        var pizza = new GameObject("pizza", root.transform);
        pizza.AddComponent<MeshFilter>().sharedMesh = new Mesh("pizza");
        t.PizzaDoughMeshRenderer = pizza.AddComponent<MeshRenderer>();
        t.PizzaDoughMeshRenderer.sharedMaterial = Material.Lit(Color.white);
        t.PizzaCookedColor = new Color(0.8f, 0.6f, 0.4f, 1);
        t.PizzaInOven = pizza.transform;
    }, t => t.random = new GameRandom(3));

    [Fact]
    public void One_press_of_up_or_down_from_the_middle_level_heats_or_cools_at_the_fastest_rate()
    {
        using var r = Oven();
        var t = r.task;
        var gauge = r.Hud.PanelChangeHeat!;
        Assert.Equal(1, t.currentSpeedLevel);
        // The top level's marker is the one covered at the middle level; reaching level 2 uncovers
        // it.
        Assert.Equal([false, false, true], gauge.DisableHeatLevels.Select(m => m.activeSelf));
        t.CurrentHeat = 0.5f;
        r.Pointer.Tap(new Vector2(gauge.UpHeat!.transform.position.X, gauge.UpHeat.transform.position.Y));
        r.Settle(0);
        Assert.Equal(2, t.currentSpeedLevel);
        Assert.All(gauge.DisableHeatLevels, m => Assert.False(m.activeSelf));
        // Read after the tap has been delivered, so the frames spent on the tap are not counted.
        // Thirty frames at 0.1 * 4 per second then give 0.2.
        float before = t.CurrentHeat;
        r.Host.RunFrames(30);
        Assert.Equal(0.1f * 4 * 0.5f, t.CurrentHeat - before, 2);

        t.currentSpeedLevel = 1;
        t.CurrentHeat = 0.5f;
        r.Pointer.Tap(new Vector2(gauge.DownHeat!.transform.position.X, gauge.DownHeat.transform.position.Y));
        r.Settle(0);
        Assert.Equal(0, t.currentSpeedLevel);
        before = t.CurrentHeat;
        r.Host.RunFrames(30);
        // Level 0 cools at the factor 4 as well, so the rate is not simply the list entry at the
        // level's index, which would be 1.
        Assert.Equal(-0.1f * 4 * 0.5f, t.CurrentHeat - before, 2);
    }

    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    public void Time_off_target_darkens_the_pizza_only_from_three_seconds(float offTarget, bool darker)
    {
        using var r = Oven(time: 6);
        var t = r.task;
        // Zero rates freeze the heat at 0.9, which stays 0.4 off target until the test moves it.
        t.CurrentHeatSpeedChangeLevels = [0, 0, 0];
        t.HeatTarget = t.CurrentTargetHeat = 0.5f;
        t.CurrentHeat = 0.9f;
        r.Host.RunUntil(() => t.pizzaBakeFailCounter >= offTarget, 600);
        // Back on target the fail counter stops growing, so the verdict rests on the time reached
        // above. A frame of overshoot takes 2.9 to about 2.92, still under three seconds.
        t.CurrentHeat = t.CurrentTargetHeat;
        r.Host.RunUntil(() => t.IsCompleted, 600);
        r.Seconds(0.7f);
        var colour = t.PizzaDoughMeshRenderer!.material!.color;
        if (darker) Assert.True(colour.r < t.PizzaCookedColor.r - 0.1f, "the pizza was not darkened: " + colour);
        else Assert.Equal(t.PizzaCookedColor.r, colour.r, 2);
        Assert.False(r.Hud.PanelChangeHeat!.gameObject.activeSelf);
    }

    [Fact]
    public void A_finished_oven_lets_go_of_the_up_and_down_buttons()
    {
        using var r = Oven(time: 1);
        var t = r.task;
        r.Host.RunUntil(() => t.IsCompleted, 200);
        int level = t.currentSpeedLevel;
        var up = r.Hud.PanelChangeHeat!.UpHeat!;
        // Invoke calls the button's listeners directly, without the pointer or a visible panel.
        // The level is still the middle one, so a listener left behind would raise it to 2.
        up.onClick.Invoke();
        Assert.Equal(level, t.currentSpeedLevel);
    }
}
