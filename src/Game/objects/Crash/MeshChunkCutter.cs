namespace KitchenDays.Game;

/// <summary>
/// What the food breakers share: a model's mesh cut by rounds of random planes into capped chunks (each round
/// doubles them), the cap built as a fan from each submesh's first cut point.
/// </summary>
public abstract partial class MeshChunkCutter : BaseBehaviour
{
    /// <summary>Each round doubles the chunks (and the cost); more than this in one frame would freeze the game.</summary>
    public const int MaxCutCascades = 6;

    public bool edgeSet;
    public Vector3 edgeVertex;
    public Vector2 edgeUV;
    public Plane edgePlane;
    public int CutCascades = 1;
    public float ExplodeForce;

    /// <summary>The chunks of <paramref name="mesh"/> after <see cref="CutCascades"/> rounds (at most <see cref="MaxCutCascades"/>), empty sides included.</summary>
    public List<PartMesh> SplitMesh(Mesh mesh)
    {
        mesh.RecalculateBounds();
        var parts = new List<PartMesh> { FirstPart(mesh) };
        int rounds = CutCascades;
        if (rounds > MaxCutCascades)
        {
            Log.Warning($"{name}: {rounds} cut rounds would freeze the frame; cutting {MaxCutCascades}", this);
            rounds = MaxCutCascades;
        }
        var random = GameRandom.Shared;
        for (int round = 0; round < rounds; round++)
        {
            var next = new List<PartMesh>(parts.Count * 2);
            foreach (var part in parts)
            {
                var box = part.Bounds;
                box.Expand(0.5f);
                var normal = random.onUnitSphere;
                var point = new Vector3(random.Range(box.min.X, box.max.X), random.Range(box.min.Y, box.max.Y), random.Range(box.min.Z, box.max.Z));
                var plane = Plane.Create(normal, point);
                next.Add(GenerateMesh(part, plane, true));
                next.Add(GenerateMesh(part, plane, false));
            }
            parts = next;
        }
        return parts;
    }

    public static PartMesh FirstPart(Mesh mesh)
    {
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        if (normals.Length != vertices.Length)
        {
            var copy = mesh.Clone();
            copy.RecalculateNormals();
            normals = copy.normals;
        }
        var uv = mesh.uv;
        if (uv.Length != vertices.Length) uv = new Vector2[vertices.Length];
        var triangles = new int[mesh.subMeshCount][];
        for (int i = 0; i < triangles.Length; i++) triangles[i] = mesh.GetTriangles(i);
        return new PartMesh { Vertices = vertices, Normals = normals, UV = uv, Triangles = triangles, Bounds = mesh.bounds };
    }

    /// <summary>The part of <paramref name="part"/> on the normal's side of the plane (<paramref name="left"/>) or the other, capped.</summary>
    public PartMesh GenerateMesh(PartMesh part, Plane plane, bool left)
    {
        var result = new PartMesh();
        var v = part.Vertices;
        var n = part.Normals;
        var uv = part.UV;
        var capNormal = left ? -plane.Normal : plane.Normal;
        for (int sub = 0; sub < part.Triangles.Length; sub++)
        {
            var tris = part.Triangles[sub];
            edgeSet = false;
            for (int i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                bool sa = plane.GetSide(v[a]) == left, sb = plane.GetSide(v[b]) == left, sc = plane.GetSide(v[c]) == left;
                int inside = (sa ? 1 : 0) + (sb ? 1 : 0) + (sc ? 1 : 0);
                if (inside == 0) continue;
                if (inside == 3)
                {
                    result.AddTriangle(sub, v[a], v[b], v[c], n[a], n[b], n[c], uv[a], uv[b], uv[c]);
                    continue;
                }
                // The lone corner and the two after it in winding order.
                int s, s1, s2;
                if (sb == sc) { s = a; s1 = b; s2 = c; }
                else if (sa == sc) { s = b; s1 = c; s2 = a; }
                else { s = c; s1 = a; s2 = b; }
                var p1 = PlaneEdgeCut.At(plane, v[s], v[s1], out float t1);
                var p2 = PlaneEdgeCut.At(plane, v[s], v[s2], out float t2);
                var n1 = Vector3.Lerp(n[s], n[s1], t1);
                var n2 = Vector3.Lerp(n[s], n[s2], t2);
                var uv1 = Vector2.Lerp(uv[s], uv[s1], t1);
                var uv2 = Vector2.Lerp(uv[s], uv[s2], t2);
                AddEdge(sub, result, capNormal, p1, p2, uv1, uv2);
                if (inside == 1) result.AddTriangle(sub, v[s], p1, p2, n[s], n1, n2, uv[s], uv1, uv2);
                else
                {
                    result.AddTriangle(sub, p1, v[s1], v[s2], n1, n[s1], n[s2], uv1, uv[s1], uv[s2]);
                    result.AddTriangle(sub, p1, v[s2], p2, n1, n[s2], n2, uv1, uv[s2], uv2);
                }
            }
        }
        result.FillArrays();
        return result;
    }

    /// <summary>The cap as a fan from the submesh's first cut point; the first cut edge only stores that point.</summary>
    public void AddEdge(int subMesh, PartMesh part, Vector3 normal, Vector3 vertex1, Vector3 vertex2, Vector2 uv1, Vector2 uv2)
    {
        if (!edgeSet)
        {
            edgeSet = true;
            edgeVertex = vertex1;
            edgeUV = uv1;
            return;
        }
        edgePlane = Plane.Create(edgeVertex, vertex1, vertex2);
        if (edgePlane.GetSide(edgeVertex + normal))
            part.AddTriangle(subMesh, edgeVertex, vertex1, vertex2, normal, normal, normal, edgeUV, uv1, uv2);
        else
            part.AddTriangle(subMesh, edgeVertex, vertex2, vertex1, normal, normal, normal, edgeUV, uv2, uv1);
    }
}
