namespace KitchenDays.Game;

/// <summary>The pointer gesture that completes a gesture task.</summary>
public enum TouchInput
{
    Click = 0,
    SwipeRight = 1,
    SwipeLeft = 2,
    SwipeUp = 3,
    SwipeDown = 4,
    Hold = 5,
    Circular = 6,
    UpDown = 7,
}
