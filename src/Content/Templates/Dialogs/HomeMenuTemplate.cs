/*
 * Assembles the home screen's object tree in code and returns its MenuHome with the buttons,
 * labels and icon already assigned. Create works roughly from the top of the screen down: band,
 * title, day ribbon and coin badge, then the round buttons, then the dish card and PLAY. The shop,
 * decoration and daily buttons each carry a second component, which is handed the button's own
 * image plus its padlock and notice objects. Padlock, Notice, ShoppingBag and Gift draw those
 * small pictures out of plain sprites. Nothing is kept between calls, so each call builds a new
 * tree.
 */
namespace KitchenDays.Content;

/// <summary>
/// The home screen over the kitchen: the day ribbon and the coin badge on top, round settings, shop and decoration
/// buttons, and at the bottom the next dish's card with a big breathing PLAY button.
/// </summary>
public static class HomeMenuTemplate
{
    /// <summary>
    /// Anchors are fractions of the parent: (0.5, 1) is the middle of its top edge and (0.5, 0) the
    /// middle of its bottom edge. Offsets count from there, so things hung from Top need a negative
    /// y to come down into view.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1);
    static readonly Vector2 Bottom = new(0.5f, 0);

    public static MenuHome Create()
    {
        var root = DialogParts.Root("MenuHome");
        var menu = root.AddComponent<MenuHome>();
        // The home screen is kept when it closes, unlike the pause, settings and popup cards,
        // which set this flag to true.
        menu.DestroyWhenClosed = false;

        // A soft top band so the badges read over the wall.
        var band = SampleUi.Image(root.transform, "top band", Top, new Vector2(0, -150), new Vector2(1080, 300), FrameworkSprites.Fill, Palette.Peach.WithAlpha(0.55f));
        // The band is only a backdrop, so it must not catch touches meant for what lies behind it.
        // The same goes for the other decorations below that switch raycastTarget off.
        band.raycastTarget = false;

        var title = DialogParts.Outlined(SampleUi.Label(root.transform, "title", "Kitchen Days", 110, Palette.TextLight, Top, new Vector2(0, -330), new Vector2(1000, 170)), 8);
        title.raycastTarget = false;

        // The ribbon sits 90 left of the middle to leave room for the coin badge. At 420 wide it
        // reaches from -300 to 120, while the badge is centred 180 in from the right edge.
        var ribbon = SampleUi.Image(root.transform, "day ribbon", Top, new Vector2(-90, -110), new Vector2(420, 130), FrameworkSprites.Outlined, Palette.ButtonOrange);
        menu.LabelLevel = DialogParts.Outlined(SampleUi.Label(ribbon.transform, "day", "Day 1", 74, Palette.TextLight), 6);
        DialogParts.CoinBadge(root.transform, new Vector2(1, 1), new Vector2(-180, -110), flightTarget: true);

        var settings = DialogParts.RoundButton(root.transform, "settings", "", "", Palette.ButtonBlue, new Vector2(0, 1), new Vector2(110, -110), 140);
        // The settings button has neither glyph nor caption, so its icon is drawn here as three
        // bars at y -26, 0 and 26. Each bar is 14 high, which leaves gaps of 12.
        for (int i = -1; i <= 1; i++)
            SampleUi.Image(settings.transform, "bar", new Vector2(0.5f, 0.5f), new Vector2(0, i * 26), new Vector2(70, 14), FrameworkSprites.Fill, Palette.TextLight).raycastTarget = false;
        menu.ButtonSettings = settings;

        var shop = DialogParts.RoundButton(root.transform, "shop", "", "Shop", Palette.ButtonOrange, new Vector2(0, 0.5f), new Vector2(120, 90));
        // The shop logic sits on the same object as the button and finds nothing by itself here:
        // its image, lock sprite, icon, padlock and notice are all assigned by hand. A child that
        // is rebuilt must be assigned again.
        var shopButton = shop.gameObject.AddComponent<UiButtonShop>();
        shopButton.ButtonImage = shop.GetComponent<Image>();
        shopButton.SpriteLock = FrameworkSprites.Ring;
        shopButton.ShopIcon = ShoppingBag(shop.transform);
        shopButton.IconLock = Padlock(shop.transform);
        (shopButton.IconNotice, shopButton.NoticeAnim) = Notice(shop.transform);
        menu.ButtonShop = shop;

        var decor = DialogParts.RoundButton(root.transform, "decoration", "", "Decor", Palette.Strawberry, new Vector2(1, 0.5f), new Vector2(-120, 90));
        SampleUi.Image(decor.transform, "star", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 96), UiSprites.Star(), Color.white).raycastTarget = false;
        menu.ButtonDecoration = decor;
        var route = decor.gameObject.AddComponent<ButtonDecorationMode>();
        // The scene name comes from DecorationScene itself, so the button follows if that name
        // changes.
        route.Scene = DecorationScene.Name;
        route.ButtonImage = decor.GetComponent<Image>();
        var padlock = SampleUi.Image(decor.transform, "lock", new Vector2(1, 1), new Vector2(-18, -28), new Vector2(62, 52), FrameworkSprites.Outlined, Palette.JarLid);
        SampleUi.Image(padlock.transform, "shackle", new Vector2(0.5f, 1), new Vector2(0, 14), new Vector2(44, 44), FrameworkSprites.Hoop, Palette.Outline).raycastTarget = false;
        padlock.raycastTarget = false;
        route.IconLock = padlock.gameObject;
        var notice = SampleUi.Image(decor.transform, "notice", new Vector2(1, 1), new Vector2(-20, -20), new Vector2(60, 60), UiSprites.Circle(128, 6), Palette.Strawberry);
        DialogParts.Outlined(SampleUi.Label(notice.transform, "!", "!", 44, Palette.TextLight), 4);
        notice.raycastTarget = false;
        route.IconNotice = notice.gameObject;
        // This pulse sits on the dot, so only the dot beats. On the shop and daily buttons, Notice
        // puts the pulse on the button, which moves as a whole.
        route.NoticeAnim = notice.gameObject.AddComponent<ButtonPulse>();

        // It shares the decoration button's x and stands 240 above it (330 against 90), so the two
        // form a column on the right edge.
        var daily = DialogParts.RoundButton(root.transform, "daily reward", "", "Daily", Palette.ButtonGreen, new Vector2(1, 0.5f), new Vector2(-120, 330));
        Gift(daily.transform);
        var dailyButton = daily.gameObject.AddComponent<UIButtonDailyReward>();
        dailyButton.ButtonImage = daily.GetComponent<Image>();
        dailyButton.SpriteLock = FrameworkSprites.Ring;
        dailyButton.IconLock = Padlock(daily.transform);
        (dailyButton.IconNotice, dailyButton.NoticeAnim) = Notice(daily.transform);
        menu.ButtonDailyReward = daily;

        // The next dish.
        var card = SampleUi.Image(root.transform, "next dish", Bottom, new Vector2(0, 640), new Vector2(760, 230), FrameworkSprites.Panel, Color.white);
        // The card's contents hang from its left edge. The circle is 180 wide around x 125 and
        // ends at 215; the two texts are 520 wide around x 470, so they run from 210 to 730 inside
        // the 760 card.
        var iconBack = SampleUi.Image(card.transform, "icon back", new Vector2(0, 0.5f), new Vector2(125, 0), new Vector2(180, 180), UiSprites.Circle(), Palette.Mint);
        menu.ModeIcon = SampleUi.Image(iconBack.transform, "icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 140), UiSprites.Circle(), Color.white);
        SampleUi.Label(card.transform, "today", "TODAY'S DISH", 38, Palette.ButtonOrange, new Vector2(0, 0.5f), new Vector2(470, 45), new Vector2(520, 60), TextAnchor.MiddleLeft);
        menu.ModeNameText = SampleUi.Label(card.transform, "dish", "Breakfast", 70, Palette.Text, new Vector2(0, 0.5f), new Vector2(470, -30), new Vector2(520, 100), TextAnchor.MiddleLeft);

        var play = SampleUi.Button(root.transform, "play", "PLAY", Palette.ButtonGreen, Bottom, new Vector2(0, 360), new Vector2(620, 200), 110);
        // PLAY's pulse is left enabled with its default scale, so it beats without waiting for a
        // notice as the shop and daily pulses do.
        play.gameObject.AddComponent<ButtonPulse>();
        menu.ButtonPlay = play;
        return menu;
    }

    /// <summary>A small padlock on the button's lower right, shown while the feature is locked.</summary>
    static GameObject Padlock(Transform button)
    {
        var badge = SampleUi.Image(button, "lock", new Vector2(1, 0), new Vector2(-18, 30), new Vector2(74, 66), FrameworkSprites.Outlined, Palette.JarLid);
        badge.raycastTarget = false;
        SampleUi.Image(badge.transform, "shackle", new Vector2(0.5f, 1), new Vector2(0, 16), new Vector2(50, 50), FrameworkSprites.Hoop, Palette.Outline).raycastTarget = false;
        SampleUi.Image(badge.transform, "hole", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(18, 18), UiSprites.Circle(), Palette.Outline).raycastTarget = false;
        // The shackle and hole are children of the badge, so switching this one object shows or
        // hides the whole padlock.
        return badge.gameObject;
    }

    /// <summary>A red "!" dot on the button's upper right and the pulse that goes with it; both off until something is ready.</summary>
    static (GameObject notice, Behaviour pulse) Notice(Transform button)
    {
        var dot = SampleUi.Image(button, "notice", new Vector2(1, 1), new Vector2(-14, -14), new Vector2(62, 62), FrameworkSprites.Ring, Palette.Tomato);
        dot.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(dot.transform, "mark", "!", 44, Palette.TextLight), 4).raycastTarget = false;
        dot.gameObject.SetActive(false);
        // The pulse belongs to the button, not to the dot, so hiding the dot does not stop it.
        // That is why both are returned: the caller has to switch the two together.
        var pulse = button.gameObject.AddComponent<ButtonPulse>();
        pulse.scale = 1.1f;
        pulse.enabled = false;
        return (dot.gameObject, pulse);
    }

    /// <summary>
    /// A shopping bag that stays on the button, locked or not, so it always reads as the shop; returns the "$" on it,
    /// which the lock hides.
    /// </summary>
    static GameObject ShoppingBag(Transform button)
    {
        var bag = SampleUi.Image(button, "bag", new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(84, 74), FrameworkSprites.Outlined, Palette.TextLight);
        bag.raycastTarget = false;
        SampleUi.Image(bag.transform, "handle", new Vector2(0.5f, 1), new Vector2(0, 14), new Vector2(46, 46), FrameworkSprites.Hoop, Palette.Outline).raycastTarget = false;
        // The "$" is a child of the bag, so hiding it leaves the bag and its handle in place.
        var glyph = DialogParts.Outlined(SampleUi.Label(bag.transform, "glyph", "$", 56, Palette.ButtonOrange), 3);
        glyph.raycastTarget = false;
        return glyph.gameObject;
    }

    /// <summary>
    /// Draws a gift box on the button and returns nothing, because no component needs to switch it.
    /// </summary>
    static void Gift(Transform button)
    {
        var box = SampleUi.Image(button, "gift", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(84, 70), FrameworkSprites.Outlined, Palette.Cheese);
        box.raycastTarget = false;
        SampleUi.Image(box.transform, "lid", new Vector2(0.5f, 1), new Vector2(0, 4), new Vector2(100, 30), FrameworkSprites.Outlined, Palette.Cheese).raycastTarget = false;
        // The ribbon is 90 high around y 6, so it runs from -39 to 51: just past the bottom of the
        // 70 high box and nearly to the top of the lid, which ends at 54. It is added after the
        // lid so that it crosses over it.
        SampleUi.Image(box.transform, "ribbon", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(18, 90), FrameworkSprites.Fill, Palette.Tomato).raycastTarget = false;
        SampleUi.Image(box.transform, "bow", new Vector2(0.5f, 1), new Vector2(0, 30), new Vector2(46, 30), UiSprites.Circle(), Palette.Tomato).raycastTarget = false;
    }
}
