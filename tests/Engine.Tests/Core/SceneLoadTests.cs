/*
 * Checks scene loading, both at once and in the background, against scenes registered with small
 * build callbacks. Each test registers its scenes first, asks for a load, steps the inherited host
 * and then looks at the active scene, the objects found by name or a journal of what ran. A
 * background load needs frames to progress and can be held back or cancelled through its
 * AsyncOperation, while LoadScene called from a test has finished when it returns. Registration
 * order matters, because it fixes the build index.
 */
using System.Collections;

namespace KitchenDays.Engine.Tests.Core;

public class SceneLoadTests : HostTest
{
    sealed class Loader : Behaviour
    {
        public AsyncOperation? op;
        public readonly List<float> progress = new();
        public bool completedFired;
        /// <summary>
        /// Notes progress only while the operation is unfinished, so the final value of 1 never
        /// enters the list and the test can demand that each entry lies between 0 and 0.9.
        /// </summary>
        public IEnumerator Load(string name, bool allow)
        {
            op = SceneManager.LoadSceneAsync(name);
            op.allowSceneActivation = allow;
            op.completed += _ => completedFired = true;
            while (!op.isDone) { progress.Add(op.progress); yield return null; }
        }
    }

    [Fact]
    public void Async_load_holds_at_point_nine_until_activation_is_allowed()
    {
        SceneManager.Register("Home", b => b.Create("home-root"));
        SceneManager.Register("GamePlay", b => b.Create("play-root"));
        Assert.Equal(2, SceneManager.sceneCountInBuildSettings);
        SceneManager.LoadScene("Home");
        var loader = new GameObject("loader").AddComponent<Loader>();
        // The loader's coroutine has to outlive the scene it was created in; without this,
        // replacing Home would take the loader with it.
        EngineObject.DontDestroyOnLoad(loader);
        loader.StartCoroutine(loader.Load("GamePlay", allow: false));
        host.RunFrames(10);
        Assert.Equal(0.9f, loader.op!.progress, 3);
        Assert.False(loader.op.isDone);
        Assert.Equal("Home", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("home-root"));

        // Ten frames have already brought the load to its holding point, so a single frame is
        // enough to activate the scene, raise completed and drop Home's objects.
        loader.op.allowSceneActivation = true;
        host.Tick();
        Assert.True(loader.op.isDone);
        Assert.True(loader.completedFired);
        Assert.Equal(1f, loader.op.progress);
        Assert.Equal("GamePlay", SceneManager.GetActiveScene().name);
        // Home was registered first and has index 0, so GamePlay has 1.
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.Null(GameObject.Find("home-root"));
        Assert.NotNull(GameObject.Find("play-root"));
        Assert.All(loader.progress, p => Assert.InRange(p, 0f, 0.9f));
    }

    [Fact]
    public void A_cancelled_held_back_load_never_activates_and_no_longer_blocks_the_next()
    {
        SceneManager.Register("Home", b => b.Create("home-root"));
        SceneManager.Register("GamePlay", b => b.Create("play-root"));
        SceneManager.LoadScene("Home");
        var held = SceneManager.LoadSceneAsync("GamePlay");
        held.allowSceneActivation = false;
        bool heldCompleted = false;
        held.completed += _ => heldCompleted = true;
        host.RunFrames(10);
        var next = SceneManager.LoadSceneAsync("Home");
        host.RunFrames(10);
        Assert.False(next.isDone); // loads activate in order: the held one blocks

        // Cancelling frees the queue: next, which stood still for ten frames, finishes within two.
        Assert.True(held.Cancel());
        host.RunFrames(2);
        Assert.True(next.isDone);
        // A cancelled load counts as done, so code that polls isDone does not wait for ever, but
        // completed is not raised. Code that must tell the two endings apart has to read
        // cancelled.
        Assert.True(held.isDone && held.cancelled);
        Assert.False(heldCompleted);
        Assert.Null(GameObject.Find("play-root"));
        // Cancel returns false when there is nothing left to stop, be it a load already cancelled
        // or one that has finished.
        Assert.False(held.Cancel());
        Assert.False(next.Cancel());
    }

    [Fact]
    public void Unknown_scene_is_logged_and_reported_done_and_failed()
    {
        // The operation comes back already done, with no frame run, so a caller waiting on isDone
        // gets through and must check failed.
        var op = SceneManager.LoadSceneAsync("Nowhere");
        Assert.True(op.isDone);
        Assert.True(op.failed);
        Assert.True(log.Contains(LogLevel.Error, "not registered"));
    }

    [Fact]
    public void Time_since_level_load_restarts_on_load()
    {
        SceneManager.Register("A", _ => { });
        host.RunSeconds(1f);
        // Loads by index; A is the only scene registered, so it is 0. Half a second later the
        // level clock reads 0.5 while Time.time has gone on to 1.5.
        SceneManager.LoadScene(0);
        host.RunSeconds(0.5f);
        Assert.InRange(Time.timeSinceLevelLoad, 0.49f, 0.51f);
        Assert.InRange(Time.time, 1.49f, 1.51f);
    }

    sealed class BootJump : Behaviour
    {
        protected override void Start() => SceneManager.LoadScene("Home");
    }

    [Fact]
    public void A_load_asked_for_while_a_scene_wakes_waits_for_the_end_of_the_next_frame()
    {
        // BootJump asks for Home from its Start, while Boot is being brought up. The boot-late
        // object is created after it, so finding that object shows Boot was built in full before
        // the jump took place.
        SceneManager.Register("Boot", b => { b.Create("boot").AddComponent<BootJump>(); b.Create("boot-late"); });
        SceneManager.Register("Home", b => b.Create("home"));
        SceneManager.LoadScene("Boot");
        Assert.Equal("Boot", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("boot-late"));
        host.Tick();
        Assert.Equal("Home", SceneManager.GetActiveScene().name);
        Assert.Null(GameObject.Find("boot"));
    }

    [Fact]
    public void Preparation_steps_run_one_a_frame_during_a_background_load_and_the_build_comes_a_frame_later()
    {
        var journal = new List<string>();
        // The second step throws on purpose. It still uses up its frame, which is why frame 2 has
        // no entry before it in the journal, and step 3 follows in frame 3.
        SceneManager.Register("Home", _ => journal.Add("build"), [() => journal.Add("step 1"), () => throw new InvalidOperationException("a broken step"), () => journal.Add("step 3")]);
        var op = SceneManager.LoadSceneAsync("Home");
        // The limit of six frames keeps a load that never finishes from hanging the test; the
        // expected journal ends at frame 4.
        for (int frame = 1; frame <= 6 && !op.isDone; frame++)
        {
            host.Tick();
            journal.Add("frame " + frame);
        }
        // Three frames of progress, stretched by the steps: one each, the broken one logged and passed over.
        Assert.Equal(["step 1", "frame 1", "frame 2", "step 3", "frame 3", "build", "frame 4"], journal);
        Assert.True(log.Contains("a broken step"));
    }

    [Fact]
    public void A_load_at_once_runs_every_preparation_step_just_before_the_build()
    {
        var journal = new List<string>();
        SceneManager.Register("Home", _ => journal.Add("build"), [() => journal.Add("step 1"), () => journal.Add("step 2")]);
        SceneManager.LoadScene("Home");
        Assert.Equal(["step 1", "step 2", "build"], journal);
    }

    [Fact]
    public void In_a_paced_window_each_preparation_step_and_the_build_get_a_drawing_of_their_own()
    {
        var journal = new List<string>();
        SceneManager.Register("Home", _ => journal.Add("build"), [() => journal.Add("step 1"), () => journal.Add("step 2")]);
        var clock = new FakeClock();
        var pacer = new FramePacer(clock);
        SceneManager.LoadSceneAsync("Home");
        pacer.Run(host);
        for (int drawing = 1; drawing <= 4; drawing++)
        {
            clock.Advance(0.1);   // slow drawings: four game frames catch up before each
            // Run is evaluated before Add, so whatever ran during a drawing is listed ahead of
            // that drawing's own line. Drawing 1 covers four frames, which at one stage a frame
            // would have room for the build as well, yet the build appears only in drawing 2.
            journal.Add($"drawing {drawing}: {pacer.Run(host)} frames");
        }
        Assert.Equal(["step 1", "step 2", "drawing 1: 4 frames", "build", "drawing 2: 4 frames", "drawing 3: 4 frames", "drawing 4: 4 frames"], journal);
    }
}
