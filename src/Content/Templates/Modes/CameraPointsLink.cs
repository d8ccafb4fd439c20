namespace KitchenDays.Content;

/// <summary>
/// Hands a mode's camera points to the play scene's camera switcher when the mode is created, so switching a point on
/// moves the scene's camera (the template cannot hold the switcher itself: it outlives the scene it was built in).
/// </summary>
public sealed class CameraPointsLink : Behaviour
{
    public List<MovingCamera> points = new();

    protected override void Awake()
    {
        var switcher = FindObjectOfType<CameraSwitcher>();
        if (switcher == null)
        {
            Log.Warning(name + ": no camera switcher in the scene, the camera stays where it is");
            return;
        }
        foreach (var point in points)
            if (point != null) point.cameraSwitcher = switcher;
    }
}
