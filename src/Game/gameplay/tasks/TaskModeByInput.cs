/*
 * Turns pointer input into progress towards one gesture and reports its end through
 * GetInputComplete. While the task is live, each Update lets ReadGesture add to process or fire
 * the hold and move callbacks, then CheckCompletion compares process and the stroke count with
 * their goals. canComplete, kept by ModeTask, gates the whole update; canGetInput opens at the
 * task's start and closes once the gesture is done.
 */
namespace KitchenDays.Game;

/// <summary>
/// A task whose goal is one pointer gesture (tap, swipe, hold, circular rub, up-down strokes), measured every frame
/// from button 0 and the axes "Mouse X"/"Mouse Y". Subclasses play their step from <see cref="GetInputComplete"/>.
/// </summary>
public class TaskModeByInput : ModeTask
{
    public TouchInput touchInput = TouchInput.Click;
    public float TotalProcess = 0.5f;
    public Action? onHold;
    public Action? onMove;
    public Action? onStopHold;
    public Action? onStopMove;
    public Action? onUpdate;
    public float process;
    public bool canGetInput;
    public float xMove;
    public float yMove;
    public float totalSwipeUpDownProccessCouter = 5f;
    public bool IsDown;
    public int UpDownCounter;
    public int totalUpDownCouter = 3;

    public override void StartTask()
    {
        process = 0;
        // Each start sets the stroke threshold to 0.1, whatever the field held before.
        totalSwipeUpDownProccessCouter = 0.1f;
        UpDownCounter = 0;
        base.StartTask();
        // OnStart fires after the start delay, so input opens only once the task is live.
        OnStart += () => canGetInput = true;
    }

    public virtual void SwipeUp()
    {
        IsDown = false;
        UpDownCounter++;
    }

    public virtual void SwipeDown()
    {
        IsDown = true;
        UpDownCounter++;
    }

    /// <summary>The gesture is done.</summary>
    public virtual void GetInputComplete()
    {
        // With a TotalProcess of zero or less input stays open, so a click task can get this call
        // again on each tap while it is live.
        if (TotalProcess > 0) canGetInput = false;
        // Without this flag the task stays live after the gesture, until CompleteTask is called
        // from elsewhere.
        if (IsCompleteImmediatelyTask) CompleteTask();
        DisableTutorial();
    }

    protected override void Update()
    {
        if (!canComplete) return;
        onUpdate?.Invoke();
        ReadGesture(Time.deltaTime, Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
        CheckCompletion();
    }

    void ReadGesture(float dt, float x, float y)
    {
        bool held = Input.GetMouseButton(0);
        switch (touchInput)
        {
            case TouchInput.Click:
                if (Input.GetMouseButtonDown(0) && canGetInput && canComplete) GetInputComplete();
                return;
            // The swipe modes count movement whether or not the button is held.
            case TouchInput.SwipeRight:
                if (x > 0) process += x * dt;
                return;
            case TouchInput.SwipeLeft:
                // x is negative here, so subtracting adds progress: -2 over 0.02 seconds gives
                // +0.04.
                if (x < 0) process -= x * dt;
                return;
            case TouchInput.SwipeUp:
                if (y > 0) process += y * dt;
                return;
            case TouchInput.SwipeDown:
                if (y < 0) process -= y * dt;
                return;
            case TouchInput.Hold:
                if (held && canGetInput)
                {
                    onHold?.Invoke();
                    process += dt;
                }
                break;
            case TouchInput.Circular:
                if (held && canGetInput)
                {
                    onHold?.Invoke();
                    // A rub must move on both axes in the same frame; a purely horizontal or
                    // vertical move counts as stopped.
                    if (x == 0 || y == 0) onStopMove?.Invoke();
                    else
                    {
                        // process sums the distance in either direction, while xMove and yMove
                        // keep the sign and so hold the net movement.
                        process += MathF.Abs(x * dt);
                        xMove += x * dt;
                        process += MathF.Abs(y * dt);
                        yMove += y * dt;
                        onMove?.Invoke();
                    }
                }
                break;
            case TouchInput.UpDown:
                if (held && canGetInput)
                {
                    onHold?.Invoke();
                    if (y == 0) onStopMove?.Invoke();
                    // Only movement opposite to the last stroke counts, so strokes must alternate.
                    // From the initial IsDown of false the first one goes down, and three strokes
                    // run down, up, down.
                    if (y > 0 && IsDown) process += y * dt;
                    if (y < 0 && !IsDown) process += y * dt;
                }
                break;
        }
        // Reached by Hold, Circular and UpDown only; the click and swipe cases return earlier.
        if (Input.GetMouseButtonUp(0) && canGetInput) onStopHold?.Invoke();
    }

    void CheckCompletion()
    {
        // Once the stroke count is reached this repeats every frame until the task completes.
        if (UpDownCounter >= totalUpDownCouter) GetInputComplete();
        if (process >= TotalProcess && touchInput != TouchInput.Click && TotalProcess > 0 && canGetInput) GetInputComplete();
        if (process > totalSwipeUpDownProccessCouter && canGetInput && touchInput == TouchInput.UpDown)
        {
            // Cleared so the next stroke is measured from zero; with the threshold at 0.1, it must
            // pass -0.1 to count as down.
            process = 0;
            SwipeUp();
        }
        if (process < -totalSwipeUpDownProccessCouter && canGetInput && touchInput == TouchInput.UpDown)
        {
            process = 0;
            SwipeDown();
        }
    }
}
