using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The hull builder's answer: either the kept hull points, or a box (centre, size and rotation in the
/// points' own space) for flat or tiny sets, or a refusal with the reason for the log.
/// </summary>
public sealed class ConvexHullResult
{
    public ConvexHullKind kind { get; }
    public IReadOnlyList<Vector3> points { get; }
    public Vector3 boxCenter { get; }
    public Vector3 boxSize { get; }
    public Quaternion boxRotation { get; }
    public string reason { get; }

    ConvexHullResult(ConvexHullKind kind, IReadOnlyList<Vector3> points, Vector3 center, Vector3 size, Quaternion rotation, string reason)
    {
        this.kind = kind;
        this.points = points;
        boxCenter = center;
        boxSize = size;
        boxRotation = rotation;
        this.reason = reason;
    }

    internal static ConvexHullResult Refuse(string reason) =>
        new(ConvexHullKind.Refused, [], Vector3.Zero, Vector3.Zero, Quaternion.Identity, reason);

    internal static ConvexHullResult Hull(IReadOnlyList<Vector3> points) =>
        new(ConvexHullKind.Hull, points, Vector3.Zero, Vector3.Zero, Quaternion.Identity, "");

    internal static ConvexHullResult Box(Vector3 center, Vector3 size, Quaternion rotation, string reason) =>
        new(ConvexHullKind.Box, [], center, size, rotation, reason);
}
