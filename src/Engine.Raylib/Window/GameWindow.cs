using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// The desktop window: portrait 9:16 view letterboxed in a resizable window, F11 for fullscreen and vsync. Before each
/// drawing it runs as many 60 Hz game frames as the wall clock asks (<see cref="FramePacer"/>), so a slow drawing
/// never slows the game down. Focus and minimising reach the host as focus and pause notifications.
/// </summary>
public sealed class GameWindow : IDisposable
{
    static readonly RL.Color Letterbox = new(34, 24, 32, 255);

    public RaylibInputSource input { get; }
    public SceneRenderer renderer { get; }
    public UiRenderer ui { get; }
    /// <summary>The GL renderer the window draws with ("" when the driver does not say).</summary>
    public string glRenderer { get; }
    /// <summary>The lit shader variant the window draws with.</summary>
    public Shading shading { get; }
    /// <summary>The anti-aliasing the window ended up with.</summary>
    public AntiAliasing antiAliasing { get; }
    readonly List<Action<ViewportLayout>> _overlays = [];
    readonly UnseenFirstDraw _unseen = new();
    PassTimings? _timings;

    /// <summary>Pass timing of <see cref="Step"/> frames (benchmarks); null in play.</summary>
    public PassTimings? timings
    {
        get => _timings;
        set { _timings = value; renderer.timings = value; ui.timings = value; }
    }
    bool _focused, _minimised;

    public GameWindow(WindowOptions options, RaylibInputSource? input = null)
    {
        this.input = input ?? new RaylibInputSource();
        // Raylib carries on after a failed platform start and crashes; without a display, refuse first.
        if (!DisplayAvailable()) throw new InvalidOperationException("Could not open a window: no display (set DISPLAY, or run under xvfb-run)");
        RL.Raylib.SetTraceLogLevel(RL.TraceLogLevel.Warning);
        // Multisampling is fixed when the window opens, but the renderer is known only after, and Raylib cannot open a
        // second window in one process: open as the last run found the machine (a first run counts as software GL,
        // the cheap side), and remember what this one found for the next launch.
        bool hosted = GameHost.Current != null;
        string? setting = hosted ? Settings.GetString(AntiAliasingChoice.SettingKey, "auto") : null;
        bool lastOnGpu = hosted && Settings.GetInt(AntiAliasingChoice.SoftwareGlKey, -1) == 0;
        antiAliasing = AntiAliasingChoice.Resolve(options.antiAliasing, setting, lastOnGpu ? "" : "llvmpipe");
        var font = UiRenderer.StartFont(options.fontPath); // rasterised while the window opens
        Open(options, antiAliasing);
        glRenderer = GlInfo.Renderer();
        if (hosted && glRenderer.Length > 0) Settings.SetInt(AntiAliasingChoice.SoftwareGlKey, AntiAliasingChoice.IsSoftware(glRenderer) ? 1 : 0);
        RL.Raylib.SetWindowMinSize(180, 320);
        RL.Raylib.SetExitKey(RL.KeyboardKey.Null); // Escape is the game's back key
        RL.Raylib.SetTargetFPS(options.targetFps);
        _focused = RL.Raylib.IsWindowFocused(); // only changes are news (a virtual display may never focus)
        shading = ShadingChoice.Resolve(options.shading, hosted ? Settings.GetString(ShadingChoice.SettingKey, "auto") : null, glRenderer);
        renderer = new SceneRenderer(fastShading: shading == Shading.Fast, renderScale: shading == Shading.Fast ? ShadingChoice.FastRenderScale : 1);
        ui = new UiRenderer(renderer.textures, font);
        Graphics.device = renderer;
    }

    static void Open(WindowOptions options, AntiAliasing aa)
    {
        var flags = (RL.ConfigFlags)0;
        if (aa == AntiAliasing.Msaa4x) flags |= RL.ConfigFlags.Msaa4xHint;
        if (options.vsync) flags |= RL.ConfigFlags.VSyncHint;
        if (options.resizable) flags |= RL.ConfigFlags.ResizableWindow;
        RL.Raylib.SetConfigFlags(flags);
        RL.Raylib.InitWindow(options.width, options.height, options.title);
        if (!RL.Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open a window (is a display available?)");
    }

    static bool DisplayAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    /// <summary>Something drawn over the 3D view each frame (UI, overlays), given the view's place in the window.</summary>
    public void AddOverlay(Action<ViewportLayout> draw) => _overlays.Add(draw);

    public ViewportLayout CurrentLayout() => ViewportLayout.Fit(RL.Raylib.GetRenderWidth(), RL.Raylib.GetRenderHeight());

    /// <summary>
    /// Runs until the window closes or the game quits, the game frames paced by the host's clock. With
    /// <paramref name="frames"/> (screenshots), each drawing runs exactly one game frame so the picture repeats;
    /// it stops after that many and hands the last frame's pixels (top row first) to <paramref name="capture"/>.
    /// </summary>
    public void Run(GameHost host, int? frames = null, Action<byte[], int, int>? capture = null)
    {
        int done = 0;
        var pacer = new FramePacer(host.clock);
        while (!RL.Raylib.WindowShouldClose() && !host.isQuitting)
        {
            if (RL.Raylib.IsKeyPressed(RL.KeyboardKey.F11)) RL.Raylib.ToggleBorderlessWindowed();
            NotifyWindowState(host);
            var layout = CurrentLayout();
            input.layout = layout;
            input.CaptureFrame();
            renderer.view = layout;
            if (host.screenWidth != layout.width || host.screenHeight != layout.height) host.SetScreenSize(layout.width, layout.height);

            if (frames.HasValue) host.Tick();
            else pacer.Run(host);
            if (host.isQuitting) break;

            RL.Raylib.BeginDrawing();
            Draw(host, layout);
            bool last = frames.HasValue && done + 1 >= frames.Value;
            if (last && capture != null)
            {
                var (rgba, w, h) = SceneRenderer.CaptureScreen();
                capture(rgba, w, h);
            }
            RL.Raylib.EndDrawing();
            done++;
            if (last) break;
        }
    }

    void Draw(GameHost host, ViewportLayout layout)
    {
        // Under an opaque full-screen panel (the loading screen) the 3D view would be drawn for nobody, except once
        // for a scene that has just arrived under it, to get its GPU resources ready unseen.
        bool covered = ui.Prepare(host);
        _timings?.Mark("ui prepare");
        bool unseen = _unseen.Next(covered, SceneManager.GetActiveScene().handle, host.GetSystem<RenderRegistry>().renderers.Count > 0);
        // The letterbox bars, when there are any; a view filling the window is covered by the 3D view or a panel.
        bool fills = layout.x == 0 && layout.y == 0 && layout.width >= RL.Raylib.GetRenderWidth() && layout.height >= RL.Raylib.GetRenderHeight();
        if (!fills || !(covered || renderer.CoversView)) RL.Raylib.ClearBackground(Letterbox);
        _timings?.Mark("window clear");
        // A warm-up drawing under the cover draws as the scene will be seen, at its usual resolution.
        if (!covered || unseen) renderer.RenderFrame(host, covered ? 0 : ui.veil);
        ui.Draw(layout, RL.Raylib.GetRenderHeight());
        foreach (var o in _overlays) o(layout);
        _timings?.Mark("overlays");
    }

    /// <summary>One whole frame outside <see cref="Run"/>: game step, drawing and presenting (benchmarks).</summary>
    public void Step(GameHost host, bool tick = true)
    {
        var layout = CurrentLayout();
        input.layout = layout;
        input.CaptureFrame();
        renderer.view = layout;
        _timings?.BeginFrame();
        if (tick) host.Tick();
        _timings?.Mark("game step");
        RL.Raylib.BeginDrawing();
        Draw(host, layout);
        RL.Raylib.EndDrawing();
        _timings?.EndFrame("present");
    }

    void NotifyWindowState(GameHost host)
    {
        bool focused = RL.Raylib.IsWindowFocused();
        if (focused != _focused) { _focused = focused; host.SetFocus(focused); }
        bool minimised = RL.Raylib.IsWindowMinimized() || RL.Raylib.IsWindowHidden();
        if (minimised != _minimised) { _minimised = minimised; host.SetPaused(minimised); }
    }

    public void Dispose()
    {
        if (Graphics.device == renderer) Graphics.device = null;
        ui.Dispose();
        renderer.Dispose();
        RL.Raylib.CloseWindow();
    }
}
