namespace KitchenDays.Content;

/// <summary>
/// Makes a tool or gauge station show its task's progress in the food every frame: pieces appear in turn with a
/// puff (cut fries pile up), one object shrinks (the potato is used up) and others grow with the level (flames under
/// the pot follow the heat, the mixer's dough swells with its speed).
/// </summary>
public sealed class StationLook : Behaviour
{
    public ModeTask? task;
    public List<GameObject?> reveal = new();
    public Transform? shrink;
    public float shrinkTo = 0.3f;
    public List<Transform?> grow = new();
    public float growFrom = 0.35f;
    public ParticleSystem? puff;

    int shown;
    Vector3 shrinkScale = Vector3.One;
    readonly List<Vector3> growScales = new();

    protected override void Start()
    {
        if (shrink != null) shrinkScale = shrink.localScale;
        foreach (var g in grow) growScales.Add(g?.localScale ?? Vector3.One);
        foreach (var r in reveal) r?.SetActive(false);
        Show(0);
    }

    /// <summary>How far along the task's own measure is, 0..1.</summary>
    public static float Progress(ModeTask? task) => task switch
    {
        CuttingFreeControlTask c => Ratio(c.progressCounter, c.TotalProgress),
        SelectHeatTask h => Ratio(h.heatCounter, h.TotalHeat),
        ChangeSpeedLevelOfMixerTask m => Ratio(m.currentCounter, m.TotalCounter),
        ChangeHeatTask o => Math.Clamp(o.CurrentHeat, 0, 1),
        _ => 0,
    };

    static float Ratio(float a, float b) => b > 0 ? Math.Clamp(a / b, 0, 1) : 0;

    protected override void Update()
    {
        if (task == null || !task.HasStarted) return;
        Show(Progress(task));
    }

    void Show(float t)
    {
        int due = (int)MathF.Floor(t * reveal.Count + 0.001f);
        while (shown < due && shown < reveal.Count)
        {
            reveal[shown++]?.SetActive(true);
            puff?.Emit(8);
        }
        if (shrink != null) shrink.localScale = shrinkScale * (1 - (1 - shrinkTo) * t);
        for (int i = 0; i < grow.Count; i++)
            if (grow[i] != null) grow[i]!.localScale = growScales[i] * (growFrom + (1 - growFrom) * t);
    }
}
