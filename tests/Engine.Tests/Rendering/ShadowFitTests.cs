using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class ShadowFitTests
{
    // The sun straight down (GL space), a camera at 1.5 units looking down at a counter. Bounds take a centre and a size.
    static readonly Vector3 Down = new(0, -1, 0);
    static readonly CameraSetup Cam = new(new Vector3(0, 1.5f, 0), Mathx.Euler(90, 0, 0), 50, 0.05f, 80, ClearMode.Sky, Color.black, 0, 0, 540, 960);

    static ShadowFit Fit(Bounds receivers, params Bounds[] casters)
    {
        var fit = new ShadowFit();
        Span<Vector3> corners = stackalloc Vector3[8];
        ShadowFit.ViewCorners(Cam, ShadowFit.Distance, corners);
        fit.Begin(Down, corners, receivers, true);
        foreach (var c in casters) fit.Admit(c);
        return fit;
    }

    [Fact]
    public void Casters_far_outside_the_view_are_left_out_and_those_above_it_kept()
    {
        var counter = new Bounds(Vector3.Zero, new Vector3(40, 0.1f, 40));   // a huge floor: trimmed to the view
        var fit = Fit(counter);
        Assert.True(fit.Admit(new Bounds(new Vector3(0.2f, 0.1f, 0.1f), new Vector3(0.1f))));       // food in view
        Assert.True(fit.Admit(new Bounds(new Vector3(0.1f, 8f, 0), new Vector3(0.2f))));            // above the view, towards the sun
        Assert.False(fit.Admit(new Bounds(new Vector3(15, 0.1f, 15), new Vector3(0.5f))));          // far along the floor
        Assert.True(fit.End(1024));
        // The map spans the view near the counter (about 2 x 3.5 units), not the 40-unit floor.
        Assert.InRange(fit.texelWorldSize * 1024, 1f, 4.5f);
    }

    [Fact]
    public void Everything_in_the_map_lands_inside_its_depth_range()
    {
        var counter = new Bounds(Vector3.Zero, new Vector3(4, 0.1f, 4));
        var fit = Fit(counter, counter, new Bounds(new Vector3(0, 2, 0), new Vector3(0.2f)));
        Assert.True(fit.End(1024));
        var m = fit.view * fit.projection;
        foreach (var p in new[] { new Vector3(0, 2.1f, 0), new Vector3(0.3f, -0.05f, 0.2f) })
        {
            var clip = Vector4.Transform(new Vector4(p, 1), m);
            Assert.True(clip.Z / clip.W is >= -1f and <= 1f, $"{p}: depth {clip.Z / clip.W}");
            Assert.True(clip.X / clip.W is >= -1f and <= 1f, $"{p}: x {clip.X / clip.W}");
        }
    }

    [Fact]
    public void Nothing_casting_into_the_view_means_no_shadow_pass()
    {
        var fit = Fit(new Bounds(Vector3.Zero, new Vector3(4, 0.1f, 4)), new Bounds(new Vector3(30, 0, 30), Vector3.One));
        Assert.False(fit.End(1024));
    }
}
