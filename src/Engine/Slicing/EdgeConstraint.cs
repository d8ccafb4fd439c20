namespace KitchenDays.Engine;

/// <summary>
/// A directed edge between two vertices, with the triangles on its two sides once it is located.
/// Shared by reference between the working lists so one rewrite after a flip reaches all of them.
/// </summary>
public sealed class EdgeConstraint : IEquatable<EdgeConstraint>
{
    public int v1;
    public int v2;
    /// <summary>Triangle that holds this edge as its column <see cref="t1Edge"/>; -1 when not located.</summary>
    public int t1;
    /// <summary>Triangle on the other side; -1 when not located.</summary>
    public int t2;
    public int t1Edge;

    public EdgeConstraint(int v1, int v2) : this(v1, v2, -1, -1, -1) { }

    public EdgeConstraint(int v1, int v2, int t1, int t2, int t1Edge)
    {
        this.v1 = v1;
        this.v2 = v2;
        this.t1 = t1;
        this.t2 = t2;
        this.t1Edge = t1Edge;
    }

    /// <summary>Edges are equal when they join the same two vertices, whichever way they run.</summary>
    public bool Equals(EdgeConstraint? other) =>
        other is not null && ((v1 == other.v1 && v2 == other.v2) || (v1 == other.v2 && v2 == other.v1));

    public override bool Equals(object? obj) => obj is EdgeConstraint e && Equals(e);

    public override int GetHashCode() => (v1, v2).GetHashCode() + (v2, v1).GetHashCode();

    public override string ToString() => $"Edge: T{t1}->T{t2} (V{v1}->V{v2})";
}
