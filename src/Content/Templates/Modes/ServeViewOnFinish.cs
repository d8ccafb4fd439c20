namespace KitchenDays.Content;

/// <summary>When the last task is done, swings the camera to the customer so the reaction is seen before the ending card.</summary>
public sealed class ServeViewOnFinish : BaseBehaviour
{
    public GameObject? point;

    protected override void Start() =>
        EventManager.Instance.AddListener<GameEvents.OnAllTaskComplete>(OnAllTaskComplete, ref OnEntityDestroy);

    void OnAllTaskComplete(GameEvents.OnAllTaskComplete e)
    {
        if (point != null) point.SetActive(true);
    }
}
