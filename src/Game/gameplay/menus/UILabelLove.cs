using System.Globalization;

namespace KitchenDays.Game;

/// <summary>A likes count that grows with the player's progress.</summary>
public class UILabelLove : Behaviour
{
    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text == null) return;
        int love = GameRandom.Shared.Range(0, 80) + SaveManager.Instance.GetCurrentLevelId() * 100;
        text.text = love.ToString(CultureInfo.InvariantCulture);
    }
}
