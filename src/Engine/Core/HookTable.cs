/*
 * Maps a component type to a set of Hooks flags by reflecting over its inheritance chain. For
 * answers from a concurrent cache and runs Discover on a miss; the answer depends on the type
 * alone, so two threads that miss together compute equal flags. Lifecycle tests such flags before
 * it calls a hook or lists a behaviour for the frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace KitchenDays.Engine;

/// <summary>Finds once per component type which hooks it overrides, so the frame never reflects.</summary>
internal static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hooks> s_cache = new();

    /// <summary>
    /// The owner is the class whose virtual method must be overridden, and args selects the exact
    /// overload; a mismatch in either gives no flag and no error.
    /// </summary>
    static readonly (string name, Type[] args, Hooks flag, Type owner)[] s_hooks =
    [
        ("Awake", [], Hooks.Awake, typeof(Component)),
        ("OnEnable", [], Hooks.OnEnable, typeof(Component)),
        ("OnDisable", [], Hooks.OnDisable, typeof(Component)),
        ("OnDestroy", [], Hooks.OnDestroy, typeof(Component)),
        ("Start", [], Hooks.Start, typeof(Behaviour)),
        ("Update", [], Hooks.Update, typeof(Behaviour)),
        ("LateUpdate", [], Hooks.LateUpdate, typeof(Behaviour)),
        ("FixedUpdate", [], Hooks.FixedUpdate, typeof(Behaviour)),
        ("OnApplicationPause", [typeof(bool)], Hooks.ApplicationPause, typeof(Behaviour)),
        ("OnApplicationFocus", [typeof(bool)], Hooks.ApplicationFocus, typeof(Behaviour)),
        ("OnApplicationQuit", [], Hooks.ApplicationQuit, typeof(Behaviour)),
        ("OnCollisionEnter", [typeof(Collision)], Hooks.CollisionEnter, typeof(Behaviour)),
        ("OnCollisionStay", [typeof(Collision)], Hooks.CollisionStay, typeof(Behaviour)),
        ("OnCollisionExit", [typeof(Collision)], Hooks.CollisionExit, typeof(Behaviour)),
        ("OnTriggerEnter", [typeof(Collider)], Hooks.TriggerEnter, typeof(Behaviour)),
        ("OnTriggerStay", [typeof(Collider)], Hooks.TriggerStay, typeof(Behaviour)),
        ("OnTriggerExit", [typeof(Collider)], Hooks.TriggerExit, typeof(Behaviour)),
        ("OnParticleCollision", [typeof(GameObject)], Hooks.ParticleCollision, typeof(Behaviour)),
    ];

    public static Hooks For(Type type) => s_cache.GetOrAdd(type, Discover);

    static Hooks Discover(Type type)
    {
        var result = Hooks.None;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var (name, args, flag, owner) in s_hooks)
        {
            if (!owner.IsAssignableFrom(type)) continue;
            // Climbing to the base types finds an override inherited from an intermediate class;
            // stopping at the owner keeps its own declaration from counting.
            for (var t = type; t is not null && t != owner; t = t.BaseType)
            {
                var m = t.GetMethod(name, flags | BindingFlags.DeclaredOnly, null, args, null);
                // A method that hides the hook with new is its own base definition, so it sets no
                // flag and the climb continues.
                if (m is not null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == owner)
                {
                    result |= flag;
                    break;
                }
            }
        }
        return result;
    }
}
