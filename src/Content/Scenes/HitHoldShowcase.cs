namespace KitchenDays.Content;

/// <summary>
/// The hit and hold tasks part of the way for <see cref="GamePlayShowcase"/>: a strike every so often, as taps
/// would make them, until about half the hits are in, or held frames until about half the progress; then the
/// moment is frozen, with its splash, slices, chunks or flame still in the air.
/// </summary>
public static class HitHoldShowcase
{
    /// <summary>True when <paramref name="task"/> is one of these kinds (it is then worked here).</summary>
    const int FreezeAfter = 16;

    public static bool Show(ModeTask task, ref int done, ref int wait)
    {
        if (Hold(task) is { } hold)
        {
            if (!task.canComplete || Time.timeScale == 0) return true;
            if (hold()) Time.timeScale = 0;
            return true;
        }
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

    /// <summary>For a hold kind: one held frame, true once it is far enough along to be looked at.</summary>
    static Func<bool>? Hold(ModeTask task) => task switch
    {
        ChopObjectTask chop => () => { if (chop.canCut) chop.Held(); return chop.Progress >= 0.55f; },
        FillSyringeTask fill => () => { fill.Held(); return fill.frame <= 0.45f; },
        PushSyringeTask push => () =>
        {
            if (!push.canPush) return false;
            if (!push.isClick)
            {
                push.isClick = true;
                push.liquidParticle?.Play();
            }
            push.Held();
            return push.frame >= 0.5f;
        },
        CrashRockTask rock => () => { rock.Held(); return rock.currentProcess >= rock.totalProcess * 2 / 3 + 12; },
        CreateMilkTask milk => () => { milk.Held(); return milk.currentProcess >= 2 && milk.SpawnMilkTimer < 0.45f; },
        BakeCakeByFlameThrowerTask torch => () => { torch.Held(); return torch.process >= torch.TotalProcess * 0.55f; },
        _ => null,
    };
}
