namespace KitchenDays.Game;

/// <summary>One level ("day"): its mode, the ingredients it unlocks, its own template when the mode is None, its name and icon.</summary>
[Serializable]
public class LevelData
{
    public ModeType ModeType;
    public List<GameIngredient> NeedToUnlockIngredients = new();
    public GameObject? CustomModeProto;
    public List<Sprite> IconSuggestions = new();
    public string ModeName = "";
    public Sprite? ModeIcon;

    public void Init() => UnlockIngredients();

    /// <summary>Unlocks the level's ingredients and marks them new in the choice panels (water is never new).</summary>
    public void UnlockIngredients()
    {
        var manager = IngredientManager.Instance;
        foreach (var entry in NeedToUnlockIngredients)
        {
            if (entry == null) continue;
            manager?.UnlockItem(entry);
            if (entry.name.ToLowerInvariant() != "water") entry.SetNewLabel();
        }
    }
}
