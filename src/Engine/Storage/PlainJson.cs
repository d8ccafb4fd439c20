using System.Text.Json;

namespace KitchenDays.Engine;

/// <summary>
/// JSON for plain saved records: compact text with public fields in declared order, reads that answer failure
/// instead of throwing, and a salvage read of arrays that keeps every complete element before the damage.
/// </summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions s_options = new() { IncludeFields = true, WriteIndented = false };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, s_options);

    /// <summary>False (and the default) for empty, malformed or wrongly shaped text; never throws.</summary>
    public static bool TryRead<T>(string? text, out T? value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            value = JsonSerializer.Deserialize<T>(text, s_options);
            return value != null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// The elements of a top-level array, up to the first one that is truncated or of the wrong shape.
    /// <paramref name="whole"/> is true only when the text was a complete array of such elements.
    /// </summary>
    public static List<T> ReadArraySalvage<T>(string? text, out bool whole)
    {
        var result = new List<T>();
        whole = false;
        if (string.IsNullOrWhiteSpace(text)) return result;
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = false });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return result;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndArray)
                {
                    whole = !reader.Read();
                    return result;
                }
                long start = reader.TokenStartIndex;
                reader.Skip();
                long end = reader.BytesConsumed;
                var element = JsonSerializer.Deserialize<T>(bytes.AsSpan((int)start, (int)(end - start)), s_options);
                if (element == null) return result;
                result.Add(element);
            }
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
        }
        return result;
    }

    /// <summary>
    /// Every double-quoted token of the text, in order (escapes kept as written), and a last token cut off before its
    /// closing quote: what is left to salvage of damaged text.
    /// </summary>
    public static List<string> QuotedTokens(string? text)
    {
        var tokens = new List<string>();
        if (string.IsNullOrEmpty(text)) return tokens;
        int i = 0;
        while (i < text.Length)
        {
            int open = text.IndexOf('"', i);
            if (open < 0) break;
            int close = open + 1;
            while (close < text.Length && text[close] != '"') close += text[close] == '\\' ? 2 : 1;
            if (close >= text.Length)
            {
                tokens.Add(text[(open + 1)..]);
                break;
            }
            tokens.Add(text.Substring(open + 1, close - open - 1));
            i = close + 1;
        }
        return tokens;
    }
}
