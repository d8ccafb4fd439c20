/*
 * Builds the mini game's canvas in code and returns its MenuSmashBugInGame with the references
 * filled in. Create makes the pill, the bar and the start card in turn and hands each live piece
 * to the menu, which runs them from then on. Nothing here reacts to kills, time or the button
 * press.
 */
namespace KitchenDays.Content;

/// <summary>
/// The mini game's HUD over the in-level one: a "KILL: n" pill under the day badge, the countdown bar below it
/// (hidden until the first hit), and before the start a card that says what to do with a big START button.
/// </summary>
public static class BugSmashHud
{
    /// <summary>
    /// Anchor points as fractions of the parent; offsets from Top need a negative y to go down the
    /// screen.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1), Centre = new(0.5f, 0.5f);

    public static MenuSmashBugInGame Create()
    {
        var root = DialogParts.Root("MenuSmashBugInGame");
        // One below the hand tutorial's canvas, which BugSmashTemplate puts at 12, so the pointing
        // glove draws over this HUD.
        root.GetComponent<Canvas>()!.sortingOrder = 11;
        var menu = root.AddComponent<MenuSmashBugInGame>();

        var pill = SampleUi.Image(root.transform, "kill pill", Top, new Vector2(0, -250), new Vector2(420, 110), UiSprites.RoundedPanel(), Color.white);
        SampleUi.Image(pill.transform, "bug", new Vector2(0, 0.5f), new Vector2(62, 0), new Vector2(86, 86), BugSmashIcons.Ant(), Color.white).raycastTarget = false;
        menu.KillText = SampleUi.Label(pill.transform, "kills", MenuSmashBugInGame.KillPrefix + "0", 60, Palette.Text, Centre, new Vector2(40, 0), new Vector2(320, 100));

        var bar = SampleUi.Image(root.transform, "countdown", Top, new Vector2(0, -360), new Vector2(700, 56), UiSprites.RoundedPanel(28, 6), Palette.ProgressBack);
        // Leaves a margin of 12 at each end and 11 above and below inside the 700 by 56 bar.
        var fill = SampleUi.Image(bar.transform, "fill", Centre, Vector2.Zero, new Vector2(676, 34), UiSprites.RoundedFill(17), Palette.ButtonOrange);
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Horizontal;
        // Starts empty; ProgressTimeUI gets this image as its ProgressBar.
        fill.fillAmount = 0;
        SampleUi.Image(bar.transform, "clock", new Vector2(0, 0.5f), new Vector2(-10, 0), new Vector2(96, 96), UiSprites.Circle(128, 7), Color.white).raycastTarget = false;
        var timer = bar.gameObject.AddComponent<ProgressTimeUI>();
        timer.ProgressBar = fill;
        menu.ProgressTimeUI = timer;

        var card = SampleUi.Image(root.transform, "how to play", Centre, new Vector2(0, 300), new Vector2(860, 330), UiSprites.RoundedPanel(), Color.white);
        // Lets touches through the card's background.
        card.raycastTarget = false;
        DialogParts.Outlined(SampleUi.Label(card.transform, "title", "Bug picnic!", 78, Palette.BugAnt, Top, new Vector2(0, -80), new Vector2(800, 100)), 3);
        SampleUi.Label(card.transform, "text", "Smash the bugs before\nthey eat the candy", 50, Palette.Text, Centre, new Vector2(0, -45), new Vector2(800, 150));
        // Only the card joins this list, and its labels go with it as children. The button is a
        // sibling on the root, handed over separately as StartButton.
        menu.InActiveWhenPressStart.Add(card.gameObject);
        menu.StartButton = SampleUi.Button(root.transform, "start", "START", Palette.ButtonGreen, Centre, new Vector2(0, -40), new Vector2(480, 170), 80);
        menu.StartButton.gameObject.AddComponent<ButtonPulse>();
        return menu;
    }
}
