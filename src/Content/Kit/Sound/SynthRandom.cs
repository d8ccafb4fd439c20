namespace KitchenDays.Content;

/// <summary>
/// The synthesizer's own small random source (xorshift32). Each sound owns one, seeded from its key,
/// so a clip is the same on every run and does not depend on what else was generated before it.
/// </summary>
public sealed class SynthRandom
{
    uint _state;

    public SynthRandom(uint seed) { _state = seed == 0 ? 0x9E3779B9u : seed; }

    /// <summary>A stable seed from a name (FNV-1a; string.GetHashCode changes per process).</summary>
    public static uint SeedOf(string name)
    {
        var h = 2166136261u;
        foreach (var c in name) { h ^= c; h *= 16777619u; }
        return h;
    }

    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        return _state = x;
    }

    /// <summary>0..1.</summary>
    public float Value() => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>-1..1, for white noise.</summary>
    public float Bipolar() => Value() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * Value();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : min + (int)(NextUInt() % (uint)(maxExclusive - min));
}
