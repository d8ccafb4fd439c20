/*
 * Shifts the object along its own axes, over half a second, by an amount taken from the ratio of
 * the reference aspect to the screen's.
 */
namespace KitchenDays.Game;

/// <summary>Pulls the camera back on screens narrower than the reference, so the scene still fits.</summary>
public class CameraAspectRatioScaler3D : Behaviour
{
    public Vector2 ReferenceResolution;
    public Vector3 ZoomFactor = Vector3.One;
    public Vector3 OriginPosition;

    public void ScaleMultiScreen(Action? OnComplete)
    {
        OriginPosition = transform.position;
        if (ReferenceResolution.X == 0 || ReferenceResolution.Y == 0) return;
        // A 9:16 reference on a 9:20 screen gives 1 - 0.5625 / 0.45 = -0.25, a step back along
        // forward.
        float k = 1 - (ReferenceResolution.X / ReferenceResolution.Y) / ((float)Screen.width / Screen.height);
        var target = OriginPosition + transform.forward * k * ZoomFactor.Z + transform.right * k * ZoomFactor.X + transform.up * k * ZoomFactor.Y;
        transform.DOMove(target, 0.5f).OnComplete(() => OnComplete?.Invoke());
    }
}
