/*
 * Awake sets up the line once, and LateUpdate rewrites its points each frame, after the Update
 * calls, so ends moved there are followed in the same frame.
 */
namespace KitchenDays.Game;

/// <summary>A flickering line between two points (or objects): the inner points jitter in x and y every frame.</summary>
public class LightningEffect : Behaviour
{
    public LineRenderer? _line;
    public GameObject? startObject;
    public GameObject? endObject;
    public Vector3 start;
    public Vector3 end;
    public int segments = 12;
    public float range = 0.1f;
    public float startWidth = 0.05f;
    public float endWidth = 0.05f;

    /// <summary>The random source of the jitter; seedable for tests and screenshots.</summary>
    public GameRandom? random;

    /// <summary>
    /// A line needs two ends, so smaller values of segments count as 2, which leaves no inner
    /// points and draws a straight line.
    /// </summary>
    int Count => Math.Max(2, segments);

    protected override void Awake()
    {
        if (_line == null) _line = GetComponent<LineRenderer>();
        if (_line == null) return;
        _line.positionCount = Count;
        _line.useWorldSpace = true;
        _line.castShadows = false;
        // Widths are read only here; changing the fields later does not alter the line.
        _line.startWidth = startWidth;
        _line.endWidth = endWidth;
    }

    protected override void LateUpdate()
    {
        // A set object overwrites start each frame, so a hand-set value lasts only without one.
        if (startObject != null) start = startObject.transform.position;
        if (endObject != null) end = endObject.transform.position;
        if (_line == null) return;
        int n = Count;
        if (_line.positionCount != n) _line.positionCount = n;
        var rng = random ?? GameRandom.Shared;
        _line.SetPosition(0, start);
        for (int i = 1; i < n - 1; i++)
        {
            float t = Mathx.Clamp01(i / (float)n);
            // Each point restarts from the straight line, so jitter never builds up beyond range
            // per axis.
            var p = Mathx.Lerp(start, end, t);
            p.X += rng.Range(-range, range);
            p.Y += rng.Range(-range, range);
            _line.SetPosition(i, p);
        }
        _line.SetPosition(n - 1, end);
    }
}
