/*
 * Checks the geometry and colour that images hand to drawing, how a slider drives its fill, and
 * that a raw image takes part in drawing and hit tests. Each test opens a UiKit host before it
 * creates objects and builds a small canvas tree. Most results are then read directly from the
 * component, without a frame; only the slider's tap needs frames to be processed.
 */
namespace KitchenDays.Engine.Tests.UI;

public class ImageTests
{
    [Theory]
    // method, origin, amount -> drawn part of a 200 x 100 rectangle at (0, 0)
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 0, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150, 0, 50, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 0, 200, 50)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0, 50, 200, 50)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 0, 0, 200, 100)]
    [InlineData(FillMethod.Horizontal, 0, -1f, 0, 0, 0, 100)]
    public void Linear_fills_cut_the_rectangle_from_their_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        using var host = UiKit.Host();
        var img = UiKit.Image(UiKit.Canvas("c").transform, "bar", 0, 0, 200, 100);
        img.type = ImageType.SlicedFilled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        // Amounts are limited to 0..1, so 1.7 draws the whole width and -1 none. Origin 1 fills
        // from the far edge: a quarter of 200 is 50 wide and starts at 200 - 50 = 150.
        var r = img.GetFilledRect(new Rect(0, 0, 200, 100));
        Assert.Equal(new Rect(x, y, w, h), r);
    }

    [Theory]
    [InlineData(0, true, 0.25f, 270, -90)]
    [InlineData(2, true, 0.5f, 90, -180)]
    [InlineData(1, false, 1f, 0, 360)]
    [InlineData(3, false, 0f, 180, 0)]
    public void Radial_fill_sweeps_from_its_origin(int origin, bool clockwise, float amount, float start, float sweep)
    {
        using var host = UiKit.Host();
        var img = UiKit.Image(UiKit.Canvas("c").transform, "clock", 0, 0, 100, 100);
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Radial360;
        img.fillOrigin = origin;
        img.fillClockwise = clockwise;
        img.fillAmount = amount;
        // The origin picks the start angle (0 is 270, 1 is 0, 2 is 90, 3 is 180). The sweep is the
        // amount times 360, negative when clockwise: 0.25 gives -90.
        Assert.Equal((start, sweep), img.GetRadialSweep());
    }

    [Fact]
    public void Draw_colour_multiplies_state_tint_and_every_group_alpha()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var outer = new GameObject("outer", c.transform);
        outer.AddComponent<RectTransform>();
        outer.AddComponent<CanvasGroup>().alpha = 0.5f;
        var img = UiKit.Image(outer.transform, "img", 0, 0, 10, 10);
        img.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        img.color = new Color(1, 0.5f, 1, 0.8f);
        img.stateTint = new Color(0.5f, 1, 1, 1);

        // Red is 1 * 0.5 and green 0.5 * 1 from colour and tint; alpha is 0.8 * 1 * 0.5 * 0.5 =
        // 0.2 through both groups.
        var d = img.GetDrawColor();
        Assert.Equal(0.5f, d.r, 4);
        Assert.Equal(0.5f, d.g, 4);
        Assert.Equal(0.2f, d.a, 4);

        // This cuts off the outer group but keeps the image's own, so alpha becomes 0.8 * 0.5 =
        // 0.4.
        img.GetComponent<CanvasGroup>()!.ignoreParentGroups = true;
        Assert.Equal(0.4f, img.GetDrawColor().a, 4);
    }

    [Fact]
    public void Slider_value_is_clamped_stretches_its_fill_and_follows_the_pointer()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var slider = UiKit.Control<Slider>(c.transform, "slider", 100, 100, 400, 50);
        var fill = new GameObject("fill", slider.transform).AddComponent<RectTransform>();
        // The fill starts with no width at the left edge, so any width measured below comes from
        // the slider.
        fill.anchorMin = Vector2.Zero; fill.anchorMax = new Vector2(0, 1);
        fill.sizeDelta = Vector2.Zero;
        slider.fillRect = fill;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        slider.value = 2f;
        Assert.Equal(1f, slider.value);
        Assert.Equal(400, fill.GetCanvasRect().width, 2);
        // Resizes the fill to 400 * 0.25 = 100 but raises no event, which is why 0.25 is missing
        // from the list at the end.
        slider.SetValueWithoutNotify(0.25f);
        Assert.Equal(100, fill.GetCanvasRect().width, 2);

        // The slider spans x 100 to 500, so a tap at 400 gives (400 - 100) / 400 = 0.75.
        UiKit.Pointer(host).Tap(new Vector2(400, 125));
        host.RunFrames(3);
        Assert.Equal(0.75f, slider.value, 3);
        Assert.Equal([1f, 0.75f], seen);
    }
}

public class RawImageTests
{
    [Fact]
    public void A_raw_image_is_drawn_and_hit_like_any_graphic()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var go = new GameObject("preview", c.transform);
        UiKit.Place(go.AddComponent<RectTransform>(), 100, 100, 300, 300);
        var raw = go.AddComponent<RawImage>();
        raw.texture = new RenderTexture(64, 64, 24);

        var drawn = new List<Graphic>();
        host.GetSystem<UiSystem>().GetDrawOrder(drawn);
        // Assert.Single also returns the one element, so this checks both the count and the
        // identity.
        Assert.Same(raw, Assert.Single(drawn));
        Assert.Same(raw, host.GetSystem<UiSystem>().RaycastTop(new Vector2(250, 250))!.Value.graphic);
    }
}
