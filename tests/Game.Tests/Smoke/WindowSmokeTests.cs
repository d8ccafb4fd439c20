namespace KitchenDays.Game.Tests.Smoke;

public class WindowSmokeTests
{
    [XvfbFact]
    public void The_demo_kitchen_renders_a_rich_screenshot()
    {
        var file = Path.Combine(Path.GetTempPath(), $"kitchendays-shot-{Guid.NewGuid():N}.png");
        try
        {
            var (code, stdout, stderr) = AppProcess.RunGame(["--scene", "DemoKitchen", "--screenshot", file, "--frames", "30"], display: true);
            Assert.True(code == 0, $"exit {code}\n{stdout}\n{stderr}");
            var bytes = File.ReadAllBytes(file);
            Assert.True(PngCodec.TryDecode(bytes, out var rgba, out int w, out int h), "the file is a PNG");
            Assert.Equal((540, 960), (w, h));

            var colours = new HashSet<int>();
            for (int i = 0; i < rgba.Length; i += 4) colours.Add(rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2]);
            Assert.True(colours.Count > 500, $"only {colours.Count} distinct colours");

            // Not a flat fill: the top and bottom thirds differ on average.
            static float Mean(byte[] p, int w, int y0, int y1)
            {
                long sum = 0; int n = 0;
                for (int y = y0; y < y1; y++) for (int x = 0; x < w; x++) { int o = (y * w + x) * 4; sum += p[o] + p[o + 1] + p[o + 2]; n++; }
                return sum / (float)n;
            }
            Assert.NotEqual(Mean(rgba, w, 0, h / 3), Mean(rgba, w, 2 * h / 3, h), 0);
        }
        finally { File.Delete(file); }
    }

    [XvfbFact]
    public void Pictures_come_back_the_right_way_up_and_mesh_edits_reach_the_screen()
    {
        var file = Path.Combine(Path.GetTempPath(), $"kitchendays-check-{Guid.NewGuid():N}.png");
        try
        {
            var (code, stdout, stderr) = AppProcess.RunGame(["--scene", "RenderCheck", "--screenshot", file, "--frames", "10"], display: true);
            Assert.True(code == 0, $"exit {code}\n{stdout}\n{stderr}");
            Assert.Contains("render texture read-back: ok", stdout + stderr);
            Assert.Contains("mesh re-upload: ok", stdout + stderr);
            Assert.True(PngCodec.TryDecode(File.ReadAllBytes(file), out var rgba, out int w, out int h));
            int top = (h / 10 * w + w / 2) * 4, bottom = ((h - h / 10) * w + w / 2) * 4; // file rows run top first
            Assert.True(rgba[top] > 200 && rgba[top + 2] < 60, "red at the top of the picture");
            Assert.True(rgba[bottom + 2] > 200 && rgba[bottom] < 60, "blue at the bottom (a mirrored quad still shows)");
            // The raw image (canvas 400 x 400 centred 400 above the bottom) shows the live camera picture upright:
            // red in its upper part while the screen behind it is blue.
            int py = h - (int)(h * (400 + 120) / 1920f), px = w / 2;
            int inPicture = (py * w + px) * 4;
            Assert.True(rgba[inPicture] > 200 && rgba[inPicture + 2] < 60, "the render texture shows upright in the raw image");
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_instead_of_crashing()
    {
        var (code, _, stderr) = AppProcess.RunGame(["--screenshot", Path.Combine(Path.GetTempPath(), "never.png"), "--frames", "2"], display: false);
        Assert.Equal(1, code);
        Assert.Contains("no display", stderr);
    }

    [Theory]
    [InlineData(new[] { "--frames", "many" }, "--frames needs a whole number")]
    [InlineData(new[] { "--screenshot" }, "--screenshot needs a value")]
    [InlineData(new[] { "--bogus" }, "Unknown option '--bogus'")]
    [InlineData(new[] { "--scene", "NoSuchScene" }, "there is no scene called 'NoSuchScene'")]
    [InlineData(new[] { "--level", "-3" }, "--level needs a whole number of at least 0")]
    public void A_user_mistake_gets_a_message_not_a_stack_trace(string[] args, string message)
    {
        var (code, _, stderr) = AppProcess.RunGame(args, display: false);
        Assert.Equal(2, code);
        Assert.Contains(message, stderr);
        Assert.DoesNotContain("   at ", stderr);
    }
}
