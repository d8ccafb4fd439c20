namespace KitchenDays.Game;

/// <summary>Moves the main camera between camera points: activating a point glides, turns and zooms the camera to it.</summary>
public class CameraSwitcher : Behaviour
{
    public const string MoveTweenId = "SwitchCamera_Move";
    public const string RotationTweenId = "SwitchCamera_Rotation";

    public List<MovingCamera> cameraPoints = new();
    public float moveSpeed;
    public float rotateSpeed;
    public CameraAspectRatioScaler3D? cameraAspectRatioScaler3D;
    public Camera? Camera;

    protected override void Awake()
    {
        if (Camera == null) Camera = Camera.main;
        cameraAspectRatioScaler3D = GetComponent<CameraAspectRatioScaler3D>();
        Init();
    }

    public void Init()
    {
        foreach (var point in cameraPoints)
        {
            if (point == null) continue;
            point.cameraSwitcher = this;
            point.gameObject.SetActive(false);
        }
    }

    public void SwitchCamera(Transform cameraPoint, float fov, float moveSpeed, float rotateSpeed, float delayTime, Action? OnComplete)
    {
        if (moveSpeed <= 0) moveSpeed = this.moveSpeed;
        if (rotateSpeed <= 0) rotateSpeed = this.rotateSpeed;
        if (delayTime < 0) delayTime = 0;
        SoundManagerExtends.Instance?.StopAllMultiSoundLoop();

        DOTween.Kill(MoveTweenId);
        transform.DOMove(cameraPoint.position, moveSpeed).SetDelay(delayTime).SetId(MoveTweenId).OnComplete(() => OnComplete?.Invoke());

        DOTween.Kill(RotationTweenId);
        // The field of view tween carries no id on purpose: a later switch lets it finish beside its own.
        var cam = Camera;
        if (cam != null) DOVirtual.Float(cam.fieldOfView, fov, moveSpeed, v => { if (cam != null) cam.fieldOfView = v; });

        transform.DORotateQuaternion(cameraPoint.rotation, rotateSpeed).SetDelay(delayTime).SetEase(Ease.InOutSine).SetId(RotationTweenId);
    }
}
