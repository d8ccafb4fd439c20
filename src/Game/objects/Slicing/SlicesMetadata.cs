/*
 * Splits a mesh by a plane into two sets of vertex, index, normal and UV lists, all within the
 * constructor. Each source triangle goes whole to one side or is cut into three: one piece for the
 * lone corner's side, two for the other, with the two cut points recorded as an edge. After that
 * loop the edges may be capped or the surfaces doubled, and then the normals may be smoothed. The
 * lists no longer change once the constructor returns, so the mesh properties can build from them
 * at any later time.
 */
namespace KitchenDays.Game;

/// <summary>
/// One plane cut of a mesh (in its own space) into a positive side (where the plane's normal points) and a negative
/// side, with a cap over the cut when the object is solid. The sides' meshes are built on first access.
/// </summary>
public class SlicesMetadata
{
    Mesh? _positiveSideMesh;
    readonly List<Vector3> _positiveSideVertices = new();
    readonly List<int> _positiveSideTriangles = new();
    readonly List<Vector2> _positiveSideUvs = new();
    readonly List<Vector3> _positiveSideNormals = new();
    Mesh? _negativeSideMesh;
    readonly List<Vector3> _negativeSideVertices = new();
    readonly List<int> _negativeSideTriangles = new();
    readonly List<Vector2> _negativeSideUvs = new();
    readonly List<Vector3> _negativeSideNormals = new();
    /// <summary>
    /// Entries come in pairs: 2k and 2k+1 are the ends of the edge that one split triangle leaves
    /// on the plane. Capping walks the list two at a time, so points must be added in pairs.
    /// </summary>
    readonly List<Vector3> _pointsAlongPlane = new();
    readonly Plane _plane;
    readonly Mesh _mesh;
    readonly bool _isSolid;
    readonly bool _useSharedVertices;
    readonly bool _smoothVertices;
    readonly bool _createReverseTriangleWindings;

    // First vertex of each side with a given position: the lookups a 2k-triangle cut makes thousands of times.
    readonly Dictionary<Vector3, int> _positiveFirst = new();
    /// <summary>
    /// Both maps hold valid indices only while triangles are being sorted. PrependCaps moves the
    /// vertices without updating the maps, so AddTriangle must not run after capping.
    /// </summary>
    readonly Dictionary<Vector3, int> _negativeFirst = new();

    public SlicesMetadata(Plane plane, Mesh mesh, bool isSolid, bool createReverseTriangleWindings, bool shareVertices, bool smoothVertices)
    {
        _plane = plane;
        _mesh = mesh;
        _isSolid = isSolid;
        _createReverseTriangleWindings = createReverseTriangleWindings;
        _useSharedVertices = shareVertices;
        _smoothVertices = smoothVertices;
        ComputeNewMeshes();
    }

    public IReadOnlyList<Vector3> PointsAlongPlane => _pointsAlongPlane;
    public int PositiveTriangleCount => _positiveSideTriangles.Count / 3;
    public int NegativeTriangleCount => _negativeSideTriangles.Count / 3;

    /// <summary>True when both sides hold triangles: only then is it a cut.</summary>
    public bool CutsThrough => PositiveTriangleCount > 0 && NegativeTriangleCount > 0;

    public Mesh PositiveSideMesh => _positiveSideMesh ??= Build("positive", _positiveSideVertices, _positiveSideTriangles, _positiveSideNormals, _positiveSideUvs);

    public Mesh NegativeSideMesh => _negativeSideMesh ??= Build("negative", _negativeSideVertices, _negativeSideTriangles, _negativeSideNormals, _negativeSideUvs);

    Mesh Build(string side, List<Vector3> vertices, List<int> triangles, List<Vector3> normals, List<Vector2> uvs)
    {
        var mesh = new Mesh(_mesh.name + " " + side);
        mesh.SetVertices(vertices);
        mesh.SetNormals(normals);
        mesh.SetUVs(uvs);
        mesh.SetTriangles(triangles, 0);
        mesh.RecalculateBounds();
        return mesh;
    }

    void ComputeNewMeshes()
    {
        var positions = _mesh.VertexSpan;
        var sourceNormals = _mesh.normals;
        var sourceUvs = _mesh.uv;
        var indices = _mesh.IndexSpan;
        var first = new Dictionary<Vector3, int>(positions.Length);
        // TryAdd keeps the lowest index for a repeated position, so vertices doubled along a seam
        // are all read through the first one's normal and UV.
        for (int i = 0; i < positions.Length; i++) first.TryAdd(positions[i], i);
        // A source mesh without normals or UVs yields zeros, which keeps every side's lists the
        // same length.
        Vector3 NormalAt(Vector3 p) => sourceNormals.Length == 0 ? Vector3.Zero : sourceNormals[first[p]];
        Vector2 UvAt(Vector3 p) => sourceUvs.Length == 0 ? Vector2.Zero : sourceUvs[first[p]];

        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
            bool sa = _plane.GetSide(a), sb = _plane.GetSide(b), sc = _plane.GetSide(c);
            if (sa == sb && sb == sc)
            {
                AddTriangle(sa, a, NormalAt(a), UvAt(a), b, NormalAt(b), UvAt(b), c, NormalAt(c), UvAt(c), true);
                continue;
            }
            // The lone corner and the two after it in winding order.
            Vector3 s, s1, s2;
            bool side;
            // Two corners share a side and one stands alone. With sides true, false, true the lone
            // corner is b, so s = b, s1 = c, s2 = a: a rotation of a, b, c, which keeps the
            // winding.
            if (sb == sc) { s = a; s1 = b; s2 = c; side = sa; }
            else if (sa == sc) { s = b; s1 = c; s2 = a; side = sb; }
            else { s = c; s1 = a; s2 = b; side = sc; }
            // Both cuts are measured from s, so t1 and t2 are also the fractions by which the UVs
            // move from s towards s1 and s2.
            var p1 = PlaneEdgeCut.At(_plane, s, s1, out float t1);
            var p2 = PlaneEdgeCut.At(_plane, s, s2, out float t2);
            var uv1 = Vector2.Lerp(UvAt(s), UvAt(s1), t1);
            var uv2 = Vector2.Lerp(UvAt(s), UvAt(s2), t2);
            AddSplitTriangle(side, s, UvAt(s), p1, uv1, p2, uv2);
            // What is left after cutting off s is the quad p1, s1, s2, p2, split here along the
            // diagonal p1 to s2. Each piece lists its corners in the source winding, so its face
            // normal points the same way as before.
            AddSplitTriangle(!side, p1, uv1, s1, UvAt(s1), s2, UvAt(s2));
            AddSplitTriangle(!side, p1, uv1, s2, UvAt(s2), p2, uv2);
            _pointsAlongPlane.Add(p1);
            _pointsAlongPlane.Add(p2);
        }

        // Caps exist only if some triangle was split, and a split already gives both sides
        // triangles, so capping cannot change CutsThrough. A solid mesh ignores the reverse
        // winding flag.
        if (_isSolid) JoinPointsAlongPlane();
        else if (_createReverseTriangleWindings) AddReverseTriangleWinding();
        // Smoothing comes last because it recomputes normals from the final triangles, replacing
        // those set for caps and reversed faces.
        if (_smoothVertices)
        {
            SmoothVertices(_positiveSideVertices, _positiveSideNormals, _positiveSideTriangles);
            SmoothVertices(_negativeSideVertices, _negativeSideNormals, _negativeSideTriangles);
        }
    }

    // A split piece's corners all take the piece's own face normal, left unnormalised (the shader normalises).
    void AddSplitTriangle(bool positive, Vector3 a, Vector2 uvA, Vector3 b, Vector2 uvB, Vector3 c, Vector2 uvC)
    {
        var n = Vector3.Cross(b - a, c - a);
        // Whole triangles always share vertices, while split pieces do so only on request.
        AddTriangle(positive, a, n, uvA, b, n, uvB, c, n, uvC, _useSharedVertices);
    }

    void AddTriangle(bool positive, Vector3 a, Vector3 na, Vector2 uva, Vector3 b, Vector3 nb, Vector2 uvb, Vector3 c, Vector3 nc, Vector2 uvc, bool share)
    {
        // These are the side's own lists, not copies, so what AddCorner appends lands in the
        // fields.
        var (vertices, triangles, normals, uvs, first) = Side(positive);
        triangles.Add(AddCorner(vertices, normals, uvs, first, a, na, uva, share));
        triangles.Add(AddCorner(vertices, normals, uvs, first, b, nb, uvb, share));
        triangles.Add(AddCorner(vertices, normals, uvs, first, c, nc, uvc, share));
    }

    /// <summary>
    /// Shares an existing vertex at the same position when asked; otherwise appends one. Either way the triangle
    /// refers to the first vertex of the side at that position.
    /// </summary>
    static int AddCorner(List<Vector3> vertices, List<Vector3> normals, List<Vector2> uvs, Dictionary<Vector3, int> first, Vector3 p, Vector3 n, Vector2 uv, bool share)
    {
        if (first.TryGetValue(p, out int existing))
        {
            // A shared corner keeps the normal and UV of whichever triangle added it first; the
            // ones passed in now are dropped.
            if (share) return existing;
            vertices.Add(p); normals.Add(n); uvs.Add(uv);
            return existing;
        }
        first[p] = vertices.Count;
        vertices.Add(p); normals.Add(n); uvs.Add(uv);
        return vertices.Count - 1;
    }

    (List<Vector3>, List<int>, List<Vector3>, List<Vector2>, Dictionary<Vector3, int>) Side(bool positive) => positive
        ? (_positiveSideVertices, _positiveSideTriangles, _positiveSideNormals, _positiveSideUvs, _positiveFirst)
        : (_negativeSideVertices, _negativeSideTriangles, _negativeSideNormals, _negativeSideUvs, _negativeFirst);

    /// <summary>
    /// Caps both sides with a fan around a centre inside the cut; every cap faces away from its own half. Cap
    /// triangles go in front of each side's lists, the last pair first.
    /// </summary>
    void JoinPointsAlongPlane()
    {
        var pts = _pointsAlongPlane;
        if (pts.Count < 2) return;
        var far = pts[0];
        float best = -1;
        foreach (var p in pts)
        {
            float d = Vector3.DistanceSquared(pts[0], p);
            if (d > best) { best = d; far = p; }
        }
        // The centre is halfway between the first point and the one farthest from it: with (0,0,0)
        // and (4,0,0) it is (2,0,0). Every edge forms its own triangle with it, so the order of
        // the edges does not matter.
        var c = Vector3.Lerp(pts[0], far, 0.5f);
        var N = _plane.Normal;
        var positiveCaps = new List<(Vector3 a, Vector3 b, Vector3 c, Vector3 n)>();
        var negativeCaps = new List<(Vector3 a, Vector3 b, Vector3 c, Vector3 n)>();
        for (int i = 0; i + 1 < pts.Count; i += 2)
        {
            Vector3 p0 = pts[i], p1 = pts[i + 1];
            var n = Vector3.Cross(p1 - c, p0 - c).Normalized();
            // n is the normal of the winding c, p1, p0. If it leans towards the plane's normal,
            // the positive side takes the opposite winding and -n, so its cap faces the negative
            // half; the negative side gets the mirror image. Winding and stored normal agree in
            // all four cases.
            if (Vector3.Dot(n, N) > 0)
            {
                positiveCaps.Add((c, p0, p1, -n));
                negativeCaps.Add((c, p1, p0, n));
            }
            else
            {
                positiveCaps.Add((c, p1, p0, n));
                negativeCaps.Add((c, p0, p1, -n));
            }
        }
        PrependCaps(positiveCaps, _positiveSideVertices, _positiveSideTriangles, _positiveSideNormals, _positiveSideUvs);
        PrependCaps(negativeCaps, _negativeSideVertices, _negativeSideTriangles, _negativeSideNormals, _negativeSideUvs);
    }

    /// <summary>Same lists as inserting each cap at the front in turn, built in one pass.</summary>
    static void PrependCaps(List<(Vector3 a, Vector3 b, Vector3 c, Vector3 n)> caps, List<Vector3> vertices, List<int> triangles, List<Vector3> normals, List<Vector2> uvs)
    {
        // Each cap brings three vertices of its own, so two caps give k = 6 and an old index 0
        // becomes 6 below.
        int k = caps.Count * 3;
        var v = new List<Vector3>(vertices.Count + k);
        var n = new List<Vector3>(normals.Count + k);
        var u = new List<Vector2>(uvs.Count + k);
        var t = new List<int>(triangles.Count + k);
        for (int i = caps.Count - 1; i >= 0; i--)
        {
            var cap = caps[i];
            int at = v.Count;
            v.Add(cap.a); v.Add(cap.b); v.Add(cap.c);
            n.Add(cap.n); n.Add(cap.n); n.Add(cap.n);
            u.Add(Vector2.Zero); u.Add(Vector2.Zero); u.Add(Vector2.Zero);
            t.Add(at); t.Add(at + 1); t.Add(at + 2);
        }
        v.AddRange(vertices); n.AddRange(normals); u.AddRange(uvs);
        foreach (var index in triangles) t.Add(index + k);
        // The lists are refilled rather than replaced, because the caller's readonly fields must
        // keep pointing at them.
        vertices.Clear(); vertices.AddRange(v);
        normals.Clear(); normals.AddRange(n);
        uvs.Clear(); uvs.AddRange(u);
        triangles.Clear(); triangles.AddRange(t);
    }

    void AddReverseTriangleWinding()
    {
        AddReverse(_positiveSideVertices, _positiveSideTriangles, _positiveSideNormals, _positiveSideUvs);
        AddReverse(_negativeSideVertices, _negativeSideTriangles, _negativeSideNormals, _negativeSideUvs);
    }

    static void AddReverse(List<Vector3> vertices, List<int> triangles, List<Vector3> normals, List<Vector2> uvs)
    {
        // The count is taken before the loop, since the list grows inside it; k is also the offset
        // from a vertex to its flipped copy.
        int k = vertices.Count;
        for (int i = 0; i < k; i++)
        {
            vertices.Add(vertices[i]);
            uvs.Add(uvs[i]);
            normals.Add(-normals[i]);
        }
        int count = triangles.Count;
        for (int i = 0; i + 2 < count; i += 3)
        {
            // Swapping the last two corners turns the face round: with k = 6, triangle 0, 1, 2
            // gains the twin 6, 8, 7. The twin has separate vertices, so smoothing does not cancel
            // the two opposite normals.
            triangles.Add(triangles[i] + k);
            triangles.Add(triangles[i + 2] + k);
            triangles.Add(triangles[i + 1] + k);
        }
    }

    static void SmoothVertices(List<Vector3> vertices, List<Vector3> normals, List<int> triangles)
    {
        var sum = new Vector3[vertices.Count];
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            // The cross product's length is twice the triangle's area, so larger faces weigh more
            // in the summed normal. Only triangles using the same index are blended, not those
            // merely touching at a position.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sum[a] += face; sum[b] += face; sum[c] += face;
        }
        for (int i = 0; i < sum.Length; i++) normals[i] = sum[i].Normalized();
    }
}
