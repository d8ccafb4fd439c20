namespace KitchenDays.Content;

/// <summary>
/// Answers a scripted task with a sound and a puff when it starts and when it ends, so a step the player only
/// watches still feels alive.
/// </summary>
public sealed class TaskCue : BaseBehaviour
{
    public ModeTask? task;
    public string? startSound;
    public ParticleSystem? startBurst;
    public string? endSound;
    public ParticleSystem? endBurst;
    public short burstCount = 12;

    protected override void Start()
    {
        if (task == null) return;
        task.OnStart += () => Cue(startSound, startBurst);
        task.OnComplete += () => Cue(endSound, endBurst);
    }

    void Cue(string? sound, ParticleSystem? burst)
    {
        if (sound != null) SoundManager.Instance?.PlaySound(sound, 1);
        burst?.Emit(burstCount);
    }
}
