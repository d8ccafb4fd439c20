/*
 * Tests what moves objects in the scene: drags along one axis and in a plane, the physics drag,
 * snapping onto a target and the floating bob. The scene tests build their objects in an
 * ObjectRig, script a pointer drag or place the object directly, and run frames while they read
 * positions and count events. A frame or two is run before most drags so the components have
 * started. Several cases also depend on a task being live, meaning started and not yet completed.
 */
namespace KitchenDays.Game.Tests.Objects;

public class DragTests
{
    /// <summary>
    /// How the limits are supplied: both set, one set, found by name in the scene, found by name
    /// with a rotate point, or none.
    /// </summary>
    public enum Limits { Both, One, Named, NamedWithRotatePoint, None }

    /// <summary>
    /// The last value is where the drag must stop; positive infinity stands for no stop. Both
    /// places the limits at -1 and 1, so the result is 1; Named places them at -2 and 2, so it is
    /// 2.
    /// </summary>
    public static TheoryData<Limits, MoveInOneDimension.DimensionType, float> OneAxisRows()
    {
        var rows = new TheoryData<Limits, MoveInOneDimension.DimensionType, float>();
        foreach (var axis in Enum.GetValues<MoveInOneDimension.DimensionType>())
        {
            rows.Add(Limits.Both, axis, 1);
            rows.Add(Limits.One, axis, float.PositiveInfinity);   // one limit: no clamp
            rows.Add(Limits.None, axis, float.PositiveInfinity);  // no named objects either: runs unclamped
            rows.Add(Limits.Named, axis, 2);
        }
        // The pivot sits 0.5 from the bottle, and the stop moves out by that much: 2 + 0.5 = 2.5.
        rows.Add(Limits.NamedWithRotatePoint, MoveInOneDimension.DimensionType.X, 2.5f);
        return rows;
    }

    [Theory]
    [MemberData(nameof(OneAxisRows))]
    public void The_one_axis_drag_stops_at_its_bounds_on_its_own_axis(Limits limits, MoveInOneDimension.DimensionType axis, float expected)
    {
        using var rig = new ObjectRig();
        if (limits is Limits.Named or Limits.NamedWithRotatePoint)
        {
            // The one-argument vector sets all three coordinates, so the same pair of objects
            // limits whichever axis is tested. With their colliders off, the boxes serve as
            // positions only.
            ObjectRig.Box(MoveInOneDimension.FirstLimitName, new Vector3(-2)).GetComponent<Collider>()!.enabled = false;
            ObjectRig.Box(MoveInOneDimension.SecondLimitName, new Vector3(2)).GetComponent<Collider>()!.enabled = false;
        }
        var bottle = new GameObject("bottle");
        var drag = bottle.AddComponent<MoveInOneDimension>();
        drag.dimensionType = axis;
        drag.swipeSpeed = 50;
        if (limits == Limits.Both)
        {
            drag.firstLimitPos = new GameObject("low") { transform = { position = new Vector3(-1) } }.transform;
            drag.secondLimitPos = new GameObject("high") { transform = { position = new Vector3(1) } }.transform;
        }
        if (limits == Limits.One) drag.secondLimitPos = new GameObject("high") { transform = { position = new Vector3(1) } }.transform;
        if (limits == Limits.NamedWithRotatePoint)
            drag.rotatePoint = new GameObject("pivot", bottle.transform) { transform = { localPosition = new Vector3(0, 0.5f, 0) } }.transform;
        int moves = 0;
        drag.OnMoveUpdate += () => moves++;
        rig.Frames(1);

        // An extreme drag: right for X, up for Y and Z.
        var to = axis == MoveInOneDimension.DimensionType.X ? rig.Middle + new Vector2(rig.host.screenWidth * 0.45f, 0) : rig.Middle + new Vector2(0, rig.host.screenHeight * 0.45f);
        // Goes 0.45 of the screen from the middle at a swipe speed of 50, enough to pass the
        // limits used here. The drag takes 20 frames and 24 are run, so it has ended before the
        // position is read.
        rig.pointer.Drag(rig.Middle, to, 20);
        rig.Frames(24);

        var p = bottle.transform.position;
        float along = axis switch { MoveInOneDimension.DimensionType.X => p.X, MoveInOneDimension.DimensionType.Y => p.Y, _ => p.Z };
        // Without a clamp the exact end is not fixed, so passing 5, well beyond the limits used
        // here, is enough.
        if (float.IsPositiveInfinity(expected)) Assert.True(along > 5, "ran unclamped: " + along);
        else Assert.Equal(expected, along, 4);
        // Only the chosen axis moves, and the shared limit objects stay where the designer put them.
        Assert.Equal(0, p.X + p.Y + p.Z - along, 4);
        Assert.True(moves > 10);
        // Only the named cases have this object; elsewhere Find gives null and the check is
        // skipped.
        if (GameObject.Find(MoveInOneDimension.FirstLimitName) is { } first) Assert.Equal(new Vector3(-2), first.transform.position);
    }

    /// <summary>
    /// The first limit is compared before the second. The value 1.5 with limits 2 and 1 is below
    /// the first and also above the second, and gets 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 2, 1)]      // below the first: the first
    [InlineData(3, 1, 2, 2)]         // above the second: the second
    [InlineData(1.5f, 1, 2, 1.5f)]
    [InlineData(0.5f, 2, 1, 2)]      // first above second: below the first still gives the first
    [InlineData(1.5f, 2, 1, 2)]      // ... and a value between them is below the first too
    [InlineData(3, 2, 1, 1)]         // anything else above the second gives the second
    public void Inverted_limits_keep_their_asymmetric_clamp(float v, float first, float second, float expected) =>
        Assert.Equal(expected, DragClamp.Value(v, first, second));

    public enum Gate { NotStarted, Live, Ended }

    [Theory]
    [InlineData(Gate.NotStarted, false)]
    [InlineData(Gate.Live, true)]
    [InlineData(Gate.Ended, false)]
    public void A_bottle_moves_only_while_its_own_pour_task_is_live(Gate gate, bool moves)
    {
        using var rig = new ObjectRig();
        var task = new GameObject("pour").AddComponent<PourWaterTask>();
        task.totalWaterUnit = 1;
        if (gate != Gate.NotStarted)
        {
            task.StartTask();
            rig.Frames(2);
        }
        if (gate == Gate.Ended) task.CompleteTask();
        var bottle = new GameObject("bottle");
        var drag = bottle.AddComponent<MoveInOneDimension>();
        drag.swipeSpeed = 20;
        bottle.AddComponent<DragBottleLiquidManager>().dragTask = task;
        // The drag raises OnCompleteTask in each frame in which it may not move, so 20 gated
        // frames give 20 calls and a live task gives none.
        int stopped = 0;
        drag.OnCompleteTask += () => stopped++;
        rig.Frames(1);
        // The frame above may already have raised the event for a gated bottle, and that must not
        // count.
        stopped = 0;

        rig.pointer.Drag(rig.Middle, rig.Middle + new Vector2(300, 0), 20);
        rig.Frames(20);
        Assert.Equal(moves, bottle.transform.position.X > 0.5f);
        Assert.Equal(moves ? 0 : 20, stopped);
    }

    /// <summary>
    /// Where the tagged element lies: on top, under its own child, under an untagged sibling, or
    /// nowhere.
    /// </summary>
    public enum StopMove { TopMost, ChildOnTop, UnderAnother, Absent }

    [Theory]
    [InlineData(StopMove.TopMost, false)]
    [InlineData(StopMove.ChildOnTop, false)]
    [InlineData(StopMove.UnderAnother, true)]
    [InlineData(StopMove.Absent, true)]
    public void A_StopMove_element_on_top_pauses_the_plane_drag(StopMove stop, bool drags)
    {
        using var rig = new ObjectRig();
        var canvas = new GameObject("canvas").AddComponent<Canvas>().transform;
        var stopper = stop != StopMove.Absent ? FullScreen(canvas, "stop") : null;
        if (stopper != null) stopper.tag = MoveInTwoDimesion.StopMoveTag;
        // A later sibling lies above an earlier one, so this untagged element covers the stopper
        // and the drag goes on.
        if (stop == StopMove.UnderAnother) FullScreen(canvas, "over");
        // A cell of a tagged panel counts as the panel.
        if (stop == StopMove.ChildOnTop) FullScreen(stopper!.transform, "cell");
        var tool = new GameObject("tool");
        var drag = tool.AddComponent<MoveInTwoDimesion>();
        drag.MoveableObject = tool.transform;
        drag.dimensionDirection = MoveInTwoDimesion.DimensionDirection.Y;
        drag.swipeSpeed = 20;
        int moved = 0, updates = 0, stops = 0;
        drag.OnMoveUpdate += () => moved++;
        drag.OnUpdate += () => updates++;
        drag.OnStopMoveUpdate += () => stops++;
        rig.Frames(1);
        moved = updates = stops = 0;

        rig.pointer.Drag(rig.Middle, rig.Middle + new Vector2(200, 200), 10);
        rig.Frames(12);
        Assert.Equal(drags, moved > 0);
        Assert.Equal(drags, tool.transform.position.X > 0.5f && tool.transform.position.Y > 0.5f);
        Assert.Equal(drags ? 12 : 0, updates);
        Assert.Equal(drags ? 1 : 12, stops);   // the release frame, or every frame under the element
    }

    /// <summary>
    /// Stretches an image over its whole parent by setting the anchors to opposite corners, so a
    /// pointer in the middle of the screen is over it.
    /// </summary>
    static GameObject FullScreen(Transform canvas, string name)
    {
        var go = new GameObject(name, canvas);
        var image = go.AddComponent<Image>();
        image.rectTransform.anchorMin = Vector2.Zero;
        image.rectTransform.anchorMax = Vector2.One;
        return go;
    }

    public enum Pick { Own, SameNamedOther, OtherLayer }

    [Theory]
    [InlineData(Pick.Own, true)]
    [InlineData(Pick.SameNamedOther, false)]
    [InlineData(Pick.OtherLayer, false)]
    public void A_physics_drag_picks_only_its_own_body(Pick pick, bool follows)
    {
        using var rig = new ObjectRig();
        var task = rig.LiveTask();
        var food = ObjectRig.Box("piece(Clone)", new Vector3(0, 3, 0), body: true);
        var drag = food.AddComponent<DragObjectPhysics>();
        drag.controlTask = task;
        // A bit mask with layer 0 only, so moving the food to layer 5 takes it out of reach.
        drag.moveableLayer = 1 << 0;
        // Has the same name and task as the food, so neither can decide which body was picked.
        var twin = ObjectRig.Box("piece(Clone)", new Vector3(3, 3, 0), body: true);
        twin.AddComponent<DragObjectPhysics>().controlTask = task;
        if (pick == Pick.OtherLayer) food.layer = 5;
        rig.Frames(2);

        var tapAt = pick == Pick.SameNamedOther ? twin.transform.position : food.transform.position;
        // Aims at the bottom edge of the screen, low enough to bring the food down to its minimum
        // height if it follows.
        rig.pointer.Drag(rig.ScreenOf(tapAt), new Vector2(rig.ScreenOf(tapAt).X, 0), 60);
        float lowest = float.MaxValue;
        for (int i = 0; i < 62; i++)
        {
            rig.Frames(1);
            lowest = MathF.Min(lowest, food.transform.position.Y);
        }
        // canMove is cleared on release but the body stays kinematic, so either one shows that the
        // food was picked.
        Assert.Equal(follows, drag.canMove || food.GetComponent<Rigidbody>()!.isKinematic);
        Assert.Equal(follows, Vector3.Distance(food.transform.position, new Vector3(0, 3, 0)) > 0.2f);
        // The body stays kinematic after the release, and never sinks below the floor band.
        if (follows)
        {
            Assert.False(drag.canMove);
            Assert.True(food.GetComponent<Rigidbody>()!.isKinematic);
            Assert.Equal(DragObjectPhysics.MinHeight, lowest, 3);
        }
    }

    [Fact]
    public void A_physics_drag_never_lifts_above_its_ceiling()
    {
        using var rig = new ObjectRig();
        var food = ObjectRig.Box("piece", new Vector3(0, 3, 0), body: true);
        var drag = food.AddComponent<DragObjectPhysics>();
        drag.controlTask = rig.LiveTask();
        rig.Frames(2);
        var from = rig.ScreenOf(food.transform.position);
        // Aims three screen heights up, far beyond the visible area, so the ceiling is what stops
        // the food.
        rig.pointer.Drag(from, new Vector2(from.X, rig.host.screenHeight * 3f), 90);
        float highest = float.MinValue;
        for (int i = 0; i < 92; i++)
        {
            rig.Frames(1);
            highest = MathF.Max(highest, food.transform.position.Y);
        }
        Assert.Equal(DragObjectPhysics.MaxHeight, highest, 3);
    }

    /// <summary>
    /// Live starts the task before the food arrives. LiveOnReentry starts it after a first contact
    /// that must have no effect. NoTaskAndNoTargetTask leaves the snap without a task on either
    /// object.
    /// </summary>
    public enum SnapCase { Live, LiveOnReentry, NoTaskAndNoTargetTask }

    [Theory]
    [InlineData(SnapCase.Live, true)]
    [InlineData(SnapCase.LiveOnReentry, true)]
    [InlineData(SnapCase.NoTaskAndNoTargetTask, false)]
    public void Food_snaps_onto_a_target_only_while_its_task_is_live(SnapCase snapCase, bool snaps)
    {
        using var rig = new ObjectRig();
        var task = new GameObject("place").AddComponent<ModeTask>();
        if (snapCase == SnapCase.Live) { task.StartTask(); rig.Frames(2); }
        var food = ObjectRig.Box("cherry", new Vector3(0, 0, 0), body: true, trigger: true);
        food.AddComponent<DragObjectPhysics>().controlTask = task;
        var snap = food.AddComponent<SnipToTargetObject>();
        if (snapCase != SnapCase.NoTaskAndNoTargetTask) snap.controlTask = task;
        snap.canFall = false;
        snap.dragMultiplier = 4;
        snap.isTriggerWhenFinish = false;
        var target = ObjectRig.Box("cake top", new Vector3(3, 0, 0), trigger: true);
        target.tag = SnipToTargetObject.SnipTargetTag;
        rig.Frames(2);

        food.transform.position = target.transform.position;
        rig.Frames(3);
        if (snapCase == SnapCase.LiveOnReentry)
        {
            Assert.True(snap.firstImpact);   // not live yet: nothing happened
            // Moved off the target first, so that the later contact is a new entry; the task
            // starts in between.
            food.transform.position = Vector3.Zero;
            task.StartTask();
            rig.Frames(3);
            // Placed 0.2 off the target, so the exact match below shows that the snap itself moved
            // the food.
            food.transform.position = target.transform.position + new Vector3(0.2f, 0, 0);
            rig.Frames(3);
        }
        rig.Frames(40);

        var body = food.GetComponent<Rigidbody>()!;
        Assert.Equal(snaps, !snap.firstImpact);
        Assert.Equal(snaps, task.IsCompleted);
        if (!snaps) return;
        Assert.Equal(target.transform.position, food.transform.position);
        // A snapped piece can no longer be dragged; its body is not kinematic but has no gravity,
        // takes the drag of 4 set above, and its collider stops being a trigger.
        Assert.False(food.GetComponent<DragObjectPhysics>()!.canControl);
        Assert.False(body.isKinematic);
        Assert.False(body.useGravity);
        Assert.Equal(4, body.drag);
        Assert.False(food.GetComponent<Collider>()!.isTrigger);
    }

    [Fact]
    public void Floating_started_twice_bobs_once()
    {
        using var rig = new ObjectRig();
        var piece = new GameObject("piece");
        var floating = piece.AddComponent<AnimFloatingObject>();
        floating.offset = 0.2f;
        floating.delay = 0;
        floating.StartFloating();
        floating.StartFloating();
        float highest = float.MinValue;
        for (int i = 0; i < 240; i++)
        {
            rig.Frames(1);
            highest = MathF.Max(highest, piece.transform.position.Y);
        }
        // The bob peaks at its offset; two running at once could add up, for example to 0.4.
        Assert.Equal(0.2f, highest, 2);
        floating.StopFloating();
        var y = piece.transform.position.Y;
        rig.Frames(30);
        Assert.Equal(y, piece.transform.position.Y);
    }
}
