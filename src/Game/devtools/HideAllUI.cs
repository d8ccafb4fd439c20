namespace KitchenDays.Game;

/// <summary>
/// Developer switch that fades the whole interface out and back (for clean captures). With the toggle on, the
/// listed pieces get their own canvas and group so they stay visible and clickable; only what was added is
/// taken away again. Hidden when it starts.
/// </summary>
public class HideAllUI : BaseBehaviour
{
    public Button? hideUiButton;
    public CanvasGroup? rootParentCanvas;
    public bool isActive;
    public Toggle? dontDisableSomeUiToggle;
    public List<RectTransform> dontDisableUis = new();

    readonly List<Component> added = new();

    protected override void Start()
    {
        PanelDebug.Bind(hideUiButton, HideAllUi);
        gameObject.SetActive(false);
    }

    bool KeepSome => dontDisableSomeUiToggle != null && dontDisableSomeUiToggle.isOn;

    public void HideAllUi()
    {
        if (isActive)
        {
            if (KeepSome)
                foreach (var t in dontDisableUis)
                {
                    if (t == null) continue;
                    var go = t.gameObject;
                    if (go.GetComponent<Canvas>() == null) { var c = go.AddComponent<Canvas>(); c.overrideSorting = true; added.Add(c); }
                    if (go.GetComponent<GraphicRaycaster>() == null) added.Add(go.AddComponent<GraphicRaycaster>());
                    var g = go.GetComponent<CanvasGroup>();
                    if (g == null) { g = go.AddComponent<CanvasGroup>(); added.Add(g); }
                    g.ignoreParentGroups = true;
                }
            if (rootParentCanvas != null) rootParentCanvas.alpha = 0f;
            isActive = false;
        }
        else
        {
            if (KeepSome) RemoveAdded();
            if (rootParentCanvas != null) rootParentCanvas.alpha = 1f;
            isActive = true;
        }
    }

    // Raycaster, then group, then canvas: the raycaster and group lean on the canvas.
    void RemoveAdded()
    {
        foreach (var kind in new[] { typeof(GraphicRaycaster), typeof(CanvasGroup), typeof(Canvas) })
            foreach (var c in added)
                if (c != null && c.GetType() == kind) DestroyImmediate(c);
        added.Clear();
    }
}
