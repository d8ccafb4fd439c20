namespace KitchenDays.Game;

/// <summary>
/// How a locked cell asks for a rewarded ad: the handler gets the success action and runs it once the ad rewards.
/// The ads facade plugs itself in here; without one no ad can be shown and the cell stays locked.
/// </summary>
public static class IngredientRewardedUnlock
{
    public static Action<Action>? ShowReward;

    public static void Request(Action onSuccess)
    {
        if (ShowReward == null)
        {
            Log.Warning("IngredientRewardedUnlock: no rewarded ads available, the ingredient stays locked");
            return;
        }
        ShowReward(onSuccess);
    }
}
