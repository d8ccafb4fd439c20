using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Cuts a piece by a plane into a top piece (the side the normal points to, the plane included) and a bottom
/// piece, and closes both cut faces with one constrained triangulation, mirrored for the bottom.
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
        topSlice = new FragmentData(vertexCount, meshData.triangleCount, lists, cutList);
        bottomSlice = new FragmentData(vertexCount, meshData.triangleCount, lists, cutList);

        var above = new bool[vertexCount];
        var source = new MeshVertex[vertexCount];
        meshData.Vertices.CopyTo(source, 0);
        meshData.CutVertices.CopyTo(source, meshData.Vertices.Count);
        for (int i = 0; i < vertexCount; i++)
        {
            above[i] = source[i].position.IsAbovePlane(sliceNormal, sliceOrigin);
            (above[i] ? topSlice : bottomSlice).AddMappedVertex(source[i], i);
        }

        // Surface lists first, in order, so faces of earlier cuts stay in the cut-face list.
        for (int list = 0; list < lists; list++)
            SplitTriangles(meshData.Triangles[list], list, source, above, sliceNormal, sliceOrigin, topSlice, bottomSlice);

        bool sealedCap = FillCutFaces(topSlice, bottomSlice, -sliceNormal, textureScale, textureOffset, capUvInUnitSquare);
        topSlice.CalculateBounds();
        bottomSlice.CalculateBounds();
        return sealedCap;
    }

    static void SplitTriangles(List<int> indices, int list, MeshVertex[] source, bool[] above, Vector3 normal,
        Vector3 origin, FragmentData top, FragmentData bottom)
    {
        int n = source.Length;
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            int i0 = indices[i], i1 = indices[i + 1], i2 = indices[i + 2];
            if ((uint)i0 >= (uint)n || (uint)i1 >= (uint)n || (uint)i2 >= (uint)n) continue;
            bool s0 = above[i0], s1 = above[i1], s2 = above[i2];
            if (s0 == s1 && s1 == s2)
            {
                (s0 ? top : bottom).AddMappedTriangle(i0, i1, i2, list);
                continue;
            }
            // Rotate (keeping the winding) so the corner alone on its side comes last.
            if (s1 == s2) SplitTriangle(i1, i2, i0, !s0, list, source, normal, origin, top, bottom);
            else if (s0 == s2) SplitTriangle(i2, i0, i1, !s1, list, source, normal, origin, top, bottom);
            else SplitTriangle(i0, i1, i2, !s2, list, source, normal, origin, top, bottom);
        }
    }

    static void SplitTriangle(int a, int b, int c, bool cBelow, int list, MeshVertex[] source, Vector3 normal,
        Vector3 origin, FragmentData top, FragmentData bottom)
    {
        var va = source[a];
        var vb = source[b];
        var vc = source[c];
        // The side test already showed the segments straddle the plane, so a crossing that rounding puts a hair
        // outside the segment is clamped onto it rather than dropping the triangle and opening a hole.
        MathUtils.LinePlaneIntersection(va.position, vc.position, normal, origin, out var xac, out float sac);
        MathUtils.LinePlaneIntersection(vb.position, vc.position, normal, origin, out var xbc, out float sbc);
        var nac = Normalized(Vector3.Lerp(va.normal, vc.normal, sac));
        var nbc = Normalized(Vector3.Lerp(vb.normal, vc.normal, sbc));
        var uac = Vector2.Lerp(va.uv, vc.uv, sac);
        var ubc = Vector2.Lerp(vb.uv, vc.uv, sbc);

        top.AddCutFaceVertex(xac, nac, uac);
        top.AddCutFaceVertex(xbc, nbc, ubc);
        bottom.AddCutFaceVertex(xac, nac, uac);
        bottom.AddCutFaceVertex(xbc, nbc, ubc);
        int tAc = top.Vertices.Count - 2, tBc = tAc + 1;
        int bAc = bottom.Vertices.Count - 2, bBc = bAc + 1;
        int cAc = top.CutVertices.Count - 2, cBc = cAc + 1;
        int bcAc = bottom.CutVertices.Count - 2, bcBc = bcAc + 1;

        if (cBelow)
        {
            int ta = top.IndexMap[a], tb = top.IndexMap[b];
            top.AddTriangle(tBc, tAc, tb, list);
            top.AddTriangle(tAc, ta, tb, list);
            bottom.AddTriangle(bottom.IndexMap[c], bAc, bBc, list);
            top.Constraints.Add(new EdgeConstraint(cAc, cBc));
            bottom.Constraints.Add(new EdgeConstraint(bcBc, bcAc));
        }
        else
        {
            int ba = bottom.IndexMap[a], bb = bottom.IndexMap[b];
            top.AddTriangle(tAc, tBc, top.IndexMap[c], list);
            bottom.AddTriangle(ba, bb, bAc, list);
            bottom.AddTriangle(bb, bBc, bAc, list);
            top.Constraints.Add(new EdgeConstraint(cBc, cAc));
            bottom.Constraints.Add(new EdgeConstraint(bcAc, bcBc));
        }
    }

    /// <summary>Caps both pieces; the top's cap faces m, the bottom's is its mirror image facing -m.</summary>
    static bool FillCutFaces(FragmentData top, FragmentData bottom, Vector3 m, Vector2 textureScale, Vector2 textureOffset,
        bool unitSquare)
    {
        top.WeldCutFaceVertices(out var map);
        ApplyWeld(bottom, map, top.CutVertices.Count);
        if (top.CutVertices.Count < 3) return true;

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

    /// <summary>The bottom's cut points are the top's, in the same order, so the top's weld map applies as it is.</summary>
    static void ApplyWeld(FragmentData piece, int[] map, int weldedCount)
    {
        var welded = new MeshVertex[weldedCount];
        for (int i = map.Length - 1; i >= 0; i--) welded[map[i]] = piece.CutVertices[i];
        foreach (var e in piece.Constraints)
        {
            if ((uint)e.v1 < (uint)map.Length) e.v1 = map[e.v1];
            if ((uint)e.v2 < (uint)map.Length) e.v2 = map[e.v2];
        }
        piece.CutVertices = [.. welded];
    }

    static Vector3 Normalized(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-12f ? v / len : Vector3.Zero;
    }
}
