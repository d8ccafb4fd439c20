using System.Globalization;

namespace KitchenDays.Game;

/// <summary>Turns the level tracking events into analytics events, and sends the first home visit once per install.</summary>
public static class GameEventTracker
{
    public const string HomeSceneBeforeKey = "is_on_home_scene_before";
    public const string PlayedGameBeforeKey = "is_played_game_before";

    private static readonly BaseEventManager.EventDelegate<EventsNeedToTrack.OnFinishLevel> FinishListener = OnFinishLevel;
    private static readonly BaseEventManager.EventDelegate<EventsNeedToTrack.OnStartLevel> StartListener = OnStartLevel;

    /// <summary>At process start: both listeners on the persistent half of the bus (adding twice is ignored by the bus).</summary>
    public static void Init()
    {
        EventManager.Instance.AddListener(FinishListener, IsDontDestroyOnLoad: true);
        EventManager.Instance.AddListener(StartListener, IsDontDestroyOnLoad: true);
    }

    public static string LevelEventName(string prefix, int levelNumber) =>
        prefix + levelNumber.ToString("00", CultureInfo.InvariantCulture);

    public static void OnStartLevel(EventsNeedToTrack.OnStartLevel payload) =>
        GameAnalyticsController.Send(LevelEventName("start_level_", payload.LevelNumber));

    public static void OnFinishLevel(EventsNeedToTrack.OnFinishLevel payload) =>
        GameAnalyticsController.Send(LevelEventName("finish_level_", payload.LevelNumber));

    /// <summary>Kept for the payload; never subscribed, as the first visits are logged directly below.</summary>
    public static void OnFirstTimeGoHome(EventsNeedToTrack.OnFirstTimeGoHome payload) { }

    /// <summary>Kept for the payload; never subscribed.</summary>
    public static void OnFirstTimeInGame(EventsNeedToTrack.OnFirstTimeInGame payload) { }

    public static bool IsFirstTimeOnHomeScene() => !Settings.HasKey(HomeSceneBeforeKey);

    public static void LogFirstTimeOnHomeScene()
    {
        if (!IsFirstTimeOnHomeScene()) return;
        GameAnalyticsController.Send("first_time_on_home_scene");
        Settings.SetInt(HomeSceneBeforeKey, 1);
    }

    public static bool IsFirstTimeInGame() => !Settings.HasKey(PlayedGameBeforeKey);

    public static void LogFirstTimeInGame()
    {
        if (!IsFirstTimeInGame()) return;
        GameAnalyticsController.Send("first_time_play_game");
        Settings.SetInt(PlayedGameBeforeKey, 1);
    }
}
