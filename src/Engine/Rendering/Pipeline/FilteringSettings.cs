namespace KitchenDays.Engine;

/// <summary>Which renderers a pass draws: by material queue and by object layer.</summary>
public readonly record struct FilteringSettings(RenderQueueRange renderQueueRange, int layerMask = -1)
{
    public bool Accepts(int queue, int layer) => renderQueueRange.Contains(queue) && (layerMask & (1 << layer)) != 0;
}
