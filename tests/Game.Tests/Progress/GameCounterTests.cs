/*
 * Checks how often GameCounter offers the rating, with the rate taken from a remote settings file
 * or, with no provider in the scene, from the built-in rate of three.
 */
namespace KitchenDays.Game.Tests.Progress;

public sealed class GameCounterTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();

    public GameCounterTests()
    {
        // The counter and the queue are static and outlive a test; a leftover count would shift
        // the pattern, so both are reset before and after.
        GameCounter.CountRate = 0;
        ThreadDispatcher.ClearQueue();
    }

    public void Dispose()
    {
        host.Dispose();
        GameCounter.CountRate = 0;
        ThreadDispatcher.ClearQueue();
    }

    private static string Answers(int calls) => string.Concat(Enumerable.Range(0, calls).Select(_ => GameCounter.IsCanShowRate() ? 'T' : 'F'));

    /// <summary>
    /// A rate of 3 gives two refusals, then an offer; 0 and -5 behave like 1 and offer on each
    /// visit.
    /// </summary>
    [Theory]
    [InlineData("3", "FFTFFTFFT")]
    [InlineData("2", "FTFTFT")]
    [InlineData("1", "TTTT")]
    [InlineData("0", "TTTT")]
    [InlineData("-5", "TTT")]
    public void Rating_is_offered_on_every_nth_visit(string rate, string answers)
    {
        File.WriteAllText(Path.Combine(host.DataFolder, OverrideFileRemoteConfigService.FileName), "{ \"level_to_show_rate\": " + rate + " }");
        host.Scene("Home", s => { s.Add<ThreadDispatcher>("dispatcher"); s.Add<FirebaseRemoteConfigProvider>("remote"); });
        host.Load("Home");
        FirebaseRemoteConfigProvider.Instance!.Init();
        // Init alone leaves the defaults in force; the fetched rate becomes active during this
        // frame.
        host.Frame();

        Assert.Equal(answers, Answers(answers.Length));
    }

    [Fact]
    public void Without_remote_settings_every_third_visit_offers_the_rating()
    {
        host.Scene("Home", s => s.Object("floor"));
        host.Load("Home");
        Assert.Equal("FFTFFT", Answers(6));
    }
}
