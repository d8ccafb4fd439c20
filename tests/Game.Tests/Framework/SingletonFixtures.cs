/*
 * Singleton subclasses whose hooks write to one shared static journal, so that tests can assert
 * which hooks ran, on which objects and in what order. The journal and the early reader's static
 * fields outlive a host, so a test class has to reset them before it loads a scene.
 */
namespace KitchenDays.Game.Tests.Framework;

/// <summary>What the fixtures did, in order, as "hook:object".</summary>
public static class Journal
{
    public static readonly List<string> Lines = new();
    public static void Add(string hook, EngineObject who) => Lines.Add(hook + ":" + who.name);
}

public class PersistentManager : SingletonDontDestroyMono<PersistentManager>
{
    public int SavedValue;
    public int Heard;

    protected override void PostAwake()
    {
        Journal.Add("PostAwake", this);
        EventManager.Instance.AddListener<Ping>(OnPing, true);
    }

    protected override void PostStart() => Journal.Add("PostStart", this);

    private void OnPing(Ping p) => Heard++;
}

public class OtherPersistentManager : SingletonDontDestroyMono<OtherPersistentManager>
{
    protected override void PostAwake() => Journal.Add("PostAwake", this);
    protected override void PostStart() => Journal.Add("PostStart", this);
}

public class AutoManager : SingletonDontDestroyMonoAuto<AutoManager>
{
    protected override void PostAwake() => Journal.Add("PostAwake", this);
    protected override void PostStart() => Journal.Add("PostStart", this);
}

public class SceneManagerOfTest : SingletonMono<SceneManagerOfTest>
{
}

public class GameSingletonOfTest : Singleton<GameSingletonOfTest>
{
    protected override void Awake()
    {
        // Written before the base step, so the line does not depend on what the base does with
        // this copy.
        Journal.Add("Awake", this);
        base.Awake();
    }
}

/// <summary>Reads the persistent manager from its own awake step.</summary>
public class EarlyReader : Behaviour
{
    public static PersistentManager? Seen;
    public static GameSingletonOfTest? SeenGame;
    /// <summary>
    /// Has to be set before the scene loads, because the reader looks at it in its awake step. It
    /// is off by default since reading the game singleton creates one when the scene has none.
    /// </summary>
    public static bool ReadGame;

    protected internal override void Awake()
    {
        Seen = PersistentManager.Instance;
        if (ReadGame) SeenGame = GameSingletonOfTest.instance;
    }
}

public class Ping : IEventParameterBase
{
}
