/*
 * Checks what `ScreenCover` concludes from a draw order: which graphic, if any, fully hides what
 * lies beneath it, and how much of the view translucent panels hide together. Each test builds
 * canvases, stretches panels over them, runs `LayoutAll` so the geometry is current, and then
 * passes the list from `GetDrawOrder` to the function under test. The list runs bottom first, and
 * its positions are the indices `TopmostIndex` returns.
 */
namespace KitchenDays.Engine.Tests.UI;

public class ScreenCoverTests
{
    /// <summary>
    /// Each row after the first breaks one condition for covering: alpha, group alpha, sprite,
    /// fill, extent or rotation. "short of the top" pulls the upper edge down by 100 and leaves a
    /// strip open. The text is the failure message.
    /// </summary>
    public static TheoryData<string, Action<Image>, bool> Backgrounds => new()
    {
        { "opaque full-screen colour", _ => { }, true },
        { "see-through", i => i.color = new Color(1, 1, 1, 0.9f), false },
        { "faded by its group", i => i.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f, false },
        { "a sprite (may have holes)", i => i.sprite = Sprite.Create(new Texture2D(4, 4), new Rect(0, 0, 4, 4), Vector2.Zero), false },
        { "part filled", i => { i.type = ImageType.Filled; i.fillAmount = 0.6f; }, false },
        { "short of the top", i => i.rectTransform.offsetMax = new Vector2(0, -100), false },
        { "tilted", i => i.transform.localEulerAngles = new Vector3(0, 0, 5), false },
    };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Only_an_opaque_panel_over_the_whole_screen_hides_what_is_under_it(string name, Action<Image> change, bool covers)
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("loading", 1000);
        UiKit.Image(UiKit.Canvas("hud").transform, "bar", 0, 0, 200, 100);
        var panel = new GameObject("background", canvas.transform).AddComponent<RectTransform>();
        panel.Stretch();
        var back = panel.gameObject.AddComponent<Image>();
        // Drawn after the background, so the covering panel is not simply the last entry and has
        // to be searched for.
        UiKit.Image(canvas.transform, "logo", 300, 900, 400, 200);
        // Must come before the layout pass, since some of the changes move or turn the panel.
        change(back);
        host.GetSystem<UiSystem>().LayoutAll();

        var order = new List<Graphic>();
        host.GetSystem<UiSystem>().GetDrawOrder(order);
        // Compares two booleans, so it fails on a missed cover and on a false one alike.
        Assert.True(covers == (ScreenCover.TopmostIndex(order) == order.IndexOf(back)), name);
        // Also rules out the bar or the logo being reported in the panel's place.
        if (!covers) Assert.Equal(-1, ScreenCover.TopmostIndex(order));
    }

    /// <summary>
    /// Washes combine by what they let through: two at 0.5 leave 0.5 x 0.5 = 0.25 visible, so the
    /// veil is 0.75. With no wash it is 0.
    /// </summary>
    public static TheoryData<string, float[], bool, float> Veils => new()
    {
        { "no panel", [], false, 0 },
        { "one wash", [0.92f], false, 0.92f },
        { "two washes let through the product", [0.5f, 0.5f], false, 0.75f },
        { "a picture does not count (it may have holes)", [0.92f], true, 0 },
        { "opaque", [1f], false, 1 },
    };

    [Theory]
    [MemberData(nameof(Veils))]
    public void The_veil_is_how_much_of_the_view_full_screen_washes_hide(string name, float[] alphas, bool textured, float veil)
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas("menu", 1000);
        UiKit.Image(canvas.transform, "button", 300, 900, 400, 200); // not full-screen: ignored
        foreach (var a in alphas)
        {
            var panel = new GameObject("wash", canvas.transform).AddComponent<RectTransform>();
            panel.Stretch();
            var img = panel.gameObject.AddComponent<Image>();
            img.color = new Color(1, 0.8f, 0.7f, a);
            if (textured) img.sprite = Sprite.Create(new Texture2D(4, 4), new Rect(0, 0, 4, 4), Vector2.Zero);
        }
        host.GetSystem<UiSystem>().LayoutAll();

        var order = new List<Graphic>();
        host.GetSystem<UiSystem>().GetDrawOrder(order);
        // The tolerance absorbs float rounding from combining the alphas.
        Assert.True(MathF.Abs(veil - ScreenCover.VeilOpacity(order)) < 1e-4f, name);
    }
}
