/*
 * Builds a milk-pouring station from simple shapes and wires its parts to a PourMilkTask. PourMilk
 * places the cow, pail and churn in the station's space, gives the churn a stream, an animator and
 * a drag component, then hands these references to the task. The collider that receives the milk
 * sits on the task's own object, so it is added after the task exists. Cow returns its animator,
 * which the task gets as CowAnim.
 */
namespace KitchenDays.Content;

/// <summary>The farm corner: the milk churn is carried in beside the cow and a horizontal drag pours it into a pail.</summary>
public static class MilkStations
{
    public static PourMilkTask PourMilk(ModeBuilder m, string name)
    {
        var s = m.Station(name + " station", out var view);
        var cow = Cow(s, new Vector3(-0.75f, 0, 1.7f));
        cow.transform.localScale = new Vector3(0.75f);
        var pail = Set.Empty(s, "pail", new Vector3(0.38f, 0, 0.05f));
        var tin = Materials.Lit(Palette.Steel, 0.7f);
        Set.Prop(pail.transform, "bucket", Shapes.Frustum(0.15f, 0.19f, 0.32f, 24), new Vector3(0, 0.16f, 0), tin);
        Set.Prop(pail.transform, "milk", Shapes.Cylinder(0.175f, 0.01f, 24), new Vector3(0, 0.29f, 0), Materials.Lit(Palette.Milk, 0.5f));
        Set.Prop(pail.transform, "bail", Shapes.Torus(0.19f, 0.012f, 24, 6), new Vector3(0, 0.32f, 0), new Vector3(90, 0, 0), tin);
        var splash = Set.Burst(pail.transform, "milk splash", new Vector3(0, 0.32f, 0), Palette.Milk, 1, 1.1f, 0.06f, 0.9f, 37);
        splash.main.maxParticles = 120; // fifty drops a notification would otherwise flood the pail

        var churn = Set.Empty(s, "milk churn", new Vector3(-1.8f, 0.62f, 0.05f));
        var body = Set.Empty(churn.transform, "body", Vector3.Zero);
        // The profile is radius and height pairs; it starts and ends at radius 0, which closes the
        // can at the bottom and the top.
        Set.Prop(body.transform, "can", Lathe.Revolve([new(0, -0.32f), new(0.15f, -0.32f), new(0.16f, 0.05f), new(0.1f, 0.16f), new(0.08f, 0.24f), new(0, 0.24f)], 24, "churn"), Vector3.Zero, tin);
        Set.Prop(body.transform, "stripe", Shapes.Cylinder(0.162f, 0.05f, 24), new Vector3(0, -0.08f, 0), Materials.Lit(Palette.ButtonBlue, 0.4f));
        Set.Prop(body.transform, "lip", Shapes.Frustum(0.045f, 0.03f, 0.1f, 12), new Vector3(0.09f, 0.24f, 0), new Vector3(0, 0, -55), tin);
        // The stream is a child of the body, so its mouth swings with the tip. Turned -65 degrees,
        // (0.14, 0.27) lands near (0.30, -0.01); with the churn at its right limit, x 0.1, the
        // milk leaves near x 0.40, over the pail at 0.38.
        var stream = LiquidKit.Stream(body.transform, "milk stream", new Vector3(0.14f, 0.27f, 0), Palette.Milk, seed: 19);
        var churnAnim = churn.AddComponent<Animator>();
        churnAnim.runtimeAnimatorController = LiquidKit.PourController("churn pour", "body", new Vector3(0, 0, -65));
        // The pour controller's clips fire StopWaterParticle and PlayWaterParticle at components
        // on the animator's object, so this one must sit on the churn itself, not on the body.
        churn.AddComponent<MilkChurnAnimationEvent>().waterEffect = stream;
        var drag = churn.AddComponent<MoveInOneDimension>();
        drag.swipeSpeed = PourStations.JugSwipeSpeed;
        drag.firstLimitPos = Set.Empty(s, "churn left", new Vector3(-0.6f, 0.62f, 0.05f)).transform;
        drag.secondLimitPos = Set.Empty(s, "churn over the pail", new Vector3(0.1f, 0.62f, 0.05f)).transform;
        // Off at first, so a swipe can't slide the churn while it is still out at x -1.8, left of
        // both limits.
        drag.enabled = false;

        var hint = HintHand.Create(s, name + " tutorial", TouchInput.SwipeRight, new Vector3(-0.04f, 0.88f, -0.35f), 0.8f);
        var task = m.Task<PourMilkTask>(s, name, view, hint, t =>
        {
            t.MilkChurn = churn.transform;
            // The carry-in ends at x -0.5, inside the drag range of -0.6 to 0.1, so the churn is
            // already within its limits when dragging begins.
            t.MoveChurnToPos = Set.Empty(s, "churn spot", new Vector3(-0.5f, 0.62f, 0.05f)).transform;
            t.PourMilkAnim = churnAnim;
            t.CowAnim = cow;
            t.MoveInOneDimension = drag;
            t.ContactVfx = splash;
            t.totalWaterUnit = 110;
        });
        // Copies a local position, which puts the task on the pail only while both have the same
        // parent.
        task.transform.localPosition = pail.transform.localPosition;
        var box = task.gameObject.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.3f, 0);
        // A thin slab from y 0.27 to 0.33, around the milk surface at 0.29 and the rim at 0.32.
        // Drops end here, since the stream's collisions take their whole lifetime.
        box.size = new Vector3(0.3f, 0.06f, 0.3f);
        return task;
    }

    /// <summary>A round cartoon cow that chews and flicks its ears while it waits.</summary>
    public static Animator Cow(Transform s, Vector3 at)
    {
        var cow = Set.Empty(s, "cow", at, new Vector3(0, 25, 0));
        var white = Materials.Lit(Palette.Milk, 0.3f);
        var black = Materials.Lit(Palette.Outline, 0.3f);
        Set.Prop(cow.transform, "body", Shapes.Ellipsoid(new Vector3(0.55f, 0.42f, 0.38f), 22), new Vector3(0, 0.55f, 0), white);
        Set.Prop(cow.transform, "spot", Shapes.Ellipsoid(new Vector3(0.2f, 0.16f, 0.05f), 14), new Vector3(0.15f, 0.65f, -0.36f), black);
        // Skull, muzzle, eye, ear and horn hang from this pivot, so turning it moves them
        // together. The idle clip finds it by the name "head"; rename both or neither.
        var head = Set.Empty(cow.transform, "head", new Vector3(-0.55f, 0.85f, -0.1f));
        Set.Prop(head.transform, "skull", Shapes.Ellipsoid(new Vector3(0.24f, 0.22f, 0.22f), 18), Vector3.Zero, white);
        Set.Prop(head.transform, "muzzle", Shapes.Ellipsoid(new Vector3(0.16f, 0.11f, 0.15f), 14), new Vector3(-0.06f, -0.1f, -0.14f), Materials.Lit(Palette.Cheek, 0.4f));
        Set.Prop(head.transform, "eye", Shapes.Sphere(0.035f, 8), new Vector3(-0.08f, 0.05f, -0.2f), black);
        Set.Prop(head.transform, "ear", Shapes.Ellipsoid(new Vector3(0.1f, 0.04f, 0.06f), 10), new Vector3(0.05f, 0.12f, 0.2f), white);
        Set.Prop(head.transform, "horn", Shapes.Cone(0.035f, 0.12f, 8), new Vector3(0.08f, 0.22f, 0), Materials.Lit(Palette.Cheese, 0.4f));
        // The first two legs share x -0.3 and the last two 0.3, while even and odd pick the z
        // side: leg 1 stands at (-0.3, 0.2), leg 2 at (0.3, -0.2).
        for (int i = 0; i < 4; i++)
            Set.Prop(cow.transform, "leg " + i, Shapes.Cylinder(0.07f, 0.3f, 10), new Vector3(i < 2 ? -0.3f : 0.3f, 0.15f, i % 2 == 0 ? -0.2f : 0.2f), white);
        var animator = cow.AddComponent<Animator>();
        var c = new AnimatorController("cow idle");
        // The head tilts 8 degrees by second 1 and is back at zero by second 2, so the loop
        // restarts without a jump.
        c.AddState("Idle", AnimationClip.Create("Idle", 2)
            .Rotate("head", 0, Vector3.Zero).Rotate("head", 1, new Vector3(0, 0, 8)).Rotate("head", 2, Vector3.Zero).Smooth()).Loop();
        animator.runtimeAnimatorController = c;
        return animator;
    }
}
