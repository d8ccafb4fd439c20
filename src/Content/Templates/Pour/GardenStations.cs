namespace KitchenDays.Content;

/// <summary>
/// The roof garden above the kitchen, where a watering can held over a sapling grows it into a tree. The can keeps
/// to its height band (7..13 world units), so the garden sits up there, out of sight of the counter's cameras.
/// </summary>
public static class GardenStations
{
    public const float GroundHeight = 5.2f;
    public static readonly Color Water = Color.FromHex("#4FB3FF");

    /// <summary>The garden bed under a station; returns its pivot (ground level) and re-aims the station's camera at it.</summary>
    static Transform Garden(Transform s, MovingCamera view, string name)
    {
        var bed = Set.Empty(s, name, new Vector3(0, GroundHeight, -5.5f)).transform;
        Set.Prop(bed, "lawn", Shapes.RoundedBox(new Vector3(5.5f, 0.3f, 4.5f), 0.1f, 2), new Vector3(0, -0.15f, 0), Materials.Lit(Palette.Herb, 0.1f));
        Set.Prop(bed, "soil", Shapes.Cylinder(0.55f, 0.08f, 24), new Vector3(0, 0.02f, 0), Materials.Lit(Palette.Soil, 0.05f));
        Set.Prop(bed, "hedge", Shapes.RoundedBox(new Vector3(5.5f, 1.1f, 0.6f), 0.25f, 3), new Vector3(0, 0.55f, 2.0f), Materials.Lit(Palette.Leaf, 0.1f));
        for (int i = 0; i < 4; i++)
            Set.Prop(bed, "flower " + i, Shapes.Sphere(0.11f, 10), new Vector3(-1.9f + i * 1.25f, 0.12f, -1.4f + (i % 2) * 0.4f), Materials.Lit(i % 2 == 0 ? Palette.Strawberry : Palette.Yolk, 0.3f));
        // Far enough back to hold the can up in its band and the tree on the ground in one view.
        var eye = bed.position + new Vector3(0, 2.3f, -4.6f);
        view.transform.position = eye;
        view.transform.rotation = Mathx.LookRotation(bed.position + new Vector3(0, 1.35f, 0) - eye, Vector3.UnitY);
        return bed;
    }

    /// <summary>A tree whose crown grows with the scrubbed "TreeGrow"; "Empty" holds the last pose.</summary>
    static Animator? Tree(Transform bed, string name, Vector3 at, out Animator wet, bool grows = true)
    {
        var tree = Set.Empty(bed, name, at);
        var grow = Set.Empty(tree.transform, "growth", Vector3.Zero);
        Set.Prop(grow.transform, "trunk", Shapes.Cylinder(0.07f, 0.9f, 12), new Vector3(0, 0.45f, 0), Materials.Lit(Palette.Wooden, 0.2f));
        Set.Prop(grow.transform, "crown", Shapes.Sphere(0.42f, 18), new Vector3(0, 1.05f, 0), Materials.Lit(Palette.Leaf, 0.25f));
        Set.Prop(grow.transform, "crown side", Shapes.Sphere(0.3f, 16), new Vector3(0.3f, 0.9f, -0.05f), Materials.Lit(Palette.Lettuce, 0.25f));
        for (int i = 0; i < 3; i++)
            Set.Prop(grow.transform, "fruit " + i, Shapes.Sphere(0.07f, 10), new Vector3(-0.2f + i * 0.2f, 0.82f + (i % 2) * 0.3f, -0.36f), Materials.Lit(Palette.Tomato, 0.6f));
        Animator? animator = null;
        if (grows)
        {
            animator = tree.AddComponent<Animator>();
            animator.runtimeAnimatorController = GrowController("tree grow", "growth", 0.2f);
        }
        var patch = Set.Empty(bed, name + " wet soil", at + new Vector3(0, 0.065f, 0));
        Set.Prop(patch.transform, "wet", Shapes.Cylinder(0.5f, 0.01f, 24), Vector3.Zero, Materials.Lit(Palette.Chocolate, 0.5f));
        wet = patch.AddComponent<Animator>();
        wet.runtimeAnimatorController = GrowController("wet soil", "wet", 0.05f);
        return animator;
    }

    static AnimatorController GrowController(string name, string path, float from)
    {
        var c = new AnimatorController(name);
        c.AddState(SprinkleTreeTask.GrowState, AnimationClip.Create(SprinkleTreeTask.GrowState, 1).Scale(path, 0, new Vector3(from)).Scale(path, 1, Vector3.One)).Speed(0);
        c.AddState(SprinkleTreeTask.EmptyState);
        return c;
    }

    /// <summary>The can: layer 0 pours on "PourWater" (its events run the stream), layer 1 "MoveXAnim" tilts it.</summary>
    static SprinklerWater Can(Transform bed, Vector3 at)
    {
        var can = Set.Empty(bed, "watering can", at);
        var body = Set.Empty(can.transform, "body", Vector3.Zero);
        var tin = Materials.Lit(Palette.Mint, 0.6f);
        Set.Prop(body.transform, "tank", Shapes.Cylinder(0.24f, 0.36f, 24), Vector3.Zero, new Vector3(0, 0, 0), tin);
        Set.Prop(body.transform, "lid band", Shapes.Cylinder(0.25f, 0.05f, 24), new Vector3(0, 0.17f, 0), Materials.Lit(Palette.ButtonOrange, 0.4f));
        Set.Prop(body.transform, "spout", Shapes.Cylinder(0.035f, 0.6f, 10), new Vector3(0.38f, 0.1f, 0), new Vector3(0, 0, -60), tin);
        Set.Prop(body.transform, "rose", Shapes.Frustum(0.04f, 0.09f, 0.08f, 14), new Vector3(0.64f, 0.26f, 0), new Vector3(0, 0, -60), Materials.Lit(Palette.ButtonOrange, 0.4f));
        Set.Prop(body.transform, "handle", Shapes.Torus(0.16f, 0.025f, 20, 8), new Vector3(-0.05f, 0.2f, 0), new Vector3(90, 0, 0), tin);
        var stream = LiquidKit.Stream(can.transform, "shower", new Vector3(0.64f, 0.12f, 0), Water, rate: 130, size: 0.06f, speed: 0.8f, seed: 17);
        stream.shape.radius = 0.06f;
        stream.shape.angle = 14;

        var animator = can.AddComponent<Animator>();
        var c = LiquidKit.PourController("watering can", "body", Vector3.Zero, tipOnBaseLayer: false);
        var tilt = c.AddLayer("Tilt");
        tilt.AddState(SprinklerWater.TiltState, AnimationClip.Create(SprinklerWater.TiltState, 1)
            .Rotate("body", 0, new Vector3(0, 0, 25)).Rotate("body", 1, new Vector3(0, 0, -45))).Speed(0);
        animator.runtimeAnimatorController = c;
        var water = can.AddComponent<SprinklerWater>();
        water.anim = animator;
        water.waterEffect = stream;
        water.liquidParticleSystems = [stream];
        water.particleMat = LiquidKit.ParticleMaterial();
        return water;
    }

    static BoxCollider Catch(GameObject on, Vector3 center, Vector3 size)
    {
        var box = on.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        return box;
    }

    /// <summary>Water a sapling until it is a tree: the can's manager ties it to this task.</summary>
    public static SprinkleTreeTask SprinkleTree(ModeBuilder m, string name)
    {
        var s = m.Station(name + " station", out var view);
        var bed = Garden(s, view, name + " garden");
        var grow = Tree(bed, "lemon tree", Vector3.Zero, out var wet);
        var can = Can(bed, new Vector3(-0.62f, 8.2f - GroundHeight, 0));
        can.gameObject.AddComponent<DragBottleLiquidManager>();
        var sparkle = Set.Burst(bed, "leaf sparkle", new Vector3(0, 1.1f, 0), Palette.Lettuce, 10, 0.9f, 0.08f, 0.3f, 29);
        var hint = HintHand.Create(bed, name + " tutorial", TouchInput.Hold, new Vector3(0.25f, 2.0f, -0.6f), 1.6f);
        var task = m.Task<SprinkleTreeTask>(s, name, view, hint, t =>
        {
            t.GrowAnim = grow;
            t.liquid = wet;
            t.totalWaterUnit = 110;
        });
        // The task's own collider is the tree it waters.
        task.transform.position = bed.position;
        Catch(task.gameObject, new Vector3(0, 0.7f, 0), new Vector3(1.1f, 1.4f, 1.1f));
        can.GetComponent<DragBottleLiquidManager>()!.dragTask = task;
        task.gameObject.AddComponent<PourSplash>().Set(task, sparkle);
        return task;
    }

    /// <summary>Water a row of young trees with a can that is not tied to any task: the trees count what reaches them.</summary>
    public static SprinklersTreeTask WaterOrchard(ModeBuilder m, string name)
    {
        var s = m.Station(name + " station", out var view);
        var bed = Garden(s, view, name + " garden");
        var grow = Tree(bed, "apple tree", Vector3.Zero, out _);
        Tree(bed, "little tree left", new Vector3(-1.4f, 0, 0.6f), out _, grows: false);
        Tree(bed, "little tree right", new Vector3(1.4f, 0, 0.6f), out _, grows: false);
        Can(bed, new Vector3(-0.62f, 8.2f - GroundHeight, 0));
        var sparkle = Set.Burst(bed, "leaf sparkle", new Vector3(0, 1.1f, 0), Palette.Lettuce, 10, 0.9f, 0.08f, 0.3f, 31);
        var hint = HintHand.Create(bed, name + " tutorial", TouchInput.Hold, new Vector3(0.25f, 2.0f, -0.6f), 1.6f);
        var task = m.Task<SprinklersTreeTask>(s, name, view, hint, t =>
        {
            t.TreeAnim = grow;
            t.totalWaterUnit = 100;
        });
        task.transform.position = bed.position;
        Catch(task.gameObject, new Vector3(0, 0.7f, 0), new Vector3(1.1f, 1.4f, 1.1f));
        task.gameObject.AddComponent<PourSplash>().Set(task, sparkle);
        return task;
    }
}
