/*
 * Builds the three task gauges as hidden children of the in-game HUD and hands each one to its
 * field on MenuInGame. Each builder starts with Bar, adds zones, marker and end marks, stores them
 * on the gauge component and switches the panel off last. Timing and rise share Wire, Zone, Ends
 * and Face, while the oven gauge sets its own fields and uses a shorter travel. Only the starting
 * layout is made here; the components receive references to the parts they work with. Later
 * children draw over earlier ones, so the order of creation matters.
 */
namespace KitchenDays.Content;

/// <summary>
/// The three task gauges of the HUD, under the task circles, each hidden until its task shows it: the timing bar
/// (red, a yellow medium zone, a green perfect zone that grow in from the middle, a face that sweeps across and a
/// "Tap in the green!" hint), the rise bar (cool to hot, one green zone, a face riding the heat) and the oven bar
/// (a green target zone that wanders, a marker, flame marks for the heat level and big Up/Down buttons).
/// </summary>
public static class GaugeTemplates
{
    public const float BarWidth = 820, BarHeight = 78;
    static readonly Vector2 Top = new(0.5f, 1), Centre = new(0.5f, 0.5f);
    static readonly Vector2 At = new(0, -540);
    static readonly Color Miss = Color.FromHex("#F07A6A"), Medium = Color.FromHex("#FFD34D"), Perfect = Color.FromHex("#6CCB5F");
    static readonly Color Cool = Color.FromHex("#8CC8F0"), Hot = Color.FromHex("#F0664A");

    /// <summary>
    /// Expects a HUD root to hang the panels on. All three land on the same spot (At), so two shown
    /// at once would cover each other.
    /// </summary>
    public static void AddTo(GameObject root, MenuInGame hud)
    {
        hud.PanelTimingTask = Timing(root.transform);
        hud.PanelRiseHeat = Rise(root.transform);
        hud.PanelChangeHeat = Oven(root.transform);
    }

    static PanelTimingTask Timing(Transform parent)
    {
        // The bar itself is painted in the miss colour, so whatever the yellow and green zones
        // leave uncovered reads as a miss.
        var (panel, bar) = Bar(parent, "timing gauge", Miss);
        var g = panel.AddComponent<PanelTimingTask>();
        Wire(g, bar);
        g.MediumImage = Zone(bar, "medium zone", Medium);
        // Made after the medium zone so that green lies on top of yellow where the two overlap
        // around the middle.
        g.PerfectImage = Zone(bar, "perfect zone", Perfect);
        Ends(panel.transform, g);
        g.Couter = Face(panel.transform);
        var tip = SampleUi.Image(panel.transform, "tap tutorial", Centre, new Vector2(0, -120), new Vector2(520, 76), UiSprites.RoundedPanel(30, 5), Color.white);
        SampleUi.Label(tip.transform, "text", "Tap in the green!", 40, Palette.Text).raycastTarget = false;
        tip.raycastTarget = false;
        g.Tutorial = tip.gameObject;
        g.GoodTapSparks = Sparks(panel.transform, 12);
        g.PerfectSparkColor = Palette.Coin;
        g.MediumSparkColor = Color.white;
        panel.SetActive(false);
        return g;
    }

    // Last in the panel, so the sparks fly over the bar and the marker.
    static UiSparkBurst Sparks(Transform panel, int count)
    {
        // A clear 1 by 1 host at the panel's centre: it gives the stars a common origin without
        // showing anything itself.
        var burst = SampleUi.Image(panel, "good tap sparks", Centre, Vector2.Zero, Vector2.One, null, Color.clear);
        burst.raycastTarget = false;
        var sparks = burst.gameObject.AddComponent<UiSparkBurst>();
        sparks.Radius = 230;
        for (int i = 0; i < count; i++)
        {
            // Even stars are 64 wide and odd ones 46, so a count of 12 gives six of each size.
            var spark = SampleUi.Image(burst.transform, "spark " + i, Centre, Vector2.Zero, new Vector2(i % 2 == 0 ? 64 : 46), UiSprites.Star(64), Color.white);
            spark.raycastTarget = false;
            // Each star is hidden on its own while the host stays active, so showing the panel
            // does not show loose stars.
            spark.gameObject.SetActive(false);
            sparks.Sparks.Add(spark);
        }
        return sparks;
    }

    static PanelRiseHeat Rise(Transform parent)
    {
        var (panel, bar) = Bar(parent, "rise gauge", Cool);
        // Warm half over the cool bar: the right side reads as hot.
        var warm = SampleUi.Image(bar.transform, "hot side", Centre, Vector2.Zero, Vector2.Zero, UiSprites.RoundedFill(26), Hot.WithAlpha(0.8f));
        SampleUi.Stretch(warm.gameObject);
        // The warm part starts 451 from the left (820 * 0.55) and stops 8 short of the right,
        // which leaves it 361 wide. The 8 on the other sides keeps the bar's outline visible.
        warm.rectTransform.offsetMin = new Vector2(BarWidth * 0.55f, 8);
        warm.rectTransform.offsetMax = new Vector2(-8, -8);
        warm.raycastTarget = false;
        var g = panel.AddComponent<PanelRiseHeat>();
        Wire(g, bar);
        g.PerfectImage = Zone(bar, "perfect zone", Perfect);
        Ends(panel.transform, g);
        var flame = SampleUi.Image(panel.transform, "hot flame", new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(96, 96), GaugeSprites.Flame(), Color.white);
        flame.raycastTarget = false;
        // The flame's centre is at x = 410 - 10 = 400, the same point as the last end mark. The
        // face is made after it and so passes in front.
        g.Couter = Face(panel.transform);
        panel.SetActive(false);
        return g;
    }

    static PanelChangeHeat Oven(Transform parent)
    {
        var (panel, bar) = Bar(parent, "oven gauge", Color.Lerp(Cool, Hot, 0.5f));
        var g = panel.AddComponent<PanelChangeHeat>();
        // The travel is 760, which must equal the distance between the two marks below, at -380
        // and 380. Change all three together.
        g.CounterUiWitdh = BarWidth - 60;
        var target = SampleUi.Image(panel.transform, "target zone", Centre, Vector2.Zero, new Vector2(120, BarHeight - 14), UiSprites.RoundedFill(22), Perfect);
        target.raycastTarget = false;
        g.CurrentTargetHeat = target;
        var first = Mark(panel.transform, "oven first", -(BarWidth - 60) / 2);
        var last = Mark(panel.transform, "oven last", (BarWidth - 60) / 2);
        g.FirstPos = first;
        g.LastPos = last;
        // Marker and target zone both start at the centre, so the marker begins with the good
        // face. It is made after the zone to stay visible on top of it.
        var needle = SampleUi.Image(panel.transform, "heat marker", Centre, Vector2.Zero, new Vector2(100, 100), GaugeSprites.Face(true), Color.white);
        needle.raycastTarget = false;
        g.Couter = needle;
        g.GoodEmoji = GaugeSprites.Face(true);
        g.BadEmoji = GaugeSprites.Face(false);
        for (int i = 0; i < 3; i++)
        {
            // The flames sit at x = -70, 0 and 70, below the bar and between the two buttons.
            var pip = SampleUi.Image(panel.transform, "heat level " + i, Centre, new Vector2(-70 + i * 70, -96), new Vector2(64, 64), GaugeSprites.Flame(), Color.white);
            pip.raycastTarget = false;
            // A grey flame of the same size covers the coloured one, so a level looks lit only
            // when its cover is hidden. The covers start active, so the levels start unlit.
            var off = SampleUi.Image(pip.transform, "level off", Centre, Vector2.Zero, new Vector2(64, 64), GaugeSprites.Flame(), Color.FromHex("#6B6B78"));
            off.raycastTarget = false;
            // List order is level order: index 0 is the leftmost flame.
            g.DisableHeatLevels.Add(off.gameObject);
        }
        g.DownHeat = HeatButton(panel.transform, "down heat", -300, Palette.ButtonBlue, false);
        g.UpHeat = HeatButton(panel.transform, "up heat", 300, Palette.ButtonOrange, true);
        panel.SetActive(false);
        return g;
    }

    static (GameObject panel, Image bar) Bar(Transform parent, string name, Color colour)
    {
        // The clear panel carries position and size, and the visible bar is its child. Markers can
        // therefore hang on the panel beside the bar, and one SetActive on the panel hides the
        // lot.
        var panel = SampleUi.Image(parent, name, Top, At, new Vector2(BarWidth, BarHeight), null, Color.clear);
        panel.raycastTarget = false;
        var bar = SampleUi.Image(panel.transform, "bar", Centre, Vector2.Zero, new Vector2(BarWidth, BarHeight), UiSprites.RoundedPanel(34, 7), colour);
        bar.raycastTarget = false;
        return (panel.gameObject, bar);
    }

    /// <summary>
    /// Sets what the timing and rise gauges have in common. failWidth has to match the real width
    /// of the bar image, so both come from BarWidth.
    /// </summary>
    static void Wire(BarGauge g, Image bar)
    {
        g.FailImage = bar;
        g.failWidth = BarWidth;
        g.GoodEmoji = GaugeSprites.Face(true);
        g.BadEmoji = GaugeSprites.Face(false);
    }

    // A zone stretched inside the bar, first drawn as a sliver in the middle so it grows out from there.
    static Image Zone(Image bar, string name, Color colour)
    {
        var zone = SampleUi.Image(bar.transform, name, Centre, Vector2.Zero, Vector2.Zero, UiSprites.RoundedFill(20), colour);
        SampleUi.Stretch(zone.gameObject);
        // With the zone stretched, these offsets are insets from the bar's edges: 410 from each
        // side of 820 leaves a width of 0, and 9 from top and bottom leaves a height of 60.
        zone.rectTransform.offsetMin = new Vector2(BarWidth / 2, 9);
        zone.rectTransform.offsetMax = new Vector2(-BarWidth / 2, -9);
        zone.raycastTarget = false;
        return zone;
    }

    static void Ends(Transform panel, BarGauge g)
    {
        // The marks lie 10 inside the bar's ends, at x = -400 and 400. Face starts at the same
        // -400, so change the inset in both places.
        g.FirstPos = Mark(panel, "first", -BarWidth / 2 + 10);
        g.LastPos = Mark(panel, "last", BarWidth / 2 - 10);
    }

    /// <summary>
    /// Makes an invisible point whose transform serves as a position. Being a child of the panel,
    /// it moves along if the gauge is moved.
    /// </summary>
    static Transform Mark(Transform panel, string name, float x)
    {
        var mark = SampleUi.Image(panel, name, Centre, new Vector2(x, 0), Vector2.One, null, Color.clear);
        mark.raycastTarget = false;
        return mark.transform;
    }

    static Image Face(Transform panel)
    {
        // Starts on the first end mark, outside the centred zones, hence the bad face.
        var face = SampleUi.Image(panel, "marker", Centre, new Vector2(-BarWidth / 2 + 10, 0), new Vector2(118, 118), GaugeSprites.Face(false), Color.white);
        face.raycastTarget = false;
        return face;
    }

    static Button HeatButton(Transform panel, string name, float x, Color colour, bool up)
    {
        // The disc keeps its raycast target because the button on it needs the press; the arrow
        // gives its own up. The top edge is at -150 + 95 = -55, just clear of the 100 high marker,
        // which reaches down to -50.
        var disc = SampleUi.Image(panel, name, Centre, new Vector2(x, -150), new Vector2(190, 190), UiSprites.Circle(128, 7), colour);
        var button = disc.gameObject.AddComponent<ExtendButton>();
        var arrow = SampleUi.Image(disc.transform, "arrow", Centre, Vector2.Zero, new Vector2(110, 110), GaugeSprites.Arrow(up), Color.white);
        arrow.raycastTarget = false;
        return button;
    }
}
