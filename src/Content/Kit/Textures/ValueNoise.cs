/*
 * Builds repeatable noise from a seeded shuffle of 0..255. Sample blends the four lattice values
 * around a point, and Fractal sums Samples at doubling frequency and halving weight. The table is
 * only written in the constructor.
 */
namespace KitchenDays.Content;

/// <summary>Seeded 2D value noise with fractal octaves; optional tiling period.</summary>
public sealed class ValueNoise
{
    readonly int[] _perm = new int[512];

    public ValueNoise(int seed)
    {
        var p = Enumerable.Range(0, 256).ToArray();
        var rnd = new Random(seed);
        for (int i = 255; i > 0; i--) { int j = rnd.Next(i + 1); (p[i], p[j]) = (p[j], p[i]); }
        // The second copy lets Lattice add y to an entry and mask with 511 without leaving the
        // table.
        for (int i = 0; i < 512; i++) _perm[i] = p[i & 255];
    }

    float Lattice(int x, int y) => _perm[(_perm[x & 255] + y) & 511] / 255f;

    /// <summary>Noise in 0..1; with a period above 0 the pattern repeats every period units.</summary>
    public float Sample(float x, float y, int period = 0)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        int x1 = xi + 1, y1 = yi + 1;
        // Neighbours wrap separately: with period 4, cell 3 blends into cell 0.
        if (period > 0) { xi = Mod(xi, period); yi = Mod(yi, period); x1 = Mod(x1, period); y1 = Mod(y1, period); }
        float u = fx * fx * (3 - 2 * fx), v = fy * fy * (3 - 2 * fy);
        float a = Lattice(xi, yi), b = Lattice(x1, yi), c = Lattice(xi, y1), d = Lattice(x1, y1);
        return a + (b - a) * u + (c - a) * v + (a - b - c + d) * u * v;
    }

    public float Fractal(float x, float y, int period, int octaves)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Sample(x, y, period) * amp;
            norm += amp;
            // The period doubles with the coordinates, so every octave still repeats at the
            // caller's period.
            x *= 2; y *= 2; period *= 2; amp *= 0.5f;
        }
        return sum / norm;
    }

    /// <summary>
    /// C# remainders keep the sign, so -1 with m = 4 becomes 3.
    /// </summary>
    static int Mod(int a, int m) => ((a % m) + m) % m;
}
