namespace KitchenDays.Game;

/// <summary>The HUD gauge a squish fills: a fill and an icon sliding between two marks, a flash when it is full.</summary>
public class SquishPanel : Behaviour
{
    public const string CompleteState = "CompleteHitUi";

    public Transform? StartPos;
    public Transform? EndPos;
    public Image? CurrentProgressIcon;
    public Image? CurrentProgress;
    public Animator? CompleteUI;
    public GameObject? CompleteBackground;
    public float value;

    protected override void Start() => SetProgress(0, 1);

    public void SetProgress(float current, float total)
    {
        // An unset total reads as an empty gauge rather than dividing by zero.
        value = total > 0 ? current / total : 0;
        if (CurrentProgress != null) CurrentProgress.fillAmount = value;
        if (CurrentProgressIcon != null && StartPos != null && EndPos != null)
            CurrentProgressIcon.transform.position = Vector3.Lerp(StartPos.position, EndPos.position, Mathx.Clamp01(value));
    }

    public void CompleteProgress()
    {
        SoundManager.Instance?.PlaySound(GameSounds.Ting, 1);
        CompleteUI?.Play(CompleteState);
        CompleteBackground?.SetActive(false);
    }

    public void StartSquishPanel() => CompleteBackground?.SetActive(true);
}
