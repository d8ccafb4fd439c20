namespace KitchenDays.Game;

/// <summary>
/// The effect set an ingredient or a liquid carries: what receivers spawn when it reaches them, what a hammer hit
/// bursts, and the sounds that go with them.
/// </summary>
public class VfxTransfer : Behaviour
{
    public enum VfxType { Deafault = 0, CocaXMentos = 1, MilkXChocolate = 2 }

    public const string HammerTag = "Hammer";
    public const int CrashSoundLimit = 20;
    public const int CrashBurst = 2;

    public VfxType type;
    public GameObject? vfx;
    public ParticleSystem? vfxWhenCrash;
    public GameObject? vfxStatic;
    public AudioClip? SoundLoopEffect;
    public AudioClip? SoundEffect;
    public AudioClip? SoundEffectOnMask;
    public AudioClip? ShowUpSoundEffect;
    public AudioClip? CrashSoundEffect;
    public int amountOfTimePlayCrashSound = CrashSoundLimit;

    protected override void Start()
    {
        amountOfTimePlayCrashSound = CrashSoundLimit;
        if (ShowUpSoundEffect != null) SoundManager.Instance?.PlaySound(ShowUpSoundEffect, 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(HammerTag)) return;
        // The sound is capped so a long smash does not drone; the particles are not.
        if (amountOfTimePlayCrashSound > 0 && CrashSoundEffect != null)
        {
            SoundManagerExtends.Instance?.PlaySameTriggerEffectSound(CrashSoundEffect, false, 1);
            amountOfTimePlayCrashSound -= 1;
        }
        if (vfxWhenCrash == null) return;
        var copy = Instantiate(vfxWhenCrash.gameObject, vfxWhenCrash.transform.position, Quaternion.Identity);
        copy.SetActive(true);
        copy.GetComponent<ParticleSystem>()?.Emit(CrashBurst);
    }

    /// <summary>Spawns an effect template under <paramref name="parent"/>, at its origin and unit scale.</summary>
    public static GameObject? Spawn(GameObject? template, Transform? parent)
    {
        if (template == null || parent == null) return null;
        var go = Instantiate(template, parent);
        go.transform.localScale = Vector3.One;
        go.transform.localPosition = Vector3.Zero;
        go.SetActive(true);
        return go;
    }
}
