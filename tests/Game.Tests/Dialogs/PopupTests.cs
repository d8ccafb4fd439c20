/*
 * Checks which actions run when a popup's accept button is tapped. PopupCommon takes its actions
 * with each Show and drops the earlier ones, while PopupMessage adds one with each SetAccept and
 * keeps them over openings. ManagerWithPopups builds both templates in code, and the actions write
 * to a local list, which then shows what ran, how often and in what order.
 */
namespace KitchenDays.Game.Tests.Dialogs;

public class PopupTests
{
    static MenuManager ManagerWithPopups()
    {
        var manager = new GameObject("Menus").AddComponent<MenuManager>();

        var common = GameObject.CreateTemplate("PopupCommon");
        common.AddComponent<Canvas>();
        var pc = common.AddComponent<PopupCommon>();
        pc.buttonAccept = Button(common.transform, "accept", 100);
        pc.buttonCancel = Button(common.transform, "cancel", 500);
        pc.textDescription = UIHelpers.ScreenKit.Label(common.transform, "text");

        var message = GameObject.CreateTemplate("PopupMessage");
        message.AddComponent<Canvas>();
        var pm = message.AddComponent<PopupMessage>();
        // The message popup is kept when closed, so reopening it returns the same object with the
        // accept actions it already had.
        pm.DestroyWhenClosed = false;
        pm.buttonAccept = Button(message.transform, "accept", 100);
        pm.buttonClose = Button(message.transform, "close", 500);
        pm.labelMessage = UIHelpers.ScreenKit.Label(message.transform, "message");

        manager.dialogProtos = [pc, pm];
        return manager;
    }

    /// <summary>
    /// Buttons are 200 by 200 with y at 100. Accept spans x from 100 to 300 and the other button
    /// from 500 to 700, so the tests' tap at 200,200 hits the middle of accept only.
    /// </summary>
    static Button Button(Transform parent, string name, float x) =>
        UIHelpers.ScreenKit.Control<Button>(parent, name, x, 100, 200, 200);

    [Fact]
    public void Confirm_popup_replaces_its_actions_on_each_show()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = ManagerWithPopups();
        var log = new List<string>();
        PopupCommon.Show("first?", () => log.Add("first"), null);
        // Shown again before any tick and without closing, so the second text and actions must
        // take over from the first. Cancel may be null, as in the call above.
        PopupCommon.Show("second?", () => log.Add("second"), () => log.Add("cancel"));
        host.Tick();
        Assert.Equal("second?", PopupCommon.Instance!.textDescription!.text);

        host.pointer!.Tap(new Vector2(200, 200));
        // Gives the tap time to be pressed, released and handled, and the popup time to close.
        host.RunFrames(4);

        Assert.Equal(["second"], log);
        Assert.Empty(manager.Dialogs);
    }

    [Fact]
    public void Message_popup_accumulates_accept_actions_over_openings()
    {
        using var host = UIHelpers.ScreenKit.Host();
        ManagerWithPopups();
        var log = new List<string>();
        PopupMessage.Show("hello");
        PopupMessage.Instance!.SetAccept(() => log.Add("one"));
        host.Tick();
        PopupMessage.Instance!.OnClose();
        PopupMessage.Show("again");
        // Adds to "one" from the first opening, so a single tap later runs both in the order they
        // were set.
        PopupMessage.Instance!.SetAccept(() => log.Add("two"));
        host.Tick();
        Assert.Equal("again", PopupMessage.Instance!.labelMessage!.text);

        host.pointer!.Tap(new Vector2(200, 200));
        host.RunFrames(4);

        Assert.Equal(["one", "two"], log);
    }

    [Fact]
    public void A_fresh_copy_of_a_closed_popup_answers_once()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = ManagerWithPopups();
        var log = new List<string>();
        PopupCommon.Show("one?", () => log.Add("one"), null);
        host.Tick();
        PopupCommon.Hide();
        host.Tick();
        PopupCommon.Show("two?", () => log.Add("two"), null);
        host.Tick();

        host.pointer!.Tap(new Vector2(200, 200));
        host.RunFrames(4);

        // Exactly one entry shows that the closed copy's button no longer answers and that the new
        // copy's action is not attached twice.
        Assert.Equal(["two"], log);
        Assert.Empty(manager.Dialogs);
    }
}
