/*
 * Steps AnimatorPlayback by hand, with no host or Animator component, and checks states, clip
 * times, blend weights and fired events. A typical test wraps a fresh controller from Rig in a
 * playback, sets parameters or calls Play or CrossFade, advances time with Run, then reads the
 * outcome through Current, the state info or CollectSamples. Transitions are judged while time is
 * stepped, so parameters must be set before Run and states read after it. The tests on loop exit
 * times, fade lengths and start events build smaller controllers of their own. Controllers are not
 * shared between tests, so a test may alter the one it holds.
 */
namespace KitchenDays.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    /// <summary>Idle (loop, 1 s, event "Blink" at 0.5), Push (2 s, event "OnHandPush" at 1), Hold (speed 0), Peel (speed by "Speed").</summary>
    static AnimatorController Rig()
    {
        var c = new AnimatorController("Hand").AddBool("IsPouring").AddTrigger("GetMeat").AddInt("Level").AddFloat("Speed", 1f);
        // Idle is added first and is where a new playback begins; the trigger and parameter tests
        // rely on that and skip Play.
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1f).Event(0.5f, "Blink").Loop());
        c.AddState("Push", AnimationClip.Create("Push", 2f).Event(1f, "OnHandPush").Event(2f, "Done"));
        c.AddState("Hold", AnimationClip.Create("Hold", 4f)).Speed(0f);
        // The playing rate is 1 times the "Speed" parameter: at Speed 2 this 2 s clip is over in 1
        // s.
        c.AddState("Peel", AnimationClip.Create("Peel", 2f).Event(2f, "Complete")).Speed(1f, "Speed");
        c.AddState("Pour", AnimationClip.Create("Pour", 1f).Loop());
        // The transitions in this rig have no Duration, so they switch within a step instead of
        // fading; one 0.125 s step is enough to reach the target.
        idle.AddTransition("Pour").If("IsPouring");
        c.BaseLayer.FindState("Pour")!.AddTransition("Idle").IfNot("IsPouring");
        idle.AddTransition("Push").If("GetMeat");
        // Exit time 1 is the end of the clip, here 2 s. With no condition beside it, Push returns
        // to Idle by itself, which matters to any test that runs Push for longer.
        c.BaseLayer.FindState("Push")!.AddTransition("Idle").ExitTime(1f);
        c.BaseLayer.AddAnyStateTransition("Hold").Greater("Level", 2);
        return c;
    }

    /// <summary>
    /// Advances in fixed steps and gathers event names in firing order. The default step of 0.125 s
    /// is exact in binary, so sums of steps land precisely on marks such as 0.5 or 1; a step like
    /// 0.1 would drift and could miss them by a frame.
    /// </summary>
    static List<string> Run(AnimatorPlayback p, float seconds, float dt = 0.125f)
    {
        var names = new List<string>();
        for (int i = 0; i < (int)MathF.Round(seconds / dt); i++)
        {
            p.Update(dt);
            // FiredEvents holds just the events of the latest Update, so it has to be read after
            // each step, before the next one replaces it.
            names.AddRange(p.FiredEvents.Select(e => e.functionName));
        }
        return names;
    }

    /// <summary>
    /// Finds the state by testing the info against the names in the layer, as the info is matched
    /// by name or hash. During a fade this is still the outgoing state.
    /// </summary>
    static string Current(AnimatorPlayback p, int layer = 0)
    {
        var info = p.GetCurrentAnimatorStateInfo(layer);
        foreach (var s in p.controller.layers[layer].states) if (info.IsName(s.name)) return s.name;
        return "?";
    }

    [Fact]
    public void Playing_the_current_state_again_does_not_restart_it()
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Push");
        Run(p, 0.5f);
        p.Play("Push");
        p.Play("Push", 0);
        // 0.5 s of a 2 s clip is 0.25. Either Play call without a time would have put this back to
        // 0 had it restarted the state.
        Assert.Equal(0.25f, p.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        p.Play("Push", 0, 0f); // an explicit time does jump
        Assert.Equal(0f, p.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    /// <summary>
    /// Speed 0 keeps time from advancing, so a position given to Play must survive 3 s of steps. In
    /// clip seconds, 0.25 of the 4 s Hold clip is 1 s and 0.8 is 3.2 s.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.8f)]
    public void Scrubbing_a_speed_zero_state_holds_the_pose(float normalized)
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Hold", 0, normalized);
        Run(p, 3f);
        var info = p.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Hold"));
        Assert.Equal(normalized, info.normalizedTime, 4);
        var samples = new List<ClipSample>();
        p.CollectSamples(samples);
        Assert.Equal(normalized * 4f, Assert.Single(samples).Time, 4);
    }

    /// <summary>
    /// An event counts as soon as a step ends exactly on its time: four steps reach 0.5 and fire
    /// Blink, three stop at 0.375 and do not. Over 3 s Idle passes 0.5, 1.5 and 2.5. Push at 1.875
    /// s is one step short of "Done" at 2 s.
    /// </summary>
    [Theory]
    // state, seconds run, expected events
    [InlineData("Idle", 0.5f, "Blink")]
    [InlineData("Idle", 0.375f, "")]
    [InlineData("Idle", 3f, "Blink,Blink,Blink")]              // once per loop
    [InlineData("Push", 1f, "OnHandPush")]
    [InlineData("Push", 1.875f, "OnHandPush")]
    public void Events_fire_once_per_pass(string state, float seconds, string expected)
    {
        var p = new AnimatorPlayback(Rig());
        p.Play(state);
        Assert.Equal(expected, string.Join(",", Run(p, seconds)));
    }

    [Fact]
    public void Non_looping_clip_fires_its_end_event_once_and_normalized_time_passes_one()
    {
        var c = Rig();
        // Without this, Push would leave for Idle at its end, and Idle's Blink would join the list
        // during the remaining 3 s.
        c.BaseLayer.FindState("Push")!.transitions.Clear();
        var p = new AnimatorPlayback(c);
        p.Play("Push");
        var events = Run(p, 5f);
        Assert.Equal(new[] { "OnHandPush", "Done" }, events);
        Assert.True(p.GetCurrentAnimatorStateInfo(0).normalizedTime >= 1f);
    }

    [Fact]
    public void One_big_step_still_reports_every_event_in_order()
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Push");
        // Update is called directly because Run would cut the 2 s into 16 steps. This one step
        // crosses the events at 1 s and 2 s and also reaches Push's exit time, yet both events
        // must be reported.
        p.Update(2f);
        Assert.Equal(new[] { "OnHandPush", "Done" }, p.FiredEvents.Select(e => e.functionName));
    }

    [Fact]
    public void Speed_parameter_drives_a_state_and_zero_stops_its_events()
    {
        var p = new AnimatorPlayback(Rig());
        p.SetFloat("Speed", 0f);
        p.Play("Peel");
        Assert.Empty(Run(p, 5f));
        p.SetFloat("Speed", 2f);
        // Peel has not moved during the 5 s at Speed 0, so it starts from the beginning here: 1 s
        // at double speed covers the 2 s clip and lands on its end event.
        Assert.Equal(new[] { "Complete" }, Run(p, 1f));
    }

    /// <summary>
    /// The fade length is a share of the outgoing clip, so 0.5 gives 0.5 s. Halfway through, at
    /// 0.25 s, both clips weigh 0.5; at 0.5 s the fade is over and Push alone remains at full
    /// weight.
    /// </summary>
    [Fact]
    public void CrossFade_blends_and_ends_in_the_new_state()
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Idle");
        p.CrossFade("Push", 0.5f); // half of Idle's 1 s
        var samples = new List<ClipSample>();
        Run(p, 0.25f);
        Assert.True(p.IsInTransition(0));
        p.CollectSamples(samples);
        Assert.Equal(2, samples.Count);
        Assert.Equal(0.5f, samples[1].Weight, 4);
        Assert.Equal(0.5f, samples[0].Weight, 4);
        Assert.True(p.GetNextAnimatorStateInfo(0).IsName("Push"));
        Run(p, 0.25f);
        Assert.False(p.IsInTransition(0));
        Assert.Equal("Push", Current(p));
        Assert.Equal(0.25f, p.GetCurrentAnimatorStateInfo(0).normalizedTime, 4); // it kept time while fading in
        // The list still holds the two samples from before; a single entry here shows that
        // CollectSamples empties it before filling.
        p.CollectSamples(samples);
        Assert.Equal(1f, Assert.Single(samples).Weight);
    }

    [Fact]
    public void CrossFade_to_the_state_already_playing_changes_nothing()
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Push");
        Run(p, 0.5f);
        p.CrossFade("Push", 0.2f);
        Assert.False(p.IsInTransition(0));
        Assert.Equal(0.25f, p.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    [Fact]
    public void A_trigger_is_consumed_by_one_transition()
    {
        var p = new AnimatorPlayback(Rig());
        p.SetTrigger("GetMeat");
        Run(p, 0.125f);
        Assert.Equal("Push", Current(p));
        // The first step only switched to Push, so 2 s more brings it to its exit time.
        Run(p, 2f); // Push ends and goes back to Idle at its exit time
        Assert.Equal("Idle", Current(p));
        // A trigger still set would send Idle back to Push on the next step; staying in Idle for 1
        // s shows it was cleared when the first transition used it.
        Run(p, 1f);
        Assert.Equal("Idle", Current(p)); // the trigger was used up
        Assert.False(p.GetBool("GetMeat"));
    }

    [Fact]
    public void A_reset_trigger_fires_nothing()
    {
        var p = new AnimatorPlayback(Rig());
        p.SetTrigger("GetMeat");
        p.ResetTrigger("GetMeat");
        Run(p, 0.5f);
        Assert.Equal("Idle", Current(p));
    }

    [Theory]
    // bool, int, expected state after a short run
    [InlineData(false, 0, "Idle")]
    [InlineData(true, 0, "Pour")]
    [InlineData(false, 3, "Hold")]   // any-state transition on an int
    [InlineData(true, 3, "Hold")]    // any-state transitions are checked first
    public void Transitions_follow_parameters(bool pouring, int level, string expected)
    {
        var p = new AnimatorPlayback(Rig());
        p.SetBool("IsPouring", pouring);
        p.SetInteger("Level", level);
        Run(p, 0.25f);
        Assert.Equal(expected, Current(p));
    }

    [Fact]
    public void Bool_transition_goes_back_when_cleared()
    {
        var p = new AnimatorPlayback(Rig());
        p.SetBool("IsPouring", true);
        Run(p, 0.25f);
        p.SetBool("IsPouring", false);
        Run(p, 0.25f);
        Assert.Equal("Idle", Current(p));
    }

    /// <summary>
    /// Level 5 satisfies the any-state condition on every step. If the transition could enter Hold
    /// again from Hold, the position 0.5 would fall back to the start.
    /// </summary>
    [Fact]
    public void Any_state_transition_does_not_restart_its_own_destination()
    {
        var p = new AnimatorPlayback(Rig());
        p.SetInteger("Level", 5);
        Run(p, 0.125f);
        Assert.Equal("Hold", Current(p));
        p.Play("Hold", 0, 0.5f);
        Run(p, 0.5f);
        Assert.Equal(0.5f, p.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    [Fact]
    public void Unknown_names_warn_once_and_change_nothing()
    {
        var warnings = new List<string>();
        var p = new AnimatorPlayback(Rig()) { Warn = warnings.Add };
        p.Play("Nope");
        p.Play("Nope");
        p.SetBool("Missing", true);
        p.SetFloat("IsPouring", 1f); // wrong type
        Assert.Equal("Idle", Current(p));
        // Four bad calls give three warnings: the repeated "Nope" is reported once, then come the
        // unknown bool and the float set on a bool parameter.
        Assert.Equal(3, warnings.Count);
    }

    /// <summary>
    /// A state answers to two hashes, one of its bare name and one of its name behind the layer
    /// name, "Base Layer.Push". HasState accepts either.
    /// </summary>
    [Fact]
    public void Hashes_are_stable_and_match_state_info()
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Push");
        var info = p.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(AnimatorPlayback.StringToHash("Push"), info.shortNameHash);
        Assert.Equal(AnimatorPlayback.StringToHash("Base Layer.Push"), info.fullPathHash);
        Assert.True(info.IsName("Base Layer.Push"));
        Assert.True(p.HasState(0, info.shortNameHash));
        Assert.True(p.HasState(0, info.fullPathHash));
        Assert.False(p.HasState(0, AnimatorPlayback.StringToHash("Nope")));
        Assert.Equal(-2128831035 ^ 0, AnimatorPlayback.StringToHash("")); // FNV offset basis: fixed across runs
    }

    [Fact]
    public void Second_layer_weight_and_mask_reach_the_samples()
    {
        var c = Rig();
        var mask = new AvatarMask().MapBodyPart(AvatarMaskBodyPart.LeftArm, "Body/LeftArm");
        c.AddLayer("Arms", 0.5f, mask).AddState("Wave", AnimationClip.Create("Wave", 1f));
        var p = new AnimatorPlayback(c);
        var samples = new List<ClipSample>();
        // No Update has run: a new playback can be sampled at once, and gives one sample per layer
        // in layer order.
        p.CollectSamples(samples);
        Assert.Equal(2, samples.Count);
        Assert.Equal((1, 0.5f), (samples[1].Layer, samples[1].LayerWeight));
        Assert.Same(mask, samples[1].Mask);
        // A layer of weight 0 is left out of the samples altogether, not listed with a zero.
        p.SetLayerWeight(1, 0f);
        p.CollectSamples(samples);
        Assert.Single(samples);
    }

    /// <summary>
    /// The condition must hold when a step crosses the mark. Set at 0.25, it is too early at 0.375
    /// and has crossed 0.5 by 0.625. Set at 0.75, it is still waiting at 1.25 and leaves at 1.5.
    /// </summary>
    [Theory]
    // seconds before the bool is set, seconds after, expected state (loop of 1 s, exit at 0.5 of each cycle)
    [InlineData(0.25f, 0.125f, "Loop")]     // set at 0.25: waits for the 0.5 mark
    [InlineData(0.25f, 0.375f, "Next")]
    [InlineData(0.75f, 0.5f, "Loop")]       // set after this cycle's mark: waits for the next one (1.5)
    [InlineData(0.75f, 0.75f, "Next")]
    public void Exit_time_on_a_loop_is_checked_once_per_cycle(float before, float after, string expected)
    {
        var c = new AnimatorController().AddBool("Go");
        c.AddState("Loop", AnimationClip.Create("Loop", 1f).Loop()).AddTransition("Next").ExitTime(0.5f).If("Go");
        c.AddState("Next", AnimationClip.Create("Next", 1f));
        var p = new AnimatorPlayback(c);
        Run(p, before);
        p.SetBool("Go", true);
        Run(p, after);
        Assert.Equal(expected, Current(p));
    }

    [Fact]
    public void Transition_blend_uses_the_normalised_duration_of_the_source()
    {
        var c = new AnimatorController().AddTrigger("Go");
        c.AddState("Long", AnimationClip.Create("Long", 4f).Loop()).AddTransition("Short").If("Go").Duration(0.25f);
        c.AddState("Short", AnimationClip.Create("Short", 1f).Loop());
        var p = new AnimatorPlayback(c);
        p.SetTrigger("Go");
        // This step takes the transition but adds no time to the fade. The next 0.875 s therefore
        // leaves the 1 s fade one step short, and the step after that ends it.
        Run(p, 0.125f);
        Assert.True(p.IsInTransition(0));
        Run(p, 0.875f);   // 0.25 x 4 s = 1 s of blending
        Assert.True(p.IsInTransition(0));
        Run(p, 0.125f);
        Assert.False(p.IsInTransition(0));
        Assert.Equal("Short", Current(p));
    }

    [Fact]
    public void CrossFade_interrupted_past_half_way_fades_on_from_the_incoming_state()
    {
        var p = new AnimatorPlayback(Rig());
        p.Play("Idle");
        p.CrossFade("Push", 1f);     // 1 s
        // After 0.75 s of a 1 s fade Push outweighs Idle, so the second CrossFade must start from
        // Push. The samples are read without another step; the outgoing clip comes first in the
        // list.
        Run(p, 0.75f);
        p.CrossFade("Pour", 0.5f);
        var samples = new List<ClipSample>();
        p.CollectSamples(samples);
        Assert.Equal("Push", samples[0].Clip.name);
        Assert.True(p.GetNextAnimatorStateInfo(0).IsName("Pour"));
    }

    /// <summary>
    /// Show has moved on to its end, so going back to 0 is a real restart and fires the event at 0
    /// again. Scrub has speed 0 and already stands at 0, so five further Play calls to the same
    /// time must add no Tick.
    /// </summary>
    [Fact]
    public void Restarting_at_zero_fires_start_events_but_a_repeated_scrub_does_not()
    {
        var c = new AnimatorController();
        c.AddState("Show", AnimationClip.Create("Show", 0.5f).Event(0f, "ShowSound"));
        c.AddState("Scrub", AnimationClip.Create("Scrub", 1f).Event(0f, "Tick")).Speed(0f);
        var p = new AnimatorPlayback(c);
        Assert.Equal(new[] { "ShowSound" }, Run(p, 1f));
        p.Play("Show", 0, 0f);
        Assert.Equal(new[] { "ShowSound" }, Run(p, 1f));
        p.Play("Scrub", 0, 0f);
        var events = Run(p, 0.125f);
        for (int i = 0; i < 5; i++) { p.Play("Scrub", 0, 0f); events.AddRange(Run(p, 0.125f)); }
        Assert.Equal(new[] { "Tick" }, events);
    }
}
