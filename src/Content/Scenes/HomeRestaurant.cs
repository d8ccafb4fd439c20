namespace KitchenDays.Content;

/// <summary>
/// The home's little restaurant: a dining table wearing the selected table skin with the selected plate and knife
/// on it, the queue of regulars behind it (front first, zig-zagging back), the way out to the right. The scene
/// sets its table-view camera point.
/// </summary>
public static class HomeRestaurant
{
    public static readonly Vector3 TablePosition = new(0, 0, 1.4f);

    static readonly Vector3[] Places = [new(0, 0, 2.05f), new(0.55f, 0, 2.75f), new(-0.45f, 0, 3.3f), new(0.35f, 0, 3.85f)];

    public static RestaurentHomeManager Place(SceneBuilder s)
    {
        Room(s);
        var table = s.Create("Restaurant Table");
        table.transform.position = TablePosition;
        Spawner(s, table.transform, "table skin", ShopTypesClass.ShopTypes.Table, Vector3.Zero);
        var plate = Spawner(s, table.transform, "plate skin", ShopTypesClass.ShopTypes.Plate, new Vector3(0, 0.78f, -0.12f));
        plate.IsUseTray = false;
        plate.transform.localScale = new Vector3(1.3f, 1.3f, 1.3f);
        var knife = Spawner(s, table.transform, "knife skin", ShopTypesClass.ShopTypes.Knife, new Vector3(0.45f, 0.785f, -0.12f), new Vector3(0, -80, 0));
        knife.transform.localScale = new Vector3(1.5f, 1.5f, 1.5f);

        var queue = s.Create("Queue");
        var controller = queue.AddComponent<RestaurentHomeCharacterController>();
        controller.CustomerProtos = Customers();
        foreach (var (p, i) in Places.Select((p, i) => (p, i)))
        {
            var place = s.Create("place " + i, queue.transform);
            place.transform.position = p;
            place.transform.rotation = Mathx.Euler(0, 180 + (i == 0 ? 0 : p.X > 0 ? -15 : 15), 0);
            controller.CustomersInScene.Add(place.transform);
        }
        var exit = s.Create("MoveOutPos", queue.transform);
        exit.transform.position = new Vector3(2.6f, 0, 1.9f);
        exit.transform.rotation = Mathx.Euler(0, 90, 0);
        controller.MoveOutPos = exit.transform;

        var manager = s.Create<RestaurentHomeManager>("RestaurentHomeManager");
        manager.CharController = controller;
        manager.IsHomeTable = true;
        return manager;
    }

    /// <summary>Builds the run's share of the restaurant (the regulars, the room's models) ahead of a first visit.</summary>
    public static void Prepare()
    {
        Customers();
        foreach (var key in RoomModels.Keys) Model(key);
    }

    static List<RestaurentCustomerAnimationBehavior> Customers() => SharedContent.Get("queue customers", QueueCustomers.Templates);

    static ItemShopSpawner Spawner(SceneBuilder s, Transform parent, string name, ShopTypesClass.ShopTypes kind, Vector3 at, Vector3? euler = null)
    {
        var spawner = s.Create<ItemShopSpawner>(name, parent);
        spawner.ShopTypes = kind;
        spawner.transform.localPosition = at;
        spawner.transform.localRotation = Mathx.Euler(euler ?? Vector3.Zero);
        spawner.SpawnVfx = SharedContent.Get("unlock sparkles", SkinSpots.UnlockSparkles);
        return spawner;
    }

    static void Room(SceneBuilder s)
    {
        // The tile pictures and the models are made once a run: made at every visit they were built and uploaded again each time.
        var floor = Materials.Textured(SharedContent.Get("home floor tiles", () => ProceduralTextures.Tiles(256, 4, Palette.FloorTile, Palette.Peach)), new Vector2(6, (FloorBack - FloorFront) / 2), 0.15f);
        // The floor and the back wall only receive: nothing lies under or behind them, and as casters they filled the
        // whole shadow map every frame.
        ReceiveOnly(MeshObject.Create(s, "floor", Model("floor"), new Vector3(0, 0, (FloorFront + FloorBack) / 2), 0, floor));
        var wall = Materials.Textured((Texture2D)BackgroundChangers.WallTiles()[0], new Vector2(5, 3), 0.1f);
        var backWall = MeshObject.Create(s, "back wall", Model("back wall"), new Vector3(0, 0, 4.6f), 0, wall);
        ReceiveOnly(backWall);
        BackgroundChangers.AddTo(backWall, BackgroundChangers.HomeWall);
        MeshObject.Create(s, "window frame", Model("window frame"), new Vector3(0, 1.1f, 4.58f), 0, Materials.Lit(Palette.WindowFrame, 0.4f));
        MeshObject.Create(s, "herbs", Model("herbs"), new Vector3(-1.6f, 0, 4.2f), 0,
            Materials.Lit(Palette.Terracotta, 0.2f), Materials.Lit(Palette.Soil, 0), Materials.Lit(Palette.Herb, 0.3f));
        var near = Materials.Lit(Palette.HillNear, 0);
        var far = Materials.Lit(Palette.HillFar, 0);
        foreach (var (key, x, z, m) in new[] { ("far hill left", -4f, 20f, far), ("far hill right", 5f, 22f, far), ("near hill", 0.5f, 14f, near) })
            ReceiveOnly(MeshObject.Create(s, "hill", Model(key), new Vector3(x, -0.5f, z), 0, m));
    }

    // The floor ends just under the back wall: behind it nothing is seen, yet it was rasterized every frame (its tiles
    // keep their size and their place at the front edge).
    const float FloorFront = -3, FloorBack = 4.7f;

    static readonly Dictionary<string, Func<Mesh>> RoomModels = new()
    {
        ["floor"] = () => Shapes.Plane(12, FloorBack - FloorFront),
        ["back wall"] = () => DecorMeshes.WallWithWindow(8f, 3.2f, 0.1f, 1.8f, 1.1f, 1.1f),
        ["window frame"] = () => DecorMeshes.WindowFrame(1.8f, 1.1f),
        ["herbs"] = () => DecorMeshes.PottedHerb(0.12f),
        ["far hill left"] = () => DecorMeshes.Hill(6f, 2.5f),
        ["far hill right"] = () => DecorMeshes.Hill(7f, 2.8f),
        ["near hill"] = () => DecorMeshes.Hill(4.5f, 2.2f),
    };

    static Mesh Model(string key) => SharedContent.Mesh("home " + key, RoomModels[key]);

    static void ReceiveOnly(GameObject o) => o.GetComponent<MeshRenderer>()!.castShadows = false;
}
