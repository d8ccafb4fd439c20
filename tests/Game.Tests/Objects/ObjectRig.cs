namespace KitchenDays.Game.Tests.Objects;

/// <summary>
/// A bare headless scene for object components: a main camera at (0, 5, -10) looking at the origin, a scripted
/// pointer, and helpers for live tasks and props.
/// </summary>
sealed class ObjectRig : IDisposable
{
    public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
    public readonly Camera camera;
    public ScriptedPointer pointer => host.pointer!;
    public Vector2 Middle => new(host.screenWidth / 2f, host.screenHeight / 2f);

    public ObjectRig()
    {
        EventManager.Instance.RemoveAllListeners();
        var cam = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0, 5, -10);
        cam.transform.rotation = Mathx.LookRotation(-cam.transform.position, Vector3.UnitY);
        camera = cam.AddComponent<Camera>();
    }

    public static GameObject Box(string name, Vector3 position, bool body = false, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().isTrigger = trigger;
        if (body) go.AddComponent<Rigidbody>().useGravity = false;
        return go;
    }

    /// <summary>A plain task, live from the next frame.</summary>
    public ModeTask LiveTask(string name = "task")
    {
        var task = new GameObject(name).AddComponent<ModeTask>();
        task.StartTask();
        host.RunFrames(2);
        return task;
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Frames(int n) => host.RunFrames(n);

    public void Dispose() => host.Dispose();
}
