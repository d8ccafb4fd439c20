/*
 * Turns eased progress into distance along a sampled curve, so speed does not depend on how far
 * apart the waypoints lie. OnStartup must run before Evaluate: it puts the start value ahead of
 * the waypoints, samples each segment through Point and records the running length. Evaluate then
 * looks up the two samples around the wanted distance and blends them.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Moves through waypoints (starting from where the target is) at an even speed along the curve:
/// straight segments or a Catmull-Rom spline that passes through every point.
/// </summary>
public sealed class PathTweener : Tweener<Vector3>
{
    readonly Vector3[] waypoints;
    readonly PathType pathType;
    readonly int resolution;
    /// <summary>
    /// The start value followed by the waypoints, in absolute coordinates.
    /// </summary>
    Vector3[] points = Array.Empty<Vector3>();
    float[] table = Array.Empty<float>(); // cumulative length at each sample
    Vector3[] samples = Array.Empty<Vector3>();

    internal PathTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathType pathType, int resolution)
        : base(getter, setter, waypoints.Length > 0 ? waypoints[^1] : Vector3.Zero, duration, TweenMaths.Vector3)
    {
        this.waypoints = (Vector3[])waypoints.Clone();
        this.pathType = pathType;
        this.resolution = System.Math.Clamp(resolution, 1, 1000);
    }

    /// <summary>Total path length (known once the tween has started).</summary>
    public float PathLength => table.Length == 0 ? 0f : table[^1];

    internal override void OnStartup()
    {
        var list = new List<Vector3> { startValue };
        // Relative waypoints are each offset from the start, not from the waypoint before.
        foreach (var w in waypoints) list.Add(isRelative ? startValue + w : w);
        points = list.ToArray();
        endValue = points[^1];
        int steps = pathType == PathType.Linear ? 1 : resolution;
        int segs = points.Length - 1;
        samples = new Vector3[segs * steps + 1];
        table = new float[samples.Length];
        samples[0] = points[0];
        for (int s = 0, k = 1; s < segs; s++)
            for (int i = 1; i <= steps; i++, k++)
            {
                samples[k] = Point(s, (float)i / steps);
                table[k] = table[k - 1] + Vector3.Distance(samples[k - 1], samples[k]);
            }
    }

    Vector3 Point(int segment, float u)
    {
        var p1 = points[segment];
        var p2 = points[segment + 1];
        if (pathType == PathType.Linear) return Vector3.Lerp(p1, p2, u);
        // The end segments lack an outer neighbour, so one is made by mirroring the inner point
        // across the end.
        var p0 = segment > 0 ? points[segment - 1] : p1 + (p1 - p2);
        var p3 = segment + 2 < points.Length ? points[segment + 2] : p2 + (p2 - p1);
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (-p0 + p2) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (-p0 + 3f * p1 - 3f * p2 + p3) * u3);
    }

    internal override Vector3 Evaluate(float eased, float linear, int increments)
    {
        // With no waypoints there is a single sample and endValue equals the start, so the target
        // stays put.
        if (samples.Length < 2) return endValue;
        if (eased >= 1f) return samples[^1];
        if (eased <= 0f) return samples[0];
        // For a straight path with table 0, 3, 4, eased 0.5 gives d = 2, which lies two thirds
        // along the first segment.
        float d = eased * table[^1];
        int lo = 0, hi = table.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (table[mid] <= d) lo = mid; else hi = mid;
        }
        float span = table[hi] - table[lo];
        // Coinciding samples have no length between them, and dividing by that span would give
        // NaN.
        return span <= 0f ? samples[hi] : Vector3.Lerp(samples[lo], samples[hi], (d - table[lo]) / span);
    }
}
