namespace KitchenDays.Game;

/// <summary>Turns the fields of one data line into a record; one subclass per record type.</summary>
public abstract class CSVParser
{
    /// <summary>The record for these fields, or null to skip the line. Parse errors are the parser's to handle.</summary>
    public abstract object? GetData(List<string> datas);
}
