/*
 * Sets up a game host with a single plate shop of seven cups, for tests that buy and select items.
 * Open starts the host, seeds settings, registers the scene, attaches the event listeners and only
 * then loads the scene. Restart goes through the same steps on the same folder, so saved unlocks
 * can be checked across launches.
 */
namespace KitchenDays.Game.Tests.Home;

/// <summary>A host with one small shop on a persistent manager: two free items, four for coins, one for an ad.</summary>
public sealed class ShopFixture : IDisposable
{
    /// <summary>
    /// PriceType 0 is free, 1 costs the given coins and 2 is an ad. The keys must match the model
    /// names below, which are listed in the same order.
    /// </summary>
    public const string Table = "Key,PriceType,Price\r\n" +
        "cup_default,0,0\r\ncup_blue,0,0\r\ncup_red,1,300\r\ncup_green,1,300\r\ncup_gold,2,0\r\ncup_pink,1,300\r\ncup_black,1,300\r\n";

    public readonly string folder = Path.Combine(Path.GetTempPath(), "kd-shop-" + Guid.NewGuid().ToString("N"));
    public GameHost host;
    public readonly List<IEventParameterBase> events = new();

    /// <summary>
    /// The callback runs before the host field is assigned, so it should write through the static
    /// settings and not use the fixture's host.
    /// </summary>
    public ShopFixture(Action? beforeStart = null) => host = Open(beforeStart);

    public GameHost Open(Action? beforeStart = null)
    {
        var h = new GameHost(HostOptions.ForTests(dataFolder: folder));
        beforeStart?.Invoke();
        SceneManager.Register("Shops", s =>
        {
            var root = s.Create("ShopManager");
            // Inactive while the shop is filled and handed to the manager, so that the manager
            // does not wake without its shops.
            root.SetActive(false);
            var shop = new GameObject("ShopCups", root.transform).AddComponent<ShopPlateSkin>();
            shop.shopType = ShopTypesClass.ShopTypes.Plate;
            shop.csvFile = Table;
            var models = ShopFixtureModels().ToList();
            shop.ImportItems(models, [], 7);
            root.AddComponent<ShopManager>().Shops = [shop];
            root.SetActive(true);
        });
        // Attached before the scene loads, so events raised during start-up are recorded as well.
        EventManager.Instance.AddListener<ShopEvents.OnItemUnlocked>(e => events.Add(e), true);
        EventManager.Instance.AddListener<ShopEvents.OnItemSelected>(e => events.Add(e), true);
        SceneManager.LoadScene("Shops");
        return h;
    }

    static IEnumerable<GameObject> ShopFixtureModels()
    {
        foreach (var key in new[] { "cup_default", "cup_blue", "cup_red", "cup_green", "cup_gold", "cup_pink", "cup_black" })
            yield return GameObject.CreateTemplate(key);
    }

    public void Restart(Action? beforeStart = null)
    {
        // Runs no frame first, so a test that needs its last changes on disk must let a frame end
        // before calling this.
        host.Dispose();
        events.Clear();
        host = Open(beforeStart);
    }

    /// <summary>
    /// Looked up on each use, because a restart replaces the manager and its shop.
    /// </summary>
    public BaseUnlockShop Shop => ShopManager.Instance!.GetShop(ShopTypesClass.ShopTypes.Plate)!;

    public string Unlocked => Settings.GetString("shop_unlocked_ShopCups", "<none>");

    public string Current => Settings.GetString("shop_current_ShopCups", "<none>");

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
