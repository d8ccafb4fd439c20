namespace KitchenDays.Game;

/// <summary>Celebrates every finished big task with its particles and the task-complete sound.</summary>
public class VFXPlayerTaskDone : BaseBehaviour
{
    public ParticleSystem? ParticleSystem;

    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(OnTaskDone, ref OnEntityDestroy);
    }

    void OnTaskDone(GameEvents.CompleteTaskEvent e)
    {
        if (!e.IsBigTask) return;
        ParticleSystem?.Play();
        GamePlayManager.Instance?.PlaySoundCompleteTask();
    }
}
