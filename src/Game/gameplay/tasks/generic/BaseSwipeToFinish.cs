/*
 * Completes once on an upward swipe of pointer button 0. Start builds the recogniser and
 * subscribes OnSwipe, Update feeds it the pointer each frame, and its Ended state leads through
 * Disable to the OnFinish hook.
 */
namespace KitchenDays.Game;

/// <summary>Finishes once, on the first upward swipe; subclasses act in <see cref="OnFinish"/>.</summary>
public class BaseSwipeToFinish : Behaviour
{
    public bool isDone;
    public SwipeGestureRecognizer? swipeGesture;

    protected override void Start()
    {
        isDone = false;
        // The threshold of 1 asks for at least as much upward as sideways movement: 80 px up with
        // 60 across counts, 60 up with 80 across fails.
        swipeGesture = new SwipeGestureRecognizer(SwipeGestureRecognizer.SwipeDirection.Up, 1);
        swipeGesture.StateUpdated += OnSwipe;
    }

    protected override void Update()
    {
        // Polling the recogniser each frame is its registration.
        swipeGesture?.Poll(Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
    }

    void OnSwipe(SwipeGestureRecognizer gesture)
    {
        if (isDone || gesture.State != SwipeGestureRecognizer.GestureState.Ended) return;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Swiped from {0},{1} to {2},{3}",
            gesture.StartFocus.X, gesture.StartFocus.Y, gesture.Focus.X, gesture.Focus.Y));
        // Detaching first means isDone is already true and no further swipe can arrive while
        // OnFinish runs.
        Disable();
        OnFinish();
    }

    void Disable()
    {
        if (swipeGesture != null) swipeGesture.StateUpdated -= OnSwipe;
        swipeGesture = null;
        isDone = true;
    }

    public virtual void OnFinish() { }

    protected override void OnDestroy()
    {
        // Destruction also sets isDone, without calling OnFinish.
        Disable();
        base.OnDestroy();
    }
}
