/*
 * Sets up what a pointer or layout test needs. Call Host first and keep it alive, as the other
 * builders create objects in the running host.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

/// <summary>Builders shared by the screen tests: a host whose bus is clean, canvases, images, buttons.</summary>
static class ScreenKit
{
    public static GameHost Host()
    {
        var host = new GameHost(HostOptions.ForTests());
        // The event manager is reached through a static instance, so listeners left by an earlier
        // test could otherwise react in this one.
        EventManager.Instance.RemoveAllListeners();
        return host;
    }

    public static Canvas Canvas(string name, int order = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = order;
        return canvas;
    }

    public static T Control<T>(Transform parent, string name, float x, float y, float w, float h) where T : Component, new()
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        // With anchors and pivot at zero, x and y give the lower-left corner: (100, 100, 200, 200)
        // covers 100 to 300 on both axes.
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        go.AddComponent<Image>();
        return go.AddComponent<T>();
    }

    public static Text Label(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        return go.AddComponent<Text>();
    }
}
