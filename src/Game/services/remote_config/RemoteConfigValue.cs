/*
 * Carries one configuration text with its source and parses it anew on each typed read. The
 * getters trim the text first, so blank text counts as empty, and they parse with the invariant
 * culture so that results don't depend on the machine's locale.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// One remote value, held as text and converted on read. A text that does not convert throws
/// <see cref="FormatException"/>; the empty value reads as false, 0 and "".
/// </summary>
public readonly struct RemoteConfigValue
{
    public RemoteConfigValue(string? text, RemoteConfigValueSource source)
    {
        StringValue = text ?? "";
        Source = source;
    }

    public string StringValue { get; }
    public RemoteConfigValueSource Source { get; }

    public bool BooleanValue
    {
        get
        {
            var t = StringValue.Trim();
            if (t.Length == 0) return false;
            // Case is ignored, so " Yes " reads as true, while a number other than 0 or 1, such as
            // "2", throws.
            switch (t.ToLowerInvariant())
            {
                case "1": case "true": case "t": case "yes": case "y": case "on": return true;
                case "0": case "false": case "f": case "no": case "n": case "off": return false;
            }
            throw new FormatException("not a bool");
        }
    }

    public long LongValue
    {
        get
        {
            var t = StringValue.Trim();
            if (t.Length == 0) return 0;
            // Accepts a sign but no fraction or exponent: "-42" works, while "1.5" and values
            // beyond the range of long end in the exception.
            if (long.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
            throw new FormatException("not an integer");
        }
    }

    public double DoubleValue
    {
        get
        {
            var t = StringValue.Trim();
            if (t.Length == 0) return 0;
            // Accepts a decimal point and an exponent, so "1e3" reads as 1000, but no thousands
            // separators.
            if (double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return v;
            throw new FormatException("not a number");
        }
    }
}
