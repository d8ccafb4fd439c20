namespace KitchenDays.Game;

/// <summary>One switch of the settings: the knob slides to its side with a bounce and the icon changes.</summary>
public class ToggleTween : Behaviour
{
    public Sprite? SpriteOn;
    public Sprite? SpriteOff;
    public Image? Icon;
    public Transform? PosOn;
    public Transform? PosOff;
    public GameObject? TextOff;
    public GameObject? TextOn;
    public Action? onToggleEnable;
    public Action? onToggleDisable;
    public Toggle? toggle;
    public bool isCanPlaySound;

    protected override void Awake()
    {
        toggle = GetComponent<Toggle>();
        toggle?.onValueChanged.AddListener(OnValueChanged);
    }

    public void Init(Action onEnable, Action onDisable, bool enable)
    {
        if (toggle != null) toggle.SetIsOnWithoutNotify(enable);
        ShowState(enable);
        onToggleEnable = onEnable;
        onToggleDisable = onDisable;
        // Setting the shown state is the silent first change; every tap after it clicks.
        isCanPlaySound = true;
    }

    void OnValueChanged(bool on)
    {
        ShowState(on);
        if (on) onToggleEnable?.Invoke();
        else onToggleDisable?.Invoke();
        if (isCanPlaySound) SoundManager.Instance?.PlaySoundDefaultButtonClick();
        isCanPlaySound = true;
    }

    void ShowState(bool on)
    {
        TextOn?.SetActive(false);
        TextOff?.SetActive(false);
        if (Icon == null) return;
        Icon.sprite = on ? SpriteOn : SpriteOff;
        var pos = on ? PosOff : PosOn;
        if (pos == null) return;
        DOTween.Kill(GetInstanceID());
        Icon.transform.DOLocalMove(pos.localPosition, 0.25f).SetEase(Ease.OutBounce).SetUpdate(true).SetId(GetInstanceID());
    }
}
