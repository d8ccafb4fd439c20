namespace KitchenDays.Game;

/// <summary>
/// Sprinkling toppings: the HUD panel offers the ingredients; nothing falls until the player picks one, and each
/// later pick changes the falling piece. The shaker drops a piece every half second while held; Done or
/// <see cref="DecoratingTask.TotalDecorate"/> pieces end it.
/// </summary>
public class SprinkleIngredientTask : DecoratingTask
{
    protected override void Start()
    {
        base.Start();
        if (IngredientData == null) return;
        decorates = IngredientData.Ingredients;
        if (decorates.Count > 0) IngredientManager.Instance?.Unlock(decorates[0]);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (NothingToDrop()) return;
            var shown = IngredientManager.Instance?.GetIngredient(decorates) ?? decorates;
            MenuInGame.Instance?.ShowListPreArrangedIngredinent(shown);
            MenuInGame.Instance?.ShowCompleteButton();
        };
    }

    protected override void OnSelect(IngredientEvents.OnSelectIngredient e)
    {
        if (!canComplete || e.Ingredient == null) return;
        Apply(e.Ingredient);
        EnableDrag();
    }
}
