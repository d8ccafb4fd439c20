namespace KitchenDays.Game;

/// <summary>
/// The panel-and-Done protocol the ice-cream and cupcake-case choices share: picks are shown only while the task is
/// live, the panel opens with the Done button and the first entry chosen, and Done confirms and completes.
/// </summary>
static class ChoiceFlow
{
    /// <summary>The panel's plain heading, so a title an earlier choice set does not linger.</summary>
    public const string PanelTitle = "Choose one!";

    public static void Listen(ModeTask task, Action<GameIngredient> show, ref Action? onDestroy)
    {
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(e =>
        {
            if (task.canComplete && e.Ingredient != null) show(e.Ingredient);
        }, ref onDestroy);
        EventManager.Instance.AddListener<IngredientEvents.ClickCompleteSelectIngredient>(_ =>
        {
            if (!task.canComplete) return;
            EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
            task.CompleteTask();
        }, ref onDestroy);
    }

    /// <summary>Opens the panel on the live task; without entries or a Done button the choice cannot be made, so it ends.</summary>
    public static void Open(ModeTask task, List<GameIngredient> offered)
    {
        var hud = MenuInGame.Instance;
        if (offered.Count == 0 || hud == null || hud.CompleteButton == null)
        {
            Log.Error(task.GetType().Name + ": " + task.name + (offered.Count == 0 ? " offers nothing" : " has no panel with a Done button") + ", completing");
            task.CompleteTask();
            return;
        }
        var manager = IngredientManager.Instance;
        hud.ShowListPreArrangedIngredinent(manager != null ? manager.GetIngredient(offered) : offered);
        hud.ChangeTitleOfIngredientPanel(PanelTitle);
        hud.ShowCompleteButton();
        // The task's own listener shows it again and the panel marks its cell as chosen.
        offered[0].Select();
    }
}
