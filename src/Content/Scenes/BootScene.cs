namespace KitchenDays.Content;

/// <summary>
/// The first scene: every persistent service, placed once, and the loading screen while the auto-loader hands over
/// to the home scene.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(SceneBuilder s)
    {
        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.Peach;

        GameServices.Place(s);
        FrameworkLoading.Create(s);

        var auto = s.Create<AutoLoadScene>("AutoLoadScene");
        auto.scene = HomeScene.Name;
        // The home scene builds while the loading screen is up, and the minimum counts from the start of that load,
        // so the logo stays up for about half a second (reading as a title card, not a flash) and Home is ready
        // about a second after launch.
        auto.delay = 0f;
        auto.duration = 0.4f;
    }
}
