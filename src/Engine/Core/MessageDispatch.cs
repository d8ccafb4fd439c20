using System.Collections.Concurrent;
using System.Reflection;

namespace KitchenDays.Engine;

/// <summary>Calls methods by name (messages, animation events, delayed calls), with the lookup cached per type.</summary>
internal static class MessageDispatch
{
    static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> s_cache = new();

    /// <summary>Sends to every behaviour of the object; true when at least one had the method.</summary>
    public static bool Send(GameObject go, string methodName, object? value)
    {
        bool any = false;
        foreach (var c in go._components.ToArray())
        {
            if (c is not Behaviour b || b._destroyed) continue;
            any |= SendTo(b, methodName, value);
            if (go._destroyed) break;
        }
        return any;
    }

    /// <summary>Calls the method on one behaviour; false when it has no such method. Exceptions are logged.</summary>
    public static bool SendTo(Behaviour b, string methodName, object? value)
    {
        var m = Find(b.GetType(), methodName, value?.GetType());
        if (m is null) return false;
        try
        {
            var ps = m.GetParameters();
            m.Invoke(b, ps.Length == 0 ? null : [value]);
        }
        catch (TargetInvocationException e) { Lifecycle.Report(GameHost.Current, e.InnerException ?? e, b); }
        return true;
    }

    static MethodInfo? Find(Type type, string name, Type? argType) =>
        s_cache.GetOrAdd((type, name, argType), static key =>
        {
            var (t, n, arg) = key;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            MethodInfo? noArg = null;
            for (var ty = t; ty is not null && ty != typeof(Behaviour); ty = ty.BaseType)
            {
                foreach (var m in ty.GetMethods(flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != n || m.IsGenericMethodDefinition) continue;
                    var ps = m.GetParameters();
                    if (ps.Length == 1 && arg is not null && ps[0].ParameterType.IsAssignableFrom(arg)) return m;
                    if (ps.Length == 1 && arg is null && !ps[0].ParameterType.IsValueType) return m;
                    if (ps.Length == 0) noArg ??= m;
                }
            }
            return noArg;
        });
}
