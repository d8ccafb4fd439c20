/*
 * Sets up a table of food and a flying player who can cut some of it and shoot the rest. Build
 * places the room first, then calls Sliceable for food that reacts to the blade and Breakable for
 * food that shatters when a tagged shot hits it. The flyer carries the camera, and the camera
 * carries the blade and the muzzle, so aiming the view aims both tools. Ball makes the shot's
 * template, whose tag is the one Breakable lets through.
 */
using KitchenDays.Game.FractureDemo;
using DemoPlaneSlicer = KitchenDays.Game.FractureDemo.PlaneSlicer;

namespace KitchenDays.Content;

/// <summary>
/// The fracture demo ("FractureDemo"): fly with W A S D (drag to look), turn the blade with Q and E, cut the
/// cucumber, the melon and the carrot with Left Shift, and shoot the cake and the chocolate slab with Space; H hides
/// the help.
/// </summary>
public static class FractureDemoScene
{
    public const string Name = "FractureDemo";
    /// <summary>
    /// Used for both the flyer and the camera, so the view starts exactly at the flyer's centre,
    /// facing the table.
    /// </summary>
    public static readonly Vector3 Start = new(0, 1.3f, -1.4f);

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        KitchenStage.Sun(s, new Vector3(0.35f, -1f, 0.45f));
        SoundRig.CreateAll();
        var floor = MeshObject.Create(s, "floor", Shapes.Box(new Vector3(14, 0.2f, 14)), new Vector3(0, -0.1f, 2), 0, Materials.Lit(Palette.FloorTile, 0.2f));
        floor.AddComponent<BoxCollider>().size = new Vector3(14, 0.2f, 14);
        // Shared by the mesh and the collider so they stay the same size. With its centre at y =
        // 0.85 and 0.1 thick, the table's surface is at 0.9, the height the food is placed by.
        var top = new Vector3(3.2f, 0.1f, 1.2f);
        var table = MeshObject.Create(s, "table", Shapes.RoundedBox(top, 0.03f), new Vector3(0, 0.85f, 1.2f), 0, Materials.Lit(Palette.CounterWood, 0.3f));
        table.AddComponent<BoxCollider>().size = top;
        MeshObject.Create(s, "table leg", Shapes.Box(new Vector3(0.3f, 0.8f, 0.3f)), new Vector3(0, 0.4f, 1.2f), 0, Materials.Lit(Palette.CounterEdge, 0.3f));

        var cut = Materials.Lit(Color.FromHex("#F7F1DC"), 0.2f, "cut face");
        // The turn of 90 degrees about z lays the upright capsule along x; the carrot gets the
        // same turn.
        Sliceable(s, "cucumber", Shapes.Capsule(0.09f, 0.7f, 16), new Vector3(-1.0f, 1.0f, 1.1f), new Vector3(0, 0, 90), Palette.Cucumber, Color.FromHex("#DDF3B8"));
        // With a radius of 0.2 and its centre at 1.1, the melon just touches the table at 0.9.
        Sliceable(s, "melon", Shapes.Sphere(0.2f, 22), new Vector3(-0.35f, 1.1f, 1.2f), Vector3.Zero, Palette.Mint, Color.FromHex("#F59A7A"));
        Sliceable(s, "carrot", Shapes.Cone(0.08f, 0.6f, 14), new Vector3(0.2f, 1.0f, 1.0f), new Vector3(0, 0, 90), Palette.Carrot, Palette.Carrot);
        Breakable(s, "cake", Shapes.Cylinder(0.22f, 0.2f, 24), new Vector3(0.75f, 1.0f, 1.25f), Palette.Strawberry, Palette.Batter, 231);
        Breakable(s, "chocolate slab", Shapes.RoundedBox(new Vector3(0.4f, 0.08f, 0.25f), 0.01f), new Vector3(1.25f, 0.95f, 1.1f), Palette.Chocolate, BreakWorkshopScene.ChocolateInside, 232);

        // The flyer: a body without gravity carrying the camera, with the blade and the launcher in front.
        var flyer = s.Create("flyer");
        flyer.transform.position = Start;
        var body = flyer.AddComponent<Rigidbody>();
        body.useGravity = false;
        // Without gravity the drag is what brings the flyer to rest once nothing pushes it.
        body.drag = 4;
        // Bumping into the table or food must not spin the body, because the camera would turn
        // with it.
        body.constraints = RigidbodyConstraints.FreezeRotation;
        flyer.AddComponent<SphereCollider>().radius = 0.25f;
        var cam = KitchenStage.MainCamera(s, Start, Mathx.Euler(22, 0, 0), 55);
        // Keeping the world pose preserves the downward tilt of 22 degrees given just above.
        cam.transform.SetParent(flyer.transform, true);
        cam.gameObject.AddComponent<CameraController>();
        var blade = MeshObject.Create(s, "slicing plane", Shapes.Box(new Vector3(1.1f, 0.004f, 1.6f)), Vector3.Zero, 0, BladeMaterial());
        // The local pose is set next, so the world pose need not be kept here.
        blade.transform.SetParent(cam.transform, false);
        blade.transform.localPosition = new Vector3(0, 0, 1.3f);
        // The box is thin along y; rolled by 90 degrees it stands upright, so the first cut is
        // vertical.
        blade.transform.localRotation = Mathx.Euler(0, 0, 90);
        blade.AddComponent<BoxCollider>().isTrigger = true;
        // Being kinematic, the blade follows the camera and neither falls nor gets pushed; being a
        // trigger, it passes through food without shoving it.
        blade.AddComponent<Rigidbody>().isKinematic = true;
        blade.AddComponent<DemoPlaneSlicer>().RotationSensitivity = 1.5f;
        // The muzzle sits in front of the flyer's own collider.
        var muzzle = Set.Empty(cam.transform, "muzzle", new Vector3(0, -0.08f, 0.45f));
        // At 0.45 ahead, a ball of radius 0.07 starts about 0.13 clear of the flyer's collider,
        // whose radius is 0.25. A bigger ball needs the muzzle further out.
        var launcher = muzzle.AddComponent<Projectile>();
        launcher.projectile = Ball();
        // Slow enough that the physics steps see the hit: a faster cherry can pass through the cake between two steps.
        launcher.initialVelocity = 6;
        launcher.FireKey = KeyCode.Space;

        var canvas = s.Create<Canvas>("help");
        var help = SampleUi.Image(canvas.transform, "help panel", new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(1000, 230), FrameworkSprites.Panel, Color.white.WithAlpha(0.9f));
        SampleUi.Label(help.transform, "help text", "W A S D fly · drag to look\nQ / E turn the blade · Left Shift slice\nSpace shoot · H hide this", 40, Palette.Text);
        var toggle = canvas.gameObject.AddComponent<ToggleText>();
        toggle.toggleKey = KeyCode.H;
        // The key listener is on the canvas, not on the panel it hides, so it stays active to
        // bring the panel back.
        toggle.textObject = help.gameObject;
    }

    static Material BladeMaterial()
    {
        var m = Materials.Lit(Palette.Ice.WithAlpha(0.35f), 0.9f, "blade");
        // In URP's Lit shader this value selects the transparent surface, which the colour's alpha
        // of 0.35 needs to show the food behind the blade.
        m.SetFloat("_Surface", 1);
        return m;
    }

    /// <summary>
    /// Makes a loose piece of food for the blade. Its material name starts with the slicer's own
    /// highlight prefix, so keep that prefix first when renaming.
    /// </summary>
    static void Sliceable(SceneBuilder s, string name, Mesh mesh, Vector3 at, Vector3 euler, Color skin, Color inside)
    {
        var food = MeshObject.Create(s, name, mesh, at, 0, Materials.Lit(skin, 0.4f, DemoPlaneSlicer.HighlightPrefix + " " + name));
        food.transform.rotation = Mathx.Euler(euler);
        var shape = food.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        // A mesh collider on a moving rigidbody has to be convex; Breakable needs the same.
        shape.convex = true;
        food.AddComponent<Rigidbody>().mass = 0.5f;
        food.AddComponent<UniqueMaterial>();
        food.AddComponent<Slice>().sliceOptions = new SliceOptions { enableReslicing = true, maxResliceCount = 3, insideMaterial = Materials.Lit(inside, 0.2f, name + " inside") };
    }

    static void Breakable(SceneBuilder s, string name, Mesh mesh, Vector3 at, Color skin, Color inside, int seed)
    {
        var food = MeshObject.Create(s, name, mesh, at, 0, Materials.Lit(skin, 0.4f));
        var shape = food.AddComponent<MeshCollider>();
        shape.sharedMesh = mesh;
        shape.convex = true;
        food.AddComponent<Rigidbody>().mass = 0.8f;
        var fracture = food.AddComponent<Fracture>();
        // A fixed seed for each food gives its fracture a repeatable source of random numbers.
        fracture.random = new GameRandom(seed);
        // Only collisions with the projectile tag count, so resting on the table or being touched
        // by other food does not break it.
        fracture.triggerOptions = new TriggerOptions { triggerType = TriggerType.Collision, filterCollisionsByTag = true, triggerAllowedTags = [Projectile.ProjectileTag] };
        fracture.fractureOptions = new FractureOptions { fragmentCount = 10, insideMaterial = Materials.Lit(inside, 0.2f) };
    }

    /// <summary>
    /// The mesh and the collider share the radius 0.07, so what is seen is what hits. Without the
    /// tag Breakable's filter would ignore the shot.
    /// </summary>
    static GameObject Ball()
    {
        var ball = GameObject.CreateTemplate("cherry shot");
        ball.tag = Projectile.ProjectileTag;
        ball.AddComponent<MeshFilter>().sharedMesh = Shapes.Sphere(0.07f, 12);
        ball.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(Palette.Tomato, 0.7f);
        ball.AddComponent<SphereCollider>().radius = 0.07f;
        ball.AddComponent<Rigidbody>().mass = 2;
        return ball;
    }
}
