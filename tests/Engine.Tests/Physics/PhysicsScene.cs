namespace KitchenDays.Engine.Tests;

/// <summary>A host with a captured log and helpers to build bodies and step the solver a known number of times.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public readonly GameHost host = new(HostOptions.ForTests());

    public CaptureLogSink log => host.capturedLog!;

    public PhysicsWorld world => host.GetSystem<PhysicsSystem>().world;

    /// <summary>Exactly <paramref name="n"/> physics steps of 0.02 s, contacts and callbacks included.</summary>
    public void Steps(int n)
    {
        for (int i = 0; i < n; i++) world.Step(0.02f);
    }

    public GameObject Box(string name, Vector3 position, Vector3? size = null, bool body = false, bool trigger = false, bool kinematic = false, bool gravity = true)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size ?? Vector3.One;
        box.isTrigger = trigger;
        if (body)
        {
            var rb = go.AddComponent<Rigidbody>();
            rb.isKinematic = kinematic;
            rb.useGravity = gravity;
        }
        return go;
    }

    public GameObject Ball(string name, Vector3 position, float radius = 0.5f, bool body = true, bool gravity = true)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        if (body) go.AddComponent<Rigidbody>().useGravity = gravity;
        return go;
    }

    public GameObject Floor(string name = "Floor") => Box(name, new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    public void Dispose() => host.Dispose();
}
