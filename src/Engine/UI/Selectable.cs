using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Base of controls the pointer presses (buttons, toggles): interactable state (own flag and canvas groups),
/// pressed / inside tracking, and the state transition.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool _interactable = true;

    public SelectionTransition transition = SelectionTransition.ColorTint;
    /// <summary>The graphic tinted by the colour transition; the object's own graphic when unset.</summary>
    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.85f, 0.85f, 0.85f, 1f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    /// <summary>Scale while pressed, for the scale transition.</summary>
    public Vector3 pressedScale = new(0.95f, 0.95f, 1f);

    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyState(); }
    }

    public bool isPointerDown { get; private set; }
    public bool isPointerInside { get; private set; }

    /// <summary>Own flag and every canvas group above allow interaction.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.Evaluate(gameObject).interactable;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        isPointerDown = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        isPointerDown = false;
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        ApplyState();
    }

    protected internal override void Awake()
    {
        if (targetGraphic == null) targetGraphic = gameObject.GetComponent<Graphic>();
    }

    protected internal override void OnEnable() => ApplyState();

    protected internal override void OnDisable()
    {
        isPointerDown = false;
        isPointerInside = false;
        ApplyState();
    }

    /// <summary>Shows the current state through the transition.</summary>
    protected void ApplyState()
    {
        bool pressed = isPointerDown && isPointerInside;
        switch (transition)
        {
            case SelectionTransition.ColorTint:
                if (targetGraphic != null)
                    targetGraphic.stateTint = !IsInteractable() ? disabledColor : pressed ? pressedColor : normalColor;
                break;
            case SelectionTransition.Scale:
                transform.localScale = pressed && IsInteractable() ? pressedScale : Vector3.One;
                break;
        }
    }
}
