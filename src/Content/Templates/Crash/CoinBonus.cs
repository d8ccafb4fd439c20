namespace KitchenDays.Content;

/// <summary>
/// The in-level coin bonus for a station that pays as it goes: coins pop where they were earned and fly to a coin
/// pill at the top of the screen.
/// </summary>
public static class CoinBonus
{
    public static BonusCoinInGame Add(Transform parent)
    {
        var canvasObject = new GameObject("coin bonus", parent);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.sortingOrder = 50;
        SampleUi.Stretch(canvasObject);
        var pill = SampleUi.Image(canvasObject.transform, "coin pill", new Vector2(0.9f, 0.8f), Vector2.Zero, new Vector2(96, 96), UiSprites.Coin(), Color.white);
        pill.raycastTarget = false;
        pill.gameObject.tag = CoinSpawnerEffect.MoneyLabelTag;
        var flight = DialogParts.CoinBurst(canvasObject.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, 6, 19);
        flight.target = pill.transform;
        flight.gameObject.SetActive(false);
        var bonus = canvasObject.AddComponent<BonusCoinInGame>();
        bonus.CoinSpawner = flight.gameObject;
        bonus.coinCanvas = canvasObject.transform;
        return bonus;
    }
}
