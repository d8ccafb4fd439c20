/*
 * Carries the process from its arguments to an exit code. Main starts the warm-up, parses the
 * flags, takes the data folder's lock, builds audio and host, registers the content, then opens
 * the window and runs it until it closes or the screenshot frame is reached. Each check that can
 * refuse the launch comes before the costlier step it guards. The result is 0 on success or help,
 * 2 for a bad argument or an unwritable screenshot, and 1 when the folder is in use, the window
 * fails to open or it closes too early.
 */
using KitchenDays.Content;
using KitchenDays.Engine;
using KitchenDays.Engine.Raylib;

namespace KitchenDays.App;

public static class Program
{
    public const string DefaultScene = "Boot";

    public static int Main(string[] args)
    {
        // In the order start-up meets them: host, scenes and services, play code, then the window.
        StartupCode.Start(CacheFolder.Resolve(), typeof(GameHost), typeof(GameContent), typeof(KitchenDays.Game.MenuHome), typeof(GameWindow));
        GameContent.PrepareArt();
        CommandLine cmd;
        try { cmd = CommandLine.Parse(args); }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"kitchendays: {e.Message}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (cmd.help) { Console.WriteLine(CommandLine.Usage); return 0; }

        string? screenshotPath = null;
        if (cmd.screenshot != null)
        {
            // Made absolute before the folder is taken from it: a bare "shot.png" would give an
            // empty folder name, which Directory.Exists reports as missing.
            screenshotPath = Path.GetFullPath(cmd.screenshot);
            var dir = Path.GetDirectoryName(screenshotPath);
            if (dir != null && !Directory.Exists(dir))
            {
                Console.Error.WriteLine($"kitchendays: the folder for the screenshot does not exist: {dir}");
                return 2;
            }
        }

        // Before the host reads the store: a second copy on the same folder must not touch it at all.
        var dataFolder = DataFolder.Resolve(cmd.dataDir);
        if (!DataFolderLock.TryTake(dataFolder, out var folderLock))
        {
            Console.Error.WriteLine($"kitchendays: the game is already running with the data folder {dataFolder}");
            return 1;
        }
        // Locals declared with using are disposed in reverse order, so the lock outlives the host
        // and audio declared below it and is released last, on every return path.
        using var heldLock = folderLock;

        // Filled in before the host is built and content registered, so code running from there on
        // can read the command line's choices.
        LaunchOptions.scene = cmd.scene;
        LaunchOptions.level = cmd.level;
        LaunchOptions.dataFolder = cmd.dataDir;
        LaunchOptions.developer = cmd.dev;

        // Scenes are checked before a window opens, so a wrong name is reported even without a display.
        var input = new RaylibInputSource();
        // Screenshot runs stay silent; otherwise a machine without a sound card falls back to silence by itself.
        using var audio = screenshotPath != null ? RaylibAudioOutput.Silent("screenshot run") : RaylibAudioOutput.Open();
        // Shares its input object with the window created later; both must get the same instance.
        using var host = new GameHost(new HostOptions
        {
            audioOutput = audio,
            clock = new SystemClock(),
            wallClock = new SystemWallClock(),
            input = input,
            dataFolder = cmd.dataDir,
            screenWidth = 540,
            screenHeight = 960,
        });
        GameContent.Register();
        KitchenDays.Game.GameServicesLaunch.Init(); // process-start hooks of the services, before any scene
        string scene = cmd.scene ?? DefaultScene;
        if (!GameContent.sceneNames.Contains(scene))
        {
            Console.Error.WriteLine($"kitchendays: there is no scene called '{scene}'. Scenes: {string.Join(", ", GameContent.sceneNames)}");
            return 2;
        }

        // Declared outside the try so that only construction is covered: an
        // InvalidOperationException thrown while the game runs is not reported as a failure to
        // open the window.
        GameWindow window;
        try { window = new GameWindow(new WindowOptions { fontPath = Path.Combine(AppContext.BaseDirectory, "Fonts", "Comfortaa-Bold.ttf") }, input); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"kitchendays: {e.Message}");
            return 1;
        }
        using (window)
        {
            SceneManager.LoadScene(scene);
            // Without --screenshot the limit is null, so --frames alone has no effect.
            int? frames = screenshotPath != null ? cmd.frames : null;
            byte[]? shot = null; int sw = 0, sh = 0;
            // The callback hands the pixels and size out through locals; shot still being null
            // afterwards means it never delivered a picture.
            window.Run(host, frames, (rgba, w, h) => { shot = rgba; sw = w; sh = h; });
            if (screenshotPath != null)
            {
                if (shot == null) { Console.Error.WriteLine("kitchendays: the window closed before the screenshot frame"); return 1; }
                try { File.WriteAllBytes(screenshotPath, PngCodec.Encode(shot, sw, sh, withAlpha: false)); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"kitchendays: the screenshot could not be written to {screenshotPath}: {e.Message}");
                    return 2;
                }
                Console.WriteLine($"Saved {sw}x{sh} screenshot to {screenshotPath}");
            }
        }
        return 0;
    }
}
