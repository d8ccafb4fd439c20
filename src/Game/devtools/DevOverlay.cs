namespace KitchenDays.Game;

/// <summary>
/// The developer switch's small button: each click shows or hides the developer panels placed in the scene, which
/// hide themselves when they start. It stands in for a developer activating them in the editor.
/// </summary>
public class DevOverlay : BaseBehaviour
{
    public Button? toggleButton;
    public List<GameObject> panels = new();
    public bool shown;

    protected override void Start() => PanelDebug.Bind(toggleButton, Toggle);

    public void Toggle()
    {
        shown = !shown;
        foreach (var panel in panels)
            if (panel != null) panel.SetActive(shown);
    }
}
