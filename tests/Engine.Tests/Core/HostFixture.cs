/*
 * Supplies the shared base for engine tests: HostTest builds a headless GameHost before each test
 * and disposes it after, and Probe is a behaviour that writes down the hooks it receives. A test
 * adds probes to objects, sets Probe.journal and compares the recorded order.
 */
namespace KitchenDays.Engine.Tests.Core;

/// <summary>One headless host per test, disposed with the test.</summary>
public abstract class HostTest : IDisposable
{
    protected readonly GameHost host;

    protected HostTest(bool rethrow = true)
    {
        host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: rethrow));
    }

    protected ScriptedPointer pointer => host.pointer!;
    protected CaptureLogSink log => host.capturedLog!;

    public virtual void Dispose() => host.Dispose();
}

/// <summary>Records every hook it gets into a shared journal, as "name:Hook".</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// Static, so that all probes write into one list and their relative order shows. Null means
    /// nothing is recorded; the list outlives the host, so a test must set its own.
    /// </summary>
    public static List<string>? journal;
    public string id = "";
    public Action<Probe>? onAwake, onStart, onUpdate;

    string Id => id.Length > 0 ? id : name;
    void Note(string hook) => journal?.Add($"{Id}:{hook}");

    /// <summary>
    /// The hook is noted before the callback runs, so the entry is there even when the callback
    /// throws or destroys the object.
    /// </summary>
    protected internal override void Awake() { Note("Awake"); onAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected override void Start() { Note("Start"); onStart?.Invoke(this); }
    protected override void Update() { Note("Update"); onUpdate?.Invoke(this); }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
