namespace KitchenDays.Content;

/// <summary>
/// The hit and hold tasks part of the way for <see cref="GamePlayShowcase"/>: a strike every so often, as taps
/// would make them, until about half the hits are in; then the moment just after the last blow is frozen, with
/// its splash, hearts or leaves still in the air.
/// </summary>
public static class HitHoldShowcase
{
    /// <summary>True when <paramref name="task"/> is one of these kinds (it is then worked here).</summary>
    const int FreezeAfter = 16;

    public static bool Show(ModeTask task, ref int done, ref int wait)
    {
        int half;
        Action strike;
        switch (task)
        {
            case MilkingTask milk:
                half = (int)(milk.totalHealth / 2);
                strike = () => EngineObject.FindObjectsOfType<PlayAttackCowAnim>().FirstOrDefault(h => h.MilkingTask == milk)?.Anim?.Play(StrikeHandRelay.DefaultAttack);
                break;
            case TakeFruitTask fruit:
                half = fruit.totalProcess / 2 + 1;
                strike = () => fruit.anim?.Play(TakeFruitTask.StrikeState);
                break;
            case BreakColaMachineTask machine:
                half = (int)(machine.totalHealth / 2) + 1;
                strike = () => EngineObject.FindObjectsOfType<PlayAttackVendingMachineAnim>().FirstOrDefault(h => h.BreakColaMachineTask == machine)?.Anim?.Play(StrikeHandRelay.DefaultAttack);
                break;
            case BeatPizzaTask dough:
                half = (int)(dough.TotalProgress / 2);
                strike = dough.GetInputComplete;
                break;
            default:
                return false;
        }
        if (!task.canComplete) return true;
        // The first blow waits for the hint to show, as a player would see it.
        if (done == 0 && wait == 0) wait = 45;
        if (--wait > 0) return true;
        if (done >= half)
        {
            Time.timeScale = 0;
            return true;
        }
        // The last blow is followed for a moment before the freeze; the others get the time a player takes.
        wait = done + 1 >= half ? FreezeAfter : 48;
        task.DisableTutorial();
        strike();
        done++;
        return true;
    }
}
