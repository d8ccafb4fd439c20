namespace KitchenDays.Game;

/// <summary>Counts home visits of this process for the rating popup.</summary>
public class GameCounter : Singleton<GameCounter>
{
    /// <summary>Visits since the popup was last offered; not saved.</summary>
    public static int CountRate = 0;

    /// <summary>True on every n-th call, n being the remote "level_to_show_rate" (3 unless fetched).</summary>
    public static bool IsCanShowRate()
    {
        CountRate++;
        if (CountRate < LevelToShowRate()) return false;
        CountRate = 0;
        return true;
    }

    private static long LevelToShowRate()
    {
        var remote = FirebaseRemoteConfigProvider.Instance;
        return remote != null ? remote.level_to_show_rate() : FirebaseRemoteConfigProvider.DefaultLevelToShowRate;
    }
}
