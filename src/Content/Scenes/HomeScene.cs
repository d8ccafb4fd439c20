namespace KitchenDays.Content;

/// <summary>The home scene: the sunny kitchen counter behind the home menu and its popups.</summary>
public static class HomeScene
{
    public const string Name = HomeLoopManager.HomeScene;

    public static void Build(SceneBuilder s)
    {
        RenderSettings.Reset();
        RenderSettings.skybox = Materials.WarmSky();
        RenderSettings.ambientSkyColor = Palette.AmbientSky;
        RenderSettings.ambientGroundColor = Palette.AmbientGround;

        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.transform.position = new Vector3(0, 0.7f, -0.95f);
        cam.transform.rotation = Mathx.Euler(27, 0, 0);
        cam.fieldOfView = 58;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = 60;
        cam.clearFlags = CameraClearFlags.Skybox;

        var sun = s.Create<Light>("Sun");
        sun.type = LightType.Directional;
        sun.color = Palette.Sun;
        sun.transform.rotation = Mathx.LookRotation(new Vector3(0.35f, -1f, 0.45f), Vector3.UnitY);

        DemoKitchenScene.BuildRoom(s);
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
