namespace KitchenDays.Game;

/// <summary>
/// The desktop's Android bridge: any class name gives an object that records the calls made on it, and the player
/// class's current activity is a placeholder object. Nothing is asked of the desktop.
/// </summary>
public sealed class DesktopAndroidBridge : IAndroidBridge
{
    private readonly List<(string ClassName, string Method)> calls = new();

    /// <summary>Whether an activity is reported (off to try a missing activity).</summary>
    public bool HasActivity { get; set; } = true;

    /// <summary>Whether objects can be made (off to try a missing bridge class).</summary>
    public bool HasClasses { get; set; } = true;

    public IReadOnlyList<(string ClassName, string Method)> Calls
    {
        get { lock (calls) return calls.ToArray(); }
    }

    public IAndroidObject? CreateObject(string className) => HasClasses ? new RecordingObject(this, className) : null;

    public object? GetStaticObjectField(string className, string fieldName) => HasActivity ? new DesktopActivity() : null;

    private sealed class DesktopActivity
    {
        public override string ToString() => "desktop activity";
    }

    private sealed class RecordingObject(DesktopAndroidBridge owner, string className) : IAndroidObject
    {
        public void Call(string methodName, object? argument)
        {
            lock (owner.calls) owner.calls.Add((className, methodName));
            Log.Info("Android bridge: " + methodName + " recorded");
        }
    }
}
