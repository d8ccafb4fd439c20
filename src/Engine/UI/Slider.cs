/*
 * Turns pointer positions and code assignments into one bounded number and mirrors it in anchors.
 * Presses and drags pass through SetFromPointer to normalizedValue and on to value; these and
 * SetWithoutNotify-style writes all end in Set, which stores, redraws and then notifies. The
 * bounds are plain fields, so changing them has no effect on the stored value until the next Set.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by <see cref="fillRect"/> (stretched
/// from the left) and <see cref="handleRect"/>; pressing or dragging on it sets the value when interactable.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    float _value;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public UiEvent<float> onValueChanged = new();

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // Equal bounds would divide by zero, so they read as 0.
        get => maxValue == minValue ? 0 : (_value - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        // Bounds may be reversed; Math.Clamp throws when its minimum exceeds its maximum.
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        // Runs even when the value is unchanged, and before listeners, so they see the new state.
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    /// <summary>Stretches the fill to the value and moves the handle there.</summary>
    public void UpdateVisuals()
    {
        // The stored value can lie outside bounds changed later: 8 in 0..5 gives 1.6, drawn as 1.
        float n = Math.Clamp(normalizedValue, 0f, 1f);
        if (fillRect != null)
        {
            fillRect.anchorMin = new Vector2(0, fillRect.anchorMin.Y);
            fillRect.anchorMax = new Vector2(n, fillRect.anchorMax.Y);
        }
        if (handleRect != null)
        {
            handleRect.anchorMin = new Vector2(n, handleRect.anchorMin.Y);
            handleRect.anchorMax = new Vector2(n, handleRect.anchorMax.Y);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        SetFromPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData);

    void SetFromPointer(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        var rt = gameObject.GetComponent<RectTransform>();
        if (rt == null || !rt.CanvasToLocalPoint(eventData.position, out var local)) return;
        var r = rt.rect;
        if (r.width <= 0) return;
        // With xMin -100 and width 200, local X 50 gives 0.75; points past the edges clamp in the
        // setter.
        normalizedValue = (local.X - r.xMin) / r.width;
    }
}
