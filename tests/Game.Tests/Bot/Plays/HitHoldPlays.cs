namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// The hit and hold tasks, played as a person would. Hits: tap, then let the strike finish before the next tap (the
/// cow needs its rest, the machine needs the hand out again; the apples are left to hop into the basket). Holds: wait
/// until the tool is ready (the knife in, the syringe dipped or over the cone), then hold until done; the torch is
/// held while sweeping up and down over the tart.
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
            case ChopObjectTask { canCut: false } or FillSyringeTask { canUseSyringe: false } or PushSyringeTask { canPush: false }:
                pointer.Wait(6);
                return true;
            case ChopObjectTask or FillSyringeTask or PushSyringeTask or CrashRockTask or CreateMilkTask:
                pointer.Hold(centre, 120);
                return true;
            case BakeCakeByFlameThrowerTask:
                float h = host.screenHeight;
                pointer.Path([centre with { Y = h * 0.45f }, centre with { Y = h * 0.6f }, centre with { Y = h * 0.45f }, centre with { Y = h * 0.6f }], 120);
                return true;
        }
        return false;
    }
}
