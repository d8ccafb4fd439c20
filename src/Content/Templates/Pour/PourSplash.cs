namespace KitchenDays.Content;

/// <summary>Content-side answer to pouring: while the task is live, each frame that counted liquid splashes a few drops.</summary>
public sealed class PourSplash : Behaviour
{
    public ModeTask? task;
    public ParticleSystem? splash;
    float last;

    public PourSplash Set(ModeTask t, ParticleSystem? s)
    {
        task = t;
        splash = s;
        return this;
    }

    protected override void Update()
    {
        if (task == null || splash == null || !task.canComplete) return;
        float now = task switch
        {
            PourWaterTask p => p.waterUnit,
            SprinklersTreeTask p => p.waterUnit,
            PourMilkTask p => p.waterUnit,
            _ => 0,
        };
        if (now > last && Time.frameCount % 4 == 0) splash.Emit(2);
        last = now;
    }
}
