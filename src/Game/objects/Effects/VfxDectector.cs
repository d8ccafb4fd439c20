/*
 * Reacts to what lands in a container, with separate paths for solid items and for liquid. Trigger
 * and collision contacts both go through OnItem, while particle hits are handled in
 * OnParticleCollision. Each path has a flag, set in Start, that lets its effect happen once; what
 * to show and play comes from the VfxTransfer on the arriving object.
 */
namespace KitchenDays.Game;

/// <summary>
/// A receiver (a bowl, a glass): the first ingredient dropped in shows its effect, each further one up to the
/// task's choice count plays its sound; the first liquid poured in reacts by its kind.
/// </summary>
public class VfxDectector : Behaviour
{
    public const string ItemTag = "Item";

    public TaskSelectObjectToSpawn? spawnTask;
    public Transform? spawnVfxParent;
    public Transform? spawnWaterVfxParent;
    public bool canSpawnEffect;
    public bool canWaterEffect;
    public int amountOfItemCount;

    protected override void Start()
    {
        canSpawnEffect = true;
        canWaterEffect = true;
        amountOfItemCount = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null) OnItem(other.gameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject != null) OnItem(collision.gameObject);
    }

    void OnItem(GameObject other)
    {
        if (!other.CompareTag(ItemTag) || spawnVfxParent == null) return;
        var fx = other.GetComponent<VfxTransfer>();
        if (fx == null) return;
        var sounds = SoundManagerExtends.Instance;
        // The flag is used up by the first item with a VfxTransfer, even if that item has no
        // effect template to spawn.
        if (canSpawnEffect)
        {
            canSpawnEffect = false;
            VfxTransfer.Spawn(fx.vfx, spawnVfxParent);
            if (fx.SoundLoopEffect != null) sounds?.PlayMultiSoundLoop(fx.SoundLoopEffect, 0.5f);
        }
        // The count goes up only when a sound is due, and the first item counts too. With
        // numberOfMultiplierChoice at 1, the test passes at counts 0, 1 and 2 and stops at 3.
        // Items are not remembered, so one that touches again is counted again.
        if (fx.SoundEffect != null && spawnTask != null && spawnTask.numberOfMultiplierChoice + 1 >= amountOfItemCount)
        {
            amountOfItemCount += 1;
            sounds?.PlaySound(fx.SoundEffect, 1);
        }
    }

    protected override void OnParticleCollision(GameObject other)
    {
        if (!canWaterEffect || spawnWaterVfxParent == null || !WaterHits.IsWater(other)) return;
        var fx = other.GetComponent<VfxTransfer>();
        if (fx == null) return;
        // Liquid hits arrive again and again, so the flag is cleared before the reaction. Liquid
        // without a VfxTransfer has already returned and does not use it up.
        canWaterEffect = false;
        var sounds = SoundManagerExtends.Instance;
        switch (fx.type)
        {
            case VfxTransfer.VfxType.CocaXMentos:
                // Every detector found reacts, but the sound plays once, ahead of the loop.
                var cocas = FindObjectsOfType<CocaDectector>();
                if (cocas.Length == 0) break;
                sounds?.PlayMultiSoundLoop(GameSounds.LavaExplosion, 1);
                foreach (var coca in cocas) coca.SpawnCocaVfx();
                break;
            case VfxTransfer.VfxType.MilkXChocolate:
                var milk = FindObjectOfType<MilkDetector>();
                if (milk == null) break;
                sounds?.PlayMultiSoundLoop(GameSounds.RomanticSoundEffect, 1);
                milk.SpawnLoveVfx();
                break;
            default:
                VfxTransfer.Spawn(fx.vfx, spawnWaterVfxParent);
                if (fx.SoundEffect != null) sounds?.PlaySound(fx.SoundEffect, 1);
                if (fx.SoundLoopEffect != null) sounds?.PlayMultiSoundLoop(fx.SoundLoopEffect, 0.5f);
                break;
        }
    }
}
