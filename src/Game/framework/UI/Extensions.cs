namespace KitchenDays.Game;

/// <summary>Object-tree helpers.</summary>
public static class Extensions
{
    /// <summary>Destroys every child at the end of the frame (the list is taken first).</summary>
    public static void RemoveAllChilds(this Transform t)
    {
        foreach (var child in Children(t)) EngineObject.Destroy(child.gameObject);
    }

    /// <summary>Destroys every child at once.</summary>
    public static void RemoveAllChildsEditor(this Transform t)
    {
        foreach (var child in Children(t)) EngineObject.DestroyImmediate(child.gameObject);
    }

    /// <summary>Detaches the object from its parent, making it a root of its scene.</summary>
    public static void SetEmptyParent(this Transform t) => t.SetParent(null);

    /// <summary>Sets the layer of the object and, depth first, of every descendant.</summary>
    public static void SetLayerRecursively(this GameObject o, int layer)
    {
        o.layer = layer;
        var t = o.transform;
        for (int i = 0; i < t.childCount; i++) SetLayerRecursively(t.GetChild(i).gameObject, layer);
    }

    /// <summary>The highest set bit of a mask below bit 31 (a one-layer mask gives its layer); 31 for an empty or negative mask.</summary>
    public static int ToLayer(this int mask)
    {
        if (mask <= 0) return 31;
        int layer = 0;
        while ((mask >>= 1) > 0) layer++;
        return layer;
    }

    static List<Transform> Children(Transform t)
    {
        var list = new List<Transform>(t.childCount);
        for (int i = 0; i < t.childCount; i++) list.Add(t.GetChild(i));
        return list;
    }
}
