using System.Text.Json;

namespace KitchenDays.Game;

/// <summary>Reads the remote "defaultConfig" JSON into a typed configuration record, a new record on any failure.</summary>
public class GameRemoteConfigManager : SingletonDontDestroyMono<GameRemoteConfigManager>
{
    public const string DEFAULT_KEY = "defaultConfig";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    /// <summary>Where failures are reported; the crash reporter replaces the engine log here.</summary>
    public static Action<Exception> ReportException = e =>
    {
        Log.Exception(e);
        if (GameHost.Current != null) ServicePorts.Crash.LogException(e);
    };

    protected override void PostAwake()
    {
        base.PostAwake();
    }

    public T GetConfig<T>() where T : new()
    {
        try
        {
            var provider = FirebaseRemoteConfigProvider.Instance;
            if (provider == null) throw new InvalidOperationException("no remote config provider");
            var json = provider.GetConfigJson();
            if (string.IsNullOrEmpty(json)) return new T();
            return JsonSerializer.Deserialize<T>(json, JsonOptions) ?? new T();
        }
        catch (Exception e)
        {
            HLog.LogError(e);
            ReportException(e);
            return new T();
        }
    }
}
