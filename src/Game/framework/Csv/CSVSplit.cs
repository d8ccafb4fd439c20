namespace KitchenDays.Game;

/// <summary>Exact splitting on a separator: no quoting, no trimming, empty pieces kept.</summary>
internal static class CSVSplit
{
    public static string[] Lines(string text, string lineToken) =>
        text.Split(lineToken, StringSplitOptions.None);

    public static List<string> Fields(string line, string columnToken) =>
        new(line.Split(columnToken, StringSplitOptions.None));
}
