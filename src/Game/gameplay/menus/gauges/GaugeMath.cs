namespace KitchenDays.Game;

/// <summary>Placement shared by the gauges: a value runs between two marks on the screen.</summary>
public static class GaugeMath
{
    /// <summary>Puts <paramref name="target"/> at current/total of the way from <paramref name="first"/> to <paramref name="last"/> along x (unclamped).</summary>
    public static void PlaceAlong(Transform? target, Transform? first, Transform? last, float current, float total)
    {
        if (target == null || first == null || last == null) return;
        float t = total != 0 ? current / total : 0;
        var p = target.position;
        float x = first.position.X + (last.position.X - first.position.X) * t;
        target.position = new Vector3(x, p.Y, 0);
    }

    /// <summary>Left and right insets of a zone inside a bar of <paramref name="width"/>, from fractions of the bar.</summary>
    public static void SetInsets(Image? zone, float width, float start, float end)
    {
        if (zone == null) return;
        var rt = zone.rectTransform;
        rt.offsetMin = new Vector2(width * start, rt.offsetMin.Y);
        rt.offsetMax = new Vector2(-width * (1 - end), rt.offsetMax.Y);
    }
}
