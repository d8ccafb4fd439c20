namespace KitchenDays.Engine;

/// <summary>
/// The render pipeline's settings: the layers its standard opaque and transparent passes draw, and its renderer
/// features. A scene sets one on <see cref="RenderSettings.pipeline"/>.
/// </summary>
public sealed class RenderPipelineAsset
{
    public string name = "";
    /// <summary>Layers the standard passes draw; a feature that draws a layer its own way leaves it out here.</summary>
    public int layerMask = -1;
    public readonly List<ScriptableRendererFeature?> rendererFeatures = new();
}
