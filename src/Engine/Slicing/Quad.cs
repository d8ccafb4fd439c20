namespace KitchenDays.Engine;

/// <summary>
/// Two triangles sharing the diagonal q1-q2: t1 = (q1, q2, q4), t2 = (q2, q1, q3), and their four outer neighbours.
/// </summary>
public readonly record struct Quad(int q1, int q2, int q3, int q4, int t1, int t2, int t1L, int t1R, int t2L, int t2R)
{
    public override string ToString() => $"T{t1}/T{t2} (V{q1},V{q2},V{q3},V{q4})";
}
