/*
 * Builds two stations where a held press drives a knife along x through fruit that is already in
 * slices. PreCutFruit makes the fruit and its SliceObjectsManager, and Knife makes a nest of three
 * animated transforms with a tagged collider at the edge. ChopApple and ChopStrawberries place
 * both on a board, then hand the animators and the blade to a task. Clip paths must match the
 * names of the transforms, since the animators find what they move by name.
 */
namespace KitchenDays.Content;

/// <summary>
/// Chopping stations: pre-cut fruit on a board and a chop knife that comes in from above, then travels along the
/// fruit while the player holds, its blade knocking the slices aside as it passes them.
/// </summary>
public static class ChopStations
{
    /// <summary>
    /// Both ends are offsets from the point the knife is placed at, which is also the middle of the
    /// fruit. They clear the widest layout: the three berries reach from -0.2 to 0.2, so the knife
    /// starts 0.04 short of them and ends 0.06 past.
    /// </summary>
    const float TravelFrom = -0.24f;
    const float TravelTo = 0.26f;

    /// <summary>An apple cut into ready slices along x, under a whole apple that hides at the first cut.</summary>
    public static SliceObjectsManager PreCutFruit(Transform parent, string name, Vector3 at, float radius, int slices, Color skin, Color flesh, uint seed)
    {
        var fruit = Set.Empty(parent, name, at);
        var skinMat = Materials.Lit(skin, 0.6f);
        var whole = Set.Prop(fruit.transform, "whole " + name, Shapes.Sphere(radius, 20), new Vector3(0, radius, 0), skinMat);
        // A child of the whole fruit, not of the root, so it disappears together with it.
        Set.Prop(whole.transform, "stalk", Shapes.Capsule(0.012f, 0.07f, 6), new Vector3(0, radius, 0), Materials.Lit(Palette.Wooden, 0.2f));
        var manager = fruit.AddComponent<SliceObjectsManager>();
        manager.originalObject = whole;
        manager.jumpPow = radius * 0.7f;
        manager.duration = 0.35f;
        manager.spread = radius * 0.8f;
        var juice = Set.Burst(fruit.transform, name + " juice", new Vector3(0, radius, 0), flesh, 10, 0.8f, 0.05f, 0.9f, seed);
        // The burst plays on awake but its object starts inactive, so switching the object on is
        // what sets it off.
        juice.main.playOnAwake = true;
        juice.gameObject.SetActive(false);
        manager.sliceEffect = juice.gameObject;
        float width = radius * 2 / slices;
        var fleshMat = Materials.Lit(flesh, 0.5f);
        for (int i = 0; i < slices; i++)
        {
            // Takes the middle of slice i and the sphere's radius there. For the apple (radius
            // 0.17, 6 slices) the width is 0.0567; slice 0 sits at x = -0.142 with r = 0.094,
            // slice 2 at x = -0.028 with r = 0.168. The 0.0004 floor keeps r at 0.02 or more.
            float x = -radius + width * (i + 0.5f);
            float r = MathF.Sqrt(MathF.Max(radius * radius - x * x, 0.0004f));
            var piece = Set.Empty(fruit.transform, name + " slice " + i, new Vector3(x, radius, 0));
            Set.Prop(piece.transform, "skin", Shapes.Ellipsoid(new Vector3(width * 0.5f, r, r), 16), Vector3.Zero, skinMat);
            // Wider along x than the skin (0.62 against 0.5) but narrower around (0.88 of r), so
            // flesh shows on the cut faces and skin round the rim.
            Set.Prop(piece.transform, "flesh", Shapes.Ellipsoid(new Vector3(width * 0.62f, r * 0.88f, r * 0.88f), 16), Vector3.Zero, fleshMat);
            // Only 0.8 of the slice's width, which leaves a gap between neighbouring boxes.
            piece.AddComponent<BoxCollider>().size = new Vector3(width * 0.8f, r * 1.6f, r * 1.6f);
            var body = piece.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.useGravity = false;
            // Pieces are added from -x to +x, the same way the knife travels.
            manager.slicePieces.Add(piece.AddComponent<SlicePieceBehavior>());
        }
        return manager;
    }

    /// <summary>
    /// The chop knife: "knife travel" (the travel along x, scrubbed), "knife show" (it comes down from above, then
    /// calls <see cref="KnifeBehavior.OnShowKnifeFinishEvent"/> when <paramref name="withShowEvent"/>), "knife chop"
    /// (the up-and-down chop) and the "Knife"-tagged blade.
    /// </summary>
    static (Animator travel, Animator show, Animator chop, BoxCollider blade) Knife(Transform s, Vector3 at, float height, bool withShowEvent)
    {
        // Each animator sits on one level and moves the child below it: travel moves "track", show
        // moves "lift", chop moves "chop". As no two write the same transform, the motions add up
        // and can run at once.
        var rig = Set.Empty(s, "knife travel", at);
        var track = Set.Empty(rig.transform, "track", new Vector3(TravelFrom, 0, 0));
        var lift = Set.Empty(track.transform, "lift", Vector3.Zero);
        var chop = Set.Empty(lift.transform, "chop", Vector3.Zero);
        // Edge down, blade across the fruit along the travel's cutting plane, handle toward the camera and turned a
        // little toward it, so the blade shows its face; its edge rests just over the fruit and dips into it at each chop.
        var holder = Set.Empty(chop.transform, "blade", new Vector3(-0.09f, height + 0.12f, -0.25f), new Vector3(0, -70, 0));
        SkinSpots.Knife(holder.transform, "knife", 0.85f, Vector3.Zero, new Vector3(90, 0, 0));
        // The collider is apart from the visible knife. Centred at 0.6 of the height and 1.2 of it
        // tall, it reaches from the board to a little above the fruit: 0 to 0.408 for the apple.
        var edge = Set.Empty(chop.transform, "edge", new Vector3(0, height * 0.6f, 0));
        edge.tag = ContactTags.Knife;
        var blade = edge.AddComponent<BoxCollider>();
        blade.size = new Vector3(0.02f, height * 1.2f, 0.4f);
        var body = edge.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;

        var travel = new AnimatorController("knife travel");
        // Speed 0 keeps the state from advancing by itself, so its time has to be set from
        // outside. The clip is linear and 1 s long, so time is the fraction travelled: 0.5 puts
        // the knife at x = 0.01.
        travel.AddState(ChopObjectTask.MoveRightState, AnimationClip.Create(ChopObjectTask.MoveRightState, 1)
            .Move("track", 0, new Vector3(TravelFrom, 0, 0)).Move("track", 1, new Vector3(TravelTo, 0, 0)).Linear()).Speed(0);
        // Starts where the travel ends, so there is no jump, then carries the knife on toward +x,
        // up and back.
        travel.AddState(ChopObjectTask.MoveLeftState, AnimationClip.Create(ChopObjectTask.MoveLeftState, 0.6f)
            .Move("track", 0, new Vector3(TravelTo, 0, 0)).Move("track", 0.6f, new Vector3(TravelTo + 0.5f, 0.5f, 0.2f)).Smooth());
        var show = new AnimatorController(withShowEvent ? "knife show" : "knife show, ready at once");
        var up = new Vector3(0, 0.9f, -0.2f);
        show.AddState("Hidden", AnimationClip.Create("Hidden", 1).Move("lift", 0, up));
        var comeIn = AnimationClip.Create(ChopObjectTask.ShowState, 0.5f).Move("lift", 0, up).Move("lift", 0.5f, Vector3.Zero).Smooth();
        // Timed at the clip's last moment, when the knife is fully down.
        if (withShowEvent) comeIn.Event(0.5f, nameof(KnifeBehavior.OnShowKnifeFinishEvent));
        show.AddState(ChopObjectTask.ShowState, comeIn);
        var chopping = new AnimatorController("knife chop");
        chopping.AddState("Idle", AnimationClip.Create("Idle", 1).Move("chop", 0, Vector3.Zero));
        // Starts and ends at the same height, so the 0.2 s loop has no seam and gives five chops a
        // second.
        chopping.AddState(ChopObjectTask.CuttingState, AnimationClip.Create(ChopObjectTask.CuttingState, 0.2f)
            .Move("chop", 0, new Vector3(0, 0.06f, 0)).Move("chop", 0.1f, new Vector3(0, -0.01f, 0)).Move("chop", 0.2f, new Vector3(0, 0.06f, 0)).Smooth()).Loop();
        return (Rig.Animate(rig, travel), Rig.Animate(track, show), Rig.Animate(lift, chopping), blade);
    }

    public static ChopObjectTask ChopApple(ModeBuilder m)
    {
        var s = m.Station("chopping station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.1f, 0.75f, 0.06f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        PreCutFruit(s, "apple", new Vector3(0, 0.06f, 0.05f), 0.17f, 6, Palette.Tomato, Palette.Yolk, 81);
        var (travel, show, chop, blade) = Knife(s, new Vector3(0, 0.06f, 0.05f), 0.34f, true);
        var hint = HintHand.Create(s, "chopping tutorial", TouchInput.Hold, new Vector3(0.35f, 0.3f, -0.25f));
        var task = m.Task<ChopObjectTask>(s, "chop the apple", view, hint, t =>
        {
            t.moveKnifeAnim = travel;
            t.showKnifeAnim = show;
            t.knifeChopAnim = chop;
            t.knifeCollider = blade;
            t.speed = 0.8f;
        });
        // Goes on the show animator's own object, because that is where the clip's event looks for
        // OnShowKnifeFinishEvent. It is added after the task, which it needs a reference to.
        var knife = show.gameObject.AddComponent<KnifeBehavior>();
        knife.controlTask = task;
        knife.tutorial = hint;
        return task;
    }

    public static MultiChopFruitTask ChopStrawberries(ModeBuilder m)
    {
        // Closer in: the berries are small.
        var s = m.Station("strawberry station", out var view, fov: 36);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.1f, 0.75f, 0.06f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        for (int i = 0; i < 3; i++)
        {
            var berry = PreCutFruit(s, "strawberry " + i, new Vector3(-0.14f + i * 0.14f, 0.06f, 0.05f), 0.06f, 3, Palette.Strawberry, Palette.Peach, (uint)(82 + i));
            // Hung on the whole berry so the leaves vanish with it; PreCutFruit has just set
            // originalObject.
            Set.Prop(berry.originalObject!.transform, "leaves", Shapes.Cone(0.045f, 0.03f, 7), new Vector3(0, 0.055f, 0), new Vector3(180, 0, 0), Materials.Lit(Palette.Leaf, 0.3f));
        }
        // No show event here, so this knife gets no KnifeBehavior to receive one.
        var (travel, show, chop, blade) = Knife(s, new Vector3(0, 0.06f, 0.05f), 0.14f, false);
        var hint = HintHand.Create(s, "strawberry tutorial", TouchInput.Hold, new Vector3(0.2f, 0.25f, -0.25f));
        return m.Task<MultiChopFruitTask>(s, "slice the strawberries", view, hint, t =>
        {
            t.moveKnifeAnim = travel;
            t.showKnifeAnim = show;
            t.knifeChopAnim = chop;
            t.knifeCollider = blade;
            t.speed = 0.8f;
        });
    }
}
