/*
 * Builds the dialog's object tree and wires it into a DailyRewardMenu, which gets the reward data
 * as well as references to the widgets. Create makes the root and card, turns Days into the menu's
 * items, then adds a grid holding one Cell, the sample the menu receives together with its parent.
 * The status line, the buttons and the coin flight follow. Later siblings draw over earlier ones,
 * so the coin flight and balance badge, added to the root last, lie above the card.
 */
namespace KitchenDays.Content;

/// <summary>
/// The daily reward dialog: seven day cells with rising coins (days 3 and 7 also give an ingredient), the countdown
/// or status line, the green take button and the blue extra-claim button for a rewarded ad.
/// </summary>
public static class DailyRewardTemplate
{
    /// <summary>
    /// Anchors are fractions of the parent with y growing upwards, so offsets from Top are negative
    /// and offsets from Bottom positive to stay inside.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1), Bottom = new(0.5f, 0);

    /// <summary>The days: coins, and whether the day also gives a reward ingredient.</summary>
    public static readonly (int coins, bool ingredient)[] Days =
        [(100, false), (150, false), (200, true), (250, false), (300, false), (400, false), (500, true)];

    /// <summary>
    /// Coins for an ingredient the player already has; one amount serves both day 3 and day 7.
    /// </summary>
    public const int Compensation = 200;

    public static DailyRewardMenu Create()
    {
        var root = DialogParts.Root("DailyRewardMenu");
        var menu = root.AddComponent<DailyRewardMenu>();
        menu.DestroyWhenClosed = true; // set-up runs on every opening
        var (_, panel) = DialogParts.Card(root, new Vector2(1000, 1400), "Daily Reward", Palette.ButtonGreen, 60);
        menu.backButton = DialogParts.CloseButton(panel.transform);
        menu.MoneyWhenIngredientHadUnlock = Compensation;
        // List order is day order: index 2 becomes day 3, with 200 coins and canTakeItem true.
        menu.dailyItems = Days.Select(d => new DailyItem { numberOfReward = d.coins, CurrencyType = 0, canTakeItem = d.ingredient }).ToList();

        var cells = new GameObject("cells", panel.transform);
        SampleUi.Rect(cells, Top, new Vector2(0, -520), new Vector2(920, 560));
        var grid = cells.AddComponent<GridLayoutGroup>();
        // Four columns take 4 × 210 + 3 × 20 = 900 of the 920 width, and seven days need two rows,
        // 2 × 260 + 30 = 550 of the 560 height. A ninth day would start a third row and overflow.
        grid.cellSize = new Vector2(210, 260);
        grid.spacing = new Vector2(20, 30);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.UpperCenter;
        menu.DailyUiItemParent = cells.transform;
        // The sample is a child of the grid itself, so it takes up a slot for as long as it is
        // active.
        menu.DailyUiItemSample = Cell(cells.transform);

        menu.timerText = SampleUi.Label(panel.transform, "timer", DailyRewardMenu.ReadyText, 58, Palette.Text, Bottom, new Vector2(0, 420), new Vector2(900, 90));
        menu.TakeRewardButton = SampleUi.Button(panel.transform, "take", "TAKE", Palette.ButtonGreen, Bottom, new Vector2(0, 260), new Vector2(520, 170), 72);
        var ad = SampleUi.Button(panel.transform, "extra claim", "", Palette.ButtonBlue, Bottom, new Vector2(0, 90), new Vector2(620, 140));
        var badge = SampleUi.Image(ad.transform, "ad badge", Centre, new Vector2(-210, 0), new Vector2(100, 80), FrameworkSprites.Outlined, Palette.Panel);
        badge.raycastTarget = false;
        SampleUi.Label(badge.transform, "AD", "AD", 40, Palette.ButtonBlue).raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(ad.transform, "caption", "Next day now!", 50, Palette.TextLight, Centre, new Vector2(50, 0), new Vector2(420, 80)), 4).raycastTarget = false;
        menu.WatchAdsButton = ad;

        var effect = DialogParts.CoinBurst(root.transform, Centre, Vector2.Zero, 8, 17);
        // CoinBurst hides just the inner coins object; with the holder off too, both must be
        // active before a coin shows.
        effect.gameObject.SetActive(false);
        menu.GetMoneyEffect = effect;
        // CoinBadge returns the balance label, so the coin is found by name through their common
        // parent. Renaming that child in CoinBadge would leave this null.
        menu.MoneyEffectTargetPoint = DialogParts.CoinBadge(root.transform, new Vector2(1, 1), new Vector2(-180, -110), flightTarget: true).transform.parent!.Find("coin");
        return menu;
    }

    static DailyRewardUiItem Cell(Transform parent)
    {
        var back = SampleUi.Image(parent, "day cell", Centre, Vector2.Zero, new Vector2(210, 260), FrameworkSprites.Panel, Palette.Peach.WithAlpha(0.6f));
        var cell = back.gameObject.AddComponent<DailyRewardUiItem>();
        cell.DayText = SampleUi.Label(back.transform, "day", "Day 1", 40, Palette.Text, Top, new Vector2(0, -36), new Vector2(200, 50));
        cell.moneyIcon = SampleUi.Image(back.transform, "coin", Centre, new Vector2(0, 6), new Vector2(110, 110), UiSprites.Coin(), Color.white);
        cell.ItemIcon = SampleUi.Image(back.transform, "ingredient", Centre, new Vector2(0, 6), new Vector2(120, 120), UiSprites.Circle(), Color.white);
        cell.AmountText = DialogParts.Outlined(SampleUi.Label(back.transform, "amount", "100", 48, Palette.Coin, Bottom, new Vector2(0, 38), new Vector2(200, 60)), 4);
        // 16 larger than the cell each way, so the ring stands out 8 on every side, within the
        // grid's gaps of 20 and 30.
        var today = SampleUi.Image(back.transform, "today", Centre, Vector2.Zero, new Vector2(226, 276), FrameworkSprites.Hoop, Palette.ButtonOrange);
        today.type = ImageType.Sliced;
        today.raycastTarget = false;
        cell.CurrentDayImage = today;
        // Added last so that the veil covers the whole cell. The tick is its child and appears and
        // disappears with it.
        var taken = SampleUi.Image(back.transform, "taken", Centre, Vector2.Zero, new Vector2(210, 260), FrameworkSprites.Fill, Palette.Outline.WithAlpha(0.4f));
        taken.raycastTarget = false;
        var tick = SampleUi.Image(taken.transform, "tick", Centre, Vector2.Zero, new Vector2(110, 110), FrameworkSprites.Ring, Palette.ButtonGreen);
        DialogParts.Outlined(SampleUi.Label(tick.transform, "v", "v", 70, Palette.TextLight), 5);
        cell.hadTakenImage = taken;
        return cell;
    }
}
