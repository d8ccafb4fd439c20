namespace KitchenDays.Content;

/// <summary>
/// The play scene's in-level coin bonuses: a canvas over the level where each bonus shows a rising "+N" and a small
/// burst of coins flying to the money label of the screen that shows one (the mini game's HUD has one).
/// </summary>
public static class InLevelCoins
{
    public static BonusCoinInGame Create(SceneBuilder s)
    {
        var canvas = UiParts.Canvas(s, "in-level coins", 20);
        var bonus = canvas.gameObject.AddComponent<BonusCoinInGame>();
        bonus.coinCanvas = canvas.transform;

        // Copied to each bonus's screen point: the coin burst with the rising amount above it.
        var spawner = DialogParts.CoinBurst(canvas.transform, Vector2.Zero, Vector2.Zero, count: 4, seed: 13).gameObject;
        spawner.name = "coin bonus";
        var rising = new GameObject("rising", spawner.transform);
        SampleUi.Rect(rising, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240, 100));
        var text = spawner.AddComponent<CoinTextSpawner>();
        text.CoinObject = rising.transform;
        text.CoinText = DialogParts.Outlined(SampleUi.Label(rising.transform, "amount", "+10", 64, Palette.Coin), 5);
        text.CanvasGroup = rising.AddComponent<CanvasGroup>();
        spawner.SetActive(false);
        bonus.CoinSpawner = spawner;
        return bonus;
    }
}
