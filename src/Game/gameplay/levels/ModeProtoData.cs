/*
 * Maps mode types to templates, where assigning null removes the entry and reading an absent type
 * gives null, which LevelSpawner reports instead of creating the level.
 */
namespace KitchenDays.Game;

/// <summary>The mode table: the shared template each mode type plays.</summary>
public class ModeProtoData
{
    readonly Dictionary<ModeType, GameObject> templates = new();

    public GameObject? this[ModeType type]
    {
        get => templates.TryGetValue(type, out var t) ? t : null;
        set
        {
            if (value == null) templates.Remove(type);
            else templates[type] = value;
        }
    }

    public bool Contains(ModeType type) => templates.ContainsKey(type);

    public IEnumerable<ModeType> Types => templates.Keys;
}
