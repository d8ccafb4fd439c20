namespace KitchenDays.Game;

/// <summary>
/// One shop of skins: its ordered items, the keys the player unlocked (in unlock order) and the selected key, both
/// kept in the settings store under names built from this object's name, and every unlock and selection announced
/// on the event bus. Keys compare without case. A damaged saved list never costs the player a paid-for item.
/// </summary>
public class BaseUnlockShop : BaseBehaviour
{
    public const string UnlockedPrefix = "shop_unlocked_";
    public const string CurrentPrefix = "shop_current_";

    static readonly StringComparer Keys = StringComparer.OrdinalIgnoreCase;

    public int randomUnlockCost;
    /// <summary>The item table as CSV text: a header line, "\r\n" lines, "," fields: Key, PriceType, Price.</summary>
    public string csvFile = "";
    public ShopTypesClass.ShopTypes shopType;
    public List<UnlockShopItem> itemsGroup = new();
    public List<Sprite> previewSpritesGroup = new();
    public List<GameObject> assetsGroup = new();
    public string keyUnlockedItems = "";
    public string keyCurrentSelectItem = "";
    public Dictionary<string, UnlockShopItem> itemsDict = new(Keys);
    public Dictionary<string, GameObject> assetsDict = new(Keys);
    public List<string> unlockedItems = new();

    /// <summary>Set when the saved unlocked list was damaged and had to be rebuilt from what was left of it.</summary>
    public bool unlockedSalvaged;

    public void Init()
    {
        keyUnlockedItems = UnlockedPrefix + name;
        keyCurrentSelectItem = CurrentPrefix + name;
        assetsDict.Clear();
        foreach (var model in assetsGroup)
            if (model != null) assetsDict.TryAdd(model.name, model);
        itemsDict.Clear();
        foreach (var item in itemsGroup)
        {
            item.Init(this);
            itemsDict.TryAdd(item.Key, item);
        }
        unlockedItems = ReadUnlocked();
        InitCurrent();
        InitCost();
    }

    List<string> ReadUnlocked()
    {
        unlockedSalvaged = false;
        var saved = DamagedValue.ReadTextList(keyUnlockedItems, name);
        if (saved == null)
        {
            // Not a list any more: keep every token that still names one of this shop's items.
            unlockedSalvaged = true;
            saved = new List<string>();
            foreach (var token in PlainJson.QuotedTokens(Settings.GetString(keyUnlockedItems, "")))
                if (itemsDict.TryGetValue(token, out var item) && !saved.Contains(item.Key, Keys)) saved.Add(item.Key);
        }
        var free = itemsGroup.Where(i => i.PriceType == PriceTypes.Free).Select(i => i.Key).ToList();
        if (saved.Count == 0) return free;
        // A free item added after the list was saved is owned too, so the random unlock never charges for it.
        foreach (var key in free)
            if (!saved.Contains(key, Keys)) saved.Add(key);
        return saved;
    }

    void InitCurrent()
    {
        string current = GetCurrentItemId();
        if (current.Length > 0 && itemsDict.TryGetValue(current, out var item))
        {
            if (IsItemUnlocked(item.Key)) return;
            if (unlockedSalvaged)
            {
                // It was only ever selected after it was bought: the damaged list lost it, the player did not.
                unlockedItems.Add(item.Key);
                return;
            }
            Log.Warning(name + ": the selected \"" + current + "\" is locked; selecting the first owned item");
        }
        else if (current.Length > 0)
            Log.Warning(name + ": the selected \"" + current + "\" is no item of this shop; selecting the first owned item");
        var first = unlockedItems.FirstOrDefault(k => itemsDict.ContainsKey(k));
        if (first != null) SelectItem(first);
    }

    public void InitCost()
    {
        randomUnlockCost = shopType switch
        {
            ShopTypesClass.ShopTypes.Knife => GameStaticConfig.UnlockKnifeShopItemCost,
            ShopTypesClass.ShopTypes.Plate => GameStaticConfig.UnlockPlateShopItemCost,
            ShopTypesClass.ShopTypes.Table => GameStaticConfig.UnlockTableShopItemCost,
            _ => randomUnlockCost,
        };
    }

    public List<UnlockShopItem> GetShopItems() => itemsGroup;

    public bool IsItemUnlocked(string key) => Keys.Equals(key, "default") || unlockedItems.Contains(key, Keys);

    public void UnlockItem(string key)
    {
        HLog.Log("UnlockItem: " + key);
        if (IsItemUnlocked(key)) return;
        unlockedItems.Add(key);
        Settings.SetString(keyUnlockedItems, PlainJson.Write(unlockedItems));
        EventManager.Instance.TriggerEvent(new ShopEvents.OnItemUnlocked { item = GetItemByKey(key), shopType = shopType });
    }

    public void SelectItem(string key)
    {
        Settings.SetString(keyCurrentSelectItem, key);
        EventManager.Instance.TriggerEvent(new ShopEvents.OnItemSelected { item = GetItemByKey(key), shopType = shopType });
    }

    public string GetCurrentItemId()
    {
        string saved = Settings.GetString(keyCurrentSelectItem, "");
        HLog.Log("GetCurrentItemId: " + saved);
        return saved.ToLowerInvariant();
    }

    public UnlockShopItem? GetCurrentItem()
    {
        string id = GetCurrentItemId();
        if (itemsDict.TryGetValue(id, out var item)) return item;
        Log.Error("GetCurrentItem Missing: " + id);
        return FirstItem();
    }

    public UnlockShopItem? GetItemByKey(string? key)
    {
        if (!string.IsNullOrEmpty(key) && itemsDict.TryGetValue(key, out var item)) return item;
        Log.Error("GetItemByKey missing key: " + key);
        return FirstItem();
    }

    public GameObject? GetAssetByKey(string? key)
    {
        if (!string.IsNullOrEmpty(key) && assetsDict.TryGetValue(key, out var model)) return model;
        Log.Error("GetAssetByKey Missing: " + key);
        return assetsGroup.Count > 0 ? assetsGroup[0] : null;
    }

    UnlockShopItem? FirstItem()
    {
        if (itemsGroup.Count > 0) return itemsGroup[0];
        Log.Error(name + ": the shop holds no item");
        return null;
    }

    public UnlockShopItem? GetRandomLockedShopItem() => RandomOf(itemsGroup.Where(i => !IsItemUnlocked(i.Key)).ToList());

    public UnlockShopItem? GetRandomLockedShopItemCoin() =>
        RandomOf(itemsGroup.Where(i => !IsItemUnlocked(i.Key) && i.PriceType == PriceTypes.Money).ToList());

    public List<UnlockShopItem>? GetRandomLockedShopItemAd(int total)
    {
        var locked = itemsGroup.Where(i => !IsItemUnlocked(i.Key) && i.PriceType == PriceTypes.RewardVideo).ToList();
        if (locked.Count == 0) return null;
        var random = new GameRandom(Environment.TickCount);
        return locked.OrderBy(_ => random.Range(0, int.MaxValue)).Take(Math.Clamp(total, 0, locked.Count)).ToList();
    }

    static UnlockShopItem? RandomOf(List<UnlockShopItem> items) =>
        items.Count == 0 ? null : items[GameRandom.Shared.Range(0, items.Count)];

    /// <summary>
    /// The build step: the items of <see cref="csvFile"/> shuffled once with <paramref name="seed"/>, the first
    /// "default" row first and other "default" rows dropped, keyless rows and repeated keys or model names dropped
    /// (each logged), and models and previews matched to items by name.
    /// </summary>
    public void ImportItems(IEnumerable<GameObject> models, IEnumerable<Sprite> previews, int seed)
    {
        previewSpritesGroup = previews.OrderBy(p => p.name, StringComparer.Ordinal).ToList();
        var previewsByName = new Dictionary<string, Sprite>(Keys);
        foreach (var p in previewSpritesGroup) previewsByName.TryAdd(p.name, p);

        var rows = new List<UnlockShopItem>();
        var seen = new HashSet<string>(Keys);
        foreach (var row in CSVMapper.Map<UnlockShopItem>(new UnlockShopItemDataParser(), csvFile, 1, "\r\n", ","))
        {
            if (row.Key.Length == 0) { Log.Error(name + ": a table row without a key was dropped"); continue; }
            if (!seen.Add(row.Key)) { Log.Error(name + ": the repeated key \"" + row.Key + "\" was dropped"); continue; }
            rows.Add(row);
        }
        var random = new GameRandom(seed);
        var shuffled = rows.Select(r => (r, k: random.Range(0, int.MaxValue))).OrderBy(p => p.k).Select(p => p.r).ToList();
        var items = new List<UnlockShopItem>();
        var head = shuffled.FirstOrDefault(r => r.Key.Contains("default", StringComparison.OrdinalIgnoreCase));
        if (head != null) items.Add(head);
        items.AddRange(shuffled.Where(r => !r.Key.Contains("default", StringComparison.OrdinalIgnoreCase)));
        itemsGroup = items;

        var modelNames = new HashSet<string>(Keys);
        assetsGroup = new List<GameObject>();
        foreach (var model in models.OrderBy(m => m.name, StringComparer.Ordinal))
        {
            if (modelNames.Add(model.name)) assetsGroup.Add(model);
            else Log.Error(name + ": the repeated model \"" + model.name + "\" was dropped");
        }
        foreach (var item in itemsGroup)
            if (previewsByName.TryGetValue(item.Key, out var sprite)) item.SetPreviewSprite(sprite);
    }
}
