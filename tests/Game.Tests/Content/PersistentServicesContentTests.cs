/*
 * Boots the first scene on a test host, ticks it once, then reflects over the live services and
 * lists each public engine-object field that is still unset as Type.Field.
 */
using System.Reflection;
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The persistent services of the first scene have every reference the game reads set in content.</summary>
public class PersistentServicesContentTests
{
    [Fact]
    public void Every_reference_of_the_persistent_services_is_set()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        GameContent.Register();
        SceneManager.LoadScene(BootScene.Name);
        host.Tick();

        var missing = new List<string>();
        var services = EngineObject.FindObjectsOfType<Behaviour>()
            .Where(b => b.GetType().Assembly == typeof(GameServicesController).Assembly && IsPersistentService(b.GetType()));
        foreach (var service in services)
        {
            foreach (var field in service.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // Fields of other types, lists of engine objects included, are passed over.
                if (!typeof(EngineObject).IsAssignableFrom(field.FieldType)) continue;
                var id = service.GetType().Name + "." + field.Name;
                if (field.GetValue(service) is not EngineObject value || value == null) missing.Add(id);
            }
        }
        Assert.Empty(missing);
        Assert.NotNull(MediationManager.Instance!.UILoading);
    }

    /// <summary>
    /// Walks up the base types and compares the generic definition by name prefix, since reflection
    /// appends an arity mark to a generic type's name. MaxMediationController is admitted by its
    /// own type when the walk finds nothing.
    /// </summary>
    static bool IsPersistentService(Type t)
    {
        for (var b = t; b != null; b = b.BaseType)
            if (b.IsGenericType && b.GetGenericTypeDefinition().Name.StartsWith("SingletonDontDestroyMono", StringComparison.Ordinal)) return true;
        return t == typeof(MaxMediationController);
    }
}
