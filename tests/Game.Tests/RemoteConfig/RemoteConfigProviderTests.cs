/*
 * Tests the path from the settings file through FirebaseRemoteConfigProvider to its callers: the
 * named getters, the typed records of GameRemoteConfigManager and the rating counter. Init starts
 * the fetch, and the values become active when the host next runs a frame, so a test picks the
 * stage it examines by whether it calls Init and host.Frame. Problems surface in two ways, as
 * error logs from the provider and as exceptions handed to the static ReportException hook, which
 * the fixture redirects into a list.
 */
namespace KitchenDays.Game.Tests.RemoteConfig;

/// <summary>
/// The initial values show which members the remote JSON left out: { "Coins": 12 } changes Coins
/// and leaves Title at "default".
/// </summary>
public sealed class SampleConfig
{
    public int Coins = 7;
    public string Title = "default";
}

public sealed class RemoteConfigProviderTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();
    private readonly FirebaseRemoteConfigProvider provider;
    private readonly List<Exception> reported = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the hook as it was before
    /// the constructor replaces it; Dispose puts it back for other tests.
    /// </summary>
    private readonly Action<Exception> savedReport = GameRemoteConfigManager.ReportException;

    public RemoteConfigProviderTests()
    {
        ThreadDispatcher.ClearQueue();
        GameRemoteConfigManager.ReportException = reported.Add;
        host.Scene("First", s =>
        {
            s.Add<ThreadDispatcher>("dispatcher");
            s.Add<FirebaseRemoteConfigProvider>("remote");
            s.Add<GameRemoteConfigManager>("configs");
        });
        // The provider's Instance is read after this load, because the scene is what creates it.
        host.Load("First");
        provider = FirebaseRemoteConfigProvider.Instance!;
    }

    public void Dispose()
    {
        GameRemoteConfigManager.ReportException = savedReport;
        host.Dispose();
        ThreadDispatcher.ClearQueue();
    }

    private void Remote(string json) => File.WriteAllText(Path.Combine(host.DataFolder, OverrideFileRemoteConfigService.FileName), json);

    /// <summary>
    /// Each key is also the name of a getter method on the provider, which is how one theory can
    /// cover them all.
    /// </summary>
    public static TheoryData<string, object> Defaults => new()
    {
        { "is_enable_app_open_ad", true },
        { "interval_app_open_ad", 20L },
        { "interval_inter_ad", 30L },
        { "level_to_start_show_ad", 1L },
        { "level_to_show_rate", 3L },
        { "is_enable_custom_sort_ingredient", false },
        { "delay_show_inter_first_play", 30L },
        { "is_network_require", true },
    };

    /// <summary>
    /// Looks the getter up by name. A key without a matching public method gives null and makes the
    /// test throw, so renaming a getter means renaming its key here.
    /// </summary>
    private static object Get(FirebaseRemoteConfigProvider p, string key) =>
        typeof(FirebaseRemoteConfigProvider).GetMethod(key)!.Invoke(p, null)!;

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Before_start_every_getter_answers_its_default_and_logs(string key, object value)
    {
        Assert.Equal(value, Get(provider, key));
        Assert.True(host.Logs.Contains(LogLevel.Error, key));
    }

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Started_but_not_active_answers_defaults_quietly(string key, object value)
    {
        // The file offers 60, but the expected value for this key is still 30: without a frame
        // after Init the fetched value is not active.
        Remote("""{ "interval_inter_ad": 60 }""");
        provider.Init();
        Assert.Equal(value, Get(provider, key));
        Assert.Empty(host.Logs.Of(LogLevel.Error));
    }

    [Fact]
    public void Fetched_values_answer_once_activated()
    {
        // The number is quoted here and bare in the next test of this kind; both forms must read
        // as a number.
        Remote("""{ "interval_inter_ad": "60", "is_network_require": false, "level_to_show_rate": 5 }""");
        provider.Init();
        Assert.Equal(30, provider.interval_inter_ad());

        host.Frame();
        Assert.True(provider.IsActived);
        Assert.Equal(60, provider.interval_inter_ad());
        Assert.False(provider.is_network_require());
        Assert.Equal(5, provider.level_to_show_rate());
        // Keys without a remote value keep their in-app default.
        Assert.Equal(20, provider.interval_app_open_ad());
        Assert.True(host.Logs.Contains("Remote data loaded and ready for use. Last fetch time"));
    }

    [Fact]
    public void A_failed_fetch_leaves_the_defaults_for_the_run()
    {
        Remote("{ broken");
        provider.Init();
        // Several frames pass to show that the provider does not become active later either.
        host.Frame(3);

        Assert.False(provider.IsActived);
        Assert.Equal(30, provider.interval_inter_ad());
        Assert.True(host.Logs.Contains(LogLevel.Error, "Firebase Remote Config was unsuccessful"));
    }

    [Fact]
    public void A_value_that_does_not_convert_answers_the_default_and_logs()
    {
        // Both texts arrive and activate normally; the failure comes when a getter converts them,
        // and it then answers its own default of 3 or true.
        Remote("""{ "level_to_show_rate": "often", "is_enable_app_open_ad": "perhaps" }""");
        provider.Init();
        host.Frame();

        Assert.Equal(3, provider.level_to_show_rate());
        Assert.True(provider.is_enable_app_open_ad());
        Assert.True(host.Logs.Contains(LogLevel.Error, "level_to_show_rate"));
    }

    [Fact]
    public void Started_from_a_worker_thread_it_activates_on_the_main_thread()
    {
        Remote("""{ "interval_inter_ad": 45 }""");
        var worker = new Thread(provider.Init);
        worker.Start();
        // Join guarantees that Init has finished, so the false below means activation is waiting
        // for the main thread's frame, not that the worker is still busy.
        worker.Join();

        Assert.False(provider.IsActived);
        Assert.Equal(30, provider.interval_inter_ad());
        host.Frame();
        Assert.Equal(45, provider.interval_inter_ad());
    }

    [Fact]
    public void Typed_config_before_activation_is_a_new_record_and_is_reported()
    {
        // No frame follows, so the config is requested before activation: the caller gets a usable
        // record, and the early request is reported once.
        provider.Init();
        var config = GameRemoteConfigManager.Instance!.GetConfig<SampleConfig>();

        Assert.Equal(7, config.Coins);
        Assert.Single(reported);
    }

    /// <summary>
    /// The record may come as a nested object or as a string holding JSON. An empty string and a
    /// missing key both count as "no value" and give a new record without a report, while broken
    /// JSON or an array gives a new record and one report.
    /// </summary>
    [Theory]
    [InlineData("""{ "defaultConfig": { "Coins": 99, "Title": "remote" } }""", 99, "remote", 0)]
    [InlineData("""{ "defaultConfig": "{\"Coins\": 12}" }""", 12, "default", 0)]
    [InlineData("""{ "defaultConfig": "" }""", 7, "default", 0)]
    [InlineData("""{ "defaultConfig": "{ nope" }""", 7, "default", 1)]
    [InlineData("""{ "defaultConfig": "[1,2]" }""", 7, "default", 1)]
    [InlineData("""{ }""", 7, "default", 0)]
    public void Typed_config_after_activation(string remote, int coins, string title, int reports)
    {
        Remote(remote);
        provider.Init();
        host.Frame();
        var config = GameRemoteConfigManager.Instance!.GetConfig<SampleConfig>();

        Assert.Equal(coins, config.Coins);
        Assert.Equal(title, config.Title);
        Assert.Equal(reports, reported.Count);
    }

    [Fact]
    public void Rating_cadence_follows_the_remote_value()
    {
        Remote("""{ "level_to_show_rate": 1 }""");
        GameCounter.CountRate = 0;
        provider.Init();
        host.Frame();

        // Two offers in a row prove the remote rate of 1 is used; the default of 3 would refuse
        // both.
        Assert.True(GameCounter.IsCanShowRate());
        Assert.True(GameCounter.IsCanShowRate());
        GameCounter.CountRate = 0;
    }

    [Fact]
    public void Typed_config_without_any_provider_is_a_new_record_and_is_reported()
    {
        // The fixture's host already holds a provider, so it is shut down before a host without
        // one is created. The redirected report hook is static and keeps collecting across the
        // change.
        host.Dispose();
        using var bare = TestHost.Create();
        bare.Scene("Bare", s => s.Add<GameRemoteConfigManager>("configs only"));
        bare.Load("Bare");
        Assert.Null(FirebaseRemoteConfigProvider.Instance);

        var config = GameRemoteConfigManager.Instance!.GetConfig<SampleConfig>();
        Assert.Equal("default", config.Title);
        Assert.Single(reported);
    }
}
