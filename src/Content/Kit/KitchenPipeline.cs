namespace KitchenDays.Content;

/// <summary>
/// The render pipeline of the kitchen scenes: liquid streams live on their own layer, which the standard passes
/// leave out and the metaball feature draws as one smooth blob. Thick liquids (syrup) have a layer of their own,
/// drawn at full resolution by the screen-space variant, whose blur keeps to the stream's depth: a thin, glossy
/// rope instead of the softer downsampled blob.
/// </summary>
public static class KitchenPipeline
{
    /// <summary>The liquid layer (the platform's usual "Water" layer number).</summary>
    public const int LiquidLayer = 4;
    /// <summary>The layer of thick, slow liquids drawn by the screen-space metaball feature.</summary>
    public const int ThickLiquidLayer = 6;
    public const float Cutoff = 0.3f;

    static RenderPipelineAsset? asset;

    public static RenderPipelineAsset Asset()
    {
        if (asset != null) return asset;
        var composite = new Material(Shader.Find(Shader.MetaballCompositeName)) { name = "metaball composite" };
        composite.SetFloat("_Cutoff", Cutoff);
        asset = new RenderPipelineAsset { name = "Kitchen", layerMask = ~(1 << LiquidLayer | 1 << ThickLiquidLayer) };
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
        var thick = new Material(Shader.Find(Shader.MetaballCompositeName)) { name = "thick metaball composite" };
        thick.SetFloat("_Cutoff", Cutoff);
        asset.rendererFeatures.Add(new RenderMetaballsScreenSpace
        {
            name = "thick liquids",
            BlitMaterial = thick,
            Event = RenderPassEvent.AfterRenderingTransparents,
            FilterSettings = new FilteringSettings(RenderQueueRange.transparent, 1 << ThickLiquidLayer),
            BlurPasses = 3,
            BlurDistance = 0.5f,
        });
        return asset;
    }
}
