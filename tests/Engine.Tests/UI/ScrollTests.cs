/*
 * Drives a `ScrollRect` by drag, by code and by wheel, and checks where its content ends up. The
 * layout is the same throughout: a 300 x 300 view over content 900 high, which leaves 600 pixels
 * of travel. A normalized position of 1 is the top and 0 the bottom, and scrolling down moves the
 * content up. Pointer input takes effect only as frames run, while setting the position in code
 * shows at once.
 */
namespace KitchenDays.Engine.Tests.UI;

public class ScrollTests
{
    // A 300 x 300 view at (100, 100) with 300 x 900 content hanging from its top edge.
    static (ScrollRect scroll, RectTransform content) Build()
    {
        var c = UiKit.Canvas("c");
        var scroll = UiKit.Control<ScrollRect>(c.transform, "view", 100, 100, 300, 300);
        scroll.gameObject.AddComponent<RectMask2D>();
        scroll.horizontal = false;
        // Without inertia the content stops where the drag leaves it, so the expected shift is
        // exact.
        scroll.inertia = false;
        var content = new GameObject("content", scroll.transform).AddComponent<RectTransform>();
        // Pinned by its top-left corner to the view's, so at rest the content spans y from 400
        // down to -500.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 1);
        content.sizeDelta = new Vector2(300, 900);
        content.anchoredPosition = Vector2.Zero;
        UiKit.Image(content.transform, "item", 0, 0, 300, 900);
        scroll.content = content;
        return (scroll, content);
    }

    /// <summary>
    /// The normalized value is 1 - shift / 600: a drag of 100 gives 1 - 100 / 600 = 0.8333.
    /// Dragging down from the top has nowhere to go, and 800 is cut to 600.
    /// </summary>
    [Theory]
    // drag from (250, 250) by dy: content moves with the pointer, never leaving a gap
    [InlineData(100, 100, 0.8333)]
    [InlineData(-100, 0, 1)]
    [InlineData(800, 600, 0)]
    public void Dragging_moves_the_content_within_its_limits(float dy, float expectedShift, float expectedNormalized)
    {
        using var host = UiKit.Host();
        var (scroll, content) = Build();
        var start = content.GetCanvasRect();
        var p = UiKit.Pointer(host);
        p.Drag(new Vector2(250, 250), new Vector2(250, 250 + dy), 10);
        p.Release();
        // Plays the drag and the release frame by frame before anything is measured.
        host.RunFrames(14);

        Assert.Equal(expectedShift, content.GetCanvasRect().y - start.y, 1);
        Assert.Equal(expectedNormalized, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Normalized_position_moves_the_content()
    {
        using var host = UiKit.Host();
        var (scroll, content) = Build();
        var seen = new List<Vector2>();
        scroll.onValueChanged.AddListener(seen.Add);

        scroll.verticalNormalizedPosition = 0;
        // At the bottom, the content's lower edge meets the view's lower edge at y = 100. Halfway
        // is 300 of the 600 pixels lower, hence -200 below.
        Assert.Equal(100, content.GetCanvasRect().yMin, 2);
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(100 - 300, content.GetCanvasRect().yMin, 2);
        // One notification for each of the two assignments.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Clipped_items_outside_the_view_are_not_hit()
    {
        using var host = UiKit.Host();
        Build();
        var ui = host.GetSystem<UiSystem>();
        // The view starts at y = 100, so 150 is inside it and 50 is below it.
        Assert.Equal("item", ui.RaycastTop(new Vector2(150, 150))!.Value.gameObject.name);
        // The content reaches below the view; that part is masked.
        Assert.Null(ui.RaycastTop(new Vector2(150, 50)));
    }
}

public class ScrollWheelTests
{
    /// <summary>
    /// One notch moves 120 pixels. Ten would be 1200, twice the travel of 600, so the shift stops
    /// there.
    /// </summary>
    [Theory]
    [InlineData(-1f, 120f)]   // wheel towards the player: content moves up, showing what is below
    [InlineData(-10f, 600f)]  // clamped at the bottom
    [InlineData(1f, 0f)]      // already at the top
    public void Wheel_over_a_scroll_view_moves_its_content(float notches, float shift)
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var scroll = UiKit.Control<ScrollRect>(c.transform, "view", 100, 100, 300, 300);
        scroll.horizontal = false;
        var content = new GameObject("content", scroll.transform).AddComponent<RectTransform>();
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 1);
        content.sizeDelta = new Vector2(300, 900);
        content.anchoredPosition = Vector2.Zero;
        UiKit.Image(content.transform, "item", 0, 0, 300, 900);
        scroll.content = content;
        float start = content.GetCanvasRect().y;
        var p = UiKit.Pointer(host);
        p.MoveTo(new Vector2(250, 250));
        // Lets the event system see the pointer over the view before the wheel turns.
        host.Tick();
        p.Scroll(notches);
        host.RunFrames(2);

        Assert.Equal(shift, content.GetCanvasRect().y - start, 1);
    }
}
