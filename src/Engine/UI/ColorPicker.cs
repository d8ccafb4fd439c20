using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A colour field the player presses or drags on; <see cref="color"/> is the colour under the last touch and
/// can be read every frame. Across: the hue wheel from red through yellow, green, cyan, blue and magenta back to
/// red. Down the upper half: from pale (white) to full colour; down the lower half: from full colour to black.
/// <see cref="BuildTexture"/> draws the same field, for an image on the picker. A <see cref="knob"/>, when set,
/// follows the picked point.
/// </summary>
public sealed class ColorPicker : Behaviour, IPointerDownHandler, IDragHandler
{
    Color _color = Color.white;
    Vector2 _point = new(0, 0.75f);

    public bool interactable = true;
    public RectTransform? knob;
    public UiEvent<Color> onColorChanged = new();

    public Color color { get => _color; set => _color = value; }

    /// <summary>The picked point, 0..1 over the rectangle from its lower-left corner.</summary>
    public Vector2 normalizedPoint => _point;

    public void OnPointerDown(PointerEventData eventData) => Pick(eventData.position);

    public void OnDrag(PointerEventData eventData) => Pick(eventData.position);

    /// <summary>Picks the colour at a point 0..1 over the rectangle.</summary>
    public void PickAt(Vector2 normalized)
    {
        _point = Vector2.Clamp(normalized, Vector2.Zero, Vector2.One);
        var c = ColorAt(_point);
        bool changed = c != _color;
        _color = c;
        if (knob != null)
        {
            knob.anchorMin = knob.anchorMax = _point;
            knob.anchoredPosition = Vector2.Zero;
        }
        if (changed) onColorChanged.Invoke(c);
    }

    void Pick(Vector2 canvasPoint)
    {
        if (!interactable || !CanvasGroup.Evaluate(gameObject).interactable) return;
        var rt = gameObject.GetComponent<RectTransform>();
        if (rt == null || !rt.CanvasToLocalPoint(canvasPoint, out var local)) return;
        var r = rt.rect;
        if (r.width <= 0 || r.height <= 0) return;
        PickAt(new Vector2((local.X - r.xMin) / r.width, (local.Y - r.yMin) / r.height));
    }

    /// <summary>The colour of the field at a point 0..1 (x = hue; y = 1 white, 0.5 full colour, 0 black).</summary>
    public static Color ColorAt(Vector2 p)
    {
        float hue = Math.Clamp(p.X, 0f, 1f);
        float y = Math.Clamp(p.Y, 0f, 1f);
        var full = Hue(hue);
        if (y >= 0.5f) return Color.Lerp(full, Color.white, (y - 0.5f) * 2f);
        return Color.Lerp(Color.black, full, y * 2f);
    }

    static Color Hue(float h)
    {
        float x = h * 6f;
        float r = Math.Clamp(MathF.Abs(x - 3f) - 1f, 0f, 1f);
        float g = Math.Clamp(2f - MathF.Abs(x - 2f), 0f, 1f);
        float b = Math.Clamp(2f - MathF.Abs(x - 4f), 0f, 1f);
        return new Color(r, g, b, 1f);
    }

    /// <summary>A picture of the field (for the picker's image), matching <see cref="ColorAt"/> pixel for pixel centre.</summary>
    public static Texture2D BuildTexture(int width = 256, int height = 128)
    {
        var t = new Texture2D(width, height) { name = "colour field", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                t.SetPixel(x, y, ColorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        t.Apply();
        return t;
    }
}
