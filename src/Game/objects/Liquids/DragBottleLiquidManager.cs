namespace KitchenDays.Game;

/// <summary>
/// Ties a bottle to its pour task: the bottle pours only while that task is live. The link is set by the level
/// template; the scene search is only a fallback for templates that leave it empty.
/// </summary>
public class DragBottleLiquidManager : Behaviour
{
    public PourWaterTask? dragTask;
    public MoveInOneDimension? moveInOneDimension;
    public SprinklerWater? sprinklerWater;

    /// <summary>True while the linked task accepts completion.</summary>
    public bool TaskIsLive => dragTask != null && dragTask.canComplete;

    protected override void Start()
    {
        sprinklerWater = GetComponent<SprinklerWater>();
        moveInOneDimension = GetComponent<MoveInOneDimension>();
        if (dragTask == null)
        {
            dragTask = FindObjectOfType<PourWaterTask>();
            if (dragTask != null) Log.Warning("DragBottleLiquidManager: " + name + " has no pour task set, using " + dragTask.name);
        }
        if (dragTask == null) return;
        if (sprinklerWater != null) sprinklerWater.dragBottleLiquidManager = this;
        if (moveInOneDimension != null) moveInOneDimension.dragBottleLiquidManager = this;
    }

    public void DisableTutorial() => dragTask?.DisableTutorial();
}
