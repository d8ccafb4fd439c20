namespace KitchenDays.Content;

/// <summary>The home scene: the sunny kitchen counter behind the home menu and its popups.</summary>
public static class HomeScene
{
    public const string Name = HomeLoopManager.HomeScene;

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();

        KitchenStage.MainCamera(s, new Vector3(0, 0.7f, -0.95f), Mathx.Euler(27, 0, 0), 58);

        KitchenStage.Sun(s, new Vector3(0.35f, -1f, 0.45f));

        BackgroundChangers.AddTo(DemoKitchenScene.BuildRoom(s), BackgroundChangers.HomeWall);
        DemoKitchenScene.BuildCounterTop(s);

        var menus = s.Create<MenuManager>("MenuManager");
        menus.dialogProtos =
        [
            HomeMenuTemplate.Create(), SettingsTemplate.Create(), PopupTemplates.ComingSoon(),
            PopupTemplates.LockByLevel(), RateTemplate.Create(),
        ];
        s.Create<HomeLoopManager>("HomeLoopManager");
    }
}
