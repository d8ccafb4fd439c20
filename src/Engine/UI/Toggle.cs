namespace KitchenDays.Engine;

/// <summary>
/// An on/off control. Every change of <see cref="isOn"/> (click or code) raises <see cref="onValueChanged"/>;
/// <see cref="SetIsOnWithoutNotify"/> changes it silently. <see cref="graphic"/> (a check mark) is shown only while on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn = true;
    ToggleGroup? _group;

    public Graphic? graphic;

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
        if (graphic != null) graphic.enabled = _isOn;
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
