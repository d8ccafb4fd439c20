/*
 * Checks how GameSoundData finds a clip by key and how it copes with clashes, repeats and later
 * additions to its list. Each test fills the sounds list with tiny clips made under a GameHost,
 * whose captured log is also read.
 */
namespace KitchenDays.Game.Tests.Sound;

public class GameSoundDataTests : IDisposable
{
    readonly GameHost host = new(HostOptions.ForTests());

    public void Dispose() => host.Dispose();

    static AudioClip Clip(string name) => AudioClip.Create(name, 8, 1, 8000);

    [Theory]
    [InlineData("Fire Loop", "Fire_Loop", true)]
    [InlineData("Fire Loop", "Fire Loop", false)]
    [InlineData("a b  c", "a_b__c", true)]
    [InlineData("Coin", "coin", false)] // keys are case-sensitive
    [InlineData("Coin", "", false)]
    public void A_clip_is_found_under_its_name_with_spaces_as_underscores(string clipName, string key, bool found)
    {
        var clip = Clip(clipName);
        var data = new GameSoundData { sounds = [clip] };
        Assert.Equal(found ? clip : null, data.GetSound(key));
    }

    [Fact]
    public void On_a_key_clash_the_first_clip_listed_wins_and_clear_duplicate_keeps_first_occurrences()
    {
        var a = Clip("Pop"); var b = Clip("Pop"); var c = Clip("Ding");
        var data = new GameSoundData { sounds = [a, c, a, b, c] };
        Assert.Same(a, data.GetSound("Pop"));
        data.ClearDuplicate();
        // Repeats are judged by clip object, not by name: b stays although it shares the name
        // "Pop" with a, while the second a and second c go.
        Assert.Equal([a, c, b], data.sounds);
        Assert.True(host.capturedLog!.Contains("Clean any duplicate audioclips"));
    }

    [Fact]
    public void The_key_map_is_built_on_first_read_and_rebuilt_on_request()
    {
        var data = new GameSoundData { sounds = [Clip("One")] };
        Assert.NotNull(data.GetSound("One"));
        // The lookup of "One" has already built the map, so this clip stays unknown until
        // GenerateEnum rebuilds it.
        data.sounds.Add(Clip("Two"));
        Assert.Null(data.GetSound("Two"));
        data.GenerateEnum();
        Assert.NotNull(data.GetSound("Two"));
    }
}
