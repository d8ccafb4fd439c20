namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// Tasks that follow the pointer's movement: roll the drumstick back and forth, circle it through the egg, shake the
/// basket up and down, sweep the sieve side to side, and wiggle the pan while the drumsticks brown.
/// </summary>
sealed class AxisDragPlays : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        float w = host.screenWidth, h = host.screenHeight;
        var mid = new Vector2(w / 2, h * 0.5f);
        switch (task)
        {
            case CoatingChickenTask coat when !coat.canGetInput:
                pointer.Wait(3);
                return true;
            case CoatingChickenTask { currentState: CoatingChickenTask.CoatState.Eggs }:
                pointer.Circle(mid, w * 0.2f, 2, 70);
                return true;
            case CoatingChickenTask coat:
                // Roll toward the far side from where the drumstick is tipped now.
                float dir = coat.rollProgressAnim > 0 ? -1 : 1;
                pointer.Drag(mid - new Vector2(dir * w * 0.2f, 0), mid + new Vector2(dir * w * 0.2f, 0), 14);
                return true;
            case ShakeAirFryerTask:
                pointer.Path([mid + new Vector2(-w * 0.2f, h * 0.2f), mid + new Vector2(w * 0.2f, -h * 0.2f), mid + new Vector2(-w * 0.2f, -h * 0.2f), mid + new Vector2(w * 0.2f, h * 0.2f)], 48);
                return true;
            case FlouringTask:
                pointer.Path([mid - new Vector2(w * 0.35f, 0), mid + new Vector2(w * 0.35f, 0), mid - new Vector2(w * 0.35f, 0)], 40);
                return true;
            case BurnMeatTask:
                pointer.Drag(mid - new Vector2(w * 0.1f, 0), mid + new Vector2(w * 0.1f, h * 0.05f), 30);
                return true;
            default:
                return false;
        }
    }
}
