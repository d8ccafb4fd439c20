/*
 * Stores a line as points and turns it into a triangle mesh on request. BuildRibbon brings the
 * points into world space, gives each a pair of vertices spread sideways to the view, and joins
 * neighbouring pairs with two triangles. The result depends on the viewer position, so it must be
 * rebuilt when the viewer, the points or the widths change.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>A ribbon through a list of points, turned to face the camera, with width and colour blended from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] _positions = [];
    /// <summary>
    /// One mesh is reused by BuildRibbon, so each build overwrites the mesh that earlier callers
    /// received.
    /// </summary>
    [NonSerialized] Mesh? _ribbon;

    public bool useWorldSpace = true;
    public bool loop;
    public float startWidth = 0.1f, endWidth = 0.1f, widthMultiplier = 1f;
    public Color startColor = Color.white, endColor = Color.white;

    public int positionCount
    {
        get => _positions.Length;
        // Resizing keeps the points that still fit and sets new ones to zero; a negative count
        // becomes 0.
        set => Array.Resize(ref _positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;
    public Vector3 GetPosition(int index) => _positions[index];
    public void SetPositions(Vector3[] positions) => _positions = (Vector3[])positions.Clone();
    public int GetPositions(Vector3[] into) { int n = Math.Min(into.Length, _positions.Length); Array.Copy(_positions, into, n); return n; }

    public float startWidthScaled => startWidth * widthMultiplier;

    public override Bounds localBounds => Bounds.FromPoints(_positions);

    /// <summary>The ribbon in world space for a viewer at <paramref name="viewer"/>: two vertices per point, clockwise towards the viewer.</summary>
    public Mesh BuildRibbon(Vector3 viewer)
    {
        _ribbon ??= new Mesh("line");
        int count = _positions.Length;
        var pts = new Vector3[count];
        var m = transform.localToWorldMatrix;
        for (int i = 0; i < count; i++) pts[i] = useWorldSpace ? _positions[i] : Vector3.Transform(_positions[i], m);
        // Three points give 2 segments when open and 3 when looped; fewer than two points give an
        // empty mesh.
        int segs = count < 2 ? 0 : loop ? count : count - 1;
        if (segs == 0) { _ribbon.Clear(); return _ribbon; }
        // A loop repeats its first point as an extra row, so the closing segment reaches the end
        // colour and width without altering the first row.
        int rows = loop ? count + 1 : count;
        var v = new Vector3[rows * 2];
        var col = new Color[rows * 2];
        var uv = new Vector2[rows * 2];
        var nrm = new Vector3[rows * 2];
        for (int r = 0; r < rows; r++)
        {
            int i = r % count;
            // An inner point takes its direction from both neighbours, which smooths corners; the
            // ends of an open line clamp to themselves and use their single neighbour.
            var prev = pts[loop ? (i - 1 + count) % count : Math.Max(0, i - 1)];
            var next = pts[loop ? (i + 1) % count : Math.Min(count - 1, i + 1)];
            var dir = Mathx.Normalized(next - prev);
            var toView = Mathx.Normalized(viewer - pts[i]);
            var side = Mathx.Normalized(Vector3.Cross(dir, toView));
            float t = rows > 1 ? r / (float)(rows - 1) : 0;
            // Half the blended width, since the vertices go to both sides: widths 0.2 to 0.4 at t
            // 0.5 give 0.15 each way.
            float w = (startWidth + (endWidth - startWidth) * t) * widthMultiplier * 0.5f;
            v[r * 2] = pts[i] - side * w;
            v[r * 2 + 1] = pts[i] + side * w;
            col[r * 2] = col[r * 2 + 1] = Color.LerpUnclamped(startColor, endColor, t);
            uv[r * 2] = new Vector2(t, 0); uv[r * 2 + 1] = new Vector2(t, 1);
            nrm[r * 2] = nrm[r * 2 + 1] = toView;
        }
        var idx = new int[(rows - 1) * 6];
        for (int r = 0; r < rows - 1; r++)
        {
            int a = r * 2;
            // Keep the clockwise-towards-viewer rule whichever way the side vector points.
            bool flip = Vector3.Dot(Vector3.Cross(v[a + 1] - v[a], v[a + 2] - v[a]), nrm[a]) < 0;
            // Both orders split the quad along the same diagonal and differ only in winding; a
            // negative width, for one, swaps the sides and needs the flip.
            int[] quad = flip ? [a, a + 2, a + 1, a + 1, a + 2, a + 3] : [a, a + 1, a + 2, a + 1, a + 3, a + 2];
            quad.CopyTo(idx, r * 6);
        }
        _ribbon.Clear();
        // Vertices must be set before triangles, because the triangles setter checks each index
        // against the current vertex count.
        _ribbon.vertices = v; _ribbon.colors = col; _ribbon.uv = uv; _ribbon.normals = nrm;
        _ribbon.triangles = idx;
        _ribbon.RecalculateBounds();
        return _ribbon;
    }
}
