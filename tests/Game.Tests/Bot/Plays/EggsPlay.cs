namespace KitchenDays.Game.Tests.Bot;

/// <summary>Eggs: a quick flick to the left while the egg waits in the air, a tap once it hangs over the bowl.</summary>
sealed class EggsPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not BreakEggsTask eggs) return false;
        float w = host.screenWidth, h = host.screenHeight;
        if (eggs.canBeatEggToBowl) pointer.Drag(new Vector2(w * 0.75f, h * 0.55f), new Vector2(w * 0.3f, h * 0.55f), 6);
        else if (eggs.canBreakEgg) pointer.Tap(new Vector2(w / 2, h / 2));
        else pointer.Wait(3);
        return true;
    }
}
