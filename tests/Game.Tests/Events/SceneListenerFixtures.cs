namespace KitchenDays.Game.Tests.Events;

/// <summary>Subscribes when it starts, tied to its own destruction, as the game's components do.</summary>
public class TiedListener : BaseBehaviour
{
    public static readonly List<string> Heard = new();

    protected override void Start() => EventManager.Instance.AddListener<Ping>(OnPing, ref OnEntityDestroy);

    public void OnPing(Ping p) => Heard.Add(name);
}

/// <summary>Subscribes without tying the listener to its lifetime.</summary>
public class LooseListener : Behaviour
{
    public static readonly List<string> Heard = new();

    protected override void Start() => EventManager.Instance.AddListener<Ping>(OnPing);

    public void OnPing(Ping p) => Heard.Add(name);
}

/// <summary>Listens on the persistent half for the whole process.</summary>
public class PersistentListener : BaseBehaviour
{
    public static readonly List<string> Heard = new();

    protected internal override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        EventManager.Instance.AddListener<Ping>(OnPing, true);
    }

    public void OnPing(Ping p) => Heard.Add(name);
}

public class DisableCounter : BaseBehaviour
{
    public int Disabled;
    protected internal override void Awake() => OnEntityDisable += () => Disabled++;
}

/// <summary>Subscribed by the test itself.</summary>
public class PlainListener : Behaviour
{
    public static readonly List<string> Heard = new();

    public void OnPing(Ping p) => Heard.Add(name);
}
