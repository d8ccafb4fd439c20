namespace KitchenDays.Game;

/// <summary>The separators the shops' item tables are written with.</summary>
public static class CSVToken
{
    public const string CSV_LINE_TOKEN = "\r\n";
    public const string CSV_COLUMN_TOKEN = ",";
}
