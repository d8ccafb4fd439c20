using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Delaunay triangulation of points lying in one plane: the points are projected into the plane, mapped into the
/// unit square, bin-sorted and inserted one by one into an enclosing triangle, with Lawson flips after each insertion.
/// Every triangle of the table is wound clockwise in plane coordinates, so its 3D normal runs along <see cref="normal"/>.
/// </summary>
public class Triangulator
{
    // Columns of a triangle row: three corners, then the neighbour across each edge.
    public const int V1 = 0, V2 = 1, V3 = 2, E12 = 3, E23 = 4, E31 = 5;
    public const int SUPERTRIANGLE = 0;
    public const int OUT_OF_BOUNDS = -1;
    protected const int Stride = 6;

    /// <summary>Number of input points.</summary>
    protected int N;
    /// <summary>Rows of the table: 2N + 1 (every inserted point adds two rows).</summary>
    protected int triangleCount;
    /// <summary>Row-major table of <see cref="triangleCount"/> rows by 6 columns.</summary>
    protected int[] triangulation = [];
    /// <summary>Inputs followed by the enclosing triangle's three corners; reordered by bin for insertion.</summary>
    protected TriangulationPoint[] points = [];
    protected bool[] skipTriangle = [];
    protected Vector3 normal;
    public float normalizationScaleFactor = 1f;

    /// <summary>Plane coordinates by point index (N + 3 entries), kept in double for the geometric predicates.</summary>
    protected double[] px = [];
    protected double[] py = [];
    /// <summary>Rows in use so far.</summary>
    protected int usedRows;

    readonly Stack<(int, int)> flipStack = new();

    /// <summary>Points that no triangle could take (only non-finite or coincident input can cause this).</summary>
    public int droppedPointCount { get; private set; }

    public Triangulator(IReadOnlyList<MeshVertex> points, Vector3 normal)
        : this(Positions(points), normal) { }

    public Triangulator(IReadOnlyList<Vector3> positions, Vector3 normal)
    {
        normalizationScaleFactor = 1f;
        this.normal = normal;
        if (positions.Count < 3) return;

        N = positions.Count;
        triangleCount = 2 * N + 1;
        triangulation = new int[triangleCount * Stride];
        skipTriangle = new bool[triangleCount];
        points = new TriangulationPoint[N + 3];
        px = new double[N + 3];
        py = new double[N + 3];

        PlaneBasis(positions, normal, out var e1, out var e2);
        // Measured from the first point, in double, so far-off outlines keep their detail; a shift of all points
        // changes nothing after normalisation.
        var o = positions[0];
        for (int i = 0; i < N; i++)
        {
            var d = positions[i] - o;
            px[i] = (double)e1.X * d.X + (double)e1.Y * d.Y + (double)e1.Z * d.Z;
            py[i] = (double)e2.X * d.X + (double)e2.Y * d.Y + (double)e2.Z * d.Z;
            points[i] = new TriangulationPoint(i, new Vector2((float)px[i], (float)py[i]));
        }
    }

    static IReadOnlyList<Vector3> Positions(IReadOnlyList<MeshVertex> vertices)
    {
        var list = new Vector3[vertices.Count];
        for (int i = 0; i < list.Length; i++) list[i] = vertices[i].position;
        return list;
    }

    /// <summary>
    /// e1 along p0 - p1 within the plane, e2 = e1 x n. With that pair, clockwise in (e1, e2) means a normal along n.
    /// Falls back to any in-plane axis when the first two points coincide (their difference would give no direction).
    /// </summary>
    static void PlaneBasis(IReadOnlyList<Vector3> positions, Vector3 normal, out Vector3 e1, out Vector3 e2)
    {
        var n = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        var d = positions[0] - positions[1];
        d -= n * Vector3.Dot(d, n);
        if (d.LengthSquared() < 1e-20f || !float.IsFinite(d.LengthSquared()))
        {
            var axis = MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            d = axis - n * Vector3.Dot(axis, n);
        }
        e1 = Vector3.Normalize(d);
        e2 = Vector3.Normalize(Vector3.Cross(e1, n));
    }

    /// <summary>Triangle index list (three per triangle, indices into the input list); empty below 3 points.</summary>
    public virtual List<int> Triangulate()
    {
        if (N <= 2) return [];
        if (!Prepare()) return [];
        ComputeTriangulation();
        DiscardTrianglesWithSuperTriangleVertices();
        return TriangulationToIndices();
    }

    /// <summary>Enclosing triangle, normalisation and bin sort; false when the points span no area to work in.</summary>
    protected bool Prepare()
    {
        AddSuperTriangle();
        if (!NormalizeCoordinates()) return false;
        SortPointsIntoBins();
        return true;
    }

    protected void AddSuperTriangle()
    {
        SetPoint(N, -100, -100);
        SetPoint(N + 1, 0, 100);
        SetPoint(N + 2, 100, -100);
        SetRow(SUPERTRIANGLE, N, N + 1, N + 2, OUT_OF_BOUNDS, OUT_OF_BOUNDS, OUT_OF_BOUNDS);
        usedRows = 1;
    }

    void SetPoint(int i, double x, double y)
    {
        px[i] = x;
        py[i] = y;
        points[i] = new TriangulationPoint(i, new Vector2((float)x, (float)y));
    }

    /// <summary>Maps the inputs into the unit square (keeping proportions); the enclosing corners stay as they are.</summary>
    protected bool NormalizeCoordinates()
    {
        double minX = double.MaxValue, maxX = double.MinValue, minY = double.MaxValue, maxY = double.MinValue;
        for (int i = 0; i < N; i++)
        {
            minX = Math.Min(minX, px[i]); maxX = Math.Max(maxX, px[i]);
            minY = Math.Min(minY, py[i]); maxY = Math.Max(maxY, py[i]);
        }
        double factor = Math.Max(maxX - minX, maxY - minY);
        if (!(factor > 0) || !double.IsFinite(factor)) return false;
        normalizationScaleFactor = (float)factor;
        for (int i = 0; i < N; i++)
        {
            px[i] = (px[i] - minX) / factor;
            py[i] = (py[i] - minY) / factor;
            points[i].coords = new Vector2((float)px[i], (float)py[i]);
        }
        return true;
    }

    /// <summary>The normalised plane coordinates of input point i (by its input index).</summary>
    public Vector2 GetNormalizedCoords(int i) => new((float)px[i], (float)py[i]);

    /// <summary>As <see cref="GetNormalizedCoords"/>, or zero when the triangulation was never set up.</summary>
    public Vector2 GetNormalizedCoordsOrZero(int i) => (uint)i < (uint)N && N >= 3 ? GetNormalizedCoords(i) : Vector2.Zero;

    protected void SortPointsIntoBins()
    {
        int n = (int)Math.Round(Math.Pow(N, 0.25));
        if (n < 1) n = 1;
        for (int i = 0; i < N; i++)
        {
            int bi = Math.Clamp((int)(0.99 * n * points[i].coords.X), 0, n - 1);
            int bj = Math.Clamp((int)(0.99 * n * points[i].coords.Y), 0, n - 1);
            points[i].bin = BinSort.GetBinNumber(bi, bj, n);
        }
        points = BinSort.Sort(points, N, n * n);
    }

    /// <summary>Inserts the points in bin order, each followed by Lawson flips.</summary>
    protected void ComputeTriangulation()
    {
        int k = 0;
        int search = SUPERTRIANGLE;
        droppedPointCount = 0;
        for (int s = 0; s < N; s++)
        {
            int p = points[s].index;
            int t = FindContainingTriangle(p, search, k);
            if (t < 0) { droppedPointCount++; continue; }
            InsertPointIntoTriangle(p, t, k);
            RestoreDelauneyTriangulation(p, t, k + 1, k + 2);
            k += 2;
            search = k;
            usedRows = k + 1;
        }
    }

    /// <summary>
    /// Walks from the start row towards p. The walk can cycle or run off on nearly flat triangles; then every
    /// row in use is searched, so no point is ever left out of the table.
    /// </summary>
    int FindContainingTriangle(int p, int start, int k)
    {
        int t = start;
        int steps = 0;
        double x = px[p], y = py[p];
        while (t >= 0 && steps <= k + 2)
        {
            int r = t * Stride;
            int a = triangulation[r + V1], b = triangulation[r + V2], c = triangulation[r + V3];
            if (MathUtils.Orient(px[a], py[a], px[b], py[b], x, y) > 0) t = triangulation[r + E12];
            else if (MathUtils.Orient(px[b], py[b], px[c], py[c], x, y) > 0) t = triangulation[r + E23];
            else if (MathUtils.Orient(px[c], py[c], px[a], py[a], x, y) > 0) t = triangulation[r + E31];
            else return t;
            steps++;
        }
        return FindContainingTriangleExhaustive(x, y);
    }

    int FindContainingTriangleExhaustive(double x, double y)
    {
        int best = -1;
        double bestScore = double.MaxValue;
        for (int t = 0; t < usedRows; t++)
        {
            int r = t * Stride;
            int a = triangulation[r + V1], b = triangulation[r + V2], c = triangulation[r + V3];
            double o1 = MathUtils.Orient(px[a], py[a], px[b], py[b], x, y);
            double o2 = MathUtils.Orient(px[b], py[b], px[c], py[c], x, y);
            double o3 = MathUtils.Orient(px[c], py[c], px[a], py[a], x, y);
            if (o1 <= 0 && o2 <= 0 && o3 <= 0) return t;
            // Rounding can leave p a hair outside every triangle: take the one it misses by least.
            double score = Math.Max(o1, Math.Max(o2, o3));
            if (score < bestScore) { bestScore = score; best = t; }
        }
        return double.IsFinite(bestScore) ? best : -1;
    }

    /// <summary>Splits row t = (a, b, c) into three rows around p; p becomes V1 of all three, E23 faces away from it.</summary>
    void InsertPointIntoTriangle(int p, int t, int k)
    {
        int r = t * Stride;
        int a = triangulation[r + V1], b = triangulation[r + V2], c = triangulation[r + V3];
        int nab = triangulation[r + E12], nbc = triangulation[r + E23], nca = triangulation[r + E31];
        SetRow(k + 1, p, b, c, k + 2, nbc, t);
        SetRow(k + 2, p, a, b, t, nab, k + 1);
        SetRow(t, p, c, a, k + 1, nca, k + 2);
        UpdateAdjacency(nab, t, k + 2);
        UpdateAdjacency(nbc, t, k + 1);
    }

    void RestoreDelauneyTriangulation(int p, int t0, int t1, int t2)
    {
        var stack = flipStack;
        stack.Clear();
        stack.Push((t0, triangulation[t0 * Stride + E23]));
        stack.Push((t1, triangulation[t1 * Stride + E23]));
        stack.Push((t2, triangulation[t2 * Stride + E23]));
        // Lawson flips end in exact arithmetic; the cap only guards against rounding ping-pong.
        int budget = 8 * (usedRows + 3) + 64;
        while (stack.Count > 0 && budget-- > 0)
        {
            var (ta, tb) = stack.Pop();
            if (tb == OUT_OF_BOUNDS) continue;
            int ra = ta * Stride, rb = tb * Stride;
            int e1 = triangulation[ra + V2], e2 = triangulation[ra + V3];
            int col = EdgeColumnPointingTo(tb, ta);
            if (col < 0) continue;
            int far = triangulation[rb + OppositeVertexColumn(col)];
            if (!SwapTest(e1, e2, far, p)) continue;
            int nE1F = triangulation[rb + NextEdgeColumn(col)];
            int nFE2 = triangulation[rb + PreviousEdgeColumn(col)];
            int na = triangulation[ra + E12], nb = triangulation[ra + E31];
            SetRow(ta, p, e1, far, na, nE1F, tb);
            SetRow(tb, p, far, e2, ta, nFE2, nb);
            UpdateAdjacency(nE1F, tb, ta);
            UpdateAdjacency(nb, ta, tb);
            stack.Push((ta, nE1F));
            stack.Push((tb, nFE2));
        }
    }

    /// <summary>
    /// Cline and Renka's test: a-b is the shared edge, c and p the far corners of its two triangles. Swap when the
    /// angles at c and p add up to more than 180 degrees (p inside the circle through a, b, c).
    /// </summary>
    protected bool SwapTest(int a, int b, int c, int p)
    {
        double x13 = px[a] - px[c], y13 = py[a] - py[c];
        double x23 = px[b] - px[c], y23 = py[b] - py[c];
        double x1p = px[a] - px[p], y1p = py[a] - py[p];
        double x2p = px[b] - px[p], y2p = py[b] - py[p];
        double cosA = x13 * x23 + y13 * y23;
        double cosB = x2p * x1p + y2p * y1p;
        if (cosA >= 0 && cosB >= 0) return false;
        if (cosA < 0 && cosB < 0) return true;
        double sinA = x13 * y23 - x23 * y13;
        double sinB = x2p * y1p - x1p * y2p;
        return sinA * cosB + sinB * cosA < 0;
    }

    protected void DiscardTrianglesWithSuperTriangleVertices()
    {
        for (int t = 0; t < triangleCount; t++)
        {
            if (t >= usedRows) { skipTriangle[t] = true; continue; }
            int r = t * Stride;
            if (triangulation[r + V1] >= N || triangulation[r + V2] >= N || triangulation[r + V3] >= N)
                skipTriangle[t] = true;
        }
    }

    protected List<int> TriangulationToIndices()
    {
        var list = new List<int>(usedRows * 3);
        for (int t = 0; t < usedRows; t++)
        {
            if (skipTriangle[t]) continue;
            int r = t * Stride;
            list.Add(triangulation[r + V1]);
            list.Add(triangulation[r + V2]);
            list.Add(triangulation[r + V3]);
        }
        return list;
    }

    protected void SetRow(int t, int a, int b, int c, int n12, int n23, int n31)
    {
        int r = t * Stride;
        triangulation[r + V1] = a;
        triangulation[r + V2] = b;
        triangulation[r + V3] = c;
        triangulation[r + E12] = n12;
        triangulation[r + E23] = n23;
        triangulation[r + E31] = n31;
    }

    /// <summary>Repoints the neighbour's edge that faced the old triangle to the new one.</summary>
    protected void UpdateAdjacency(int neighbour, int oldTriangle, int newTriangle)
    {
        if (neighbour == OUT_OF_BOUNDS) return;
        int r = neighbour * Stride;
        for (int e = E12; e <= E31; e++)
            if (triangulation[r + e] == oldTriangle) { triangulation[r + e] = newTriangle; return; }
    }

    protected int EdgeColumnPointingTo(int t, int neighbour)
    {
        int r = t * Stride;
        for (int e = E12; e <= E31; e++)
            if (triangulation[r + e] == neighbour) return e;
        return -1;
    }

    protected bool HasCorner(int t, int v)
    {
        int r = t * Stride;
        return triangulation[r + V1] == v || triangulation[r + V2] == v || triangulation[r + V3] == v;
    }

    // Edge column -> the corner opposite it, and the edges after and before it.
    protected static int OppositeVertexColumn(int e) => e == E12 ? V3 : e == E23 ? V1 : V2;
    protected static int NextEdgeColumn(int e) => e == E31 ? E12 : e + 1;
    protected static int PreviousEdgeColumn(int e) => e == E12 ? E31 : e - 1;
}
