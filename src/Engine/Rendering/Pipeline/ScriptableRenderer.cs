namespace KitchenDays.Engine;

/// <summary>Collects the custom passes the features queue for one camera frame, in event order.</summary>
public sealed class ScriptableRenderer
{
    readonly List<ScriptableRenderPass> _passes = new();

    public IReadOnlyList<ScriptableRenderPass> passes => _passes;

    public void EnqueuePass(ScriptableRenderPass pass) => _passes.Add(pass);

    /// <summary>Asks every active feature of <paramref name="asset"/> for its passes for <paramref name="camera"/>.</summary>
    public void Setup(RenderPipelineAsset? asset, in CameraData camera)
    {
        _passes.Clear();
        if (asset == null) return;
        foreach (var feature in asset.rendererFeatures)
        {
            if (feature == null || !feature.isActive) continue;
            if (!feature.created)
            {
                feature.Create();
                feature.created = true;
            }
            feature.AddRenderPasses(this, camera);
        }
        // Stable: passes of one event keep the features' order.
        var ordered = _passes.OrderBy(p => (int)p.renderPassEvent).ToList();
        _passes.Clear();
        _passes.AddRange(ordered);
    }
}
