namespace KitchenDays.Game;

/// <summary>Teaches choosing a room; done when the player picks one.</summary>
public class TutorialChooseDecorationRoom : GameUITutorial
{
    protected override void Start()
    {
        if (IsCompleted()) return;
        EventManager.Instance.AddListener<GameEvents.OnClickChooseDecorationRoom>(_ => SetComplete(), ref OnEntityDestroy);
    }
}
