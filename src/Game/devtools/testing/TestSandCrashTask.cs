namespace KitchenDays.Game;

/// <summary>A task that does nothing and never completes, to hold a test scene on its sand.</summary>
public class TestSandCrashTask : ModeTask
{
}
