/*
 * Builds the in-game HUD as a template object and returns its MenuInGame with the references
 * filled in. InGame creates the root canvas, then the widgets from top to bottom, storing each on
 * MenuInGame or on a small component of its own such as DayLabel or TaskHintLabel. The ingredient,
 * squish and gauge panels come from their own template classes, which need both the root and the
 * MenuInGame made here. Values such as the day text and the empty progress fill are only starting
 * states.
 */
namespace KitchenDays.Content;

/// <summary>
/// The play scene's in-level HUD (pause button, day badge, rounded progress bar with its fill and star,
/// a row of task circles, a clock, the instruction pill).
/// </summary>
public static class HudTemplates
{
    static readonly Vector2 Top = new(0.5f, 1), Centre = new(0.5f, 0.5f);

    public static MenuInGame InGame()
    {
        var root = GameObject.CreateTemplate("MenuInGame");
        root.AddComponent<Canvas>().sortingOrder = 10;
        var hud = root.AddComponent<MenuInGame>();

        var pause = SampleUi.Image(root.transform, "pause", new Vector2(0, 1), new Vector2(105, -110), new Vector2(130, 130), UiSprites.Circle(128, 7), Palette.ButtonBlue);
        hud.ButtonPause = pause.gameObject.AddComponent<ExtendButton>();
        // The two pause strokes give up raycasts, leaving the disc that carries the button as the
        // target.
        SampleUi.Image(pause.transform, "bar left", Centre, new Vector2(-17, 0), new Vector2(20, 56), UiSprites.RoundedFill(8), Palette.TextLight).raycastTarget = false;
        SampleUi.Image(pause.transform, "bar right", Centre, new Vector2(17, 0), new Vector2(20, 56), UiSprites.RoundedFill(8), Palette.TextLight).raycastTarget = false;

        var badge = SampleUi.Image(root.transform, "day badge", Top, new Vector2(0, -110), new Vector2(330, 110), UiSprites.RoundedPanel(), Color.white);
        var day = SampleUi.Label(badge.transform, "day", "Day 1", 62, Palette.Text);
        var dayLabel = badge.gameObject.AddComponent<DayLabel>();
        // DayLabel writes only in OnEnable and gives up when its label is null, so the label must
        // be set before the HUD is enabled. Its offset stays 0 here, which shows the saved day
        // itself.
        dayLabel.label = day;

        var bar = SampleUi.Image(root.transform, "progress", Top, new Vector2(-20, -245), new Vector2(760, 70), UiSprites.RoundedPanel(34, 7), Palette.ProgressBack);
        hud.ProgressBarObj = bar.gameObject;
        // The fill is 734 by 46 inside a 760 by 70 bar, leaving a rim of 13 at the sides and 12
        // above and below. Progress is shown through fillAmount, so the size stays fixed.
        var fill = SampleUi.Image(bar.transform, "fill", Centre, Vector2.Zero, new Vector2(734, 46), UiSprites.RoundedFill(22), Palette.ProgressFill);
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        hud.processBar = fill;
        SampleUi.Image(bar.transform, "star", new Vector2(1, 0.5f), new Vector2(20, 4), new Vector2(130, 130), UiSprites.Star(), Color.white);

        var row = SampleUi.Image(root.transform, "task circles", Top, new Vector2(0, -350), new Vector2(700, 100), null, Color.clear);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // At 90 wide with gaps of 26, six circles need 6 * 90 + 5 * 26 = 670 of the row's 700; a
        // seventh would need 786 and stick out.
        layout.spacing = 26;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var group = row.gameObject.AddComponent<UITaskCircleGroup>();
        group.UITaskCircleParent = row.transform;
        // The prototype is itself a child of the row, so it takes up a place in the layout while
        // it is active.
        group.ProtoUITaskCircle = TaskCircle(row.transform);

        var clock = SampleUi.Image(root.transform, "clock", new Vector2(1, 1), new Vector2(-110, -110), new Vector2(140, 140), UiSprites.Circle(128, 7), Color.white);
        var dial = SampleUi.Image(clock.transform, "dial", Centre, Vector2.Zero, new Vector2(112, 112), UiSprites.Circle(), Palette.ButtonOrange);
        dial.type = ImageType.Filled;
        dial.fillMethod = FillMethod.Radial360;
        dial.fillOrigin = 2;
        dial.fillAmount = 1;
        var arrow = SampleUi.Image(clock.transform, "arrow", Centre, Vector2.Zero, new Vector2(12, 52), UiSprites.RoundedFill(6), Palette.Outline);
        // The pivot at the bottom end sits on the clock's centre, so the arrow turns like a hand
        // instead of spinning about its middle.
        arrow.rectTransform.pivot = new Vector2(0.5f, 0);
        arrow.transform.localEulerAngles = new Vector3(0, 0, 270);
        var countdown = clock.gameObject.AddComponent<UIClockCountDown>();
        countdown.ImageBackground = dial;
        countdown.Arrow = arrow.transform;
        hud.UIClockCountdown = countdown;

        var pill = SampleUi.Image(root.transform, "instruction", new Vector2(0.5f, 0), new Vector2(0, 200), new Vector2(900, 130), UiSprites.RoundedPanel(), Color.white);
        var text = SampleUi.Label(pill.transform, "text", "", 54, Palette.Text);
        // The hint component sits on the root, not on the pill: it switches the pill on and off
        // from Update, which would stop running once its own object was inactive.
        var hint = root.AddComponent<TaskHintLabel>();
        hint.label = text;
        hint.pill = pill.gameObject;
        // Must start hidden. TaskHintLabel acts only when the live task changes and starts with
        // none, so without a task it would not hide the pill itself.
        pill.gameObject.SetActive(false);
        // Added last, so these panels draw over the widgets above.
        IngredientPanelTemplates.AddTo(root, hud);
        SquishPanelTemplate.AddTo(root, hud);
        GaugeTemplates.AddTo(root, hud);
        return hud;
    }

    /// <summary>One circle of the task row: an outlined white disc whose green check grows in as the task is reached and done.</summary>
    static GameObject TaskCircle(Transform row)
    {
        var disc = SampleUi.Image(row, "task circle", Centre, Vector2.Zero, new Vector2(90, 90), UiSprites.Circle(128, 8), Color.white);
        var icon = SampleUi.Image(disc.transform, "icon", Centre, Vector2.Zero, new Vector2(66, 66), UiSprites.Circle(), Palette.ButtonGreen);
        // The shine is a child of the icon, so it scales and hides together with it.
        SampleUi.Image(icon.transform, "shine", Centre, new Vector2(-12, 12), new Vector2(20, 20), UiSprites.Circle(), Palette.TextLight.WithAlpha(0.8f));
        var circle = disc.gameObject.AddComponent<UITaskCircle>();
        circle.IconCircle = icon.gameObject;
        return disc.gameObject;
    }
}
