namespace KitchenDays.Game.Tests.Dialogs;

public class DialogSortingTests
{
    static void Run(string step)
    {
        switch (step)
        {
            case "+A": ScreenA.Show(); break;
            case "+B": ScreenB.Show(); break;
            case "+C": ScreenC.Show(); break;
            case "+Top": TopScreen.Show(); break;
            case "-A": ScreenA.Hide(); break;
            case "-B": ScreenB.Hide(); break;
            case "-C": ScreenC.Hide(); break;
            default: throw new ArgumentException(step);
        }
    }

    [Theory]
    // the first dialog gets 1 whatever its template's own order (A's is 7)
    [InlineData("+A", "ScreenA", "A=1")]
    [InlineData("+A +B", "ScreenA,ScreenB", "A=1 B=2")]
    // reopening the first moves it above the second without changing the list order
    [InlineData("+A +B +A", "ScreenA,ScreenB", "A=3 B=2")]
    [InlineData("+A +B -A +C", "ScreenB,ScreenC", "B=2 C=3")]
    // a top-over-all dialog sits at 30000 and the next one opens above it
    [InlineData("+Top", "TopScreen", "Top=30000")]
    [InlineData("+A +Top +B", "ScreenA,TopScreen,ScreenB", "A=1 Top=30000 B=30001")]
    public void Each_open_sorts_the_dialog_above_every_other(string script, string listed, string orders)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        foreach (var step in script.Split(' ')) { Run(step); host.Tick(); }

        Assert.Equal(listed, Screens.Listed(manager));
        foreach (var pair in orders.Split(' '))
        {
            var (name, value) = (pair.Split('=')[0], int.Parse(pair.Split('=')[1]));
            Dialog d = name switch { "A" => ScreenA.Instance!, "B" => ScreenB.Instance!, "C" => ScreenC.Instance!, _ => TopScreen.Instance! };
            Assert.Equal(value, Screens.Order(d));
        }
    }

    [Theory]
    [InlineData("", "")]
    // one dialog and no menu: nothing is called
    [InlineData("+A", "")]
    [InlineData("+A +B", "B:back")]
    [InlineData("+A +B +C", "C:back")]
    // the first listed dialog reopened on top is the baseline itself: nobody is above it
    [InlineData("+A +B +A", "")]
    public void Back_key_goes_to_the_dialog_above_the_first(string script, string expected)
    {
        using var host = UIHelpers.ScreenKit.Host();
        Screens.Manager();
        if (script.Length > 0) foreach (var step in script.Split(' ')) { Run(step); host.Tick(); }
        ScreenLog.entries.Clear();

        host.pointer!.KeyDown(KeyCode.Escape); host.Tick();
        host.pointer!.KeyUp(KeyCode.Escape); host.Tick();

        Assert.Equal(expected, string.Join(",", ScreenLog.entries));
    }

    [Theory]
    // closing the top of two: only the first listed remains, which is never "above the baseline"
    [InlineData("+A +B -B", "")]
    [InlineData("+A +B +C -C", "B:visible")]
    [InlineData("+A +B +C -B", "C:visible")]
    public void Closing_tells_the_dialog_that_becomes_visible(string script, string expected)
    {
        using var host = UIHelpers.ScreenKit.Host();
        Screens.Manager();
        var steps = script.Split(' ');
        foreach (var step in steps.SkipLast(1)) { Run(step); host.Tick(); }
        ScreenLog.entries.Clear();
        Run(steps[^1]);
        Assert.Equal(expected, string.Join(",", ScreenLog.entries));
    }
}
