/*
 * Raises a bonus coin event in a small scene and checks the payment, the amount label and the end
 * of the coin flight. BonusCanvas builds the scene, with or without the coin badge that serves as
 * the flight target, and the test runs both cases. The money must be paid within the event call
 * itself; the frames after it only play the effect.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class CoinEffectTests
{
    static BonusCoinInGame BonusCanvas(LoopRig rig, bool withLabel)
    {
        // The builder callback fills this in, and LoadScene runs it before returning, so the
        // component exists by the time it is handed back.
        BonusCoinInGame? bonus = null;
        SceneManager.Register("BonusTest", b =>
        {
            var cam = b.Create<Camera>("Main Camera");
            cam.gameObject.tag = Camera.MainCameraTag;
            var canvas = b.Create<Canvas>("canvas");
            if (withLabel) DialogParts.CoinBadge(canvas.transform, new Vector2(1, 1), new Vector2(-180, -110), flightTarget: true);
            bonus = canvas.gameObject.AddComponent<BonusCoinInGame>();
            var proto = GameObject.CreateTemplate("bonus");
            SampleUi.Rect(proto, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
            var coins = new GameObject("coins", proto.transform);
            for (int i = 0; i < 4; i++)
                SampleUi.Image(coins.transform, "coin", new Vector2(0.5f, 0.5f), new Vector2(i * 40, 0), new Vector2(80, 80), UiSprites.Coin(), Color.white);
            coins.SetActive(false);
            proto.AddComponent<CoinSpawnerEffect>().coinParent = coins.transform;
            var text = proto.AddComponent<CoinTextSpawner>();
            text.CoinObject = SampleUi.Label(proto.transform, "amount", "", 60, Palette.Coin).transform;
            text.CoinText = text.CoinObject.GetComponent<Text>();
            text.CanvasGroup = proto.AddComponent<CanvasGroup>();
            bonus.CoinSpawner = proto;
        });
        SceneManager.LoadScene("BonusTest");
        return bonus!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_is_paid_when_earned_and_shows_its_amount_whether_or_not_the_coins_can_fly(bool withLabel)
    {
        using var rig = new LoopRig();
        var bonus = BonusCanvas(rig, withLabel);
        rig.Frames(2);
        var from = new GameObject("fruit").transform;
        EventManager.Instance.TriggerEvent(new BonusCoinInGame.BonusCoinEvent { AmountCoin = 20, CoinPos = from });
        // No frame has run since the event, so the payment cannot depend on the flight.
        Assert.Equal(20, CurrencySystem.GetCurrency(0));
        var text = bonus.GetComponentInChildren<CoinTextSpawner>()!;
        Assert.Equal("+20", text.CoinText!.text);
        rig.Seconds(3.5f);
        // The end of the flight must not pay a second time.
        Assert.Equal(20, CurrencySystem.GetCurrency(0));
        // Without the badge the flight has no target and logs this error, yet the payment and the
        // label still work.
        Assert.Equal(!withLabel, rig.host.capturedLog!.Contains(LogLevel.Error, "Target is null!"));
        Assert.Null(bonus.GetComponentInChildren<CoinTextSpawner>()); // the copy goes when its flight ends
    }
}
