namespace KitchenDays.Game;

/// <summary>The saved draw of the daily reward: the ingredient keys of the ingredient days, which were given, and the next flag to set.</summary>
[Serializable]
public class SaveIngredientDR
{
    public string[] ingredients = [];
    public bool[] unlockByDaily = [];
    public int index;

    public SaveIngredientDR()
    {
    }

    public SaveIngredientDR(List<string> keys, List<bool> flags, int index)
    {
        ingredients = keys.ToArray();
        unlockByDaily = flags.ToArray();
        this.index = index;
    }

    /// <summary>A damaged record made safe to pay from: no nulls, one flag per key, the index inside the flags.</summary>
    public SaveIngredientDR Repaired()
    {
        ingredients = (ingredients ?? []).Where(k => k != null).ToArray();
        var flags = unlockByDaily ?? [];
        if (flags.Length != ingredients.Length) Array.Resize(ref flags, ingredients.Length);
        unlockByDaily = flags;
        index = Math.Clamp(index, 0, ingredients.Length);
        return this;
    }
}
