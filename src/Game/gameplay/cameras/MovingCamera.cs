namespace KitchenDays.Game;

/// <summary>A camera point: switching its object on sends the camera to it, then it switches itself off.</summary>
public class MovingCamera : Behaviour
{
    public CameraSwitcher? cameraSwitcher;
    public float MoveSpeed = 2;
    public float RotateSpeed = 2;
    public float DelayTime;
    public float FieldOfView = 40;

    protected override void OnEnable()
    {
        if (cameraSwitcher == null) return;
        cameraSwitcher.SwitchCamera(transform, FieldOfView, MoveSpeed, RotateSpeed, DelayTime, () => { });
        gameObject.SetActive(false);
    }

    public void MoveCamera(Action? onComplete) { }

    /// <summary>A designer aid: puts the main camera on this point at once.</summary>
    public void TestCam()
    {
        var cam = Camera.main;
        if (cam == null) return;
        cam.transform.position = transform.position;
        cam.transform.rotation = transform.rotation;
        cam.fieldOfView = FieldOfView;
    }
}
