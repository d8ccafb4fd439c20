/*
 * Builds three cooking stations, each as a set of props plus one task that is returned to the
 * caller. Every method asks the builder for a station and its camera view, hangs its props under
 * that station, then wires the moving parts into the task. Clips find their targets by object name
 * below the object that holds the animator, so renaming or reparenting a prop breaks its motion
 * without a compile error. The methods share no state, so one station can be changed without
 * touching the others.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the white pizza day: spinning and tossing the dough on two hands, stirring the white sauce with a
/// spoon, and baking the pizza in the oven.
/// </summary>
public static class PizzaStations
{
    /// <summary>
    /// Three animators work together here: one on the root for the toss, one on the dough for the
    /// stretch, one on the hands for the spin. The toss clips call back into the task through a
    /// relay component on the root.
    /// </summary>
    public static StretchPizzaTask SpinDough(ModeBuilder m)
    {
        var s = m.Station("dough spin station", out var view);
        Set.Prop(s, "floured board", KitchenMeshes.CuttingBoard(1.3f, 0.9f, 0.07f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        Set.Prop(s, "flour dust", Shapes.Ellipsoid(new Vector3(0.45f, 0.01f, 0.3f), 16), new Vector3(0.1f, 0.075f, 0.1f), Materials.Lit(Palette.Flour, 0.1f));
        // The nested pivots keep motions apart: the toss clips move "lift", the task is given
        // "spinning dough" as its own transform, and the stretch clip scales "sheet". Merging two
        // of them would let one motion overwrite another.
        var root = Set.Empty(s, "dough root", new Vector3(0, 0.45f, 0.05f));
        var lift = Set.Empty(root.transform, "lift", Vector3.Zero);
        var pizza = Set.Empty(lift.transform, "spinning dough", Vector3.Zero);
        var sheet = Set.Empty(pizza.transform, "sheet", Vector3.Zero);
        Set.Prop(sheet.transform, "dough disc", Shapes.Cylinder(0.2f, 0.1f, 30), Vector3.Zero, Materials.Lit(Palette.Dough, 0.25f));
        Set.Prop(sheet.transform, "dough rim", Shapes.Torus(0.2f, 0.04f, 30, 8), new Vector3(0, 0.02f, 0), Materials.Lit(Color.Lerp(Palette.Dough, Palette.DoughBaked, 0.3f), 0.25f));
        Set.Prop(sheet.transform, "flour speck", Shapes.Ellipsoid(new Vector3(0.05f, 0.01f, 0.03f), 8), new Vector3(0.08f, 0.055f, 0.04f), Materials.Lit(Palette.Flour, 0.1f));
        var pc = new AnimatorController("Spun dough");
        // Speed 0 stops the clip from advancing by itself, so its position has to be set from
        // outside. The disc's radius grows from 0.2 to 0.2 × 2.2 = 0.44 as it flattens. Volume
        // stays nearly level, from a factor of 1.3 to 2.2 × 2.2 × 0.25 = 1.21, so the dough reads
        // as stretched, not as grown.
        pc.AddState(StretchPizzaTask.StretchState, AnimationClip.Create(StretchPizzaTask.StretchState, 1f)
            .Scale("sheet", 0, new Vector3(1, 1.3f, 1)).Scale("sheet", 1f, new Vector3(2.2f, 0.25f, 2.2f)).Smooth()).Speed(0);
        var pizzaAnim = Rig.Animate(pizza, pc);

        var hands = Set.Empty(root.transform, "spin hands", new Vector3(0, -0.08f, 0));
        var left = CookHands.Hand(hands.transform, "left spin hand", new Vector3(-0.16f, 0, -0.05f), true);
        left.transform.localRotation = Mathx.Euler(0, 30, 180);
        var right = CookHands.Hand(hands.transform, "right spin hand", new Vector3(0.16f, 0, -0.05f), false);
        right.transform.localRotation = Mathx.Euler(0, -30, 180);
        var hc = new AnimatorController("Spinning hands");
        // The hands run half a cycle apart: while the left is low and near, the right is high and
        // far, and they swap at 0.5. First and last keys are equal for each hand, so the loop
        // closes without a jump. Only positions are keyed, which leaves the rotations set above
        // intact.
        hc.AddState(StretchPizzaTask.SpinState, AnimationClip.Create(StretchPizzaTask.SpinState, 1f)
            .Move("left spin hand", 0, new Vector3(-0.16f, 0, -0.05f)).Move("left spin hand", 0.5f, new Vector3(-0.2f, 0.03f, 0.02f)).Move("left spin hand", 1f, new Vector3(-0.16f, 0, -0.05f))
            .Move("right spin hand", 0, new Vector3(0.16f, 0.03f, 0.02f)).Move("right spin hand", 0.5f, new Vector3(0.2f, 0, -0.05f)).Move("right spin hand", 1f, new Vector3(0.16f, 0.03f, 0.02f)).Smooth()).Speed(0).Loop();
        var handAnim = Rig.Animate(hands, hc);

        var rc = new AnimatorController("Dough toss");
        rc.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Move("lift", 0, Vector3.Zero));
        // Dough and hands both sink by 0.1 (0 to -0.1 and -0.08 to -0.18), so the dough stays
        // resting on the hands. The event sits at 0.38, just inside the 0.4 second clip.
        rc.AddState(StretchPizzaTask.ReadyLiftState, AnimationClip.Create(StretchPizzaTask.ReadyLiftState, 0.4f)
            .Move("lift", 0, Vector3.Zero).Move("lift", 0.4f, new Vector3(0, -0.1f, 0)).Move("spin hands", 0, new Vector3(0, -0.08f, 0)).Move("spin hands", 0.4f, new Vector3(0, -0.18f, 0))
            .Event(0.38f, nameof(StretchPizzaAnimationEvent.OnReadyLifePizza)).Smooth());
        // The first keys repeat the last keys of the ready clip, so the states join without a
        // jump. The dough peaks at 0.75 after half a second and is back at 0 by 1.0, where the
        // hands have also returned to -0.08. The puff goes off at that moment and the touch event
        // follows at 1.02. Change these times together.
        rc.AddState(StretchPizzaTask.LiftState, AnimationClip.Create(StretchPizzaTask.LiftState, 1.1f)
            .Move("lift", 0, new Vector3(0, -0.1f, 0)).Move("lift", 0.5f, new Vector3(0, 0.75f, 0)).Move("lift", 1.0f, Vector3.Zero).Move("lift", 1.1f, Vector3.Zero)
            .Move("spin hands", 0, new Vector3(0, -0.18f, 0)).Move("spin hands", 0.2f, new Vector3(0, 0.02f, 0)).Move("spin hands", 1f, new Vector3(0, -0.08f, 0))
            .Pop("catch puff", 1.0f).Event(1.02f, nameof(StretchPizzaAnimationEvent.OnHandTouchPizza)).Smooth());
        // The name must match the path given to Pop above, and the puff must stay a direct child
        // of the root. Pop switches it off at time 0 of the clip, which rearms it for the next
        // toss.
        Rig.Puff(root.transform, "catch puff", Vector3.Zero, Palette.Flour, 14, 91, 1f, 0.08f);
        var rootAnim = Rig.Animate(root, rc);
        // Sits on the same object as the toss animator, whose clips name this component's methods
        // in their events.
        var relay = root.AddComponent<StretchPizzaAnimationEvent>();
        // A rate of 0 means the stream emits nothing over time by itself; particles appear only
        // when asked for. The radius of 0.45 set below fits the fully stretched disc of 0.44.
        var wind = Set.Stream(root.transform, "spin wind", Vector3.Zero, Color.white.WithAlpha(0.5f), 0, 0.05f, 92);
        wind.shape.radius = 0.45f;
        // Twenty puffs a frame while spinning: short-lived, so the air around the dough stays light.
        wind.main.startLifetime = new MinMaxCurve(0.15f, 0.3f);
        // Faster than the stream's default, but with a life of at most 0.3 seconds a particle
        // travels no more than about 1.2 × 0.3 = 0.36 units.
        wind.main.startSpeed = new MinMaxCurve(0.6f, 1.2f);
        var spreadHint = HintHand.Create(s, "spin tutorial", TouchInput.SwipeRight, new Vector3(0, 0.25f, -0.45f));
        var liftHint = HintHand.Create(s, "toss tutorial", TouchInput.SwipeUp, new Vector3(0.3f, 0.4f, -0.4f));
        // The hint argument is null because this task has two gestures, and so takes its two hints
        // through its own fields.
        var task = m.Task<StretchPizzaTask>(s, "spin the dough", view, null, t =>
        {
            t.SpreadTutorial = spreadHint;
            t.LiftTutorial = liftHint;
            t.Pizza = pizza.transform;
            t.PizzaAnim = pizzaAnim;
            t.HandAnim = handAnim;
            t.RootAnim = rootAnim;
            t.WindVfx = wind;
            t.rotationSpeed = 420;
            t.liftMileStone = 1.2f;
            t.totalLift = 3;
            t.NeedInactiveObjectsWhenEndTask.AddRange([spreadHint, liftHint]);
        });
        // The relay is made before the task exists, so the link back can only be set here. Without
        // it the clip events would have no task to reach.
        relay.StretchPizzaTask = task;
        return task;
    }

    /// <summary>
    /// Liquid and spoon have separate animators, both with stirring states at speed 0, so the swirl
    /// and the spoon advance only as far as they are driven from outside.
    /// </summary>
    public static MixingTask StirSauce(ModeBuilder m)
    {
        var s = m.Station("sauce pan station", out var view);
        Set.Prop(s, "stove", Shapes.RoundedBox(new Vector3(1.2f, 0.06f, 1.0f), 0.03f), new Vector3(0, 0.03f, 0.05f), Materials.Lit(Palette.Outline, 0.5f));
        var pan = Set.Prop(s, "sauce pan", GestureStations.Bowl(0.42f, 0.28f), new Vector3(0, 0.06f, 0.05f), Materials.Lit(Palette.Steel, 0.8f), Materials.Lit(Palette.Steel, 0.5f));
        Set.Prop(pan.transform, "pan handle", Shapes.RoundedBox(new Vector3(0.55f, 0.05f, 0.08f), 0.025f), new Vector3(0.68f, 0.2f, 0), new Vector3(0, 0, 10), Materials.Lit(Palette.PanHandle, 0.4f));
        var sauce = Set.Empty(pan.transform, "white sauce", new Vector3(0, 0.16f, 0));
        // Added by hand because Set.Prop would attach a plain MeshRenderer, while this renderer is
        // the one handed to the task as its liquid.
        var liquid = sauce.AddComponent<SkinnedMeshRenderer>();
        liquid.sharedMesh = Shapes.Cylinder(0.36f, 0.03f, 28);
        // Butter and flour first: a roux that the milk turns white as it is stirred.
        liquid.sharedMaterial = Materials.Lit(Color.Lerp(Palette.Milk, Palette.Yolk, 0.6f).WithAlpha(0.7f), 0.7f, "roux");
        var swirl = Set.Prop(sauce.transform, "sauce swirl", Shapes.Torus(0.16f, 0.02f, 22, 6), new Vector3(0, 0.02f, 0), Materials.Lit(Palette.Milk, 0.7f));
        var lc = new AnimatorController("White sauce");
        // Four turns give 16 quarter steps, one each 1/16 second. The axis is passed because Spin
        // turns about x by default. At full scale the ring reaches (0.16 + 0.02) × 1.6 = 0.288,
        // still inside the sauce's radius of 0.36.
        lc.AddState(MixingTask.StirLiquidState, AnimationClip.Create(MixingTask.StirLiquidState, 1f).Spin("sauce swirl", 0, 1, 4, Vector3.UnitY)
            .Scale("sauce swirl", 0, 0.6f).Scale("sauce swirl", 1f, 1.6f)).Speed(0);
        var liquidAnim = Rig.Animate(sauce, lc);
        _ = swirl;
        // The outer object marks where the spoon is, while the clips move only "spoon head" inside
        // it. The stirring offsets therefore stay relative to wherever the outer object stands.
        var spoon = Set.Empty(s, "wooden spoon", new Vector3(0.8f, 0.9f, -0.2f));
        var head = Set.Empty(spoon.transform, "spoon head", Vector3.Zero, new Vector3(0, 0, 20));
        Set.Prop(head.transform, "bowl of spoon", Shapes.Ellipsoid(new Vector3(0.07f, 0.02f, 0.1f), 12), Vector3.Zero, new Vector3(70, 0, 0), Materials.Lit(Palette.Wooden, 0.35f));
        Set.Prop(head.transform, "spoon handle", Shapes.Capsule(0.022f, 0.55f, 8), new Vector3(0, 0.3f, 0), Materials.Lit(Palette.Wooden, 0.35f));
        var sc = new AnimatorController("Stirring spoon");
        sc.AddState(MixingTask.StartState, AnimationClip.Create(MixingTask.StartState, 0.3f).Move("spoon head", 0, new Vector3(0, 0.1f, 0)).Move("spoon head", 0.3f, Vector3.Zero).Smooth());
        var stir = AnimationClip.Create(MixingTask.StirToolState, 1f);
        // Nine keys trace an ellipse of 0.16 by 0.13, with the last closing on the first. For i =
        // 2 the angle is a quarter turn, giving position (0, 0, 0.13) and a yaw of -90. At i = 8
        // the yaw is -360, the same pose as 0, so the loop has no seam. The 20 degree lean is
        // repeated in each key because the rotation replaces the head's own.
        for (int i = 0; i <= 8; i++)
        {
            float a = i / 8f * MathF.PI * 2;
            stir.Move("spoon head", i / 8f, new Vector3(MathF.Cos(a) * 0.16f, 0, MathF.Sin(a) * 0.13f)).Rotate("spoon head", i / 8f, new Vector3(0, -i * 45, 20));
        }
        sc.AddState(MixingTask.StirToolState, stir).Speed(0).Loop();
        var spoonAnim = Rig.Animate(spoon, sc);
        var start = Set.Empty(s, "spoon in pan", new Vector3(0, 0.28f, 0.05f));
        var show = Set.Empty(s, "spoon aside", new Vector3(0.8f, 0.9f, -0.2f));
        var steam = Set.Stream(s, "sauce steam", new Vector3(0, 0.35f, 0.05f), Color.white.WithAlpha(0.6f), 10, 0.14f, 93);
        // Streams are made with this off; turning it on lets the pan steam without a task starting
        // it.
        steam.main.playOnAwake = true;
        var hint = HintHand.Create(s, "stir sauce tutorial", TouchInput.Circular, new Vector3(0, 0.45f, -0.3f));
        return m.Task<MixingTask>(s, "stir the white sauce", view, null, t =>
        {
            t.isSpoon = true;
            t.mixingToolAnim = spoonAnim;
            t.mixingLiquidAnim = liquidAnim;
            t.liquidMeshRenderer = liquid;
            t.completeDistance = 4.5f;
            t.tutorial = hint;
            t.targetStartPos = start.transform;
            t.ShowUpPoint = show.transform;
            t.NeedInactiveObjectsWhenEndTask.Add(hint);
        });
    }

    /// <summary>
    /// Nothing is asked of the player here: the task gets no hint and is configured only with a
    /// time of 2.5.
    /// </summary>
    public static TimeTask Bake(ModeBuilder m)
    {
        var s = m.Station("pizza oven station", out var view);
        var oven = SpongeStations.Oven(s, "pizza oven", new Vector3(0, 0, 0.3f), out var rack);
        // The exclamation mark only quiets the compiler. If the oven had no child called "door",
        // this line would throw while the template is being built.
        oven.transform.Find("door")!.localRotation = Quaternion.Identity;
        // Parented to the rack, so the pizza follows it if the rack moves.
        var pie = Set.Empty(rack, "white pizza", new Vector3(0, 0.03f, 0));
        Set.Prop(pie.transform, "crust", Shapes.Cylinder(0.3f, 0.04f, 30), Vector3.Zero, Materials.Lit(Palette.DoughBaked, 0.3f));
        // Narrower than the crust, so a baked edge of 0.04 shows. Its top lies at 0.005 + 0.0225 =
        // 0.0275 against the crust's 0.02, which keeps the two faces from coinciding and
        // flickering.
        Set.Prop(pie.transform, "bianca", Shapes.Cylinder(0.26f, 0.045f, 30), new Vector3(0, 0.005f, 0), Materials.Lit(Palette.Milk, 0.6f));
        Set.Prop(pie.transform, "basil", Shapes.Ellipsoid(new Vector3(0.04f, 0.01f, 0.025f), 8), new Vector3(0.08f, 0.03f, 0.05f), Materials.Lit(Palette.Herb, 0.3f));
        var glow = Set.Stream(s, "oven glow", new Vector3(0, 0.4f, 0.1f), Palette.Spark.WithAlpha(0.8f), 14, 0.08f, 94);
        glow.gameObject.SetActive(false);
        var task = m.Task<TimeTask>(s, "bake the pizza", view, null, t => t.TimeCompleteTask = 2.5f);
        task.NeedActiveObjectsWhenStartTask.Add(glow.gameObject);
        task.NeedInactiveObjectsWhenEndTask.Add(glow.gameObject);
        return task;
    }
}
