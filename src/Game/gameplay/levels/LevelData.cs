namespace KitchenDays.Game;

/// <summary>One level ("day"): its mode, the ingredients it unlocks, its own template when the mode is None, its name and icon.</summary>
[Serializable]
public class LevelData
{
    public ModeType ModeType;
    public List<GameIngredient> NeedToUnlockIngredients = new();
    GameObject? customModeProto;
    DeferredTemplate? deferred;

    /// <summary>
    /// The level's own template when the mode is None: the one set here, or the one <see cref="CustomModeFactory"/>
    /// builds the first time it is asked for.
    /// </summary>
    public GameObject? CustomModeProto
    {
        get
        {
            if (customModeProto != null || deferred == null) return customModeProto;
            if (deferred.built == null) deferred.built = deferred.build();
            return deferred.built;
        }
        set => customModeProto = value;
    }

    /// <summary>
    /// Builds the level's template on first use. A day's template costs a tenth of a second or more to build, and
    /// the level list is made at start-up for its names and icons, so days are built when first played.
    /// </summary>
    public Func<GameObject>? CustomModeFactory
    {
        get => deferred?.build;
        set => deferred = value == null ? null : new DeferredTemplate(value);
    }

    /// <summary>Whether asking for <see cref="CustomModeProto"/> now costs nothing.</summary>
    public bool IsCustomModeReady => customModeProto != null || deferred == null || deferred.built != null;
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

    /// <summary>A plain class, so copies of a level share one factory and the one template it built.</summary>
    sealed class DeferredTemplate(Func<GameObject> build)
    {
        public readonly Func<GameObject> build = build;
        public GameObject? built;
    }
}
