/*
 * Builds the drumstick day's stations; each station method models its props, sets up animators and
 * particle streams, and returns the task that runs them. Clips that follow the player's dragging
 * are given speed 0, so they do not advance by themselves and the task has to set how far they
 * are. Timed moves, such as the drumstick's hops between trays, run at normal speed. Clips reach
 * objects by the names given to the props, including the names Drumstick derives for its parts.
 * Streams that play from the start are listed in the task's NeedInactiveObjectsWhenEndTask, as
 * nothing else here stops them.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the drumstick day, each played by dragging the pointer: sifting flour into a bowl, coating drumsticks
/// in flour, egg and crumbs, browning them in a tilting pan and shaking wings in the air fryer.
/// </summary>
public static class ChickenStations
{
    /// <summary>
    /// The meat colours follow the order of cooking: raw, floured, egged, crumbed, fried. Coat uses
    /// the first four, while Sear starts from the crumbed colour and ends on the fried one that
    /// Served also uses, so the stations match.
    /// </summary>
    static readonly Color RawChicken = Color.FromHex("#F6C2B0");
    static readonly Color FlouredChicken = Color.FromHex("#FBF1E4");
    static readonly Color EggChicken = Color.FromHex("#F2A93B");
    static readonly Color CrumbChicken = Color.FromHex("#E2A24A");
    static readonly Color FriedChicken = Color.FromHex("#B8672A");
    static readonly Color Bone = Color.FromHex("#FFF8EC");
    static readonly Color Yolk = Color.FromHex("#FFE38F");
    static readonly Color Flame = Color.FromHex("#FF8A2A");
    static readonly Color FryerBody = Color.FromHex("#F2F2F5");

    /// <summary>A drumstick lying along x: the meaty end at +x, a bone knob at −x.</summary>
    public static GameObject Drumstick(Transform parent, string name, Vector3 at, Color meat, float size = 1)
    {
        // The returned root is empty and unscaled; size is applied to the shapes and offsets
        // instead, so callers may set its position and rotation freely. The parts are called name
        // plus " meat", " bone" or " knob", and Sear's clips depend on the first.
        var stick = Set.Empty(parent, name, at);
        Set.Prop(stick.transform, name + " meat", Shapes.Ellipsoid(new Vector3(0.15f, 0.09f, 0.09f) * size, 18), new Vector3(0.04f, 0, 0) * size, Materials.Lit(meat, 0.35f));
        Set.Prop(stick.transform, name + " bone", Shapes.Capsule(0.022f * size, 0.16f * size, 8), new Vector3(-0.14f, 0, 0) * size, new Vector3(0, 0, 90), Materials.Lit(Bone, 0.3f));
        Set.Prop(stick.transform, name + " knob", Shapes.Sphere(0.032f * size, 10), new Vector3(-0.22f, 0, 0) * size, Materials.Lit(Bone, 0.3f));
        return stick;
    }

    /// <summary>
    /// The filling's top is at 0.04 and the tray's at 0.03, both from the tray's centre, so 0.01 of
    /// it shows above the rim.
    /// </summary>
    static GameObject Tray(Transform s, string name, Vector3 at, Color filling)
    {
        var tray = Set.Prop(s, name, Shapes.RoundedBox(new Vector3(0.48f, 0.06f, 0.36f), 0.025f), at, Materials.Lit(Palette.Steel, 0.7f));
        Set.Prop(tray.transform, name + " filling", Shapes.RoundedBox(new Vector3(0.42f, 0.03f, 0.3f), 0.012f), new Vector3(0, 0.025f, 0), Materials.Lit(filling, 0.2f));
        return tray;
    }

    /// <summary>
    /// The player slides the sieve between two stops while two clips at speed 0, one for the heap
    /// and one for the sieve, wait for the task to move them on. pick may be left out; the task
    /// then receives null.
    /// </summary>
    public static FlouringTask SiftFlour(ModeBuilder m, TaskSelectObjectToSpawn? pick = null)
    {
        var s = m.Station("sieve station", out var view);
        var bowl = Set.Prop(s, "mixing bowl", GestureStations.Bowl(0.4f, 0.26f), new Vector3(0, 0, 0.05f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var fill = Set.Prop(bowl.transform, "flour heap", Shapes.Ellipsoid(new Vector3(0.32f, 0.12f, 0.32f), 20), new Vector3(0, 0.06f, 0), Materials.Lit(Palette.Flour, 0.1f));
        // The heap is modelled full and shrunk to the first key of the fill clip, so it looks the
        // same before and after the animator takes hold.
        fill.transform.localScale = new Vector3(0.3f, 0.05f, 0.3f);
        var fc = new AnimatorController("Flour heap");
        // The heap widens from 0.3 to full size and rises from 0.06 to 0.14, so it grows up out of
        // the bowl.
        fc.AddState(FlouringTask.FillState, AnimationClip.Create(FlouringTask.FillState, 1f)
            .Scale("flour heap", 0, new Vector3(0.3f, 0.05f, 0.3f)).Scale("flour heap", 1, new Vector3(1, 1, 1))
            .Move("flour heap", 0, new Vector3(0, 0.06f, 0)).Move("flour heap", 1, new Vector3(0, 0.14f, 0))).Speed(0);
        var fillAnim = Rig.Animate(bowl, fc);

        // Holds the sieve and both stops side by side. The stops must not be children of the
        // sieve, or they would move along with it.
        var track = Set.Empty(s, "sieve track", new Vector3(0, 0.62f, 0.05f));
        var sieve = Set.Empty(track.transform, "sieve", Vector3.Zero);
        // The drag moves the sieve itself and the shake clip turns this inner body, so the two
        // never write to the same transform.
        var mesh = Set.Empty(sieve.transform, "sieve body", Vector3.Zero);
        Set.Prop(mesh.transform, "sieve rim", Shapes.Torus(0.2f, 0.025f, 28, 8), Vector3.Zero, Materials.Lit(Palette.Steel, 0.85f));
        Set.Prop(mesh.transform, "sieve mesh", Shapes.Cylinder(0.19f, 0.01f, 24), new Vector3(0, -0.01f, 0), Materials.Lit(Palette.Steel.WithAlpha(0.7f), 0.6f));
        Set.Prop(mesh.transform, "flour in sieve", Shapes.Ellipsoid(new Vector3(0.15f, 0.04f, 0.15f), 14), new Vector3(0, 0.01f, 0), Materials.Lit(Palette.Flour, 0.1f));
        Set.Prop(mesh.transform, "sieve handle", Shapes.Capsule(0.018f, 0.3f, 8), new Vector3(0.34f, 0, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.PanHandle, 0.4f));
        var sc = new AnimatorController("Sieve shake");
        var shake = AnimationClip.Create(FlouringTask.SieveState, 1f);
        // Thirteen keys alternate between two tilts, z -4 on even keys and x 6 with z 4 on odd
        // ones. Meanwhile the flour left in the sieve shrinks from 1 to 0.3, so progress can be
        // read from it.
        for (int i = 0; i <= 12; i++)
            shake.Rotate("sieve body", i / 12f, new Vector3(i % 2 == 0 ? 0 : 6, 0, i % 2 == 0 ? -4 : 4)).Scale("flour in sieve", i / 12f, new Vector3(1 - 0.7f * i / 12f));
        // At speed 0 the sieve holds still, and its flour stops shrinking, whenever the task does
        // not advance the clip.
        sc.AddState(FlouringTask.SieveState, shake).Speed(0);
        var sieveAnim = Rig.Animate(sieve, sc);
        var left = Set.Empty(track.transform, "sieve left stop", new Vector3(-0.22f, 0, 0));
        var right = Set.Empty(track.transform, "sieve right stop", new Vector3(0.22f, 0, 0));
        var drag = sieve.AddComponent<MoveInOneDimension>();
        // The sieve moves between x -0.22 and 0.22 on the track.
        drag.MoveableObject = sieve.transform;
        drag.firstLimitPos = left.transform;
        drag.secondLimitPos = right.transform;
        drag.swipeSpeed = 0.35f;
        // A child of the sieve, so the flour falls from wherever the sieve has been dragged.
        var dust = Set.Stream(sieve.transform, "falling flour", new Vector3(0, -0.03f, 0), Palette.Flour, 60, 0.05f, 131);
        // Turns the stream to point down; its 0.14 radius keeps the flour inside the 0.19 mesh.
        dust.transform.localRotation = Mathx.Euler(90, 0, 0);
        dust.shape.radius = 0.14f;
        dust.main.startSpeed = new MinMaxCurve(0.3f, 0.6f);
        // With a speed of at most 0.6 for at most 0.8 s, a grain travels no more than 0.48 by its
        // starting speed.
        dust.main.startLifetime = new MinMaxCurve(0.5f, 0.8f);
        var hint = HintHand.Create(s, "sift tutorial", TouchInput.SwipeRight, new Vector3(-0.05f, 0.75f, -0.3f), 0.85f);
        return m.Task<FlouringTask>(s, "sift the flour", view, hint, t =>
        {
            t.FlouringAnim = fillAnim;
            t.FlourSieveAnim = sieveAnim;
            t.MoveInOneDimension = drag;
            t.FlouringVfx = dust;
            t.FlouringVfxNeedChangeColor.Add(dust);
            t.TaskSelectObjectToSpawn = pick;
            t.TotalProcess = 2.6f;
        });
    }

    /// <summary>
    /// One animated drumstick visits flour, egg and crumbs, and chickens sets how many finished
    /// ones are laid on the plate for the task. Zero gives an empty list.
    /// </summary>
    public static CoatingChickenTask Coat(ModeBuilder m, int chickens = 2)
    {
        var s = m.Station("coating station", out var view);
        Tray(s, "flour tray", new Vector3(-0.55f, 0, 0.2f), Palette.Flour);
        Tray(s, "egg tray", new Vector3(0, 0, 0.2f), Yolk);
        Tray(s, "crumb tray", new Vector3(0.55f, 0, 0.2f), Palette.BreadCrumb);
        Set.Prop(s, "finished plate", KitchenMeshes.Plate(0.24f), new Vector3(0.2f, 0, -0.3f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var done = new List<GameObject?>();
        for (int i = 0; i < chickens; i++)
        {
            // Each one is shifted 0.1 in x and 0.12 in z and turned 30 degrees from the last.
            // Number 2 is about 0.23 from the plate's centre and number 3 would be about 0.39, so
            // a higher count needs another layout.
            var d = Drumstick(s, "coated drumstick " + i, new Vector3(0.15f + i * 0.1f, 0.07f, -0.36f + i * 0.12f), CrumbChicken, 0.8f);
            d.transform.localRotation = Mathx.Euler(0, 25 - i * 30, 0);
            done.Add(d);
        }

        var rig = Set.Empty(s, "coating rig", Vector3.Zero);
        // Carrier, roll and swish are nested so that travelling, rolling and stirring each drive a
        // transform of their own and add up.
        var carry = Set.Empty(rig.transform, "drumstick carrier", new Vector3(-1.3f, 0.4f, 0.2f));
        var roll = Set.Empty(carry.transform, "drumstick roll", Vector3.Zero);
        var swish = Set.Empty(roll.transform, "drumstick swish", Vector3.Zero);
        // The four coats lie at the same point and are handed to the task one by one, so changing
        // the coat means swapping objects, not tinting.
        var normal = Drumstick(swish.transform, "plain drumstick", Vector3.Zero, RawChicken);
        var floured = Drumstick(swish.transform, "floured drumstick", Vector3.Zero, FlouredChicken);
        var egged = Drumstick(swish.transform, "egg drumstick", Vector3.Zero, EggChicken);
        var crumbed = Drumstick(swish.transform, "crumbed drumstick", Vector3.Zero, CrumbChicken);
        // Resting points over the three trays. Each move clip ends on one of them and the next
        // begins there, so the drumstick does not jump between states.
        Vector3 atFlour = new(-0.55f, 0.12f, 0.2f), atEgg = new(0, 0.1f, 0.2f), atCrumb = new(0.55f, 0.12f, 0.2f);
        var c = new AnimatorController("Coating drumstick");
        c.AddState(CoatingChickenTask.EnterState, AnimationClip.Create(CoatingChickenTask.EnterState, 0.45f)
            .Move("drumstick carrier", 0, new Vector3(-1.3f, 0.45f, 0.2f)).Move("drumstick carrier", 0.3f, atFlour + new Vector3(0, 0.15f, 0)).Move("drumstick carrier", 0.45f, atFlour).Smooth());
        // Halfway the drumstick is lifted 0.25 above the midpoint of the two trays, here to
        // (-0.275, 0.36, 0.2), which clears the rims. The puff goes off at 0.05 s, just as it
        // leaves the flour.
        c.AddState(CoatingChickenTask.ToEggWashState, AnimationClip.Create(CoatingChickenTask.ToEggWashState, 0.45f)
            .Move("drumstick carrier", 0, atFlour).Move("drumstick carrier", 0.22f, (atFlour + atEgg) / 2 + new Vector3(0, 0.25f, 0)).Move("drumstick carrier", 0.45f, atEgg)
            .Pop("flour puff", 0.05f).Smooth());
        c.AddState(CoatingChickenTask.ToCrumbState, AnimationClip.Create(CoatingChickenTask.ToCrumbState, 0.45f)
            .Move("drumstick carrier", 0, atEgg).Move("drumstick carrier", 0.22f, (atEgg + atCrumb) / 2 + new Vector3(0, 0.25f, 0)).Move("drumstick carrier", 0.45f, atCrumb)
            .Pop("egg drops", 0.05f).Smooth());
        // Lifts the drumstick toward the plate and shrinks it to 0.01 in the last 0.2 s, so that a
        // finished drumstick lying there can take its place.
        c.AddState(CoatingChickenTask.ExitState, AnimationClip.Create(CoatingChickenTask.ExitState, 0.8f)
            .Move("drumstick carrier", 0, atCrumb).Move("drumstick carrier", 0.35f, atCrumb + new Vector3(-0.2f, 0.35f, -0.3f)).Move("drumstick carrier", 0.8f, new Vector3(0.2f, 0.5f, -0.45f))
            .Scale("drumstick carrier", 0, 1).Scale("drumstick carrier", 0.6f, 1).Scale("drumstick carrier", 0.8f, 0.01f).Smooth());
        // Rolling has a layer of its own, so it runs on top of the carrier's position. Left and
        // right are mirror images from the same neutral pose: 120 degrees of turn with 0.07 of
        // travel each way.
        var rollLayer = c.AddLayer("roll");
        rollLayer.AddState(CoatingChickenTask.RollRightState, AnimationClip.Create(CoatingChickenTask.RollRightState, 1)
            .Rotate("drumstick roll", 0, Vector3.Zero).Rotate("drumstick roll", 1, new Vector3(-120, 0, 0)).Move("drumstick roll", 0, Vector3.Zero).Move("drumstick roll", 1, new Vector3(0, 0, -0.07f))).Speed(0);
        rollLayer.AddState(CoatingChickenTask.RollLeftState, AnimationClip.Create(CoatingChickenTask.RollLeftState, 1)
            .Rotate("drumstick roll", 0, Vector3.Zero).Rotate("drumstick roll", 1, new Vector3(120, 0, 0)).Move("drumstick roll", 0, Vector3.Zero).Move("drumstick roll", 1, new Vector3(0, 0, 0.07f))).Speed(0);
        var swishClip = AnimationClip.Create(CoatingChickenTask.SwishState, 1);
        for (int i = 0; i <= 8; i++)
        {
            // Nine keys trace an oval that starts and ends at the centre, so looping it shows no
            // seam. A quarter of the way round the offset is (-0.08, -0.02, 0.06), and halfway it
            // is (-0.16, 0, 0).
            float a = i / 8f * MathF.PI * 2;
            swishClip.Move("drumstick swish", i / 8f, new Vector3(MathF.Cos(a) * 0.08f - 0.08f, -0.02f * MathF.Abs(MathF.Sin(a)), MathF.Sin(a) * 0.06f))
                .Rotate("drumstick swish", i / 8f, new Vector3(0, MathF.Sin(a) * 25, 0));
        }
        c.AddLayer("swish").AddState(CoatingChickenTask.SwishState, swishClip).Speed(0).Loop();
        var anim = Rig.Animate(rig, c);
        // This name and "egg drops" are the ones the move clips pop, so they must stay the same.
        Rig.Puff(rig.transform, "flour puff", atFlour + new Vector3(0, 0.05f, 0), Palette.Flour, 14, 132, 0.8f, 0.07f);
        Rig.Puff(rig.transform, "egg drops", atEgg + new Vector3(0, 0.05f, 0), Yolk, 10, 133, 0.6f, 0.04f);
        var spark = Set.Burst(s, "coated sparkle", new Vector3(0.2f, 0.25f, -0.3f), Palette.Spark, 18, 1.3f, 0.07f, 0.2f, 134);
        var crumbs = Set.Stream(rig.transform, "crumb dust", atCrumb + new Vector3(0, 0.04f, 0), Palette.BreadCrumb, 10, 0.04f, 135);
        crumbs.main.playOnAwake = true;
        // Flour and egg need different gestures, so the task is given two hints and null in place
        // of the usual single one. Both start hidden and are switched off again when the task
        // ends.
        var flourHint = HintHand.Create(s, "roll tutorial", TouchInput.SwipeRight, new Vector3(-0.3f, 0.45f, -0.2f));
        var eggHint = HintHand.Create(s, "swish tutorial", TouchInput.Circular, new Vector3(0.1f, 0.45f, -0.2f));
        flourHint.SetActive(false);
        eggHint.SetActive(false);
        return m.Task<CoatingChickenTask>(s, "coat the drumsticks", view, null, t =>
        {
            t.ChickenCompletes = done;
            t.SparkComplete = spark;
            t.RollSound = KitchenSoundBank.Clip(GameSounds.PouringPowder);
            t.SwishSound = KitchenSoundBank.Clip(GameSounds.SwishEgg01);
            t.FlourTutorial = flourHint;
            t.EggTutorial = eggHint;
            t.CoatingAnimParent = anim;
            t.rollTotalAnim = 0.3f;
            t.rollDpi = 2;
            t.TotalRollTime = 0.9f;
            t.TotalSwish = 2.4f;
            t.ChickenNormal = normal;
            t.ChickenFlour = floured;
            t.ChickenEgg = egged;
            t.ChickenCrumb = crumbed;
            // The crumb stream plays from the moment it wakes, so it has to be switched off with
            // the hints.
            t.NeedInactiveObjectsWhenEndTask.AddRange([flourHint, eggHint, crumbs.gameObject]);
        });
    }

    /// <summary>
    /// Tilting the pan slides the meat, and the browning advances in four steps driven by an
    /// integer parameter on the meat's animator.
    /// </summary>
    public static BurnMeatTask Sear(ModeBuilder m)
    {
        var s = m.Station("frying pan station", out var view);
        Set.Prop(s, "hob", Shapes.RoundedBox(new Vector3(1.2f, 0.06f, 1.0f), 0.03f), new Vector3(0, 0.03f, 0.05f), Materials.Lit(Palette.Outline, 0.5f));
        // Turned 180 degrees about y, so the handle modelled at x -0.7 points toward +x in the
        // station. Anything placed in the pan is in this turned space.
        var pan = Set.Empty(s, "frying pan", new Vector3(0, 0.1f, 0.05f), new Vector3(0, 180, 0));
        Set.Prop(pan.transform, "pan dish", GestureStations.Bowl(0.42f, 0.1f), Vector3.Zero, Materials.Lit(Palette.Pan, 0.6f), Materials.Lit(Palette.Pan, 0.35f));
        Set.Prop(pan.transform, "frying pan handle", Shapes.RoundedBox(new Vector3(0.55f, 0.05f, 0.08f), 0.025f), new Vector3(-0.7f, 0.08f, 0), new Vector3(0, 0, -8), Materials.Lit(Palette.PanHandle, 0.4f));
        // A child of the pan, so it tilts along and can still slide within it. The drumsticks'
        // animator sits one level lower, and the steam hangs here so it follows the sliding.
        var meat = Set.Empty(pan.transform, "pan meat", Vector3.Zero);
        var steak = Set.Empty(meat.transform, "browning drumsticks", new Vector3(0, 0.1f, 0));
        // Four shades at 0, 0.4, 0.75 and 1 between crumbed and fried; the length of this array
        // sets the number of browning states.
        var colours = new[] { CrumbChicken, Color.Lerp(CrumbChicken, FriedChicken, 0.4f), Color.Lerp(CrumbChicken, FriedChicken, 0.75f), FriedChicken };
        for (int i = 0; i < 2; i++)
        {
            var d = Drumstick(steak.transform, "pan drumstick " + i, new Vector3(0.02f, 0, -0.11f + i * 0.22f), CrumbChicken, 0.9f);
            // The second drumstick is turned 180 degrees from the first, so they lie head to tail.
            d.transform.localRotation = Mathx.Euler(0, i * 180 + 10, 0);
        }
        var mc = new AnimatorController("Browning drumsticks").AddInt(BurnMeatTask.BurnLevelParameter);
        for (int level = 0; level < colours.Length; level++)
        {
            var clip = AnimationClip.Create("Brown " + level, 0.6f);
            for (int i = 0; i < 2; i++)
                clip.Tint("pan drumstick " + i + " meat", 0, level == 0 ? colours[0] : colours[level - 1]).Tint("pan drumstick " + i + " meat", 0.6f, colours[level]);
            var state = mc.AddState("Brown " + level, clip);
            // The parameter is an integer, so a threshold of level + 0.5 is passed exactly when it
            // reaches the next level: 1 is above 0.5 and leaves "Brown 0". The last state has no
            // way out and no transition leads back, so browning never reverses.
            if (level + 1 < colours.Length) state.AddTransition("Brown " + (level + 1)).Greater(BurnMeatTask.BurnLevelParameter, level + 0.5f);
        }
        var meatAnim = Rig.Animate(steak, mc);
        var flames = new List<ParticleSystem?>();
        for (int i = 0; i < 3; i++)
        {
            // Spaces the three flames 120 degrees apart on a 0.25 circle around the pan's centre,
            // which is why 0.05 is added to z.
            float a = i / 3f * MathF.PI * 2;
            var f = Set.Stream(s, "hob flame " + i, new Vector3(MathF.Cos(a) * 0.25f, 0.07f, 0.05f + MathF.Sin(a) * 0.25f), Flame, 16, 0.08f, 136u + (uint)i);
            f.main.startLifetime = new MinMaxCurve(0.2f, 0.35f);
            f.main.playOnAwake = true;
            flames.Add(f);
        }
        var sizzle = Set.Stream(meat.transform, "sizzle steam", new Vector3(0, 0.2f, 0), Color.white.WithAlpha(0.55f), 10, 0.1f, 139);
        sizzle.main.playOnAwake = true;
        var hint = HintHand.Create(s, "tilt pan tutorial", TouchInput.SwipeRight, new Vector3(-0.05f, 0.45f, -0.3f), 0.9f);
        return m.Task<BurnMeatTask>(s, "brown the drumsticks", view, hint, t =>
        {
            t.Meat = meat.transform;
            t.Pan = pan.transform;
            t.MeatAnim = meatAnim;
            t.FlameVfxs = flames;
            t.localMeatMove = 0.08f;
            t.localPanRotate = 12;
            t.dpi = 3;
            t.TimeComplete = 5;
            // The steam plays by itself from the start and would otherwise go on after the task.
            t.NeedInactiveObjectsWhenEndTask.Add(sizzle.gameObject);
        });
    }

    /// <summary>
    /// The player swings only the basket, and what lies in it moves along as its children; the
    /// fryer stands still behind it.
    /// </summary>
    public static ShakeAirFryerTask ShakeFryer(ModeBuilder m)
    {
        var s = m.Station("air fryer station", out var view);
        // Its origin is the middle of the box, half the 0.75 height above the ground. The window
        // and light are therefore placed from that centre, at z -0.3 and just in front of it.
        var fryer = Set.Prop(s, "air fryer", Shapes.RoundedBox(new Vector3(0.7f, 0.75f, 0.6f), 0.12f), new Vector3(0, 0.375f, 0.35f), Materials.Lit(FryerBody, 0.5f));
        Set.Prop(fryer.transform, "fryer window", Shapes.RoundedBox(new Vector3(0.4f, 0.14f, 0.02f), 0.05f), new Vector3(0, 0.2f, -0.3f), Materials.Lit(Palette.Outline, 0.8f));
        Set.Prop(fryer.transform, "fryer light", Shapes.Sphere(0.025f, 10), new Vector3(0.12f, 0.2f, -0.31f), Materials.Lit(Flame, 0.9f));
        // The pivot the task rotates. The bowl hangs 0.08 below it, so the basket rocks about a
        // point above its base.
        var basket = Set.Empty(s, "fryer basket", new Vector3(0, 0.25f, -0.15f));
        Set.Prop(basket.transform, "basket bowl", GestureStations.Bowl(0.3f, 0.2f), new Vector3(0, -0.08f, 0), Materials.Lit(Palette.PanHandle, 0.6f), Materials.Lit(Palette.Pan, 0.4f));
        Set.Prop(basket.transform, "basket handle", Shapes.RoundedBox(new Vector3(0.08f, 0.06f, 0.4f), 0.025f), new Vector3(0, 0.06f, -0.42f), Materials.Lit(Palette.PanHandle, 0.4f));
        for (int i = 0; i < 5; i++)
        {
            // Five wings 72 degrees apart on a 0.13 circle. Every other one is raised by 0.03 so
            // that they look piled.
            float a = i / 5f * MathF.PI * 2;
            var wing = Set.Prop(basket.transform, "wing " + i, Shapes.Ellipsoid(new Vector3(0.09f, 0.045f, 0.06f), 12), new Vector3(MathF.Cos(a) * 0.13f, 0.04f + (i % 2) * 0.03f, MathF.Sin(a) * 0.13f), Materials.Lit(CrumbChicken, 0.35f));
            wing.transform.localRotation = Mathx.Euler(0, i * 70, 15);
        }
        var crumbs = Set.Stream(basket.transform, "tossed crumbs", new Vector3(0, 0.1f, 0), Palette.BreadCrumb, 12, 0.04f, 140);
        crumbs.main.playOnAwake = true;
        var hint = HintHand.Create(s, "shake tutorial", TouchInput.Circular, new Vector3(0, 0.5f, -0.4f));
        return m.Task<ShakeAirFryerTask>(s, "shake the wings", view, hint, t =>
        {
            t.RotateObject = basket.transform;
            t.localRotate = 17;
            t.dpi = 3;
            t.TotalTime = 7;
            t.ShakeLoopSound = KitchenSoundBank.Clip(GameSounds.MachineShake);
            // The tossed crumbs start on their own, so they are stopped with the task.
            t.NeedInactiveObjectsWhenEndTask.Add(crumbs.gameObject);
        });
    }

    /// <summary>The day's dish: crumbed drumsticks on the serving plate.</summary>
    public static void Served(Transform at)
    {
        // Adds only props under the given transform, without a task. Each drumstick is 0.06
        // further in x, 0.1 further in z and turned 50 degrees more than the last, so they fan out
        // at 20, 70 and 120 degrees.
        for (int i = 0; i < 3; i++)
        {
            var d = Drumstick(at, "served drumstick " + i, new Vector3(-0.05f + i * 0.06f, 0.07f, -0.1f + i * 0.1f), FriedChicken, 0.85f);
            d.transform.localRotation = Mathx.Euler(0, 20 + i * 50, 0);
        }
    }
}
