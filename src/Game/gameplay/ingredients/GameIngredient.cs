namespace KitchenDays.Game;

/// <summary>The ingredient component on an ingredient template; its key is its object's name.</summary>
public class GameIngredient : BaseBehaviour
{
    public string Key => name;
}
