namespace KitchenDays.Game;

/// <summary>
/// The ending menu as the level road needs it so far: it opens with the level's reward and shows it.
/// The full menu (payment, coin flight, the way home) replaces this body.
/// </summary>
public class MenuEnding : SimpleMenu<MenuEnding>
{
    public Text? LabelReward;

    /// <summary>The reward of the last opening.</summary>
    public int Reward { get; private set; }

    public static void Show(int reward)
    {
        Show();
        var menu = Instance;
        if (menu == null) return;
        menu.Reward = reward;
        if (menu.LabelReward != null) menu.LabelReward.text = "+" + reward;
        EventManager.Instance.TriggerEvent(new GameEvents.OnMenuEndingShowup());
    }
}
