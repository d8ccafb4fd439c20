using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Delaunay triangulation with forced edges: the outline's edges are flipped into the triangulation, the Delaunay
/// property is restored around them, and only the triangles inside the outline are kept. Outline edges must run the
/// way the inside triangle runs through them (clockwise seen along the normal, holes the other way).
/// </summary>
public class ConstrainedTriangulator : Triangulator
{
    // Indexed by edge column (E12, E23, E31); the first three entries are unused.
    protected static readonly int[] edgeVertex1 = [-1, -1, -1, V1, V2, V3];
    protected static readonly int[] edgeVertex2 = [-1, -1, -1, V2, V3, V1];
    protected static readonly int[] oppositePoint = [-1, -1, -1, V3, V1, V2];
    protected static readonly int[] nextEdge = [-1, -1, -1, E23, E31, E12];
    protected static readonly int[] previousEdge = [-1, -1, -1, E31, E12, E23];

    /// <summary>Upper bound on Delaunay restore passes after one constraint; real outlines settle in a few.</summary>
    public const int MaxRestorePasses = 64;

    protected List<EdgeConstraint> constraints;
    /// <summary>One triangle containing each vertex (N + 3 entries).</summary>
    protected int[] vertexTriangles = [];
    /// <summary>Visit marks by row: a row is visited when its mark equals the current stamp (no clearing per walk).</summary>
    protected int[] visited = [];
    int visitStamp;

    OutlineIndex? outline;
    readonly List<EdgeConstraint> failed = [];

    /// <summary>Outline edges that could not be forced into the triangulation (the cap has a gap there).</summary>
    public IReadOnlyList<EdgeConstraint> failedConstraints => failed;

    public ConstrainedTriangulator(IReadOnlyList<MeshVertex> points, Vector3 normal, List<EdgeConstraint> constraints)
        : base(points, normal) => this.constraints = constraints;

    public ConstrainedTriangulator(IReadOnlyList<Vector3> positions, Vector3 normal, List<EdgeConstraint> constraints)
        : base(positions, normal) => this.constraints = constraints;

    public override List<int> Triangulate()
    {
        failed.Clear();
        if (N <= 2) return [];
        if (!Prepare())
        {
            failed.AddRange(constraints.Where(c => c.v1 != c.v2));
            return [];
        }
        ComputeTriangulation();
        ApplyConstraints();
        if (failed.Count > 0) Log.Warning($"Cut face: {failed.Count} of {constraints.Count} outline edges could not be placed");
        DiscardTrianglesViolatingConstraints();
        DiscardTrianglesWithSuperTriangleVertices();
        return TriangulationToIndices();
    }

    void ApplyConstraints()
    {
        visited = new int[triangleCount];
        visitStamp = 0;
        vertexTriangles = new int[N + 3];
        Array.Fill(vertexTriangles, -1);
        for (int t = 0; t < usedRows; t++)
            for (int c = V1; c <= V3; c++)
                vertexTriangles[triangulation[t * Stride + c]] = t;

        outline = new OutlineIndex(constraints, N);
        var crossing = new Queue<EdgeConstraint>();
        var newEdges = new List<EdgeConstraint>();
        for (int ci = 0; ci < constraints.Count; ci++)
        {
            var constraint = constraints[ci];
            int v1 = constraint.v1, v2 = constraint.v2;
            if (v1 == v2) continue;
            if ((uint)v1 >= (uint)N || (uint)v2 >= (uint)N) { failed.Add(constraint); continue; }

            crossing.Clear();
            newEdges.Clear();
            var start = FindStartingEdge(v1, v2, out bool present);
            if (!present)
            {
                // An outline edge already placed that this one crosses would be flipped away: the outline crosses
                // itself, so this edge is reported instead.
                if (start == null || !FindIntersectingEdges(start, v1, v2, crossing) || CrossesPlacedEdge(crossing))
                {
                    failed.Add(constraint);
                    continue;
                }
                RemoveIntersectingEdges(v1, v2, crossing, newEdges);
                if (!EdgeExists(v1, v2))
                {
                    failed.Add(constraint);
                    continue;
                }
            }
            outline.MarkPlaced(ci);
            if (newEdges.Count > 0) RestoreConstrainedDelauneyTriangulation(v1, v2, newEdges);
        }
    }

    bool CrossesPlacedEdge(Queue<EdgeConstraint> crossing)
    {
        foreach (var e in crossing)
            if (outline!.IsPlaced(e.v1, e.v2)) return true;
        return false;
    }


    int NextStamp()
    {
        if (++visitStamp == int.MaxValue) { Array.Clear(visited); visitStamp = 1; }
        return visitStamp;
    }

    /// <summary>
    /// Circles v1 looking for the edge opposite it that the segment v1-v2 crosses. When the fan walk loses its
    /// way, every triangle around v1 is tried.
    /// </summary>
    EdgeConstraint? FindStartingEdge(int v1, int v2, out bool present)
    {
        present = false;
        int stamp = NextStamp();
        int t = vertexTriangles[v1];
        int guard = usedRows + 1;
        while (t >= 0 && guard-- > 0)
        {
            visited[t] = stamp;
            if (HasCorner(t, v2)) { present = true; return null; }
            var e = CrossedEdgeOpposite(t, v1, v2);
            if (e != null) return e;
            int next = -1;
            int r = t * Stride;
            for (int col = E12; col <= E31; col++)
            {
                int nb = triangulation[r + col];
                if (nb >= 0 && visited[nb] != stamp && HasCorner(nb, v1)) { next = nb; break; }
            }
            t = next;
        }
        // Exhaustive fallback: a stale fan pointer must not lose the constraint.
        for (int row = 0; row < usedRows; row++)
        {
            if (!HasCorner(row, v1)) continue;
            if (HasCorner(row, v2)) { present = true; return null; }
            var e = CrossedEdgeOpposite(row, v1, v2);
            if (e != null) return e;
        }
        return null;
    }

    EdgeConstraint? CrossedEdgeOpposite(int t, int v1, int v2)
    {
        int r = t * Stride;
        for (int col = E12; col <= E31; col++)
        {
            int a = triangulation[r + edgeVertex1[col]], b = triangulation[r + edgeVertex2[col]];
            if (a == v1 || b == v1) continue;
            if (Crosses(v1, v2, a, b))
                return new EdgeConstraint(a, b, t, triangulation[r + col], col);
        }
        return null;
    }

    bool Crosses(int v1, int v2, int a, int b) =>
        MathUtils.SegmentsCrossStrictly(px[v1], py[v1], px[v2], py[v2], px[a], py[a], px[b], py[b]);

    /// <summary>Walks from the start edge along v1-v2 to the triangle with v2, queueing every edge crossed.</summary>
    bool FindIntersectingEdges(EdgeConstraint start, int v1, int v2, Queue<EdgeConstraint> queue)
    {
        queue.Enqueue(start);
        int prev = start.t1, t = start.t2;
        int guard = usedRows + 1;
        while (guard-- > 0)
        {
            if (t < 0) return false;
            if (HasCorner(t, v2)) return true;
            int r = t * Stride;
            EdgeConstraint? next = null;
            for (int col = E12; col <= E31; col++)
            {
                int nb = triangulation[r + col];
                if (nb == prev) continue;
                int a = triangulation[r + edgeVertex1[col]], b = triangulation[r + edgeVertex2[col]];
                if (Crosses(v1, v2, a, b)) { next = new EdgeConstraint(a, b, t, nb, col); break; }
            }
            if (next == null)
            {
                Log.Warning("Failed to find final triangle, exiting early.");
                return false;
            }
            queue.Enqueue(next);
            prev = t;
            t = next.t2;
        }
        return false;
    }

    /// <summary>The two triangles around edge column e1 of t1, or false when the neighbour does not point back.</summary>
    protected bool FindQuadFromSharedEdge(int t1, int e1, out Quad quad)
    {
        quad = default;
        if (t1 < 0 || e1 < E12 || e1 > E31) return false;
        int r1 = t1 * Stride;
        int t2 = triangulation[r1 + e1];
        if (t2 < 0) return false;
        int e2 = EdgeColumnPointingTo(t2, t1);
        if (e2 < 0) return false;
        int r2 = t2 * Stride;
        quad = new Quad(
            triangulation[r2 + edgeVertex2[e2]], triangulation[r2 + edgeVertex1[e2]],
            triangulation[r2 + oppositePoint[e2]], triangulation[r1 + oppositePoint[e1]],
            t1, t2,
            triangulation[r1 + previousEdge[e1]], triangulation[r1 + nextEdge[e1]],
            triangulation[r2 + nextEdge[e2]], triangulation[r2 + previousEdge[e2]]);
        return true;
    }

    /// <summary>The diagonals q1-q2 and q3-q4 cross inside both: only then can the diagonal flip.</summary>
    bool IsStrictlyConvex(in Quad q) =>
        MathUtils.SegmentsCrossStrictly(px[q.q1], py[q.q1], px[q.q2], py[q.q2], px[q.q3], py[q.q3], px[q.q4], py[q.q4]);

    /// <summary>Flips q1-q2 to q3-q4: t1 = (q4, q1, q3), t2 = (q4, q3, q2); the new diagonal is E31 of t1.</summary>
    protected void SwapQuadDiagonal(in Quad q, Queue<EdgeConstraint> crossing, List<EdgeConstraint> newEdges)
    {
        SetRow(q.t1, q.q4, q.q1, q.q3, q.t1L, q.t2L, q.t2);
        SetRow(q.t2, q.q4, q.q3, q.q2, q.t1, q.t2R, q.t1R);
        UpdateAdjacency(q.t2L, q.t2, q.t1);
        UpdateAdjacency(q.t1R, q.t1, q.t2);
        foreach (var e in crossing) UpdateEdgeAfterSwap(e, q);
        foreach (var e in newEdges) UpdateEdgeAfterSwap(e, q);
        vertexTriangles[q.q1] = q.t1;
        vertexTriangles[q.q2] = q.t2;
    }

    /// <summary>Rewrites one edge record whose triangle pair touched the flipped quad.</summary>
    static void UpdateEdgeAfterSwap(EdgeConstraint e, in Quad q)
    {
        int a = e.t1, b = e.t2;
        if (a < 0 || b < 0) return;
        if (a == q.t1 && b == q.t1R) { e.t1 = q.t2; e.t1Edge = E31; }
        else if (a == q.t1 && b == q.t1L) { e.t1Edge = E12; }
        else if (a == q.t1R && b == q.t1) { e.t2 = q.t2; }
        else if (a == q.t1L && b == q.t1) { }
        else if (a == q.t2 && b == q.t2R) { e.t1Edge = E23; }
        else if (a == q.t2 && b == q.t2L) { e.t1 = q.t1; e.t1Edge = E23; }
        else if (a == q.t2R && b == q.t2) { }
        else if (a == q.t2L && b == q.t2) { e.t2 = q.t1; }
    }

    /// <summary>
    /// Flips crossing edges until none is left. An edge in a non-convex quad waits at the back of the queue; the
    /// loop gives up only after a whole round of the queue without any flip, or after an overall budget (which exact
    /// arithmetic never needs), so a stalled constraint is reported rather than looping.
    /// </summary>
    void RemoveIntersectingEdges(int v1, int v2, Queue<EdgeConstraint> crossing, List<EdgeConstraint> newEdges)
    {
        int k = 0;
        long budget = 64L * (crossing.Count + 16) * (crossing.Count + 16);
        while (crossing.Count > 0 && k <= crossing.Count && budget-- > 0)
        {
            var edge = crossing.Dequeue();
            k++;
            if (!FindQuadFromSharedEdge(edge.t1, edge.t1Edge, out var q)) continue;
            if (!IsStrictlyConvex(q))
            {
                crossing.Enqueue(edge);
                continue;
            }
            SwapQuadDiagonal(q, crossing, newEdges);
            k = 0;
            var diagonal = new EdgeConstraint(q.q3, q.q4, q.t1, q.t2, E31);
            if (Crosses(v1, v2, q.q3, q.q4)) crossing.Enqueue(diagonal);
            else newEdges.Add(diagonal);
        }
    }

    /// <summary>Circles v1 through its fan; the full scan only runs if the fan pointer went stale.</summary>
    bool EdgeExists(int v1, int v2)
    {
        int stamp = NextStamp();
        int t = vertexTriangles[v1];
        int guard = usedRows + 1;
        while (t >= 0 && guard-- > 0)
        {
            if (!HasCorner(t, v1)) break;
            if (HasCorner(t, v2)) return true;
            visited[t] = stamp;
            int next = -1;
            int r = t * Stride;
            for (int col = E12; col <= E31; col++)
            {
                int nb = triangulation[r + col];
                if (nb >= 0 && visited[nb] != stamp && HasCorner(nb, v1)) { next = nb; break; }
            }
            if (next < 0) return false;
            t = next;
        }
        for (int row = 0; row < usedRows; row++)
            if (HasCorner(row, v1) && HasCorner(row, v2)) return true;
        return false;
    }

    /// <summary>Flips the new edges back towards Delaunay, never touching a placed outline edge; passes are capped.</summary>
    void RestoreConstrainedDelauneyTriangulation(int v1, int v2, List<EdgeConstraint> newEdges)
    {
        var none = new Queue<EdgeConstraint>();
        for (int pass = 0; pass < MaxRestorePasses; pass++)
        {
            bool flipped = false;
            for (int i = 0; i < newEdges.Count; i++)
            {
                var edge = newEdges[i];
                if ((edge.v1 == v1 && edge.v2 == v2) || (edge.v1 == v2 && edge.v2 == v1)) continue;
                if (outline!.IsPlaced(edge.v1, edge.v2)) continue;
                if (!FindQuadFromSharedEdge(edge.t1, edge.t1Edge, out var q)) continue;
                if (!SwapTest(q.q1, q.q2, q.q3, q.q4) || !IsStrictlyConvex(q)) continue;
                SwapQuadDiagonal(q, none, newEdges);
                edge.v1 = q.q3;
                edge.v2 = q.q4;
                edge.t1 = q.t1;
                edge.t2 = q.t2;
                edge.t1Edge = E31;
                flipped = true;
            }
            if (!flipped) return;
        }
    }

    /// <summary>
    /// Keeps every triangle reachable from one that runs an outline edge in its own winding, without crossing an
    /// outline edge the way it is stored.
    /// </summary>
    void DiscardTrianglesViolatingConstraints()
    {
        Array.Fill(skipTriangle, true);
        var directed = outline ?? new OutlineIndex(constraints, N);
        int stamp = NextStamp();
        var queue = new Queue<int>();
        for (int t = 0; t < usedRows; t++)
        {
            if (visited[t] == stamp) continue;
            int r = t * Stride;
            int a = triangulation[r + V1], b = triangulation[r + V2], c = triangulation[r + V3];
            if (!directed.HasDirected(a, b) && !directed.HasDirected(b, c) && !directed.HasDirected(c, a)) continue;
            skipTriangle[t] = false;
            visited[t] = stamp;
            EnqueueOpenNeighbours(t, directed, queue);
            while (queue.Count > 0)
            {
                int n = queue.Dequeue();
                if (n < 0 || visited[n] == stamp) continue;
                skipTriangle[n] = false;
                visited[n] = stamp;
                EnqueueOpenNeighbours(n, directed, queue);
            }
        }
    }

    void EnqueueOpenNeighbours(int t, OutlineIndex directed, Queue<int> queue)
    {
        int r = t * Stride;
        for (int col = E12; col <= E31; col++)
        {
            int a = triangulation[r + edgeVertex1[col]], b = triangulation[r + edgeVertex2[col]];
            if (!directed.HasDirected(a, b)) queue.Enqueue(triangulation[r + col]);
        }
    }
}
