/*
 * Checks how anchors, pivot, offsets, scale and parenting turn into rectangles on the 1080 x 1920
 * reference canvas, and how window size turns those into screen pixels. Most tests place a
 * `RectTransform` through its layout properties and read it back with `GetCanvasRect` or
 * `GetWorldCorners`. Others write to the plain transform and expect the layout values to follow,
 * so the two views must stay in step in both directions. The y axis points up, so a rectangle's x
 * and y are its lower-left corner.
 */
namespace KitchenDays.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The size is the anchor span times the parent size plus sizeDelta, and the pivot lands at its
    /// anchor point plus anchoredPosition. In the last row the x anchors are 270 and 810, so the
    /// width is 540 - 40 = 500 from x = 270. Both y anchors are at 960, so the bottom is 960 + 100
    /// = 1060 and the height is just the 80 of sizeDelta.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rectangle on the 1080 x 1920 canvas
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 100), new Rect(490, 910, 100, 100) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 40), new Rect(10, 20, 30, 40) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new Rect(10, 20, 1060, 1880) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -10), new(100, 50), new Rect(970, 1860, 100, 50) },
        { new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 200), new Rect(0, 1720, 1080, 200) },
        { new(0.25f, 0.5f), new(0.75f, 0.5f), new(0, 0), new(0, 100), new(-40, 80), new Rect(270, 1060, 500, 80) },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_size_place_the_rectangle_on_the_canvas(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, Rect expected)
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("c");
        var rt = new GameObject("r", canvas.transform).AddComponent<RectTransform>();
        rt.anchorMin = aMin; rt.anchorMax = aMax; rt.pivot = pivot; rt.sizeDelta = size; rt.anchoredPosition = pos;

        AssertRect(expected, rt.GetCanvasRect());
    }

    [Fact]
    public void Offsets_inside_a_parent_and_read_back()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("c");
        var parent = new GameObject("p", canvas.transform).AddComponent<RectTransform>();
        UiKit.Place(parent, 100, 100, 200, 200);
        var child = new GameObject("k", parent.transform).AddComponent<RectTransform>();
        child.anchorMin = Vector2.Zero; child.anchorMax = Vector2.One;
        // Offsets are measured from the anchors, here the parent's corners (100, 100) and (300,
        // 300). The child runs from (110, 110) to (290, 280), which is 180 x 170.
        child.offsetMin = new Vector2(10, 10);
        child.offsetMax = new Vector2(-10, -20);

        AssertRect(new Rect(110, 110, 180, 170), child.GetCanvasRect());
        // offsetMin was set before offsetMax, so this also shows that the second write left the
        // first one intact.
        Assert.Equal(new Vector2(10, 10), child.offsetMin);
        Assert.Equal(new Vector2(-10, -20), child.offsetMax);
    }

    [Fact]
    public void Resizing_the_parent_keeps_the_anchored_position()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("c");
        var parent = new GameObject("p", canvas.transform).AddComponent<RectTransform>();
        UiKit.Place(parent, 0, 0, 200, 200);
        var badge = new GameObject("badge", parent.transform).AddComponent<RectTransform>();
        badge.anchorMin = badge.anchorMax = Vector2.One;
        badge.pivot = Vector2.One;
        badge.sizeDelta = new Vector2(20, 20);
        // Measured from the parent's top-right corner at (200, 200): the badge's own top-right is
        // at 195, and its 20 pixels put the lower-left at 175.
        badge.anchoredPosition = new Vector2(-5, -5);
        AssertRect(new Rect(175, 175, 20, 20), badge.GetCanvasRect());

        // The parent's pivot is lower-left, so it grows right and up and its top-right corner goes
        // to (400, 300). The badge follows that corner: 400 - 5 - 20 = 375 and 300 - 5 - 20 = 275.
        parent.sizeDelta = new Vector2(400, 300);

        AssertRect(new Rect(375, 275, 20, 20), badge.GetCanvasRect());
        Assert.Equal(new Vector2(-5, -5), badge.anchoredPosition);
    }

    [Fact]
    public void A_move_through_the_transform_becomes_the_anchored_position()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("c");
        var rt = new GameObject("r", canvas.transform).AddComponent<RectTransform>();
        UiKit.Place(rt, 10, 10, 50, 50);

        // Goes round the layout properties on purpose: 10 + 30 = 40 and 10 - 5 = 5 must show up in
        // anchoredPosition, or the next layout would undo the move.
        rt.transform.localPosition += new Vector3(30, -5, 0);

        Assert.Equal(new Vector2(40, 5), rt.anchoredPosition);
        AssertRect(new Rect(40, 5, 50, 50), rt.GetCanvasRect());
    }

    [Fact]
    public void Root_canvas_world_space_is_reference_pixels()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("c");
        var rt = new GameObject("r", canvas.transform).AddComponent<RectTransform>();
        UiKit.Place(rt, 100, 200, 50, 50);
        // The raw transform position is read next, so the placement has to reach the transform
        // first.
        rt.Sync();

        // The pivot (lower-left here) in world space is its canvas point.
        Assert.Equal(new Vector3(100, 200, 0), rt.transform.position);
        AssertRect(UiSpace.ReferenceRect, canvas.rectTransform.GetCanvasRect());
    }

    [Fact]
    public void Scale_and_parenting_are_in_the_corners()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("c");
        var rt = new GameObject("r", canvas.transform).AddComponent<RectTransform>();
        // Anchors and pivot are left at their defaults; the expected corners hold only if those
        // are the centre, (540, 960).
        rt.sizeDelta = new Vector2(100, 100);
        rt.anchoredPosition = Vector2.Zero;
        rt.transform.localScale = new Vector3(1.1f, 1.1f, 1);

        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // Corner 0 is the lower-left and corner 2 the upper-right. Scaling by 1.1 about the
        // central pivot makes the side 110, so each corner is 55 from the centre.
        Assert.Equal(540 - 55, corners[0].X, 3);
        Assert.Equal(960 - 55, corners[0].Y, 3);
        Assert.Equal(540 + 55, corners[2].X, 3);
        Assert.Equal(960 + 55, corners[2].Y, 3);

        // Moving it under another parent while keeping the world pose keeps its place on the canvas.
        var other = new GameObject("o", canvas.transform).AddComponent<RectTransform>();
        UiKit.Place(other, 10, 10, 300, 300);
        // The true argument asks to keep the world pose; the local position must change to make up
        // for the new parent's different origin.
        rt.transform.SetParent(other.transform, true);
        rt.GetWorldCorners(corners);
        Assert.Equal(540 - 55, corners[0].X, 2);
        Assert.Equal(960 - 55, corners[0].Y, 2);
    }

    /// <summary>
    /// Compares each side to two decimals, since the layout arithmetic is in floats and exact
    /// equality would be brittle.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 2);
        Assert.Equal(expected.y, actual.y, 2);
        Assert.Equal(expected.width, actual.width, 2);
        Assert.Equal(expected.height, actual.height, 2);
    }
}

public class CanvasScreenPlacementTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Ui_world_positions_are_screen_pixels_at_any_window_size(int w, int h)
    {
        using var host = UiKit.Host();
        host.SetScreenSize(w, h);
        var canvas = UiKit.Canvas("c");
        var icon = new GameObject("icon", canvas.transform).AddComponent<RectTransform>();
        UiKit.Place(icon, 100, 200, 50, 50);
        // Runs a frame so the canvas takes up the new window size before world positions are read.
        host.Tick();

        // At 540 x 960 the point (100, 200) becomes (50, 100). At 1920 x 1080 the scale is 1080 /
        // 1920 = 0.5625 and the view starts at x = 656.25, giving (712.5, 112.5).
        var expected = UiSpace.CanvasToScreen(new Vector2(100, 200), w, h);
        Assert.Equal(expected.X, icon.transform.position.X, 2);
        Assert.Equal(expected.Y, icon.transform.position.Y, 2);

        // Placing it at a screen point (as over a 3D object) puts its pivot at that canvas point.
        var screenPoint = UiSpace.CanvasToScreen(new Vector2(540, 960), w, h);
        icon.transform.position = new Vector3(screenPoint, 0);
        var r = icon.GetCanvasRect();
        // The pivot is lower-left, so the target point is the rectangle's minimum corner. The
        // width stays 50 because canvas rectangles are in reference pixels, not window pixels.
        Assert.Equal(540, r.xMin, 2);
        Assert.Equal(960, r.yMin, 2);
        Assert.Equal(50, r.width, 2);
    }
}
