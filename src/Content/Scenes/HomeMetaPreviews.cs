namespace KitchenDays.Content;

/// <summary>
/// Sandboxes of the home meta game for looking at it alone: the home on day 3 with coins to spend and a claim
/// ready, the shop on its table tab, the shop's knife tab previewing a locked knife, and the daily reward after two claims.
/// </summary>
public static class HomeMetaPreviews
{
    public const string Home = "HomeMetaPreview", Shop = "ShopPreview", ShopKnife = "ShopKnifePreview", Daily = "DailyRewardPreview";

    public static void Register(Action<string, Action<SceneBuilder>> add)
    {
        add(Home, s => Build(s, null, boughtTable: true));
        add(Shop, s => Build(s, () => OpenShop(null)));
        add(ShopKnife, s =>
        {
            Build(s, () => OpenShop(null));
            var tab = s.Create<ScreenPreview>("knife tab");
            tab.afterFrames = 10; // after the screen's own start opened its first tab
            tab.open = PreviewLockedKnife;
        });
        add(Daily, s => Build(s, OpenDaily));
    }

    static void Build(SceneBuilder s, Action? open, bool boughtTable = false)
    {
        // As after two finished days, with the coins they and the claims paid.
        Settings.SetInt(SaveManager.CurrentLevelIdKey, 2);
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, 3);
        if (Settings.GetInt(CurrencySystem.GetTypeKeyPref(0), 0) < 600) Settings.SetInt(CurrencySystem.GetTypeKeyPref(0), 600);
        if (boughtTable)
        {
            Settings.SetString(BaseUnlockShop.UnlockedPrefix + ShopContent.TableShopName, "[\"table_default\",\"table_checked_red\"]");
            Settings.SetString(BaseUnlockShop.CurrentPrefix + ShopContent.TableShopName, "table_checked_red");
        }
        GameServices.Place(s); // the catalogue the daily reward draws from; the home's own copies step aside
        HomeScene.Build(s);
        if (open == null) return;
        var preview = s.Create<ScreenPreview>("preview");
        preview.afterFrames = 3;
        preview.open = open;
    }

    static void OpenShop(ShopTypesClass.ShopTypes? tab)
    {
        MenuHome.Hide();
        MenuShop.Show();
    }

    static void PreviewLockedKnife()
    {
        var shop = MenuShop.Instance;
        if (shop == null) return;
        shop.OnKnifeTabClick();
        var locked = shop.KnifeTab!.GetComponentsInChildren<UiShopItem>(true).FirstOrDefault(c => c.item != null && !c.item.IsUnlocked());
        locked?.OnClick();
    }

    static void OpenDaily()
    {
        DailyRewardMenu.Show();
        var daily = DailyRewardMenu.Instance;
        if (daily == null) return;
        var claims = new DailyRewardClaims(daily.dailyItems, daily.MoneyWhenIngredientHadUnlock);
        if (claims.Claim() != null) claims.ExtraClaim();
    }
}
