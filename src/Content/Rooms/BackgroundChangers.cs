namespace KitchenDays.Content;

/// <summary>
/// Walls that change with progress: the tiles take a new grout colour every second day, on the home wall and on the
/// kitchen wall behind every day.
/// </summary>
public static class BackgroundChangers
{
    public const string HomeWall = "HomeWall", LevelWall = "LevelWall";

    static List<Texture>? tiles;

    /// <summary>The cream tiles the walls start with, then mint, lavender and sky ones, in the order the walls take them.</summary>
    public static List<Texture> WallTiles() => tiles ??=
    [
        ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach),
        ProceduralTextures.Tiles(256, 4, Color.Lerp(Palette.Mint, Color.white, 0.25f), Palette.Plate, seed: 4),
        ProceduralTextures.Tiles(256, 4, Color.Lerp(Palette.Lavender, Color.white, 0.2f), Palette.Plate, seed: 5),
        ProceduralTextures.Tiles(256, 4, Color.Lerp(Palette.Sky, Color.white, 0.3f), Palette.Plate, seed: 6),
    ];

    public static GameDecorationAutoChanger AddTo(GameObject wall, string key)
    {
        var changer = wall.AddComponent<GameDecorationAutoChanger>();
        changer.Key = key;
        changer.TextureGroup = [.. WallTiles()];
        return changer;
    }
}
