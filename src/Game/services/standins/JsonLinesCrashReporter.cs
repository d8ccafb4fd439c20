namespace KitchenDays.Game;

/// <summary>Desktop crash reporting: exception reports go as JSON lines to "crash_reports.jsonl" in the data folder.</summary>
public sealed class JsonLinesCrashReporter : ICrashReporter
{
    public const string FileName = "crash_reports.jsonl";

    public readonly JsonLinesFile File;

    public JsonLinesCrashReporter(string? folder) => File = new JsonLinesFile(folder, FileName);

    public void LogException(Exception exception) =>
        File.Write(new { type = exception.GetType().FullName, message = exception.Message, stack = exception.StackTrace ?? "" });
}
