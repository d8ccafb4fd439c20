namespace KitchenDays.Game;

/// <summary>
/// Choosing an ice cream: the first one is on show (and unlocked) from the start; once live the panel lists the
/// catalogue's ice creams with the Done button, every pick is shown under each spawn parent in place of the last,
/// and Done ends the task with the pick on show.
/// </summary>
public class ChooseIceCreamTask : ModeTask
{
    public List<Transform?> SpawnParents = new();
    public IngredientData? IngredientData;
    public List<GameIngredient> ingredients = new();

    protected override void Start()
    {
        ingredients = IngredientData != null ? new List<GameIngredient>(IngredientData.Ingredients) : new List<GameIngredient>();
        ingredients.RemoveAll(i => i == null);
        if (ingredients.Count > 0)
        {
            ChangeIcream(ingredients[0]);
            IngredientManager.Instance?.Unlock(ingredients[0]);
        }
        ChoiceFlow.Listen(this, ChangeIcream, ref OnEntityDestroy);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () => ChoiceFlow.Open(this, ingredients);
    }

    /// <summary>Shows <paramref name="ingredient"/> under every spawn parent, replacing what was there.</summary>
    public void ChangeIcream(GameIngredient ingredient)
    {
        foreach (var parent in SpawnParents)
        {
            if (parent == null) continue;
            parent.RemoveAllChilds();
            var copy = Instantiate(ingredient.Proto, parent);
            copy.transform.localRotation = Quaternion.Identity;
            copy.transform.localPosition = Vector3.Zero;
            copy.SetActive(true);
        }
    }
}
