namespace KitchenDays.Game;

/// <summary>Maps table text to typed records through a <see cref="CSVParser"/>, and records back to a table.</summary>
public static class CSVMapper
{
    /// <summary>
    /// Every line from just after the header lines up to the line count minus the header count goes to the parser;
    /// no column test. Lines the parser answers with null, or with another type, are skipped.
    /// </summary>
    public static List<T> Map<T>(CSVParser parser, string text, int dataStartLine, string lineToken, string columnToken)
        where T : class
    {
        var result = new List<T>();
        var lines = CSVSplit.Lines(text, lineToken);
        int h = Math.Max(0, dataStartLine);
        for (int i = h; i < lines.Length - h; i++)
        {
            var item = MapObject<T>(parser, GetLineDatas(lines[i], columnToken));
            if (item != null) result.Add(item);
        }
        return result;
    }

    public static List<T> Map<T>(CSVParser parser, CSVFile file) where T : class
    {
        var result = new List<T>();
        foreach (var line in file.Datas)
        {
            var item = MapObject<T>(parser, line.Datas);
            if (item != null) result.Add(item);
        }
        return result;
    }

    public static T? MapObject<T>(CSVParser parser, List<string> lineData) where T : class =>
        parser.GetData(lineData) as T;

    public static List<string> GetLineDatas(string line, string columnToken) => CSVSplit.Fields(line, columnToken);

    /// <summary>Replaces the file's data lines with one line per record.</summary>
    public static void ToCSV<T>(CSVDataWriter writer, CSVFile file, List<T> dataList)
    {
        file.ClearAllData();
        foreach (var data in dataList)
        {
            var line = new CSVLineData();
            if (data != null) writer.SetData(data, line);
            file.AddData(line);
        }
    }

    /// <summary>A new table without header lines holding one line per record.</summary>
    public static CSVFile ToCSV<T>(CSVDataWriter writer, List<T> dataList, string lineToken, string columnToken)
    {
        var file = new CSVFile(0, lineToken, columnToken);
        ToCSV(writer, file, dataList);
        return file;
    }
}
