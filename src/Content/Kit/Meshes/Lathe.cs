/*
 * Sweeps a profile around the y axis into rings of vertices joined by quads. Revolve checks the
 * profile and makes a whole mesh, while AddTo does the work and can extend a builder already in
 * use. AddTo works out normals and lengths in the flat profile first, then turns them around the
 * axis with the points.
 */
namespace KitchenDays.Content;

/// <summary>Surfaces of revolution: a profile of (radius, height) points turned around the y axis.</summary>
public static class Lathe
{
    /// <summary>
    /// Revolves the profile (bottom to top). A point given twice in a row makes a crease there;
    /// elsewhere normals are smooth along the profile.
    /// </summary>
    public static Mesh Revolve(IReadOnlyList<Vector2> profile, int segments = 24, string name = "lathe")
    {
        if (profile.Count < 2) throw new ArgumentException("A lathe profile needs at least two points");
        var b = new MeshBuilder();
        AddTo(b, profile, segments);
        return b.ToMesh(name);
    }

    public static void AddTo(MeshBuilder b, IReadOnlyList<Vector2> profile, int segments)
    {
        int count = profile.Count;
        var seg = new Vector2[count - 1];
        for (int i = 0; i < count - 1; i++)
        {
            var d = profile[i + 1] - profile[i];
            // Takes the right-hand side of the direction of travel, which is outward when the
            // profile climbs: (0, 1) gives (1, 0). Repeated points give zero.
            seg[i] = d.LengthSquared() > 1e-12f ? Vector2.Normalize(new Vector2(d.Y, -d.X)) : Vector2.Zero;
        }
        var normals = new Vector2[count];
        float length = 0;
        var along = new float[count];
        for (int i = 0; i < count; i++)
        {
            var prev = i > 0 ? seg[i - 1] : Vector2.Zero;
            var next = i < count - 1 ? seg[i] : Vector2.Zero;
            bool creaseBefore = i > 0 && Vector2.DistanceSquared(profile[i], profile[i - 1]) < 1e-12f;
            bool creaseAfter = i < count - 1 && Vector2.DistanceSquared(profile[i], profile[i + 1]) < 1e-12f;
            // At a doubled point the first copy takes the normal of the stretch below and the
            // second that of the stretch above, which makes the crease. Elsewhere the two are
            // averaged, and an end point has just one.
            var n = creaseBefore ? next : creaseAfter ? prev : prev + next;
            normals[i] = n.LengthSquared() > 1e-12f ? Vector2.Normalize(n) : new Vector2(0, 1);
            if (i > 0) length += Vector2.Distance(profile[i], profile[i - 1]);
            along[i] = length;
        }
        int start = b.vertexCount;
        // Each ring repeats its first point at the end, 25 vertices for 24 segments, so u can
        // reach 1 at the seam instead of jumping back to 0.
        for (int i = 0; i < count; i++)
            for (int s = 0; s <= segments; s++)
            {
                float a = s / (float)segments * MathF.Tau;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                var p = new Vector3(profile[i].X * cos, profile[i].Y, profile[i].X * sin);
                var n = new Vector3(normals[i].X * cos, normals[i].Y, normals[i].X * sin);
                b.Vertex(p, n, new Vector2(s / (float)segments, length > 0 ? along[i] / length : 0));
            }
        for (int i = 0; i < count - 1; i++)
        {
            // A doubled point has no surface between its copies, so no band is built there.
            if (seg[i] == Vector2.Zero) continue;
            for (int s = 0; s < segments; s++)
            {
                int a = start + i * (segments + 1) + s;
                b.Quad(a, a + 1, a + segments + 2, a + segments + 1);
            }
        }
    }
}
