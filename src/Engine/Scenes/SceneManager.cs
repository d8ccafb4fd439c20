namespace KitchenDays.Engine;

/// <summary>
/// Scenes of the running host. Scenes are build functions registered by name; their build index is the registration
/// order. A load destroys the old scene's objects (OnDisable for all, then OnDestroy), raises sceneUnloaded, builds
/// the new scene, wakes all its objects (Awake/OnEnable), raises sceneLoaded, then runs every Start.
/// Inside a frame a load happens at the end of that frame; outside a frame (test setup) at once.
/// </summary>
public static class SceneManager
{
    static SceneStore S => GameHost.Current?.scenes ?? throw new InvalidOperationException("No GameHost is running");

    /// <summary>Registers (or replaces) a scene build function; returns its build index.</summary>
    public static int Register(string name, Action<SceneBuilder> build) => S.Register(name, build);

    /// <summary>
    /// Registers a scene with preparation steps: work its build would otherwise do in one long frame (shared
    /// templates built at a first visit, say), run one step a frame while a background load of it is under way, before
    /// it activates. A load at once runs them all just before the build. Each step must be safe to run again later
    /// (the build finds its work done).
    /// </summary>
    public static int Register(string name, Action<SceneBuilder> build, IReadOnlyList<Action> prepare) => S.Register(name, build, prepare);

    public static int sceneCountInBuildSettings => S.registeredCount;
    public static int sceneCount => S.loadedCount;

    public static Scene GetActiveScene() => S.active;

    public static bool SetActiveScene(Scene scene) => S.SetActive(scene);

    public static Scene? GetSceneByName(string name) => S.LoadedByName(name);

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => S.Load(S.IndexOf(name, name), mode, async: false);
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => S.Load(buildIndex, mode, async: false);

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => S.Load(S.IndexOf(name, name), mode, async: true);
    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => S.Load(buildIndex, mode, async: true);

    /// <summary>After a load's objects are awake, before their Start.</summary>
    public static event Action<Scene, LoadSceneMode> sceneLoaded
    {
        add => S.sceneLoaded += value;
        remove => S.sceneLoaded -= value;
    }

    /// <summary>After the old scene's objects were destroyed.</summary>
    public static event Action<Scene> sceneUnloaded
    {
        add => S.sceneUnloaded += value;
        remove => S.sceneUnloaded -= value;
    }

    public static event Action<Scene, Scene> activeSceneChanged
    {
        add => S.activeSceneChanged += value;
        remove => S.activeSceneChanged -= value;
    }
}
