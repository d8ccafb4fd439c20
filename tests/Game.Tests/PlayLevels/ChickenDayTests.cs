using KitchenDays.Content;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The drumstick day, played by the bot by dragging from the home screen to the ending card.</summary>
public class ChickenDayTests
{
    [Fact]
    public void The_bot_drags_through_the_drumstick_day_from_home_to_the_ending_card() =>
        // The same run, checks and bar watch as the hand days.
        new KitchenHandsDaysTests().The_bot_plays_the_day_from_home_to_the_ending_card(ChickenLevels.GoldenDrumsticks,
            ["sift the flour", "coat the drumsticks", "brown the drumsticks", "shake the wings"]);
}
