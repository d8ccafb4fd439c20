namespace KitchenDays.Game;

/// <summary>
/// Readies decoration pieces on a cake for every ingredient selected while the scene lives: each selection places
/// <see cref="NumberPiece"/> still pieces round the spawn points, kept hidden. The component's object hides when the
/// choice is confirmed; when a later step switches it on again, every piece placed so far shows at once.
/// </summary>
public class SpawnDecorateOnCake : BaseBehaviour
{
    public List<Transform?> SpawnPoints = new();
    public int NumberPiece = 1;
    public int spawnPointIndex;
    public List<GameObject> decorationObject = new();
    public bool canDisable;

    protected override void OnEnable()
    {
        base.OnEnable();
        canDisable = false;
        foreach (var piece in decorationObject)
            if (piece != null) piece.SetActive(true);
    }

    protected override void Start()
    {
        canDisable = true;
        // Not tied to the object: the listeners stay while it is switched off, for the scene's life.
        EventManager.Instance.AddListener<IngredientEvents.OnCompleteSelectIngredient>(OnConfirmed);
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelected);
        spawnPointIndex = 0;
    }

    void OnConfirmed(IngredientEvents.OnCompleteSelectIngredient e)
    {
        if (canDisable) gameObject.SetActive(false);
    }

    void OnSelected(IngredientEvents.OnSelectIngredient e)
    {
        var proto = e.Ingredient?.IngredientPieceProto;
        if (proto == null || SpawnPoints.Count == 0) return;
        for (int i = 0; i < NumberPiece; i++)
        {
            if (spawnPointIndex >= SpawnPoints.Count) spawnPointIndex = 0;
            var point = SpawnPoints[spawnPointIndex];
            spawnPointIndex += 1;
            if (point == null) continue;
            var piece = Instantiate(proto, point.position, Quaternion.Identity);
            decorationObject.Add(piece);
            piece.SetActive(false);
            var body = piece.GetComponentInChildren<Rigidbody>(true);
            if (body != null) body.isKinematic = true;
            piece.transform.SetParent(point, true);
        }
    }
}
