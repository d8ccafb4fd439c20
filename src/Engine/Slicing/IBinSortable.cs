namespace KitchenDays.Engine;

/// <summary>An item that can be placed by <see cref="BinSort"/>: all it needs is a bin number.</summary>
public interface IBinSortable
{
    int bin { get; set; }
}
