/*
 * Offers the arguments to each command in turn, stopping at the first that accepts them; if none
 * does, the benchmark switcher gets them.
 */
using BenchmarkDotNet.Running;

namespace KitchenDays.Bench;

public static class Program
{
    // dotnet run -c Release --project bench -- --filter '*'
    public static void Main(string[] args)
    {
        if (SoundExportCommand.TryRun(args)) return;
        if (FrameTableCommand.TryRun(args)) return;
        if (SoakCommand.TryRun(args)) return;
        if (StartupCommand.TryRun(args)) return;
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
