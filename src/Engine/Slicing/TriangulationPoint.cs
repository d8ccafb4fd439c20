using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>One input point of the cap triangulation, projected into the cut plane.</summary>
public struct TriangulationPoint : IBinSortable
{
    /// <summary>Position in the caller's list; the enclosing triangle's corners are N, N+1, N+2.</summary>
    public int index;
    /// <summary>2D coordinates in the plane (normalised into the unit square once triangulation starts).</summary>
    public Vector2 coords;

    public int bin { get; set; }

    public TriangulationPoint(int index, Vector2 coords)
    {
        this.index = index;
        this.coords = coords;
        bin = 0;
    }

    public override readonly string ToString() => $"{index} -> {coords}";
}
