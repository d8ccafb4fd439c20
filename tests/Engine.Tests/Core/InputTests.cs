namespace KitchenDays.Engine.Tests.Core;

public class InputTests : HostTest
{
    [Fact]
    public void Button_down_held_and_up_are_seen_on_their_frames_and_a_held_button_is_one_touch()
    {
        pointer.Tap(new Vector2(100, 200));
        host.Tick();
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);
        Assert.Equal(new Vector3(100, 200, 0), Input.mousePosition);
        host.Tick();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);
        host.Tick();
        Assert.False(Input.GetMouseButtonUp(0));
        Assert.Equal(0, Input.touchCount);
    }

    [Theory]
    [InlineData(1080, 1920, 10f)]
    [InlineData(540, 960, 20f)]
    public void Mouse_axes_are_measured_on_the_reference_screen(int width, int height, float expectedX)
    {
        host.SetScreenSize(width, height);
        pointer.Drag(new Vector2(0, 0), new Vector2(100, 50), frames: 1);
        host.Tick();
        host.Tick();
        Assert.Equal(expectedX, Input.GetAxis("Mouse X"), 3);
        Assert.Equal(expectedX / 2f, Input.GetAxis("Mouse Y"), 3);
    }

    [Fact]
    public void A_press_somewhere_new_reads_as_no_motion_then_drags_count_from_there()
    {
        pointer.MoveTo(new Vector2(0, 0));
        host.Tick();
        pointer.Press(new Vector2(800, 900));
        host.Tick();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(Vector2.Zero, Input.GetTouch(0).deltaPosition);
        pointer.MoveTo(new Vector2(810, 900));
        host.Tick();
        Assert.Equal(1f, Input.GetAxis("Mouse X"), 3);
    }

    [Fact]
    public void Keys_and_unknown_axes()
    {
        pointer.PressKey(KeyCode.Escape);
        host.Tick();
        Assert.True(Input.GetKeyDown(KeyCode.Escape));
        host.Tick();
        Assert.True(Input.GetKeyUp(KeyCode.Escape));
        Assert.Equal(0f, Input.GetAxis("Jump"));
        Assert.True(log.Contains(LogLevel.Error, "Jump"));
    }
}
