namespace KitchenDays.Game;

/// <summary>Time stamps, time texts and a parent search.</summary>
public class GameUltilities : Modules.DesignPatterns.Singleton.Singleton<GameUltilities>
{
    /// <summary>Seconds from 1970-01-01 00:00 to now on the local clock (no time-zone conversion); 64-bit so it survives 2038.</summary>
    public long GetCurrentTimeStamp() => GetTimeStamp(Application.wallClock.LocalNow);

    /// <summary>Seconds from 1970-01-01 00:00 to the given date, read as local time.</summary>
    public long GetTimeStamp(DateTime from) => UnixTime.Seconds(from);

    /// <summary>"1d, 01:01:01", "01:00:00" or "00:59"; a negative span shows as 00:00.</summary>
    public string GetTextTime(long times)
    {
        long t = Math.Max(0, times);
        long d = t / 86400;
        long h = (t - d * 86400) / 3600;
        long r = t - d * 86400 - h * 3600;
        long m = r / 60;
        long s = r - m * 60;
        var c = System.Globalization.CultureInfo.InvariantCulture;
        if (d > 0) return string.Format(c, "{0}d, {1:D2}:{2:D2}:{3:D2}", d, h, m, s);
        if (h > 0) return string.Format(c, "{0:D2}:{1:D2}:{2:D2}", h, m, s);
        return string.Format(c, "{0:D2}:{1:D2}", m, s);
    }

    /// <summary>The first T on the object or its parents, or null.</summary>
    public T? GetComponentOnParent<T>(GameObject? o) where T : class
    {
        for (var t = o == null ? null : o.transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null && (c is not EngineObject e || e != null)) return c;
        }
        return null;
    }
}
