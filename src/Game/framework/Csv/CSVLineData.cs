namespace KitchenDays.Game;

/// <summary>The field texts of one table line, in column order.</summary>
public class CSVLineData
{
    private readonly List<string> _datas = new();

    public CSVLineData() { }

    public CSVLineData(IEnumerable<string> fields) => _datas.AddRange(fields);

    public int Count => _datas.Count;

    public List<string> Datas => _datas;

    public void Clear() => _datas.Clear();

    public void AddData(string data) => _datas.Add(data);

    /// <summary>Replaces one field; a column that does not exist is ignored.</summary>
    public void SetData(int column, string value)
    {
        if (column < 0 || column >= _datas.Count) return;
        _datas[column] = value;
    }
}
