namespace KitchenDays.Content;

/// <summary>
/// The play scene: the camera with its switcher, sun and sky, the services a level needs (placed here so the scene
/// runs on its own; copies destroy themselves when a first scene already brought them), the screens, the score keeper
/// and the spawner with its mode table. A day asked for on the command line ("--level N", 1 is the first day) is
/// stored as the saved level before the spawner reads it.
/// </summary>
public static class GamePlayScene
{
    public const string Name = "GamePlay";

    public static void Build(SceneBuilder s)
    {
        ApplyLaunchLevel();
        KitchenStage.WarmSky();

        var eye = new Vector3(0, 2.6f, -3.0f);
        var cam = KitchenStage.MainCamera(s, eye, Mathx.LookRotation(new Vector3(0, 0.1f, 0.2f) - eye, Vector3.UnitY), 52, far: 80);
        var switcher = cam.gameObject.AddComponent<CameraSwitcher>();
        switcher.moveSpeed = 1;
        switcher.rotateSpeed = 1;
        switcher.Camera = cam;

        KitchenStage.Sun(s, new Vector3(0.3f, -1f, 0.55f));

        SoundRig.CreateAll();
        var food = SharedContent.Food;
        var levels = s.Create<GameLevelManager>("GameLevelManager");
        levels.GameLevelDesign = SharedContent.Levels;
        var ingredients = s.Create("IngredientManager");
        ingredients.SetActive(false);
        ingredients.AddComponent<IngredientManager>().IngredientDatas = food.Groups();
        ingredients.SetActive(true);
        // The days wear the player's skins (knife, bowls, serving plate and table); a copy of the persistent shops.
        ShopContent.Place(s);

        var menus = s.Create<MenuManager>("MenuManager");
        menus.dialogProtos = SharedContent.Get("play dialogs", () => new Dialog[]
        {
            HudTemplates.InGame(), EndingTemplate.Create(), PauseTemplate.Create(), PopupTemplates.NetworkRequire(), CongratTemplate.Create(), BugSmashHud.Create(),
        });
        DevPanels.PlaceIfDeveloper(s, menus, inDay: true);
        s.Create<GamePlayManager>("GamePlayManager");
        var photo = new GameObject("EndingPhotoCamera", cam.transform).AddComponent<Camera>();
        photo.clearFlags = CameraClearFlags.Skybox;
        photo.gameObject.AddComponent<EndingPhotoCamera>().texture = EndingPhoto.Texture;
        s.Create<GameEndingScoreManager>("GameEndingScoreManager");
        var spawner = s.Create<LevelSpawner>("LevelSpawner");
        spawner.ModeProto = SharedContent.ModeTable;
    }

    /// <summary>Takes the command line's day once, so a later reload of the scene plays on from the saved progress.</summary>
    static void ApplyLaunchLevel()
    {
        if (LaunchOptions.level is not int day) return;
        LaunchOptions.level = null;
        Settings.SetInt(SaveManager.CurrentLevelIdKey, Math.Max(0, day - 1));
        Settings.SetInt(SaveManager.CurrentLevelTextIdKey, Math.Max(1, day));
    }
}
