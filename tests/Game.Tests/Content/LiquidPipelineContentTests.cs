using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>
/// The kitchen pipeline's two metaball features and who draws where: thin liquids through the downsampled blob,
/// the syrup through the full-resolution screen-space one; the standard passes draw neither layer.
/// </summary>
public class LiquidPipelineContentTests
{
    [Fact]
    public void Thin_liquids_and_the_syrup_each_have_their_own_metaball_feature_and_the_standard_passes_draw_neither()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var asset = KitchenPipeline.Asset();
        Assert.Equal(0, asset.layerMask & (1 << KitchenPipeline.LiquidLayer));
        Assert.Equal(0, asset.layerMask & (1 << KitchenPipeline.ThickLiquidLayer));

        var thin = Assert.Single(asset.rendererFeatures.OfType<RenderMetaballs>());
        Assert.Equal(1 << KitchenPipeline.LiquidLayer, thin.renderObjectsSettings.layerMask);
        var thick = Assert.Single(asset.rendererFeatures.OfType<RenderMetaballsScreenSpace>());
        Assert.Equal(1 << KitchenPipeline.ThickLiquidLayer, thick.FilterSettings.layerMask);
        Assert.True(thick.FilterSettings.Accepts(RenderQueueRange.transparent.lowerBound, KitchenPipeline.ThickLiquidLayer));
        Assert.Equal(Shader.MetaballCompositeName, thick.BlitMaterial!.shader.name);
        Assert.True(thick.BlurPasses >= 1);

        // The pancake day's syrup is the thick one; every other stream of every day stays thin.
        int syrups = 0;
        foreach (var day in GameLevels.Design(new IngredientCatalogue()).LevelGroup.Where(l => l.CustomModeFactory != null || l.CustomModeProto != null))
        {
            var root = day.CustomModeProto;
            if (root == null) continue;
            foreach (var stream in root.GetComponentsInChildren<ParticlesController>(true).Select(p => p.gameObject).Distinct())
                if (stream.name == "syrup stream")
                {
                    syrups++;
                    Assert.Equal(KitchenPipeline.ThickLiquidLayer, stream.layer);
                }
            foreach (var water in root.GetComponentsInChildren<ParticleSystem>(true).Where(p => p.CompareTag(WaterHits.WaterTag) && p.name != "syrup stream"))
                Assert.Equal(KitchenPipeline.LiquidLayer, water.gameObject.layer);
        }
        Assert.Equal(1, syrups);
    }
}
