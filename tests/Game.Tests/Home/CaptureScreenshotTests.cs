namespace KitchenDays.Game.Tests.Home;

/// <summary>The see-through capture used to refresh skin pictures.</summary>
public class CaptureScreenshotTests
{
    public static TheoryData<Color, Color, Color> Pixels => new()
    {
        // solid red: the same over both backgrounds
        { new Color(1, 0, 0), new Color(1, 0, 0), new Color(1, 0, 0, 1) },
        // nothing there: black over black, white over white
        { Color.black, Color.white, new Color(0, 0, 0, 0) },
        // half-transparent red: 0.5 red over black, 0.5 red + 0.5 white over white
        { new Color(0.5f, 0, 0), new Color(1, 0.5f, 0.5f), new Color(1, 0, 0, 0.5f) },
        // brighter on black than on white (lighting noise): alpha would pass 1, colour stays in range
        { new Color(0.9f, 0.9f, 0.9f), new Color(0.7f, 0.7f, 0.7f), new Color(0.9f, 0.9f, 0.9f, 1) },
        // darker on black than white can explain: colour would pass 1
        { new Color(0.2f, 0.9f, 0.2f), new Color(1, 1, 1), new Color(1, 1, 1, 0.2f) },
    };

    [Theory]
    [MemberData(nameof(Pixels))]
    public void Alpha_and_colour_come_from_the_two_renders_and_stay_in_range(Color onBlack, Color onWhite, Color expected)
    {
        var c = CaptureScreenshot.Unmatte(onBlack, onWhite);
        Assert.Equal(expected.a, c.a, 3);
        if (expected.a == 0) return;
        Assert.Equal(expected.r, c.r, 3);
        Assert.Equal(expected.g, c.g, 3);
        Assert.Equal(expected.b, c.b, 3);
    }

    /// <summary>Draws the background, then a half-transparent red square and an opaque blue one, as a renderer would.</summary>
    sealed class SquaresDevice : IGraphicsDevice
    {
        public int renders;

        public void RenderCamera(Camera camera)
        {
            renders++;
            var t = camera.targetTexture!;
            Color bg = camera.backgroundColor;
            t.FillCpu(bg);
            for (int y = 0; y < 4; y++)
                for (int x = 0; x < 4; x++)
                {
                    t.WriteCpu(x, y, Color.Lerp(bg, new Color(1, 0, 0), 0.5f));
                    t.WriteCpu(x + 4, y, new Color(0, 0, 1));
                }
        }

        public void ReadBack(RenderTexture texture, Color32[] target) { }
        public void Release(Texture texture) { }
    }

    [Fact]
    public void A_capture_writes_a_see_through_png_inside_the_data_folder_and_restores_the_camera()
    {
        var dir = Path.Combine(Path.GetTempPath(), "kd-capture-" + Guid.NewGuid().ToString("N"));
        using var host = new GameHost(HostOptions.ForTests(dataFolder: dir));
        var device = new SquaresDevice();
        var before = Graphics.device;
        Graphics.device = device;
        try
        {
            var camera = new GameObject("preview camera").AddComponent<Camera>();
            camera.backgroundColor = new Color(0.3f, 0.6f, 0.9f);
            var path = CaptureScreenshot.CaptureTransparentScreenshot(camera, 8, 4, "previews/knife.png");
            Assert.Equal(2, device.renders);
            Assert.Null(camera.targetTexture);
            Assert.Equal(CameraClearFlags.Skybox, camera.clearFlags);
            Assert.Equal(new Color(0.3f, 0.6f, 0.9f), camera.backgroundColor);
            Assert.StartsWith(Path.GetFullPath(dir), path);

            var picture = new Texture2D(2, 2);
            Assert.True(picture.LoadImage(File.ReadAllBytes(path)));
            Assert.Equal((8, 4), (picture.width, picture.height));
            var red = picture.GetPixel(1, 1);
            Assert.Equal(0.5f, red.a, 1);
            Assert.Equal(1f, red.r, 1);
            Assert.Equal(0f, red.g, 1);
            Assert.Equal(new Color(0, 0, 1, 1), picture.GetPixel(5, 2));

            Assert.Throws<UnauthorizedAccessException>(() => CaptureScreenshot.SimpleCaptureTransparentScreenshot(camera, 8, 4, "../outside.png"));
            Assert.Null(camera.targetTexture);
        }
        finally
        {
            Graphics.device = before;
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
