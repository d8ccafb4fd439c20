namespace KitchenDays.Engine;

/// <summary>A number of particles emitted at once at a time of each cycle (repeated <see cref="cycleCount"/> times).</summary>
public struct ParticleBurst
{
    public float time;
    public short minCount;
    public short maxCount;
    public int cycleCount;
    public float repeatInterval;
    public float probability;

    public ParticleBurst(float time, short count) : this(time, count, count) { }

    public ParticleBurst(float time, short minCount, short maxCount, int cycleCount = 1, float repeatInterval = 0.01f)
    {
        this.time = time;
        this.minCount = minCount;
        this.maxCount = maxCount;
        this.cycleCount = System.Math.Max(1, cycleCount);
        this.repeatInterval = MathF.Max(0.0001f, repeatInterval);
        probability = 1f;
    }
}
