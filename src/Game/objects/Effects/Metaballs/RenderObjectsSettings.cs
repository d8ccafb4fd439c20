namespace KitchenDays.Game;

/// <summary>The standard draw settings of a metaball feature: when it runs, which renderers it draws and how.</summary>
[Serializable]
public sealed class RenderObjectsSettings
{
    public enum Queue { Opaque, Transparent }

    public RenderPassEvent passEvent = RenderPassEvent.AfterRenderingTransparents;
    public Queue renderQueue = Queue.Transparent;
    public int layerMask;
    public Material? overrideMaterial;
    public int overrideMaterialPassIndex;

    public RenderQueueRange QueueRange => renderQueue == Queue.Opaque ? RenderQueueRange.opaque : RenderQueueRange.transparent;
}
