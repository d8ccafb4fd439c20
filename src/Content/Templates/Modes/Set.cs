namespace KitchenDays.Content;

/// <summary>
/// Small placing helpers for mode templates: props with meshes, empty pivots, camera points and one-shot bursts,
/// all created under a template's tree so <c>Instantiate</c> copies them with the level.
/// </summary>
public static class Set
{
    public static GameObject Empty(Transform parent, string name, Vector3 localPosition, Vector3? euler = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = Mathx.Euler(euler ?? Vector3.Zero);
        return go;
    }

    public static GameObject Prop(Transform parent, string name, Mesh mesh, Vector3 localPosition, Vector3 euler, params Material[] materials)
    {
        var go = Empty(parent, name, localPosition, euler);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterials = materials;
        return go;
    }

    public static GameObject Prop(Transform parent, string name, Mesh mesh, Vector3 localPosition, params Material[] materials) =>
        Prop(parent, name, mesh, localPosition, Vector3.Zero, materials);

    /// <summary>A camera point at <paramref name="position"/> looking at <paramref name="target"/>; inactive until a task switches it on.</summary>
    public static MovingCamera CameraPoint(Transform parent, string name, Vector3 position, Vector3 target, float fov = 40, float move = 0.9f)
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        go.transform.rotation = Mathx.LookRotation(target - position, Vector3.UnitY);
        var point = go.AddComponent<MovingCamera>();
        point.FieldOfView = fov;
        point.MoveSpeed = move;
        point.RotateSpeed = move;
        go.SetActive(false);
        return point;
    }

    /// <summary>A burst of soft particles that plays when asked (crumbs, sparkles, steam).</summary>
    public static ParticleSystem Burst(Transform parent, string name, Vector3 localPosition, Color color, short count, float speed = 1.2f, float size = 0.12f, float gravity = 0.6f, uint seed = 3)
    {
        var ps = Empty(parent, name, localPosition, new Vector3(-90, 0, 0)).AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.randomSeed = seed;
        ps.main.playOnAwake = false;
        ps.main.loop = false;
        ps.main.duration = 0.3f;
        ps.main.startLifetime = new MinMaxCurve(0.45f, 0.8f);
        ps.main.startSpeed = new MinMaxCurve(speed * 0.5f, speed);
        ps.main.startSize = new MinMaxCurve(size * 0.6f, size);
        ps.main.startColor = color;
        ps.main.gravityModifier = gravity;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.radius = 0.1f;
        ps.shape.angle = 40;
        ps.emission.rateOverTime = 0;
        ps.emission.SetBursts(new ParticleBurst(0, count));
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = new MinMaxGradient(new Gradient(Color.white, Color.white).AddAlpha(0, 1).AddAlpha(0.7f, 1).AddAlpha(1, 0));
        return ps;
    }

    /// <summary>A gentle looping stream (steam over a pan, sparkles over a finished dish) that starts when played.</summary>
    public static ParticleSystem Stream(Transform parent, string name, Vector3 localPosition, Color color, float rate, float size = 0.14f, uint seed = 5)
    {
        var ps = Empty(parent, name, localPosition, new Vector3(-90, 0, 0)).AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.randomSeed = seed;
        ps.main.playOnAwake = false;
        ps.main.startLifetime = new MinMaxCurve(0.8f, 1.4f);
        ps.main.startSpeed = new MinMaxCurve(0.25f, 0.5f);
        ps.main.startSize = new MinMaxCurve(size * 0.6f, size);
        ps.main.startColor = color;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.radius = 0.25f;
        ps.shape.angle = 12;
        ps.emission.rateOverTime = rate;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = new MinMaxGradient(new Gradient(Color.white, Color.white).AddAlpha(0, 0).AddAlpha(0.25f, 0.9f).AddAlpha(1, 0));
        return ps;
    }
}
