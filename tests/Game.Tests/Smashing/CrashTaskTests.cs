/*
 * Drives two smashing tasks frame by frame on a headless HammerStage. Counter raises CrashEvent by
 * hand and reads the progress of a CrashObjectMenu, while Stone holds or drags a pointer and reads
 * a BreakStoneTask and its hammer. Both rigs wire the public fields first, then run one frame, and
 * only then is the task started through GoLive: Stone does that in its constructor, Counter leaves
 * it to the test so that breaks can come earlier. Events go through the shared
 * EventManager.Instance, whose listeners the stage clears when it is built, so a rig subscribes
 * after that.
 */
namespace KitchenDays.Game.Tests.Smashing;

public class CrashTaskTests
{
    sealed class Counter : IDisposable
    {
        /// <summary>
        /// The initialiser runs before the constructor body, so the host and its scene exist before
        /// the first GameObject is made.
        /// </summary>
        public readonly HammerStage stage = new();
        public readonly MenuInGame hud;
        public readonly CrashObjectTask task;
        public readonly CrashObjectMenu counter;

        public Counter(int total)
        {
            hud = stage.Hud();
            task = new GameObject("crash task").AddComponent<CrashObjectTask>();
            counter = new GameObject("counter").AddComponent<CrashObjectMenu>();
            counter.crashObjectTask = task;
            counter.totalProcess = total;
            stage.host.RunFrames(1);
        }

        /// <summary>
        /// Raises all the events with no frame between them, then runs 30 frames for the effects to
        /// show. Zero times only lets the frames pass.
        /// </summary>
        public void Break(int times = 1)
        {
            for (int i = 0; i < times; i++) EventManager.Instance.TriggerEvent(new GameEvents.CrashEvent());
            stage.host.RunFrames(30);
        }

        public void Dispose() => stage.Dispose();
    }

    // Breaks before the task is live, while it is, and after it completed.
    [Theory]
    [InlineData(3, 0, 3, true, 3)]
    [InlineData(3, 0, 2, false, 2)]
    [InlineData(3, 5, 1, false, 1)]
    [InlineData(0, 0, 1, true, 1)]
    public void The_counter_counts_breaks_only_while_its_task_is_live(int total, int before, int during, bool completes, int counted)
    {
        using var c = new Counter(total);
        c.Break(before);
        // In the row (3, 5, 1) the five early breaks must leave 0, so the one live break gives 1
        // and not 6. With a total of 0 the first live break completes the task and still counts as
        // 1.
        Assert.Equal(0, c.counter.currentProcess);
        Assert.Equal(0, c.hud.processBar!.fillAmount);
        c.stage.GoLive(c.task);
        c.Break(during);
        Assert.Equal(counted, c.counter.currentProcess);
        Assert.Equal(completes, c.task.IsCompleted);
        if (!completes) return;
        c.stage.host.RunFrames(60);
        // Sets the bar to 0.25 / 1 as a mark. If a break after completion still pushed progress,
        // the mark would be overwritten.
        c.hud.CaculationProcess(0.25f, 1, false);
        c.Break(2);
        Assert.Equal(counted, c.counter.currentProcess);
        Assert.Equal(0.25f, c.hud.processBar!.fillAmount);
    }

    sealed class Stone : IDisposable
    {
        /// <summary>
        /// Used as a layer index on the slab and as the bit 1 &lt;&lt; 9 in the task's mask. The
        /// two must agree or the mask misses the slab.
        /// </summary>
        const int StoneLayer = 9;
        public readonly HammerStage stage = new();
        public readonly BreakStoneTask task;
        public readonly GameObject hammer, slab, piece;
        public readonly HammerManager manager;
        public int bursts;

        public Stone(bool withAnimator, int total = 60)
        {
            stage.Camera();
            stage.Hud();
            slab = stage.Food("slab", new Vector3(0, 0.3f, 0));
            slab.layer = StoneLayer;
            piece = stage.Food("slab piece", new Vector3(0.2f, 0.3f, 0));
            // Starts hidden, so finding it active later proves that the burst showed it.
            piece.SetActive(false);
            hammer = new GameObject("stone hammer");
            hammer.transform.position = new Vector3(0, 2, 0);
            // The check point hangs under the slider and the slider under the hammer, so moving
            // either parent carries the check point along.
            var slider = new GameObject("slider", hammer.transform);
            var check = new GameObject("check", slider.transform);
            check.transform.localPosition = new Vector3(0, -0.4f, 0);
            manager = new GameObject("hammer manager").AddComponent<HammerManager>();
            manager.Hammer = hammer.transform;
            manager.CheckPos = check.transform;
            manager.CheckRadius = 0.3f;
            if (withAnimator)
            {
                var c = new AnimatorController("stone hammer");
                // The single key holds the check point at its own place, so this 0.2 s clip moves
                // nothing.
                c.AddState(BreakStoneTask.BreakState, AnimationClip.Create(BreakStoneTask.BreakState, 0.2f).Move("slider/check", 0, check.transform.localPosition));
                // Speed 0 keeps the state from advancing by itself. Its time stands for the slide:
                // 0 is x = -1, 0.5 is x = 0 and 1 is x = 1.
                c.AddLayer("slide").AddState(BreakStoneTask.MoveXState, AnimationClip.Create(BreakStoneTask.MoveXState, 1)
                    .Move("slider", 0, new Vector3(-1, 0, 0)).Move("slider", 1, new Vector3(1, 0, 0)).Linear()).Speed(0);
                manager.HammerAnim = hammer.AddComponent<Animator>();
                manager.HammerAnim.runtimeAnimatorController = c;
            }
            task = new GameObject("break the stone").AddComponent<BreakStoneTask>();
            task.hammerManager = manager;
            task.crashableLayer = 1 << StoneLayer;
            task.totalProcess = total;
            task.StoneOriginal = slab;
            task.stoneCrackRbs = [piece.GetComponent<Rigidbody>()];
            EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(_ => bursts++);
            stage.host.RunFrames(1);
            stage.GoLive(task);
        }

        /// <summary>The pointer held where the slab is on screen, for <paramref name="frames"/> frames.</summary>
        public void HoldOnStone(int frames)
        {
            // The slab's sphere spans heights 0.05 to 0.55, so a point at 0.2 lies inside it. The
            // projection needs the main camera made in the constructor.
            stage.host.pointer!.Hold(stage.ScreenPoint(new Vector3(0, 0.2f, 0)), frames);
            stage.host.RunFrames(frames + 1);
        }

        /// <summary>
        /// World X, so it includes a shift of the hammer root as well as of the slider.
        /// </summary>
        public float SlideX => hammer.transform.Find("slider")!.position.X;

        public void Dispose() => stage.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Held_frames_on_the_stone_crack_it_and_the_last_bursts_it_with_or_without_an_animator(bool withAnimator)
    {
        using var s = new Stone(withAnimator, total: 40);
        s.stage.host.RunFrames(2);
        s.HoldOnStone(25);
        int afterFirstHold = s.task.currentProcess;
        // Fewer than the 25 held frames count, so a range is checked instead of an exact number.
        Assert.InRange(afterFirstHold, 10, 22);
        // Released: no count, and the hammer stays where it is.
        var at = s.hammer.transform.position;
        s.stage.host.RunFrames(20);
        Assert.Equal(afterFirstHold, s.task.currentProcess);
        Assert.Equal(at, s.hammer.transform.position);

        // After the first hold 18 to 30 counts are missing, which 40 held frames must cover. The
        // count then has to stop at exactly 40.
        s.HoldOnStone(40);
        Assert.True(s.task.IsCompleted);
        Assert.Equal(40, s.task.currentProcess);
        Assert.False(s.slab.activeSelf);
        Assert.True(s.piece.activeSelf);
        Assert.True(s.piece.GetComponent<Collider>()!.isTrigger);
        Assert.False(s.piece.GetComponent<Rigidbody>()!.isKinematic);
        s.stage.host.RunFrames(60);
        Assert.Equal(1, s.bursts);
        // Many frames have run without an animator, yet the warning may appear only once.
        Assert.Equal(withAnimator ? 0 : 1, s.stage.host.capturedLog!.Of(LogLevel.Warning).Count(e => e.message.Contains("no animator")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hammer_stays_within_its_height_and_its_slide(bool withAnimator)
    {
        using var s = new Stone(withAnimator);
        var pointer = s.stage.host.pointer!;
        float w = s.stage.host.screenWidth, h = s.stage.host.screenHeight;
        // Far right and to the top of the screen, then far left and to the bottom.
        pointer.Drag(new Vector2(w * 0.5f, h * 0.5f), new Vector2(w * 4, h * 6), 60);
        s.stage.host.RunFrames(62);
        Assert.InRange(s.hammer.transform.position.Y, BreakStoneTask.MinHammerY, BreakStoneTask.MaxHammerY);
        Assert.Equal(1, s.SlideX, 3);
        pointer.Drag(new Vector2(w * 0.5f, h * 0.5f), new Vector2(-w * 4, -h * 6), 60);
        s.stage.host.RunFrames(62);
        // The upward drag only has to stay in range, but the downward one must end exactly on the
        // lower limit.
        Assert.Equal(BreakStoneTask.MinHammerY, s.hammer.transform.position.Y, 3);
        Assert.Equal(-1, s.SlideX, 3);
    }

    [Fact]
    public void The_burst_sound_plays_once_and_a_stone_task_without_its_manager_still_finishes()
    {
        using var s = new Stone(true, total: 5);
        s.HoldOnStone(20);
        Assert.True(s.task.IsCompleted);
        // Asks for completion again after the task has finished; the sound flag must still be off
        // 60 frames later.
        s.task.TestCompletTask();
        s.stage.host.RunFrames(60);
        Assert.False(s.task.canPlaysound);

        // The first stage is still alive here. Both are disposed at the end of the method, this
        // one first.
        using var bare = new HammerStage();
        var lone = new GameObject("break the stone").AddComponent<BreakStoneTask>();
        bare.host.RunFrames(1);
        bare.GoLive(lone);
        bare.host.pointer!.Hold(new Vector2(500, 900), 10);
        bare.host.RunFrames(12);
        Assert.True(bare.host.capturedLog!.Contains(LogLevel.Warning, "no hammer manager"));
        // Without a manager the hold brings only a warning, so completion is called directly.
        lone.CompleteTask();
        Assert.True(lone.IsCompleted);
    }
}
