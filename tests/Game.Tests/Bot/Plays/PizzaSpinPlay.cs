namespace KitchenDays.Game.Tests.Bot;

/// <summary>Spinning dough: keeps sweeping to the right while it spreads, flicks up when the hands are ready to toss.</summary>
sealed class PizzaSpinPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not StretchPizzaTask pizza) return false;
        float w = host.screenWidth, h = host.screenHeight;
        if (pizza.liftProgress < pizza.liftMileStone) pointer.Drag(new Vector2(w * 0.2f, h * 0.45f), new Vector2(w * 0.8f, h * 0.5f), 20);
        else if (pizza.canLift) pointer.Drag(new Vector2(w / 2, h * 0.35f), new Vector2(w / 2, h * 0.65f), 8);
        else pointer.Wait(3);
        return true;
    }
}
