/*
 * Creates the UI objects the framework screens are put together from. Rect and Stretch do the
 * placing; Image, Backdrop and the two Label methods create a child, place it and add its graphic;
 * Button and Switch combine those pieces into controls. Nothing is kept between calls. Children
 * draw in creation order, so callers must build from back to front. PopTransition works on a
 * finished dialog and needs its dim group and panel to exist.
 */
namespace KitchenDays.Content;

/// <summary>
/// Builders for the framework sample's screens, placed as in an inspector: anchors, size and offset from
/// the anchor, in reference pixels (1080 x 1920).
/// </summary>
public static class SampleUi
{
    /// <summary>
    /// Both anchors share one point, so sizeDelta is the real size and the offset runs from that
    /// point to the rect's centre. With anchor (0.5, 0), offset (0, 130) and size (420, 150), the
    /// lower edge lies 55 above the parent's bottom.
    /// </summary>
    public static RectTransform Rect(GameObject go, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rt = go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = offset;
        return rt;
    }

    public static RectTransform Stretch(GameObject go)
    {
        var rt = go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
        rt.Stretch();
        return rt;
    }

    /// <summary>
    /// The colour multiplies the sprite, so a white fill takes the tint while a dark outline stays
    /// dark.
    /// </summary>
    public static Image Image(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Sprite? sprite, Color color)
    {
        var go = new GameObject(name, parent);
        Rect(go, anchor, offset, size);
        var img = go.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color;
        // Bordered sprites stretch without distorting their corners; Disc, Ring and Hoop have a
        // zero border and scale as a whole. Callers wanting a filled image must set the type after
        // this call.
        if (sprite != null && sprite.border != Vector4.Zero) img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>A full-size image behind everything of its parent.</summary>
    public static Image Backdrop(Transform parent, string name, Color color)
    {
        // It lies behind its siblings only when it is created before them.
        var go = new GameObject(name, parent);
        Stretch(go);
        var img = go.AddComponent<Image>();
        img.color = color;
        return img;
    }

    /// <summary>
    /// Fills the parent, so a caption stays centred on a button or ribbon of whatever size.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = new GameObject(name, parent);
        Stretch(go);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.fontStyle = FontStyle.Bold;
        return t;
    }

    /// <summary>
    /// Alignment works inside the box, and the box itself is centred on the anchor plus offset.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, int size, Color color, Vector2 anchor, Vector2 offset, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = new GameObject(name, parent);
        Rect(go, anchor, offset, box);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.fontStyle = FontStyle.Bold;
        return t;
    }

    /// <summary>A tinted rounded button with a white outlined label that grows when pressed.</summary>
    public static ExtendButton Button(Transform parent, string name, string caption, Color color, Vector2 anchor, Vector2 offset, Vector2 size,
        int fontSize = 56)
    {
        var img = Image(parent, name, anchor, offset, size, FrameworkSprites.Outlined, color);
        var button = img.gameObject.AddComponent<ExtendButton>();
        var label = Label(img.transform, "label", caption, fontSize, Palette.TextLight);
        label.outline = true;
        label.outlineColor = Palette.Outline;
        label.outlineWidth = 4;
        return button;
    }

    /// <summary>An on/off switch: a grey pill track with the knob on the left; when on, a green pill with the knob on the right.</summary>
    public static Toggle Switch(Transform parent, string name, Vector2 anchor, Vector2 offset)
    {
        var track = Image(parent, name, anchor, offset, new Vector2(180, 96), FrameworkSprites.Pill, Palette.ProgressBack);
        var toggle = track.gameObject.AddComponent<Toggle>();
        // The state is shown by the two graphics set below, so the toggle does no tinting of its
        // own.
        toggle.transition = SelectionTransition.None;
        var on = Image(track.transform, "on", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 96), FrameworkSprites.Pill, Palette.ButtonGreen);
        on.raycastTarget = false;
        // The knob's centre is 48 from the end, half the track's height of 96, so it shares its
        // centre with the rounded end and its 80-wide disc keeps a margin of 8. The off knob
        // mirrors this.
        var knob = Image(on.transform, "knob", new Vector2(1, 0.5f), new Vector2(-48, 0), new Vector2(80, 80), FrameworkSprites.Disc, Color.white);
        knob.raycastTarget = false;
        var offKnob = Image(track.transform, "knob off", new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(80, 80), FrameworkSprites.Disc, Color.white);
        offKnob.raycastTarget = false;
        toggle.graphic = on;
        toggle.offGraphic = offKnob;
        return toggle;
    }

    /// <summary>A show / hide pop for a dialog: the dim fades, the panel scales up with a small overshoot.</summary>
    public static MenuTweenTransition PopTransition(GameObject dialog, CanvasGroup dim, RectTransform panel)
    {
        var t = dialog.AddComponent<MenuTweenTransition>();
        t.alphaInObjects.Add(new MenuTweenTransition.TransitionAlphaObject { target = dim, start = 0, end = 1, duration = 0.2f });
        t.scaleInObjects.Add(new MenuTweenTransition.TransitionScaleObject { target = panel.transform, start = new Vector3(0.6f, 0.6f, 1), end = Vector3.One, duration = 0.3f });
        // The hiding steps begin at the values where the showing steps end, so a dialog that is
        // fully open closes without a jump. Keep the pairs matched when changing one.
        t.alphaOutObjects.Add(new MenuTweenTransition.TransitionAlphaObject { target = dim, start = 1, end = 0, duration = 0.2f });
        t.scaleOutObjects.Add(new MenuTweenTransition.TransitionScaleObject { target = panel.transform, start = Vector3.One, end = new Vector3(0.6f, 0.6f, 1), duration = 0.2f });
        return t;
    }
}
