/*
 * Holds emission settings as plain data: ParticleSystem reads the rate and walks the burst list on
 * each emission step, and the methods here edit that list.
 */
namespace KitchenDays.Engine;

/// <summary>How many particles a playing system emits: a rate per second and timed bursts.</summary>
[Serializable]
public sealed class EmissionModule
{
    public bool enabled = true;
    public MinMaxCurve rateOverTime = 10f;
    internal List<ParticleBurst> bursts = new();

    public int burstCount => bursts.Count;

    public void SetBursts(params ParticleBurst[] list)
    {
        bursts = new List<ParticleBurst>(list);
    }

    public ParticleBurst GetBurst(int index) => bursts[index];
    public void SetBurst(int index, ParticleBurst burst) => bursts[index] = burst;
    public void AddBurst(ParticleBurst burst) => bursts.Add(burst);

    internal EmissionModule Clone()
    {
        var c = (EmissionModule)MemberwiseClone();
        // MemberwiseClone copies only the list reference, so without a new list, adding a burst to
        // the clone would also change the source.
        c.bursts = new List<ParticleBurst>(bursts);
        return c;
    }
}
