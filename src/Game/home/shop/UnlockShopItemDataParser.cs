using System.Globalization;

namespace KitchenDays.Game;

/// <summary>One row of a shop table: Key, PriceType, Price. A bad row logs and gives an empty item, which the import drops.</summary>
public class UnlockShopItemDataParser : CSVParser
{
    public override object? GetData(List<string> datas)
    {
        if (datas.Count >= 3
            && int.TryParse(datas[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int priceType)
            && int.TryParse(datas[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int price))
            return new UnlockShopItem { Key = datas[0].Trim(), PriceType = priceType, Price = price };
        Log.Error("UnlockShopItemDataParser: bad row \"" + string.Join(",", datas) + "\"");
        return new UnlockShopItem();
    }
}
