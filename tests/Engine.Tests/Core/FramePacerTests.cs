namespace KitchenDays.Engine.Tests.Core;

public class FramePacerTests
{
    /// <summary>Draws for <paramref name="seconds"/> of clock time, each drawing taking the next interval in turn.</summary>
    static List<int> Draw(FramePacer pacer, FakeClock clock, double seconds, params double[] intervals)
    {
        var steps = new List<int>();
        for (int i = 0; ; i++)
        {
            steps.Add(pacer.StepsDue());
            if (clock.Now >= seconds - 1e-9) return steps;
            clock.Advance(intervals[i % intervals.Length]);
        }
    }

    public static TheoryData<string, double[], int, int> Rates => new()
    {
        // name, drawing intervals, steps every drawing after the first (-1: any), game frames by 3 s (the first drawing's one included)
        { "60 fps", [1 / 60.0], 1, 181 },
        { "30 fps", [1 / 30.0], 2, 181 },
        { "20 fps", [1 / 20.0], 3, 181 },
        { "vsync wobble", [1 / 60.0 - 0.0006, 1 / 60.0 + 0.0006], 1, 181 },
        { "144 fps", [1 / 144.0], -1, 181 },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void Game_frames_follow_the_clock_whatever_the_drawing_rate(string name, double[] intervals, int each, int total)
    {
        var clock = new FakeClock();
        var steps = Draw(new FramePacer(clock), clock, 3, intervals);
        if (each >= 0) Assert.All(steps.Skip(1), s => Assert.Equal(each, s));
        else Assert.All(steps, s => Assert.InRange(s, 0, 1));
        Assert.True(Math.Abs(steps.Sum() - total) <= 1, $"{name}: {steps.Sum()} game frames");
    }

    [Fact]
    public void A_stall_runs_a_few_frames_and_is_forgotten_rather_than_replayed()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock, maxStepsPerFrame: 4);
        pacer.StepsDue();
        clock.Advance(2.0);
        Assert.Equal(4, pacer.StepsDue());
        Assert.Equal(2.0 - 4 / 60.0, pacer.droppedSeconds, 6);
        // After the stall the game runs at the clock's pace again, not faster to catch up.
        var after = Draw(pacer, clock, clock.Now + 0.5, 1 / 60.0);
        Assert.Equal(0, after[0]);
        Assert.Equal(Enumerable.Repeat(1, 30), after.Skip(1));
    }

    [Fact]
    public void Run_ticks_the_host_as_many_times_as_are_due()
    {
        var clock = new FakeClock();
        using var host = new GameHost(new HostOptions { clock = clock, driveFakeClock = false });
        var pacer = new FramePacer(clock);
        pacer.Run(host);
        clock.Advance(0.05);
        Assert.Equal(3, pacer.Run(host));
        Assert.Equal(4, Time.frameCount);
        Assert.Equal(4 / 60.0, Time.time, 4);
    }
}
