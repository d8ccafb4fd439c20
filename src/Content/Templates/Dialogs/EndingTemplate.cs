namespace KitchenDays.Content;

/// <summary>
/// The ending menu: "Day N" on a ribbon, "COMPLETED!", the stars over the dish's photo in a tilted white frame with
/// a likes counter, a big green "x3" rewarded button and a "No thanks" pill with the plain reward that fades in after
/// two seconds. Everything the player must reach sits in the upper 60 %: the lower part is where the medium rectangle
/// shows, and until it does a card there tells what tomorrow brings.
/// </summary>
public static class EndingTemplate
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1);

    public static MenuEnding Create()
    {
        var root = DialogParts.Root("MenuEnding");
        root.GetComponent<Canvas>()!.sortingOrder = 20;
        var menu = root.AddComponent<MenuEnding>();
        menu.DestroyWhenClosed = true;

        var back = SampleUi.Backdrop(root.transform, "backdrop", Palette.Peach.WithAlpha(0.92f));
        var dim = back.gameObject.AddComponent<CanvasGroup>();
        var rays = SampleUi.Image(root.transform, "glow", Centre, new Vector2(0, 420), new Vector2(1200, 1200), UiSprites.Circle(), Palette.Cheese.WithAlpha(0.35f));
        rays.raycastTarget = false;

        var content = new GameObject("content", root.transform);
        var contentRect = SampleUi.Stretch(content);

        var ribbon = SampleUi.Image(content.transform, "ribbon", Top, new Vector2(0, -175), new Vector2(600, 130), FrameworkSprites.Outlined, Palette.ButtonOrange);
        menu.LabelLevel = DialogParts.Outlined(SampleUi.Label(ribbon.transform, "day", "Day 1", 76, Palette.TextLight), 6);
        DialogParts.Outlined(SampleUi.Label(content.transform, "done", "COMPLETED!", 62, Palette.ButtonGreen, Top, new Vector2(0, -292), new Vector2(900, 84)), 6);

        var balance = DialogParts.CoinBadge(content.transform, new Vector2(1, 1), new Vector2(-175, -62), flightTarget: true);

        // The photo: a white frame, slightly tilted, the end camera's picture inside.
        var frame = SampleUi.Image(content.transform, "photo frame", Centre, new Vector2(0, 300), new Vector2(600, 460), FrameworkSprites.Panel, Color.white);
        frame.transform.localRotation = Mathx.Euler(0, 0, 2.5f);
        var photoBack = SampleUi.Image(frame.transform, "photo back", Top, new Vector2(0, -200), new Vector2(540, 360), FrameworkSprites.Fill, Palette.Sky);
        var photoGo = new GameObject("photo", photoBack.transform);
        SampleUi.Stretch(photoGo);
        var photo = photoGo.AddComponent<RawImage>();
        photo.texture = EndingPhoto.Texture;
        photo.raycastTarget = false;
        var flash = SampleUi.Backdrop(photoBack.transform, "flash", Color.white.WithAlpha(0));
        flash.raycastTarget = false;
        var icon = SampleUi.Image(frame.transform, "mode icon", new Vector2(0, 0), new Vector2(80, 58), new Vector2(96, 96), UiSprites.Circle(), Color.white);
        menu.ModeIcon = icon;
        SampleUi.Image(frame.transform, "like", new Vector2(0.5f, 0), new Vector2(-100, 58), new Vector2(64, 64), UiSprites.Star(), Palette.Strawberry);
        menu.LabelLikes = SampleUi.Label(frame.transform, "likes", "0 LIKES", 48, Palette.Text, new Vector2(0.5f, 0), new Vector2(120, 58), new Vector2(360, 80), TextAnchor.MiddleLeft);

        // Stars pop in over the photo's top edge once the photo is taken, below the "COMPLETED!" line.
        var stars = new GameObject("stars", content.transform);
        SampleUi.Rect(stars, Centre, new Vector2(0, 528), new Vector2(600, 200));
        for (int i = -1; i <= 1; i++)
        {
            float size = i == 0 ? 160 : 125;
            var star = SampleUi.Image(stars.transform, "star", Centre, new Vector2(i * 150, i == 0 ? 15 : -8), new Vector2(size, size), UiSprites.Star(), Color.white);
            star.transform.localRotation = Mathx.Euler(0, 0, -i * 12);
        }
        menu.StarAnim = stars.AddComponent<StarDropEffect>();

        // The photo flash and the star pop: the capture animation.
        var capture = root.AddComponent<Animator>();
        capture.runtimeAnimatorController = EndingClips.Controller("content/photo frame/photo back/flash", "content/stars");
        menu.captureAnim = capture;

        // Reward and the two ways to collect it.
        var bonus = SampleUi.Button(content.transform, "reward button", "", Palette.ButtonGreen, Centre, new Vector2(0, -25), new Vector2(660, 140));
        menu.ButtonReward = bonus;
        var ad = SampleUi.Image(bonus.transform, "ad", new Vector2(0, 0.5f), new Vector2(85, 0), new Vector2(100, 100), UiSprites.Circle(), Palette.TextLight);
        SampleUi.Label(ad.transform, "play", ">", 70, Palette.ButtonGreen);
        DialogParts.Outlined(SampleUi.Label(bonus.transform, "x3", "x3", 76, Palette.Cheese, new Vector2(0, 0.5f), new Vector2(235, 0), new Vector2(150, 140)), 6);
        SampleUi.Image(bonus.transform, "coin", new Vector2(0, 0.5f), new Vector2(365, 0), new Vector2(100, 100), UiSprites.Coin(), Color.white);
        menu.LabelMoneyBonus = DialogParts.Outlined(SampleUi.Label(bonus.transform, "amount", "375", 76, Palette.TextLight, new Vector2(0, 0.5f), new Vector2(525, 0), new Vector2(220, 140)), 6);
        bonus.gameObject.AddComponent<ButtonPulse>();

        // A white pill with dark type and the plain reward on it: plainly a button once it has faded in, if quieter
        // than the green offer. It ends above the medium rectangle's top edge (750 of 1920 from the bottom).
        var skip = SampleUi.Image(content.transform, "skip", Centre, new Vector2(0, -150), new Vector2(560, 96), FrameworkSprites.Outlined, Color.white);
        SampleUi.Image(skip.transform, "coin", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(72, 72), UiSprites.Coin(), Color.white);
        menu.LabelMoney = SampleUi.Label(skip.transform, "amount", "125", 52, Palette.Text, new Vector2(0, 0.5f), new Vector2(170, 0), new Vector2(130, 90), TextAnchor.MiddleLeft);
        SampleUi.Label(skip.transform, "label", "No thanks", 50, Palette.Text, new Vector2(1, 0.5f), new Vector2(-150, 0), new Vector2(260, 90));
        menu.ButtonSkip = skip.gameObject.AddComponent<ExtendButton>();
        skip.gameObject.AddComponent<ButtonSkipFadeIn>();

        // Where the medium rectangle goes: tomorrow's dish until an ad covers it.
        var next = SampleUi.Image(content.transform, "tomorrow", new Vector2(0.5f, 0), new Vector2(0, 380), new Vector2(820, 300), FrameworkSprites.Panel, Color.white.WithAlpha(0.85f));
        next.raycastTarget = false;
        SampleUi.Label(next.transform, "heading", "TOMORROW", 40, Palette.ButtonOrange, new Vector2(0, 0.5f), new Vector2(510, 60), new Vector2(520, 60), TextAnchor.MiddleLeft);
        menu.LabelNextDish = SampleUi.Label(next.transform, "dish", "A new dish", 60, Palette.Text, new Vector2(0, 0.5f), new Vector2(510, -15), new Vector2(520, 90), TextAnchor.MiddleLeft);
        SampleUi.Label(next.transform, "hint", "Come back to cook it!", 36, Palette.Text.WithAlpha(0.7f), new Vector2(0, 0.5f), new Vector2(510, -80), new Vector2(520, 50), TextAnchor.MiddleLeft);
        var nextBack = SampleUi.Image(next.transform, "icon back", new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(200, 200), UiSprites.Circle(), Palette.Mint);
        menu.NextDishIcon = SampleUi.Image(nextBack.transform, "icon", Centre, Vector2.Zero, new Vector2(150, 150), UiSprites.Circle(), Color.white);
        menu.NextDishIcon.preserveAspect = true;

        menu.CoinSpawnerEffect = DialogParts.CoinBurst(content.transform, Centre, new Vector2(0, -150));
        var tag = balance.transform.parent!.Find("coin");
        if (tag != null) menu.CoinSpawnerEffect.target = tag;

        var t = root.AddComponent<MenuTweenTransition>();
        t.alphaInObjects.Add(new MenuTweenTransition.TransitionAlphaObject { target = dim, start = 0, end = 1, duration = 0.25f });
        t.scaleInObjects.Add(new MenuTweenTransition.TransitionScaleObject { target = contentRect.transform, start = new Vector3(0.8f, 0.8f, 1), end = Vector3.One, duration = 0.3f });
        return menu;
    }
}
