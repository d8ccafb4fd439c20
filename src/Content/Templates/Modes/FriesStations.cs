/*
 * Builds the four playable steps of the fries day and the finished dish, creating props and
 * animators and handing them to task components that run the play. CutFries, HeatOil, FryChips and
 * SaltFries are separate stations, linked by no stored state; they share colours and the helpers
 * Pot, Cone, Drag, Shaker and Label. Clips find their targets by object name below the object that
 * carries the animator, so prop names and clip paths have to change together. References reach a
 * task inside the callback of m.Task, while StationLook gets its task afterwards because the task
 * has to exist first.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the fries day: chop a potato into sticks by holding the knife over it, heat the oil by holding,
/// fry the chips with well-timed taps on the timing gauge, and shake the salt jar over the fries.
/// </summary>
public static class FriesStations
{
    /// <summary>
    /// A layer index, not a mask: the salt surface takes it as it is, and the aim ray needs it
    /// shifted into a bit.
    /// </summary>
    public const int FoodLayer = 10;
    static readonly Color RawStick = Color.FromHex("#FFE7A3"), Golden = Color.FromHex("#F2B33D"), GoldenDeep = Color.FromHex("#D98E1F");
    static readonly Color Oil = Color.FromHex("#F5C542"), Burnt = Color.FromHex("#5A3A1E"), PaperRed = Color.FromHex("#E0483E");

    /// <summary>
    /// The player drags the knife while the task plays its chop and turn animators. StationLook
    /// holds the visible result: the sticks to reveal, the potato to shrink and the crumbs to puff.
    /// </summary>
    public static CuttingFreeControlTask CutFries(ModeBuilder m)
    {
        var s = m.Station("potato board", out var view);
        Set.Prop(s, "cutting board", KitchenMeshes.CuttingBoard(1.1f, 0.7f, 0.04f), new Vector3(0, 0, 0.1f), Materials.Lit(Palette.CuttingBoard, 0.3f));
        var potato = Set.Prop(s, "whole potato", Shapes.Ellipsoid(new Vector3(0.2f, 0.12f, 0.14f), 20), new Vector3(-0.18f, 0.15f, 0.12f), Materials.Lit(Palette.Potato, 0.3f));
        var sticks = new List<GameObject?>();
        for (int i = 0; i < 12; i++)
        {
            // Columns come from i % 4, layers from i / 4 and depth from i % 3. Since 4 and 3 share
            // no factor, the twelve sticks take every pairing of column and depth once. Stick 7
            // lands at x 0.14 + 3 * 0.055 = 0.305, y 0.105 and z 0.1, turned by -12 + 63 = 51
            // degrees.
            var at = new Vector3(0.14f + (i % 4) * 0.055f, 0.065f + (i / 4) * 0.04f, 0.05f + (i % 3) * 0.05f);
            sticks.Add(Set.Prop(s, "potato stick " + i, Shapes.RoundedBox(new Vector3(0.04f, 0.04f, 0.28f), 0.008f), at, new Vector3(0, -12 + i * 9, 0), Materials.Lit(RawStick, 0.3f)));
        }
        var crumbs = Set.Burst(s, "potato bits", new Vector3(-0.05f, 0.2f, 0.1f), RawStick, 8, 1.1f, 0.05f, 1.2f, 151);

        // Four nested transforms separate the motions: the track stays put and holds the drag
        // limits, the knife is dragged, the turn yaws and the chop goes up and down. Putting two
        // of these on one transform would let them overwrite each other.
        var track = Set.Empty(s, "knife track", new Vector3(-0.12f, 0.24f, 0.0f));
        var knife = Set.Empty(track.transform, "free knife", Vector3.Zero);
        var turn = Set.Empty(knife.transform, "knife turn", Vector3.Zero);
        var chop = Set.Empty(turn.transform, "knife chop", new Vector3(0, 0.1f, 0));
        // The blade stands on its edge, pointing into the scene.
        Set.Prop(chop.transform, "knife blade", KitchenMeshes.Knife(0.75f), new Vector3(0, -0.1f, -0.05f), new Vector3(-90, 90, 0), Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var cc = new AnimatorController("Free knife chop");
        cc.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Move("knife chop", 0, new Vector3(0, 0.1f, 0)));
        // Drops 0.26 in 0.08 seconds, rises more slowly and returns to Idle when the clip has run
        // through. Start and end match the Idle height, so repeated cuts join without a jump.
        cc.AddState(CuttingFreeControlTask.CutState, AnimationClip.Create(CuttingFreeControlTask.CutState, 0.2f)
            .Move("knife chop", 0, new Vector3(0, 0.1f, 0)).Move("knife chop", 0.08f, new Vector3(0, -0.16f, 0)).Move("knife chop", 0.2f, new Vector3(0, 0.1f, 0)))
            .AddTransition("Idle").ExitTime(1);
        var cutAnim = Rig.Animate(turn, cc);
        var rc = new AnimatorController("Free knife turn");
        // At speed 0 the clip never advances by itself. It serves as a range of angles to be
        // picked by playback position: 30 degrees at the start, 50 halfway, 70 at the end.
        rc.AddState(CuttingFreeControlTask.RotateState, AnimationClip.Create(CuttingFreeControlTask.RotateState, 1)
            .Rotate("knife turn", 0, new Vector3(0, 30, 0)).Rotate("knife turn", 1, new Vector3(0, 70, 0))).Speed(0);
        var turnAnim = Rig.Animate(knife, rc);
        var drag = Drag(knife, track.transform, new Vector3(-0.35f, 0, -0.2f), new Vector3(0.35f, 0, 0.25f), 0.35f);

        var look = s.gameObject.AddComponent<StationLook>();
        look.reveal = sticks;
        look.shrink = potato.transform;
        look.puff = crumbs;
        var hint = HintHand.Create(s, "cut tutorial", TouchInput.Hold, new Vector3(0.35f, 0.45f, -0.3f));
        var task = m.Task<CuttingFreeControlTask>(s, "cut the fries", view, hint, t =>
        {
            t.MoveInTwoDimesion = drag;
            t.KnifeCutAnim = cutAnim;
            t.KnifeRotateAnim = turnAnim;
            t.TotalProgress = 3;
        });
        // Set last because the look is added before the task is created.
        look.task = task;
        return task;
    }

    /// <summary>
    /// The knob, flames, shimmer and smoke show the state of the heat. The task plays the knob
    /// clips and owns the smoke, while StationLook grows the flames.
    /// </summary>
    public static SelectHeatTask HeatOil(ModeBuilder m)
    {
        var s = m.Station("oil hob", out var view);
        var (pot, oil) = Pot(s, "oil pot", new Vector3(0, 0.06f, 0.15f), 0.36f);
        var flames = new List<Transform?>();
        for (int i = 0; i < 8; i++)
        {
            // Spaces the flames 45 degrees apart on an ellipse around the pot's centre at z 0.15,
            // 0.36 wide and 0.3 deep to each side. Flame 2, at 90 degrees, stands at x 0 and z
            // 0.45.
            float a = i / 8f * MathF.PI * 2;
            var f = Set.Prop(s, "hob flame " + i, Shapes.Cone(0.06f, 0.22f, 10), new Vector3(MathF.Cos(a) * 0.36f, 0.05f, 0.15f + MathF.Sin(a) * 0.3f), Materials.Lit(Color.FromHex("#FF8A2A"), 0.9f));
            flames.Add(f.transform);
        }
        var knob = Set.Prop(s, "heat knob", Shapes.Cylinder(0.07f, 0.05f, 18), new Vector3(0.48f, 0.06f, -0.35f), new Vector3(90, 0, 0), Materials.Lit(Palette.Outline, 0.6f));
        Set.Prop(knob.transform, "knob mark", Shapes.Box(new Vector3(0.014f, 0.02f, 0.06f)), new Vector3(0, 0.03f, 0.03f), Materials.Lit(Palette.TextLight, 0.4f));
        var kc = new AnimatorController("Heat knob");
        // Rotation keys are absolute, so each knob clip repeats the 90 degrees about x that turns
        // the dial toward the player. Leaving it out would lay the knob flat as soon as a clip
        // played.
        kc.AddState("Off", AnimationClip.Create("Off", 0.3f).Rotate("heat knob", 0, new Vector3(90, 0, 0)));
        kc.AddState("On", AnimationClip.Create("On", 0.3f).Rotate("heat knob", 0, new Vector3(90, 0, 0)).Rotate("heat knob", 0.3f, new Vector3(90, 0, -120)).Smooth());
        kc.AddState("TurnOff", AnimationClip.Create("TurnOff", 0.3f).Rotate("heat knob", 0, new Vector3(90, 0, -120)).Rotate("heat knob", 0.3f, new Vector3(90, 0, 0)).Smooth());
        // Sits on the station because the clips address the knob as its direct child. The
        // controller has no transitions, so the On and TurnOff states are reached by the names
        // given to the task below.
        var knobAnim = Rig.Animate(s.gameObject, kc);
        var shimmer = Set.Stream(oil.transform, "oil shimmer", new Vector3(0, 0.02f, 0), Color.white.WithAlpha(0.7f), 14, 0.04f, 152);
        shimmer.main.playOnAwake = true;
        // Stays inside the oil disc, whose radius is 0.36 * 0.88 = 0.317.
        shimmer.shape.radius = 0.2f;
        var smoke = Set.Stream(pot.transform, "overheat smoke", new Vector3(0, 0.3f, 0), Color.FromHex("#8A8A8A").WithAlpha(0.8f), 30, 0.16f, 153);
        var look = s.gameObject.AddComponent<StationLook>();
        look.grow = flames;
        look.growFrom = 0.2f;
        var hint = HintHand.Create(s, "heat tutorial", TouchInput.Hold, new Vector3(0, 0.55f, -0.25f));
        var task = m.Task<SelectHeatTask>(s, "heat the oil", view, hint, t =>
        {
            t.TotalHeat = 5;
            // Even with the full range added on top, 3.5 + 0.75 = 4.25 stays below the total of 5,
            // which leaves room to overshoot.
            t.PerfectHeat = 3.5f;
            t.PerfectRange = 0.75f;
            t.TotalTaskTime = 6;
            t.SoundLoop = KitchenSoundBank.Clip(GameSounds.FireCracklingLoop);
            t.SoundComplete = KitchenSoundBank.Clip(GameSounds.Ting);
            t.HeatAnim = knobAnim;
            t.HeatAnimName = "On";
            t.HeatOffAnimName = "TurnOff";
            t.OverHeatVfx = smoke;
        });
        look.task = task;
        return task;
    }

    /// <summary>
    /// Three animated parts work side by side: the oil's boil on the pot, the basket's dip on the
    /// station and the bubbles as physics bodies. The task receives them all, with the two possible
    /// results on the plate.
    /// </summary>
    public static FriesTask FryChips(ModeBuilder m)
    {
        var s = m.Station("fryer", out var view);
        var (pot, oil) = Pot(s, "fryer pot", new Vector3(-0.1f, 0.06f, 0.2f), 0.4f);
        var bc = new AnimatorController("Boiling oil");
        var boil = AnimationClip.Create("Boil", 0.6f);
        // Alternates the height between 1 and 1.6 every 0.15 seconds, leaving the width alone so
        // the oil never pokes through the pot. Keys 0 and 4 are equal, which closes the loop.
        for (int i = 0; i <= 4; i++) boil.Scale("fryer pot oil", i * 0.15f, new Vector3(1, i % 2 == 0 ? 1 : 1.6f, 1));
        bc.AddState("Boil", boil).Loop();
        // A single key that puts the oil back to its normal height, whatever point the boil had
        // reached.
        bc.AddState(FriesTask.BoilEmptyState, AnimationClip.Create(FriesTask.BoilEmptyState, 0.5f).Scale("fryer pot oil", 0, 1));
        var boilAnim = Rig.Animate(pot, bc);

        // The basket clips below repeat this position as absolute keys, so it can't be changed
        // here alone.
        var basket = Set.Empty(s, "fry basket", new Vector3(-0.1f, 0.3f, 0.2f));
        Set.Prop(basket.transform, "basket mesh", GestureStations.Bowl(0.3f, 0.16f), new Vector3(0, -0.1f, 0), Materials.Lit(Palette.Steel.WithAlpha(0.8f), 0.7f), Materials.Lit(Palette.Steel, 0.5f));
        Set.Prop(basket.transform, "basket handle", Shapes.RoundedBox(new Vector3(0.06f, 0.05f, 0.5f), 0.02f), new Vector3(0, 0.04f, -0.5f), Materials.Lit(Palette.PanHandle, 0.4f));
        var chips = new List<MeshRenderer?>();
        var bodies = new List<Rigidbody?>();
        for (int i = 0; i < 9; i++)
        {
            // Steps of 2.2 radians, about 126 degrees, scatter the chips around the basket without
            // lining them up.
            float a = i * 2.2f;
            var chip = Set.Prop(basket.transform, "chip " + i, Shapes.RoundedBox(new Vector3(0.035f, 0.035f, 0.24f), 0.008f), new Vector3(MathF.Cos(a) * 0.12f, -0.02f + (i % 3) * 0.025f, MathF.Sin(a) * 0.1f), new Vector3(15 - i * 4, i * 40, 10), Materials.Lit(RawStick, 0.3f));
            chips.Add(chip.GetComponent<MeshRenderer>());
            var body = chip.AddComponent<Rigidbody>();
            // Kinematic bodies ignore gravity and follow the basket as its children. Both lists
            // are filled in the same pass, so an index means the same chip in each.
            body.isKinematic = true;
            bodies.Add(body);
        }
        var fc = new AnimatorController("Fry basket");
        fc.AddState("Rest", AnimationClip.Create("Rest", 0.5f).Move("fry basket", 0, new Vector3(-0.1f, 0.3f, 0.2f)));
        // The basket sinks from 0.3 to 0.16, sways 0.03 to either side and comes back up. At the
        // bottom the chips are between 0.14 and 0.19 high, below the oil at 0.06 + 0.17 = 0.23. At
        // rest they hang above it, between 0.28 and 0.33.
        fc.AddState(FriesTask.FryState, AnimationClip.Create(FriesTask.FryState, 0.7f)
            .Move("fry basket", 0, new Vector3(-0.1f, 0.3f, 0.2f)).Move("fry basket", 0.2f, new Vector3(-0.1f, 0.16f, 0.2f))
            .Move("fry basket", 0.35f, new Vector3(-0.07f, 0.24f, 0.2f)).Move("fry basket", 0.5f, new Vector3(-0.13f, 0.2f, 0.2f)).Move("fry basket", 0.7f, new Vector3(-0.1f, 0.3f, 0.2f)).Smooth())
            .AddTransition("Rest").ExitTime(1);
        var basketAnim = Rig.Animate(s.gameObject, fc);
        var bubbles = new List<Rigidbody?>();
        for (int i = 0; i < 4; i++)
        {
            // Parked at y -1, out of sight below the counter, and kinematic so they don't fall
            // further while they wait.
            var b = Set.Prop(s, "oil bubble " + i, Shapes.Sphere(0.025f, 10), new Vector3(-0.1f + i * 0.05f, -1, 0.2f), Materials.Lit(Color.white.WithAlpha(0.75f), 0.9f));
            var body = b.AddComponent<Rigidbody>();
            body.isKinematic = true;
            bubbles.Add(body);
        }
        var steam = Set.Burst(s, "fry steam", new Vector3(-0.1f, 0.25f, 0.2f), Color.white.WithAlpha(0.7f), 25, 0.9f, 0.14f, -0.2f, 154);
        var pop = Set.Burst(s, "oil pops", new Vector3(-0.1f, 0.14f, 0.2f), Oil, 40, 1.4f, 0.035f, 1.5f, 155);

        var plate = Set.Prop(s, "chips plate", KitchenMeshes.Plate(0.2f), new Vector3(0.5f, 0, -0.05f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        // Both results stand in the same place on the plate and start hidden, so just one of them
        // should be switched on.
        var good = Cone(plate.transform, "golden chips", Golden);
        var burnt = Cone(plate.transform, "burnt chips", Burnt);
        var friedTexture = ProceduralTextures.Noise(32, Golden, GoldenDeep, 6, 21);
        var fried = Materials.Textured(friedTexture, Vector2.One, 0.4f, "fried chips");
        var hint = HintHand.Create(s, "fry tutorial", TouchInput.Click, new Vector3(0.36f, 0.35f, -0.3f));
        return m.Task<FriesTask>(s, "fry the chips", view, hint, t =>
        {
            t.TotalTimeLong = 1.6f;
            t.TimeClick = 3;
            t.FryHolderAnim = basketAnim;
            t.SmokeParticles.Add(steam);
            t.BubbleParticles.Add(pop);
            t.BubblePhysics = bubbles;
            t.BubbleRise = 0.12f;
            t.FrenchFries = chips;
            t.FrenchFrieRbs = bodies;
            // Position carries the meaning here: the golden cone comes first and the burnt one
            // second.
            t.EatingChips = [good, burnt];
            t.FriedMat = fried;
            t.BoilAnim = boilAnim;
        });
    }

    /// <summary>
    /// The jar is dragged over the tray while the task drops grains from its spout, and the aim
    /// ring marks the spot on the collider below.
    /// </summary>
    public static DecorateByJarTask SaltFries(ModeBuilder m)
    {
        var s = m.Station("salt tray", out var view);
        var tray = Set.Prop(s, "fries tray", Shapes.RoundedBox(new Vector3(0.7f, 0.06f, 0.5f), 0.03f), new Vector3(0, 0.03f, 0.15f), Materials.Lit(PaperRed, 0.3f));
        var heap = Set.Empty(s, "fries heap", new Vector3(0, 0.08f, 0.15f));
        for (int i = 0; i < 16; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, with five repeating radii from 0.05
            // to 0.21 spread the fries without visible rows. Depth is cut to 0.7 so the heap
            // follows the tray's shape.
            float a = i * 2.4f, r = 0.05f + (i % 5) * 0.04f;
            Set.Prop(heap.transform, "fry " + i, Shapes.RoundedBox(new Vector3(0.035f, 0.035f, 0.24f), 0.008f), new Vector3(MathF.Cos(a) * r, (i % 3) * 0.02f, MathF.Sin(a) * r * 0.7f), new Vector3(0, i * 37, i % 2 * 8), Materials.Lit(Golden, 0.35f));
        }
        // The surface the salt lands on and the aim ray finds: deep, so no grain falls through.
        var top = Set.Empty(s, "fries surface", new Vector3(0, 0.06f, 0.15f));
        top.tag = DecoratePieceBehavior.PlaneTag;
        top.layer = FoodLayer;
        // The box reaches from -0.09 to 0.11 in station height and ends 0.02 inside the tray on
        // all four sides.
        var surface = top.AddComponent<BoxCollider>();
        surface.size = new Vector3(0.66f, 0.2f, 0.46f);
        surface.center = new Vector3(0, -0.05f, 0);
        // The limits keep the jar over the surface: it travels 0.25 and 0.18 from the centre,
        // while the collider extends 0.33 and 0.23.
        var (jar, drag, point, marker, anim) = Shaker(s, "salt jar", new Vector3(0, 0.45f, 0.15f), new Vector3(-0.25f, 0, -0.18f), new Vector3(0.25f, 0, 0.18f));
        var body = Set.Prop(jar.transform, "salt jar body", DecorMeshes.Jar(0.07f, 0.2f), Vector3.Zero, new Vector3(180, 0, 0), Materials.Lit(Color.white, 0.6f), Materials.Lit(Palette.ButtonBlue, 0.5f));
        // The half turn leaves the jar hanging below its origin, so it is raised by 0.2 to bring
        // the mouth back to the shaker's origin, just above the spout.
        body.transform.localPosition = new Vector3(0, 0.2f, 0);
        var salt = ToppingIngredients.SaltGrains();
        // At z -0.072 it lies just in front of the jar's 0.07 radius. A smaller offset would bury
        // the icon in the glass.
        var label = Label(jar.transform, new Vector3(0, 0.1f, -0.072f), 0.09f);
        var hint = HintHand.Create(s, "salt tutorial", TouchInput.Hold, new Vector3(0.4f, 0.4f, -0.25f));
        return m.Task<DecorateByJarTask>(s, "salt the fries", view, hint, t =>
        {
            t.CanSelectNewIngredient = false;
            t.DecorateAnim = anim;
            t.IngredientData = new IngredientData { name = "salt", Ingredients = [salt] };
            t.DecorateLoopSound = KitchenSoundBank.Clip(GameSounds.ShakeSalt);
            t.MoveInTwoDimesion = drag;
            t.SpawnPiecePoint = point;
            t.MeshRenOfDecorateBottle.Add(body.GetComponent<MeshRenderer>());
            t.BottleIcon = label;
            t.TotalDecorate = 12;
            t.TimeBetweenSpawnPiece = 0.25f;
            t.spawnPieceTimer = 0;
            t.Bulleyes = marker;
            // Turns the index into a mask with bit 10 set, which is 1024. The plain value 10 would
            // select layers 1 and 3 instead.
            t.DecorateTargetLayer = 1 << FoodLayer;
            // Grains belong to the station and not to the jar, so they stay where they land when
            // the jar moves on.
            t.SpawnParrent = s;
        });
    }

    /// <summary>
    /// A shaker on a drag track above the food: the drag object, the point pieces fall from, the aim marker and the
    /// animator whose "IsShake" wobbles it.
    /// </summary>
    public static (GameObject shaker, MoveInTwoDimesion drag, Transform spawn, Transform marker, Animator anim) Shaker(Transform s, string name, Vector3 at, Vector3 min, Vector3 max)
    {
        // The track stays still, the holder is dragged and the shaker inside it wobbles. The spout
        // hangs on the holder beside the shaker, so the wobble does not swing the point where
        // pieces fall. Visuals go under the returned shaker, which makes them shake with it.
        var track = Set.Empty(s, name + " track", at);
        var holder = Set.Empty(track.transform, name + " holder", Vector3.Zero);
        var shaker = Set.Empty(holder.transform, name, Vector3.Zero);
        var point = Set.Empty(holder.transform, name + " spout", new Vector3(0, -0.04f, 0));
        var drag = Drag(holder, track.transform, min, max, 0.3f);
        // The marker rides just above where the ray lands, so the food never hides it.
        var marker = Set.Empty(s, name + " aim", new Vector3(at.X, 0.1f, at.Z));
        Set.Prop(marker.transform, name + " aim ring", Shapes.Torus(0.07f, 0.012f, 24, 6), new Vector3(0, 0.03f, 0), Materials.Lit(Palette.HintRing, 0.6f)).GetComponent<MeshRenderer>()!.castShadows = false;
        var c = new AnimatorController(name + " shake").AddBool(DecoratingTask.ShakeParameter);
        c.AddState("Still", AnimationClip.Create("Still", 0.5f).Rotate(name, 0, Vector3.Zero)).AddTransition("Shake").If(DecoratingTask.ShakeParameter);
        var wobble = AnimationClip.Create("Shake", 0.3f);
        // Tilts between -14 and 14 degrees every 0.075 seconds and lifts by 0.03 on the odd keys.
        // It starts and ends on the same pose for a clean loop. The clip path is the shaker's own
        // name, which ties this to the child created above.
        for (int i = 0; i <= 4; i++) wobble.Rotate(name, i * 0.075f, new Vector3(0, 0, i % 2 == 0 ? -14 : 14)).Move(name, i * 0.075f, new Vector3(0, i % 2 == 0 ? 0 : 0.03f, 0));
        c.AddState("Shake", wobble).Loop().AddTransition("Still").IfNot(DecoratingTask.ShakeParameter);
        var anim = Rig.Animate(holder, c);
        return (shaker, drag, point.transform, marker.transform, anim);
    }

    /// <summary>A label on the front of a shaker that shows the ingredient's icon.</summary>
    public static SpriteRenderer Label(Transform on, Vector3 at, float size)
    {
        var go = Set.Empty(on, "label", at);
        go.transform.localScale = new Vector3(size);
        // No sprite is set here; the label stays blank until its receiver assigns one.
        return go.AddComponent<SpriteRenderer>();
    }

    /// <summary>A two-axis drag over the counter (pointer right → +x, up → +z) kept between two corners.</summary>
    public static MoveInTwoDimesion Drag(GameObject moved, Transform track, Vector3 min, Vector3 max, float speed)
    {
        var drag = moved.AddComponent<MoveInTwoDimesion>();
        drag.dimensionDirection = MoveInTwoDimesion.DimensionDirection.Z;
        drag.MoveableObject = moved.transform;
        // Limits are children of the track, not of the moved object. Under the moved object they
        // would travel along with it and never be reached. The moved object should sit under the
        // same track, so that its position and the corners share one space.
        drag.firstLimitPos = Set.Empty(track, moved.name + " min", min).transform;
        drag.secondLimitPos = Set.Empty(track, moved.name + " max", max).transform;
        drag.swipeSpeed = speed;
        return drag;
    }

    /// <summary>
    /// The oil is named after the pot with " oil" added, and the boil clips rely on that name. Its
    /// radius is 0.88 of the pot's, which keeps it within the wall.
    /// </summary>
    static (GameObject pot, GameObject oil) Pot(Transform s, string name, Vector3 at, float radius)
    {
        // Ignores at.Y: half of its 0.05 thickness puts it on the counter, and the callers set the
        // pot at 0.06, just above it.
        Set.Prop(s, name + " hob", Shapes.RoundedBox(new Vector3(radius * 2.6f, 0.05f, radius * 2.4f), 0.03f), new Vector3(at.X, 0.025f, at.Z), Materials.Lit(Palette.Outline, 0.5f));
        var pot = Set.Prop(s, name, GestureStations.Bowl(radius, 0.28f), at, Materials.Lit(Palette.Pan, 0.6f), Materials.Lit(Palette.Pan, 0.4f));
        var oil = Set.Prop(pot.transform, name + " oil", Shapes.Cylinder(radius * 0.88f, 0.02f, 28), new Vector3(0, 0.17f, 0), Materials.Lit(Oil.WithAlpha(0.9f), 0.9f));
        return (pot, oil);
    }

    static GameObject Cone(Transform plate, string name, Color colour)
    {
        var cone = Set.Prop(plate, name, Shapes.Frustum(0.05f, 0.12f, 0.2f, 16), new Vector3(0, 0.1f, 0), Materials.Lit(PaperRed, 0.3f));
        // Fans seven sticks from -15 to 15 degrees across a width of 0.12, in three depth rows and
        // two heights, so they look loosely packed.
        for (int i = 0; i < 7; i++)
            Set.Prop(cone.transform, name + " stick " + i, Shapes.RoundedBox(new Vector3(0.03f, 0.2f, 0.03f), 0.008f), new Vector3(-0.06f + i * 0.02f, 0.12f + (i % 2) * 0.03f, (i % 3 - 1) * 0.03f), new Vector3(0, 0, -15 + i * 5), Materials.Lit(colour, 0.35f));
        // Starts hidden because the fryer shows a result at the end; a caller that wants it at
        // once has to activate it.
        cone.SetActive(false);
        return cone;
    }

    /// <summary>The day's dish: a paper cone of golden salted fries.</summary>
    public static void Served(Transform at)
    {
        var cone = Cone(at, "served fries", Golden);
        cone.transform.localScale = new Vector3(2.2f);
        // Cone places itself for its unscaled size at 0.1, so the 2.2 times larger one has to be
        // lifted to keep from sinking into the plate.
        cone.transform.localPosition = new Vector3(0, 0.2f, 0);
        cone.SetActive(true);
    }
}
