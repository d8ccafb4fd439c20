using System.Numerics;

namespace KitchenDays.Engine.Raylib;

public enum ClearMode { Sky, SolidColor, DepthOnly, Nothing }

/// <summary>What one camera pass needs: pose, lens, clearing and the pixel viewport (origin bottom-left).</summary>
public sealed record CameraSetup(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far,
    ClearMode clear, Color background, int x, int y, int width, int height, bool orthographic = false, float orthographicSize = 5)
{
    public float aspect => width / (float)Math.Max(1, height);
}
