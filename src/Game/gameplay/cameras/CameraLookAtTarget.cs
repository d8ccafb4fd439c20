namespace KitchenDays.Game;

/// <summary>A target a camera may look at; it does nothing by itself.</summary>
public class CameraLookAtTarget : Behaviour
{
    public Transform? target;
}
