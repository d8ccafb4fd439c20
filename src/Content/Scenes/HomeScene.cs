namespace KitchenDays.Content;

/// <summary>
/// The home scene: the little restaurant with its table and queue behind the home menu, the shop's display corner,
/// and the menus and popups. The shops and the countdowns are placed again so the scene also starts on its own
/// (after the first scene, these copies remove themselves as duplicates).
/// </summary>
public static class HomeScene
{
    public const string Name = HomeLoopManager.HomeScene;

    /// <summary>Where the home looks: the table and the queue.</summary>
    public static readonly Vector3 ViewPosition = new(0, 2.3f, -3.6f);
    public static readonly Vector3 ViewTarget = new(0, 0.55f, 2.6f);
    public const float ViewFieldOfView = 38;

    /// <summary>
    /// What a first visit builds for the whole run, one piece a frame while the loading screen is up (each piece is
    /// then found ready by <see cref="Build"/>), so no frame of the load is long enough to drop game time.
    /// </summary>
    public static readonly IReadOnlyList<Action> Prepare =
    [
        () => Dialogs(),
        () => { ShopMenu(); HomeRestaurant.Prepare(); },
    ];

    static Dialog[] Dialogs() => SharedContent.Get("home dialogs", () => new Dialog[]
    {
        HomeMenuTemplate.Create(), SettingsTemplate.Create(), PopupTemplates.ComingSoon(), PopupTemplates.LockByLevel(), RateTemplate.Create(),
        DailyRewardTemplate.Create(),
    });

    static MenuShop ShopMenu() => SharedContent.Get("shop menu", ShopMenuTemplate.Create);

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        s.Create<TimeCountDownManager>("TimeCountDownManager");
        ShopContent.Place(s);

        var main = KitchenStage.MainCamera(s, ViewPosition, Mathx.LookRotation(ViewTarget - ViewPosition, Vector3.UnitY), ViewFieldOfView);
        KitchenStage.Sun(s, new Vector3(0.35f, -1f, 0.45f));

        var points = HomeShopStage.Place(s, main);
        var restaurant = HomeRestaurant.Place(s);
        restaurant.CustomerTableCamera = points.home.gameObject;

        // The home menu names and shows the day to come from the level list, which the first scene brings; a home
        // opened on its own makes its own.
        if (EngineObject.FindObjectOfType<GameLevelManager>() == null)
            s.Create<GameLevelManager>("GameLevelManager").GameLevelDesign = SharedContent.Levels;

        var menus = s.Create<MenuManager>("MenuManager");
        // The dialogs are built once per run (a template lives as long as the run, so one built per visit would pile
        // up); the shop menu is pointed at this load's stage.
        var dialogs = Dialogs();
        var shop = ShopMenuTemplate.AimAt(ShopMenu(), points);
        menus.dialogProtos = [.. dialogs, shop];
        DevPanels.PlaceIfDeveloper(s, menus, inDay: false);
        s.Create<HomeLoopManager>("HomeLoopManager");
    }
}
