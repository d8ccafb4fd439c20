namespace KitchenDays.Game;

/// <summary>Beside the fruit box's animator: its clip's events shut the box on its task and rattle it.</summary>
public class StoreBoxAnimationEvent : BaseBehaviour
{
    public StoreFruitTask? Task;

    public void CompleteTask()
    {
        if (Task == null)
        {
            Log.Warning(name + ": the box has no task to complete", this);
            return;
        }
        Task.OnBoxClosed();
    }

    public void ShakeBox() => SoundManager.Instance?.PlaySound(GameSounds.ShakingBox, 1);
}
