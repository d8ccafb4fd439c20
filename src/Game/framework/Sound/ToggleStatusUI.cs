/*
 * Forwards a Toggle's value changes to two replaceable actions: Awake hooks the listener, and Init
 * later fills the actions.
 */
namespace KitchenDays.Game;

/// <summary>Runs one action when its toggle turns on and another when it turns off.</summary>
public class ToggleStatusUI : Behaviour
{
    public Action? onToggleEnable;
    public Action? onToggleDisable;

    [NonSerialized] Toggle? toggle;

    protected override void Awake()
    {
        toggle = GetComponent<Toggle>();
        toggle?.onValueChanged.AddListener(OnToggleChange);
    }

    public void Init(Action? onEnable, Action? onDisable)
    {
        onToggleEnable = onEnable;
        onToggleDisable = onDisable;
    }

    /// <summary>
    /// Call before Init to show a saved state: with no actions installed, the change triggers
    /// nothing.
    /// </summary>
    public void SetToggle(bool isOn)
    {
        if (toggle != null) toggle.isOn = isOn;
    }

    public void OnToggleChange(bool isOn)
    {
        if (isOn) onToggleEnable?.Invoke();
        else onToggleDisable?.Invoke();
    }
}
