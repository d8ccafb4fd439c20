namespace KitchenDays.Game;

/// <summary>An analytics component: named events, events with one value, events with a parameter dictionary.</summary>
public abstract class BaseAnalytics : Behaviour
{
    public abstract void Init();
    public abstract void LogEvent(string eventName);
    public abstract void LogEvent(string eventName, long value);
    public abstract void LogEvent(string eventName, double value);
    public abstract void LogEvent(string eventName, string value);
    public abstract void LogEvent(string eventName, Dictionary<string, object> values);
}
