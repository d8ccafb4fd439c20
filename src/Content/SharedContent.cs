using System.Runtime.CompilerServices;

namespace KitchenDays.Content;

/// <summary>
/// What scenes would otherwise build again at every load, built once per running host and shared: the ingredient
/// catalogue, the level list, the mode table, the dialog templates and scenery models. Templates live as long as the host, so a
/// scene that built fresh ones at each load kept every earlier copy (and its meshes and textures) alive; sharing
/// one set also gives every scene the same ingredient objects the level list names.
/// </summary>
public static class SharedContent
{
    static readonly ConditionalWeakTable<GameHost, Dictionary<string, object>> Items = new();

    /// <summary>The value kept under <paramref name="key"/> for the running host, built by <paramref name="build"/> on first use.</summary>
    public static T Get<T>(string key, Func<T> build) where T : class
    {
        var host = GameHost.Current;
        if (host == null) return build();
        var items = Items.GetOrCreateValue(host);
        if (items.TryGetValue(key, out var kept) && kept is T t && Alive(t)) return t;
        var made = build();
        items[key] = made;
        return made;
    }

    static bool Alive(object o) => o switch
    {
        EngineObject e => e != null,
        Array a => a.Cast<object?>().All(x => x is not EngineObject e || e != null),
        _ => true,
    };

    /// <summary>A scene's own model, built at its first visit and the same object at every later one (nothing to build or upload again).</summary>
    public static Mesh Mesh(string key, Func<Mesh> build) => Get("mesh: " + key, build);

    public static IngredientCatalogue Food => Get("ingredients", () => new IngredientCatalogue());

    public static LevelDesign Levels => Get("levels", () => GameLevels.Design(Food));

    public static ModeProtoData ModeTable => Get("mode table", GameLevels.ModeTable);
}
