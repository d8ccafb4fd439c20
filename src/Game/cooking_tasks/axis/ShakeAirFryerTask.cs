/*
 * Turns held pointer movement into two things at once: a tilt for the basket and a running total
 * that finishes the task. Each Update reads the input in GetAxis, then applies XValue and YValue
 * in RotatePan. Completion is reached inside GetAxis, and CompleteTask then has MoveToBase stop
 * the sound and level the basket.
 */
namespace KitchenDays.Game;

/// <summary>
/// Shaking an air-fryer basket: while held, the pointer tilts the basket (deflection kept within ±1 on each axis) and
/// its travel counts toward <see cref="TotalTime"/>; the basket eases back level once the task completes.
/// </summary>
public class ShakeAirFryerTask : ModeTask
{
    public float localRotate = 17;
    public float dpi = 3;
    public Transform? RotateObject;
    public float TotalTime = 7;
    public AudioClip? ShakeLoopSound;
    public float couter;
    public float XValue;
    public float YValue;

    public override void StartTask()
    {
        base.StartTask();
        couter = 0;
    }

    protected override void Update()
    {
        if (!canComplete) return;
        GetAxis();
        RotatePan();
    }

    public void GetAxis()
    {
        float dt = Time.deltaTime;
        if (Input.GetMouseButton(0))
        {
            float x = Input.GetAxis("Mouse X"), y = Input.GetAxis("Mouse Y");
            SoundManagerExtends.Instance?.PlaySameSound(ShakeLoopSound, true, 1);
            XValue += x * dt * dpi;
            YValue += y * dt * dpi;
            // Both axes add up unsigned and without dpi, so dpi changes how fast the basket tilts
            // but not how long the task takes: axis values 0.6 and -0.4 add 1 per second.
            couter += dt * (MathF.Abs(x) + MathF.Abs(y));
            if (couter > 0.05f) DisableTutorial();
            MenuInGame.Instance?.CaculationProcess(couter, TotalTime, false);
            if (couter >= TotalTime) CompleteTask();
        }
        else if (Input.GetMouseButtonUp(0)) SoundManagerExtends.Instance?.StopPlaySound();
        XValue = Math.Clamp(XValue, -1, 1);
        YValue = Math.Clamp(YValue, -1, 1);
    }

    public void RotatePan()
    {
        if (RotateObject == null) return;
        // Sign times magnitude gives the value back, so this equals -YValue * localRotate: 0.5
        // with 17 gives -8.5 degrees.
        float pitch = -MathF.Sign(YValue) * localRotate * MathF.Abs(YValue);
        float tilt = -MathF.Sign(XValue) * localRotate * MathF.Abs(XValue);
        RotateObject.localEulerAngles = new Vector3(pitch, tilt, tilt);
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (live && !canComplete) MoveToBase();
    }

    public void MoveToBase()
    {
        SoundManagerExtends.Instance?.StopPlaySound();
        RotateObject?.DOLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.InOutSine).SetTarget(this);
    }
}
