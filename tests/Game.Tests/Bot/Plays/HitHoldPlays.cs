namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// The hit tasks, played as a person would: tap, then let the strike finish before the next tap (the cow needs its
/// rest, the machine needs the hand out again; the apples are left to hop into the basket).
/// </summary>
sealed class HitHoldPlays : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        var centre = new Vector2(host.screenWidth / 2f, host.screenHeight / 2f);
        switch (task)
        {
            case MilkingTask:
                pointer.Tap(centre);
                pointer.Wait((int)(MilkingTask.CoolDown * 60) + 6);
                return true;
            case TakeFruitTask { IsGathering: true }:
                pointer.Wait(10);
                return true;
            case TakeFruitTask or BreakColaMachineTask or BeatPizzaTask:
                pointer.Tap(centre);
                pointer.Wait(26);
                return true;
        }
        return false;
    }
}
