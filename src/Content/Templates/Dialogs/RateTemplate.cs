/*
 * Builds the rating card and returns its PopupRate with the star buttons, "Rate" and "Later"
 * assigned. Each star is a grey button with a bright copy on top that starts hidden.
 */
namespace KitchenDays.Content;

/// <summary>The rating card: five stars in a row (grey until lit), a quiet "Later" and a green "Rate".</summary>
public static class RateTemplate
{
    public static PopupRate Create()
    {
        var root = DialogParts.Root("PopupRate");
        var popup = root.AddComponent<PopupRate>();
        popup.DestroyWhenClosed = true;
        var (_, panel) = DialogParts.Card(root, new Vector2(880, 800), "Enjoying the food?", Palette.ButtonGreen, 340);
        SampleUi.Label(panel.transform, "ask", "Tap a star to rate Kitchen Days", 46, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(780, 80));
        // Subtracting 2 centres the row: x runs -300, -150, 0, 150, 300, and stars of 140 leave
        // gaps of 10.
        for (int i = 0; i < 5; i++)
        {
            var dull = SampleUi.Image(panel.transform, "star " + (i + 1), new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 150, 10), new Vector2(140, 140), UiSprites.Star(), new Color(0.85f, 0.82f, 0.82f, 1));
            // The lit star is not stored in any field; it can only be reached as a child of its
            // button.
            var lit = SampleUi.Image(dull.transform, "lit", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 140), UiSprites.Star(), Color.white);
            lit.raycastTarget = false;
            lit.gameObject.SetActive(false);
            // Stars are added from left to right, so index 0 is one star and index 4 is five.
            popup.buttonStars.Add(dull.gameObject.AddComponent<ExtendButton>());
        }
        popup.buttonSubmit = SampleUi.Button(panel.transform, "submit", "Rate", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(170, 140), new Vector2(340, 140), 60);
        popup.buttonCancel = SampleUi.Button(panel.transform, "cancel", "Later", Palette.ButtonOrange, new Vector2(0.5f, 0), new Vector2(-190, 140), new Vector2(300, 130), 54);
        return popup;
    }
}
