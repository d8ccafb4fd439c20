/*
 * Runs the built game as a separate process and judges it by its exit code, its output and the PNG
 * it writes. Every run goes through AppProcess, which builds the program on first use and adds a
 * fresh data folder when the arguments name none. Tests that open a window carry XvfbFact and run
 * under xvfb-run; the others run with the display variables removed. Exit code 1 means the
 * surroundings stop the start (no display, data folder in use), and 2 means a bad argument or a
 * screenshot that cannot be written.
 */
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

            // Packs red, green and blue into one int per pixel and leaves alpha out, so pixels
            // that differ only in alpha count as one colour.
            var colours = new HashSet<int>();
            for (int i = 0; i < rgba.Length; i += 4) colours.Add(rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2]);
            Assert.True(colours.Count > 500, $"only {colours.Count} distinct colours");

            // Not a flat fill: the top and bottom thirds differ on average.
            static float Mean(byte[] p, int w, int y0, int y1)
            {
                // Averages the sum of the three colour channels per pixel over rows y0 up to but
                // not including y1, so a result lies between 0 and 765.
                long sum = 0; int n = 0;
                for (int y = y0; y < y1; y++) for (int x = 0; x < w; x++) { int o = (y * w + x) * 4; sum += p[o] + p[o + 1] + p[o + 2]; n++; }
                return sum / (float)n;
            }
            // Precision 0 compares the means rounded to whole numbers: 300.2 and 300.4 would count
            // as equal and fail the test.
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
            // Both streams are joined, so the check holds whichever one the game reports on.
            Assert.Contains("render texture read-back: ok", stdout + stderr);
            Assert.Contains("mesh re-upload: ok", stdout + stderr);
            Assert.True(PngCodec.TryDecode(File.ReadAllBytes(file), out var rgba, out int w, out int h));
            // Samples the middle column a tenth of the height in from each edge: at 540 x 960 that
            // is column 270 in rows 96 and 864.
            int top = (h / 10 * w + w / 2) * 4, bottom = ((h - h / 10) * w + w / 2) * 4; // file rows run top first
            Assert.True(rgba[top] > 200 && rgba[top + 2] < 60, "red at the top of the picture");
            Assert.True(rgba[bottom + 2] > 200 && rgba[bottom] < 60, "blue at the bottom (a mirrored quad still shows)");
            // The raw image (canvas 400 x 400 centred 400 above the bottom) shows the live camera picture upright:
            // red in its upper part while the screen behind it is blue.
            int py = h - (int)(h * (400 + 120) / 1920f), px = w / 2;
            // At 960 rows, 520 canvas units of 1920 are 260 pixels, which gives row 700. The image
            // spans 200 to 600 units, so this point lies 80 below its top edge, and an upside-down
            // picture would show blue here.
            int inPicture = (py * w + px) * 4;
            Assert.True(rgba[inPicture] > 200 && rgba[inPicture + 2] < 60, "the render texture shows upright in the raw image");
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_instead_of_crashing()
    {
        // RunGame removes DISPLAY and WAYLAND_DISPLAY for this run, so the result is the same on a
        // desktop machine, and a plain Fact is enough.
        var (code, _, stderr) = AppProcess.RunGame(["--screenshot", Path.Combine(Path.GetTempPath(), "never.png"), "--frames", "2"], display: false);
        Assert.Equal(1, code);
        Assert.Contains("no display", stderr);
    }

    [XvfbFact]
    public void A_second_copy_on_the_same_data_folder_exits_and_another_folder_still_runs()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kitchendays-lock-{Guid.NewGuid():N}");
        var shot = Path.Combine(Path.GetTempPath(), $"kitchendays-lock-{Guid.NewGuid():N}.png");
        // So many frames keep the first copy running while the other two start and exit; the
        // finally block ends it.
        using var first = AppProcess.StartGame(["--data-dir", folder, "--scene", "DemoKitchen", "--screenshot", shot, "--frames", "100000"], display: true);
        try
        {
            // The first copy holds the lock from before its window opens.
            var lockFile = Path.Combine(folder, DataFolderLock.FileName);
            // Waits until the lock is held, the first copy exits or a minute passes. The file is
            // looked for before the probe, because the probe takes a free lock itself for a moment
            // and could get in the way of the first copy.
            var until = DateTime.UtcNow.AddSeconds(60);
            while (!(File.Exists(lockFile) && HeldElsewhere(folder)) && DateTime.UtcNow < until && !first.HasExited) Thread.Sleep(100);
            Assert.False(first.HasExited, "the first copy is running");

            // This run has no display either, so getting the data folder message instead of "no
            // display" shows that the lock is checked before the window opens.
            var (code, _, stderr) = AppProcess.RunGame(["--data-dir", folder, "--frames", "2", "--screenshot", shot], display: false);
            Assert.Equal(1, code);
            Assert.Equal($"kitchendays: the game is already running with the data folder {folder}", stderr.Trim());

            // Another folder goes on to open its window (and here finds no display).
            var (other, _, otherErr) = AppProcess.RunGame(["--frames", "2", "--screenshot", shot], display: false);
            // The exit code is 1 here too, so only the message tells this case from a locked
            // folder.
            Assert.Equal(1, other);
            Assert.Contains("no display", otherErr);
        }
        finally
        {
            // The started process is xvfb-run with the game below it, so the whole tree must be
            // killed or the game would live on and keep the lock.
            if (!first.HasExited) first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }
        // A killed copy leaves no lock behind (the game process under xvfb-run may take a moment to go).
        var gone = DateTime.UtcNow.AddSeconds(10);
        while (HeldElsewhere(folder) && DateTime.UtcNow < gone) Thread.Sleep(50);
        Assert.False(HeldElsewhere(folder));
        // A folder that cannot be deleted yet is left behind rather than failing a test that has
        // already passed.
        try { Directory.Delete(folder, true); } catch (IOException) { }
        File.Delete(shot);
    }

    /// <summary>
    /// Probes by trying to take the lock: failure means another holder has it, and success is given
    /// back at once so that the probe never keeps the folder locked.
    /// </summary>
    static bool HeldElsewhere(string folder)
    {
        if (!DataFolderLock.TryTake(folder, out var mine)) return true;
        mine?.Dispose();
        return false;
    }

    [XvfbFact]
    public void A_screenshot_that_cannot_be_written_is_one_line_and_exit_2()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"kitchendays-ro-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        var target = Path.Combine(dir, "shot.png");
        Directory.CreateDirectory(target); // a folder where the file should go: no user can write it
        try
        {
            var (code, _, stderr) = AppProcess.RunGame(["--scene", "DemoKitchen", "--screenshot", target, "--frames", "3"], display: true);
            Assert.Equal(2, code);
            Assert.Contains("the screenshot could not be written", stderr);
            // Lines of a .NET stack trace begin with "   at ", so its absence shows that the error
            // was caught and reported as a message.
            Assert.DoesNotContain("   at ", stderr);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData(new[] { "--frames", "many" }, "--frames needs a whole number")]
    [InlineData(new[] { "--screenshot" }, "--screenshot needs a value")]
    [InlineData(new[] { "--bogus" }, "Unknown option '--bogus'")]
    [InlineData(new[] { "--scene", "NoSuchScene" }, "there is no scene called 'NoSuchScene'")]
    [InlineData(new[] { "--level", "-3" }, "--level needs a whole number of at least 0")]
    public void A_user_mistake_gets_a_message_not_a_stack_trace(string[] args, string message)
    {
        // There is no display here, yet the expected code is 2 and not 1: the arguments, the scene
        // name included, are refused before a window is needed.
        var (code, _, stderr) = AppProcess.RunGame(args, display: false);
        Assert.Equal(2, code);
        Assert.Contains(message, stderr);
        Assert.DoesNotContain("   at ", stderr);
    }
}
