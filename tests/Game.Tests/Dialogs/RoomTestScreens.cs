/*
 * Supplies room-manager versions of the dialog test screens, and ScreenFamily, which lets one test
 * table drive either manager. Create builds the manager for a kind and maps each short name to the
 * show, hide and instance calls of a screen type; tests then act through Show, Hide or Run and
 * read the outcome from Listed, Instance and Dialogs. Screens record their callbacks in the static
 * ScreenLog under short names, so both families produce the same text, and a test clears it before
 * the step it wants to check.
 */
namespace KitchenDays.Game.Tests.Dialogs;

// The same test screens as the framework's, as room dialogs of the decoration feature's own manager.

public class RoomScreenA : SimpleDecorateMenu<RoomScreenA>
{
    /// <summary>
    /// Counts Start calls, which tells a reused object from a fresh copy after reopening.
    /// </summary>
    public int starts;
    protected override void Start() => starts++;
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("A:visible");
    public override void OnBackPressed() => ScreenLog.entries.Add("A:back");
}

public class RoomScreenB : SimpleDecorateMenu<RoomScreenB>
{
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("B:visible");
    public override void OnBackPressed() => ScreenLog.entries.Add("B:back");
}

public class RoomScreenC : SimpleDecorateMenu<RoomScreenC>
{
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("C:visible");
    public override void OnBackPressed() => ScreenLog.entries.Add("C:back");
}

/// <summary>
/// Create marks this screen's template as top over all, which is what the sorting rows for "Top"
/// depend on.
/// </summary>
public class RoomTopScreen : SimpleDecorateMenu<RoomTopScreen>
{
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("Top:visible");
}

public class RoomFadingScreen : SimpleDecorateMenu<RoomFadingScreen>
{
    /// <summary>
    /// Goes up only when a close runs to its end, so it stays 0 while the hide transition runs or
    /// when reopening cancels it.
    /// </summary>
    public int completedCloses;
    protected override void OnCompleteClose() => completedCloses++;
}

/// <summary>
/// Left out of the templates in Create on purpose of the test for a missing template: showing it
/// has to fail.
/// </summary>
public class RoomOrphanScreen : SimpleDecorateMenu<RoomOrphanScreen>
{
}

/// <summary>
/// One family of test screens under one manager kind, addressed by short names ("A", "B", "C", "Top", "Fading",
/// "Orphan"), so the dialog tables run against the framework's manager and the room manager alike.
/// </summary>
public sealed class ScreenFamily
{
    public const string Framework = "framework", Room = "room";

    /// <summary>
    /// Show, Hide and Instance are static on each screen type and cannot be called through a common
    /// base, so they are stored as delegates. Instance is a function because the live copy changes
    /// when a screen is closed and reopened.
    /// </summary>
    record Entry(Action Show, Action Hide, Func<ScreenDialog?> Instance, Type Type);

    readonly Dictionary<string, Entry> entries;
    /// <summary>
    /// Asks the manager for its list at each call, so a test sees the dialogs as they are at that
    /// moment.
    /// </summary>
    readonly Func<IReadOnlyList<ScreenDialog>> dialogs;
    readonly Func<Type, ScreenDialog> proto;

    ScreenFamily(Dictionary<string, Entry> entries, Func<IReadOnlyList<ScreenDialog>> dialogs, Func<Type, ScreenDialog> proto)
    {
        this.entries = entries;
        this.dialogs = dialogs;
        this.proto = proto;
    }

    /// <summary>Creates the family's manager with its templates (the log is cleared).</summary>
    public static ScreenFamily Create(string kind)
    {
        // Framework selects the framework's screens; any other kind falls through to the room
        // family.
        if (kind == Framework)
        {
            var m = Screens.Manager();
            return new ScreenFamily(new()
            {
                ["A"] = new(ScreenA.Show, ScreenA.Hide, () => ScreenA.Instance, typeof(ScreenA)),
                ["B"] = new(ScreenB.Show, ScreenB.Hide, () => ScreenB.Instance, typeof(ScreenB)),
                ["C"] = new(ScreenC.Show, ScreenC.Hide, () => ScreenC.Instance, typeof(ScreenC)),
                ["Top"] = new(TopScreen.Show, TopScreen.Hide, () => TopScreen.Instance, typeof(TopScreen)),
                ["Fading"] = new(FadingScreen.Show, FadingScreen.Hide, () => FadingScreen.Instance, typeof(FadingScreen)),
                ["Orphan"] = new(OrphanScreen.Show, OrphanScreen.Hide, () => OrphanScreen.Instance, typeof(OrphanScreen)),
            }, () => m.Dialogs, t => m.dialogProtos.First(p => p.GetType() == t));
        }
        ScreenLog.entries.Clear();
        var room = new GameObject("RoomMenus").AddComponent<MenuManagerAtRoom>();
        // A's template has order 7, so a test can see that opening replaces it with the manager's
        // own number.
        room.dialogProtos =
        [
            Screens.Template<RoomScreenA>("RoomScreenA", 7),
            Screens.Template<RoomScreenB>("RoomScreenB"),
            Screens.Template<RoomScreenC>("RoomScreenC"),
            Screens.Template<RoomTopScreen>("RoomTopScreen", configure: t => t.IsTopOverAll = true),
            Screens.FadingTemplate<RoomFadingScreen>(),
        ];
        // The keys match those of the framework family, which is what allows one script such as
        // "+A +B" to serve both.
        return new ScreenFamily(new()
        {
            ["A"] = new(RoomScreenA.Show, RoomScreenA.Hide, () => RoomScreenA.Instance, typeof(RoomScreenA)),
            ["B"] = new(RoomScreenB.Show, RoomScreenB.Hide, () => RoomScreenB.Instance, typeof(RoomScreenB)),
            ["C"] = new(RoomScreenC.Show, RoomScreenC.Hide, () => RoomScreenC.Instance, typeof(RoomScreenC)),
            ["Top"] = new(RoomTopScreen.Show, RoomTopScreen.Hide, () => RoomTopScreen.Instance, typeof(RoomTopScreen)),
            ["Fading"] = new(RoomFadingScreen.Show, RoomFadingScreen.Hide, () => RoomFadingScreen.Instance, typeof(RoomFadingScreen)),
            ["Orphan"] = new(RoomOrphanScreen.Show, RoomOrphanScreen.Hide, () => RoomOrphanScreen.Instance, typeof(RoomOrphanScreen)),
        }, () => room.Dialogs, t => room.dialogProtos.First(p => p.GetType() == t));
    }

    public void Show(string name) => entries[name].Show();
    public void Hide(string name) => entries[name].Hide();
    /// <summary>
    /// Null when no copy exists; a name outside the dictionary throws, here and in the other
    /// lookups.
    /// </summary>
    public ScreenDialog? Instance(string name) => entries[name].Instance();
    public Type TypeOf(string name) => entries[name].Type;
    /// <summary>
    /// Returns the template and not the open copy, so changes to it are meant for screens shown
    /// later. The type must match exactly, and First throws for a screen without a template.
    /// </summary>
    public ScreenDialog Proto(string name) => proto(entries[name].Type);
    public IReadOnlyList<ScreenDialog> Dialogs => dialogs();

    /// <summary>"+A" shows A, "-A" hides it.</summary>
    public void Run(string step)
    {
        // The first character picks the action and the rest is the short name: "+Top" calls
        // Show("Top"). Text with any other first character is rejected, so a typing error in a
        // table fails loudly.
        if (step[0] == '+') Show(step[1..]);
        else if (step[0] == '-') Hide(step[1..]);
        else throw new ArgumentException(step);
    }

    /// <summary>Listed dialogs by their framework names, so one expectation serves both families.</summary>
    public string Listed() => string.Join(",", Dialogs.Select(d => d.GetType().Name.StartsWith("Room") ? d.GetType().Name[4..] : d.GetType().Name));

    public static TheoryData<string> Kinds => [Framework, Room];

    /// <summary>Every row once per family (the family last).</summary>
    public static TheoryData<string, string, string> Both(params (string, string)[] rows)
    {
        var data = new TheoryData<string, string, string>();
        // The kind is the outer loop, so all rows run for the framework before the room: three
        // rows become six cases.
        foreach (var kind in new[] { Framework, Room })
            foreach (var (a, b) in rows) data.Add(a, b, kind);
        return data;
    }

    /// <summary>
    /// The same expansion for rows of three values; the kind becomes the fourth argument, so test
    /// methods must take it last.
    /// </summary>
    public static TheoryData<string, string, string, string> Both(params (string, string, string)[] rows)
    {
        var data = new TheoryData<string, string, string, string>();
        foreach (var kind in new[] { Framework, Room })
            foreach (var (a, b, c) in rows) data.Add(a, b, c, kind);
        return data;
    }
}
