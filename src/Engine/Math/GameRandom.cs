using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A seedable random source (SplitMix64), the same sequence on every machine. <see cref="Shared"/> is the running
/// host's source, seeded from its options. Int ranges exclude the max; float ranges include both ends.
/// </summary>
public sealed class GameRandom
{
    ulong _state;
    static readonly GameRandom s_fallback = new(Environment.TickCount);

    public GameRandom(int seed) => InitState(seed);

    /// <summary>The running host's source (a process-wide one when no host runs).</summary>
    public static GameRandom Shared => GameHost.Current?.random ?? s_fallback;

    public void InitState(int seed) => _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    public ulong NextULong()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>In 0..1, both ends included.</summary>
    public float value => (NextULong() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Same as <see cref="value"/>.</summary>
    public float Value => value;

    /// <summary>An int in min..maxExclusive-1; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(NextULong() % span));
    }

    /// <summary>A float in min..maxInclusive.</summary>
    public float Range(float min, float maxInclusive) => min + (maxInclusive - min) * value;

    public bool Chance(float probability) => value < probability;

    public Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public Vector3 onUnitSphere
    {
        get
        {
            while (true)
            {
                var p = insideUnitSphere;
                float l = p.Length();
                if (l > 1e-4f) return p / l;
            }
        }
    }

    public Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public Vector3 InsideUnitSphere => insideUnitSphere;
    public Vector3 OnUnitSphere => onUnitSphere;

    public Quaternion rotation => Mathx.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    /// <summary>Shuffles a list in place (Fisher-Yates).</summary>
    public void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
