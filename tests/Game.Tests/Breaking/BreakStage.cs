using KitchenDays.Game.Tests.Fracture;

namespace KitchenDays.Game.Tests.Breaking;

using Fracture = KitchenDays.Game.Fracture;

/// <summary>
/// A headless scene with a static counter whose top is at y = 0, breakable food on it, and faked hits (a collision
/// of a given force, a trigger contact) delivered the way the physics step delivers them.
/// </summary>
sealed class BreakStage : IDisposable
{
    public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
    public readonly GameObject counter;
    public CaptureLogSink log => host.capturedLog!;

    public BreakStage()
    {
        EventManager.Instance.RemoveAllListeners();
        SceneManager.Register("break stage", _ => { });
        SceneManager.LoadScene("break stage");
        counter = new GameObject("counter");
        counter.transform.position = new Vector3(0, -0.5f, 0);
        counter.AddComponent<BoxCollider>().size = new Vector3(20, 1, 20);
    }

    /// <summary>A food model with mesh, renderer, convex collider and a body, resting at <paramref name="at"/>.</summary>
    public static GameObject Food(string name, Mesh mesh, Vector3 at, float mass = 2, bool collider = true, bool body = true)
    {
        var food = new GameObject(name) { tag = "Food" };
        food.transform.position = at;
        food.AddComponent<MeshFilter>().sharedMesh = mesh;
        food.AddComponent<MeshRenderer>().sharedMaterial = new Material(Shader.Lit);
        if (collider) { var c = food.AddComponent<MeshCollider>(); c.sharedMesh = mesh; c.convex = true; }
        if (body) food.AddComponent<Rigidbody>().mass = mass;
        return food;
    }

    public static T Breakable<T>(Mesh mesh, Vector3 at, int seed = 1) where T : Fracture, new()
    {
        var f = Food("bar", mesh, at).AddComponent<T>();
        f.random = new GameRandom(seed);
        return f;
    }

    public static GameObject Other(string tag)
    {
        var go = new GameObject("hitter") { tag = tag };
        go.transform.position = new Vector3(0, 5, 0);
        go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>A collision that began with one contact and the impulse of <paramref name="force"/> over the fixed step.</summary>
    public static void Hit(GameObject target, GameObject other, float force)
    {
        var mine = target.GetComponent<Collider>()!;
        var theirs = other.GetComponent<Collider>()!;
        target.SendCollision(HookKind.Enter, new Collision
        {
            collider = theirs,
            thisCollider = mine,
            impulse = new Vector3(0, force * Time.fixedDeltaTime, 0),
            contacts = [new ContactPoint(target.transform.position, Vector3.UnitY, mine, theirs, 0, force * Time.fixedDeltaTime)],
        });
    }

    public static void Enter(GameObject target, GameObject other) =>
        target.SendTrigger(HookKind.Enter, other.GetComponent<Collider>()!);

    public static GameObject[] FragmentsUnder(GameObject root) =>
        Enumerable.Range(0, root.transform.childCount).Select(i => root.transform.GetChild(i).gameObject).ToArray();

    public int TemplateCount => host.scenes.templates.rootCount;

    public static Mesh Bar() => Solids.Boxes((Vector3.Zero, new Vector3(2, 0.4f, 1)));

    public void Dispose() => host.Dispose();
}
