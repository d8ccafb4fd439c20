/*
 * Builds the hidden squish gauge, a tube with a fill, an icon and a glow, and stores it on
 * MenuInGame. SquishPanel gets the fill, the icon, the two end points and the glow, plus an
 * animator whose completion state pops the icon. The clips find the icon by its object name, so
 * that name and the clip paths must change together.
 */
namespace KitchenDays.Content;

/// <summary>
/// The squish gauge on the HUD's right edge: a rounded tube that fills upwards, a patty icon riding the fill, a
/// glow behind it that goes out with a pop when the squish is done. Hidden until a squish step shows it.
/// </summary>
public static class SquishPanelTemplate
{
    public static void AddTo(GameObject root, MenuInGame hud)
    {
        var right = new Vector2(1, 0.5f);
        var panel = SampleUi.Image(root.transform, "squish panel", right, new Vector2(-95, 60), new Vector2(110, 620), null, Color.clear);
        // Made before the tube so that it lies behind it; at 150 by 660 it shows 27 past the tube
        // at the sides and 30 at top and bottom.
        var glow = SampleUi.Image(panel.transform, "squish glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 660), UiSprites.RoundedFill(60), Palette.Spark.WithAlpha(0.45f));
        var tube = SampleUi.Image(panel.transform, "squish tube", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 600), UiSprites.RoundedPanel(40, 7), Palette.ProgressBack);
        var fill = SampleUi.Image(tube.transform, "squish fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 574), UiSprites.RoundedFill(30), Palette.ProgressFill);
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Vertical;
        fill.fillAmount = 0;
        // Invisible end points for the icon, 40 inside the 620 high panel and so 540 apart. The
        // fill is 574 high, which puts each point 17 inside its ends.
        var bottom = SampleUi.Image(panel.transform, "squish start", new Vector2(0.5f, 0), new Vector2(0, 40), Vector2.One, null, Color.clear);
        var top = SampleUi.Image(panel.transform, "squish end", new Vector2(0.5f, 1), new Vector2(0, -40), Vector2.One, null, Color.clear);
        // Starts exactly on the start point; keep the two positions equal.
        var icon = SampleUi.Image(panel.transform, "squish icon", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(120, 120), UiSprites.Circle(128, 8), Palette.Steak);
        SampleUi.Image(icon.transform, "sear", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 16), UiSprites.RoundedFill(8), Palette.SteakFat).raycastTarget = false;
        var squish = panel.gameObject.AddComponent<SquishPanel>();
        squish.StartPos = bottom.transform;
        squish.EndPos = top.transform;
        squish.CurrentProgress = fill;
        squish.CurrentProgressIcon = icon;
        squish.CompleteBackground = glow.gameObject;
        var c = new AnimatorController("Squish panel");
        c.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Scale("squish icon", 0, 1));
        // The state takes its name from SquishPanel's own constant, so both sides agree on it. The
        // icon swells to 1.5 at 0.12 s, dips to 0.9 at 0.3 s and is back at 1 by 0.45 s, the scale
        // Idle holds.
        c.AddState(SquishPanel.CompleteState, AnimationClip.Create(SquishPanel.CompleteState, 0.45f)
            .Scale("squish icon", 0, 1).Scale("squish icon", 0.12f, 1.5f).Scale("squish icon", 0.3f, 0.9f).Scale("squish icon", 0.45f, 1).Smooth());
        squish.CompleteUI = Rig.Animate(panel.gameObject, c);
        foreach (var img in new[] { glow, tube, fill, icon }) img.raycastTarget = false;
        hud.SquishPanel = squish;
        panel.gameObject.SetActive(false);
    }
}
