/*
 * Lays out the sample's menu and wires it to one FrameworkSampleStarter. Build makes the camera,
 * the popups and the screen, and stores the buttons and the status line in the starter's fields.
 * The starter's Start runs afterwards and adds the click actions, so the fields must be filled
 * during Build. The switches get their behaviour from components added here.
 */
namespace KitchenDays.Content;

/// <summary>
/// The framework sample's menu: a coin counter, buttons that open the message and confirm popups, add coins
/// or reload the scene through the loading panel, and the music and sound switches.
/// </summary>
public static class FrameworkSampleMenuScene
{
    public const string Name = "FrameworkSampleMenu";

    public static void Build(SceneBuilder s)
    {
        var cam = s.Create<Camera>("Main Camera");
        // The tag is what lets Camera.main find this camera.
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.Mint;

        var menus = s.Create<MenuManager>("MenuManager");
        // The starter shows both popups, the message one already as a greeting, so both templates
        // must be registered.
        menus.dialogProtos = [FrameworkPopups.Message(), FrameworkPopups.Confirm()];

        var canvas = s.Create<Canvas>("Hud");
        var t = canvas.transform;
        // Made first because later siblings on a canvas draw over earlier ones; the stripe and the
        // controls follow.
        SampleUi.Backdrop(t, "background", Palette.Mint);
        SampleUi.Image(t, "stripe", new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(1080, 1100), FrameworkSprites.Fill, Palette.WallTile);

        // Coins, top right.
        var coins = SampleUi.Image(t, "coin counter", new Vector2(1, 1), new Vector2(-230, -110), new Vector2(380, 120), FrameworkSprites.Panel, Color.white);
        SampleUi.Image(coins.transform, "coin", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(110, 110), FrameworkSprites.Ring, Palette.Coin);
        var coinText = SampleUi.Label(coins.transform, "amount", "0", 60, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(260, 100));
        coinText.gameObject.tag = "LabelMoney";
        coinText.gameObject.AddComponent<LabelCurrencyTween>();

        var title = SampleUi.Label(t, "title", "Framework Sample", 96, Palette.TextLight, new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(1000, 160));
        title.outline = true;
        title.outlineColor = Palette.Outline;
        title.outlineWidth = 6;

        // loadScene is left empty, which sends Start down its menu branch: it stores 1250 coins if
        // none were ever saved, binds the buttons and greets. A button left unset is skipped
        // without an error.
        var starter = s.Create<FrameworkSampleStarter>("Starter");
        starter.messageButton = SampleUi.Button(t, "message", "Message", Palette.ButtonGreen, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(640, 160));
        // The four buttons share one anchor and step down by 200; at a height of 160 that leaves
        // gaps of 40. This one asks first, then tries to withdraw 100 coins.
        starter.confirmButton = SampleUi.Button(t, "confirm", "Buy a knife", Palette.ButtonOrange, new Vector2(0.5f, 0.62f), new Vector2(0, -200), new Vector2(640, 160));
        // The amount in the caption is only text; the 125 that is added is written in the starter,
        // so change both.
        starter.coinsButton = SampleUi.Button(t, "add coins", "+125 coins", Palette.ButtonBlue, new Vector2(0.5f, 0.62f), new Vector2(0, -400), new Vector2(640, 160));
        // Reloading goes through the persistent scene loader, so nothing happens if the menu was
        // opened without it.
        starter.reloadButton = SampleUi.Button(t, "reload", "Reload", Palette.ProgressFill, new Vector2(0.5f, 0.62f), new Vector2(0, -600), new Vector2(640, 160));

        var settings = SampleUi.Image(t, "settings", new Vector2(0.5f, 0), new Vector2(0, 260), new Vector2(900, 330), FrameworkSprites.Panel, Color.white);
        SampleUi.Label(settings.transform, "music label", "Music", 58, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(-150, 70), new Vector2(400, 100), TextAnchor.MiddleLeft);
        SampleUi.Label(settings.transform, "sound label", "Sound", 58, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(-150, -70), new Vector2(400, 100), TextAnchor.MiddleLeft);
        starter.musicToggle = SampleUi.Switch(settings.transform, "music", new Vector2(0.5f, 0.5f), new Vector2(230, 70));
        starter.musicToggle.gameObject.AddComponent<ToggleStatusUI>();
        // ToggleMusic makes this the music switch; the sound switch differs only in carrying
        // ToggleSound.
        starter.musicToggle.gameObject.AddComponent<ToggleMusic>();
        starter.soundToggle = SampleUi.Switch(settings.transform, "sound", new Vector2(0.5f, 0.5f), new Vector2(230, -70));
        starter.soundToggle.gameObject.AddComponent<ToggleStatusUI>();
        starter.soundToggle.gameObject.AddComponent<ToggleSound>();

        var services = SampleUi.Button(t, "services", "Services", Palette.Lavender, new Vector2(1, 1), new Vector2(-230, -250), new Vector2(380, 110), 48);
        // The target is given by the other scene's name constant, so the button needs no entry in
        // the starter.
        services.gameObject.AddComponent<ButtonSwitchScene>().scene = ServiceSampleBoards.ServicesName;

        // Empty until the knife offer is answered; the starter then writes whether it was bought,
        // unaffordable or declined.
        starter.status = SampleUi.Label(t, "status", "", 48, Palette.Text, new Vector2(0.5f, 0), new Vector2(0, 480), new Vector2(1000, 80));
    }
}
