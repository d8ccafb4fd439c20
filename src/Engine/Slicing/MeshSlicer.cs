using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Cuts a piece by a plane into a top piece (the side the normal points to) and a bottom piece, and closes both cut
/// faces with one constrained triangulation, mirrored for the bottom.
/// Vertices closer to the plane than the position tolerance count as on it and belong to both sides; a face lying in
/// the plane goes to the side it faces away from. The cap outline is read off the top piece's edges in the plane,
/// so seams, flat faces in the plane and earlier caps all close up the same way.
/// </summary>
public static class MeshSlicer
{
    /// <summary>
    /// Cuts <paramref name="meshData"/> by the plane through <paramref name="sliceOrigin"/> with normal
    /// <paramref name="sliceNormal"/> (need not be unit length). Returns false when some outline edge could not be
    /// placed in the cap, so the cap may have a gap; the pieces are still complete otherwise.
    /// </summary>
    public static bool Slice(FragmentData meshData, Vector3 sliceNormal, Vector3 sliceOrigin, Vector2 textureScale,
        Vector2 textureOffset, out FragmentData topSlice, out FragmentData bottomSlice) =>
        Slice(meshData, sliceNormal, sliceOrigin, textureScale, textureOffset, capUvInUnitSquare: false, out topSlice, out bottomSlice);

    const int NotOnPlane = -1;
    const int OnPlaneNoCopy = -2;

    /// <summary>
    /// With <paramref name="capUvInUnitSquare"/> cap UVs span offset .. offset + scale over the cap (a texture
    /// region); otherwise they grow with the cap's size in mesh units.
    /// </summary>
    internal static bool Slice(FragmentData meshData, Vector3 sliceNormal, Vector3 sliceOrigin, Vector2 textureScale,
        Vector2 textureOffset, bool capUvInUnitSquare, out FragmentData topSlice, out FragmentData bottomSlice)
    {
        int lists = meshData.Triangles.Length;
        int cutList = meshData.cutFaceSubmesh;
        int vertexCount = meshData.vertexCount;
        var top = new FragmentData(vertexCount, meshData.triangleCount, lists, cutList);
        var bottom = new FragmentData(vertexCount, meshData.triangleCount, lists, cutList);
        topSlice = top;
        bottomSlice = bottom;

        var source = new MeshVertex[vertexCount];
        meshData.Vertices.CopyTo(source, 0);
        meshData.CutVertices.CopyTo(source, meshData.Vertices.Count);

        double nx = sliceNormal.X, ny = sliceNormal.Y, nz = sliceNormal.Z;
        double length = Math.Sqrt(nx * nx + ny * ny + nz * nz);
        if (!(length > 0) || !double.IsFinite(length))
        {
            // No plane: everything is on top, as the side test of a zero normal says.
            for (int i = 0; i < vertexCount; i++) top.AddMappedVertex(source[i], i);
            for (int list = 0; list < lists; list++) CopyTriangles(meshData.Triangles[list], list, vertexCount, top);
            top.CalculateBounds();
            bottom.CalculateBounds();
            return true;
        }

        double band = MathUtils.PositionTolerance * length;
        var side = new sbyte[vertexCount];
        // Per top vertex: NotOnPlane, OnPlaneNoCopy, or the index of its copy among the cut points.
        var topCut = new List<int>(vertexCount + vertexCount / 8);
        for (int i = 0; i < vertexCount; i++)
        {
            var p = source[i].position;
            double d = nx * (p.X - sliceOrigin.X) + ny * (p.Y - sliceOrigin.Y) + nz * (p.Z - sliceOrigin.Z);
            side[i] = (sbyte)(d > band ? 1 : d < -band ? -1 : 0);
            if (side[i] > 0)
            {
                top.AddMappedVertex(source[i], i);
                topCut.Add(NotOnPlane);
            }
            else if (side[i] < 0) bottom.AddMappedVertex(source[i], i);
            else
            {
                // On the plane: copied into a piece only once a triangle there uses it, so neither piece carries
                // stray points that would stretch its bounds.
                top.IndexMap[i] = -1;
                bottom.IndexMap[i] = -1;
            }
        }

        var cutter = new Splitter(source, side, sliceNormal, sliceOrigin, top, bottom, topCut);
        // Surface lists first, in order, so faces of earlier cuts stay in the cut-face list.
        for (int list = 0; list < lists; list++) cutter.SplitTriangles(meshData.Triangles[list], list);

        CollectOutline(top, topCut);
        bool sealedCap = FillCutFaces(top, bottom, -sliceNormal, textureScale, textureOffset, capUvInUnitSquare);
        top.CalculateBounds();
        bottom.CalculateBounds();
        return sealedCap;
    }

    static void CopyTriangles(List<int> indices, int list, int n, FragmentData target)
    {
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            if ((uint)a >= (uint)n || (uint)b >= (uint)n || (uint)c >= (uint)n) continue;
            target.AddMappedTriangle(a, b, c, list);
        }
    }

    sealed class Splitter(MeshVertex[] source, sbyte[] side, Vector3 normal, Vector3 origin, FragmentData top,
        FragmentData bottom, List<int> topCut)
    {
        int Top(int i)
        {
            int k = top.IndexMap[i];
            if (k >= 0) return k;
            top.AddMappedVertex(source[i], i);
            topCut.Add(OnPlaneNoCopy);
            return top.IndexMap[i];
        }

        int Bottom(int i)
        {
            int k = bottom.IndexMap[i];
            if (k >= 0) return k;
            bottom.AddMappedVertex(source[i], i);
            return bottom.IndexMap[i];
        }

        void ToTop(int a, int b, int c, int list) => top.AddTriangle(Top(a), Top(b), Top(c), list);
        void ToBottom(int a, int b, int c, int list) => bottom.AddTriangle(Bottom(a), Bottom(b), Bottom(c), list);

        public void SplitTriangles(List<int> indices, int list)
        {
            int n = source.Length;
            for (int i = 0; i + 2 < indices.Count; i += 3)
            {
                int i0 = indices[i], i1 = indices[i + 1], i2 = indices[i + 2];
                if ((uint)i0 >= (uint)n || (uint)i1 >= (uint)n || (uint)i2 >= (uint)n) continue;
                int s0 = side[i0], s1 = side[i1], s2 = side[i2];
                bool above = s0 > 0 || s1 > 0 || s2 > 0;
                bool below = s0 < 0 || s1 < 0 || s2 < 0;
                if (!above && !below)
                {
                    // Lying in the plane: it belongs to the piece it faces away from.
                    var face = Vector3.Cross(source[i1].position - source[i0].position, source[i2].position - source[i0].position);
                    if (Vector3.Dot(face, normal) > 0) ToBottom(i0, i1, i2, list);
                    else ToTop(i0, i1, i2, list);
                }
                else if (!below) ToTop(i0, i1, i2, list);
                else if (!above) ToBottom(i0, i1, i2, list);
                else if (s0 == 0) SplitThroughVertex(i0, i1, i2, list);
                else if (s1 == 0) SplitThroughVertex(i1, i2, i0, list);
                else if (s2 == 0) SplitThroughVertex(i2, i0, i1, list);
                // Rotate (keeping the winding) so the corner alone on its side comes last.
                else if (s1 == s2) SplitTriangle(i1, i2, i0, list);
                else if (s0 == s2) SplitTriangle(i2, i0, i1, list);
                else SplitTriangle(i0, i1, i2, list);
            }
        }

        /// <summary>Corner z lies in the plane, u and w on opposite sides: one crossing, on u-w.</summary>
        void SplitThroughVertex(int z, int u, int w, int list)
        {
            var (topX, bottomX) = AddCrossing(u, w);
            if (side[u] > 0)
            {
                top.AddTriangle(Top(z), Top(u), topX, list);
                bottom.AddTriangle(Bottom(z), bottomX, Bottom(w), list);
            }
            else
            {
                bottom.AddTriangle(Bottom(z), Bottom(u), bottomX, list);
                top.AddTriangle(Top(z), topX, Top(w), list);
            }
        }

        /// <summary>Corner c alone on its side: crossings on a-c and b-c.</summary>
        void SplitTriangle(int a, int b, int c, int list)
        {
            var (tAc, bAc) = AddCrossing(a, c);
            var (tBc, bBc) = AddCrossing(b, c);
            if (side[c] < 0)
            {
                int ta = Top(a), tb = Top(b);
                top.AddTriangle(tBc, tAc, tb, list);
                top.AddTriangle(tAc, ta, tb, list);
                bottom.AddTriangle(Bottom(c), bAc, bBc, list);
            }
            else
            {
                int ba = Bottom(a), bb = Bottom(b);
                top.AddTriangle(tAc, tBc, Top(c), list);
                bottom.AddTriangle(ba, bb, bAc, list);
                bottom.AddTriangle(bb, bBc, bAc, list);
            }
        }

        /// <summary>The point where segment a -> b meets the plane, added to both pieces; its top copy is a cut point.</summary>
        (int top, int bottom) AddCrossing(int a, int b)
        {
            var va = source[a];
            var vb = source[b];
            // The side test already showed the segment straddles the plane, so a crossing that rounding puts a hair
            // outside the segment is clamped onto it rather than dropping the triangle and opening a hole.
            MathUtils.LinePlaneIntersection(va.position, vb.position, normal, origin, out var x, out float s);
            var v = new MeshVertex(x, Normalized(Vector3.Lerp(va.normal, vb.normal, s)), Vector2.Lerp(va.uv, vb.uv, s));
            top.AddCutFaceVertex(v.position, v.normal, v.uv);
            topCut.Add(top.CutVertices.Count - 1);
            bottom.Vertices.Add(v);
            return (top.Vertices.Count - 1, bottom.Vertices.Count - 1);
        }
    }

    /// <summary>
    /// The cap outline: every edge of the top piece that lies in the plane, reversed (the cap runs each edge the
    /// other way to close the surface). Copies of on-plane corners join the cut points as they are needed.
    /// </summary>
    static void CollectOutline(FragmentData top, List<int> topCut)
    {
        var flat = top.Vertices;
        foreach (var list in top.Triangles)
            for (int i = 0; i + 2 < list.Count; i += 3)
            {
                int a = list[i], b = list[i + 1], c = list[i + 2];
                bool ea = topCut[a] != NotOnPlane, eb = topCut[b] != NotOnPlane, ec = topCut[c] != NotOnPlane;
                int onPlane = (ea ? 1 : 0) + (eb ? 1 : 0) + (ec ? 1 : 0);
                if (onPlane < 2) continue;
                if (onPlane == 3)
                {
                    // A sliver lying in the plane adds a loop of no area; its edges cancel along the line.
                    var cr = Vector3.Cross(flat[b].position - flat[a].position, flat[c].position - flat[a].position);
                    if (cr.LengthSquared() < MathUtils.PositionTolerance * MathUtils.PositionTolerance * MathUtils.PositionTolerance * MathUtils.PositionTolerance)
                        continue;
                }
                if (ea && eb) AddOutlineEdge(top, topCut, b, a);
                if (eb && ec) AddOutlineEdge(top, topCut, c, b);
                if (ec && ea) AddOutlineEdge(top, topCut, a, c);
            }
    }

    static void AddOutlineEdge(FragmentData top, List<int> topCut, int from, int to) =>
        top.Constraints.Add(new EdgeConstraint(CutIndex(top, topCut, from), CutIndex(top, topCut, to)));

    static int CutIndex(FragmentData top, List<int> topCut, int vertex)
    {
        int k = topCut[vertex];
        if (k >= 0) return k;
        top.CutVertices.Add(top.Vertices[vertex]);
        topCut[vertex] = top.CutVertices.Count - 1;
        return topCut[vertex];
    }

    /// <summary>Caps both pieces; the top's cap faces m, the bottom's is its mirror image facing -m.</summary>
    static bool FillCutFaces(FragmentData top, FragmentData bottom, Vector3 m, Vector2 textureScale, Vector2 textureOffset,
        bool unitSquare)
    {
        top.WeldCutFaceVertices();
        CancelOppositeEdges(top.Constraints);
        DropUnusedCutPoints(top);
        bottom.CutVertices = [.. top.CutVertices];
        bottom.Constraints = top.Constraints.Select(e => new EdgeConstraint(e.v2, e.v1)).ToList();
        if (top.CutVertices.Count < 3 || top.Constraints.Count == 0) return true;

        var tri = new ConstrainedTriangulator(top.CutVertices, m, top.Constraints);
        var indices = tri.Triangulate();
        // Unit length so lighting on the cap matches the surface even when the cut normal was not normalised.
        var unit = Normalized(m);
        for (int k = 0; k < top.CutVertices.Count; k++)
        {
            var coords = tri.GetNormalizedCoordsOrZero(k);
            var uv = textureOffset + textureScale * (unitSquare ? coords : tri.normalizationScaleFactor * coords);
            var p = top.CutVertices[k].position;
            top.CutVertices[k] = new MeshVertex(p, unit, uv);
            bottom.CutVertices[k] = new MeshVertex(p, -unit, uv);
        }
        int nt = top.Vertices.Count, nb = bottom.Vertices.Count;
        var topCap = top.Triangles[top.cutFaceSubmesh];
        var bottomCap = bottom.Triangles[bottom.cutFaceSubmesh];
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            topCap.Add(nt + a); topCap.Add(nt + b); topCap.Add(nt + c);
            bottomCap.Add(nb + a); bottomCap.Add(nb + c); bottomCap.Add(nb + b);
        }
        return tri.failedConstraints.Count == 0;
    }

    /// <summary>
    /// Drops edges that collapsed to a point and pairs running both ways (two sheets meeting in the plane are already
    /// closed there), keeping the rest in order.
    /// </summary>
    static void CancelOppositeEdges(List<EdgeConstraint> edges)
    {
        var open = new Dictionary<(int, int), int>();
        foreach (var e in edges)
        {
            if (e.v1 == e.v2) continue;
            if (open.TryGetValue((e.v2, e.v1), out int back) && back > 0) open[(e.v2, e.v1)] = back - 1;
            else open[(e.v1, e.v2)] = open.GetValueOrDefault((e.v1, e.v2)) + 1;
        }
        var kept = new List<EdgeConstraint>(edges.Count);
        foreach (var e in edges)
        {
            if (e.v1 == e.v2) continue;
            if (open.TryGetValue((e.v1, e.v2), out int left) && left > 0)
            {
                open[(e.v1, e.v2)] = left - 1;
                kept.Add(e);
            }
        }
        edges.Clear();
        edges.AddRange(kept);
    }

    /// <summary>Points no outline edge uses any more (their edges cancelled) would only be strays in both pieces.</summary>
    static void DropUnusedCutPoints(FragmentData top)
    {
        var map = new int[top.CutVertices.Count];
        Array.Fill(map, -1);
        foreach (var e in top.Constraints) { map[e.v1] = 0; map[e.v2] = 0; }
        var kept = new List<MeshVertex>(top.CutVertices.Count);
        for (int i = 0; i < map.Length; i++)
            if (map[i] == 0) { map[i] = kept.Count; kept.Add(top.CutVertices[i]); }
        foreach (var e in top.Constraints) { e.v1 = map[e.v1]; e.v2 = map[e.v2]; }
        top.CutVertices = kept;
    }

    static Vector3 Normalized(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-12f ? v / len : Vector3.Zero;
    }
}
