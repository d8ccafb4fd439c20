namespace KitchenDays.Game;

/// <summary>The ingredient-choice protocol between choosing tasks, ingredient panels and the HUD.</summary>
public static class IngredientEvents
{
    public class OnSelectIngredient : IEventParameterBase
    {
        public GameIngredient? Ingredient;
    }

    public class OnCompleteSelectIngredient : IEventParameterBase
    {
    }

    /// <summary>The HUD's complete button was pressed.</summary>
    public class ClickCompleteSelectIngredient : IEventParameterBase
    {
    }

    /// <summary>A rewarded ad unlocked an ingredient.</summary>
    public class OnTemporaryUnlockSuccess : IEventParameterBase
    {
    }
}
