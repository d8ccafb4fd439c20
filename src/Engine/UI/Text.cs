using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A text label drawn with the game's bundled font. Lines wrap at the rectangle's width when
/// <see cref="wrap"/> is set; with <see cref="resizeTextForBestFit"/> the renderer shrinks the size
/// (down to <see cref="resizeTextMinSize"/>) until the text fits.
/// </summary>
public sealed class Text : Graphic
{
    string _text = "";

    public string text { get => _text; set => _text = value ?? ""; }

    /// <summary>Size in reference pixels (line height before <see cref="lineSpacing"/>).</summary>
    public int fontSize = 48;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public FontStyle fontStyle = FontStyle.Normal;
    public float lineSpacing = 1f;
    public bool wrap = true;

    /// <summary>Font name; empty means the house font.</summary>
    public string font = "";

    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 48;

    public bool outline;
    public Color outlineColor = Color.black;
    public float outlineWidth = 3f;

    public bool shadow;
    public Color shadowColor = new(0, 0, 0, 0.5f);
    public Vector2 shadowOffset = new(3f, -3f);

    public Text() => raycastTarget = false;
}
