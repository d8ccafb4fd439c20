namespace KitchenDays.Engine.Tests.UI;

/// <summary>Small builders for UI trees in tests (screen = reference size, so screen and canvas points agree).</summary>
static class UiKit
{
    public static GameHost Host() => new(HostOptions.ForTests());

    public static Canvas Canvas(string name, int order = 0, Transform? parent = null)
    {
        var go = parent == null ? new GameObject(name) : new GameObject(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        return canvas;
    }

    /// <summary>An image with its lower-left corner at (x, y) of the parent's rectangle and the given size.</summary>
    public static Image Image(Transform parent, string name, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        Place(rt, x, y, w, h);
        return go.AddComponent<Image>();
    }

    public static T Control<T>(Transform parent, string name, float x, float y, float w, float h) where T : Component, new()
    {
        var img = Image(parent, name, x, y, w, h);
        return img.gameObject.AddComponent<T>();
    }

    public static void Place(RectTransform rt, float x, float y, float w, float h)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
    }

    public static ScriptedPointer Pointer(GameHost host) => host.pointer!;
}
