/*
 * Builds small UI trees on a test host and asks which object lies under a point. The first test
 * stacks two canvases, changes one property of the upper branch and expects the hit either to stay
 * on "top" or to fall through to "bottom". The others reach the same hit testing through
 * `EventSystem.current`, once after a scripted pointer move and once as a full result list. The
 * host must exist before any canvas is made and is disposed when the test ends.
 */
namespace KitchenDays.Engine.Tests.UI;

public class RaycastTests
{
    public enum Setup
    {
        Plain,
        GroupBlocksNothing,
        ChildGroupIgnoresParent,
        NotRaycastTarget,
        ObjectInactive,
        GraphicDisabled,
        ClippedByMask,
        RaycasterDisabled,
        GroupFadedOutStillBlocks,
    }

    // A "top" image on a higher canvas over a "bottom" image; the point (100, 100) is inside both.
    [Theory]
    [InlineData(Setup.Plain, "top")]
    [InlineData(Setup.GroupBlocksNothing, "bottom")]
    [InlineData(Setup.ChildGroupIgnoresParent, "top")]
    [InlineData(Setup.NotRaycastTarget, "bottom")]
    [InlineData(Setup.ObjectInactive, "bottom")]
    [InlineData(Setup.GraphicDisabled, "bottom")]
    [InlineData(Setup.ClippedByMask, "bottom")]
    [InlineData(Setup.RaycasterDisabled, "bottom")]
    [InlineData(Setup.GroupFadedOutStillBlocks, "top")]
    public void Top_most_hit_respects_targets_groups_and_masks(Setup setup, string expected)
    {
        using var host = UiKit.Host();
        var low = UiKit.Canvas("low", 0);
        UiKit.Image(low.transform, "bottom", 0, 0, 400, 400);
        var high = UiKit.Canvas("high", 1);
        var holder = new GameObject("holder", high.transform).AddComponent<RectTransform>();
        UiKit.Place(holder, 0, 0, 400, 400);
        // Covers 50 to 150 on both axes, so (100, 100) is its centre.
        var top = UiKit.Image(holder.transform, "top", 50, 50, 100, 100);

        switch (setup)
        {
            case Setup.GroupBlocksNothing:
                holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case Setup.ChildGroupIgnoresParent:
                holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                var own = top.gameObject.AddComponent<CanvasGroup>();
                // The holder's group still blocks nothing; ignoring it lets the image's own group
                // decide, and the hit returns to "top".
                own.ignoreParentGroups = true;
                break;
            case Setup.NotRaycastTarget: top.raycastTarget = false; break;
            case Setup.ObjectInactive: top.gameObject.SetActive(false); break;
            case Setup.GraphicDisabled: top.enabled = false; break;
            case Setup.ClippedByMask:
                holder.gameObject.AddComponent<RectMask2D>();
                // The holder's pivot is its lower-left corner, so the mask shrinks to 0 to 80
                // while "top" stays at 50 to 150. The point (100, 100) is then inside the image
                // but outside the mask.
                holder.sizeDelta = new Vector2(80, 80);
                break;
            case Setup.RaycasterDisabled: high.gameObject.AddComponent<GraphicRaycaster>().enabled = false; break;
            // Only alpha changes here, so an invisible group keeps taking the pointer.
            case Setup.GroupFadedOutStillBlocks: holder.gameObject.AddComponent<CanvasGroup>().alpha = 0; break;
        }

        var hit = host.GetSystem<UiSystem>().RaycastTop(new Vector2(100, 100));
        Assert.Equal(expected, hit!.Value.gameObject.name);
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(700, 700, false)]
    [InlineData(1050, 20, false)]
    public void Pointer_over_ui_follows_the_pointer(float x, float y, bool expected)
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        UiKit.Image(c.transform, "panel", 0, 0, 400, 400);
        var label = new GameObject("label", c.transform).AddComponent<RectTransform>();
        // The label covers x 1000 to 1080 and y 0 to 80. The case (1050, 20) is therefore inside
        // it and still expects false, unlike (700, 700), which is over nothing.
        UiKit.Place(label, 1000, 0, 80, 80);
        label.gameObject.AddComponent<Text>().text = "labels do not take the pointer";
        UiKit.Pointer(host).MoveTo(new Vector2(x, y));
        // The move is scripted, so a frame has to run before the event system is asked about it.
        host.Tick();

        Assert.Equal(expected, EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void Hit_results_carry_the_object_and_its_tag()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var img = UiKit.Image(c.transform, "stop", 0, 0, 400, 400);
        img.gameObject.tag = "StopMove";
        var results = new List<RaycastResult>();
        EventSystem.current.RaycastAll(new Vector2(10, 10), results);
        Assert.True(results[0].gameObject.CompareTag("StopMove"));
    }
}
