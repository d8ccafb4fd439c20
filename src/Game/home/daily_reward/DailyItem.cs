namespace KitchenDays.Game;

/// <summary>One day of the daily reward: its coins (in a currency) and whether it also gives a drawn ingredient.</summary>
[Serializable]
public class DailyItem
{
    public GameIngredient? ingredient;
    public Sprite? icon;
    public int numberOfReward;
    public int CurrencyType;
    public bool canTakeItem;
}
