using System.Text;

namespace KitchenDays.Game;

/// <summary>
/// A delimited text table: some header lines, then data lines. The first line examined fixes the column count and
/// lines with another count are dropped. Reading stops that many lines before the end of the text as there are header
/// lines, so a table is expected to end with a line break.
/// </summary>
public class CSVFile
{
    private readonly int _dataStartLineNumber;
    private readonly List<CSVLineData> _headers = new();
    private readonly List<CSVLineData> _lineDatas = new();
    private readonly string _lineToken;
    private readonly string _columnToken;
    private int _columnCount = -1;

    public CSVFile(int dataStartLineNumber, string lineToken, string columnToken)
    {
        _dataStartLineNumber = Math.Max(0, dataStartLineNumber);
        _lineToken = lineToken;
        _columnToken = columnToken;
    }

    public int DataStartLineNumber => _dataStartLineNumber;
    public string LineToken => _lineToken;
    public string ColumnToken => _columnToken;

    /// <summary>The column count fixed by the first line examined, -1 before any.</summary>
    public int ColumnCount => _columnCount;

    public List<CSVLineData> Headers => _headers;
    public List<CSVLineData> Datas => _lineDatas;

    public void Parse(string text)
    {
        var lines = CSVSplit.Lines(text, _lineToken);
        int h = _dataStartLineNumber;
        // A text shorter than its header block just has fewer headers.
        for (int i = 0; i < h && i < lines.Length; i++)
        {
            var line = new CSVLineData(CSVSplit.Fields(lines[i], _columnToken));
            if (PassesColumnTest(line)) _headers.Add(line);
        }
        for (int i = h; i < lines.Length - h; i++)
        {
            var line = new CSVLineData(CSVSplit.Fields(lines[i], _columnToken));
            if (PassesColumnTest(line)) _lineDatas.Add(line);
        }
    }

    private bool PassesColumnTest(CSVLineData line)
    {
        if (_columnCount < 0)
        {
            _columnCount = line.Count;
            return true;
        }
        return line.Count == _columnCount;
    }

    public CSVLineData? GetHeaderAt(int index) =>
        index >= 0 && index < _headers.Count ? _headers[index] : null;

    public CSVLineData? GetLineDataAt(int index) =>
        index >= 0 && index < _lineDatas.Count ? _lineDatas[index] : null;

    public void AddData(CSVLineData lineData) => _lineDatas.Add(lineData);

    public void RemoveDataAt(int index)
    {
        if (index >= 0 && index < _lineDatas.Count) _lineDatas.RemoveAt(index);
    }

    public void ClearAllData() => _lineDatas.Clear();

    /// <summary>
    /// The table as text. After the last data line come as many line separators as there are header lines,
    /// which is exactly what <see cref="Parse"/> leaves unread at the end, so the text reads back whole.
    /// </summary>
    public string ToCSV()
    {
        var sb = new StringBuilder();
        foreach (var header in _headers)
            sb.Append(GetLineText(header)).Append(_lineToken);
        for (int i = 0; i < _lineDatas.Count; i++)
        {
            if (i > 0) sb.Append(_lineToken);
            sb.Append(GetLineText(_lineDatas[i]));
        }
        if (_lineDatas.Count > 0)
            for (int i = 0; i < _dataStartLineNumber; i++) sb.Append(_lineToken);
        return sb.ToString();
    }

    public string GetLineText(CSVLineData lineData) => string.Join(_columnToken, lineData.Datas);
}
