namespace KitchenDays.Game;

/// <summary>
/// Spawns under itself the standing effect of every effect set in the scene, each name once per activation, with
/// its sounds. The first activation runs once, when it starts (every object is awake by then).
/// </summary>
public class VfxStaticDectector : Behaviour
{
    public List<VfxTransfer> vfxTransfers = new();
    public List<string> vfxKey = new();
    bool started;

    protected override void OnEnable()
    {
        if (started) Run();
    }

    protected override void Start()
    {
        started = true;
        Run();
    }

    void Run()
    {
        vfxKey = new List<string>();
        vfxTransfers = new List<VfxTransfer>(FindObjectsOfType<VfxTransfer>());
        var sounds = SoundManagerExtends.Instance;
        foreach (var fx in vfxTransfers)
        {
            SpawnVfx(fx.vfxStatic);
            if (fx.SoundEffectOnMask != null) sounds?.PlaySound(fx.SoundEffectOnMask, 1);
            if (fx.SoundLoopEffect != null) sounds?.PlayMultiSoundLoop(fx.SoundLoopEffect, 0.5f);
        }
    }

    public void SpawnVfx(GameObject? vfx)
    {
        if (vfx == null || vfxKey.Contains(vfx.name)) return;
        vfxKey.Add(vfx.name);
        VfxTransfer.Spawn(vfx, transform);
    }
}
