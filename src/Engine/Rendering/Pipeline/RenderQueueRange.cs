namespace KitchenDays.Engine;

/// <summary>A band of material render queues: opaque (up to 2500), transparent (above) or all.</summary>
public readonly record struct RenderQueueRange(int lowerBound, int upperBound)
{
    public static RenderQueueRange opaque => new(0, 2500);
    public static RenderQueueRange transparent => new(2501, 5000);
    public static RenderQueueRange all => new(0, 5000);

    public bool Contains(int queue) => queue >= lowerBound && queue <= upperBound;
}
