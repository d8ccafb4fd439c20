namespace KitchenDays.Game;

/// <summary>The gesture's progress scrubs one animator state; the task completes when the progress is full.</summary>
public class PlayAnimationByProgressTask : TaskModeByInput
{
    public Animator? Anim;
    public string AnimName = "";
    public int Layer;

    protected override void Start()
    {
        base.Start();
        onUpdate += OnUpdate;
    }

    public void OnUpdate()
    {
        float p = TotalProcess > 0 ? process / TotalProcess : 1;
        if (Anim != null) Anim.Play(AnimName, Layer, Math.Clamp(p, 0, 1));
        MenuInGame.Instance?.CaculationProcess(process, TotalProcess, false);
        if (process >= TotalProcess) CompleteTask();
    }
}
