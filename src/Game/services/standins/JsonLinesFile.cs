using System.Text.Json;

namespace KitchenDays.Game;

/// <summary>
/// Appends one JSON object per line to a file of the data folder, and keeps the lines in memory for tools and tests.
/// Callable from any thread; a write failure is logged once and the line is kept in memory only.
/// </summary>
public sealed class JsonLinesFile
{
    private readonly object gate = new();
    private readonly string? path;
    private readonly List<string> lines = new();
    private bool failed;

    public JsonLinesFile(string? folder, string fileName)
    {
        if (!string.IsNullOrEmpty(folder)) path = SafeFile.Resolve(folder, fileName);
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    public void Write(object record)
    {
        var line = JsonSerializer.Serialize(record);
        lock (gate)
        {
            lines.Add(line);
            if (path == null || failed) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed = true;
                Log.Warning("Service log not written: " + e.Message);
            }
        }
    }
}
