namespace KitchenDays.Game;

/// <summary>Teaches buying a room item; done when the player buys one.</summary>
public class TutorialUpgradeRoomItem : GameUITutorial
{
    protected override void Start()
    {
        if (IsCompleted()) return;
        EventManager.Instance.AddListener<GameEvents.OnClickUpgradeRoomItem>(_ => SetComplete(), ref OnEntityDestroy);
    }
}
