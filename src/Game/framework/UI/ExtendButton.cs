namespace KitchenDays.Game;

/// <summary>
/// The game's button: plays a click sound and grows while pressed (to <see cref="TargetScale"/> in 0.1 s,
/// back to 1 in 0.25 s, ease in-out cubic, unscaled time, so it works while the game is paused).
/// </summary>
public class ExtendButton : Button
{
    public bool IsSoundOnClick = true;
    /// <summary>The click's sound; none plays the default button click.</summary>
    public AudioClip? soundClick;
    public bool IsEnableScaleAnimation = true;
    public Vector3 TargetScale = new(1.1f, 1.1f, 1.1f);

    protected override void Awake()
    {
        base.Awake();
        // The press animation is this button's scale transition.
        if (transition == SelectionTransition.Scale) transition = SelectionTransition.None;
    }

    protected override void Start() => onClick.AddListener(OnClickButton);

    void OnClickButton()
    {
        if (!IsSoundOnClick) return;
        var sound = SoundManager.Instance;
        if (sound == null) return;
        if (soundClick != null) sound.PlaySound(soundClick, 1);
        else sound.PlaySoundDefaultButtonClick();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsEnableScaleAnimation) ScaleTo(TargetScale, 0.1f);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        DoResetScale();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        DoResetScale();
    }

    public void DoResetScale()
    {
        if (IsEnableScaleAnimation) ScaleTo(Vector3.One, 0.25f);
    }

    // The tween is the button's own (id = its instance id) and runs on unscaled time; it finishes even
    // when the button's screen is hidden mid-press, so a kept screen reopens with its buttons at rest.
    void ScaleTo(Vector3 target, float seconds)
    {
        int id = GetInstanceID();
        DOTween.Kill(id);
        transform.DOScale(target, seconds).SetEase(Ease.InOutCubic).SetUpdate(true).SetId(id);
    }
}
