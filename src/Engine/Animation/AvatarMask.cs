namespace KitchenDays.Engine;

/// <summary>
/// Limits a layer to some parts of a rig. Each body part maps to child paths; a track whose path lies at or
/// below a switched-off part's path is not written by the layer. Paths can also be switched directly.
/// Everything not mentioned is on.
/// </summary>
public sealed class AvatarMask
{
    public string name;
    readonly Dictionary<AvatarMaskBodyPart, List<string>> partPaths = new();
    readonly Dictionary<AvatarMaskBodyPart, bool> partActive = new();
    readonly Dictionary<string, bool> pathActive = new();

    public AvatarMask(string name = "Mask") { this.name = name; }

    /// <summary>Says which child paths make up a body part.</summary>
    public AvatarMask MapBodyPart(AvatarMaskBodyPart part, params string[] paths)
    {
        if (!partPaths.TryGetValue(part, out var list)) partPaths[part] = list = new List<string>();
        list.AddRange(paths);
        return this;
    }

    public void SetHumanoidBodyPartActive(AvatarMaskBodyPart part, bool active) => partActive[part] = active;

    public bool GetHumanoidBodyPartActive(AvatarMaskBodyPart part) => !partActive.TryGetValue(part, out var on) || on;

    public AvatarMask SetTransformActive(string path, bool active)
    {
        pathActive[path ?? ""] = active;
        return this;
    }

    /// <summary>True when a layer with this mask may write the object at <paramref name="path"/>.</summary>
    public bool Allows(string path)
    {
        // The most specific (longest) matching entry decides.
        int bestLength = -1;
        bool result = true;
        foreach (var (p, on) in pathActive)
            Consider(p, on);
        foreach (var (part, paths) in partPaths)
        {
            bool on = GetHumanoidBodyPartActive(part);
            foreach (var p in paths) Consider(p, on);
        }
        return result;

        void Consider(string p, bool on)
        {
            if (p.Length <= bestLength || !Covers(p, path)) return;
            bestLength = p.Length;
            result = on;
        }
    }

    static bool Covers(string prefix, string path) =>
        prefix.Length == 0 || path == prefix || (path.Length > prefix.Length && path.StartsWith(prefix, StringComparison.Ordinal) && path[prefix.Length] == '/');
}
