namespace KitchenDays.Game;

/// <summary>Where a mesh edge meets a cutting plane, shared by the slicer and the crash manager.</summary>
public static class PlaneEdgeCut
{
    /// <summary>
    /// The point where the edge from <paramref name="from"/> towards <paramref name="to"/> meets the plane, and in
    /// <paramref name="t"/> the fraction of the edge's length at which it does (for interpolating normals and UVs).
    /// </summary>
    public static Vector3 At(Plane plane, Vector3 from, Vector3 to, out float t)
    {
        var edge = to - from;
        float length = edge.Length();
        var direction = edge.Normalized();
        plane.Raycast(new Ray(from, direction), out float distance);
        t = length > 0 ? Math.Clamp(distance / length, 0, 1) : 0;
        return from + direction * distance;
    }
}
