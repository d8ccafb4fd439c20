/*
 * Holds the colours and patterns from which both the grid pictures and the 3D models of the skins
 * are made. ShopPreviewIcons and ShopSkinModels each walk these dictionaries and produce one item
 * per entry, so a picture and its model share key, colours and position. The keys are the ones
 * listed in ShopTables, in the same order; a new skin needs an entry in both places.
 */
namespace KitchenDays.Content;

/// <summary>How each skin looks: its two colours and, for tables, the top's pattern. Keyed like the item tables.</summary>
public static class ShopLooks
{
    /// <summary>
    /// Drawn twice, once by the preview's TableAt and once by the model's TopMaterial. A value that
    /// either switch lacks falls to its default branch and shows the main colour alone, so extend
    /// both together.
    /// </summary>
    public enum Pattern { Wood, Checked, Marble, Tiles, Stripes, Plain }

    /// <summary>
    /// Compared by value, which the previews depend on: the look is part of the key that pairs
    /// pixels drawn ahead with the texture that wants them. Knives and plates leave the pattern at
    /// Plain.
    /// </summary>
    public readonly record struct Look(Color main, Color accent, Pattern pattern = Pattern.Plain);

    /// <summary>
    /// Called while the static dictionaries are being filled, so an exception thrown here would
    /// surface as a type initialisation failure at the first use of any look.
    /// </summary>
    static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>Knives: blade, handle.</summary>
    public static readonly Dictionary<string, Look> Knives = new()
    {
        ["knife_default"] = new(Palette.Steel, Palette.KnifeHandle),
        ["knife_oak"] = new(Palette.Steel, Hex("#B9824B")),
        ["knife_mint"] = new(Palette.Steel, Hex("#5FD3B0")),
        ["knife_cherry"] = new(Palette.Steel, Hex("#E03A4E")),
        ["knife_ocean"] = new(Palette.Steel, Hex("#2F7FE0")),
        ["knife_lavender"] = new(Palette.Steel, Hex("#A98BE8")),
        ["knife_sunny"] = new(Palette.Steel, Hex("#FFC93C")),
        ["knife_chef"] = new(Hex("#6F7884"), Hex("#2B2B33")),
        ["knife_copper"] = new(Hex("#D9824A"), Hex("#4A2E22")),
        ["knife_gold"] = new(Hex("#F6C343"), Hex("#FFF6DA")),
        ["knife_rainbow"] = new(Hex("#FF7EB6"), Hex("#39C9D9")),
        ["knife_frost"] = new(Hex("#A8E4FF"), Hex("#FFFFFF")),
        ["knife_ruby"] = new(Hex("#C8143C"), Hex("#F6C343")),
    };

    /// <summary>Plates: body, rim.</summary>
    public static readonly Dictionary<string, Look> Plates = new()
    {
        ["plate_default"] = new(Palette.Plate, Palette.PlateRim),
        ["plate_mint"] = new(Palette.Plate, Hex("#5FD3B0")),
        ["plate_peach"] = new(Hex("#FFF1E6"), Hex("#FF9E7A")),
        ["plate_sky"] = new(Hex("#F2F8FF"), Hex("#6CB8FF")),
        ["plate_lemon"] = new(Hex("#FFFBEA"), Hex("#FFD43B")),
        ["plate_berry"] = new(Hex("#FFF0F5"), Hex("#D6336C")),
        ["plate_lavender"] = new(Hex("#F6F1FF"), Hex("#9775FA")),
        ["plate_charcoal"] = new(Hex("#4A4E57"), Hex("#F1F3F5")),
        ["plate_terracotta"] = new(Hex("#E8875A"), Hex("#8C3B1E")),
        ["plate_gold"] = new(Palette.Plate, Hex("#F6C343")),
        ["plate_rainbow"] = new(Hex("#FFF0F7"), Hex("#39C9D9")),
        ["plate_ocean"] = new(Hex("#2F7FE0"), Hex("#EAF4FF")),
    };

    /// <summary>Tables: the top's two colours and its pattern.</summary>
    public static readonly Dictionary<string, Look> Tables = new()
    {
        ["table_default"] = new(Palette.CounterWood, Palette.CounterEdge, Pattern.Wood),
        ["table_oak"] = new(Hex("#E4B77E"), Hex("#C08A52"), Pattern.Wood),
        ["table_walnut"] = new(Hex("#8A5A3B"), Hex("#5C3A26"), Pattern.Wood),
        ["table_checked_red"] = new(Hex("#FFFFFF"), Hex("#E03A4E"), Pattern.Checked),
        ["table_checked_blue"] = new(Hex("#FFFFFF"), Hex("#3B82F6"), Pattern.Checked),
        ["table_marble"] = new(Hex("#F4F4F6"), Hex("#B8BCC6"), Pattern.Marble),
        ["table_picnic"] = new(Hex("#FFF3D6"), Hex("#3FA34D"), Pattern.Checked),
        ["table_pastel"] = new(Hex("#FFD6E8"), Hex("#C9F2E4"), Pattern.Stripes),
        ["table_mint_tiles"] = new(Hex("#BFF0DF"), Hex("#FFFFFF"), Pattern.Tiles),
        ["table_stripes"] = new(Hex("#FFE066"), Hex("#FF8787"), Pattern.Stripes),
        ["table_gold"] = new(Hex("#F6C343"), Hex("#D99A1E"), Pattern.Marble),
        ["table_midnight"] = new(Hex("#26324F"), Hex("#5C6FA8"), Pattern.Tiles),
    };
}
