using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The outer triangles of the convex hull of a few points (the builder's kept points), grown one point at a time:
/// each point outside the hull so far removes the faces it sees and closes the hole with faces to itself. Faces
/// wind so that cross(b - a, c - a) points outward. Meant for the small sets a collider keeps (quadratic).
/// </summary>
static class HullFaces
{
    /// <summary>Triangles as index triples, or null when the points span no volume the build can trust.</summary>
    public static List<(int a, int b, int c)>? Build(IReadOnlyList<Vector3> p)
    {
        int n = p.Count;
        if (n < 4) return null;
        Vector3 min = p[0], max = p[0];
        for (int i = 1; i < n; i++) { min = Vector3.Min(min, p[i]); max = Vector3.Max(max, p[i]); }
        float extent = MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z));
        if (!(extent > 0)) return null;
        float eps = extent * 1e-5f;
        if (Tetrahedron(p, eps) is not { } seed) return null;

        var faces = new List<Face>();
        var inside = (p[seed.a] + p[seed.b] + p[seed.c] + p[seed.d]) / 4;
        void Add(int a, int b, int c)
        {
            var normal = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            if (Vector3.Dot(normal, p[a] - inside) < 0) { (b, c) = (c, b); normal = -normal; }
            float len = normal.Length();
            normal = len > 0 ? normal / len : Vector3.Zero;
            faces.Add(new Face(a, b, c, normal, Vector3.Dot(normal, p[a])));
        }
        Add(seed.a, seed.b, seed.c);
        Add(seed.a, seed.b, seed.d);
        Add(seed.a, seed.c, seed.d);
        Add(seed.b, seed.c, seed.d);

        // The edges of the faces a point sees, as (from, to) pairs packed in a long, in order and for lookups.
        var seen = new List<long>();
        var lookup = new HashSet<long>();
        var horizon = new List<(int, int)>();
        for (int k = 0; k < n; k++)
        {
            if (k == seed.a || k == seed.b || k == seed.c || k == seed.d) continue;
            var q = p[k];
            seen.Clear();
            lookup.Clear();
            int alive = 0;
            for (int f = 0; f < faces.Count; f++)
            {
                var face = faces[f];
                if (Vector3.Dot(face.normal, q) - face.d <= eps) { faces[alive++] = face; continue; }
                seen.Add(Edge(face.a, face.b)); seen.Add(Edge(face.b, face.c)); seen.Add(Edge(face.c, face.a));
            }
            if (seen.Count == 0) continue;
            faces.RemoveRange(alive, faces.Count - alive);
            foreach (var e in seen) lookup.Add(e);
            // The rim of what the point sees: seen edges whose other side was not seen.
            horizon.Clear();
            foreach (var e in seen)
            {
                int a = (int)(e >> 32), b = (int)e;
                if (!lookup.Contains(Edge(b, a))) horizon.Add((a, b));
            }
            foreach (var (a, b) in horizon)
            {
                var normal = Vector3.Cross(p[b] - p[a], q - p[a]);
                float len = normal.Length();
                normal = len > 0 ? normal / len : Vector3.Zero;
                faces.Add(new Face(a, b, k, normal, Vector3.Dot(normal, p[a])));
            }
            if (faces.Count > 8 * n) return null;   // something went round in circles: let the caller fall back
        }
        return Sound(p, faces, eps) ? faces.ConvertAll(f => (f.a, f.b, f.c)) : null;
    }

    /// <summary>
    /// Trusted only when closed (every edge met once each way), with real normals and every point on or inside
    /// every face: near-flat runs of points (a cut face) can leave slivers that would make the solver's search stall.
    /// </summary>
    static bool Sound(IReadOnlyList<Vector3> p, List<Face> faces, float eps)
    {
        if (faces.Count < 4) return false;
        var edges = new HashSet<long>();
        foreach (var f in faces)
        {
            if (f.normal == Vector3.Zero) return false;
            if (!edges.Add(Edge(f.a, f.b)) || !edges.Add(Edge(f.b, f.c)) || !edges.Add(Edge(f.c, f.a))) return false;
        }
        foreach (var e in edges)
            if (!edges.Contains(Edge((int)e, (int)(e >> 32)))) return false;
        for (int i = 0; i < p.Count; i++)
            foreach (var f in faces)
                if (Vector3.Dot(f.normal, p[i]) - f.d > eps * 4) return false;
        return true;
    }

    static long Edge(int from, int to) => ((long)from << 32) | (uint)to;

    readonly struct Face(int a, int b, int c, Vector3 normal, float d)
    {
        public readonly int a = a, b = b, c = c;
        public readonly Vector3 normal = normal;
        public readonly float d = d;
    }

    static (int a, int b, int c, int d)? Tetrahedron(IReadOnlyList<Vector3> p, float eps)
    {
        int n = p.Count, a = 0, b = -1, c = -1, d = -1;
        float best = 0;
        for (int i = 1; i < n; i++) { float s = Vector3.DistanceSquared(p[i], p[a]); if (s > best) { best = s; b = i; } }
        if (b < 0) return null;
        best = 0;
        for (int i = 0; i < n; i++) { float s = Vector3.Cross(p[b] - p[a], p[i] - p[a]).LengthSquared(); if (s > best) { best = s; c = i; } }
        if (c < 0) return null;
        var normal = Vector3.Normalize(Vector3.Cross(p[b] - p[a], p[c] - p[a]));
        best = eps;
        for (int i = 0; i < n; i++) { float s = MathF.Abs(Vector3.Dot(normal, p[i] - p[a])); if (s > best) { best = s; d = i; } }
        return d < 0 ? null : (a, b, c, d);
    }
}
