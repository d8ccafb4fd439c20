namespace KitchenDays.Game;

/// <summary>
/// Desktop analytics: events go as JSON lines to "analytics.jsonl" in the data folder. The dependency check answers
/// on a worker thread, as the real service does.
/// </summary>
public sealed class JsonLinesAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    public readonly JsonLinesFile File;
    private readonly List<(string Name, AnalyticsParameter[] Parameters)> events = new();

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public JsonLinesAnalyticsService(string? folder) => File = new JsonLinesFile(folder, FileName);

    public IReadOnlyList<(string Name, AnalyticsParameter[] Parameters)> Events
    {
        get { lock (events) return events.ToArray(); }
    }

    /// <summary>When set, the dependency check waits (at most 10 s) until it is signalled: tools and tests decide when analytics becomes ready.</summary>
    public ManualResetEventSlim? Gate { get; set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        Gate?.Wait(TimeSpan.FromSeconds(10));
        return Status;
    });

    /// <summary>Ad unit ids are part of the ad identity: the file keeps a short fingerprint, never the id.</summary>
    private static string Fingerprint(object value)
    {
        var bytes = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(value.ToString() ?? ""));
        return "unit-" + Convert.ToHexStringLower(bytes, 0, 4);
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        lock (events) events.Add((name, parameters));
        var values = new Dictionary<string, object>();
        foreach (var p in parameters) values[p.Name] = p.Name == "ad_unit_name" ? Fingerprint(p.Value) : p.Value;
        File.Write(new { @event = name, parameters = values });
    }
}
