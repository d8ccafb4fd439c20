namespace KitchenDays.Game.Tests.Bot;

/// <summary>Pours, tints, animations, clocks and the customer eating: the kitchen plays them by itself, so the bot waits.</summary>
sealed class ScriptedPourPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not (AutoPourObjectTask or AutoPourFruitToMortorTask or AutoPouringBlenderToCupCakeTask or PourMixtureTask or MixColorTask
            or PlayAnimationTask or PlayAnimtionTask or ComplainTask or StoreFruitTask or ClockCoutDownTask or SpawnOnlyOneItemTask)) return false;
        pointer.Wait(6);
        return true;
    }
}
