namespace KitchenDays.Game;

/// <summary>The pointer's screen position turned into a world point at the screen depth of a given object.</summary>
public static class PointerWorld
{
    public static Vector3 AtDepthOf(Camera cam, Vector3 world)
    {
        float depth = cam.WorldToScreenPoint(world).Z;
        var m = Input.mousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, depth));
    }
}
