namespace KitchenDays.Game;

/// <summary>
/// Keyed pools of objects made from templates: taking an object reuses an inactive one of its key or makes a new
/// one. An unknown key is logged and gives nothing.
/// </summary>
public class ObjectPooler : SingletonMono<ObjectPooler>
{
    public sealed class Pool
    {
        public string key = "";
        public GameObject? template;
        public int size;
    }

    public List<Pool> pools = new();

    [NonSerialized] readonly Dictionary<string, List<GameObject>> made = new();

    protected override void Start()
    {
        foreach (var pool in pools)
            for (int i = 0; i < pool.size; i++) Make(pool)?.SetActive(false);
    }

    GameObject? Make(Pool pool)
    {
        if (pool.template == null) return null;
        var go = Instantiate(pool.template, transform);
        go.name = pool.template.name;
        if (!made.TryGetValue(pool.key, out var list)) made[pool.key] = list = new List<GameObject>();
        list.Add(go);
        return go;
    }

    /// <summary>An active object of <paramref name="key"/>, reused when one is free.</summary>
    public GameObject? GetPooledObject(string key)
    {
        if (made.TryGetValue(key, out var list))
            foreach (var go in list)
                if (go != null && !go.activeSelf) { go.SetActive(true); return go; }
        var pool = pools.Find(p => p.key == key);
        if (pool == null) { Log.Warning("ObjectPooler: no pool named " + key); return null; }
        var made1 = Make(pool);
        made1?.SetActive(true);
        return made1;
    }

    public int CountOf(string key) => made.TryGetValue(key, out var list) ? list.Count : 0;
}
