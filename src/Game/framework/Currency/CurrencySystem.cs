namespace KitchenDays.Game;

/// <summary>
/// One saved integer wallet per currency type (type 0 = coins) in the settings store; every change is
/// announced with <see cref="OnCurrencyChange"/>. Negative additions are allowed and may take a balance
/// below zero; sums stop at the integer limits instead of wrapping around.
/// </summary>
public static class CurrencySystem
{
    public const string SavePrefix = "currency_type_";

    public static string GetTypeKeyPref(int type) => SavePrefix + type.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static int GetCurrency(int type) => Settings.GetInt(GetTypeKeyPref(type), 0);

    public static bool IsEnoughCurrency(int type, int amount) => GetCurrency(type) >= amount;

    public static void AddCurrency(int type, int amount)
    {
        int total = SaturatingAdd(GetCurrency(type), amount);
        Settings.SetInt(GetTypeKeyPref(type), total);
        EventManager.Instance.TriggerEvent(new OnCurrencyChange { type = type, amount = amount, total = total });
    }

    public static void SetCurrency(int type, int amount)
    {
        Settings.SetInt(GetTypeKeyPref(type), amount);
        EventManager.Instance.TriggerEvent(new OnCurrencyChange { type = type, amount = 0, total = amount });
    }

    /// <summary>
    /// Spends <paramref name="amount"/> when the balance covers it; the callback gets the result before this returns.
    /// A negative amount is refused: it would pay coins instead of spending them.
    /// </summary>
    public static void WithDraw(int type, int amount, Action<bool>? OnWithdrawCompleted)
    {
        bool ok = amount >= 0 && GetCurrency(type) >= amount;
        if (ok) AddCurrency(type, -amount);
        OnWithdrawCompleted?.Invoke(ok);
    }

    static int SaturatingAdd(int a, int b)
    {
        long sum = (long)a + b;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }
}
