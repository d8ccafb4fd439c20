/*
 * Checks the HUD's geometry and the circles that show progress through big tasks. The gauge tests
 * build widgets by hand under a canvas, call their setters and compare positions and sizes with
 * fractions worked out from a known width. The circle tests put a circle group inside a mode
 * template, start a level through LevelRig and complete its tasks one at a time, reading the
 * spawned group after each step.
 */
namespace KitchenDays.Game.Tests.Levels;

public class HudTests
{
    /// <summary>
    /// Both anchors sit at one point, so sizeDelta is the real size and the width passed in is the
    /// width measured later.
    /// </summary>
    static RectTransform Rect(Transform parent, string name, float width)
    {
        var rt = new GameObject(name, parent).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(width, 40);
        return rt;
    }

    /// <summary>
    /// The position is 100 + 500 × current / total: 5 of 10 gives 350, and 15 of 10 gives 850,
    /// which lies beyond the last mark at 600. Clamping would break the last row.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 100f)]
    [InlineData(10f, 10f, 600f)]
    [InlineData(5f, 10f, 350f)]
    [InlineData(15f, 10f, 850f)]
    public void The_counter_runs_between_the_two_marks_unclamped(float current, float total, float x)
    {
        using var rig = new LevelRig();
        var canvas = new GameObject("canvas").AddComponent<Canvas>().transform;
        var gauge = new GameObject("gauge", canvas).AddComponent<PanelRiseHeat>();
        gauge.FirstPos = new GameObject("first").transform;
        gauge.LastPos = new GameObject("last").transform;
        gauge.FirstPos.position = new Vector3(100, 0, 0);
        gauge.LastPos.position = new Vector3(600, 0, 0);
        gauge.Couter = new GameObject("counter").AddComponent<Image>();
        // Only x should follow the value. The odd y and z show what happens to the others: y stays
        // at 70 and z is set to 0.
        gauge.Couter.transform.position = new Vector3(0, 70, 3);
        gauge.ChangeCouterValue(current, total);
        Assert.Equal(new Vector3(x, 70, 0), gauge.Couter.transform.position);
    }

    [Fact]
    public void Zones_and_heat_marks_follow_their_fractions()
    {
        using var rig = new LevelRig();
        var canvas = new GameObject("canvas").AddComponent<Canvas>().transform;
        var bar = Rect(canvas, "bar", 500);
        var rise = bar.gameObject.AddComponent<PanelRiseHeat>();
        rise.PerfectImage = Rect(bar.transform, "perfect", 0).gameObject.AddComponent<Image>();
        // Anchors stretched over the whole parent make the offsets distances from the bar's edges,
        // which the checks below rely on.
        rise.PerfectImage.rectTransform.anchorMin = Vector2.Zero;
        rise.PerfectImage.rectTransform.anchorMax = Vector2.One;
        rise.failWidth = 500;
        // On a bar 500 wide the zone from 0.4 to 0.6 starts 200 from the left and is 0.2 × 500 =
        // 100 wide.
        rise.Init(0.4f, 0.6f);
        rig.host.Tick();
        Assert.Equal(100, rise.PerfectImage.rectTransform.rect.width, 3);
        Assert.Equal(200, rise.PerfectImage.rectTransform.offsetMin.X, 3);

        var heat = new GameObject("heat", canvas).AddComponent<PanelChangeHeat>();
        // Starts at a width of 10, so the 100 checked below must have been set by
        // InitPerfectRange.
        heat.CurrentTargetHeat = Rect(canvas, "target", 10).gameObject.AddComponent<Image>();
        heat.InitPerfectRange(0.5f, 0.25f);
        Assert.Equal(100, heat.CurrentTargetHeat.rectTransform.sizeDelta.X, 3);
        heat.DisableHeatLevels = Enumerable.Range(0, 4).Select(i => new GameObject("mark " + i)).ToList();
        // Level 1 hides the marks at index 0 and 1 and leaves 2 and 3 showing, so the level itself
        // counts as reached.
        heat.ChangeHeatLevel(1);
        Assert.Equal([false, false, true, true], heat.DisableHeatLevels.Select(m => m.activeSelf));
    }

    [Fact]
    public void Task_circles_light_up_with_each_big_completion_only()
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            // Big and small tasks alternate, giving six tasks but three circles; even indexes in
            // the task list are the big ones.
            for (int i = 0; i < 3; i++)
            {
                LevelRig.Task<ModeTask>(root, tasks, "big " + i, t => t.isBigTask = true);
                LevelRig.Task<ModeTask>(root, tasks, "small " + i);
            }
            // The group is part of the template, so the spawned level gets its own copy and the
            // test must read that one.
            var row = new GameObject("circles", root.transform).AddComponent<UITaskCircleGroup>();
            var proto = new GameObject("circle", row.transform);
            proto.AddComponent<UITaskCircle>().IconCircle = new GameObject("icon", proto.transform);
            row.ProtoUITaskCircle = proto;
            row.UITaskCircleParent = row.transform;
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        var live = rig.spawner.CurrentMode!;
        var row = live.GetComponentInChildren<UITaskCircleGroup>()!;
        var tasks = live.GetComponent<ModeManager>()!.ModeTasks;
        // Folds visibility and size into one number: 0 for a hidden icon, 0.75 for the current big
        // task and 1 for a finished one.
        float[] Scales() => row._uiTaskCircles.Select(c => c.IconCircle!.activeSelf ? c.IconCircle.transform.localScale.X : 0).ToArray();

        // Half a second lets the icon's size settle before it is compared.
        rig.host.RunSeconds(0.5f);
        Assert.Equal([0.75f, 0, 0], Scales());
        for (int i = 0; i < tasks.Count; i++)
        {
            tasks[i].CompleteTask();
            rig.host.RunSeconds(0.5f);
            if (i == 0) Assert.Equal([1f, 0.75f, 0], Scales());
            // Index 1 is a small task, so the row must look just as it did after the big task
            // before it.
            if (i == 1) Assert.Equal([1f, 0.75f, 0], Scales());
        }
        Assert.Equal([1f, 1f, 1f], Scales());
    }

    [Fact]
    public void A_level_without_big_tasks_has_no_circles_and_nothing_breaks()
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode("mode", (root, tasks) =>
        {
            LevelRig.Task<ModeTask>(root, tasks, "small");
            var row = new GameObject("circles", root.transform).AddComponent<UITaskCircleGroup>();
            // The group's parent and the circle's icon are left unset on purpose: with no big
            // task, neither should be needed.
            row.ProtoUITaskCircle = new GameObject("circle", row.transform);
            row.ProtoUITaskCircle.AddComponent<UITaskCircle>();
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        var live = rig.spawner.CurrentMode!;
        Assert.Empty(live.GetComponentInChildren<UITaskCircleGroup>()!._uiTaskCircles);
        live.GetComponent<ModeManager>()!.ModeTasks[0].CompleteTask();
        // The rig's host rethrows exceptions from component hooks, so simply getting through these
        // frames is the check.
        rig.host.RunFrames(3);
    }
}
