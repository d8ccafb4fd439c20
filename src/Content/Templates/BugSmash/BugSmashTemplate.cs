namespace KitchenDays.Content;

/// <summary>
/// The bug-smash day's template: the picnic lawn with the candy, the game's manager and wave spawner, spawn points
/// around the edges, the tool spawn point, the hand that follows the first bug, the black hole, a high camera over
/// the lawn and a low one for the end. A mode driver holds the one placeholder task, so the level end sets the
/// restaurant and past-the-end flags like every day.
/// </summary>
public static class BugSmashTemplate
{
    public const string Name = "Bug Picnic";
    public const string TaskName = "smash the bugs";
    const float GuestHeight = 0.75f;

    /// <summary>
    /// The bugs' way in: beyond the middle point's reach (5.5 units) from the candy, at the far corners and the sides
    /// of the lawn, so no bug walks under the tool panel at the bottom of the screen or behind the guest.
    /// </summary>
    static readonly Vector3[] SpawnPoints =
    [
        new(-6.5f, 0, 6f), new(6.5f, 0, 6f), new(-7.5f, 0, 0.5f), new(7.5f, 0, 0.5f),
    ];

    public static GameObject Create(IngredientCatalogue food) => Create(food, DefaultWaves());

    public static List<WaveInfo> DefaultWaves() =>
    [
        new() { NumberOfBugPerWave = 3, TimeBetweenWave = 3 },
        new() { NumberOfBugPerWave = 4, TimeBetweenWave = 3 },
        new() { NumberOfBugPerWave = 5, TimeBetweenWave = 2 },
    ];

    public static GameObject Create(IngredientCatalogue food, List<WaveInfo> waves)
    {
        var root = GameObject.CreateTemplate(Name);
        PicnicLawn.Build(root.transform);
        var candyAnim = PicnicLawn.Candy(root.transform, new Vector3(0, 0, 0.2f));
        var candy = candyAnim.transform;
        // The picnic's guest waits behind the candy and reacts when the bugs are gone.
        var guest = Customer.Create(root.transform, "customer", new Vector3(0, GuestHeight, 2.9f), Palette.Lavender);
        guest.transform.localScale = new Vector3(1.35f);

        var points = new List<MovingCamera>();
        var lawnView = Set.CameraPoint(root.transform, "lawn view", new Vector3(0, 13f, -8.2f), new Vector3(0, 0, -0.4f), 56, 0.6f);
        var endView = Set.CameraPoint(root.transform, "end view", new Vector3(1.2f, 5.6f, -5.4f), new Vector3(0, 0.6f, 1.3f), 44, 1f);
        points.Add(lawnView);
        points.Add(endView);
        root.AddComponent<CameraPointsLink>().points = points;

        var game = Set.Empty(root.transform, "bug smash", Vector3.Zero);
        var spawner = Set.Empty(root.transform, "bug waves", Vector3.Zero).AddComponent<SpawnBug>();
        spawner.Target = candy;
        spawner.waves = waves;
        foreach (var (p, i) in SpawnPoints.Select((p, i) => (p, i)))
            spawner.SpawnPoints.Add(Set.Empty(spawner.transform, "spawn point " + i, p).transform);
        spawner.Bugs = [BugRigs.Ant(), BugRigs.Beetle()];
        spawner.HandTutorial = HandCanvas(root.transform);
        CoinBonus.Add(root.transform); // each squashed bug's coins pop where it was and fly to the coin pill

        var manager = game.AddComponent<SmashBugGameModManager>();
        manager.SpawnBug = spawner;
        manager.CandyPoint = candy;
        manager.CandyAnim = candyAnim;
        manager.TakeDamageVfxs = BugEffects.CandyCrumbs(candy);
        manager.sphereRadius = 1.7f;
        manager.layerMask = 1 << BugRigs.Layer;
        manager.timeBetweenTakeDamage = 2;
        manager.CongratIngredient = GoldenCandy();
        manager.TimeWaitToShowCongrat = 2;
        manager.PreArrangedIngredients = SmashTools.Keys.Select(food.Get).ToList();
        manager.spawnPoint = Set.Empty(root.transform, "tool spawn", new Vector3(0, 0, -2.5f)).transform;
        manager.CameraEndPoint = endView.gameObject;
        manager.BlackHoleVfx = BugEffects.BlackHole(candy);
        manager.TotalGameTime = 25;
        manager.DamageTouch = 1;

        var task = new GameObject(TaskName, game.transform).AddComponent<TaskCompleteSmashBug>();
        task.isUseProcessMenu = false;
        task.DelayStartTask = 0.5f;
        task.NeedActiveObjectsWhenStartTask.Add(lawnView.gameObject);
        var driver = root.AddComponent<ModeManager>();
        driver.ModeTasks = [task];
        driver.EndGameCamPoint = endView.gameObject;
        root.AddComponent<ModeStartHandler>().CameraPoint = lawnView.gameObject;
        return root;
    }

    /// <summary>The pointing glove on its own canvas; the spawner shows it over the first bug and hides it at the first hit.</summary>
    static Transform HandCanvas(Transform parent)
    {
        var canvas = new GameObject("bug hand tutorial", parent);
        canvas.AddComponent<Canvas>().sortingOrder = 12;
        SampleUi.Stretch(canvas);
        var hand = SampleUi.Image(canvas.transform, "hand", Vector2.Zero, Vector2.Zero, new Vector2(200, 200), HintHand.Sprite(), Color.white);
        hand.raycastTarget = false;
        hand.rectTransform.pivot = new Vector2(108f / 256, 26f / 256);
        hand.gameObject.AddComponent<ButtonPulse>().scale = 1.12f;
        return hand.transform;
    }

    /// <summary>The day's prize in the congratulation: a golden sweet.</summary>
    static GameObject GoldenCandy()
    {
        var t = GameObject.CreateTemplate("golden candy");
        t.AddComponent<MeshFilter>().sharedMesh = Shapes.Sphere(0.2f, 16);
        t.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(Palette.Coin, 0.8f);
        var g = t.AddComponent<GameIngredient>();
        g.IconSprite = BugSmashIcons.Candy();
        g.ItemType = ItemType.NotInMainGame;
        return t;
    }
}
