/*
 * Lays out four stations of a burger-making sequence and returns the configured task of each, so
 * the caller can chain or extend them. A method first builds its props, then its animators and
 * hint hands, and finally passes all of them to a task in the callback given to m.Task. Clips
 * address parts by their object path below the animated object and write absolute poses, so names
 * and start positions have to match the layout. The static colours carry the look of the meat and
 * bun from one station to the next, while Browning and Source build the parts that repeat within a
 * station.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the burger day: pressing a meat ball flat between two hands, cooking the patty in a pan (squish,
/// flip, shake), stacking the burger by tapping its ingredients, and buying a cola with a coin.
/// </summary>
public static class BurgerStations
{
    static readonly Color Bun = Color.Lerp(Palette.BreadCrust, Palette.DoughBaked, 0.5f);
    /// <summary>
    /// Used for the pressed patty and as the starting tint of the browning clip, so the meat keeps
    /// its colour between the two stations.
    /// </summary>
    static readonly Color RawPatty = Color.Lerp(Palette.Meat, Palette.Skin, 0.3f);
    /// <summary>
    /// The end tint of the browning clip and the colour of the patty waiting at the burger station;
    /// the two must stay the same for it to look like the patty just cooked.
    /// </summary>
    static readonly Color Seared = Color.Lerp(Palette.Steak, Palette.Outline, 0.35f);

    /// <summary>
    /// Sets up two mirrored hands, a bowl of meat balls and a single patty that has four
    /// interchangeable shapes. The hands' animation relays move the patty between parents, while
    /// the task receives the list of shapes to go through.
    /// </summary>
    public static PressedMeatTask PressPatty(ModeBuilder m)
    {
        var s = m.Station("patty station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.4f, 0.8f, 0.07f), new Vector3(0, 0, 0.05f), Materials.Lit(Palette.CuttingBoard, 0.15f));
        var bowl = Set.Prop(s, "meat bowl", GestureStations.Bowl(0.3f, 0.16f), new Vector3(0.55f, 0, 0.45f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var raw = Materials.Lit(RawPatty, 0.3f);
        var inBowl = new List<GameObject?>();
        // The balls stand at x -0.13, 0 and 0.13; the i % 2 term pushes the middle one 0.08 back
        // so they don't form a straight line.
        for (int i = 0; i < 3; i++)
            inBowl.Add(Set.Prop(bowl.transform, "meat ball " + i, Shapes.Sphere(0.1f, 14), new Vector3((i - 1) * 0.13f, 0.12f, (i % 2) * 0.08f), raw));

        var leftPos = Set.Empty(s, "left palm", new Vector3(-0.2f, 0.32f, 0));
        var rightPos = Set.Empty(s, "right palm", new Vector3(0.2f, 0.32f, 0));
        // The patty starts under the right palm, the same parent the relays use when meat is
        // taken. When it is stored they move it to the station itself.
        var patty = Set.Empty(rightPos.transform, "patty", Vector3.Zero);
        // The order matters: it runs from ball to finished patty, widening from 0.13 through 0.17
        // and 0.2 to 0.22. The first entry is also the ball shown in the hand.
        var looks = new List<GameObject?>
        {
            Set.Prop(patty.transform, "ball look", Shapes.Sphere(0.13f, 16), Vector3.Zero, raw),
            Set.Prop(patty.transform, "pressed look", Shapes.Ellipsoid(new Vector3(0.17f, 0.1f, 0.17f), 16), Vector3.Zero, raw),
            Set.Prop(patty.transform, "flatter look", Shapes.Ellipsoid(new Vector3(0.2f, 0.07f, 0.2f), 18), Vector3.Zero, raw),
            Set.Prop(patty.transform, "patty look", Shapes.Cylinder(0.22f, 0.07f, 22), Vector3.Zero, raw),
        };
        // None of the shapes shows at the start, since the meat still lies in the bowl. The list
        // type allows null, but the entries were all created just above.
        foreach (var look in looks) look!.SetActive(false);
        var inHand = Set.Empty(s, "meat in hand", Vector3.Zero);

        // The hands mirror each other: opposite x, opposite turn of 70 degrees, and an opposite
        // flag for both the mesh and the pressing controller.
        var left = CookHands.Hand(s, "left hand", new Vector3(-0.34f, 0.28f, -0.05f), true);
        left.transform.localRotation = Mathx.Euler(0, 70, 0);
        var right = CookHands.Hand(s, "right hand", new Vector3(0.34f, 0.28f, -0.05f), false);
        right.transform.localRotation = Mathx.Euler(0, -70, 0);
        var leftAnim = Rig.Animate(left, CookHands.PressingController(false));
        var rightAnim = Rig.Animate(right, CookHands.PressingController(true));
        var relays = new List<PressMeatHandAnimationEvent>();
        // Both hands get their own relay beside their animator, but the relays share one patty,
        // one bowl list and the same two parents, so either hand acts on the same meat.
        foreach (var hand in new[] { left, right })
        {
            var relay = hand.AddComponent<PressMeatHandAnimationEvent>();
            relay.Meat = patty.transform;
            relay.NewParentForMeatWhenGetMeat = rightPos.transform;
            relay.NewParentForMeatWhenStoreMeat = s;
            relay.MeatInBowls = inBowl;
            // The hand shows the plain ball, the first of the shapes that are flattened later.
            relay.MeatInHands = [looks[0]];
            relay.numberOfMeatInBowl = 1;
            relays.Add(relay);
        }
        // A template rather than an object of the station, so the task has something to copy for
        // its puffs.
        var smoke = GameObject.CreateTemplate("press puff");
        var puff = Set.Burst(smoke.transform, "puff", Vector3.Zero, Palette.Flour, 10, 0.9f, 0.08f, 0.2f, 71);
        // The burst starts by itself when a copy appears, so no further call to play it is needed.
        puff.main.playOnAwake = true;
        var trail = Set.Stream(s, "press trail", new Vector3(0, 0.36f, 0), Palette.Meat.WithAlpha(0.6f), 10, 0.05f, 72);
        trail.main.playOnAwake = true;
        // The trail is switched on and off as an object. With playOnAwake set, activating it is
        // enough to start the stream.
        trail.gameObject.SetActive(false);
        _ = inHand;
        var hint = HintHand.Create(s, "press tutorial", TouchInput.Click, new Vector3(0.05f, 0.45f, -0.4f), 0.8f);
        return m.Task<PressedMeatTask>(s, "press the patty flat", view, hint, t =>
        {
            // Has to be the same gesture as the one the hint hand shows, or the tutorial would
            // teach the wrong input.
            t.touchInput = TouchInput.Click;
            t.TotalProcess = 0.5f;
            t.TimeBetweenFlat = 1;
            t.LeftHandAnim = leftAnim;
            t.RightHandAnim = rightAnim;
            t.Meat = patty.transform;
            t.PressToFlatMeats = looks;
            t.LeftHandPos = leftPos.transform;
            t.RightHandPos = rightPos.transform;
            t.PressMeatHandAnimationEvents = relays;
            t.SmokeVfx = smoke;
            t.TrailVfx = trail.gameObject;
        });
    }

    /// <summary>
    /// Nests the pan as rig, body, flip and holder so that separate motions don't overwrite each
    /// other: the clips move the flip node, while the task is given the body and the holder for
    /// shaking. The patty starts outside this chain, on its plate, and the holder is the parent it
    /// is given for the pan.
    /// </summary>
    public static MiniGameCookMeatTask CookPatty(ModeBuilder m)
    {
        var s = m.Station("griddle station", out var view);
        Set.Prop(s, "stove", Shapes.RoundedBox(new Vector3(1.3f, 0.06f, 1.0f), 0.03f), new Vector3(0.15f, 0.03f, 0.05f), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(s, "burner", Shapes.Torus(0.36f, 0.03f, 28, 8), new Vector3(0.15f, 0.07f, 0.05f), Materials.Lit(Palette.Carrot, 0.6f));
        var panRig = Set.Empty(s, "pan rig", new Vector3(0.15f, 0.08f, 0.05f));
        var body = Set.Empty(panRig.transform, "pan body", Vector3.Zero);
        Set.Prop(body.transform, "pan", GestureStations.Bowl(0.5f, 0.1f), Vector3.Zero, Materials.Lit(Palette.Pan, 0.6f), Materials.Lit(Palette.Pan, 0.3f));
        Set.Prop(body.transform, "pan handle", Shapes.RoundedBox(new Vector3(0.65f, 0.06f, 0.1f), 0.03f), new Vector3(0.8f, 0.07f, 0), new Vector3(0, 0, 8), Materials.Lit(Palette.PanHandle, 0.4f));
        var grease = Set.Prop(body.transform, "grease", Shapes.Ellipsoid(new Vector3(0.36f, 0.012f, 0.36f), 20), new Vector3(0, 0.03f, 0), Materials.Lit(Palette.Yolk.WithAlpha(1), 0.9f));
        // The grease is invisible until the squish clip, which starts it at 0.3 of its full size.
        grease.transform.localScale = Vector3.Zero;
        // The 0.06 height is repeated as the first and last key of both flip clips.
        var flip = Set.Empty(body.transform, "flip", new Vector3(0, 0.06f, 0));
        var holder = Set.Empty(flip.transform, "meat holder", Vector3.Zero);
        var inPan = Set.Empty(body.transform, "pan centre", new Vector3(0, 0.1f, 0));

        // The patty is an empty root so that the core and the two faces travel together while each
        // face is tinted separately.
        var meat = Set.Empty(s, "cook patty", new Vector3(-0.75f, 0.08f, 0.1f));
        Set.Prop(s, "patty plate", KitchenMeshes.Plate(0.3f), new Vector3(-0.75f, 0, 0.1f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        Set.Prop(meat.transform, "patty core", Shapes.Cylinder(0.22f, 0.06f, 22), Vector3.Zero, Materials.Lit(RawPatty, 0.3f));
        // The faces are centred on the core's surfaces, at 0.03 either side for a thickness of
        // 0.06. They are slightly wider, 0.225 against 0.22, so they cover its edges instead of
        // flickering with them.
        var under = Set.Prop(meat.transform, "under face", Shapes.Cylinder(0.225f, 0.012f, 22), new Vector3(0, -0.03f, 0), Materials.Lit(RawPatty, 0.3f));
        var top = Set.Prop(meat.transform, "top face", Shapes.Cylinder(0.225f, 0.012f, 22), new Vector3(0, 0.03f, 0), Materials.Lit(RawPatty, 0.3f));
        // Each face has an animator of its own, so one side can be browned while the other stays
        // raw.
        var burnD = Rig.Animate(under, Browning("under"));
        var burnU = Rig.Animate(top, Browning("top"));

        var pc = new AnimatorController("Griddle pan");
        pc.AddState("Idle", AnimationClip.Create("Idle", 0.5f));
        // The meat peaks at 0.55 after 0.3 seconds and lands at 0.7. The half turn is finished at
        // 0.6, so it comes down flat.
        pc.AddState(MiniGameCookMeatTask.FlipState, AnimationClip.Create(MiniGameCookMeatTask.FlipState, 0.7f)
            .Move("pan body/flip", 0, new Vector3(0, 0.06f, 0)).Move("pan body/flip", 0.3f, new Vector3(0, 0.55f, 0)).Move("pan body/flip", 0.7f, new Vector3(0, 0.06f, 0))
            .Rotate("pan body/flip", 0, Vector3.Zero).Rotate("pan body/flip", 0.6f, new Vector3(180, 0, 0)).Smooth());
        // Carries on from 180 to 360 degrees, so the meat keeps turning the same way. As 360 looks
        // like 0, the next ordinary flip can begin from there without a visible jump.
        pc.AddState(MiniGameCookMeatTask.FlipBackState, AnimationClip.Create(MiniGameCookMeatTask.FlipBackState, 0.7f)
            .Move("pan body/flip", 0, new Vector3(0, 0.06f, 0)).Move("pan body/flip", 0.3f, new Vector3(0, 0.55f, 0)).Move("pan body/flip", 0.7f, new Vector3(0, 0.06f, 0))
            .Rotate("pan body/flip", 0, new Vector3(180, 0, 0)).Rotate("pan body/flip", 0.6f, new Vector3(360, 0, 0)).Smooth());
        // A layer of its own that touches nothing but the grease, so it can run beside the flips
        // of the base layer.
        var squishLayer = pc.AddLayer("Squish");
        squishLayer.AddState("Idle");
        // Speed 0 keeps the clip from advancing by itself; its position has to be set from
        // outside, which ties the size of the grease to the progress of the press.
        squishLayer.AddState(MiniGameCookMeatTask.SquishState, AnimationClip.Create(MiniGameCookMeatTask.SquishState, 1f)
            .Scale("pan body/grease", 0, 0.3f).Scale("pan body/grease", 1f, 1)).Speed(0);
        // Picks up at full size, where the squish clip ends, and lets the grease draw back to 0.7
        // as the press is lifted. This one plays at normal speed.
        squishLayer.AddState(MiniGameCookMeatTask.SquishRemoveState, AnimationClip.Create(MiniGameCookMeatTask.SquishRemoveState, 0.5f)
            .Scale("pan body/grease", 0, 1).Scale("pan body/grease", 0.5f, 0.7f).Smooth());
        var panAnim = Rig.Animate(panRig, pc);

        var press = Set.Empty(s, "burger press", new Vector3(0.95f, 0.12f, 0.45f));
        Set.Prop(press.transform, "press plate", Shapes.Cylinder(0.24f, 0.04f, 24), Vector3.Zero, Materials.Lit(Palette.Steel, 0.85f));
        Set.Prop(press.transform, "press stem", Shapes.Cylinder(0.03f, 0.16f, 10), new Vector3(0, 0.1f, 0), Materials.Lit(Palette.Steel, 0.85f));
        Set.Prop(press.transform, "press knob", Shapes.Sphere(0.07f, 12), new Vector3(0, 0.2f, 0), Materials.Lit(Palette.KnifeHandle, 0.5f));
        var pressAt = Set.Empty(s, "press point", new Vector3(0.15f, 0.2f, 0.05f));
        // Same spot as the press itself. A separate marker is needed because the press moves,
        // while the place to return it to must stay fixed.
        var pressAway = Set.Empty(s, "press rest", new Vector3(0.95f, 0.12f, 0.45f));
        var smoke = Set.Burst(s, "griddle smoke", new Vector3(0.15f, 0.25f, 0.05f), Palette.Flour.WithAlpha(0.7f), 1, 0.5f, 0.16f, -0.15f, 73);
        var bubbles = Set.Burst(s, "grease bubbles", new Vector3(0.15f, 0.14f, 0.05f), Palette.Yolk, 1, 0.8f, 0.04f, 1.2f, 74);
        // One hint for each of the three phases, with the gesture that phase asks for.
        var squishHint = HintHand.Create(s, "squish tutorial", TouchInput.Hold, new Vector3(0.15f, 0.5f, -0.25f));
        var flipHint = HintHand.Create(s, "flip tutorial", TouchInput.SwipeUp, new Vector3(0.15f, 0.5f, -0.25f));
        var shakeHint = HintHand.Create(s, "shake tutorial", TouchInput.UpDown, new Vector3(0.6f, 0.45f, -0.3f));
        // The general hint is null because this task is given a tutorial hand per phase through
        // its own fields.
        return m.Task<MiniGameCookMeatTask>(s, "cook the patty", view, null, t =>
        {
            // Lists the phases in their sequence: squish, flip, shake. A phase added here needs
            // its hint and settings supplied below as well.
            t.MiniGameCookMeatTypeList = [miniGameCookMeatType.Squish, miniGameCookMeatType.SoftFlip, miniGameCookMeatType.Shake];
            t.Pan = panRig.transform;
            t.PanAnim = panAnim;
            t.TotalBurnTime = 4;
            // The under face goes in as D and the top face as U. Swapping them would brown the
            // side facing away from the pan.
            t.BurnMeatD = burnD;
            t.BurnMeatU = burnU;
            t.Meat = meat.transform;
            t.MeatInPanParent = holder.transform;
            t.PostitionInPan = inPan.transform;
            t.MeatLiftHeight = 0.5f;
            t.SquishMeatTotalTime = 1.5f;
            t.SquishTutorial = squishHint;
            t.SquishToolPoint = pressAt.transform;
            t.SquishTool = press.transform;
            t.SquishMoveToolAway = pressAway.transform;
            t.SmokeParticles = [smoke];
            t.BubbleParticles = [bubbles];
            t.TotalShakeY = 4;
            t.ShakeMeatTutorial = shakeHint;
            // The holder is also the patty's parent in the pan, so moving it carries the meat
            // along without touching the flip node that the clips control.
            t.ShakeMeatTransform = holder.transform;
            // The body is moved rather than the rig, so the animator's root stays in place and its
            // "pan body/..." paths still apply.
            t.PanTransform = body.transform;
            t.ZMoveValue = 0.12f;
            t.ZMoveMeatValue = 0.06f;
            t.TotalYProcess = 0.9f;
            t.FlipTutorial = flipHint;
            // Hides all three hints at the end, whichever phase was last.
            t.NeedInactiveObjectsWhenEndTask.AddRange([squishHint, flipHint, shakeHint]);
        });
    }

    /// <summary>One face of the patty going from raw to seared, scrubbed by the task.</summary>
    static AnimatorController Browning(string face)
    {
        var c = new AnimatorController("Browning " + face);
        // The tint passes from raw to steak brown at the middle and to seared at the end. The path
        // is empty because the animator sits on the face itself, and speed 0 leaves the position
        // to the task.
        c.AddState(MiniGameCookMeatTask.CookedState, AnimationClip.Create(MiniGameCookMeatTask.CookedState, 1f)
            .Tint("", 0, RawPatty).Tint("", 0.5f, Palette.Steak).Tint("", 1f, Seared)).Speed(0);
        return c;
    }

    /// <summary>
    /// Arranges four plates in the corners and the bun lid behind them around a board that holds
    /// the bottom bun. Pieces have colliders and bodies, so the board and the bun get colliders for
    /// them to rest on.
    /// </summary>
    public static SelectHamburgerIngredientTask StackBurger(ModeBuilder m)
    {
        var s = m.Station("burger station", out var view);
        var board = Set.Prop(s, "burger board", KitchenMeshes.CuttingBoard(0.7f, 0.6f, 0.07f), new Vector3(0, 0, -0.05f), Materials.Lit(Palette.CuttingBoard, 0.15f));
        // The box is 0.1 high around 0.02, so its top lies at 0.07, exactly where the burger root
        // stands.
        var boardTop = board.AddComponent<BoxCollider>();
        boardTop.size = new Vector3(0.7f, 0.1f, 0.6f);
        boardTop.center = new Vector3(0, 0.02f, 0);
        var burger = Set.Empty(s, "burger", new Vector3(0, 0.07f, -0.05f));
        Set.Prop(burger.transform, "bottom bun", Shapes.Cylinder(0.22f, 0.08f, 24), new Vector3(0, 0.04f, 0), Materials.Lit(Bun, 0.3f));
        // Covers the bottom bun from 0 to 0.08, which puts its top at 0.15 in the station. The
        // stack top marker hangs 0.05 above that.
        var bunTop = burger.AddComponent<BoxCollider>();
        bunTop.size = new Vector3(0.42f, 0.08f, 0.42f);
        bunTop.center = new Vector3(0, 0.04f, 0);
        var stackTop = Set.Empty(s, "stack top", new Vector3(0, 0.2f, -0.05f));

        // The patty is the sole source marked as meat, and the tomato plate holds two slices where
        // the others hold one piece.
        var sources = new List<HamburgerIngredient?>
        {
            Source(s, "patty tray", new Vector3(-0.62f, 0, 0.3f), true, Materials.Lit(Seared, 0.3f), Shapes.Cylinder(0.2f, 0.07f, 22), new Vector3(0.4f, 0.07f, 0.4f), 1),
            Source(s, "cheese plate", new Vector3(0.62f, 0, 0.3f), false, Materials.Lit(Palette.Cheese, 0.4f), Shapes.RoundedBox(new Vector3(0.38f, 0.02f, 0.38f), 0.01f), new Vector3(0.38f, 0.02f, 0.38f), 1),
            Source(s, "lettuce plate", new Vector3(-0.62f, 0, -0.3f), false, Materials.Lit(Palette.Lettuce, 0.3f), Shapes.Ellipsoid(new Vector3(0.25f, 0.025f, 0.23f), 16), new Vector3(0.46f, 0.04f, 0.42f), 1),
            Source(s, "tomato plate", new Vector3(0.62f, 0, -0.3f), false, Materials.Lit(Palette.Tomato, 0.6f), Shapes.Cylinder(0.17f, 0.03f, 20), new Vector3(0.34f, 0.03f, 0.34f), 2),
        };
        // Kept out of the ingredient list and passed separately as the burger's top, so the task
        // can tell it from the fillings.
        var lid = Source(s, "bun basket", new Vector3(0, 0, 0.55f), false, Materials.Lit(Bun, 0.3f), Shapes.Ellipsoid(new Vector3(0.22f, 0.12f, 0.22f), 20), new Vector3(0.42f, 0.1f, 0.42f), 1);
        // Replaces the 0.4 set in Source, giving the lid a higher jump than the fillings.
        lid.JumpPower = 0.5f;
        var meatHint = HintHand.Create(s, "pick meat tutorial", TouchInput.Click, new Vector3(-0.48f, 0.35f, 0.15f));
        var vegHint = HintHand.Create(s, "pick veg tutorial", TouchInput.Click, new Vector3(0.38f, 0.3f, -0.45f), 0.8f);
        var task = m.Task<SelectHamburgerIngredientTask>(s, "stack the burger", view, meatHint, t =>
        {
            t.MoveToPoint = stackTop.transform;
            t.ParentPoint = burger.transform;
            t.HamburgerIngredients = sources;
            t.BurgerTop = lid;
            t.StackStep = 0.06f;
            t.SelecetMeatTutorial = meatHint;
            t.SelecetVegeTutorial = vegHint;
            // The meat hint is already passed to m.Task. The vegetable hint isn't, so it is added
            // to the start and end lists to be shown and hidden with the task.
            t.NeedActiveObjectsWhenStartTask.Add(vegHint);
            t.NeedInactiveObjectsWhenEndTask.Add(vegHint);
        });
        return task;
    }

    /// <summary>A tappable plate of burger pieces; the pieces ignore the tap ray so the plate takes it.</summary>
    static HamburgerIngredient Source(Transform s, string name, Vector3 at, bool meat, Material look, Mesh piece, Vector3 pieceSize, int count)
    {
        var plate = Set.Prop(s, name, KitchenMeshes.Plate(0.26f), at, Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        // The tag comes from the task's own constant, so that the task can recognise a tapped
        // plate.
        plate.tag = SelectHamburgerIngredientTask.TargetTag;
        // Reaches from -0.06 to 0.18, well above the flat plate, so a tap on the food piled on it
        // also counts.
        var tap = plate.AddComponent<BoxCollider>();
        tap.size = new Vector3(0.52f, 0.24f, 0.52f);
        tap.center = new Vector3(0, 0.06f, 0);
        var source = plate.AddComponent<HamburgerIngredient>();
        source.IsMeat = meat;
        source.JumpPower = 0.4f;
        for (int i = 0; i < count; i++)
        {
            // Pieces are stacked 0.05 apart, each turned by 30 degrees: the two tomato slices lie
            // at 0.14 and 0.19, the second one rotated.
            var p = Set.Prop(plate.transform, name + " piece " + i, piece, new Vector3(0, 0.14f + i * 0.05f, 0), new Vector3(0, i * 30, 0), look);
            // Layer 2 is the engine's built-in Ignore Raycast layer. Without it the piece's
            // collider would catch the tap before the plate's.
            p.layer = 2;
            p.AddComponent<BoxCollider>().size = pieceSize;
            var rb = p.AddComponent<Rigidbody>();
            // Keeps the piece still on the plate; a free body would start to fall and slide as
            // soon as the station exists.
            rb.isKinematic = true;
            rb.mass = 0.3f;
            // Added from the bottom up, so the last entry is the topmost piece.
            source.ingredient.Add(rb);
        }
        return source;
    }

    /// <summary>
    /// Builds the window material apart from the other props so that its transparent flag can be
    /// set; the alpha of 0.3 depends on it to let the can show through.
    /// </summary>
    static Material Glass()
    {
        var glass = Materials.Lit(Palette.Glass.WithAlpha(0.3f), 0.95f, "vending glass");
        glass.transparent = true;
        return glass;
    }

    /// <summary>
    /// Puts a can behind the glass, a coin in front of the machine and a marker at the slot. One
    /// animator on the machine drives the can, first turning it and later dropping it.
    /// </summary>
    public static BuyCocaTask BuyCola(ModeBuilder m)
    {
        var s = m.Station("vending station", out var view);
        var red = Materials.Lit(Palette.Tomato, 0.5f);
        var machine = Set.Empty(s, "vending machine", new Vector3(0, 0, 0.45f));
        Set.Prop(machine.transform, "cabinet", Shapes.RoundedBox(new Vector3(0.95f, 1.25f, 0.5f), 0.08f), new Vector3(0, 0.62f, 0), red);
        Set.Prop(machine.transform, "window", Shapes.RoundedBox(new Vector3(0.5f, 0.6f, 0.04f), 0.04f), new Vector3(-0.12f, 0.78f, -0.25f), Glass());
        Set.Prop(machine.transform, "slot panel", Shapes.RoundedBox(new Vector3(0.2f, 0.34f, 0.05f), 0.03f), new Vector3(0.3f, 0.8f, -0.25f), Materials.Lit(Palette.Steel, 0.8f));
        Set.Prop(machine.transform, "coin slot", Shapes.RoundedBox(new Vector3(0.025f, 0.12f, 0.03f), 0.01f), new Vector3(0.3f, 0.85f, -0.28f), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(machine.transform, "tray", Shapes.RoundedBox(new Vector3(0.6f, 0.14f, 0.06f), 0.03f), new Vector3(-0.05f, 0.2f, -0.27f), Materials.Lit(Palette.Outline, 0.4f));
        // The drop clip starts from this same position, so both have to change together.
        var can = Set.Empty(machine.transform, "cola can", new Vector3(-0.12f, 0.72f, -0.18f));
        Set.Prop(can.transform, "can body", Shapes.Cylinder(0.09f, 0.3f, 18), Vector3.Zero, red);
        Set.Prop(can.transform, "can band", Shapes.Cylinder(0.092f, 0.08f, 18), new Vector3(0, 0.02f, 0), Materials.Lit(Palette.TextLight, 0.5f));
        Set.Prop(can.transform, "can top", Shapes.Cylinder(0.08f, 0.02f, 18), new Vector3(0, 0.16f, 0), Materials.Lit(Palette.Steel, 0.85f));
        var vc = new AnimatorController("Vending can");
        vc.AddBool(BuyCocaTask.StaticParameter);
        // Begins and ends at -20 degrees, so the loop closes without a jerk.
        vc.AddState("Idle", AnimationClip.Create("Idle", 1.2f).Rotate("cola can", 0, new Vector3(0, -20, 0)).Rotate("cola can", 0.6f, new Vector3(0, 20, 0)).Rotate("cola can", 1.2f, new Vector3(0, -20, 0)).Smooth()).Loop();
        // The can waits in place for half a second, then falls to the tray by 0.8, where the clink
        // pops. It rolls onto its side by 0.9, a moment after landing.
        vc.AddState(BuyCocaTask.EmptyState, AnimationClip.Create(BuyCocaTask.EmptyState, 0.9f)
            .Move("cola can", 0, new Vector3(-0.12f, 0.72f, -0.18f)).Move("cola can", 0.5f, new Vector3(-0.12f, 0.72f, -0.18f)).Move("cola can", 0.8f, new Vector3(-0.1f, 0.28f, -0.3f))
            .Rotate("cola can", 0.5f, Vector3.Zero).Rotate("cola can", 0.9f, new Vector3(0, 0, 90)).Pop("can clink", 0.8f));
        // The clip above finds this effect by name, and it sits just over the can's landing point
        // of y 0.28.
        Rig.Puff(machine.transform, "can clink", new Vector3(-0.1f, 0.32f, -0.32f), Palette.Spark, 12, 75, 1.1f, 0.06f);
        var canAnim = Rig.Animate(machine, vc);
        // The slot lies at 0.45 - 0.28 = 0.17 in station depth, so the marker at 0.15 is just in
        // front of it at the same x and y. The quarter turn about z sets the coin's thin side
        // across the narrow upright slot.
        var slot = Set.Empty(s, "slot mouth", new Vector3(0.3f, 0.85f, 0.15f), new Vector3(0, 0, 90));
        // Turned about x so that the coin's round face points at the player while it waits; the
        // marker's rotation then brings it edge on for the slot.
        var coin = Set.Empty(s, "coin", new Vector3(0.1f, 0.55f, -0.45f), new Vector3(90, 0, 0));
        Set.Prop(coin.transform, "coin face", Shapes.Cylinder(0.09f, 0.025f, 24), Vector3.Zero, Materials.Lit(Palette.Coin, 0.9f));
        Set.Prop(coin.transform, "coin mark", Shapes.Cylinder(0.05f, 0.03f, 16), Vector3.Zero, Materials.Lit(Color.Lerp(Palette.Coin, Palette.Outline, 0.25f), 0.8f));
        // Hidden at first and listed in ObjectWaitToActive below, which leaves showing it to the
        // task.
        coin.SetActive(false);
        var sparkle = Set.Stream(coin.transform, "coin shine", Vector3.Zero, Palette.Spark, 8, 0.05f, 76);
        // The shine is a child of the coin, so it stays hidden with it and starts playing when the
        // coin is activated.
        sparkle.main.playOnAwake = true;
        var hint = HintHand.Create(s, "coin tutorial", TouchInput.Click, new Vector3(0.1f, 0.7f, -0.55f));
        return m.Task<BuyCocaTask>(s, "buy a cola", view, hint, t =>
        {
            // The slot marker serves as both the target and the rotation target, so the coin's
            // place and its angle come from one object.
            t.Target = slot.transform;
            t.Coin = coin.transform;
            t.ObjectWaitToActive = [coin];
            // This is the machine's animator, which also holds the drop clip, not an animator on
            // the can.
            t.AnimNeedToStop = canAnim;
            t.rotateTarget = slot.transform;
            t.DelayTutorial = 2f;
        });
    }
}
