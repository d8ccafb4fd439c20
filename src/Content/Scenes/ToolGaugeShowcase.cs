namespace KitchenDays.Content;

/// <summary>
/// The showcase's look at the tool and gauge tasks part way through: the knife half done, the heat in its zone, a
/// few grains or toppings falling from the shaker, half the sauce spread, the mixer at speed. The timed tasks
/// (frying, the oven, the fries gauge) simply run.
/// </summary>
static class ToolGaugeShowcase
{
    /// <summary>Works <paramref name="task"/> part way; false when it is not one of these kinds.</summary>
    public static bool Show(ModeTask task, float share, ref int done)
    {
        switch (task)
        {
            case CuttingFreeControlTask cut:
                if (!cut.canComplete) return true;
                cut.progressCounter = cut.TotalProgress * share;
                cut.KnifeCutAnim?.Play(CuttingFreeControlTask.CutState);
                MenuInGame.Instance?.CaculationProcess(cut.progressCounter, cut.TotalProgress, false);
                cut.DisableTutorial();
                return true;
            case FriesTask fries:
                // One tap in the middle of the perfect window, so the gauge answers it.
                if (fries.canComplete && done == 0 && fries.GainAt(fries.timeCounter) == FriesTask.PerfectGain
                    && fries.timeCounter > fries.CurrentPerfect * fries.TotalTimeLong)
                {
                    done = 1;
                    fries.Tap();
                }
                return true;
            case SelectHeatTask heat:
                if (heat.canComplete) heat.heatCounter = heat.PerfectHeat;
                return true;
            case ChangeSpeedLevelOfMixerTask mixer:
                if (mixer.canComplete) mixer.currentCounter = mixer.PerfectHeat + 0.2f;
                return true;
            case PastePizzaTask paste:
                if (!paste.canComplete || done > 0) return true;
                done = 1;
                for (int i = 0; i < paste.PasteBehaviors.Count * share; i++)
                {
                    var patch = paste.PasteBehaviors[i];
                    if (patch?.SpritePaste == null) continue;
                    patch.SpritePaste.gameObject.SetActive(true);
                    patch.SpritePaste.color = patch.SpritePaste.color.WithAlpha(1);
                }
                paste.DisableTutorial();
                return true;
            case DecoratingTask shaker:
                if (!shaker.canComplete) return true;
                if (shaker.CurrentPiece == null && shaker.decorates.Count > 0) shaker.decorates[0].Select();
                if (shaker.CurrentPiece == null || done >= shaker.TotalDecorate * share || Time.frameCount % 12 != 0) return true;
                done++;
                shaker.DecorateAnim?.SetBool(DecoratingTask.ShakeParameter, true);
                var at = shaker.SpawnPiecePoint != null ? shaker.SpawnPiecePoint.position : shaker.transform.position;
                EngineObject.Instantiate(shaker.CurrentPiece, at, Quaternion.Identity, shaker.SpawnParrent);
                shaker.DisableTutorial();
                return true;
        }
        return task is FryEvenlyTask or ChangeHeatTask;
    }
}
