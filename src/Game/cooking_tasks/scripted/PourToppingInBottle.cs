namespace KitchenDays.Game;

/// <summary>Beside the topping scoop's animator: each scoop event drops one topping, at most one per wait.</summary>
public class PourToppingInBottle : BaseBehaviour
{
    public Transform? spawnPoint;
    public GameObject? Boba;
    public float timeWaitForSpawn = 0.25f;
    public bool canSpawn = true;

    public void SpawnBoba()
    {
        if (!canSpawn || Boba == null || spawnPoint == null) return;
        canSpawn = false;
        DOVirtual.DelayedCall(timeWaitForSpawn, () => canSpawn = true).SetTarget(this);
        Instantiate(Boba, spawnPoint.position, Quaternion.Identity).SetActive(true);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
