namespace KitchenDays.Game;

/// <summary>An object on the Android side.</summary>
public interface IAndroidObject
{
    void Call(string methodName, object? argument);
}
