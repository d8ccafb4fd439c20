namespace KitchenDays.Engine;

/// <summary>What a custom pass knows of the camera it runs for: the camera and the size of its colour target.</summary>
public readonly record struct CameraData(Camera camera, int targetWidth, int targetHeight)
{
    public RenderTargetId colorTarget => RenderTargetId.CameraTarget;

    /// <summary>Whether any visible renderer the camera draws sits on a layer of <paramref name="layerMask"/> (a pass with nothing to draw can stay out).</summary>
    public bool AnyRenderers(int layerMask)
    {
        var reg = RenderRegistry.Current;
        if (reg == null) return false;
        var list = reg.renderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (r == null || !r.isVisible) continue;
            int layer = r.gameObject.layer;
            if ((layerMask & (1 << layer)) != 0 && camera.DrawsLayer(layer)) return true;
        }
        return false;
    }
}
