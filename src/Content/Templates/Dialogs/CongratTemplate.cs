/*
 * Builds the menu's object tree in code and hands back its NewIngredientCongratMenu component,
 * with the root still inactive as DialogParts.Root makes it. Children draw in the order they are
 * added, so the glow lies under the sparkles and the icon over both. The menu receives references
 * to the icon and the close button.
 */
namespace KitchenDays.Content;

/// <summary>The new-ingredient congratulation: a glowing card with the ingredient's icon among sparkles and "Awesome!".</summary>
public static class CongratTemplate
{
    public static NewIngredientCongratMenu Create()
    {
        var root = DialogParts.Root("NewIngredientCongratMenu");
        // Above the ending menu, whose canvas has order 20.
        root.GetComponent<Canvas>()!.sortingOrder = 40;
        var menu = root.AddComponent<NewIngredientCongratMenu>();
        menu.DestroyWhenClosed = true;
        var (_, panel) = DialogParts.Card(root, new Vector2(860, 900), "New ingredient!", Palette.Strawberry, 200);
        SampleUi.Image(panel.transform, "glow", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(520, 520), UiSprites.Circle(), Palette.Cheese.WithAlpha(0.45f)).raycastTarget = false;
        foreach (var (x, y, size) in new[] { (-270f, 200f, 90f), (260f, 230f, 70f), (-230f, -90f, 60f), (250f, -60f, 80f) })
            SampleUi.Image(panel.transform, "sparkle", new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(size, size), UiSprites.Star(), Color.white).raycastTarget = false;
        // Shares the glow's offset (0, 60), so the 520 disc shows as a rim (520 - 300) / 2 = 110
        // wide around it.
        var icon = SampleUi.Image(panel.transform, "ingredient", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(300, 300), UiSprites.Circle(), Color.white);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        // Starts hidden: its sprite here is a plain white circle, not an ingredient.
        icon.gameObject.SetActive(false);
        menu.IngredientIcon = icon;
        // No 3D spawn point: a mesh under the canvas would be placed in screen pixels, far off in the kitchen.
        SampleUi.Label(panel.transform, "text", "It's waiting for you in the kitchen", 44, Palette.Text, new Vector2(0.5f, 0), new Vector2(0, 260), new Vector2(760, 80));
        menu.CloseButton = SampleUi.Button(panel.transform, "close", "Awesome!", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(480, 140), 62);
        return menu;
    }
}
