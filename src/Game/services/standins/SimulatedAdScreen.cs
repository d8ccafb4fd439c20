namespace KitchenDays.Game;

/// <summary>
/// A test ad drawn above everything: a full-window panel with a title, a close button and, for rewarded ads, a
/// countdown and a skip button; or a banner / medium rectangle at the bottom centre. Survives scene loads.
/// </summary>
public sealed class SimulatedAdScreen
{
    /// <summary>Above every dialog, including the ones marked top-over-all.</summary>
    public const int SortingOrder = 32000;

    public readonly GameObject root;
    public readonly Text title;
    public readonly Button? closeButton;
    public readonly Button? skipButton;
    public readonly Button body;
    public readonly Text? countdown;

    private SimulatedAdScreen(GameObject root, Text title, Button body, Button? closeButton, Button? skipButton, Text? countdown)
    {
        this.root = root;
        this.title = title;
        this.body = body;
        this.closeButton = closeButton;
        this.skipButton = skipButton;
        this.countdown = countdown;
    }

    public bool IsOpen => root != null && root.activeSelf;

    public void Destroy()
    {
        if (root != null) EngineObject.Destroy(root);
    }

    public static SimulatedAdScreen FullScreen(string label, bool rewarded)
    {
        var go = new GameObject("Test Ad: " + label);
        EngineObject.DontDestroyOnLoad(go);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        go.AddComponent<GraphicRaycaster>();

        var panel = Panel(go.transform, "panel", new Vector2(0, 0), new Vector2(1, 1), Vector2.Zero, Vector2.Zero, new Color(0.08f, 0.09f, 0.14f, 1f));
        var body = panel.gameObject.AddComponent<Button>();
        body.targetGraphic = panel;
        var title = Label(go.transform, "title", label, 96, new Vector2(0.5f, 0.62f), new Vector2(1000, 200));
        Label(go.transform, "subtitle", "Desktop test ad", 54, new Vector2(0.5f, 0.52f), new Vector2(1000, 120));

        Text? countdown = null;
        Button? skip = null;
        if (rewarded)
        {
            countdown = Label(go.transform, "countdown", "", 72, new Vector2(0.5f, 0.4f), new Vector2(800, 140));
            skip = ButtonAt(go.transform, "skip", "Skip", new Vector2(0.5f, 0.18f), new Vector2(420, 150), new Color(0.45f, 0.45f, 0.5f, 1f));
        }
        var close = ButtonAt(go.transform, "close", "X", new Vector2(0.9f, 0.94f), new Vector2(140, 140), new Color(0.85f, 0.25f, 0.25f, 1f));
        if (rewarded) close.gameObject.SetActive(false);
        return new SimulatedAdScreen(go, title, body, close, skip, countdown);
    }

    public static SimulatedAdScreen View(string label, Vector2 size)
    {
        var go = new GameObject("Test Ad: " + label);
        EngineObject.DontDestroyOnLoad(go);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder - 1;
        go.AddComponent<GraphicRaycaster>();
        var panel = Panel(go.transform, "panel", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(-size.X / 2, 0), new Vector2(size.X / 2, size.Y), new Color(0.1f, 0.1f, 0.12f, 1f));
        var body = panel.gameObject.AddComponent<Button>();
        body.targetGraphic = panel;
        var title = Label(panel.transform, "title", label, 48, new Vector2(0.5f, 0.5f), new Vector2(size.X - 40, Math.Min(size.Y, 120)));
        go.SetActive(false);
        return new SimulatedAdScreen(go, title, body, null, null, null);
    }

    private static Image Panel(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax, Color color)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = offsetMin;
        rt.offsetMax = offsetMax;
        var image = go.AddComponent<Image>();
        image.color = color;
        return image;
    }

    private static Text Label(Transform parent, string name, string text, int size, Vector2 anchor, Vector2 box)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = box;
        rt.anchoredPosition = Vector2.Zero;
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = Color.white;
        t.alignment = TextAnchor.MiddleCenter;
        t.fontStyle = FontStyle.Bold;
        return t;
    }

    private static Button ButtonAt(Transform parent, string name, string text, Vector2 anchor, Vector2 size, Color color)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = Vector2.Zero;
        var image = go.AddComponent<Image>();
        image.color = color;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        Label(go.transform, "label", text, 60, new Vector2(0.5f, 0.5f), size);
        return button;
    }
}
