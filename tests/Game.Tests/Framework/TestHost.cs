namespace KitchenDays.Game.Tests;

/// <summary>
/// One headless host per test: fake clocks, a captured log and a temporary data folder (or a given one).
/// Scenes are registered by name and built through a small script.
/// </summary>
public sealed class TestHost : IDisposable
{
    private TestHost(GameHost host) => Host = host;

    public GameHost Host { get; }

    public CaptureLogSink Logs => Host.capturedLog!;

    public string DataFolder => Host.dataFolder;

    public static TestHost Create(string? dataFolder = null) =>
        new(new GameHost(HostOptions.ForTests(dataFolder: dataFolder)));

    public void Scene(string name, Action<SceneScript> build) =>
        SceneManager.Register(name, b => build(new SceneScript(b)));

    /// <summary>Loads at once (outside a frame): the old scene goes, the new one is awake and started.</summary>
    public void Load(string name) => SceneManager.LoadScene(name);

    public void Frame(int frames = 1) => Host.RunFrames(frames);

    public void Dispose() => Host.Dispose();
}

public sealed class SceneScript
{
    private readonly SceneBuilder builder;

    internal SceneScript(SceneBuilder builder) => this.builder = builder;

    public T Add<T>(string objectName) where T : Component, new() => builder.Create<T>(objectName);

    public GameObject Object(string objectName) => builder.Create(objectName);
}
