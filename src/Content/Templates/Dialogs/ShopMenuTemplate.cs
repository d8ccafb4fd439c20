/*
 * Builds the shop screen as a template and re-aims it at the preview cameras of the current home
 * load. Create lays out the header, a card with three tabs, their grids and two buttons, and
 * finally the coin effects, then returns the MenuShop with all of these assigned. Tab and Grid are
 * called once for each kind of item, and the three grids share a single cell template from Cell.
 * The grids are not filled here: each gets an ItemShopGenarator that knows its kind, page and
 * cell. AimAt must run for each home load, because the template holds references to objects of
 * that load.
 */
namespace KitchenDays.Content;

/// <summary>
/// The shop screen: the 3D preview shows through the top half; below it a white card with three tabs, a paged grid
/// of six cells a page, and the two buttons (random unlock for the tab's price, coins for a rewarded ad with its
/// countdown). Built once a run; each home load points it at that load's camera points.
/// </summary>
public static class ShopMenuTemplate
{
    static readonly Vector2 Bottom = new(0.5f, 0), Top = new(0.5f, 1), Centre = new(0.5f, 0.5f);

    /// <summary>Points the shop template at this home load's camera points (its copies share them).</summary>
    public static MenuShop AimAt(MenuShop menu, HomeShopStage.Points points)
    {
        // The previous load's points are simply overwritten, and the same menu is returned so the
        // call can be used in place of the template. Copies made earlier keep the points they were
        // made with.
        menu.TableCamPoint = points.table.gameObject;
        menu.KnifeCamPoint = points.knife.gameObject;
        menu.PlateCamPoint = points.plate.gameObject;
        return menu;
    }

    public static MenuShop Create()
    {
        var root = DialogParts.Root("MenuShop");
        var menu = root.AddComponent<MenuShop>();
        menu.DestroyWhenClosed = true;

        var ribbon = SampleUi.Image(root.transform, "title ribbon", Top, new Vector2(-60, -110), new Vector2(340, 130), FrameworkSprites.Outlined, Palette.ButtonOrange);
        DialogParts.Outlined(SampleUi.Label(ribbon.transform, "title", "Shop", 74, Palette.TextLight), 6);
        DialogParts.CoinBadge(root.transform, new Vector2(1, 1), new Vector2(-180, -110), flightTarget: true);
        var back = DialogParts.RoundButton(root.transform, "back", "<", "", Palette.ButtonBlue, new Vector2(0, 1), new Vector2(110, -110), 140);
        menu.BackButton = back;

        var card = SampleUi.Image(root.transform, "card", Bottom, new Vector2(0, 700), new Vector2(1040, 1000), FrameworkSprites.Panel, Color.white);
        // The out argument writes the tab's highlight straight into the menu's field. This only
        // works with fields; as properties they would not compile.
        menu.KnifeTabButton = Tab(card.transform, "knife tab", "Knife", -340, out menu.SelectedKnifeTabImage);
        menu.PlateTabButton = Tab(card.transform, "plate tab", "Plate", 0, out menu.SelectedPlateTabImage);
        menu.BackgroundTabButton = Tab(card.transform, "table tab", "Table", 340, out menu.SelectedBackgroundTabImage);

        // One template serves all three grids, so a change to it shows on knives, plates and
        // tables alike.
        var cell = Cell();
        menu.KnifeTab = Grid(card.transform, "knife grid", ShopTypesClass.ShopTypes.Knife, cell);
        menu.PlateTab = Grid(card.transform, "plate grid", ShopTypesClass.ShopTypes.Plate, cell);
        menu.BackgroundTab = Grid(card.transform, "table grid", ShopTypesClass.ShopTypes.Table, cell);

        // The button's own caption is empty because it shows three things: the word, the price and
        // a coin. The coin has raycastTarget off, so a tap on it still reaches the button.
        var unlock = SampleUi.Button(card.transform, "unlock", "", Palette.ButtonGreen, Bottom, new Vector2(-250, 110), new Vector2(460, 160));
        SampleUi.Label(unlock.transform, "caption", "RANDOM", 44, Palette.TextLight, Centre, new Vector2(40, 36), new Vector2(300, 60)).outline = true;
        SampleUi.Image(unlock.transform, "coin", Centre, new Vector2(-150, 0), new Vector2(96, 96), UiSprites.Coin(), Color.white).raycastTarget = false;
        menu.CostText = DialogParts.Outlined(SampleUi.Label(unlock.transform, "cost", "250", 58, Palette.TextLight, Centre, new Vector2(40, -26), new Vector2(300, 70)), 4);
        menu.buttonUnlock = unlock;

        var ad = SampleUi.Button(card.transform, "watch ad", "", Palette.ButtonBlue, Bottom, new Vector2(250, 110), new Vector2(460, 160));
        var play = SampleUi.Image(ad.transform, "ad badge", Centre, new Vector2(-150, 0), new Vector2(100, 80), FrameworkSprites.Outlined, Palette.Panel);
        play.raycastTarget = false;
        SampleUi.Label(play.transform, "AD", "AD", 40, Palette.ButtonBlue).raycastTarget = false;
        menu.WatchAdsText = DialogParts.Outlined(SampleUi.Label(ad.transform, "reward", "+500", 62, Palette.TextLight, Centre, new Vector2(40, 0), new Vector2(300, 80)), 4);
        // The reward and the countdown have the same position and size, so only one of them should
        // be visible at a time.
        menu.TimeText = DialogParts.Outlined(SampleUi.Label(ad.transform, "time", "00:05:00", 52, Palette.TextLight, Centre, new Vector2(40, 0), new Vector2(300, 80)), 4);
        menu.buttonWatchAds = ad;

        menu.CoinSpawnerEffect = DialogParts.CoinBurst(root.transform, Centre, new Vector2(250, -330));
        // Coins fly to the badge in this tree, found by its tag; the home screen has a badge of
        // its own. The badge must therefore be built before this line, since First throws when no
        // image carries the tag. Passing true also searches inactive objects.
        menu.CoinSpawnerEffect.target = root.GetComponentsInChildren<Image>(true).First(i => i.gameObject.tag == CoinSpawnerEffect.MoneyLabelTag).transform;
        menu.CoinSpawnerTextEffect = CoinText(root.transform);
        return menu;
    }

    /// <summary>
    /// A tab is a paler button with a full-colour copy of the same size on top, which repeats the
    /// caption and covers the button when active. The copy is handed out through mark and takes no
    /// touches, so taps still reach the tab. At x -340, 0 and 340, tabs of 310 leave gaps of 30.
    /// </summary>
    static ExtendButton Tab(Transform card, string name, string caption, float x, out GameObject? mark)
    {
        var tab = SampleUi.Button(card, name, caption, Palette.ButtonOrange.WithAlpha(0.75f), Top, new Vector2(x, -70), new Vector2(310, 110), 50);
        var selected = SampleUi.Image(tab.transform, "selected", Centre, Vector2.Zero, new Vector2(310, 110), FrameworkSprites.Outlined, Palette.ButtonOrange);
        selected.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(selected.transform, "label", caption, 54, Palette.TextLight), 5).raycastTarget = false;
        mark = selected.gameObject;
        return tab;
    }

    static GameObject Grid(Transform card, string name, ShopTypesClass.ShopTypes kind, UiShopItem cell)
    {
        // The view spans 140 to 760 below the card's top edge. That clears the tabs, which end at
        // 125, and the two buttons, which begin at 810.
        var view = SampleUi.Image(card, name, Top, new Vector2(0, -450), new Vector2(960, 620), FrameworkSprites.Fill, Palette.Peach.WithAlpha(0.35f));
        // The mask cuts off whatever lies outside the view, so neighbouring pages do not show
        // beside the current one.
        view.gameObject.AddComponent<RectMask2D>();
        var content = new GameObject("content", view.transform);
        // With both anchor and pivot at the left middle, the content keeps its left edge in place
        // and grows to the right as pages are added.
        SampleUi.Rect(content, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(960, 620)).pivot = new Vector2(0, 0.5f);
        var paged = view.gameObject.AddComponent<PagedRect>();
        paged.content = content.GetComponent<RectTransform>();
        var page = GameObject.CreateTemplate("page");
        SampleUi.Rect(page, Centre, Vector2.Zero, new Vector2(960, 620));
        var grid = page.AddComponent<GridLayoutGroup>();
        // Three columns of 280 with two gaps of 30 take 900 of the 960 width, and two rows take
        // 590 of the 620 height, which makes six cells a page. The cell size must match the one
        // set in Cell.
        grid.cellSize = new Vector2(280, 280);
        grid.spacing = new Vector2(30, 30);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.MiddleCenter;
        var filler = view.gameObject.AddComponent<ItemShopGenarator>();
        filler.PagedRect = paged;
        filler.ContentParent = content.transform;
        filler.Page = page;
        filler.ShopTypes = kind;
        filler.protoUiItemSkin = cell;
        return view.gameObject; // active, so every grid fills when the screen opens; the tabs then show one

    }

    /// <summary>
    /// Makes the cell template outside the screen's tree. The menu only refers to it through the
    /// grids' fillers.
    /// </summary>
    static UiShopItem Cell()
    {
        var root = GameObject.CreateTemplate("shop cell");
        SampleUi.Rect(root, Centre, Vector2.Zero, new Vector2(280, 280));
        var back = root.AddComponent<Image>();
        back.sprite = FrameworkSprites.Panel;
        // Slicing stretches only the middle of the sprite, so the rounded panel keeps its corners
        // at this size.
        back.type = ImageType.Sliced;
        back.color = Color.white;
        // The back image is the cell's only touch target, as every picture above it has
        // raycastTarget off. A tap anywhere on the cell thus reaches this button.
        root.AddComponent<ExtendButton>();
        var cell = root.AddComponent<UiShopItem>();
        cell.imagePreview = SampleUi.Image(root.transform, "preview", Centre, Vector2.Zero, new Vector2(220, 220), null, Color.white);
        cell.imagePreview.raycastTarget = false;
        // The frame is 12 larger than the cell and stands out by 6 on each side. With 30 between
        // cells, the frames of two neighbours would still be 18 apart.
        var border = SampleUi.Image(root.transform, "border", Centre, Vector2.Zero, new Vector2(292, 292), FrameworkSprites.Frame, Palette.ButtonOrange);
        border.type = ImageType.Sliced;
        border.raycastTarget = false;
        cell.borderChoose = border.gameObject;
        var tick = SampleUi.Image(root.transform, "selected", new Vector2(1, 1), new Vector2(-34, -34), new Vector2(76, 76), FrameworkSprites.Ring, Palette.ButtonGreen);
        tick.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(tick.transform, "tick", "v", 46, Palette.TextLight), 4).raycastTarget = false;
        cell.iconSelected = tick.gameObject;
        // The padlock and its parts are children of the veil, so switching iconLock alone covers
        // or clears the cell. The veil is added last and so lies over the preview, frame and tick.
        var veil = SampleUi.Image(root.transform, "locked", Centre, Vector2.Zero, new Vector2(260, 260), FrameworkSprites.Fill, Palette.Outline.WithAlpha(0.45f));
        veil.raycastTarget = false;
        var padlock = SampleUi.Image(veil.transform, "padlock", Centre, new Vector2(0, -10), new Vector2(110, 96), FrameworkSprites.Outlined, Palette.JarLid);
        padlock.raycastTarget = false;
        SampleUi.Image(padlock.transform, "shackle", Top, new Vector2(0, 26), new Vector2(76, 76), FrameworkSprites.Hoop, Palette.Outline).raycastTarget = false;
        SampleUi.Image(padlock.transform, "hole", Centre, Vector2.Zero, new Vector2(26, 26), UiSprites.Circle(), Palette.Outline).raycastTarget = false;
        cell.iconLock = veil.gameObject;
        return cell;
    }

    static CoinTextSpawner CoinText(Transform parent)
    {
        var holder = new GameObject("coin text", parent);
        SampleUi.Rect(holder, Centre, new Vector2(250, -200), new Vector2(400, 120));
        var group = holder.AddComponent<CanvasGroup>();
        // The text is hidden by its alpha, not by switching the object off. The spawner sits on
        // this same object, and an inactive object could not run it.
        group.alpha = 0;
        var spawner = holder.AddComponent<CoinTextSpawner>();
        spawner.CanvasGroup = group;
        // The spawner is given its own holder as the object to move, so the label travels along as
        // a child.
        spawner.CoinObject = holder.transform;
        spawner.CoinText = DialogParts.Outlined(SampleUi.Label(holder.transform, "text", "+500", 80, Palette.Coin), 6);
        return spawner;
    }
}
