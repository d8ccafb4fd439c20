namespace KitchenDays.Game.Tests.Dialogs;

/// <summary>The sorting, back-key and close tables, run against the framework's manager and the room manager.</summary>
public class DialogSortingTests
{
    public static TheoryData<string, string, string, string> Opens => ScreenFamily.Both(
        // the first dialog gets 1 whatever its template's own order (A's is 7)
        ("+A", "ScreenA", "A=1"),
        ("+A +B", "ScreenA,ScreenB", "A=1 B=2"),
        // reopening the first moves it above the second without changing the list order
        ("+A +B +A", "ScreenA,ScreenB", "A=3 B=2"),
        ("+A +B -A +C", "ScreenB,ScreenC", "B=2 C=3"),
        // a top-over-all dialog sits at 30000 and the next one opens above it
        ("+Top", "TopScreen", "Top=30000"),
        ("+A +Top +B", "ScreenA,TopScreen,ScreenB", "A=1 Top=30000 B=30001"));

    [Theory]
    [MemberData(nameof(Opens))]
    public void Each_open_sorts_the_dialog_above_every_other(string script, string listed, string orders, string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        foreach (var step in script.Split(' ')) { screens.Run(step); host.Tick(); }

        Assert.Equal(listed, screens.Listed());
        foreach (var pair in orders.Split(' '))
        {
            var (name, value) = (pair.Split('=')[0], int.Parse(pair.Split('=')[1]));
            Assert.Equal(value, Screens.Order(screens.Instance(name)!));
        }
    }

    public static TheoryData<string, string, string> Backs => ScreenFamily.Both(
        ("", ""),
        // one dialog and no menu: nothing is called
        ("+A", ""),
        ("+A +B", "B:back"),
        ("+A +B +C", "C:back"),
        // the first listed dialog reopened on top is the baseline itself: nobody is above it
        ("+A +B +A", ""));

    [Theory]
    [MemberData(nameof(Backs))]
    public void Back_key_goes_to_the_dialog_above_the_first(string script, string expected, string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        if (script.Length > 0) foreach (var step in script.Split(' ')) { screens.Run(step); host.Tick(); }
        ScreenLog.entries.Clear();

        host.pointer!.KeyDown(KeyCode.Escape); host.Tick();
        host.pointer!.KeyUp(KeyCode.Escape); host.Tick();

        Assert.Equal(expected, string.Join(",", ScreenLog.entries));
    }

    public static TheoryData<string, string, string> Closes => ScreenFamily.Both(
        // closing the top of two: only the first listed remains, which is never "above the baseline"
        ("+A +B -B", ""),
        ("+A +B +C -C", "B:visible"),
        ("+A +B +C -B", "C:visible"));

    [Theory]
    [MemberData(nameof(Closes))]
    public void Closing_tells_the_dialog_that_becomes_visible(string script, string expected, string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        var steps = script.Split(' ');
        foreach (var step in steps.SkipLast(1)) { screens.Run(step); host.Tick(); }
        ScreenLog.entries.Clear();
        screens.Run(steps[^1]);
        Assert.Equal(expected, string.Join(",", ScreenLog.entries));
    }

    [Fact]
    public void The_two_managers_keep_their_own_screens_and_instances()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var framework = ScreenFamily.Create(ScreenFamily.Framework);
        var room = ScreenFamily.Create(ScreenFamily.Room);
        framework.Show("A");
        room.Show("B");
        host.Tick();
        Assert.Equal("ScreenA", framework.Listed());
        Assert.Equal("ScreenB", room.Listed());
        Assert.Equal(1, Screens.Order(RoomScreenB.Instance!));
        Assert.NotSame(MenuManager.Instance, (Behaviour)MenuManagerAtRoom.Instance!);
        EngineObject.DestroyImmediate(MenuManagerAtRoom.Instance!.gameObject);
        Assert.Null(MenuManagerAtRoom.Instance);
        Assert.NotNull(MenuManager.Instance);
        var e = Assert.Throws<InvalidOperationException>(() => RoomScreenC.Show());
        Assert.Contains("No MenuManagerAtRoom", e.Message);
    }
}
