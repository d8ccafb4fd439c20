namespace KitchenDays.Game;

/// <summary>
/// The pointer axes as a finger gives them: they move only while the button (or touch) is down, so a mouse
/// passing over the window with no button held moves nothing.
/// </summary>
public static class HeldAxes
{
    public static float X => Input.GetMouseButton(0) ? Input.GetAxis("Mouse X") : 0;

    public static float Y => Input.GetMouseButton(0) ? Input.GetAxis("Mouse Y") : 0;
}
