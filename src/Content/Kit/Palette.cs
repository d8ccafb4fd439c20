/*
 * Parses a fixed set of hex strings into shared colour constants when the type is initialised, at
 * or before the first access to a field. No field is computed from another, so declaration order
 * carries no meaning and each entry can be edited alone. The cost is that related shades and
 * repeated values are written out by hand, so changing one leaves its partners as they were. Since
 * the initialisers run together, an exception from a single FromHex call would make the whole type
 * unusable, not just that colour.
 */
namespace KitchenDays.Content;

/// <summary>
/// The one palette of the game: warm, saturated food colours on soft pastel backgrounds, white UI panels
/// with a dark outline. Colours are written as designers pick them (sRGB hex).
/// </summary>
public static class Palette
{
    // Food
    public static readonly Color Tomato = Color.FromHex("#EF3B2D");
    public static readonly Color TomatoStem = Color.FromHex("#3FA34D");
    public static readonly Color Cheese = Color.FromHex("#FFC53D");
    /// <summary>
    /// A deeper relative of Cheese: 245,166,35 against 255,197,61, lower in all three channels.
    /// Nothing derives it, so a new cheese tone needs this one shifted by hand to keep the
    /// contrast.
    /// </summary>
    public static readonly Color CheeseRind = Color.FromHex("#F5A623");
    public static readonly Color BreadCrust = Color.FromHex("#D98A3D");
    public static readonly Color BreadCrumb = Color.FromHex("#FBE3B0");
    public static readonly Color Carrot = Color.FromHex("#FF7A1A");
    public static readonly Color Leaf = Color.FromHex("#58C24A");
    public static readonly Color Lettuce = Color.FromHex("#8ED65A");
    public static readonly Color Cucumber = Color.FromHex("#2E9E4F");
    public static readonly Color Egg = Color.FromHex("#FFF6E6");
    public static readonly Color Yolk = Color.FromHex("#FFB300");
    public static readonly Color Meat = Color.FromHex("#C8463C");
    public static readonly Color Chocolate = Color.FromHex("#6B3A22");
    public static readonly Color Milk = Color.FromHex("#FDFBF5");
    public static readonly Color Strawberry = Color.FromHex("#F0354B");

    // Kitchen
    public static readonly Color CounterWood = Color.FromHex("#F4D3A8");
    /// <summary>
    /// Darker than CounterWood by 23, 37 and 48 in red, green and blue. Blue falls most, so the
    /// edge looks warmer as well as darker.
    /// </summary>
    public static readonly Color CounterEdge = Color.FromHex("#DDAE78");
    public static readonly Color CuttingBoard = Color.FromHex("#E0A965");
    public static readonly Color Plate = Color.FromHex("#FFFDF8");
    public static readonly Color PlateRim = Color.FromHex("#7CC4E8");
    public static readonly Color Steel = Color.FromHex("#AEBBC8");
    public static readonly Color KnifeHandle = Color.FromHex("#E2574C");
    public static readonly Color Wall = Color.FromHex("#FFE4D6");
    /// <summary>
    /// Keeps Wall's full red and lifts green by 15 and blue by 22, which makes it a paler tint of
    /// the same hue.
    /// </summary>
    public static readonly Color WallTile = Color.FromHex("#FFF3EC");
    public static readonly Color Mint = Color.FromHex("#BDEBD8");
    public static readonly Color Peach = Color.FromHex("#FFD3BA");
    public static readonly Color Lavender = Color.FromHex("#D9CCF5");
    public static readonly Color Sky = Color.FromHex("#A9DAF7");
    public static readonly Color WindowFrame = Color.FromHex("#FFFFFF");
    public static readonly Color Terracotta = Color.FromHex("#E07A50");
    public static readonly Color Soil = Color.FromHex("#6E4A35");
    public static readonly Color Herb = Color.FromHex("#4DB85A");
    /// <summary>
    /// Six digits give red, green and blue only. The string states no opacity, so any see-through
    /// look has to come from outside this value.
    /// </summary>
    public static readonly Color Glass = Color.FromHex("#DDF3FF");
    public static readonly Color JarLid = Color.FromHex("#F2B134");
    public static readonly Color HillNear = Color.FromHex("#A8DC8C");
    /// <summary>
    /// Paler than HillNear, 199,230,176 against 168,220,140. The smaller gap between channels
    /// washes the green out, as haze does with distance.
    /// </summary>
    public static readonly Color HillFar = Color.FromHex("#C7E6B0");

    // Light and sky
    public static readonly Color SkyZenith = Color.FromHex("#7EC3F0");
    /// <summary>
    /// Red is the strongest channel here (255,217,176), while in SkyZenith it is blue
    /// (126,195,240). A blend of the two therefore passes from cool to warm, not just from dark to
    /// light.
    /// </summary>
    public static readonly Color SkyHorizon = Color.FromHex("#FFD9B0");
    public static readonly Color SkyGround = Color.FromHex("#F4C9A8");
    public static readonly Color Sun = Color.FromHex("#FFF1DC");
    public static readonly Color AmbientSky = Color.FromHex("#C9D8EE");
    /// <summary>
    /// Warm (232,184,152) where AmbientSky is cool (201,216,238). Swapping the two would turn the
    /// tint of ambient light upside down.
    /// </summary>
    public static readonly Color AmbientGround = Color.FromHex("#E8B898");

    // UI
    public static readonly Color Panel = Color.FromHex("#FFFFFF");
    public static readonly Color Outline = Color.FromHex("#3B2A3A");
    /// <summary>
    /// Equal to Outline but stored separately, so recolouring one does not recolour the other.
    /// </summary>
    public static readonly Color Text = Color.FromHex("#3B2A3A");
    public static readonly Color TextLight = Color.FromHex("#FFFFFF");
    public static readonly Color ButtonGreen = Color.FromHex("#5BD15B");
    public static readonly Color ButtonOrange = Color.FromHex("#FF9F2E");
    public static readonly Color ButtonBlue = Color.FromHex("#49B4F5");
    public static readonly Color Coin = Color.FromHex("#FFC21A");
    public static readonly Color ProgressBack = Color.FromHex("#F3E3D7");
    public static readonly Color ProgressFill = Color.FromHex("#FF6F61");

    // Play scene: more food, the customer and the hint hand
    public static readonly Color Pumpkin = Color.FromHex("#FF8C1A");
    public static readonly Color PumpkinStem = Color.FromHex("#5C8A2E");
    public static readonly Color PumpkinCarve = Color.FromHex("#4A1E0A");
    public static readonly Color Dough = Color.FromHex("#F8E2B8");
    /// <summary>
    /// Browning shows mostly in blue, which drops from 184 in Dough to 75, while red only goes from
    /// 248 to 233. The result is golden instead of merely darker.
    /// </summary>
    public static readonly Color DoughBaked = Color.FromHex("#E9A54B");
    public static readonly Color Flour = Color.FromHex("#FFF9EE");
    public static readonly Color Potato = Color.FromHex("#E9C46A");
    public static readonly Color Mash = Color.FromHex("#FFE9A8");
    public static readonly Color Batter = Color.FromHex("#F6D28E");
    public static readonly Color Pancake = Color.FromHex("#D9893A");
    public static readonly Color Steak = Color.FromHex("#B5453A");
    public static readonly Color SteakFat = Color.FromHex("#F4C9C0");
    public static readonly Color Sausage = Color.FromHex("#C9563C");
    public static readonly Color Onion = Color.FromHex("#E9D3F0");
    public static readonly Color Mushroom = Color.FromHex("#D8B999");
    public static readonly Color Chili = Color.FromHex("#E0222F");
    public static readonly Color Ice = Color.FromHex("#BFEFFF");
    public static readonly Color Ink = Color.FromHex("#4B3C8F");
    public static readonly Color Slime = Color.FromHex("#8BD64A");
    public static readonly Color Spark = Color.FromHex("#FFF27A");
    public static readonly Color Pan = Color.FromHex("#3C3F4A");
    public static readonly Color PanHandle = Color.FromHex("#2A2B33");
    /// <summary>
    /// Same value as PlateRim, and BowlInside matches Plate, so bowl and plate look like one set.
    /// Change the pairs together to keep that match.
    /// </summary>
    public static readonly Color Bowl = Color.FromHex("#7CC4E8");
    public static readonly Color BowlInside = Color.FromHex("#FFFDF8");
    public static readonly Color Wooden = Color.FromHex("#C98A4B");
    public static readonly Color Skin = Color.FromHex("#FFCFA8");
    /// <summary>
    /// Skin lowered by 13, 33 and 36. Red falls least, so the shade stays warm and does not turn
    /// grey.
    /// </summary>
    public static readonly Color SkinShade = Color.FromHex("#F2AE84");
    /// <summary>
    /// Repeats ButtonBlue's value, as Hair repeats Chocolate's. These are independent copies, so
    /// restyling the UI or the food leaves the character unchanged.
    /// </summary>
    public static readonly Color Shirt = Color.FromHex("#49B4F5");
    public static readonly Color Apron = Color.FromHex("#FFFFFF");
    public static readonly Color Hair = Color.FromHex("#6B3A22");
    public static readonly Color EyeWhite = Color.FromHex("#FFFFFF");
    public static readonly Color Pupil = Color.FromHex("#2B1E2A");
    public static readonly Color Cheek = Color.FromHex("#FF8A8A");
    public static readonly Color Tomb = Color.FromHex("#A4A8B4");
    public static readonly Color Spider = Color.FromHex("#2F2A3A");
    public static readonly Color FloorTile = Color.FromHex("#F7C9B0");
    public static readonly Color HintHand = Color.FromHex("#FFFFFF");
    public static readonly Color HintRing = Color.FromHex("#FFE066");
    public static readonly Color Walnut = Color.FromHex("#A8693A");
    public static readonly Color Hazelnut = Color.FromHex("#C98B4F");
    public static readonly Color Candy = Color.FromHex("#FF8FB8");
    public static readonly Color HeartPink = Color.FromHex("#FF3D7F");
    public static readonly Color RockCandy = Color.FromHex("#B9A3F0");
    /// <summary>
    /// RockCandy lowered by 45, 47 and 23; blue falls least, so the darker tone is also a stronger
    /// violet.
    /// </summary>
    public static readonly Color RockCandyDeep = Color.FromHex("#8C74D9");
    public static readonly Color Crack = Color.FromHex("#5B4A8A");
    // The picnic lawn of the bug-smash day.
    public static readonly Color Grass = Color.FromHex("#7BCB5A");
    /// <summary>
    /// Grass lowered by 32, 28 and 20, with green still the dominant channel.
    /// </summary>
    public static readonly Color GrassDark = Color.FromHex("#5BAF46");
    public static readonly Color Blanket = Color.FromHex("#F0595E");
    public static readonly Color BlanketLight = Color.FromHex("#FFF4E6");
    public static readonly Color CandyStripe = Color.FromHex("#FFFFFF");
    public static readonly Color BugAnt = Color.FromHex("#D8432E");
    public static readonly Color BugBeetle = Color.FromHex("#3B2F5C");
    public static readonly Color BugBeetleShell = Color.FromHex("#2E9E8F");
    public static readonly Color Goo = Color.FromHex("#B5E04A");
    /// <summary>
    /// A very dark violet (36,18,58), not pure black, which keeps it in the same hue family as
    /// BlackHoleGlow (180,108,255).
    /// </summary>
    public static readonly Color BlackHole = Color.FromHex("#24123A");
    public static readonly Color BlackHoleGlow = Color.FromHex("#B46CFF");
    public static readonly Color Swatter = Color.FromHex("#3FA9F5");
    public static readonly Color Slipper = Color.FromHex("#FF9BC2");
    public static readonly Color SprayCan = Color.FromHex("#FFC93C");
    /// <summary>
    /// Near-white with a slight green cast (230,255,244). As with Glass, the string carries no
    /// opacity.
    /// </summary>
    public static readonly Color SprayMist = Color.FromHex("#E6FFF4");
}
