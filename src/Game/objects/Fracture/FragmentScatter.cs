namespace KitchenDays.Game;

/// <summary>
/// Sends fresh pieces away from where the model was struck, so a break reads as falling apart rather than as a
/// model that got seams: each piece leaves along the line from the hit through its own centre, tipped a little up.
/// </summary>
public static class FragmentScatter
{
    /// <summary>How much of the push goes straight up, so pieces hop apart instead of sliding into each other.</summary>
    public const float Lift = 0.35f;

    /// <summary>Adds <paramref name="speed"/> (m/s) outward from <paramref name="point"/> to every piece's body.</summary>
    public static void Apart(IEnumerable<GameObject> pieces, Vector3 point, float speed)
    {
        if (!(speed > 0)) return;
        foreach (var piece in pieces)
        {
            if (piece == null || piece.GetComponent<Rigidbody>() is not { } body || body.isKinematic) continue;
            var away = Centre(piece) - point;
            away.Y = MathF.Max(away.Y, 0);
            var dir = Mathx.Normalized(Mathx.Normalized(away) + new Vector3(0, Lift, 0));
            body.velocity += dir * speed;
            body.WakeUp();
        }
    }

    /// <summary>The piece's middle in the world (its mesh's bounds centre), or its pivot without a mesh.</summary>
    static Vector3 Centre(GameObject piece) =>
        piece.GetComponent<MeshFilter>()?.sharedMesh is { } mesh ? piece.transform.TransformPoint(mesh.bounds.center) : piece.transform.position;
}
