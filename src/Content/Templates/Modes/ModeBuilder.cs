namespace KitchenDays.Content;

/// <summary>
/// Lays out one mode template as a row of cooking stations along a kitchen counter (counter top at y = 0, stations
/// every <see cref="Spacing"/> along x), each with its own camera point, and the customer waiting at the end.
/// <see cref="Finish"/> adds the mode driver, the start handler and the counter, wall and window around the stations.
/// </summary>
public sealed class ModeBuilder
{
    public const float Spacing = 2.8f;

    /// <summary>Seconds from the last task to the ending card on a day with a skin offer: time to see it and tap.</summary>
    public const float OfferWait = 6f;

    public readonly GameObject root;
    public readonly List<ModeTask> tasks = new();
    public readonly List<MovingCamera> points = new();
    public readonly Transform stations;
    float nextX;

    public ModeBuilder(string name)
    {
        root = GameObject.CreateTemplate(name);
        stations = Set.Empty(root.transform, "stations", Vector3.Zero).transform;
    }

    /// <summary>A new station's pivot on the counter, with the camera point that frames it.</summary>
    public Transform Station(string name, out MovingCamera view, float fov = 50)
    {
        float x = nextX;
        nextX += Spacing;
        var pivot = Set.Empty(stations, name, new Vector3(x, 0, 0)).transform;
        view = Set.CameraPoint(root.transform, name + " view", new Vector3(x, 1.85f, -2.3f), new Vector3(x, 0.02f, 0.3f), fov);
        points.Add(view);
        return pivot;
    }

    /// <summary>Adds a task on its own object under <paramref name="station"/>; the camera point and hint show when it starts.</summary>
    public T Task<T>(Transform station, string name, MovingCamera view, GameObject? hint, Action<T> configure) where T : ModeTask, new()
    {
        var task = new GameObject(name, station).AddComponent<T>();
        task.isBigTask = true;
        task.DelayStartTask = tasks.Count == 0 ? 1.0f : 0.6f;
        task.DelayEndTask = 0.6f;
        task.DelayTutorial = 0.5f;
        task.NeedActiveObjectsWhenStartTask.Add(view.gameObject);
        if (hint != null)
        {
            task.NeedActiveObjectsWhenStartTask.Add(hint);
            task.NeedInactiveObjectsWhenEndTask.Add(hint);
        }
        configure(task);
        tasks.Add(task);
        return task;
    }

    /// <summary>
    /// Closes the template: kitchen around the stations, customer, end camera, driver and start handler.
    /// <paramref name="dish"/> puts the day's own dish on the serving plate instead of the default one;
    /// <paramref name="offer"/> gives a locked skin of that kind for a rewarded ad while the customer reacts, and
    /// leaves the player a little longer there to take it.
    /// </summary>
    public GameObject Finish(Color shirt, float endWait = -1, Action<Transform>? dish = null, ShopTypesClass.ShopTypes? offer = null)
    {
        float last = nextX - Spacing;
        float serveX = last + Spacing * 0.85f;
        KitchenSet.Build(root.transform, -Spacing * 0.6f, serveX + Spacing * 0.6f);

        var serve = Set.Empty(root.transform, "serving spot", new Vector3(serveX, 0, 0)).transform;
        SkinSpots.TableTop(serve, new Vector3(0, 0, -0.1f));
        SkinSpots.Knife(serve, "serving knife", 0.5f, new Vector3(0.42f, 0.02f, -0.56f), new Vector3(0, 60, 0));
        // The serving plate wears the player's plate skin; the plain plate stays when no shop runs (a day started alone).
        var plateSkin = Set.Empty(serve, "serving plate", new Vector3(0, 0, -0.1f));
        plateSkin.transform.localScale = new Vector3(2.75f, 2.75f, 2.75f);
        var spawner = plateSkin.AddComponent<ItemShopSpawner>();
        spawner.ShopTypes = ShopTypesClass.ShopTypes.Plate;
        spawner.IsUseTray = false;
        Set.Prop(plateSkin.transform, "plain plate", KitchenMeshes.Plate(0.2f), Vector3.Zero, Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        if (dish != null) dish(Set.Empty(serve, "dish", new Vector3(0, 0.03f, -0.1f)).transform);
        else
        {
            Set.Prop(serve, "dish", Shapes.Ellipsoid(new Vector3(0.32f, 0.12f, 0.32f), 20), new Vector3(0, 0.08f, -0.1f), Materials.Lit(Palette.DoughBaked, 0.4f));
            Set.Prop(serve, "topping", Shapes.Ellipsoid(new Vector3(0.24f, 0.06f, 0.24f), 16), new Vector3(0, 0.17f, -0.1f), Materials.Lit(Palette.Tomato, 0.6f));
        }
        // The ending's photo looks down at the plate from the front, close enough to fill the frame with the dish.
        var photo = Set.Empty(serve, "dish photo", new Vector3(0, 1.0f, -1.0f));
        photo.transform.rotation = Mathx.LookRotation(new Vector3(0, -0.65f, 0.65f), Vector3.UnitY);
        photo.AddComponent<DishPhotoPoint>().fieldOfView = 38;
        if (offer is ShopTypesClass.ShopTypes kind)
        {
            SkinOffer.Add(serve, kind);
            if (endWait < 0) endWait = OfferWait;
        }
        var customer = Customer.Create(serve, "customer", new Vector3(0, -1.05f, 1.15f), shirt);
        customer.transform.localScale = new Vector3(1.35f);
        var end = Set.CameraPoint(root.transform, "end view", new Vector3(serveX, 1.2f, -3.2f), new Vector3(serveX, 0.55f, 0.9f), 46, 1.0f);
        points.Add(end);
        var overview = Set.CameraPoint(root.transform, "start view", new Vector3(0, 2.6f, -3.0f), new Vector3(0, 0.05f, 0.2f), 52, 0.6f);
        points.Add(overview);

        root.AddComponent<CameraPointsLink>().points = new List<MovingCamera>(points);
        root.AddComponent<ServeViewOnFinish>().point = end.gameObject;
        var driver = root.AddComponent<ModeManager>();
        driver.ModeTasks = new List<ModeTask>(tasks);
        driver.EndGameCamPoint = end.gameObject;
        driver.CustomTimeWaitToShowEnding = endWait;
        root.AddComponent<ModeStartHandler>().CameraPoint = overview.gameObject;
        return root;
    }
}
