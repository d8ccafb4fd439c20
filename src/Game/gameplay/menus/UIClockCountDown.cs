/*
 * Runs a dial and a hand down together over one duration. Awake records their starting fill and
 * rotation, and StartCountDown restores both, so a repeated call begins from the full clock.
 * Completion hangs on the dial's tween alone, so onComplete needs ImageBackground to be set.
 */
namespace KitchenDays.Game;

/// <summary>The HUD clock: a filled dial and a hand that run down over a task's time.</summary>
public class UIClockCountDown : Behaviour
{
    public Image? ImageBackground;
    public Transform? Arrow;
    public ParticleSystem? VFXEnding;
    public float originalFillOfBg;
    public Vector3 originalRotationOfArrow;

    protected override void Awake()
    {
        if (ImageBackground != null) originalFillOfBg = ImageBackground.fillAmount;
        if (Arrow != null) originalRotationOfArrow = Arrow.localEulerAngles;
    }

    public void StartCountDown(float duration, Action? onComplete)
    {
        SoundManager.Instance?.PlaySound("ClockTicking", 1);
        if (ImageBackground != null)
        {
            // Kill stops a running countdown without completing it, so the replaced countdown's
            // onComplete is not called.
            DOTween.Kill(ImageBackground);
            ImageBackground.fillAmount = originalFillOfBg;
            ImageBackground.DOFillAmount(0, duration).SetEase(Ease.Linear).OnComplete(() =>
            {
                // The caller is told while the clock is still active; hiding comes after.
                onComplete?.Invoke();
                gameObject.SetActive(false);
                VFXEnding?.Play();
                SoundManager.Instance?.PlaySound("Ting", 1);
            });
        }
        if (Arrow != null)
        {
            DOTween.Kill(Arrow);
            Arrow.localEulerAngles = originalRotationOfArrow;
            Arrow.DOLocalRotateQuaternion(Quaternion.Identity, duration).SetEase(Ease.Linear);
        }
    }
}
