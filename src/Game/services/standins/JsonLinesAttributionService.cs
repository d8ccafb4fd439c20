/*
 * Records attribution calls instead of sending them: setup calls only set flags and properties,
 * while events and ad revenue go both to an in-memory list and to a JSON lines file. Each list is
 * guarded by locking the list itself, and its public property hands out a snapshot array. The file
 * object does its own locking, so writes happen outside the list locks.
 */
using System.Text.Json;

namespace KitchenDays.Game;

/// <summary>
/// Desktop attribution: events and revenue reports go as JSON lines to "attribution.jsonl" in the data folder. The
/// developer key is kept only to know that the service was started; it is never written or logged.
/// </summary>
public sealed class JsonLinesAttributionService : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    /// <summary>
    /// Inside this class the name File means this member, not System.IO.File.
    /// </summary>
    public readonly JsonLinesFile File;
    private readonly List<(string Name, Dictionary<string, string> Values)> events = new();
    private readonly List<(string Network, string Mediation, double Amount, string Currency)> revenue = new();

    public bool IsDebug { get; private set; }
    public bool HasDevKey { get; private set; }
    public string AppId { get; private set; } = "";
    public bool Started { get; private set; }
    public bool RevenueAddOnStarted { get; private set; }
    /// <summary>
    /// Only stored here for others to read; no method of this class calls it.
    /// </summary>
    public IConversionDataListener? Listener { get; private set; }

    public JsonLinesAttributionService(string? folder) => File = new JsonLinesFile(folder, FileName);

    public IReadOnlyList<(string Name, Dictionary<string, string> Values)> Events
    {
        get { lock (events) return events.ToArray(); }
    }

    public IReadOnlyList<(string Network, string Mediation, double Amount, string Currency)> Revenue
    {
        get { lock (revenue) return revenue.ToArray(); }
    }

    public void SetIsDebug(bool debug) => IsDebug = debug;

    public void InitSDK(string devKey, string appId, IConversionDataListener? listener)
    {
        HasDevKey = !string.IsNullOrEmpty(devKey);
        AppId = appId;
        Listener = listener;
    }

    /// <summary>
    /// Sets a flag that SendEvent and LogAdRevenue don't consult; they record with or without it.
    /// </summary>
    public void StartSDK() => Started = true;

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values)
    {
        // One copy serves both the list and the file, so later changes to the caller's dictionary
        // don't alter the recorded event.
        var copy = new Dictionary<string, string>(values);
        lock (events) events.Add((eventName, copy));
        File.Write(new { @event = eventName, values = copy });
    }

    public void AttributionLog(string tag, string message) => Log.Info(tag + ": " + message);

    /// <summary>
    /// Values arrive as JsonElement, not as string or number, because the target type is object.
    /// Malformed text, a JSON array and the literal null all give an empty dictionary.
    /// </summary>
    public Dictionary<string, object> CallbackStringToDictionary(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object>>(text) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public void StartRevenueAddOn() => RevenueAddOnStarted = true;

    public void LogAdRevenue(string monetizationNetwork, string mediationNetwork, double amount, string currency, IReadOnlyDictionary<string, string> extra)
    {
        lock (revenue) revenue.Add((monetizationNetwork, mediationNetwork, amount, currency));
        // The extra values go to the file only; the Revenue list keeps just the four main fields.
        File.Write(new { revenue = amount, currency, network = monetizationNetwork, mediation = mediationNetwork, extra });
    }
}
