namespace KitchenDays.Game;

/// <summary>
/// The bug-smash template's only task: it keeps the mode driver's chain alive and never completes, because the
/// mini game ends the level itself.
/// </summary>
public class TaskCompleteSmashBug : ModeTask
{
}
