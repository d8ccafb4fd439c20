namespace KitchenDays.Game;

/// <summary>The ordered list of levels in play order.</summary>
public class LevelDesign
{
    public List<LevelData> LevelGroup = new();
    public List<SpriteGroup> LevelIconSuggestions = new();
}

/// <summary>A list of sprites the designer keeps beside the levels.</summary>
[Serializable]
public class SpriteGroup
{
    public List<Sprite> SpriteList = new();
}
