namespace KitchenDays.Engine;

/// <summary>
/// Orders points by a serpentine walk over an n x n grid so that consecutive insertions land near each other,
/// which keeps the point-location walk of the triangulator short.
/// </summary>
public static class BinSort
{
    /// <summary>Serpentine bin number of grid cell (i, j): even rows run up, odd rows run down.</summary>
    public static int GetBinNumber(int i, int j, int n) => (i & 1) == 0 ? i * n + j : (i + 1) * n - j - 1;

    /// <summary>
    /// Stable counting sort of items[0..lastIndex) by bin; items from lastIndex on keep their places.
    /// With fewer than two bins the array is returned unchanged.
    /// </summary>
    public static T[] Sort<T>(T[] items, int lastIndex, int binCount) where T : IBinSortable
    {
        if (binCount < 2) return items;
        lastIndex = Math.Clamp(lastIndex, 0, items.Length);
        var count = new int[binCount + 1];
        for (int i = 0; i < lastIndex; i++) count[Math.Clamp(items[i].bin, 0, binCount - 1) + 1]++;
        for (int b = 1; b <= binCount; b++) count[b] += count[b - 1];
        var sorted = new T[items.Length];
        // Placement from the last item backwards keeps equal bins in input order.
        for (int i = lastIndex - 1; i >= 0; i--)
        {
            int b = Math.Clamp(items[i].bin, 0, binCount - 1);
            sorted[--count[b + 1]] = items[i];
        }
        for (int i = lastIndex; i < items.Length; i++) sorted[i] = items[i];
        return sorted;
    }
}
