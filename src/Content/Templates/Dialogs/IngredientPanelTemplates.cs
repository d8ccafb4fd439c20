/*
 * Builds the ingredient choosers of the in-game HUD and stores them, with the Done button, in the
 * given MenuInGame. AddTo calls Panel once for each size, and Panel calls Cell for the prototype
 * that the panel's row is filled from. Both cards, the prototype cells and the Done button start
 * inactive, so the HUD shows none of them until other code turns them on. The two panels differ
 * only in name, card size and cell size.
 */
namespace KitchenDays.Content;

/// <summary>
/// The HUD's two ingredient choice panels (a wide row for up to six, a small one for up to three), their cell
/// (icon, "NEW" ribbon, padlock and ad mark for locked ones, the finger hint) and the Done button.
/// </summary>
public static class IngredientPanelTemplates
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void AddTo(GameObject hudRoot, MenuInGame hud)
    {
        // Six cells of 150 with five gaps of 18 take 990 of the 1020 card. In the small panel,
        // three cells of 200 with two gaps take 636 of 760. Check these sums before changing a
        // cell size or the spacing.
        hud.UIPanelIngredient = Panel(hudRoot.transform, "UIPanelIngredient", new Vector2(1020, 400), 150);
        hud.UIPanelThreeIngredient = Panel(hudRoot.transform, "UIPanelThreeIngredient", new Vector2(760, 420), 200);
        var done = SampleUi.Button(hudRoot.transform, "complete", "Done!", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(0, 820), new Vector2(360, 130), 60);
        done.gameObject.SetActive(false);
        // A dragged tool stands still while the finger is on the panels or Done.
        done.gameObject.tag = MoveInTwoDimesion.StopMoveTag;
        hud.CompleteButton = done;
    }

    /// <summary>
    /// The holder fills the HUD and stays active, while the card inside it is what gets hidden. The
    /// panel component sits on the holder, so it stays active when its card is off.
    /// </summary>
    static UIPanelIngredient Panel(Transform hud, string name, Vector2 size, float cell)
    {
        var holder = new GameObject(name, hud);
        SampleUi.Stretch(holder);
        var panel = holder.AddComponent<UIPanelIngredient>();
        // Adding half the height keeps the card's lower edge at 290 whatever its size. The 400
        // high card ends at 690 and the 420 high one at 710, both below Done, whose lower edge is
        // at 755.
        var card = SampleUi.Image(holder.transform, "panel", new Vector2(0.5f, 0), new Vector2(0, 290 + size.Y / 2), size, FrameworkSprites.Panel, Color.white);
        panel.PanelParent = card.gameObject;
        card.gameObject.tag = MoveInTwoDimesion.StopMoveTag;
        var ribbon = SampleUi.Image(card.transform, "title ribbon", new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(size.X - 220, 100), FrameworkSprites.Outlined, Palette.ButtonOrange);
        panel.ChooseText = DialogParts.Outlined(SampleUi.Label(ribbon.transform, "title", "Choose one!", 50, Palette.TextLight), 5);
        var row = new GameObject("cells", card.transform);
        SampleUi.Rect(row, Centre, new Vector2(0, -20), new Vector2(size.X - 40, cell + 40));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 18;
        layout.childAlignment = TextAnchor.MiddleCenter;
        panel.ScrollView = row.transform;
        // The prototype lives in the same row as the cells. It is inactive, so the layout group
        // gives it no slot.
        panel.ProtoUIItem = Cell(row.transform, cell);
        card.gameObject.SetActive(false);
        return panel;
    }

    static GameObject Cell(Transform row, float size)
    {
        var back = SampleUi.Image(row, "cell", Centre, Vector2.Zero, new Vector2(size, size), FrameworkSprites.Outlined, Palette.Mint);
        var cell = back.gameObject.AddComponent<UIItemIngredient>();
        back.gameObject.AddComponent<ExtendButton>();
        // The ring is 24 larger than the cell, so it stands out by 12 on each side. With
        // raycastTarget off, it leaves the tap to the button on the cell.
        var select = SampleUi.Image(back.transform, "selected", Centre, Vector2.Zero, new Vector2(size + 24, size + 24), FrameworkSprites.Ring, Palette.ButtonGreen);
        select.raycastTarget = false;
        select.gameObject.SetActive(false);
        cell.SelectBorder = select.gameObject;
        var icon = SampleUi.Image(back.transform, "icon", Centre, Vector2.Zero, new Vector2(size * 0.78f, size * 0.78f), UiSprites.Circle(), Color.white);
        icon.raycastTarget = false;
        // Ingredient sprites need not be square; this fits them into the icon's square without
        // stretching.
        icon.preserveAspect = true;
        cell.Icon = icon;

        // Locked: a soft veil, a padlock and the "watch an ad" mark.
        var veil = SampleUi.Image(back.transform, "locked veil", Centre, Vector2.Zero, new Vector2(size - 10, size - 10), FrameworkSprites.Fill, Palette.Outline.WithAlpha(0.35f));
        veil.raycastTarget = false;
        var ad = SampleUi.Image(back.transform, "ad mark", new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(size * 0.8f, 52), FrameworkSprites.Outlined, Palette.ButtonGreen);
        ad.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(ad.transform, "ad", "> AD", 34, Palette.TextLight), 3);
        var padlock = SampleUi.Image(back.transform, "padlock", new Vector2(1, 1), new Vector2(-14, -14), new Vector2(54, 50), FrameworkSprites.Outlined, Palette.JarLid);
        padlock.raycastTarget = false;
        // Both lists hold the same three marks: the first names what marks a locked cell, the
        // second what has to go once the ad was watched. A new lock mark usually belongs in both.
        cell.RewardObjects = [veil.gameObject, ad.gameObject, padlock.gameObject];
        cell.RewardObjectsNeedDisableWhenWatched = [veil.gameObject, ad.gameObject, padlock.gameObject];
        foreach (var o in cell.RewardObjects) o!.SetActive(false);

        var isNew = SampleUi.Image(back.transform, "new", new Vector2(0, 1), new Vector2(34, -12), new Vector2(96, 44), FrameworkSprites.Outlined, Palette.Strawberry);
        isNew.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(isNew.transform, "new", "NEW", 30, Palette.TextLight), 3);
        isNew.gameObject.SetActive(false);
        cell.LabelNew = isNew.gameObject;

        // The finger is placed by the cell's size: for a 150 cell it sits 37.5 right of the middle
        // and 30 below the lower edge. It takes no touches, so it cannot swallow the tap it asks
        // for.
        var finger = SampleUi.Image(back.transform, "tutorial finger", new Vector2(0.5f, 0), new Vector2(size * 0.25f, -size * 0.2f), new Vector2(120, 120), UiGlyphs.PointingHand(), Color.white);
        finger.raycastTarget = false;
        finger.gameObject.AddComponent<ButtonPulse>();
        cell.TutorialFinger = finger.gameObject;
        back.gameObject.SetActive(false);
        return back.gameObject;
    }
}
