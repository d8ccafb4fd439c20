/*
 * Checks the animator by running a whole test host frame by frame and reading the resulting poses,
 * events, colours and alpha. Each test gets its host and object tree from Rig and disposes the
 * host at the end. The expected numbers rest on 60 frames per second, so RunFrames(30) advances
 * half a second. Many tests share the states built by Controller; the others make a small
 * controller of their own.
 */
namespace KitchenDays.Engine.Tests.Animation;

public class AnimatorComponentTests
{
    /// <summary>A hand rig: Root/Arm/Hand with a behaviour that records animation events.</summary>
    static (GameHost host, Animator animator, Transform hand, EventLog log) Rig(AnimatorController controller)
    {
        var host = new GameHost(HostOptions.ForTests());
        var root = new GameObject("Root");
        var arm = new GameObject("Arm", root.transform);
        var hand = new GameObject("Hand", arm.transform);
        var log = root.AddComponent<EventLog>();
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (host, animator, hand.transform, log);
    }

    /// <summary>
    /// The animator finds these methods by the name in the clip's event, private ones included. The
    /// recorded strings show which argument arrived: none, a string or an int.
    /// </summary>
    sealed class EventLog : Behaviour
    {
        public readonly List<string> calls = new();
        void OnHandPush() => calls.Add("push");
        void PlayAudioWithName(string key) => calls.Add("audio:" + key);
        void SetLevel(int level) => calls.Add("level:" + level);
        public void Complete() => calls.Add("complete");
    }

    static AnimatorController Controller()
    {
        // Positions are linear between keys, so Push puts the hand at z = 2t. As the first state
        // added, it plays without a call to Play.
        var push = AnimationClip.Create("Push", 1f)
            .Move("Arm/Hand", 0f, Vector3.Zero).Move("Arm/Hand", 1f, new Vector3(0, 0, 2))
            .Event(0.5f, "OnHandPush").Event(0.75f, "PlayAudioWithName", "Ting").Event(0.9f, "SetLevel", 3);
        var lift = AnimationClip.Create("Lift", 1f).Move("Arm/Hand", 0f, new Vector3(0, 2, 0)).Move("Arm/Hand", 1f, new Vector3(0, 2, 0));
        var c = new AnimatorController("Hand");
        c.AddState("Push", push);
        c.AddState("Lift", lift);
        // Speed 0 stops time in this state, so the pose comes only from the normalized time given
        // to Play: x is 4 times that value.
        c.AddState("Peel", AnimationClip.Create("Peel", 1f).Move("Arm/Hand", 0f, Vector3.Zero).Move("Arm/Hand", 1f, new Vector3(4, 0, 0))
            .Event(1f, "Complete")).Speed(0f);
        return c;
    }

    static void Near(Vector3 e, Vector3 a) => Assert.True(Vector3.Distance(e, a) < 1e-3f, $"expected {e}, got {a}");

    [Fact]
    public void Clip_moves_the_child_by_path_and_calls_events_with_their_arguments_once()
    {
        var (host, animator, hand, log) = Rig(Controller());
        using var _ = host;
        // Half a second into Push, so z is 2 * 0.5 = 1.
        host.RunFrames(30);
        Near(new Vector3(0, 0, 1), hand.localPosition);
        // Now 1.5 seconds in, past the end of a clip that does not loop: the hand stays on the
        // last key, and the three events must not be repeated.
        host.RunFrames(60);
        Near(new Vector3(0, 0, 2), hand.localPosition);
        Assert.Equal(new[] { "push", "audio:Ting", "level:3" }, log.calls);
    }

    [Fact]
    public void Scrub_holds_the_pose_of_a_speed_zero_state()
    {
        var (host, animator, hand, log) = Rig(Controller());
        using var _ = host;
        // A quarter of the clip gives x = 4 * 0.25 = 1, and thirty frames must not move it on.
        animator.Play("Peel", 0, 0.25f);
        host.RunFrames(30);
        Near(new Vector3(1, 0, 0), hand.localPosition);
        animator.Play("Peel", 0, 0.5f);
        // The new time reaches the transform when the animator next updates, so a tick is needed
        // before the check.
        host.Tick();
        Near(new Vector3(2, 0, 0), hand.localPosition);
        // Push was replaced before its first frame, and Peel never gets to its event at the end of
        // the clip.
        Assert.Empty(log.calls);
    }

    [Fact]
    public void CrossFade_blends_the_pose_and_ends_in_the_new_state()
    {
        var (host, animator, hand, _) = Rig(Controller());
        using var h = host;
        animator.Play("Peel", 0, 0f); // hand at the origin
        host.Tick();
        animator.CrossFade("Lift", 0.5f);
        // Fifteen frames are 0.25 of the 0.5 second fade, so y is half way from 0 to 2.
        host.RunFrames(15);
        Near(new Vector3(0, 1, 0), hand.localPosition); // half way between the two poses
        // Sixteen more make 31 frames, one past the end of the fade, so the new state must have
        // become the current one.
        host.RunFrames(16);
        Near(new Vector3(0, 2, 0), hand.localPosition);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Lift"));
    }

    [Fact]
    public void Unscaled_animator_plays_through_a_pause()
    {
        var (host, animator, hand, _) = Rig(Controller());
        using var h = host;
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        // With scaled time this would freeze the clip; the unscaled animator still reaches z = 1
        // after half a second.
        Time.timeScale = 0f;
        host.RunFrames(30);
        Near(new Vector3(0, 0, 1), hand.localPosition);
    }

    [Fact]
    public void Disabled_animator_stops_and_keeps_its_place()
    {
        var (host, animator, hand, log) = Rig(Controller());
        using var h = host;
        // Stops at 0.25 seconds, where z is 0.5 and the first event, at 0.5 seconds, is still
        // ahead.
        host.RunFrames(15);
        animator.enabled = false;
        host.RunFrames(60);
        Assert.Empty(log.calls);
        Near(new Vector3(0, 0, 0.5f), hand.localPosition);
        animator.enabled = true;
        // These frames bring the clip to 0.5 seconds and fire only "push". Had the disabled second
        // counted, the later events would be in the log too.
        host.RunFrames(15);
        Assert.Equal(new[] { "push" }, log.calls);
    }

    [Fact]
    public void Event_without_receiver_warns_once()
    {
        var c = new AnimatorController();
        c.AddState("Loop", AnimationClip.Create("Loop", 0.25f).Event(0.1f, "NobodyListens").Loop());
        var (host, _, _, _) = Rig(c);
        using var h = host;
        // One second covers about four passes of the 0.25 second loop, so the event comes up
        // repeatedly while a single log entry is allowed.
        host.RunSeconds(1f);
        Assert.Single(host.capturedLog!.entries, e => e.message.Contains("NobodyListens"));
    }

    [Fact]
    public void Masked_layer_writes_only_its_body_parts()
    {
        var c = new AnimatorController();
        c.AddState("Idle", AnimationClip.Create("Idle", 1f).Move("Arm", 0f, Vector3.Zero).Move("Arm/Hand", 0f, Vector3.Zero));
        // Ties the hand's path to a body part, so switching the part on or off decides whether the
        // upper layer may write the hand.
        var mask = new AvatarMask().MapBodyPart(AvatarMaskBodyPart.LeftArm, "Arm/Hand");
        c.AddLayer("Eat", 1f, mask).AddState("Eat", AnimationClip.Create("Eat", 1f)
            .Move("Arm", 0f, new Vector3(5, 0, 0)).Move("Arm/Hand", 0f, new Vector3(0, 5, 0)));
        mask.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftArm, true);
        // Excludes the arm by its own path: the layer's x = 5 for the arm must be dropped while y
        // = 5 for the hand goes through.
        mask.SetTransformActive("Arm", false);
        var (host, animator, hand, _) = Rig(c);
        using var h = host;
        host.Tick();
        Near(Vector3.Zero, hand.parent!.localPosition);
        Near(new Vector3(0, 5, 0), hand.localPosition);
        // Changed after the layer was added, which checks that the mask is read during play. The
        // hand then falls back to the base layer's zero.
        mask.SetHumanoidBodyPartActive(AvatarMaskBodyPart.LeftArm, false);
        host.Tick();
        Near(Vector3.Zero, hand.localPosition);
    }

    [Fact]
    public void Active_and_colour_tracks_drive_objects_and_materials()
    {
        var c = new AnimatorController();
        c.AddState("Show", AnimationClip.Create("Show", 1f).Active("Arm/Hand", 0f, false).Active("Arm/Hand", 0.5f, true)
            .Tint("Arm", 0f, Color.black).Tint("Arm", 1f, Color.white));
        var (host, animator, hand, _) = Rig(c);
        using var h = host;
        var shared = Material.Lit(Color.red);
        var renderer = hand.parent!.gameObject.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = shared;
        // At 0.25 seconds the object is still before its 0.5 second key and stays inactive, and
        // the tint is a quarter of the way from black to white.
        host.RunFrames(15);
        Assert.False(hand.gameObject.activeSelf);
        Assert.Equal(0.25f, renderer.sharedMaterial!.GetColor("_BaseColor").r, 2);
        Assert.Equal(Color.red, shared.color); // the shared material is left alone
        // Reaches 0.75 seconds, past the key that activates the hand. The animator has to keep
        // driving it while it is inactive.
        host.RunFrames(30);
        Assert.True(hand.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    public void Upper_layer_weight_blends_over_the_base_pose(float weight, float expectedX)
    {
        // The base holds x at 0 and the upper layer at 2, so the result is 2 * weight: a weight of
        // 0.5 gives 1.
        var c = new AnimatorController();
        c.AddState("Base", AnimationClip.Create("Base", 1f).Move("Arm/Hand", 0f, Vector3.Zero));
        c.AddLayer("Over", weight).AddState("Over", AnimationClip.Create("Over", 1f).Move("Arm/Hand", 0f, new Vector3(2, 0, 0)));
        var (host, animator, hand, _) = Rig(c);
        using var h = host;
        host.RunFrames(3);
        Assert.Equal(expectedX, hand.localPosition.X, 4);
        // Layer 0 is the base, so the added layer has index 1. Its new weight shows on the next
        // tick.
        animator.SetLayerWeight(1, 1f);
        host.Tick();
        Assert.Equal(2f, hand.localPosition.X, 4);
    }

    [Fact]
    public void Copies_of_a_template_animate_on_their_own()
    {
        var (host, animator, hand, _) = Rig(Controller());
        using var h = host;
        // The original goes on with Push to z = 1 while the copy is held in Peel at x = 4 * 0.5 =
        // 2. State or bindings shared between the two would spoil one of the poses.
        var copy = EngineObject.Instantiate(animator.gameObject);
        var copyHand = copy.transform.Find("Arm/Hand")!;
        copy.GetComponent<Animator>()!.Play("Peel", 0, 0.5f);
        host.RunFrames(30);
        Near(new Vector3(0, 0, 1), hand.localPosition);
        Near(new Vector3(2, 0, 0), copyHand.localPosition);
    }

    [Theory]
    [InlineData("group")]
    [InlineData("image")]
    public void Fade_track_drives_canvas_group_or_graphic_alpha(string kind)
    {
        var c = new AnimatorController();
        c.AddState("Show", AnimationClip.Create("Show", 0.5f).Fade("Arm", 0f, 0f).Fade("Arm", 0.5f, 1f));
        var (host, animator, hand, _) = Rig(c);
        using var h = host;
        var arm = hand.parent!.gameObject;
        Func<float> alpha;
        // The same track must find its target from what the object carries: the group's alpha in
        // one case, the alpha of the image's colour in the other.
        if (kind == "group") { var g = arm.AddComponent<CanvasGroup>(); alpha = () => g.alpha; }
        else { arm.AddComponent<RectTransform>(); var i = arm.AddComponent<Image>(); alpha = () => i.color.a; }
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        Time.timeScale = 0f;                  // dialogs animate while the game is paused
        // Half of the 0.5 second fade gives alpha 0.5. The later frames run past its end, where
        // alpha must hold at 1.
        host.RunFrames(15);
        Assert.Equal(0.5f, alpha(), 2);
        host.RunFrames(30);
        Assert.Equal(1f, alpha(), 4);
    }
}
