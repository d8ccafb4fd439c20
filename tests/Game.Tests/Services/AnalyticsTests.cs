/*
 * Checks which analytics events leave the game, under what names, and which of them are copied to
 * attribution with an "af_" prefix. Each test boots a fresh ServicesRig and, where events should
 * go out, calls AnalyticsReady first, because events logged earlier are dropped. The assertions
 * then read the lists recorded by the two service doubles and the captured log.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Read anew on every use, and usable only after Boot has created the controller.
    /// </summary>
    private static FirebaseAnalytics A => GameAnalyticsController.Analytics!;

    /// <summary>
    /// Switches tracking off by feeding the changer a config answer, as if it had come from the
    /// server. The closing assertion guards the precondition: if tracking were still on, the tests
    /// that build on this would prove nothing.
    /// </summary>
    private void TrackingOff()
    {
        var changer = RemoteAdsChanger.Instance!;
        changer.IsTimeOut = false;
        changer.HandlePostRequest("{\"IsUseDefault\":true,\"IsEnableTracking\":false,\"Ratio\":1}");
        Assert.False(changer.IsCanTracking());
    }

    [Fact]
    public void Before_ready_events_are_dropped_with_an_error_after_ready_they_go_out_and_are_mirrored()
    {
        rig.Boot();
        A.LogEvent("inters_ad_logic");
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Firebase is not inited!"));
        Assert.Empty(rig.Analytics.Events);
        Assert.Empty(rig.Attribution.Events);

        rig.AnalyticsReady();
        // Getting ready may itself send events, so the mirror check skips whatever was recorded up
        // to here.
        int before = rig.Attribution.Events.Count;
        A.LogEvent("inters_ad_logic");
        // The same name was logged once before ready and once after. Finding it a single time
        // shows that the early event is not kept and sent later.
        Assert.Equal(["inters_ad_logic"], rig.AnalyticsNames().Where(n => n == "inters_ad_logic"));
        var mirror = Assert.Single(rig.Attribution.Events.Skip(before));
        Assert.Equal("af_inters_ad_logic", mirror.Name);
        Assert.Equal("af_inters_ad_logic", mirror.Values["af_inters_ad_logic"]);
        Assert.Contains(rig.Analytics.File.Lines, l => l.Contains("\"inters_ad_logic\""));
        Assert.True(File.Exists(Path.Combine(rig.Test.DataFolder, JsonLinesAnalyticsService.FileName)));
    }

    [Fact]
    public void Dependency_answer_is_taken_on_the_main_thread()
    {
        rig.Boot();
        int main = Environment.CurrentManagedThreadId;
        rig.WaitForDependencyCheck();
        // The worker only queued the answer; nothing changed until the main thread drains.
        Assert.False(A.IsInited);
        Assert.False(FirebaseRemoteConfigProvider.Instance!.IsActived);
        rig.Frame();
        Assert.True(A.IsInited);
        Assert.Equal(main, Environment.CurrentManagedThreadId);
        rig.Frame(3);
        Assert.True(FirebaseRemoteConfigProvider.Instance!.IsActived);
    }

    [Fact]
    public void A_failed_dependency_check_leaves_analytics_off_and_remote_config_unstarted()
    {
        // The port must be replaced before Boot, so that the dependency check meets the failing
        // status.
        ServicePorts.Analytics = new JsonLinesAnalyticsService(null) { Status = DependencyStatus.UnavailableMissing };
        rig.Boot();
        rig.WaitForDependencyCheck();
        rig.Frame(4);
        Assert.False(A.IsInited);
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Could not resolve all Firebase dependencies: UnavailableMissing"));
        Assert.False(rig.Logs.Contains("Init Firebase Remote Config"));
        // With remote config never activated, the interval must still have a usable value, here
        // 30.
        Assert.Equal(30, FirebaseRemoteConfigProvider.Instance!.interval_inter_ad());
    }

    [Fact]
    public void Tracking_off_drops_events_silently_while_direct_attribution_still_goes_out()
    {
        rig.Boot().AnalyticsReady();
        TrackingOff();
        // Cleared so that the log checks at the end see only what happens with tracking off.
        rig.Logs.Clear();
        int analyticsBefore = rig.Analytics.Events.Count, attributionBefore = rig.Attribution.Events.Count, revenueBefore = rig.Attribution.Revenue.Count;
        rig.Facade.ShowInterstitial();
        A.LogEvent("RATE_GOOD");
        A.LogEvent("x", 5L);
        A.LogAdRevenue(new ImpressionData { AdFormat = "banner", NetworkName = "n", Revenue = 1 });

        Assert.Equal(analyticsBefore, rig.Analytics.Events.Count);
        // The interstitial's own attribution event is the only one to get through. RATE_GOOD would
        // have been mirrored with tracking on, so its absence shows that the mirror stops together
        // with the analytics event.
        Assert.Equal(["af_inters_logicgame"], rig.AttributionNames().Skip(attributionBefore));
        Assert.Equal(revenueBefore, rig.Attribution.Revenue.Count);
        Assert.False(rig.Logs.Contains(LogLevel.Error, "Firebase is not inited!"));
        Assert.False(rig.Logs.Contains("Log Event: "));
    }

    /// <summary>
    /// Two digits is a minimum width: 1 becomes 01, 12 stays as it is and 100 is not cut.
    /// </summary>
    [Theory]
    [InlineData(1, "start_level_01", "finish_level_01")]
    [InlineData(12, "start_level_12", "finish_level_12")]
    [InlineData(100, "start_level_100", "finish_level_100")]
    public void Level_tracking_events_are_zero_padded_to_two_digits(int level, string start, string finish)
    {
        rig.Boot().AnalyticsReady();
        GameEventTracker.Init();
        GameEventTracker.Init(); // the bus ignores a second subscription
        EventManager.Instance.TriggerEvent(new EventsNeedToTrack.OnStartLevel { LevelNumber = level });
        EventManager.Instance.TriggerEvent(new EventsNeedToTrack.OnFinishLevel { LevelNumber = level });
        Assert.Equal([start, finish], rig.AnalyticsNames().Where(n => n.Contains("_level_")));
        Assert.Equal(["af_" + start, "af_" + finish], rig.AttributionNames().Where(n => n.Contains("_level_")));
    }

    [Fact]
    public void First_home_visit_is_sent_once_and_a_visit_before_ready_is_not_retried()
    {
        rig.Boot();
        GameEventTracker.LogFirstTimeOnHomeScene();   // analytics not ready: dropped
        // The visit is marked as seen even though its event was dropped, which is why the call
        // after ready sends nothing. Deleting the key below makes the next visit count as the
        // first again.
        Assert.True(Settings.HasKey(GameEventTracker.HomeSceneBeforeKey));
        rig.AnalyticsReady();
        GameEventTracker.LogFirstTimeOnHomeScene();
        Assert.DoesNotContain("first_time_on_home_scene", rig.AnalyticsNames());

        Settings.DeleteKey(GameEventTracker.HomeSceneBeforeKey);
        GameEventTracker.LogFirstTimeOnHomeScene();
        GameEventTracker.LogFirstTimeOnHomeScene();
        Assert.Equal(1, rig.AnalyticsNames().Count(n => n == "first_time_on_home_scene"));
    }

    [Fact]
    public void First_game_is_sent_once_per_install_and_the_first_time_payloads_are_not_heard()
    {
        rig.Boot().AnalyticsReady();
        GameEventTracker.Init();
        EventManager.Instance.TriggerEvent(new EventsNeedToTrack.OnFirstTimeGoHome());
        EventManager.Instance.TriggerEvent(new EventsNeedToTrack.OnFirstTimeInGame());
        // Init has subscribed the tracker, yet these two payloads lead to no event; the first-time
        // events come only from the direct Log calls.
        Assert.DoesNotContain(rig.AnalyticsNames(), n => n.StartsWith("first_time", StringComparison.Ordinal));

        Assert.True(GameEventTracker.IsFirstTimeInGame());
        GameEventTracker.LogFirstTimeInGame();
        GameEventTracker.LogFirstTimeInGame();
        Assert.False(GameEventTracker.IsFirstTimeInGame());
        Assert.Equal(["first_time_play_game"], rig.AnalyticsNames().Where(n => n.StartsWith("first_time", StringComparison.Ordinal)));
        Assert.Equal(1, Settings.GetInt(GameEventTracker.PlayedGameBeforeKey));
    }

    [Fact]
    public void Dictionary_events_keep_numbers_and_texts_and_leave_other_values_out()
    {
        rig.Boot().AnalyticsReady();
        int before = rig.Attribution.Events.Count;
        A.LogEvent("shop", new Dictionary<string, object> { ["count"] = 5, ["name"] = "knife", ["flag"] = true, ["ratio"] = 0.25 });
        var e = Assert.Single(rig.Analytics.Events, x => x.Name == "shop");
        // The boolean is left out without disturbing the order of the rest. Numbers in a
        // dictionary arrive as text, such as "0.25", unlike those of one-value events, which keep
        // their type.
        Assert.Equal(["count", "name", "ratio"], e.Parameters.Select(p => p.Name));
        Assert.Equal(["5", "knife", "0.25"], e.Parameters.Select(p => p.Value));
        Assert.Equal(before, rig.Attribution.Events.Count); // no mirror for parameter events
    }

    [Theory]
    [InlineData(7L, "7")]
    [InlineData(2.5, "2.5")]
    [InlineData("text", "text")]
    public void One_value_events_carry_EventValue_with_its_type(object value, string logged)
    {
        rig.Boot().AnalyticsReady();
        // The theory hands the value over as object, so the switch recovers its type to reach the
        // matching LogEvent overload.
        switch (value)
        {
            case long l: A.LogEvent("v", l); break;
            case double d: A.LogEvent("v", d); break;
            case string s: A.LogEvent("v", s); break;
        }
        var p = Assert.Single(Assert.Single(rig.Analytics.Events, x => x.Name == "v").Parameters);
        Assert.Equal("EventValue", p.Name);
        Assert.Equal(value, p.Value);
        Assert.True(rig.Logs.Contains("Log Event: v - " + logged));
    }

    [Fact]
    public void Convenience_events_of_the_controller()
    {
        rig.Boot().AnalyticsReady();
        var c = GameAnalyticsController.Instance!;
        c.LogLevelPlay(3);
        c.LogLevelStart(4, 120);
        // The checkpoint number is padded to two digits but the level_start number is not, and a
        // level start sends both a general and a numbered event.
        Assert.Equal(["checkpoint_03", "level_start", "level_start_4"], rig.AnalyticsNames().Where(n => n.StartsWith("checkpoint") || n.StartsWith("level_")));
        Assert.Equal("0.63", c.GetAppsflyerRevenue(1m));
    }
}
