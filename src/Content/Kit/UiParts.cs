namespace KitchenDays.Content;

/// <summary>Builders for the house UI: a canvas, anchored panels and images, and labels in the house font.</summary>
public static class UiParts
{
    public static Canvas Canvas(SceneBuilder s, string name, int sortingOrder = 0)
    {
        var canvas = s.Create<Canvas>(name);
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An image anchored at <paramref name="anchor"/> (0..1 of the parent) with its centre <paramref name="offset"/> away.</summary>
    public static Image Image(SceneBuilder s, Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Sprite? sprite, Color color)
    {
        var go = s.Create(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = offset;
        var img = go.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color;
        if (sprite != null && sprite.border != Vector4.Zero) img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>A white rounded panel with the dark outline.</summary>
    public static Image Panel(SceneBuilder s, Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size) =>
        Image(s, parent, name, anchor, offset, size, UiSprites.RoundedPanel(), Color.white);

    /// <summary>A label filling its parent, centred, in the house text colour.</summary>
    public static Text Label(SceneBuilder s, Transform parent, string text, int fontSize, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = s.Create("label", parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color ?? Palette.Text;
        t.alignment = alignment;
        return t;
    }
}
