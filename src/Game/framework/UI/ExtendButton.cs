using System.Collections;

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

    Coroutine? scaling;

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

    void ScaleTo(Vector3 target, float seconds)
    {
        if (scaling != null) StopCoroutine(scaling);
        scaling = null;
        if (!isActiveAndEnabled)
        {
            transform.localScale = target;
            return;
        }
        scaling = StartCoroutine(Scale(target, seconds));
    }

    IEnumerator Scale(Vector3 target, float seconds)
    {
        var from = transform.localScale;
        float elapsed = 0;
        while (elapsed < seconds)
        {
            yield return null;
            elapsed += Time.unscaledDeltaTime;
            transform.localScale = Vector3.Lerp(from, target, UiEase.InOutCubic(Math.Min(1f, elapsed / seconds)));
        }
        scaling = null;
    }
}
