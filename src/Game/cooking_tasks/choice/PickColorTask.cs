namespace KitchenDays.Game;

/// <summary>
/// Colouring food freely: while the task is live the listed meshes take the colour picker's colour every frame; its
/// button ends the task with the colour on show. A press before the task is live does nothing.
/// </summary>
public class PickColorTask : ModeTask
{
    public Button? CompleteButton;
    public ColorPicker? ColorPicker;
    public List<MeshRenderer?> MeshRenderers = new();
    public List<SkinnedMeshRenderer?> SkinnedMeshRenderers = new();

    protected override void Start()
    {
        CompleteButton?.onClick.AddListener(CompleteTask);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (CompleteButton != null && ColorPicker != null) return;
            Log.Error("PickColorTask: " + name + " has no " + (ColorPicker == null ? "colour picker" : "button") + ", completing");
            CompleteTask();
        };
    }

    protected override void Update()
    {
        if (!canComplete || ColorPicker == null) return;
        var color = ColorPicker.color;
        foreach (var r in MeshRenderers) Paint(r, color);
        foreach (var r in SkinnedMeshRenderers) Paint(r, color);
    }

    static void Paint(Renderer? renderer, Color color)
    {
        if (renderer == null || renderer.sharedMaterial == null) return;
        var own = renderer.material!;
        if (own.color != color) own.color = color;
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (live && !canComplete) SoundManager.Instance?.PlaySound(GameSounds.Ting, 1);
    }
}
