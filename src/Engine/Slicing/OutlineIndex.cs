namespace KitchenDays.Engine;

/// <summary>
/// The outline edges grouped by start vertex (compact arrays), for the two questions the triangulator asks per
/// triangle edge: is (a, b) an outline edge in this direction, and has the edge a-b been placed already.
/// Vertices have one or two outline edges each, so both answers are a scan of a tiny slice.
/// </summary>
internal sealed class OutlineIndex
{
    readonly int[] start;
    readonly int[] target;
    readonly int[] constraintOf;
    readonly bool[] placed;
    readonly int vertexCount;

    public OutlineIndex(List<EdgeConstraint> constraints, int vertexCount)
    {
        this.vertexCount = vertexCount;
        start = new int[vertexCount + 1];
        foreach (var c in constraints)
            if (c.v1 != c.v2 && (uint)c.v1 < (uint)vertexCount && (uint)c.v2 < (uint)vertexCount) start[c.v1 + 1]++;
        for (int v = 0; v < vertexCount; v++) start[v + 1] += start[v];
        target = new int[start[vertexCount]];
        constraintOf = new int[target.Length];
        var fill = (int[])start.Clone();
        for (int i = 0; i < constraints.Count; i++)
        {
            var c = constraints[i];
            if (c.v1 == c.v2 || (uint)c.v1 >= (uint)vertexCount || (uint)c.v2 >= (uint)vertexCount) continue;
            target[fill[c.v1]] = c.v2;
            constraintOf[fill[c.v1]++] = i;
        }
        placed = new bool[constraints.Count];
    }

    /// <summary>True when a -> b is an outline edge in that direction.</summary>
    public bool HasDirected(int a, int b)
    {
        if ((uint)a >= (uint)vertexCount) return false;
        for (int k = start[a]; k < start[a + 1]; k++)
            if (target[k] == b) return true;
        return false;
    }

    public void MarkPlaced(int constraintIndex) => placed[constraintIndex] = true;

    /// <summary>True when an outline edge joining a and b (either way) is already in the triangulation.</summary>
    public bool IsPlaced(int a, int b) => PlacedFrom(a, b) || PlacedFrom(b, a);

    bool PlacedFrom(int a, int b)
    {
        if ((uint)a >= (uint)vertexCount) return false;
        for (int k = start[a]; k < start[a + 1]; k++)
            if (target[k] == b && placed[constraintOf[k]]) return true;
        return false;
    }
}
