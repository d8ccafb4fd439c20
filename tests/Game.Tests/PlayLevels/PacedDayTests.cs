using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>A day played through the window's pacing with drawings of a fixed cost, the fake clock moved only by drawing.</summary>
public class PacedDayTests
{
    sealed record Run(double wallSeconds, float gameSeconds, int drawings, List<int> stepsPerDrawing);

    static Run PlayFirstDay(double drawSeconds)
    {
        var test = HostOptions.ForTests();
        var clock = new FakeClock();
        using var host = new GameHost(new HostOptions
        {
            clock = clock, driveFakeClock = false, input = test.input, dataFolder = test.dataFolder,
            deleteDataFolderOnDispose = true, seed = 1, logSink = test.logSink, rethrowHookExceptions = true,
        });
        EventManager.Instance.RemoveAllListeners();
        CharacterFaceObjectsChanger.id = -1;
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 0);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, 1);
        SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
        SceneManager.LoadScene(GamePlayScene.Name);

        var pacer = new FramePacer(clock);
        var steps = new List<int>();
        int due = 0;
        var bot = new PlayerBot(host)
        {
            // The window's loop seen from one game frame: when the frames due are used up, draw (the clock moves) and ask again.
            Step = () =>
            {
                while (due == 0)
                {
                    clock.Advance(drawSeconds);
                    due = pacer.StepsDue();
                    steps.Add(due);
                }
                host.Tick();
                due--;
            },
        };
        double start = clock.Now;
        float startGame = Time.time;
        double finished = -1;
        float finishedGame = -1;
        EventManager.Instance.AddListener<GameEvents.FinishLevelEvent>(_ => { finished = clock.Now; finishedGame = Time.time; });
        Assert.True(bot.PlayLevel(), "the bot did not finish the day at " + drawSeconds + " s a drawing");
        for (int i = 0; i < 600 && finished < 0; i++) bot.Step();
        Assert.True(finished >= 0, "the day never finished");
        return new Run(finished - start, finishedGame - startGame, steps.Count, steps);
    }

    [Fact]
    public void A_day_takes_as_long_on_the_clock_at_20_fps_as_at_60()
    {
        var fast = PlayFirstDay(1 / 60.0);
        var slow = PlayFirstDay(1 / 20.0);

        // The first drawing runs one frame so there is something to draw.
        Assert.All(fast.stepsPerDrawing, s => Assert.Equal(1, s));
        Assert.All(slow.stepsPerDrawing.Skip(1), s => Assert.Equal(3, s));
        // Same game, same time: the slow drawing only shows fewer of the frames.
        Assert.Equal(fast.gameSeconds, slow.gameSeconds, 0.1f);
        Assert.InRange(slow.wallSeconds, fast.wallSeconds - 0.1, fast.wallSeconds + 0.1);
        Assert.InRange(slow.drawings, fast.drawings / 3 - 2, fast.drawings / 3 + 2);
    }
}
