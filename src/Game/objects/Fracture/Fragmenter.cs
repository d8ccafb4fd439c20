using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Breaks a mesh into pieces by repeated random plane cuts through the middle of the oldest waiting piece, and
/// turns pieces into fragment meshes (optionally one per connected part).
/// </summary>
public static partial class Fragmenter
{
    /// <summary>
    /// Cuts <paramref name="source"/> into <c>options.fragmentCount</c> pieces: n pieces take n - 1 cuts, a count of
    /// 1 or less gives the whole mesh as one piece. The same random seed gives the same pieces.
    /// </summary>
    public static FractureResult FracturePieces(FragmentData source, FractureOptions options) =>
        FracturePieces(source, options, GameRandom.Shared);

    /// <summary>As above with a given random source (seed it for repeatable breaks).</summary>
    public static FractureResult FracturePieces(FragmentData source, FractureOptions options, GameRandom random)
    {
        var result = new FractureResult();
        var queue = new Queue<FragmentData>();
        queue.Enqueue(source);
        while (queue.Count < options.fragmentCount)
            CutOldest(queue, options, random, result);
        result.pieces.AddRange(queue);
        return result;
    }

    /// <summary>The same as <see cref="FracturePieces"/>, one cut per frame; <paramref name="onCompletion"/> gets the pieces.</summary>
    public static IEnumerator FracturePiecesAsync(FragmentData source, FractureOptions options, GameRandom random,
        Action<FractureResult> onCompletion)
    {
        var result = new FractureResult();
        var queue = new Queue<FragmentData>();
        queue.Enqueue(source);
        while (queue.Count < options.fragmentCount)
        {
            CutOldest(queue, options, random, result);
            yield return null;
        }
        result.pieces.AddRange(queue);
        onCompletion(result);
    }

    static void CutOldest(Queue<FragmentData> queue, FractureOptions options, GameRandom random, FractureResult result)
    {
        var piece = queue.Dequeue();
        piece.CalculateBounds();
        var normal = new Vector3(
            options.xAxis ? random.Range(-1f, 1f) : 0,
            options.yAxis ? random.Range(-1f, 1f) : 0,
            options.zAxis ? random.Range(-1f, 1f) : 0);
        if (!MeshSlicer.Slice(piece, normal, piece.Bounds.center, options.textureScale, options.textureOffset,
                out var top, out var bottom))
            result.unsealedCuts++;
        result.cuts++;
        queue.Enqueue(top);
        queue.Enqueue(bottom);
    }

    /// <summary>One cut by a plane in the object's local space; the top piece (the side the normal points to) comes first.</summary>
    public static (FragmentData top, FragmentData bottom, bool sealedCap) SlicePieces(FragmentData source,
        Vector3 sliceNormal, Vector3 sliceOrigin, Vector2 textureScale, Vector2 textureOffset)
    {
        bool sealedCap = MeshSlicer.Slice(source, sliceNormal, sliceOrigin, textureScale, textureOffset, out var top, out var bottom);
        return (top, bottom, sealedCap);
    }

    /// <summary>
    /// The meshes one piece becomes: none for a piece without indices, else its mesh, or one mesh per connected part
    /// when floating parts are detected. Each carries its defect so flat or empty parts get no physics.
    /// </summary>
    public static List<FragmentMesh> BuildFragmentMeshes(FragmentData piece, bool detectFloatingFragments)
    {
        var list = new List<FragmentMesh>();
        if (piece.triangleCount == 0) return list;
        var mesh = piece.ToMesh();
        var meshes = detectFloatingFragments ? MeshUtils.FindDisconnectedMeshes(mesh) : [mesh];
        foreach (var m in meshes) list.Add(new FragmentMesh(m, MeshUtils.FindDefect(m)));
        return list;
    }

    /// <summary>A fragment's share of the source's mass: the ratio of their bounds' volumes (0 for a flat source).</summary>
    public static float MassShare(Bounds fragment, Bounds source)
    {
        float whole = source.size.X * source.size.Y * source.size.Z;
        if (!(whole > 0)) return 0;
        return fragment.size.X * fragment.size.Y * fragment.size.Z / whole;
    }

    /// <summary>
    /// Fragment scale: the source's local scale with each axis at least 0.1 in size; a mirrored axis stays mirrored
    /// (a -1 turning into 0.1 would shrink and un-mirror the piece).
    /// </summary>
    public static Vector3 FragmentScale(Vector3 sourceLocalScale) => new(AtLeastATenth(sourceLocalScale.X),
        AtLeastATenth(sourceLocalScale.Y), AtLeastATenth(sourceLocalScale.Z));

    static float AtLeastATenth(float axis) => axis < 0 ? MathF.Min(axis, -0.1f) : MathF.Max(axis, 0.1f);
}
