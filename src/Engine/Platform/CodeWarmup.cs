using System.Reflection;
using System.Runtime.CompilerServices;

namespace KitchenDays.Engine;

/// <summary>
/// Compiles the methods of the given assemblies on background threads while the main thread opens the window and
/// builds the first scenes. Start-up is mostly the just-in-time compiler meeting code for the first time; a method
/// compiled here is ready when the main thread first calls it, and one the main thread reaches first is simply
/// skipped. Compiling touches no game state, so it is safe off the main thread.
/// </summary>
public static class CodeWarmup
{
    /// <summary>Starts two low-priority threads sharing the methods of the assemblies holding <paramref name="anchors"/>, in the order given.</summary>
    public static void Start(params Type[] anchors) => Start(anchors.Select(t => t.Assembly).Distinct().ToList(), 2);

    /// <summary>Starts <paramref name="threads"/> low-priority threads sharing the assemblies' methods, in the order given.</summary>
    public static void Start(IReadOnlyList<Assembly> assemblies, int threads)
    {
        // Listing the methods is reflection work too, so it happens on the first thread that needs it.
        var list = new Lazy<List<RuntimeMethodHandle>>(() =>
        {
            var found = new List<RuntimeMethodHandle>();
            foreach (var assembly in assemblies) Collect(assembly, found);
            return found;
        });
        int next = -1;
        for (int t = 0; t < Math.Max(1, threads); t++)
        {
            var thread = new Thread(() =>
            {
                var methods = list.Value;
                for (int i = Interlocked.Increment(ref next); i < methods.Count; i = Interlocked.Increment(ref next))
                {
                    try { RuntimeHelpers.PrepareMethod(methods[i]); }
                    catch (Exception) { /* a method the runtime cannot compile ahead (e.g. open generic shapes) waits for its first call */ }
                }
            }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
            thread.Start();
        }
    }

    static void Collect(Assembly assembly, List<RuntimeMethodHandle> into)
    {
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray()!; }
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(all))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null) into.Add(method.MethodHandle);
            foreach (var ctor in type.GetConstructors(all))
                if (ctor.GetMethodBody() != null) into.Add(ctor.MethodHandle);
        }
    }
}
