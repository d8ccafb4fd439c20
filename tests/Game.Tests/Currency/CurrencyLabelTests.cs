/*
 * Tests two labels that show the balance of currency type 0: LabelCurrency, which changes its text
 * at once, and LabelCurrencyTween, which counts up to the new value over time. Each test sets the
 * balance before adding the component, then changes it and advances the host's clock to see the
 * text follow. For the counting label, lastValue holds the value of the last finished count and is
 * where the next count begins.
 */
namespace KitchenDays.Game.Tests.Currency;

public class CurrencyLabelTests
{
    [Fact]
    public void Label_shows_the_balance_with_group_separators_and_follows_changes()
    {
        using var host = UIHelpers.ScreenKit.Host();
        CurrencySystem.SetCurrency(0, 12345);
        var c = UIHelpers.ScreenKit.Canvas("c");
        var text = UIHelpers.ScreenKit.Label(c.transform, "coins");
        text.gameObject.AddComponent<LabelCurrency>();
        Assert.Equal("12,345", text.text);

        CurrencySystem.AddCurrency(0, 1000000);
        Assert.Equal("1,012,345", text.text);
    }

    [Fact]
    public void Counting_label_restarts_from_the_last_finished_count()
    {
        using var host = UIHelpers.ScreenKit.Host();
        CurrencySystem.SetCurrency(0, 100);
        var c = UIHelpers.ScreenKit.Canvas("c");
        var text = UIHelpers.ScreenKit.Label(c.transform, "coins");
        var label = text.gameObject.AddComponent<LabelCurrencyTween>();
        // 1.1 seconds is enough for a count to finish; lastValue moves to 100 only then.
        host.RunSeconds(1.1f);
        Assert.Equal("100", text.text);
        Assert.Equal(100, label.lastValue);

        CurrencySystem.AddCurrency(0, 125);
        host.RunSeconds(0.3f);
        int midFirst = int.Parse(text.text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
        // The running count goes from 100 to 225, and the range leaves out both ends to prove that
        // it is under way.
        Assert.InRange(midFirst, 101, 224);

        CurrencySystem.AddCurrency(0, 375);
        host.Tick();
        int restart = int.Parse(text.text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
        // The second change raises the target to 600 while the first count is unfinished. One tick
        // later the text must be lower than before, since counting starts again from lastValue,
        // still 100, and not from the number on screen.
        Assert.True(restart < midFirst, $"the new count starts near 100, not at {midFirst} (showed {restart})");
        Assert.Equal(100, label.lastValue);

        host.RunSeconds(1.1f);
        Assert.Equal("600", text.text);
        Assert.Equal(600, label.lastValue);
    }

    [Fact]
    public void Counting_runs_on_game_time()
    {
        using var host = UIHelpers.ScreenKit.Host();
        CurrencySystem.SetCurrency(0, 0);
        var c = UIHelpers.ScreenKit.Canvas("c");
        var text = UIHelpers.ScreenKit.Label(c.transform, "coins");
        text.gameObject.AddComponent<LabelCurrencyTween>();
        host.RunSeconds(1.1f);
        // With the time scale at 0 the count must stand still, so the text stays "0" for two
        // seconds although the balance is already 500.
        Time.timeScale = 0;

        CurrencySystem.AddCurrency(0, 500);
        host.RunSeconds(2f);
        Assert.Equal("0", text.text);

        Time.timeScale = 1;
        host.RunSeconds(1.1f);
        Assert.Equal("500", text.text);
    }
}

public class HiddenCurrencyLabelTests
{
    [Fact]
    public void A_label_hidden_during_its_count_still_ends_on_the_balance()
    {
        using var host = UIHelpers.ScreenKit.Host();
        CurrencySystem.SetCurrency(0, 10);
        var c = UIHelpers.ScreenKit.Canvas("c");
        var text = UIHelpers.ScreenKit.Label(c.transform, "coins");
        var label = text.gameObject.AddComponent<LabelCurrencyTween>();
        host.RunSeconds(1.1f);

        CurrencySystem.AddCurrency(0, 90);
        host.RunSeconds(0.2f);
        // Hiding the canvas 0.2 seconds into the count must not leave a half-counted number or an
        // old lastValue behind.
        c.gameObject.SetActive(false);
        host.RunSeconds(1.2f);

        Assert.Equal("100", text.text);
        Assert.Equal(100, label.lastValue);
    }
}
