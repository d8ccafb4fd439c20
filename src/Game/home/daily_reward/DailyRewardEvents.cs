namespace KitchenDays.Game;

public static class DailyRewardEvents
{
    /// <summary>The daily reward dialog closed: the home button looks at its notice again.</summary>
    public class OnCloseDailyReward : IEventParameterBase;
}
