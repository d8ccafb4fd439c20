using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>Every hint hand a day shows stays inside its task's view, on a portrait screen, over its whole loop.</summary>
public class HintPlacementTests
{
    // The glove picture's drawn part, in its 256-pixel square (the fingertip, its pivot, at 108, 26), 560 pixels a unit.
    const float Ppu = 560, PivotX = 108, PivotY = 26;
    static readonly (float x, float y)[] DrawnCorners = [(45, 24), (220, 24), (45, 244), (220, 244)];

    [Fact]
    public void Every_hint_hand_stays_inside_the_view_of_its_task()
    {
        using var host = new GameHost(HostOptions.ForTests());
        host.SetScreenSize(540, 960);
        GameContent.Register();
        SceneManager.Register("HintProbe", _ => { });
        SceneManager.LoadScene("HintProbe");
        var cam = new GameObject("probe camera").AddComponent<Camera>();
        var table = SharedContent.ModeTable;
        var outside = new List<string>();
        foreach (var level in SharedContent.Levels.LevelGroup)
        {
            var template = level.ModeType == ModeType.None ? level.CustomModeProto : table[level.ModeType];
            var tasks = template!.GetComponent<ModeManager>()!.ModeTasks;
            foreach (var task in tasks)
            {
                if (task == null) continue;
                var shown = task.NeedActiveObjectsWhenStartTask.Where(o => o != null).Select(o => o!).ToList();
                var view = shown.Select(o => o.GetComponent<MovingCamera>()).FirstOrDefault(v => v != null);
                if (view == null) continue;
                var point = view;
                foreach (var hint in shown.Where(o => o.name.Contains("tutorial") && o.GetComponentInChildren<SpriteRenderer>(true) != null))
                {
                    cam.transform.SetPositionAndRotation(point.transform.position, point.transform.rotation);
                    cam.fieldOfView = point.FieldOfView;
                    var (min, max) = SweepLoop(host, hint, cam);
                    if (min.X < 0 || min.Y < 0 || max.X > 1 || max.Y > 1)
                    {
                        // What would centre it, to help whoever moves it: the view's share of one unit along x at the hint.
                        float perUnit = cam.WorldToViewportPoint(hint.transform.position + Vector3.UnitX).X - cam.WorldToViewportPoint(hint.transform.position).X;
                        outside.Add($"{level.ModeName} / {task.name} / {hint.name} at {hint.transform.localPosition}: x {min.X:F2}..{max.X:F2}, " +
                            $"y {min.Y:F2}..{max.Y:F2}; centred by moving x {(0.5f - (min.X + max.X) / 2) / perUnit:F2}");
                    }
                }
            }
        }
        Assert.True(outside.Count == 0, "hint hands leaving the view:\n" + string.Join("\n", outside));
    }

    /// <summary>Plays a copy of the hint at the template's pose for two loops; the drawn glove's extent in the view.</summary>
    static (Vector2 min, Vector2 max) SweepLoop(GameHost host, GameObject hint, Camera cam)
    {
        var copy = EngineObject.Instantiate(hint);
        copy.transform.SetPositionAndRotation(hint.transform.position, hint.transform.rotation);
        copy.transform.localScale = hint.transform.lossyScale;
        copy.SetActive(true);
        var glove = copy.GetComponentInChildren<SpriteRenderer>()!.transform;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int frame = 0; frame < 240; frame++)
        {
            host.Tick();
            foreach (var (x, y) in DrawnCorners)
            {
                var world = glove.TransformPoint(new Vector3((x - PivotX) / Ppu, (y - PivotY) / Ppu, 0));
                var v = cam.WorldToViewportPoint(world);
                min = Vector2.Min(min, new Vector2(v.X, v.Y));
                max = Vector2.Max(max, new Vector2(v.X, v.Y));
            }
        }
        EngineObject.DestroyImmediate(copy);
        return (min, max);
    }
}
