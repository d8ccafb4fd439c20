namespace Modules.DesignPatterns.Singleton;

/// <summary>Base of the plain data services: made with the parameterless constructor on first access, kept for the process.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
