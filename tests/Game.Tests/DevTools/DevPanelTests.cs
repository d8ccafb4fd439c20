/*
 * Drives the developer panels against a real play scene and checks the coins, saved level, scene
 * or visibility each one changes. The constructor prepares the settings and loads the scene for
 * each test, since xUnit builds a new instance every time, and Dispose ends that host. Panel adds
 * a panel and runs one frame, after which it must have hidden itself; the tests then call its
 * methods directly instead of tapping buttons.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.DevTools;

/// <summary>The developer panels over the real play scene: what each button changes.</summary>
public sealed class DevPanelTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the host exists by the time the
    /// settings and scenes are touched.
    /// </summary>
    readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
    /// <summary>
    /// Counts scene loads after the setup.
    /// </summary>
    int loads;

    public DevPanelTests()
    {
        // Clears listeners and the face id held in static state, so nothing left there can affect
        // this test.
        EventManager.Instance.RemoveAllListeners();
        CharacterFaceObjectsChanger.id = -1;
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 0);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, 1);
        CurrencySystem.SetCurrency(0, 50);
        // Registered first, it takes build index 0 and puts the play scene at 1, which gives the
        // scene stepping test a neighbour to go back to.
        SceneManager.Register("Spare", _ => { });
        SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
        SceneManager.LoadScene(GamePlayScene.Name);
        // Subscribed after the first load, so that load isn't counted and a later non-zero count
        // means a panel reloaded the scene.
        SceneManager.sceneLoaded += (_, _) => loads++;
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();

    T Panel<T>() where T : Behaviour, new()
    {
        // The frame below gives the new component its start, where the hiding happens.
        var p = new GameObject(typeof(T).Name).AddComponent<T>();
        host.RunFrames(1);
        Assert.False(p.gameObject.activeSelf); // every panel hides itself at start
        return p;
    }

    /// <summary>
    /// Every row starts from 50 coins and level 0, so the money buttons add 1000 and 10000.
    /// Stepping back from level 0 saves -1, as there is no lower bound. Finishing moves the level
    /// on without a reload and shows the ending.
    /// </summary>
    public static TheoryData<string, int, int, bool, bool> Operations => new()
    {
        // operation, coins after, saved level after, scene reloaded, ending shown
        { "GainMoney", 1050, 0, false, false },
        { "GainCurrency", 10050, 0, false, false },
        { "ResetLevel", 50, 0, true, false },
        { "NextLevel", 50, 1, true, false },
        { "PrevLevel", 50, -1, true, false },
        { "FinishLevel", 50, 1, false, true },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_panel_button_changes_what_it_names(string op, int coins, int level, bool reloaded, bool ending)
    {
        var debug = Panel<PanelDebug>();
        var cheat = Panel<CheatMenuFunction>();
        // Fetched before the operation so the list belongs to the day being ended.
        var tasks = ModeManager.Instance!.ModeTasks;
        Action run = op switch
        {
            "GainMoney" => debug.GainMoney,
            "GainCurrency" => cheat.GainCurrency,
            "ResetLevel" => debug.ResetLevel,
            "NextLevel" => debug.NextLevel,
            "PrevLevel" => debug.PrevLevel,
            _ => debug.FinishLevel,
        };
        run();
        // Long enough for a reload or the ending to appear before the checks.
        host.RunFrames(400);

        Assert.Equal(coins, CurrencySystem.GetCurrency(0));
        Assert.Equal(level, Settings.GetInt(SaveManager.CurrentLevelIdKey, 0));
        Assert.Equal(reloaded, loads > 0);
        Assert.Equal(ending, MenuEnding.Instance != null);
        if (ending)
        {
            // The day ended without its tasks: none of them accepts a completion any more.
            Assert.All(tasks, t => Assert.False(t.canComplete));
            // Throws if every task is complete, so the check needs a day that really ended with
            // work left. Completing that task must then have no effect.
            var open = tasks.First(t => !t.IsCompleted);
            open.CompleteTask();
            Assert.False(open.IsCompleted);
        }
    }

    [Fact]
    public void The_debug_toggle_hides_and_shows_its_buttons_and_writes_the_switch()
    {
        var debug = Panel<PanelDebug>();
        var a = new GameObject("A");
        var b = new GameObject("B");
        debug.ButtonUINeedToHide.AddRange([a, b]);

        // The switch starts off, so despite the method's name the first call shows the buttons and
        // writes 1, and the second hides them and writes 0. The default of -1 tells a missing key
        // from a written 0.
        debug.HideDebugUi();
        Assert.True(a.activeSelf && b.activeSelf);
        Assert.Equal(1, Settings.GetInt(PanelDebug.ActiveKey, -1));
        debug.HideDebugUi();
        Assert.False(a.activeSelf || b.activeSelf);
        Assert.Equal(0, Settings.GetInt(PanelDebug.ActiveKey, -1));
    }

    [Fact]
    public void The_bug_game_steps_go_to_the_neighbouring_scenes_and_stop_at_the_ends()
    {
        var steps = Panel<CheatSmashBugPanel>();
        int here = SceneManager.GetActiveScene().buildIndex;
        steps.Back();
        Assert.Equal(here - 1, SceneManager.GetActiveScene().buildIndex);
        // The scene change replaces the earlier panel, so a new one is made in the scene now
        // active.
        steps = Panel<CheatSmashBugPanel>();
        steps.Back(); // nothing before the first scene
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        steps.Next();
        Assert.Equal(here, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void Hiding_the_interface_twice_with_kept_pieces_fades_it_back_and_takes_the_added_parts_away()
    {
        var canvas = new GameObject("Ui").AddComponent<Canvas>();
        var root = canvas.gameObject.AddComponent<CanvasGroup>();
        var kept = new GameObject("Coins", canvas.transform).AddComponent<RectTransform>();
        var toggle = new GameObject("Keep", canvas.transform).AddComponent<Toggle>();
        // With the toggle on, the pieces in dontDisableUis stay visible while the rest fades.
        toggle.isOn = true;
        var hide = Panel<HideAllUI>();
        hide.rootParentCanvas = root;
        hide.dontDisableSomeUiToggle = toggle;
        hide.dontDisableUis.Add(kept);
        // True means the interface is showing, so the first call fades it out and the second
        // brings it back.
        hide.isActive = true;

        hide.HideAllUi();
        Assert.Equal(0f, root.alpha);
        // Ignoring the parent groups is what keeps the piece at alpha 1 under a root at 0.
        Assert.True(kept.GetComponent<CanvasGroup>()!.ignoreParentGroups);
        Assert.NotNull(kept.GetComponent<Canvas>());
        Assert.NotNull(kept.GetComponent<GraphicRaycaster>());
        Assert.Equal(1f, CanvasGroup.Evaluate(kept.gameObject).alpha); // stays visible while the rest is faded

        hide.HideAllUi();
        Assert.Equal(1f, root.alpha);
        Assert.True(hide.isActive);
        // The piece had none of these three components before, so all must be gone again. No frame
        // runs in between, so the removal has to be immediate.
        Assert.Null(kept.GetComponent<CanvasGroup>());
        Assert.Null(kept.GetComponent<Canvas>());
        Assert.Null(kept.GetComponent<GraphicRaycaster>());
    }

    [Fact]
    public void Development_objects_are_hidden_at_start()
    {
        var a = new GameObject("Cheat");
        var keeper = new GameObject("Dev").AddComponent<EnableOnDevelopment>();
        // Filled before the first frame, since the list is read at start.
        keeper._objects.Add(a);
        host.RunFrames(1);
        Assert.False(a.activeSelf);
        // Unlike the panels, this component leaves its own object active.
        Assert.True(keeper.gameObject.activeSelf);
    }
}
