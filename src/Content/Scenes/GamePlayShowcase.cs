namespace KitchenDays.Content;

/// <summary>
/// A designer's aid for looking at the play scene in a given moment without playing up to it: finishes the tasks
/// before <see cref="taskIndex"/>, then works that task part of the way (strokes, or gesture progress), or with
/// <see cref="toEnding"/> finishes every task so the customer reacts.
/// </summary>
public sealed class GamePlayShowcase : Behaviour
{
    public int taskIndex;
    public bool toEnding;
    public int strokes = 7;
    public float gestureShare = 0.6f;
    int done;
    int wait;

    protected override void Update()
    {
        var mode = ModeManager.Instance;
        if (mode == null || mode.ModeTasks.Count == 0) return;
        var tasks = mode.ModeTasks;
        int skip = toEnding ? tasks.Count : Math.Min(taskIndex, tasks.Count - 1);
        for (int i = 0; i < skip; i++)
        {
            var t = tasks[i];
            if (t.IsCompleted) continue;
            if (!t.canComplete) return;
            // A choice is made the way a player makes it, so the HUD closes its panel and the pick lands in the bowl.
            if (t is TaskSelectObjectToSpawn choose && choose.IngredientData?.Ingredients.FirstOrDefault() is { } first)
                EventManager.Instance.TriggerEvent(new IngredientEvents.OnSelectIngredient { Ingredient = first });
            // A congratulation is closed with its button, which also completes it.
            if (t is CongratNewIngredientTask && NewIngredientCongratMenu.Instance is { CloseButton: { } close })
            {
                close.onClick.Invoke();
                return;
            }
            // A choice with a Done button is confirmed with it, so the HUD closes its panel.
            if (t is ChooseIceCreamTask or ChooseCupCakeHolderTask) MenuInGame.Instance?.CompleteChoice();
            // Every choice that completes confirms itself; a multiple choice skipped here would not.
            else if (t is TaskSelectObjectToSpawn && !t.IsCompleted) EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
            if (!t.IsCompleted) t.CompleteTask();
            return;
        }
        if (toEnding) return;
        if (ShowHammer(tasks[skip])) return;
        if (ShowPour(tasks[skip])) return;
        if (tasks[skip] is SelectHamburgerIngredientTask burger)
        {
            // Part of the stack, as taps would build it.
            if (done < 3 && burger.canComplete && burger.Select(burger.HamburgerIngredients.FirstOrDefault(i => i != null && i.HasPiecesLeft))) done++;
            return;
        }
        if (HitHoldShowcase.Show(tasks[skip], ref done, ref wait)) return;
        if (ShowOwnRig(tasks[skip])) return;
        if (ToolGaugeShowcase.Show(tasks[skip], gestureShare, ref done)) return;
        var task = tasks[skip] as TaskModeByInput;
        if (task == null || !task.canComplete || done >= strokes) return;
        if (--wait > 0) return;
        wait = 14;
        switch (task)
        {
            case DoughPizzaTask or StretchDoughTask or CuttingPumpkinTask or SpreadSauceTask:
                if (task.IsDown) task.SwipeUp(); else task.SwipeDown();
                done++;
                break;
            case CuttingMeatTask meat:
                if (!meat.canGetInput) return;
                meat.SwipeDown();
                meat.SwipeUp();
                meat.GetInputComplete();
                done += 3;
                wait = 40;
                break;
            case GrindMeatTask grind when grind.GrinderAnimator != null:
                // Keep turning the crank until the mince is part way out.
                wait = 1;
                if (grind.GrinderAnimator.GetCurrentAnimatorStateInfo(1).normalizedTime < gestureShare) grind.OnMove();
                else
                {
                    grind.StopHold();
                    done = strokes;
                }
                break;
            default:
                if (task.touchInput == TouchInput.UpDown) task.UpDownCounter = (int)(task.totalUpDownCouter * gestureShare);
                else task.process = task.TotalProcess * gestureShare;
                task.DisableTutorial();
                done = strokes;
                break;
        }
    }

    /// <summary>The pour tasks part of the way: the bottle over its vessel, tipped and pouring until the share is in.</summary>
    bool ShowPour(ModeTask task)
    {
        float share;
        Animator? pose;
        switch (task)
        {
            case PourWaterTask pour:
                share = pour.totalWaterUnit > 0 ? pour.waterUnit / pour.totalWaterUnit : 0;
                var bottle = FindObjectsOfType<DragBottleLiquidManager>().FirstOrDefault(m => m.dragTask == pour);
                if (bottle == null) return true;
                var drag = bottle.GetComponent<MoveInOneDimension>();
                if (drag?.secondLimitPos != null) drag.transform.position = drag.secondLimitPos.position;
                pose = bottle.GetComponent<PourWater>()?.anim ?? bottle.GetComponent<SprinklerWater>()?.anim;
                break;
            case SprinklersTreeTask trees:
                share = trees.totalWaterUnit > 0 ? trees.waterUnit / (float)trees.totalWaterUnit : 0;
                pose = FindObjectsOfType<SprinklerWater>().OrderBy(c => Vector3.Distance(c.transform.position, trees.transform.position)).FirstOrDefault()?.anim;
                break;
            case PourMilkTask milk:
                share = milk.totalWaterUnit > 0 ? milk.waterUnit / (float)milk.totalWaterUnit : 0;
                if (!milk.CanPour || milk.MoveInOneDimension == null) return true;
                if (milk.MoveInOneDimension.secondLimitPos != null) milk.MoveInOneDimension.transform.position = milk.MoveInOneDimension.secondLimitPos.position;
                pose = milk.PourMilkAnim;
                break;
            default:
                // A snap-drag part of the way: the food lifted off its dish on its way to the target.
                var carried = FindObjectsOfType<DragObjectPhysics>().FirstOrDefault(d => d.controlTask == task);
                var spot = carried == null ? null : GameObject.FindGameObjectsWithTag(SnipToTargetObject.SnipTargetTag)
                    .OrderBy(t => Vector3.Distance(t.transform.position, carried.transform.position)).FirstOrDefault();
                if (carried == null || spot == null) return false;
                if (task.canComplete && done == 0)
                {
                    carried.transform.position = Mathx.Lerp(carried.transform.position, spot.transform.position, gestureShare * 0.5f) + new Vector3(0, 0.3f, -0.2f);
                    done = strokes;
                }
                return true;
        }
        if (task.canComplete) pose?.SetBool(PourWater.PourParameter, share < gestureShare);
        return true;
    }

    /// <summary>The hammer tasks part of the way: two pieces of food cracked, or the slab held under the hammer a while.</summary>
    bool ShowHammer(ModeTask task)
    {
        var cam = Camera.main;
        if (!task.canComplete || cam == null) return task is CrashObjectTask or BreakStoneTask;
        switch (task)
        {
            case CrashObjectTask crash when crash.hammerController != null:
                if (done >= 2 || --wait > 0) return true;
                // Counted food, or else whatever breakable food is whole on the board.
                var food = crash.transform.root.GetComponentsInChildren<TriggerCrashEvent>().FirstOrDefault(f => f.gameObject.activeInHierarchy)?.GetComponent<Collider>()
                    ?? crash.transform.root.GetComponentsInChildren<Fracture>().FirstOrDefault(f => f.gameObject.activeInHierarchy)?.GetComponent<Collider>();
                if (food == null || !crash.hammerController.canCrash) return true;
                crash.hammerController.Tap(cam.WorldToScreenPoint(food.bounds.center));
                done++;
                wait = 10;
                return true;
            case BreakStoneTask stone when stone.StoneOriginal != null:
                if (done >= stone.totalProcess * 0.7f) return true;
                stone.Hold(cam.WorldToScreenPoint(stone.StoneOriginal.transform.position), 0);
                if (stone.currentProcess > 0) done = stone.currentProcess;
                return true;
        }
        return false;
    }

    /// <summary>Tasks whose look follows their own state rather than the gesture's progress: shown part way through it.</summary>
    bool ShowOwnRig(ModeTask task)
    {
        switch (task)
        {
            case MixingCakeTask cake:
                if (cake.canMix && done == 0)
                {
                    cake.distance = cake.completeDistance * gestureShare;
                    cake.SetProcess(gestureShare);
                    cake.mixingLiquidAnim?.Play(MixingTask.StirLiquidState, 0, gestureShare);
                    cake.FlourAnim?.Play(MixingCakeTask.FlourState, 0, gestureShare);
                    done = strokes;
                }
                return true;
            case MixingTask stir:
                if (stir.canMix && done == 0)
                {
                    stir.distance = stir.completeDistance * gestureShare;
                    stir.mixingLiquidAnim?.Play(MixingTask.StirLiquidState, 0, gestureShare);
                    done = strokes;
                }
                return true;
            case CoatFlourTask coat:
                if (coat.canMoveMeat && done == 0 && coat.MeatIndex < coat.MeatAnims.Count)
                {
                    coat.process = coat.TotalProcess * gestureShare;
                    coat.MeatAnims[coat.MeatIndex]?.Play(CoatFlourTask.FlourState, 0, gestureShare);
                    coat.DisableTutorial();
                    done = strokes;
                }
                return true;
            case CoatingChickenTask chicken:
                // Floured and part way through the egg wash.
                if (chicken.canComplete && chicken.canGetInput && chicken.currentState == CoatingChickenTask.CoatState.Flour && done == 0)
                {
                    chicken.JumpToEggWash();
                    chicken.swishCounter = chicken.TotalSwish * gestureShare;
                    chicken.TurnToChickenEgg();
                    done = strokes;
                }
                return true;
            case StretchPizzaTask pizza:
                // Keep it spinning; toss it once the hands are ready.
                if (!pizza.canComplete) return true;
                if (pizza.liftProgress < pizza.liftMileStone) pizza.disableInputCounter = 1;
                else if (pizza.canLift)
                {
                    pizza.canLift = false;
                    pizza.Lift();
                }
                return true;
            case TaskTakeOfMask peel:
                // The mask set and half peeled off, held there.
                if (peel.takeOfMask is { isEnable: true, canControl: true, anim: { } mask } && done == 0)
                {
                    peel.takeOfMask.canControl = false;
                    mask.Play(TakeOfMask.PeelState, TakeOfMask.PeelLayer, gestureShare * 0.6f);
                    peel.DisableTutorial();
                    done = strokes;
                }
                return true;
            case ShowMaskTask:
                return true;
            default:
                return false;
        }
    }
}
