/*
 * Resolves the first three days to their templates and requires the names of their opening tasks
 * to differ.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

public class DayOpeningTests
{
    [Fact]
    public void The_first_three_days_each_open_with_a_different_task()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var levels = SharedContent.Levels.LevelGroup;
        var table = SharedContent.ModeTable;
        // ModeType.None means the day carries its own template; otherwise the mode table supplies
        // it.
        var openers = levels.Take(3)
            .Select(l => (l.ModeType == ModeType.None ? l.CustomModeProto : table[l.ModeType])!.GetComponent<ModeManager>()!.ModeTasks[0]!.name)
            .ToList();
        Assert.Equal(openers.Count, openers.Distinct().Count());
    }
}
