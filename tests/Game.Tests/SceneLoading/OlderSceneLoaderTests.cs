namespace KitchenDays.Game.Tests.SceneLoading;

public class OlderSceneLoaderTests
{
    static (SceneLoader loader, CanvasGroup cover, Text label, Slider slider) Build()
    {
        SceneManager.Register("OldLoaderTarget", b => b.Create("old-target"));
        var go = new GameObject("SceneLoader");
        var loader = go.AddComponent<SceneLoader>();
        var canvas = new GameObject("cover", go.transform);
        canvas.AddComponent<Canvas>();
        var cover = canvas.AddComponent<CanvasGroup>();
        var label = UIHelpers.ScreenKit.Label(canvas.transform, "label");
        var slider = UIHelpers.ScreenKit.Control<Slider>(canvas.transform, "slider", 0, 0, 400, 40);
        // Hidden from the outset, so a test that later finds the cover active knows a load request
        // showed it.
        canvas.SetActive(false);
        loader._canvasGroup = cover;
        loader.labelLoading = label;
        loader.slider = slider;
        return (loader, cover, label, slider);
    }

    [Fact]
    public void Progress_runs_for_the_duration_then_the_cover_fades_out_over_a_second()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var (loader, cover, label, slider) = Build();
        host.Tick();
        int hidden = 0;
        // With scaled time stopped, the progress and the fade below can only advance on unscaled
        // time.
        Time.timeScale = 0;

        loader.LoadScene("OldLoaderTarget", 2f, () => hidden++, false);
        Assert.True(cover.gameObject.activeSelf);
        Assert.Equal(1f, cover.alpha);
        Assert.Equal("Loading...0%", label.text);

        host.RunSeconds(1f);
        Assert.StartsWith("Loading...", label.text);
        // Cuts the prefix and the trailing percent sign, so "Loading...50.0%" parses as 50.
        float shown = float.Parse(label.text["Loading...".Length..^1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 45f, 55f);
        Assert.InRange(slider.value, 0.45f, 0.55f);

        host.RunSeconds(1.5f);
        Assert.Equal("Loading...100.0%", label.text);
        // 2.5 s have run: 2 s of progress and about half of the one-second fade, so the callback
        // is still due.
        Assert.True(cover.alpha < 1f && cover.alpha > 0f, "fading after the progress finished");
        Assert.Equal(0, hidden);

        host.RunSeconds(1f);
        Assert.False(cover.gameObject.activeSelf);
        Assert.Equal(1, hidden);
        Assert.NotNull(GameObject.Find("old-target"));
    }

    [Fact]
    public void Auto_loader_asks_the_older_loader_on_start()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var (_, cover, _, _) = Build();
        var auto = new GameObject("auto").AddComponent<SceneAutoLoadOnStart>();
        auto.scene = "OldLoaderTarget";
        auto.duration = 0.5f;
        host.Tick();
        Assert.True(cover.gameObject.activeSelf);
        // Covers the 0.5 s duration and the one-second fade with time to spare.
        host.RunSeconds(3f);
        Assert.NotNull(GameObject.Find("old-target"));
        Assert.False(cover.gameObject.activeSelf);
    }
}
