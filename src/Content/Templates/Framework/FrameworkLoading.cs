/*
 * Builds the scene loader object and hangs its loading screen below it, returning the loader. The
 * canvas gets two children: "LoadingObj", which holds the whole picture, and "LoadingPanel", which
 * holds the component that refers to that picture, its bar, its percentage and its text line.
 * Siblings draw in the order they are created, so the background has to come first and the texts
 * after the bar. Both children are handled while inactive, and "LoadingPanel" is switched on only
 * when its fields are filled.
 */
namespace KitchenDays.Content;

/// <summary>
/// The persistent scene loader with its loading screen: a warm full-screen panel with the game's name, a
/// rounded progress bar that fills again and again, its percentage and a rotating kitchen line.
/// </summary>
public static class FrameworkLoading
{
    /// <summary>
    /// Create joins these with line breaks into one string for the panel, so an entry must not
    /// contain a line break itself.
    /// </summary>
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
        SampleUi.Image(panelRoot.transform, "plate", new Vector2(0.5f, 0.57f), Vector2.Zero, new Vector2(520, 520), FrameworkSprites.Disc, Palette.Plate);
        SampleUi.Image(panelRoot.transform, "plate rim", new Vector2(0.5f, 0.57f), Vector2.Zero, new Vector2(400, 400), FrameworkSprites.Hoop, Palette.PlateRim);
        SampleUi.Image(panelRoot.transform, "tomato", new Vector2(0.5f, 0.57f), new Vector2(-40, 10), new Vector2(170, 160), FrameworkSprites.Disc, Palette.Tomato);
        SampleUi.Image(panelRoot.transform, "cheese", new Vector2(0.5f, 0.57f), new Vector2(70, -30), new Vector2(120, 110), FrameworkSprites.Fill, Palette.Cheese);
        // The logo: the name on an orange ribbon under a chef's hat, slightly tilted like a shop sign.
        var logo = SampleUi.Image(panelRoot.transform, "logo", new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(900, 210), FrameworkSprites.Outlined, Palette.ButtonOrange);
        logo.transform.localRotation = Mathx.Euler(0, 0, 3);
        var hat = SampleUi.Image(logo.transform, "hat", new Vector2(0.5f, 1), new Vector2(0, 40), new Vector2(190, 120), FrameworkSprites.Outlined, Color.white);
        // Three 100-wide circles 55 apart overlap by 45 and span -105 to 105, a little wider than
        // the 190-wide hat, which gives the puffy outline.
        foreach (float x in (ReadOnlySpan<float>)[-55, 0, 55])
            SampleUi.Image(hat.transform, "puff", new Vector2(0.5f, 1), new Vector2(x, 10), new Vector2(100, 100), UiSprites.Circle(128, 6), Color.white);
        SampleUi.Image(hat.transform, "band", new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(190, 50), FrameworkSprites.Outlined, Color.white);
        var title = SampleUi.Label(logo.transform, "title", "Kitchen Days", 124, Palette.TextLight, new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(880, 200));
        title.outline = true;
        title.outlineColor = Palette.Outline;
        title.outlineWidth = 7;

        SampleUi.Image(panelRoot.transform, "bar back", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(800, 90), FrameworkSprites.Outlined, Palette.ProgressBack);
        var fill = SampleUi.Image(panelRoot.transform, "bar fill", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(780, 70), FrameworkSprites.Fill, Palette.ProgressFill);
        // SampleUi.Image has already chosen Sliced because this sprite has a border; the type must
        // be replaced afterwards for fillAmount to cut the bar.
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        var bar = fill.gameObject.AddComponent<UIProgressSliceImage>();
        var percent = SampleUi.Label(panelRoot.transform, "percent", "0%", 52, Palette.Text, new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(400, 90));
        var line = SampleUi.Label(panelRoot.transform, "loading text", "", 50, Palette.Text, new Vector2(0.5f, 0.24f), Vector2.Zero, new Vector2(1000, 90));
        // The lower third: the day's ingredients bobbing on a shelf.
        SampleUi.Image(panelRoot.transform, "shelf", new Vector2(0.5f, 0.1f), new Vector2(0, -70), new Vector2(900, 36), FrameworkSprites.Outlined, Palette.CounterEdge);
        // These names serve twice, as keys into the shared food and as object names, so each must
        // exist in SharedContent.Food.
        string[] row = ["tomato", "egg", "cheese", "carrot", "strawberry"];
        for (int i = 0; i < row.Length; i++)
        {
            var item = SharedContent.Food.Get(row[i]);
            // (i - 2) centres five chips at -340, -170, 0, 170 and 340, each 150 wide with a gap
            // of 20. Another ingredient needs a new middle index and a wider shelf, since the row
            // already takes 830 of its 900.
            var chip = SampleUi.Image(panelRoot.transform, row[i], new Vector2(0.5f, 0.1f), new Vector2((i - 2) * 170, 40), new Vector2(150, 150), item.IconSprite, Color.white);
            chip.raycastTarget = false;
            var bob = chip.gameObject.AddComponent<ButtonPulse>();
            bob.scale = 1.08f;
            // Periods run from 0.45 to 0.73, so the chips drift out of step instead of pulsing as
            // one.
            bob.period = 0.45f + 0.07f * i;
        }
        panelRoot.SetActive(false);

        var panelGo = new GameObject("LoadingPanel", canvasGo.transform);
        // Switched off before the component is added, so that its start-up callbacks wait until
        // the references below are set.
        panelGo.SetActive(false);
        var panel = panelGo.AddComponent<LoadingPanel>();
        panel.SceneLoaderV2 = loader;
        panel.LoadingObj = panelRoot;
        panel.ProgressBar = bar;
        panel.LabelProgress = percent;
        panel.TextLoading = line;
        panel.LoadingText = string.Join("\n", Lines);
        // Reads LoadingText, so it has to follow the assignment above.
        panel.ParseTextLoading();
        panelGo.SetActive(true);
        return loader;
    }
}
