namespace KitchenDays.Game;

/// <summary>Relays a task's start and completion to designer-bound events.</summary>
public class EngineEventForTask : Behaviour
{
    public ModeTask? Task;
    public UiEvent? OnStartTask;
    public UiEvent? OnCompleteTask;

    protected override void Start()
    {
        if (Task == null) return;
        Task.OnStart += () => OnStartTask?.Invoke();
        Task.OnComplete += () => OnCompleteTask?.Invoke();
    }
}
