/*
 * Runs the real play scene with a single bug-smash level, so that tests can play it through
 * pointer taps and simulated frames. The constructor resets the shared settings and listeners,
 * builds and edits the level template, registers a scene around it, loads that scene and
 * subscribes to the game's events. Tests then call Start, tap bugs or interface parts, and advance
 * time with Seconds. Events land in one list of strings in the order they are raised, which Count
 * searches. Settings, the event bus and the pause hook are static, so one rig should be disposed
 * before the next is made.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.BugSmash;

/// <summary>
/// The real play scene playing one bug-smash level whose waves (and, through <c>edit</c>, whose template) the test
/// picks; the pointer taps bugs at their screen points and the rig records sounds and the game's events.
/// </summary>
sealed class BugSmashRig : IDisposable
{
    public const string Scene = "BugSmashTest";

    public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
    public readonly RecordingAudioOutput audio = new();
    public readonly List<string> events = new();
    public readonly IngredientCatalogue food = new();

    public BugSmashRig(List<WaveInfo>? waves = null, Action<GameObject>? edit = null, bool congratulation = true)
    {
        // The bus outlives a rig, so listeners left by an earlier test would otherwise react to
        // this game. This has to come before the scene loads and subscribes its own.
        EventManager.Instance.RemoveAllListeners();
        MenuInGame.OpenPause = null;
        host.GetSystem<AudioSystem>().output = audio;
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 0);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, 1);
        Settings.SetInt(SaveManager.CanGetOutLevelIdKey, 0);
        Settings.SetInt(RestaurentHomeDataController.CanReceiveNewCustomerKey, 0);
        var template = BugSmashTemplate.Create(food, waves ?? BugSmashTemplate.DefaultWaves());
        // The edit runs before the scene is built, so the level in play is made from the changed
        // template.
        edit?.Invoke(template);
        SceneManager.Register(Scene, s =>
        {
            GamePlayScene.Build(s);
            var roots = s.scene.GetRootGameObjects();
            var levels = roots.Select(g => g.GetComponent<GameLevelManager>()).First(l => l != null)!;
            // The design is replaced by one holding a single level, which goes with the level id
            // of 0 set above.
            levels.GameLevelDesign = new LevelDesign();
            levels.GameLevelDesign.LevelGroup.Add(new LevelData
            {
                ModeType = ModeType.None,
                CustomModeProto = template,
                ModeName = BugSmashTemplate.Name,
                NeedToUnlockIngredients = [food.Get(SmashTools.Keys[0]), food.Get(SmashTools.Keys[1])],
            });
            // Taking the dialog out of the menu's prototypes makes opening it fail, which lets a
            // test reach the fallback path.
            if (!congratulation)
            {
                var menus = roots.Select(g => g.GetComponent<MenuManager>()).First(m => m != null)!;
                menus.dialogProtos = menus.dialogProtos.Where(d => d is not NewIngredientCongratMenu).ToArray();
            }
        });
        SceneManager.LoadScene(Scene);
        var bus = EventManager.Instance;
        bus.AddListener<SmashBugEvent>(_ => events.Add("hit"), true);
        bus.AddListener<BonusCoinInGame.BonusCoinEvent>(e => events.Add("coins " + e.AmountCoin), true);
        bus.AddListener<EndBugLevelEvent>(_ => events.Add("end"), true);
        bus.AddListener<SpawnSmashBugWeaponEvent>(_ => events.Add("tool"), true);
        // The text records whether an ending menu already existed when this listener ran: "finish
        // False" means the level end was announced before the ending opened.
        bus.AddListener<GameEvents.FinishLevelEvent>(_ => events.Add("finish " + (MenuEnding.Instance != null)), true);
        host.RunFrames(2);
    }

    public SmashBugGameModManager Game => SmashBugGameModManager.Instance!;
    public MenuSmashBugInGame Hud => MenuSmashBugInGame.Instance!;
    public ScriptedPointer Pointer => host.pointer!;
    public List<SmashBug> Spawned => Game.SpawnBug!.BugHadSpawns;
    /// <summary>
    /// A destroyed bug stays in the spawn list but compares equal to null, so it is filtered out
    /// first. ToList takes a snapshot, which lets TapAll loop while bugs die.
    /// </summary>
    public List<SmashBug> Alive => Spawned.Where(b => b != null && !b.IsDead).ToList();

    /// <summary>
    /// Sixty frames make a second, and a part frame is rounded up: 0.5 s is 30 frames, 0.01 s is 1.
    /// </summary>
    public void Seconds(float s) => host.RunFrames((int)MathF.Ceiling(s * 60));

    /// <summary>
    /// An interface element's position is used directly as screen pixels, with no camera involved.
    /// </summary>
    public static Vector2 ScreenPoint(Component ui) => new(ui.transform.position.X, ui.transform.position.Y);

    /// <summary>The screen point of a bug's body, where a finger would press it.</summary>
    public static Vector2 ScreenPoint(SmashBug bug)
    {
        var p = Camera.main!.WorldToScreenPoint(bug.PathOfBug!.BugTransform!.position + new Vector3(0, 0.3f, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Waits up to 60 frames for the scripted tap to finish, then runs one more so the game can
    /// react. A tap therefore costs game time, which tests with tight timing must allow for.
    /// </summary>
    public void Tap(Vector2 at)
    {
        Pointer.Tap(at);
        host.RunUntil(() => Pointer.idle, 60);
        host.RunFrames(1);
    }

    public void Tap(Component ui) => Tap(ScreenPoint(ui));

    public void Tap(SmashBug bug) => Tap(ScreenPoint(bug));

    /// <summary>Presses START and lets the first bugs walk onto the lawn.</summary>
    public void Start(float walk = 0)
    {
        Tap(Hud.StartButton!);
        if (walk > 0) Seconds(walk);
    }

    /// <summary>Taps every live bug until none is left alive (each dies at its first tap with one health).</summary>
    public void TapAll()
    {
        foreach (var bug in Alive) Tap(bug);
    }

    public int Count(string e) => events.Count(x => x == e);

    public int Sounds(string key) => audio.StartCount(key);

    public void Dispose()
    {
        host.Dispose();
        MenuInGame.OpenPause = null;
    }
}
