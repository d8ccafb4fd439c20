/*
 * Turns two pivots, one for yaw and one for pitch, and changes the camera's field of view. The
 * canControl flag decides who drives them: enabling the component or unlocking a decoration starts
 * SwingTo, and Update ignores input until the yaw tween completes. The desired angles link the two
 * phases, since a finished swing stores the angles it ended on and Rotate adds input to them.
 * Angles are brought into -180..180 before they meet the limits, because Euler angles are read as
 * 0..360.
 */
namespace KitchenDays.Game;

/// <summary>The decoration scene's orbit camera: drag turns it, pinch and wheel zoom it, and it swings to each new decoration.</summary>
public class CameraRotateAndZoom : BaseBehaviour
{
    public Camera? cam;
    public Transform? camParent;
    public Transform? camFirstRotate;
    public Transform? camVerticalParent;
    public float ZoomMin = 1;
    public float ZoomMax = 80;
    public float ZoomSpeed = 80;
    public float ZoomDamping = 80;
    public float MinRotateY = -45;
    public float MaxRotateY = 45;
    public float MinRotateX = -45;
    public float MaxRotateX = 45;
    public float rotSpeed = 250;
    public float damping = 10;
    public Vector3 _mouseReference;
    public Vector3 _mouseOffset;
    public bool _isRotating;
    public Vector3 previousPostion;
    public Touch touchZero;
    public Touch touchOne;
    public Vector2 touchZeroPrev;
    public Vector2 touchOnePrev;
    public float prevMag;
    public float currentMag;
    public float diffMag;
    public Vector3 localRot;
    public float desiredRot;
    public float desiredRotVertical;
    public bool canControl;

    protected override void OnEnable()
    {
        canControl = false;
        if (camParent == null || camFirstRotate == null) return;
        // With followZoom on, the view also drifts toward ZoomMax while the pivots turn.
        SwingTo(camFirstRotate.position, 0.4f, null, followZoom: true);
    }

    protected override void Start()
    {
        canControl = false;
        // Starting from the pivots' present angles keeps the first drag from pulling the view
        // toward zero.
        if (camParent != null) desiredRot = Signed(camParent.eulerAngles.Y);
        if (camVerticalParent != null) desiredRotVertical = Signed(camVerticalParent.eulerAngles.X);
        if (cam != null) cam.fieldOfView = ZoomMax;
        EventManager.Instance.AddListener<DecorateRoomEvent.UnlockDecorateEvent>(UnlockDecorateEventHandle, ref OnEntityDestroy);
    }

    void UnlockDecorateEventHandle(DecorateRoomEvent.UnlockDecorateEvent e)
    {
        canControl = false;
        // Control comes back just before the event's callback runs, so the callback may switch it
        // off again.
        SwingTo(e.DecoratePos, 1f, e.OnCamMoveToTargetComplete, followZoom: false);
    }

    /// <summary>Turns both pivots to look at <paramref name="target"/>, with each pivot clamped to its range at every step.</summary>
    void SwingTo(Vector3 target, float duration, Action? onDone, bool followZoom)
    {
        if (camParent == null) return;
        var parent = camParent;
        var dir = target - parent.position;
        // A target that lies on the pivot gives no direction to look along, so the pivot keeps its
        // present rotation.
        var goal = dir.LengthSquared() > 1e-10f ? Mathx.LookRotation(dir, Vector3.UnitY) : parent.rotation;
        // Killing the running tween skips its OnComplete, so a replaced swing neither returns
        // control nor runs its callback.
        DOTween.Kill(parent);
        parent.DORotateQuaternion(goal, duration).SetEase(Ease.InOutSine)
            .OnUpdate(() => parent.localEulerAngles = new Vector3(0, ClampSigned(parent.localEulerAngles.Y, MinRotateY, MaxRotateY), 0))
            .OnComplete(() =>
            {
                // The clamp may have stopped the pivot short of the goal, so the angle is read
                // back from where it really ended.
                desiredRot = Signed(parent.eulerAngles.Y);
                if (followZoom && camVerticalParent != null) desiredRotVertical = Signed(camVerticalParent.eulerAngles.X);
                canControl = true;
                onDone?.Invoke();
            });
        if (camVerticalParent == null) return;
        var pitch = camVerticalParent;
        DOTween.Kill(pitch);
        pitch.DORotateQuaternion(goal, duration).SetEase(Ease.InOutSine)
            .OnUpdate(() =>
            {
                // The step toward ZoomMax is limited by frame time, so the view widens gradually
                // during the swing.
                if (followZoom && cam != null)
                    cam.fieldOfView = Math.Clamp(Mathx.MoveTowards(cam.fieldOfView, ZoomMax, Time.deltaTime * ZoomDamping), ZoomMin, ZoomMax);
                // Both pivots chase the same goal rotation; zeroing the other two local angles
                // here leaves pitch alone on this pivot, as the yaw tween leaves yaw alone on its
                // own.
                pitch.localEulerAngles = new Vector3(ClampSigned(pitch.localEulerAngles.X, MinRotateX, MaxRotateX), 0, 0);
            })
            .OnComplete(() => desiredRotVertical = Signed(pitch.eulerAngles.X));
    }

    protected override void Update()
    {
        // Input is ignored during a swing and while the pointer is over the UI, so using a button
        // does not turn the scene.
        if (!canControl || IsPointerOverUiObject()) return;
        if (Input.touchCount == 2)
        {
            touchZero = Input.GetTouch(0);
            touchOne = Input.GetTouch(1);
            // Position minus the frame's delta is where the finger was one frame ago, which gives
            // the earlier distance without storing it between frames.
            touchZeroPrev = touchZero.position - touchZero.deltaPosition;
            touchOnePrev = touchOne.position - touchOne.deltaPosition;
            prevMag = (touchZeroPrev - touchOnePrev).Length();
            currentMag = (touchZero.position - touchOne.position).Length();
            diffMag = currentMag - prevMag;
            // Fingers 10 pixels further apart than a frame ago give 10 * 0.01 * 80 = 8, a positive
            // increment, which zooms in.
            Zoom(diffMag * 0.01f * ZoomSpeed);
        }
        else Rotate();
        Zoom(Input.GetAxis("Mouse ScrollWheel") * ZoomSpeed);
    }

    public void Zoom(float increment)
    {
        if (cam == null) return;
        // The change is capped at deltaTime * ZoomDamping: an increment of 8 in a 0.02 s frame
        // with damping 80 moves the view by 1.6 degrees, and the rest is dropped.
        float fov = Mathx.MoveTowards(cam.fieldOfView, cam.fieldOfView - increment, Time.deltaTime * ZoomDamping);
        cam.fieldOfView = Math.Clamp(fov, ZoomMin, ZoomMax);
    }

    public void Rotate()
    {
        float dt = Time.deltaTime;
        if (camParent != null)
        {
            desiredRot -= Input.GetAxis("Mouse X") * rotSpeed * dt;
            var e = camParent.eulerAngles;
            var goal = Mathx.Euler(e.X, desiredRot, e.Z);
            camParent.rotation = Mathx.Slerp(transform.rotation, goal, dt * damping);
            var local = camParent.localEulerAngles;
            camParent.localEulerAngles = new Vector3(local.X, ClampSigned(local.Y, MinRotateY, MaxRotateY), local.Z);
        }
        if (camVerticalParent != null)
        {
            desiredRotVertical += Input.GetAxis("Mouse Y") * rotSpeed * dt;
            var e = camVerticalParent.eulerAngles;
            var goal = Mathx.Euler(desiredRotVertical, e.Y, e.Z);
            // Each frame covers the share dt * damping of the remaining turn: 0.02 * 10 is a
            // fifth, so the pitch eases toward its goal and goes on easing after the input stops.
            camVerticalParent.rotation = Mathx.Slerp(camVerticalParent.rotation, goal, dt * damping);
            var local = camVerticalParent.localEulerAngles;
            camVerticalParent.localEulerAngles = new Vector3(ClampSigned(local.X, MinRotateX, MaxRotateX), local.Y, local.Z);
        }
    }

    public bool IsPointerOverUiObject() => EventSystem.current.IsPointerOverGameObject();

    /// <summary>An angle in -180..180.</summary>
    static float Signed(float degrees)
    {
        // The remainder lies between -360 and 360, so one correction is enough: 350 becomes -10
        // and -190 becomes 170.
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees < -180f) degrees += 360f;
        return degrees;
    }

    /// <summary>
    /// Without the signed form, a local angle of 350 would clamp to 45 in a -45..45 range; as -10
    /// it passes unchanged.
    /// </summary>
    static float ClampSigned(float degrees, float min, float max) => Math.Clamp(Signed(degrees), min, max);

    protected override void OnDisable()
    {
        // The swings write to the pivots through callbacks, so they end with the component; one
        // cut off here leaves canControl false.
        if (camParent != null) DOTween.Kill(camParent);
        if (camVerticalParent != null) DOTween.Kill(camVerticalParent);
        base.OnDisable();
    }
}
