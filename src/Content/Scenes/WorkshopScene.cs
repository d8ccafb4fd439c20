/*
 * Lays out the stage, then hangs each demonstration station under one "workshop" root that also
 * carries the WorkshopDirector. Three stations report back to that director: Fryer returns the
 * chicken, Drops appends its bodies to the director's list, and ColourCup returns the ingredients
 * to cycle. The director later starts the chicken, releases the bodies and selects the ingredients
 * on its own timers. The cake, bowl, cupcake and pepper are not handed to it and rely on the
 * components they are built with. Station positions are given relative to the root, with y = 0 as
 * the counter surface.
 */
namespace KitchenDays.Content;

/// <summary>
/// A sandbox counter where the physical food and the effect pieces can be watched at work: a chicken piece frying
/// and bobbing in oil, fruit and a can landing, sprinkles sticking to a cake, a cup taking the chosen ingredient's
/// colour, an outlined cupcake, an effect bowl and a crackling pepper.
/// </summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        KitchenStage.MainCamera(s, new Vector3(0, 2.45f, -2.05f), Mathx.Euler(44, 0, 0), 50);
        KitchenStage.Sun(s, new Vector3(0.35f, -1f, 0.45f));
        SoundRig.CreateAll();

        var wood = Materials.Textured(ProceduralTextures.Wood(256, Palette.CounterWood, Palette.CounterEdge), new Vector2(3, 1));
        // The box is 0.9 high and centred at y = -0.45, which puts its top at y = 0. Every
        // station's height is measured from that plane, so moving or resizing the counter means
        // shifting them too.
        var counter = MeshObject.Create(s, "counter", Shapes.RoundedBox(new Vector3(4.6f, 0.9f, 1.8f), 0.03f), new Vector3(0, -0.45f, 0.3f), 0, wood);
        // Gives the falling food something to land on; the mesh alone would not stop a rigidbody.
        counter.AddComponent<BoxCollider>();
        counter.tag = CoinDrop.GroundTag;
        var tiles = Materials.Textured(ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach), new Vector2(8, 4), 0.1f);
        // Centred at z = 1.3 and 0.2 thick, the wall has its front face at 1.2, exactly where the
        // counter's back edge ends (0.3 + 0.9).
        MeshObject.Create(s, "wall", Shapes.Box(new Vector3(8, 4, 0.2f)), new Vector3(0, 1.1f, 1.3f), 0, tiles);

        var root = s.Create("workshop").transform;
        // Created before the stations because Drops writes straight into its list while building.
        var director = root.gameObject.AddComponent<WorkshopDirector>();
        // Three rows that fit a phone's width: frying and decorating at the back, landing and colour in the
        // middle, the outline, the effect bowl and the crackle at the front.
        director.chicken = Fryer(root, new Vector3(-0.5f, 0, 0.7f));
        Cake(root, new Vector3(0.48f, 0, 0.7f));
        Drops(root, director, new Vector3(-0.3f, 0, 0.05f));
        // The list order is the order of the show. With the default interval of 1.5 s, berry is
        // selected at 0.2 s, cocoa at 1.7 s, mint at 3.2 s, and berry again at 4.7 s.
        director.choices = ColourCup(root, new Vector3(0.55f, 0, 0.05f));
        EffectBowl(root, new Vector3(-0.58f, 0, -0.55f));
        Cupcake(root, new Vector3(0.02f, 0, -0.6f));
        Pepper(root, new Vector3(0.55f, 0, -0.55f));
    }

    /// <summary>
    /// Builds the pot, the oil with its trigger, and the piece with its frying stages and ripple,
    /// then returns the chicken so that the director can call Init on it 0.3 s into the scene.
    /// </summary>
    static ChickenFriedInOil Fryer(Transform root, Vector3 at)
    {
        var fryer = Set.Empty(root, "fryer", at).transform;
        Set.Prop(fryer, "pot", Shapes.Cylinder(0.42f, 0.32f, 28), new Vector3(0, 0.16f, 0), Materials.Lit(Palette.Pan, 0.6f));
        Set.Prop(fryer, "oil", Shapes.Cylinder(0.38f, 0.02f, 28), new Vector3(0, 0.32f, 0), Materials.Lit(Palette.BreadCrust, 0.9f));
        // The oil's trigger stands a unit above its surface: a piece that meets it sinks that unit into the oil.
        var oil = Set.Empty(fryer, "hot oil", new Vector3(0, 0.32f + ChickenFriedInOil.SinkDepth - 0.12f, 0));
        oil.tag = ChickenFriedInOil.OilTag;
        var trigger = oil.AddComponent<BoxCollider>();
        // Thin but wide: 0.7 across stays within the oil disc's 0.76 diameter, and the piece
        // falling down the middle cannot miss it.
        trigger.size = new Vector3(0.7f, 0.1f, 0.7f);
        trigger.isTrigger = true;

        // Starts at 2.0, which has to stay above the trigger's height so that the piece falls into
        // it instead of beginning below it.
        var piece = Set.Empty(fryer, "chicken piece", new Vector3(0, 2.0f, 0));
        piece.AddComponent<SphereCollider>().radius = 0.1f;
        piece.AddComponent<Rigidbody>();
        var floating = piece.AddComponent<AnimFloatingObject>();
        floating.offset = 0.035f;
        floating.duration = 0.8f;
        var chicken = piece.AddComponent<ChickenFriedInOil>();
        chicken.TimeBetweenMeatProccess = 1.5f;
        var stages = new[] { Palette.Skin, Palette.Cheese, Palette.BreadCrust, Palette.Chocolate };
        // One ellipsoid per colour, from raw to darkest, all in the same place and all switched
        // off, so nothing of the piece shows until one of them is activated.
        for (int i = 0; i < stages.Length; i++)
        {
            var stage = Set.Prop(piece.transform, "stage " + i, Shapes.Ellipsoid(new Vector3(0.16f, 0.09f, 0.11f), 16), Vector3.Zero, Materials.Lit(stages[i], 0.3f));
            stage.SetActive(false);
        }
        // Relies on the stages being the piece's first children: child 0 is "stage 0", child 3 is
        // "stage 3". Parenting anything else to the piece before the loop would shift the indexes
        // and put a wrong object in the list.
        chicken.Meats = Enumerable.Range(0, stages.Length).Select(i => (GameObject?)piece.transform.GetChild(i).gameObject).ToList();
        var ripple = Set.Burst(fryer, "oil ripple", new Vector3(0, 0.34f, 0), Palette.Yolk, 16, 0.7f, 0.05f, 0.5f, 51);
        ripple.gameObject.AddComponent<AutoPlayParticleOnEnable>();
        // Switched off after being built so that the burst waits for its object to be activated;
        // the chicken holds that object as its ripple.
        ripple.gameObject.SetActive(false);
        chicken.RippleVfx = ripple.gameObject;
        return chicken;
    }

    /// <summary>
    /// Hangs three fruits and a can in the air and registers their bodies with the director.
    /// Registration order sets the release time, 0.2 s plus 0.15 s per index: the fruits go at 0.2,
    /// 0.35 and 0.5 s, the can at 0.65 s.
    /// </summary>
    static void Drops(Transform root, WorkshopDirector director, Vector3 at)
    {
        var spot = Set.Empty(root, "landing spot", at).transform;
        var colours = new[] { Palette.Tomato, Palette.Lettuce, Palette.Yolk };
        for (int i = 0; i < 3; i++)
        {
            // Each fruit is further right, higher and nearer the camera than the one before: fruit
            // 0 at (-0.2, 1.2, 0), fruit 2 at (0.14, 1.8, -0.16). Together with the staggered
            // release this separates the landings.
            var fruit = Set.Prop(spot, "fruit " + i, Shapes.Sphere(0.09f, 16), new Vector3(-0.2f + i * 0.17f, 1.2f + i * 0.3f, -0.08f * i), Materials.Lit(colours[i], 0.6f));
            fruit.AddComponent<SphereCollider>().radius = 0.09f;
            var body = fruit.AddComponent<Rigidbody>();
            // Kinematic bodies ignore gravity, so the fruit stays put until the director clears
            // this flag and turns gravity on.
            body.isKinematic = true;
            fruit.AddComponent<FruitBehavior>();
            director.drops.Add(body);
        }
        var can = Set.Prop(spot, "cola can", Shapes.Cylinder(0.07f, 0.24f, 18), new Vector3(0.25f, 1.5f, 0.05f), Materials.Lit(Palette.Chili, 0.7f));
        can.AddComponent<BoxCollider>().size = new Vector3(0.14f, 0.24f, 0.14f);
        var canBody = can.AddComponent<Rigidbody>();
        canBody.isKinematic = true;
        var cola = can.AddComponent<ColaBottleBehavior>();
        // The same body the director releases, so the can's behaviour and the director act on one
        // rigidbody.
        cola.rb = canBody;
        director.drops.Add(canBody);
    }

    static void Cake(Transform root, Vector3 at)
    {
        var cake = Set.Empty(root, "cake", at).transform;
        Set.Prop(cake, "plate", KitchenMeshes.Plate(0.36f), Vector3.Zero, Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        Set.Prop(cake, "sponge", Shapes.Cylinder(0.28f, 0.22f, 28), new Vector3(0, 0.12f, 0), Materials.Lit(Palette.Chocolate, 0.3f));
        var top = Set.Prop(cake, "icing", Shapes.Cylinder(0.29f, 0.05f, 28), new Vector3(0, 0.25f, 0), Materials.Lit(Palette.Strawberry, 0.5f));
        top.tag = DecoratePieceBehavior.PlaneTag;
        var surface = top.AddComponent<BoxCollider>();   // deep, so a falling sprinkle cannot pass through it
        surface.size = new Vector3(0.56f, 0.3f, 0.56f);
        // Lowers the box so that its top matches the icing's: -0.125 + 0.15 = 0.025, half the
        // icing's 0.05 thickness. The extra depth reaches down into the sponge, and sprinkles
        // still come to rest on the visible surface.
        surface.center = new Vector3(0, -0.125f, 0);
        var colours = new[] { Palette.Milk, Palette.Yolk, Palette.Mint, Palette.Lavender, Palette.ButtonBlue };
        for (int i = 0; i < 7; i++)
        {
            // Steps of 2.4 radians, about 137 degrees, scatter the sprinkles around a circle of
            // radius 0.17 without two sharing a spot. Sprinkle 1, for instance, starts near x =
            // -0.125, z = 0.115.
            float a = i * 2.4f;
            // Heights climb from 0.9 to 1.62 in steps of 0.12, so the sprinkles arrive one after
            // another. The fifth colour is followed by the first again: sprinkle 5 is Milk like
            // sprinkle 0.
            var piece = Set.Prop(cake, "sprinkle " + i, Shapes.Capsule(0.018f, 0.07f, 8), new Vector3(MathF.Cos(a) * 0.17f, 0.9f + i * 0.12f, MathF.Sin(a) * 0.17f), new Vector3(0, i * 50, 90), Materials.Lit(colours[i % colours.Length], 0.5f));
            var box = piece.AddComponent<BoxCollider>();
            box.size = new Vector3(0.04f, 0.1f, 0.04f);
            // Continuous detection sweeps the body along its path, which matters for a box only
            // 0.04 wide that could otherwise skip past a surface between two physics steps.
            piece.AddComponent<Rigidbody>().collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
            piece.AddComponent<DecoratePieceBehavior>().Collider = box;
        }
    }

    /// <summary>
    /// Builds the cup and three invisible ingredients that exist just to carry a colour, and
    /// returns them for the director to select in turn.
    /// </summary>
    static List<GameIngredient?> ColourCup(Transform root, Vector3 at)
    {
        var cup = Set.Empty(root, "colour cup", at).transform;
        var body = Set.Prop(cup, "cup", Shapes.Frustum(0.12f, 0.16f, 0.3f, 24), new Vector3(0, 0.15f, 0), Materials.Lit(Palette.Plate, 0.4f));
        var drink = Set.Prop(cup, "drink", Shapes.Cylinder(0.145f, 0.02f, 24), new Vector3(0, 0.29f, 0), Materials.Lit(Palette.Milk, 0.6f));
        var paint = cup.gameObject.AddComponent<ChangeColorBySelectIngredient>();
        // Both the drink and the cup body are listed, so the two are recoloured together.
        paint.MeshRenderers = [drink.GetComponent<MeshRenderer>(), body.GetComponent<MeshRenderer>()];
        var colours = new[] { ("berry", Palette.Strawberry), ("cocoa", Palette.Chocolate), ("mint", Palette.Mint) };
        var list = new List<GameIngredient?>();
        foreach (var (name, colour) in colours)
        {
            var choice = Set.Empty(cup, name, Vector3.Zero).AddComponent<GameIngredient>();
            choice.color = colour;
            list.Add(choice);
        }
        return list;
    }

    static void Cupcake(Transform root, Vector3 at)
    {
        // Raised by 0.08, half the frustum's height, so that its base sits on the counter.
        var cake = Set.Prop(root, "outlined cupcake", Shapes.Frustum(0.1f, 0.14f, 0.16f, 20), at + new Vector3(0, 0.08f, 0), Materials.Lit(Palette.Pancake, 0.3f));
        Set.Prop(cake.transform, "frosting", Shapes.Sphere(0.13f, 18), new Vector3(0, 0.11f, 0), Materials.Lit(Palette.Lavender, 0.5f));
        var outline = cake.AddComponent<OutlineScript>();
        outline.outlineMaterial = new Material(Shader.Find(Shader.OutlineName)) { name = "outline" };
        outline.outlineColor = Palette.Outline;
        outline.outlineScaleFactor = 0.02f;
        cake.AddComponent<RotateObject>().RotationSpeed = 40;
    }

    static void EffectBowl(Transform root, Vector3 at)
    {
        var bowl = Set.Prop(root, "effect bowl", Shapes.Frustum(0.16f, 0.24f, 0.14f, 24), at + new Vector3(0, 0.07f, 0), Materials.Lit(Palette.Bowl, 0.4f));
        var catchBox = bowl.AddComponent<BoxCollider>();
        // As a trigger the bowl notices the berry without stopping it.
        catchBox.isTrigger = true;
        var receiver = bowl.AddComponent<VfxDectector>();
        // Effects get their own parent 0.12 above the bowl's centre, so they appear over the rim
        // and not inside the bowl.
        receiver.spawnVfxParent = Set.Empty(bowl.transform, "effects", new Vector3(0, 0.12f, 0)).transform;
        var berry = Set.Prop(root, "falling berry", Shapes.Sphere(0.07f, 14), at + new Vector3(0, 0.9f, 0), Materials.Lit(Palette.Strawberry, 0.6f));
        // Marks the berry with the tag the bowl's detector declares for items; keep the two in
        // step.
        berry.tag = VfxDectector.ItemTag;
        berry.AddComponent<SphereCollider>().radius = 0.07f;
        berry.AddComponent<Rigidbody>();
        var fx = berry.AddComponent<VfxTransfer>();
        fx.vfx = GameObject.CreateTemplate("berry sparkle");
        // Playing on awake lets an instance of the template start emitting without a separate Play
        // call.
        Set.Stream(fx.vfx.transform, "sparkles", Vector3.Zero, Palette.Spark, 24, 0.07f, 61).main.playOnAwake = true;
    }

    static void Pepper(Transform root, Vector3 at)
    {
        Set.Prop(root, "thunder pepper", FoodMeshes.Carrot(0.32f, 0.05f), at + new Vector3(-0.16f, 0.06f, 0), new Vector3(0, 0, -90), Materials.Lit(Palette.Spark, 0.5f));
        // Left at the root's origin because the bolt's end points below already include the
        // station's position; placing this object at the station as well could count the offset
        // twice.
        var bolt = Set.Empty(root, "crackle", Vector3.Zero);
        var line = bolt.AddComponent<LineRenderer>();
        line.sharedMaterial = new Material(Shader.Unlit) { color = Palette.ButtonBlue, name = "lightning" };
        var lightning = bolt.AddComponent<LightningEffect>();
        lightning.start = at + new Vector3(-0.2f, 0.12f, 0);
        lightning.end = at + new Vector3(0.2f, 0.28f, 0);
        lightning.segments = 10;
        lightning.range = 0.03f;
        lightning.startWidth = 0.012f;
        lightning.endWidth = 0.006f;
        // A fixed seed makes the bolt draw the same sequence of random numbers in every run.
        lightning.random = new GameRandom(5);
    }
}
