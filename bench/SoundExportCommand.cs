namespace KitchenDays.Bench;

/// <summary>`dotnet run -c Release --project bench -- --export-sounds DIR` writes every synthesized sound as WAV.</summary>
public static class SoundExportCommand
{
    public static bool TryRun(string[] args)
    {
        if (args.Length < 2 || args[0] != "--export-sounds") return false;
        var files = KitchenDays.Content.SoundExport.ExportAll(args[1]);
        Console.WriteLine($"{files.Count} sounds written to {Path.GetFullPath(args[1])}");
        return true;
    }
}
