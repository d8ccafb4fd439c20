namespace KitchenDays.Game;

/// <summary>The engine's bridge to the Android runtime.</summary>
public interface IAndroidBridge
{
    /// <summary>A new Android-side object of the class, or null when the class does not exist.</summary>
    IAndroidObject? CreateObject(string className);

    /// <summary>A static object field of an Android class, or null.</summary>
    object? GetStaticObjectField(string className, string fieldName);
}
