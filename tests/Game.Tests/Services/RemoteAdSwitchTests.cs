/*
 * Exercises the remote ad switch: a JSON answer may change the ad identity and the tracking
 * permission, but only until the mediation wrapper starts. Some tests hand a body straight to
 * HandlePostRequest; the request test points the settings at a LoopbackHttpServer, loads the
 * switch scene and waits for the real request. BootSwitchOnly leaves the window open, while a full
 * rig.Boot has closed it by the time it returns. The last two tests need no scene and check the
 * address built by AppConfigClient.BuildUri.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class RemoteAdSwitchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so settings and logs changed in one
    /// row do not reach the next.
    /// </summary>
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The switch alone in a first scene, the mediation wrapper not started yet.</summary>
    private RemoteAdsChanger BootSwitchOnly()
    {
        rig.Test.Scene("Switch", s =>
        {
            s.Add<ThreadDispatcher>("dispatcher");
            s.Add<RemoteAdsChanger>("remote ads");
        });
        rig.Test.Load("Switch");
        return RemoteAdsChanger.Instance!;
    }

    /// <summary>
    /// Needs a scene loaded by BootSwitchOnly, since Request is read without a null check. Wait
    /// returns false on timeout and throws if the task faulted, so either fails the test. The two
    /// frames let the main loop act on the outcome before the caller asserts.
    /// </summary>
    private void WaitForAnswer(RemoteAdsChanger changer)
    {
        Assert.True(changer.Request!.Wait(TimeSpan.FromSeconds(10)), "the request must end by itself");
        rig.Frame(2);
    }

    /// <summary>
    /// Each row is body, expected switch, expected tracking. Tracking follows the body only when
    /// the switch happens: the first row asks for no tracking but does not switch, so tracking
    /// stays true. Ratio 1 switches and -0.5 does not.
    /// </summary>
    public static TheoryData<string, bool, bool> Bodies => new()
    {
        { "{\"IsUseDefault\":false,\"IsEnableTracking\":false,\"Ratio\":1}", false, true },
        { "{\"IsUseDefault\":true,\"IsEnableTracking\":false,\"Ratio\":1}", true, false },
        { "{\"IsUseDefault\":true,\"IsEnableTracking\":true,\"Ratio\":1}", true, true },
        { "{\"IsUseDefault\":true,\"IsEnableTracking\":false,\"Ratio\":-0.5}", false, true },
        { "{\"IsUseDefault\":true}", false, true },   // ratio 0: only an exact 0 draw would switch
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void An_answer_inside_the_window_may_switch_the_identity_and_tracking(string body, bool switches, bool tracking)
    {
        var changer = BootSwitchOnly();
        var ownKey = changer.OwnConfig.MaxSdkKey;

        changer.HandlePostRequest(body);

        Assert.Equal(switches, changer.IsUseDefault);
        // The config in use carries the own key only after a switch, so before one the two keys
        // must differ.
        Assert.Equal(switches, changer.GameAdsConfig.MaxSdkKey == ownKey);
        Assert.Equal(!switches, rig.Mediation.CreativeDebuggerEnabled);
        Assert.Equal(tracking, changer.IsCanTracking());
        // The draw is logged whenever the body asks for the default, even if it is lost: the -0.5
        // row logs a ratio and still does not switch.
        Assert.Equal(body.Contains("\"IsUseDefault\":true"), rig.Logs.Contains("Win Ratio: "));
    }

    /// <summary>
    /// Broken syntax, a JSON null, an array and a wrongly typed field must all end in the same
    /// logged error, with no exception reaching the caller and the starting state kept.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"IsUseDefault\":\"yes\"}")]
    public void A_body_that_does_not_read_changes_nothing_and_is_logged(string body)
    {
        var changer = BootSwitchOnly();
        changer.HandlePostRequest(body);
        Assert.False(changer.IsUseDefault);
        Assert.True(changer.IsCanTracking());
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Error when parse config: "));
    }

    [Fact]
    public void An_answer_after_the_mediation_wrapper_started_is_ignored()
    {
        rig.Boot();
        var changer = RemoteAdsChanger.Instance!;
        Assert.True(changer.IsTimeOut);
        var keyBefore = rig.Max.GameAdsConfig.MaxSdkKey;

        // The same body switches in the Bodies rows, so only the closed window can explain why
        // nothing changes here.
        changer.HandlePostRequest("{\"IsUseDefault\":true,\"IsEnableTracking\":false,\"Ratio\":1}");

        Assert.True(rig.Logs.Contains("Remote Config Timeout..."));
        Assert.False(changer.IsUseDefault);
        Assert.True(changer.IsCanTracking());
        Assert.Equal(keyBefore, rig.Max.GameAdsConfig.MaxSdkKey);
    }

    [Fact]
    public void A_switch_before_the_wrapper_starts_reaches_it_but_not_earlier_copies()
    {
        var changer = BootSwitchOnly();
        // Taken before the answer on purpose: a config fetched earlier keeps its old key, so code
        // that needs the switched identity has to ask again afterwards.
        var earlyCopy = RemoteAdsChanger.ActiveConfig();
        changer.HandlePostRequest("{\"IsUseDefault\":true,\"IsEnableTracking\":true,\"Ratio\":1}");

        var go = new GameObject("mediation");
        var max = go.AddComponent<MaxMediationController>();
        max.Init();

        Assert.Equal(changer.OwnConfig.MaxSdkKey, max.GameAdsConfig.MaxSdkKey);
        Assert.NotEqual(changer.OwnConfig.MaxSdkKey, earlyCopy.MaxSdkKey);
        Assert.True(changer.IsTimeOut);
    }

    public enum Reply { Valid, Empty, Malformed, NotFound, Dropped, TooLate, Oversized, OversizedUndeclared }

    [Theory]
    [InlineData(Reply.Valid, null)]
    [InlineData(Reply.Empty, "App config is empty")]
    [InlineData(Reply.Malformed, "Error when parse config: ")]
    [InlineData(Reply.NotFound, "404")]
    [InlineData(Reply.Dropped, "app-config request failed")]
    [InlineData(Reply.TooLate, "app-config request timed out")]
    [InlineData(Reply.Oversized, "app-config body too large")]
    [InlineData(Reply.OversizedUndeclared, "app-config body too large")]
    public void App_config_request_against_a_loopback_server(Reply reply, string? logged)
    {
        // 5000 characters exceed both limits used below, 1024 and 4096. Oversized declares its
        // length up front; OversizedUndeclared sends none, so the excess shows only while the body
        // is being read.
        var big = new string('x', 5000);
        using var server = reply switch
        {
            Reply.Valid => new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, 200, "{\"IsUseDefault\":true,\"IsEnableTracking\":false,\"Ratio\":1}"),
            Reply.Empty => new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, 200, ""),
            Reply.Malformed => new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, 200, "{\"IsUseDefault\":tru"),
            Reply.NotFound => new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, 404, "{\"IsUseDefault\":true,\"Ratio\":1}"),
            Reply.Dropped => new LoopbackHttpServer(LoopbackHttpServer.Mode.Drop),
            Reply.TooLate => new LoopbackHttpServer(LoopbackHttpServer.Mode.Hold),
            Reply.Oversized => new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, 200, big),
            _ => new LoopbackHttpServer(LoopbackHttpServer.Mode.Answer, 200, "{\"IsUseDefault\":true,\"Ratio\":1," + big + "}", declaredLength: -1),
        };
        // The settings must be in place before the scene loads, because the request already exists
        // when BootSwitchOnly returns.
        rig.Settings.AppConfigHost = server.Root;
        rig.Settings.AllowLoopbackHttp = true;
        // Short enough for the held answer to time out long before the ten seconds allowed in
        // WaitForAnswer.
        rig.Settings.AppConfigTimeoutSeconds = 0.3;
        rig.Settings.AppConfigMaxBytes = 1024;
        if (reply == Reply.OversizedUndeclared) rig.Settings.AppConfigMaxBytes = 4096;

        var changer = BootSwitchOnly();
        WaitForAnswer(changer);

        // The server stores the request line before it answers, drops or holds, so the path can be
        // checked for each kind of reply.
        Assert.StartsWith("GET /appconfigs/" + Application.platform + "/" + Application.platform + "/" + Application.identifier + ".txt", server.RequestLine);
        if (reply == Reply.Valid)
        {
            Assert.True(changer.IsUseDefault);
            Assert.False(changer.IsCanTracking());
            Assert.True(rig.Logs.Contains("Game Load Time: "));
            return;
        }
        // The 404 body would switch if it were read, so this also shows that the status is
        // respected.
        Assert.False(changer.IsUseDefault);
        Assert.True(changer.IsCanTracking());
        Assert.True(rig.Logs.Contains(logged!), string.Join("\n", rig.Logs.entries.Select(e => e.message)));
        // Malformed is exempt from this check because its body arrives whole and fails only when
        // parsed; the other failures must not log a load time.
        Assert.False(rig.Logs.Contains("Game Load Time: ") && reply != Reply.Malformed);
    }

    [Theory]
    [InlineData("http://127.0.0.1:9", false, false)]     // plain HTTP without the test switch
    [InlineData("http://10.0.0.1", true, false)]         // plain HTTP to another host, even with the switch
    [InlineData("ftp://127.0.0.1", true, false)]
    [InlineData("not an address", true, false)]
    [InlineData("https://config.example.invalid", false, true)]
    [InlineData("http://localhost:8080", true, true)]
    [InlineData("http://[::1]:8080", true, true)]
    public void Only_https_or_loopback_http_under_the_test_switch_is_requested(string host, bool allowLoopback, bool accepted)
    {
        // A refusal is a null address with a non-empty error, and an accepted host is an address
        // with an empty error; the two must agree.
        var uri = AppConfigClient.BuildUri(host, "linux", "com.kitchendays.game", allowLoopback, out var error);
        Assert.Equal(accepted, uri != null);
        Assert.Equal(accepted, error.Length == 0);
    }

    [Fact]
    public void Identifier_and_platform_cannot_steer_the_path()
    {
        // Uri collapses raw dot segments, so an unescaped identifier would climb two levels to
        // /appconfigs/secret and fail the prefix check, and its question mark would fill Query.
        var uri = AppConfigClient.BuildUri("https://config.example.invalid", "linux", "../../secret?x=1#y", false, out _)!;
        Assert.Equal("config.example.invalid", uri.Host);
        Assert.StartsWith("/appconfigs/linux/linux/", uri.AbsolutePath);
        Assert.DoesNotContain("/../", uri.AbsolutePath);
        Assert.Equal("", uri.Query);
    }
}
