/*
 * Turns the argument array into an immutable record of options, one switch arm per flag. Parse
 * starts from the defaults and swaps in a changed copy of the record for each flag, so a repeated
 * flag keeps its last value. Bad input leaves as a CommandLineException with a printable message,
 * and the caller picks the output stream and exit code.
 */
namespace KitchenDays.App;

/// <summary>The program's flags. A user mistake gives a message, never a stack trace.</summary>
public sealed record CommandLine
{
    public string? dataDir { get; init; }
    public string? scene { get; init; }
    /// <summary>
    /// Null means the flag was absent; Parse accepts 0 and up, so 0 is a given value, distinct from
    /// null.
    /// </summary>
    public int? level { get; init; }
    public string? screenshot { get; init; }
    public int frames { get; init; } = 1;
    public bool help { get; init; }
    public bool dev { get; init; }

    public const string Usage = """
        Usage: KitchenDays [--data-dir DIR] [--scene NAME] [--level N] [--screenshot FILE --frames N] [--dev]
          --data-dir DIR      where progress and pictures are saved
          --scene NAME        open this scene first
          --level N           day to play (1 is the first day)
          --screenshot FILE   render, save the last frame as a PNG and exit
          --frames N          frames to run before the screenshot (default 1)
          --dev               a DEV button in Home and the day opens the developer panels
        """;

    public static CommandLine Parse(string[] args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string Value()
            {
                // A following argument that starts with two dashes counts as a missing value, so
                // "--scene --dev" fails instead of asking for a scene called "--dev".
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new CommandLineException($"{a} needs a value");
                // Moves the loop's own index past the value: with "--level 3 --dev", i goes from 0
                // to 1 here and the loop resumes at 2.
                return args[++i];
            }
            int Number(int min)
            {
                var v = Value();
                // "-5" gets past Value, having one dash, and is rejected here by min; a number too
                // large for int fails TryParse.
                if (!int.TryParse(v, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) || n < min)
                    throw new CommandLineException($"{a} needs a whole number of at least {min}, not '{v}'");
                return n;
            }
            c = a switch
            {
                "--data-dir" => c with { dataDir = Value() },
                "--scene" => c with { scene = Value() },
                "--level" => c with { level = Number(0) },
                "--screenshot" => c with { screenshot = Value() },
                "--frames" => c with { frames = Number(1) },
                "--dev" => c with { dev = true },
                "--help" or "-h" => c with { help = true },
                _ => throw new CommandLineException($"Unknown option '{a}'"),
            };
        }
        return c;
    }
}

public sealed class CommandLineException(string message) : Exception(message);
