namespace KitchenDays.Engine.Tests.UI;

public class ScreenCoverTests
{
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
        UiKit.Image(canvas.transform, "logo", 300, 900, 400, 200);
        change(back);
        host.GetSystem<UiSystem>().LayoutAll();

        var order = new List<Graphic>();
        host.GetSystem<UiSystem>().GetDrawOrder(order);
        Assert.True(covers == (ScreenCover.TopmostIndex(order) == order.IndexOf(back)), name);
        if (!covers) Assert.Equal(-1, ScreenCover.TopmostIndex(order));
    }
}
