/*
 * Gives the level tests a running game without the real content. A test first describes its
 * templates with Mode, Task and Ingredient, then calls Start, which registers a scene, loads it
 * and fills the manager fields as the scene is built. Frames are then run through the host, and
 * the live level is read from the spawner, not from the templates. Disposing the rig disposes the
 * host.
 */
namespace KitchenDays.Game.Tests.Levels;

/// <summary>
/// A small play scene built in code: the persistent level and ingredient managers, a menu manager with the HUD and
/// ending templates, the score keeper and the spawner, with levels whose templates the test describes.
/// </summary>
sealed class LevelRig : IDisposable
{
    public readonly GameHost host;
    /// <summary>
    /// This and the three fields below stay null until Start has loaded the scene.
    /// </summary>
    public GameLevelManager levels = null!;
    public IngredientManager ingredients = null!;
    public LevelSpawner spawner = null!;
    public MenuManager menus = null!;

    /// <summary>
    /// Passing the same folder to successive rigs lets a test act out several launches over one set
    /// of saved data. Exceptions in component hooks are rethrown so they fail the test.
    /// </summary>
    public LevelRig(string? dataFolder = null)
    {
        host = new GameHost(HostOptions.ForTests(dataFolder: dataFolder, rethrowHookExceptions: true));
        // Listeners and the face choice are reached through static members, so leftovers from an
        // earlier test could leak in. Tests must therefore add listeners and set the face after
        // creating the rig.
        EventManager.Instance.RemoveAllListeners();
        CharacterFaceObjectsChanger.id = -1;
    }

    /// <summary>A mode template holding a driver and the tasks <paramref name="addTasks"/> adds, in order.</summary>
    public static GameObject Mode(string name, Action<GameObject, List<ModeTask>> addTasks, float endWait = -1)
    {
        // The tasks are added before the driver, which then takes the same list; the order of the
        // calls in addTasks is the order of play.
        var root = GameObject.CreateTemplate(name);
        var tasks = new List<ModeTask>();
        addTasks(root, tasks);
        var driver = root.AddComponent<ModeManager>();
        driver.ModeTasks = tasks;
        // A negative wait leaves the driver's usual delay in force, 0 ends without waiting, and a
        // positive value is in seconds of game time.
        driver.CustomTimeWaitToShowEnding = endWait;
        root.AddComponent<ModeStartHandler>();
        return root;
    }

    /// <summary>
    /// Returns the task inside the template. Settings made here carry over to the spawned level,
    /// but progress has to be read from the spawned copy.
    /// </summary>
    public static T Task<T>(GameObject root, List<ModeTask> tasks, string name, Action<T>? configure = null) where T : ModeTask, new()
    {
        var task = new GameObject(name, root.transform).AddComponent<T>();
        configure?.Invoke(task);
        tasks.Add(task);
        return task;
    }

    /// <summary>
    /// The key becomes the object's name, which is also the name written to the saved list of
    /// unlocked ingredients.
    /// </summary>
    public static GameIngredient Ingredient(string key, EndingType type = EndingType.None, float score = 0)
    {
        var t = GameObject.CreateTemplate(key);
        var g = t.AddComponent<GameIngredient>();
        g.EffectScore = new EffectScore { Type = type, Score = score };
        return g;
    }

    /// <summary>Builds the scene and starts it; the first level plays at once.</summary>
    public void Start(params LevelData[] design) => Start(design, []);

    public void Start(LevelData[] design, GameIngredient[] catalogue)
    {
        SceneManager.Register("GamePlayTest", b =>
        {
            levels = b.Create("levels").AddComponent<GameLevelManager>();
            // Copied into a list, so a test can keep its own array for looking up indexes
            // afterwards.
            levels.GameLevelDesign.LevelGroup = design.ToList();
            ingredients = b.Create("ingredients").AddComponent<IngredientManager>();
            ingredients.IngredientDatas = [new IngredientData { Ingredients = catalogue.ToList() }];
            menus = b.Create("menus").AddComponent<MenuManager>();
            menus.dialogProtos = [HudTemplate(), EndingTemplate()];
            b.Create("score").AddComponent<GameEndingScoreManager>();
            // Added last, once the level list, ingredients, menus and score keeper it works
            // alongside are in place.
            spawner = b.Create("spawner").AddComponent<LevelSpawner>();
        });
        SceneManager.LoadScene("GamePlayTest");
    }

    /// <summary>
    /// Wires up just the progress bar and its fill image, which is enough of the HUD for a level to
    /// run.
    /// </summary>
    static Dialog HudTemplate()
    {
        var root = GameObject.CreateTemplate("MenuInGame");
        root.AddComponent<Canvas>();
        var hud = root.AddComponent<MenuInGame>();
        var bar = new GameObject("progress", root.transform);
        hud.ProgressBarObj = bar;
        hud.processBar = new GameObject("fill", bar.transform).AddComponent<Image>();
        return hud;
    }

    static Dialog EndingTemplate()
    {
        var root = GameObject.CreateTemplate("MenuEnding");
        root.AddComponent<Canvas>();
        return root.AddComponent<MenuEnding>();
    }

    public void Dispose() => host.Dispose();
}
