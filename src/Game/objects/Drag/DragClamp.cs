namespace KitchenDays.Game;

/// <summary>
/// The drag components' bound rule: below the first limit a coordinate becomes the first, else above the second it
/// becomes the second. With the first above the second that keeps its asymmetric result on purpose.
/// </summary>
public static class DragClamp
{
    public static float Value(float v, float first, float second) => v < first ? first : v > second ? second : v;

    /// <summary>Clamps coordinate <paramref name="axis"/> (0 x, 1 y, 2 z) of <paramref name="p"/>; the others stay.</summary>
    public static Vector3 Axis(Vector3 p, int axis, Vector3 first, Vector3 second)
    {
        switch (axis)
        {
            case 0: p.X = Value(p.X, first.X, second.X); break;
            case 1: p.Y = Value(p.Y, first.Y, second.Y); break;
            default: p.Z = Value(p.Z, first.Z, second.Z); break;
        }
        return p;
    }
}
