namespace KitchenDays.Content;

/// <summary>Shared pieces of the game's dialogs: the dimmed card with its title ribbon, badges and buttons.</summary>
public static class DialogParts
{
    public static readonly Color Dim = new(0.12f, 0.08f, 0.12f, 0.6f);

    /// <summary>An inactive dialog root with its own canvas.</summary>
    public static GameObject Root(string name)
    {
        var root = GameObject.CreateTemplate(name);
        root.AddComponent<Canvas>();
        SampleUi.Stretch(root);
        return root;
    }

    /// <summary>The dim layer (catches the pointer) and a centred white card with a coloured title ribbon.</summary>
    public static (CanvasGroup dim, Image panel) Card(GameObject root, Vector2 size, string title, Color ribbon, float y = 40)
    {
        var dimImage = SampleUi.Backdrop(root.transform, "dim", Dim);
        var dim = dimImage.gameObject.AddComponent<CanvasGroup>();
        var panel = SampleUi.Image(root.transform, "panel", new Vector2(0.5f, 0.5f), new Vector2(0, y), size, FrameworkSprites.Panel, Color.white);
        var band = SampleUi.Image(panel.transform, "ribbon", new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(size.X - 280, 140), FrameworkSprites.Outlined, ribbon);
        Outlined(SampleUi.Label(band.transform, "title", title, 66, Palette.TextLight), 6);
        SampleUi.PopTransition(root, dim, panel.rectTransform);
        return (dim, panel);
    }

    public static Text Outlined(Text t, float width = 4)
    {
        t.outline = true;
        t.outlineColor = Palette.Outline;
        t.outlineWidth = width;
        return t;
    }

    /// <summary>A round orange close button in the card's top-right corner.</summary>
    public static ExtendButton CloseButton(Transform panel)
    {
        var close = SampleUi.Image(panel, "close", new Vector2(1, 1), new Vector2(-24, -24), new Vector2(120, 120), FrameworkSprites.Ring, Palette.ButtonOrange);
        var button = close.gameObject.AddComponent<ExtendButton>();
        Outlined(SampleUi.Label(close.transform, "x", "X", 64, Palette.TextLight));
        return button;
    }

    /// <summary>A round icon button: a tinted disc with an outline and a short caption under it.</summary>
    public static ExtendButton RoundButton(Transform parent, string name, string glyph, string caption, Color color, Vector2 anchor, Vector2 offset, float size = 170)
    {
        var disc = SampleUi.Image(parent, name, anchor, offset, new Vector2(size, size), FrameworkSprites.Ring, color);
        var button = disc.gameObject.AddComponent<ExtendButton>();
        Outlined(SampleUi.Label(disc.transform, "glyph", glyph, (int)(size * 0.42f), Palette.TextLight), 5);
        if (caption.Length > 0)
            Outlined(SampleUi.Label(disc.transform, "caption", caption, 42, Palette.TextLight, new Vector2(0.5f, 0), new Vector2(0, -30), new Vector2(260, 60)), 5);
        return button;
    }

    /// <summary>A white pill with a coin and a balance label that counts to every new balance.</summary>
    public static Text CoinBadge(Transform parent, Vector2 anchor, Vector2 offset, bool flightTarget)
    {
        var pill = SampleUi.Image(parent, "coin badge", anchor, offset, new Vector2(300, 110), FrameworkSprites.Panel, Color.white);
        var coin = SampleUi.Image(pill.transform, "coin", new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(120, 120), UiSprites.Coin(), Color.white);
        var label = SampleUi.Label(pill.transform, "balance", "0", 58, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(200, 100));
        label.gameObject.AddComponent<LabelCurrencyTween>();
        if (flightTarget) coin.gameObject.tag = CoinSpawnerEffect.MoneyLabelTag;
        return label;
    }

    /// <summary>A ring of coin icons around a point, hidden until a coin flight starts.</summary>
    public static CoinSpawnerEffect CoinBurst(Transform parent, Vector2 anchor, Vector2 offset, int count = 10, int seed = 11)
    {
        var holder = new GameObject("coin flight", parent);
        SampleUi.Rect(holder, anchor, offset, new Vector2(10, 10));
        var coins = new GameObject("coins", holder.transform);
        SampleUi.Rect(coins, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var random = new GameRandom(seed);
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            float r = random.Range(60f, 170f);
            var coin = SampleUi.Image(coins.transform, "coin " + i, new Vector2(0.5f, 0.5f), new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), new Vector2(96, 96), UiSprites.Coin(), Color.white);
            coin.raycastTarget = false;
        }
        coins.SetActive(false);
        var effect = holder.AddComponent<CoinSpawnerEffect>();
        effect.coinParent = coins.transform;
        return effect;
    }
}
