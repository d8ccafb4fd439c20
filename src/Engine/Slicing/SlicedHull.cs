namespace KitchenDays.Engine;

/// <summary>
/// The two hulls of one plane cut. The upper hull lies on the side the plane normal points to. Each hull keeps the
/// source's submeshes and carries the cut face in <see cref="crossSectionSubmesh"/>, which takes the
/// cross-section material when hull objects are made.
/// </summary>
public sealed class SlicedHull
{
    public Mesh upperHull { get; }
    public Mesh lowerHull { get; }
    public int crossSectionSubmesh { get; }
    /// <summary>False when some outline edge could not be placed, so a cut face may have a gap.</summary>
    public bool capSealed { get; }
    public MeshDefect upperDefect { get; }
    public MeshDefect lowerDefect { get; }

    public SlicedHull(Mesh upperHull, Mesh lowerHull, int crossSectionSubmesh, bool capSealed)
    {
        this.upperHull = upperHull;
        this.lowerHull = lowerHull;
        this.crossSectionSubmesh = crossSectionSubmesh;
        this.capSealed = capSealed;
        upperDefect = MeshUtils.FindDefect(upperHull);
        lowerDefect = MeshUtils.FindDefect(lowerHull);
    }
}
