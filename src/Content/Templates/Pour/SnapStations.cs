/*
 * Builds a station where a cherry is dragged from a dish onto a tall cake, and wires it to a
 * DragToTargetTask. The camera pitch comes from the drag offset, and the cherry's start depth from
 * that pitch, so the three change together. The cake top carries a solid collider and, above it, a
 * tagged trigger that marks the snap spot. The cherry carries the drag and snap components, which
 * get their task last because the task itself needs the cherry and the spot.
 */
namespace KitchenDays.Content;

/// <summary>
/// A tall party cake on a stand: the cherry is dragged from its dish (it rides above and behind the finger, so the
/// finger never hides it) and snaps onto the top when it gets there.
/// </summary>
public static class SnapStations
{
    public const float TopHeight = 2.25f;
    public const int FoodLayer = 9;
    /// <summary>
    /// The pitch in degrees at which the offset is square to the view: for (0, 2.5, 1.5),
    /// atan2(1.5, 2.5) is about 31.
    /// </summary>
    public static readonly float DragPitch = MathF.Atan2(DragObjectPhysics.PointerOffset.Z, DragObjectPhysics.PointerOffset.Y) * 180 / MathF.PI;

    public static DragToTargetTask CherryOnCake(ModeBuilder m, string name)
    {
        var s = m.Station(name + " station", out var view);
        // The dragged food rides (0, 2.5, 1.5) off the finger's point at its own depth; looking down at 31 degrees
        // that offset lies across the view, so the food keeps its distance from the camera while it is dragged.
        view.transform.rotation = Mathx.Euler(DragPitch, 0, 0);
        // Steps back 3.1 from a point at the cake's top along the view direction, so the rotation
        // must be set first. The camera ends near (0, 3.8, -2.5) from the station.
        view.transform.position = s.position + new Vector3(0, TopHeight - 0.05f, 0.2f) - view.transform.forward * 3.1f;

        var stand = Set.Empty(s, "cake stand", new Vector3(0.3f, 0, 0.2f));
        Set.Prop(stand.transform, "pedestal", Shapes.Cylinder(0.09f, 1.5f, 16), new Vector3(0, 0.75f, 0), Materials.Lit(Palette.Plate, 0.6f));
        Set.Prop(stand.transform, "tray", Shapes.Cylinder(0.5f, 0.04f, 28), new Vector3(0, 1.52f, 0), Materials.Lit(Palette.PlateRim, 0.6f));
        Set.Prop(stand.transform, "sponge", Shapes.Cylinder(0.4f, 0.45f, 28), new Vector3(0, 1.77f, 0), Materials.Lit(Palette.Strawberry, 0.3f));
        Set.Prop(stand.transform, "cream", Shapes.Cylinder(0.42f, 0.2f, 28), new Vector3(0, 2.1f, 0), Materials.Lit(Palette.Milk, 0.4f));
        var top = Set.Empty(stand.transform, "cake top", new Vector3(0, TopHeight - 0.04f, 0));
        var solid = top.AddComponent<BoxCollider>();
        // Puts the box's upper face level with this object, at y 2.21, just over the cream, which
        // ends at 2.2.
        solid.center = new Vector3(0, -0.1f, 0);
        solid.size = new Vector3(0.8f, 0.2f, 0.8f);
        // At y 2.33 the berry, of radius 0.1, has its underside at 2.23, resting just clear of the
        // cream.
        var spot = Set.Empty(top.transform, "cherry spot", new Vector3(0, 0.12f, 0));
        spot.tag = SnipToTargetObject.SnipTargetTag;
        var trigger = spot.AddComponent<SphereCollider>();
        // Dragged at its starting depth, the cherry passes about 0.3 behind the spot as the camera
        // sees it. This radius plus the cherry's 0.16 reaches 0.51, so they still touch; a much
        // smaller trigger could be missed.
        trigger.radius = 0.35f;
        trigger.isTrigger = true;

        var shelf = Set.Empty(s, "dish shelf", new Vector3(-0.65f, 0, 0.2f));
        Set.Prop(shelf.transform, "post", Shapes.Cylinder(0.06f, 1.95f, 12), new Vector3(0, 0.97f, 0), Materials.Lit(Palette.Wooden, 0.3f));
        Set.Prop(shelf.transform, "dish", KitchenMeshes.Plate(0.22f), new Vector3(0, 1.96f, 0), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));

        // The z term adds 0.35 * tan(31°), about 0.21, so the cherry starts near z 0.41.
        var cherry = Set.Empty(s, "cherry", new Vector3(-0.65f, 2.1f, 0.2f + 0.35f * MathF.Tan(DragPitch * MathF.PI / 180)));
        Set.Prop(cherry.transform, "berry", Shapes.Sphere(0.1f, 16), Vector3.Zero, Materials.Lit(Palette.Tomato, 0.8f));
        Set.Prop(cherry.transform, "stem", Shapes.Cylinder(0.01f, 0.14f, 6), new Vector3(0.02f, 0.14f, 0), new Vector3(0, 0, -15), Materials.Lit(Palette.Leaf, 0.3f));
        cherry.AddComponent<SphereCollider>().radius = 0.16f;
        var body = cherry.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the cherry stays put over the dish, which has no collider
        // to hold it.
        body.isKinematic = true;
        body.useGravity = false;
        var drag = cherry.AddComponent<DragObjectPhysics>();
        drag.speed = 9;
        cherry.layer = FoodLayer;
        // A bit mask, not a layer number: 1 << 9 has just the bit of the cherry's own layer set,
        // so the two must change together.
        drag.moveableLayer = 1 << FoodLayer;
        var snap = cherry.AddComponent<SnipToTargetObject>();
        snap.canFall = true;
        snap.dragMultiplier = 2;
        snap.isTriggerWhenFinish = false;
        var sparkle = Set.Burst(top.transform, "cherry sparkle", new Vector3(0, 0.2f, 0), Palette.Spark, 18, 1.2f, 0.07f, 0.2f, 43);
        snap.SnipToVfx = sparkle.gameObject;
        sparkle.gameObject.AddComponent<AutoPlayParticleOnEnable>();
        // Kept inactive so the burst waits until its object is switched on; the snap component
        // holds that object as SnipToVfx.
        sparkle.gameObject.SetActive(false);

        var hint = HintHand.Create(s, name + " tutorial", TouchInput.SwipeRight, new Vector3(-0.09f, 2.2f, -0.1f));
        var task = m.Task<DragToTargetTask>(s, name, view, hint, t =>
        {
            t.DraggedObject = cherry.transform;
            t.Target = spot.transform;
        });
        drag.controlTask = task;
        snap.controlTask = task;
        return task;
    }
}
