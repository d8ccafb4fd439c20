/*
 * Builds four stations whose tasks are all set to the up-and-down gesture, with a hint hand that
 * shows the same gesture. Each method lays a board, builds the food and the hands or tool on it,
 * gives them animators, and passes animators, transforms and effects to the task in the callback.
 * Tools are built as a root with a moving child: clips move the child, so the root can be placed
 * separately. The state names here are plain strings, so they must be kept letter for letter as
 * the tasks play them. Where a stroke has two halves, the second clip starts in the pose in which
 * the first one ends.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the up-and-down stroke tasks: kneading pizza dough with two hands, rolling it with a pin, carving a
/// pumpkin face and slicing a row of meat. Each rig's animator holds the states its task plays.
/// </summary>
public static class StrokeStations
{
    /// <summary>
    /// Dough and hands hang under one rig root, so that lifting this root raises them together.
    /// DoughController supplies the dough's clips, and CookHands supplies those of the hands.
    /// </summary>
    public static DoughPizzaTask KneadDough(ModeBuilder m)
    {
        var s = m.Station("kneading station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.3f, 0.9f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        // Raised by 0.07, the board's thickness, so that heights inside the rig count from the top
        // of the board.
        var rig = Set.Empty(s, "dough rig", new Vector3(0, 0.07f, 0));
        var dough = Set.Empty(rig.transform, "dough", Vector3.Zero);
        Set.Prop(dough.transform, "ball", Shapes.Ellipsoid(new Vector3(0.32f, 0.18f, 0.3f), 22), new Vector3(0, 0.15f, 0), Materials.Lit(Palette.Dough, 0.25f));
        var doughAnim = dough.AddComponent<Animator>();
        doughAnim.runtimeAnimatorController = DoughController();
        // The two hands mirror each other in x and in their turn of 65 degrees, so both point in
        // towards the dough.
        var left = CookHands.Hand(rig.transform, "left hand", new Vector3(-0.26f, 0.3f, -0.06f), true);
        left.transform.localRotation = Mathx.Euler(0, 65, 0);
        var right = CookHands.Hand(rig.transform, "right hand", new Vector3(0.26f, 0.3f, -0.06f), false);
        right.transform.localRotation = Mathx.Euler(0, -65, 0);
        // One controller serves both hands. Each Animator keeps its own playing state, so sharing
        // it does not tie their timing together.
        var hands = CookHands.KneadingController();
        var leftAnim = left.AddComponent<Animator>();
        leftAnim.runtimeAnimatorController = hands;
        var rightAnim = right.AddComponent<Animator>();
        rightAnim.runtimeAnimatorController = hands;
        // Both bursts belong to the station and not to the rig, so the flour stays at the board
        // when the rig is lifted.
        var heat = Set.Burst(s, "landing puff", new Vector3(0, 0.12f, 0), Palette.Flour, 20, 1.3f, 0.12f, 0.1f, 41);
        var smoke = Set.Burst(s, "flour smoke", new Vector3(0, 0.2f, 0), Palette.Flour, 10, 0.5f, 0.16f, -0.1f, 42);
        var hint = HintHand.Create(s, "knead tutorial", TouchInput.UpDown, new Vector3(0.3f, 0.42f, -0.45f));
        return m.Task<DoughPizzaTask>(s, "knead the pizza dough", view, hint, t =>
        {
            t.touchInput = TouchInput.UpDown;
            t.TotalProcess = 0;
            t.totalUpDownCouter = 3;
            t.PizzaDoughAnim = doughAnim;
            t.LeftHandAnim = leftAnim;
            t.RightHandAnim = rightAnim;
            t.RootEntity = rig.transform;
            t.BeatDownHeatVfx = heat;
            t.SmokeVfxs = [smoke];
            t.LiftPower = 0.35f;
            // As long as the "Squeeze" and "Down" clips, which also last 0.5. Change them together
            // to keep the dough's shape in step with the lift.
            t.LiftTime = 0.5f;
            t.TotalSwipe = 12;
            t.LiftMileStone = 4;
        });
    }

    /// <summary>Dough states: "Idle", "Push", "Back" (kneading squash), "Squeeze" (lifted), "Down" (landed splat).</summary>
    static AnimatorController DoughController()
    {
        // Has to be the name of the child that KneadDough creates under the dough, because each
        // clip finds its target by it.
        const string b = "ball";
        var c = new AnimatorController("Pizza dough");
        c.AddState("Idle", AnimationClip.Create("Idle", 1f).Scale(b, 0, 1));
        // As the ball is pressed to 0.8 of its height, its center drops from 0.15 to 0.12, so the
        // flattened ball does not hover over the board. "Back" starts from this squashed shape and
        // returns to the built one.
        c.AddState("Push", AnimationClip.Create("Push", 0.3f).Scale(b, 0, 1).Scale(b, 0.3f, new Vector3(1.15f, 0.8f, 1.25f)).Move(b, 0.3f, new Vector3(0, 0.12f, 0.05f)).Smooth());
        c.AddState("Back", AnimationClip.Create("Back", 0.3f).Scale(b, 0, new Vector3(1.15f, 0.8f, 1.25f)).Scale(b, 0.3f, 1).Move(b, 0.3f, new Vector3(0, 0.15f, 0)).Smooth());
        c.AddState("Squeeze", AnimationClip.Create("Squeeze", 0.5f).Scale(b, 0, 1).Scale(b, 0.5f, new Vector3(0.85f, 1.25f, 0.85f)).Move(b, 0.5f, new Vector3(0, 0.2f, 0)).Smooth());
        // Begins at its flattest, 1.45 wide and 0.55 high, since it shows the moment of landing.
        // It springs a little too tall at 0.25 and is back to normal at 0.5.
        c.AddState("Down", AnimationClip.Create("Down", 0.5f).Scale(b, 0, new Vector3(1.45f, 0.55f, 1.45f)).Scale(b, 0.25f, new Vector3(0.95f, 1.08f, 0.95f)).Scale(b, 0.5f, 1)
            .Move(b, 0, new Vector3(0, 0.1f, 0)).Move(b, 0.5f, new Vector3(0, 0.15f, 0)).Smooth());
        return c;
    }

    /// <summary>
    /// Keeps the lasting change apart from the passing one: the dough's first layer holds how flat
    /// it is, and the second gives it a nudge with each stroke.
    /// </summary>
    public static StretchDoughTask RollDough(ModeBuilder m)
    {
        var s = m.Station("rolling station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.5f, 1.1f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        var dough = Set.Empty(s, "dough", new Vector3(0, 0.07f, 0));
        // The disc's center is half its height above this empty, so its underside lies on the
        // empty's origin. Scaling the sheet therefore thins the dough from the top and leaves it
        // on the board.
        var sheet = Set.Empty(dough.transform, "sheet", Vector3.Zero);
        Set.Prop(sheet.transform, "dough disc", Shapes.Cylinder(0.28f, 0.16f, 28), new Vector3(0, 0.08f, 0), Materials.Lit(Palette.Dough, 0.25f));
        var doughAnim = dough.AddComponent<Animator>();
        var dc = new AnimatorController("Rolled dough");
        // Speed 0 makes this a scale of progress whose time is set from outside. At the end the
        // disc is 2.1 times as wide and 0.16 × 0.28, or about 0.045, thick.
        dc.AddState("Stretch", AnimationClip.Create("Stretch", 1f).Scale("sheet", 0, 1).Scale("sheet", 0.5f, new Vector3(1.6f, 0.55f, 1.5f)).Scale("sheet", 1f, new Vector3(2.1f, 0.28f, 2f)).Smooth()).Speed(0);
        // This layer moves the sheet, while the first layer only scales it, so both can act on the
        // same object at once.
        var wobble = dc.AddLayer("Wobble");
        wobble.AddState("Idle");
        wobble.AddState("Push", AnimationClip.Create("Push", 0.3f).Move("sheet", 0, Vector3.Zero).Move("sheet", 0.15f, new Vector3(0, 0, 0.03f)).Move("sheet", 0.3f, Vector3.Zero).Smooth());
        wobble.AddState("Back", AnimationClip.Create("Back", 0.3f).Move("sheet", 0, Vector3.Zero).Move("sheet", 0.15f, new Vector3(0, 0, -0.03f)).Move("sheet", 0.3f, Vector3.Zero).Smooth());
        doughAnim.runtimeAnimatorController = dc;

        var pin = Set.Empty(s, "rolling pin", new Vector3(0, 0.28f, -0.1f));
        var roller = Set.Empty(pin.transform, "roller", Vector3.Zero);
        // Laid on its side along X, so that turning the roller about X in the clips spins the
        // barrel about its own length.
        Set.Prop(roller.transform, "barrel", Shapes.Cylinder(0.09f, 0.9f, 20), Vector3.Zero, new Vector3(0, 0, 90), Materials.Lit(Palette.Wooden, 0.35f));
        Set.Prop(roller.transform, "grip left", Shapes.Capsule(0.04f, 0.3f, 10), new Vector3(-0.58f, 0, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.4f));
        Set.Prop(roller.transform, "grip right", Shapes.Capsule(0.04f, 0.3f, 10), new Vector3(0.58f, 0, 0), new Vector3(0, 0, 90), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var pinAnim = pin.AddComponent<Animator>();
        var pc = new AnimatorController("Rolling pin");
        pc.AddState("Idle", AnimationClip.Create("Idle", 1f).Move("roller", 0, Vector3.Zero));
        // The roller travels from z -0.2 to 0.35 while turning 200 degrees. "Back" runs the same
        // path and turn in reverse, so strokes in turn join without a jump.
        pc.AddState("Push", AnimationClip.Create("Push", 0.35f).Move("roller", 0, new Vector3(0, 0, -0.2f)).Move("roller", 0.35f, new Vector3(0, 0, 0.35f))
            .Rotate("roller", 0, Vector3.Zero).Rotate("roller", 0.35f, new Vector3(200, 0, 0)).Smooth());
        pc.AddState("Back", AnimationClip.Create("Back", 0.35f).Move("roller", 0, new Vector3(0, 0, 0.35f)).Move("roller", 0.35f, new Vector3(0, 0, -0.2f))
            .Rotate("roller", 0, new Vector3(200, 0, 0)).Rotate("roller", 0.35f, Vector3.Zero).Smooth());
        pinAnim.runtimeAnimatorController = pc;
        var hint = HintHand.Create(s, "rolling tutorial", TouchInput.UpDown, new Vector3(0.27f, 0.5f, -0.35f));
        return m.Task<StretchDoughTask>(s, "roll the dough flat", view, hint, t =>
        {
            t.touchInput = TouchInput.UpDown;
            t.TotalProcess = 0;
            t.totalUpDownCouter = 3;
            t.RollPinAnim = pinAnim;
            t.DoughPizzaAnim = doughAnim;
            t.TotalSwipe = 12;
        });
    }

    /// <summary>
    /// The face is modelled in full from the start but scaled to nothing, and a single clip makes
    /// its parts grow one after another as the carving goes on.
    /// </summary>
    public static CuttingPumpkinTask CarvePumpkin(ModeBuilder m)
    {
        var s = m.Station("pumpkin station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.2f, 0.9f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        var pumpkin = Set.Empty(s, "pumpkin", new Vector3(0, 0.07f, 0.05f));
        var orange = Materials.Lit(Palette.Pumpkin, 0.45f);
        // Six lobes stand 60 degrees apart. Each pivot is at the pumpkin's middle and its lobe is
        // pushed out by 0.17, so turning the pivot is enough to place it on the ring.
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f * 360;
            var lobe = Set.Empty(pumpkin.transform, "lobe pivot", new Vector3(0, 0.3f, 0), new Vector3(0, a, 0));
            Set.Prop(lobe.transform, "lobe", Shapes.Ellipsoid(new Vector3(0.2f, 0.3f, 0.28f), 18), new Vector3(0.17f, 0, 0), orange);
        }
        Set.Prop(pumpkin.transform, "core", Shapes.Ellipsoid(new Vector3(0.36f, 0.3f, 0.36f), 20), new Vector3(0, 0.3f, 0), orange);
        Set.Prop(pumpkin.transform, "stem", Shapes.Frustum(0.06f, 0.04f, 0.16f, 10), new Vector3(0, 0.64f, 0), new Vector3(0, 0, 10), Materials.Lit(Palette.PumpkinStem, 0.3f));
        var face = Set.Empty(pumpkin.transform, "face", new Vector3(0, 0.3f, -0.36f));
        var carve = Materials.Lit(Palette.PumpkinCarve, 0.1f);
        // A cone with three sides gives the triangular cut of eyes and nose.
        var eyeL = Set.Prop(face.transform, "eye left", Shapes.Cone(0.07f, 0.1f, 3), new Vector3(-0.13f, 0.09f, 0), new Vector3(-90, 0, 0), carve);
        var eyeR = Set.Prop(face.transform, "eye right", Shapes.Cone(0.07f, 0.1f, 3), new Vector3(0.13f, 0.09f, 0), new Vector3(-90, 0, 0), carve);
        var nose = Set.Prop(face.transform, "nose", Shapes.Cone(0.04f, 0.06f, 3), new Vector3(0, 0, -0.01f), new Vector3(-90, 0, 0), carve);
        var mouth = Set.Prop(face.transform, "mouth", Shapes.Ellipsoid(new Vector3(0.2f, 0.05f, 0.03f), 14), new Vector3(0, -0.12f, 0.01f), carve);
        // Hides the cuts at once, so that an uncarved pumpkin is seen before the animator sets a
        // pose.
        foreach (var part in new[] { eyeL, eyeR, nose, mouth }) part.transform.localScale = Vector3.Zero;
        var pumpkinAnim = pumpkin.AddComponent<Animator>();
        var pc = new AnimatorController("Pumpkin carving");
        // The parts take turns on one time line: left eye done at 0.25, right eye at 0.5, nose at
        // 0.65 and mouth at 1. The mouth keeps its full height and widens from a tenth, like a cut
        // drawn sideways. Speed 0 means the time has to be set from outside.
        pc.AddState("CuttingPumpkinHeadAnim", AnimationClip.Create("CuttingPumpkinHeadAnim", 1f)
            .Scale("face/eye left", 0, 0).Scale("face/eye left", 0.25f, 1)
            .Scale("face/eye right", 0.25f, 0).Scale("face/eye right", 0.5f, 1)
            .Scale("face/nose", 0.5f, 0).Scale("face/nose", 0.65f, 1)
            .Scale("face/mouth", 0.65f, new Vector3(0.1f, 1, 1)).Scale("face/mouth", 1f, 1)).Speed(0);
        pumpkinAnim.runtimeAnimatorController = pc;

        var knife = Set.Empty(s, "carving knife", new Vector3(0.2f, 0.45f, -0.6f));
        // The knife's angle is on this child, while the clips key only its position, so the angle
        // stays as given here.
        var blade = Set.Empty(knife.transform, "blade", Vector3.Zero, new Vector3(0, -90, -30));
        SkinSpots.Knife(blade.transform, "knife", 1.1f, Vector3.Zero, new Vector3(90, 0, 0));
        var knifeAnim = knife.AddComponent<Animator>();
        var kc = new AnimatorController("Carving knife");
        // Holds the blade off to the side, away from the face, for when no stroke is being made.
        kc.AddState("Empty", AnimationClip.Create("Empty", 0.5f).Move("blade", 0, new Vector3(0.3f, 0.1f, -0.1f)));
        kc.AddState("Push", AnimationClip.Create("Push", 0.3f).Move("blade", 0, Vector3.Zero).Move("blade", 0.3f, new Vector3(-0.08f, -0.06f, 0.22f)).Smooth());
        kc.AddState("Back", AnimationClip.Create("Back", 0.3f).Move("blade", 0, new Vector3(-0.08f, -0.06f, 0.22f)).Move("blade", 0.3f, Vector3.Zero).Smooth());
        knifeAnim.runtimeAnimatorController = kc;
        var bits = Set.Burst(s, "pumpkin bits", new Vector3(0, 0.4f, -0.35f), Palette.Pumpkin, 8, 1.2f, 0.06f, 1.4f, 43);
        var hint = HintHand.Create(s, "carve tutorial", TouchInput.UpDown, new Vector3(0.27f, 0.6f, -0.4f));
        return m.Task<CuttingPumpkinTask>(s, "carve the pumpkin face", view, hint, t =>
        {
            t.touchInput = TouchInput.UpDown;
            t.TotalProcess = 0;
            t.totalUpDownCouter = 3;
            t.KnifeAnim = knifeAnim;
            t.PumpkinProccessAnim = pumpkinAnim;
            t.CuttingVfx = bits;
            t.TotalSwipe = 12;
        });
    }

    /// <summary>
    /// Lays out the row, the knife and the task's step sizes from one spacing value, so they still
    /// fit each other when the slice width changes.
    /// </summary>
    public static CuttingMeatTask SliceMeat(ModeBuilder m)
    {
        var s = m.Station("meat station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.8f, 0.9f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        // The distance between the centers of two neighboring slices.
        const float spacing = 0.24f;
        // Both parents sit at the station's origin, so a piece has the same local position under
        // either of them.
        var cut = Set.Empty(s, "cut pieces", Vector3.Zero);
        var block = Set.Empty(s, "meat block", Vector3.Zero);
        var meats = new List<Rigidbody>();
        var red = Materials.Lit(Palette.Steak, 0.35f);
        var fat = Materials.Lit(Palette.SteakFat, 0.3f);
        // Cut from the right-hand end towards the left: piece 0 comes off first.
        for (int i = 0; i < 5; i++)
        {
            // The centers run 0.5, 0.26, 0.02, -0.22 and -0.46. The height is the board's 0.07
            // plus half of the 0.2 slice, so the meat rests on the board.
            var piece = Set.Empty(block.transform, "meat piece " + i, new Vector3(0.5f - i * spacing, 0.17f, 0));
            // Slightly narrower than the spacing, which leaves a seam of 0.015 between slices. Fat
            // and marbling are a touch wider than the meat, so they stand out on the cut faces.
            Set.Prop(piece.transform, "slice", Shapes.RoundedBox(new Vector3(spacing - 0.015f, 0.2f, 0.5f), 0.04f), Vector3.Zero, red);
            Set.Prop(piece.transform, "fat", Shapes.RoundedBox(new Vector3(spacing - 0.01f, 0.16f, 0.06f), 0.02f), new Vector3(0, -0.01f, 0.23f), fat);
            Set.Prop(piece.transform, "marbling", Shapes.RoundedBox(new Vector3(spacing - 0.005f, 0.025f, 0.3f), 0.01f), new Vector3(0, 0.03f, -0.04f), fat);
            var body = piece.AddComponent<Rigidbody>();
            // Kinematic and without gravity, a piece moves only when its transform is moved. This
            // goes with isUsePhysicToMeat being false below.
            body.isKinematic = true;
            body.useGravity = false;
            meats.Add(body);
        }
        // Half a spacing left of piece 0, at x 0.38, is the seam between piece 0 and piece 1,
        // where the first cut goes.
        var knife = Set.Empty(s, "chef knife", new Vector3(0.5f - spacing / 2, 0.3f, -0.05f));
        var blade = Set.Empty(knife.transform, "blade", Vector3.Zero);
        // A cleaver standing on its edge across the meat: the blade's plane is the cut.
        Set.Prop(blade.transform, "cleaver", Shapes.RoundedBox(new Vector3(0.018f, 0.3f, 0.62f), 0.008f, 2), new Vector3(0, 0.08f, 0.02f), Materials.Lit(Palette.Steel, 0.9f));
        Set.Prop(blade.transform, "cleaver handle", Shapes.Capsule(0.04f, 0.32f, 10), new Vector3(0, 0.16f, -0.44f), new Vector3(90, 0, 0), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var cutAnim = knife.AddComponent<Animator>();
        var cc = new AnimatorController("Meat cutting");
        cc.AddState("Static", AnimationClip.Create("Static", 0.5f).Move("blade", 0, new Vector3(0, 0.12f, 0)));
        // Starts at the height that "Static" holds and ends at the point from which
        // "CutingMeatUpAnimation" rises, so a down and an up stroke join smoothly.
        cc.AddState("CutingMeatDownAnimation", AnimationClip.Create("CutingMeatDownAnimation", 0.25f).Move("blade", 0, new Vector3(0, 0.12f, 0)).Move("blade", 0.25f, new Vector3(0, -0.1f, 0.04f)).Smooth());
        cc.AddState("CutingMeatUpAnimation", AnimationClip.Create("CutingMeatUpAnimation", 0.25f).Move("blade", 0, new Vector3(0, -0.1f, 0.04f)).Move("blade", 0.25f, new Vector3(0, 0.12f, -0.04f)).Smooth());
        cc.AddState("KnifeAfterCutting", AnimationClip.Create("KnifeAfterCutting", 0.3f).Move("blade", 0, new Vector3(0, -0.1f, 0)).Move("blade", 0.3f, new Vector3(0, 0.15f, 0)).Smooth());
        cutAnim.runtimeAnimatorController = cc;
        // One unit to the left of the knife, at x -0.62, just past the far end of the row, so the
        // hand is clear of the blade.
        var hand = CookHands.Hand(s, "holding hand", new Vector3(0.5f - spacing / 2 - 1, 0.33f, 0.05f), true);
        var hint = HintHand.Create(s, "slice tutorial", TouchInput.UpDown, new Vector3(0.26f, 0.55f, -0.35f));
        return m.Task<CuttingMeatTask>(s, "slice the steak", view, hint, t =>
        {
            t.touchInput = TouchInput.UpDown;
            t.TotalProcess = 0;
            t.totalUpDownCouter = 2;
            // The same animator fills both fields, so its one controller has to hold the states
            // played through either of them.
            t.CuttingMeat = cutAnim;
            t.KnifeAnim = cutAnim;
            t.Meats = meats;
            t.KnifeTransform = knife.transform;
            t.HandTransform = hand.transform;
            t.MeatAfterCutParent = cut.transform;
            t.BigMeat = block.transform;
            // The same half spacing by which the knife is set off from piece 0 above.
            t.knifeDiffAtFirstIndex = spacing / 2;
            // 0.24 × 1.5 = 0.36. Knife and camera get the same value, so change both together to
            // keep them level with each other.
            t.knifeDiffX = spacing * 1.5f;
            t.cameraDiffX = spacing * 1.5f;
            t.isUsePhysicToMeat = false;
        });
    }
}
