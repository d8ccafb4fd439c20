/*
 * Builds a modal consent panel from engine objects and reports the player's answer through a
 * callback. Open creates a canvas that outlives scene loads, then a full-size shade, the panel
 * with its text, and two buttons, using Box and ButtonIn to lay out the pieces. The returned
 * object is a plain handle to the root and the buttons. A click runs the local Choose function,
 * which destroys the whole tree and then calls the callback, so the dialog closes itself.
 */
namespace KitchenDays.Game;

/// <summary>The simulated consent form: a panel above everything with Agree and Decline.</summary>
public sealed class SimulatedConsentDialog
{
    public readonly GameObject root;
    public readonly Button agree;
    public readonly Button decline;

    private SimulatedConsentDialog(GameObject root, Button agree, Button decline)
    {
        this.root = root;
        this.agree = agree;
        this.decline = decline;
    }

    public static SimulatedConsentDialog Open(Action<bool> chosen)
    {
        var go = new GameObject("Consent Form");
        EngineObject.DontDestroyOnLoad(go);
        var canvas = go.AddComponent<Canvas>();
        // One step above the test ads, so the form stays on top of an ad that is already open.
        canvas.sortingOrder = SimulatedAdScreen.SortingOrder + 1;
        go.AddComponent<GraphicRaycaster>();
        Box(go.transform, "shade", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.6f));
        // Both anchors sit at the centre, so the offsets alone give the size: -450 to 450 by -400
        // to 400 is a panel of 900 by 800 units.
        var panel = Box(go.transform, "panel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-450, -400), new Vector2(450, 400), Color.white);
        var text = new GameObject("text", panel.transform).AddComponent<Text>();
        var trt = text.gameObject.GetComponent<RectTransform>() ?? text.gameObject.AddComponent<RectTransform>();
        trt.anchorMin = new Vector2(0.05f, 0.4f);
        trt.anchorMax = new Vector2(0.95f, 0.95f);
        trt.offsetMin = trt.offsetMax = Vector2.Zero;
        text.text = "We use your data to show ads and measure play. Do you agree?";
        text.fontSize = 54;
        text.color = new Color(0.15f, 0.15f, 0.2f, 1f);

        // Shared by both buttons through the closure, so a second click before the objects are
        // gone is ignored and the callback runs at most once.
        bool done = false;
        void Choose(bool agreed)
        {
            if (done) return;
            done = true;
            // The tree is marked for destruction before the callback runs, so the form still goes
            // away if the callback throws.
            EngineObject.Destroy(go);
            chosen(agreed);
        }
        var agree = ButtonIn(panel.transform, "Agree", new Vector2(0.28f, 0.2f), new Color(0.3f, 0.7f, 0.4f, 1f));
        var decline = ButtonIn(panel.transform, "Decline", new Vector2(0.72f, 0.2f), new Color(0.6f, 0.6f, 0.65f, 1f));
        agree.onClick.AddListener(() => Choose(true));
        decline.onClick.AddListener(() => Choose(false));
        return new SimulatedConsentDialog(go, agree, decline);
    }

    private static Image Box(Transform parent, string name, Vector2 min, Vector2 max, Vector2 offMin, Vector2 offMax, Color color)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = min;
        rt.anchorMax = max;
        rt.offsetMin = offMin;
        rt.offsetMax = offMax;
        var image = go.AddComponent<Image>();
        image.color = color;
        return image;
    }

    private static Button ButtonIn(Transform parent, string label, Vector2 anchor, Color color)
    {
        var go = new GameObject(label, parent);
        var rt = go.AddComponent<RectTransform>();
        // Equal anchors pin the button to one point of the panel, which makes sizeDelta its full
        // size.
        rt.anchorMin = rt.anchorMax = anchor;
        rt.sizeDelta = new Vector2(360, 150);
        var image = go.AddComponent<Image>();
        image.color = color;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        var t = new GameObject("label", go.transform).AddComponent<Text>();
        var trt = t.gameObject.GetComponent<RectTransform>() ?? t.gameObject.AddComponent<RectTransform>();
        trt.Stretch();
        t.text = label;
        t.fontSize = 56;
        t.color = Color.white;
        return button;
    }
}
