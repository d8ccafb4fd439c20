/*
 * Covers how SaveManager moves the level index and the day number, which advance together but
 * follow different limits. Starting values are written straight into Settings under the literal
 * key names, then changed through SaveManager, so renaming a key breaks these tests as it would
 * orphan existing saves.
 */
namespace KitchenDays.Game.Tests.Progress;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();
    private static SaveManager Save => SaveManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Fresh_store_answers_the_defaults()
    {
        Assert.Equal(0, Save.GetCurrentLevelId());
        Assert.Equal(1, Save.GetCurrentLevelTextId());
        Assert.Equal(0, Save.GetRandomLevelWhenMax());
        Assert.Equal(1, Save.IsCanGetOutLevelID());
    }

    /// <summary>Start index and day, the cap passed in, the number of advances, then the index and day after them.</summary>
    [Theory]
    [InlineData(0, 1, 20, 1, 1, 2)]
    [InlineData(19, 20, 20, 1, 20, 21)]
    [InlineData(19, 20, 20, 2, 20, 22)]
    [InlineData(20, 21, 20, 3, 20, 24)]
    [InlineData(5, 6, 10, 10, 10, 16)]
    // An index above a lowered cap comes back to the cap.
    [InlineData(15, 16, 10, 1, 10, 17)]
    [InlineData(0, 1, 0, 2, 0, 3)]
    public void Advancing_caps_the_index_and_always_raises_the_day(int index, int day, int max, int times, int indexAfter, int dayAfter)
    {
        Settings.SetInt("current_level_id", index);
        Settings.SetInt("current_level_text_id", day);
        // With index 19, day 20 and a cap of 20, the first advance gives 20 and 21, the second
        // holds the index at 20 while the day goes on to 22.
        for (int i = 0; i < times; i++) Save.IncreaseLevelId(max);

        Assert.Equal(indexAfter, Settings.GetInt("current_level_id"));
        Assert.Equal(dayAfter, Settings.GetInt("current_level_text_id"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    public void Going_back_stops_at_zero_and_keeps_the_day(int index, int after)
    {
        Settings.SetInt("current_level_id", index);
        // The day is set to 9, unrelated to the index, so a step back that also touched the day
        // would show.
        Settings.SetInt("current_level_text_id", 9);
        Save.DecreaseLevelId();
        Assert.Equal(after, Save.GetCurrentLevelId());
        Assert.Equal(9, Save.GetCurrentLevelTextId());
    }

    [Fact]
    public void Fallback_level_and_its_flag_are_stored_at_once()
    {
        Save.SetRandomLevelWhenMax(13);
        Save.SetCanGetOutLevelID(0);
        Assert.Equal(13, Settings.GetInt("current_out__max_level_id"));
        // The fallback of 1 differs from the stored 0, so a key that was never written would fail
        // here instead of passing by accident.
        Assert.Equal(0, Settings.GetInt("can_get_out__max_level_id", 1));
        Assert.Equal(13, Save.GetRandomLevelWhenMax());
        Assert.Equal(0, Save.IsCanGetOutLevelID());
    }
}
