namespace KitchenDays.Game;

/// <summary>
/// Cooldowns by id, kept as wall-clock end times in the settings store so they survive restarts, and one shared
/// display countdown for the screens. Whether a cooldown is over comes only from the saved end and the wall clock;
/// the display runs on game time and stands still while an ad holds the time scale at 0.
/// </summary>
public class TimeCountDownManager : SingletonDontDestroyMono<TimeCountDownManager>
{
    public const string KeyPrefix = "next_time_for_";
    public const string WatchAdsInShopId = "WatchAdsInShop";
    public const string DailyRewardId = "dailyRewardId";

    public TimeSpan timer;
    public List<Action> OnUpdate = new();
    public List<Action> OnFinish = new();
    public DateTime timeStart;
    public DateTime timeEnd;
    public DateTime firstTimer;

    Coroutine? _display;
    static readonly HashSet<string> s_reportedUnreadable = new();

    static DateTime Now => Application.wallClock.LocalNow;

    public static string KeyOf(string id) => KeyPrefix + id;

    /// <summary>The full length of an id's cooldown, or null for an id the game does not know.</summary>
    public static TimeSpan? CooldownOf(string id) => id switch
    {
        WatchAdsInShopId => GameStaticConfig.TimeWaitForWatchAdsInShop,
        DailyRewardId => GameStaticConfig.TimeWaitForDailyreward,
        _ => null,
    };

    protected override void PostAwake()
    {
        base.PostAwake();
        firstTimer = Now;
    }

    public void StartTimer(string id, TimeSpan coolDown)
    {
        if (_display != null) StopCoroutine(_display);
        _display = null;
        timeStart = Now;
        timeEnd = timeStart + coolDown;
        float seconds = coolDown.Days * 86400f + coolDown.Hours * 3600f + coolDown.Minutes * 60f + coolDown.Seconds;
        _display = StartCoroutine(Countdown(seconds));
        SaveTime(id);
    }

    /// <summary>Starts an id's cooldown even where no manager runs (a reward that arrives late still starts it).</summary>
    public static void Begin(string id, TimeSpan coolDown)
    {
        var manager = Instance;
        if (manager != null) manager.StartTimer(id, coolDown);
        else Settings.SetString(KeyOf(id), LocalTimeText.Write(Now + coolDown));
    }

    public void InitTime(string id)
    {
        LoadTime(id);
        StartTimer(id, timeEnd - Now);
    }

    /// <summary>Over when the saved end lies before now; nothing saved (or unreadable) is over.</summary>
    public bool IsFinish(string id)
    {
        LoadTime(id);
        return ReadEnd(id) == null || timeEnd - Now < TimeSpan.Zero;
    }

    public void SaveTime(string id) => Settings.SetString(KeyOf(id), LocalTimeText.Write(timeEnd));

    /// <summary>
    /// Reads the id's end into <see cref="timeEnd"/>. Nothing saved, or text that cannot be read, counts as ended at
    /// the manager's creation; an end further away than the id's whole cooldown (the clock was set back) is pulled
    /// in to now + cooldown and saved, so nobody waits longer than one cooldown.
    /// </summary>
    public void LoadTime(string id)
    {
        var end = ReadEnd(id);
        timeEnd = end ?? firstTimer;
        if (end != null && Clamped(id, end.Value) is DateTime pulled)
        {
            timeEnd = pulled;
            SaveTime(id);
        }
    }

    /// <summary>Whether an id's cooldown is over, read-only and without the manager: what buttons test.</summary>
    public static bool IsReady(string id) => ReadEnd(id) is not DateTime end || (Clamped(id, end) ?? end) - Now < TimeSpan.Zero;

    /// <summary>Wall-clock time left of an id's cooldown (zero when over), what a screen shows for its own id.</summary>
    public static TimeSpan TimeLeft(string id)
    {
        if (ReadEnd(id) is not DateTime end) return TimeSpan.Zero;
        end = Clamped(id, end) ?? end;
        var left = end - Now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The label text of a span: "hh:mm:ss", seconds truncated.</summary>
    public static string Format(TimeSpan left) => left < TimeSpan.Zero ? "00:00:00" : left.ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    static DateTime? Clamped(string id, DateTime end)
    {
        var cooldown = CooldownOf(id);
        var now = Now;
        return cooldown != null && end - now > cooldown.Value ? now + cooldown.Value : null;
    }

    static DateTime? ReadEnd(string id)
    {
        string text = Settings.GetString(KeyOf(id), "");
        if (text.Length == 0) return null;
        if (LocalTimeText.TryRead(text, out var end)) return end;
        if (s_reportedUnreadable.Add(id + "\n" + text))
            Log.Warning("TimeCountDownManager: unreadable \"" + KeyOf(id) + "\" (" + text + "), counted as over");
        return null;
    }

    System.Collections.IEnumerator Countdown(float seconds)
    {
        while (seconds >= 0)
        {
            Notify(OnUpdate);
            seconds -= Time.deltaTime;
            timer = TimeSpan.FromSeconds(seconds);
            yield return null;
        }
        _display = null;
        Notify(OnFinish);
    }

    // Handlers of destroyed components are dropped; one that throws is logged and the rest still hear the countdown.
    readonly List<Action> _snapshot = new();

    void Notify(List<Action> handlers)
    {
        if (handlers.Count == 0) return;
        _snapshot.Clear();
        _snapshot.AddRange(handlers);
        foreach (var handler in _snapshot)
        {
            if (handler.Target is EngineObject owner && owner == null)
            {
                handlers.Remove(handler);
                continue;
            }
            try
            {
                handler();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        _snapshot.Clear();
    }
}
