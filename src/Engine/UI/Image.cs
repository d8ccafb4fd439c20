using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A sprite (or a plain colour when there is none) drawn in the rectangle. Fill: <see cref="fillAmount"/> of
/// the rectangle is drawn, from <see cref="fillOrigin"/> along <see cref="fillMethod"/>; radial fills run
/// clockwise when <see cref="fillClockwise"/> is set.
/// </summary>
public class Image : Graphic
{
    float _fillAmount = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool fillClockwise = true;

    /// <summary>Keep the sprite's aspect inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect;

    /// <summary>Draw the centre of a nine-slice.</summary>
    public bool fillCenter = true;

    /// <summary>Scales the sprite's nine-slice borders when drawn.</summary>
    public float pixelsPerUnitMultiplier = 1f;

    /// <summary>Fraction drawn, 0..1.</summary>
    public float fillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f); }

    /// <summary>True when only a part of the image is drawn.</summary>
    public bool isFilled => type == ImageType.Filled || type == ImageType.SlicedFilled;

    /// <summary>
    /// For horizontal and vertical fills: the part of <paramref name="full"/> that is drawn.
    /// Radial fills give the whole rectangle (the renderer cuts the pie).
    /// </summary>
    public Rect GetFilledRect(Rect full)
    {
        if (!isFilled) return full;
        float a = _fillAmount;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                {
                    float w = full.width * a;
                    return fillOrigin == 1 ? new Rect(full.xMax - w, full.y, w, full.height) : new Rect(full.x, full.y, w, full.height);
                }
            case FillMethod.Vertical:
                {
                    float h = full.height * a;
                    return fillOrigin == 1 ? new Rect(full.x, full.yMax - h, full.width, h) : new Rect(full.x, full.y, full.width, h);
                }
            default:
                return full;
        }
    }

    /// <summary>
    /// For a radial fill: the start angle in degrees (counter-clockwise from +x, so 270 = bottom) and the
    /// signed sweep (negative = clockwise) of the drawn pie.
    /// </summary>
    public (float startDegrees, float sweepDegrees) GetRadialSweep()
    {
        float start = (fillOrigin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
        float sweep = 360f * _fillAmount * (fillClockwise ? -1f : 1f);
        return (start, sweep);
    }

    /// <summary>Sets the size to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (sprite == null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(sprite.rect.width, sprite.rect.height);
    }
}
