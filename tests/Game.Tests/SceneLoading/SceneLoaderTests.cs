/*
 * Exercises SceneLoaderV2 together with a LoadingPanel: delays, minimum duration, replacement,
 * stopping, the self-running bar and an unknown scene. Build registers the target scene, wires
 * loader and panel, and returns a Rig that also notes when the target scene loaded. A test needs
 * the host before Build, ticks once, issues its requests, and then advances frames or seconds.
 * Outcomes are read from the completion callback, the panel root's visibility and the marker
 * object that the scene creates.
 */
namespace KitchenDays.Game.Tests.SceneLoading;

public class SceneLoaderTests
{
    sealed class Rig
    {
        public required SceneLoaderV2 loader;
        public required LoadingPanel panel;
        public required GameObject panelRoot;
        public required Text percent;
        public required Text caption;
        /// <summary>
        /// Stays at -1 until sceneLoaded reports LoaderTarget, so a value above zero proves that
        /// the load happened; loadedTime follows the same rule.
        /// </summary>
        public int loadedFrame = -1;
        public float loadedTime = -1;
    }

    static Rig Build(GameHost host)
    {
        SceneManager.Register("LoaderTarget", b => b.Create("target-marker"));
        var go = new GameObject("Loader");
        var loader = go.AddComponent<SceneLoaderV2>();
        var canvas = new GameObject("LoadingCanvas", go.transform);
        canvas.AddComponent<Canvas>().sortingOrder = 1000;
        var root = new GameObject("Panel", canvas.transform);
        root.AddComponent<RectTransform>().Stretch();
        var percent = UIHelpers.ScreenKit.Label(root.transform, "percent");
        var caption = UIHelpers.ScreenKit.Label(root.transform, "caption");
        var bar = UIHelpers.ScreenKit.Control<UIProgressSliceImage>(root.transform, "bar", 100, 100, 800, 60);
        bar.GetComponent<Image>()!.type = ImageType.SlicedFilled;
        root.SetActive(false);

        var panelGo = new GameObject("LoadingPanel", canvas.transform);
        // Unity runs Awake and OnEnable as soon as a component is added to an active object.
        // Keeping the object inactive until the fields are set lets the panel wake with its
        // references in place.
        panelGo.SetActive(false);
        var panel = panelGo.AddComponent<LoadingPanel>();
        panel.SceneLoaderV2 = loader;
        panel.LoadingObj = root;
        panel.LabelProgress = percent;
        panel.TextLoading = caption;
        panel.ProgressBar = bar;
        panel.LoadingTextGroup = ["Chopping", "Stirring", "Tasting", "Plating", "Serving"];
        panelGo.SetActive(true);

        var rig = new Rig { loader = loader, panel = panel, panelRoot = root, percent = percent, caption = caption };
        // Frame and real time are recorded inside the event, so tests can compare the moment of
        // loading with the moment of completion. Loads of other scenes leave the rig untouched.
        SceneManager.sceneLoaded += (s, _) =>
        {
            if (s.name != "LoaderTarget") return;
            rig.loadedFrame = Time.frameCount;
            rig.loadedTime = Time.realtimeSinceStartup;
        };
        return rig;
    }

    /// <summary>
    /// The panel must be up before LoadScene returns, which is why it is checked without a tick in
    /// between. Completion is then pinned to exactly one frame after sceneLoaded.
    /// </summary>
    [Fact]
    public void Default_options_show_the_panel_at_once_and_complete_the_frame_after_the_load()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        host.Tick();
        int completedFrame = -1;

        rig.loader.LoadScene("LoaderTarget", new SceneLoaderOptions { OnCompleted = () => completedFrame = Time.frameCount });
        Assert.True(rig.panelRoot.activeSelf);
        Assert.Equal("0%", rig.percent.text);
        host.RunUntil(() => completedFrame >= 0, 600);

        Assert.True(rig.loadedFrame > 0);
        Assert.Equal(rig.loadedFrame + 1, completedFrame);
        Assert.False(rig.panelRoot.activeSelf);
        Assert.NotNull(GameObject.Find("target-marker"));
    }

    /// <summary>
    /// The expected time is the delay plus the minimum duration: 0.5 + 3 gives 3.5 s, and with a
    /// zero duration only the 0.5 s delay remains. Completion may come up to 0.35 s later than
    /// that, but no more than a rounding margin of a millisecond earlier.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 3f)]
    [InlineData(0.5f, 3f, 3.5f)]
    [InlineData(0.5f, 0f, 0.5f)]
    public void Delay_and_minimum_duration_run_on_real_time_even_when_paused(float delay, float duration, float atLeast)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        host.Tick();
        // Stops scaled time, so a delay or duration counted on it would not elapse and the
        // completion would not come.
        Time.timeScale = 0;
        float start = Time.realtimeSinceStartup;
        float done = -1;

        rig.loader.LoadScene("LoaderTarget", new SceneLoaderOptions { Delay = delay, Duration = duration, OnCompleted = () => done = Time.realtimeSinceStartup });
        host.RunUntil(() => done >= 0, 60 * 10);

        Assert.True(rig.loadedTime - start >= delay - 1e-3f, "the load waits for the delay");
        Assert.InRange(done - start, atLeast - 1e-3f, atLeast + 0.35f);
        Assert.True(rig.panelRoot.activeSelf == false);
    }

    /// <summary>
    /// The second request arrives at 0.2 s, inside the first one's 0.5 s delay. The first callback
    /// must then stay silent through the whole run, while the second fires once.
    /// </summary>
    [Fact]
    public void A_second_request_replaces_the_running_one()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        host.Tick();
        int first = 0, second = 0;
        rig.loader.LoadScene("LoaderTarget", new SceneLoaderOptions { Delay = 0.5f, OnCompleted = () => first++ });
        host.RunSeconds(0.2f);
        rig.loader.LoadScene("LoaderTarget", new SceneLoaderOptions { Delay = 0.5f, OnCompleted = () => second++ });
        host.RunSeconds(3f);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    /// <summary>
    /// Covers replacing a load that has already begun, both with an explicit Stop in between and by
    /// a bare second request. Either way the first callback is lost and the second request finishes
    /// normally.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_after_the_first_load_started_still_completes(bool stopFirst)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        SceneManager.Register("OtherTarget", b => b.Create("other-marker"));
        host.Tick();
        int first = 0, second = 0;
        rig.loader.LoadScene("LoaderTarget", new SceneLoaderOptions { Duration = 2f, OnCompleted = () => first++ });
        host.RunSeconds(0.1f); // the engine load is under way, held back
        if (stopFirst) rig.loader.Stop();
        rig.loader.LoadScene("OtherTarget", new SceneLoaderOptions { OnCompleted = () => second++ });
        host.RunSeconds(3f);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
        Assert.False(rig.panelRoot.activeSelf);
        Assert.NotNull(GameObject.Find("other-marker"));
        // The first scene's engine load had already begun, so this guards against it taking over
        // as the active scene after the replacement.
        Assert.False(SceneManager.GetActiveScene().name == "LoaderTarget");
    }

    /// <summary>
    /// Stopping at 0.2 s, within the delay, prevents both the load and the callback. It does not
    /// hide the panel, so a caller that stops without a new request still has the panel on screen.
    /// </summary>
    [Fact]
    public void Stop_abandons_the_load_and_leaves_the_panel_up()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        host.Tick();
        int done = 0;
        rig.loader.LoadScene("LoaderTarget", new SceneLoaderOptions { Delay = 0.5f, OnCompleted = () => done++ });
        host.RunSeconds(0.2f);
        rig.loader.Stop();
        host.RunSeconds(2f);

        Assert.Equal(0, done);
        Assert.True(rig.panelRoot.activeSelf);
        Assert.Null(GameObject.Find("target-marker"));
    }

    [Fact]
    public void Fake_bar_cycles_from_zero_to_full_with_the_next_text_each_time()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        host.Tick();
        // Started directly, without a load request, so the bar and the captions run on the panel's
        // own timing.
        rig.panel.OnStart();

        var captions = new List<string> { rig.caption.text };
        var lastPercentBefore = new List<string>();
        string previousPercent = rig.percent.text;
        // Ends at the sixth caption: five texts and then the first again, which shows the list
        // wrapping round. The frame cap keeps a stuck bar from looping forever; the caption
        // comparison below would then fail.
        for (int f = 0; f < 60 * 8 && captions.Count < 6; f++)
        {
            host.Tick();
            if (rig.caption.text != captions[^1])
            {
                captions.Add(rig.caption.text);
                lastPercentBefore.Add(previousPercent);
                Assert.Equal("0%", rig.percent.text);
            }
            // Updated after the caption check, so at a change it still holds the percentage of the
            // frame before, which must be 100%.
            previousPercent = rig.percent.text;
        }

        Assert.Equal(["Chopping...", "Stirring...", "Tasting...", "Plating...", "Serving...", "Chopping..."], captions);
        Assert.All(lastPercentBefore, p => Assert.Equal("100%", p));
        rig.panel.OnComplete();
        Assert.False(rig.panelRoot.activeSelf);
    }

    /// <summary>
    /// A scene name that was not registered must log an error and take the panel down, yet leave
    /// OnCompleted uncalled, so callers cannot treat the callback as a report of failure.
    /// </summary>
    [Fact]
    public void An_unknown_scene_is_not_reported_as_loaded()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var rig = Build(host);
        host.Tick();
        int done = 0;
        rig.loader.LoadScene("NoSuchScene", new SceneLoaderOptions { OnCompleted = () => done++ });
        host.RunSeconds(1f);

        Assert.Equal(0, done);
        Assert.True(host.capturedLog!.Contains(LogLevel.Error, "NoSuchScene"));
        Assert.False(rig.panelRoot.activeSelf);
    }
}
