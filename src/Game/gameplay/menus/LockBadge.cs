namespace KitchenDays.Game;

/// <summary>A padlock badge on a feature button, shown while the saved level index is below the feature's.</summary>
public class LockBadge : Behaviour
{
    public int unlockLevelIndex;

    protected override void Start() => gameObject.SetActive(SaveManager.Instance.GetCurrentLevelId() < unlockLevelIndex);
}
