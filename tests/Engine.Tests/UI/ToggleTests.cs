/*
 * Checks a toggle's value, its change events and its two state images, alone and in a group. The
 * first test performs one action on a toggle that starts on, then compares the final value, the
 * exact sequence of events and which image is active. The second puts two toggles in a
 * `ToggleGroup` and checks that turning one on turns the other off, and that the last one cannot
 * be clicked off. Taps need frames to play out, while changes made in code act at once.
 */
namespace KitchenDays.Engine.Tests.UI;

public class ToggleTests
{
    /// <summary>
    /// Inside this class the name hides `System.Action`.
    /// </summary>
    public enum Action { Click, SetOffByCode, SetOnByCodeWhenOn, SetOffSilently, ClickTwice }

    [Theory]
    [InlineData(Action.Click, false, new[] { false })]
    [InlineData(Action.SetOffByCode, false, new[] { false })]
    [InlineData(Action.SetOnByCodeWhenOn, true, new bool[0])]
    [InlineData(Action.SetOffSilently, false, new bool[0])]
    [InlineData(Action.ClickTwice, true, new[] { false, true })]
    public void Value_changes_are_announced_unless_silent(Action action, bool finalOn, bool[] events)
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        // Relies on a new toggle being on: that is why one click ends at false and setting it to
        // true announces nothing.
        var toggle = UiKit.Control<Toggle>(c.transform, "toggle", 100, 100, 200, 200);
        var check = UiKit.Image(toggle.transform, "check", 0, 0, 50, 50);
        var cross = UiKit.Image(toggle.transform, "cross", 0, 0, 50, 50);
        toggle.graphic = check;
        toggle.offGraphic = cross;
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        var p = UiKit.Pointer(host);

        switch (action)
        {
            case Action.Click: p.Tap(new Vector2(200, 200)); break;
            case Action.SetOffByCode: toggle.isOn = false; break;
            case Action.SetOnByCodeWhenOn: toggle.isOn = true; break;
            case Action.SetOffSilently: toggle.SetIsOnWithoutNotify(false); break;
            // The pause keeps the two taps apart, so each counts as a click and the value goes off
            // and on again.
            case Action.ClickTwice: p.Tap(new Vector2(200, 200)); p.Wait(1); p.Tap(new Vector2(200, 200)); break;
        }
        host.RunFrames(8);

        Assert.Equal(finalOn, toggle.isOn);
        Assert.Equal(events, seen);
        // Checked for the silent case too: leaving out the event must not leave the images stale.
        Assert.Equal(finalOn, check.gameObject.activeSelf);
        Assert.Equal(!finalOn, cross.gameObject.activeSelf);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var group = c.gameObject.AddComponent<ToggleGroup>();
        var first = UiKit.Control<Toggle>(c.transform, "first", 0, 0, 100, 100);
        var second = UiKit.Control<Toggle>(c.transform, "second", 200, 0, 100, 100);
        // Both start on, so one is turned off before joining; the group then begins with just
        // "first" on.
        second.SetIsOnWithoutNotify(false);
        first.group = group; second.group = group;
        var seen = new List<string>();
        first.onValueChanged.AddListener(v => seen.Add("first:" + v));
        second.onValueChanged.AddListener(v => seen.Add("second:" + v));

        second.isOn = true;
        // The order matters to listeners: the old toggle reports off before the new one reports
        // on.
        Assert.Equal(["first:False", "second:True"], seen);
        Assert.False(first.isOn);

        // Clicking the one that is on does not leave the group empty.
        UiKit.Pointer(host).Tap(new Vector2(250, 50));
        host.RunFrames(3);
        Assert.True(second.isOn);
        // Still the two events from before; the refused click announces nothing.
        Assert.Equal(2, seen.Count);
    }
}
