/*
 * Builds the solids that mesh tests work on and offers a check that a surface is closed. Each
 * shape method fills a Builder with vertices, hands it triangles together with an outward
 * direction, and lets it fix the winding before it builds the mesh. Vertices are repeated where
 * normals or UVs differ, so the index lists alone do not show a closed surface. Weld therefore
 * maps vertices at the same place to one index, and OpenEdges counts edges through that map.
 */
namespace KitchenDays.Engine.Tests.Slicing;

/// <summary>Closed, outward-wound test solids with normals and UVs (clockwise front faces: (b-a) x (c-a) points out).</summary>
public static class TestMeshes
{
    /// <summary>
    /// Collects one mesh. The position, normal and UV lists grow together, so one index is valid in
    /// all three, and idx holds three such indices per triangle.
    /// </summary>
    sealed class Builder
    {
        public readonly List<Vector3> pos = [];
        public readonly List<Vector3> nor = [];
        public readonly List<Vector2> uv = [];
        public readonly List<int> idx = [];

        public int Vertex(Vector3 p, Vector3 n, Vector2 t)
        {
            pos.Add(p); nor.Add(n); uv.Add(t);
            return pos.Count - 1;
        }

        /// <summary>Adds (a, b, c) wound so its normal points along <paramref name="outward"/>.</summary>
        public void Triangle(int a, int b, int c, Vector3 outward)
        {
            var n = Vector3.Cross(pos[b] - pos[a], pos[c] - pos[a]);
            // Swapping two corners negates the cross product, so a triangle facing the wrong way
            // is turned round. Only the sign of the dot product counts, so outward need not have
            // unit length, and a result of 0 leaves the order as given.
            if (Vector3.Dot(n, outward) < 0) (b, c) = (c, b);
            idx.Add(a); idx.Add(b); idx.Add(c);
        }

        public Mesh Build(string name)
        {
            var m = new Mesh(name);
            m.SetVertices(pos);
            m.SetNormals(nor);
            m.SetUVs(uv);
            m.triangles = [.. idx];
            m.RecalculateBounds();
            return m;
        }
    }

    public static Mesh Cube(float size = 1) => Boxes((Vector3.Zero, new Vector3(size)));

    /// <summary>Two cubes apart from each other in one mesh.</summary>
    public static Mesh TwoCubes() => Boxes((new Vector3(-1, 0, 0), Vector3.One), (new Vector3(1.2f, 0.3f, 0), new Vector3(0.8f)));

    /// <summary>
    /// Each face gets its own four vertices so that its normal stays flat and its UVs span 0 to 1.
    /// One box thus has 24 vertices and 12 triangles, and its faces join up only after welding.
    /// </summary>
    static Mesh Boxes(params (Vector3 center, Vector3 size)[] boxes)
    {
        var b = new Builder();
        foreach (var (center, size) in boxes)
        {
            var h = size / 2;
            (Vector3 n, Vector3 u, Vector3 v)[] faces =
            [
                (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
                (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
                (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
            ];
            foreach (var (n, u, v) in faces)
            {
                // The axes n, u and v are unit vectors, so n - u - v has components of 1 or -1 and
                // is scaled per axis by the half size. For the +X face this corner is (1, -1, -1)
                // * h.
                int i0 = b.Vertex(center + (n - u - v) * h, n, new(0, 0));
                int i1 = b.Vertex(center + (n + u - v) * h, n, new(1, 0));
                int i2 = b.Vertex(center + (n + u + v) * h, n, new(1, 1));
                int i3 = b.Vertex(center + (n - u + v) * h, n, new(0, 1));
                b.Triangle(i0, i1, i2, n);
                b.Triangle(i0, i2, i3, n);
            }
        }
        return b.Build("boxes");
    }

    /// <summary>
    /// Starts from the 20 faces of an icosahedron, and each pass splits a face into four, so 2
    /// subdivisions give 320 triangles. Vertices are shared between faces, which gives smooth
    /// normals.
    /// </summary>
    public static Mesh Icosphere(int subdivisions, float radius = 1)
    {
        float t = (1 + MathF.Sqrt(5)) / 2;
        var verts = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        var faces = new List<(int, int, int)>
        {
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6),
            (7, 1, 8), (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10),
            (8, 6, 7), (9, 8, 1),
        };
        // Unit length matters beyond the shape: these vectors serve as normals below, and
        // Asin(v.Y) needs a value from -1 to 1.
        for (int i = 0; i < verts.Count; i++) verts[i] = Vector3.Normalize(verts[i]);
        for (int s = 0; s < subdivisions; s++)
        {
            var mid = new Dictionary<(int, int), int>();
            int Mid(int a, int b)
            {
                // Two neighbouring faces walk their common edge in opposite directions. Ordering
                // the pair gives both the same key, so they share one midpoint vertex instead of
                // adding two.
                var key = a < b ? (a, b) : (b, a);
                if (!mid.TryGetValue(key, out int m))
                {
                    // The midpoint of a chord lies inside the sphere, so it is pushed back out to
                    // length 1.
                    verts.Add(Vector3.Normalize((verts[a] + verts[b]) / 2));
                    m = mid[key] = verts.Count - 1;
                }
                return m;
            }
            var next = new List<(int, int, int)>();
            foreach (var (a, b, c) in faces)
            {
                int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                next.Add((a, ab, ca)); next.Add((b, bc, ab)); next.Add((c, ca, bc)); next.Add((ab, bc, ca));
            }
            faces = next;
        }
        var bld = new Builder();
        // Longitude and latitude are mapped to 0 to 1. The seam has no duplicate vertices, so
        // triangles across it jump from a u near 1 to one near 0. The radius scales the position
        // only.
        foreach (var v in verts)
            bld.Vertex(v * radius, v, new(0.5f + MathF.Atan2(v.Z, v.X) / MathF.Tau, 0.5f + MathF.Asin(v.Y) / MathF.PI));
        // The sum of the corners points from the centre out through the face.
        foreach (var (a, b, c) in faces) bld.Triangle(a, b, c, verts[a] + verts[b] + verts[c]);
        return bld.Build("icosphere");
    }

    /// <summary>A torus around the y axis; the uv seam duplicates vertices, so it is closed only after welding.</summary>
    public static Mesh Torus(float major = 1, float minor = 0.35f, int around = 24, int tube = 12)
    {
        var b = new Builder();
        // Both loops include their end value, so the last ring and column repeat the first
        // positions with UV 1 instead of 0. The defaults give 25 * 13 = 325 vertices. The repeated
        // positions can differ by rounding, which the tolerance in Weld absorbs.
        for (int i = 0; i <= around; i++)
            for (int j = 0; j <= tube; j++)
            {
                float u = MathF.Tau * i / around, v = MathF.Tau * j / tube;
                var centre = new Vector3(MathF.Cos(u), 0, MathF.Sin(u)) * major;
                var n = new Vector3(MathF.Cos(v) * MathF.Cos(u), MathF.Sin(v), MathF.Cos(v) * MathF.Sin(u));
                b.Vertex(centre + n * minor, n, new((float)i / around, (float)j / tube));
            }
        // Must match the order of the loops above: with tube = 12, Id(1, 0) is 13.
        int Id(int i, int j) => i * (tube + 1) + j;
        for (int i = 0; i < around; i++)
            for (int j = 0; j < tube; j++)
            {
                int a = Id(i, j), c = Id(i + 1, j), d = Id(i + 1, j + 1), e = Id(i, j + 1);
                // The vertex normals give the direction because the position cannot: on the inner
                // side of the ring the surface faces the axis.
                var outward = b.nor[a] + b.nor[c] + b.nor[d] + b.nor[e];
                b.Triangle(a, c, d, outward);
                b.Triangle(a, d, e, outward);
            }
        return b.Build("torus");
    }

    /// <summary>An L-shaped outline extruded along z (a concave solid).</summary>
    public static Mesh LPrism(float depth = 1)
    {
        // The corners run counter-clockwise, and the wall normals below depend on that. The area
        // is 3, so the default depth of 1 gives a volume of 3.
        Vector2[] outline = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        var b = new Builder();
        float z0 = -depth / 2, z1 = depth / 2;
        foreach (var (z, n) in new[] { (z0, -Vector3.UnitZ), (z1, Vector3.UnitZ) })
        {
            var ids = outline.Select(p => b.Vertex(new(p.X, p.Y, z), n, p / 2)).ToArray();
            // The L is star-shaped from its corner (0, 0), so a fan from it fills it.
            for (int i = 1; i + 1 < ids.Length; i++) b.Triangle(ids[0], ids[i], ids[i + 1], n);
        }
        for (int i = 0; i < outline.Length; i++)
        {
            var p = outline[i]; var q = outline[(i + 1) % outline.Length];
            var d = q - p;
            // Turns the edge clockwise by a quarter, which points outward on a counter-clockwise
            // outline: the bottom edge (2, 0) gives (0, -2), normalised to -Y. A reversed outline
            // would turn the walls inside out.
            var n = Vector3.Normalize(new Vector3(d.Y, -d.X, 0));
            int a = b.Vertex(new(p.X, p.Y, z0), n, new(0, 0));
            int c = b.Vertex(new(q.X, q.Y, z0), n, new(1, 0));
            int e = b.Vertex(new(q.X, q.Y, z1), n, new(1, 1));
            int f = b.Vertex(new(p.X, p.Y, z1), n, new(0, 1));
            b.Triangle(a, c, e, n);
            b.Triangle(a, e, f, n);
        }
        return b.Build("lprism");
    }

    /// <summary>
    /// Lets test data name a solid by text. Each call builds a new mesh, and an unknown name throws
    /// instead of falling back to some shape.
    /// </summary>
    public static Mesh ByName(string name) => name switch
    {
        "cube" => Cube(),
        "icosphere" => Icosphere(2),
        "torus" => Torus(),
        "lprism" => LPrism(),
        "twocubes" => TwoCubes(),
        _ => throw new ArgumentException(name),
    };

    /// <summary>Merges vertices closer than 1e-5 (quadratic, fine for test sizes); returns the weld map.</summary>
    public static int[] Weld(ReadOnlySpan<Vector3> pos)
    {
        // map[i] is the index of the first kept vertex within reach, or i itself if there is none,
        // so it is never greater than i. Comparing with kept vertices only means that a chain of
        // close points does not collapse into one.
        var map = new int[pos.Length];
        var kept = new List<int>();
        for (int i = 0; i < pos.Length; i++)
        {
            map[i] = -1;
            foreach (int k in kept)
                if (Vector3.DistanceSquared(pos[k], pos[i]) < 1e-10f) { map[i] = k; break; }
            if (map[i] < 0) { map[i] = i; kept.Add(i); }
        }
        return map;
    }

    /// <summary>Every edge of the welded surface is used once in each direction (triangles collapsed by welding skipped).</summary>
    public static List<string> OpenEdges(Mesh mesh)
    {
        var map = Weld(mesh.VertexSpan);
        var idx = mesh.IndexSpan;
        var balance = new Dictionary<(int, int), int>();
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            int a = map[idx[i]], b = map[idx[i + 1]], c = map[idx[i + 2]];
            // With a == b the edge (a, a) would be counted as -1 with nothing to cancel it, and so
            // be reported as open.
            if (a == b || b == c || c == a) continue;
            foreach (var (u, v) in new[] { (a, b), (b, c), (c, a) })
            {
                var key = u < v ? (u, v) : (v, u);
                // Low to high counts +1 and high to low -1. Triangles (0, 1, 2) and (2, 1, 3) use
                // edge 1-2 in opposite directions and sum to 0; a border leaves 1 or -1, and two
                // neighbours with clashing winding leave 2 or -2.
                balance[key] = balance.GetValueOrDefault(key) + (u < v ? 1 : -1);
            }
        }
        // An empty list means closed. Otherwise each text gives the two end positions and the
        // imbalance, so a failed assertion shows where the gap is.
        return balance.Where(kv => kv.Value != 0).Select(kv => $"{mesh.VertexSpan[kv.Key.Item1]}-{mesh.VertexSpan[kv.Key.Item2]} x{kv.Value}").ToList();
    }
}
