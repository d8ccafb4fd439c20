namespace KitchenDays.Game;

/// <summary>
/// Remote settings with in-app defaults. Started by analytics once it is ready (possibly off the main thread):
/// installs the defaults, fetches with no cache age, activates. Every getter answers a value: the fetched one once
/// active, else the in-app default, also when reading fails or the provider never starts.
/// </summary>
public class FirebaseRemoteConfigProvider : SingletonDontDestroyMono<FirebaseRemoteConfigProvider>
{
    public const long DefaultIntervalAppOpenAd = 20;
    public const long DefaultIntervalInterAd = 30;
    public const long DefaultLevelToStartShowAd = 1;
    public const long DefaultLevelToShowRate = 3;
    public const long DefaultDelayShowInterFirstPlay = 30;

    public const string ConfigJsonKey = "defaultConfig";

    // Written on the main thread by the activation step, read by getters on the main thread.
    private bool isActived;

    // Built whole, then published, so a getter on another thread never sees a half-filled table.
    private volatile Dictionary<string, object>? defaults;

    private IRemoteConfigService? service;

    /// <summary>The remote-configuration service; the override-file stand-in unless one is set.</summary>
    public IRemoteConfigService Service
    {
        get => service ??= new OverrideFileRemoteConfigService();
        set => service = value;
    }

    public bool IsActived => isActived;

    protected override void PostAwake()
    {
        base.PostAwake();
    }

    /// <summary>Installs the defaults and starts fetch and activate; safe to call from a worker thread.</summary>
    public void Init()
    {
        var table = new Dictionary<string, object>
        {
            ["is_enable_app_open_ad"] = true,
            ["interval_app_open_ad"] = DefaultIntervalAppOpenAd,
            ["interval_inter_ad"] = DefaultIntervalInterAd,
            ["level_to_start_show_ad"] = DefaultLevelToStartShowAd,
            ["level_to_show_rate"] = DefaultLevelToShowRate,
            ["is_enable_custom_sort_ingredient"] = false,
            ["delay_show_inter_first_play"] = DefaultDelayShowInterFirstPlay,
            ["is_network_require"] = true,
        };
        isActived = false;
        defaults = table;

        var svc = Service;
        OnMainThread(svc.SetDefaultsAsync(table), _ => FetchDataAsync());
        Log.Info("Init Firebase Remote Config");
    }

    public Task FetchDataAsync()
    {
        Log.Info("Fetching firebase remote data...");
        Task fetch;
        try
        {
            fetch = Service.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception e)
        {
            fetch = Task.FromException(e);
        }
        OnMainThread(fetch, FetchComplete);
        return fetch;
    }

    public void FetchComplete(Task fetchTask)
    {
        _ = fetchTask.Exception; // observed here: a failed fetch is reported through the fetch status
        if (!fetchTask.IsCompleted)
        {
            Log.Error("Firebase Remote Config hasn't finished.");
            return;
        }
        var svc = Service;
        if (svc.LastFetchStatus != RemoteConfigFetchStatus.Success)
        {
            Log.Error("Firebase Remote Config was unsuccessful");
            return;
        }
        OnMainThread(svc.ActivateAsync(), _ =>
        {
            isActived = true;
            Log.Info(string.Format("Remote data loaded and ready for use. Last fetch time {0}.", svc.LastFetchTime));
        });
    }

    public bool GetBool(string key) => isActived ? Service.GetValue(key).BooleanValue : (bool)DefaultOf(key);

    public long GetLong(string key) => isActived ? Service.GetValue(key).LongValue : Convert.ToInt64(DefaultOf(key));

    public double GetDouble(string key) => isActived ? Service.GetValue(key).DoubleValue : Convert.ToDouble(DefaultOf(key));

    /// <summary>Before activation only a default that is text answers; the eight built-in keys have none.</summary>
    public string? GetString(string key) => isActived ? Service.GetValue(key).StringValue : DefaultOf(key) as string;

    public string? GetConfigJson() => GetString(ConfigJsonKey);

    private object DefaultOf(string key)
    {
        var table = defaults ?? throw new InvalidOperationException("remote config is not started");
        if (!table.TryGetValue(key, out var value)) throw new KeyNotFoundException("no in-app default for " + key);
        return value;
    }

    public bool is_enable_app_open_ad() => Read(GetBool, "is_enable_app_open_ad", true);
    public long interval_app_open_ad() => Interval("interval_app_open_ad", DefaultIntervalAppOpenAd);
    public long interval_inter_ad() => Interval("interval_inter_ad", DefaultIntervalInterAd);
    public long level_to_start_show_ad() => Read(GetLong, "level_to_start_show_ad", DefaultLevelToStartShowAd);
    public long level_to_show_rate() => Read(GetLong, "level_to_show_rate", DefaultLevelToShowRate);
    public bool is_enable_custom_sort_ingredient() => Read(GetBool, "is_enable_custom_sort_ingredient", false);
    public long delay_show_inter_first_play() => Interval("delay_show_inter_first_play", DefaultDelayShowInterFirstPlay);
    public bool is_network_require() => Read(GetBool, "is_network_require", true);

    /// <summary>Longest pause between ads a remote value may ask for: a week. A larger one (long.MaxValue) overflows the stamp it is added to.</summary>
    public const long MaxIntervalSeconds = 7 * 24 * 3600;

    private readonly HashSet<string> clampedKeys = new();

    /// <summary>Seconds from the remote configuration, clamped to 0..<see cref="MaxIntervalSeconds"/> (logged once per key).</summary>
    private long Interval(string key, long fallback)
    {
        long value = Read(GetLong, key, fallback);
        if (value is >= 0 and <= MaxIntervalSeconds) return value;
        long clamped = Math.Clamp(value, 0, MaxIntervalSeconds);
        if (clampedKeys.Add(key)) Log.Warning($"Remote config {key} {value} is out of range; {clamped} used");
        return clamped;
    }

    private static TValue Read<TValue>(Func<string, TValue> reader, string key, TValue fallback)
    {
        try
        {
            return reader(key);
        }
        catch (Exception e)
        {
            Log.Error("Remote config " + key + ": " + e.Message);
            return fallback;
        }
    }

    /// <summary>Runs the continuation on the main thread through the dispatcher once the task has ended.</summary>
    private static void OnMainThread<TTask>(TTask task, Action<TTask> next) where TTask : Task
    {
        task.ContinueWith(t => ThreadDispatcher.Post(() => next((TTask)t)), TaskContinuationOptions.ExecuteSynchronously);
    }
}
