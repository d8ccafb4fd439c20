namespace KitchenDays.Game;

/// <summary>Fills the fields of one line from a record; the reverse of <see cref="CSVParser"/>.</summary>
public abstract class CSVDataWriter
{
    public abstract void SetData(object data, CSVLineData lineData);
}
