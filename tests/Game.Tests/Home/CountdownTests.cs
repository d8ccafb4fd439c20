/*
 * Tests cooldowns whose end times are saved as text and compared with a wall clock the tests can
 * move. Each test opens a host on its own data folder, with a scene that creates the countdown
 * manager; Restart closes that host and opens another on the same folder, so only saved data
 * carries over. Two things are watched separately: the saved end for each id, which decides
 * whether it is over, and the single running display with its update and finish handlers.
 */
namespace KitchenDays.Game.Tests.Home;

/// <summary>Cooldowns against a fake wall clock: per-id ends that survive restarts, odd saved text, clock jumps.</summary>
public class CountdownTests : IDisposable
{
    const string Shop = TimeCountDownManager.WatchAdsInShopId;
    const string Daily = TimeCountDownManager.DailyRewardId;
    static readonly TimeSpan ShopCooldown = GameStaticConfig.TimeWaitForWatchAdsInShop;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own folder and
    /// no saved end leaks into another.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kd-countdown-" + Guid.NewGuid().ToString("N"));
    GameHost host;

    public CountdownTests() => host = Open(new DateTime(2026, 3, 14, 10, 0, 0));

    /// <summary>
    /// The clock is set before the scene loads, because the manager notes the time when it is
    /// created.
    /// </summary>
    GameHost Open(DateTime wall)
    {
        var h = new GameHost(HostOptions.ForTests(dataFolder: folder));
        h.fakeWallClock!.Set(wall);
        SceneManager.Register("Timers", s => s.Create<TimeCountDownManager>("TimeCountDownManager"));
        SceneManager.LoadScene("Timers");
        return h;
    }

    /// <summary>
    /// The time has to be read before the old host is disposed, as the new host's clock is set from
    /// it.
    /// </summary>
    void Restart(TimeSpan later)
    {
        var wall = host.wallClock.LocalNow + later;
        host.Dispose();
        host = Open(wall);
    }

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// Looked up at each use, since a restart replaces the manager along with its host.
    /// </summary>
    static TimeCountDownManager M => TimeCountDownManager.Instance!;
    FakeWallClock Wall => host.fakeWallClock!;

    [Fact]
    public void An_id_never_started_is_over_and_its_first_resume_writes_the_creation_time()
    {
        Assert.True(M.IsFinish(Shop));
        Assert.True(TimeCountDownManager.IsReady(Shop));
        // Merely asking whether an id is over must not write anything; the key appears only with
        // InitTime.
        Assert.False(Settings.HasKey("next_time_for_WatchAdsInShop"));
        M.InitTime(Shop);
        Assert.True(LocalTimeText.TryRead(Settings.GetString("next_time_for_WatchAdsInShop"), out var end));
        Assert.Equal(M.firstTimer, end);
        host.RunFrames(1);
        Assert.True(M.IsFinish(Shop));
    }

    // start of the cooldown, id, how far the wall clock then moves, whether it is over, the label then
    [Theory]
    [InlineData("2026-03-14 10:00:00", Shop, "00:04:59", false, "00:00:01")]
    [InlineData("2026-03-14 10:00:00", Shop, "00:05:01", true, "00:00:00")]
    [InlineData("2026-03-14 23:58:30", Daily, "03:00:00", false, "00:00:01")] // across midnight
    [InlineData("2026-12-31 23:59:59", Daily, "03:00:02", true, "00:00:00")]  // across the year end
    [InlineData("2026-12-31 23:59:59", Daily, "01:00:00", false, "02:00:01")]
    [InlineData("2026-03-14 10:00:00", Shop, "-1.00:00:00", false, "00:05:00")] // clock set back a day: one cooldown at most
    [InlineData("2026-03-14 10:00:00", Shop, "01:00:00", true, "00:00:00")]     // clock set forward ends it early (accepted)
    public void A_cooldown_follows_the_wall_clock(string start, string id, string jump, bool over, string label)
    {
        Wall.Set(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture));
        // The shop rows show a five-minute cooldown and the daily rows one of three hours and one
        // second: an hour after the start, 02:00:01 is left. With the clock set back a day, a day
        // and five minutes would remain, but the wait is cut to one full cooldown.
        M.StartTimer(id, TimeCountDownManager.CooldownOf(id)!.Value);
        Wall.Advance(TimeSpan.Parse(jump, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(over, M.IsFinish(id));
        Assert.Equal(over, TimeCountDownManager.IsReady(id));
        Assert.Equal(label, TimeCountDownManager.Format(TimeCountDownManager.TimeLeft(id)));
    }

    [Fact]
    public void A_clock_set_back_waits_one_cooldown_and_the_pulled_in_end_is_saved()
    {
        M.StartTimer(Shop, ShopCooldown);
        Wall.Advance(TimeSpan.FromDays(-2));
        // This query also pulls the end in and saves it. If it were only cut for the answer, the
        // wait would begin anew at each query and the check after five minutes would fail.
        Assert.False(M.IsFinish(Shop));
        Wall.Advance(ShopCooldown + TimeSpan.FromSeconds(1));
        Assert.True(M.IsFinish(Shop));
    }

    [Fact]
    public void A_restart_mid_cooldown_resumes_it_from_the_saved_end()
    {
        M.StartTimer(Daily, GameStaticConfig.TimeWaitForDailyreward);
        host.RunFrames(1);
        Restart(TimeSpan.FromHours(1));
        Assert.False(M.IsFinish(Daily));
        // The frame run before the restart used up a little time, and the label drops the
        // fraction, so just under 02:00:01 reads as 02:00:00.
        Assert.Equal("02:00:00", TimeCountDownManager.Format(TimeCountDownManager.TimeLeft(Daily)));
        // The saved end already answers the queries above; InitTime is what sets the running
        // display going again from it.
        M.InitTime(Daily);
        Assert.InRange(M.timer.TotalSeconds, 2 * 3600 - 1, 2 * 3600);
        // Together with the first hour this makes 3:00:02, one second past the daily cooldown.
        Restart(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(2));
        Assert.True(M.IsFinish(Daily));
    }

    // saved text under "next_time_for_WatchAdsInShop" (ends 10:03 on a clock at 10:00), whether it still reads
    [Theory]
    [InlineData("2026-03-14T10:03:00+00:00", true)]
    [InlineData("03/14/2026 10:03:00", true)]       // invariant general form
    [InlineData("3/14/2026 10:03:00 AM", true)]     // older general form
    [InlineData("14.03.2026 10:03:00", false)]      // another culture's form
    [InlineData("14/03/2026 10:03:00", false)]
    [InlineData("garbage", false)]
    [InlineData("", false)]
    public void Odd_saved_text_reads_or_counts_as_over_and_is_rewritten_on_resume(string saved, bool reads)
    {
        // Makes .NET read the local zone afresh instead of using a cached one, since the next line
        // decides whether the stamped row applies.
        TimeZoneInfo.ClearCachedData();
        bool utc = TimeZoneInfo.Local.GetUtcOffset(new DateTime(2026, 3, 14)) == TimeSpan.Zero;
        if (!utc && saved.EndsWith("+00:00")) return; // the stamped row is exact only where the zone is UTC
        Settings.SetString("next_time_for_WatchAdsInShop", saved);
        Assert.Equal(!reads, M.IsFinish(Shop));
        // Asked twice on purpose: the log check below expects a single warning for an unreadable
        // text, however often it is read.
        Assert.Equal(!reads, M.IsFinish(Shop));
        Assert.Equal(reads ? "00:03:00" : "00:00:00", TimeCountDownManager.Format(TimeCountDownManager.TimeLeft(Shop)));
        if (!reads && saved.Length > 0)
            Assert.Single(host.capturedLog!.entries, e => e.message.Contains("unreadable") && e.message.Contains(saved));
        M.InitTime(Shop);
        Assert.True(LocalTimeText.TryRead(Settings.GetString("next_time_for_WatchAdsInShop"), out _));
    }

    [Fact]
    public void An_int_under_the_key_counts_as_never_started()
    {
        Settings.SetInt("next_time_for_dailyRewardId", 12);
        Assert.True(M.IsFinish(Daily));
        Assert.True(TimeCountDownManager.IsReady(Daily));
    }

    [Fact]
    public void Written_end_times_are_whole_seconds_with_the_zone_offset()
    {
        // The 750 milliseconds check that fractions are cut, not rounded: 08:30:15.750 plus five
        // minutes is saved as 08:35:15. The offset is matched by shape only, as it depends on the
        // machine's zone.
        Wall.Set(new DateTime(2026, 7, 1, 8, 30, 15, 750));
        M.StartTimer(Shop, ShopCooldown);
        string text = Settings.GetString("next_time_for_WatchAdsInShop");
        Assert.Matches(@"^2026-07-01T08:35:15[+-]\d\d:\d\d$", text);
        Assert.True(LocalTimeText.TryRead(text, out var end));
        Assert.Equal(new DateTime(2026, 7, 1, 8, 35, 15), end);
    }

    [Fact]
    public void Under_an_ad_pause_the_display_stands_still_while_the_wall_clock_and_the_labels_move()
    {
        M.StartTimer(Shop, ShopCooldown);
        host.RunFrames(1);
        var before = M.timer;
        Time.timeScale = 0;
        // 3600 frames move the wall clock by 60 s even at time scale 0. With the one frame before,
        // slightly under four minutes remain, shown as 00:03:59, while the display's own timer
        // keeps its value.
        host.RunFrames(60 * 60);
        Assert.Equal(before, M.timer);
        Assert.Equal("00:03:59", TimeCountDownManager.Format(TimeCountDownManager.TimeLeft(Shop)));
        Time.timeScale = 1;
    }

    [Fact]
    public void A_zero_span_updates_at_once_and_finishes_next_frame_and_one_countdown_is_shared()
    {
        host.RunFrames(1);
        int updates = 0, finishes = 0;
        M.OnUpdate.Add(() => updates++);
        M.OnFinish.Add(() => finishes++);
        M.StartTimer(Shop, ShopCooldown);
        Assert.Equal(1, updates);
        // Starting gives one update at once, even for a zero span, but the finish waits for the
        // next frame, so a caller can return before handlers hear of it.
        M.StartTimer(Daily, TimeSpan.Zero); // stops the shop's display: only one runs
        Assert.Equal(2, updates);
        Assert.Equal(0, finishes);
        host.RunFrames(1);
        Assert.Equal(1, finishes);
        // Two seconds are enough for a shop display still running to have updated again, so an
        // unchanged count shows that it was stopped.
        host.RunFrames(120);
        Assert.Equal(2, updates);
        Assert.Equal(1, finishes);
    }

    /// <summary>
    /// An engine object that owns its handler, so the list can notice when that owner has been
    /// destroyed.
    /// </summary>
    sealed class Listener : Behaviour
    {
        public int heard;
        public void Heard() => heard++;
    }

    [Fact]
    public void A_destroyed_owner_is_dropped_and_a_throwing_handler_does_not_silence_the_rest()
    {
        var gone = new GameObject("gone").AddComponent<Listener>();
        var stays = new GameObject("stays").AddComponent<Listener>();
        M.OnFinish.Add(gone.Heard);
        // Placed between the other two, so the last handler is reached only if the exception is
        // caught for each handler.
        M.OnFinish.Add(() => throw new InvalidOperationException("broken label"));
        M.OnFinish.Add(stays.Heard);
        EngineObject.DestroyImmediate(gone.gameObject);
        M.StartTimer(Shop, TimeSpan.Zero);
        host.RunFrames(2);
        Assert.Equal(1, stays.heard);
        // The destroyed owner's handler is gone, but the throwing one stays registered: an
        // exception is logged and does not remove it.
        Assert.Equal(2, M.OnFinish.Count);
        Assert.Contains(host.capturedLog!.entries, e => e.exception?.Message == "broken label");
    }
}
