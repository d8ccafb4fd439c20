namespace KitchenDays.Game;

/// <summary>
/// Decorating with a jar: the jar, tinted and labelled with the decoration, is dragged over the food and drops a
/// piece every half second while held. With <see cref="CanSelectNewIngredient"/> the player picks the decoration in
/// the HUD panel and ends with Done; without it the first decoration falls until <see cref="DecoratingTask.TotalDecorate"/>.
/// </summary>
public class DecorateByJarTask : DecoratingTask
{
    public bool CanSelectNewIngredient = true;
    public List<MeshRenderer?> MeshRenOfDecorateBottle = new();

    protected override void Start()
    {
        base.Start();
        if (IngredientData == null) return;
        decorates = IngredientData.Ingredients;
        if (decorates.Count == 0) return;
        Apply(decorates[0]);
        // The default decoration is always the player's.
        IngredientManager.Instance?.Unlock(decorates[0]);
    }

    protected override void Apply(GameIngredient ingredient)
    {
        base.Apply(ingredient);
        var tint = ingredient.Texture != null ? Color.white : ingredient.color;
        foreach (var r in MeshRenOfDecorateBottle)
            if (r?.material != null) r.material.color = tint;
        if (ingredient.IngredientSound != null) DecorateLoopSound = ingredient.IngredientSound;
    }

    public override void StartTask()
    {
        base.StartTask();
        if (decorates.Count > 0) decorates[0].Select();
        OnStart += () =>
        {
            if (NothingToDrop()) return;
            if (CanSelectNewIngredient)
            {
                MenuInGame.Instance?.ShowListPreArrangedIngredinent(decorates);
                MenuInGame.Instance?.ShowCompleteButton();
                decorates[0].Select();
            }
            EnableDrag();
        };
    }

    protected override void OnSelect(IngredientEvents.OnSelectIngredient e)
    {
        if (e.Ingredient == null) return;
        // A choosing jar ignores picks made before it is live; a fixed jar takes its ingredient at once.
        if (CanSelectNewIngredient && !canComplete) return;
        Apply(e.Ingredient);
    }
}
