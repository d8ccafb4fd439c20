namespace KitchenDays.Game;

/// <summary>
/// What a settings file read by hand got wrong: a null member goes back to its default, a number outside its sane
/// range is clamped (a non-finite one takes its default). Each repair is named; <see cref="LogOnce"/> tells them all
/// in one line, so a bad file is noticed without flooding the log.
/// </summary>
public sealed class SettingsRepairs
{
    readonly string _file;
    readonly List<string> _made = new();

    public SettingsRepairs(string file) => _file = file;

    public IReadOnlyList<string> made => _made;

    public string Text(string? value, string fallback, string name)
    {
        if (value != null) return value;
        _made.Add(name + " was null");
        return fallback;
    }

    public T Object<T>(T? value, Func<T> fallback, string name) where T : class
    {
        if (value != null) return value;
        _made.Add(name + " was null");
        return fallback();
    }

    public double Number(double value, double min, double max, double fallback, string name)
    {
        if (!double.IsFinite(value)) { _made.Add($"{name} was {value}"); return fallback; }
        if (value >= min && value <= max) return value;
        double clamped = Math.Clamp(value, min, max);
        _made.Add($"{name} {value} clamped to {clamped}");
        return clamped;
    }

    public long Whole(long value, long min, long max, string name)
    {
        if (value >= min && value <= max) return value;
        long clamped = Math.Clamp(value, min, max);
        _made.Add($"{name} {value} clamped to {clamped}");
        return clamped;
    }

    public void LogOnce()
    {
        if (_made.Count > 0) Log.Warning($"{_file}: {string.Join("; ", _made)}");
    }
}
