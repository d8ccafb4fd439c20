/*
 * Builds the two playable steps of the face mask day out of props, animation clips and task
 * components, and adds two finishing helpers. MakeMask and PeelMask follow one pattern: take a
 * station and its camera, aim the camera, place named props, describe an animator whose clips find
 * those props by name, then link the gameplay component and the task to each other in the callback
 * of m.Task. Clip events near the end of the pressed and peel clips call Complete on those
 * components. TintWithChoice searches objects that already exist, so it has to run after both
 * steps are built.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the spa day: a mask machine that shakes the mask paste together and takes one press of its button,
/// and a reclining customer whose mask sets under the HUD clock and is peeled off by pressing and dragging down,
/// with cucumber slices glued to the face.
/// </summary>
public static class FaceMaskStations
{
    public const string MaskOnFaceState = "MaskOnFace";
    /// <summary>
    /// The shake's transition looks up its target by this name before the state itself is added, so
    /// both places must use the same constant.
    /// </summary>
    public const string ReadyState = "Ready";

    static readonly Color MaskGreen = Color.FromHex("#9FD88B");
    static readonly Color MachineBody = Color.FromHex("#F4EEFB");
    static readonly Color ButtonRed = Color.FromHex("#FF6F8E");

    /// <summary>A shell over the front of a sphere (around +z) out to <paramref name="angle"/> degrees, seen from both sides.</summary>
    public static Mesh Shell(float radius, float angle, float thickness = 0.008f, string name = "mask shell")
    {
        // Runs u around the z axis and v from the pole at (0, 0, radius) out to the rim, once for
        // the outer skin and once for the inner one, which is smaller by the thickness and has its
        // normals turned inward. Nothing joins the two skins at the rim. The angle is measured
        // from the axis, so 55 degrees at radius 0.24 puts the rim 0.24 * sin 55 = 0.197 from the
        // axis.
        var b = new MeshBuilder();
        float max = angle * MathF.PI / 180;
        foreach (var side in new[] { 1f, -1f })
            b.Grid(28, 10, (u, v) =>
            {
                float t = u * MathF.Tau, a = v * max;
                var unit = new Vector3(MathF.Sin(a) * MathF.Cos(t), MathF.Sin(a) * MathF.Sin(t), MathF.Cos(a));
                return (unit * (side > 0 ? radius : radius - thickness), unit * side);
            });
        return b.ToMesh(name);
    }

    /// <summary>
    /// Measures offset and target from (x, 0, 0), where x is the camera's present position and its
    /// y and z are dropped. Points taken relative to a station therefore fit as long as the
    /// station's origin is that same point.
    /// </summary>
    static void Aim(MovingCamera view, Vector3 offset, Vector3 target)
    {
        // Read before the position is overwritten. The rotation in turn needs the new position, so
        // these three lines keep their order.
        float x = view.transform.position.X;
        view.transform.position = new Vector3(x, 0, 0) + offset;
        view.transform.rotation = Mathx.LookRotation(new Vector3(x, 0, 0) + target - view.transform.position, Vector3.UnitY);
    }

    public static ShowMaskTask MakeMask(ModeBuilder m)
    {
        var s = m.Station("mask machine station", out var view, 50);
        Aim(view, new Vector3(0, 1.6f, -2.6f), new Vector3(0, 0.38f, 0));
        var machine = Set.Empty(s, "mask machine", new Vector3(0, 0, 0.25f));
        // Carries the parts that shake and squash. The tray, sheet and steam hang on the machine
        // itself, so they stay still while the body moves.
        var body = Set.Empty(machine.transform, "machine body", Vector3.Zero);
        Set.Prop(body.transform, "casing", Shapes.RoundedBox(new Vector3(0.8f, 0.8f, 0.6f), 0.14f), new Vector3(0, 0.42f, 0), Materials.Lit(MachineBody, 0.5f));
        Set.Prop(body.transform, "trim", Shapes.RoundedBox(new Vector3(0.84f, 0.1f, 0.64f), 0.05f), new Vector3(0, 0.05f, 0), Materials.Lit(Palette.Lavender, 0.4f));
        Set.Prop(body.transform, "window", Shapes.Cylinder(0.2f, 0.03f, 28), new Vector3(0, 0.5f, -0.3f), new Vector3(90, 0, 0), Materials.Lit(Palette.Glass.WithAlpha(0.9f), 0.9f));
        var paste = Set.Prop(body.transform, "swirling paste", Shapes.Ellipsoid(new Vector3(0.16f, 0.16f, 0.05f), 16), new Vector3(0, 0.5f, -0.3f), Materials.Lit(MaskGreen, 0.6f));
        Set.Prop(body.transform, "window rim", Shapes.Torus(0.21f, 0.025f, 28, 8), new Vector3(0, 0.5f, -0.31f), new Vector3(90, 0, 0), Materials.Lit(Palette.Lavender, 0.5f));
        Set.Prop(body.transform, "slot", Shapes.RoundedBox(new Vector3(0.5f, 0.05f, 0.04f), 0.02f), new Vector3(0, 0.17f, -0.3f), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(body.transform, "button base", Shapes.Cylinder(0.12f, 0.04f, 24), new Vector3(0, 0.84f, -0.05f), Materials.Lit(Palette.Lavender, 0.5f));
        var button = Set.Prop(body.transform, "button", Shapes.Ellipsoid(new Vector3(0.09f, 0.06f, 0.09f), 18), new Vector3(0, 0.88f, -0.05f), Materials.Lit(ButtonRed, 0.7f));
        Set.Prop(machine.transform, "tray", Shapes.RoundedBox(new Vector3(0.56f, 0.03f, 0.34f), 0.015f), new Vector3(0, 0.02f, -0.5f), Materials.Lit(Palette.Steel, 0.7f));
        var sheet = Set.Prop(machine.transform, "fresh mask", Shell(0.24f, 55, 0.006f, "fresh mask sheet"), new Vector3(0, 0.17f, -0.25f), new Vector3(90, 0, 0), Materials.Lit(MaskGreen, 0.5f));
        // Scale works along the shell's own axes, before its rotation, so 0.3 on z flattens the
        // depth of the dome and leaves its outline round.
        sheet.transform.localScale = new Vector3(1, 1, 0.3f);
        sheet.SetActive(false);
        var steam = Set.Stream(machine.transform, "machine steam", new Vector3(0, 0.9f, 0.1f), Color.white.WithAlpha(0.6f), 14, 0.09f, 231);
        Rig.Puff(machine.transform, "mask puff", new Vector3(0, 0.12f, -0.45f), MaskGreen, 16, 232, 0.9f, 0.06f);
        var ready = Set.Burst(s, "mask ready sparkle", new Vector3(0, 0.25f, -0.25f), Palette.Spark, 22, 1.4f, 0.07f, 0.2f, 233);
        // The burst plays when its object wakes, so the object starts inactive and switching it on
        // through the task's showObject is what fires it.
        ready.main.playOnAwake = true;
        ready.gameObject.SetActive(false);

        var c = new AnimatorController("Mask machine").AddTrigger(ShowMask.ShakeCompleteTrigger);
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1).Rotate("machine body", 0, Vector3.Zero));
        var shake = AnimationClip.Create(ShowMask.ShakeState, 0.4f);
        // Nine keys, 0.05 seconds apart. Even keys stand upright, and odd ones lean to alternate
        // sides: i = 1 gives +2.5 degrees, i = 3 gives -2.5. Squaring the side makes both leans
        // squash alike, to 1.02 wide and 0.98 high. The paste ends at 8 * 90 = 720 degrees, two
        // whole turns, and the body ends upright, so the loop has no visible jump.
        for (int i = 0; i <= 8; i++)
        {
            float k = i / 8f * 0.4f, side = i % 2 == 0 ? 0 : (i % 4 == 1 ? 1 : -1);
            shake.Rotate("machine body", k, new Vector3(0, 0, side * 2.5f)).Scale("machine body", k, new Vector3(1 + side * side * 0.02f, 1 - side * side * 0.02f, 1))
                .Rotate("machine body/swirling paste", k, new Vector3(0, 0, i * 90));
        }
        c.AddState(ShowMask.ShakeState, shake.Active("machine steam", 0, true)).Loop()
            .AddTransition(ReadyState).If(ShowMask.ShakeCompleteTrigger).Duration(0.2f);
        // The first and last keys are equal so the pulse can loop, and the steam started by the
        // shake is switched off here.
        var pulse = AnimationClip.Create(ReadyState, 0.8f)
            .Scale("machine body/button", 0, 1).Scale("machine body/button", 0.4f, new Vector3(1.15f, 1.2f, 1.15f)).Scale("machine body/button", 0.8f, 1)
            .Active("machine steam", 0, false).Smooth();
        c.AddState(ReadyState, pulse).Loop();
        float press = 1.1f;
        // No transition leads to this state, so it has to be played by name. The button dips and
        // returns by 0.25 seconds, the sheet appears at 0.3 and slides to the tray by 0.8, and
        // Complete is called at 1.1 * 0.97 = 1.067, just inside the clip. The single keys for
        // button scale and body rotation clear what the pulse and the shake may have left behind.
        // The position keys are absolute, so moving the button or the sheet above means changing
        // them here too.
        c.AddState(ShowMask.ButtonPressedState, AnimationClip.Create(ShowMask.ButtonPressedState, press)
            .Move("machine body/button", 0, new Vector3(0, 0.88f, -0.05f)).Move("machine body/button", 0.1f, new Vector3(0, 0.85f, -0.05f)).Move("machine body/button", 0.25f, new Vector3(0, 0.88f, -0.05f))
            .Scale("machine body/button", 0, 1)
            .Scale("machine body", 0, 1).Scale("machine body", 0.15f, new Vector3(1.05f, 0.94f, 1.05f)).Scale("machine body", 0.35f, 1)
            .Rotate("machine body", 0, Vector3.Zero)
            .Active("fresh mask", 0, false).Active("fresh mask", 0.3f, true)
            .Move("fresh mask", 0.3f, new Vector3(0, 0.17f, -0.25f)).Move("fresh mask", 0.8f, new Vector3(0, 0.05f, -0.5f))
            .Pop("mask puff", 0.35f)
            .Event(press * 0.97f, nameof(ShowMask.Complete)).Smooth());
        // The same trigger takes Idle to the shake and the shake to Ready, so its effect depends
        // on the state the machine is in.
        idle.AddTransition(ShowMask.ShakeState).If(ShowMask.ShakeCompleteTrigger);
        var anim = Rig.Animate(machine, c);
        var show = machine.AddComponent<ShowMask>();
        show.anim = anim;
        show.timeCreateMask = 2;
        // Placed at the button in station space: the machine's z of 0.25 and the button's -0.05
        // give 0.2, and the button sits at height 0.88.
        var hint = HintHand.Create(s, "press button tutorial", TouchInput.Click, new Vector3(0.02f, 0.92f, 0.18f));
        show.tutorialWhenCanPressButtonMakeMask = hint;
        // The hint argument is null because the hand was given to ShowMask above, which decides
        // when the button may be pressed.
        return m.Task<ShowMaskTask>(s, "make the face mask", view, null, t =>
        {
            show.taskShowMask = t;
            t.showMask = show;
            t.showObject = ready.gameObject;
            t.NeedInactiveObjectsWhenEndTask.AddRange([hint, steam.gameObject]);
        });
    }

    public static TaskTakeOfMask PeelMask(ModeBuilder m)
    {
        var s = m.Station("spa chair station", out var view, 52);
        var client = SpaClient.Create(s, "spa customer", new Vector3(0, 0, 0.35f), Palette.Lavender);
        // Parent of the cucumber slices and origin for the camera and the hint, so all three
        // follow if the customer is moved.
        var head = client.Head;
        // Aim at the reclining face from in front, a little above it.
        var faceAt = head.position - s.position;
        Aim(view, faceAt + new Vector3(0, 1.05f, -2.0f), faceAt + new Vector3(0, -0.05f, 0));

        // The mask lies on the upper face, hinged at the chin so a downward drag peels it toward the camera.
        var mask = Set.Empty(client.FaceUpper, "face mask", Vector3.Zero);
        // Two nested transforms keep the animator's layers apart: the landing clip writes to the
        // drop and the peel clip to the sheet inside it, so neither overwrites the other.
        var drop = Set.Empty(mask.transform, "mask drop", Vector3.Zero);
        var hinge = new Vector3(0, -0.27f, 0.12f);
        var sheet = Set.Empty(drop.transform, "mask sheet", hinge);
        // The sheet's origin sits at the chin, and the shell is shifted back by the same amount to
        // stay centred on the face. Scaling or turning the sheet then pivots at the chin. With the
        // default thickness of 0.008, the inner skin lies 0.022 - 0.008 = 0.014 outside
        // HeadRadius.
        Set.Prop(sheet.transform, "mask shell", Shell(SpaClient.HeadRadius + 0.022f, 62), -hinge, Materials.Lit(MaskGreen, 0.55f, "face mask green"));
        var fresh = Set.Burst(mask.transform, "fresh skin sparkle", new Vector3(0, 0, 0.3f), Palette.Spark, 20, 1.1f, 0.06f, 0.1f, 234);
        fresh.main.playOnAwake = true;
        fresh.gameObject.SetActive(false);
        var c = new AnimatorController("Face mask").AddFloat(TakeOfMask.SpeedParameter);
        // The mask flies in from 0.45 in front and touches down at 0.4 seconds with a slight
        // squash. The three events fire in the order 0.38, 0.45, 0.58, all before the clip ends at
        // 0.6.
        c.AddState(MaskOnFaceState, AnimationClip.Create(MaskOnFaceState, 0.6f)
            .Move("mask drop", 0, new Vector3(0, 0.12f, 0.45f)).Move("mask drop", 0.4f, new Vector3(0, 0, 0.02f)).Move("mask drop", 0.6f, Vector3.Zero)
            .Scale("mask drop", 0, 0.6f).Scale("mask drop", 0.4f, new Vector3(1.05f, 0.95f, 1)).Scale("mask drop", 0.6f, 1)
            .Event(0.38f, nameof(TakeOfMask.PutMaskOnFace)).Event(0.45f, nameof(TakeOfMask.DoWhenMaskOnCharacterFace))
            .Event(0.58f, nameof(TakeOfMask.showMask)).Smooth());
        float peel = 1.0f;
        // The peel rolls the mask down from the forehead toward the chin hinge, then it drops away.
        const string Sheet = "mask drop/mask sheet";
        // Playback speed is tied to a float parameter, which lets the component hold or advance
        // the peel. The first keys match the rest pose, so a peel held at its start looks like an
        // untouched mask. Shrinking y pulls the top toward the hinge: a point 0.27 above it is
        // 0.135 above it at scale 0.5.
        c.AddLayer("peel").AddState(TakeOfMask.PeelState, AnimationClip.Create(TakeOfMask.PeelState, peel)
            .Scale(Sheet, 0, 1).Scale(Sheet, 0.45f, new Vector3(1, 0.5f, 1)).Scale(Sheet, 0.75f, new Vector3(0.95f, 0.18f, 1)).Scale(Sheet, peel, new Vector3(0.4f, 0.05f, 0.4f))
            .Rotate(Sheet, 0, Vector3.Zero).Rotate(Sheet, 0.45f, new Vector3(12, 0, 0)).Rotate(Sheet, 0.75f, new Vector3(30, 0, 0)).Rotate(Sheet, peel, new Vector3(60, 0, 0))
            .Move(Sheet, 0, hinge).Move(Sheet, 0.75f, hinge + new Vector3(0, 0, 0.03f)).Move(Sheet, peel, hinge + new Vector3(0, -0.3f, 0.2f))
            .Pop("fresh skin sparkle", 0.5f)
            .Event(peel * 0.97f, nameof(TakeOfMask.Complete)).Smooth()).Speed(1, TakeOfMask.SpeedParameter);
        var anim = Rig.Animate(mask, c);
        var take = mask.AddComponent<TakeOfMask>();
        take.anim = anim;
        take.isMaskOnFace = true;
        take.speed = 3;
        // Hidden once everything is wired; nothing in this method switches it on again.
        mask.SetActive(false);

        // Cucumber slices on the eyes, glued to the face's vertices so they ride its breathing.
        var slices = Set.Empty(head, "cucumber slices", Vector3.Zero);
        foreach (var x in new[] { -0.1f, 0.1f })
        {
            var pivot = Set.Empty(slices.transform, "cucumber pivot", new Vector3(x, 0.03f, 0.26f));
            var slice = Set.Prop(pivot.transform, "cucumber slice", Shapes.Cylinder(0.065f, 0.018f, 20), new Vector3(0, 0, 0.085f), new Vector3(90, 0, 0), Materials.Lit(Palette.Cucumber, 0.5f));
            // Slightly narrower but 0.002 thicker than the slice, so the pale flesh shows through
            // both faces and leaves a green rim.
            Set.Prop(slice.transform, "cucumber flesh", Shapes.Cylinder(0.052f, 0.02f, 20), Vector3.Zero, Materials.Lit(Color.FromHex("#DDF3B8"), 0.4f));
        }
        var glue = head.gameObject.AddComponent<AttachToObjectVertex>();
        glue.skinnedMeshRenderer = client.Face;
        glue.FaceObjectParents.Add(slices.transform);
        // These calls take no arguments, so the renderer, the parent list and the slices' places
        // over the eyes must be set beforehand.
        glue.CacheListObjects();
        glue.CaculationIndexOfVertices();

        var hint = HintHand.Create(s, "peel tutorial", TouchInput.SwipeDown, faceAt + new Vector3(0.05f, 0.15f, -0.3f));
        return m.Task<TaskTakeOfMask>(s, "peel off the face mask", view, hint, t =>
        {
            take.taskTakeOfMask = t;
            t.takeOfMask = take;
        });
    }

    /// <summary>The paste in the machine, the fresh mask and the mask on the face take the colour of the chosen base.</summary>
    public static void TintWithChoice(Transform root)
    {
        var tint = root.gameObject.AddComponent<ChangeColorBySelectIngredient>();
        // Passing true includes inactive objects, which matters because the fresh mask and the
        // face mask both start hidden. The match is on object names, so renaming one of those
        // props above silently drops it from the tint.
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
            if (r.name is "swirling paste" or "fresh mask" or "mask shell") tint.MeshRenderers.Add(r);
    }

    /// <summary>The day's serving: a glass of cucumber water with slices and a rolled towel.</summary>
    public static void Served(Transform at)
    {
        var glass = Materials.Lit(Palette.Glass.WithAlpha(0.35f), 0.9f, "spa glass");
        glass.SetFloat("_Surface", 1);
        var water = Set.Prop(at, "cucumber water", Shapes.Cylinder(0.1f, 0.3f, 24), new Vector3(-0.08f, 0.15f, 0.02f), glass);
        // The glass is 0.3 tall around its centre and the water 0.22 tall, shifted down by 0.03.
        // It fills from -0.14 to 0.08 and stays clear of both ends, and the slices at -0.08, -0.01
        // and 0.06 lie within it.
        Set.Prop(water.transform, "water", Shapes.Cylinder(0.09f, 0.22f, 24), new Vector3(0, -0.03f, 0), Materials.Lit(Color.FromHex("#CDEFD0"), 0.8f));
        for (int i = 0; i < 3; i++)
            Set.Prop(water.transform, "water slice " + i, Shapes.Cylinder(0.06f, 0.015f, 18), new Vector3(0, -0.08f + i * 0.07f, 0.02f), new Vector3(75, i * 40, 0), Materials.Lit(Palette.Cucumber, 0.5f));
        // Turned 90 degrees about z to lie on its side, with its height equal to its radius of
        // 0.07 so it rests on the plate.
        Set.Prop(at, "rolled towel", Shapes.Capsule(0.07f, 0.32f, 14), new Vector3(0.13f, 0.07f, -0.04f), new Vector3(0, 30, 90), Materials.Lit(Palette.Lavender, 0.3f));
        Set.Prop(at, "slice on plate", Shapes.Cylinder(0.06f, 0.015f, 18), new Vector3(0.02f, 0.01f, -0.14f), Materials.Lit(Palette.Cucumber, 0.5f));
    }
}
