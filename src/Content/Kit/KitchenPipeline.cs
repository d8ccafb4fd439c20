namespace KitchenDays.Content;

/// <summary>
/// The render pipeline of the kitchen scenes: liquid streams live on their own layer, which the standard passes
/// leave out and the metaball feature draws as one smooth blob.
/// </summary>
public static class KitchenPipeline
{
    /// <summary>The liquid layer (the platform's usual "Water" layer number).</summary>
    public const int LiquidLayer = 4;
    public const float Cutoff = 0.3f;

    static RenderPipelineAsset? asset;

    public static RenderPipelineAsset Asset()
    {
        if (asset != null) return asset;
        var composite = new Material(Shader.Find(Shader.MetaballCompositeName)) { name = "metaball composite" };
        composite.SetFloat("_Cutoff", Cutoff);
        asset = new RenderPipelineAsset { name = "Kitchen", layerMask = ~(1 << LiquidLayer) };
        asset.rendererFeatures.Add(new RenderMetaballs
        {
            name = "liquids",
            blitMaterial = composite,
            downsamplingAmount = 2,
            renderObjectsSettings = new RenderObjectsSettings
            {
                passEvent = RenderPassEvent.AfterRenderingTransparents,
                renderQueue = RenderObjectsSettings.Queue.Transparent,
                layerMask = 1 << LiquidLayer,
            },
        });
        return asset;
    }
}
