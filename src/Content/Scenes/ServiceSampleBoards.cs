/*
 * Builds two sample pages in code, each a canvas of buttons wired to sample components created in
 * the same method. AdsBoard adds only its canvas and two ad components and hands back the
 * Samplead, while BuildServices also sets up the camera, sound, loading and service objects first,
 * so it can stand as a whole scene. Both lay buttons on one grid of two columns and rows 118
 * apart, mostly through Column. Components are created before their buttons because each listener
 * is a method bound to one instance.
 */
namespace KitchenDays.Content;

/// <summary>
/// The sample boards: the ads board (the mediation wrapper's operations, the native anchor cycle, the backfill's
/// app-open and interstitial, the folder copy) over the ads sample, and the services page of the framework sample
/// (analytics events, the remote-configuration record, sounds and music, scene switching).
/// </summary>
public static class ServiceSampleBoards
{
    public const string ServicesName = "FrameworkSampleServices";

    /// <summary>
    /// Anchors at the middle of the canvas's top edge, so the grid's negative y offsets run
    /// downwards and its x offsets of -260 and 260 fall either side of the centre line.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1);

    /// <summary>
    /// Returns a function that places one button per call and keeps its own count in the captured
    /// i, so the order of the calls is the order on screen. Each call to Column starts a fresh
    /// count at zero.
    /// </summary>
    static Action<string, Action, Color> Column(Transform t, float startY)
    {
        int i = 0;
        return (caption, action, color) =>
        {
            // Even i goes left and odd i right, while the integer division i / 2 gives the row.
            // With startY -300, i = 3 lands at (260, -418). Centres 520 apart and 480 wide leave a
            // gap of 40. The caption also serves as the object's name.
            var b = SampleUi.Button(t, caption, caption, color, Top, new Vector2(i % 2 == 0 ? -260 : 260, startY - i / 2 * 118), new Vector2(480, 100), 40);
            b.onClick.AddListener(action);
            i++;
        };
    }

    public static Samplead AdsBoard(SceneBuilder s)
    {
        var canvas = s.Create<Canvas>("Ads Board");
        canvas.sortingOrder = 20;
        var t = canvas.transform;
        var ads = s.Create<Samplead>("Samplead");
        var backfill = s.Create<SampleAds02>("SampleAds02");
        var add = Column(t, -300);
        add("Show inter", ads.ShowInter, Palette.ButtonOrange);
        add("Load inter", ads.LoadInter, Palette.ButtonOrange);
        add("Show banner", ads.ShowBanner, Palette.ButtonBlue);
        add("Hide banner", ads.HideBanner, Palette.ButtonBlue);
        add("Show MREC", ads.ShowMREC, Palette.ButtonBlue);
        add("Hide MREC", ads.HideMREC, Palette.ButtonBlue);
        add("Open ads", ads.ShowOpenAds, Palette.ButtonGreen);
        add("Rate", ads.ShowRate, Palette.ButtonGreen);
        add("Backfill open", backfill.ShowOpenAdsAdmob, Palette.ProgressFill);
        add("Backfill inter", backfill.ShowInterAdmob, Palette.ProgressFill);
        add("Copy pictures", ads.TestCopy, Palette.Outline);
        // Placed by hand because Samplead needs the Button itself, which add does not return. The
        // eleven buttons above end with i = 10, on the left of row 5, so this one takes the free
        // right cell at y = -300 - 590 = -890. Adding another button through add would land on top
        // of it.
        ads.buttonNativeAnchor = SampleUi.Button(t, "native anchor", "N.Anchor", Palette.ButtonGreen, Top, new Vector2(260, -300 - 5 * 118), new Vector2(480, 100), 40);
        return ads;
    }

    public static void BuildServices(SceneBuilder s)
    {
        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.Lavender;
        SoundRig.CreateSoundManager();
        FrameworkLoading.Create(s);
        // Analytics answers its start-up check on a worker; the dispatcher brings the answer to the main thread.
        if (EngineObject.FindObjectOfType<ThreadDispatcher>() == null) s.Create<ThreadDispatcher>("Thread Dispatcher");
        s.Create<FirebaseRemoteConfigProvider>("Remote Config");
        s.Create<GameRemoteConfigManager>("GameRemoteConfigManager");
        var analytics = s.Create("Analytics");
        // C# evaluates the left side's target first, so the controller is added before
        // FirebaseAnalytics and its _analytics is still unset at that moment. Both components
        // share one object.
        analytics.AddComponent<GameAnalyticsController>()._analytics = analytics.AddComponent<FirebaseAnalytics>();

        var canvas = s.Create<Canvas>("Services");
        var t = canvas.transform;
        SampleUi.Backdrop(t, "background", Palette.Lavender);
        var title = SampleUi.Label(t, "title", "Services", 90, Palette.TextLight, new Vector2(0.5f, 0.9f), Vector2.Zero, new Vector2(1000, 150));
        title.outline = true;
        title.outlineColor = Palette.Outline;
        title.outlineWidth = 6;

        var sample = s.Create<SampleAnalytics>("SampleAnalytics");
        string[] events = ["LogEvent", "LogString", "LogDouble", "LogLong", "LogMultiples"];
        // Repeats Column's grid by hand, since the sample needs the button objects. They get no
        // caption or listener here and join sample.buttons in the order of the events array, so
        // keep the two in step.
        for (int i = 0; i < events.Length; i++)
        {
            var b = SampleUi.Button(t, events[i], "", Palette.ButtonBlue, Top, new Vector2(i % 2 == 0 ? -260 : 260, -360 - i / 2 * 118), new Vector2(480, 100), 40);
            sample.buttons.Add(b.gameObject);
        }
        var config = s.Create<SampleRemoteConfig>("SampleRemoteConfig");
        var sound = s.Create<SampleSoundPlayer>("SampleSoundPlayer");
        sound.testMusic = KitchenSoundBank.Clip(GameSounds.ExtractMask);
        s.Create<SampleLog>("SampleLog");
        // The five event buttons fill rows 0 to 2, so this column starts at row 3, y = -714. A
        // sixth event would still fit in row 2, but a seventh would collide with "Parse config".
        var add = Column(t, -360 - 3 * 118);
        add("Parse config", config.ParseConfig, Palette.ButtonGreen);
        add("Play music", sound.PlayMusic, Palette.ButtonOrange);
        add("Stop music", sound.StopMusic, Palette.ButtonOrange);
        // The shop sample: a grid for the cells of its (empty) item list and a button that only says so.
        var shop = s.Create<KitchenDays.Game.ShopSamples.SampleShop>("SampleShop");
        shop.shopGridView = SampleUi.Image(t, "shop grid", new Vector2(0.5f, 0.5f), new Vector2(0, -280), new Vector2(900, 300), FrameworkSprites.Panel, Color.white).transform;
        SampleUi.Label(shop.shopGridView, "shop note", "Shop sample: its item list is empty", 36, Palette.Text);
        // The cell is a child of the grid and is handed to the shop as protoUiItemSkin, with its
        // preview image nested inside it and left without a sprite.
        var cell = SampleUi.Image(shop.shopGridView, "item cell", new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(220, 220), FrameworkSprites.Panel, Palette.Peach);
        cell.gameObject.AddComponent<Button>();
        var skin = cell.gameObject.AddComponent<KitchenDays.Game.ShopSamples.UiItemSkin>();
        skin.imagePreview = SampleUi.Image(cell.transform, "preview", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160, 160), null, Color.white);
        shop.protoUiItemSkin = skin;
        shop.buttonUnlock = SampleUi.Button(t, "unlock all", "Unlock all", Palette.ButtonOrange, new Vector2(0.5f, 0.5f), new Vector2(0, -510), new Vector2(480, 100), 40);
        var back = SampleUi.Button(t, "back", "Back", Palette.Outline, new Vector2(0.5f, 0), new Vector2(0, 200), new Vector2(480, 110), 44);
        back.gameObject.AddComponent<ButtonSwitchScene>().scene = FrameworkSampleMenuScene.Name;
    }
}
