/*
 * Builds the object tree of a simulated ad in code and hands its parts to the owner. FullScreen
 * makes an interstitial or rewarded screen that is left active, while View makes a banner or
 * rectangle that starts hidden. Both rely on Panel, Label and ButtonAt for layout. No click
 * handlers or timers are attached here: the owner wires the buttons, updates the countdown text
 * and decides when to show, hide or destroy the root.
 */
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
    /// <summary>
    /// Null for banners and rectangles. On a rewarded screen it exists but starts inactive, so the
    /// owner has to activate its object.
    /// </summary>
    public readonly Button? closeButton;
    /// <summary>
    /// Set only for rewarded screens, as is the countdown; check for null before use.
    /// </summary>
    public readonly Button? skipButton;
    /// <summary>
    /// The button behind the advert as a whole, there to catch clicks on the ad itself.
    /// </summary>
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

    /// <summary>The house look for the test screens, given by the content at start (plain rectangles without it).</summary>
    public static class Style
    {
        /// <summary>A white rounded card with the dark outline (nine-slice).</summary>
        public static Sprite? card;
        /// <summary>A white rounded fill for buttons and badges (nine-slice).</summary>
        public static Sprite? pill;
        public static Sprite? circle;
    }

    static readonly Color Backdrop = new(0.17f, 0.13f, 0.25f, 1f);
    static readonly Color Ink = new(0.23f, 0.16f, 0.23f, 1f);
    static readonly Color Badge = new(1f, 0.77f, 0.24f, 1f);

    /// <summary>
    /// Reads the root's own active flag, so a View reports false until its owner activates it.
    /// </summary>
    public bool IsOpen => root != null && root.activeSelf;

    /// <summary>
    /// Everything hangs under the root, so destroying it removes the whole ad. Scene loads don't do
    /// this, because the root is kept across them.
    /// </summary>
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
        // The raycaster lets the buttons on this canvas receive pointer clicks.
        go.AddComponent<GraphicRaycaster>();

        // An opaque backdrop (nothing under it is drawn), a white card with the advert, and the controls.
        var panel = Panel(go.transform, "panel", new Vector2(0, 0), new Vector2(1, 1), Vector2.Zero, Vector2.Zero, Backdrop);
        var body = panel.gameObject.AddComponent<Button>();
        body.targetGraphic = panel;
        // Both anchors are the same point, so the offsets alone set the size: -430 to 430 by -420
        // to 420 gives 860 by 840, centred slightly above the middle.
        var card = Panel(go.transform, "card", new Vector2(0.5f, 0.56f), new Vector2(0.5f, 0.56f), new Vector2(-430, -420), new Vector2(430, 420), Color.white);
        card.sprite = Style.card;
        card.type = ImageType.Sliced;
        // The card is a sibling of the panel, not its child, so it must let the pointer through
        // for a click on it to reach the body button behind. The art and badge opt out for the
        // same reason.
        card.raycastTarget = false;
        var art = Panel(card.transform, "art", new Vector2(0.5f, 0.62f), new Vector2(0.5f, 0.62f), new Vector2(-190, -190), new Vector2(190, 190), rewarded ? new Color(0.36f, 0.8f, 0.4f, 1f) : new Color(1f, 0.48f, 0.1f, 1f));
        art.sprite = Style.circle;
        art.raycastTarget = false;
        Label(art.transform, "mark", rewarded ? "+" : "!", 220, new Vector2(0.5f, 0.5f), new Vector2(380, 380));
        // Anchored to the card's top left corner, where y runs downwards as negative: 40 to 180 by
        // -110 to -40 gives 140 by 70, the same box as its label.
        var badge = Panel(card.transform, "badge", new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -110), new Vector2(180, -40), Badge);
        badge.sprite = Style.pill;
        badge.type = ImageType.Sliced;
        badge.raycastTarget = false;
        Label(badge.transform, "ad", "AD", 44, new Vector2(0.5f, 0.5f), new Vector2(140, 70)).color = Ink;
        var title = Label(card.transform, "title", label, 76, new Vector2(0.5f, 0.22f), new Vector2(800, 110));
        title.color = Ink;
        var subtitle = Label(card.transform, "subtitle", "Desktop test ad", 46, new Vector2(0.5f, 0.1f), new Vector2(800, 80));
        subtitle.color = new Color(Ink.r, Ink.g, Ink.b, 0.6f);

        Text? countdown = null;
        Button? skip = null;
        if (rewarded)
        {
            countdown = Label(go.transform, "countdown", "", 64, new Vector2(0.5f, 0.24f), new Vector2(800, 120));
            skip = ButtonAt(go.transform, "skip", "Skip", new Vector2(0.5f, 0.13f), new Vector2(420, 140), new Color(0.45f, 0.42f, 0.55f, 1f));
        }
        var close = ButtonAt(go.transform, "close", "X", new Vector2(0.9f, 0.94f), new Vector2(130, 130), new Color(0.93f, 0.3f, 0.3f, 1f));
        // The cast holds because ButtonAt always makes an Image the target graphic.
        var closeImage = (Image)close.targetGraphic!;
        closeImage.sprite = Style.circle;
        // ButtonAt sets up a sliced pill; the circle is drawn whole instead, so the type has to
        // change along with the sprite.
        closeImage.type = ImageType.Simple;
        // A rewarded ad starts without a way to close it, leaving only the skip button until the
        // owner shows this one.
        if (rewarded) close.gameObject.SetActive(false);
        return new SimulatedAdScreen(go, title, body, close, skip, countdown);
    }

    public static SimulatedAdScreen View(string label, Vector2 size)
    {
        var go = new GameObject("Test Ad: " + label);
        EngineObject.DontDestroyOnLoad(go);
        var canvas = go.AddComponent<Canvas>();
        // One step below full-screen ads, 31999 against 32000, so an interstitial covers a banner
        // that is still showing.
        canvas.sortingOrder = SortingOrder - 1;
        go.AddComponent<GraphicRaycaster>();
        // Anchored at the bottom centre, with the offsets giving the size: 320 by 50 runs from
        // -160 to 160 and from 0 to 50, resting on the lower edge.
        var panel = Panel(go.transform, "panel", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(-size.X / 2, 0), new Vector2(size.X / 2, size.Y), Color.white);
        panel.sprite = Style.card;
        panel.type = ImageType.Sliced;
        var body = panel.gameObject.AddComponent<Button>();
        body.targetGraphic = panel;
        var badge = Panel(panel.transform, "badge", new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -74), new Vector2(124, -24), Badge);
        badge.sprite = Style.pill;
        badge.type = ImageType.Sliced;
        badge.raycastTarget = false;
        Label(badge.transform, "ad", "AD", 34, new Vector2(0.5f, 0.5f), new Vector2(100, 50)).color = Ink;
        // Leaves 20 units free on each side and caps the height at 120: a view 250 high gets a 120
        // box, one 50 high gets 50.
        var title = Label(panel.transform, "title", label, 48, new Vector2(0.5f, 0.5f), new Vector2(size.X - 40, Math.Min(size.Y, 120)));
        title.color = Ink;
        // Built hidden, so a view can be prepared before it is due to appear.
        go.SetActive(false);
        return new SimulatedAdScreen(go, title, body, null, null, null);
    }

    /// <summary>
    /// Offsets are distances from the anchors, so equal anchors give a fixed size and spread
    /// anchors stretch with the parent.
    /// </summary>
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

    /// <summary>
    /// Places a box of fixed size centred on one anchor point of the parent, given as fractions.
    /// The text starts white, and callers on light backgrounds recolour the returned component.
    /// </summary>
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
        image.sprite = Style.pill;
        image.type = ImageType.Sliced;
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        // The label gets the button's full size, so its centred text sits in the middle of the
        // button.
        Label(go.transform, "label", text, 60, new Vector2(0.5f, 0.5f), size);
        return button;
    }
}
