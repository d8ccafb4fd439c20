namespace KitchenDays.Content;

/// <summary>
/// The shops' item tables as they come from the design sheet: Key, PriceType (0 free, 1 coins, 2 rewarded ad), Price.
/// Keys are lower-case and unique across the three shops; each names its model and its preview.
/// </summary>
public static class ShopTables
{
    const string Header = "Key,PriceType,Price\r\n";

    public const string Knives = Header +
        "knife_default,0,0\r\n" +
        "knife_oak,1,500\r\n" +
        "knife_mint,1,500\r\n" +
        "knife_cherry,1,500\r\n" +
        "knife_ocean,1,500\r\n" +
        "knife_lavender,1,500\r\n" +
        "knife_sunny,1,500\r\n" +
        "knife_chef,1,500\r\n" +
        "knife_copper,1,500\r\n" +
        "knife_gold,2,0\r\n" +
        "knife_rainbow,2,0\r\n" +
        "knife_frost,2,0\r\n" +
        "knife_ruby,2,0\r\n";

    public const string Plates = Header +
        "plate_default,0,0\r\n" +
        "plate_mint,1,300\r\n" +
        "plate_peach,1,300\r\n" +
        "plate_sky,1,300\r\n" +
        "plate_lemon,1,300\r\n" +
        "plate_berry,1,300\r\n" +
        "plate_lavender,1,300\r\n" +
        "plate_charcoal,1,300\r\n" +
        "plate_terracotta,1,300\r\n" +
        "plate_gold,2,0\r\n" +
        "plate_rainbow,2,0\r\n" +
        "plate_ocean,2,0\r\n";

    public const string Tables = Header +
        "table_default,0,0\r\n" +
        "table_oak,1,250\r\n" +
        "table_walnut,1,250\r\n" +
        "table_checked_red,1,250\r\n" +
        "table_checked_blue,1,250\r\n" +
        "table_marble,1,250\r\n" +
        "table_picnic,1,250\r\n" +
        "table_pastel,1,250\r\n" +
        "table_mint_tiles,1,250\r\n" +
        "table_stripes,2,0\r\n" +
        "table_gold,2,0\r\n" +
        "table_midnight,2,0\r\n";
}
