namespace KitchenDays.Game.Tests.Bot;

/// <summary>The pan of meat: hold to squish, flick up to flip, stroke down and up to shake, as the current step asks.</summary>
sealed class CookMeatPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not MiniGameCookMeatTask cook) return false;
        float w = host.screenWidth, h = host.screenHeight;
        var centre = new Vector2(w / 2, h / 2);
        if (!cook.canGetInput)
        {
            pointer.Wait(3);
            return true;
        }
        switch (cook.CurrentMiniGameCookMeatType)
        {
            case miniGameCookMeatType.Squish:
                pointer.Hold(centre, (int)(cook.SquishMeatTotalTime * 60) + 20);
                break;
            case miniGameCookMeatType.SoftFlip:
                pointer.Drag(new Vector2(w / 2, h * 0.35f), new Vector2(w / 2, h * 0.65f), 8);
                break;
            case miniGameCookMeatType.Shake:
                var high = new Vector2(w / 2, h * 0.7f);
                var low = new Vector2(w / 2, h * 0.3f);
                // The first stroke goes down, then they alternate.
                if (cook.isDown) pointer.Drag(low, high, 12);
                else pointer.Drag(high, low, 12);
                break;
        }
        return true;
    }
}
