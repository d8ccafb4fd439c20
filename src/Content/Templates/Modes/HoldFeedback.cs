namespace KitchenDays.Content;

/// <summary>
/// The feel of a task that reads no sounds or effects of its own: while the player holds on the live task a loop
/// plays and an effect runs; letting go stops both.
/// </summary>
public sealed class HoldFeedback : Behaviour
{
    public TaskModeByInput? task;
    public string loopSound = "";
    public ParticleSystem? whileHeld;
    bool holding;

    protected override void Update()
    {
        bool held = task != null && task.canComplete && task.canGetInput && Input.GetMouseButton(0);
        if (held == holding) return;
        holding = held;
        if (held)
        {
            whileHeld?.Play();
            if (loopSound.Length > 0) SoundManagerExtends.Instance?.PlaySameSound(loopSound, true, 0.8f);
        }
        else
        {
            whileHeld?.Stop();
            if (loopSound.Length > 0) SoundManagerExtends.Instance?.StopPlaySound();
        }
    }
}
