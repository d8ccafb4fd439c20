/*
 * Sets up lit and sky materials by writing shader properties by name, with colours from the caller
 * or the palette.
 */
namespace KitchenDays.Content;

/// <summary>Ready materials of the house look, built from the palette.</summary>
public static class Materials
{
    public static Material Lit(Color color, float smoothness = 0.35f, string name = "")
    {
        var m = Material.Lit(color, name);
        m.SetFloat("_Smoothness", smoothness);
        return m;
    }

    public static Material Textured(Texture2D texture, Vector2 tiling, float smoothness = 0.2f, string name = "")
    {
        // White as the base colour leaves the texture's own colours untinted.
        var m = Material.Lit(Color.white, name);
        m.mainTexture = texture;
        m.mainTextureScale = tiling;
        m.SetFloat("_Smoothness", smoothness);
        return m;
    }

    /// <summary>The warm sky used behind kitchens; "_Rotation" turns its clouds.</summary>
    public static Material WarmSky()
    {
        // Made anew on each call, so turning the clouds of one sky leaves the others as they are.
        var m = new Material(Shader.Find(Shader.SkyName)) { name = "warm sky" };
        m.SetColor("_SkyTint", Palette.SkyZenith);
        m.SetColor("_HorizonColor", Palette.SkyHorizon);
        m.SetColor("_GroundColor", Palette.SkyGround);
        m.SetFloat(MaterialPropertyNames.Rotation, 0);
        return m;
    }
}
