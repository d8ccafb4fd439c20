/*
 * Assembles a bench where single features can be tried by hand. Build first places the camera,
 * services and dialogs that the buttons rely on, then the floor, the sand pool and the sand maker
 * that draws on it. The local Add lays out the test buttons in two columns and binds each to a
 * method of a test component. Stepper makes the two number controls that feed the sand maker, and
 * NextDemoMode gets the buttons for moving between scenes.
 */
namespace KitchenDays.Content;

/// <summary>
/// The developers' test scene ("DevTests"): a board of buttons for ads, reload, rating, a sound, the HUD clock, the
/// ending with 300 coins (F1 too), a capture and a swipe-up check; a sand maker with size and number steppers over a
/// floor, fed by the "Sand" pool; the remove-while-walking check; unlocking every ingredient; and scene stepping.
/// </summary>
public static class DevTestsScene
{
    public const string Name = "DevTests";

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        var eye = new Vector3(0, 5.5f, -9f);
        // The rotation comes from the target minus the eye: (0, 0.5, 1) - (0, 5.5, -9) = (0, -5,
        // 10), a view tilted down by about 27 degrees. Moving the eye keeps the same point in the
        // middle of the picture.
        KitchenStage.MainCamera(s, eye, Mathx.LookRotation(new Vector3(0, 0.5f, 1) - eye, Vector3.UnitY), 50);
        KitchenStage.Sun(s, new Vector3(0.3f, -1f, 0.5f));
        GameServices.Place(s);
        var menus = s.Create<MenuManager>("MenuManager");
        // These are the dialogs the board's buttons and the HUD opener bring up; a button for
        // another dialog needs its template listed here.
        menus.dialogProtos = [HudTemplates.InGame(), EndingTemplate.Create(), RateTemplate.Create()];
        s.Create<CameraCapture>("CameraCapture");
        // The method is stored here, not called, so the HUD opens when the opener runs it.
        s.Create<ScreenPreview>("hud opener").open = MenuInGame.Show;

        var floor = s.Create("floor");
        // The slab is 0.4 thick and centred at y = -0.2, which puts its upper face at y = 0.
        Set.Prop(floor.transform, "floor top", Shapes.RoundedBox(new Vector3(9, 0.4f, 7), 0.1f), new Vector3(0, -0.2f, 1.5f), Materials.Lit(Palette.CounterWood, 0.3f));
        floor.AddComponent<BoxCollider>().size = new Vector3(9, 0.4f, 7);
        // The collider is on the parent at the origin while the mesh is a shifted child, so the
        // child's offset is repeated here. Change both together or the sand lands beside the
        // visible floor.
        floor.GetComponent<BoxCollider>()!.center = new Vector3(0, -0.2f, 1.5f);

        // The "Sand" pool: small crumbly cubes with bodies.
        var pooler = s.Create<ObjectPooler>("ObjectPooler");
        var sand = GameObject.CreateTemplate("sand piece");
        sand.AddComponent<MeshFilter>().sharedMesh = Shapes.RoundedBox(Vector3.One, 0.2f);
        sand.AddComponent<MeshRenderer>().sharedMaterial = Materials.Lit(Palette.BreadCrumb, 0.2f, "sand");
        sand.AddComponent<BoxCollider>();
        sand.AddComponent<Rigidbody>().mass = 0.2f;
        // The key is the sand maker's own constant, so the pool and its user cannot drift apart.
        // The same template also goes to the maker as its miniPieceProto.
        pooler.pools.Add(new ObjectPooler.Pool { key = AutoCreateSand.PoolKey, template = sand, size = 6 });
        var maker = s.Create<AutoCreateSand>("sand maker");
        // Centred over the floor, whose middle is also at x = 0 and z = 1.5, so the pieces have
        // 2.5 units to fall.
        maker.transform.position = new Vector3(0, 2.5f, 1.5f);
        maker.miniPieceProto = sand;

        var canvas = s.Create<Canvas>("Test Board");
        canvas.sortingOrder = 10;
        var t = canvas.transform;
        var board = s.Create<TestMirel>("TestMirel");
        var top = new Vector2(0.5f, 1);
        int i = 0;
        // Places the next button and moves the shared counter on, so the order of the calls is the
        // layout. Even numbers go left and odd ones right, and the whole-number division i / 2
        // gives the row: i = 3 lands at x = 260, y = -330 - 120 = -450. The twelve buttons fill
        // six rows, the last at y = -930.
        void Add(string caption, Action action, Color color)
        {
            var b = SampleUi.Button(t, caption.ToLowerInvariant(), caption, color, top, new Vector2(i % 2 == 0 ? -260 : 260, -330 - i / 2 * 120), new Vector2(480, 100), 40);
            b.onClick.AddListener(action);
            i++;
        }
        Add("Inter, no pacing", board.ShowInterUnlimit, Palette.ButtonOrange);
        Add("Inter", board.ShowInter, Palette.ButtonOrange);
        Add("Restart", board.Restart, Palette.ButtonBlue);
        Add("Rate", board.ShowRate, Palette.ButtonBlue);
        Add("Sound", board.PlaySound, Palette.ButtonGreen);
        Add("Clock", board.ShowClock, Palette.ButtonGreen);
        Add("Ending 300", board.ShowEnd, Palette.ButtonBlue);
        Add("End level (F1)", board.DoEnd, Palette.ButtonBlue);
        Add("Capture", board.CaptureScreen, Palette.ButtonGreen);
        Add("Swipe up test", board.TestGestureUp, Palette.ButtonGreen);
        var remover = s.Create<TestRemoveInFor>("TestRemoveInFor");
        // Three objects give the loop something to remove; they must be listed before the button
        // is pressed.
        for (int k = 0; k < 3; k++) remover.Lists.Add(s.Create("listed " + k));
        Add("Remove in loop", remover.RemoveInList, Palette.ProgressFill);
        var unlock = s.Create<UnlockAllIngredients>("UnlockAllIngredients");
        // The manager is looked up at the press, not while building, so it may appear later.
        // ToList takes a snapshot of the values, and without a manager an empty list is passed.
        Add("Unlock ingredients", () => unlock.Unlock(IngredientManager.Instance?.GameIngredients.Values.ToList() ?? []), Palette.ProgressFill);

        // The sand maker's controls along the bottom.
        var panel = SampleUi.Image(t, "sand panel", new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(1000, 330), FrameworkSprites.Panel, Color.white.WithAlpha(0.94f));
        maker.size = Stepper(panel.transform, "size", "Size", new Vector2(-250, 70), "1", 1, AutoCreateSand.MaxSize);
        // Starts at 3 pieces and may go from 1 to 30.
        maker.amount = Stepper(panel.transform, "amount", "Amount", new Vector2(250, 70), "3", 1, 30);
        maker.spawnButton = SampleUi.Button(panel.transform, "make sand", "Make sand", Palette.ButtonGreen, new Vector2(0.5f, 0.5f), new Vector2(-180, -80), new Vector2(420, 110), 46);
        maker.amoutText = SampleUi.Label(panel.transform, "made", "0", 54, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(250, -80), new Vector2(300, 100));

        var steps = s.Create<NextDemoMode>("NextDemoMode");
        steps.PrevButton = SampleUi.Button(t, "prev scene", "< Scene", Palette.Outline, new Vector2(0, 0), new Vector2(150, 60), new Vector2(240, 90), 36);
        steps.NextButton = SampleUi.Button(t, "next scene", "Scene >", Palette.Outline, new Vector2(1, 0), new Vector2(-150, 60), new Vector2(240, 90), 36);
    }

    /// <summary>
    /// Builds a caption, a minus button, a value and a plus button in one box and returns the
    /// component that ties them together. The start value goes only into the label's text, while
    /// min and max go to the component, so pass a start that lies between them.
    /// </summary>
    static NumberStepper Stepper(Transform parent, string name, string caption, Vector2 at, string start, int min, int max)
    {
        var box = new GameObject(name, parent);
        SampleUi.Rect(box, new Vector2(0.5f, 0.5f), at, new Vector2(440, 110));
        var stepper = box.AddComponent<NumberStepper>();
        SampleUi.Label(box.transform, "caption", caption, 40, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(-150, 0), new Vector2(160, 90));
        // The three parts touch: minus covers x from -65 to 25, the value 25 to 135 and plus 135
        // to 225. Widening one means moving its neighbours.
        stepper.minusButton = SampleUi.Button(box.transform, "minus", "-", Palette.ButtonOrange, new Vector2(0.5f, 0.5f), new Vector2(-20, 0), new Vector2(90, 90), 56);
        stepper.label = SampleUi.Label(box.transform, "value", start, 52, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(80, 0), new Vector2(110, 90));
        stepper.plusButton = SampleUi.Button(box.transform, "plus", "+", Palette.ButtonGreen, new Vector2(0.5f, 0.5f), new Vector2(180, 0), new Vector2(90, 90), 56);
        stepper.min = min;
        stepper.max = max;
        return stepper;
    }
}
