/*
 * Pins down the conventions of Transform and Mathx: a left-handed space with y up, angles in
 * degrees, and the order in which rotations combine. Each test builds a small hierarchy, sets a
 * pose and compares the result with numbers worked out by hand, or with the same pose reached
 * another way. The parenting tests also cover what must hold when the tree changes: refused loops,
 * change marks passed down to children, and looping over children while they leave.
 */
namespace KitchenDays.Engine.Tests.Core;

public class TransformTests : HostTest
{
    /// <summary>
    /// Compares by distance between plain vectors. Angles passed in get no wrap-around, so 360 and
    /// 0 count as far apart; callers comparing degrees pass a looser tolerance.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tol = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    [Theory]
    // Yaw turns forward towards +x, pitch turns it down, roll turns up towards -x (left-handed, y up, z forward).
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    public void Euler_rotates_forward_with_left_handed_conventions(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.forward);
    }

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        var q = Mathx.Euler(30, 40, 50);
        // In a quaternion product the right-hand factor acts first, so this reads z, then x, then
        // y.
        var expected = Mathx.AngleAxis(40, Vector3.UnitY) * Mathx.AngleAxis(30, Vector3.UnitX) * Mathx.AngleAxis(50, Vector3.UnitZ);
        Assert.True(Mathx.Angle(expected, q) < 0.01f);
    }

    /// <summary>
    /// Angles come back wrapped into one turn: 400 - 360 = 40, and -10 + 360 = 350. A full 360
    /// reads as 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 0, 0, 330, 0, 0)]
    [InlineData(0, 0, -45, 0, 0, 315)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(20, 400, -10, 20, 40, 350)]
    public void Local_euler_reads_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(x, y, z);
        Near(new Vector3(ex, ey, ez), t.localEulerAngles, 0.01f);
    }

    [Fact]
    public void Euler_readback_at_straight_down_still_rebuilds_the_same_rotation()
    {
        // At a pitch of 90 degrees yaw and roll turn about the same line, so many angle triples
        // describe one rotation. The test therefore compares the rebuilt rotations and not the
        // angles.
        var q = Mathx.Euler(90, 30, 0);
        var back = Mathx.Euler(Mathx.ToEuler(q));
        Assert.True(Mathx.Angle(q, back) < 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_world_pose_or_local_values(bool worldPositionStays)
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.position = new Vector3(1, 2, 3);
        child.eulerAngles = new Vector3(0, 45, 0);

        // With true, the child's local values are recomputed to cancel the parent, its local scale
        // becoming 0.5 so that the overall scale stays 1. With false, the local values stay and
        // the parent's pose is added on top: 45 + 90 = 135 degrees.
        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            Near(new Vector3(1, 2, 3), child.position);
            Near(new Vector3(0, 45, 0), child.eulerAngles, 0.01f);
            Near(Vector3.One, child.lossyScale);
        }
        else
        {
            Near(new Vector3(1, 2, 3), child.localPosition);
            // local (1,2,3) scaled by 2, turned 90 degrees about y, moved by (10,0,0)
            Near(new Vector3(10 + 6, 4, -2), child.position);
            Near(new Vector3(0, 135, 0), child.eulerAngles, 0.01f);
        }
    }

    [Fact]
    public void Points_directions_and_vectors_round_trip_and_differ_as_expected()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(1, 2, 3);
        t.eulerAngles = new Vector3(0, 90, 0);
        t.localScale = new Vector3(2, 2, 2);
        var p = new Vector3(0.5f, -1, 4);
        Near(p, t.InverseTransformPoint(t.TransformPoint(p)));
        // The three calls differ in what they apply: a direction is only rotated, a vector is also
        // scaled, and a point is moved as well. Forward therefore gives x = 1, 2 and 3.
        Near(new Vector3(1, 0, 0), t.TransformDirection(Vector3.UnitZ));
        Near(new Vector3(2, 0, 0), t.TransformVector(Vector3.UnitZ));
        Near(new Vector3(1 + 2, 2, 3), t.TransformPoint(Vector3.UnitZ));
        Near(t.TransformPoint(p), Vector3.Transform(p, t.localToWorldMatrix));
    }

    [Fact]
    public void Parent_that_would_make_a_loop_is_refused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b", a).transform;
        // b is already a child of a, so this would make a its own ancestor. The call logs an
        // error, does not throw, and leaves both parents as they were.
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Same(a, b.parent);
        Assert.True(host.capturedLog!.Contains(LogLevel.Error, "loop"));
    }

    [Fact]
    public void Moving_a_parent_marks_children_changed_and_moves_their_change_count()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b", a).transform;
        // Cleared by hand because creating and parenting the object may already have set it. The
        // count is only required to grow, not by any fixed step.
        b.hasChanged = false;
        int before = b.changeCount;
        a.position = new Vector3(0, 1, 0);
        Assert.True(b.hasChanged);
        Assert.True(b.changeCount > before);
        Near(new Vector3(0, 1, 0), b.position);
    }

    [Fact]
    public void LookAt_points_forward_at_target_with_up_kept_upright()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(0, 0, 0);
        t.LookAt(new Vector3(5, 0, 5));
        // Only the direction matters, not the distance: (5,0,5) and (1,0,1) normalise to the same
        // vector.
        Near(Vector3.Normalize(new Vector3(1, 0, 1)), t.forward);
        Near(Vector3.UnitY, t.up);
    }

    [Fact]
    public void Find_by_path_sibling_index_and_rotate()
    {
        var root = new GameObject("root").transform;
        var arm = new GameObject("Arm", root).transform;
        var hand = new GameObject("Hand", arm).transform;
        var other = new GameObject("Other", root).transform;
        Assert.Same(hand, root.Find("Arm/Hand"));
        // One missing part of the path makes the whole lookup null, even though Arm exists.
        Assert.Null(root.Find("Arm/Foot"));
        other.SetSiblingIndex(0);
        Assert.Same(other, root.GetChild(0));
        arm.Rotate(0, 90, 0);
        Near(new Vector3(0, 90, 0), arm.localEulerAngles, 0.01f);
        // The root is not rotated, so the world y axis and the local one agree and the two quarter
        // turns add up to 180.
        arm.Rotate(new Vector3(0, 90, 0), Space.World);
        Near(new Vector3(0, 180, 0), arm.localEulerAngles, 0.01f);
    }

    [Fact]
    public void Foreach_over_a_transform_walks_a_snapshot_of_its_children()
    {
        var root = new GameObject("root").transform;
        for (int i = 0; i < 3; i++) new GameObject("c" + i, root);
        var seen = new List<string>();
        foreach (var child in root)
        {
            seen.Add(child.name);
            // Takes the child out of the list being walked. An index into the live list would skip
            // c1, which moves to position 0 once c0 has left.
            child.SetParent(null);
        }
        Assert.Equal(["c0", "c1", "c2"], seen);
        Assert.Equal(0, root.childCount);
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 but 3.5 gives 4. The negative row tells
    /// floor from truncation: -2.5 goes down to -3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 3, 2)]
    [InlineData(-2.5f, -3, -2, -2)]
    [InlineData(3.5f, 3, 4, 4)]
    public void Float_to_int_helpers(float v, int floor, int ceil, int round)
    {
        Assert.Equal(floor, Mathx.FloorToInt(v));
        Assert.Equal(ceil, Mathx.CeilToInt(v));
        Assert.Equal(round, Mathx.RoundToInt(v));
    }
}
