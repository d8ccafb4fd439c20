/*
 * Builds one counter scene and queues scripted steps on it, so the meshes, animators and step data
 * made here are all played back later by tasks. BlendAndBake lays out the props first and then
 * adds its steps in playing order. It returns a Row, which Frost takes so that the piping happens
 * at the same station, in the same view and on the same cakes. The private controller builders at
 * the end supply the clips, and shared state names tie those clips to the steps that play them.
 * Clip positions are written in station space and repeat where the props stand, so a moved prop
 * needs its clip moved too.
 */
namespace KitchenDays.Content;

/// <summary>
/// The cupcake day's stations, where the kitchen runs itself between the player's steps: the batter bowl tips into
/// the blender, the blender whirs and fills three cupcake liners one after another, a cover drops over them while
/// the oven clock runs, the piping bag frosts them and the frosting sets glossy white (the serving is
/// <see cref="LevelTable"/>'s).
/// </summary>
public static class CupcakeStations
{
    /// <summary>
    /// State names are plain strings used both when a controller is built and when a step plays it,
    /// so both sides should keep going through these constants. EmptyState serves two controllers,
    /// the batter's and the frosting's.
    /// </summary>
    public const string BlendState = "Blend", PourState = "Pour", UprightState = "Upright", EmptyState = "Empty", CoverState = "CoverDown", PipeState = "Pipe", GrowState = "Grow";

    /// <summary>The three cupcakes on the counter and the view that frames them.</summary>
    public sealed record Row(List<Transform> Cakes, List<Transform> Frostings, MovingCamera View, Transform Station);

    /// <summary>
    /// Indexed by cupcake number, so it needs at least as many colours as the loop in BlendAndBake
    /// makes cakes.
    /// </summary>
    static readonly Color[] Liners = [Palette.Lavender, Palette.Peach, Palette.Mint];

    /// <summary>
    /// Station-space foot of cupcake i: x is 0.15, 0.51 and 0.87 for 0, 1 and 2. The cake roots,
    /// pour points and piping path all follow from it, but the bake cover, its clip and the steam
    /// have the middle cup's 0.51 written out and must be changed by hand.
    /// </summary>
    static Vector3 CupAt(int i) => new(0.15f + 0.36f * i, 0, 0.05f);

    /// <summary>
    /// Cakes, frostings, batter animators and baked tops are collected in one loop, so index i
    /// means the same cupcake in each list. Later steps rely on that order.
    /// </summary>
    public static Row BlendAndBake(ModeBuilder m)
    {
        var s = m.Station("blender station", out var view, fov: 66);
        var cakes = new List<Transform>();
        var frostings = new List<Transform>();
        var rises = new List<Animator?>();
        var tops = new List<GameObject?>();
        for (int i = 0; i < 3; i++)
        {
            var cake = Set.Empty(s, "cupcake " + i, CupAt(i)).transform;
            Set.Prop(cake, "liner", Shapes.Frustum(0.1f, 0.13f, 0.15f), new Vector3(0, 0.075f, 0), Materials.Lit(Liners[i], 0.3f));
            var batter = Set.Prop(cake, "batter", Shapes.Ellipsoid(new Vector3(0.115f, 0.05f, 0.115f), 16), new Vector3(0, 0.06f, 0), Materials.Lit(Palette.Batter, 0.5f));
            // Shrunk to the same 0.01 at which the batter's clips begin, so the cup looks empty
            // until it is filled and nothing jumps when the rise starts.
            batter.transform.localScale = new Vector3(0.01f);
            rises.Add(Rig.Animate(batter, BatterRise()));
            var top = Set.Prop(cake, "baked top", Shapes.Ellipsoid(new Vector3(0.14f, 0.1f, 0.14f), 18), new Vector3(0, 0.16f, 0), Materials.Lit(Palette.DoughBaked, 0.4f));
            // Stays hidden through filling; the bake step receives these tops as the objects to
            // show when its clock completes.
            top.SetActive(false);
            tops.Add(top);
            var frosting = Set.Empty(cake, "frosting", new Vector3(0, 0.23f, 0)).transform;
            Set.Prop(frosting, "swirl", Shapes.Ellipsoid(new Vector3(0.12f, 0.07f, 0.12f), 18), Vector3.Zero, Materials.Lit(Palette.Milk, 0.7f));
            Set.Prop(frosting, "swirl tip", Shapes.Cone(0.07f, 0.1f, 14), new Vector3(0, 0.06f, 0), Materials.Lit(Palette.Milk, 0.7f));
            // Scaling this parent shrinks swirl and tip together. It stays at 0.01 until Frost
            // attaches the growing animation to it.
            frosting.localScale = new Vector3(0.01f);
            frostings.Add(frosting);
            cakes.Add(cake);
        }

        // The batter bowl on its stand, tipping its blobs into the jug.
        Set.Prop(s, "bowl stand", Shapes.RoundedBox(new Vector3(0.34f, 0.6f, 0.34f), 0.04f), new Vector3(-0.88f, 0.3f, 0.05f), Materials.Lit(Palette.Wooden, 0.3f));
        var bowl = Set.Empty(s, "batter bowl", new Vector3(-0.88f, 0.6f, 0.05f));
        Set.Prop(bowl.transform, "bowl", GestureStations.Bowl(0.2f, 0.13f), Vector3.Zero, Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var bowlBody = ScriptedSteps.Kinematic(bowl, new Vector3(0.3f, 0.1f, 0.3f));
        // Kinematic has just added the box collider, so this must follow it. As a trigger the box
        // no longer pushes on the blobs, which sit at the bowl and have to fall out of it.
        bowl.GetComponent<BoxCollider>()!.isTrigger = true;
        var blobs = new List<Rigidbody?>();
        for (int i = 0; i < 3; i++)
        {
            var blob = Set.Prop(s, "batter blob " + i, Shapes.Sphere(0.055f, 12), new Vector3(-0.93f + i * 0.05f, 0.7f, 0.05f + (i % 2) * 0.03f), Materials.Lit(Palette.Batter, 0.5f));
            // Held still for now, and created with falling enabled for when the pour step frees
            // them.
            blobs.Add(ScriptedSteps.Kinematic(blob, new Vector3(0.08f), fallsWhenFreed: true));
        }

        // The blender: a base, and a jug that lifts off to pour.
        Set.Prop(s, "blender base", Shapes.RoundedBox(new Vector3(0.34f, 0.24f, 0.34f), 0.05f), new Vector3(-0.4f, 0.12f, 0.05f), Materials.Lit(Palette.Pumpkin, 0.4f));
        Set.Prop(s, "blender button", Shapes.Cylinder(0.035f, 0.02f, 12), new Vector3(-0.4f, 0.12f, -0.12f), new Vector3(90, 0, 0), Materials.Lit(Palette.Steel, 0.8f));
        // Two nested objects split the motion: steps move the jug across the counter, while the
        // animator turns only the tilt inside it. With both on one object, the clips and the
        // moving steps would work on the same transform.
        var jug = Set.Empty(s, "blender jug", new Vector3(-0.4f, 0.24f, 0.05f)).transform;
        var tilt = Set.Empty(jug, "jug tilt", Vector3.Zero);
        Set.Prop(tilt.transform, "jug glass", Shapes.Frustum(0.12f, 0.16f, 0.44f), new Vector3(0, 0.22f, 0), SpongeStations.Clear(Palette.Glass.WithAlpha(0.35f), 0.95f, "blender glass"));
        Set.Prop(tilt.transform, "jug lid", Shapes.Cylinder(0.165f, 0.04f, 18), new Vector3(0, 0.46f, 0), Materials.Lit(Palette.Steel, 0.7f));
        Set.Prop(tilt.transform, "jug spout", Shapes.Cone(0.05f, 0.09f, 10), new Vector3(0.17f, 0.4f, 0), new Vector3(0, 0, -70), Materials.Lit(Palette.Glass, 0.8f));
        var inJug = Set.Prop(tilt.transform, "batter in the jug", Shapes.Frustum(0.11f, 0.14f, 0.22f), new Vector3(0, 0.12f, 0), Materials.Lit(Palette.Batter, 0.5f));
        // Stands in for the loose blobs: they are switched off when the pour step ends, and this
        // solid batter is switched on when the blending step starts.
        inJug.SetActive(false);
        // Gives the falling blobs something to land on inside the jug. It hangs on the jug and not
        // on the tilt, so the blender's shaking does not move it.
        Set.Empty(jug, "jug floor", new Vector3(0, 0.04f, 0)).AddComponent<BoxCollider>().size = new Vector3(0.26f, 0.04f, 0.26f);
        var stream = Set.Stream(tilt.transform, "batter stream", new Vector3(0.2f, 0.42f, 0), Palette.Batter, 95, 0.08f, 71);
        stream.transform.localEulerAngles = new Vector3(90, 0, 0);
        stream.main.gravityModifier = 1.2f;
        stream.main.startSpeed = new MinMaxCurve(0.2f, 0.4f);
        stream.main.startLifetime = new MinMaxCurve(0.35f, 0.5f);
        stream.shape.radius = 0.02f;
        stream.shape.angle = 4;
        // With no colour change over their lifetime, the drops keep the batter colour until they
        // vanish.
        stream.colorOverLifetime.enabled = false;
        var blender = Rig.Animate(tilt, Blender());
        // Animation events reach only components on the animator's own object, so the relay has to
        // sit on the tilt beside the animator. The Upright and Pour clips call it to stop and
        // start the stream.
        var relay = tilt.AddComponent<BlenderPourIntoAnimationEvent>();
        relay.WaterVfx = stream;
        relay.liquidParticleSystems = [stream];

        var splash = Set.Burst(s, "batter splash", new Vector3(-0.4f, 0.55f, 0.05f), Palette.Batter, 10, 0.7f, 0.05f, 1.2f, 72);
        var pour = ScriptedSteps.Task<AutoPourObjectTask>(m, s, "the batter pours into the blender", view, t =>
        {
            t.MoveableObject = bowlBody;
            t.PouringObjects = blobs;
            t.PourDirection = new Vector3(1.1f, 1.3f, 0);
            t.RotateTime = 0.6f;
            t.newParent = jug;
            t.StartPourSound = KitchenSoundBank.Clip(GameSounds.CartoonSplash);
            t.DelayEndTask = 0.7f;
            foreach (var b in blobs) t.NeedInactiveObjectsWhenEndTask.Add(b!.gameObject);
        });
        ScriptedSteps.Cue(pour, GameSounds.Whoosh, null, splash);

        var whir = Set.Burst(s, "blender whir", new Vector3(-0.4f, 0.6f, 0.05f), Palette.Flour, 14, 0.9f, 0.06f, -0.2f, 73);
        var blend = ScriptedSteps.Task<PlayAnimationTask>(m, s, "the blender whirs", view, t =>
        {
            t.NeedActiveObjectsWhenStartTask.Add(inJug);
            t.AnimationInfos = [ScriptedSteps.Play(blender, BlendState, 0, GameSounds.MixerLoop)];
            // Slightly longer than the 1.2 second Blend clip, so the shaking is over before the
            // next step lifts the jug.
            t.DelayEndTask = 1.3f;
        });
        ScriptedSteps.Cue(blend, null, GameSounds.Ting, null, whir);

        var points = new List<Transform?>();
        // The offset makes up for the tilt. The stream starts at (0.2, 0.42) in the jug, and a
        // turn of -62 degrees carries that to about (0.47, 0.02); from a point 0.45 to the left of
        // the cup, the batter therefore falls close to its centre. Change the pour angle or the
        // spout and this offset must change as well.
        for (int i = 0; i < 3; i++)
            points.Add(Set.Empty(s, "pour over cup " + i, CupAt(i) + new Vector3(-0.45f, 0.5f, 0)).transform);
        var fill = ScriptedSteps.Task<AutoPouringBlenderToCupCakeTask>(m, s, "the blender fills the cups", view, t =>
        {
            t.Blender = jug;
            t.BlenderAnim = blender;
            t.PourPoint = points;
            // Runs parallel to the pour points: entry i of both lists belongs to cupcake i.
            t.CupCakeLiquid = rises;
            t.DelayEndTask = 0.3f;
        });
        // A fixed marker at the jug's starting position, needed because the jug itself has moved
        // away by the time it must return.
        var home = Set.Empty(s, "jug home", new Vector3(-0.4f, 0.24f, 0.05f)).transform;
        ScriptedSteps.Cue(fill, GameSounds.MoveDrag, GameSounds.CompleteSound_Twinkle);
        var back = ScriptedSteps.Task<AutoMoveObjectTask>(m, s, "the jug goes back on its base", view, t =>
        {
            t.MoveableObject = jug;
            t.TargetPoint = home;
            t.TimeMoveTo = 0.5f;
            t.DelayStartTask = 0.1f;
            t.DelayEndTask = 0.1f;
        });
        ScriptedSteps.Cue(back, GameSounds.MoveTray);

        var cover = Set.Empty(s, "bake cover", new Vector3(0.51f, 2.6f, 0.05f));
        Set.Prop(cover.transform, "cover dome", Shapes.Ellipsoid(new Vector3(0.58f, 0.34f, 0.3f), 24), Vector3.Zero, Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(cover.transform, "cover knob", Shapes.Sphere(0.05f, 12), new Vector3(0, 0.36f, 0), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var coverAnim = Rig.Animate(cover, Cover());
        var down = ScriptedSteps.Task<PlayAnimtionTask>(m, s, "the cover drops over the cups", view, t =>
        {
            t.anim = coverAnim;
            t.AnimName = CoverState;
            // Covers the whole 0.8 second drop, including the small bounce at its end.
            t.animTime = 0.9f;
            t.DelayStartTask = 0.3f;
        });
        ScriptedSteps.Cue(down, GameSounds.WhooshUp, GameSounds.PanHitting);

        var steam = Set.Burst(s, "baking steam", new Vector3(0.51f, 0.45f, 0.05f), Palette.Flour, 22, 0.8f, 0.14f, -0.4f, 74);
        var bake = ScriptedSteps.Task<ClockCoutDownTask>(m, s, "the cupcakes bake", view, t =>
        {
            t.TimeCountDown = 3f;
            t.SoundLoopOnWaiting = KitchenSoundBank.Clip(GameSounds.MicroWave);
            t.ActiveObjectWhenClockComplete = tops;
            // The tops are tied to the clock completing and the cover to the step ending, so the
            // cakes are already baked when the cover disappears.
            t.NeedInactiveObjectsWhenEndTask.Add(cover);
            t.DelayEndTask = 0.2f;
        });
        ScriptedSteps.Cue(bake, null, GameSounds.Ting, steam);
        return new Row(cakes, frostings, view, s);
    }

    /// <summary>The piping bag frosts each cupcake in turn; then the frosting sets glossy white.</summary>
    public static void Frost(ModeBuilder m, Row row)
    {
        var s = row.Station;
        // The same starting point is computed again in Piping; keep the two equal, or the bag
        // jumps when its animator takes over.
        var bag = Set.Empty(s, "piping bag", CupAt(0) + new Vector3(-0.1f, 2.6f, -0.1f));
        Set.Prop(bag.transform, "bag", Shapes.Cone(0.1f, 0.32f, 14), new Vector3(0, 0.16f, 0), new Vector3(180, 0, 0), Materials.Lit(Palette.Candy, 0.4f));
        Set.Prop(bag.transform, "nozzle", Shapes.Cone(0.025f, 0.06f, 10), new Vector3(0, -0.03f, 0), new Vector3(180, 0, 0), Materials.Lit(Palette.Steel, 0.8f));
        var bagAnim = Rig.Animate(bag, Piping());
        // Receives the spray events of the Pipe clip, so it must be on the same object as the
        // bag's animator.
        bag.AddComponent<EatingCupCakeAnimationEvent>();
        var entries = new List<AnimationInfo> { ScriptedSteps.Play(bagAnim, PipeState, transition: 0) };
        // Start times are 0.35, 0.95 and 1.55, the same moments at which the Pipe clip fires its
        // spray events, so each swirl grows as the nozzle reaches it. The last one is full at
        // 1.95, within the delay set below.
        for (int i = 0; i < row.Frostings.Count; i++)
            entries.Add(ScriptedSteps.Play(Rig.Animate(row.Frostings[i].gameObject, Swirl()), GrowState, 0.35f + 0.6f * i, transition: 0));
        var pipe = ScriptedSteps.Task<PlayAnimationTask>(m, s, "the piping bag frosts the cupcakes", row.View, t =>
        {
            t.AnimationInfos = entries;
            // The task completes at once; the piping needs its time before the next step.
            t.DelayEndTask = 2.1f;
        });
        ScriptedSteps.Cue(pipe, GameSounds.PopUpBublbe);

        var gloss = Set.Burst(s, "frosting sparkle", CupAt(1) + new Vector3(0, 0.4f, 0), Palette.Spark, 18, 1f, 0.06f, 0.3f, 75);
        var set = ScriptedSteps.Task<MixColorTask>(m, s, "the frosting sets glossy white", row.View, t =>
        {
            // Takes the swirl and the tip of each frosting, six renderers for three cupcakes,
            // because the frosting parent has no mesh of its own.
            t.MeshRenderers = row.Frostings.SelectMany(f => f.GetComponentsInChildren<MeshRenderer>()).Cast<MeshRenderer?>().ToList();
            t.StaticAlpha = 1f;
            t.DelayEndTask = 1.0f;
        });
        ScriptedSteps.Cue(set, GameSounds.CompleteSound_Twinkle, null, null, gloss);
    }

    static AnimatorController BatterRise()
    {
        var c = new AnimatorController("cupcake batter");
        c.AddState(EmptyState, AnimationClip.Create(EmptyState, 0.1f).Scale("", 0, 0.01f));
        // The state name comes from the filling task, which keeps the two in step. The batter
        // grows from 0.01 to full size while its centre climbs from 0.04 to 0.12, so it seems to
        // fill the liner from the bottom up; these keys replace the height given when the prop was
        // made.
        c.AddState(AutoPouringBlenderToCupCakeTask.LiquidRiseState, AnimationClip.Create(AutoPouringBlenderToCupCakeTask.LiquidRiseState, 0.9f)
            .Scale("", 0, 0.01f).Scale("", 0.9f, 1).Move("", 0, new Vector3(0, 0.04f, 0)).Move("", 0.9f, new Vector3(0, 0.12f, 0)).Smooth());
        return c;
    }

    static AnimatorController Blender()
    {
        var c = new AnimatorController("blender");
        c.AddBool(AutoPouringBlenderToCupCakeTask.PouringParameter);
        // Coming back upright also ends the pour: the event shuts off the stream 0.05 seconds into
        // the clip.
        var upright = c.AddState(UprightState, AnimationClip.Create(UprightState, 0.3f).Rotate("", 0, Vector3.Zero).Event(0.05f, nameof(BlenderPourIntoAnimationEvent.StopWaterParticle)));
        // Rocks three degrees either way every tenth of a second, then settles. It begins and ends
        // at zero, so it joins the upright pose without a jump.
        var blend = c.AddState(BlendState, AnimationClip.Create(BlendState, 1.2f)
            .Rotate("", 0, Vector3.Zero).Rotate("", 0.1f, new Vector3(0, 0, 3)).Rotate("", 0.2f, new Vector3(0, 0, -3)).Rotate("", 0.3f, new Vector3(0, 0, 3))
            .Rotate("", 0.4f, new Vector3(0, 0, -3)).Rotate("", 0.5f, new Vector3(0, 0, 3)).Rotate("", 0.6f, new Vector3(0, 0, -3)).Rotate("", 0.7f, new Vector3(0, 0, 3))
            .Rotate("", 0.8f, new Vector3(0, 0, -3)).Rotate("", 0.9f, new Vector3(0, 0, 3)).Rotate("", 1.0f, new Vector3(0, 0, -3)).Rotate("", 1.2f, Vector3.Zero));
        blend.AddTransition(UprightState).ExitTime(1f);
        // The stream starts at 0.3 of 0.45 seconds, once the jug is already leaning, so no batter
        // runs from an upright spout.
        var pour = c.AddState(PourState, AnimationClip.Create(PourState, 0.45f).Rotate("", 0, Vector3.Zero).Rotate("", 0.45f, new Vector3(0, 0, -62)).Smooth()
            .Event(0.3f, nameof(BlenderPourIntoAnimationEvent.PlayWaterParticle)));
        upright.AddTransition(PourState).If(AutoPouringBlenderToCupCakeTask.PouringParameter);
        // Lets pouring begin straight from Blend too, without waiting for the exit into Upright.
        blend.AddTransition(PourState).If(AutoPouringBlenderToCupCakeTask.PouringParameter);
        pour.AddTransition(UprightState).IfNot(AutoPouringBlenderToCupCakeTask.PouringParameter);
        return c;
    }

    static AnimatorController Cover()
    {
        var c = new AnimatorController("bake cover");
        c.AddState("Up", AnimationClip.Create("Up", 0.1f).Move("", 0, new Vector3(0.51f, 2.6f, 0.05f)));
        // Falls until 0.65, rebounds from 0.02 to 0.06, and rests at 0.02 from 0.8 on.
        c.AddState(CoverState, AnimationClip.Create(CoverState, 0.8f)
            .Move("", 0, new Vector3(0.51f, 2.6f, 0.05f)).Move("", 0.65f, new Vector3(0.51f, 0.02f, 0.05f)).Move("", 0.72f, new Vector3(0.51f, 0.06f, 0.05f)).Move("", 0.8f, new Vector3(0.51f, 0.02f, 0.05f)));
        return c;
    }

    static AnimatorController Piping()
    {
        var c = new AnimatorController("piping bag");
        var from = CupAt(0) + new Vector3(-0.1f, 2.6f, -0.1f);
        c.AddState("Wait", AnimationClip.Create("Wait", 0.1f).Move("", 0, from));
        var clip = AnimationClip.Create(PipeState, 2.2f).Move("", 0, from);
        // Each cup takes a 0.6 second slot. For cup 1 the bag arrives at 0.9, sprays at 0.95, is
        // lowest at 1.15 and is back up at 1.35, leaving 0.15 to reach cup 2 at 1.5. Frost's swirl
        // delays repeat this timing, so change them together.
        for (int i = 0; i < 3; i++)
        {
            var over = CupAt(i) + new Vector3(0, 0.45f, 0);
            float t0 = 0.3f + 0.6f * i;
            clip.Move("", t0, over).Move("", t0 + 0.25f, over + new Vector3(0, -0.08f, 0)).Move("", t0 + 0.45f, over)
                .Event(t0 + 0.05f, nameof(EatingCupCakeAnimationEvent.PlaySprayIcecreamEvent));
        }
        // The last lift ends at 1.95, leaving a quarter of a second to carry the bag up and off to
        // the right.
        clip.Move("", 2.2f, CupAt(2) + new Vector3(0.4f, 2.6f, -0.1f));
        c.AddState(PipeState, clip.Smooth());
        return c;
    }

    static AnimatorController Swirl()
    {
        var c = new AnimatorController("frosting swirl");
        c.AddState(EmptyState, AnimationClip.Create(EmptyState, 0.1f).Scale("", 0, 0.01f));
        // Overshoots to 1.1 at 0.3 seconds before settling at full size, which gives the frosting
        // a soft pop.
        c.AddState(GrowState, AnimationClip.Create(GrowState, 0.4f).Scale("", 0, 0.01f).Scale("", 0.3f, 1.1f).Scale("", 0.4f, 1).Smooth());
        return c;
    }
}
