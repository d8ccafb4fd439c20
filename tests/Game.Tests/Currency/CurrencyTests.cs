/*
 * Tests the balance rules of CurrencySystem: withdrawing, adding, setting, saving per type and the
 * events sent on a change. Listen collects the OnCurrencyChange events so that a test can compare
 * both the stored balance and what listeners were told.
 */
namespace KitchenDays.Game.Tests.Currency;

public class CurrencyTests
{
    /// <summary>
    /// SetCurrency raises an event as well, so call this after preparing a balance unless that
    /// event is to be recorded.
    /// </summary>
    static List<(int type, int amount, int total)> Listen()
    {
        var seen = new List<(int, int, int)>();
        EventManager.Instance.AddListener<OnCurrencyChange>(e => seen.Add((e.type, e.amount, e.total)));
        return seen;
    }

    [Theory]
    [InlineData(500, 500, true, 0)]
    [InlineData(499, 500, false, 499)]
    [InlineData(0, 0, true, 0)]
    // a negative withdrawal would pay coins: refused
    [InlineData(100, -50, false, 100)]
    public void Withdraw_spends_only_what_the_balance_covers(int balance, int amount, bool ok, int after)
    {
        using var host = UIHelpers.ScreenKit.Host();
        CurrencySystem.SetCurrency(0, balance);
        var seen = Listen();
        // Starts as null so that a callback that never ran differs from one that answered false.
        bool? result = null;

        CurrencySystem.WithDraw(0, amount, r => result = r);

        Assert.Equal(ok, result);
        Assert.Equal(after, CurrencySystem.GetCurrency(0));
        // A successful withdrawal reports the amount as negative, even a withdrawal of 0; a
        // refused one must send nothing.
        Assert.Equal(ok ? [(0, -amount, after)] : new List<(int, int, int)>(), seen);
    }

    /// <summary>
    /// Results are held at the int limits: MaxValue - 5 plus 10 gives MaxValue. The event still
    /// carries the requested 10, not the 5 that were really added.
    /// </summary>
    [Theory]
    [InlineData(20, -50, -30)]
    [InlineData(0, 125, 125)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    public void Adding_may_go_negative_but_never_wraps(int balance, int amount, int after)
    {
        using var host = UIHelpers.ScreenKit.Host();
        CurrencySystem.SetCurrency(0, balance);
        var seen = Listen();

        CurrencySystem.AddCurrency(0, amount);

        Assert.Equal(after, CurrencySystem.GetCurrency(0));
        Assert.Equal([(0, amount, after)], seen);
    }

    [Fact]
    public void Setting_a_balance_reports_no_change_amount_and_is_saved_per_type()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var seen = Listen();
        CurrencySystem.SetCurrency(0, 1000);
        CurrencySystem.AddCurrency(3, 7);

        // SetCurrency reports amount 0 with the new total, while AddCurrency reports 7 on a type
        // that had no balance.
        Assert.Equal([(0, 0, 1000), (3, 7, 7)], seen);
        Assert.Equal(1000, Settings.GetInt("currency_type_0"));
        Assert.Equal(7, Settings.GetInt("currency_type_3"));
        Assert.True(CurrencySystem.IsEnoughCurrency(0, 1000));
        Assert.False(CurrencySystem.IsEnoughCurrency(0, 1001));
    }
}
