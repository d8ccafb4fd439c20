namespace KitchenDays.Engine;

/// <summary>What the hull builder made of a point set.</summary>
public enum ConvexHullKind
{
    /// <summary>Nothing usable: no finite points, or all of them in one spot.</summary>
    Refused = 0,
    /// <summary>A solid point cloud whose convex hull is the shape.</summary>
    Hull = 1,
    /// <summary>The points were flat or too few for a solid: an oriented box around them.</summary>
    Box = 2,
}
