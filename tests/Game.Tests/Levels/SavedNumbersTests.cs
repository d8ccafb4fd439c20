/*
 * Checks the limits applied to numbers that come from outside the code. Saved level progress and
 * the happy ending count are written straight to Settings, after which one normal operation is run
 * and its result read back. Remote ad intervals are supplied through an override file, which the
 * provider loads during Init and the frame after it. In each case extreme values must end up
 * inside the allowed range without overflowing.
 */
using KitchenDays.Game.Tests.Framework;

namespace KitchenDays.Game.Tests.Levels;

/// <summary>Numbers from a damaged store or a remote configuration are clamped where they are read.</summary>
public class SavedNumbersTests
{
    /// <summary>
    /// The value is brought into range and then moved on by one, stopping at the limit: an index of
    /// -40 counts as 0 and becomes 1, and the lowest day counts as 1 and becomes 2. An index at the
    /// top of int rests at 3, the number of levels, where adding one unchecked would wrap to a
    /// negative number.
    /// </summary>
    public static TheoryData<string, int, int, int, int> SavedProgress => new()
    {
        // stored level index, stored day -> index and day after one finished day (3 levels)
        { "index at the top of int", int.MaxValue, 5, 3, 6 },
        { "negative index", -40, 2, 1, 3 },
        { "day at the top of int", 1, int.MaxValue, 2, SaveManager.MaxSavedDay },
        { "negative day", 0, int.MinValue, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(SavedProgress))]
    public void A_finished_day_never_wraps_the_saved_progress(string name, int index, int day, int indexAfter, int dayAfter)
    {
        using var rig = new LevelRig();
        Settings.SetInt(SaveManager.CurrentLevelIdKey, index);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, day);
        // The argument is the number of levels, which is also the highest index that may be
        // stored.
        SaveManager.Instance.IncreaseLevelId(3);
        // Passes the row's label as the message, so a failure says which case broke.
        Assert.True(SaveManager.Instance.GetCurrentLevelId() == indexAfter, name);
        Assert.Equal(dayAfter, SaveManager.Instance.GetCurrentLevelTextId());
    }

    /// <summary>
    /// There are three happy reactions, so valid counts are 0 to 2. Values of 3, -1 and the top of
    /// int restart at the first reaction and store 1 for the next.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_ending_count_out_of_range_starts_the_reactions_again(int saved)
    {
        using var rig = new LevelRig();
        var handler = new GameObject("customer").AddComponent<CharacterEndingHandler>();
        var scores = new GameObject("score").AddComponent<GameEndingScoreManager>();
        rig.host.Tick();
        Settings.SetInt(CharacterEndingHandler.HappyCountKey, saved);
        scores.CurrentEffectScore = new EffectScore { Type = EndingType.Normal, Score = 8 };
        handler.PlayAnimationByEndingType();
        Assert.Equal("Happy01", handler.LastPlayedState);
        Assert.Equal(1, Settings.GetInt(CharacterEndingHandler.HappyCountKey));
    }

    /// <summary>
    /// Too large a value becomes the maximum, a negative one becomes 0, and 90 passes through
    /// unchanged to show that normal settings are not altered.
    /// </summary>
    [Theory]
    [InlineData("interval_inter_ad", long.MaxValue, FirebaseRemoteConfigProvider.MaxIntervalSeconds)]
    [InlineData("interval_app_open_ad", long.MinValue, 0L)]
    [InlineData("delay_show_inter_first_play", -5L, 0L)]
    [InlineData("interval_inter_ad", 90L, 90L)]
    public void Remote_intervals_are_clamped_to_a_week(string key, long remote, long read)
    {
        using var host = TestHost.Create();
        // The queue is static and outlives the host, so it is emptied both before the test and
        // after it.
        ThreadDispatcher.ClearQueue();
        // The doubled dollar sign makes single braces literal JSON and double braces the inserted
        // values. The file has to exist before Init, and the number is written as a quoted string.
        File.WriteAllText(Path.Combine(host.DataFolder, OverrideFileRemoteConfigService.FileName), $$"""{ "{{key}}": "{{remote}}" }""");
        host.Scene("First", s =>
        {
            s.Add<ThreadDispatcher>("dispatcher");
            s.Add<FirebaseRemoteConfigProvider>("remote");
        });
        host.Load("First");
        var provider = FirebaseRemoteConfigProvider.Instance!;
        provider.Init();
        host.Frame();
        // Checked before reading, since an inactive provider would not prove anything about the
        // values in the file.
        Assert.True(provider.IsActived);
        // The last arm takes every other key, so a row with a new key needs its own arm or it will
        // read the first-play delay.
        long value = key switch
        {
            "interval_inter_ad" => provider.interval_inter_ad(),
            "interval_app_open_ad" => provider.interval_app_open_ad(),
            _ => provider.delay_show_inter_first_play(),
        };
        Assert.Equal(read, value);
        ThreadDispatcher.ClearQueue();
    }
}
