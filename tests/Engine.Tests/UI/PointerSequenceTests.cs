/*
 * Checks how polled pointer input becomes enter, down, up, exit, click and drag events, and what
 * buttons make of them. The tests open a host, place recording handlers or buttons on a canvas and
 * move a simulated pointer. A host tick after an input lets the system see that position before
 * the next one, so where the ticks stand is part of each scenario. Handlers that share one log
 * list make the order across objects visible.
 */
namespace KitchenDays.Engine.Tests.UI;

public class PointerSequenceTests
{
    /// <summary>
    /// The middle of A (100 to 300), the middle of B (500 to 700 across), and a point that neither
    /// of them covers.
    /// </summary>
    static readonly Vector2 OnA = new(200, 200), OnB = new(600, 200), Empty = new(900, 1500);

    public enum Script { Tap, PressMoveToOtherRelease, PressEmptyMoveOnRelease, LeaveAndComeBack, TapOnChildLabel, ClickInsideOneFrame }

    [Theory]
    [InlineData(Script.Tap, new[] { "A:enter", "A:down", "A:up", "A:click" })]
    [InlineData(Script.PressMoveToOtherRelease, new[] { "A:enter", "A:down", "A:exit", "B:enter", "A:up" })]
    [InlineData(Script.PressEmptyMoveOnRelease, new[] { "A:enter" })]
    [InlineData(Script.LeaveAndComeBack, new[] { "A:enter", "A:down", "A:exit", "A:enter", "A:up", "A:click" })]
    [InlineData(Script.TapOnChildLabel, new[] { "A:enter", "A:down", "A:up", "A:click" })]
    [InlineData(Script.ClickInsideOneFrame, new[] { "A:enter", "A:down", "A:up", "A:click" })]
    public void Down_up_exit_and_click_follow_the_pointer(Script script, string[] expected)
    {
        using var host = UiKit.Host();
        var log = new List<string>();
        var c = UiKit.Canvas("c");
        var a = UiKit.Control<RecordingHandler>(c.transform, "A", 100, 100, 200, 200);
        var b = UiKit.Control<RecordingHandler>(c.transform, "B", 500, 100, 200, 200);
        a.log = log; b.log = log;
        // The label is a child with a graphic of its own but no handler, so events that land on it
        // have to reach A.
        var label = UiKit.Image(a.transform, "label", 50, 50, 100, 100);
        var p = UiKit.Pointer(host);

        switch (script)
        {
            case Script.Tap: p.Tap(OnA); break;
            case Script.PressMoveToOtherRelease:
                // Without the ticks between the steps the pointer would not be seen at each place,
                // and the exit and enter events could not be told apart. The final release is
                // handled by the frames after the switch.
                p.Press(OnA); host.Tick(); p.MoveTo(OnB); host.Tick(); p.Release(); break;
            case Script.PressEmptyMoveOnRelease:
                // A press that began on nothing gives A no down, so releasing over A yields
                // neither up nor click.
                p.Press(Empty); host.Tick(); p.MoveTo(OnA); host.Tick(); p.Release(); break;
            case Script.LeaveAndComeBack:
                // Leaving does not give up the press: A still gets the up, and the click counts
                // because the pointer is back on A.
                p.Press(OnA); host.Tick(); p.MoveTo(Empty); host.Tick(); p.MoveTo(OnA); host.Tick(); p.Release(); break;
            case Script.TapOnChildLabel: p.Tap(new Vector2(200, 200)); break;
            case Script.ClickInsideOneFrame: p.Press(OnA); p.Release(); break; // both between two polls
        }
        host.RunFrames(3);

        Assert.Equal(expected, log);
    }

    [Fact]
    public void A_drag_starting_on_a_button_goes_to_the_scroll_view_and_cancels_the_click()
    {
        using var host = UiKit.Host();
        var log = new List<string>();
        var c = UiKit.Canvas("c");
        var view = UiKit.Control<DragRecorder>(c.transform, "S", 0, 0, 800, 800);
        view.log = log;
        var button = UiKit.Control<RecordingHandler>(view.transform, "A", 100, 100, 200, 200);
        button.log = log;
        var p = UiKit.Pointer(host);

        p.Press(new Vector2(200, 200)); host.Tick();
        p.MoveTo(new Vector2(204, 200)); host.Tick();   // under the drag threshold
        // 60 units pass the threshold. In this one frame the scroll view gets its begin, A gets an
        // up without a click, and the first drag follows.
        p.MoveTo(new Vector2(200, 260)); host.Tick();
        p.MoveTo(new Vector2(200, 290)); host.Tick();
        p.Release(); host.Tick();

        // The two drags belong to the moves to 260 and 290; the 4 unit move leaves no trace.
        Assert.Equal(["A:enter", "A:down", "S:begin", "A:up", "S:drag", "S:drag", "S:end"], log);
    }

    public enum ButtonCase { Interactable, NotInteractable, GroupNotInteractable, CoveredByHigherCanvas, ReleasedOutside, Inactive }

    [Theory]
    [InlineData(ButtonCase.Interactable, 1)]
    [InlineData(ButtonCase.NotInteractable, 0)]
    [InlineData(ButtonCase.GroupNotInteractable, 0)]
    [InlineData(ButtonCase.CoveredByHigherCanvas, 0)]
    [InlineData(ButtonCase.ReleasedOutside, 0)]
    [InlineData(ButtonCase.Inactive, 0)]
    public void Button_clicks_only_when_pressed_and_released_on_it_while_interactable(ButtonCase setup, int clicks)
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        // The panel stands between canvas and button so that a CanvasGroup can be put on a parent
        // rather than on the button itself.
        var panel = new GameObject("panel", c.transform).AddComponent<RectTransform>();
        panel.Stretch();
        var button = UiKit.Control<Button>(panel.transform, "button", 100, 100, 200, 200);
        int count = 0;
        button.onClick.AddListener(() => count++);
        var p = UiKit.Pointer(host);

        switch (setup)
        {
            case ButtonCase.NotInteractable: button.interactable = false; break;
            case ButtonCase.GroupNotInteractable: panel.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case ButtonCase.CoveredByHigherCanvas:
                var cover = UiKit.Canvas("cover", 5);
                // The blocker handles no clicks, but its graphic covers the tap point on the other
                // canvas, and that is enough to keep the tap from the button.
                UiKit.Image(cover.transform, "blocker", 0, 0, 1080, 1920);
                break;
            case ButtonCase.Inactive: button.gameObject.SetActive(false); break;
        }
        if (setup == ButtonCase.ReleasedOutside)
        {
            p.Press(new Vector2(200, 200)); host.Tick();
            // (700, 700) is outside the button's 100 to 300 square, so the press has left it by
            // the time of the release.
            p.MoveTo(new Vector2(700, 700)); host.Tick();
            p.Release();
        }
        else p.Tap(new Vector2(200, 200));
        host.RunFrames(3);

        Assert.Equal(clicks, count);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_press_still_works()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var button = UiKit.Control<Button>(c.transform, "button", 100, 100, 200, 200);
        int count = 0;
        // The count goes up before the throw and only the first call throws, so a count of two
        // proves that the second tap got through.
        button.onClick.AddListener(() => { count++; if (count == 1) throw new InvalidOperationException("boom"); });
        var p = UiKit.Pointer(host);

        p.Tap(new Vector2(200, 200));
        p.Tap(new Vector2(200, 200));
        host.RunFrames(6);

        Assert.Equal(2, count);
        // The exception does not escape from the host's frames, so the log is the only place where
        // the test can see it.
        Assert.True(host.capturedLog!.Contains("boom"));
    }

    [Fact]
    public void Colour_transition_shows_pressed_and_disabled_states()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var button = UiKit.Control<Button>(c.transform, "button", 100, 100, 200, 200);
        var image = button.gameObject.GetComponent<Image>()!;
        var p = UiKit.Pointer(host);

        p.Press(new Vector2(200, 200)); host.Tick();
        Assert.Equal(button.pressedColor, image.stateTint);
        p.Release(); host.Tick();
        Assert.Equal(button.normalColor, image.stateTint);
        button.interactable = false;
        // No tick comes between the assignment and this check: the setter has to apply the
        // disabled tint at once, while the pressed and normal tints arrive with the input's frame.
        Assert.Equal(button.disabledColor, image.stateTint);
    }
}

/// <summary>
/// Covers a handler that vanishes while the pointer is held down on it, where a remembered press
/// target could otherwise receive events or spoil the next tap.
/// </summary>
public class PointerTargetGoneTests
{
    public enum Gone { Destroyed, Deactivated }

    [Theory]
    [InlineData(Gone.Destroyed)]
    [InlineData(Gone.Deactivated)]
    public void A_pressed_object_that_goes_away_gets_nothing_more_and_the_next_tap_works(Gone how)
    {
        using var host = UiKit.Host();
        var log = new List<string>();
        var c = UiKit.Canvas("c");
        var a = UiKit.Control<RecordingHandler>(c.transform, "A", 100, 100, 200, 200);
        var b = UiKit.Control<RecordingHandler>(c.transform, "B", 500, 100, 200, 200);
        a.log = log; b.log = log;
        var p = UiKit.Pointer(host);

        p.Press(new Vector2(200, 200)); host.Tick();
        if (how == Gone.Destroyed) EngineObject.Destroy(a.gameObject); else a.gameObject.SetActive(false);
        // This frame runs with the pointer still down and its target gone; A must get no exit or
        // up here, nor at the release.
        host.Tick();
        p.Release(); host.Tick();
        p.Tap(new Vector2(600, 200));
        host.RunFrames(3);

        // B gets the full sequence of an ordinary tap, so nothing of the broken-off press is
        // carried over.
        Assert.Equal(["A:enter", "A:down", "B:enter", "B:down", "B:up", "B:click"], log);
        // Handler failures are logged rather than thrown to the test, so an empty error log is
        // needed to show that none happened.
        Assert.Empty(host.capturedLog!.Of(LogLevel.Error));
    }
}
