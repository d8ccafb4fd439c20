namespace KitchenDays.Game.Tests.Bot;

/// <summary>Steps the kitchen plays by itself (carries, hops, turns): a player just watches, so the bot waits.</summary>
sealed class ScriptedPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not (AutoMoveObjectTask or AutoRemoveObject or MoveObjectByRbTask or AutoRotateTask or JumpTask
            or MultiAutoJumpTask or ObjectAutoJumpToTarget or SetParrentTask)) return false;
        pointer.Wait(6);
        return true;
    }
}
