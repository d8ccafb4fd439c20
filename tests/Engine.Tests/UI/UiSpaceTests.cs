namespace KitchenDays.Engine.Tests.UI;

public class UiSpaceTests
{
    [Theory]
    // screen w, h, screen point -> canvas point
    [InlineData(1080, 1920, 540, 960, 540, 960)]
    [InlineData(540, 960, 270, 480, 540, 960)]
    [InlineData(540, 960, 0, 0, 0, 0)]
    // a landscape window: the 9:16 view is centred, bars left and right
    [InlineData(1920, 1080, 656.25, 0, 0, 0)]
    [InlineData(1920, 1080, 960, 540, 540, 960)]
    // a square window: bars left and right again
    [InlineData(1000, 1000, 500, 500, 540, 960)]
    public void Screen_points_map_into_the_letterboxed_reference_canvas(int w, int h, float sx, float sy, float cx, float cy)
    {
        var c = UiSpace.ScreenToCanvas(new Vector2(sx, sy), w, h);
        Assert.Equal(cx, c.X, 2);
        Assert.Equal(cy, c.Y, 2);
        var back = UiSpace.CanvasToScreen(c, w, h);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void View_keeps_nine_by_sixteen_inside_any_window()
    {
        var v = UiSpace.ViewRect(1920, 1080);
        Assert.Equal(9f / 16f, v.width / v.height, 4);
        Assert.Equal(1080, v.height, 3);
    }
}
