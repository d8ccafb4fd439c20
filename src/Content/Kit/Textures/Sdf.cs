namespace KitchenDays.Content;

/// <summary>Signed distances in pixels for the shapes painted icons are built from (negative inside).</summary>
public static class Sdf
{
    /// <summary>A box of half size (hx, hy) centred on the origin with corners rounded by r.</summary>
    public static float Box(float x, float y, float hx, float hy, float r)
    {
        float qx = MathF.Abs(x) - hx + r, qy = MathF.Abs(y) - hy + r;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    /// <summary>A stroke of radius r from (ax, ay) to (bx, by).</summary>
    public static float Capsule(float px, float py, float ax, float ay, float bx, float by, float r)
    {
        float dx = bx - ax, dy = by - ay;
        float h = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0, 1);
        float ex = px - ax - dx * h, ey = py - ay - dy * h;
        return MathF.Sqrt(ex * ex + ey * ey) - r;
    }
}
