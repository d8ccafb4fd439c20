namespace KitchenDays.Game;

/// <summary>The field names of a header line.</summary>
public class CSVHeader
{
    public List<string> Datas = new();
}
