/*
 * Scripts a pointer through HostTest, ticks the host and checks what the Input facade reports.
 * Scripted actions take effect only on a tick, so each test sets up the pointer, ticks once and
 * then reads; longer gestures spread themselves over several ticks. Motion axes are worth 0.1 per
 * pixel of a screen 1080 wide, which explains most of the expected numbers.
 */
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
        // At a width of 540 the 100 pixels count as 200 reference pixels, times 0.1 gives 20; at
        // 1080 they give 10. The first tick was the press and only the second one moved.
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
        // The pointer jumped 800 pixels between ticks, yet a finger landing elsewhere is not a
        // drag. The press sets a new starting point, and the next 10 pixels give 1.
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
        // PressKey lets go by itself, so the key-up comes on the next frame with no further call.
        host.Tick();
        Assert.True(Input.GetKeyUp(KeyCode.Escape));
        Assert.Equal(0f, Input.GetAxis("Jump"));
        Assert.True(log.Contains(LogLevel.Error, "Jump"));
    }

    [Fact]
    public void Pointer_axes_move_only_while_a_button_is_held()
    {
        pointer.MoveTo(new Vector2(100, 100));
        host.Tick();
        pointer.MoveTo(new Vector2(300, 400)); // hover: no button
        host.Tick();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(0f, Input.GetAxis("Mouse Y"));
        pointer.Press(new Vector2(300, 400), button: 1);
        host.Tick();
        pointer.MoveTo(new Vector2(310, 400)); // any held button counts
        host.Tick();
        Assert.Equal(1f, Input.GetAxis("Mouse X"), 3);
        pointer.Release(1);
        pointer.MoveTo(new Vector2(400, 400)); // the release frame is no longer held
        host.Tick();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        pointer.SetTouches(new Vector2(400, 400)); // a finger is a held button
        host.Tick();
        pointer.SetTouches(new Vector2(420, 400));
        pointer.MoveTo(new Vector2(420, 400));
        host.Tick();
        Assert.Equal(2f, Input.GetAxis("Mouse X"), 3);
    }

    /// <summary>
    /// Each frame can show one change, so changes seen together are spread over the following
    /// frames. In "H Hrp H H" the button is held at both polls but was released and pressed in
    /// between: the game reads down, then up, then down again, then held. A lone "H" after "_"
    /// counts as a press even without the "p".
    /// </summary>
    public static TheoryData<string, string> LatchedClicks => new()
    {
        // what the device saw at each poll (held state, and the press "p" / release "r" it saw since the last poll)
        // -> what the game reads on each frame (D down, H held, _ up, U up-event)
        { "_pr _ _", "DH _U _" },
        { "_pr _ _ _ _", "DH _U _ _ _" },
        { "H Hrp H H", "DH _U DH H" },
        { "Hp H _r _", "DH H _U _" },
        { "Hprp H H H", "DH _U DH H" },
    };

    [Theory]
    [MemberData(nameof(LatchedClicks))]
    public void Presses_and_releases_between_polls_are_each_seen_on_a_frame(string polls, string expected)
    {
        foreach (var poll in polls.Split(' '))
            pointer.Step(s =>
            {
                s.buttons[0] = poll[0] == 'H';
                // The flags say only whether a press or release happened, not how often or in
                // which order: "Hprp" and "Hrp" set the same state, and the held flag tells how it
                // ended.
                s.pressed[0] = poll.Contains('p');
                s.released[0] = poll.Contains('r');
            });
        var seen = new List<string>();
        // All polls are queued before the first tick and each takes one frame, so the expected
        // text has as many words as the polls.
        while (!pointer.idle)
        {
            host.Tick();
            seen.Add((Input.GetMouseButtonDown(0) ? "D" : "") + (Input.GetMouseButton(0) ? "H" : "_") + (Input.GetMouseButtonUp(0) ? "U" : ""));
        }
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Non_finite_pointer_positions_are_dropped()
    {
        pointer.Press(new Vector2(50, 60));
        host.Tick();
        pointer.Step(s => { s.mousePosition = new Vector2(float.NaN, 60); s.touches.Add((3, new Vector2(float.PositiveInfinity, 0))); });
        host.Tick();
        // One NaN coordinate discards the whole position, and the last good one stays.
        Assert.Equal(new Vector3(50, 60, 0), Input.mousePosition);
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.All(Input.touches, t => Assert.True(float.IsFinite(t.position.X)));
        pointer.Step(s => { s.touches.Clear(); s.mousePosition = new Vector2(60, 60); });
        host.Tick();
        // Motion is counted from the last finite position: 60 - 50 = 10 pixels, times 0.1. Had the
        // NaN been stored, this difference would be NaN too.
        Assert.Equal(1f, Input.GetAxis("Mouse X"), 3);
    }
}
