namespace KitchenDays.Game;

/// <summary>Moves the camera to the template's start point and opens the level's ending record.</summary>
public class ModeStartHandler : BaseBehaviour
{
    public GameObject? CameraPoint;
    public Color StartColor = Color.white;

    protected override void Start()
    {
        if (CameraPoint != null) CameraPoint.SetActive(true);
        // Set at once rather than a second in, so ingredients chosen early in the level are kept.
        var scores = GameEndingScoreManager.Instance;
        if (scores != null) scores.CurrentEffectScore = new EffectScore { Type = EndingType.Normal, Score = 8 };
    }
}
