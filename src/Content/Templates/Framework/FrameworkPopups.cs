/*
 * Builds the message and confirm popups as template objects. Each method makes a root with a
 * canvas, lets Card add the dim layer and the titled panel, then adds the popup component and
 * points its fields at the labels and buttons it creates. PopTransition comes last because it
 * needs both parts returned by Card. The message and question texts start empty, and no click
 * handlers are attached here.
 */
namespace KitchenDays.Content;

/// <summary>Templates of the framework's two popups: the message popup and the confirm popup.</summary>
public static class FrameworkPopups
{
    /// <summary>A white card over a dimmed screen: title, message, an OK button and a round close button.</summary>
    public static PopupMessage Message()
    {
        var root = GameObject.CreateTemplate("PopupMessage");
        root.AddComponent<Canvas>();
        var (dim, panel) = Card(root, new Vector2(860, 720), "Message");
        var popup = root.AddComponent<PopupMessage>();

        popup.labelMessage = SampleUi.Label(panel.transform, "message", "", 54, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(720, 300));
        popup.labelMessage.wrap = true;
        popup.buttonAccept = SampleUi.Button(panel.transform, "accept", "OK", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(420, 150));
        // Finds the caption that SampleUi.Button puts under the button, so the "OK" text can be
        // changed through the popup.
        popup.labelButton = popup.buttonAccept.GetComponentInChildren<Text>();
        popup.buttonClose = CloseButton(panel.transform);
        SampleUi.PopTransition(root, dim, panel.rectTransform);
        return popup;
    }

    /// <summary>A question card with a green "Yes" and an orange "No".</summary>
    public static PopupCommon Confirm()
    {
        var root = GameObject.CreateTemplate("PopupCommon");
        root.AddComponent<Canvas>();
        var (dim, panel) = Card(root, new Vector2(860, 680), "Are you sure?");
        var popup = root.AddComponent<PopupCommon>();

        popup.textDescription = SampleUi.Label(panel.transform, "question", "", 54, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(720, 260));
        // The two 320-wide buttons sit at -190 and 190, which leaves 60 between them and 80 to
        // either edge of the 860-wide card.
        popup.buttonAccept = SampleUi.Button(panel.transform, "yes", "Yes", Palette.ButtonGreen, new Vector2(0.5f, 0), new Vector2(-190, 130), new Vector2(320, 150));
        popup.buttonCancel = SampleUi.Button(panel.transform, "no", "No", Palette.ButtonOrange, new Vector2(0.5f, 0), new Vector2(190, 130), new Vector2(320, 150));
        SampleUi.PopTransition(root, dim, panel.rectTransform);
        return popup;
    }

    /// <summary>The dim layer (catches the pointer) and the centred card with its title ribbon.</summary>
    static (CanvasGroup dim, Image panel) Card(GameObject root, Vector2 size, string title)
    {
        var dimImage = SampleUi.Backdrop(root.transform, "dim", new Color(0.12f, 0.08f, 0.12f, 0.55f));
        // The group sits on the dim alone, so fading it leaves the card untouched. Its 0 to 1
        // multiplies the colour's own alpha, so the dim ends at 0.55.
        var dim = dimImage.gameObject.AddComponent<CanvasGroup>();
        var panel = SampleUi.Image(root.transform, "panel", new Vector2(0.5f, 0.5f), new Vector2(0, 40), size, FrameworkSprites.Panel, Color.white);
        // The ribbon's centre is 10 below the card's top edge and it is 130 tall, so it sticks out
        // 55 above. Its width keeps 100 free on both sides, for example 660 on an 860 card.
        var ribbon = SampleUi.Image(panel.transform, "ribbon", new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(size.X - 200, 130), FrameworkSprites.Outlined, Palette.ButtonBlue);
        var caption = SampleUi.Label(ribbon.transform, "title", title, 62, Palette.TextLight);
        caption.outline = true;
        caption.outlineColor = Palette.Outline;
        caption.outlineWidth = 5;
        return (dim, panel);
    }

    /// <summary>
    /// Anchored to the card's top right corner with its centre 20 inside, so the 110-wide button
    /// overhangs both edges by 35.
    /// </summary>
    static Button CloseButton(Transform panel)
    {
        var close = SampleUi.Image(panel, "close", new Vector2(1, 1), new Vector2(-20, -20), new Vector2(110, 110), FrameworkSprites.Ring, Palette.ButtonOrange);
        var button = close.gameObject.AddComponent<ExtendButton>();
        var x = SampleUi.Label(close.transform, "x", "X", 60, Palette.TextLight);
        x.outline = true;
        x.outlineColor = Palette.Outline;
        return button;
    }
}
