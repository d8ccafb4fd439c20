namespace KitchenDays.Content;

/// <summary>
/// Walls that change with progress: the tiles take a new grout colour every second day, on the home wall and on the
/// kitchen wall behind every day.
/// </summary>
public static class BackgroundChangers
{
    public const string HomeWall = "HomeWall", LevelWall = "LevelWall";

    static List<Texture>? tiles;

    /// <summary>Peach, mint, lavender and sky tiles, in the order the walls take them.</summary>
    public static List<Texture> WallTiles() => tiles ??=
    [
        ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach),
        ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Mint, seed: 4),
        ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Lavender, seed: 5),
        ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Sky, seed: 6),
    ];

    public static GameDecorationAutoChanger AddTo(GameObject wall, string key)
    {
        var changer = wall.AddComponent<GameDecorationAutoChanger>();
        changer.Key = key;
        changer.TextureGroup = [.. WallTiles()];
        return changer;
    }
}
