/*
 * Feeds drags and taps to a BaseSwipeToFinish subclass in a bare host and checks which of them
 * finish it. Each run registers and loads a one-object scene, plays its moves, then lets enough
 * frames pass for the queue to empty before reading the finish count, isDone and the log.
 */
namespace KitchenDays.Game.Tests.GenericTasks;

public class SwipeToFinishTests
{
    sealed class Snip : BaseSwipeToFinish
    {
        public int finishes;
        public override void OnFinish() => finishes++;
    }

    static readonly Vector2 C = new(540, 960);

    /// <summary>
    /// Each row holds a name, the moves and the expected finish count. Direction goes by the larger
    /// axis: 300 across and 400 up counts, 400 across and 300 up does not.
    /// </summary>
    public static TheoryData<string, Action<ScriptedPointer>, int> Swipes => new()
    {
        { "an upward swipe finishes", p => p.Drag(C, C + new Vector2(0, 400), 12), 1 },
        { "up and a little sideways still counts", p => p.Drag(C, C + new Vector2(300, 400), 12), 1 },
        { "more sideways than up does not", p => p.Drag(C, C + new Vector2(400, 300), 12), 0 },
        { "a downward swipe does not", p => p.Drag(C, C - new Vector2(0, 400), 12), 0 },
        { "a tap does not", p => p.Tap(C), 0 },
        { "a short flick does not", p => p.Drag(C, C + new Vector2(0, 40), 6), 0 },
        { "it finishes once", p => { p.Drag(C, C + new Vector2(0, 400), 12); p.Wait(3); p.Drag(C, C + new Vector2(0, 400), 12); }, 1 },
        { "a failed swipe leaves room for a good one", p => { p.Drag(C, C - new Vector2(0, 400), 12); p.Wait(3); p.Drag(C, C + new Vector2(0, 400), 12); }, 1 },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Only_an_upward_swipe_finishes(string name, Action<ScriptedPointer> play, int finishes)
    {
        using var host = new GameHost(HostOptions.ForTests());
        SceneManager.Register("Snip", b => b.Create("snip").AddComponent<Snip>());
        SceneManager.LoadScene("Snip");
        var snip = GameObject.FindObjectOfType<Snip>()!;
        host.RunFrames(1);

        play(host.pointer!);
        // The longest rows drag for 12, wait 3 and drag 12 again, so 60 frames leave ample room.
        host.RunFrames(60);

        Assert.True(finishes == snip.finishes, name);
        Assert.Equal(finishes > 0, snip.isDone);
        if (finishes > 0) Assert.True(host.capturedLog!.Contains("Swiped from 540,960 to"));
    }
}
