namespace KitchenDays.Engine;

/// <summary>
/// An on/off control. Every change of <see cref="isOn"/> (click or code) raises <see cref="onValueChanged"/>;
/// <see cref="SetIsOnWithoutNotify"/> changes it silently. <see cref="graphic"/> (a check mark, with its children)
/// is shown only while on and <see cref="offGraphic"/> only while off: a graphic on another object is shown by
/// activating its object, one on the toggle's own object by enabling it.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn = true;
    ToggleGroup? _group;

    public Graphic? graphic;
    public Graphic? offGraphic;

    /// <summary>The group this toggle belongs to (at most one of a group is on).</summary>
    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group != null) _group.Unregister(this);
            _group = value;
            if (_group != null)
            {
                _group.Register(this);
                if (_isOn) _group.NotifyOn(this);
            }
        }
    }
    public UiEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        if (group != null) group.Register(this);
        if (_isOn && group != null && !group.allowSwitchOff && group.IsOnlyOneOn(this)) return;
        isOn = !_isOn;
    }

    void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            ShowGraphic();
            return;
        }
        _isOn = value;
        if (group != null)
        {
            group.Register(this);
            if (value) group.NotifyOn(this);
        }
        ShowGraphic();
        if (notify) onValueChanged.Invoke(value);
    }

    void ShowGraphic()
    {
        Show(graphic, _isOn);
        Show(offGraphic, !_isOn);
    }

    void Show(Graphic? g, bool visible)
    {
        if (g == null) return;
        if (g.gameObject == gameObject) g.enabled = visible;
        else g.gameObject.SetActive(visible);
    }

    protected internal override void Awake()
    {
        base.Awake();
        if (group != null) group.Register(this);
        ShowGraphic();
    }

    protected internal override void OnDestroy()
    {
        if (group != null) group.Unregister(this);
    }
}
