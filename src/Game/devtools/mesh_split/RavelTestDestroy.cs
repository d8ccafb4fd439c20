namespace KitchenDays.Game;

/// <summary>
/// A splitting test: every press anywhere splits this object's mesh into chunks (rounds of random planes); each
/// chunk gets a box collider, a body and a copy of this component, so it splits again at the next press, until a
/// chunk is smaller than <see cref="MinPartSize"/> (the side of a cube of the chunk's own volume, so thin slivers count
/// as small): such a chunk stays whole.
/// </summary>
public class RavelTestDestroy : MeshChunkCutter
{
    /// <summary>Chunks smaller than this no longer split (without it the presses never end).</summary>
    public float MinPartSize = 0.06f;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) DestroyMesh();
    }

    public bool IsTooSmall()
    {
        var mesh = GetComponent<MeshFilter>()?.sharedMesh;
        return mesh == null || Size(mesh.VertexSpan, mesh.IndexSpan) < MinPartSize;
    }

    /// <summary>The side of a cube as big as the closed mesh (a chunk is capped, so its volume is well defined).</summary>
    float Size(ReadOnlySpan<Vector3> v, ReadOnlySpan<int> tris)
    {
        double volume = 0;
        for (int i = 0; i + 2 < tris.Length; i += 3)
            volume += Vector3.Dot(v[tris[i]], Vector3.Cross(v[tris[i + 1]], v[tris[i + 2]]));
        var s = transform.lossyScale;
        return MathF.Cbrt(MathF.Abs((float)(volume / 6) * s.X * s.Y * s.Z));
    }

    float Size(PartMesh part)
    {
        int count = 0;
        foreach (var t in part.Triangles) count += t.Length;
        var all = new int[count];
        count = 0;
        foreach (var t in part.Triangles) { t.CopyTo(all, count); count += t.Length; }
        return Size(part.Vertices, all);
    }

    public void DestroyMesh()
    {
        var mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh == null || IsTooSmall())
        {
            // A chunk measured big enough as a part but small as its built mesh splits no more: it stops listening.
            Destroy(this);
            return;
        }
        foreach (var part in SplitMesh(mesh))
        {
            if (part.Vertices.Length == 0) continue;
            var go = part.MakeObject(this, part.BuildMesh(mesh.name));
            var box = go.AddComponent<BoxCollider>();
            box.center = part.Bounds.center;
            box.size = Vector3.Max(part.Bounds.size, new Vector3(0.005f));
            var body = go.AddComponent<Rigidbody>();
            if (Size(part) >= MinPartSize)
            {
                var copy = go.AddComponent<RavelTestDestroy>();
                copy.CutCascades = CutCascades;
                copy.ExplodeForce = ExplodeForce;
                copy.MinPartSize = MinPartSize;
            }
            body.AddForceAtPosition(part.Bounds.center * ExplodeForce, transform.position);
        }
        Destroy(gameObject);
    }
}
