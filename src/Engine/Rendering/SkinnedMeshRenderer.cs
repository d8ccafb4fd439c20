using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A mesh whose vertices follow bones. Each vertex follows one bone (<see cref="boneIndices"/>), placed by that
/// bone's current pose times its bind pose; without bones the mesh is drawn as it is.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public Mesh? sharedMesh;
    public Transform?[] bones = [];
    public Matrix4x4[] bindposes = [];
    /// <summary>Bone of each vertex; a vertex beyond the list or with a missing bone stays in place.</summary>
    public int[] boneIndices = [];
    public Transform? rootBone;
    public bool updateWhenOffscreen;

    [NonSerialized] Mesh? _pose;

    public override Bounds localBounds => sharedMesh?.bounds ?? default;

    /// <summary>Writes the current pose into <paramref name="target"/>, in this renderer's local space.</summary>
    public void BakeMesh(Mesh target) => BakeMesh(target, false);

    /// <summary>The renderer's own transform is applied when drawing, so the baked mesh never includes it.</summary>
    public void BakeMesh(Mesh target, bool useScale)
    {
        var src = sharedMesh;
        if (src == null) { target.Clear(); return; }
        var v = src.vertices;
        var n = src.normals;
        if (bones.Length > 0 && boneIndices.Length > 0)
        {
            var toLocal = transform.worldToLocalMatrix;
            for (int i = 0; i < v.Length && i < boneIndices.Length; i++)
            {
                int b = boneIndices[i];
                if ((uint)b >= (uint)bones.Length || bones[b] == null) continue;
                var bind = b < bindposes.Length ? bindposes[b] : Matrix4x4.Identity;
                var m = bind * bones[b]!.localToWorldMatrix * toLocal;
                v[i] = Vector3.Transform(v[i], m);
                if (i < n.Length) n[i] = Vector3.Normalize(Vector3.TransformNormal(n[i], m));
            }
        }
        target.Clear();
        target.vertices = v;
        if (n.Length == v.Length) target.normals = n;
        var uv = src.uv; if (uv.Length == v.Length) target.uv = uv;
        var c = src.colors; if (c.Length == v.Length) target.colors = c;
        target.subMeshCount = src.subMeshCount;
        var all = src.triangles;
        var ranges = new SubMeshDescriptor[src.subMeshCount];
        for (int s = 0; s < ranges.Length; s++) ranges[s] = src.GetSubMesh(s);
        target.SetIndexBuffer(all, ranges);
        target.RecalculateBounds();
    }

    /// <summary>The mesh to draw this frame: the baked pose when bones drive it, else the shared mesh.</summary>
    internal Mesh? MeshForDrawing()
    {
        if (sharedMesh == null) return null;
        if (bones.Length == 0 || boneIndices.Length == 0) return sharedMesh;
        _pose ??= new Mesh(sharedMesh.name + " (pose)");
        BakeMesh(_pose);
        return _pose;
    }
}
