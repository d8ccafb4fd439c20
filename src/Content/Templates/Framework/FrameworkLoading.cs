namespace KitchenDays.Content;

/// <summary>
/// The persistent scene loader with its loading screen: a warm full-screen panel with the game's name, a
/// rounded progress bar that fills again and again, its percentage and a rotating kitchen line.
/// </summary>
public static class FrameworkLoading
{
    public static readonly string[] Lines = ["Washing the tomatoes", "Sharpening the knives", "Warming up the oven", "Whisking the eggs", "Setting the table"];

    public static SceneLoaderV2 Create(SceneBuilder s)
    {
        var root = s.Create("SceneLoader");
        var loader = root.AddComponent<SceneLoaderV2>();

        var canvasGo = new GameObject("LoadingCanvas", root.transform);
        canvasGo.AddComponent<Canvas>().sortingOrder = 1000;
        var panelRoot = new GameObject("LoadingObj", canvasGo.transform);
        SampleUi.Stretch(panelRoot);
        SampleUi.Backdrop(panelRoot.transform, "background", Palette.Peach);
        SampleUi.Image(panelRoot.transform, "plate", new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(520, 520), FrameworkSprites.Disc, Palette.Plate);
        SampleUi.Image(panelRoot.transform, "plate rim", new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(400, 400), FrameworkSprites.Hoop, Palette.PlateRim);
        SampleUi.Image(panelRoot.transform, "tomato", new Vector2(0.5f, 0.62f), new Vector2(-40, 10), new Vector2(170, 160), FrameworkSprites.Disc, Palette.Tomato);
        SampleUi.Image(panelRoot.transform, "cheese", new Vector2(0.5f, 0.62f), new Vector2(70, -30), new Vector2(120, 110), FrameworkSprites.Fill, Palette.Cheese);
        var title = SampleUi.Label(panelRoot.transform, "title", "Kitchen Days", 120, Palette.TextLight, new Vector2(0.5f, 0.85f), Vector2.Zero, new Vector2(1000, 200));
        title.outline = true;
        title.outlineColor = Palette.Outline;
        title.outlineWidth = 7;

        SampleUi.Image(panelRoot.transform, "bar back", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(800, 90), FrameworkSprites.Outlined, Palette.ProgressBack);
        var fill = SampleUi.Image(panelRoot.transform, "bar fill", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(780, 70), FrameworkSprites.Fill, Palette.ProgressFill);
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        var bar = fill.gameObject.AddComponent<UIProgressSliceImage>();
        var percent = SampleUi.Label(panelRoot.transform, "percent", "0%", 52, Palette.Text, new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(400, 90));
        var line = SampleUi.Label(panelRoot.transform, "loading text", "", 50, Palette.Text, new Vector2(0.5f, 0.24f), Vector2.Zero, new Vector2(1000, 90));
        panelRoot.SetActive(false);

        var panelGo = new GameObject("LoadingPanel", canvasGo.transform);
        panelGo.SetActive(false);
        var panel = panelGo.AddComponent<LoadingPanel>();
        panel.SceneLoaderV2 = loader;
        panel.LoadingObj = panelRoot;
        panel.ProgressBar = bar;
        panel.LabelProgress = percent;
        panel.TextLoading = line;
        panel.LoadingText = string.Join("\n", Lines);
        panel.ParseTextLoading();
        panelGo.SetActive(true);
        return loader;
    }
}
