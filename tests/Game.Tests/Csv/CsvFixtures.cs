/*
 * Gives the CSV tests a three-field row plus the parsers and the writer they hand to CSVMapper,
 * which turn lines into rows and rows back into lines.
 */
namespace KitchenDays.Game.Tests.Csv;

/// <summary>A shop-like row and its parser and writer.</summary>
public sealed class ItemRow
{
    public string Key = "";
    public string PriceType = "";
    public string Price = "";
}

public sealed class ItemRowParser : CSVParser
{
    public readonly List<List<string>> Seen = new();

    public override object? GetData(List<string> datas)
    {
        // Records a copy before the length check, so a two-field line still shows up in Seen
        // although the answer for it is null.
        Seen.Add(new List<string>(datas));
        if (datas.Count < 3) return null;
        return new ItemRow { Key = datas[0], PriceType = datas[1], Price = datas[2] };
    }
}

/// <summary>Answers a record of the wrong type for keys starting with "x".</summary>
public sealed class WrongTypeParser : CSVParser
{
    public override object? GetData(List<string> datas) =>
        datas[0].StartsWith('x') ? "not a row" : new ItemRow { Key = datas[0] };
}

public sealed class ItemRowWriter : CSVDataWriter
{
    /// <summary>
    /// The fields must go out in the order in which ItemRowParser.GetData reads them by index.
    /// </summary>
    public override void SetData(object data, CSVLineData lineData)
    {
        var row = (ItemRow)data;
        lineData.AddData(row.Key);
        lineData.AddData(row.PriceType);
        lineData.AddData(row.Price);
    }
}
