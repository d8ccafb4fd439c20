namespace KitchenDays.Game.Tests.Smashing;

/// <summary>
/// A headless host with an empty scene and a kinematic trigger "Hammer" parked high above the table, moved in and
/// out of food by the tests the way the hammers of the play scene do.
/// </summary>
sealed class HammerStage : IDisposable
{
    public static readonly Vector3 Parked = new(0, 20, 0);

    public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
    public readonly GameObject hammer;

    public HammerStage()
    {
        EventManager.Instance.RemoveAllListeners();
        SceneManager.Register("hammer stage", _ => { });
        SceneManager.LoadScene("hammer stage");
        hammer = new GameObject("hammer head") { tag = ContactTags.Hammer };
        hammer.transform.position = Parked;
        var box = hammer.AddComponent<BoxCollider>();
        box.size = new Vector3(0.3f);
        box.isTrigger = true;
        var body = hammer.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
    }

    /// <summary>Both sound managers, playing into an output that records what starts.</summary>
    public RecordingAudioOutput Sounds()
    {
        var output = new RecordingAudioOutput();
        host.GetSystem<AudioSystem>().output = output;
        KitchenDays.Content.SoundRig.CreateAll();
        host.RunFrames(1);
        return output;
    }

    /// <summary>The main camera looking down at the table from the front, and a HUD bar the tasks push.</summary>
    public Camera Camera()
    {
        var cam = new GameObject("main camera") { tag = KitchenDays.Engine.Camera.MainCameraTag }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 6, -6);
        cam.transform.LookAt(Vector3.Zero);
        return cam;
    }

    public MenuInGame Hud()
    {
        var hud = new GameObject("hud").AddComponent<MenuInGame>();
        hud.ProgressBarObj = new GameObject("bar", hud.transform);
        hud.processBar = new GameObject("fill", hud.ProgressBarObj.transform).AddComponent<Image>();
        return hud;
    }

    /// <summary>Starts <paramref name="task"/> and runs until it is live.</summary>
    public void GoLive(ModeTask task)
    {
        task.StartTask();
        host.RunUntil(() => task.canComplete, 120);
    }

    public Vector2 ScreenPoint(Vector3 world)
    {
        var p = KitchenDays.Engine.Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A resting body with a small sphere collider, as food on the table.</summary>
    public GameObject Food(string name, Vector3 at)
    {
        var food = new GameObject(name);
        food.transform.position = at;
        food.AddComponent<SphereCollider>().radius = 0.25f;
        var body = food.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        return food;
    }

    /// <summary>Puts the hammer on <paramref name="target"/> and waits a few physics steps.</summary>
    public void Strike(GameObject target, int frames = 3)
    {
        hammer.transform.position = target.transform.position;
        host.RunFrames(frames);
    }

    public void Lift(int frames = 3)
    {
        hammer.transform.position = Parked;
        host.RunFrames(frames);
    }

    public void Dispose() => host.Dispose();
}
