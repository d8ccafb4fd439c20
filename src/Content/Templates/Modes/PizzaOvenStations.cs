/*
 * Builds the stations for making a salami pizza, plus the finished dish, out of primitive meshes.
 * A station builder asks the ModeBuilder for a root and a view, hangs props below the root,
 * prepares the moving parts (an animator, a draggable tool or a particle stream) and hands them to
 * a task in the setup callback of m.Task, whose result it returns. Served differs: it takes a
 * plate transform and only adds meshes. Nothing but the colours is shared between the methods.
 * Animation clips address objects by name, so a name given to Set.Empty or Set.Prop must match the
 * string in the clip.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations of the salami margherita day: run the stand mixer at the right speed, spread the tomato sauce patch by patch,
/// fry the salami evenly, shake the toppings onto the pizza and keep the oven at its target heat.
/// </summary>
public static class PizzaOvenStations
{
    /// <summary>
    /// SalamiFried is both the end tint of the frying clip and the colour of the served slices, so
    /// changing it keeps pan and plate in step.
    /// </summary>
    static readonly Color MixerRed = Color.FromHex("#E5534B"), Salami = Color.FromHex("#D9534F"), SalamiFried = Color.FromHex("#8E2F22");
    static readonly Color Sauce = Color.FromHex("#D8321F"), OvenGlow = Color.FromHex("#FF7A1A");

    /// <summary>
    /// One animator on the station root drives the mixer in three layers: hook spin, head tilt and
    /// head shake. The states take their names from constants on the task, which is how the task
    /// can reach them, so use those constants when adding a state.
    /// </summary>
    public static ChangeSpeedLevelOfMixerTask MixDough(ModeBuilder m)
    {
        var s = m.Station("mixer station", out var view);
        var red = Materials.Lit(MixerRed, 0.6f);
        Set.Prop(s, "mixer foot", Shapes.RoundedBox(new Vector3(0.5f, 0.08f, 0.7f), 0.04f), new Vector3(0, 0.04f, 0.25f), red);
        Set.Prop(s, "mixer column", Shapes.RoundedBox(new Vector3(0.18f, 0.7f, 0.2f), 0.07f), new Vector3(0, 0.4f, 0.5f), red);
        // An empty pivot that carries the body and the hook. Tilting or shaking it moves both,
        // while foot, column, bowl and dough hang from the station root and stay still.
        var head = Set.Empty(s, "mixer head", new Vector3(0, 0.78f, 0.3f));
        Set.Prop(head.transform, "mixer head body", Shapes.Capsule(0.12f, 0.62f, 16), Vector3.Zero, new Vector3(90, 0, 0), red);
        // The hook has its own pivot inside the head, so its spin adds to the head's tilt and
        // shake instead of replacing them.
        var hook = Set.Empty(head.transform, "mixer hook", new Vector3(0, -0.15f, -0.15f));
        Set.Prop(hook.transform, "hook shaft", Shapes.Cylinder(0.018f, 0.3f, 8), new Vector3(0, -0.15f, 0), Materials.Lit(Palette.Steel, 0.9f));
        Set.Prop(hook.transform, "hook curl", Shapes.Torus(0.06f, 0.014f, 16, 6), new Vector3(0.04f, -0.3f, 0), new Vector3(0, 0, 70), Materials.Lit(Palette.Steel, 0.9f));
        Set.Prop(s, "mixer bowl", GestureStations.Bowl(0.26f, 0.24f), new Vector3(0, 0.08f, 0.15f), Materials.Lit(Palette.Steel, 0.8f), Materials.Lit(Palette.Steel, 0.5f));
        var dough = Set.Prop(s, "mixer dough", Shapes.Ellipsoid(new Vector3(0.2f, 0.1f, 0.2f), 18), new Vector3(0, 0.2f, 0.15f), Materials.Lit(Palette.Dough, 0.3f));
        var flour = Set.Stream(s, "flour dust", new Vector3(0, 0.32f, 0.15f), Palette.Flour, 12, 0.05f, 161);
        flour.main.playOnAwake = true;

        // The speed parameter starts at 2, so the hook has a turning rate before the task first
        // writes to it.
        var c = new AnimatorController("Stand mixer").AddFloat(ChangeSpeedLevelOfMixerTask.SpeedParameter, 2);
        c.AddState(ChangeSpeedLevelOfMixerTask.StopState, AnimationClip.Create(ChangeSpeedLevelOfMixerTask.StopState, 0.5f).Rotate("mixer hook", 0, Vector3.Zero));
        // One full turn in a one-second clip with linear keys, so the rate stays even where the
        // loop joins. The state's speed is tied to the parameter, so no separate spin clip is
        // needed per level.
        c.AddState(ChangeSpeedLevelOfMixerTask.SpeedState, AnimationClip.Create(ChangeSpeedLevelOfMixerTask.SpeedState, 1).Spin("mixer hook", 0, 1, 1, Vector3.UnitY).Linear())
            .Loop().Speed(0.5f, ChangeSpeedLevelOfMixerTask.SpeedParameter);
        var kick = c.AddLayer("Speed steps");
        kick.AddState(ChangeSpeedLevelOfMixerTask.StopState, AnimationClip.Create("Level still", 0.3f).Rotate("mixer head", 0, Vector3.Zero));
        for (int level = 1; level <= 3; level++)
        {
            // The backward tilt grows with the level: -3.5, -5 and -6.5 degrees for levels 1, 2
            // and 3.
            kick.AddState(ChangeSpeedLevelOfMixerTask.SpeedPrefix + level, Nudge("Up " + level, -2 - level * 1.5f));
            // The state number is one above the loop's level: the pass for level 1 adds reverse
            // state 2 with clip "Down 1". The reverse states therefore run from 2 to 4, with tilts
            // of 3, 4 and 5 degrees in the opposite direction.
            kick.AddState(ChangeSpeedLevelOfMixerTask.ReversePrefix + (level + 1), Nudge("Down " + level, 2 + level));
        }
        // Shaking moves the head's position while the layer above it only rotates the head, so the
        // two can play together without writing the same value.
        var shake = c.AddLayer("Shake");
        shake.AddState(ChangeSpeedLevelOfMixerTask.ShakeIdleState, Wobble("Idle shake", 0.004f, 0.4f)).Loop();
        shake.AddState(ChangeSpeedLevelOfMixerTask.ShakeHardState, Wobble("Hard shake", 0.014f, 0.12f)).Loop();
        var anim = Rig.Animate(s.gameObject, c);
        var look = s.gameObject.AddComponent<StationLook>();
        look.grow = [dough.transform];
        look.growFrom = 0.8f;
        var hint = HintHand.Create(s, "mixer tutorial", TouchInput.Hold, new Vector3(0.4f, 0.35f, -0.3f));
        var task = m.Task<ChangeSpeedLevelOfMixerTask>(s, "mix the dough", view, hint, t =>
        {
            t.Mixer = anim;
            t.TotalCounter = 6;
            t.PerfectHeat = 4;
            t.PerfectRange = 1;
            t.TotalTaskTime = 6;
        });
        // The look component is made before the task exists, so the link can only be set here,
        // after m.Task has returned.
        look.task = task;
        return task;
    }

    /// <summary>
    /// Tilts out in 0.1 s and eases back over the remaining 0.2 s. The first and last keys are both
    /// zero, so repeated nudges leave no lasting tilt.
    /// </summary>
    static AnimationClip Nudge(string name, float tilt) => AnimationClip.Create(name, 0.3f)
        .Rotate("mixer head", 0, Vector3.Zero).Rotate("mixer head", 0.1f, new Vector3(tilt, 0, 0)).Rotate("mixer head", 0.3f, Vector3.Zero).Smooth();

    /// <summary>
    /// Five keys a quarter period apart give x offsets of 0, +amount, 0, -amount, 0; with a period
    /// of 0.4 they fall at 0, 0.1, 0.2, 0.3 and 0.4 s. Equal end keys let the clip loop without a
    /// jump. The 0.78 and 0.3 repeat the head's resting position from MixDough, so change them
    /// together or the head will leave its column.
    /// </summary>
    static AnimationClip Wobble(string name, float amount, float period)
    {
        var clip = AnimationClip.Create(name, period);
        for (int i = 0; i <= 4; i++) clip.Move("mixer head", period * i / 4, new Vector3(i % 2 == 0 ? 0 : amount * (i == 1 ? 1 : -1), 0.78f, 0.3f));
        return clip;
    }

    /// <summary>
    /// Lays a three by three grid of invisible sauce patches and a draggable spreader above them,
    /// then gives both to the task. The optional choice is passed on as it is and may be null.
    /// </summary>
    public static PastePizzaTask SpreadSauce(ModeBuilder m, SelectPasteTask? choice = null)
    {
        var s = m.Station("sauce station", out var view);
        Set.Prop(s, "pizza peel", Shapes.Cylinder(0.52f, 0.03f, 36), new Vector3(0, 0.015f, 0.15f), Materials.Lit(Palette.CuttingBoard, 0.3f));
        Set.Prop(s, "pizza base", Shapes.Cylinder(0.45f, 0.04f, 36), new Vector3(0, 0.05f, 0.15f), Materials.Lit(Palette.Dough, 0.3f));
        var patches = new List<PasteBehavior?>();
        // The pizza base reaches up to 0.07, so this height puts the flat splats 0.005 above it
        // and keeps the two surfaces from flickering through each other.
        var holder = Set.Empty(s, "sauce patches", new Vector3(0, 0.075f, 0.15f));
        for (int z = 0; z < 3; z++)
            for (int x = 0; x < 3; x++)
            {
                // Centres lie at -0.24, 0 and 0.24 on both axes. With boxes 0.2 wide this leaves
                // gaps of 0.04, so neighbouring triggers do not overlap.
                var patch = Set.Empty(holder.transform, "sauce patch " + (z * 3 + x), new Vector3((x - 1) * 0.24f, 0, (z - 1) * 0.24f));
                var box = patch.AddComponent<BoxCollider>();
                box.isTrigger = true;
                // The box is tall so that the spreader, which slides 0.045 above the patch
                // centres, is well inside it.
                box.size = new Vector3(0.2f, 0.3f, 0.2f);
                // Splats of four shapes, each turned its own way, so the spread sauce has a ragged edge.
                int k = z * 3 + x;
                // The 90 degrees lay the upright sprite flat. The second angle wraps at 360: patch
                // 5 gets 335 and patch 6 gets 402 - 360 = 42.
                var sprite = Set.Empty(patch.transform, "sauce", Vector3.Zero, new Vector3(90, k * 67 % 360, 0));
                // Corner splats smaller, so the sauce stops short of the crust.
                sprite.transform.localScale = new Vector3(x != 1 && z != 1 ? 0.23f : 0.3f);
                var r = sprite.AddComponent<SpriteRenderer>();
                r.sprite = UiSprites.Splat(k);
                // Fully transparent at the start; the patch component receives this renderer and
                // so controls what shows.
                r.color = Sauce.WithAlpha(0);
                var b = patch.AddComponent<PasteBehavior>();
                b.SpritePaste = r;
                patches.Add(b);
            }
        var track = Set.Empty(s, "spreader track", new Vector3(0, 0.12f, 0.15f));
        // This start lies within the drag limits of 0.36 and already over patch 0, whose box spans
        // -0.34 to -0.14 on both axes.
        var spreader = Set.Empty(track.transform, "spreader", new Vector3(-0.3f, 0, -0.3f));
        Set.Prop(spreader.transform, "spreader head", Shapes.Ellipsoid(new Vector3(0.09f, 0.02f, 0.07f), 14), Vector3.Zero, Materials.Lit(Palette.Steel, 0.85f));
        Set.Prop(spreader.transform, "spreader sauce", Shapes.Ellipsoid(new Vector3(0.07f, 0.015f, 0.05f), 12), new Vector3(0, 0.012f, 0), Materials.Lit(Sauce, 0.6f));
        Set.Prop(spreader.transform, "spreader handle", Shapes.Capsule(0.018f, 0.34f, 8), new Vector3(0.05f, 0.09f, -0.16f), new Vector3(-60, 0, 0), Materials.Lit(Palette.Wooden, 0.4f));
        spreader.tag = PasteBehavior.SpreaderTag;
        spreader.AddComponent<SphereCollider>().radius = 0.06f;
        // Trigger contacts need a rigidbody on one side, and the patches have none. Kinematic
        // keeps physics from pushing the spreader, so only the drag moves it.
        spreader.AddComponent<Rigidbody>().isKinematic = true;
        var drag = FriesStations.Drag(spreader, track.transform, new Vector3(-0.36f, 0, -0.36f), new Vector3(0.36f, 0, 0.36f), 0.4f);
        var hint = HintHand.Create(s, "spread tutorial", TouchInput.SwipeRight, new Vector3(-0.05f, 0.4f, -0.25f), 0.9f);
        return m.Task<PastePizzaTask>(s, "spread the sauce", view, hint, t =>
        {
            t.PasteParrent = holder.transform;
            t.PasteBehaviors = patches;
            t.PasteHealth = 2;
            t.MoveInTwoDimesion = drag;
            t.SelectPasteTask = choice;
        });
    }

    /// <summary>
    /// Gives the six slices an animator each, so that they can be at different stages of frying,
    /// and hands the list to the task together with the spatula's drag.
    /// </summary>
    public static FryEvenlyTask FrySalami(ModeBuilder m)
    {
        var s = m.Station("salami pan", out var view);
        Set.Prop(s, "salami hob", Shapes.RoundedBox(new Vector3(1.1f, 0.05f, 0.95f), 0.03f), new Vector3(0, 0.025f, 0.12f), Materials.Lit(Palette.Outline, 0.5f));
        Set.Prop(s, "salami pan dish", GestureStations.Bowl(0.42f, 0.09f), new Vector3(0, 0.06f, 0.12f), Materials.Lit(Palette.Pan, 0.6f), Materials.Lit(Palette.Pan, 0.35f));
        Set.Prop(s, "salami pan handle", Shapes.RoundedBox(new Vector3(0.5f, 0.05f, 0.08f), 0.025f), new Vector3(0.68f, 0.12f, 0.12f), Materials.Lit(Palette.PanHandle, 0.4f));
        var anims = new List<Animator?>();
        for (int i = 0; i < 6; i++)
        {
            // The f in 6f matters: integer division would give 0 for every slice and stack them.
            // Slices sit 60 degrees apart on a circle of radius 0.2.
            float a = i / 6f * MathF.PI * 2;
            var slice = Set.Empty(s, "salami " + i, new Vector3(MathF.Cos(a) * 0.2f, 0.1f, 0.12f + MathF.Sin(a) * 0.2f));
            Set.Prop(slice.transform, "salami " + i + " disc", Shapes.Cylinder(0.07f, 0.015f, 18), Vector3.Zero, Materials.Lit(Salami, 0.4f));
            var c = new AnimatorController("Salami " + i);
            // Runs from raw to fried: the disc darkens, narrows to 0.85 and thickens to 1.6 times
            // its size. Speed 0 stops the clip from advancing by itself, so a slice does not brown
            // merely because time passes.
            c.AddState(FryEvenlyTask.FryState, AnimationClip.Create(FryEvenlyTask.FryState, 1)
                .Tint("salami " + i + " disc", 0, Salami).Tint("salami " + i + " disc", 1, SalamiFried)
                .Scale("salami " + i + " disc", 0, 1).Scale("salami " + i + " disc", 1, new Vector3(0.85f, 1.6f, 0.85f))).Speed(0);
            anims.Add(Rig.Animate(slice, c));
        }
        var sizzle = Set.Stream(s, "salami sizzle", new Vector3(0, 0.2f, 0.12f), Color.white.WithAlpha(0.6f), 14, 0.1f, 162);
        // The sizzle starts by itself; the task is given its object below, in the list of things
        // to switch off when it ends.
        sizzle.main.playOnAwake = true;
        var track = Set.Empty(s, "spatula track", new Vector3(0, 0.16f, 0.12f));
        var spatula = Set.Empty(track.transform, "spatula", new Vector3(0.15f, 0, -0.15f));
        Set.Prop(spatula.transform, "spatula blade", Shapes.RoundedBox(new Vector3(0.16f, 0.012f, 0.14f), 0.01f), Vector3.Zero, Materials.Lit(Palette.Steel, 0.85f));
        Set.Prop(spatula.transform, "spatula handle", Shapes.Capsule(0.016f, 0.34f, 8), new Vector3(0, 0.1f, -0.2f), new Vector3(-60, 0, 0), Materials.Lit(Palette.Wooden, 0.4f));
        var drag = FriesStations.Drag(spatula, track.transform, new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, 0, 0.3f), 0.4f);
        var hint = HintHand.Create(s, "fry evenly tutorial", TouchInput.SwipeRight, new Vector3(-0.05f, 0.4f, -0.25f), 0.9f);
        return m.Task<FryEvenlyTask>(s, "fry the salami", view, hint, t =>
        {
            t.MoveInTwoDimesion = drag;
            t.TotalFryTime = 4;
            t.MeatAnims = anims;
            t.NeedInactiveObjectsWhenEndTask.Add(sizzle.gameObject);
        });
    }

    public static SprinkleIngredientTask Toppings(ModeBuilder m, IngredientCatalogue food)
    {
        var s = m.Station("topping station", out var view);
        // From higher and steeper: the whole pizza sits above the Done button and the topping panel, the jar over it below the HUD.
        ModeBuilder.Aim(view, new Vector3(0, 3.2f, -2.1f), new Vector3(0, -1.0f, 0.3f));
        Set.Prop(s, "topping peel", Shapes.Cylinder(0.52f, 0.03f, 36), new Vector3(0, 0.015f, 0.15f), Materials.Lit(Palette.CuttingBoard, 0.3f));
        var pizza = Set.Prop(s, "sauced pizza", Shapes.Cylinder(0.45f, 0.04f, 36), new Vector3(0, 0.05f, 0.15f), Materials.Lit(Palette.Dough, 0.3f));
        Set.Prop(pizza.transform, "pizza sauce", Shapes.Cylinder(0.4f, 0.012f, 36), new Vector3(0, 0.022f, 0), Materials.Lit(Sauce, 0.5f));
        // An invisible box, apart from the drawn pizza, takes the falling pieces. Its top is at
        // 0.09, just over the sauce at 0.078. Its tag and layer are what mark it as the landing
        // surface.
        var top = Set.Empty(s, "pizza surface", new Vector3(0, 0.05f, 0.15f));
        top.tag = DecoratePieceBehavior.PlaneTag;
        top.layer = FriesStations.FoodLayer;
        var surface = top.AddComponent<BoxCollider>();
        surface.size = new Vector3(0.8f, 0.12f, 0.8f);
        surface.center = new Vector3(0, -0.02f, 0);
        var (shaker, drag, point, marker, anim) = FriesStations.Shaker(s, "topping shaker", new Vector3(0, 0.62f, 0.15f), new Vector3(-0.3f, 0, -0.3f), new Vector3(0.3f, 0, 0.3f));
        // A wide-mouthed topping jar held upside down, its label showing the topping picked.
        var jar = Set.Prop(shaker.transform, "topping jar", DecorMeshes.Jar(0.1f, 0.2f), new Vector3(0, 0.2f, 0), new Vector3(180, 0, 0), Materials.Lit(Color.FromHex("#F4EBDD"), 0.5f), Materials.Lit(Palette.ButtonGreen, 0.5f));
        jar.GetComponent<MeshRenderer>()!.castShadows = true;
        var label = FriesStations.Label(shaker.transform, new Vector3(0, 0.1f, -0.102f), 0.12f);
        var hint = HintHand.Create(s, "topping tutorial", TouchInput.Hold, new Vector3(0.42f, 0.45f, -0.2f));
        return m.Task<SprinkleIngredientTask>(s, "add the toppings", view, hint, t =>
        {
            t.DecorateAnim = anim;
            // ToList looks the ingredients up now, in the order of PizzaKeys, so the task holds a
            // finished list and not a query that would run again.
            t.IngredientData = new IngredientData { name = "pizza toppings", Ingredients = ToppingIngredients.PizzaKeys.Select(food.Get).ToList() };
            t.DecorateLoopSound = KitchenSoundBank.Clip(GameSounds.SprinklePlastic);
            t.MoveInTwoDimesion = drag;
            t.SpawnPiecePoint = point;
            t.BottleIcon = label;
            t.TotalDecorate = 12;
            t.TimeBetweenSpawnPiece = 0.25f;
            t.spawnPieceTimer = 0;
            t.Bulleyes = marker;
            // A layer number has to become a bit mask here: layer 3, for example, would give 8. It
            // must name the same layer as the pizza surface above.
            t.DecorateTargetLayer = 1 << FriesStations.FoodLayer;
            // Pieces go under the station root and not under the shaker, so they do not follow it
            // as it is dragged.
            t.SpawnParrent = s;
        });
    }

    public static ChangeHeatTask Bake(ModeBuilder m)
    {
        var s = m.Station("hot oven station", out var view);
        var oven = SpongeStations.Oven(s, "heat oven", new Vector3(0, 0, 0.3f), out var rack);
        // Groups crust, sauce and cheese under one transform, so the task can shake the pizza as a
        // whole while it rests on the rack.
        var pie = Set.Empty(rack, "oven pizza", new Vector3(0, 0.03f, 0));
        var crust = Set.Prop(pie.transform, "oven crust", Shapes.Cylinder(0.3f, 0.04f, 30), Vector3.Zero, Materials.Lit(Palette.Dough, 0.3f));
        // Narrower than the crust but slightly taller, so its top shows at 0.0275 over the crust's
        // 0.02 and leaves a bare rim.
        var sauce = Set.Prop(pie.transform, "oven sauce", Shapes.Cylinder(0.26f, 0.045f, 30), new Vector3(0, 0.005f, 0), Materials.Lit(Sauce, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            float a = i * 1.3f;
            Set.Prop(pie.transform, "oven cheese " + i, Shapes.Ellipsoid(new Vector3(0.045f, 0.012f, 0.045f), 10), new Vector3(MathF.Cos(a) * 0.14f, 0.03f, MathF.Sin(a) * 0.14f), Materials.Lit(Color.FromHex("#FFF6E0"), 0.4f));
        }
        var glowMat = Materials.Lit(OvenGlow.WithAlpha(0.4f), 0.9f, "oven glow");
        // The colour's alpha of 0.4 needs the material marked as transparent to let the back wall
        // show through.
        glowMat.transparent = true;
        // The glow lines the back wall, so the pizza in front of it always shows.
        var glow = Set.Prop(oven.transform, "oven heat glow", Shapes.RoundedBox(new Vector3(0.84f, 0.5f, 0.02f), 0.01f), new Vector3(0, 0.36f, 0.39f), glowMat);
        glow.GetComponent<MeshRenderer>()!.castShadows = false;
        // Unlike the flour and the sizzle, this stream is not told to play on awake; it is handed
        // to the task as its effect for a wrong heat.
        var smoke = Set.Stream(oven.transform, "burning smoke", new Vector3(0, 0.8f, 0), Color.FromHex("#7A7A7A").WithAlpha(0.8f), 20, 0.14f, 163);
        var hint = HintHand.Create(s, "oven heat tutorial", TouchInput.Click, new Vector3(0.1f, 0.5f, -0.55f));
        var task = m.Task<ChangeHeatTask>(s, "bake the pizza", view, hint, t =>
        {
            t.TimeCompleteTask = 8;
            t.LoopAudio = KitchenSoundBank.Clip(GameSounds.Fireloop);
            t.PizzaCookedColor = Palette.DoughBaked;
            t.HeatTargetMoveSpeed = 0.08f;
            t.HeatChangeValue = 0.25f;
            t.OvenHeat = glow.GetComponent<MeshRenderer>();
            // Only the crust's renderer is passed along with the baked colour, so sauce and cheese
            // keep their tints.
            t.PizzaDoughMeshRenderer = crust.GetComponent<MeshRenderer>();
            t.PerfectRange = 0.1f;
            t.CurrentHeatSpeedChangeLevels = [0.5f, 1, 2];
            t.WrongProccesVfx = smoke;
            t.PizzaInOven = pie.transform;
            t.ShakeXAmount = 0.02f;
            t.ShakeXSpeed = 30;
        });
        _ = sauce;
        return task;
    }

    /// <summary>The day's dish: a baked margherita with salami.</summary>
    public static void Served(Transform plate)
    {
        // Sized to fill the serving plate.
        var at = Set.Empty(plate, "served pizza", Vector3.Zero).transform;
        // Sizes and offsets below are before scaling: the crust's radius of 0.16 becomes 0.416 on
        // the plate.
        at.localScale = new Vector3(2.6f);
        Set.Prop(at, "served crust", Shapes.Cylinder(0.16f, 0.025f, 28), new Vector3(0, 0.012f, 0), Materials.Lit(Palette.DoughBaked, 0.3f));
        Set.Prop(at, "served sauce", Shapes.Cylinder(0.14f, 0.028f, 28), new Vector3(0, 0.015f, 0), Materials.Lit(Sauce, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            // Steps of 1.26 radians are close to a fifth of a circle (1.257), so five slices are
            // spaced evenly. A different slice count needs a different step.
            float a = i * 1.26f;
            Set.Prop(at, "served salami " + i, Shapes.Cylinder(0.028f, 0.01f, 12), new Vector3(MathF.Cos(a) * 0.08f, 0.033f, MathF.Sin(a) * 0.08f), Materials.Lit(SalamiFried, 0.4f));
        }
        // Lies in the open middle: the slices reach inwards to 0.08 - 0.028 = 0.052, and the leaf
        // extends only 0.03.
        Set.Prop(at, "served basil", Shapes.Ellipsoid(new Vector3(0.03f, 0.006f, 0.018f), 8), new Vector3(0, 0.036f, 0), Materials.Lit(Palette.Herb, 0.3f));
    }
}
