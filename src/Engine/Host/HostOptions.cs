namespace KitchenDays.Engine;

/// <summary>What a <see cref="GameHost"/> runs on: clocks, input, data folder, random seed, logging, view size.</summary>
public sealed class HostOptions
{
    /// <summary>Monotonic clock; null gives a <see cref="FakeClock"/> the host advances by 1/60 s per frame.</summary>
    public IClock? clock { get; init; }
    /// <summary>When the clock is a <see cref="FakeClock"/>, advance it by one frame per Tick (default true).</summary>
    public bool driveFakeClock { get; init; } = true;
    /// <summary>Local date and time; null gives a <see cref="FakeWallClock"/> starting 2026-01-05 10:00 that follows the clock.</summary>
    public IWallClock? wallClock { get; init; }
    public IInputSource? input { get; init; }
    /// <summary>Folder for settings and files; null uses XDG_DATA_HOME or local app data, under "KitchenDays/".</summary>
    public string? dataFolder { get; init; }
    /// <summary>Delete <see cref="dataFolder"/> when the host is disposed (temporary folders of tests).</summary>
    public bool deleteDataFolderOnDispose { get; init; }
    /// <summary>Seed of <see cref="GameRandom.Shared"/>; null (the default outside tests) seeds from the machine, so installs do not all draw alike.</summary>
    public int? seed { get; init; }
    public ILogSink? logSink { get; init; }
    public int screenWidth { get; init; } = 1080;
    public int screenHeight { get; init; } = 1920;
    /// <summary>Throw hook exceptions out of Tick instead of only logging them (tests that want faults loud).</summary>
    public bool rethrowHookExceptions { get; init; }
    /// <summary>The application identifier (store page, config paths).</summary>
    public string identifier { get; init; } = "com.kitchendays.game";
    public string version { get; init; } = "1.0.0";
    /// <summary>Opens a URL for <see cref="Application.OpenURL"/>; null only records it.</summary>
    public Action<string>? openUrl { get; init; }
    /// <summary>Where sound goes (the Raylib output in the game); null runs silent.</summary>
    public IAudioOutput? audioOutput { get; init; }

    /// <summary>
    /// Headless options for a test: fake clocks, a <see cref="ScriptedPointer"/>, a <see cref="CaptureLogSink"/>, and a
    /// fresh temporary data folder deleted on dispose (pass <paramref name="dataFolder"/> to reuse one across hosts).
    /// </summary>
    public static HostOptions ForTests(int seed = 1, string? dataFolder = null, bool rethrowHookExceptions = false)
    {
        bool temp = dataFolder is null;
        var folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "kitchendays-test-" + Guid.NewGuid().ToString("N"));
        return new HostOptions
        {
            clock = new FakeClock(),
            input = new ScriptedPointer(),
            dataFolder = folder,
            deleteDataFolderOnDispose = temp,
            seed = seed,
            logSink = new CaptureLogSink(),
            rethrowHookExceptions = rethrowHookExceptions,
        };
    }
}
