/*
 * Ties the blender's pour to its effects along two independent paths: the play and stop methods
 * drive WaterVfx and the sound, while a MixColorOfMixture event reaches Init and recolours the
 * systems in liquidParticleSystems. WaterVfx takes the start colour only if it is in that list
 * too.
 */
namespace KitchenDays.Game;

/// <summary>Beside the blender's animator: its pour clip starts and stops the stream and its sound; a mixed colour tints the stream.</summary>
public class BlenderPourIntoAnimationEvent : BaseBehaviour
{
    public ParticleSystem? WaterVfx;
    public List<ParticleSystem?> liquidParticleSystems = new();
    public Color liquidColor = Color.white;
    public Material? particleMat;
    public AudioClip? pourWaterSound;

    protected override void Start()
    {
        EventManager.Instance.AddListener<GameEvents.MixColorOfMixture>(e => Init(e.MixedColor), ref OnEntityDestroy);
    }

    public void Init(Color c)
    {
        liquidColor = c;
        HLog.Log("Water pouring color: " + c);
        // Without a base material no system is tinted, not even its start colour; only liquidColor
        // keeps the value.
        if (particleMat == null) return;
        // The listed renderers share this one copy, for particles and trails alike, so the tint
        // leaves particleMat itself unchanged.
        var copy = new Material(particleMat) { color = c };
        foreach (var ps in liquidParticleSystems)
        {
            if (ps == null) continue;
            ps.main.startColor = c;
            var r = ps.GetComponent<ParticleSystemRenderer>();
            if (r == null) continue;
            r.sharedMaterial = copy;
            r.trailMaterial = copy;
        }
    }

    public void PlayWaterParticle()
    {
        WaterVfx?.Play();
        var sounds = SoundManagerExtends.Instance;
        if (sounds == null) return;
        if (pourWaterSound != null) sounds.PlaySameSound(pourWaterSound, true, 1);
        else sounds.PlaySameSound(GameSounds.PouringWaterSound, true, 1);
    }

    public void StopWaterParticle()
    {
        WaterVfx?.Stop();
        SoundManagerExtends.Instance?.StopPlaySound();
    }
}
