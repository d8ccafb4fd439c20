/*
 * Builds three screens as object trees and returns each one's menu component with its fields
 * filled in. RoomList and RoomScreen share a shape: a Grid holding one prototype cell, which the
 * menu receives along with the grid, and a hidden Tutorial hint. RoomCell and BuyCell lay out all
 * their states on top of one another and register each state's object on the cell component, so
 * that it can switch between them. RoomComplete uses the shared card instead, with two ways to
 * claim, a way to decline and a coin burst.
 */
namespace KitchenDays.Content;

/// <summary>
/// The decoration scene's screens: the room list (a 2×2 grid of room cards with their pictures and progress), the
/// room screen (Back, Home, coins and a panel of buy cells) and the room-complete dialog.
/// </summary>
public static class DecorationTemplates
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1);
    static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>
    /// Child order is draw order: the backdrop must come first or it would cover the rest, and the
    /// tutorial comes last so that its hint lies over the cards.
    /// </summary>
    public static RoomSelectMenu RoomList(string homeScene)
    {
        var root = DialogParts.Root("RoomSelectMenu");
        var menu = root.AddComponent<RoomSelectMenu>();
        menu.SceneHome = homeScene;
        SampleUi.Backdrop(root.transform, "backdrop", Palette.Peach.WithAlpha(0.96f));
        var ribbon = SampleUi.Image(root.transform, "ribbon", Top, new Vector2(0, -190), new Vector2(640, 140), FrameworkSprites.Outlined, Palette.Strawberry);
        DialogParts.Outlined(SampleUi.Label(ribbon.transform, "title", "My Rooms", 76, Palette.TextLight), 6);
        DialogParts.CoinBadge(root.transform, new Vector2(1, 1), new Vector2(-180, -80), flightTarget: false);
        menu.BackButton = DialogParts.RoundButton(root.transform, "back", "<", "Home", Palette.ButtonBlue, new Vector2(0, 1), new Vector2(110, -100), 130);

        // Two columns take 2 × 480 + 40 = 1000, the full width, and two rows 2 × 640 + 50 = 1330
        // of the 1340 height. A fifth room would start a third row below the area.
        var grid = Grid(root.transform, "rooms", new Vector2(0, -90), new Vector2(1000, 1340), cell: new Vector2(480, 640), spacing: new Vector2(40, 50), columns: 2);
        menu.ScrollView = grid;
        // The prototype is built inside the grid, so it fills a slot for as long as it is active.
        menu.ProtoUIItem = RoomCell(grid.transform);
        // The finger lands on the first card: measured from the screen's centre, the grid's top
        // edge is at -90 + 670 = 580, so that card spans x -500 to -20 and y -60 to 580. Moving
        // the grid or resizing its cells means moving the finger as well.
        menu.TutorialChooseHouse = Tutorial<TutorialChooseDecorationRoom>(root.transform, TutorialType.ChooseDecorationRoom, "Pick a room!", new Vector2(0, 650), new Vector2(-150, 130));
        return menu;
    }

    /// <summary>A first-time hint: a caption and a pulsing finger on the thing to tap, shown until the tutorial is done.</summary>
    static T Tutorial<T>(Transform root, TutorialType type, string caption, Vector2 captionAt, Vector2 fingerAt) where T : GameUITutorial, new()
    {
        var holder = new GameObject(type + " tutorial", root);
        SampleUi.Stretch(holder);
        // The component sits on the holder, which stays active, and the hint is a separate child.
        // Were both on one object, hiding the hint would also switch off the tutorial that has to
        // show it.
        var tutorial = holder.AddComponent<T>();
        tutorial.TutorialType = type;
        var hint = new GameObject("hint", holder.transform);
        SampleUi.Stretch(hint);
        var pill = SampleUi.Image(hint.transform, "caption", Centre, captionAt, new Vector2(620, 110), FrameworkSprites.Panel, Color.white);
        pill.raycastTarget = false;
        SampleUi.Label(pill.transform, "text", caption, 52, Palette.Text).raycastTarget = false;
        var finger = SampleUi.Image(hint.transform, "finger", Centre, fingerAt, new Vector2(84, 124), FrameworkSprites.Outlined, Palette.Peach);
        finger.transform.localRotation = Mathx.Euler(0, 0, 25);
        // The finger lies right over the thing to tap, so it must let the pointer through; the
        // caption pill does the same.
        finger.raycastTarget = false;
        finger.gameObject.AddComponent<ButtonPulse>();
        hint.SetActive(false);
        tutorial.TutorialObject = hint;
        return tutorial;
    }

    /// <summary>
    /// A centred container with a fixed number of columns. More children add rows downwards, and
    /// nothing here clips or scrolls them, so the size has to fit the expected count.
    /// </summary>
    static Transform Grid(Transform parent, string name, Vector2 offset, Vector2 size, Vector2 cell, Vector2 spacing, int columns)
    {
        var grid = new GameObject(name, parent);
        SampleUi.Rect(grid, Centre, offset, size);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = cell;
        layout.spacing = spacing;
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = columns;
        return grid.transform;
    }

    /// <summary>
    /// Builds one room card with its three states, in progress, complete and locked, each under an
    /// object of its own. All three are left active here, so a cell shows them stacked until its
    /// component picks one through the object lists.
    /// </summary>
    static UIItemRoom RoomCell(Transform parent)
    {
        var card = SampleUi.Image(parent, "room cell", Centre, Vector2.Zero, new Vector2(480, 640), FrameworkSprites.Panel, Color.white);
        // The whole card is the button; its decorations turn off raycasts so that taps reach it.
        card.gameObject.AddComponent<ExtendButton>();
        var cell = card.gameObject.AddComponent<UIItemRoom>();

        var frame = SampleUi.Image(card.transform, "picture frame", Top, new Vector2(0, -225), new Vector2(420, 400), FrameworkSprites.Fill, Palette.Outline);
        frame.raycastTarget = false;
        // 404 × 384 inside a 420 × 400 frame leaves an 8 wide border. There is no sprite yet, so
        // the picture has to be assigned per room.
        cell.Icon = SampleUi.Image(frame.transform, "picture", Centre, Vector2.Zero, new Vector2(404, 384), null, Color.white);
        cell.Icon.raycastTarget = false;
        var badge = SampleUi.Image(card.transform, "number", new Vector2(0, 1), new Vector2(50, -45), new Vector2(110, 110), UiSprites.Circle(128, 6), Palette.ButtonOrange);
        cell.indexText = DialogParts.Outlined(SampleUi.Label(badge.transform, "n", "1", 60, Palette.TextLight), 5);

        var current = new GameObject("in progress", card.transform);
        SampleUi.Stretch(current);
        var bar = SampleUi.Image(current.transform, "bar", Bottom, new Vector2(-30, 120), new Vector2(340, 54), UiSprites.RoundedPanel(26, 6), Palette.ProgressBack);
        var fill = SampleUi.Image(bar.transform, "fill", Centre, Vector2.Zero, new Vector2(320, 36), UiSprites.RoundedFill(16), Palette.ProgressFill);
        // A horizontal fill shows part of the image's width, so progress can change without
        // resizing it.
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Horizontal;
        cell.progressBar = fill;
        cell.progressText = DialogParts.Outlined(SampleUi.Label(bar.transform, "percent", "0%", 38, Palette.TextLight), 4);
        // The two points mark the ends of the 320 wide fill, at -160 and 160 from the bar's
        // centre; halfway between them is 50 %. Change them together with the fill's width.
        var first = Set.Empty(bar.transform, "start", new Vector3(-160, 0, 0));
        var last = Set.Empty(bar.transform, "end", new Vector3(160, 0, 0));
        cell.FirstPosProgress = first.transform;
        cell.LastPosProgress = last.transform;
        var marker = SampleUi.Image(current.transform, "marker", Bottom, new Vector2(190, 120), new Vector2(90, 90), UiSprites.Star(), Color.white);
        marker.raycastTarget = false;
        cell.OnProgressIcon = marker.gameObject;
        // Listing the parent is enough: the bar, the percentage and the marker follow its active
        // state.
        cell.CurrentObjects.Add(current);

        // The "DONE!" plate sits at the same height as the progress bar, 120 above the card's
        // bottom, so the two groups are meant to alternate.
        var complete = new GameObject("complete", card.transform);
        SampleUi.Stretch(complete);
        var done = SampleUi.Image(complete.transform, "done", Bottom, new Vector2(0, 120), new Vector2(360, 80), FrameworkSprites.Outlined, Palette.ButtonGreen);
        DialogParts.Outlined(SampleUi.Label(done.transform, "text", "DONE!", 48, Palette.TextLight), 4);
        var star = SampleUi.Image(complete.transform, "star", new Vector2(1, 1), new Vector2(-50, -45), new Vector2(120, 120), UiSprites.Star(), Color.white);
        star.raycastTarget = false;
        // The star is also a child of the complete group, so it is visible just when both it and
        // the group are active.
        cell.CompleteIcon = star.gameObject;
        cell.CompleteObjects.Add(complete);

        // The veil has the card's full size and is added after the other states to cover them. It
        // ignores the pointer, so a tap on a locked card still reaches the card's button.
        var locked = SampleUi.Image(card.transform, "lock", Centre, Vector2.Zero, new Vector2(480, 640), FrameworkSprites.Panel, DialogParts.Dim);
        locked.raycastTarget = false;
        var padlock = SampleUi.Image(locked.transform, "padlock", Centre, new Vector2(0, 40), new Vector2(170, 150), FrameworkSprites.Outlined, Palette.JarLid);
        SampleUi.Image(padlock.transform, "shackle", Top, new Vector2(0, 30), new Vector2(110, 110), FrameworkSprites.Hoop, Palette.Outline).raycastTarget = false;
        padlock.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(locked.transform, "hint", "Finish a room\nto open", 40, Palette.TextLight, Centre, new Vector2(0, -130), new Vector2(440, 120)), 4);
        cell.LockObjects.Add(locked.gameObject);
        // The number stays bright over the lock's veil.
        badge.transform.SetAsLastSibling();
        return cell;
    }

    /// <summary>
    /// Adds no backdrop, unlike the room list, so the room behind the screen stays visible above
    /// the panel.
    /// </summary>
    public static UnlockRoomMenu RoomScreen(string homeScene)
    {
        var root = DialogParts.Root("UnlockRoomMenu");
        var menu = root.AddComponent<UnlockRoomMenu>();
        menu.SceneHome = homeScene;
        menu.BackButton = DialogParts.RoundButton(root.transform, "back", "<", "Rooms", Palette.ButtonBlue, new Vector2(0, 1), new Vector2(110, -100), 130);
        menu.HomeButton = DialogParts.RoundButton(root.transform, "home", "H", "Home", Palette.ButtonOrange, new Vector2(0, 1), new Vector2(280, -100), 130);
        DialogParts.CoinBadge(root.transform, new Vector2(1, 1), new Vector2(-180, -80), flightTarget: true);

        var panel = SampleUi.Image(root.transform, "list panel", Bottom, new Vector2(0, 260), new Vector2(1040, 470), FrameworkSprites.Panel, Color.white);
        // The grid is a child of this panel, so hiding it hides the buy cells too.
        menu.PanelList = panel.gameObject;
        // Three columns take 3 × 310 + 2 × 15 = 960 of the 990 width and two rows 2 × 195 + 20 =
        // 410 of the 420 height, so six cells fit.
        var grid = Grid(panel.transform, "items", Vector2.Zero, new Vector2(990, 420), cell: new Vector2(310, 195), spacing: new Vector2(15, 20), columns: 3);
        menu.ListDecorateParent = grid;
        menu.UiItemUnlockDecorateProto = BuyCell(grid, root.transform);
        // On a 1920 high canvas the panel's centre is at 260 - 960 = -700, which puts the first
        // cell's buy button near (-267, -637), under the finger. The panel is anchored to the
        // bottom but the hint to the centre, so another canvas height shifts them apart.
        menu.TutorialUpgradeItem = Tutorial<TutorialUpgradeRoomItem>(root.transform, TutorialType.UpgradeDecorationRoomItem, "Buy a decoration!", new Vector2(0, -390), new Vector2(-250, -650));
        return menu;
    }

    /// <summary>
    /// Builds one decoration cell: icon and label, with the lower right corner showing either a buy
    /// button or the "OK" plate. The button in turn has two faces, a coin price and an ad.
    /// </summary>
    static UiItemUnlockDecorate BuyCell(Transform parent, Transform screen)
    {
        var back = SampleUi.Image(parent, "buy cell", Centre, Vector2.Zero, new Vector2(310, 195), UiSprites.RoundedPanel(30, 5), Palette.WallTile);
        var cell = back.gameObject.AddComponent<UiItemUnlockDecorate>();
        // Holds the transform of the screen's root, not the menu component.
        cell.UnlockRoomMenu = screen;
        cell.DecorateIcon = SampleUi.Image(back.transform, "icon", new Vector2(0, 0.5f), new Vector2(80, 10), new Vector2(130, 130), null, Color.white);
        cell.DecorateIcon.raycastTarget = false;
        cell.LabelText = SampleUi.Label(back.transform, "label", "ITEM 1", 34, Palette.Text, new Vector2(0, 1), new Vector2(215, -35), new Vector2(170, 50));

        var button = SampleUi.Image(back.transform, "buy", new Vector2(1, 0), new Vector2(-82, 48), new Vector2(150, 78), FrameworkSprites.Outlined, Palette.ButtonGreen);
        // Only this corner button takes the purchase, not the whole cell as on a room card.
        cell.ThisButton = button.gameObject.AddComponent<ExtendButton>();
        cell.ParentButtonTransform = button.rectTransform;
        // The price and ad faces fill the same button and overlap, so one of them has to be
        // hidden. Both are left active here and handed to the cell as CanBuyByMoney and
        // BuyByWatchAds.
        var money = new GameObject("coins", button.transform);
        SampleUi.Stretch(money);
        SampleUi.Image(money.transform, "coin", new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(52, 52), UiSprites.Coin(), Color.white).raycastTarget = false;
        cell.CostText = DialogParts.Outlined(SampleUi.Label(money.transform, "cost", "100", 38, Palette.TextLight, Centre, new Vector2(22, 0), new Vector2(100, 70)), 4);
        cell.CanBuyByMoney = money;
        var ad = new GameObject("ad", button.transform);
        SampleUi.Stretch(ad);
        var play = SampleUi.Image(ad.transform, "play", new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(48, 48), UiSprites.Circle(), Palette.TextLight);
        play.raycastTarget = false;
        SampleUi.Label(play.transform, ">", ">", 34, Palette.ButtonBlue);
        DialogParts.Outlined(SampleUi.Label(ad.transform, "text", "AD", 40, Palette.TextLight, Centre, new Vector2(22, 0), new Vector2(100, 70)), 4);
        cell.BuyByWatchAds = ad;
        cell.CanUnlockImage = button.gameObject;

        // Same anchor and offset as the buy button, whose place it takes once the item is owned.
        // It is drawn later, so it would cover the button if both were active.
        var had = SampleUi.Image(back.transform, "bought", new Vector2(1, 0), new Vector2(-82, 48), new Vector2(110, 78), FrameworkSprites.Outlined, Palette.Mint);
        DialogParts.Outlined(SampleUi.Label(had.transform, "tick", "OK", 38, Palette.TextLight), 4);
        had.raycastTarget = false;
        cell.HadUnlockImage = had.gameObject;
        return cell;
    }

    /// <summary>
    /// The buttons run down the card from the ad claim to the plain claim, with the decline text
    /// below the card's edge.
    /// </summary>
    public static UnlockAllDecorateMenu RoomComplete()
    {
        var root = DialogParts.Root("UnlockAllDecorateMenu");
        var menu = root.AddComponent<UnlockAllDecorateMenu>();
        // The amount comes from DecorationRooms, so the reward is changed there and not in this
        // layout.
        menu.AmountOfCash = DecorationRooms.CompletionReward;
        var (_, panel) = DialogParts.Card(root, new Vector2(900, 980), "Room done!", Palette.ButtonGreen, 60);
        menu.ParrentPanel = panel.gameObject;
        // Three stars in an arc: i = -1 gives size 140 at (-190, 205) turned by 12 degrees, i = 0
        // size 190 at (0, 230) upright, and i = 1 mirrors the first with -12. The minus sign makes
        // the outer stars lean outwards.
        for (int i = -1; i <= 1; i++)
        {
            float size = i == 0 ? 190 : 140;
            var star = SampleUi.Image(panel.transform, "star", Centre, new Vector2(i * 190, i == 0 ? 230 : 205), new Vector2(size, size), UiSprites.Star(), Color.white);
            star.transform.localRotation = Mathx.Euler(0, 0, -i * 12);
            star.raycastTarget = false;
        }
        SampleUi.Label(panel.transform, "text", "Every decoration is in place.\nWhat a lovely room!", 42, Palette.Text, Centre, new Vector2(0, 60), new Vector2(780, 130)).wrap = true;
        var reward = SampleUi.Image(panel.transform, "reward", Centre, new Vector2(0, -60), new Vector2(360, 100), FrameworkSprites.Panel, Palette.WallTile);
        SampleUi.Image(reward.transform, "coin", new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(90, 90), UiSprites.Coin(), Color.white).raycastTarget = false;
        menu.AmountOfCashText = SampleUi.Label(reward.transform, "amount", "250", 62, Palette.Text, Centre, new Vector2(40, 0), new Vector2(240, 100));

        // The button's own caption is empty because "x3", the coin and the amount are placed on it
        // separately.
        var ad = SampleUi.Button(panel.transform, "ad claim", "", Palette.ButtonGreen, Centre, new Vector2(0, -200), new Vector2(620, 140));
        menu.WatchAdsButton = ad;
        DialogParts.Outlined(SampleUi.Label(ad.transform, "x3", "x3", 66, Palette.Cheese, new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(140, 130)), 6);
        SampleUi.Image(ad.transform, "coin", new Vector2(0, 0.5f), new Vector2(240, 0), new Vector2(90, 90), UiSprites.Coin(), Color.white).raycastTarget = false;
        menu.WatchAdsText = DialogParts.Outlined(SampleUi.Label(ad.transform, "amount", "750", 66, Palette.TextLight, new Vector2(0, 0.5f), new Vector2(400, 0), new Vector2(220, 130)), 6);
        ad.gameObject.AddComponent<ButtonPulse>();
        menu.ClaimButton = SampleUi.Button(panel.transform, "claim", "Claim", Palette.ButtonOrange, Centre, new Vector2(0, -345), new Vector2(420, 120), 58);
        // A child of the root, not of the panel: the card's bottom edge is at 60 - 490 = -430, so
        // the text at -540 stands on the dimmed background below it.
        var cancel = SampleUi.Label(root.transform, "cancel", "No thanks", 46, Palette.TextLight, Centre, new Vector2(0, -540), new Vector2(420, 80));
        DialogParts.Outlined(cancel, 4);
        // The label is the button's only graphic, so it has to catch the pointer itself or the
        // button could not be tapped.
        cancel.raycastTarget = true;
        menu.CancelButton = cancel.gameObject.AddComponent<ExtendButton>();
        // Same offset as the reward pill, so the coins burst out of the amount. The fixed seed
        // gives the same scatter each time.
        menu.Spawner = DialogParts.CoinBurst(panel.transform, Centre, new Vector2(0, -60), seed: 31);
        return menu;
    }
}
