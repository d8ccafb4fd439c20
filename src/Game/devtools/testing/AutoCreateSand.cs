using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The sand test: the button makes <see cref="numberOfMiniPiece"/> pooled "Sand" pieces of <see cref="miniPieceSize"/>
/// around this object and blows them apart; the two fields set the size and the number. Entered text is parsed as a
/// whole number; text that is not one keeps the old value, and both are kept within bounds.
/// </summary>
public class AutoCreateSand : Behaviour
{
    public const string PoolKey = "Sand";
    public const int MaxPieces = 200;
    public const int MaxSize = 5;

    public int amoutNumber;
    public Text? amoutText;
    public Button? spawnButton;
    public NumberStepper? size;
    public NumberStepper? amount;
    public GameObject? miniPieceProto;
    public float miniPieceSize = 0.33f;
    public int numberOfMiniPiece = 3;

    protected override void Start()
    {
        spawnButton?.onClick.AddListener(Spawn);
        if (size != null) size.onEndEdit = OnEndEditSize;
        if (amount != null) amount.onEndEdit = OnEndEditAmount;
    }

    public void OnEndEditSize(string text)
    {
        Log.Info(text);
        if (TryParse(text, 1, MaxSize, out int v)) miniPieceSize = v;
    }

    public void OnEndEditAmount(string text)
    {
        Log.Info(text);
        if (TryParse(text, 1, MaxPieces, out int v)) numberOfMiniPiece = v;
    }

    // A huge number would freeze the frame making pieces, and bad text used to throw.
    static bool TryParse(string text, int min, int max, out int value)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
        {
            Log.Warning("AutoCreateSand: '" + text + "' is not a whole number; the value stays");
            return false;
        }
        if (value < min || value > max) Log.Warning("AutoCreateSand: " + value + " is kept within " + min + ".." + max);
        value = Math.Clamp(value, min, max);
        return true;
    }

    public void Spawn()
    {
        for (int i = 0; i < numberOfMiniPiece; i++)
        {
            amoutNumber += 1;
            CreatePiece();
        }
        if (amoutText != null) amoutText.text = amoutNumber.ToString(CultureInfo.InvariantCulture);
    }

    void CreatePiece()
    {
        var pooler = ObjectPooler.Instance;
        var piece = pooler != null ? pooler.GetPooledObject(PoolKey) : null;
        if (piece == null) { Log.Warning("AutoCreateSand: no \"Sand\" pool"); return; }
        piece.transform.SetParent(transform);
        var at = transform.position;
        piece.transform.position = at + new Vector3(GameRandom.Shared.Range(-2f, 2f), GameRandom.Shared.Range(-2f, 2f), GameRandom.Shared.Range(-2f, 2f));
        piece.transform.localScale = new Vector3(miniPieceSize);
        piece.GetComponent<Rigidbody>()?.AddExplosionForce(10, at, 10);
    }
}
