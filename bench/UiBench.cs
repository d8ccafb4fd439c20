using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>
/// The UI's per-frame costs on a busy screen: 3 canvases, 20 panels of 12 images and labels each (~750 graphics).
/// Raycast = one pointer hit test (done every frame by the event system); DrawOrder = the list the renderer walks;
/// Frame = one whole headless frame with the pointer moving over the screen (layout, hover, hits).
/// Run: dotnet run -c Release --project bench -- --filter '*UiBench*' --inProcess
/// </summary>
[MemoryDiagnoser]
public class UiBench
{
    GameHost? _host;
    UiSystem? _ui;
    readonly List<RaycastResult> _hits = new();
    readonly List<Graphic> _graphics = new();
    readonly List<UiDrawItem> _items = new();
    readonly Vector3[] _corners = new Vector3[4];
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(HostOptions.ForTests());
        for (int c = 0; c < 3; c++)
        {
            var canvas = new GameObject("canvas" + c).AddComponent<Canvas>();
            canvas.sortingOrder = c;
            for (int p = 0; p < 20; p++)
            {
                var panel = Rect(canvas.transform, "panel", (p % 4) * 270, (p / 4) * 380, 260, 370);
                panel.gameObject.AddComponent<Image>();
                var grid = panel.gameObject.AddComponent<GridLayoutGroup>();
                grid.cellSize = new Vector2(80, 80);
                grid.spacing = new Vector2(5, 5);
                for (int i = 0; i < 12; i++)
                {
                    var cell = Rect(panel.transform, "cell", 0, 0, 80, 80);
                    cell.gameObject.AddComponent<Image>();
                    var label = Rect(cell.transform, "label", 0, 0, 80, 30);
                    label.gameObject.AddComponent<Text>().text = "x" + i;
                }
            }
        }
        _ui = _host.GetSystem<UiSystem>();
        _host.Tick();
    }

    static RectTransform Rect(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = new GameObject(name, parent).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    [Benchmark]
    public int Raycast()
    {
        _ui!.RaycastAll(new Vector2(300, 500), _hits);
        return _hits.Count;
    }

    [Benchmark]
    public int DrawOrder()
    {
        _ui!.GetDrawOrder(_graphics);
        return _graphics.Count;
    }

    /// <summary>What a renderer pays asking each graphic for its corners, colour and clip one by one.</summary>
    [Benchmark]
    public float PerGraphicQueries()
    {
        _ui!.GetDrawOrder(_graphics);
        float sum = 0;
        foreach (var g in _graphics)
        {
            g.rectTransform.GetWorldCorners(_corners);
            sum += g.GetDrawColor().a + _corners[2].X;
            if (g.TryGetClipRect(out var clip)) sum += clip.width;
        }
        return sum;
    }

    /// <summary>The same from the one-walk draw list.</summary>
    [Benchmark]
    public float DrawList()
    {
        _ui!.GetDrawList(_items);
        float sum = 0;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var item in _items)
        {
            item.GetCorners(corners);
            sum += item.color.a + corners[2].X;
            if (item.hasClip) sum += item.clip.width;
        }
        return sum;
    }

    [Benchmark]
    public void Frame()
    {
        _frame++;
        _host!.pointer!.MoveTo(new Vector2(100 + _frame % 800, 300 + _frame % 1200));
        _host.Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
