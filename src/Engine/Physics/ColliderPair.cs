/*
 * Holds two colliders in the order given; only Key ignores that order.
 */
namespace KitchenDays.Engine;

/// <summary>An unordered pair of colliders, keyed by their instance ids.</summary>
internal readonly struct ColliderPair
{
    public readonly Collider a;
    public readonly Collider b;

    public ColliderPair(Collider a, Collider b)
    {
        this.a = a;
        this.b = b;
    }

    public static long Key(Collider x, Collider y)
    {
        int i = x.GetInstanceID(), j = y.GetInstanceID();
        if (i > j) (i, j) = (j, i);
        // The smaller id fills the high half, so ids 7 and 3 give (3 << 32) | 7 either way round;
        // the uint cast stops a negative j from overwriting it.
        return ((long)i << 32) | (uint)j;
    }

    public bool Involves(Collider c) => ReferenceEquals(a, c) || ReferenceEquals(b, c);
}
