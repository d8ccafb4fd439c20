namespace KitchenDays.Engine;

/// <summary>
/// Named templates of the running host, each built once on first use and kept until the host is disposed.
/// A build function makes the tree with <see cref="GameObject.CreateTemplate"/> (children with
/// <c>new GameObject(name, parent)</c>) and returns its root.
/// </summary>
public static class Templates
{
    static Dictionary<string, GameObject> Cache =>
        (GameHost.Current ?? throw new InvalidOperationException("No GameHost is running")).scenes.templateCache;

    static Dictionary<string, Func<GameObject>> Builders =>
        (GameHost.Current ?? throw new InvalidOperationException("No GameHost is running")).scenes.templateBuilders;

    /// <summary>Registers (or replaces) the build function of a template.</summary>
    public static void Register(string key, Func<GameObject> build)
    {
        Builders[key] = build;
        if (Cache.Remove(key, out var old)) EngineObject.DestroyImmediate(old);
    }

    public static bool IsRegistered(string key) => Builders.ContainsKey(key);

    /// <summary>The template registered under <paramref name="key"/>, built on first use; null (and a log line) when unknown.</summary>
    public static GameObject? Get(string key)
    {
        if (Cache.TryGetValue(key, out var t) && t != null) return t;
        if (!Builders.TryGetValue(key, out var build))
        {
            Log.Error($"Template '{key}' is not registered");
            return null;
        }
        return Build(key, build);
    }

    /// <summary>The cached template, or the result of <paramref name="build"/> cached under <paramref name="key"/>.</summary>
    public static GameObject Get(string key, Func<GameObject> build)
    {
        if (Cache.TryGetValue(key, out var t) && t != null) return t;
        return Build(key, build);
    }

    static GameObject Build(string key, Func<GameObject> build)
    {
        var root = build();
        if (!root.isTemplate)
            Log.Warning($"Template '{key}' was built as a live object; build it with GameObject.CreateTemplate so its components do not run", root);
        Cache[key] = root;
        return root;
    }

    /// <summary>A live copy of the named template in the active scene (or under <paramref name="parent"/>); null when unknown.</summary>
    public static GameObject? Spawn(string key, Transform? parent = null)
    {
        var t = Get(key);
        return t == null ? null : EngineObject.Instantiate(t, parent);
    }
}
