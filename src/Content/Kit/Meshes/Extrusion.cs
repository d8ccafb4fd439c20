/*
 * Builds a solid from an outline as two flat caps and a strip of side quads. Extrude wraps AddTo,
 * which can also add the solid to a builder that already holds other shapes. AddTo first brings
 * the outline into counter-clockwise order, because both EarClipper and the outward edge normals
 * depend on it.
 */
namespace KitchenDays.Content;

/// <summary>Flat outlines pulled into solids along z: wedges, blades, slices.</summary>
public static class Extrusion
{
    /// <summary>
    /// Extrudes a simple polygon (in the xy plane, any winding) to <paramref name="depth"/>, centred on z.
    /// Side normals are smoothed across corners flatter than <paramref name="smoothAngle"/> degrees.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float smoothAngle = 30, string name = "extrusion")
    {
        var b = new MeshBuilder();
        AddTo(b, outline, depth, smoothAngle);
        return b.ToMesh(name);
    }

    public static void AddTo(MeshBuilder b, IReadOnlyList<Vector2> outline, float depth, float smoothAngle = 30)
    {
        if (outline.Count < 3) throw new ArgumentException("An outline needs at least three points");
        var pts = outline.ToList();
        if (SignedArea(pts) < 0) pts.Reverse(); // counter-clockwise in xy from here on
        int n = pts.Count;
        float h = depth / 2;
        var min = pts[0]; var max = pts[0];
        foreach (var p in pts) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        // The small floor avoids dividing by zero when cap UVs are scaled to 0..1.
        var span = Vector2.Max(max - min, new Vector2(1e-6f));
        var tris = EarClipper.Triangulate(pts);
        // Both caps use the same index order; MeshBuilder turns each triangle to match its normal.
        // Their vertices are not shared with the sides, which keeps the rim sharp.
        foreach (float z in new[] { -h, h })
        {
            var normal = new Vector3(0, 0, MathF.Sign(z));
            int start = b.vertexCount;
            foreach (var p in pts) b.Vertex(new Vector3(p, z), normal, (p - min) / span);
            for (int i = 0; i < tris.Count; i += 3) b.Triangle(start + tris[i], start + tris[i + 1], start + tris[i + 2]);
        }
        // Outward edge normals of a counter-clockwise outline point to the right of each edge.
        var edgeN = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var d = pts[(i + 1) % n] - pts[i];
            // Zero marks an edge between repeated points, which the side loop skips.
            edgeN[i] = d.LengthSquared() > 1e-12f ? Vector2.Normalize(new Vector2(d.Y, -d.X)) : Vector2.Zero;
        }
        float cosLimit = MathF.Cos(smoothAngle * MathF.PI / 180);
        float perimeter = 0;
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var e = edgeN[i];
            if (e == Vector2.Zero) continue;
            // Blends with the neighbouring edge only if the turn is below the limit: at 30
            // degrees, a 24-sided outline's 15-degree corners look round while a square's stay
            // hard.
            var nA = Vector2.Dot(e, edgeN[(i + n - 1) % n]) > cosLimit ? Vector2.Normalize(e + edgeN[(i + n - 1) % n]) : e;
            var nB = Vector2.Dot(e, edgeN[j]) > cosLimit ? Vector2.Normalize(e + edgeN[j]) : e;
            float len = Vector2.Distance(pts[i], pts[j]);
            // Each side has its own four vertices, so a hard corner can hold two normals. U grows
            // with the distance along the outline, v goes from 0 to 1 across the depth.
            int v0 = b.Vertex(new Vector3(pts[i], -h), new Vector3(nA, 0), new Vector2(perimeter, 0));
            int v1 = b.Vertex(new Vector3(pts[j], -h), new Vector3(nB, 0), new Vector2(perimeter + len, 0));
            int v2 = b.Vertex(new Vector3(pts[j], h), new Vector3(nB, 0), new Vector2(perimeter + len, 1));
            int v3 = b.Vertex(new Vector3(pts[i], h), new Vector3(nA, 0), new Vector2(perimeter, 1));
            b.Quad(v0, v1, v2, v3);
            perimeter += len;
        }
    }

    public static float SignedArea(IReadOnlyList<Vector2> pts)
    {
        // Shoelace sum: positive for counter-clockwise points, so a unit square in that order
        // gives 2 / 2 = 1.
        float a = 0;
        for (int i = 0; i < pts.Count; i++)
        {
            var p = pts[i]; var q = pts[(i + 1) % pts.Count];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2;
    }
}
