/*
 * Builds four cooking stations out of code-made props, and each station method runs in the same
 * order. It takes a station root and view from the ModeBuilder, hangs props below named empties,
 * writes animation clips that address those empties by path, and then creates the task and fills
 * its fields in a callback. The names given to the empties and the paths in the clips have to stay
 * equal, since the clips find their targets by them. Most state names come from constants on the
 * task classes, so rig and task agree on them. Clear, Whisker and Oven are helpers that the
 * station methods call.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the sponge-cake day: breaking eggs on a bowl's rim, whisking the batter until the cream layers turn
/// opaque, whipping cream in a blender by holding, and closing the oven door with a tap.
/// </summary>
public static class SpongeStations
{
    /// <summary>
    /// Puts the bowl on one animator and each egg on its own, so that an egg can be hit and opened
    /// while the other one rests. The task gets three marker points for where an egg is to be, and
    /// the clips only move the parts below the egg's root.
    /// </summary>
    public static BreakEggsTask BreakEggs(ModeBuilder m)
    {
        var s = m.Station("egg bowl station", out var view);
        var bowlRig = Set.Empty(s, "egg bowl", new Vector3(-0.15f, 0, 0.1f));
        var bowl = Set.Empty(bowlRig.transform, "bowl body", Vector3.Zero);
        SkinSpots.Bowl(bowl.transform, "bowl", 0.45f, 0.28f, Vector3.Zero);
        // Being a child of the bowl body, the contents tilt along with it when the bowl shakes.
        var contents = Set.Empty(bowl.transform, "contents", new Vector3(0, 0.05f, 0));
        Set.Prop(contents.transform, "egg white", Shapes.Ellipsoid(new Vector3(0.34f, 0.04f, 0.34f), 20), Vector3.Zero, Materials.Lit(Palette.Milk, 0.7f));
        Set.Prop(contents.transform, "yolk a", Shapes.Ellipsoid(new Vector3(0.09f, 0.06f, 0.09f), 14), new Vector3(-0.08f, 0.03f, 0.04f), Materials.Lit(Palette.Yolk, 0.8f));
        Set.Prop(contents.transform, "yolk b", Shapes.Ellipsoid(new Vector3(0.09f, 0.06f, 0.09f), 14), new Vector3(0.1f, 0.03f, -0.05f), Materials.Lit(Palette.Yolk, 0.8f));
        var bc = new AnimatorController("Egg bowl");
        // Speed 0 keeps the clip from running by itself, so its time has to be set from outside as
        // the bowl fills. At time 0 nothing shows, at 0.01 the contents jump to 0.6 of their
        // width, and yolk b stays off until 0.55, so the halfway point shows a single yolk.
        bc.AddState(BreakEggsTask.RiseState, AnimationClip.Create(BreakEggsTask.RiseState, 1f)
            .Scale("bowl body/contents", 0, 0).Scale("bowl body/contents", 0.01f, new Vector3(0.6f, 1, 0.6f)).Scale("bowl body/contents", 1f, 1)
            .Move("bowl body/contents", 0, new Vector3(0, 0.04f, 0)).Move("bowl body/contents", 1f, new Vector3(0, 0.12f, 0))
            .Active("bowl body/contents/yolk b", 0, false).Active("bowl body/contents/yolk b", 0.55f, true)).Speed(0);
        // A second layer lets the bowl shake while the first layer holds its fill level. The shake
        // turns "bowl body" and the rise writes to the contents below it, so the two do not
        // overwrite each other.
        var shake = bc.AddLayer("Shake");
        shake.AddState("Idle");
        shake.AddState(BreakEggsTask.ShakeState, AnimationClip.Create(BreakEggsTask.ShakeState, 0.25f)
            .Rotate("bowl body", 0, Vector3.Zero).Rotate("bowl body", 0.06f, new Vector3(0, 0, 4)).Rotate("bowl body", 0.14f, new Vector3(0, 0, -3)).Rotate("bowl body", 0.25f, Vector3.Zero).Smooth());
        var bowlAnim = Rig.Animate(bowlRig, bc);

        var eggs = new List<Animator?>();
        // The eggs lie side by side at x 0.45 and 0.73. The loop count has to match TotalBeat
        // below.
        for (int i = 0; i < 2; i++)
        {
            var egg = Set.Empty(s, "egg " + i, new Vector3(0.45f + i * 0.28f, 0.2f, -0.1f));
            var shell = Materials.Lit(Palette.Egg, 0.6f);
            // Two overlapping halves read as one egg until it opens.
            Set.Prop(egg.transform, "shell top", Shapes.Ellipsoid(new Vector3(0.115f, 0.15f, 0.115f), 18), new Vector3(0, 0.03f, 0), shell);
            Set.Prop(egg.transform, "shell bottom", Shapes.Ellipsoid(new Vector3(0.12f, 0.13f, 0.12f), 18), new Vector3(0, -0.02f, 0), shell);
            var crack = Set.Prop(egg.transform, "crack", Shapes.Torus(0.12f, 0.01f, 20, 6), Vector3.Zero, Materials.Lit(Palette.Outline, 0.2f));
            // Zero scale hides the crack from the moment it is built, before an animator has posed
            // it; the Idle clip then holds the same value.
            crack.transform.localScale = Vector3.Zero;
            var drop = Set.Prop(egg.transform, "yolk drop", Shapes.Sphere(0.07f, 12), Vector3.Zero, Materials.Lit(Palette.Yolk, 0.8f));
            drop.SetActive(false);
            Rig.Puff(egg.transform, "shell bits", Vector3.Zero, Palette.Egg, 8, (uint)(81 + i), 1.2f, 0.04f);
            var ec = new AnimatorController("Egg " + i);
            ec.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Scale("crack", 0, 0));
            // The crack is at 0.9 on the very first key, so it shows at the moment of the hit,
            // flares at 0.1 and settles at full size by 0.25. That is the size at which the Open
            // clip picks it up.
            ec.AddState(BreakEggsTask.HitState, AnimationClip.Create(BreakEggsTask.HitState, 0.25f)
                .Scale("crack", 0, new Vector3(0.9f, 1, 0.9f)).Scale("crack", 0.1f, new Vector3(1.05f, 1.6f, 1.05f)).Scale("crack", 0.25f, 1)
                .Scale("shell top", 0, 1).Scale("shell top", 0.08f, new Vector3(1.08f, 0.9f, 1.08f)).Scale("shell top", 0.25f, 1).Pop("shell bits", 0.02f).Smooth());
            // The halves slide 0.14 to each side and tip over by 0.35, while the yolk falls 0.4
            // and is switched off at 0.45, when it has reached the bottom of its fall. The shells
            // go last, at the clip's end, so they are still seen while the yolk drops.
            ec.AddState(BreakEggsTask.OpenState, AnimationClip.Create(BreakEggsTask.OpenState, 0.7f)
                .Move("shell top", 0, new Vector3(0, 0.03f, 0)).Move("shell top", 0.35f, new Vector3(-0.14f, 0.1f, 0)).Rotate("shell top", 0.35f, new Vector3(0, 0, 70))
                .Move("shell bottom", 0, new Vector3(0, -0.02f, 0)).Move("shell bottom", 0.35f, new Vector3(0.14f, -0.02f, 0)).Rotate("shell bottom", 0.35f, new Vector3(0, 0, -70))
                .Scale("crack", 0, 1).Scale("crack", 0.05f, 0)
                .Active("yolk drop", 0, true).Move("yolk drop", 0, Vector3.Zero).Move("yolk drop", 0.45f, new Vector3(0, -0.4f, 0)).Active("yolk drop", 0.45f, false)
                .Active("shell top", 0.65f, true).Active("shell top", 0.7f, false).Active("shell bottom", 0.7f, false).Smooth());
            // Eggs are added in build order, so the list index is also the number in the egg's
            // name.
            eggs.Add(Rig.Animate(egg, ec));
        }
        var air = Set.Empty(s, "egg in the air", new Vector3(0.25f, 0.55f, 0.05f));
        var rim = Set.Empty(s, "bowl rim", new Vector3(0.18f, 0.34f, 0.1f));
        // The height goes with the yolk's fall in the Open clip: an egg root at 0.5 lets the yolk
        // end at 0.5 - 0.4 = 0.1, down among the bowl's contents. Change one and the other has to
        // follow.
        var open = Set.Empty(s, "over the bowl", new Vector3(-0.12f, 0.5f, 0.1f));
        var flickHint = HintHand.Create(s, "flick tutorial", TouchInput.SwipeLeft, new Vector3(0.3f, 0.75f, -0.2f));
        var tapHint = HintHand.Create(s, "tap egg tutorial", TouchInput.Click, new Vector3(-0.1f, 0.7f, -0.1f));
        // This task uses two gestures, so the single hint argument stays null and both hint hands
        // are set on the task inside the callback.
        return m.Task<BreakEggsTask>(s, "break the eggs", view, null, t =>
        {
            t.EggAnims = eggs;
            t.EggBowlAnim = bowlAnim;
            t.OnAirPoint = air.transform;
            t.BreakPoint = rim.transform;
            t.OpenPoint = open.transform;
            // One beat for each egg built above.
            t.TotalBeat = 2;
            t.SwipeTutorial = flickHint;
            t.ClickTutorial = tapHint;
            // The bowl body rather than the rig root, so what is parented here also follows the
            // shake.
            t.ParentAfterCrack = bowl.transform;
            t.NeedInactiveObjectsWhenEndTask.AddRange([flickHint, tapHint]);
        });
    }

    /// <summary>A transparent material for cream, glass and layers that fade in.</summary>
    public static Material Clear(Color color, float smoothness = 0.6f, string name = "")
    {
        var mat = Materials.Lit(color, smoothness, name);
        // The flag alone does not set how see-through the material is. Callers bring that in the
        // color's alpha, such as 0.2 for a cream layer or 0.25 for the jar.
        mat.transparent = true;
        return mat;
    }

    /// <summary>
    /// Splits the motion over three animators: the swirl in the batter, the shrinking flour heap
    /// and the whisk. The cream layers have no clip; their renderers go to the task instead.
    /// </summary>
    public static MixingCakeTask Whisk(ModeBuilder m)
    {
        var s = m.Station("whisk station", out var view);
        var bowl = Set.Prop(s, "batter bowl", GestureStations.Bowl(0.5f, 0.3f), new Vector3(0, 0, 0.1f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var batter = Set.Empty(bowl.transform, "batter", new Vector3(0, 0.08f, 0));
        Set.Prop(batter.transform, "batter base", Shapes.Ellipsoid(new Vector3(0.38f, 0.05f, 0.38f), 22), Vector3.Zero, Materials.Lit(Palette.Yolk, 0.6f));
        Set.Prop(batter.transform, "swirl", Shapes.Torus(0.18f, 0.025f, 22, 6), new Vector3(0, 0.04f, 0), Materials.Lit(Color.Lerp(Palette.Yolk, Palette.Milk, 0.5f), 0.6f));
        var flour = Set.Prop(bowl.transform, "flour heap", Shapes.Ellipsoid(new Vector3(0.18f, 0.09f, 0.18f), 16), new Vector3(0.08f, 0.12f, -0.05f), Materials.Lit(Palette.Flour, 0.1f));
        var creams = new List<MeshRenderer?>();
        // The layers form a low stack: radii 0.37, 0.33 and 0.29 at heights 0.02, 0.05 and 0.08.
        // Each is smaller and higher than the one before, so their surfaces do not coincide.
        for (int i = 0; i < 3; i++)
        {
            var layer = Set.Prop(batter.transform, "cream layer " + i, Shapes.Ellipsoid(new Vector3(0.37f - i * 0.04f, 0.05f, 0.37f - i * 0.04f), 22), new Vector3(0, 0.02f + i * 0.03f, 0),
                Clear(Palette.Milk.WithAlpha(0.2f), 0.7f, "cream layer"));
            // The order in the list is from the bottom layer to the top one.
            creams.Add(layer.GetComponent<MeshRenderer>());
        }
        var lc = new AnimatorController("Batter");
        lc.AddState(MixingTask.StirLiquidState, AnimationClip.Create(MixingTask.StirLiquidState, 1f).Spin("swirl", 0, 1f, 3, Vector3.UnitY)).Speed(0);
        var liquidAnim = Rig.Animate(batter, lc);
        var fc = new AnimatorController("Flour heap");
        // The heap carries its own animator and is scaled as a whole: down to 0.3 by time 0.7,
        // then to nothing at 1. With speed 0 it shrinks only as far as the clip's time is moved
        // on.
        fc.AddState(MixingCakeTask.FlourState, AnimationClip.Create(MixingCakeTask.FlourState, 1f).Scale("", 0, 1).Scale("", 0.7f, 0.3f).Scale("", 1f, 0)).Speed(0);
        var flourAnim = Rig.Animate(flour, fc);
        var whisk = Whisker(s, "whisk", new Vector3(0.9f, 0.9f, -0.2f));
        var start = Set.Empty(s, "whisk in bowl", new Vector3(0, 0.35f, 0.1f));
        // The same position at which the whisk is built above. Move both together, or the whisk
        // will jump when it is sent to this point.
        var show = Set.Empty(s, "whisk aside", new Vector3(0.9f, 0.9f, -0.2f));
        var hint = HintHand.Create(s, "whisk tutorial", TouchInput.Circular, new Vector3(0, 0.45f, -0.3f));
        // The hint argument is null here as well, because this task takes its hint hand through
        // its own tutorial field.
        return m.Task<MixingCakeTask>(s, "whisk the batter", view, null, t =>
        {
            t.mixingToolAnim = whisk;
            t.mixingLiquidAnim = liquidAnim;
            t.FlourAnim = flourAnim;
            t.CreamMeshRenderers = creams;
            t.FirstAlphaOfCake = 0.3f;
            t.DifferentAlphaBetweenProcess = 0.1f;
            t.completeDistance = 4.5f;
            t.mixingToolSpeed = 0.1f;
            t.tutorial = hint;
            t.targetStartPos = start.transform;
            t.ShowUpPoint = show.transform;
            t.MixingSound = KitchenSoundBank.Clip(GameSounds.SpoonStirSound);
            t.NeedInactiveObjectsWhenEndTask.Add(hint);
        });
    }

    /// <summary>A balloon whisk whose "StirAnim" loops it round the bowl; "StartMixing" dips it in.</summary>
    static Animator Whisker(Transform s, string name, Vector3 at)
    {
        // The root carries the animator and the clips move only "whisk head" below it. That leaves
        // the root's own position free to be changed without a clip writing over it.
        var tool = Set.Empty(s, name, at);
        var head = Set.Empty(tool.transform, "whisk head", Vector3.Zero, new Vector3(0, 0, 15));
        var steel = Materials.Lit(Palette.Steel, 0.9f);
        // Each ring is stood upright and turned about the vertical at 0, 45, 90 and 135 degrees. A
        // ring has two sides, so four of them look like eight wires, and a fifth at 180 would fall
        // on the first.
        for (int i = 0; i < 4; i++)
            Set.Prop(head.transform, "wire " + i, Shapes.Torus(0.1f, 0.008f, 20, 4), new Vector3(0, 0.02f, 0), new Vector3(0, i * 45, 90), steel).transform.localScale = new Vector3(1, 1.5f, 1);
        Set.Prop(head.transform, "whisk handle", Shapes.Capsule(0.025f, 0.35f, 10), new Vector3(0, 0.3f, 0), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var c = new AnimatorController("Whisk");
        // The head starts 0.1 above its place and sinks to it in 0.3 seconds, which reads as a dip
        // into the batter.
        c.AddState(MixingTask.StartState, AnimationClip.Create(MixingTask.StartState, 0.3f).Move("whisk head", 0, new Vector3(0, 0.1f, 0)).Move("whisk head", 0.3f, Vector3.Zero).Smooth());
        var stir = AnimationClip.Create(MixingTask.StirToolState, 1f);
        // Nine keys make eight steps of 45 degrees round an ellipse, and the last key repeats the
        // first so that the loop closes without a jump. At i = 0 the head is at x 0.15, z 0 with a
        // tilt of 25 about Z; at i = 2 it is at x 0, z 0.12 with tilts of 15 about X and Z.
        for (int i = 0; i <= 8; i++)
        {
            float a = i / 8f * MathF.PI * 2;
            stir.Move("whisk head", i / 8f, new Vector3(MathF.Cos(a) * 0.15f, 0, MathF.Sin(a) * 0.12f)).Rotate("whisk head", i / 8f, new Vector3(MathF.Sin(a) * 15, 0, 15 + MathF.Cos(a) * 10));
        }
        // Speed 0 leaves the clip's time to be set from outside, and Loop lets that time run past
        // the end and round the bowl again.
        c.AddState(MixingTask.StirToolState, stir).Speed(0).Loop();
        return Rig.Animate(tool, c);
    }

    /// <summary>
    /// Uses two nested animators: the one on the blender rocks the jar and spins the blades, and
    /// the one on the jar raises cream and foam. They have no target in common, so blending and
    /// filling can advance separately.
    /// </summary>
    public static PlayGrinderTask WhipCream(ModeBuilder m)
    {
        var s = m.Station("blender station", out var view);
        var blender = Set.Empty(s, "blender", new Vector3(0, 0, 0.15f));
        Set.Prop(blender.transform, "motor base", Shapes.RoundedBox(new Vector3(0.42f, 0.26f, 0.42f), 0.08f), new Vector3(0, 0.13f, 0), Materials.Lit(Palette.ButtonBlue, 0.5f));
        Set.Prop(blender.transform, "dial", Shapes.Cylinder(0.05f, 0.03f, 14), new Vector3(0, 0.15f, -0.22f), new Vector3(90, 0, 0), Materials.Lit(Palette.TextLight, 0.6f));
        var jar = Set.Empty(blender.transform, "jar", new Vector3(0, 0.27f, 0));
        Set.Prop(jar.transform, "jar glass", Shapes.Frustum(0.15f, 0.2f, 0.55f, 24), new Vector3(0, 0.275f, 0), Clear(Palette.Glass.WithAlpha(0.25f), 0.95f, "jar glass"));
        Set.Prop(jar.transform, "lid", Shapes.Cylinder(0.21f, 0.04f, 24), new Vector3(0, 0.57f, 0), Materials.Lit(Palette.Outline, 0.5f));
        var blades = Set.Empty(jar.transform, "blades", new Vector3(0, 0.04f, 0));
        for (int i = 0; i < 2; i++)
            Set.Prop(blades.transform, "blade " + i, Shapes.RoundedBox(new Vector3(0.22f, 0.01f, 0.04f), 0.005f), Vector3.Zero, new Vector3(i * 10, i * 90, 0), Materials.Lit(Palette.Steel, 0.9f));
        var liquidGo = Set.Empty(jar.transform, "cream", new Vector3(0, 0.02f, 0));
        var liquid = liquidGo.AddComponent<SkinnedMeshRenderer>();
        // The mesh height of 0.3 is also part of the foam's keys in the "Whipped cream" clip
        // below, so it cannot be changed alone.
        liquid.sharedMesh = Shapes.Frustum(0.145f, 0.17f, 0.3f, 22);
        liquid.sharedMaterial = Clear(Palette.Strawberry.WithAlpha(0.55f), 0.7f, "cream liquid");
        var foamGo = Set.Empty(jar.transform, "foam", new Vector3(0, 0.32f, 0));
        var foam = foamGo.AddComponent<SkinnedMeshRenderer>();
        foam.sharedMesh = Shapes.Ellipsoid(new Vector3(0.17f, 0.05f, 0.17f), 18);
        foam.sharedMaterial = Materials.Lit(Palette.Strawberry, 0.6f, "cream foam");
        // The trigger box spans heights 0.04 to 0.16 in the jar, from the blades upwards, and is a
        // little wider than the 0.22 blades. It is built switched off, and the task gets it as
        // GrinderCollider.
        var grind = Set.Empty(jar.transform, "blade zone", new Vector3(0, 0.1f, 0));
        var zone = grind.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.size = new Vector3(0.25f, 0.12f, 0.25f);
        zone.enabled = false;
        var bc = new AnimatorController("Blender");
        // The jar rocks 1.5 degrees to each side and is level at both time 0 and time 1, so going
        // round the clip again causes no jerk.
        bc.AddState(PlayGrinderTask.BlendState, AnimationClip.Create(PlayGrinderTask.BlendState, 1f).Spin("jar/blades", 0, 1, 12, Vector3.UnitY)
            .Rotate("jar", 0, Vector3.Zero).Rotate("jar", 0.25f, new Vector3(0, 0, 1.5f)).Rotate("jar", 0.5f, new Vector3(0, 0, -1.5f)).Rotate("jar", 0.75f, new Vector3(0, 0, 1.5f)).Rotate("jar", 1f, Vector3.Zero)).Speed(0);
        var blenderAnim = Rig.Animate(blender, bc);
        var cc = new AnimatorController("Whipped cream");
        // The foam's keys follow the cream's scale as 0.02 + 0.3 × scale, from the cream's own
        // height and its mesh height. Scale 0.5 gives 0.17 and scale 1.6 gives 0.5. Work them out
        // again when any of these numbers change.
        cc.AddState(PlayGrinderTask.FillState, AnimationClip.Create(PlayGrinderTask.FillState, 1f)
            .Scale("cream", 0, new Vector3(1, 0.5f, 1)).Scale("cream", 1f, new Vector3(1, 1.6f, 1))
            .Move("foam", 0, new Vector3(0, 0.17f, 0)).Move("foam", 1f, new Vector3(0, 0.5f, 0))).Speed(0);
        // Animated from the jar, so the paths are "cream" and "foam" without the "jar/" prefix
        // that the blender's clip needs.
        var creamAnim = Rig.Animate(jar, cc);
        var splash = Set.Stream(jar.transform, "cream splash", new Vector3(0, 0.3f, 0), Palette.Milk, 30, 0.06f, 84);
        var hint = HintHand.Create(s, "blend tutorial", TouchInput.Hold, new Vector3(0, 0.5f, -0.35f));
        return m.Task<PlayGrinderTask>(s, "whip the cream", view, hint, t =>
        {
            // Has to name the same gesture as the hint hand above, or the player is shown a move
            // the task does not wait for.
            t.touchInput = TouchInput.Hold;
            t.TotalProcess = 2f;
            t.BlenderAnim = blenderAnim;
            t.LiquidAnim = creamAnim;
            t.BlendVfxs = [splash];
            t.liquidMeshRenderer = liquid;
            t.mixtureMeshRenderer = foam;
            t.GrinderCollider = zone;
        });
    }

    /// <summary>An oven on the counter with its door open; the door is "door" and the light is "oven light".</summary>
    public static GameObject Oven(Transform s, string name, Vector3 at, out Transform inside)
    {
        var oven = Set.Empty(s, name, at);
        // An open box: walls round a cavity, so what is inside shows through the open door.
        var steel = Materials.Lit(Palette.Steel, 0.7f);
        // The side walls leave an opening from -0.43 to 0.43, just wide enough for the 0.84 rack,
        // and the cavity reaches from the floor's top at 0.08 to 0.59 under the roof. Keep this in
        // mind when resizing a wall.
        Set.Prop(oven.transform, "oven top", Shapes.RoundedBox(new Vector3(1.1f, 0.16f, 0.75f), 0.05f), new Vector3(0, 0.67f, 0.1f), steel);
        Set.Prop(oven.transform, "oven floor", Shapes.RoundedBox(new Vector3(1.1f, 0.08f, 0.75f), 0.03f), new Vector3(0, 0.04f, 0.1f), steel);
        Set.Prop(oven.transform, "oven left", Shapes.RoundedBox(new Vector3(0.12f, 0.75f, 0.75f), 0.04f), new Vector3(-0.49f, 0.375f, 0.1f), steel);
        Set.Prop(oven.transform, "oven right", Shapes.RoundedBox(new Vector3(0.12f, 0.75f, 0.75f), 0.04f), new Vector3(0.49f, 0.375f, 0.1f), steel);
        Set.Prop(oven.transform, "oven back", Shapes.RoundedBox(new Vector3(1.1f, 0.75f, 0.08f), 0.03f), new Vector3(0, 0.375f, 0.44f), Materials.Lit(Palette.Outline, 0.3f));
        // Sits directly under the roof and starts in the dark outline color, the same one the
        // "Off" state tints it with.
        var light = Set.Prop(oven.transform, "oven light", Shapes.RoundedBox(new Vector3(0.8f, 0.03f, 0.5f), 0.01f), new Vector3(0, 0.575f, 0.1f), Materials.Lit(Palette.Outline, 0.3f));
        Set.Prop(oven.transform, "knobs", Shapes.RoundedBox(new Vector3(1.0f, 0.1f, 0.04f), 0.03f), new Vector3(0, 0.69f, -0.28f), Materials.Lit(Palette.PanHandle, 0.5f));
        // This empty is the hinge. The panel is 0.56 high with its center 0.28 above it, so its
        // lower edge lies on the pivot, and turning the pivot by -85 degrees lays the door open
        // almost flat.
        var door = Set.Empty(oven.transform, "door", new Vector3(0, 0.05f, -0.28f), new Vector3(-85, 0, 0));
        Set.Prop(door.transform, "door panel", Shapes.RoundedBox(new Vector3(0.96f, 0.56f, 0.05f), 0.04f), new Vector3(0, 0.28f, 0), Materials.Lit(Palette.Steel, 0.75f));
        Set.Prop(door.transform, "door window", Shapes.RoundedBox(new Vector3(0.6f, 0.3f, 0.02f), 0.03f), new Vector3(0, 0.3f, -0.03f), Clear(Palette.Glass.WithAlpha(0.35f), 0.95f, "oven glass"));
        Set.Prop(door.transform, "door handle", Shapes.Capsule(0.025f, 0.6f, 10), new Vector3(0, 0.5f, -0.07f), new Vector3(0, 0, 90), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(oven.transform, "rack", Shapes.RoundedBox(new Vector3(0.84f, 0.015f, 0.6f), 0.005f), new Vector3(0, 0.13f, 0.1f), Materials.Lit(Palette.Steel, 0.9f));
        // Set just above the rack's upper face and parented to the oven, not the door, so what is
        // put in here stays still while the door swings.
        inside = Set.Empty(oven.transform, "oven rack", new Vector3(0, 0.14f, 0.05f)).transform;
        _ = light;
        return oven;
    }

    /// <summary>
    /// Plays two states from a single tap: the door on the base layer and the light on a second
    /// layer, the light held back until the door has closed.
    /// </summary>
    public static PlayAnimationByGetInputTask CloseOven(ModeBuilder m)
    {
        var s = m.Station("oven station", out var view);
        var oven = Oven(s, "oven", new Vector3(0, 0, 0.3f), out var rack);
        // Half the tin's height of 0.12 puts its base on the rack. The batter's surface then ends
        // at 0.135, a little above the tin's edge, so it can be seen from above.
        Set.Prop(rack, "cake tin", Shapes.Cylinder(0.22f, 0.12f, 24), new Vector3(0, 0.06f, 0), Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(rack, "batter in tin", Shapes.Cylinder(0.2f, 0.02f, 24), new Vector3(0, 0.125f, 0), Materials.Lit(Palette.Batter, 0.5f));
        Rig.Puff(oven.transform, "door puff", new Vector3(0, 0.35f, -0.35f), Palette.Flour, 12, 85, 0.8f, 0.1f);
        var c = new AnimatorController("Oven");
        // Holds the angle at which Oven builds the door. The Close clip starts from the same -85,
        // so all three have to be changed together.
        c.AddState("Open", AnimationClip.Create("Open", 0.5f).Rotate("door", 0, new Vector3(-85, 0, 0)));
        // The door swings 4 degrees past shut at 0.3, when the puff goes off, and settles at 0 by
        // 0.4. This gives the slam some weight.
        c.AddState("Close", AnimationClip.Create("Close", 0.4f).Rotate("door", 0, new Vector3(-85, 0, 0)).Rotate("door", 0.3f, new Vector3(4, 0, 0)).Rotate("door", 0.4f, Vector3.Zero)
            .Pop("door puff", 0.3f).Smooth());
        // On a layer of its own the light can change without stopping the door's clip. It comes
        // after the base layer, which is why the "On" entry below uses AnimationLayer 1.
        var layer = c.AddLayer("Light");
        layer.AddState("Off", AnimationClip.Create("Off", 0.5f).Tint("oven light", 0, Palette.Outline));
        layer.AddState("On", AnimationClip.Create("On", 0.6f).Tint("oven light", 0, Palette.Outline).Tint("oven light", 0.6f, Palette.Spark));
        var anim = Rig.Animate(oven, c);
        var hint = HintHand.Create(s, "oven tutorial", TouchInput.Click, new Vector3(0.1f, 0.35f, -0.55f));
        return m.Task<PlayAnimationByGetInputTask>(s, "close the oven", view, hint, t =>
        {
            t.touchInput = TouchInput.Click;
            t.TotalProcess = 0.5f;
            // The light's delay of 0.4 equals the length of the Close clip, so it comes on as the
            // door comes to rest. If that clip is made longer, the delay has to grow with it.
            t.AnimationInfos =
            [
                new AnimationInfo { Anim = anim, AnimationStateName = "Close", TransitionTime = 0.05f, SoundOneshotStartAnim = KitchenSoundBank.Clip(GameSounds.DrawerClose) },
                new AnimationInfo { Anim = anim, AnimationStateName = "On", AnimationLayer = 1, DelayPlayAnimation = 0.4f, SoundOneshotStartAnim = KitchenSoundBank.Clip(GameSounds.Ting) },
            ];
        });
    }
}
