using System.Globalization;

namespace KitchenDays.Engine;

/// <summary>
/// Saved local date and time, culture-free: "yyyy-MM-ddTHH:mm:sszzz" in whole seconds with the zone offset, so a
/// change of the device's culture, daylight-saving or zone never makes it unreadable or wrong. The invariant general
/// form and the older US general form still read, as plain local times.
/// </summary>
public static class LocalTimeText
{
    public const string Format = "yyyy-MM-ddTHH:mm:sszzz";

    static readonly string[] s_olderForms = ["MM/dd/yyyy HH:mm:ss", "M/d/yyyy h:mm:ss tt", "yyyy-MM-dd HH:mm:ss", "yyyy-MM-ddTHH:mm:ss"];

    public static string Write(DateTime local)
    {
        var whole = new DateTime(local.Ticks - local.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Unspecified);
        var offset = TimeZoneInfo.Local.GetUtcOffset(whole);
        return new DateTimeOffset(whole, offset).ToString(Format, CultureInfo.InvariantCulture);
    }

    /// <summary>The local time the text names; false for anything else (another culture's form, garbage).</summary>
    public static bool TryRead(string? text, out DateTime local)
    {
        local = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        if (DateTimeOffset.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamped))
        {
            local = DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(stamped, TimeZoneInfo.Local).DateTime, DateTimeKind.Local);
            return true;
        }
        if (DateTime.TryParseExact(text, s_olderForms, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var plain))
        {
            local = DateTime.SpecifyKind(plain, DateTimeKind.Local);
            return true;
        }
        return false;
    }
}
