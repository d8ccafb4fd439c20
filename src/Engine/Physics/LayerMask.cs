namespace KitchenDays.Engine;

/// <summary>
/// A set of layers as a bit mask (bit n = layer n), convertible to and from int. Layer names are a project-wide
/// table: the engine's own layers are named, the game names the rest with <see cref="SetLayerName"/>.
/// </summary>
public struct LayerMask : IEquatable<LayerMask>
{
    static readonly string[] s_names = CreateNames();

    int _mask;

    public LayerMask(int mask) { _mask = mask; }

    public int value { readonly get => _mask; set => _mask = value; }

    public static implicit operator int(LayerMask mask) => mask._mask;
    public static implicit operator LayerMask(int mask) => new(mask);

    /// <summary>True when <paramref name="layer"/> is in the mask.</summary>
    public readonly bool Contains(int layer) => (uint)layer < 32 && (_mask & (1 << layer)) != 0;

    /// <summary>The layer with that name, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        lock (s_names)
            for (int i = 0; i < 32; i++)
                if (s_names[i] == layerName) return i;
        return -1;
    }

    /// <summary>The layer's name, or "" for an unnamed or invalid layer.</summary>
    public static string LayerToName(int layer)
    {
        if ((uint)layer >= 32) return "";
        lock (s_names) return s_names[layer];
    }

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a layer for the whole game (the project's layer table).</summary>
    public static void SetLayerName(int layer, string name)
    {
        if ((uint)layer >= 32) return;
        lock (s_names) s_names[layer] = name ?? "";
    }

    static string[] CreateNames()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    public readonly bool Equals(LayerMask other) => _mask == other._mask;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);
    public override readonly int GetHashCode() => _mask;
    public static bool operator ==(LayerMask a, LayerMask b) => a._mask == b._mask;
    public static bool operator !=(LayerMask a, LayerMask b) => a._mask != b._mask;
    public override readonly string ToString() => $"LayerMask({_mask})";
}
