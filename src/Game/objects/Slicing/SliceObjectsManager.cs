namespace KitchenDays.Game;

/// <summary>
/// Pre-cut fruit: a whole model over ready pieces. When the knife passes piece i, the whole model hides and every
/// piece up to i that has not jumped yet jumps aside by one shared offset. A mortar task of the level tips the pieces
/// in: the fruit registers its root and its pieces' bodies with it when it starts.
/// </summary>
public class SliceObjectsManager : BaseBehaviour
{
    public GameObject? originalObject;
    public List<SlicePieceBehavior?> slicePieces = new();
    public GameObject? sliceEffect;
    public float jumpPow = 0.3f;
    public float duration = 0.4f;
    /// <summary>Greatest sideways drift of a cut's pieces; 1.5 suits full-size fruit, a counter-top one sets its own.</summary>
    public float spread = 1.5f;
    /// <summary>The mortar task this fruit is tipped in by; set by the level, else the scene's one if it has one.</summary>
    public AutoPourFruitToMortorTask? mortarTask;

    protected override void Start()
    {
        for (int k = 0; k < slicePieces.Count; k++)
        {
            var piece = slicePieces[k];
            if (piece == null) continue;
            piece.sliceObjectsManager = this;
            piece.index = k;
            piece.jumpPow = jumpPow;
            piece.duration = duration;
        }
        RegisterWithMortar();
    }

    void RegisterWithMortar()
    {
        var mortar = mortarTask != null ? mortarTask : FindObjectOfType<AutoPourFruitToMortorTask>();
        if (mortar == null) return;
        mortar.AddFruitParent(transform);
        foreach (var piece in slicePieces)
            if (piece != null) mortar.AddFruit(piece.GetComponent<Rigidbody>());
    }

    /// <summary>Pieces 0..<paramref name="i"/> jump apart (also bound to animation events).</summary>
    public void HadBeenCut(int i)
    {
        if (i < 0 || i >= slicePieces.Count)
        {
            Log.Warning($"{name}: no piece {i} to cut (it has {slicePieces.Count})", this);
            return;
        }
        if (originalObject != null) originalObject.SetActive(false);
        float r = GameRandom.Shared.Range(0f, spread);
        int count = slicePieces.Count;
        for (int j = 0; j <= i; j++)
        {
            var piece = slicePieces[j];
            if (piece == null || piece.index < 0) continue;
            var p = piece.transform.position;
            piece.Jump(new Vector3(p.X - 0.05f * (count - i), p.Y, p.Z + r));
            piece.index = -1;
        }
        var at = slicePieces[i];
        if (sliceEffect != null && at != null)
        {
            var effect = Instantiate(sliceEffect, at.transform.position, Quaternion.Identity);
            effect.SetActive(true);
            Destroy(effect, 3);
        }
    }
}
