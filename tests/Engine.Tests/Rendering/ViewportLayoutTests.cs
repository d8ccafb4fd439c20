using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class ViewportLayoutTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // exact portrait
    [InlineData(1920, 1080, 656, 0, 608, 1080)]  // landscape monitor: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]    // too tall: bars top and bottom
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_view_is_centred_and_as_large_as_fits(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal(new ViewportLayout(x, y, vw, vh), ViewportLayout.Fit(w, h));
    }

    [Fact]
    public void Window_points_become_view_pixels_with_origin_bottom_left()
    {
        var l = ViewportLayout.Fit(1920, 1080);
        // Top-left pixel of the view in window coordinates (y down) is the view's top-left (y = height).
        Assert.Equal(new Vector2(0, 1080), l.WindowToView(l.x, 0, 1080));
        Assert.Equal(new Vector2(l.width, 0), l.WindowToView(l.x + l.width, 1080, 1080));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(270, 480)]
    public void Mouse_axes_do_not_depend_on_the_view_size(int w, int h)
    {
        using var host = new GameHost(HostOptions.ForTests());
        host.SetScreenSize(w, h);
        var pointer = host.pointer!;
        // A tenth of the view to the right and a twentieth up in one frame.
        pointer.Press(new Vector2(w * 0.5f, h * 0.5f));
        host.Tick();
        pointer.MoveTo(new Vector2(w * 0.6f, h * 0.55f));
        host.Tick();
        Assert.Equal(1080 * 0.1f * 0.1f, Input.GetAxis("Mouse X"), 2);
        Assert.Equal(1920 * 0.05f * 0.1f, Input.GetAxis("Mouse Y"), 2);
    }
}
