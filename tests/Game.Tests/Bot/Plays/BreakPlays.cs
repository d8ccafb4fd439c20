using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Bot.Plays;

/// <summary>
/// Breaking treats with the tap mallet, as a player does it: tap the whole chocolate bar first, then the pre-broken
/// cookie while it is still frozen, then any piece that can still break; wait for the mallet to rise between taps.
/// </summary>
sealed class BreakPlays : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not CrashObjectTask crash || crash.hammerController == null) return false;
        var root = crash.transform.root;
        if (root.GetComponentsInChildren<TreatBreakFeedback>().Length == 0) return false;
        var cam = Camera.main;
        if (cam == null) return false;
        if (!crash.hammerController.canCrash)
        {
            pointer.Wait(5);
            return true;
        }
        var target = Whole(root) ?? Frozen(root) ?? Pieces(root);
        if (target == null) return false;
        var at = cam.WorldToScreenPoint(Middle(target));
        pointer.Tap(new Vector2(at.X, at.Y));
        // Travel, drop and rise take under a second; a fresh piece arms itself meanwhile.
        pointer.Wait(50);
        return true;
    }

    /// <summary>The average of the piece's corners: inside it even when it lies tilted (its box's middle may not be).</summary>
    static Vector3 Middle(Collider piece)
    {
        var mesh = piece.GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh == null || mesh.vertexCount == 0) return piece.bounds.center;
        var sum = Vector3.Zero;
        foreach (var v in mesh.VertexSpan) sum += v;
        return piece.transform.TransformPoint(sum / mesh.vertexCount);
    }

    static Collider? Whole(Transform root) => root.GetComponentsInChildren<KitchenDays.Game.Fracture>()
        .FirstOrDefault(f => f.currentRefractureCount == 0 && f.state == FractureState.Whole)?.GetComponent<Collider>();

    static Collider? Frozen(Transform root) => root.GetComponentsInChildren<UnfreezeFragment>()
        .FirstOrDefault(f => f.isFrozen)?.GetComponent<Collider>();

    static Collider? Pieces(Transform root) => root.GetComponentsInChildren<KitchenDays.Game.Fracture>()
        .Where(f => f.state == FractureState.Whole)
        .OrderByDescending(f => f.GetComponent<Collider>()!.bounds.size.LengthSquared())
        .FirstOrDefault()?.GetComponent<Collider>();
}
