namespace KitchenDays.Game.Tests.Bot;

/// <summary>Stirring a sauce or whisking batter: brisk circles while the tool is in the bowl.</summary>
sealed class StirPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        bool? ready = task switch
        {
            MixingTask t => t.canMix,
            MixingCakeTask t => t.canMix,
            _ => null,
        };
        if (ready == null) return false;
        if (ready == false)
        {
            pointer.Wait(3);
            return true;
        }
        pointer.Circle(new Vector2(host.screenWidth / 2f, host.screenHeight / 2f), host.screenWidth * 0.22f, 2, 90);
        return true;
    }
}
