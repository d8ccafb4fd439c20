/*
 * Relays grinder animation events to a GrindMeatTask: SliceOut and SliceFallComplete bracket the
 * time when OnMeatFall holds the fall speed at 1 even after turning stops, and CompleteTask leads
 * to CompleteFromAnimation.
 */
namespace KitchenDays.Game;

/// <summary>Passes the grinder animation's events to its task.</summary>
public class MeatSliceAnimationEvent : Behaviour
{
    public GrindMeatTask? GrindMeatTask;

    public void SliceOut()
    {
        if (GrindMeatTask != null) GrindMeatTask.OnMeatFall = true;
    }

    public void SliceFallComplete()
    {
        if (GrindMeatTask != null) GrindMeatTask.OnMeatFall = false;
    }

    public void CompleteTask()
    {
        if (GrindMeatTask != null) GrindMeatTask.CompleteFromAnimation();
        else Log.Warning(name + ": grinder animation ended with no task to complete");
    }
}
