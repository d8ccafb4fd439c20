/*
 * Covers the data behind playback: sampling of clip tracks, event order, body-part masks and the
 * checks on a controller. The clip and mask tests build an object with the fluent calls and query
 * it directly, with no time being stepped. The controller tests feed Validate a sound controller
 * and then one authoring mistake per case. Only the check for missing event receivers needs a
 * host, because it inspects the components on a live GameObject.
 */
namespace KitchenDays.Engine.Tests.Animation;

public class ClipAndMaskTests
{
    /// <summary>
    /// Times outside the keys take the nearest end key: -1 gives 0 and 9 gives 2. Between the keys
    /// at 0 s and 1 s the value is proportional, so 0.5 s gives 1.
    /// </summary>
    [Theory]
    // time, expected x of a linear move 0 → 2 (at 1 s) → 2 (at 2 s)
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 2f)]
    [InlineData(9f, 2f)]
    public void Linear_position_track_interpolates_and_holds_its_ends(float time, float x)
    {
        var clip = AnimationClip.Create("Slide").Move("Pan", 0f, Vector3.Zero).Move("Pan", 1f, new Vector3(2, 0, 0)).Move("Pan", 2f, new Vector3(2, 0, 0));
        // Create got no length here, so the clip takes it from its last key at 2 s.
        Assert.Equal(2f, clip.length);
        Assert.Equal(x, clip.FindTrack("Pan", ClipTrackKind.LocalPosition)!.SampleVector(time).X, 4);
    }

    [Fact]
    public void Smooth_tracks_pass_through_keys_without_corners()
    {
        var clip = AnimationClip.Create("Bob").Move("", 0f, Vector3.Zero).Move("", 1f, Vector3.UnitY).Move("", 2f, Vector3.Zero).Smooth();
        var track = clip.FindTrack("", ClipTrackKind.LocalPosition)!;
        Assert.Equal(1f, track.SampleVector(1f).Y, 4);
        Assert.True(track.SampleVector(0.9f).Y < 1f && track.SampleVector(1.1f).Y < 1f); // a rounded top
        // The keys are symmetric about 1 s, so points 0.1 s to either side must be equally high.
        Assert.Equal(track.SampleVector(0.9f).Y, track.SampleVector(1.1f).Y, 4);
    }

    /// <summary>
    /// A switch has no in-between: the value is that of the last key at or before the time. It is
    /// still off at 0.49, turns on exactly at 0.5 and stays on past the clip's 1 s end.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.49f, false)]
    [InlineData(0.5f, true)]
    [InlineData(2f, true)]
    public void Active_track_steps(float time, bool expected)
    {
        var clip = AnimationClip.Create("Show", 1f).Active("Vfx", 0f, false).Active("Vfx", 0.5f, true);
        Assert.Equal(expected, clip.FindTrack("Vfx", ClipTrackKind.Active)!.SampleActive(time));
    }

    [Fact]
    public void Events_are_kept_in_time_order_with_their_arguments()
    {
        // Added as 0.8, 0.2, 0.5 and expected as 0.2, 0.5, 0.8. The indices below follow the
        // sorted order, so the string event is at 2 and the int event at 0.
        var clip = AnimationClip.Create("Eat", 1f).Event(0.8f, "PlayAudioWithName", "Yum").Event(0.2f, "Bite", 3).Event(0.5f, "Chew", 0.5f);
        Assert.Equal(new[] { "Bite", "Chew", "PlayAudioWithName" }, clip.events.Select(e => e.functionName));
        Assert.Equal(AnimationEventArgument.String, clip.events[2].argument);
        Assert.Equal("Yum", clip.events[2].stringParameter);
        Assert.Equal(3, clip.events[0].intParameter);
    }

    /// <summary>
    /// A mapped part covers its path and everything below it, compared by whole path segments:
    /// "Body/LeftArmor" begins with the same letters but is not under "Body/LeftArm". The deepest
    /// mapping decides, so the hand IK path stays allowed while the arm above it is off.
    /// </summary>
    [Theory]
    // path, allowed when LeftArm and LeftHandIK are off
    [InlineData("Body/LeftArm", false)]
    [InlineData("Body/LeftArm/Hand/Finger", false)]
    [InlineData("Body/LeftArmor", true)]
    [InlineData("Body/RightArm", true)]
    [InlineData("Body/LeftArm/HandIK", true)]   // a more specific part that is on wins
    [InlineData("", true)]
    public void Mask_switches_body_parts_by_path(string path, bool allowed)
    {
        var mask = new AvatarMask()
            .MapBodyPart(AvatarMaskBodyPart.LeftArm, "Body/LeftArm")
            .MapBodyPart(AvatarMaskBodyPart.LeftHandIK, "Body/LeftArm/HandIK");
        // Just the arm is switched off. LeftHandIK is left as it was mapped, which shows that
        // parts start out on.
        mask.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftArm, false);
        Assert.Equal(allowed, mask.Allows(path));
        mask.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftArm, true);
        Assert.True(mask.Allows(path));
    }
}

/// <summary>
/// Checks that Validate and MissingEventReceivers find wiring mistakes that are made by name, and
/// so are not caught by the C# compiler.
/// </summary>
public class ControllerValidationTests
{
    [Fact]
    public void Sound_controller_has_no_problems()
    {
        var c = new AnimatorController("Hand").AddTrigger("Go").AddFloat("Speed").AddInt("Level");
        // States without a clip are accepted by Validate, which keeps these controllers small.
        var idle = c.AddState("Idle");
        c.AddState("Push").Speed(1f, "Speed");
        idle.AddTransition("Push").If("Go");
        c.BaseLayer.AddAnyStateTransition("Idle").EqualTo("Level", 0);
        Assert.Empty(c.Validate());
        Assert.True(c.HasState("Push"));
        Assert.True(c.HasParameter("Go"));
    }

    /// <summary>
    /// The first value picks the mistake in the switch, the second is a fragment of the message it
    /// must cause. "never fires" falls to the default branch: a transition with neither exit time
    /// nor condition.
    /// </summary>
    [Theory]
    [InlineData("missing state", "missing state 'Nowhere'")]
    [InlineData("missing parameter", "missing parameter 'Nope'")]
    [InlineData("speed parameter", "speed parameter 'Go'")]
    [InlineData("wrong mode", "tests Trigger parameter 'Go' with Greater")]
    [InlineData("never fires", "neither exit time nor condition")]
    public void Authoring_mistakes_are_reported(string mistake, string expected)
    {
        var c = new AnimatorController("Hand").AddTrigger("Go");
        var idle = c.AddState("Idle");
        switch (mistake)
        {
            case "missing state": idle.AddTransition("Nowhere").If("Go"); break;
            case "missing parameter": idle.AddTransition("Idle").If("Nope"); break;
            case "speed parameter": idle.Speed(1f, "Go"); break;
            case "wrong mode": idle.AddTransition("Idle").Greater("Go", 1f); break;
            default: idle.AddTransition("Idle"); break;
        }
        // One matching message is enough; the test does not rule out further problems for the same
        // mistake.
        Assert.Contains(c.Validate(), p => p.Contains(expected));
    }

    /// <summary>
    /// The methods are private and empty because they are looked up by name only, one without an
    /// argument and one taking the event's string.
    /// </summary>
    sealed class Receiver : Behaviour
    {
        void OnHandPush() { }
        void PlayAudioWithName(string key) { }
    }

    [Fact]
    public void Missing_event_receivers_are_listed_by_name()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var c = new AnimatorController();
        c.AddState("Push", AnimationClip.Create("Push", 1f).Event(0.2f, "OnHandPush").Event(0.4f, "PlayAudioWithName", "Ting").Event(0.6f, "Typo"));
        var go = new GameObject("Hand");
        go.AddComponent<Receiver>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        // Two of the three events match a method of Receiver, so only the third name is left.
        Assert.Equal(new[] { "Typo" }, animator.MissingEventReceivers());
    }
}
