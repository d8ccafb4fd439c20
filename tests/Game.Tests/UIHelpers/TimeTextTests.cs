/*
 * Checks the time, layer-mask and editor helpers, mostly as tables of inputs with expected
 * results.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

public class TimeTextTests
{
    /// <summary>
    /// Hours appear from 3600 and days from 86400: 90061 is 86400 + 3600 + 60 + 1, hence "1d,
    /// 01:01:01". Negative spans show as zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(0, "00:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(90061, "1d, 01:01:01")]
    [InlineData(10800 + 1, "03:00:01")]
    [InlineData(-5, "00:00")]
    [InlineData(-90061, "00:00")]
    public void Time_text_by_size_of_the_span(long seconds, string expected) =>
        Assert.Equal(expected, GameUltilities.Instance.GetTextTime(seconds));

    [Fact]
    public void Time_stamps_are_local_seconds_since_1970_and_do_not_wrap_in_2038()
    {
        var u = GameUltilities.Instance;
        Assert.Equal(86400 + 3661, u.GetTimeStamp(new DateTime(1970, 1, 2, 1, 1, 1)));
        // A signed 32-bit count of seconds runs out on 19 January 2038, so the result has to be a
        // long.
        Assert.True(u.GetTimeStamp(new DateTime(2038, 1, 20)) > int.MaxValue);

        using var host = ScreenKit.Host();
        Assert.Equal(u.GetTimeStamp(Application.wallClock.LocalNow), u.GetCurrentTimeStamp());
    }

    /// <summary>
    /// The highest set bit wins, so bits 3 and 5 give 5. An empty mask gives 31, the same as a full
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1 << 8, 8)]
    [InlineData(1, 0)]
    [InlineData((1 << 3) | (1 << 5), 5)]
    [InlineData(1 << 30, 30)]
    [InlineData(0, 31)]
    [InlineData(-1, 31)]
    public void Layer_of_a_mask(int mask, int layer) => Assert.Equal(layer, mask.ToLayer());

    [Fact]
    public void Authoring_queries_find_nothing_in_the_game_and_never_hand_back_null()
    {
        Assert.Empty(EditorHelper.GetAudioClipInFolder("Assets/Sounds"));
        Assert.Empty(EditorHelper.GetObjectInFolder<Material>("Assets/Materials", "t:Material"));
        EditorHelper.SaveEditorObject(null);
    }
}
