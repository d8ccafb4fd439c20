namespace KitchenDays.Engine;

/// <summary>
/// Scene-wide look: the sky material (its "_Rotation" turns the clouds), ambient sky and ground colours and the sun.
/// Sky colours come from the sky material's "_SkyTint" (zenith), "_HorizonColor" and "_GroundColor" when set.
/// </summary>
public static class RenderSettings
{
    public static Material? skybox { get; set; }
    public static Color ambientSkyColor { get; set; } = new(0.8f, 0.85f, 0.95f);
    public static Color ambientGroundColor { get; set; } = new(0.6f, 0.5f, 0.45f);
    public static Color ambientLight { get => ambientSkyColor; set => ambientSkyColor = value; }
    public static Light? sun { get; set; }
    /// <summary>The render pipeline's settings and features for this scene; none means the standard passes only.</summary>
    public static RenderPipelineAsset? pipeline { get; set; }

    /// <summary>Back to the defaults (a scene that sets nothing gets these).</summary>
    public static void Reset()
    {
        skybox = null;
        ambientSkyColor = new Color(0.8f, 0.85f, 0.95f);
        ambientGroundColor = new Color(0.6f, 0.5f, 0.45f);
        sun = null;
        pipeline = null;
    }
}
