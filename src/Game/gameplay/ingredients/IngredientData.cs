namespace KitchenDays.Game;

/// <summary>A list of ingredient templates, as a designer groups them.</summary>
public class IngredientData
{
    public string name = "";
    public List<GameIngredient> Ingredients = new();

    public List<GameIngredient> GetIngredients() => Ingredients;
}
