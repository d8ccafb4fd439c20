namespace KitchenDays.Content;

/// <summary>An effect that runs while the player holds on a live hold task (snow from the crusher, gears turning) and stops on release.</summary>
public sealed class HeldStream : Behaviour
{
    public ModeTask? task;
    public ParticleSystem? stream;
    bool running;

    protected override void Update()
    {
        bool held = task != null && task.canComplete && Input.GetMouseButton(0);
        if (held == running) return;
        running = held;
        if (held) stream?.Play();
        else stream?.Stop();
    }
}
