/*
 * Checks the order in which canvases and the graphics inside them stack. Drawing and hit testing
 * must agree: `GetDrawOrder` lists graphics bottom first, `RaycastAll` lists hits top first, and
 * one has to be the reverse of the other where everything overlaps. Across canvases the order
 * depends on render mode, sorting order, nesting and, on a tie, which was enabled last. Within a
 * canvas it follows the hierarchy, parents before their children and earlier siblings before later
 * ones.
 */
namespace KitchenDays.Engine.Tests.UI;

public class SortingTests
{
    // Each canvas holds one full-screen image named after it; the draw order lists those names bottom first.
    public record CanvasSpec(string name, int order, string? parent = null, bool overrideSorting = false, RenderMode mode = RenderMode.ScreenSpaceOverlay);

    /// <summary>
    /// Rows are built in the order written, which matters for ties and for nesting. In the third
    /// row "inner" has order -50 yet is drawn above "top", because without the override its own
    /// number is not used.
    /// </summary>
    public static TheoryData<CanvasSpec[], string[]> Cases => new()
    {
        { [new("a", 0), new("b", 5), new("c", -1)], ["c", "a", "b"] },
        // equal orders: the canvas enabled later is on top
        { [new("first", 3), new("second", 3)], ["first", "second"] },
        // a nested canvas without override is part of its parent's layer, after the parent's own image
        { [new("top", 10), new("inner", -50, "top"), new("low", 5)], ["low", "top", "inner"] },
        // with override it sorts by its own order among the layers
        { [new("top", 10), new("inner", 1, "top", true), new("low", 5)], ["inner", "low", "top"] },
        // camera canvases are under every overlay canvas whatever their order
        { [new("overlay", 0), new("world", 100, mode: RenderMode.ScreenSpaceCamera)], ["world", "overlay"] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Draw_order_and_raycast_agree_on_what_is_on_top(CanvasSpec[] specs, string[] expected)
    {
        using var host = UiKit.Host();
        var made = new Dictionary<string, Canvas>();
        foreach (var s in specs)
        {
            // Looks the parent up among the canvases already made, so a spec must come after its
            // parent or the lookup throws.
            var c = UiKit.Canvas(s.name, s.order, s.parent == null ? null : made[s.parent].transform);
            c.overrideSorting = s.overrideSorting;
            c.renderMode = s.mode;
            // Fills the reference screen, so the ray at (540, 960) passes through every canvas and
            // the hit list is complete.
            UiKit.Image(c.transform, s.name, 0, 0, 1080, 1920);
            made[s.name] = c;
        }
        var ui = host.GetSystem<UiSystem>();

        var drawn = new List<Graphic>();
        ui.GetDrawOrder(drawn);
        Assert.Equal(expected, drawn.Select(g => g.gameObject.name));

        var hits = new List<RaycastResult>();
        ui.RaycastAll(new Vector2(540, 960), hits);
        // Nearest hit first, the opposite direction to drawing.
        Assert.Equal(expected.Reverse(), hits.Select(h => h.gameObject.name));
    }

    [Fact]
    public void Reenabling_a_canvas_of_equal_order_brings_it_to_the_top()
    {
        using var host = UiKit.Host();
        var a = UiKit.Canvas("a", 2);
        UiKit.Image(a.transform, "a", 0, 0, 100, 100);
        var b = UiKit.Canvas("b", 2);
        UiKit.Image(b.transform, "b", 0, 0, 100, 100);

        // Until here "b" is on top because it was enabled later. Switching "a" off and on makes it
        // the latest, with no change to its order of 2.
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);

        Assert.Equal("a", host.GetSystem<UiSystem>().RaycastTop(new Vector2(50, 50))!.Value.gameObject.name);
    }

    [Fact]
    public void Within_a_canvas_later_siblings_and_children_are_on_top()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var panel = UiKit.Image(c.transform, "panel", 0, 0, 500, 500);
        UiKit.Image(panel.transform, "child", 0, 0, 100, 100);
        UiKit.Image(c.transform, "sibling", 50, 50, 100, 100);
        // This image and "off" come last and cover the whole panel, so either would win both
        // raycasts below if inactive objects or disabled graphics counted.
        var hidden = UiKit.Image(c.transform, "hidden", 0, 0, 500, 500);
        hidden.gameObject.SetActive(false);
        var off = UiKit.Image(c.transform, "off", 0, 0, 500, 500);
        off.enabled = false;

        var drawn = new List<Graphic>();
        host.GetSystem<UiSystem>().GetDrawOrder(drawn);
        Assert.Equal(["panel", "child", "sibling"], drawn.Select(g => g.gameObject.name));
        // The child covers 0 to 100 and the sibling 50 to 150. They overlap at (75, 75), where the
        // later sibling wins; at (25, 25) only the child lies over the panel.
        Assert.Equal("sibling", host.GetSystem<UiSystem>().RaycastTop(new Vector2(75, 75))!.Value.gameObject.name);
        Assert.Equal("child", host.GetSystem<UiSystem>().RaycastTop(new Vector2(25, 25))!.Value.gameObject.name);
    }
}
