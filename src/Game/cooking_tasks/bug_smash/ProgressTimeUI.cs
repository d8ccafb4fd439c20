namespace KitchenDays.Game;

/// <summary>The mini game's countdown bar: fills over the game's time, then reports, hides and rings.</summary>
public class ProgressTimeUI : BaseBehaviour
{
    public Image? ProgressBar;

    protected override void Awake()
    {
        if (ProgressBar != null) ProgressBar.fillAmount = 0;
    }

    /// <summary>Fills the bar linearly over <paramref name="Duration"/> seconds of game time; runs on while the bar is hidden.</summary>
    public void StartCountDown(float Duration, Action? OnComplete)
    {
        DOVirtual.Float(0, 1, Duration, v =>
            {
                if (ProgressBar != null) ProgressBar.fillAmount = v;
            })
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() =>
            {
                OnComplete?.Invoke();
                gameObject.SetActive(false);
                SoundManager.Instance?.PlaySound(GameSounds.Ting, 1);
            });
    }
}
