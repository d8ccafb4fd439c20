namespace KitchenDays.Game;

/// <summary>
/// Keeps the second network's app-open ad away during and right after a full-screen ad: off at once, on again 2 s
/// of game time after a turn-on request (a newer request restarts the 2 s, turning it off cancels a pending one).
/// </summary>
public static class AppOpenAdSwitch
{
    public const string TweenId = "AppOpenAdSwitch";
    public const float TurnOnDelay = 2f;

    private static bool _isEnable = true;

    public static bool IsEnable
    {
        get => _isEnable;
        set
        {
            DOTween.Kill(TweenId);
            if (!value)
            {
                _isEnable = false;
                return;
            }
            DOTween.Sequence().SetId(TweenId).AppendInterval(TurnOnDelay).AppendCallback(() => _isEnable = true);
        }
    }

    /// <summary>On, with nothing pending: the state at launch.</summary>
    internal static void ResetForLaunch()
    {
        DOTween.Kill(TweenId);
        _isEnable = true;
    }
}
