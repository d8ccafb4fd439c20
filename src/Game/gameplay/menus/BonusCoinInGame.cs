namespace KitchenDays.Game;

/// <summary>
/// Turns each in-level coin bonus into a "+N" text and a coin flight from the object that earned it. The coins are
/// paid when the bonus is earned, so a missing money label or a scene change mid-flight never loses them.
/// </summary>
public partial class BonusCoinInGame : BaseBehaviour
{
    public GameObject? CoinSpawner;
    public Transform? coinCanvas;

    protected override void Start()
    {
        EventManager.Instance.AddListener<BonusCoinEvent>(OnBonus);
        if (coinCanvas == null) coinCanvas = transform;
    }

    void OnBonus(BonusCoinEvent e)
    {
        CurrencySystem.AddCurrency(0, e.AmountCoin);
        if (CoinSpawner == null) return;
        var point = Vector3.Zero;
        var cam = Camera.main;
        if (e.CoinPos != null && cam != null) point = cam.WorldToScreenPoint(e.CoinPos.position);
        point.Z = 0;
        var copy = Instantiate(CoinSpawner, point, Quaternion.Identity, coinCanvas);
        copy.SetActive(true);
        var text = copy.GetComponent<CoinTextSpawner>();
        if (text != null) text.ShowText(e.AmountCoin, 1.1f);
        var flight = copy.GetComponent<CoinSpawnerEffect>();
        if (flight != null) flight.Show(2, () => Destroy(copy));
    }
}
