namespace KitchenDays.Game;

/// <summary>
/// Swaps a background's texture to the next of its list on every second level (indexes 2, 4, ...), wrapping; the
/// level index rests at the number of days, so changes stop there.
/// </summary>
public class GameDecorationAutoChanger : BaseBehaviour
{
    public List<Texture> TextureGroup = new();
    public string Key = "";
    Material? material;

    public string IdKey => "decoration_autochange_id_" + Key;
    public string LastLevelKey => "decoration_autochange_last_level" + Key;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        material = renderer != null ? renderer.material : null;
        ChangeBackground();
    }

    public void ChangeBackground()
    {
        int level = SaveManager.Instance.GetCurrentLevelId();
        if (level != 0 && level % 2 == 0 && level != GetLastLevelChanged())
        {
            IncreaseId();
            SetLastLevelChanged(level);
        }
        Apply();
    }

    /// <summary>Editor aid: the next texture at once.</summary>
    public void TestChange()
    {
        IncreaseId();
        Apply();
    }

    void Apply()
    {
        var texture = GetTexture();
        if (texture != null && material != null) material.mainTexture = texture;
    }

    /// <summary>The texture in use; a stored index outside the list counts as 0; none with an empty list.</summary>
    public Texture? GetTexture() => TextureGroup.Count == 0 ? null : TextureGroup[CurrentId()];

    public int CurrentId()
    {
        int id = Settings.GetInt(IdKey, 0);
        return id < 0 || id >= TextureGroup.Count ? 0 : id;
    }

    public void IncreaseId()
    {
        if (TextureGroup.Count == 0) return;
        int next = CurrentId() + 1;
        Settings.SetInt(IdKey, next >= TextureGroup.Count ? 0 : next);
    }

    public int GetLastLevelChanged() => Settings.GetInt(LastLevelKey, -1);

    public void SetLastLevelChanged(int id) => Settings.SetInt(LastLevelKey, id);
}
