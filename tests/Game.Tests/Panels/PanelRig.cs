/*
 * Builds a small play scene from code for the panel tests and offers ways to act on it and read
 * it. The constructor creates the host and resets state shared across tests; Start then registers
 * and loads the scene, which fills the manager fields. Static helpers build ingredients, levels
 * and dialog templates, and the templates go to the menu manager. Tests then tap cells through the
 * scripted pointer and read the shown order with Cells or Keys. Dispose ends the host and restores
 * the shared state.
 */
namespace KitchenDays.Game.Tests.Panels;

/// <summary>
/// A play scene whose HUD carries both ingredient panels and whose menu manager knows the congratulation dialog,
/// with a main camera, the remote settings and a scripted rewarded ad standing in for the ads facade.
/// </summary>
sealed class PanelRig : IDisposable
{
    public readonly GameHost host;
    /// <summary>
    /// This field and the four after it stay null until Start has loaded the scene, in spite of
    /// their non-null types.
    /// </summary>
    public IngredientManager ingredients = null!;
    public LevelSpawner spawner = null!;
    public Camera camera = null!;
    public FirebaseRemoteConfigProvider remote = null!;

    public GameServicesController ads = null!;

    /// <summary>
    /// Listeners, queued actions and the face changer's id are static or shared, so they outlive a
    /// host. They are reset here so that a test doesn't begin with what an earlier one left.
    /// Passing the data folder of an earlier rig lets a test start from the files kept there.
    /// </summary>
    public PanelRig(string? dataFolder = null)
    {
        host = new GameHost(HostOptions.ForTests(dataFolder: dataFolder, rethrowHookExceptions: true));
        EventManager.Instance.RemoveAllListeners();
        ThreadDispatcher.ClearQueue();
        CharacterFaceObjectsChanger.id = -1;
    }

    /// <summary>
    /// Null until a HUD exists, so Large and Small throw if they are read before that.
    /// </summary>
    public MenuInGame Hud => MenuInGame.Instance!;
    public UIPanelIngredient Large => Hud.UIPanelIngredient!;
    public UIPanelIngredient Small => Hud.UIPanelThreeIngredient!;

    /// <summary>
    /// Makes an ingredient on a template object named after the key, and the tests later find it
    /// again by that Key. It isn't marked unlocked here: do that through Start or by setting
    /// IsUnlocked.
    /// </summary>
    public static GameIngredient Ingredient(string key, ItemType type = ItemType.Slice, bool isNew = false, bool epic = false, float score = 1)
    {
        var t = GameObject.CreateTemplate(key);
        var g = t.AddComponent<GameIngredient>();
        g.ItemType = type;
        g.IsNew = isNew;
        g.IsEpic = epic;
        g.ingredientScore = score;
        g.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        return g;
    }

    /// <summary>Builds the scene with the given catalogue and first level, unlocking <paramref name="unlocked"/> first.</summary>
    public void Start(LevelData level, GameIngredient[] catalogue, params string[] unlocked)
    {
        // Written before the scene loads, so the ingredient manager finds it when it starts. The
        // list is stored in reverse: "a", "b" is saved as ["b","a"]. Without any names nothing is
        // written, and what the settings already hold stays in force.
        if (unlocked.Length > 0) Settings.SetString(IngredientManager.KeyName, System.Text.Json.JsonSerializer.Serialize(unlocked.Reverse().ToList()));
        // The builder runs when the scene is loaded, not here. It assigns the rig's fields as it
        // goes, so loading the scene again would point them at new objects.
        SceneManager.Register("PanelPlay", b =>
        {
            b.Create("dispatcher").AddComponent<ThreadDispatcher>();
            // With ads switched off every rewarded request rewards at once; with them on and no network loaded, none does.
            ads = b.Create("ads").AddComponent<GameServicesController>();
            ads.IsDisableAds = true;
            remote = b.Create("remote").AddComponent<FirebaseRemoteConfigProvider>();
            var levels = b.Create("levels").AddComponent<GameLevelManager>();
            levels.GameLevelDesign.LevelGroup = [level];
            ingredients = b.Create("ingredients").AddComponent<IngredientManager>();
            ingredients.IngredientDatas = [new IngredientData { Ingredients = catalogue.ToList() }];
            var camObject = b.Create("Main Camera");
            camObject.tag = "MainCamera";
            camObject.transform.position = new Vector3(0, 0, -10);
            camera = camObject.AddComponent<Camera>();
            var menus = b.Create("menus").AddComponent<MenuManager>();
            // The menu manager gets templates for the HUD, the congratulation dialog and the
            // ending, each built in code by the methods below.
            menus.dialogProtos = [HudTemplate(), CongratTemplate(), EndingTemplate()];
            b.Create("score").AddComponent<GameEndingScoreManager>();
            spawner = b.Create("spawner").AddComponent<LevelSpawner>();
        });
        SceneManager.LoadScene("PanelPlay");
        // The ads facade silences the engine log at start; the checks read it.
        Log.enabled = true;
    }

    /// <summary>A level that plays the template <paramref name="addTasks"/> describes.</summary>
    public static LevelData Level(Action<GameObject, List<ModeTask>> addTasks, params GameIngredient[] unlocks) => new()
    {
        ModeType = ModeType.None,
        CustomModeProto = Levels.LevelRig.Mode("mode", addTasks),
        NeedToUnlockIngredients = unlocks.ToList(),
    };

    /// <summary>Turns the remote custom ingredient order on, as a fetched remote value.</summary>
    public void EnableCustomSort()
    {
        // The value travels through the override file in the host's data folder, and Init makes
        // the provider read it. Call this after Start, since remote is null before then.
        File.WriteAllText(Path.Combine(host.dataFolder, OverrideFileRemoteConfigService.FileName),
            """{ "is_enable_custom_sort_ingredient": true }""");
        remote.Init();
        host.RunFrames(1);
    }

    /// <summary>
    /// Builds the HUD with a progress bar, a hidden complete button and both panels. The button
    /// starts inactive, so a test that sees it active knows the game has shown it.
    /// </summary>
    static Dialog HudTemplate()
    {
        var root = GameObject.CreateTemplate("MenuInGame");
        root.AddComponent<Canvas>();
        var hud = root.AddComponent<MenuInGame>();
        var bar = new GameObject("progress", root.transform);
        hud.ProgressBarObj = bar;
        hud.processBar = new GameObject("fill", bar.transform).AddComponent<Image>();
        var complete = new GameObject("complete", root.transform);
        Rect(complete, new Vector2(440, 1500), new Vector2(200, 100));
        complete.AddComponent<Image>();
        hud.CompleteButton = complete.AddComponent<Button>();
        complete.SetActive(false);
        hud.UIPanelIngredient = Panel("large", root.transform);
        hud.UIPanelThreeIngredient = Panel("small", root.transform);
        return hud;
    }

    /// <summary>
    /// Shared by both panels and by all rigs, so a test shouldn't alter it.
    /// </summary>
    public static readonly AnimatorController PanelController = BuildPanelController();

    /// <summary>
    /// Both clips last half a second. The shown state holds scale 1, and the hide state shrinks
    /// from 1 to 0.5, so a half-sized panel parent means the hide animation has played through. The
    /// state name comes from the panel class, which keeps the two in step.
    /// </summary>
    static AnimatorController BuildPanelController()
    {
        var c = new AnimatorController("Panel");
        c.AddState("Shown", AnimationClip.Create("Shown", 0.5f).Scale("", 0f, 1f));
        c.AddState(UIPanelIngredient.HideAnimState, AnimationClip.Create("Revers", 0.5f).Scale("", 0f, 1f).Scale("", 0.5f, 0.5f));
        return c;
    }

    /// <summary>
    /// Anchors and pivot all sit at the lower left, so the position is the object's lower left
    /// corner measured from its parent's. The complete button at (440, 1500) with size (200, 100)
    /// thus covers x 440 to 640 and y 1500 to 1600.
    /// </summary>
    static RectTransform Rect(GameObject o, Vector2 at, Vector2 size)
    {
        var rt = o.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.sizeDelta = size;
        rt.anchoredPosition = at;
        return rt;
    }

    static UIPanelIngredient Panel(string name, Transform parent)
    {
        var o = new GameObject(name, parent);
        Rect(o, new Vector2(0, 200), new Vector2(1080, 300));
        // Deactivated before the panel component is added, so the component doesn't wake while its
        // references are still unset.
        o.SetActive(false);
        var panel = o.AddComponent<UIPanelIngredient>();
        var shown = new GameObject("parent", o.transform);
        Rect(shown, Vector2.Zero, new Vector2(1080, 300));
        panel.PanelParent = shown;
        panel.PanelParentAnim = shown.AddComponent<Animator>();
        panel.PanelParentAnim.runtimeAnimatorController = PanelController;
        var content = new GameObject("content", shown.transform);
        // The row begins 250 to the left of the panel's own edge. Taps are not affected, because
        // ScreenPoint reads the corners of the cell as laid out.
        Rect(content, new Vector2(-250, 40), new Vector2(1080, 220));
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 20;
        row.childAlignment = TextAnchor.LowerLeft;
        panel.ScrollView = content.transform;
        var title = new GameObject("title", shown.transform);
        Rect(title, new Vector2(0, 250), new Vector2(1080, 50));
        panel.ChooseText = title.AddComponent<Text>();
        panel.ChooseText.text = "Choose";
        // This cell is the prototype the panel is given at the end. It sits inside the row itself
        // and carries one object for each optional mark, so tests can see which marks are switched
        // on or off.
        var cell = new GameObject("cell", content.transform);
        Rect(cell, Vector2.Zero, new Vector2(200, 200));
        cell.AddComponent<Image>();
        cell.AddComponent<Button>();
        var item = cell.AddComponent<UIItemIngredient>();
        item.Icon = new GameObject("icon", cell.transform).AddComponent<Image>();
        item.LabelNew = new GameObject("new", cell.transform);
        item.SelectBorder = new GameObject("border", cell.transform);
        item.TutorialFinger = new GameObject("finger", cell.transform);
        item.RewardObjects = [new GameObject("ad", cell.transform)];
        item.RewardObjectsNeedDisableWhenWatched = [new GameObject("ad mark", cell.transform)];
        item.LockObjects = [new GameObject("lock", cell.transform)];
        item.SelectBorder.SetActive(false);
        panel.ProtoUIItem = cell;
        return panel;
    }

    /// <summary>Taps the middle of a cell with the scripted pointer, as a player would.</summary>
    public void TapCell(UIItemIngredient cell)
    {
        host.pointer!.Tap(ScreenPoint(cell.gameObject));
        // Gives the press, the release and the click they cause some frames to be handled before
        // the test looks at the result.
        host.RunFrames(3);
    }

    /// <summary>
    /// Corners 0 and 2 are diagonally opposite, so their average is the centre: (440, 1500) and
    /// (640, 1600) give (540, 1550). That canvas point is then converted to screen pixels, which
    /// the pointer expects. The object needs a RectTransform.
    /// </summary>
    public static Vector2 ScreenPoint(GameObject ui)
    {
        var corners = new Vector3[4];
        ui.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) / 2;
        return UiSpace.CanvasToScreen(new Vector2(middle.X, middle.Y));
    }

    public static readonly AnimatorController CongratController = BuildCongratController();

    /// <summary>
    /// Unlike the panels' controller, the hide clip here shrinks all the way to scale 0 over its
    /// half second.
    /// </summary>
    static AnimatorController BuildCongratController()
    {
        var c = new AnimatorController("Congrat");
        c.AddState("Show", AnimationClip.Create("Show", 0.5f).Scale("", 0f, 1f));
        c.AddState(NewIngredientCongratMenu.HideState, AnimationClip.Create("Hide", 0.5f).Scale("", 0f, 1f).Scale("", 0.5f, 0f));
        return c;
    }

    static Dialog CongratTemplate()
    {
        var root = GameObject.CreateTemplate("NewIngredientCongratMenu");
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<NewIngredientCongratMenu>();
        var close = new GameObject("close", root.transform);
        Rect(close, new Vector2(800, 1700), new Vector2(150, 150));
        close.AddComponent<Image>();
        menu.CloseButton = close.AddComponent<Button>();
        menu.SpawnPoint = new GameObject("spawn", root.transform).transform;
        // Three different non-zero values, so an object placed at the spawn point can't be
        // mistaken for one left at the origin.
        menu.SpawnPoint.position = new Vector3(1, 2, 3);
        menu.anim = root.AddComponent<Animator>();
        menu.anim.runtimeAnimatorController = CongratController;
        return menu;
    }

    /// <summary>
    /// Only the canvas and the menu component, with no buttons or texts, so the ending can be
    /// opened but not operated.
    /// </summary>
    static Dialog EndingTemplate()
    {
        var root = GameObject.CreateTemplate("MenuEnding");
        root.AddComponent<Canvas>();
        return root.AddComponent<MenuEnding>();
    }

    /// <summary>The live cells of a panel, in shown order.</summary>
    public static List<UIItemIngredient> Cells(UIPanelIngredient panel) =>
        panel.Items.Where(c => c != null).ToList();

    /// <summary>
    /// Each live cell must already have its ingredient; an empty one would throw here.
    /// </summary>
    public static List<string> Keys(UIPanelIngredient panel) => Cells(panel).Select(c => c.Ingredient!.Key).ToList();

    /// <summary>
    /// The host goes first, so anything it queues while shutting down is cleared as well. The log
    /// is switched on again because its flag is static and the ads facade turns it off, which would
    /// otherwise silence later tests.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Log.enabled = true;
        ThreadDispatcher.ClearQueue();
    }
}
