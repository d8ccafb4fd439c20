/*
 * Exercises the remote config service that reads its values from a JSON file in a folder. Values
 * pass through three stages: in-app defaults, a fetch that parses the file, and an activation that
 * makes the fetched values visible. The tests check that nothing skips a stage and that a failed
 * fetch leaves the active values alone. Each test works in its own temporary folder, removed
 * afterwards.
 */
namespace KitchenDays.Game.Tests.RemoteConfig;

public sealed class OverrideFileRemoteConfigServiceTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("kd-remote-").FullName;
    private readonly OverrideFileRemoteConfigService service;

    public OverrideFileRemoteConfigServiceTests()
    {
        service = new OverrideFileRemoteConfigService(() => dir);
        service.SetDefaultsAsync(new Dictionary<string, object> { ["interval_inter_ad"] = 30L, ["is_network_require"] = true });
    }

    public void Dispose() => Directory.Delete(dir, true);

    private void WriteFile(string text) => File.WriteAllText(Path.Combine(dir, OverrideFileRemoteConfigService.FileName), text);

    [Fact]
    public async Task Values_show_only_after_fetch_and_activate()
    {
        // Mixes the accepted shapes: a bare number, a boolean inside a string, and a nested
        // object, which is handed back below as its raw JSON text.
        WriteFile("""{ "interval_inter_ad": 60, "is_network_require": "false", "defaultConfig": { "a": 1 } }""");

        Assert.Equal(30, service.GetValue("interval_inter_ad").LongValue);
        Assert.Equal(RemoteConfigValueSource.DefaultValue, service.GetValue("interval_inter_ad").Source);

        Assert.True(service.FetchAsync(TimeSpan.Zero).IsCompletedSuccessfully);
        Assert.Equal(RemoteConfigFetchStatus.Success, service.LastFetchStatus);
        // The fetch has succeeded, yet the old 30 must still answer, so a value cannot change
        // under running code before activation.
        Assert.Equal(30, service.GetValue("interval_inter_ad").LongValue);

        Assert.True(await service.ActivateAsync());
        var interval = service.GetValue("interval_inter_ad");
        Assert.Equal(60, interval.LongValue);
        Assert.Equal(RemoteConfigValueSource.RemoteValue, interval.Source);
        Assert.False(service.GetValue("is_network_require").BooleanValue);
        Assert.Equal("""{ "a": 1 }""", service.GetValue("defaultConfig").StringValue);
    }

    [Fact]
    public void Unknown_keys_read_as_the_empty_static_value()
    {
        var v = service.GetValue("nope");
        Assert.Equal(RemoteConfigValueSource.StaticValue, v.Source);
        Assert.Equal("", v.StringValue);
        Assert.False(v.BooleanValue);
    }

    /// <summary>
    /// A missing file is an ordinary state, not an error: fetch and activation both succeed and the
    /// defaults keep answering.
    /// </summary>
    [Fact]
    public async Task No_file_is_a_successful_fetch_with_no_remote_values()
    {
        Assert.True(service.FetchAsync(TimeSpan.Zero).IsCompletedSuccessfully);
        Assert.True(await service.ActivateAsync());
        Assert.Equal(RemoteConfigValueSource.DefaultValue, service.GetValue("interval_inter_ad").Source);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    public async Task A_bad_file_fails_the_fetch_and_keeps_what_was_active(string text)
    {
        // Activates 45 first, a value different from the default of 30, so the last check can tell
        // "kept what was active" from "fell back to the default".
        WriteFile("""{ "interval_inter_ad": 45 }""");
        await service.FetchAsync(TimeSpan.Zero);
        await service.ActivateAsync();

        WriteFile(text);
        var fetch = service.FetchAsync(TimeSpan.Zero);
        Assert.True(fetch.IsFaulted);
        Assert.Equal(RemoteConfigFetchStatus.Failure, service.LastFetchStatus);
        // With the latest fetch failed there is nothing new to activate, hence false.
        Assert.False(await service.ActivateAsync());
        Assert.Equal(45, service.GetValue("interval_inter_ad").LongValue);
    }

    [Fact]
    public void An_oversized_file_is_refused()
    {
        // The filler alone equals the limit and the JSON around it adds 8 bytes, so the file is
        // just too big. It is otherwise valid JSON, which leaves size as the reason for the
        // refusal.
        WriteFile("{\"k\":\"" + new string('x', OverrideFileRemoteConfigService.MaxFileBytes) + "\"}");
        Assert.True(service.FetchAsync(TimeSpan.Zero).IsFaulted);
    }
}
