namespace KitchenDays.Engine.Tests;

/// <summary>
/// The test runner never calls this. Run as a program ("flush-loop DIR") the assembly becomes the process the store's
/// crash test kills: it writes and flushes a growing counter for ever, printing each value once it is on disk.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is not ["flush-loop", var dir]) return 0;
        var store = new SettingsStore(dir);
        int counter = store.GetInt("counter");
        // A few kilobytes per flush, so a kill often lands inside a write.
        var padding = new string('x', 4096);
        var stdout = Console.Out;
        while (true)
        {
            counter++;
            store.SetInt("counter", counter);
            store.SetString("padding", padding + counter);
            if (!store.Flush()) return 3;
            stdout.WriteLine(counter);
            stdout.Flush();
        }
    }
}
