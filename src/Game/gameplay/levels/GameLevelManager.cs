namespace KitchenDays.Game;

/// <summary>Chooses the level the home and ending menus show for a saved index; past the end it draws one at random.</summary>
public class GameLevelManager : SingletonDontDestroyMono<GameLevelManager>
{
    public LevelDesign GameLevelDesign = new();

    /// <summary>True when <paramref name="id"/> is before the first level or at or beyond the end of a list of <paramref name="count"/>.</summary>
    public static bool IsPastTheEnd(int id, int count) => id < 0 || id >= count;

    public LevelData GetCurrentLevelData(int id)
    {
        var levels = GameLevelDesign.LevelGroup;
        int count = levels.Count;
        if (count == 0) throw new InvalidOperationException("The level design holds no level");
        var save = SaveManager.Instance;
        if (IsPastTheEnd(id, count) && save.IsCanGetOutLevelID() == 1)
        {
            id = GameRandom.Shared.Range(0, count);
            save.SetCanGetOutLevelID(0);
        }
        int index = Math.Clamp(id, 0, count - 1);
        save.SetRandomLevelWhenMax(index);
        return levels[index];
    }
}
